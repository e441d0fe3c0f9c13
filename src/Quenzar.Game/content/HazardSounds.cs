using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// The sounds of the level's hazards and fixtures: enemy bombs launched, bouncing and going off, the laser
/// cannon, a falling piece of machinery, and the safety bar opening and closing.
/// </summary>
internal static class HazardSounds
{
    public static void AddTo(ResourceStore resources)
    {
        Add(resources, "disparoBomba", BombLaunch(), 0.7f);
        Add(resources, "explosionBomba", BombBlast(), 0.8f);
        Add(resources, "reboteBomba", BombPing(), 0.6f);
        Add(resources, "canonLaser", CannonBeam(), 0.6f);
        Add(resources, "exploPiezas", Clatter(), 0.7f);
        Add(resources, "abrirBarra", Barrier(closing: false), 0.55f);
        Add(resources, "cerrarBarra", Barrier(closing: true), 0.55f);
    }

    static void Add(ResourceStore resources, string name, SoundSynth synth, float peak) =>
        resources.Add(EffectSounds.Folder + name, synth.ToClip(EffectSounds.Folder + name, peak));

    /// <summary>A hollow tube "thoomp": a deep falling thud, a pipe resonance and a soft puff of air.</summary>
    static SoundSynth BombLaunch()
    {
        var s = new SoundSynth(0.34f);
        s.Tone(0f, 0.3f, 170f, 48f, Wave.Sine, 0.9f, new Envelope(0.004f, 0.085f, 0.06f));
        s.Tone(0f, 0.2f, 340f, 150f, Wave.Triangle, 0.25f, new Envelope(0.004f, 0.05f, 0.05f));
        s.Noise(0f, 0.16f, 0.35f, 1400f, 300f, new Envelope(0.003f, 0.04f, 0.05f), seed: 301u);
        s.Noise(0f, 0.01f, 0.15f, 4000f, 2000f, Envelope.Pluck(0.003f), seed: 302u);
        s.LowPass(3000f);
        return s;
    }

    /// <summary>A punchy blast: a hard crack, a chest thump falling to a rumble, and a noise tail that darkens as it dies.</summary>
    static SoundSynth BombBlast()
    {
        var s = new SoundSynth(0.65f);
        s.Noise(0f, 0.04f, 0.6f, 9000f, 4000f, Envelope.Pluck(0.012f), seed: 311u, highPass: true);
        s.Tone(0f, 0.45f, 140f, 32f, Wave.Sine, 0.95f, new Envelope(0.002f, 0.12f, 0.12f));
        s.Tone(0f, 0.25f, 280f, 70f, Wave.Triangle, 0.25f, Envelope.Pluck(0.06f));
        s.Noise(0f, 0.65f, 1.1f, 6500f, 140f, new Envelope(0.002f, 0.16f, 0.25f), seed: 312u);
        // Crackles in the tail: debris settling.
        ReadOnlySpan<float> crackles = [0.11f, 0.19f, 0.26f, 0.37f];
        for (int i = 0; i < crackles.Length; i++)
            s.Noise(crackles[i], 0.02f, 0.18f - i * 0.03f, 5000f, 2500f, Envelope.Pluck(0.005f), seed: 320u + (uint)i, highPass: true);
        return s;
    }

    /// <summary>A ball glancing off a bomb's shell: a bright inharmonic ping with a short knock under it.</summary>
    static SoundSynth BombPing()
    {
        var s = new SoundSynth(0.42f);
        s.Fm(0f, 0.42f, 1480f, 1.41f, 1.3f, 0.45f, Envelope.Pluck(0.11f));
        s.Fm(0f, 0.3f, 2210f, 2.76f, 0.8f, 0.2f, Envelope.Pluck(0.06f));
        s.Tone(0f, 0.4f, 740f, 735f, Wave.Sine, 0.2f, Envelope.Pluck(0.14f));
        s.Tone(0f, 0.05f, 260f, 140f, Wave.Sine, 0.35f, Envelope.Pluck(0.015f));
        s.Noise(0f, 0.01f, 0.25f, 7000f, 3500f, Envelope.Pluck(0.003f), seed: 331u, highPass: true);
        return s;
    }

