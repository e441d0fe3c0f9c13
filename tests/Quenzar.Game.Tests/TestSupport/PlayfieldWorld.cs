using System.Numerics;
using Quenzar.Game.playfield;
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
/// A small level built in code and run at 60 frames a second: camera, walls at x = ±2.6, a ceiling, the paddle
/// at y = −4, the death trigger under it, the managers, the play-screen labels and the steering bar wired to the
/// paddle as the level scenes wire it. No bricks. Script faults fail the test.
/// </summary>
public sealed class PlayfieldWorld : IDisposable
{
    public const int BallLayer = 8;
    public const float PaddleY = -4f;
    public const float BallRadius = 0.1f;
    /// <summary>The random seed of a level unless a test asks for another.</summary>
    public const int DefaultSeed = 7;
    /// <summary>The level's forces for the slow and the fast capsules.</summary>
    public const float SlowForce = 150f;
    public const float FastForce = 350f;
    /// <summary>The height of a ball's centre when it touches the top of the paddle.</summary>
    public const float PaddleContactY = PaddleY + 0.14f + BallRadius;
    /// <summary>Where the steering bar sits on screen: across the bottom of the picture.</summary>
    public static readonly Vector2 SteeringCentre = new(540f, 150f);

    public PlayfieldWorld(DeviceLanguage language = DeviceLanguage.English, Action<PlayfieldWorld>? configure = null, int seed = DefaultSeed)
    {
        Engine = new Engine(new EngineOptions { InMemoryStore = true, Seed = seed, CatchScriptExceptions = false, Language = language });
        Runner = new HeadlessRunner(Engine);
        AddResources();
        Engine.Physics.IgnoreLayerCollision(BallLayer, BallLayer);
        Engine.Scenes.Add(new SceneDefinition("level", _ => Build(configure)));
        Engine.Scenes.Add(new SceneDefinition("next", _ => { }));
        Engine.Scenes.LoadSceneNow(0);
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

    public List<Ball> Balls => BallsManager.Balls;
    public Ball FirstBall => BallsManager.Balls[0];

    public void Frames(int count) => Runner.RunFrames(count);
    public void Seconds(double seconds) => Runner.RunSeconds(seconds);

    /// <summary>Runs frames until the game clock has reached that time.</summary>
    public void RunUntilTime(double time)
    {
        while (Engine.Time.Time < time) Runner.Step();
    }

    void AddResources()
    {
        foreach (var name in new[] { "paddle_azul", "paddle_joker_normal", "paddle_joker_normal_R", "paddle_amarillo_3", "paddle_amarillo_2", "paddle_amarillo_1" })
            Engine.Resources.Add(name, new Sprite(name, 2, 2, new byte[16]));
        foreach (var name in new[] { "golpePala_2", "perderVida", "paddleBloqueado" })
            Engine.Resources.Add("audio/efectos/sonidosJuego/" + name, new AudioClip(name, new float[4410]));
    }

    void Build(Action<PlayfieldWorld>? configure)
    {
        var camera = Engine.CreateObject("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.Position = new Vector3(0, 0, -10);
        camera.Add(new Camera());

        Wall("leftWall", new Vector2(-2.85f, 0), new Vector2(0.5f, 12f));
        Wall("rightWall", new Vector2(2.85f, 0), new Vector2(0.5f, 12f));
        Wall("ceiling", new Vector2(0, 4.85f), new Vector2(6.2f, 0.5f));

        var sound = Engine.CreateObject("soundFXManager");
        sound.Add(new AudioSource { PlayOnAwake = false });
        Sound = sound.Add(new soundFXManager());

        var paddle = Engine.CreateObject("Paddle");
        paddle.Tag = "Paddle";
        paddle.Position = new Vector3(0, PaddleY, 0);
        paddle.Add(new PhysicsBody { IsKinematic = true, GravityScale = 0f });
        paddle.Add(new BoxCollider { Size = new Vector2(2f, 0.28f), Material = PhysicsMaterial.Elastic });
        paddle.Add(new SpriteRenderer { DrawMode = SpriteDrawMode.Tiled, Size = new Vector2(2f, 0.28f) });
        paddle.Add(new AudioSource { PlayOnAwake = false });
        Paddle = paddle.Add(new Paddle());

        var deathWall = Engine.CreateObject("DeathWall");
        deathWall.Tag = "DeathWall";
        deathWall.Position = new Vector3(0, -5.2f, 0);
        deathWall.Add(new BoxCollider { Size = new Vector2(8f, 0.5f), IsTrigger = true });
        deathWall.Add(new DeathWall());

        BallTemplate = Engine.CreateTemplate("Ball");
        BallTemplate.Tag = "Ball";
        BallTemplate.Layer = BallLayer;
        BallTemplate.Add(new PhysicsBody { IsKinematic = true, GravityScale = 0f, ContinuousCollision = true });
        BallTemplate.Add(new CircleCollider { Radius = BallRadius, Material = PhysicsMaterial.Elastic });
        Engine.CreateTemplate("sprite", BallTemplate).Add(new SpriteRenderer());
        var effect = Engine.CreateTemplate("lightning", BallTemplate);
        effect.SetActive(false);
        BallTemplate.Add(new Ball { lightningBallEffect = effect.Add(new ParticleEffect()) });

        BuildCanvas();
        BuildSteering();

        GameOverPanel = Engine.CreateObject("gameOver");
        GameOverPanel.SetActive(false);

        var managers = Engine.CreateObject("Managers");
        Game = managers.Add(new GameManager { gameOverScreen = GameOverPanel });
        BallsManager = managers.Add(new BallsManager { ballPrefab = BallTemplate, velocidadLenta = SlowForce, velocidadRapida = FastForce });
        managers.Add(new UIManager());

        configure?.Invoke(this);
    }

    void Wall(string name, Vector2 position, Vector2 size)
    {
        var wall = Engine.CreateObject(name);
        wall.Position = new Vector3(position, 0);
        wall.Add(new BoxCollider { Size = size, Material = PhysicsMaterial.Elastic });
    }

    void BuildCanvas()
    {
        var canvas = Engine.CreateObject("canvas");
        canvas.Add(new Canvas { RenderMode = CanvasRenderMode.ScreenSpace });
        var pack = Engine.CreateObject("PackPrefab_Canvas", canvas);
        LivesLabel = Label(pack, "LivesText", "LivesText");
        Label(pack, "targetText", "TargetText");
        Label(pack, "nivelJugador", "nivelJugadorText");
    }

    TextLabel Label(SceneObject parent, string holder, string name)
    {
        var outer = Engine.CreateObject(holder, parent);
        var label = Engine.CreateObject(name, outer);
        label.Add(new UiRect { Size = new Vector2(300, 80) });
        return label.Add(new TextLabel { RaycastTarget = false });
    }

    void BuildSteering()
    {
        var bar = Engine.CreateObject("CanvasScrollbar");
        bar.Add(new Canvas { RenderMode = CanvasRenderMode.ScreenSpace, SortOrder = 1 });
        var forwarder = bar.Add(new BotonInventario_Independiente());

        var slider = Engine.CreateObject("Slider", bar);
        var rect = slider.Add(new UiRect { Size = new Vector2(1080, 260) });
        rect.Position = SteeringCentre - new Vector2(540f, 960f);
        slider.Add(new Image());
        Steering = slider.Add(new Slider());
        Steering.Value = 0.5f;
        Steering.DragStarted.Add(_ => forwarder.PaddleMovement());
        Steering.Dragged.Add(_ => forwarder.PaddleMovement());

        var baseRow = Engine.CreateObject("base", bar);
        ImpulseButton = Engine.CreateObject("Btn_Impulse", baseRow);
        var buttonRect = ImpulseButton.Add(new UiRect { Size = new Vector2(150, 150) });
        buttonRect.Position = new Vector2(400f, -600f);
        ImpulseButton.Add(new Image());
        ImpulseButton.Add(new Button()).OnClick.Add(forwarder.Impulse);
    }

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

    /// <summary>
    /// Ends the level the way a scene load does, so every script withdraws from the game's static events, and
    /// removes the kept sound manager, so the next test's manager registers afresh.
    /// </summary>
    public void Dispose()
    {
        Engine.Scenes.LoadSceneNow(1);
        foreach (var root in new List<SceneObject>(Engine.Scenes.KeptScene.Roots)) Engine.Destroy(root);
        Engine.RunFrame(HeadlessRunner.DefaultFrameTime);
        Runner.Dispose();
    }
}
