using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// The voices of the level's creatures and the sounds of its machinery: monsters and the ogre hit and dying,
/// the portal, the cage letting an enemy out, the elevator and its roof, the orb, the hatch and its saucer,
/// the door and the impact.
/// </summary>
internal static class CreatureSounds
{
    /// <summary>Vowels as their two lowest formants (Hz): what makes a buzz of harmonics sound like a mouth.</summary>
    static readonly (float First, float Second) Ee = (300f, 2300f), Oo = (330f, 800f), Ah = (750f, 1200f), Uh = (600f, 1000f);

    public static void AddTo(ResourceStore resources)
    {
        for (int i = 0; i < 3; i++)
        {
            Add(resources, $"monstruoGolpe_{i + 1}", MonsterHit(i), 0.65f);
            Add(resources, $"monstruoMuerte_{i + 1}", MonsterDeath(i), 0.7f);
        }
        Add(resources, "ogroGolpe", OgreHit(), 0.75f);
        Add(resources, "ogroMuerte", OgreDeath(), 0.75f);
        Add(resources, "portal", Portal(), 0.6f);
        Add(resources, "enemigoLibre", CageOpens(), 0.6f);
        Add(resources, "ascensor", ElevatorNotch(), 0.65f);
        Add(resources, "aperturaAscensor", RoofOpens(), 0.65f);
        Add(resources, "orbe", Orb(), 0.55f);
        Add(resources, "compuerta", Hatch(), 0.7f);
        Add(resources, "naveNodriza", SaucerLeaves(), 0.6f);
        Add(resources, "puerta", DoorSlam(), 0.75f);
        Add(resources, "impacto", Impact(), 0.8f);
    }

    static void Add(ResourceStore resources, string name, SoundSynth synth, float peak) =>
        resources.Add(EffectSounds.Folder + name, synth.ToClip(EffectSounds.Folder + name, peak));

    /// <summary>
    /// A cartoon voice: the harmonics of a gliding pitch that the vowel's formants pass best at the glide's middle
    /// pitch, each as loud as they let it be, so it says "ee" or "oo" instead of buzzing. A handful of harmonics
    /// carries the vowel; each costs a full oscillator, so the rest are left out.
    /// </summary>
    static void Voice(SoundSynth s, float start, float duration, float fromHz, float toHz, (float First, float Second) vowel,
        float volume, Envelope envelope, float vibratoHz = 0f, float vibratoDepth = 0f)
    {
        const int candidates = 16, kept = 5;
        float middle = MathF.Sqrt(fromHz * toHz);
        Span<float> weights = stackalloc float[candidates];
        for (int h = 1; h <= candidates; h++)
            weights[h - 1] = MathF.Max(fromHz, toHz) * h < 9000f
                ? Resonance(middle * h, vowel.First) + 0.6f * Resonance(middle * h, vowel.Second) + 0.25f / h
                : 0f;
        Span<float> loudest = stackalloc float[candidates];
        weights.CopyTo(loudest);
        loudest.Sort();
        float least = loudest[^kept], total = 0f;
        foreach (float weight in loudest[^kept..]) total += weight;
        for (int h = 1; h <= candidates; h++)
            if (weights[h - 1] >= least && weights[h - 1] > 0f)
                s.Tone(start, duration, fromHz * h, toHz * h, Wave.Sine, volume * weights[h - 1] / total, envelope, vibratoHz, vibratoDepth);
    }

    /// <summary>How strongly a formant at <paramref name="centreHz"/> passes a harmonic at <paramref name="hz"/>.</summary>
    static float Resonance(float hz, float centreHz)
    {
        float width = MathF.Max(120f, centreHz * 0.3f);
        float off = (hz - centreHz) / width;
        return 1f / (1f + off * off);
    }

    /// <summary>The ball's knock on a body: a soft low thud and a tiny tick, under every hit.</summary>
    static void Knock(SoundSynth s, float volume, uint seed)
    {
        s.Tone(0f, 0.06f, 170f, 85f, Wave.Sine, volume, Envelope.Pluck(0.015f));
        s.Noise(0f, 0.012f, volume * 0.6f, 5000f, 2500f, Envelope.Pluck(0.003f), seed, highPass: true);
    }

