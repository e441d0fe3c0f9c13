using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>
/// The main menu's six canvases (menu, special levels, new game, shop, reset, tutorial), one shown at a time,
/// and the two pages of the tutorial. The menu opens on the menu canvas, or with all six hidden on the level list
/// when <see cref="abrirEnLista"/> is set. The options and about panels stand outside the six: opening them only
/// hides all six.
/// </summary>
public sealed class gestionCanvas : SceneScript
{
    public SceneObject? CanvasNivelesEspeciales;
    public SceneObject? CanvasMenu;
    public SceneObject? CanvasNuevaPartida;
    public SceneObject? CanvasTienda;
    public SceneObject? CanvasReset;
    public SceneObject? CanvasTutorial;
    public SceneObject? PanelTutorialA;
    public SceneObject? PanelTutorialB;
    /// <summary>Opens on the level list instead of the menu canvas, as after a level that could not be loaded.</summary>
    public bool abrirEnLista;

    protected override void Start() => ShowOnly(abrirEnLista ? null : CanvasMenu);

    public void mostrarCanvasNivelesEspeciales() => ShowOnly(CanvasNivelesEspeciales);
    public void mostrarCanvasMenu() => ShowOnly(CanvasMenu);
    public void mostrarCanvasNuevaPartida() => ShowOnly(CanvasNuevaPartida);
    public void mostrarCanvasTienda() => ShowOnly(CanvasTienda);
    public void mostrarCanvasReset() => ShowOnly(CanvasReset);
    public void mostrarCanvasTutorial() => ShowOnly(CanvasTutorial);
    public void mostrarCanvasOptions() => ShowOnly(null);
    public void mostrarCanvasAboutMe() => ShowOnly(null);

    public void ActivaPanelA()
    {
        Set(PanelTutorialA, true);
        Set(PanelTutorialB, false);
    }

    public void ActivaPanelB()
    {
        Set(PanelTutorialA, false);
        Set(PanelTutorialB, true);
    }

    /// <summary>Shows <paramref name="shown"/> and hides the other managed canvases; null hides all six.</summary>
    void ShowOnly(SceneObject? shown)
    {
        Set(CanvasNivelesEspeciales, CanvasNivelesEspeciales == shown);
        Set(CanvasMenu, CanvasMenu == shown);
        Set(CanvasNuevaPartida, CanvasNuevaPartida == shown);
        Set(CanvasTienda, CanvasTienda == shown);
        Set(CanvasReset, CanvasReset == shown);
        Set(CanvasTutorial, CanvasTutorial == shown);
    }

    static void Set(SceneObject? canvas, bool shown) => canvas.Alive()?.SetActive(shown);
}
