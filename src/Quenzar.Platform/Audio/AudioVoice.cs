namespace Quenzar.Platform.Audio;

/// <summary>
/// One sound playing: a source's main clip or one of its one-shots. <see cref="Gain"/> already folds in the
/// source's volume and mute, the one-shot's scale and the mixer group, and is refreshed each frame.
/// </summary>
public readonly record struct AudioVoice
{
    public long Id { get; init; }
    public AudioClip Clip { get; init; }
    public AudioSource Source { get; init; }
    public bool IsOneShot { get; init; }
    public bool Loop { get; init; }
    /// <summary>Real seconds (the engine's real clock) when it started: sound does not follow the game's time scale.</summary>
    public double StartTime { get; init; }
    public float VolumeScale { get; init; }
    public float Pitch { get; init; }
    /// <summary>−1 left to 1 right.</summary>
    public float Pan { get; init; }
    public float Gain { get; init; }

    /// <summary>Real seconds the clip takes at this voice's pitch.</summary>
    public double PlayLength => Clip.Length / Pitch;

    public bool HasEndedAt(double now) => !Loop && now + 1e-6 >= StartTime + PlayLength;
}
