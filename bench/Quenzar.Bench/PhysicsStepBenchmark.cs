using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Scenes;

namespace Quenzar.Bench;

/// <summary>
/// A level's physics: 200 static bricks in a grid and 50 elastic balls bouncing in a walled field, each ball
/// with a script that counts its contacts. The balls are on a layer that ignores itself: fifty elastic balls
/// jostling in clusters gain energy in the solver, and a benchmark whose balls speed up measures a different
/// scene at every iteration. <see cref="Step"/> is one physics step with its callbacks;
/// <see cref="Frame"/> a whole 60 Hz frame of the loop around it.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PhysicsStepBenchmark
{
    Engine _engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        _engine = new Engine(new EngineOptions { InMemoryStore = true, Seed = 1 });
        _engine.Scenes.Add(new SceneDefinition("bench", Build));
        _engine.Scenes.LoadSceneNow(0);
        // Past the first contacts, so pools and lists have reached their steady size.
        for (var i = 0; i < 600; i++) _engine.RunFrame(1 / 60.0);
    }

    const int BallLayer = 8;

    static void Build(Engine e)
    {
        e.Physics.IgnoreLayerCollision(BallLayer, BallLayer);
        Wall(e, new Vector2(-2.85f, 0), new Vector2(0.5f, 11f));
        Wall(e, new Vector2(2.85f, 0), new Vector2(0.5f, 11f));
        Wall(e, new Vector2(0, 5.25f), new Vector2(6.2f, 0.5f));
        Wall(e, new Vector2(0, -5.25f), new Vector2(6.2f, 0.5f));
        for (var row = 0; row < 20; row++)
        for (var column = 0; column < 10; column++)
        {
            var brick = e.CreateObject("brick");
            brick.Tag = "Brick";
            brick.Position = new Vector3(-2.25f + column * 0.5f, 4.6f - row * 0.25f, 0);
            brick.Add(new BoxCollider { Size = new Vector2(0.5f, 0.25f) });
        }
        var random = new Random(7);
        for (var i = 0; i < 50; i++)
        {
            var ball = e.CreateObject("Ball(Clone)");
            ball.Tag = "Ball";
            ball.Layer = BallLayer;
            ball.Position = new Vector3(-2.2f + i % 10 * 0.45f, -4.5f + i / 10 * 0.45f, 0);
            ball.Add(new CircleCollider { Radius = 0.08f, Material = PhysicsMaterial.Elastic });
            var body = ball.Add(new PhysicsBody { GravityScale = 0f, ContinuousCollision = true });
            var angle = (float)(random.NextDouble() * Math.PI * 2);
            body.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 5f;
            ball.AddComponent<ContactCounter>();
        }
    }

    static void Wall(Engine e, Vector2 position, Vector2 size)
    {
        var wall = e.CreateObject("wall");
        wall.Position = new Vector3(position, 0);
        wall.Add(new BoxCollider { Size = size });
    }

    [GlobalCleanup]
    public void Cleanup() => _engine.Dispose();

    [Benchmark]
    public void Step()
    {
        _engine.Physics.Step(0.02f);
        _engine.Physics.DeliverEvents();
    }

    [Benchmark]
    public void Frame() => _engine.RunFrame(1 / 60.0);

    sealed class ContactCounter : SceneScript
    {
        int _bricks;

        protected override void OnCollisionEnter(Collision collision)
        {
            if (collision.Collider.SceneObject.CompareTag("Brick")) _bricks++;
        }
    }
}
