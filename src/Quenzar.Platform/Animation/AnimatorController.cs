/*
 * Collects states, transitions and parameters by name, then turns the names into indices once,
 * ready for animators to use. The Add methods fill the lists and name tables while the controller
 * is open; its states and transitions hold a reference to it and call ThrowIfLocked before they
 * change. Lock then checks the graph, writes the resolved indices, transition arrays and numbering
 * into the states, the transitions and the controller's internal fields, and sets IsLocked. Those
 * results can be relied on only after Lock has returned.
 */
namespace Quenzar.Platform.Animation;

/// <summary>
/// The states, transitions and parameters of an animation, as data shared by every animator that uses it
/// (all copies of a template share one). The first use locks it: build it whole before any animator runs it.
/// Each <see cref="Animator"/> keeps its own parameter values, state and time.
/// </summary>
public sealed class AnimatorController
{
    readonly List<AnimatorParameter> _parameters = new();
    readonly List<AnimatorState> _states = new();
    readonly List<AnimatorTransition> _transitions = new();
    /// <summary>
    /// Maps a name to its position in the matching list, which holds because entries are only
    /// appended. Ordinal comparison makes "Run" and "run" different names.
    /// </summary>
    readonly Dictionary<string, int> _parameterIndex = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> _stateIndex = new(StringComparer.Ordinal);
    string? _defaultState;

    public AnimatorController(string name = "controller") => Name = name;

    public string Name { get; }
    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;
    public IReadOnlyList<AnimatorState> States => _states;
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    /// <summary>True once an animator has used it; it cannot change after that.</summary>
    public bool IsLocked { get; private set; }

    /// <summary>The state an animator enters first; the first state added unless set.</summary>
    public string? DefaultState
    {
        // Null only while no name is set and there are no states; setting null goes back to the
        // first state. A name is not looked up until Lock, so it may be set before its state is
        // added.
        get => _defaultState ?? (_states.Count > 0 ? _states[0].Name : null);
        set
        {
            ThrowIfLocked();
            _defaultState = value;
        }
    }

