using Quenzar.Platform.Audio;

namespace Quenzar.Platform.Tests.Audio;

/// <summary>A clip whose samples are made when first wanted: its length is known at once and it is made once, whoever asks first.</summary>
public sealed class AudioClipTests
{
    [Fact]
    public async Task A_clip_made_when_wanted_knows_its_length_before_and_is_made_once_whichever_threads_ask()
    {
        var makes = 0;
        var clip = new AudioClip("tema", 44100, () =>
        {
            Interlocked.Increment(ref makes);
            Thread.Sleep(20);
            return new float[44100];
        }, sampleRate: 22050);

        Assert.Equal(2f, clip.Length);
        Assert.False(clip.IsMade);
        Assert.Equal(0, makes);

        var askers = Enumerable.Range(0, 8).Select(_ => Task.Run(() => clip.Samples)).ToArray();
        var made = await Task.WhenAll(askers);
        Assert.Equal(1, makes);
        Assert.True(clip.IsMade);
        Assert.All(made, samples => Assert.Same(made[0], samples));
    }

    [Fact]
    public void A_maker_that_makes_another_length_than_promised_is_refused()
    {
        var clip = new AudioClip("tema", 100, () => new float[99]);
        Assert.Throws<InvalidOperationException>(() => clip.Samples);
    }
}
