using System.Numerics;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.scenes;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Device;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Scenes;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.TestSupport;

/// <summary>
/// A small level without bricks, run at 60 frames a second: the game's own field and play-screen canvases, built
/// by the level builders over a taller field (walls at x = ±2.6, the ceiling's face at y = 4.6, the paddle at
/// y = −4, the death trigger under it), with the managers a test configures. Script faults fail the test.
/// </summary>
public sealed class PlayfieldWorld : IDisposable
{
    public const int BallLayer = Quenzar.Game.scenes.LevelScene.BallLayer;
    public const float PaddleY = -4f;
    public const float BallRadius = 0.1f;
    /// <summary>The random seed of a level unless a test asks for another.</summary>
    public const int DefaultSeed = 7;
    /// <summary>The level's forces for the slow and the fast capsules.</summary>
    public const float SlowForce = 150f;
    public const float FastForce = 350f;
    /// <summary>The height of a ball's centre when it touches the top of the paddle.</summary>
    public const float PaddleContactY = PaddleY + 0.14f + BallRadius;

    static readonly PlayfieldLayout Layout = PlayfieldLayout.Standard with
    {
        CeilingInnerY = 4.6f,
        PaddleY = PaddleY,
        DeathWallY = -5.2f,
        BallRadius = BallRadius,
        SlowForce = SlowForce,
        FastForce = FastForce,
    };

    const string SceneName = "level";

    public PlayfieldWorld(DeviceLanguage language = DeviceLanguage.English, Action<PlayfieldWorld>? configure = null, int seed = DefaultSeed)
    {
        Engine = QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, Seed = seed, CatchScriptExceptions = false, Language = language });
        Runner = new HeadlessRunner(Engine);
        Engine.Physics.IgnoreLayerCollision(BallLayer, BallLayer);
        Engine.Scenes.Add(new SceneDefinition(SceneName, _ => Build(configure)));
        Engine.Scenes.LoadSceneNow(SceneName);
    }

    public Engine Engine { get; }
    public HeadlessRunner Runner { get; }
    public Paddle Paddle { get; private set; } = null!;
    public GameManager Game { get; private set; } = null!;
    public BallsManager BallsManager { get; private set; } = null!;
    public soundFXManager Sound { get; private set; } = null!;
    public SceneObject BallTemplate { get; private set; } = null!;
    public SceneObject GameOverPanel { get; private set; } = null!;
    public SceneObject ImpulseButton { get; private set; } = null!;
    public TextLabel LivesLabel { get; private set; } = null!;
    public Slider Steering { get; private set; } = null!;
    /// <summary>Where the steering bar's track sits on screen, in pixels from the bottom-left corner.</summary>
    public Vector2 SteeringCentre { get; private set; }

    public List<Ball> Balls => BallsManager.Balls;
    public Ball FirstBall => BallsManager.Balls[0];

    public void Frames(int count) => Runner.RunFrames(count);
    public void Seconds(double seconds) => Runner.RunSeconds(seconds);

    /// <summary>Runs frames until the game clock has reached that time.</summary>
    public void RunUntilTime(double time)
    {
        while (Engine.Time.Time < time) Runner.Step();
    }

    void Build(Action<PlayfieldWorld>? configure)
    {
        var camera = Engine.CreateObject("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.Position = new Vector3(0, 0, -10);
        camera.Add(new Camera());

        var sound = Engine.CreateObject("soundFXManager");
        sound.Add(new AudioSource { PlayOnAwake = false });
        Sound = sound.Add(new soundFXManager());

        var field = Engine.CreateObject(ScenePath.Leaf(LevelPaths.Field), Engine.CreateObject("canvasBackground"));
        FieldBuilder.Walls(Engine, field, Layout);
        Paddle = FieldBuilder.Paddle(Engine, field, Layout);
        LaserBuilder.Arm(Engine, field, Paddle);
        FieldBuilder.DeathWall(Engine, field, Layout);
        FieldBuilder.Floors(Engine, field, Layout);
        FieldBuilder.ShotCatcher(Engine, field, Layout);
        BallTemplate = FieldBuilder.BallTemplate(Engine, Layout);

        var labels = HudBuilder.Labels(Engine, Layout);
        LivesLabel = Below(labels, LevelPaths.LivesLabel).GetComponent<TextLabel>()!;
        var bar = HudBuilder.SteeringBar(Engine, Layout).Transform.Parent!.Parent!.SceneObject;
        var slider = Below(bar, LevelPaths.Steering);
        Steering = slider.GetComponent<Slider>()!;
        SteeringCentre = slider.GetComponent<UiRect>()!.Position + new Vector2(Canvas.ReferenceWidth / 2f, Canvas.ReferenceHeight / 2f);
        ImpulseButton = Below(bar, LevelPaths.ImpulseButton);

        GameOverPanel = Engine.CreateObject("gameOver");
        GameOverPanel.SetActive(false);

        var managers = Engine.CreateObject(LevelPaths.Managers);
        Game = managers.Add(new GameManager { gameOverScreen = GameOverPanel });
        BallsManager = managers.Add(new BallsManager { ballPrefab = BallTemplate, velocidadLenta = SlowForce, velocidadRapida = FastForce });
        managers.Add(new UIManager());

        configure?.Invoke(this);
    }

    /// <summary>The object at a catalogue path, found below its root while the scene is still being built.</summary>
    static SceneObject Below(SceneObject root, string path) =>
        root.FindChild(path[(path.IndexOf('/') + 1)..]) ?? throw new InvalidOperationException($"the builders made nothing at {path}");

    // --- Helpers the tests share ---

    /// <summary>Runs until the waiting ball has been launched (by itself at about 1.55 s).</summary>
    public void LaunchByItself() => Assert.True(Runner.RunUntil(() => Game.IsGameStarted, 3), "the ball was never launched");

    /// <summary>Puts a launched ball at a point falling at a speed, as if it came down from the field.</summary>
    public PhysicsBody Drop(Ball ball, Vector2 position, Vector2 velocity)
    {
        var body = ball.GetComponent<PhysicsBody>()!;
        body.IsKinematic = false;
        ball.Transform.Position = new Vector3(position, 0);
        body.Velocity = velocity;
        return body;
    }

    /// <summary>
    /// Drops a launched ball onto the paddle at an x and runs until the paddle has sent it back up: its
    /// velocity is then what one physics step of the bounce force, and of the ball's own gravity, gave it.
    /// </summary>
    public PhysicsBody BounceOnPaddle(Ball ball, float x)
    {
        var body = Drop(ball, new Vector2(x, PaddleContactY + 0.3f), new Vector2(0, -5));
        Assert.True(Runner.RunUntil(() => body.Velocity.Y > 0, 0.5), "the ball never bounced off the paddle");
        return body;
    }

    /// <summary>Sends the first ball into the death trigger and waits until it is out of the list.</summary>
    public void LoseBall(Ball ball)
    {
        Drop(ball, new Vector2(0.3f + Balls.IndexOf(ball) * 0.3f, -4.8f), new Vector2(0, -6));
        Assert.True(Runner.RunUntil(() => !Balls.Contains(ball), 1), "the ball never reached the death trigger");
    }

    public static float ScreenXOf(float worldX) => worldX * 192f + 540f;

    public void Dispose() => Runner.Dispose();
}
