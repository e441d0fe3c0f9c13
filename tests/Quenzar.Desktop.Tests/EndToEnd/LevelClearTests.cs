using System.Text.Json;
using Quenzar.Desktop.Tests.TestSupport;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Storage;

namespace Quenzar.Desktop.Tests.EndToEnd;

/// <summary>The autopilot, run by the real program with the automation seed, clears each designed level.</summary>
public class LevelClearTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void The_autopilot_clears_the_level_and_the_store_holds_the_score_it_reports(int level)
    {
        var folder = GameProcess.TempFolder();
        var run = GameProcess.Run(["--headless", "--level", level.ToString(), "--autoplay", "--exit-on-end", "--exit-after", "1200",
            "--report", "-", "--data-dir", folder]);
        Assert.True(run.ExitCode == 0, run.StandardError);
        var report = JsonDocument.Parse(run.StandardOutput).RootElement;
        Assert.Equal("cleared", report.GetProperty("result").GetString());
        Assert.Equal(0, report.GetProperty("targetsLeft").GetInt32());
        var score = report.GetProperty("score").GetInt32();
        Assert.True(score > 0, "a cleared level earned no points");

        using var store = PrefsStore.Open(Path.Combine(folder, "persistent", "prefs.sqlite"), new Log());
        Assert.Equal(score, store.GetInt("puntuacionJugador_"));
    }
}
