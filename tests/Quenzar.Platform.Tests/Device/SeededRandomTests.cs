/*
 * Checks that SeededRandom repeats itself for a given seed, keeps its ranges and spreads its
 * values evenly. Apart from the unseeded replay, each test uses a fixed seed, so a statistical
 * check gives the same result on every run. The bounds are still wide enough for an even generator
 * to pass with other seeds.
 */
using Quenzar.Platform.Device;

namespace Quenzar.Platform.Tests.Device;

public sealed class SeededRandomTests
{
    [Fact]
    public void The_same_seed_gives_the_same_sequence_and_another_seed_another()
    {
        var a = new SeededRandom(42);
        var b = new SeededRandom(42);
        for (int i = 0; i < 100; i++)
        {
            // The kinds of call are interleaved, so the two generators stay in step only if each
            // call uses up the same amount of the sequence in both.
            Assert.Equal(a.Range(0, 1000), b.Range(0, 1000));
            Assert.Equal(a.Value, b.Value);
            Assert.Equal(a.Range(-1f, 1f), b.Range(-1f, 1f));
            Assert.Equal(a.InsideUnitCircle(), b.InsideUnitCircle());
        }

        var first = new SeededRandom(42);
        var other = new SeededRandom(43);
        int same = 0;
        for (int i = 0; i < 100; i++) same += first.Range(0, 1000) == other.Range(0, 1000) ? 1 : 0;
        // Chance alone gives about 0.1 matches in 100 draws from 1,000 values, so a few are
        // tolerated.
        Assert.True(same < 5);
    }

    [Fact]
    public void A_recorded_seed_replays_an_unseeded_run()
    {
        var original = SeededRandom.Unseeded();
        var replay = new SeededRandom(original.Seed);
        for (int i = 0; i < 20; i++) Assert.Equal(original.Value, replay.Value);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 21)]
    [InlineData(-5, 5)]
    public void The_int_range_gives_every_value_from_min_and_never_max(int min, int max)
    {
        var random = new SeededRandom(1);
        var seen = new HashSet<int>();
        // At most 20 values are possible, so 5,000 draws miss one with next to no probability.
        for (int i = 0; i < 5_000; i++) seen.Add(random.Range(min, max));
        Assert.Equal(Enumerable.Range(min, max - min), seen.Order());
    }

    [Fact]
    public void The_int_range_over_every_int_stays_below_max()
    {
        var random = new SeededRandom(2);
        // The width of this range, 2^32 - 1, does not fit in an int, so a plain max - min would
        // overflow.
        for (int i = 0; i < 20_000; i++) Assert.NotEqual(int.MaxValue, random.Range(int.MinValue, int.MaxValue));
    }

    /// <summary>
    /// Empty covers reversed bounds too: (5, 2) returns 5.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(5, 2)]
    public void An_empty_int_range_returns_min(int min, int max)
    {
        Assert.Equal(min, new SeededRandom(9).Range(min, max));
    }

    [Fact]
    public void The_int_range_spreads_evenly()
    {
        var random = new SeededRandom(5);
        var counts = new int[6];
        for (int i = 0; i < 60_000; i++) counts[random.Range(0, 6)]++;
        // 10,000 are expected for each value with a standard deviation of about 91, so the margin
        // of 600 is more than six deviations.
        foreach (var count in counts) Assert.InRange(count, 9_400, 10_600);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-2.6f, 2.6f)]
    [InlineData(0.1f, 0.3f)]
    [InlineData(5f, -5f)]
    [InlineData(7f, 7f)]
    public void The_float_range_stays_within_both_ends(float min, float max)
    {
        var random = new SeededRandom(3);
        // The ends may be given in reverse, as in (5, -5), but InRange needs the lower one first.
        float low = MathF.Min(min, max), high = MathF.Max(min, max);
        for (int i = 0; i < 20_000; i++) Assert.InRange(random.Range(min, max), low, high);
    }

    [Fact]
    public void Value_stays_within_zero_and_one()
    {
        var random = new SeededRandom(11);
        for (int i = 0; i < 20_000; i++) Assert.InRange(random.Value, 0f, 1f);
    }

    [Fact]
    public void Points_inside_the_unit_circle_stay_inside_and_fill_it()
    {
        var random = new SeededRandom(8);
        int outerRing = 0, quadrants = 0;
        for (int i = 0; i < 10_000; i++)
        {
            var point = random.InsideUnitCircle();
            Assert.True(point.LengthSquared() <= 1f);
            // Even spread expects about 1,900 points here, since 1 - 0.9 * 0.9 = 0.19. Picking the
            // radius evenly would crowd the centre and give only about 1,000.
            if (point.Length() > 0.9f) outerRing++;
            if (point.X > 0 && point.Y > 0) quadrants++;
        }
        // An even spread puts 19% of the area past radius 0.9 and a quarter in each quadrant.
        Assert.InRange(outerRing, 1_700, 2_100);
        Assert.InRange(quadrants, 2_300, 2_700);
    }
}
