using Quenzar.Game.content;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.Tests.content;

public sealed class BossSoundsTests
{
    static readonly ResourceStore Sounds = Made();

    static ResourceStore Made()
    {
        var store = new ResourceStore();
        BossSounds.AddTo(store);
        return store;
    }

    static AudioClip Clip(string name) => Assert.IsType<AudioClip>(Sounds.Load<AudioClip>(EffectSounds.Folder + name));

    /// <summary>Each sound with the length its moment allows: a hit must be over well before the next can count, two seconds on.</summary>
    public static TheoryData<string, float, float> Clips => new()
    {
        { BossSounds.Hit, 0.3f, 1f },
        { BossSounds.Magic, 0.3f, 0.8f },
        { BossSounds.Death, 1.5f, 3f },
        { BossSounds.Saw, 0.5f, 1.2f },
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void SoundIsMonoAsLongAsItsMomentLoudAndEndsInSilence(string name, float shortest, float longest)
    {
        var clip = Clip(name);
        Assert.Equal((SoundSynth.SampleRate, 1), (clip.SampleRate, clip.Channels));
        Assert.InRange(clip.Length, shortest, longest);
        float peak = clip.Samples.Max(MathF.Abs);
        Assert.True(clip.Samples.All(float.IsFinite));
        Assert.InRange(peak, 0.5f, 0.85f);
        // Quiet over its last fiftieth of a second of its own accord, not only through the clip's end fade.
        int tail = SoundSynth.SampleRate / 50;
        double energy = 0;
        for (int n = clip.Samples.Length - tail; n < clip.Samples.Length; n++) energy += clip.Samples[n] * clip.Samples[n];
        Assert.True(Math.Sqrt(energy / tail) < peak * 0.03f, $"{name} is cut off, not ended");
    }

    /// <summary>The death's sound goes on at least as long as the boss takes to fall, so the fall is never silent.</summary>
    [Fact]
    public void TheDeathSoundLastsThroughEveryBossesFall()
    {
        var art = new BossArtStore();
        float longest = Enumerable.Range(1, 5)
            .Select(boss => BossRigs.RootController(boss, art.Resources).States.Single(s => s.Name == BossController.Death).Duration)
            .Max();
        Assert.True(Clip(BossSounds.Death).Length >= longest, $"the death sound is shorter than a fall of {longest} s");
    }
}
