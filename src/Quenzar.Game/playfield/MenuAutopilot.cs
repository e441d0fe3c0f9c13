using Quenzar.Game.levels;
using Quenzar.Game.paths;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.playfield;

/// <summary>
/// The autopilot on the title and the menu, for a game left to play itself: a moment after the screen comes up
/// it presses on from the title, and from the menu opens the newest level the player has opened, the way that
/// level's button would (a new game's intro first).
/// </summary>
public sealed class MenuAutopilot : SceneScript
{
    /// <summary>Seconds the screen shows before the autopilot goes on.</summary>
    public const float WaitSeconds = 1.5f;

    float _waited;
    bool _gone;

    protected override void Update()
    {
        if (_gone) return;
        _waited += Time.UnscaledDeltaTime;
        if (_waited < WaitSeconds) return;
        _gone = true;
        if (Find(TitlePaths.Start)?.GetComponent<Button>() is { } start)
        {
            start.Press();
            return;
        }
        var level = LevelStart.Newest(Engine.Store);
        Engine.FindComponent<gestorNivelCarga>()?.GuardarYGuardar(QuenzarSetup.LevelSceneIndex(level));
        Engine.FindComponent<levelManager>()?.CargaMiNivel(LevelStart.SceneFor(Engine.Store, level));
    }
}
