using Quenzar.Game;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;

namespace Quenzar.Bench;

/// <summary>
/// A real level under way with the autopilot at the controls, held so it never ends: the bricks still standing
/// take every hit and score it but never break, the enemy guns drop bombs as they do once enough targets are
/// down, and lost balls cost lives from a count that never runs out. Capsules stop at the hold: with no brick
/// breaking none would fall later, and one caught afterwards (a lightning ball breaks bricks whatever their hit
/// points) would end the hold.
/// </summary>
public static class LevelInPlay
{
    const double FrameSeconds = 1 / 60.0;
    const int WarmUpFrames = 600;
    const int Lives = 1_000_000;

    /// <summary>Starts the level with the autopilot, plays 10 s as it comes, then holds it and plays 10 s more so the guns are firing.</summary>
    public static UnbreakableBricks Start(Engine engine, int level)
    {
        QuenzarSetup.Start(engine, level: level, autoplay: true);
        return Hold(engine, level);
    }

    /// <summary>
    /// Loads the level afresh in an engine that <see cref="Start"/> has set up, and holds it the same way. A held
    /// level drifts: with no brick ever breaking, a ball can end up boxed in a gap between two rows for good.
    /// </summary>
    public static UnbreakableBricks Restart(Engine engine, int level)
    {
        engine.Scenes.LoadSceneNow(QuenzarSetup.LevelSceneIndex(level));
        return Hold(engine, level);
    }

    /// <summary>Throws unless the level is still the one in play, with its bricks standing and a ball on the field.</summary>
    public static void Check(Engine engine, int level, UnbreakableBricks bricks)
    {
        if (QuenzarSetup.LevelOfScene(engine.Scenes.ActiveScene.BuildIndex) != level)
            throw new InvalidOperationException($"Level {level} should still be in play, not scene {engine.Scenes.ActiveScene.Name}.");
        if (BricksManager_2.Instance is not { EnemigosRestantes: > 0 })
            throw new InvalidOperationException($"Level {level} should have targets left.");
        if (bricks.Standing != bricks.Count)
            throw new InvalidOperationException($"All {bricks.Count} held bricks should stand, not {bricks.Standing}.");
        if (BallsManager.Instance is not { Balls.Count: > 0 })
            throw new InvalidOperationException($"Level {level} should have a ball in play.");
    }

    static UnbreakableBricks Hold(Engine engine, int level)
    {
        Run(engine, WarmUpFrames);
        EndPowerUps(engine);
        var bricks = UnbreakableBricks.Hold(engine);
        // A gun fires once the targets left reach its threshold; with no brick breaking that must be granted.
        foreach (var gun in engine.FindAllComponents<instanciarBala>()) gun.enemigosRestantes = int.MaxValue;
        GameManager.Instance!.Lives = Lives;
        Run(engine, WarmUpFrames);
        Check(engine, level, bricks);
        return bricks;
    }

    /// <summary>Takes the falling capsules away and ends a lightning ball or lasers that are under way.</summary>
    static void EndPowerUps(Engine engine)
    {
        foreach (var capsule in engine.FindAllComponents<Collectable>()) engine.Destroy(capsule.SceneObject);
        foreach (var ball in BallsManager.Instance!.Balls) ball.Alive()?.StopLightningBall();
        if (Paddle.Instance is { PaddleIsShooting: true } paddle) paddle.StopShooting();
    }

    static void Run(Engine engine, int frames)
    {
        for (var i = 0; i < frames; i++) engine.RunFrame(FrameSeconds);
    }
}
