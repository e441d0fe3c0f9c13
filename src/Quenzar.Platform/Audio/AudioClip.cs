namespace Quenzar.Platform.Audio;

/// <summary>
/// A sound: interleaved float samples in −1..1, made by the game's sound code or loaded. A long one (a piece of
/// music) can be made only when its samples are first wanted: its length is known at once, and scenes can hold
/// and schedule it without the memory and time its samples cost.
/// </summary>
public sealed class AudioClip
{
    readonly Func<float[]>? _make;
    readonly object _making = new();
    readonly int _sampleCount;
    float[]? _samples;

    public AudioClip(string name, float[] samples, int sampleRate = 44100, int channels = 1)
        : this(name, samples.Length, sampleRate, channels) => _samples = samples;

    /// <summary>A clip of <paramref name="sampleCount"/> samples that <paramref name="make"/> makes the first time they are wanted, on any thread.</summary>
    public AudioClip(string name, int sampleCount, Func<float[]> make, int sampleRate = 44100, int channels = 1)
        : this(name, sampleCount, sampleRate, channels) => _make = make;

    AudioClip(string name, int sampleCount, int sampleRate, int channels)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels), "Clips are mono or stereo.");
        Name = name;
        _sampleCount = sampleCount;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }

    /// <summary>The samples, made now if they are not yet (which waits for a maker already at work on another thread).</summary>
    public float[] Samples
    {
        get
        {
            if (Volatile.Read(ref _samples) is { } made) return made;
            lock (_making)
            {
                if (_samples is null)
                {
                    var samples = _make!();
                    if (samples.Length != _sampleCount)
                        throw new InvalidOperationException($"{Name} was to have {_sampleCount} samples and was made with {samples.Length}.");
                    Volatile.Write(ref _samples, samples);
                }
                return _samples;
            }
        }
    }

    /// <summary>Whether the samples are made: a clip made when first wanted is not until then.</summary>
    public bool IsMade => Volatile.Read(ref _samples) is not null;

    /// <summary>
    /// Lets the samples of a clip made when wanted go, once a host holds its own copy (a sound buffer): they are
    /// made again if they are ever wanted. A clip given its samples keeps them.
    /// </summary>
    public void ReleaseSamples()
    {
        if (_make is null) return;
        lock (_making) Volatile.Write(ref _samples, null);
    }

    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => (float)_sampleCount / Channels / SampleRate;

    /// <summary>The host's sound buffer for these samples, set by the host on first play.</summary>
    public object? HostBuffer { get; set; }

    public override string ToString() => Name;
}
