using System.Numerics;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Scenes;
using Quenzar.Platform.Sequences;

namespace Quenzar.Platform.Core;

/// <summary>
/// One running game: the scene graph, the frame loop and every platform service the scripts reach.
/// There is no global state: each engine is whole in itself, so tests can run many side by side.
/// </summary>
public sealed partial class Engine : IDisposable
{
    long _nextObjectId;
    readonly List<PendingDestroy> _delayedDestroys = new();
    readonly List<SceneObject> _destroyQueue = new();
    readonly List<Component> _componentDestroyQueue = new();

    public Engine(EngineOptions? options = null)
    {
        Options = options ?? new EngineOptions();
        Time = new Timing.FrameTime();
        Input = new Input.InputState();
        Log = new Log(() => Time.RealTime) { EchoToConsole = Options.EchoLogToConsole };
        CatchScriptExceptions = Options.CatchScriptExceptions;
        ScriptRunner = new ScriptRunner(this);
        SequenceScheduler = new SequenceScheduler(this);
        Scenes = new SceneManager(this);
        InitServices();
    }

    public EngineOptions Options { get; }
    public Timing.FrameTime Time { get; }
    public Input.InputState Input { get; }
    public Log Log { get; }
    public SceneManager Scenes { get; }
    internal ScriptRunner ScriptRunner { get; }
    internal SequenceScheduler SequenceScheduler { get; }

    /// <summary>When set, an exception in a hook or sequence is logged and play goes on; otherwise it propagates.</summary>
    public bool CatchScriptExceptions { get; set; }

    /// <summary>Drawing, called once a frame between LateUpdate and the end-of-frame sequences.</summary>
    public Action? Render { get; set; }