    /// <summary>A monster hit: a squeaked "eep!" rising, a throaty "urk" or a wobbling "wah", over the ball's knock.</summary>
    static SoundSynth MonsterHit(int variant)
    {
        switch (variant)
        {
            case 0:
            {
                var s = new SoundSynth(0.19f);
                Voice(s, 0f, 0.18f, 760f, 1280f, Ee, 0.9f, new Envelope(0.004f, 0.08f, 0.04f), vibratoHz: 30f, vibratoDepth: 0.015f);
                Knock(s, 0.4f, 501u);
                return s;
            }
            case 1:
            {
                var s = new SoundSynth(0.25f);
                // A fast rough vibrato makes the grunt gravelly.
                Voice(s, 0.005f, 0.23f, 260f, 165f, Uh, 0.9f, new Envelope(0.006f, 0.1f, 0.05f), vibratoHz: 24f, vibratoDepth: 0.05f);
                s.Noise(0.005f, 0.16f, 0.15f, 1400f, 600f, new Envelope(0.01f, 0.06f, 0.05f), seed: 502u);
                Knock(s, 0.45f, 503u);
                s.LowPass(4500f);
                return s;
            }
            default:
            {
                var s = new SoundSynth(0.28f);
                Voice(s, 0f, 0.27f, 560f, 330f, Ah, 0.85f, new Envelope(0.01f, 0.12f, 0.06f), vibratoHz: 11f, vibratoDepth: 0.06f);
                s.Tone(0f, 0.05f, 1100f, 600f, Wave.Sine, 0.25f, Envelope.Pluck(0.015f));
                Knock(s, 0.35f, 504u);
                return s;
            }
        }
    }

    /// <summary>
    /// A monster dying: a quavering wail falling away, then a pop and a puff as it vanishes. The three
    /// differ in voice, pitch and length so a row of them never sounds the same twice.
    /// </summary>
    static SoundSynth MonsterDeath(int variant)
    {
        ReadOnlySpan<float> lengths = [0.6f, 0.72f, 0.84f];
        ReadOnlySpan<float> highs = [980f, 720f, 1150f];
        ReadOnlySpan<float> lows = [250f, 170f, 300f];
        ReadOnlySpan<float> quavers = [7f, 5.5f, 9f];
        ReadOnlySpan<float> quaverDepths = [0.035f, 0.03f, 0.07f];
        var vowels = new[] { Ee, Ah, Oo };
        float length = lengths[variant];
        float wail = length - 0.13f;
        var s = new SoundSynth(length);
        Voice(s, 0f, wail, highs[variant], lows[variant], vowels[variant], 0.8f, new Envelope(0.015f, wail * 0.9f, 0.06f),
            vibratoHz: quavers[variant], vibratoDepth: quaverDepths[variant]);
        float pop = wail - 0.03f;
        s.Tone(pop, 0.06f, 1500f, 280f, Wave.Sine, 0.7f, Envelope.Pluck(0.018f));
        s.Noise(pop, 0.01f, 0.35f, 7000f, 4000f, Envelope.Pluck(0.003f), seed: 510u + (uint)variant, highPass: true);
        s.Noise(pop, 0.11f, 0.3f, 3000f, 500f, Envelope.Pluck(0.03f), seed: 515u + (uint)variant);
        return s;
    }

    /// <summary>The ogre winded: a deep "oof" pushed out over a belly thump and a breath.</summary>
    static SoundSynth OgreHit()
    {
        var s = new SoundSynth(0.36f);
        Voice(s, 0.01f, 0.3f, 150f, 95f, Oo, 1.1f, new Envelope(0.01f, 0.12f, 0.06f), vibratoHz: 18f, vibratoDepth: 0.03f);
        s.Tone(0f, 0.16f, 95f, 50f, Wave.Sine, 0.5f, Envelope.Pluck(0.035f));
        s.Tone(0f, 0.12f, 190f, 90f, Wave.Triangle, 0.2f, Envelope.Pluck(0.03f));
        s.Noise(0f, 0.2f, 0.2f, 900f, 400f, new Envelope(0.01f, 0.06f, 0.05f), seed: 521u);
        s.LowPass(2500f);
        return s;
    }

