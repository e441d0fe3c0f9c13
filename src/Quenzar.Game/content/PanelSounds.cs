using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>The sounds of the panels that close a level: the stage-clear fanfare and the curtain's swish.</summary>
internal static class PanelSounds
{
    public static void AddTo(ResourceStore resources)
    {
        Add(resources, "cartelFinal", StageClear(), 0.75f);
        Add(resources, "telon", CurtainSwish(), 0.6f);
    }

    static void Add(ResourceStore resources, string name, SoundSynth synth, float peak) =>
        resources.Add(EffectSounds.Folder + name, synth.ToClip(EffectSounds.Folder + name, peak));

    /// <summary>
    /// Three quick brass pickups climbing a major triad, a held chord on the octave with bells shimmering over it,
    /// and a soft drum under the landing. Filtered, so it is bright without being shrill.
    /// </summary>
    static SoundSynth StageClear()
    {
        var s = new SoundSynth(1.8f);
        var brass = new Envelope(0.012f, float.PositiveInfinity, 0.05f);
        ReadOnlySpan<float> pickups = [392f, 523.25f, 659.25f, 783.99f];
        for (int i = 0; i < pickups.Length; i++)
        {
            float start = i * 0.1f;
            s.Tone(start, 0.12f, pickups[i], pickups[i], Wave.Saw, 0.26f, brass);
            s.Tone(start, 0.12f, pickups[i] * 1.003f, pickups[i] * 1.003f, Wave.SoftSquare, 0.12f, brass);
        }
        const float land = 0.42f, hold = 1.3f;
        var swell = new Envelope(0.02f, 0.9f, 0.45f);
        ReadOnlySpan<float> chord = [523.25f, 659.25f, 783.99f, 1046.5f];
        for (int i = 0; i < chord.Length; i++)
        {
            s.Tone(land, hold, chord[i], chord[i], Wave.Saw, 0.2f, swell, vibratoHz: 5.2f, vibratoDepth: 0.005f);
            s.Tone(land, hold, chord[i] * 0.998f, chord[i] * 0.998f, Wave.Triangle, 0.14f, swell);
        }
        s.Tone(land, hold, 261.63f, 261.63f, Wave.SoftSquare, 0.16f, swell);
        s.Tone(land, 0.35f, 110f, 55f, Wave.Sine, 0.55f, Envelope.Pluck(0.12f));
        s.Noise(land, 0.3f, 0.25f, 4000f, 800f, Envelope.Pluck(0.08f), seed: 301u);
        ReadOnlySpan<float> bells = [2093f, 2637f, 3136f, 4186f];
        for (int i = 0; i < bells.Length; i++)
            s.Fm(land + 0.08f + i * 0.07f, 0.9f, bells[i], 2f, 0.9f, 0.09f, new Envelope(0.003f, 0.3f, 0.3f));
        s.LowPass(5200f);
        return s;
    }

    /// <summary>Cloth sweeping past: noise that brightens as it rises and darkens as it falls away, with a faint airy top.</summary>
    static SoundSynth CurtainSwish()
    {
        var s = new SoundSynth(1f);
        s.Noise(0f, 0.55f, 0.8f, 300f, 2400f, new Envelope(0.4f, float.PositiveInfinity, 0.15f), seed: 401u);
        s.Noise(0.42f, 0.58f, 0.8f, 2400f, 250f, new Envelope(0.03f, 0.22f, 0.3f), seed: 402u);
        s.Noise(0.25f, 0.5f, 0.12f, 6000f, 3000f, new Envelope(0.2f, 0.2f, 0.2f), seed: 403u, highPass: true);
        s.LowPass(5000f);
        return s;
    }
}
