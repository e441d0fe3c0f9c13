/*
 * Checks how an audio clip provides its samples, either from an array given up front or from a
 * maker function that runs on the first read of Samples. The length comes from the promised sample
 * count, so it is known before the maker runs. The tests then cover many threads asking at once, a
 * maker that breaks its promise, and what releasing does to each kind of clip.
 */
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
            // Keeps the maker busy long enough for the other askers to arrive while it is still
            // running.
            Thread.Sleep(20);
            return new float[44100];
        }, sampleRate: 22050);

        // 44100 samples at 22050 a second give 2 seconds, worked out without running the maker.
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
        // The constructor accepts the maker; the 99 samples are compared with the promised 100
        // only when they are read.
        Assert.Throws<InvalidOperationException>(() => clip.Samples);
    }

    [Fact]
    public void Released_samples_of_a_clip_made_when_wanted_are_made_again_and_given_samples_stay()
    {
        var makes = 0;
        var made = new AudioClip("tema", 10, () => { makes++; return new float[10]; });
        _ = made.Samples;
        made.ReleaseSamples();
        Assert.False(made.IsMade);
        Assert.Equal(10, made.Samples.Length);
        Assert.Equal(2, makes);

        var given = new AudioClip("golpe", new float[4]);
        // A given array has no maker to bring it back, so releasing must leave it in place.
        given.ReleaseSamples();
        Assert.True(given.IsMade);
        Assert.Equal(4, given.Samples.Length);
    }
}
