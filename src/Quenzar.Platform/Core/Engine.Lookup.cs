using Quenzar.Platform.Scenes;

namespace Quenzar.Platform.Core;

public sealed partial class Engine
{
    /// <summary>
    /// Finds an active object by path. "a/b/c" matches an object named "c" whose parent is "b" and grandparent
    /// "a"; the chain need not start at a root. A leading "/" anchors it at a root; a bare name finds any active
    /// object of that name. The active scene is searched first, then the objects kept across loads.
    /// </summary>
    public SceneObject? Find(string path)
    {
        var found = FindPath(path);
        LookupObserver?.Invoke(path, found);
        return found;
    }

    /// <summary>
    /// Told of every lookup by path and of what it found, so a check can hold the paths the scripts look up
    /// against the paths the scene builders made.
    /// </summary>
    public Action<string, SceneObject?>? LookupObserver { get; set; }

    SceneObject? FindPath(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var anchored = path[0] == '/';
        var trimmed = anchored ? path.AsSpan(1) : path.AsSpan();
        var lastSlash = trimmed.LastIndexOf('/');
        var leafName = lastSlash < 0 ? trimmed : trimmed[(lastSlash + 1)..];
        return FindIn(Scenes.ActiveScene, trimmed, leafName, anchored) ?? FindIn(Scenes.KeptScene, trimmed, leafName, anchored);
    }

    static SceneObject? FindIn(Scene scene, ReadOnlySpan<char> path, ReadOnlySpan<char> leaf, bool anchored)
    {
        foreach (var root in scene.Roots)
        {
            var found = FindBelow(root, path, leaf, anchored);
            if (found is not null) return found;
        }
        return null;
    }

    static SceneObject? FindBelow(SceneObject obj, ReadOnlySpan<char> path, ReadOnlySpan<char> leaf, bool anchored)
    {
        if (!obj.ActiveInHierarchy) return null;
        if (leaf.SequenceEqual(obj.Name) && ChainMatches(obj, path, anchored)) return obj;
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = FindBelow(children[i].SceneObject, path, leaf, anchored);
            if (found is not null) return found;
        }
        return null;
    }

    static bool ChainMatches(SceneObject obj, ReadOnlySpan<char> path, bool anchored)
    {
        var current = obj.Transform;
        var end = path.Length;
        while (true)
        {
            var slash = path[..end].LastIndexOf('/');
            var segment = path[(slash + 1)..end];
            if (current is null || !segment.SequenceEqual(current.SceneObject.Name)) return false;
            if (slash < 0) return !anchored || current.Parent is null;
            end = slash;
            current = current.Parent;
        }
    }

    /// <summary>The first active object with the tag, in hierarchy order.</summary>
    public SceneObject? FindWithTag(string tag)
    {
        SceneObject? found = null;
        Walk(obj =>
        {
            if (obj.CompareTag(tag)) { found = obj; return false; }
            return true;
        });
        return found;
    }

    public List<SceneObject> FindAllWithTag(string tag)
    {
        var results = new List<SceneObject>();
        Walk(obj =>
        {
            if (obj.CompareTag(tag)) results.Add(obj);
            return true;
        });
        return results;
    }

    /// <summary>The first live component of the type, in hierarchy order.</summary>
    public T? FindComponent<T>() where T : class
    {
        T? found = null;
        Walk(obj =>
        {
            found = obj.GetComponent<T>();
            return found is null;
        });
        return found;
    }

    public List<T> FindAllComponents<T>() where T : class
    {
        var results = new List<T>();
        Walk(obj =>
        {
            obj.GetComponents(results);
            return true;
        });
        return results;
    }

    /// <summary>Every live object of the active scene, then of the kept ones, parents before children, until the visitor returns false.</summary>
    public void Walk(Func<SceneObject, bool> visit)
    {
        if (!WalkScene(Scenes.ActiveScene, visit)) return;
        WalkScene(Scenes.KeptScene, visit);
    }

    /// <summary>Every object, live or not, of the active and kept scenes (for dumps and tools).</summary>
    public void WalkAll(Action<SceneObject> visit)
    {
        foreach (var root in Scenes.ActiveScene.Roots) WalkAllBelow(root, visit);
        foreach (var root in Scenes.KeptScene.Roots) WalkAllBelow(root, visit);
    }

    static void WalkAllBelow(SceneObject obj, Action<SceneObject> visit)
    {
        if (obj.IsDestroyed) return;
        visit(obj);
        foreach (var child in obj.Transform.ChildList) WalkAllBelow(child.SceneObject, visit);
    }

    static bool WalkScene(Scene scene, Func<SceneObject, bool> visit)
    {
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
            if (!WalkBelow(roots[i], visit)) return false;
        return true;
    }

    static bool WalkBelow(SceneObject obj, Func<SceneObject, bool> visit)
    {
        if (!obj.ActiveInHierarchy) return true;
        if (!visit(obj)) return false;
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (!WalkBelow(children[i].SceneObject, visit)) return false;
        return true;
    }
}
