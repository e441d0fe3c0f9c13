using Microsoft.Xna.Framework.Audio;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;

namespace Quenzar.Desktop.Audio;

/// <summary>
/// Plays the engine's voices through MonoGame's sound: each start command gets an instance of the clip's sound
/// effect (made once per clip and kept in <see cref="AudioClip.HostBuffer"/>), each stop command ends it, and
/// gains and pans follow the voices every frame. Without a sound device the game runs silent and says so once.
/// </summary>
sealed class SoundOutput : IDisposable
{
    readonly Engine _engine;
    readonly Dictionary<long, SoundEffectInstance> _playing = new();

    SoundOutput(Engine engine)
    {
        _engine = engine;
        engine.Audio.QueueCommands = true;
    }

    /// <summary>The sound output, or null (logged once) when this machine has no sound device.</summary>
    public static SoundOutput? TryOpen(Engine engine)
    {
        try
        {
            AlsaMessages.Quiet(() =>
            {
                SoundEffect.Initialize();
                return true;
            });
            return new SoundOutput(engine);
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException or InvalidOperationException)
        {
            engine.Log.Warning($"No sound device could be opened ({e.GetType().Name}); the game runs silent.");
            return null;
        }
    }

    /// <summary>Once a frame, after the engine's frame: applies its commands and follows the voices' gain and pan.</summary>
    public void Update()
    {
        var audio = _engine.Audio;
        foreach (ref readonly var command in audio.Commands)
        {
            if (command.Kind == AudioCommandKind.Start) Start(command.Voice);
            else Stop(command.Voice.Id);
        }
        audio.ClearCommands();
        foreach (ref readonly var voice in audio.Voices)
        {
            if (!_playing.TryGetValue(voice.Id, out var instance)) continue;
            var volume = Math.Clamp(voice.Gain, 0f, 1f);
            if (instance.Volume != volume) instance.Volume = volume;
            if (instance.Pan != voice.Pan) instance.Pan = voice.Pan;
        }
    }

    void Start(in AudioVoice voice)
    {
        // The length is known without the samples, which a piece of music may have let go once it was buffered.
        if (voice.Clip.Length * voice.Clip.SampleRate < 1) return;
        try
        {
            var effect = EffectOf(voice.Clip);
            var instance = effect.CreateInstance();
            instance.IsLooped = voice.Loop;
            instance.Volume = Math.Clamp(voice.Gain, 0f, 1f);
            instance.Pan = Math.Clamp(voice.Pan, -1f, 1f);
            // MonoGame's pitch is in octaves, one down to one up.
            instance.Pitch = Math.Clamp(MathF.Log2(voice.Pitch), -1f, 1f);
            instance.Play();
            _playing[voice.Id] = instance;
        }
        catch (InstancePlayLimitException)
        {
            _engine.Log.Warning($"Too many sounds at once; '{voice.Clip.Name}' was dropped.");
        }
    }

    void Stop(long voiceId)
    {
        if (!_playing.Remove(voiceId, out var instance)) return;
        instance.Stop();
        instance.Dispose();
    }

    static SoundEffect EffectOf(AudioClip clip)
    {
        if (clip.HostBuffer is SoundEffect cached && !cached.IsDisposed) return cached;
        var samples = clip.Samples;
        var pcm = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            var s = (short)Math.Clamp((int)MathF.Round(samples[i] * 32767f), short.MinValue, short.MaxValue);
            pcm[2 * i] = (byte)s;
            pcm[2 * i + 1] = (byte)(s >> 8);
        }
        var effect = new SoundEffect(pcm, clip.SampleRate, clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono) { Name = clip.Name };
        clip.HostBuffer = effect;
        // The sound buffer is now the clip's copy; a piece of music need not be held twice.
        clip.ReleaseSamples();
        return effect;
    }

    public void Dispose()
    {
        foreach (var instance in _playing.Values) instance.Dispose();
        _playing.Clear();
        _engine.Audio.QueueCommands = false;
    }
}
