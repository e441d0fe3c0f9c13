using Quenzar.Platform.Core;
using Quenzar.Platform.Input;

namespace Quenzar.Game.presentation;

/// <summary>
/// Escape, P or the window's close button in a level pauses the game under the pause panel (resume, restart,
/// menu), and so does the window losing the focus: a player who turns to another window finds the game waiting.
/// Escape or P again resumes; the close button pressed while paused quits.
/// </summary>
public sealed class PausePanel : SceneScript
{
    public SceneObject? panel;

    Func<bool>? _onClose;
    Action? _onFocusLost;
    float _scaleBefore = 1f;

    public bool Paused => panel.Alive() is { ActiveSelf: true };

    protected override void OnEnable()
    {
        _onClose ??= KeepOpen;
        _onFocusLost ??= Pause;
        Engine.CloseRequested += _onClose;
        Engine.FocusLost += _onFocusLost;
    }

    protected override void OnDisable()
    {
        Engine.CloseRequested -= _onClose;
        Engine.FocusLost -= _onFocusLost;
    }

    protected override void Update()
    {
        if (!Input.KeyDown(Key.Escape) && !Input.KeyDown(Key.P)) return;
        if (Paused) Resume();
        else Pause();
    }

    public void Pause()
    {
        if (panel.Alive() is not { } shown || Paused) return;
        _scaleBefore = Time.TimeScale;
        Time.TimeScale = 0f;
        shown.SetActive(true);
    }

    public void Resume()
    {
        if (!Paused) return;
        panel!.SetActive(false);
        Time.TimeScale = _scaleBefore;
    }

    /// <summary>Leaving the level from the panel: time runs again in the next scene.</summary>
    public void Leave()
    {
        panel.Alive()?.SetActive(false);
        Time.TimeScale = 1f;
    }

    bool KeepOpen()
    {
        if (Paused) return false;
        Pause();
        return true;
    }
}
