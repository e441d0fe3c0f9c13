/*
 * Plays one frame of a small level and checks the report captured from its engine: with 5 of 12
 * targets left it reads running, with 0 cleared, and lives stay 3.
 */
using Quenzar.Game.Tests.playfield;
using Quenzar.Game.Tests.TestSupport;

namespace Quenzar.Game.Tests;

public class GameReportTests
{
    [Theory]
    [InlineData(5, 12, GameReport.Running)]
    [InlineData(0, 12, GameReport.Cleared)]
    public void A_level_reads_cleared_once_nothing_is_left_to_defeat(int left, int total, string result)
    {
        using var world = new PlayfieldWorld();
        world.AddTargets(left, total);
        world.Frames(1);
        var report = GameReport.Capture(world.Engine);
        Assert.Equal((left, total, result, 3), (report.TargetsLeft, report.TargetsTotal, report.Result, report.Lives));
    }
}
