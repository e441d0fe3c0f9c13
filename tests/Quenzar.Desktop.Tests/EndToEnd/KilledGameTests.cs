using System.Diagnostics;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Storage;

namespace Quenzar.Desktop.Tests.EndToEnd;

/// <summary>
/// The real game, played by its autopilot without a window, killed without warning at random moments, again and
/// again on the same data folder. After every kill the store opens as it is and tells one consistent story: the
/// total of the stars is their sum, and no level is open without stars won in the level before it.
/// </summary>
public sealed class KilledGameTests
{
    const int Kills = 14;

    [Fact]
    public void A_game_killed_at_any_moment_leaves_a_store_whose_stars_and_unlocks_agree()
    {
        var folder = TestSupport.GameProcess.TempFolder();
        var store = Path.Combine(folder, "persistent", "prefs.sqlite");
        var random = new Random(94);
        var wonLevels = 0;

        for (var kill = 0; kill < Kills; kill++)
        {
            // Early kills land in start-up and the first frames, later ones in play and on the end board.
            var after = TimeSpan.FromMilliseconds(kill < 3 ? random.Next(150, 700) : random.Next(700, 2600));
            RunAndKill(folder, after);

            using var log = new Log();
            using var opened = PrefsStore.Open(store, log);
            Assert.True(opened.State == PrefsStoreState.Saving, $"kill {kill}: {string.Join(" / ", log.Recent.Select(e => e.Message))}");
            Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(store)!, "*.corrupt-*"));

            var stars = new int[101];
            for (var level = 1; level <= 100; level++) stars[level] = opened.GetInt($"Snivel{level}_");
            Assert.Equal(stars.Sum(), opened.GetInt("totalEstrellas_"));
            for (var level = 2; level <= 100; level++)
                if (opened.GetInt($"estadoNivel_{level}_") == 1)
                    Assert.True(stars[level - 1] > 0, $"kill {kill}: level {level} is open without stars in level {level - 1}");
            Assert.All(stars, s => Assert.InRange(s, 0, 3));
            wonLevels = stars.Count(s => s > 0);
        }
        // The kills must have met real play, not only start-ups.
        Assert.True(wonLevels >= 2, $"only {wonLevels} levels were won across the kills");
    }

    static void RunAndKill(string folder, TimeSpan after)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Quenzar.dll"));
        foreach (var arg in new[] { "--headless", "--level", "1", "--autoplay", "--data-dir", folder, "--exit-after", "100000" })
            info.ArgumentList.Add(arg);
        info.Environment.Remove("DISPLAY");
        using var process = Process.Start(info)!;
        process.StandardOutput.ReadToEndAsync();
        process.StandardError.ReadToEndAsync();
        var ended = process.WaitForExit(after);
        Assert.False(ended, $"the game ended by itself with code {(ended ? process.ExitCode : 0)} before it was killed");
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }
}
