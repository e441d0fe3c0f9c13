using Quenzar.Platform.Core;

namespace Quenzar.Platform.Scenes;

/// <summary>
/// A loaded scene: its root objects in creation order. While a scene is being built it is not live, so the
/// builder can fill every field before the first hook runs; going live wakes its objects in order.
/// </summary>
public sealed class Scene
{
    readonly List<SceneObject> _roots = new();

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }
    /// <summary>Position in the build list, or -1 for the scene that holds objects kept across loads.</summary>
    public int BuildIndex { get; }
    public bool IsLive { get; private set; }
    public IReadOnlyList<SceneObject> Roots => _roots;

    internal void AddRoot(SceneObject obj)
    {
        if (!_roots.Contains(obj)) _roots.Add(obj);
    }

    internal void RemoveRoot(SceneObject obj) => _roots.Remove(obj);

    internal void GoLive()
    {
        if (IsLive) return;
        IsLive = true;
        // A hook may move a root out (kept across loads) or add one (which wakes itself): walk a copy.
        var roots = _roots.ToArray();
        foreach (var root in roots)
            if (root.Scene == this && root.ActiveSelf && !root.IsDestroyed) root.PropagateLive(true);
    }

    internal void EndLive() => IsLive = false;

    public override string ToString() => Name;
}
