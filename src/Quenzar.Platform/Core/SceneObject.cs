using System.Numerics;
using Quenzar.Platform.Scenes;

namespace Quenzar.Platform.Core;

/// <summary>
/// An entity of a scene: a name, a tag, a physics layer, its own active flag, a transform with parent and
/// children, and attached components. An object is live when it and all its ancestors are active and it belongs
/// to a live scene; only live objects get script hooks, draw, collide or are found by lookups.
/// Templates are objects outside every scene: they are never live and are only copied.
/// </summary>
public sealed class SceneObject
{
    internal readonly List<Component> ComponentList = new();
    bool _activeSelf = true;
    string _tag = Tags.Untagged;

    internal SceneObject(Engine engine, string name, Scene? scene)
    {
        Engine = engine;
        Name = name;
        Scene = scene;
        Transform = new Transform(this);
        Id = engine.NextObjectId();
        scene?.AddRoot(this);
    }

    public Engine Engine { get; }
    public string Name { get; set; }
    /// <summary>Creation order: stable ordering for lookups and drawing ties.</summary>
    public long Id { get; }
    public Transform Transform { get; }

    /// <summary>The scene the object belongs to; null for templates.</summary>
    public Scene? Scene { get; internal set; }

    public bool IsTemplate => Scene is null;
    public bool IsDestroyed { get; private set; }
    internal bool DestroyRequested { get; set; }

    public string Tag
    {
        get => _tag;
        set => _tag = string.IsNullOrEmpty(value) ? Tags.Untagged : value;
    }

    public bool CompareTag(string tag) => string.Equals(_tag, tag, StringComparison.Ordinal);

    /// <summary>Physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and every ancestor are active and the object is in a live scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public IReadOnlyList<Component> Components => ComponentList;

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        var was = ActiveInHierarchy;
        _activeSelf = value;
        RefreshActiveInHierarchy(was);
    }

    public T AddComponent<T>() where T : Component, new() => Add(new T());

    /// <summary>
    /// Attaches a component built by the caller, so its fields can be filled before its first hook runs
    /// (on a live object the script's Awake and OnEnable run during this call).
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"'{Name}' is destroyed; nothing can be added to it.");
        component.Attach(this);
        ComponentList.Add(component);
        if (ActiveInHierarchy) component.EnterLive();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in ComponentList)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in ComponentList)
            if (c is T t && !c.IsDestroyed) results.Add(t);
    }

    /// <summary>This object's component of type T, else the first one found depth-first among its children.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && !IsTemplate) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.ChildList)
        {
            var childObject = child.SceneObject;
            if (childObject.IsDestroyed) continue;
            if (!includeInactive && !childObject._activeSelf) continue;
            var found = childObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeSelf) return;
        GetComponents(results);
        foreach (var child in Transform.ChildList)
            if (!child.SceneObject.IsDestroyed) child.SceneObject.GetComponentsInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.SceneObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>A descendant by relative path, inactive ones included.</summary>
    public SceneObject? FindChild(string path) => Transform.Find(path)?.SceneObject;

    public override string ToString() => Name;

    internal void DetachFromSceneRoots()
    {
        if (Transform.Parent is null) Scene?.RemoveRoot(this);
    }

    internal void AttachToSceneRoots()
    {
        Scene?.AddRoot(this);
    }

    /// <summary>Recomputes the live state after a change of own flag, parent or scene, and runs the hooks of whatever changed.</summary>
    internal void RefreshActiveInHierarchy(bool wasActive)
    {
        var now = ComputeActiveInHierarchy();
        if (now == wasActive) return;
        PropagateLive(now);
    }

    bool ComputeActiveInHierarchy()
    {
        if (IsDestroyed || !_activeSelf || Scene is null || !Scene.IsLive) return false;
        var parent = Transform.Parent;
        return parent is null || parent.SceneObject.ActiveInHierarchy;
    }

    // Parents before children, as a player would see a panel appear before its contents.
    internal void PropagateLive(bool live)
    {
        if (live == ActiveInHierarchy) return;
        if (live && !ComputeActiveInHierarchy()) return;
        ActiveInHierarchy = live;
        for (var i = 0; i < ComponentList.Count; i++)
        {
            var component = ComponentList[i];
            if (component.IsDestroyed) continue;
            if (live) component.EnterLive();
            else component.ExitLive();
            // A hook may have switched this object off again: stop walking into it.
            if (live && !ActiveInHierarchy) return;
        }
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            if (child._activeSelf && !child.IsDestroyed) child.PropagateLive(live && ActiveInHierarchy);
            // A child that left while waking (a manager kept across loads) moved the rest up: look here again.
            if (i < children.Count && children[i].SceneObject != child) i--;
        }
    }

    internal void NotifyParentChanged()
    {
        for (var i = 0; i < ComponentList.Count; i++)
            if (!ComponentList[i].IsDestroyed) ComponentList[i].OnParentChanged();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].SceneObject.ActiveInHierarchy) children[i].SceneObject.NotifyParentChanged();
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        ActiveInHierarchy = false;
    }

    /// <summary>Moves the whole object tree to another scene (used for objects kept across scene loads).</summary>
    internal void MoveToScene(Scene target)
    {
        var was = ActiveInHierarchy;
        DetachFromSceneRoots();
        SetSceneRecursive(target);
        if (Transform.Parent is null) target.AddRoot(this);
        RefreshActiveInHierarchy(was);
    }

    /// <summary>A child takes its parent's scene (a template's children stay templates).</summary>
    internal void AdoptParentScene()
    {
        var parentScene = Transform.Parent?.SceneObject.Scene;
        if (Transform.Parent is not null && parentScene != Scene) SetSceneRecursive(parentScene);
    }

    void SetSceneRecursive(Scene? target)
    {
        Scene = target;
        foreach (var child in Transform.ChildList) child.SceneObject.SetSceneRecursive(target);
    }
}
