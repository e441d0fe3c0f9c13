using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Scenes;
using Quenzar.Platform.Storage;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.levels;

/// <summary>
/// A won level's end as the level scene holds it: the sound manager, the profile, the target counter and the
/// game state, and the end board "railesMarcoPuntos" at the paths its scripts look up, inactive until
/// <see cref="Win"/>. The board carries the rating, the board script and an animator with the shake trigger.
/// The store is filled first, as earlier play left it. Every sound the manager starts is logged with its frame.
/// </summary>
sealed class StarBoard : IDisposable
{
    public const string Effects = "audio/efectos/sonidosJuego/";
    public const string StarSound = "aparicionEstrella3";
    public const string LineSound = "recuentoPeque";
    public const string CountSound = "recuentoMonedas";

    /// <summary>The board's pause before the first star.</summary>
    public const float StartPause = 0.5f;

    readonly HashSet<long> _heardVoices = new();

    public StarBoard(Action<PrefsStore>? stored = null, Action<StarBoard>? configure = null, int targets = 20, int lives = 2,
        double frameTime = HeadlessRunner.DefaultFrameTime, bool labels = true, bool animator = true, bool board = true)
    {
        Engine = new Engine(new EngineOptions { InMemoryStore = true, Seed = 3, CatchScriptExceptions = false });
        Runner = new HeadlessRunner(Engine, frameTime);
        foreach (var name in new[] { StarSound, LineSound, CountSound })
            Engine.Resources.Add(Effects + name, new AudioClip(name, new float[2205]));
        stored?.Invoke(Engine.Store);
        Engine.Scenes.Add(new SceneDefinition("level", _ => Build(configure, targets, lives, labels, animator, board)));
        Engine.Scenes.Add(new SceneDefinition("empty", _ => { }));
        Engine.Scenes.LoadSceneNow(0);
        Step();
    }

    public Engine Engine { get; }
    public HeadlessRunner Runner { get; }
    public PrefsStore Store => Engine.Store;
    public DataManager Profile { get; private set; } = null!;
    public SceneObject BoardRoot { get; private set; } = null!;
    public aparicionEstrellas Board { get; private set; } = null!;
    public EstrellasManager Rating { get; private set; } = null!;
    public Animator? Animator { get; private set; }
    public AudioSource SoundSource { get; private set; } = null!;

    /// <summary>Sounds started so far: the frame (counted by the runner) and the clip's name.</summary>
    public List<(long Frame, string Clip)> Sounds { get; } = new();

    public long Frame => Runner.FramesRun;

    /// <summary>An object of the board by its path below "railesMarcoPuntos", inactive ones too.</summary>
    public SceneObject Find(string path) => BoardRoot.FindChild(path) ?? throw new InvalidOperationException("The board has no " + path);

    public TextLabel Label(string name) => Find("cartelPuntos/Canvas/" + name).GetComponent<TextLabel>()!;

    /// <summary>The targets were all defeated: the end board comes up and rates the level in the next frame.</summary>
    public void Win() => BoardRoot.SetActive(true);

    public void Step()
    {
        Runner.Step();
        foreach (var voice in Engine.Audio.Voices)
            if (voice.Source == SoundSource && _heardVoices.Add(voice.Id)) Sounds.Add((Frame, voice.Clip.Name));
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Step();
    }

    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / Runner.FrameTime));

    void Build(Action<StarBoard>? configure, int targets, int lives, bool labels, bool animator, bool board)
    {
        var sound = Engine.CreateObject("soundFXManager");
        SoundSource = sound.Add(new AudioSource { PlayOnAwake = false });
        sound.Add(new soundFXManager());

        Profile = Engine.CreateObject("DataManager").Add(new DataManager());
        Engine.CreateObject("BricksManager").Add(new BricksManager_2 { EnemigosRestantes = 1, EnemigosTotales = targets });
        Engine.CreateObject("GameManager").Add(new GameManager { AvailibleLives = lives });

        BoardRoot = Engine.CreateObject(LevelPaths.BoardRails);
        var sign = Engine.CreateObject("cartelPuntos", BoardRoot);
        for (var k = 1; k <= 3; k++)
        {
            var star = Engine.CreateObject("star" + k, sign);
            var glow = Engine.CreateObject("starLevel" + k, star);
            Engine.CreateObject("partStar" + k, glow);
        }
        if (labels)
        {
            var canvas = Engine.CreateObject("Canvas", sign);
            canvas.Add(new Canvas { RenderMode = CanvasRenderMode.ScreenSpace });
            foreach (var name in new[] { "level_", "score_", "target_", "lives_" })
            {
                var label = Engine.CreateObject(name, canvas);
                label.Add(new UiRect { Size = new Vector2(400, 80) });
                label.Add(new TextLabel { Text = "scene text" });
            }
        }
        var buttons = Engine.CreateObject("CanvasBtn", sign);
        foreach (var name in new[] { "Button", "menuBack", "btn_NextLevel" }) Engine.CreateObject(name, buttons);

        if (animator)
        {
            var controller = new AnimatorController("cartel").AddTrigger(aparicionEstrellas.ShakeTrigger);
            controller.AddState("quieto");
            Animator = BoardRoot.Add(new Animator { Controller = controller });
        }
        if (board) Board = BoardRoot.Add(new aparicionEstrellas { tiempo = StartPause });
        Rating = BoardRoot.Add(new EstrellasManager());
        configure?.Invoke(this);
        BoardRoot.SetActive(false);
    }

    /// <summary>Leaves the level, kept sound manager too, so no registered manager outlives the test.</summary>
    public void Dispose()
    {
        Runner.Dispose();
    }
}
