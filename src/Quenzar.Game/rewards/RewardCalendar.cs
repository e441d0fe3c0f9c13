using System.Globalization;
using Quenzar.Game.presentation;
using Quenzar.Game.profile;
using Quenzar.Game.scenes;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.rewards;

/// <summary>
/// The bonus panel's calendar: 54 days in a scroll view that opens on the day to claim. Only that day can be
/// pressed; its claim goes through the <see cref="Controller"/>, and the panel then says what was given and when
/// the next reward is due. After day 54 the calendar starts again at day 1.
/// </summary>
public sealed class RewardCalendar : SceneScript
{
    public Controller? controlador;
    /// <summary>Day N at element N − 1.</summary>
    public RewardDayLook[] dias = [];
    public ScrollView? vista;

    /// <summary>What a claim gave: shown over the calendar after it.</summary>
    public SceneObject? resultado;
    public idioma_20carteles? resultadoDia;
    public idioma_20carteles? resultadoSiguiente;
    public TextLabel? resultadoMonedas;
    /// <summary>The result's two lines, with "{day}", and "{date}" and "{time}" to fill.</summary>
    public LocalisedText? textoDado;
    public LocalisedText? textoSiguiente;
    public Image? resultadoCapsulaA;
    public Image? resultadoCapsulaB;
    public TextLabel? resultadoPuntos;
    /// <summary>LATER: hidden while the result shows, whose OK is then the one way out.</summary>
    public SceneObject? despues;

    /// <summary>The day this calendar offers now.</summary>
    public int DiaSiguiente => Controller.NextDay(Engine.Store.GetInt(StoreKeys.DailyRewardClaims));

    protected override void OnEnable()
    {
        resultado.Alive()?.SetActive(false);
        despues.Alive()?.SetActive(true);
        Refrescar();
        DesplazarHasta(DiaSiguiente);
    }

    /// <summary>Claims <paramref name="day"/> if it is the day to claim and a reward is due.</summary>
    public void Reclamar(int day)
    {
        if (day != DiaSiguiente || controlador.Alive() is not { } controller || !controller.DailyReward(day)) return;
        Refrescar();
        MostrarResultado(day);
    }

    public void Cerrar() => SceneObject.SetActive(false);

    void Refrescar()
    {
        var next = DiaSiguiente;
        for (var i = 0; i < dias.Length; i++) dias[i].Alive()?.Mostrar(reclamado: i + 1 < next, siguiente: i + 1 == next);
    }

    /// <summary>Scrolls so that the day's row stands in the middle of the view, as near as the ends allow.</summary>
    void DesplazarHasta(int day)
    {
        if (vista.Alive() is not { } view || view.Content is not { } content || view.Viewport is not { } viewport) return;
        if (day < 1 || day > dias.Length || dias[day - 1].Alive()?.GetComponent<UiRect>() is not { } rect) return;
        var range = content.Height - viewport.Height;
        if (range <= 0) return;
        var fromTop = content.Height / 2f - rect.Position.Y;
        view.VerticalNormalizedPosition = 1f - Math.Clamp((fromTop - viewport.Height / 2f) / range, 0f, 1f);
    }

    void MostrarResultado(int day)
    {
        if (resultado.Alive() is not { } panel) return;
        var bundle = RewardBundle.Of(day);
        Escribir(resultadoDia, textoDado?.Fill("{day}", day.ToString(CultureInfo.InvariantCulture)));
        var due = Reward.reward?.GetRewardTime() ?? Engine.Clock.Now;
        Escribir(resultadoSiguiente, textoSiguiente?
            .Fill("{date}", due.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture))
            .Fill("{time}", due.ToString("HH:mm", CultureInfo.InvariantCulture)));
        if (resultadoMonedas.Alive() is { } coins) coins.Text = bundle.Monedas.ToString(CultureInfo.InvariantCulture);
        if (resultadoCapsulaA.Alive() is { } first) first.Sprite = Engine.Resources.Load<Sprite>(CapsuleTemplates.Look(bundle.Primera).Sprite);
        resultadoCapsulaB.Alive()?.SceneObject.SetActive(bundle.Segunda is not null);
        if (bundle.Segunda is { } kind && resultadoCapsulaB.Alive() is { } second) second.Sprite = Engine.Resources.Load<Sprite>(CapsuleTemplates.Look(kind).Sprite);
        resultadoPuntos.Alive()?.SceneObject.SetActive(bundle.Puntos != 0);
        if (resultadoPuntos.Alive() is { } points) points.Text = "+" + bundle.Puntos.ToString(CultureInfo.InvariantCulture);
        despues.Alive()?.SetActive(false);
        panel.SetActive(true);
    }

    static void Escribir(idioma_20carteles? sign, LocalisedText? text)
    {
        if (sign.Alive() is not { } s || text is null) return;
        (s.texto_en, s.texto_sp, s.texto_ge, s.texto_fr, s.texto_po, s.texto_it, s.texto_ja, s.texto_ko) =
            (text.En, text.Es, text.De, text.Fr, text.Pt, text.It, text.Ja, text.Ko);
    }
}
