using Quenzar.Platform.Core;

namespace Quenzar.Platform.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object. Each frame, after the scripts' Update: time moves
/// on (scaled or real, per <see cref="UpdateMode"/>), the events passed fire, the current state's tracks are
/// written, and then the first transition whose conditions hold is taken (transitions from any state first).
/// When its object leaves the live hierarchy the animator forgets its state and parameters, unless
/// <see cref="KeepStateOnDisable"/> is set, and starts again from the default state.
/// </summary>
public sealed partial class Animator : Component
{
    static readonly object Missing = new();
    static readonly Action NoReceiver = static () => { };

    AnimatorController? _controller;
    float[] _values = Array.Empty<float>();
    object?[] _bindings = Array.Empty<object?>();
    Action?[] _handlers = Array.Empty<Action?>();
    int _state = -1;
    float _time;
    float _eventCursor;
    int _entries;
    HashSet<string>? _reportedNames;
    internal int Slot = -1;

    /// <summary>The controller; setting one starts its default state afresh with default parameters.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(value, _controller)) return;
            _controller = value;
            if (value is null)
            {
                _values = Array.Empty<float>();
                _state = -1;
                return;
            }
            value.Lock();
            _bindings = new object?[value.BindingCount];
            _handlers = new Action?[value.EventCount];
            ResetParameters();
            _state = -1;
            if (IsLive) Enter(value.DefaultStateIndex);
        }
    }

    public AnimatorUpdateMode UpdateMode { get; set; } = AnimatorUpdateMode.Normal;

    /// <summary>The animator's on/off switch: while off, time stands still and nothing is written.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Playback speed factor.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Keep state, time and parameters while the object is inactive, instead of starting over.</summary>
    public bool KeepStateOnDisable { get; set; }

    public string? CurrentStateName => _state >= 0 ? _controller!.States[_state].Name : null;

    /// <summary>Seconds since the current state was entered.</summary>
    public float StateTime => _state >= 0 ? _time : 0;

    /// <summary>State time over its duration: 1 is the end of the first pass, 2.5 half-way through a loop's third.</summary>
    public float NormalizedTime => _state >= 0 ? Normalised(_controller!.States[_state], _time) : 0;

    public bool IsInState(string name) => _state >= 0 && _controller!.States[_state].Name == name;

    /// <summary>Jumps to a state now, at a normalised time into it; its events from that time on fire as it plays.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var index = _controller?.StateIndexOf(stateName) ?? -1;
        if (index < 0)
        {
            Report(stateName, $"Animator on '{Name}' has no state '{stateName}' to play.");
            return;
        }
        Enter(index);
        var state = _controller!.States[index];
        _time = MathF.Max(0, normalizedTime) * state.CompiledDuration;
        _eventCursor = _time > 0 ? _time : -1f;
    }

    // --- Frame ---

    internal void Advance(float deltaTime)
    {
        if (!Enabled || _state < 0) return;
        var controller = _controller!;
        var state = controller.States[_state];
        var entries = _entries;

        var previous = _eventCursor;
        _time += deltaTime * Speed * state.Speed;
        _eventCursor = _time;
        FireEvents(state, previous, _time);
        // An event may have switched the object off or jumped to another state: this frame's work is done.
        if (!IsLive || entries != _entries) return;

        ApplyPose(state, _time);

        var next = FindTransition(controller, state);
        if (next is null) return;
        ConsumeTriggers(controller, next);
        Enter(next.ToIndex);
        entries = _entries;
        var entered = controller.States[_state];
        _eventCursor = 0;
        FireEvents(entered, -1f, 0f);
        if (!IsLive || entries != _entries) return;
        ApplyPose(entered, 0);
    }

    AnimatorTransition? FindTransition(AnimatorController controller, AnimatorState state)
    {
        foreach (var t in controller.AnyStateTransitions)
        {
            if (t.ToIndex == _state && !t.CanTransitionToSelf) continue;
            if (Holds(t, state)) return t;
        }
        foreach (var t in state.OutTransitions)
            if (Holds(t, state)) return t;
        return null;
    }

    bool Holds(AnimatorTransition t, AnimatorState state)
    {
        if (t.ExitTime is { } exit && Normalised(state, _time) < exit) return false;
        var conditions = t.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            var value = _values[t.ConditionParameters[i]];
            var holds = c.Mode switch
            {
                AnimatorConditionMode.If => value != 0,
                AnimatorConditionMode.IfNot => value == 0,
                AnimatorConditionMode.Greater => value > c.Threshold,
                AnimatorConditionMode.Less => value < c.Threshold,
                AnimatorConditionMode.Equals => (int)value == (int)c.Threshold,
                _ => (int)value != (int)c.Threshold,
            };
            if (!holds) return false;
        }
        return true;
    }

    void ConsumeTriggers(AnimatorController controller, AnimatorTransition t)
    {
        foreach (var index in t.ConditionParameters)
            if (controller.Parameters[index].Type == AnimatorParameterType.Trigger) _values[index] = 0;
    }

    void Enter(int stateIndex)
    {
        _state = stateIndex;
        _time = 0;
        _eventCursor = -1f;
        _entries++;
        // A target that was missing may exist now: look for it again on entering.
        var state = _controller!.States[stateIndex];
        for (var i = 0; i < state.Tracks.Count; i++)
            if (ReferenceEquals(_bindings[state.FirstBinding + i], Missing)) _bindings[state.FirstBinding + i] = null;
    }

    void ApplyPose(AnimatorState state, float time)
    {
        var tracks = state.Tracks;
        if (tracks.Count == 0) return;
        var duration = state.CompiledDuration;
        var local = state.Loop ? (duration > 0 ? time % duration : 0) : MathF.Min(time, duration);
        for (var i = 0; i < tracks.Count; i++)
        {
            ref var binding = ref _bindings[state.FirstBinding + i];
            if (binding is null || IsStale(binding)) binding = Bind(tracks[i]);
            if (!ReferenceEquals(binding, Missing)) tracks[i].Apply(binding, local);
        }
    }

    object Bind(AnimationTrack track)
    {
        var target = track.TargetPath.Length == 0 ? SceneObject : SceneObject.FindChild(track.TargetPath);
        return (target is null ? null : track.Bind(target)) ?? Missing;
    }

    static bool IsStale(object binding) => binding switch
    {
        Component c => c.IsDestroyed,
        Transform t => t.SceneObject.IsDestroyed,
        SceneObject o => o.IsDestroyed,
        _ => false,
    };

    /// <summary>Events in (from, to] of state time; a loop fires an event once on every pass.</summary>
    void FireEvents(AnimatorState state, float from, float to)
    {
        var events = state.Events;
        if (events.Count == 0 || to <= from) return;
        var duration = state.CompiledDuration;
        var entries = _entries;
        if (!state.Loop || duration <= 0)
        {
            for (var i = 0; i < events.Count; i++)
            {
                if (events[i].Time > from && events[i].Time <= to) Fire(state, i);
                if (!IsLive || entries != _entries) return;
            }
            return;
        }
        var firstPass = from < 0 ? 0 : (int)MathF.Floor(from / duration);
        var lastPass = (int)MathF.Floor(to / duration);
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            for (var i = 0; i < events.Count; i++)
            {
                var at = pass * duration + events[i].Time;
                if (at > from && at <= to) Fire(state, i);
                if (!IsLive || entries != _entries) return;
            }
        }
    }

    void Fire(AnimatorState state, int eventIndex)
    {
        ref var handler = ref _handlers[state.FirstEvent + eventIndex];
        var animationEvent = state.Events[eventIndex];
        if (handler is null)
        {
            handler = AnimationEventBinder.Bind(SceneObject, animationEvent) ?? NoReceiver;
            if (ReferenceEquals(handler, NoReceiver))
                Report(animationEvent.MethodName, $"Animation event '{animationEvent.MethodName}' in state '{state.Name}' on '{Name}' has no receiver: no script on the object has that method.");
        }
        if (ReferenceEquals(handler, NoReceiver)) return;
        try
        {
            handler();
        }
        catch (Exception e) when (Engine.CatchScriptExceptions)
        {
            Engine.Log.Error($"Animation event '{animationEvent.MethodName}' on '{Name}' failed: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
        }
    }

    static float Normalised(AnimatorState state, float time) =>
        state.CompiledDuration > 0 ? time / state.CompiledDuration : 1f;

    // --- Life ---

    protected internal override void OnBecameLive()
    {
        Engine.Animation.Register(this);
        if (_controller is not null && _state < 0) Enter(_controller.DefaultStateIndex);
    }

    protected internal override void OnLeftLive()
    {
        Engine.Animation.Unregister(this);
        if (KeepStateOnDisable || _controller is null) return;
        _state = -1;
        ResetParameters();
    }

    protected internal override void ResetAfterClone()
    {
        Slot = -1;
        _state = -1;
        _reportedNames = null;
        if (_controller is null) return;
        // Same controller, own values, own bindings into the copy's tree.
        _values = (float[])_values.Clone();
        _bindings = new object?[_controller.BindingCount];
        _handlers = new Action?[_controller.EventCount];
    }

    protected internal override void RemapReferences(CloneMap map) { }
}
