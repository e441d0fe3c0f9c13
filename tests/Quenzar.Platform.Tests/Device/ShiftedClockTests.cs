/*
 * Checks that a ShiftedClock starts at a chosen local time, then advances with its source clock
 * and uses that clock's UTC offset.
 */
using Quenzar.Platform.Device;

namespace Quenzar.Platform.Tests.Device;

public class ShiftedClockTests
{
    [Fact]
    public void The_clock_starts_at_the_time_given_and_runs_on_at_its_source_s_pace()
    {
        var source = new ManualClock(new DateTime(2026, 12, 25, 20, 0, 0), utcOffset: TimeSpan.FromHours(1));
        var start = new DateTime(2027, 1, 31, 9, 30, 0, DateTimeKind.Local);
        var clock = new ShiftedClock(source, start);
        Assert.Equal(start, clock.Now);
        Assert.Equal(DateTimeKind.Local, clock.Now.Kind);
        // 9:30 less the source's one hour, not the offset of the machine.
        Assert.Equal(new DateTime(2027, 1, 31, 8, 30, 0, DateTimeKind.Utc), clock.UtcNow);

        source.Advance(TimeSpan.FromMinutes(90));
        // Only the time elapsed on the source is added, not its date.
        Assert.Equal(start.AddMinutes(90), clock.Now);
        Assert.Equal(clock.Now - TimeSpan.FromHours(1), clock.UtcNow);
    }
}
