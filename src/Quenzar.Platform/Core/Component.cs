namespace Quenzar.Platform.Core;

/// <summary>
/// Anything attached to a <see cref="SceneObject"/>: scripts, colliders, renderers, UI elements.
/// The platform tells a component when its object joins or leaves the live hierarchy, so that systems
/// (physics, drawing, the script runner) only ever see components of active objects.
/// </summary>
public abstract class Component
{
    SceneObject? _owner;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject => _owner ?? throw new InvalidOperationException("The component is not attached to an object.");
    public Transform Transform => SceneObject.Transform;
    public Engine Engine => SceneObject.Engine;
    public string Name => SceneObject.Name;
    public string Tag => SceneObject.Tag;

    /// <summary>True once the component or its object has been destroyed: it then counts as absent.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool DestroyRequested { get; set; }

    /// <summary>True while the object is live (active in a live scene) and the component not destroyed.</summary>
    public bool IsLive { get; private set; }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    internal void Attach(SceneObject owner) => _owner = owner;

    /// <summary>False until the component is added to an object (while an initializer sets its properties).</summary>
    internal bool IsAttached => _owner is not null;

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>True when the component's engine has been disposed, so a static reference to it from an earlier run reads as absent.</summary>
    internal bool OfDisposedEngine => _owner is { Engine.IsDisposed: true };

    internal void EnterLive()
    {
        if (IsLive || IsDestroyed) return;
        IsLive = true;
        OnBecameLive();
    }

    internal void ExitLive()
    {
        if (!IsLive) return;
        IsLive = false;
        OnLeftLive();
    }

    /// <summary>The object became active in the hierarchy of a live scene (or the component was added to such an object).</summary>
    internal protected virtual void OnBecameLive() { }

    /// <summary>The object left the live hierarchy: deactivated, destroyed or its scene unloaded.</summary>
    internal protected virtual void OnLeftLive() { }

    /// <summary>The object, or one of its ancestors, got a new parent while staying live.</summary>
    internal protected virtual void OnParentChanged() { }

    /// <summary>Called once when the component is destroyed, after <see cref="OnLeftLive"/>.</summary>
    internal protected virtual void OnRemoved() { }

    /// <summary>
    /// Makes this component's copy for a cloned object. The default copies every field and then
    /// remaps references into the template's hierarchy to the copy's (see <see cref="CloneMap"/>).
    /// </summary>
    internal protected virtual Component CloneFor(SceneObject copyOwner, CloneMap map)
    {
        var copy = (Component)MemberwiseClone();
        copy._owner = copyOwner;
        copy.IsDestroyed = false;
        copy.DestroyRequested = false;
        copy.IsLive = false;
        copy.ResetAfterClone();
        return copy;
    }

    /// <summary>Clears run-time state on a fresh copy (handles into systems, registration flags).</summary>
    internal protected virtual void ResetAfterClone() { }

    /// <summary>After every component of a clone exists: point references at the copy's own objects.</summary>
    internal protected virtual void RemapReferences(CloneMap map) => FieldRemapper.Remap(this, map);
}

public static class ComponentExtensions
{
    /// <summary>
    /// The component if it is still alive, otherwise null: the one way to read a registered
    /// <c>Instance</c> or a stored reference that may have been destroyed.
    /// </summary>
    public static T? Alive<T>(this T? component) where T : Component =>
        component is null || component.IsDestroyed || component.OfDisposedEngine ? null : component;

    public static bool Exists(this Component? component) => component.Alive() is not null;

    public static SceneObject? Alive(this SceneObject? obj) => obj is null || obj.IsDestroyed || obj.Engine.IsDisposed ? null : obj;

    public static bool Exists(this SceneObject? obj) => obj.Alive() is not null;
}
