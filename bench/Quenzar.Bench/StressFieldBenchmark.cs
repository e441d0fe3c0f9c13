using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quenzar.Game;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Bench;

/// <summary>
/// A whole frame of the real game (every script and the physics) on level 1 filled with 200 bricks that never
/// break and 50 balls in play: the game's busiest field so far. Bricks keep their hit points so the field stays
/// the same from one iteration to the next.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class StressFieldBenchmark
{
    Engine _engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        _engine = QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, Seed = 1 });
        QuenzarSetup.Start(_engine, level: 1);
        for (var i = 0; i < 3; i++) _engine.RunFrame(1 / 60.0);

        // A floor instead of the trigger under the paddle, so no ball is lost and the field stays full.
        _engine.Destroy(_engine.Find("elementosJuego/DeathWall")!);
        var floor = _engine.CreateObject("floor");
        floor.Position = new Vector3(0, -3.6f, 0);
        floor.Add(new BoxCollider { Size = new Vector2(6f, 0.2f), Material = PhysicsMaterial.Elastic });

        var brickSprite = _engine.Resources.Load<Sprite>("brick_3");
        for (var row = 0; row < 20; row++)
        for (var column = 0; column < 10; column++)
        {
            var brick = _engine.CreateObject("Brick");
            brick.Tag = "Brick";
            brick.Position = new Vector3(-2.25f + column * 0.5f, 3.7f - row * 0.25f, 0);
            brick.Add(new BoxCollider { Size = new Vector2(0.5f, 0.25f), Material = PhysicsMaterial.Elastic });
            brick.Add(new SpriteRenderer { Sprite = brickSprite, DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(0.5f, 0.25f) });
            brick.Add(new Brick { Hitpoints = int.MaxValue });
        }
        // Launch the waiting ball, then spread 49 more across the open field below the bricks.
        var balls = BallsManager.Instance!;
        for (var i = 0; i < 49; i++)
            balls.SpawnBalls(new Vector3(-2.2f + i % 10 * 0.48f, -2.6f + i / 10 * 0.3f, 0), 1, isLightningBall: false);
        var random = new Random(7);
        foreach (var ball in balls.Balls)
        {
            var body = ball.GetComponent<PhysicsBody>()!;
            body.IsKinematic = false;
            var angle = (float)(random.NextDouble() * Math.PI * 0.8 + Math.PI * 0.1);
            body.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 5f;
        }
        GameManager.Instance!.IsGameStarted = true;
        for (var i = 0; i < 600; i++) _engine.RunFrame(1 / 60.0);
        if (BallsInPlay != 50) throw new InvalidOperationException($"The field should hold 50 balls, not {BallsInPlay}.");
    }

    [GlobalCleanup]
    public void Cleanup() => _engine.Dispose();

    [Benchmark]
    public void Frame() => _engine.RunFrame(1 / 60.0);

    /// <summary>The balls still in play, to check the field is the one described.</summary>
    public int BallsInPlay => BallsManager.Instance!.Balls.Count;
}
