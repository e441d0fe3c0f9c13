using Quenzar.Game.playfield;
using Quenzar.Platform.Core;

namespace Quenzar.Game;

/// <summary>Puts the autopilot into every level scene that loads, so it plays as a player would.</summary>
internal static class Autoplay
{
    public static void Enable(Engine engine) => engine.Scenes.SceneLoaded += scene =>
    {
        if (QuenzarSetup.LevelOfScene(scene.BuildIndex) is null) return;
        engine.CreateObject("Autopilot").AddComponent<Autopilot>();
    };
}
