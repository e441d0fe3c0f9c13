using System.Numerics;
using Quenzar.Game;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Bench;

/// <summary>
/// Level 1 filled with 200 bricks that never break and 50 balls in play, with a floor in place of the trigger
/// under the paddle so no ball is lost: the game's busiest field. Bricks keep their hit points so the field stays
/// the same from one iteration to the next.
/// </summary>
public static class StressField
{
    public const int Balls = 50;

    public static Engine Create()
    {
        var engine = QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, Seed = 1 });
        QuenzarSetup.Start(engine, level: 1);
        for (var i = 0; i < 3; i++) engine.RunFrame(1 / 60.0);

        engine.Destroy(engine.Find("elementosJuego/DeathWall")!);
        var floor = engine.CreateObject("floor");
        floor.Position = new Vector3(0, -3.6f, 0);
        floor.Add(new BoxCollider { Size = new Vector2(6f, 0.2f), Material = PhysicsMaterial.Elastic });

        var brickSprite = engine.Resources.Load<Sprite>("brick_3");
        for (var row = 0; row < 20; row++)
        for (var column = 0; column < 10; column++)
        {
            var brick = engine.CreateObject("Brick");
            brick.Tag = "Brick";
            brick.Position = new Vector3(-2.25f + column * 0.5f, 3.7f - row * 0.25f, 0);
            brick.Add(new BoxCollider { Size = new Vector2(0.5f, 0.25f), Material = PhysicsMaterial.Elastic });
            brick.Add(new SpriteRenderer { Sprite = brickSprite, DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(0.5f, 0.25f) });
            brick.Add(new Brick { Hitpoints = int.MaxValue });
        }
        // Launch the waiting ball, then spread 49 more across the open field below the bricks.
        var balls = BallsManager.Instance!;
        for (var i = 0; i < Balls - 1; i++)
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
        return engine;
    }

    public static void Run(Engine engine, int frames)
    {
        for (var i = 0; i < frames; i++) engine.RunFrame(1 / 60.0);
    }

    /// <summary>Throws unless all 50 balls are still in play.</summary>
    public static void CheckBalls()
    {
        var inPlay = BallsManager.Instance!.Balls.Count;
        if (inPlay != Balls) throw new InvalidOperationException($"The field should hold {Balls} balls, not {inPlay}.");
    }
}
