using System.Collections;
using System.Numerics;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Sequences;

namespace Quenzar.Platform.Core;

/// <summary>
/// Base of every game script. Hooks, in the order the platform calls them:
/// <list type="number">
/// <item><c>Awake</c> once, when the object first becomes live (also if the script is disabled), before any other hook;</item>
/// <item><c>OnEnable</c> each time the script starts running: object live and <see cref="Enabled"/>;</item>
/// <item><c>Start</c> once, before the script's first <c>FixedUpdate</c> or <c>Update</c>;</item>
/// <item><c>FixedUpdate</c> each physics step, <c>Update</c> and <c>LateUpdate</c> each frame, while running;</item>
/// <item><c>OnCollisionEnter/Exit</c>, <c>OnTriggerEnter/Exit</c> after the physics step that produced them;</item>
/// <item><c>OnDisable</c> when the script stops running (script disabled, object or an ancestor deactivated, destroyed);</item>
/// <item><c>OnDestroy</c> once, when the object or the script is destroyed, if Awake ran.</item>
/// </list>
/// Timed sequences belong to the script: they end when its object leaves the live hierarchy or is destroyed,
/// but keep running while only the script is disabled.
/// </summary>
public abstract class SceneScript : Component
{
    bool _enabled = true;
    internal bool Awoken;
    internal bool Started;
    internal bool Running;
    internal bool StartPending;
    internal int UpdateSlot = -1;
    internal int FixedSlot = -1;
    internal int LateSlot = -1;
    internal List<Sequence>? Sequences;
    internal ScriptHooks Hooks = null!;

    /// <summary>Switches the script's updates on or off; a disabled script keeps its sequences.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (IsDestroyed || !Awoken || !SceneObject.ActiveInHierarchy) return;
            if (value) BeginRunning();
            else EndRunning();
        }
    }

    /// <summary>True while the script gets its updates: enabled, object live, not destroyed.</summary>
    public bool IsActiveAndEnabled => Running;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void FixedUpdate() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnCollisionEnter(Collision collision) { }
    protected virtual void OnCollisionExit(Collision collision) { }
    protected virtual void OnTriggerEnter(Collider other) { }
    protected virtual void OnTriggerExit(Collider other) { }

    // The platform calls the hooks through these, so scripts in any assembly override plain protected members.
    internal void InvokeAwake() => Awake();
    internal void InvokeStart() => Start();
    internal void InvokeUpdate() => Update();
    internal void InvokeFixedUpdate() => FixedUpdate();
    internal void InvokeLateUpdate() => LateUpdate();
    internal void InvokeCollisionEnter(Collision collision) => OnCollisionEnter(collision);
    internal void InvokeCollisionExit(Collision collision) => OnCollisionExit(collision);
    internal void InvokeTriggerEnter(Collider other) => OnTriggerEnter(other);
    internal void InvokeTriggerExit(Collider other) => OnTriggerExit(other);

    // --- Shortcuts to the platform, so scripts read like the game's own rules ---

    protected Timing.FrameTime Time => Engine.Time;
    protected Input.InputState Input => Engine.Input;

    protected SceneObject? Find(string path) => Engine.Find(path);

    protected SceneObject Instantiate(SceneObject template, Vector3 position) => Engine.Instantiate(template, position);

    protected SceneObject Instantiate(SceneObject template, Vector3 position, float angleDegrees) =>
        Engine.Instantiate(template, position, angleDegrees);

    protected void Destroy(SceneObject target, float delaySeconds = 0) => Engine.Destroy(target, delaySeconds);

    protected void Destroy(Component target) => Engine.Destroy(target);

    // --- Timed sequences ---

    /// <summary>Starts a sequence now: it runs to its first wait during this call.</summary>
    public Sequence StartSequence(IEnumerator routine) => Engine.SequenceScheduler.Start(this, routine, name: null);

    /// <summary>Starts the script's iterator method of that name (no parameters, or one).</summary>
    public Sequence StartSequence(string methodName, object? argument = null) =>
        Engine.SequenceScheduler.Start(this, ScriptHooks.InvokeRoutine(this, methodName, argument), methodName);

    public void StopSequence(Sequence? sequence)
    {
        if (sequence is not null && sequence.Owner == this) sequence.Stop();
    }

    /// <summary>Stops every running sequence of this script that was started by that name.</summary>
    public void StopSequence(string methodName)
    {
        if (Sequences is null) return;
        for (var i = Sequences.Count - 1; i >= 0; i--)
        {
            var s = Sequences[i];
            if (s.Name == methodName) s.Stop();
        }
    }

    public void StopAllSequences()
    {
        if (Sequences is null) return;
        for (var i = Sequences.Count - 1; i >= 0; i--) Sequences[i].Stop();
    }

    public int RunningSequenceCount => Sequences?.Count ?? 0;

    // --- Life, driven by the platform ---

    protected internal override void OnBecameLive()
    {
        Hooks ??= ScriptHooks.For(GetType());
        if (!Awoken)
        {
            Awoken = true;
            Awake();
            if (IsDestroyed || !SceneObject.ActiveInHierarchy) return;
        }
        if (_enabled && !Running) BeginRunning();
    }

    protected internal override void OnLeftLive()
    {
        if (Running) EndRunning();
        StopAllSequences();
    }

    protected internal override void OnRemoved()
    {
        if (Awoken) OnDestroy();
    }

    protected internal override void ResetAfterClone()
    {
        Awoken = false;
        Started = false;
        Running = false;
        StartPending = false;
        UpdateSlot = FixedSlot = LateSlot = -1;
        Sequences = null;
    }

    void BeginRunning()
    {
        Running = true;
        Engine.ScriptRunner.Register(this);
        OnEnable();
    }

    void EndRunning()
    {
        Running = false;
        Engine.ScriptRunner.Unregister(this);
        OnDisable();
    }
}