    /// <summary>
    /// The cannon charging and firing: a hum and a whine climbing for half a second, a bright snap, then a
    /// buzzing, shimmering beam held until the clip fades.
    /// </summary>
    static SoundSynth CannonBeam()
    {
        const float length = 1.5f, charge = 0.55f;
        var s = new SoundSynth(length);
        s.Tone(0f, charge + 0.05f, 70f, 220f, Wave.Saw, 0.3f, new Envelope(0.35f, float.PositiveInfinity, 0.05f));
        s.Tone(0f, charge + 0.05f, 300f, 1800f, Wave.Sine, 0.22f, new Envelope(0.4f, float.PositiveInfinity, 0.05f), vibratoHz: 9f, vibratoDepth: 0.02f);
        s.Noise(charge - 0.02f, 0.06f, 0.45f, 8000f, 3000f, Envelope.Pluck(0.02f), seed: 341u, highPass: true);
        s.Tone(charge - 0.02f, 0.2f, 1760f, 880f, Wave.Sine, 0.3f, Envelope.Pluck(0.07f));
        float held = length - charge;
        var beam = new Envelope(0.02f, float.PositiveInfinity, 0.3f);
        s.Tone(charge, held, 110f, 108f, Wave.Saw, 0.3f, beam, vibratoHz: 31f, vibratoDepth: 0.02f);
        s.Tone(charge, held, 112.5f, 110f, Wave.Saw, 0.25f, beam, vibratoHz: 27f, vibratoDepth: 0.02f);
        s.Tone(charge, held, 880f, 870f, Wave.Sine, 0.1f, beam, vibratoHz: 13f, vibratoDepth: 0.012f);
        s.Tone(charge, held, 220f, 218f, Wave.SoftSquare, 0.1f, beam);
        s.Noise(charge, held, 0.16f, 3500f, 2500f, beam, seed: 342u, highPass: true);
        s.LowPass(5000f);
        return s;
    }

    /// <summary>A piece of machinery breaking loose: a heavy clank, then smaller metal bits clattering away.</summary>
    static SoundSynth Clatter()
    {
        var s = new SoundSynth(0.75f);
        s.Fm(0f, 0.35f, 310f, 1.41f, 2.4f, 0.5f, Envelope.Pluck(0.09f));
        s.Tone(0f, 0.08f, 150f, 70f, Wave.Sine, 0.55f, Envelope.Pluck(0.025f));
        s.Noise(0f, 0.03f, 0.35f, 6000f, 2500f, Envelope.Pluck(0.008f), seed: 351u);
        ReadOnlySpan<float> times = [0.09f, 0.16f, 0.21f, 0.3f, 0.35f, 0.44f, 0.52f];
        ReadOnlySpan<float> pitches = [1190f, 860f, 1530f, 990f, 1760f, 1240f, 1420f];
        for (int i = 0; i < times.Length; i++)
        {
            float volume = 0.36f * (1f - i * 0.1f);
            s.Fm(times[i], 0.2f, pitches[i], 2.76f - (i % 3) * 0.35f, 1.6f, volume, Envelope.Pluck(0.035f));
            s.Noise(times[i], 0.012f, volume * 0.6f, 7000f, 3500f, Envelope.Pluck(0.003f), seed: 360u + (uint)i, highPass: true);
        }
        return s;
    }

    /// <summary>
    /// The energy bar powering up (a sweep rising to a bright lock-in chime) or down (the same sweep falling
    /// away into a low fizzle); a soft warble keeps either from sounding like a test tone.
    /// </summary>
    static SoundSynth Barrier(bool closing)
    {
        const float length = 0.42f;
        var s = new SoundSynth(length);
        float low = 180f, high = 880f;
        var (from, to) = closing ? (low, high) : (high, low);
        var sweep = closing ? new Envelope(0.05f, float.PositiveInfinity, 0.08f) : new Envelope(0.01f, 0.2f, 0.12f);
        s.Tone(0f, length - 0.03f, from, to, Wave.Triangle, 0.5f, sweep, vibratoHz: 14f, vibratoDepth: 0.015f);
        s.Tone(0f, length - 0.03f, from * 1.5f, to * 1.5f, Wave.Sine, 0.2f, sweep, vibratoHz: 14f, vibratoDepth: 0.015f);
        s.Tone(0f, length - 0.03f, from * 0.5f, to * 0.5f, Wave.SoftSquare, 0.12f, sweep);
        s.Noise(0f, length, 0.12f, closing ? 1500f : 6000f, closing ? 6000f : 1200f, sweep, seed: closing ? 371u : 372u, highPass: true);
        if (closing)
        {
            s.Fm(length - 0.14f, 0.14f, 1760f, 2f, 0.6f, 0.2f, Envelope.Pluck(0.05f));
            s.Tone(length - 0.14f, 0.05f, 220f, 120f, Wave.Sine, 0.3f, Envelope.Pluck(0.015f));
        }
        s.LowPass(6000f);
        return s;
    }
}
