/*
 * Drives whole engines through HeadlessRunner and checks input, stop conditions and repeatability
 * frame by frame. Single builds a one-scene engine around a given script and loads the scene at
 * once, handing the same script back so that a test can read its fields between frames. Play
 * builds a walled field of randomly kicked balls, runs it for 20 seconds and returns the final
 * positions, which the last test compares between seeds.
 */
using System.Collections;
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Input;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Scenes;
using Quenzar.Platform.Sequences;

namespace Quenzar.Platform.Tests.Headless;

public class HeadlessRunnerTests
{
    /// <summary>
    /// The order of the checks in Update fixes the order of entries within a frame, and the tests
    /// compare the list in that order.
    /// </summary>
    sealed class InputWatcher : SceneScript
    {
        public readonly List<string> Seen = new();

        protected override void Update()
        {
            if (Input.PointerDownThisFrame) Seen.Add($"down {Input.PointerPosition.X},{Input.PointerPosition.Y}");
            if (Input.PointerUpThisFrame) Seen.Add("up");
            if (Input.KeyDown(Key.Space)) Seen.Add("space");
            if (Input.KeyHeld(Key.Left)) Seen.Add("left held");
        }
    }

    static (Engine, HeadlessRunner, T) Single<T>(T script, int seed = 1) where T : SceneScript
    {
        var engine = new Engine(new EngineOptions { InMemoryStore = true, Seed = seed, CatchScriptExceptions = false });
        engine.Scenes.Add(new SceneDefinition("s", e => e.CreateObject("watcher").Add(script)));
        engine.Scenes.LoadSceneNow(0);
        return (engine, new HeadlessRunner(engine), script);
    }

    [Fact]
    public void A_tap_is_read_by_the_next_frame_only_and_a_held_key_stays_held_until_released()
    {
        var (_, runner, watcher) = Single(new InputWatcher());
        using var _ = runner;
        runner.RunFrames(1);
        runner.Tap(100, 200);
        runner.PressKey(Key.Space);
        runner.HoldKey(Key.Left);
        runner.RunFrames(1);
        Assert.Equal(new[] { "down 100,200", "up", "space", "left held" }, watcher.Seen);

        watcher.Seen.Clear();
        // Down, up and space must not come again, while the held key is reported once in each of
        // the two frames.
        runner.RunFrames(2);
        Assert.Equal(new[] { "left held", "left held" }, watcher.Seen);

        watcher.Seen.Clear();
        runner.ReleaseKey(Key.Left);
        runner.RunFrames(1);
        Assert.Empty(watcher.Seen);
    }

    [Fact]
    public void Run_until_stops_on_the_frame_the_condition_first_holds()
    {
        var (engine, runner, _) = Single(new InputWatcher());
        using var __ = runner;
        // Sixty additions of 1/60 can end a hair under 1, so the tolerance keeps the stop at frame
        // 60. The second call below never meets its condition: it returns false after 0.5 s, which
        // adds 30 frames and makes 90.
        Assert.True(runner.RunUntil(() => engine.Time.Time >= 1.0 - 1e-9, maxSeconds: 5));
        Assert.Equal(60, engine.Time.FrameCount);
        Assert.False(runner.RunUntil(() => false, maxSeconds: 0.5));
        Assert.Equal(90, engine.Time.FrameCount);
    }

    /// <summary>Bouncing balls, random kicks and timed sequences: everything that could make two runs differ.</summary>
    sealed class Juggler : SceneScript
    {
        public PhysicsBody[] Balls = Array.Empty<PhysicsBody>();

        protected override void Start() => StartSequence(Kicks());

        /// <summary>
        /// Each round draws the wait, the ball and the direction from Engine.Random in that order.
        /// A draw added or moved shifts the later ones and so changes the whole run.
        /// </summary>
        IEnumerator Kicks()
        {
            while (true)
            {
                yield return new WaitForSeconds(Engine.Random.Range(0.1f, 0.5f));
                var ball = Balls[Engine.Random.Range(0, Balls.Length)];
                ball.AddForce(Engine.Random.InsideUnitCircle() * 300f);
            }
        }
    }

    static Vector3[] Play(int seed)
    {
        var juggler = new Juggler();
        var engine = new Engine(new EngineOptions { InMemoryStore = true, Seed = seed, CatchScriptExceptions = false });
        engine.Scenes.Add(new SceneDefinition("field", e =>
        {
            // Each tuple is centre x and y, then width and height. The inner faces lie at x = ±2.8
            // and y = ±4.8.
            foreach (var (x, y, w, h) in new[] { (-3f, 0f, 0.4f, 10f), (3f, 0f, 0.4f, 10f), (0f, 5f, 6.4f, 0.4f), (0f, -5f, 6.4f, 0.4f) })
                e.CreateObject("wall").Add(new BoxCollider { Size = new Vector2(w, h) }).Transform.Position = new Vector3(x, y, 0);
            var balls = new PhysicsBody[6];
            for (var i = 0; i < balls.Length; i++)
            {
                var ball = e.CreateObject("Ball");
                // x runs from -2 to 2 in steps of 0.8, wider than the 0.3 diameter, so no two
                // balls overlap at the start.
                ball.Position = new Vector3(-2 + i * 0.8f, 0, 0);
                ball.Add(new CircleCollider { Radius = 0.15f, Material = PhysicsMaterial.Elastic });
                balls[i] = ball.Add(new PhysicsBody { GravityScale = 0.2f, ContinuousCollision = true });
            }
            // Has to be set before the first kick, which picks an index below the array's length.
            juggler.Balls = balls;
            e.CreateObject("juggler").Add(juggler);
        }));
        engine.Scenes.LoadSceneNow(0);
        using var runner = new HeadlessRunner(engine);
        runner.RunSeconds(20);
        var positions = new Vector3[juggler.Balls.Length];
        for (var i = 0; i < positions.Length; i++) positions[i] = juggler.Balls[i].Transform.Position;
        return positions;
    }

    [Fact]
    public void Two_runs_with_the_same_seed_and_frame_time_end_in_exactly_the_same_state()
    {
        var first = Play(seed: 42);
        Assert.Equal(first, Play(seed: 42));
        // Another seed must end differently, or the equality above could hold merely because the
        // random draws had no effect.
        Assert.NotEqual(first, Play(seed: 43));
    }
}
