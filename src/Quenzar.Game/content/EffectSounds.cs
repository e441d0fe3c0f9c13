using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// The sound effects, synthesised at start-up under the resource paths the sound manager loads, plus the
/// brick-hit and enemy-death pools that scenes put in its random lists.
/// </summary>
internal static class EffectSounds
{
    public const string Folder = "audio/efectos/sonidosJuego/";

    /// <summary>Variants for the random pools: three brick hits, four enemy deaths (bursts and explosions).</summary>
    public static readonly string[] PoolClips =
        ["golpeBrick_1", "golpeBrick_2", "golpeBrick_3", "muerteEnemigo_1", "muerteEnemigo_2", "muerteEnemigo_3", "muerteEnemigo_4"];

    public static void AddTo(ResourceStore resources)
    {
        Add(resources, "golpePala_2", PaddleBounce(), 0.7f);
        Add(resources, "perderVida", LifeLost(), 0.75f);
        Add(resources, "paddleBloqueado", Freeze(), 0.7f);
        Add(resources, "colectableBueno", Jingles.GoodPickup(), 0.7f);
        Add(resources, "colectableMalo", Jingles.BadPickup(), 0.65f);
        Add(resources, "sonidoMoneda", Jingles.Coin(), 0.6f);
        Add(resources, "recuentoMonedas", Jingles.CoinCount(), 0.6f);
        Add(resources, "recuentoPeque", Jingles.Tick(), 0.45f);
        Add(resources, "sonidoBoton", Jingles.Button(), 0.55f);
        Add(resources, "aparicionEstrella3", Jingles.Star(), 0.65f);
        Add(resources, "leaderboard", Jingles.Fanfare(), 0.7f);
        Add(resources, "sonidoLaser", Laser(), 0.55f);
        Add(resources, "disparo_enemigo", EnemyShot(), 0.6f);
        Add(resources, "bloqueFijo", MetalClank(), 0.65f);
        Add(resources, "encenderLinterna", Lantern(on: true), 0.55f);
        Add(resources, "apagarLinterna", Lantern(on: false), 0.55f);
        for (int i = 0; i < 3; i++) Add(resources, PoolClips[i], BrickHit(i), 0.6f);
        for (int i = 0; i < 4; i++) Add(resources, PoolClips[3 + i], Blast(i), 0.75f);
    }

    static void Add(ResourceStore resources, string name, SoundSynth synth, float peak) =>
        resources.Add(Folder + name, synth.ToClip(Folder + name, peak));

    /// <summary>A soft rubbery boing: a rising, wobbling note over a low thump and a tiny contact tick.</summary>
    static SoundSynth PaddleBounce()
    {
        var s = new SoundSynth(0.22f);
        s.Tone(0f, 0.2f, 300f, 560f, Wave.Sine, 0.8f, new Envelope(0.003f, 0.06f, 0.04f), vibratoHz: 26f, vibratoDepth: 0.035f);
        s.Tone(0f, 0.14f, 600f, 1120f, Wave.Triangle, 0.18f, new Envelope(0.003f, 0.035f, 0.03f));
        s.Tone(0f, 0.08f, 150f, 85f, Wave.Sine, 0.55f, Envelope.Pluck(0.025f));
        s.Noise(0f, 0.012f, 0.25f, 3500f, 1500f, Envelope.Pluck(0.004f), seed: 3u);
        return s;
    }

    /// <summary>A sad falling tune: three steps down and a long last note that sags and wavers.</summary>
    static SoundSynth LifeLost()
    {
        var s = new SoundSynth(1.1f);
        ReadOnlySpan<float> notes = [392f, 329.63f, 261.63f];
        for (int i = 0; i < notes.Length; i++)
        {
            float start = i * 0.17f;
            s.Tone(start, 0.22f, notes[i], notes[i] * 0.985f, Wave.Triangle, 0.55f, new Envelope(0.008f, 0.16f, 0.05f));
            s.Tone(start, 0.22f, notes[i] * 2f, notes[i] * 1.97f, Wave.Sine, 0.14f, new Envelope(0.008f, 0.1f, 0.05f));
        }
        s.Tone(0.51f, 0.58f, 246.94f, 196f, Wave.Triangle, 0.6f, new Envelope(0.01f, 0.45f, 0.2f), vibratoHz: 6f, vibratoDepth: 0.018f);
        s.Tone(0.51f, 0.58f, 123.47f, 98f, Wave.Sine, 0.3f, new Envelope(0.01f, 0.5f, 0.2f));
        s.LowPass(3200f);
        return s;
    }

    /// <summary>Ice closing in: a high glassy chord over a falling zap and a crackle.</summary>
    static SoundSynth Freeze()
    {
        var s = new SoundSynth(0.6f);
        ReadOnlySpan<float> chord = [1318.5f, 1760f, 2349.3f];
        for (int i = 0; i < chord.Length; i++)
            s.Fm(i * 0.03f, 0.55f - i * 0.03f, chord[i], 3.5f, 1.2f, 0.22f, new Envelope(0.004f, 0.16f, 0.1f));
        s.Tone(0f, 0.3f, 1100f, 260f, Wave.SoftSquare, 0.18f, new Envelope(0.003f, 0.1f, 0.08f));
        s.Noise(0f, 0.35f, 0.35f, 6000f, 2500f, new Envelope(0.002f, 0.09f, 0.1f), seed: 41u, highPass: true);
        return s;
    }

