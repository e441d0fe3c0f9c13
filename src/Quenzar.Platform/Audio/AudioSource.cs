using Quenzar.Platform.Core;

namespace Quenzar.Platform.Audio;

/// <summary>
/// A sound emitter on an object. It has one main clip (<see cref="Play"/> restarts it) and any number of
/// one-shots laid over it (<see cref="PlayOneShot"/>, for effects that must not cut each other off). Only a
/// live, enabled source sounds; deactivating its object, disabling it or <see cref="Stop"/> silences all of
/// its voices. <see cref="PlayOnAwake"/> starts the main clip whenever the source goes live or is enabled.
/// </summary>
public sealed class AudioSource : Component
{
    AudioClip? _clip;
    bool _enabled = true;
    bool _loop;
    float _volume = 1f;
    float _pitch = 1f;
    float _pan;
    long _mainVoice;
    // Set while the object is live; a source can only hold voices then.

    /// <summary>The main clip; changing it stops the main clip playing.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(value, _clip)) return;
            _clip = value;
            StopMain();
        }
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!IsLive) return;
            if (value) PlayIfOnAwake();
            else Engine.Audio.StopAll(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && IsLive;

    public bool PlayOnAwake { get; set; } = true;

    public bool Loop
    {
        get => _loop;
        set
        {
            if (_loop == value) return;
            _loop = value;
            if (_mainVoice != 0) Engine.Audio.SetLoop(_mainVoice, value);
        }
    }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed; a higher pitch also ends the clip sooner. Taken when a voice starts.</summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = Math.Clamp(value, 0.01f, 3f);
    }

    /// <summary>−1 left to 1 right.</summary>
    public float Pan
    {
        get => _pan;
        set => _pan = Math.Clamp(value, -1f, 1f);
    }

    public bool Mute { get; set; }

    /// <summary>The mixer group this source feeds, by name; null or an unknown name feeds Master.</summary>
    public string? OutputGroup { get; set; }

    /// <summary>True while the main clip or any one-shot of this source is sounding.</summary>
    public bool IsPlaying => IsLive && _enabled && Engine.Audio.IsAnyPlaying(this);

    /// <summary>True while the main clip is sounding (one-shots aside).</summary>
    public bool IsPlayingClip => _mainVoice != 0 && Engine.Audio.IsPlaying(_mainVoice);

    /// <summary>Seconds into the main clip; 0 when it is not playing.</summary>
    public float Time => _mainVoice == 0 ? 0 : Engine.Audio.PlaybackTime(_mainVoice);

    /// <summary>Starts the main clip from the beginning, cutting off the previous play of it (one-shots go on).</summary>
    public void Play()
    {
        if (!CanSound("Play")) return;
        if (_clip is null)
        {
            Engine.Log.Warning($"The audio source on '{Name}' has no clip to play; set Clip first.");
            return;
        }
        StopMain();
        _mainVoice = Engine.Audio.Start(this, _clip, 1f, oneShot: false);
    }

    /// <summary>Plays a clip once over whatever this source is playing, without stopping it.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null)
        {
            Engine.Log.Warning($"PlayOneShot on '{Name}' was given no clip.");
            return;
        }
        if (!CanSound("PlayOneShot")) return;
        Engine.Audio.Start(this, clip, MathF.Max(0, volumeScale), oneShot: true);
    }

    /// <summary>Silences the main clip and every one-shot of this source.</summary>
    public void Stop()
    {
        if (!IsLive) return;
        Engine.Audio.StopAll(this);
        _mainVoice = 0;
    }

    bool CanSound(string what)
    {
        if (IsActiveAndEnabled) return true;
        Engine.Log.Warning($"{what} on '{Name}': a disabled audio source or one on an inactive object cannot play.");
        return false;
    }

    void StopMain()
    {
        if (_mainVoice == 0) return;
        Engine.Audio.Stop(_mainVoice);
        _mainVoice = 0;
    }

    void PlayIfOnAwake()
    {
        if (PlayOnAwake && _clip is not null) Play();
    }

    protected internal override void OnBecameLive()
    {
        if (_enabled) PlayIfOnAwake();
    }

    protected internal override void OnLeftLive()
    {
        Engine.Audio.StopAll(this);
        _mainVoice = 0;
    }

    protected internal override void ResetAfterClone()
    {
        _mainVoice = 0;
    }

    protected internal override void RemapReferences(CloneMap map) { }
}
