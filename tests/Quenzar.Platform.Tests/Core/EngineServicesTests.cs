/*
 * Checks the services an engine gives its scripts: the store, log, folders, device id, language,
 * random source and quitting. Tests that need files work under a temporary data root, and some
 * start a second engine on it to see what the first one left behind. Others use an in-memory
 * store, since they look only at the engine's behaviour while it runs or after it is disposed.
 */
using Quenzar.Platform.Core;
using Quenzar.Platform.Device;

namespace Quenzar.Platform.Tests.Core;

public sealed class EngineServicesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each gets a folder name of
    /// its own and Dispose removes that folder afterwards.
    /// </summary>
    readonly string _root = Path.Combine(Path.GetTempPath(), "quenzar-engine-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    /// <summary>
    /// Writes the same key twice in one frame, so the file must hold the later value, which is 35
    /// more per frame.
    /// </summary>
    sealed class ScoreEveryFrame : SceneScript
    {
        public int Score;

        protected override void Update()
        {
            Score += 10;
            Engine.Store.SetInt("puntuacionJugador_", Score);
            Score += 25;
            Engine.Store.SetInt("puntuacionJugador_", Score);
        }
    }

    [Fact]
    public void A_frames_store_writes_are_in_the_file_when_the_frame_returns()
    {
        using var engine = new Engine(new EngineOptions { DataRoot = _root });
        engine.Scenes.Add(new Quenzar.Platform.Scenes.SceneDefinition("level", e => e.CreateObject("scorer").Add(new ScoreEveryFrame())));
        engine.Scenes.LoadSceneNow(0);
        for (var frame = 1; frame <= 3; frame++)
        {
            engine.RunFrame(1 / 60.0);
            // A separate read-only connection sees only what has reached the file, not what the
            // engine holds in memory. Without pooling, disposing it really closes the file, so the
            // folder can be deleted later.
            using var other = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={engine.Store.FilePath};Pooling=False;Mode=ReadOnly");
            other.Open();
            using var command = other.CreateCommand();
            command.CommandText = "SELECT value FROM prefs WHERE key = 'puntuacionJugador_'";
            // SQLite returns integers as long, hence 35L; the third frame expects 105.
            Assert.Equal(35L * frame, command.ExecuteScalar());
        }
    }

    [Fact]
    public void Objects_and_scripts_of_a_disposed_engine_read_as_absent_so_a_later_engine_can_register_its_own()
    {
        // Declared outside the using block so that the references outlive their engine.
        SceneObject obj;
        Component part;
        using (var first = new Engine(new EngineOptions { InMemoryStore = true }))
        {
            obj = first.CreateObject("manager");
            part = obj.Add(new Quenzar.Platform.Rendering.SpriteRenderer());
            // Shows that Alive passes a living component through unchanged, so the nulls below
            // come from the disposal.
            Assert.Same(part, part.Alive());
        }
        Assert.Null(obj.Alive());
        Assert.Null(part.Alive());
        Assert.False(part.Exists());
    }

    [Fact]
    public void A_second_run_on_the_same_data_root_finds_the_store_the_device_id_and_the_log()
    {
        string id;
        // The first engine must be disposed before the second opens the same folder, as a second
        // run of the game would.
        using (var first = new Engine(new EngineOptions { DataRoot = _root, LogToFile = true }))
        {
            first.Store.SetInt("monedas_", 125);
            first.Log.Warning("first run");
            id = first.DeviceId;
        }
        using var second = new Engine(new EngineOptions { DataRoot = _root });
        Assert.Equal(125, second.Store.GetInt("monedas_"));
        Assert.Equal(id, second.DeviceId);
        Assert.Contains("first run", File.ReadAllText(Path.Combine(second.Folders.DataPath, Engine.LogFileName)));
        Assert.StartsWith(_root, second.Folders.PersistentDataPath);
        Assert.StartsWith(_root, second.Folders.TemporaryCachePath);
    }

    [Fact]
    public void The_language_and_the_random_source_follow_the_options()
    {
        using var a = new Engine(new EngineOptions { InMemoryStore = true, DataRoot = _root, Language = DeviceLanguage.Korean, Seed = 7 });
        using var b = new Engine(new EngineOptions { InMemoryStore = true, DataRoot = _root, Seed = 7 });
        Assert.Equal(DeviceLanguage.Korean, a.Language);
        // Both engines draw once per round, so equal seeds must give equal sequences; the
        // different language has no influence.
        for (var i = 0; i < 10; i++) Assert.Equal(a.Random.Range(0, 1000), b.Random.Range(0, 1000));
    }

    [Fact]
    public void Quitting_is_reported_once_and_stops_the_headless_runner()
    {
        using var engine = new Engine(new EngineOptions { InMemoryStore = true, DataRoot = _root });
        var runner = new Quenzar.Platform.Headless.HeadlessRunner(engine);
        var raised = 0;
        engine.QuitRequestedEvent += () => raised++;
        engine.Quit();
        // A repeated Quit is accepted but raises no second event. The request comes before the
        // runner starts, so it runs none of its 10 frames.
        engine.Quit();
        runner.RunFrames(10);
        Assert.Equal(1, raised);
        Assert.Equal(0, runner.FramesRun);
    }

    [Theory]
    [InlineData(new bool[0], true)]
    [InlineData(new[] { false }, true)]
    [InlineData(new[] { false, true }, false)]
    [InlineData(new[] { true, false }, false)]
    public void A_close_request_quits_unless_a_handler_keeps_the_game_open(bool[] answers, bool quits)
    {
        using var engine = new Engine(new EngineOptions { InMemoryStore = true, DataRoot = _root });
        var asked = 0;
        foreach (var answer in answers)
            engine.CloseRequested += () =>
            {
                asked++;
                return answer;
            };
        Assert.Equal(quits, engine.RequestClose());
        Assert.Equal(quits, engine.QuitRequested);
        // Every handler hears the request, even after one has kept the game open.
        Assert.Equal(answers.Length, asked);
    }
}