    /// <summary>A bright laser "pew": a fast falling sweep with a hiss at its start.</summary>
    static SoundSynth Laser()
    {
        var s = new SoundSynth(0.2f);
        s.Tone(0f, 0.18f, 1700f, 260f, Wave.SoftSquare, 0.5f, new Envelope(0.002f, 0.07f, 0.05f));
        s.Tone(0f, 0.14f, 3400f, 520f, Wave.Sine, 0.18f, new Envelope(0.002f, 0.045f, 0.04f));
        s.Noise(0f, 0.03f, 0.2f, 7000f, 3000f, Envelope.Pluck(0.01f), seed: 7u, highPass: true);
        return s;
    }

    /// <summary>A heavier, grittier enemy shot: a buzzing sweep down with a puff of air.</summary>
    static SoundSynth EnemyShot()
    {
        var s = new SoundSynth(0.3f);
        s.Tone(0f, 0.28f, 720f, 110f, Wave.Saw, 0.45f, new Envelope(0.003f, 0.1f, 0.06f));
        s.Tone(0f, 0.28f, 735f, 113f, Wave.Saw, 0.3f, new Envelope(0.003f, 0.1f, 0.06f));
        s.Noise(0f, 0.12f, 0.3f, 3000f, 500f, Envelope.Pluck(0.04f), seed: 13u);
        s.LowPass(4200f);
        return s;
    }

    /// <summary>A ball on an unbreakable block: clanging inharmonic metal and a hard knock.</summary>
    static SoundSynth MetalClank()
    {
        var s = new SoundSynth(0.35f);
        s.Fm(0f, 0.34f, 420f, 1.41f, 2.6f, 0.5f, Envelope.Pluck(0.08f));
        s.Fm(0f, 0.25f, 1130f, 2.76f, 1.4f, 0.25f, Envelope.Pluck(0.045f));
        s.Tone(0f, 0.06f, 180f, 90f, Wave.Sine, 0.5f, Envelope.Pluck(0.02f));
        s.Noise(0f, 0.02f, 0.35f, 5000f, 2000f, Envelope.Pluck(0.006f), seed: 17u);
        return s;
    }

    /// <summary>A switch click and a lamp humming up (or dying away).</summary>
    static SoundSynth Lantern(bool on)
    {
        var s = new SoundSynth(0.36f);
        s.Noise(0f, 0.012f, 0.5f, 6000f, 3000f, Envelope.Pluck(0.003f), seed: on ? 19u : 23u, highPass: true);
        s.Tone(0f, 0.01f, 2200f, 1800f, Wave.Sine, 0.3f, Envelope.Pluck(0.003f));
        float from = on ? 160f : 520f, to = on ? 520f : 140f;
        var hum = on ? new Envelope(0.12f, float.PositiveInfinity, 0.12f) : new Envelope(0.01f, 0.12f, 0.1f);
        s.Tone(0.015f, 0.33f, from, to, Wave.Triangle, 0.35f, hum, vibratoHz: 50f, vibratoDepth: 0.01f);
        s.Tone(0.015f, 0.33f, from * 2f, to * 2f, Wave.Sine, 0.12f, hum);
        return s;
    }

    /// <summary>A glassy tonk, pitched a little differently for each of the pool's clips so repeats don't drone.</summary>
    static SoundSynth BrickHit(int variant)
    {
        ReadOnlySpan<float> pitches = [880f, 988f, 1174.7f];
        float hz = pitches[variant];
        var s = new SoundSynth(0.16f);
        s.Fm(0f, 0.15f, hz, 2f, 1.1f, 0.45f, Envelope.Pluck(0.045f));
        s.Tone(0f, 0.1f, hz * 0.5f, hz * 0.48f, Wave.Triangle, 0.3f, Envelope.Pluck(0.03f));
        s.Noise(0f, 0.015f, 0.3f, 8000f, 4000f, Envelope.Pluck(0.004f), seed: 29u + (uint)variant, highPass: true);
        return s;
    }

    /// <summary>A burst: a thump falling to a rumble under noise whose brightness closes down, each variant its own size.</summary>
    static SoundSynth Blast(int variant)
    {
        float length = 0.42f + variant * 0.06f;
        float pitch = 1f - variant * 0.08f;
        var s = new SoundSynth(length);
        s.Tone(0f, length * 0.7f, 120f * pitch, 38f * pitch, Wave.Sine, 0.7f, Envelope.Pluck(0.09f));
        s.Noise(0f, length, 0.9f, 5000f * pitch, 180f, new Envelope(0.002f, length * 0.3f, length * 0.3f), seed: 101u + (uint)variant);
        s.Noise(0f, 0.05f, 0.4f, 9000f, 5000f, Envelope.Pluck(0.012f), seed: 201u + (uint)variant, highPass: true);
        return s;
    }
}
