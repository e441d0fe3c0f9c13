using System.Numerics;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Device;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Scenes;
using Quenzar.Platform.Storage;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.profile;

/// <summary>
/// A scene holding a profile and its three labels at their scene paths, over a fresh in-memory store that a test
/// may fill first, as an earlier run would have left it. Scene 1 is empty, to leave the profile's scene behind.
/// Script faults fail the test.
/// </summary>
public sealed class ProfileScene : IDisposable
{
    /// <summary>The level label's own text in the scene, before the profile adds the number.</summary>
    public const string LevelLabelSceneText = "Level";

    readonly Action<DataManager>? _configure;
    readonly string _levelText;

    public ProfileScene(Action<PrefsStore>? stored = null, Action<DataManager>? configure = null,
        DeviceLanguage language = DeviceLanguage.English, string levelText = LevelLabelSceneText)
    {
        _configure = configure;
        _levelText = levelText;
        Engine = new Engine(new EngineOptions { InMemoryStore = true, Seed = 1, CatchScriptExceptions = false, Language = language });
        Runner = new HeadlessRunner(Engine);
        stored?.Invoke(Engine.Store);
        Engine.Scenes.Add(new SceneDefinition("profile", _ => Build()));
        Engine.Scenes.Add(new SceneDefinition("empty", _ => { }));
        Load();
    }

    public Engine Engine { get; }
    public HeadlessRunner Runner { get; }
    public PrefsStore Store => Engine.Store;
    public DataManager Profile { get; private set; } = null!;
    public TextLabel ScoreLabel { get; private set; } = null!;
    public TextLabel CoinsLabel { get; private set; } = null!;
    public TextLabel LevelLabel { get; private set; } = null!;

    /// <summary>Loads the profile's scene afresh (as the next scene would) and runs its first frame.</summary>
    public void Load()
    {
        Engine.Scenes.LoadSceneNow(0);
        Runner.Step();
    }

    /// <summary>Puts another profile into the running scene.</summary>
    public DataManager AddProfile(string name = "DataManager2") => Engine.CreateObject(name).Add(new DataManager());

    void Build()
    {
        var canvas = Engine.CreateObject("canvas");
        canvas.Add(new Canvas { RenderMode = CanvasRenderMode.ScreenSpace });
        ScoreLabel = Label("puntuacionJugadorText", canvas);
        CoinsLabel = Label("monedasText", canvas);
        var pack = Engine.CreateObject("PackPrefab_Canvas", canvas);
        LevelLabel = Label("nivelJugadorText", Engine.CreateObject("nivelJugador", pack));
        LevelLabel.Text = _levelText;

        Profile = Engine.CreateObject("DataManager").Add(new DataManager());
        _configure?.Invoke(Profile);
    }

    TextLabel Label(string name, SceneObject parent)
    {
        var label = Engine.CreateObject(name, parent);
        label.Add(new UiRect { Size = new Vector2(300, 80) });
        return label.Add(new TextLabel { RaycastTarget = false });
    }

    /// <summary>Leaves the profile's scene, so no registered profile outlives the test.</summary>
    public void Dispose()
    {
        Engine.Scenes.LoadSceneNow(1);
        Engine.RunFrame(HeadlessRunner.DefaultFrameTime);
        Runner.Dispose();
    }
}
