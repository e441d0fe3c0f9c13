using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// The boss fights' sounds: a boss taking a hit, its magic leaving the shooter, its death, and the machine's
/// saws spinning up. They sit with the other effects, under the names the boss scripts are given.
/// </summary>
internal static class BossSounds
{
    public const string Hit = "boss_hit", Magic = "boss_magic", Death = "boss_death", Saw = "boss_saw";

    public static void AddTo(ResourceStore resources)
    {
        Add(resources, Hit, Struck(), 0.8f);
        Add(resources, Magic, Shot(), 0.65f);
        Add(resources, Death, Dying(), 0.8f);
        Add(resources, Saw, SpinUp(), 0.6f);
    }

    static void Add(ResourceStore resources, string name, SoundSynth synth, float peak) =>
        resources.Add(EffectSounds.Folder + name, synth.ToClip(EffectSounds.Folder + name, peak));

    /// <summary>A heavy blow landing on something big: a deep boom and a crunch, then an angry rough growl.</summary>
    static SoundSynth Struck()
    {
        var s = new SoundSynth(0.6f);
        s.Tone(0f, 0.3f, 120f, 38f, Wave.Sine, 0.9f, Envelope.Pluck(0.09f));
        s.Noise(0f, 0.14f, 0.7f, 4500f, 400f, Envelope.Pluck(0.035f), seed: 701u);
        s.Noise(0f, 0.015f, 0.4f, 7000f, 4000f, Envelope.Pluck(0.004f), seed: 702u, highPass: true);
        // A fast, deep vibrato roughens the growl into a snarl.
        var growl = new Envelope(0.04f, 0.22f, 0.12f);
        s.Tone(0.05f, 0.5f, 150f, 72f, Wave.SoftSquare, 0.32f, growl, vibratoHz: 27f, vibratoDepth: 0.09f);
        s.Tone(0.05f, 0.5f, 225f, 108f, Wave.Saw, 0.12f, growl, vibratoHz: 23f, vibratoDepth: 0.07f);
        s.LowPass(2600f);
        return s;
    }

    /// <summary>Magic flung out: a shimmering glide up through a rising whoosh, with sparkles flicking off it.</summary>
    static SoundSynth Shot()
    {
        const float length = 0.55f;
        var s = new SoundSynth(length);
        var rise = new Envelope(0.02f, float.PositiveInfinity, 0.2f);
        s.Tone(0f, length, 380f, 1500f, Wave.Triangle, 0.35f, rise, vibratoHz: 15f, vibratoDepth: 0.035f);
        s.Tone(0f, length, 570f, 2250f, Wave.Sine, 0.18f, rise, vibratoHz: 11f, vibratoDepth: 0.03f);
        s.Noise(0f, length - 0.05f, 0.4f, 700f, 6500f, new Envelope(0.06f, float.PositiveInfinity, 0.22f), seed: 711u);
        ReadOnlySpan<float> sparkles = [0.08f, 0.17f, 0.25f, 0.34f];
        for (int i = 0; i < sparkles.Length; i++)
            s.Fm(sparkles[i], 0.08f, 2400f + i * 330f, 2.4f, 0.9f, 0.12f, Envelope.Pluck(0.025f));
        s.LowPass(8000f);
        return s;
    }

    /// <summary>
    /// A boss going down: a long roar sinking and breaking up while blasts go off inside it one after another,
    /// over a rumble, and last the thud of it hitting the ground with a patter of debris.
    /// </summary>
    static SoundSynth Dying()
    {
        const float length = 3f, thud = 2.35f;
        var s = new SoundSynth(length);
        var roar = new Envelope(0.06f, 1f, 0.45f);
        s.Tone(0f, 1.9f, 190f, 44f, Wave.SoftSquare, 0.36f, roar, vibratoHz: 9f, vibratoDepth: 0.07f);
        s.Tone(0f, 1.9f, 285f, 66f, Wave.Saw, 0.13f, roar, vibratoHz: 7f, vibratoDepth: 0.06f);
        ReadOnlySpan<float> blasts = [0f, 0.45f, 0.8f, 1.15f, 1.55f, 1.95f];
        for (int i = 0; i < blasts.Length; i++)
        {
            float volume = 0.85f - i * 0.08f;
            s.Tone(blasts[i], 0.45f, 95f - i * 6f, 30f, Wave.Sine, volume, Envelope.Pluck(0.12f));
            s.Noise(blasts[i], 0.3f, volume * 0.7f, 3200f, 300f, Envelope.Pluck(0.07f), seed: 721u + (uint)i);
        }
        s.Noise(0f, thud, 0.3f, 260f, 110f, new Envelope(0.1f, 1.1f, 0.5f), seed: 730u);
        s.Tone(thud, 0.5f, 70f, 28f, Wave.Sine, 0.9f, Envelope.Pluck(0.14f));
        s.Noise(thud, 0.25f, 0.5f, 1800f, 200f, Envelope.Pluck(0.06f), seed: 731u);
        ReadOnlySpan<float> debris = [0.12f, 0.2f, 0.31f, 0.4f, 0.52f];
        for (int i = 0; i < debris.Length; i++)
            s.Noise(thud + debris[i], 0.03f, 0.3f - i * 0.04f, 3000f, 1400f, Envelope.Pluck(0.008f), seed: 740u + (uint)i);
        s.LowPass(5000f);
        return s;
    }

    /// <summary>The saws spinning up: a buzzing whine climbing in pitch over the hiss of the teeth.</summary>
    static SoundSynth SpinUp()
    {
        const float length = 0.9f;
        var s = new SoundSynth(length);
        var whine = new Envelope(0.05f, float.PositiveInfinity, 0.28f);
        s.Tone(0f, length, 170f, 820f, Wave.Saw, 0.3f, whine, vibratoHz: 33f, vibratoDepth: 0.02f);
        s.Tone(0f, length, 340f, 1640f, Wave.Sine, 0.14f, whine);
        s.Noise(0f, length, 0.22f, 3000f, 8000f, whine, seed: 751u, highPass: true);
        s.LowPass(9000f);
        return s;
    }
}
