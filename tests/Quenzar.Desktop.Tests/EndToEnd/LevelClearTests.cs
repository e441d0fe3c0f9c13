using System.Text.Json;
using Quenzar.Desktop.Tests.TestSupport;
using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Storage;

namespace Quenzar.Desktop.Tests.EndToEnd;

/// <summary>
/// The autopilot, run by the real program with the automation seed, clears every level and every special level
/// within five minutes of play, and the targets it was set are what the level's file holds. The runs are
/// separate processes, several at a time, so the hundred fit in a couple of minutes.
/// </summary>
public class LevelClearTests
{
    const double MostSeconds = 600;

    [Fact]
    public void The_autopilot_clears_every_level_and_the_store_holds_the_score_it_reports()
    {
        var runs = Enumerable.Range(1, Quenzar.Game.QuenzarSetup.LevelCount)
            .Select(level => (Name: $"level {level}", Args: new[] { "--level", level.ToString() }, Data: LevelLibrary.Load(level)))
            .Concat(SpecialLevel.All.Select(special => (Name: special.SceneName, Args: new[] { "--scene", special.SceneName }, Data: LevelLibrary.Load(special))))
            .ToList();
        var faults = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(runs, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount - 1) }, run =>
        {
            if (Fault(run.Args, run.Data) is { } fault) faults.Add($"{run.Name}: {fault}");
        });
        Assert.True(faults.IsEmpty, string.Join("\n", faults.OrderBy(f => f, StringComparer.Ordinal)));
    }

    /// <summary>What is wrong with one run of the autopilot on a level, or null when it cleared it as it should.</summary>
    static string? Fault(string[] level, LevelData data)
    {
        var folder = GameProcess.TempFolder();
        var run = GameProcess.Run(["--headless", .. level, "--autoplay", "--exit-on-end", "--exit-after", MostSeconds.ToString(),
            "--report", "-", "--data-dir", folder], timeoutSeconds: 120);
        if (run.ExitCode != 0) return $"the game ended with {run.ExitCode}: {run.StandardError}";
        var report = JsonDocument.Parse(run.StandardOutput).RootElement;
        var result = report.GetProperty("result").GetString();
        var seconds = report.GetProperty("simSeconds").GetDouble();
        if (result != "cleared") return $"{result} after {seconds:0} s with {report.GetProperty("targetsLeft").GetInt32()} targets left";
        if (seconds > MostSeconds) return $"cleared only after {seconds:0} s";
        if (report.GetProperty("targetsTotal").GetInt32() is var total && total != TargetsIn(data))
            return $"set {total} targets where its file holds {TargetsIn(data)}";
        var score = report.GetProperty("score").GetInt32();
        if (score <= 0) return "a cleared level earned no points";
        using var store = PrefsStore.Open(Path.Combine(folder, "persistent", "prefs.sqlite"), new Log());
        if (store.GetInt("puntuacionJugador_") != score) return $"the store holds the score {store.GetInt("puntuacionJugador_")}, the report {score}";
        return null;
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
