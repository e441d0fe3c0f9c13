namespace Quenzar.Game.content;

/// <summary>Plays one note of a <see cref="Patch"/> into a <see cref="MusicMix"/>.</summary>
internal static class SynthVoice
{
    /// <summary>The filter and vibrato are worked out once per block of this many samples: smooth enough, far cheaper.</summary>
    const int ControlBlock = 32;
    const float MaxCutoff = 9000f;
    const float VibratoHz = 5.5f;
    const float VibratoDelay = 0.18f;

    public static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    public static void Play(MusicMix mix, float start, float duration, int midi, float volume, in Patch patch)
    {
        int first = MusicMix.IndexOf(start);
        int count = MusicMix.IndexOf(duration);
        float baseStep = Hz(midi) / MusicMix.Rate;
        // The twin starts a third of a cycle ahead so the pair does not open with a doubled spike.
        float phase = 0f, twin = 0.33f, sub = 0f;
        float low1 = 0f, low2 = 0f, k = 0f, step = baseStep;
        for (int n = 0; n < count; n++)
        {
            float t = (float)n / MusicMix.Rate;
            if (n % ControlBlock == 0)
            {
                float cutoff = patch.Cutoff * (1f + patch.CutoffBoost * MathF.Exp(-t / patch.CutoffDecay));
                k = 1f - MathF.Exp(-2f * MathF.PI * MathF.Min(cutoff, MaxCutoff) / MusicMix.Rate);
                float depth = patch.Vibrato * MathF.Min(1f, MathF.Max(0f, t - VibratoDelay) * 3f);
                step = baseStep * MathF.Pow(2f, depth * MathF.Sin(2f * MathF.PI * VibratoHz * t) / 12f);
            }
            float twinStep = step * (1f + patch.Detune);
            float x = Oscillate(patch.Wave, phase, step) + Oscillate(patch.Wave, twin, twinStep);
            if (patch.Sub > 0f) x += patch.Sub * 2f * MathF.Sin(2f * MathF.PI * sub);
            phase = Advance(phase, step);
            twin = Advance(twin, twinStep);
            sub = Advance(sub, step * 0.5f);
            low1 += (x - low1) * k;
            low2 += (low1 - low2) * k;
            mix.Add(first + n, low2 * 0.5f * volume * patch.Envelope.Gain(t, duration));
        }
    }

    static float Advance(float phase, float step)
    {
        phase += step;
        return phase >= 1f ? phase - 1f : phase;
    }

    /// <summary>Band-limited shapes: the saw and square have their jumps smoothed (poly-BLEP) so high notes do not alias.</summary>
    static float Oscillate(Wave wave, float phase, float step)
    {
        switch (wave)
        {
            case Wave.Sine:
                return MathF.Sin(2f * MathF.PI * phase);
            case Wave.Bell:
                return 0.75f * MathF.Sin(2f * MathF.PI * phase) + 0.3f * MathF.Sin(8f * MathF.PI * phase);
            case Wave.Triangle:
                return 1f - 4f * MathF.Abs(phase - 0.5f);
            case Wave.SoftSquare:
                float square = phase < 0.5f ? 1f : -1f;
                float half = phase + 0.5f;
                return 0.8f * (square + Blep(phase, step) - Blep(half >= 1f ? half - 1f : half, step));
            default:
                return 2f * phase - 1f - Blep(phase, step);
        }
    }

    static float Blep(float t, float dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
