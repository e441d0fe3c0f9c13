using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>
/// The main menu's six canvases (menu, special levels, new game, shop, reset, tutorial), one shown at a time over
/// a backdrop of their own that hides the level list, and the two pages of the tutorial. The menu opens on the
/// menu canvas, or with all six hidden on the level list when <see cref="abrirEnLista"/> is set. The options and
/// about panels stand outside the six: opening them hides all six, over the backdrop or the list they were
/// opened from, and their way back returns there.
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
    /// <summary>The menu's own backdrop: up with any of the six, down on the level list.</summary>
    public SceneObject? CanvasFondo;
    /// <summary>Opens on the level list instead of the menu canvas, as after a level.</summary>
    public bool abrirEnLista;

    // The managed canvas on screen (null: the level list), and where the options or about panel returns to.
    SceneObject? _shown;
    SceneObject? _panelReturn;

    /// <summary>Whether the menu canvas itself is up.</summary>
    public bool EnMenu => _shown is not null && _shown == CanvasMenu;

    protected override void Start() => ShowOnly(abrirEnLista ? null : CanvasMenu);

    public void mostrarCanvasNivelesEspeciales() => ShowOnly(CanvasNivelesEspeciales);
    public void mostrarCanvasMenu() => ShowOnly(CanvasMenu);
    public void mostrarCanvasNuevaPartida() => ShowOnly(CanvasNuevaPartida);
    public void mostrarCanvasTienda() => ShowOnly(CanvasTienda);
    public void mostrarCanvasReset() => ShowOnly(CanvasReset);
    public void mostrarCanvasTutorial() => ShowOnly(CanvasTutorial);
    public void mostrarCanvasOptions() => HideForPanel();
    public void mostrarCanvasAboutMe() => HideForPanel();

    /// <summary>The level list, with nothing over it: the menu's PLAY.</summary>
    public void mostrarLista() => ShowOnly(null);

    /// <summary>The options or about panel's way back: to the canvas, or the list, it was opened from.</summary>
    public void volverDePanel() => ShowOnly(_panelReturn);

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

    void HideForPanel()
    {
        _panelReturn = _shown;
        var backdrop = _shown is not null;
        ShowOnly(null);
        Set(CanvasFondo, backdrop);
    }

    /// <summary>Shows <paramref name="shown"/> and hides the other managed canvases; null hides all six.</summary>
    void ShowOnly(SceneObject? shown)
    {
        _shown = shown;
        Set(CanvasNivelesEspeciales, CanvasNivelesEspeciales == shown);
        Set(CanvasMenu, CanvasMenu == shown);
        Set(CanvasNuevaPartida, CanvasNuevaPartida == shown);
        Set(CanvasTienda, CanvasTienda == shown);
        Set(CanvasReset, CanvasReset == shown);
        Set(CanvasTutorial, CanvasTutorial == shown);
        Set(CanvasFondo, shown is not null);
    }

    static void Set(SceneObject? canvas, bool shown) => canvas.Alive()?.SetActive(shown);
}
