using System.Collections;
using System.Globalization;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.levels;

/// <summary>
/// The loading scene's driver: loads the scene named in <see cref="GestorCarga.escenaADestino"/> in the
/// background, moves the progress bar toward the load's progress at a capped speed so it never jumps, and
/// lets the new scene in once it is loaded and no advertisement covers the screen.
/// </summary>
public sealed class EjecutorCarga : SceneScript
{
    /// <summary>The share of the bar the slider may cover per second of real time.</summary>
    public const float VelocidadBarra = 2f;
    /// <summary>An asynchronous load reports this progress once loaded; activation follows.</summary>
    public const float ProgresoCargado = 0.9f;
    const string Prefijo = "LOADING... ";

    // Every label the bar can show, made once, so the loading frames allocate no text.
    static readonly string[] Etiquetas = BuildEtiquetas();

    public Slider? barraProgreso;
    /// <summary>Optional: without it only the bar moves.</summary>
    public TextLabel? textoProgreso;

    // Opened with nowhere to go (a loading screen named on the command line), it goes on to the menu.
    protected override void Start() =>
        StartSequence(CargarNivelAsync(GestorCarga.escenaADestino is { Length: > 0 } destino ? destino : scenes.MenuScene.Name));

    IEnumerator CargarNivelAsync(string escena)
    {
        var carga = Engine.Scenes.LoadSceneAsync(escena);
        carga.AllowSceneActivation = false;
        var valor = barraProgreso.Alive()?.Value ?? 0f;
        while (carga.Progress < ProgresoCargado)
        {
            var objetivo = Math.Clamp(carga.Progress / ProgresoCargado, 0f, 1f);
            valor = MoveTowards(valor, objetivo, VelocidadBarra * Time.UnscaledDeltaTime);
            if (barraProgreso.Alive() is { } barra)
            {
                barra.Value = valor;
                valor = barra.Value;
            }
            if (textoProgreso.Alive() is { } texto) texto.Text = Etiquetas[Math.Clamp((int)(valor * 100f), 0, 100)];
            yield return null;
        }
        // An advertisement on screen keeps the loaded scene waiting until it closes.
        while (Engine.Services.Advertising.IsShowing) yield return null;
        carga.AllowSceneActivation = true;
    }

    static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    static string[] BuildEtiquetas()
    {
        var etiquetas = new string[101];
        for (var i = 0; i <= 100; i++) etiquetas[i] = Prefijo + i.ToString(CultureInfo.InvariantCulture) + "%";
        return etiquetas;
    }
}
