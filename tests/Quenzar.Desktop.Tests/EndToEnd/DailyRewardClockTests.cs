/*
 * Plays the menu scene in three headless processes that share one temporary folder, so the later
 * runs know of the claim only through what the first left there. Each run writes a scene dump
 * before it ends, and the assertions read those dumps. The order of the runs matters, as each
 * depends on the state before it.
 */
using Quenzar.Desktop.Tests.TestSupport;

namespace Quenzar.Desktop.Tests.EndToEnd;

/// <summary>
/// The daily calendar across real runs on one data folder, each started at a chosen time with --clock: a claim in
/// the morning, nothing more that evening, the next day's reward the morning after.
/// </summary>
public class DailyRewardClockTests
{
    const string Panel = "CanvasBoni/BoniPanel";
    const string Days = Panel + "/dias/contenido/";

    [Fact]
    public void A_claim_waits_a_day_of_the_game_s_clock_and_the_next_morning_offers_day_two()
    {
        var folder = GameProcess.TempFolder();
        // Inside this method the name hides System.IO.File, hence the full name on the write
        // below.
        string File(string name) => Path.Combine(folder, name);
        System.IO.File.WriteAllText(File("claim.txt"), $"""
            0.3 press {Days}dia_1
            0.5 dump {File("claimed.json")}
            """);
        var first = GameProcess.Run(["--headless", "--scene", "menu", "--clock", "2027-01-31T09:00", "--script", File("claim.txt"),
            "--exit-after", "1", "--data-dir", folder]);
        Assert.True(first.ExitCode == 0, first.StandardError);
        var claimed = SceneDumpFile.Read(File("claimed.json"));
        Assert.True(claimed.Active(Panel + "/resultado"), "the panel says what the claim gave");
        Assert.StartsWith("Next reward: 2027-02-01 at 09:00", claimed.Text(Panel + "/resultado/siguiente"));

        var evening = Run(folder, "2027-01-31T21:00", File("evening.json"));
        Assert.False(evening.Active(Panel), "no reward is due again the same day");

        // Five minutes past the announced 09:00, so the reward is due: day two can be pressed, the
        // claimed day one cannot.
        var morning = Run(folder, "2027-02-01T09:05", File("morning.json"));
        Assert.True(morning.Active(Panel));
        Assert.True(morning.Interactable(Days + "dia_2"));
        Assert.False(morning.Interactable(Days + "dia_1"));
    }

    static SceneDumpFile Run(string folder, string clock, string dump)
    {
        // The exit code is checked before the dump is read, so a failed run shows its error
        // output.
        var run = GameProcess.Run(["--headless", "--scene", "menu", "--clock", clock, "--exit-after", "0.5", "--data-dir", folder, "--dump", dump]);
        Assert.True(run.ExitCode == 0, run.StandardError);
        return SceneDumpFile.Read(dump);
    }
}
