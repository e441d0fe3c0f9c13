/*
 * Takes a one-off snapshot of a run by reading the engine's active scene and the playfield and
 * profile singletons, whose figures stay null when the instance is absent.
 */
using Quenzar.Platform.Core;

namespace Quenzar.Game;

/// <summary>What the game reports about a run: the scene, the level and, in a level, its state.</summary>
public sealed record GameReport(
    string Scene,
    int SceneIndex,
    int? Level,
    int? Lives,
    int? Score,
    int? TargetsLeft,
    int? TargetsTotal,
    string Result)
{
    public const string Running = "running";
    public const string Cleared = "cleared";
    public const string GameOver = "gameover";

    public static GameReport Capture(Engine engine)
    {
        var scene = engine.Scenes.ActiveScene;
        var game = playfield.GameManager.Instance;
        var targets = playfield.BricksManager_2.Instance;
        // Lost is read from the game-over screen being visible, not from the lives left.
        var lost = game?.gameOverScreen.Alive() is { ActiveInHierarchy: true };
        // The total must be above zero, or a level with 0 of 0 targets would count as cleared.
        var cleared = targets is { EnemigosTotales: > 0, EnemigosRestantes: <= 0 };
        // A loss outranks a clear when both hold; scene index 13 reports level 10, and an index
        // outside the levels reports null.
        return new GameReport(scene.Name, scene.BuildIndex, QuenzarSetup.LevelOfScene(scene.BuildIndex),
            Lives: game?.Lives, Score: profile.DataManager.Instance?.puntuacionJugador,
            TargetsLeft: targets?.EnemigosRestantes, TargetsTotal: targets?.EnemigosTotales,
            Result: lost ? GameOver : cleared ? Cleared : Running);
    }
}
