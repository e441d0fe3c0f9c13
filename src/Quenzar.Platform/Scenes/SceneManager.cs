using Quenzar.Platform.Core;

namespace Quenzar.Platform.Scenes;

/// <summary>
/// The build list and the scene switches. A load replaces the active scene at the end of the frame in which
/// it was asked for; every object of the old scene is destroyed except those kept across loads.
/// </summary>
public sealed class SceneManager
{
    readonly Engine _engine;
    readonly List<SceneDefinition> _buildList = new();
    readonly List<SceneLoadOperation> _asyncLoads = new();
    int _requestedIndex = -1;
    Scene? _building;

    internal SceneManager(Engine engine)
    {
        _engine = engine;
        KeptScene = new Scene("KeptAcrossLoads", -1);
        KeptScene.GoLive();
        ActiveScene = new Scene("Empty", -1);
        ActiveScene.GoLive();
    }

    /// <summary>Frames an asynchronous load takes to reach 0.9, so loading screens have something to show.</summary>
    public int AsyncLoadFrames { get; set; } = 30;

    public Scene ActiveScene { get; private set; }
    /// <summary>Holds objects kept across scene loads.</summary>
    public Scene KeptScene { get; }

    /// <summary>The scene new objects go into: the one being built, else the active one.</summary>
    internal Scene TargetScene => _building ?? ActiveScene;

    public IReadOnlyList<SceneDefinition> BuildList => _buildList;
    public int SceneCount => _buildList.Count;

    /// <summary>Raised after a scene has been built and gone live.</summary>
    public event Action<Scene>? SceneLoaded;

    public void Add(SceneDefinition definition)
    {
        if (IndexOf(definition.Name) >= 0) throw new ArgumentException($"A scene named '{definition.Name}' is already in the build list.");
        _buildList.Add(definition);
    }

    public int IndexOf(string name)
    {
        for (var i = 0; i < _buildList.Count; i++)
            if (_buildList[i].Name == name) return i;
        return -1;
    }

    public string ScenePathAt(int buildIndex) => Definition(buildIndex).ScenePath;

    /// <summary>Loads the scene at the end of this frame.</summary>
    public void LoadScene(int buildIndex)
    {
        Definition(buildIndex);
        _requestedIndex = buildIndex;
    }

    public void LoadScene(string name) => LoadScene(RequireIndex(name));

    public SceneLoadOperation LoadSceneAsync(int buildIndex)
    {
        Definition(buildIndex);
        var op = new SceneLoadOperation(buildIndex, AsyncLoadFrames);
        _asyncLoads.Add(op);
        return op;
    }

    public SceneLoadOperation LoadSceneAsync(string name) => LoadSceneAsync(RequireIndex(name));

    /// <summary>Moves the object's whole tree out of its scene so that loads leave it alone.</summary>
    public void KeepAcrossLoads(SceneObject obj)
    {
        var root = obj;
        while (root.Transform.Parent is not null) root = root.Transform.Parent.SceneObject;
        if (root.Scene == KeptScene || root.IsTemplate) return;
        root.MoveToScene(KeptScene);
    }

    /// <summary>Builds and activates a scene at once; for start-up and tests, not for scripts mid-frame.</summary>
    public void LoadSceneNow(int buildIndex) => Switch(buildIndex);

    public void LoadSceneNow(string name) => Switch(RequireIndex(name));

    internal void AdvanceAsyncLoads()
    {
        foreach (var op in _asyncLoads)
        {
            if (op.ReadyToActivate) continue;
            op.FramesLoaded++;
            // The last frame lands on 0.9 exactly: in float, 0.9 × n / n can fall just short of it, and scripts wait for 0.9.
            op.Progress = op.FramesLoaded >= op.LoadFrames ? 0.9f : 0.9f * op.FramesLoaded / op.LoadFrames;
        }
    }

    /// <summary>End of frame: the first due load wins.</summary>
    internal void ApplyPendingLoad()
    {
        var index = _requestedIndex;
        _requestedIndex = -1;
        SceneLoadOperation? activated = null;
        if (index < 0)
        {
            foreach (var op in _asyncLoads)
            {
                if (op.ReadyToActivate && op.AllowSceneActivation)
                {
                    activated = op;
                    index = op.BuildIndex;
                    break;
                }
            }
        }
        if (index < 0) return;
        if (activated is not null) _asyncLoads.Remove(activated);
        Switch(index);
        if (activated is not null)
        {
            activated.Progress = 1f;
            activated.IsDone = true;
        }
    }

    /// <summary>
    /// Takes every object out of play and destroys it, the scene's and those kept across loads, so each script
    /// leaves as at a scene's end and lets go of whatever it hooked onto: for an engine that is going away.
    /// </summary>
    internal void DestroyAllNow()
    {
        foreach (var scene in new[] { ActiveScene, KeptScene })
        {
            scene.EndLive();
            for (var i = scene.Roots.Count - 1; i >= 0; i--) _engine.DestroyTreeNow(scene.Roots[i]);
        }
    }

    void Switch(int buildIndex)
    {
        var definition = Definition(buildIndex);
        var old = ActiveScene;
        old.EndLive();
        for (var i = old.Roots.Count - 1; i >= 0; i--) _engine.DestroyTreeNow(old.Roots[i]);

        var scene = new Scene(definition.Name, buildIndex);
        ActiveScene = scene;
        _building = scene;
        try
        {
            definition.Build(_engine);
        }
        finally
        {
            _building = null;
        }
        scene.GoLive();
        SceneLoaded?.Invoke(scene);
    }

    SceneDefinition Definition(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= _buildList.Count)
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, $"No scene at index {buildIndex}: the build list has {_buildList.Count}.");
        return _buildList[buildIndex];
    }

    int RequireIndex(string name)
    {
        var index = IndexOf(name);
        if (index < 0) throw new ArgumentException($"No scene named '{name}' in the build list.", nameof(name));
        return index;
    }
}
