using Quenzar.Game.content;
using Quenzar.Platform.Audio;

namespace Quenzar.Game.Tests.content;

public sealed class CreatureSoundsTests(RegisteredContent content) : IClassFixture<RegisteredContent>
{
    /// <summary>Each creature and mechanism sound with the length its moment in play allows.</summary>
    public static TheoryData<string, float, float> Clips => new()
    {
        { "monstruoGolpe_1", 0.15f, 0.3f },
        { "monstruoGolpe_2", 0.15f, 0.3f },
        { "monstruoGolpe_3", 0.15f, 0.3f },
        { "monstruoMuerte_1", 0.5f, 0.9f },
        { "monstruoMuerte_2", 0.5f, 0.9f },
        { "monstruoMuerte_3", 0.5f, 0.9f },
        { "ogroGolpe", 0.25f, 0.45f },
        { "ogroMuerte", 1f, 1.6f },
        { "portal", 0.35f, 0.45f },
        { "enemigoLibre", 0.6f, 0.8f },
        { "ascensor", 0.25f, 0.35f },
        { "aperturaAscensor", 1.4f, 1.6f },
        { "orbe", 0.7f, 0.9f },
        { "compuerta", 0.7f, 0.9f },
        { "naveNodriza", 1.4f, 1.6f },
        { "puerta", 0.35f, 0.45f },
        { "impacto", 0.6f, 0.8f },
    };

    AudioClip ClipNamed(string name) => Assert.IsType<AudioClip>(content.Resources.Load<AudioClip>(EffectSounds.Folder + name));

    [Theory]
    [MemberData(nameof(Clips))]
    public void ClipIsRegisteredAsLongAsItsUseBelowFullScaleAndDiesAwayBeforeItEnds(string name, float shortest, float longest)
    {
        var clip = ClipNamed(name);
        Assert.Equal((SoundSynth.SampleRate, 1), (clip.SampleRate, clip.Channels));
        Assert.InRange(clip.Length, shortest, longest);
        float peak = 0f;
        foreach (float sample in clip.Samples)
        {
            Assert.True(float.IsFinite(sample), $"{name}: sample {sample}");
            peak = MathF.Max(peak, MathF.Abs(sample));
        }
        Assert.InRange(peak, 0.4f, 0.85f);
        // Every clip is faded over its last few milliseconds whatever it holds; the sound itself must already have
        // gone quiet over a longer stretch, or it stops with a thump instead of ending.
        Assert.True(Rms(clip.Samples, clip.Samples.Length - SoundSynth.SampleRate / 50) < peak * 0.02f, $"{name} is cut off, not ended");
    }

    [Fact]
    public void NoTwoEffectsSoundAlike()
    {
        var ours = Clips.Select(row => (string)row[0]).ToHashSet();
        var effects = content.Resources.Paths.Where(path => path.StartsWith(EffectSounds.Folder, StringComparison.Ordinal))
            .Select(path => (Name: path[EffectSounds.Folder.Length..], Print: Fingerprint(content.Resources.Load<AudioClip>(path)!)))
            .ToList();
        Assert.Superset(ours, effects.Select(effect => effect.Name).ToHashSet());
        foreach (var (name, print) in effects.Where(effect => ours.Contains(effect.Name)))
            foreach (var (other, otherPrint) in effects.Where(effect => effect.Name != name))
            {
                float distance = 0f;
                for (int i = 0; i < print.Length; i++) distance += MathF.Abs(print[i] - otherPrint[i]);
                Assert.True(distance > 0.25f, $"{name} sounds like {other} (distance {distance:F2})");
            }
    }

    /// <summary>
    /// How a clip's loudness spreads over eight octave bands in each quarter of it, as shares of the whole, and
    /// its length: two clips close in all of these sound alike whatever their noise seeds.
    /// </summary>
    static float[] Fingerprint(AudioClip clip)
    {
        ReadOnlySpan<float> bands = [60f, 120f, 250f, 500f, 1000f, 2000f, 4000f, 8000f];
        const int quarters = 4;
        var print = new float[bands.Length * quarters + 1];
        int part = clip.Samples.Length / quarters;
        float total = 0f;
        for (int q = 0; q < quarters; q++)
            for (int b = 0; b < bands.Length; b++)
            {
                var samples = clip.Samples.AsSpan(q * part, part);
                // Three probes across the octave, so a tone between them still counts.
                float level = Magnitude(samples, bands[b] * 0.8f) + Magnitude(samples, bands[b]) + Magnitude(samples, bands[b] * 1.25f);
                print[q * bands.Length + b] = level;
                total += level;
            }
        for (int i = 0; i < print.Length - 1; i++) print[i] /= total;
        print[^1] = clip.Length;
        return print;
    }

    /// <summary>The strength of one frequency in the samples (Goertzel).</summary>
    static float Magnitude(ReadOnlySpan<float> samples, float hz)
    {
        double coefficient = 2.0 * Math.Cos(2.0 * Math.PI * hz / SoundSynth.SampleRate), s1 = 0.0, s2 = 0.0;
        foreach (float sample in samples)
        {
            double s0 = sample + coefficient * s1 - s2;
            s2 = s1;
            s1 = s0;
        }
        return (float)Math.Sqrt(Math.Max(0.0, s1 * s1 + s2 * s2 - coefficient * s1 * s2));
    }

    static float Rms(float[] samples, int from)
    {
        double sum = 0.0;
        for (int n = from; n < samples.Length; n++) sum += samples[n] * samples[n];
        return (float)Math.Sqrt(sum / (samples.Length - from));
    }
}