    internal AnimatorTransition[] AnyStateTransitions = Array.Empty<AnimatorTransition>();
    internal int BindingCount;
    internal int EventCount;
    internal int DefaultStateIndex;

    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger, 0);
    /// <summary>
    /// Starting values of all parameter types are held as floats, so true becomes 1 and false 0.
    /// </summary>
    public AnimatorController AddBool(string name, bool initial = false) => AddParameter(name, AnimatorParameterType.Bool, initial ? 1 : 0);
    public AnimatorController AddInt(string name, int initial = 0) => AddParameter(name, AnimatorParameterType.Int, initial);
    public AnimatorController AddFloat(string name, float initial = 0) => AddParameter(name, AnimatorParameterType.Float, initial);

    /// <summary>Adds a state; with no duration given it lasts as long as its longest track.</summary>
    public AnimatorState AddState(string name, float duration = 0f, bool loop = false)
    {
        ThrowIfLocked();
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("A state needs a name.", nameof(name));
        if (_stateIndex.ContainsKey(name)) throw new ArgumentException($"The controller '{Name}' already has a state '{name}'.", nameof(name));
        // The count before the append is the state's place in _states; Lock uses it to pair the
        // state with its slot in the outgoing array.
        var state = new AnimatorState(this, name, duration, loop) { Index = _states.Count };
        _stateIndex.Add(name, state.Index);
        _states.Add(state);
        return state;
    }

    public AnimatorTransition AddTransition(string from, string to)
    {
        ThrowIfLocked();
        if (string.IsNullOrEmpty(from)) throw new ArgumentException("Name the state the transition leaves, or use AddAnyStateTransition.", nameof(from));
        // Neither name is looked up yet, so a transition can be added before the states it joins;
        // Lock throws if one is still missing.
        var transition = new AnimatorTransition(this, from, to);
        _transitions.Add(transition);
        return transition;
    }

    /// <summary>A transition checked from every state, before the current state's own ones.</summary>
    public AnimatorTransition AddAnyStateTransition(string to)
    {
        ThrowIfLocked();
        // The null source is what makes Lock put it in AnyStateTransitions.
        var transition = new AnimatorTransition(this, null, to);
        _transitions.Add(transition);
        return transition;
    }

    public bool HasState(string name) => _stateIndex.ContainsKey(name);

    internal int StateIndexOf(string name) => _stateIndex.TryGetValue(name, out var i) ? i : -1;

    internal int ParameterIndexOf(string name) => _parameterIndex.TryGetValue(name, out var i) ? i : -1;

    internal void ThrowIfLocked()
    {
        if (IsLocked) throw new InvalidOperationException($"The controller '{Name}' is in use by an animator and can no longer change; build it completely first.");
    }

    /// <summary>Checks the whole graph and resolves names to indices, once, on first use.</summary>
    internal void Lock()
    {
        // A failed check throws before IsLocked is set, so the graph can still be corrected and
        // Lock run again, which works everything out afresh.
        if (IsLocked) return;
        if (_states.Count == 0) throw new InvalidOperationException($"The controller '{Name}' has no states; add at least one.");
        // The count check above guarantees that DefaultState is not null here.
        DefaultStateIndex = RequireState(DefaultState!, "default state");

        // Holds one list per state, created by the first transition that leaves it; a slot still
        // null becomes an empty array below. The lists keep the order in which transitions were
        // added.
        var outgoing = new List<AnimatorTransition>[_states.Count];
        var any = new List<AnimatorTransition>();
        foreach (var t in _transitions)
        {
            t.ToIndex = RequireState(t.To, "transition target");
            if (t.Conditions.Count == 0 && t.ExitTime is null)
                throw new InvalidOperationException($"The transition to '{t.To}' in '{Name}' has neither a condition nor an exit time, so it would fire at once; give it one.");
            t.ConditionParameters = new int[t.Conditions.Count];
            for (var i = 0; i < t.Conditions.Count; i++)
                t.ConditionParameters[i] = RequireParameter(t.Conditions[i]);
            if (t.From is null) any.Add(t);
            else (outgoing[RequireState(t.From, "transition source")] ??= new()).Add(t);
        }
        AnyStateTransitions = any.ToArray();

        // Running totals give each state its own unbroken range of numbers: with 2, 3 and 1
        // tracks, FirstBinding is 0, 2 and 5, and BindingCount ends at 6. Events are numbered the
        // same way.
        var bindings = 0;
        var events = 0;
        foreach (var state in _states)
        {
            state.OutTransitions = outgoing[state.Index]?.ToArray() ?? Array.Empty<AnimatorTransition>();
            state.FirstBinding = bindings;
            state.FirstEvent = events;
            // Duration may scan the tracks on each read, so the result is stored once; no track
            // can be added after the lock.
            state.CompiledDuration = state.Duration;
            bindings += state.Tracks.Count;
            events += state.Events.Count;
        }
        BindingCount = bindings;
        EventCount = events;
        IsLocked = true;
    }

    AnimatorController AddParameter(string name, AnimatorParameterType type, float initial)
    {
        ThrowIfLocked();
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("A parameter needs a name.", nameof(name));
        if (_parameterIndex.ContainsKey(name)) throw new ArgumentException($"The controller '{Name}' already has a parameter '{name}'.", nameof(name));
        _parameterIndex.Add(name, _parameters.Count);
        _parameters.Add(new AnimatorParameter(name, type, initial));
        return this;
    }

    int RequireState(string name, string role)
    {
        var index = StateIndexOf(name);
        if (index < 0) throw new InvalidOperationException($"The {role} '{name}' of controller '{Name}' is not one of its states; add the state or fix the name.");
        return index;
    }

    /// <summary>
    /// Returns the parameter's index once the test is known to suit its type. IfNot is refused for
    /// a trigger, and the last arm limits Equals and NotEqual to ints, so a float can be tested
    /// only with Greater or Less.
    /// </summary>
    int RequireParameter(AnimatorCondition condition)
    {
        var index = ParameterIndexOf(condition.Parameter);
        if (index < 0) throw new InvalidOperationException($"A transition of controller '{Name}' tests '{condition.Parameter}', which is not a parameter; add it with AddTrigger, AddBool, AddInt or AddFloat.");
        var type = _parameters[index].Type;
        var fits = condition.Mode switch
        {
            AnimatorConditionMode.If => type is AnimatorParameterType.Bool or AnimatorParameterType.Trigger,
            AnimatorConditionMode.IfNot => type == AnimatorParameterType.Bool,
            AnimatorConditionMode.Greater or AnimatorConditionMode.Less => type is AnimatorParameterType.Int or AnimatorParameterType.Float,
            _ => type == AnimatorParameterType.Int,
        };
        if (!fits) throw new InvalidOperationException($"The test {condition.Mode} does not apply to the {type} parameter '{condition.Parameter}' of controller '{Name}'.");
        return index;
    }
}