    /// <summary>The ogre going down: a long groan sinking and rattling in its throat, then the thud of the body.</summary>
    static SoundSynth OgreDeath()
    {
        var s = new SoundSynth(1.35f);
        const float groan = 1.05f;
        Voice(s, 0f, groan, 175f, 62f, Ah, 0.75f, new Envelope(0.05f, 0.8f, 0.25f), vibratoHz: 5f, vibratoDepth: 0.03f);
        s.Tone(0f, groan, 88f, 31f, Wave.SoftSquare, 0.12f, new Envelope(0.08f, 0.6f, 0.25f), vibratoHz: 31f, vibratoDepth: 0.06f);
        s.Tone(groan - 0.1f, 0.32f, 80f, 36f, Wave.Sine, 0.85f, Envelope.Pluck(0.08f));
        s.Noise(groan - 0.1f, 0.2f, 0.3f, 1500f, 250f, Envelope.Pluck(0.04f), seed: 531u);
        s.LowPass(2200f);
        return s;
    }

    /// <summary>A warp: air rushing in and out while a shimmer climbs through it.</summary>
    static SoundSynth Portal()
    {
        const float length = 0.4f;
        var s = new SoundSynth(length);
        s.Noise(0f, length, 0.7f, 500f, 6000f, new Envelope(0.14f, 0.12f, 0.14f), seed: 541u);
        var shimmer = new Envelope(0.1f, float.PositiveInfinity, 0.14f);
        s.Tone(0.03f, length - 0.04f, 700f, 2800f, Wave.Sine, 0.3f, shimmer, vibratoHz: 23f, vibratoDepth: 0.03f);
        s.Tone(0.03f, length - 0.04f, 1050f, 4200f, Wave.Triangle, 0.1f, shimmer, vibratoHz: 17f, vibratoDepth: 0.03f);
        s.LowPass(7000f);
        return s;
    }

    /// <summary>The cage unlocking: a bolt's click and clank, then small bells shaken up a zigzag as the bars let go.</summary>
    static SoundSynth CageOpens()
    {
        const float length = 0.7f;
        var s = new SoundSynth(length);
        s.Noise(0f, 0.012f, 0.5f, 6000f, 3000f, Envelope.Pluck(0.003f), seed: 551u, highPass: true);
        s.Fm(0f, 0.25f, 260f, 2.76f, 2f, 0.45f, Envelope.Pluck(0.06f));
        s.Tone(0f, 0.06f, 140f, 70f, Wave.Sine, 0.45f, Envelope.Pluck(0.02f));
        s.Fm(0.06f, 0.2f, 390f, 1.41f, 1.6f, 0.3f, Envelope.Pluck(0.04f));
        s.Noise(0.06f, 0.01f, 0.3f, 6000f, 3000f, Envelope.Pluck(0.003f), seed: 552u, highPass: true);
        ReadOnlySpan<float> bells = [1318.5f, 1760f, 1568f, 2093f, 1760f, 2349.3f, 2093f, 2637f];
        for (int i = 0; i < bells.Length; i++)
        {
            float start = 0.15f + i * 0.05f;
            s.Fm(start, MathF.Min(0.2f, length - start), bells[i], 2.4f, 0.9f, 0.16f + i * 0.01f, Envelope.Pluck(0.05f));
        }
        s.LowPass(7000f);
        return s;
    }

    /// <summary>The elevator dropping a notch: a heavy clunk of machinery and the short "pssh" of its hydraulics.</summary>
    static SoundSynth ElevatorNotch()
    {
        var s = new SoundSynth(0.3f);
        s.Fm(0f, 0.2f, 120f, 1.41f, 2.2f, 0.5f, Envelope.Pluck(0.045f));
        s.Tone(0f, 0.12f, 110f, 50f, Wave.Sine, 0.7f, Envelope.Pluck(0.035f));
        s.Noise(0f, 0.02f, 0.4f, 3000f, 1200f, Envelope.Pluck(0.006f), seed: 561u);
        s.Noise(0.05f, 0.24f, 0.3f, 7000f, 3000f, new Envelope(0.01f, 0.07f, 0.06f), seed: 562u, highPass: true);
        return s;
    }