    public bool QuitRequested { get; private set; }
    public event Action? QuitRequestedEvent;

    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        QuitRequestedEvent?.Invoke();
    }

    /// <summary>
    /// Raised when the player asks to close the window. A handler that returns true keeps the game running (it
    /// asks first, or pauses); when none does, the game quits.
    /// </summary>
    public event Func<bool>? CloseRequested;

    /// <summary>The window's close button: handlers may keep the game open; returns whether it is quitting.</summary>
    public bool RequestClose()
    {
        var kept = false;
        if (CloseRequested is { } handlers)
            foreach (var handler in handlers.GetInvocationList())
                kept |= ((Func<bool>)handler)();
        if (!kept) Quit();
        return !kept;
    }

    /// <summary>The window stopped being the one the player works in (another window, another desktop, minimised).</summary>
    public event Action? FocusLost;

    /// <summary>Told by the host when its window loses the focus, so that play can pause itself.</summary>
    public void LoseFocus() => FocusLost?.Invoke();

    internal long NextObjectId() => ++_nextObjectId;

    // --- Objects ---

    /// <summary>Creates an active object in the scene being built, else in the active scene.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var scene = parent?.Scene ?? Scenes.TargetScene;
        var obj = new SceneObject(this, name, parent is null ? scene : null);
        if (parent is not null)
        {
            obj.Scene = parent.Scene;
            obj.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        }
        else obj.RefreshActiveInHierarchy(false);
        return obj;
    }

    /// <summary>Creates a template: an object outside every scene, never live, that <see cref="Instantiate(SceneObject, Vector3)"/> copies.</summary>
    public SceneObject CreateTemplate(string name, SceneObject? parent = null)
    {
        if (parent is not null && !parent.IsTemplate) throw new ArgumentException("A template's parent must be a template.", nameof(parent));
        var obj = new SceneObject(this, name, null);
        if (parent is not null) obj.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        return obj;
    }

    /// <summary>Copies an object with its children, components and scripts into the active scene, named "Name(Clone)", at a position with no rotation.</summary>
    public SceneObject Instantiate(SceneObject original, Vector3 position) => Instantiate(original, position, 0f);

    public SceneObject Instantiate(SceneObject original, Vector3 position, float angleDegrees)
    {
        if (original.IsDestroyed) throw new ArgumentException($"'{original.Name}' is destroyed and cannot be copied.", nameof(original));
        var map = new CloneMap();
        var copies = new List<SceneObject>();
        var copy = CloneTree(original, null, map, copies);
        copy.Name = original.Name + "(Clone)";
        foreach (var obj in copies)
            for (var i = 0; i < obj.ComponentList.Count; i++) obj.ComponentList[i].RemapReferences(map);
        copy.Transform.LocalEulerAngles = new Vector3(0, 0, angleDegrees);
        copy.Transform.LocalPosition = position;
        copy.MoveToScene(Scenes.TargetScene);
        return copy;
    }

    SceneObject CloneTree(SceneObject original, SceneObject? parentCopy, CloneMap map, List<SceneObject> copies)
    {
        var copy = new SceneObject(this, original.Name, null) { Tag = original.Tag, Layer = original.Layer };
        copies.Add(copy);
        if (!original.ActiveSelf) copy.SetActive(false);
        map.Add(original, copy);
        map.Add(original.Transform, copy.Transform);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalEulerAngles = original.Transform.LocalEulerAngles;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        if (parentCopy is not null) copy.Transform.SetParent(parentCopy.Transform, keepWorldPosition: false);
        foreach (var component in original.ComponentList)
        {
            if (component.IsDestroyed) continue;
            var componentCopy = component.CloneFor(copy, map);
            map.Add(component, componentCopy);
            copy.ComponentList.Add(componentCopy);
        }
        foreach (var child in original.Transform.ChildList)
            if (!child.SceneObject.IsDestroyed) CloneTree(child.SceneObject, copy, map, copies);
        return copy;
    }

    /// <summary>Destroys the object and its children at the end of this frame, or after a delay in scaled seconds.</summary>
    public void Destroy(SceneObject target, float delaySeconds = 0)
    {
        if (target.IsDestroyed) return;
        if (delaySeconds > 0)
        {
            _delayedDestroys.Add(new PendingDestroy(target, Time.Time + delaySeconds));
            return;
        }
        if (target.DestroyRequested) return;
        target.DestroyRequested = true;
        _destroyQueue.Add(target);
    }

    /// <summary>Removes one component (a collider, a script) at the end of this frame.</summary>
    public void Destroy(Component target)
    {
        if (target.IsDestroyed || target.DestroyRequested) return;
        target.DestroyRequested = true;
        _componentDestroyQueue.Add(target);
    }

    internal void DestroyTreeNow(SceneObject root)
    {
        if (root.IsDestroyed) return;
        var wasLive = root.ActiveInHierarchy;
        if (wasLive) root.PropagateLive(false);
        var parent = root.Transform.Parent;
        if (parent is not null) parent.RemoveChildInternal(root.Transform);
        else root.Scene?.RemoveRoot(root);
        MarkTreeDestroyed(root);
    }

    static void MarkTreeDestroyed(SceneObject obj)
    {
        obj.MarkDestroyed();
        foreach (var component in obj.ComponentList)
        {
            if (component.IsDestroyed) continue;
            component.MarkDestroyed();
            component.OnRemoved();
        }
        foreach (var child in obj.Transform.ChildList) MarkTreeDestroyed(child.SceneObject);
    }

    void DestroyComponentNow(Component component)
    {
        if (component.IsDestroyed) return;
        component.ExitLive();
        component.MarkDestroyed();
        component.OnRemoved();
        component.SceneObject.ComponentList.Remove(component);
    }

    void ApplyDestroys()
    {
        var now = Time.Time;
        for (var i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            var pending = _delayedDestroys[i];
            if (pending.Target.IsDestroyed) { _delayedDestroys.RemoveAt(i); continue; }
            if (pending.DueTime <= now + 1e-6)
            {
                _delayedDestroys.RemoveAt(i);
                if (!pending.Target.DestroyRequested)
                {
                    pending.Target.DestroyRequested = true;
                    _destroyQueue.Add(pending.Target);
                }
            }
        }
        // Destroy hooks may ask for more destroys: they take effect in this same pass.
        for (var i = 0; i < _componentDestroyQueue.Count; i++) DestroyComponentNow(_componentDestroyQueue[i]);
        _componentDestroyQueue.Clear();
        for (var i = 0; i < _destroyQueue.Count; i++) DestroyTreeNow(_destroyQueue[i]);
        _destroyQueue.Clear();
    }

    internal void ReportScriptException(SceneScript script, string where, Exception e) =>
        Log.Error($"{script.GetType().Name} on '{script.SceneObject.Name}' failed in {where}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");

    readonly record struct PendingDestroy(SceneObject Target, double DueTime);
}
