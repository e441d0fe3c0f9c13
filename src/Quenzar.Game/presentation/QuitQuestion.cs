using Quenzar.Platform.Core;
using Quenzar.Platform.Input;

namespace Quenzar.Game.presentation;

/// <summary>
/// On the menu, Escape or the window's close button asks before the game quits. Asked again while the question
/// stands, the close button quits and Escape takes the question away. Elsewhere in the menu scene Escape goes
/// back one step: a panel (options, about) closes to where it was opened from, and the level list and the other
/// canvases go back to the menu. The sandbox store's question over the shop is cancelled first.
/// </summary>
public sealed class QuitQuestion : SceneScript
{
    public SceneObject? pregunta;
    /// <summary>The menu's canvases; without them Escape only asks.</summary>
    public levels.gestionCanvas? menus;
    /// <summary>Panels that stand outside the managed canvases and close on Escape.</summary>
    public SceneObject[] paneles = [];
    /// <summary>Other questions over the canvases: Escape answers them "no" first.</summary>
    public SceneObject[] preguntas = [];

    Func<bool>? _onClose;

    protected override void OnEnable()
    {
        _onClose ??= KeepOpen;
        Engine.CloseRequested += _onClose;
    }

    protected override void OnDisable() => Engine.CloseRequested -= _onClose;

    protected override void Update()
    {
        if (!Input.KeyDown(Key.Escape) || pregunta.Alive() is not { } question) return;
        // The store's question over the shop is answered "cancel" first, and the shop stays.
        if (Find(paths.RunPaths.StorePanelCancel)?.GetComponent<Platform.UI.Button>() is { } cancel)
        {
            cancel.Press();
            return;
        }
        if (question.ActiveSelf || menus.Alive() is not { } canvases)
        {
            question.SetActive(!question.ActiveSelf);
            return;
        }
        foreach (var other in preguntas)
        {
            if (other.Alive() is not { ActiveSelf: true } open) continue;
            open.SetActive(false);
            return;
        }
        foreach (var panel in paneles)
        {
            if (panel.Alive() is not { ActiveSelf: true } open) continue;
            open.SetActive(false);
            canvases.volverDePanel();
            return;
        }
        if (canvases.EnMenu) question.SetActive(true);
        else canvases.mostrarCanvasMenu();
    }

    bool KeepOpen()
    {
        if (pregunta.Alive() is not { } question || question.ActiveSelf) return false;
        question.SetActive(true);
        return true;
    }
}
