namespace Quenzar.Platform.Animation;

/// <summary>
/// A move from one state (or from any state) to another, taken when all its conditions hold and, with an
/// exit time, once the state has played that far (in normalised time: 1 is the end of its first pass).
/// The change is immediate; the triggers it tested are cleared.
/// </summary>
public sealed class AnimatorTransition
{
    readonly List<AnimatorCondition> _conditions = new();
    readonly AnimatorController _owner;
    float? _exitTime;
    bool _canTransitionToSelf;

    internal AnimatorTransition(AnimatorController owner, string? from, string to)
    {
        _owner = owner;
        From = from;
        To = to;
    }

    /// <summary>The state it leaves; null for a transition from any state.</summary>
    public string? From { get; }
    public string To { get; }
    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;
    public float? ExitTime => _exitTime;

    /// <summary>A transition from any state may restart the state it leads to only when this is set.</summary>
    public bool CanTransitionToSelf => _canTransitionToSelf;

    internal int ToIndex;
    internal int[] ConditionParameters = Array.Empty<int>();

    public AnimatorTransition When(AnimatorCondition condition)
    {
        _owner.ThrowIfLocked();
        _conditions.Add(condition);
        return this;
    }

    public AnimatorTransition WhenTrigger(string trigger) => When(AnimatorCondition.Trigger(trigger));

    public AnimatorTransition WhenBool(string name, bool value) =>
        When(value ? AnimatorCondition.IsTrue(name) : AnimatorCondition.IsFalse(name));

    public AnimatorTransition AtExitTime(float normalizedTime = 1f)
    {
        _owner.ThrowIfLocked();
        if (normalizedTime < 0) throw new ArgumentOutOfRangeException(nameof(normalizedTime), "An exit time cannot be negative.");
        _exitTime = normalizedTime;
        return this;
    }

    public AnimatorTransition AllowTransitionToSelf(bool allow = true)
    {
        _owner.ThrowIfLocked();
        _canTransitionToSelf = allow;
        return this;
    }
}