    /// <summary>
    /// The roof sliding open: a grinding slide whose rumble, gear ticks and pitch all climb, landing on a clear
    /// major chord with a bell on top.
    /// </summary>
    static SoundSynth RoofOpens()
    {
        const float length = 1.5f, slide = 1.05f, land = 0.95f;
        var s = new SoundSynth(length);
        var grind = new Envelope(0.1f, float.PositiveInfinity, 0.12f);
        // Two rough squares a little apart in pitch, shaken at different rates, beat against each other like grinding metal.
        s.Tone(0f, slide, 55f, 165f, Wave.SoftSquare, 0.3f, grind, vibratoHz: 19f, vibratoDepth: 0.06f);
        s.Tone(0f, slide, 82f, 247f, Wave.SoftSquare, 0.15f, grind, vibratoHz: 23f, vibratoDepth: 0.05f);
        s.Noise(0f, slide, 0.3f, 400f, 4000f, grind, seed: 571u);
        // Gear teeth passing faster and faster.
        float tick = 0.06f, gap = 0.1f;
        for (uint i = 0; tick < slide - 0.05f; i++, tick += gap, gap *= 0.9f)
            s.Noise(tick, 0.01f, 0.3f, 6000f, 3000f, Envelope.Pluck(0.004f), seed: 580u + i, highPass: true);
        var chord = new Envelope(0.02f, 0.5f, 0.3f);
        ReadOnlySpan<float> notes = [523.25f, 659.25f, 783.99f, 1046.5f];
        foreach (float hz in notes) s.Tone(land, length - land, hz, hz, Wave.Triangle, 0.2f, chord);
        s.Fm(land + 0.02f, length - land - 0.02f, 2093f, 2f, 0.7f, 0.1f, new Envelope(0.003f, 0.25f, 0.2f));
        s.LowPass(6000f);
        return s;
    }

    /// <summary>The orb lighting up: a glassy chord that swells in, beating softly, and rings away.</summary>
    static SoundSynth Orb()
    {
        const float length = 0.8f;
        var s = new SoundSynth(length);
        var swell = new Envelope(0.28f, 0.35f, 0.3f);
        ReadOnlySpan<float> notes = [1318.5f, 1975.5f, 2637f];
        for (int i = 0; i < notes.Length; i++)
        {
            s.Fm(0f, length, notes[i], 2f, 0.6f, 0.22f, swell);
            s.Fm(0f, length, notes[i] * 1.004f, 2f, 0.4f, 0.12f, swell);
        }
        s.Tone(0f, length, 659.25f, 659.25f, Wave.Sine, 0.15f, swell, vibratoHz: 6f, vibratoDepth: 0.004f);
        return s;
    }

    /// <summary>A heavy hatch: the seal's pressure hissing out, then the lid's low metal thunk.</summary>
    static SoundSynth Hatch()
    {
        const float hiss = 0.38f, thunk = 0.36f;
        var s = new SoundSynth(0.8f);
        s.Noise(0f, hiss, 0.5f, 2500f, 5000f, new Envelope(0.015f, float.PositiveInfinity, 0.08f), seed: 591u, highPass: true);
        s.Noise(0f, hiss, 0.2f, 1500f, 3000f, new Envelope(0.015f, float.PositiveInfinity, 0.08f), seed: 592u);
        s.Tone(thunk, 0.4f, 100f, 38f, Wave.Sine, 0.85f, Envelope.Pluck(0.1f));
        s.Fm(thunk, 0.3f, 165f, 1.41f, 1.8f, 0.3f, Envelope.Pluck(0.06f));
        s.Noise(thunk, 0.15f, 0.45f, 2000f, 300f, Envelope.Pluck(0.03f), seed: 593u);
        return s;
    }

