namespace Quenzar.Game.content;

/// <summary>
/// An electronic drum kit: a sine kick that drops in pitch, a snare of tone and noise, hats and a crash of filtered
/// noise, and a hand drum struck low or high.
/// </summary>
internal static class DrumKit
{
    /// <summary>The hand drum's two strokes: the deep one struck in the middle of the skin and the sharp one at its rim.</summary>
    public const float LowDrumHz = 105f, HighDrumHz = 420f;

    public static void Kick(MusicMix mix, float start, float volume)
    {
        int first = MusicMix.IndexOf(start);
        int count = MusicMix.IndexOf(0.32f);
        float phase = 0f;
        for (int n = 0; n < count; n++)
        {
            float t = (float)n / MusicMix.Rate;
            float hz = 46f + 120f * MathF.Exp(-t / 0.03f);
            phase += hz / MusicMix.Rate;
            float gain = MathF.Min(1f, t / 0.001f) * MathF.Exp(-t / 0.14f) * Fade(count - n);
            mix.Add(first + n, MathF.Sin(2f * MathF.PI * phase) * gain * volume);
        }
    }

    public static void Snare(MusicMix mix, float start, float volume, uint hit)
    {
        int first = MusicMix.IndexOf(start);
        int count = MusicMix.IndexOf(0.22f);
        int noise = NoiseTable.Offset(hit, count);
        float phase = 0f, low = 0f;
        for (int n = 0; n < count; n++)
        {
            float t = (float)n / MusicMix.Rate;
            phase += (175f + 60f * MathF.Exp(-t / 0.02f)) / MusicMix.Rate;
            float white = NoiseTable.White[noise + n];
            low += (white - low) * 0.25f;
            float body = MathF.Sin(2f * MathF.PI * phase) * MathF.Exp(-t / 0.045f) * 0.6f;
            float rattle = (white - 0.6f * low) * MathF.Exp(-t / 0.075f) * 0.55f;
            float gain = MathF.Min(1f, t / 0.001f) * Fade(count - n);
            mix.Add(first + n, (body + rattle) * gain * volume);
        }
    }

    /// <summary>
    /// A hand drum: a short tone that sags a little in pitch as the skin settles, with a slap of noise at the
    /// stroke. The higher the stroke, the shorter it rings.
    /// </summary>
    public static void HandDrum(MusicMix mix, float start, float volume, float hz, uint hit)
    {
        int first = MusicMix.IndexOf(start);
        float ring = 14f / hz;
        int count = MusicMix.IndexOf(ring * 5f);
        int noise = NoiseTable.Offset(hit, count);
        float phase = 0f, low = 0f;
        for (int n = 0; n < count; n++)
        {
            float t = (float)n / MusicMix.Rate;
            phase += hz * (1f + 0.25f * MathF.Exp(-t / 0.012f)) / MusicMix.Rate;
            float white = NoiseTable.White[noise + n];
            low += (white - low) * 0.3f;
            float body = MathF.Sin(2f * MathF.PI * phase) * MathF.Exp(-t / ring);
            float slap = low * MathF.Exp(-t / 0.006f) * 0.8f;
            float gain = MathF.Min(1f, t / 0.0008f) * Fade(count - n);
            mix.Add(first + n, (body + slap) * gain * volume);
        }
    }

    /// <summary>A closed hat, or with <paramref name="open"/> a longer sizzle.</summary>
    public static void Hat(MusicMix mix, float start, float volume, uint hit, bool open) =>
        Metal(mix, start, open ? 0.3f : 0.06f, open ? 0.09f : 0.018f, volume, hit);

    public static void Crash(MusicMix mix, float start, float volume, uint hit) => Metal(mix, start, 1.6f, 0.5f, volume, hit);

    static void Metal(MusicMix mix, float start, float length, float decay, float volume, uint hit)
    {
        int first = MusicMix.IndexOf(start);
        int count = MusicMix.IndexOf(length);
        int noise = NoiseTable.Offset(hit, count);
        float low = 0f;
        for (int n = 0; n < count; n++)
        {
            float t = (float)n / MusicMix.Rate;
            float white = NoiseTable.White[noise + n];
            // The low part is taken away: what is left is the bright hiss of metal.
            low += (white - low) * 0.55f;
            float gain = MathF.Min(1f, t / 0.0015f) * MathF.Exp(-t / decay) * Fade(count - n);
            mix.Add(first + n, (white - low) * gain * volume);
        }
    }

    /// <summary>The last couple of milliseconds of every hit fall to zero, so cutting it never clicks.</summary>
    static float Fade(int left) => MathF.Min(1f, left / 40f);
}
