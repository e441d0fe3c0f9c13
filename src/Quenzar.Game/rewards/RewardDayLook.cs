using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.rewards;

/// <summary>
/// One day of the calendar as the player sees it: the day to claim next stands out in gold and is the only one
/// that can be pressed, a day claimed in this round of the calendar carries a tick, and the days still to come are
/// dimmed.
/// </summary>
public sealed class RewardDayLook : SceneScript
{
    public Button? boton;
    public Image? fondo;
    /// <summary>The gold frame behind the day to claim.</summary>
    public SceneObject? resalte;
    public SceneObject? marca;
    /// <summary>The number, the pictures and the amounts on the day, dimmed together.</summary>
    public Graphic[] contenido = [];

    const float DimmedAlpha = 0.4f;
    const float ClaimedAlpha = 0.7f;

    public bool Siguiente { get; private set; }
    public bool Reclamado { get; private set; }

    public void Mostrar(bool reclamado, bool siguiente)
    {
        Reclamado = reclamado;
        Siguiente = siguiente;
        if (boton.Alive() is { } button) button.Interactable = siguiente;
        resalte.Alive()?.SetActive(siguiente);
        marca.Alive()?.SetActive(reclamado);
        if (fondo.Alive() is { } face) face.Sprite = Engine.Resources.Load<Sprite>(siguiente ? "button_level" : "button_level_locked");
        var alpha = siguiente ? 1f : reclamado ? ClaimedAlpha : DimmedAlpha;
        foreach (var graphic in contenido)
            if (graphic.Alive() is { } g) g.Color = g.Color.WithAlpha(alpha);
    }
}
