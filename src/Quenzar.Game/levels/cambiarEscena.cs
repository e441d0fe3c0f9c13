using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.levels;

/// <summary>A control that, when clicked, has the fade overlay take the game to one of two scenes.</summary>
public sealed class cambiarEscena : SceneScript, IPointerClickHandler
{
    /// <summary>The two destinations; each value's name is its scene's name.</summary>
    public enum Escenas
    {
        nivel1 = 0,
        nivel2 = 1,
    }

    public Escenas cargarEscena;

    public void OnPointerClick(PointerEventData eventData) =>
        pantalladeCarga.Instancia?.CargarEscena(cargarEscena == Escenas.nivel2 ? nameof(Escenas.nivel2) : nameof(Escenas.nivel1));
}
