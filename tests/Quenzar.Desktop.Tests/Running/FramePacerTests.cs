using Quenzar.Desktop.Running;

namespace Quenzar.Desktop.Tests.Running;

/// <summary>The window's frame pacing, counted against a clock of the test's own: no test here waits for real time.</summary>
public sealed class FramePacerTests
{
    sealed class TestClock : IFrameClock
    {
        public double Now { get; set; }
        public double Slept { get; private set; }

        public void Sleep(double seconds)
        {
            Assert.True(seconds > 0);
            Slept += seconds;
            Now += seconds;
        }
    }

    /// <summary>Frames run in <paramref name="seconds"/> of the clock when each one takes <paramref name="work"/> seconds.</summary>
    static int FramesIn(double seconds, double work, int rate, TestClock clock, Func<int, double>? extra = null)
    {
        var pacer = new FramePacer(clock, rate);
        var frames = 0;
        while (true)
        {
            pacer.WaitForFrame();
            if (clock.Now >= seconds) return frames;
            frames++;
            clock.Now += work + (extra?.Invoke(frames) ?? 0);
        }
    }

    [Theory]
    [InlineData(0.0, 60, 600)]
    [InlineData(0.002, 60, 600)]
    [InlineData(0.015, 60, 600)]
    [InlineData(0.002, 144, 1440)]
    [InlineData(0.030, 60, 334)]
    public void A_frame_that_is_early_waits_for_its_moment_and_one_that_is_slow_is_not_hurried(double work, int rate, int expected)
    {
        var clock = new TestClock();
        Assert.InRange(FramesIn(10, work, rate, clock), expected - 1, expected + 1);
        if (work * rate < 1) Assert.InRange(clock.Slept, 10 * (1 - work * rate) - 0.05, 10 * (1 - work * rate) + 0.05);
        else Assert.Equal(0, clock.Slept);
    }

    [Fact]
    public void After_a_stall_the_frames_go_on_at_the_rate_instead_of_in_a_burst()
    {
        var clock = new TestClock();
        // One frame of half a second (a level loading) in ten seconds of frames that each take a millisecond.
        var frames = FramesIn(10, 0.001, 60, clock, frame => frame == 100 ? 0.5 : 0);
        Assert.InRange(frames, 569, 571);
    }
}
