using Quenzar.Platform.Audio;

namespace Quenzar.Game.content;

/// <summary>
/// A mono music bus at <see cref="Rate"/>. A looping bus wraps every write past its end round to its start, so a
/// note or echo still sounding when the loop ends carries on into the first bar: the loop is one unbroken piece.
/// </summary>
internal sealed class MusicMix
{
    /// <summary>
    /// Music is mono at 22.05 kHz: half the samples of the effects, so the whole soundtrack is made in a fraction
    /// of the start-up time and held in a quarter of the memory of CD-quality stereo; the mix is low-passed far
    /// below the 11 kHz this rate can carry.
    /// </summary>
    public const int Rate = 22050;

    readonly float[] _samples;

    public MusicMix(int length, bool loop)
    {
        _samples = new float[length];
        Loop = loop;
    }

    public bool Loop { get; }

    public int Length => _samples.Length;

    public static int IndexOf(float seconds) => (int)MathF.Round(seconds * Rate);

    public void Add(int index, float value)
    {
        if (index >= _samples.Length)
        {
            if (!Loop) return;
            index %= _samples.Length;
        }
        _samples[index] += value;
    }

    public void MixIn(MusicMix other, float gain)
    {
        for (int n = 0; n < _samples.Length; n++) _samples[n] += other._samples[n] * gain;
    }

    /// <summary>
    /// A feedback echo. On a loop it runs round twice, so the echoes of the last bar land on the first one as
    /// they would had the piece been playing for a while.
    /// </summary>
    public void Echo(float delaySeconds, float feedback)
    {
        int delay = IndexOf(delaySeconds);
        var dry = (float[])_samples.Clone();
        int passes = Loop ? 2 : 1;
        for (int pass = 0; pass < passes; pass++)
            for (int n = 0; n < _samples.Length; n++)
            {
                int from = n - delay;
                float back = from >= 0 ? _samples[from] : Loop ? _samples[from + _samples.Length] : 0f;
                _samples[n] = dry[n] + feedback * back;
            }
    }

    /// <summary>
    /// The finished clip: offset removed, level set and the loudest moments rounded off by a soft limiter so no
    /// sample ever reaches <paramref name="ceiling"/>. A one-shot tune is faded at its ends; a loop is left whole.
    /// </summary>
    public AudioClip ToClip(string name, float ceiling)
    {
        double sum = 0.0;
        for (int n = 0; n < _samples.Length; n++) sum += _samples[n];
        float mean = (float)(sum / Math.Max(1, _samples.Length));
        float loudest = 0f;
        for (int n = 0; n < _samples.Length; n++)
        {
            _samples[n] -= mean;
            loudest = MathF.Max(loudest, MathF.Abs(_samples[n]));
        }
        // Drive the peaks a little into the limiter's bend: drum hits are tamed, the body of the mix stays linear.
        float drive = loudest > 0f ? 1.4f / loudest : 0f;
        int fade = Loop ? 0 : IndexOf(0.01f);
        for (int n = 0; n < _samples.Length; n++)
        {
            float x = _samples[n] * drive;
            float limited = ceiling * MathF.Tanh(x);
            int edge = Math.Min(n, _samples.Length - 1 - n);
            if (edge < fade) limited *= (float)edge / fade;
            _samples[n] = limited;
        }
        return new AudioClip(name, _samples, Rate, 1);
    }
}
