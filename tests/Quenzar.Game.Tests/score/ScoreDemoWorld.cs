using Quenzar.Game.scenes;
using Quenzar.Game.score;
using Quenzar.Platform.Core;
using Quenzar.Platform.Device;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Scenes;
using Quenzar.Platform.Storage;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.score;

/// <summary>
/// An engine with the two counter scenes and an empty one, an in-memory store that a test may fill first, and a
/// data folder of its own on disk that a later world can be opened on, as the next run of the game would.
/// Script faults fail the test.
/// </summary>
public sealed class ScoreDemoWorld : IDisposable
{
    bool _ownsFolder = true;
    bool _disposed;

    public ScoreDemoWorld(Action<PrefsStore>? stored = null, DeviceLanguage language = DeviceLanguage.English)
        : this(Directory.CreateTempSubdirectory("quenzar-score-").FullName, stored, language)
    {
    }

    ScoreDemoWorld(string dataRoot, Action<PrefsStore>? stored, DeviceLanguage language)
    {
        DataRoot = dataRoot;
        Engine = new Engine(new EngineOptions
        {
            DataRoot = DataRoot, InMemoryStore = true, Seed = 1, CatchScriptExceptions = false, Language = language,
        });
        Engine.Disposing += GameStatics.Reset;
        Runner = new HeadlessRunner(Engine);
        stored?.Invoke(Engine.Store);
        Engine.Scenes.Add(new SceneDefinition(ScoreIncreaser2.FirstSceneName, ScoreDemoScene.BuildFirst));
        Engine.Scenes.Add(new SceneDefinition(ScoreIncreaser2.SecondSceneName, ScoreDemoScene.BuildSecond));
    }

    public string DataRoot { get; }
    public Engine Engine { get; }
    public HeadlessRunner Runner { get; }

    public string CounterFile => Path.Combine(Engine.Folders.PersistentDataPath, ScoreIncreaser2.FileName);

    /// <summary>Opens a scene as the game's first one and runs its first frame.</summary>
    public ScoreDemoWorld Open(string sceneName)
    {
        Engine.Scenes.LoadSceneNow(sceneName);
        Runner.Step();
        return this;
    }

    public string Text(string path)
    {
        var obj = Engine.Find(path);
        Assert.True(obj is not null, $"nothing at \"{path}\"");
        var label = obj.GetComponent<TextLabel>();
        Assert.True(label is not null, $"\"{path}\" has no label");
        return label.Text;
    }

    /// <summary>
    /// Taps the middle of the button at that path as a player would, so whatever covers it takes the tap, and
    /// runs that frame and the next (a scene change asked for by the tap has then had its first frame).
    /// </summary>
    public void Press(string path)
    {
        var rect = Engine.Find(path)?.GetComponent<UiRect>();
        Assert.True(rect is not null, $"no button at \"{path}\"");
        var centre = rect.GetScreenRect().Center;
        Runner.Tap(centre.X, centre.Y);
        Runner.RunFrames(2);
    }

    public bool Logged(string fragment) => Engine.Log.Contains(fragment);

    /// <summary>Closes this game and starts the next run on the same data folder, which the new world then owns.</summary>
    public ScoreDemoWorld NextRun()
    {
        _ownsFolder = false;
        Dispose();
        return new ScoreDemoWorld(DataRoot, null, Engine.Language);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Runner.Dispose();
        if (_ownsFolder) Directory.Delete(DataRoot, recursive: true);
    }
}
