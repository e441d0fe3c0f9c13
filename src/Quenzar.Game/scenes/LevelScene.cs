using System.Numerics;
using Quenzar.Game.achievements;
using Quenzar.Game.content;
using Quenzar.Game.levels;
using Quenzar.Game.presentation;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;
using Quenzar.Game.paths;

namespace Quenzar.Game.scenes;

/// <summary>
/// Builds a level's play screen: the camera, the field with its walls, ceiling and the trigger under the paddle,
/// the paddle, the ball template, the managers, the labels along the top and the steering bar along the bottom,
/// at the object paths the scripts look up.
/// </summary>
internal static class LevelScene
{
    public const string BallLayerName = "Ball";
    public const int BallLayer = 8;

    public static void Build(Engine e, int level, PlayfieldLayout layout) => BuildFromFile(e, level, layout, () => LevelLibrary.Load(level));

    /// <summary>
    /// Builds the level from what <paramref name="readFile"/> reads. A file with a mistake must not end the game:
    /// the log says which file and why, and the player is sent to the level list, which says the level could not
    /// be loaded. Nothing of the level is built, so nothing half made ever runs.
    /// </summary>
    public static void BuildFromFile(Engine e, int level, PlayfieldLayout layout, Func<LevelData> readFile)
    {
        LevelData data;
        try
        {
            data = readFile();
        }
        catch (FormatException ex)
        {
            e.Log.Error($"Level {level} cannot be played: {ex.Message.TrimEnd('.')}. The level list opens instead.");
            // The frame before the menu arrives shows the menu's own backdrop.
            SceneBasics.Camera(e);
            SceneBasics.Backdrop(e, "menu_background");
            UnplayableLevel.Leave(e, level);
            e.Scenes.LoadScene(MenuScene.Name);
            return;
        }
        Build(e, level, layout, data);
    }

    public static void Build(Engine e, int level, PlayfieldLayout layout, LevelData data)
    {
        BackToList.Leave(e);
        e.Physics.LayerNames.Register(BallLayer, BallLayerName);
        e.Physics.IgnoreLayerCollision(BallLayer, BallLayer);

        var camera = e.CreateObject("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.Position = new Vector3(0, 0, -10);
        camera.Add(new Camera { BackgroundColor = new Color(0.02f, 0.02f, 0.06f) });

        KeptManagers.Build(e);
        // The sound manager's "Managers" holds it alone: the first one is kept across loads with its whole
        // root, and must not take the level's other managers with it. They stand under a second "Managers".
        var soundRoot = e.CreateObject(LevelPaths.Managers);
        var sound = e.CreateObject(ScenePath.Leaf(LevelPaths.SoundManager), soundRoot);
        sound.Add(new AudioSource { PlayOnAwake = false });
        sound.Add(new soundFXManager
        {
            golpeBrick = Clips(e, EffectSounds.PoolClips.AsSpan(0, 3)),
            muerteEnemigo = Clips(e, EffectSounds.PoolClips.AsSpan(3, 4)),
            nivel = "nivel" + level,
        });
        var music = BuildMusic(e);
        var managers = e.CreateObject(LevelPaths.Managers);

        var background = e.CreateObject("canvasBackground");
        var backdrop = e.CreateObject("fondo", background);
        var picture = backdrop.Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>("background_level"), SortingOrder = -100 });
        var field = e.CreateObject("elementosJuego", background);
        BuildWalls(e, field, layout);
        var paddle = BuildPaddle(e, field, layout);
        SkillLabel.Build(e, paddle.SceneObject);
        LaserBuilder.Arm(e, field, paddle);
        BuildDeathWall(e, field, layout);
        BuildShotCatcher(e, field, layout);
        // What the file declares, part by part, over what every level has.
        var stage = new LevelStage(e, field, layout, data) { Backdrop = picture, Music = music };
        foreach (var part in LevelParts.All) part.Build(stage);
        var targets = stage.Targets;

        var ballTemplate = BuildBallTemplate(e, layout);

