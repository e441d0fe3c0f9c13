namespace Quenzar.Game.content;

/// <summary>
/// The loudness shape of one note: a linear rise over <see cref="Attack"/>, then an exponential fall with time
/// constant <see cref="Decay"/>, and a smooth fade over the last <see cref="Release"/> seconds so that every note
/// ends at exactly zero (no click) however it was cut.
/// </summary>
internal readonly record struct Envelope(float Attack, float Decay, float Release)
{
    /// <summary>A plucked or struck sound: instant start, falling at once.</summary>
    public static Envelope Pluck(float decay) => new(0.002f, decay, Math.Min(0.02f, decay));

    public float Gain(float t, float duration)
    {
        if (t < 0f || t >= duration) return 0f;
        float rise = Attack > 0f ? Math.Min(t / Attack, 1f) : 1f;
        float fall = float.IsPositiveInfinity(Decay) ? 1f : MathF.Exp(-MathF.Max(0f, t - Attack) / Decay);
        float left = duration - t;
        float fade = Release > 0f && left < Release ? 0.5f - 0.5f * MathF.Cos(MathF.PI * left / Release) : 1f;
        return rise * fall * fade;
    }
}
