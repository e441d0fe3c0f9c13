using System.Text.Json;
using Quenzar.Desktop.Tests.TestSupport;
using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Storage;

namespace Quenzar.Desktop.Tests.EndToEnd;

/// <summary>
/// The autopilot, run by the real program with the automation seed, clears each designed level within five
/// minutes of play, and the targets it was set are what the level's file holds.
/// </summary>
public class LevelClearTests
{
    const double MostSeconds = 300;

    public static TheoryData<int> DesignedLevels() => [.. LevelLibrary.DesignedLevels];

    [Theory]
    [MemberData(nameof(DesignedLevels))]
    public void The_autopilot_clears_the_level_and_the_store_holds_the_score_it_reports(int level)
    {
        var folder = GameProcess.TempFolder();
        var run = GameProcess.Run(["--headless", "--level", level.ToString(), "--autoplay", "--exit-on-end", "--exit-after", MostSeconds.ToString(),
            "--report", "-", "--data-dir", folder]);
        Assert.True(run.ExitCode == 0, run.StandardError);
        var report = JsonDocument.Parse(run.StandardOutput).RootElement;
        Assert.Equal("cleared", report.GetProperty("result").GetString());
        Assert.Equal(0, report.GetProperty("targetsLeft").GetInt32());
        Assert.Equal(TargetsIn(LevelLibrary.Load(level)), report.GetProperty("targetsTotal").GetInt32());
        Assert.InRange(report.GetProperty("simSeconds").GetDouble(), 0, MostSeconds);
        var score = report.GetProperty("score").GetInt32();
        Assert.True(score > 0, "a cleared level earned no points");

        using var store = PrefsStore.Open(Path.Combine(folder, "persistent", "prefs.sqlite"), new Log());
        Assert.Equal(score, store.GetInt("puntuacionJugador_"));
    }

    /// <summary>What a player must clear, counted from the file: bricks that break, walkers, monsters with a bar (caged ones too) and lanterns.</summary>
    static int TargetsIn(LevelData data)
    {
        var targets = LevelFile.CountTargets(data.Bricks);
        if (data.Grid is { } grid)
        {
            var builder = new BricksManager();
            foreach (var cell in BrickGrids.Parse(LevelLibrary.GridsText(), builder.maxRows, builder.maxCols, out _)[grid])
                if (cell > 0) targets++;
        }
        var monsters = data.Enemies.Concat(data.Cages.Select(c => c.Enemy)).Count(e => e.Kind != EnemyKind.Armoured);
        return targets + data.Walkers.Count + monsters + data.Lanterns.Count + (data.Boss is null ? 0 : 1);
    }
}
