using Quenzar.Platform.Audio;
using Quenzar.Platform.Device;

namespace Quenzar.Game.content;

/// <summary>
/// A mono mixing buffer that sound effects are layered into: gliding oscillators, FM bells, filtered noise.
/// <see cref="ToClip"/> levels the mix, removes any offset and fades both ends so no clip starts or stops with a click.
/// </summary>
internal sealed class SoundSynth
{
    public const int SampleRate = 44100;
    const float EdgeFade = 0.005f;
    const int SawHarmonics = 12;

    readonly float[] _mix;

    public SoundSynth(float seconds) => _mix = new float[(int)(seconds * SampleRate)];

    /// <summary>An oscillator gliding exponentially from one pitch to another, with optional vibrato.</summary>
    public void Tone(float start, float duration, float fromHz, float toHz, Wave wave, float volume, Envelope envelope,
        float vibratoHz = 0f, float vibratoDepth = 0f)
    {
        int first = (int)(start * SampleRate);
        int count = Math.Min((int)(duration * SampleRate), _mix.Length - first);
        double phase = 0.0;
        float ratio = toHz / fromHz;
        for (int n = 0; n < count; n++)
        {
            float t = (float)n / SampleRate;
            float hz = fromHz * MathF.Pow(ratio, t / duration);
            if (vibratoDepth > 0f) hz *= 1f + vibratoDepth * MathF.Sin(2f * MathF.PI * vibratoHz * t);
            phase += hz / SampleRate;
            phase -= Math.Floor(phase);
            _mix[first + n] += Oscillate(wave, (float)phase, hz) * volume * envelope.Gain(t, duration);
        }
    }

    /// <summary>
    /// Frequency modulation: a carrier bent by a modulator at <paramref name="ratio"/> times its pitch. Inharmonic
    /// ratios ring like metal; the brightness dies away with the note, as in a struck object.
    /// </summary>
    public void Fm(float start, float duration, float carrierHz, float ratio, float index, float volume, Envelope envelope)
    {
        int first = (int)(start * SampleRate);
        int count = Math.Min((int)(duration * SampleRate), _mix.Length - first);
        for (int n = 0; n < count; n++)
        {
            float t = (float)n / SampleRate;
            float gain = envelope.Gain(t, duration);
            float modulator = MathF.Sin(2f * MathF.PI * carrierHz * ratio * t) * index * gain;
            _mix[first + n] += MathF.Sin(2f * MathF.PI * carrierHz * t + modulator) * volume * gain;
        }
    }

    /// <summary>Noise through a low-pass (or high-pass) filter whose cutoff glides: hisses, crackles, blasts.</summary>
    public void Noise(float start, float duration, float volume, float fromCutoffHz, float toCutoffHz, Envelope envelope,
        uint seed, bool highPass = false)
    {
        int first = (int)(start * SampleRate);
        int count = Math.Min((int)(duration * SampleRate), _mix.Length - first);
        var random = new SeededRandom(unchecked((int)seed));
        float low = 0f;
        float ratio = toCutoffHz / fromCutoffHz;
        for (int n = 0; n < count; n++)
        {
            float t = (float)n / SampleRate;
            float cutoff = fromCutoffHz * MathF.Pow(ratio, t / duration);
            float k = 1f - MathF.Exp(-2f * MathF.PI * cutoff / SampleRate);
            float white = random.Range(-1f, 1f);
            low += (white - low) * k;
            float sample = highPass ? white - low : low;
            _mix[first + n] += sample * volume * envelope.Gain(t, duration);
        }
    }

    /// <summary>Softens the whole mix with a one-pole low-pass.</summary>
    public void LowPass(float cutoffHz)
    {
        float k = 1f - MathF.Exp(-2f * MathF.PI * cutoffHz / SampleRate);
        float state = 0f;
        for (int n = 0; n < _mix.Length; n++)
        {
            state += (_mix[n] - state) * k;
            _mix[n] = state;
        }
    }

    /// <summary>The finished clip, its loudest sample at <paramref name="peak"/>.</summary>
    public AudioClip ToClip(string name, float peak)
    {
        float mean = 0f;
        for (int n = 0; n < _mix.Length; n++) mean += _mix[n];
        mean /= Math.Max(1, _mix.Length);
        int fade = (int)(EdgeFade * SampleRate);
        float loudest = 0f;
        for (int n = 0; n < _mix.Length; n++)
        {
            float edge = Math.Min(n, _mix.Length - 1 - n);
            float gain = edge < fade ? 0.5f - 0.5f * MathF.Cos(MathF.PI * edge / fade) : 1f;
            _mix[n] = (_mix[n] - mean) * gain;
            loudest = MathF.Max(loudest, MathF.Abs(_mix[n]));
        }
        if (loudest > 0f)
        {
            float scale = peak / loudest;
            for (int n = 0; n < _mix.Length; n++) _mix[n] *= scale;
        }
        return new AudioClip(name, _mix, SampleRate, 1);
    }

    static float Oscillate(Wave wave, float phase, float hz)
    {
        float angle = 2f * MathF.PI * phase;
        switch (wave)
        {
            case Wave.Sine:
                return MathF.Sin(angle);
            case Wave.Triangle:
                return 1f - 4f * MathF.Abs(phase - 0.5f);
            case Wave.SoftSquare:
                return MathF.Tanh(3f * MathF.Sin(angle)) * 0.9f;
            default:
                float sum = 0f;
                // Only harmonics below about 16 kHz, so high notes stay clean.
                int harmonics = Math.Min(SawHarmonics, (int)(16000f / hz));
                for (int h = 1; h <= harmonics; h++) sum += MathF.Sin(angle * h) / h;
                return sum * 0.6f;
        }
    }
}
