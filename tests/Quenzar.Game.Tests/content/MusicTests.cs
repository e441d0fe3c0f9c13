/*
 * Listens to the finished tunes by measurement: length, peak, offset, seam, likeness, beat and
 * loudness are worked out from the raw samples. MusicTests reads its clips from one
 * RegisteredContent that xUnit shares among its tests, and Rms is the loudness measure behind
 * several of them. MusicMakingTests builds content of its own, because it asserts that no tune has
 * been made yet, which holds only before something reads the samples.
 */
using Quenzar.Game.content;
using Quenzar.Platform.Audio;

namespace Quenzar.Game.Tests.content;

public sealed class MusicTests(RegisteredContent content) : IClassFixture<RegisteredContent>
{
    static readonly string[] LevelTunes =
    [
        "audio/musica/nivel_1", "audio/musica/nivel_2", "audio/musica/nivel_3", "audio/musica/nivel_4", "audio/musica/nivel_5",
        "audio/musica/nivel_6", "audio/musica/nivel_7", "audio/musica/nivel_8", "audio/musica/nivel_9", "audio/musica/nivel_10",
    ];

    /// <summary>
    /// The tunes that must join end to start; the other two in AllPaths are one-shots, held to
    /// silence at both ends instead.
    /// </summary>
    public static TheoryData<string> LoopPaths => new([.. LevelTunes, "audio/musica/jefe", "audio/musica/entrada"]);

    static readonly string[] AllPaths = [.. LevelTunes, "audio/musica/jefe", "audio/musica/entrada", "audio/musica/gameOver", "audio/musica/cartelInicial"];

    /// <summary>
    /// IsType fails on null, so a path that loads nothing stops the test here and not at a later
    /// use of the clip.
    /// </summary>
    AudioClip Clip(string path) => Assert.IsType<AudioClip>(content.Resources.Load<AudioClip>(path));

    [Theory]
    [InlineData("audio/musica/nivel_1", 40f, 70f)]
    [InlineData("audio/musica/nivel_2", 40f, 70f)]
    [InlineData("audio/musica/nivel_3", 40f, 70f)]
    [InlineData("audio/musica/nivel_4", 40f, 70f)]
    [InlineData("audio/musica/nivel_5", 40f, 70f)]
    [InlineData("audio/musica/nivel_6", 40f, 70f)]
    [InlineData("audio/musica/nivel_7", 40f, 70f)]
    [InlineData("audio/musica/nivel_8", 40f, 70f)]
    [InlineData("audio/musica/nivel_9", 40f, 70f)]
    [InlineData("audio/musica/nivel_10", 40f, 70f)]
    [InlineData("audio/musica/jefe", 30f, 70f)]
    [InlineData("audio/musica/entrada", 20f, 40f)]
    [InlineData("audio/musica/gameOver", 4f, 6f)]
    [InlineData("audio/musica/cartelInicial", 3f, 5f)]
    public void EveryTuneIsAMonoClipOfItsLengthUnderTheCeilingWithoutOffset(string path, float shortest, float longest)
    {
        var clip = Clip(path);
        Assert.Equal(path, clip.Name);
        Assert.Equal((MusicMix.Rate, 1), (clip.SampleRate, clip.Channels));
        Assert.InRange(clip.Length, shortest, longest);
        float peak = 0f;
        double sum = 0.0;
        foreach (float sample in clip.Samples)
        {
            // Checked sample by sample because one NaN would spoil both the peak and the sum.
            Assert.True(float.IsFinite(sample), $"{path}: a sample is not a number");
            peak = MathF.Max(peak, MathF.Abs(sample));
            sum += sample;
        }
        // The lower bound catches a tune left too quiet, the upper one a tune too close to full
        // scale.
        Assert.InRange(peak, 0.5f, 0.9f);
        // The mean of a centred wave is near zero; a larger one means the whole wave sits off
        // centre.
        Assert.InRange(sum / clip.Samples.Length, -0.005, 0.005);
    }

    [Theory]
    [MemberData(nameof(LoopPaths))]
    public void LoopsRunOnAcrossTheirSeamWithoutAJumpOrAGap(string path)
    {
        var samples = Clip(path).Samples;
        int n = samples.Length;
        // Going round from the last sample to the first must be a step like any other step of the music near it.
        float seam = MathF.Abs(samples[0] - samples[n - 1]);
        // Finds the largest step among the first 255 and the last 255 of the clip, as the measure
        // of what is normal there.
        float nearby = 0f;
        for (int i = 1; i < 256; i++)
            nearby = MathF.Max(nearby, MathF.Max(MathF.Abs(samples[i] - samples[i - 1]), MathF.Abs(samples[n - i] - samples[n - i - 1])));
        Assert.True(seam <= nearby, $"{path}: the seam steps {seam}, the music near it at most {nearby}");
        // A loud passage could make even a big step look normal, so the seam has a fixed limit as
        // well.
        Assert.True(seam < 0.1f, $"{path}: the seam steps {seam}");
        // Neither end fades out: the music plays straight through the loop point.
        int window = MusicMix.Rate / 20;
        // The window is a twentieth of a second, long enough that a wave crossing zero does not
        // count as silence.
        Assert.True(Rms(samples, 0, window) > 0.02f, $"{path} starts in near silence");
        Assert.True(Rms(samples, n - window, window) > 0.02f, $"{path} ends in near silence");
    }

