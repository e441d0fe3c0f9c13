namespace Quenzar.Platform.Animation;

/// <summary>
/// A state of a controller: tracks played over <see cref="Duration"/> seconds (once, or over and over when
/// <see cref="Loop"/> is set) and events at times within it.
/// </summary>
public sealed class AnimatorState
{
    readonly List<AnimationTrack> _tracks = new();
    readonly List<AnimationEvent> _events = new();
    readonly AnimatorController _owner;
    float _duration;

    internal AnimatorState(AnimatorController owner, string name, float duration, bool loop)
    {
        _owner = owner;
        Name = name;
        _duration = duration;
        Loop = loop;
    }

    public string Name { get; }
    public bool Loop { get; }

    /// <summary>Seconds of one pass; when none was given, the end of the longest track.</summary>
    public float Duration
    {
        get
        {
            if (_duration > 0) return _duration;
            var longest = 0f;
            foreach (var track in _tracks) longest = MathF.Max(longest, track.Length);
            return longest;
        }
    }

    /// <summary>Speed factor of this state, multiplied with the animator's own.</summary>
    public float Speed { get; private set; } = 1f;

    public IReadOnlyList<AnimationTrack> Tracks => _tracks;
    public IReadOnlyList<AnimationEvent> Events => _events;

    internal int Index;
    internal int FirstBinding;
    internal int FirstEvent;
    internal float CompiledDuration;
    internal AnimatorTransition[] OutTransitions = Array.Empty<AnimatorTransition>();

    public AnimatorState Add(AnimationTrack track)
    {
        _owner.ThrowIfLocked();
        _tracks.Add(track ?? throw new ArgumentNullException(nameof(track)));
        return this;
    }

    /// <summary>Calls <paramref name="methodName"/> on the object's scripts each time the state passes <paramref name="time"/> seconds.</summary>
    public AnimatorState AddEvent(float time, string methodName, object? argument = null)
    {
        _owner.ThrowIfLocked();
        if (string.IsNullOrEmpty(methodName)) throw new ArgumentException("An animation event needs a method name.", nameof(methodName));
        if (time < 0) throw new ArgumentOutOfRangeException(nameof(time), "An animation event cannot be before its state starts.");
        _events.Add(new AnimationEvent(time, methodName, argument));
        return this;
    }

    public AnimatorState WithSpeed(float speed)
    {
        _owner.ThrowIfLocked();
        Speed = speed;
        return this;
    }
}
