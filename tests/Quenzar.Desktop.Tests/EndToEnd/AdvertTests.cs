/*
 * Runs the game headless with timed key scripts and judges it by what it leaves behind: stored
 * counters, its log and scene dumps. Play does one run and returns the prize total with the log
 * text. The cases cover an advert watched to the end, one closed early, one that fails to load,
 * and a mode the command line refuses. Script times are tied to the length of the advert and of
 * the fallback wait, so changing either means changing the scripts.
 */
using Quenzar.Desktop.Tests.TestSupport;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Storage;

namespace Quenzar.Desktop.Tests.EndToEnd;

/// <summary>
/// The start panel's prize through the game's own adverts, in the real program: Enter answers the panel at 3 s,
/// which asks for a rewarded advert. The prize is whatever the panel drawn offers, so a test looks for any of it.
/// </summary>
public class AdvertTests
{
    /// <summary>
    /// Stored counters that a prize can raise. They are summed, so a test need not know which prize
    /// was drawn, only whether the total is above zero.
    /// </summary>
    static readonly string[] PrizeKeys =
    [
        "capsula_alargada_", "capsula_iman_", "capsula_laserRojo_", "capsula_laserVerde_", "capsula_lightningBall_",
        "capsula_multiBall_", "monedas_", "puntuacionJugador_",
    ];

    /// <summary>
    /// Runs the game to its end on the given folder, then reads the results. The store is opened
    /// only after the process has exited, and a failed run stops the test with the game's own error
    /// text. Since the folder is the caller's, a second call continues from the first one's saved
    /// state.
    /// </summary>
    static (int Prize, string Log) Play(string folder, string[] options, string script)
    {
        var file = Path.Combine(folder, "ads.txt");
        File.WriteAllText(file, script);
        var run = GameProcess.Run(["--headless", "--level", "1", "--script", file, "--data-dir", folder, .. options], timeoutSeconds: 60);
        Assert.True(run.ExitCode == 0, run.StandardError);
        using var store = PrefsStore.Open(Path.Combine(folder, "persistent", "prefs.sqlite"), new Log());
        return (PrizeKeys.Sum(key => store.GetInt(key)), File.ReadAllText(Path.Combine(folder, "data", "quenzar.log")));
    }

    [Fact]
    public void A_watched_advert_grants_the_prize_and_the_ball_comes_after_it()
    {
        var folder = GameProcess.TempFolder();
        // The advert is requested at 3 s, so the dump at 6 s catches it on screen and the one at
        // 15 s comes after it has closed.
        var (prize, log) = Play(folder, ["--ads", "normal"], $"""
            3 key Enter
            6 dump {Path.Combine(folder, "during.json")}
            15 dump {Path.Combine(folder, "after.json")}
            15.1 quit
            """);
        Assert.True(prize > 0, "no prize was granted");
        Assert.Contains("[AdsManager] SHOW COMPLETE -> Placement=Android_Rewarded State=Completed", log);
        var during = SceneDumpFile.Read(Path.Combine(folder, "during.json"));
        Assert.True(during.Active("anuncioCasa"), "the advert is up");
        // Play must wait for the advert: the ball manager is inactive here and active in the later
        // dump.
        Assert.False(during.Active("Managers/BallsManager"), "the ball came before the advert ended");
        var after = SceneDumpFile.Read(Path.Combine(folder, "after.json"));
        Assert.False(after.Has("anuncioCasa"), "the advert is still there");
        Assert.True(after.Active("Managers/BallsManager"));
    }

    [Fact]
    public void A_rewarded_advert_closed_early_grants_nothing_and_says_so()
    {
        var folder = GameProcess.TempFolder();
        var (prize, log) = Play(folder, [], $"""
            3 key Enter
            5 key Escape
            5.5 dump {Path.Combine(folder, "closed.json")}
            6 quit
            """);
        // The folder is new, so any counter above zero would have to come from this run.
        Assert.Equal(0, prize);
        Assert.Contains("[AdsManager] SHOW COMPLETE -> Placement=Android_Rewarded State=Skipped", log);
        Assert.True(SceneDumpFile.Read(Path.Combine(folder, "closed.json")).Active("CanvasAnuncios/pergaminoOmitir"), "the skip notice shows");
    }

    [Fact]
    public void With_adverts_failing_from_the_settings_file_the_prize_comes_after_the_twelve_second_wait()
    {
        var folder = GameProcess.TempFolder();
        // The game has not run yet, so its data folder must be made before the settings file can
        // be put there.
        Directory.CreateDirectory(Path.Combine(folder, "data"));
        File.WriteAllText(Path.Combine(folder, "data", "settings.json"), """{ "ads": "fail" }""");
        // Enter at 3 s plus the twelve seconds gives 15 s. Quitting at 14 therefore falls before
        // the fallback prize, and 16.5 in the second run falls after it.
        var (prize, log) = Play(folder, [], """
            3 key Enter
            14 quit
            """);
        Assert.Equal(0, prize);
        Assert.Contains("[AdsManager] LOAD ERROR -> Placement=Android_Rewarded Error=NoConnection", log);

        // A second run on the same folder waits long enough.
        var (later, laterLog) = Play(folder, [], """
            3 key Enter
            16.5 quit
            """);
        // The first run was shown to grant nothing, so this total comes from the second run alone.
        // The settings file is still in the folder and makes the advert fail again.
        Assert.True(later > 0, "the fallback prize was not granted");
        Assert.Contains("[AdsManager] Timeout alcanzado en Rewarded. Entregando premio de respaldo.", laterLog);
    }

    [Fact]
    public void An_unknown_advert_mode_is_refused_on_the_command_line()
    {
        var run = GameProcess.Run(["--headless", "--ads", "often", "--data-dir", GameProcess.TempFolder()], timeoutSeconds: 30);
        // Exit code 2 marks a refused command line, unlike the 0 that Play demands.
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("--ads does not know 'often'", run.StandardError);
    }
}
