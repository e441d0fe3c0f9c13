using System.Runtime.InteropServices;
using Quenzar.Platform.Core;

namespace Quenzar.Platform.Audio;

/// <summary>
/// Every sound playing, as a list of voices, and the start and stop commands the host's sound output drains
/// each frame. With no host (tests, headless runs, a machine without a sound card) the voices are still
/// tracked against the real clock, so <see cref="AudioSource.IsPlaying"/> tells the truth: a clip plays for
/// its length in real seconds, whatever the game's time scale.
/// </summary>
public sealed class AudioSystem
{
    readonly Engine _engine;
    readonly List<AudioVoice> _voices = new();
    readonly List<AudioCommand> _commands = new();
    long _nextVoiceId;

    internal AudioSystem(Engine engine) => _engine = engine;

    /// <summary>The mixer whose groups the sources name; by default "Master" with "Music" and "Effects".</summary>
    public AudioMixer Mixer { get; set; } = AudioMixer.CreateDefault();

    /// <summary>
    /// Keep start and stop commands for <see cref="Commands"/>. Off by default so that nothing piles up when
    /// no host drains them; the host and tests that check what sounded switch it on.
    /// </summary>
    public bool QueueCommands { get; set; }

    /// <summary>Every voice plays at no volume while true, whatever its source and group say: the game is covered.</summary>
    public bool Silenced { get; set; }

    public ReadOnlySpan<AudioVoice> Voices => CollectionsMarshal.AsSpan(_voices);

    /// <summary>Commands since the last <see cref="ClearCommands"/>, oldest first.</summary>
    public ReadOnlySpan<AudioCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    public void ClearCommands() => _commands.Clear();

    double Now => _engine.Time.RealTime;

    internal long Start(AudioSource source, AudioClip clip, float volumeScale, bool oneShot)
    {
        var voice = new AudioVoice
        {
            Id = ++_nextVoiceId,
            Clip = clip,
            Source = source,
            IsOneShot = oneShot,
            Loop = !oneShot && source.Loop,
            StartTime = Now,
            VolumeScale = volumeScale,
            Pitch = source.Pitch,
            Pan = source.Pan,
        };
        voice = voice with { Gain = GainOf(voice) };
        _voices.Add(voice);
        if (QueueCommands) _commands.Add(new AudioCommand(AudioCommandKind.Start, voice));
        return voice.Id;
    }

    internal void Stop(long voiceId)
    {
        var index = IndexOf(voiceId);
        if (index >= 0) RemoveAt(index);
    }

    internal void StopAll(AudioSource source)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
            if (_voices[i].Source == source) RemoveAt(i);
    }

    internal bool IsPlaying(long voiceId)
    {
        var index = IndexOf(voiceId);
        return index >= 0 && !_voices[index].HasEndedAt(Now);
    }

    internal bool IsAnyPlaying(AudioSource source)
    {
        var now = Now;
        foreach (var voice in _voices)
            if (voice.Source == source && !voice.HasEndedAt(now)) return true;
        return false;
    }

    /// <summary>Seconds into the clip of a playing voice; 0 when it is not playing.</summary>
    internal float PlaybackTime(long voiceId)
    {
        var index = IndexOf(voiceId);
        if (index < 0) return 0;
        var voice = _voices[index];
        var now = Now;
        if (voice.HasEndedAt(now)) return 0;
        var played = (now - voice.StartTime) * voice.Pitch;
        var length = voice.Clip.Length;
        return (float)(voice.Loop && length > 0 ? played % length : Math.Min(played, length));
    }

    /// <summary>A loop switched off mid-play finishes the pass it is in, as a player would hear it.</summary>
    internal void SetLoop(long voiceId, bool loop)
    {
        var index = IndexOf(voiceId);
        if (index < 0) return;
        var voice = _voices[index];
        if (voice.Loop == loop) return;
        var start = voice.StartTime;
        var pass = voice.PlayLength;
        if (!loop && pass > 0) start += Math.Floor((Now - start) / pass) * pass;
        _voices[index] = voice with { Loop = loop, StartTime = start };
    }

    /// <summary>Once a frame: retire voices whose clip has ended and bring the others' gain up to date.</summary>
    internal void Update()
    {
        var now = Now;
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            if (voice.HasEndedAt(now))
            {
                RemoveAt(i);
                continue;
            }
            var gain = GainOf(voice);
            if (gain != voice.Gain || voice.Pan != voice.Source.Pan)
                _voices[i] = voice with { Gain = gain, Pan = voice.Source.Pan };
        }
    }

    float GainOf(in AudioVoice voice)
    {
        var source = voice.Source;
        if (source.Mute || Silenced) return 0f;
        return source.Volume * voice.VolumeScale * Mixer.GainOf(source.OutputGroup);
    }

    int IndexOf(long voiceId)
    {
        if (voiceId == 0) return -1;
        for (var i = 0; i < _voices.Count; i++)
            if (_voices[i].Id == voiceId) return i;
        return -1;
    }

    void RemoveAt(int index)
    {
        if (QueueCommands) _commands.Add(new AudioCommand(AudioCommandKind.Stop, _voices[index]));
        _voices.RemoveAt(index);
    }
}
