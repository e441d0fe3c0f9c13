using System.Numerics;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Scenes;
using Quenzar.Platform.Storage;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.levels;

/// <summary>
/// A menu scene built by the test, with the profile first as the menus hold it, over a store filled first as
/// earlier play left it. <see cref="Load"/> opens the scene afresh, as a later visit would, and runs its first
/// frame. Scene 1 is empty, to leave the menu. Script faults fail the test.
/// </summary>
sealed class MenuScene : IDisposable
{
    readonly Action<MenuScene> _build;
    readonly bool _profile;
    readonly Dictionary<string, SceneObject> _roots = new();

    public MenuScene(Action<MenuScene> build, Action<PrefsStore>? stored = null, bool profile = true, EngineOptions? options = null)
    {
        _build = build;
        _profile = profile;
        Engine = new Engine(options ?? new EngineOptions { InMemoryStore = true, Seed = 5, CatchScriptExceptions = false });
        Runner = new HeadlessRunner(Engine);
        stored?.Invoke(Engine.Store);
        Engine.Scenes.Add(new SceneDefinition("menu", _ => Build()));
        Engine.Scenes.Add(new SceneDefinition("empty", _ => { }));
        Load();
    }

    public Engine Engine { get; }
    public HeadlessRunner Runner { get; }
    public PrefsStore Store => Engine.Store;
    public DataManager? Profile { get; private set; }

    public void Load()
    {
        Engine.Scenes.LoadSceneNow(0);
        Runner.Step();
    }

    public void Frames(int count) => Runner.RunFrames(count);

    public void Seconds(double seconds) => Runner.RunSeconds(seconds);

    /// <summary>An object at a path of names below <paramref name="root"/> (or at the scene's root), each link made as needed.</summary>
    public SceneObject Path(string path, SceneObject? root = null)
    {
        var current = root;
        foreach (var name in path.Split('/'))
        {
            var parent = current;
            current = (parent is null ? FindRoot(name) : parent.FindChild(name)) ?? Engine.CreateObject(name, parent);
            if (parent is null) _roots[name] = current;
        }
        return current!;
    }

    /// <summary>An image at that path, with its rect so it can be drawn.</summary>
    public Image Image(string path, SceneObject? root = null)
    {
        var obj = Path(path, root);
        obj.Add(new UiRect { Size = new Vector2(50, 50) });
        return obj.Add(new Image());
    }

    SceneObject? FindRoot(string name) => _roots.GetValueOrDefault(name);

    void Build()
    {
        _roots.Clear();
        if (_profile) Profile = Engine.CreateObject("DataManager").Add(new DataManager());
        _build(this);
    }

    public void Dispose()
    {
        Engine.Scenes.LoadSceneNow(1);
        Engine.RunFrame(HeadlessRunner.DefaultFrameTime);
        Runner.Dispose();
    }
}
