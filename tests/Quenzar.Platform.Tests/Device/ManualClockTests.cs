/*
 * Checks that a ManualClock stands still between calls and that its UTC time is always its local
 * time less the fixed offset.
 */
using Quenzar.Platform.Device;

namespace Quenzar.Platform.Tests.Device;

public sealed class ManualClockTests
{
    [Fact]
    public void The_clock_moves_only_when_set_or_advanced_and_keeps_its_offset()
    {
        var clock = new ManualClock(new DateTime(2025, 12, 31, 23, 30, 0), TimeSpan.FromHours(2));

        // 23:30 less the two hours of offset.
        Assert.Equal(new DateTime(2025, 12, 31, 21, 30, 0), clock.UtcNow);
        Assert.Equal(DateTimeKind.Local, clock.Now.Kind);
        Assert.Equal(DateTimeKind.Utc, clock.UtcNow.Kind);

        clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(new DateTime(2026, 1, 1, 0, 30, 0), clock.Now);
        Assert.Equal(new DateTime(2025, 12, 31, 22, 30, 0), clock.UtcNow);

        // Setting the time keeps the offset, so midnight on 1 June is 22:00 UTC the day before.
        clock.Now = new DateTime(2026, 6, 1);
        Assert.Equal(new DateTime(2026, 5, 31, 22, 0, 0), clock.UtcNow);
    }
}