        var routes = BuildRoutes(e, managers);
        var (gameOver, inventoryButton) = BuildScreens(e, layout, routes.Loader);
        // The profile loads before the play screen's labels are first written from it.
        var profile = new DataManager();
        profile.SetLevelFlag(level);
        e.CreateObject("DataManager").Add(profile);
        e.CreateObject("BricksManager_2").Add(new BricksManager_2 { EnemigosRestantes = targets, EnemigosTotales = targets, nivelNormal = true });
        // Made before the game manager, so it hears a ball die before the manager puts a new one on the paddle.
        e.CreateObject("vidaPerdida").Add(new LostLifeShow { estallido = LostBallBurst(e) });
        var game = e.CreateObject("GameManager");
        game.Add(new GameManager { gameOverScreen = gameOver, AvailibleLives = data.Lives });
        game.Add(new UIManager());
        var controls = game.Add(new DesktopControls { steeringBarHeight = layout.SteeringBarHeight });
        var balls = e.CreateObject(ScenePath.Leaf(LevelPaths.BallsManager), managers);
        balls.Add(new BallsManager { ballPrefab = ballTemplate, velocidadLenta = layout.SlowForce, velocidadRapida = layout.FastForce });

        BuildLevelEnd(e, level, paddle.SceneObject, controls);
        LevelStageBuilder.Curtain(e);
        StartPanelBuilder.Build(e, layout, balls);
        LevelStageBuilder.Fireworks(e);
        LevelStageBuilder.StageClearBanner(e);
        LevelStageBuilder.FinalPanel(e);
        EndBoardBuilder.Build(e, level, routes);
        InventoryBuilder.Build(e, LevelOverlays.Pause(e, routes.Loader), inventoryButton);
    }

    public static string SceneName(int level) => "nivel" + level.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The ways out of a level: choosing and loading the next one, restarting, and the level achievements.</summary>
    static EndBoardBuilder.Routes BuildRoutes(Engine e, SceneObject managers)
    {
        var chooser = e.CreateObject("gestorNivelCarga", managers).Add(new gestorNivelCarga());
        var loader = e.CreateObject("levelManager", managers).Add(new levelManager());
        var restart = e.CreateObject("reiniciarEscena", managers).Add(new reiniciarEscena());
        var achievements = e.CreateObject("logros", managers);
        return new EndBoardBuilder.Routes(chooser, loader, restart, achievements.Add(new gestorLogros()),
            achievements.Add(new gestorLogrosDos()), achievements.Add(new gestorLogrosTres()));
    }

    /// <summary>
    /// What the level end switches: the player's controls off, the paddle and its bar hidden on a game over, the
    /// next level's button opened on the way out, the points panel shown once nothing is left.
    /// </summary>
    static void BuildLevelEnd(Engine e, int level, SceneObject paddle, DesktopControls controls)
    {
        var end = e.CreateObject("LevelEndManager");
        var manager = new LevelEndManager { scriptsADesactivar = [controls] };
        manager.objetosParaOcultar.Add(paddle);
        end.Add(manager);
        var unlocks = new gestionBotonesNiveles();
        if (level < QuenzarSetup.LevelCount) unlocks.SetLevelFlag(level + 1, true);
        end.Add(unlocks);
        end.Add(new activarCartel { tiempoMostrarCartel = 1.4f });
    }

    /// <summary>The level's bricks, from its rows or from a grid of the "levels" text; returns the targets among them.</summary>
    static List<AudioClip?> Clips(Engine e, ReadOnlySpan<string> names)
    {
        var clips = new List<AudioClip?>();
        foreach (var name in names) clips.Add(SceneSounds.Effect(e, name));
        return clips;
    }

    /// <summary>The level's music: the playlist of level tracks, the boss theme and the game-over tune.</summary>
    static musicManager BuildMusic(Engine e)
    {
        var music = e.CreateObject("musicManager");
        music.Add(new AudioSource { PlayOnAwake = false });
        var playlist = new List<AudioClip?>();
        foreach (var path in MusicTracks.LevelPaths) playlist.Add(e.Resources.Load<AudioClip>(path));
        return music.Add(new musicManager
        {
            pistasMusicales = playlist,
            gameOver = e.Resources.Load<AudioClip>(Tracks.Folder + "gameOver"),
            musicaJefe = e.Resources.Load<AudioClip>(Tracks.Folder + "jefe"),
            miCartelInicial = e.Resources.Load<AudioClip>(Tracks.Folder + "cartelInicial"),
            nivelNormal = true,
        });
    }

    static void BuildWalls(Engine e, SceneObject field, PlayfieldLayout layout)
    {
        var half = layout.WallThickness / 2f;
        var height = 2 * (layout.CeilingInnerY + 5.5f);
        foreach (var (name, sign) in new[] { ("paredIzq", -1f), ("paredDch", 1f) })
        {
            var wall = e.CreateObject(name, field);
            wall.Position = new Vector3(sign * (layout.WallInnerX + half), 0, 0);
            wall.Add(new BoxCollider { Size = new Vector2(layout.WallThickness, height), Material = PhysicsMaterial.Elastic });
            wall.Add(new SpriteRenderer
            {
                Sprite = e.Resources.Load<Sprite>("wall_side"),
                DrawMode = SpriteDrawMode.Tiled,
                Size = new Vector2(layout.WallThickness, height),
                FlipX = sign > 0,
                SortingOrder = 10,
            });
        }
        var ceiling = e.CreateObject("techo", field);
        ceiling.Position = new Vector3(0, layout.CeilingInnerY + half, 0);
        var width = 2 * (layout.WallInnerX + layout.WallThickness);
        ceiling.Add(new BoxCollider { Size = new Vector2(width, layout.WallThickness), Material = PhysicsMaterial.Elastic });
        // One row of the metal strip along the collider's lower face; the labels' panel covers what lies above.
        var strip = e.CreateObject("borde", ceiling);
        strip.Transform.LocalPosition = new Vector3(0, -half + 0.125f, 0);
        strip.Add(new SpriteRenderer
        {
            Sprite = e.Resources.Load<Sprite>("wall_top"),
            DrawMode = SpriteDrawMode.Tiled,
            Size = new Vector2(width, 0.25f),
            SortingOrder = 11,
        });
    }

    static Paddle BuildPaddle(Engine e, SceneObject field, PlayfieldLayout layout)
    {
        var paddle = e.CreateObject(LevelPaths.Paddle, field);
        paddle.Tag = "Paddle";
        paddle.Position = new Vector3(0, layout.PaddleY, 0);
        paddle.Add(new PhysicsBody { IsKinematic = true, GravityScale = 0f });
        paddle.Add(new BoxCollider { Size = layout.PaddleSize, Material = PhysicsMaterial.Elastic });
        paddle.Add(new SpriteRenderer
        {
            Sprite = e.Resources.Load<Sprite>("paddle_azul"),
            DrawMode = SpriteDrawMode.Sliced,
            Size = layout.PaddleSize,
            SortingOrder = 20,
        });
        paddle.Add(new AudioSource { PlayOnAwake = false });
        var script = paddle.Add(new Paddle());

        // The magnet's capsule breaker; the paddle hides it before the first frame.
        e.CreateObject(LevelPaths.MagnetBreaker, paddle);
        foreach (var path in new[] { LevelPaths.LockOverlay, LevelPaths.LockOverlay2, LevelPaths.LockOverlay3, LevelPaths.LockOverlay4 })
        {
            var overlay = e.CreateObject(ScenePath.Leaf(path), paddle);
            overlay.Add(new SpriteRenderer
            {
                Sprite = e.Resources.Load<Sprite>("ball_glow"),
                Color = new Color(1f, 0.9f, 0.3f, 0.55f),
                DrawMode = SpriteDrawMode.Sliced,
                Size = layout.PaddleSize * 1.3f,
                SortingOrder = 21,
            });
            overlay.SetActive(false);
        }
        return script;
    }

    static void BuildDeathWall(Engine e, SceneObject field, PlayfieldLayout layout)
    {
        var deathWall = e.CreateObject("DeathWall", field);
        deathWall.Tag = "DeathWall";
        deathWall.Position = new Vector3(0, layout.DeathWallY, 0);
        deathWall.Add(new BoxCollider { Size = new Vector2(2 * layout.WallInnerX + 2, 0.4f), IsTrigger = true });
        deathWall.Add(new DeathWall());
        var glow = e.CreateObject("glow", deathWall);
        glow.Add(new SpriteRenderer
        {
            Sprite = e.Resources.Load<Sprite>("deathwall_glow"),
            DrawMode = SpriteDrawMode.Sliced,
            Size = new Vector2(2 * layout.WallInnerX, 0.25f),
            SortingOrder = 5,
        });
    }

    /// <summary>Laser shots pass through the ceiling; this zone above it takes away those that met nothing.</summary>
    static void BuildShotCatcher(Engine e, SceneObject field, PlayfieldLayout layout)
    {
        var catcher = e.CreateObject("techoDeathWall", field);
        catcher.Position = new Vector3(0, layout.CeilingInnerY + layout.WallThickness + 0.3f, 0);
        catcher.Add(new BoxCollider { Size = new Vector2(2 * layout.WallInnerX + 2, 0.4f), IsTrigger = true });
        catcher.Add(new DeathWall());
    }

    static SceneObject BuildBallTemplate(Engine e, PlayfieldLayout layout)
    {
        var ball = e.CreateTemplate("Ball");
        ball.Tag = "Ball";
        ball.Layer = BallLayer;
        ball.Add(new PhysicsBody { IsKinematic = true, GravityScale = 0f, ContinuousCollision = true });
        ball.Add(new CircleCollider { Radius = layout.BallRadius, Material = PhysicsMaterial.Elastic });
        var diameter = 2 * layout.BallRadius;
        e.CreateTemplate("sprite", ball).Add(new SpriteRenderer
        {
            Sprite = e.Resources.Load<Sprite>("ball"),
            DrawMode = SpriteDrawMode.Sliced,
            Size = new Vector2(diameter, diameter),
            SortingOrder = 30,
        });
        var lightning = e.CreateTemplate("lightningBallEffect", ball);
        lightning.SetActive(false);
        var effect = lightning.Add(new ParticleEffect
        {
            Sprite = e.Resources.Load<Sprite>("lightning_spark"),
            EmissionRate = 60f,
            Lifetime = 0.35f,
            StartSpeed = 0.8f,
            StartSize = 0.12f,
            StartColor = new Color(0.7f, 0.9f, 1f),
            EndColor = new Color(0.3f, 0.5f, 1f, 0f),
            ShapeRadius = layout.BallRadius,
        });
        lightning.Add(new SpriteRenderer
        {
            Sprite = e.Resources.Load<Sprite>("ball_glow"),
            Color = new Color(0.6f, 0.85f, 1f, 0.9f),
            DrawMode = SpriteDrawMode.Sliced,
            Size = new Vector2(diameter * 2.2f, diameter * 2.2f),
            SortingOrder = 29,
        });
        ball.Add(new Ball { lightningBallEffect = effect });
        ball.Add(new BallPathGuard());
        return ball;
    }

    /// <summary>The labels along the top, the game-over panel and the steering bar; returns the panel and the bar's inventory button.</summary>
    static (SceneObject GameOver, SceneObject InventoryButton) BuildScreens(Engine e, PlayfieldLayout layout, levelManager loader)
    {
        var canvas = UiBuilder.ScreenCanvas(e, LevelPaths.Hud, sortOrder: 0);
        var hudY = Canvas.ReferenceHeight - layout.HudHeight / 2f;
        var pack = UiBuilder.Element(e, ScenePath.Leaf(LevelPaths.HudPanel), canvas, new Vector2(540, hudY), new Vector2(1080, layout.HudHeight));
        UiBuilder.Picture(e, pack, "panel_labels", ImageType.Sliced);
        // Lives, the score and the level along the top row; the targets and the coins under them.
        var top = hudY + 30;
        var bottom = hudY - 42;
        HudLabel(e, pack, "LivesText", ScenePath.Leaf(LevelPaths.LivesLabel), new Vector2(190, top), HorizontalTextAlignment.Left);
        HudLabel(e, pack, "nivelJugador", ScenePath.Leaf(ProfilePaths.LevelLabel), new Vector2(890, top), HorizontalTextAlignment.Right);
        HudLabel(e, pack, "targetText", ScenePath.Leaf(LevelPaths.TargetLabel), new Vector2(240, bottom), HorizontalTextAlignment.Left, 40f, width: 420f);
        var score = UiBuilder.Element(e, ScenePath.Leaf(ProfilePaths.ScoreLabel), canvas, new Vector2(540, top), new Vector2(360, 120));
        UiBuilder.Label(score, 58f).Color = new Color(1f, 0.86f, 0.35f);
        var coinIcon = UiBuilder.Element(e, "iconoMonedas", pack, new Vector2(1010, bottom), new Vector2(52, 52));
        UiBuilder.Picture(e, coinIcon, "icon_coin");
        var coins = UiBuilder.Element(e, ScenePath.Leaf(ProfilePaths.CoinsLabel), canvas, new Vector2(805, bottom), new Vector2(320, 100));
        UiBuilder.Label(coins, 40f, HorizontalTextAlignment.Right).Color = new Color(1f, 0.78f, 0.3f);

        var gameOver = LevelOverlays.GameOver(e, canvas, loader);

        return (gameOver, BuildSteeringBar(e, layout));
    }

    /// <summary>The burst of a ball lost below the paddle: a wide spray of hot sparks.</summary>
    static SceneObject LostBallBurst(Engine e)
    {
        var burst = e.CreateTemplate("estallidoBola");
        EffectBuilder.Burst(e, burst, "impact_spark", 48, 3.5f, 0.2f, new Color(1f, 0.6f, 0.3f), new Color(1f, 0.15f, 0.1f, 0f),
            lifetime: 0.75f, gravity: 1.5f, radius: 0.08f);
        burst.Add(new EffectLifetime { seconds = 0.9f });
        return burst;
    }

    static void HudLabel(Engine e, SceneObject pack, string holder, string name, Vector2 centre, HorizontalTextAlignment align,
        float size = 44f, float width = 320f)
    {
        var outer = UiBuilder.Element(e, holder, pack, centre, new Vector2(width, 100));
        var label = UiBuilder.Element(e, name, outer, centre, new Vector2(width, 100));
        UiBuilder.Label(label, size, align);
    }

    static SceneObject BuildSteeringBar(Engine e, PlayfieldLayout layout)
    {
        var bar = UiBuilder.ScreenCanvas(e, LevelPaths.SteeringBar, sortOrder: 1);
        var forwarder = bar.Add(new BotonInventario_Independiente());
        var barHeight = layout.SteeringBarHeight;

        var back = UiBuilder.Element(e, "fondoBarra", bar, new Vector2(540, barHeight / 2f), new Vector2(1080, barHeight));
        back.Add(new Image { Color = new Color(0.03f, 0.03f, 0.09f, 0.94f), RaycastTarget = false });

        // The track takes the bar's width but for the inventory button at its left end and the impulse button at its right.
        var sliderCentre = new Vector2(525, barHeight * 0.5f);
        var slider = UiBuilder.Element(e, ScenePath.Leaf(LevelPaths.Steering), bar, sliderCentre, new Vector2(690, barHeight * 0.6f));
        UiBuilder.Picture(e, slider, "steering_track", ImageType.Sliced, raycast: true);
        var handleArea = UiBuilder.Element(e, "handleArea", slider, sliderCentre, new Vector2(550, barHeight * 0.6f));
        var handle = UiBuilder.Element(e, ScenePath.Leaf(LevelPaths.SteeringHandle), handleArea, sliderCentre, new Vector2(150, 150));
        UiBuilder.Picture(e, handle, "steering_handle");
        var steering = slider.Add(new Slider
        {
            Handle = handle.GetComponent<UiRect>(),
            HandleArea = handleArea.GetComponent<UiRect>(),
        });
        steering.Value = 0.5f;
        slider.Add(new SteeringKnob());
        steering.DragStarted.Add(_ => forwarder.PaddleMovement());
        steering.Dragged.Add(_ => forwarder.PaddleMovement());

        var buttonCentre = new Vector2(975, barHeight * 0.5f);
        // The row of the bar's buttons, one at each end of the track.
        var baseRow = UiBuilder.Element(e, "base", bar, new Vector2(540, barHeight * 0.5f), new Vector2(1080, barHeight));
        var impulse = UiBuilder.Element(e, ScenePath.Leaf(LevelPaths.ImpulseButton), baseRow, buttonCentre, new Vector2(160, 160));
        UiBuilder.Picture(e, impulse, "button_round", raycast: true);
        var iconObject = UiBuilder.Element(e, "icon", impulse, buttonCentre, new Vector2(110, 110));
        UiBuilder.Picture(e, iconObject, "icon_impulse");
        impulse.Add(new Button()).OnClick.Add(forwarder.Impulse);

        var inventoryCentre = new Vector2(95, barHeight * 0.5f);
        var inventory = UiBuilder.Element(e, ScenePath.Leaf(LevelPaths.InventoryButton), baseRow, inventoryCentre, new Vector2(150, 150));
        UiBuilder.Picture(e, inventory, "button_round", raycast: true);
        var capsules = UiBuilder.Element(e, "icon", inventory, inventoryCentre, new Vector2(110, 55));
        UiBuilder.Picture(e, capsules, "capsule_multiball");
        inventory.Add(new Button()).OnClick.Add(forwarder.Pause);
        return inventory;
    }
}