    /// <summary>The mother ship leaving: a warbling whirr that climbs over its engine's hum while it fades out of earshot.</summary>
    static SoundSynth SaucerLeaves()
    {
        const float length = 1.5f;
        var s = new SoundSynth(length);
        var away = new Envelope(0.08f, 0.6f, 0.35f);
        s.Tone(0f, length, 320f, 1300f, Wave.Triangle, 0.45f, away, vibratoHz: 7.5f, vibratoDepth: 0.09f);
        s.Tone(0f, length, 480f, 1950f, Wave.Sine, 0.2f, away, vibratoHz: 5.5f, vibratoDepth: 0.07f);
        // The hum and the air die first, so the warble is the last thing heard of the ship.
        s.Tone(0f, 1f, 160f, 340f, Wave.SoftSquare, 0.12f, new Envelope(0.05f, 0.4f, 0.3f), vibratoHz: 7.5f, vibratoDepth: 0.09f);
        s.Noise(0f, 1.2f, 0.1f, 1200f, 4000f, new Envelope(0.1f, 0.5f, 0.3f), seed: 601u);
        s.LowPass(5000f);
        return s;
    }

    /// <summary>A door swung shut: the swish of its swing, the slam, and a short rattle of its frame.</summary>
    static SoundSynth DoorSlam()
    {
        const float slam = 0.07f;
        var s = new SoundSynth(0.4f);
        s.Noise(0f, slam + 0.01f, 0.3f, 400f, 2000f, new Envelope(0.06f, float.PositiveInfinity, 0.015f), seed: 611u);
        s.Tone(slam, 0.28f, 120f, 48f, Wave.Sine, 0.85f, Envelope.Pluck(0.06f));
        s.Tone(slam, 0.1f, 240f, 110f, Wave.Triangle, 0.25f, Envelope.Pluck(0.025f));
        s.Noise(slam, 0.06f, 0.6f, 5000f, 800f, Envelope.Pluck(0.012f), seed: 612u);
        s.Fm(slam + 0.09f, 0.08f, 620f, 1.41f, 1.2f, 0.12f, Envelope.Pluck(0.02f));
        s.Fm(slam + 0.14f, 0.08f, 540f, 1.41f, 1.2f, 0.08f, Envelope.Pluck(0.02f));
        return s;
    }

    /// <summary>
    /// Something striking hard out in space: a boom under a crunch of grinding grains, then rocky debris
    /// pattering away with the odd glint.
    /// </summary>
    static SoundSynth Impact()
    {
        var s = new SoundSynth(0.7f);
        s.Tone(0f, 0.5f, 85f, 30f, Wave.Sine, 0.8f, new Envelope(0.002f, 0.14f, 0.1f));
        s.Noise(0f, 0.18f, 0.8f, 7000f, 600f, Envelope.Pluck(0.05f), seed: 621u);
        s.Noise(0f, 0.6f, 0.4f, 300f, 100f, new Envelope(0.01f, 0.25f, 0.15f), seed: 622u);
        ReadOnlySpan<float> grains = [0f, 0.012f, 0.027f, 0.041f, 0.06f, 0.08f];
        for (int i = 0; i < grains.Length; i++)
            s.Noise(grains[i], 0.02f, 0.35f - i * 0.04f, 5000f - i * 400f, 2500f, Envelope.Pluck(0.006f), seed: 630u + (uint)i);
        ReadOnlySpan<float> debris = [0.14f, 0.19f, 0.23f, 0.29f, 0.34f, 0.41f, 0.47f, 0.55f, 0.62f];
        for (int i = 0; i < debris.Length; i++)
        {
            float volume = 0.6f * (1f - i * 0.08f);
            s.Noise(debris[i], 0.03f, volume, 3500f, 1500f, Envelope.Pluck(0.008f), seed: 640u + (uint)i);
            if (i % 3 == 1) s.Fm(debris[i], 0.06f, 2000f + i * 180f, 2.76f, 1.2f, volume * 0.3f, Envelope.Pluck(0.015f));
        }
        return s;
    }
}
