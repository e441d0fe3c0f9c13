using System.Numerics;
using Quenzar.Game.achievements;
using Quenzar.Game.content;
using Quenzar.Game.levels;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Game.profile;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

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

    /// <summary>A special level: numbered 0, so it rates, unlocks and grants nothing of the level list's.</summary>
    public static void Build(Engine e, SpecialLevel special, PlayfieldLayout layout) =>
        BuildFromFile(e, 0, layout, () => LevelLibrary.Load(special), special);

    /// <summary>
    /// The player's level last chosen in "My levels", from the levels folder of the data folder: numbered 0 like a
    /// special level, with records of its own; whatever happens, the menu after it opens on "My levels".
    /// </summary>
    public static void BuildPlayerLevel(Engine e, PlayfieldLayout layout)
    {
        var slug = PlayerLevelChoice.Chosen(e.Store);
        BuildFromFile(e, 0, layout, () => new PlayerLevelFolder(e.Folders.DataPath).Load(slug), SpecialLevel.Player(slug));
    }

    /// <summary>
    /// Builds the level from what <paramref name="readFile"/> reads. A file with a mistake must not end the game:
    /// the log says which file and why, and the player is sent to the level list, which says the level could not
    /// be loaded. Nothing of the level is built, so nothing half made ever runs.
    /// </summary>
    public static void BuildFromFile(Engine e, int level, PlayfieldLayout layout, Func<LevelData> readFile, SpecialLevel? special = null)
    {
        LevelData data;
        try
        {
            data = readFile();
        }
        catch (FormatException ex)
        {
            var what = special is null ? $"Level {level}" : special.PlayerSlug is null ? $"The level {special.SceneName}" : "The player's level";
            var instead = special?.PlayerSlug is null ? "The level list opens instead." : "My levels open instead.";
            e.Log.Error($"{what} cannot be played: {ex.Message.TrimEnd('.')}. {instead}");
            // The frames before the menu arrives show the menu's own backdrop, while the menu loads behind it.
            SceneBasics.Camera(e);
            SceneBasics.Backdrop(e, "menu_background");
            if (special is null) UnplayableLevel.Leave(e, level);
            else if (special.PlayerSlug is not null) PlayerLevelReturn.Leave(e, ex.Message);
            e.CreateObject("cargarMenu").Add(new cargarNivelAsync { pNombreNivel = MenuScene.Name });
            return;
        }
        Build(e, level, layout, data, special);
        // Made while this level is played, the next level's tune is ready when the player goes on to it.
        if (special is null) MusicTracks.MakeSoon(e.Resources, level + 1);
    }

    public static void Build(Engine e, int level, PlayfieldLayout layout, LevelData data, SpecialLevel? special = null)
    {
        BackToList.Leave(e);
        BallLayerIgnoresItself(e);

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
            nivel = special?.SceneName ?? SceneName(level),
        });
        var music = BuildMusic(e);
        var managers = e.CreateObject(LevelPaths.Managers);

        var background = e.CreateObject("canvasBackground");
        var backdrop = e.CreateObject("fondo", background);
        var picture = backdrop.Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>("background_level"), SortingOrder = -100 });
        var field = e.CreateObject("elementosJuego", background);
        FieldBuilder.Walls(e, field, layout);
        var paddle = FieldBuilder.Paddle(e, field, layout);
        SkillLabel.Build(e, paddle.SceneObject);
        LaserBuilder.Arm(e, field, paddle);
        FieldBuilder.DeathWall(e, field, layout);
        FieldBuilder.Floors(e, field, layout);
        FieldBuilder.ShotCatcher(e, field, layout);
        // What the file declares, part by part, over what every level has.
        var stage = new LevelStage(e, field, layout, data) { Backdrop = picture, Music = music };
        foreach (var part in LevelParts.All) part.Build(stage);
        var targets = stage.Targets;

        var ballTemplate = FieldBuilder.BallTemplate(e, layout);

        var routes = BuildRoutes(e, managers);
        var (gameOver, inventoryButton) = BuildScreens(e, layout, routes.Loader);
        // The profile loads before the play screen's labels are first written from it.
        var profile = new DataManager();
        profile.SetLevelFlag(level);
        profile.nivelDemo = special is { Demo: true };
        profile.nivelStPatrick = special is { StPatrick: true };
        // A home-made level cannot raise the score the leaderboard posts.
        profile.puntosAparte = special?.PlayerSlug is not null;
        e.CreateObject("DataManager").Add(profile);
        PlayerLevelStart? playerStart = null;
        if (special?.PlayerSlug is { } slug)
        {
            PlayerLevelReturn.Leave(e, null);
            playerStart = e.CreateObject("inicioMiNivel").Add(new PlayerLevelStart { slug = slug });
        }
        e.CreateObject("BricksManager_2").Add(new BricksManager_2 { EnemigosRestantes = targets, EnemigosTotales = targets, nivelNormal = data.Boss is null });
        // Made before the game manager, so it hears a ball die before the manager puts a new one on the paddle.
        e.CreateObject("vidaPerdida").Add(new LostLifeShow { estallido = LostBallBurst(e) });
        var game = e.CreateObject("GameManager");
        game.Add(new GameManager { gameOverScreen = gameOver, AvailibleLives = data.Lives, jefe = data.Boss is not null });
        game.Add(new UIManager());
        var controls = game.Add(new DesktopControls { steeringBarHeight = layout.SteeringBarHeight });
        var balls = e.CreateObject(ScenePath.Leaf(LevelPaths.BallsManager), managers);
        balls.Add(new BallsManager { ballPrefab = ballTemplate, velocidadLenta = layout.SlowForce, velocidadRapida = layout.FastForce });

        BuildLevelEnd(e, level, paddle.SceneObject, controls);
        var opening = special?.Opening ?? LevelOpening.Prize;
        LevelStageBuilder.Curtain(e, raised: opening == LevelOpening.AtOnce);
        var frame = LevelStageBuilder.FieldFrame(e, layout, shown: opening == LevelOpening.AtOnce);
        stage.PanelClosed.Add(() => frame.SetActive(true));
        StartPanelBuilder.Build(e, layout, balls, stage.PanelClosed, opening, music);
        LevelStageBuilder.Fireworks(e);
        LevelStageBuilder.StageClearBanner(e);
        LevelStageBuilder.FinalPanel(e);
        EndBoardBuilder.Build(e, level, routes, special, playerStart);
        InventoryBuilder.Build(e, LevelOverlays.Pause(e, routes.Loader), inventoryButton);
        foreach (var finish in stage.Finish) finish();
    }

    /// <summary>Balls pass through one another: elastic balls jostling each other would gain speed in the solver.</summary>
    public static void BallLayerIgnoresItself(Engine e)
    {
        e.Physics.LayerNames.Register(BallLayer, BallLayerName);
        e.Physics.IgnoreLayerCollision(BallLayer, BallLayer);
    }

    public static string SceneName(int level) => "nivel" + level.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The ways out of a level: choosing and loading the next one, restarting, and the level achievements.</summary>
    static EndBoardBuilder.Routes BuildRoutes(Engine e, SceneObject managers)
    {
        var chooser = e.CreateObject("gestorNivelCarga", managers).Add(new gestorNivelCarga());
        var loader = e.CreateObject("levelManager", managers).Add(new levelManager());
        var restart = e.CreateObject("reiniciarEscena", managers).Add(new reiniciarEscena());
        var achievements = e.CreateObject("logros", managers);
        AdsBuilder.Build(e, managers);
        var pacing = e.CreateObject("moderarAnuncios", managers).Add(new services.moderarAnuncios());
        return new EndBoardBuilder.Routes(chooser, loader, restart, achievements.Add(new gestorLogros()),
            achievements.Add(new gestorLogrosDos()), achievements.Add(new gestorLogrosTres()), pacing);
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
        if (level is > 0 and < QuenzarSetup.LevelCount) unlocks.SetLevelFlag(level + 1, true);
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
        foreach (var path in MusicTracks.Shuffled) playlist.Add(e.Resources.Load<AudioClip>(path));
        return music.Add(new musicManager
        {
            pistasMusicales = playlist,
            gameOver = e.Resources.Load<AudioClip>(Tracks.Folder + "gameOver"),
            musicaJefe = e.Resources.Load<AudioClip>(Tracks.Folder + "jefe"),
            miCartelInicial = e.Resources.Load<AudioClip>(Tracks.Folder + "cartelInicial"),
            nivelNormal = true,
        });
    }

    /// <summary>The labels along the top, the game-over panel and the steering bar; returns the panel and the bar's inventory button.</summary>
    static (SceneObject GameOver, SceneObject InventoryButton) BuildScreens(Engine e, PlayfieldLayout layout, levelManager loader)
    {
        var canvas = HudBuilder.Labels(e, layout);
        var gameOver = LevelOverlays.GameOver(e, canvas, loader);

        return (gameOver, HudBuilder.SteeringBar(e, layout));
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

}
