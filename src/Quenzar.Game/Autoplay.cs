using Quenzar.Game.playfield;
using Quenzar.Platform.Core;

namespace Quenzar.Game;

/// <summary>
/// Puts the autopilot into every level scene that loads, the special levels' too, so it plays as a player would; on the title and the
/// menu it goes on to the newest open level, so a game left to itself plays on like an attract mode.
/// </summary>
internal static class Autoplay
{
    public static void Enable(Engine engine) => engine.Scenes.SceneLoaded += scene =>
    {
        if (QuenzarSetup.LevelOfScene(scene.BuildIndex) is not null || levels.SpecialLevel.All.Any(special => special.SceneName == scene.Name)
            || scene.Name == levels.SpecialLevel.PlayerSceneName) engine.CreateObject("Autopilot").AddComponent<Autopilot>();
        else if (scene.Name is scenes.TitleScene.Name or scenes.MenuScene.Name) engine.CreateObject("Autopilot").AddComponent<MenuAutopilot>();
    };
}
