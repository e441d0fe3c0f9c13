using Quenzar.Platform.Core;
using Quenzar.Platform.Input;

namespace Quenzar.Game.presentation;

/// <summary>
/// On the menu, Escape or the window's close button asks before the game quits. Asked again while the question
/// stands, the close button quits and Escape takes the question away.
/// </summary>
public sealed class QuitQuestion : SceneScript
{
    public SceneObject? pregunta;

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
        question.SetActive(!question.ActiveSelf);
    }

    bool KeepOpen()
    {
        if (pregunta.Alive() is not { } question || question.ActiveSelf) return false;
        question.SetActive(true);
        return true;
    }
}
