namespace Quenzar.Game.content;

/// <summary>The tuned little sounds of rewards and menus: pickups, coins, counters, stars, buttons, the fanfare.</summary>
internal static class Jingles
{
    /// <summary>A bright rising arpeggio with a sparkle on top.</summary>
    public static SoundSynth GoodPickup()
    {
        var s = new SoundSynth(0.45f);
        ReadOnlySpan<float> notes = [523.25f, 659.25f, 783.99f, 1046.5f];
        for (int i = 0; i < notes.Length; i++)
        {
            float start = i * 0.06f;
            s.Tone(start, 0.2f, notes[i], notes[i], Wave.SoftSquare, 0.3f, new Envelope(0.003f, 0.08f, 0.05f));
            s.Tone(start, 0.25f, notes[i] * 2f, notes[i] * 2f, Wave.Sine, 0.15f, new Envelope(0.003f, 0.1f, 0.06f));
        }
        s.Fm(0.18f, 0.25f, 2093f, 3f, 0.8f, 0.12f, Envelope.Pluck(0.08f));
        s.LowPass(6000f);
        return s;
    }

    /// <summary>A sour, beating buzz that slides down: something bad was caught.</summary>
    public static SoundSynth BadPickup()
    {
        var s = new SoundSynth(0.48f);
        s.Tone(0f, 0.46f, 330f, 150f, Wave.Saw, 0.4f, new Envelope(0.005f, 0.25f, 0.1f), vibratoHz: 9f, vibratoDepth: 0.03f);
        s.Tone(0f, 0.46f, 349f, 159f, Wave.Saw, 0.3f, new Envelope(0.005f, 0.25f, 0.1f), vibratoHz: 9f, vibratoDepth: 0.03f);
        s.LowPass(1800f);
        return s;
    }

    /// <summary>The two-note coin ping.</summary>
    public static SoundSynth Coin()
    {
        var s = new SoundSynth(0.36f);
        s.Tone(0f, 0.075f, 987.77f, 987.77f, Wave.SoftSquare, 0.35f, new Envelope(0.002f, float.PositiveInfinity, 0.01f));
        s.Tone(0.07f, 0.29f, 1318.5f, 1318.5f, Wave.SoftSquare, 0.35f, new Envelope(0.002f, 0.09f, 0.06f));
        s.Tone(0.07f, 0.29f, 2637f, 2637f, Wave.Sine, 0.1f, new Envelope(0.002f, 0.06f, 0.06f));
        s.LowPass(7000f);
        return s;
    }

    /// <summary>A quick climbing run of coin blips for counting up the score; it also confirms "next level".</summary>
    public static SoundSynth CoinCount()
    {
        var s = new SoundSynth(0.7f);
        ReadOnlySpan<float> run = [1046.5f, 1174.7f, 1318.5f, 1568f, 1760f, 2093f];
        for (int i = 0; i < run.Length; i++)
        {
            float start = i * 0.065f;
            s.Tone(start, 0.14f, run[i], run[i], Wave.SoftSquare, 0.25f, Envelope.Pluck(0.035f));
            s.Tone(start, 0.16f, run[i] * 2f, run[i] * 2f, Wave.Sine, 0.08f, Envelope.Pluck(0.04f));
        }
        s.Fm(0.39f, 0.3f, 2093f, 2f, 0.6f, 0.15f, Envelope.Pluck(0.1f));
        s.LowPass(7000f);
        return s;
    }

    /// <summary>One small counter tick.</summary>
    public static SoundSynth Tick()
    {
        var s = new SoundSynth(0.07f);
        s.Tone(0f, 0.065f, 1760f, 1700f, Wave.Sine, 0.5f, Envelope.Pluck(0.014f));
        s.Tone(0f, 0.04f, 3520f, 3400f, Wave.Triangle, 0.15f, Envelope.Pluck(0.008f));
        return s;
    }

    /// <summary>A round UI pop: a short upward blip with a soft click.</summary>
    public static SoundSynth Button()
    {
        var s = new SoundSynth(0.1f);
        s.Tone(0f, 0.09f, 520f, 880f, Wave.Sine, 0.6f, Envelope.Pluck(0.028f));
        s.Tone(0f, 0.05f, 1040f, 1760f, Wave.Triangle, 0.12f, Envelope.Pluck(0.015f));
        s.Noise(0f, 0.006f, 0.2f, 5000f, 3000f, Envelope.Pluck(0.002f), seed: 31u);
        return s;
    }

    /// <summary>A star appears: a shimmering glissando up into a ringing major chord.</summary>
    public static SoundSynth Star()
    {
        var s = new SoundSynth(0.85f);
        for (int i = 0; i < 6; i++)
        {
            float hz = 1318.5f * MathF.Pow(2f, i / 6f);
            s.Tone(i * 0.025f, 0.1f, hz, hz, Wave.Sine, 0.12f, Envelope.Pluck(0.03f));
        }
        ReadOnlySpan<float> chord = [1318.5f, 1661.2f, 1975.5f, 2637f];
        for (int i = 0; i < chord.Length; i++)
            s.Fm(0.15f, 0.7f, chord[i], 2f, 0.7f, 0.16f, new Envelope(0.004f, 0.22f, 0.2f));
        return s;
    }

    /// <summary>A short brassy fanfare for the leaderboard.</summary>
    public static SoundSynth Fanfare()
    {
        var s = new SoundSynth(0.95f);
        ReadOnlySpan<float> notes = [523.25f, 659.25f, 783.99f];
        for (int i = 0; i < notes.Length; i++)
        {
            s.Tone(i * 0.11f, 0.13f, notes[i], notes[i], Wave.Saw, 0.3f, new Envelope(0.01f, float.PositiveInfinity, 0.04f));
            s.Tone(i * 0.11f, 0.13f, notes[i] * 0.5f, notes[i] * 0.5f, Wave.SoftSquare, 0.15f, new Envelope(0.01f, float.PositiveInfinity, 0.04f));
        }
        s.Tone(0.33f, 0.6f, 1046.5f, 1046.5f, Wave.Saw, 0.32f, new Envelope(0.015f, 0.4f, 0.25f), vibratoHz: 5.5f, vibratoDepth: 0.006f);
        s.Tone(0.33f, 0.6f, 523.25f, 523.25f, Wave.SoftSquare, 0.18f, new Envelope(0.015f, 0.4f, 0.25f));
        s.Tone(0.33f, 0.6f, 659.25f, 659.25f, Wave.Triangle, 0.15f, new Envelope(0.015f, 0.4f, 0.25f));
        s.LowPass(3500f);
        return s;
    }
}