    [Fact]
    public void OneShotTunesStartAndEndInSilence()
    {
        foreach (var path in new[] { "audio/musica/gameOver", "audio/musica/cartelInicial" })
        {
            var samples = Clip(path).Samples;
            Assert.Equal(0f, samples[0]);
            Assert.Equal(0f, samples[^1]);
        }
    }

    [Fact]
    public void NoTwoTunesSoundAlike()
    {
        // b starts after a, so each pair is compared once and no tune with itself: 14 tunes make
        // 91 pairs.
        for (int a = 0; a < AllPaths.Length; a++)
            for (int b = a + 1; b < AllPaths.Length; b++)
            {
                var x = Clip(AllPaths[a]).Samples;
                var y = Clip(AllPaths[b]).Samples;
                int count = Math.Min(x.Length, y.Length);
                double xy = 0, xx = 0, yy = 0;
                for (int i = 0; i < count; i++)
                {
                    xy += x[i] * y[i];
                    xx += x[i] * x[i];
                    yy += y[i] * y[i];
                }
                // Dividing by both energies takes volume out: the same tune played softer still
                // gives 1, and an inverted one -1, hence the absolute value below. If either
                // stretch were all zeros the result would be NaN, which also fails the check.
                double correlation = xy / Math.Sqrt(xx * yy);
                Assert.True(Math.Abs(correlation) < 0.3, $"{AllPaths[a]} and {AllPaths[b]} correlate by {correlation:F2}");
            }
    }

    [Fact]
    public void LevelTracksHaveABeatAndAreNotASteadyTone()
    {
        // The loudness of a groove rises and falls with its beat: a drone or a test tone keeps it nearly flat.
        foreach (var path in MusicTracks.LevelPaths)
        {
            var samples = Clip(path).Samples;
            // Windows of a hundredth of a second are short enough to follow single hits. A
            // remainder shorter than a window is left out.
            int window = MusicMix.Rate / 100;
            int windows = samples.Length / window;
            double sum = 0, squares = 0;
            for (int w = 0; w < windows; w++)
            {
                double rms = Rms(samples, w * window, window);
                sum += rms;
                squares += rms * rms;
            }
            double mean = sum / windows;
            // Standard deviation over mean, so a tune's volume does not matter. Two windows at 0.1
            // and 0.3 have mean 0.2 and deviation 0.1, a spread of 0.5; a steady tone comes near
            // 0.
            double spread = Math.Sqrt(squares / windows - mean * mean) / mean;
            Assert.True(spread > 0.25, $"{path}: its loudness barely moves ({spread:F2})");
        }
    }

    [Fact]
    public void LevelTunesPlayAtMuchTheSameLoudness()
    {
        // Every mix is set by its loudest hit, so a sparse arrangement under the same drums comes out quieter
        // overall: one world's tune would then sound turned down beside the others.
        var decibels = LevelTunes.ToDictionary(path => path, path =>
        {
            var samples = Clip(path).Samples;
            // Full scale is 0 dB, so these values are negative, and 20 dB is a factor of ten.
            return 20.0 * Math.Log10(Rms(samples, 0, samples.Length));
        });
        // With ten tunes this is the sixth from the quietest, the upper of the two middle values.
        // One odd tune hardly moves it, so the failure names that tune and not the rest.
        double median = decibels.Values.Order().ElementAt(decibels.Count / 2);
        // Two decibels either way is a factor of about 1.26 in level.
        foreach (var (path, db) in decibels)
            Assert.True(Math.Abs(db - median) <= 2.0, $"{path} plays at {db:F1} dB, the level tunes at {median:F1} dB");
    }

    /// <summary>
    /// Root mean square of count samples starting at from. The range must lie inside the array, and
    /// count must be above zero or the division gives NaN.
    /// </summary>
    static float Rms(float[] samples, int from, int count)
    {
        double sum = 0;
        for (int i = from; i < from + count; i++) sum += samples[i] * samples[i];
        return (float)Math.Sqrt(sum / count);
    }
}

/// <summary>Music costs nothing until it is wanted: a run without a window never makes any.</summary>
public sealed class MusicMakingTests
{
    [Fact]
    public void Fresh_content_holds_every_tune_at_its_length_but_makes_none_until_its_samples_are_wanted()
    {
        // Fresh content is needed here: tunes whose samples another test has read would already
        // count as made.
        var resources = GameContent.Make();
        var tunes = resources.Paths.Where(p => p.StartsWith("audio/musica/", StringComparison.Ordinal))
            .Select(p => resources.Load<AudioClip>(p)!).ToList();
        Assert.Equal(14, tunes.Count);
        Assert.All(tunes, t => Assert.False(t.IsMade));
        Assert.All(tunes, t => Assert.InRange(t.Length, 3f, 70f));

        var title = resources.Load<AudioClip>("audio/musica/entrada")!;
        // Reading Samples is what makes the tune. The length promised beforehand must match the
        // count to within one sample, which leaves room for rounding.
        Assert.Equal(title.Length * title.SampleRate, title.Samples.Length, 1f);
        // Only the title is made, so reading every Length above made nothing, and loading a path
        // twice gave the same clip.
        Assert.Single(tunes, t => t.IsMade);
    }
}
