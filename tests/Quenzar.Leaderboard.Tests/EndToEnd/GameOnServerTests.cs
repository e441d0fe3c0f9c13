using System.Text.Json;
using Quenzar.Desktop.Tests.TestSupport;
using Quenzar.Leaderboard.Tests.TestSupport;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Storage;

namespace Quenzar.Leaderboard.Tests.EndToEnd;

/// <summary>
/// The real game, started with --leaderboard at a server of the test's own running as its own process: the player
/// opens the leaderboard from the menu, posts the profile's score under the stored name, and the table shows it.
/// It runs in a window, whose frames keep to the clock, so the network's answers arrive within the script's seconds.
/// </summary>
public class GameOnServerTests
{
    const string Rows = "CanvasLeaderboard/tabla/filas";

    [DisplayFact]
    public async Task A_score_posted_from_the_screen_reaches_the_server_and_comes_back_in_the_table()
    {
        using var display = VirtualDisplay.TryStart() ?? throw new InvalidOperationException("Xvfb did not start.");
        await using var server = await BoardServer.StartAsync(StoreKind.Sqlite, HostKind.Process);
        var folder = GameProcess.TempFolder();
        // The profile of a player who has played a while and gave the board a name before.
        using (var store = PrefsStore.Open(Path.Combine(folder, "persistent", "prefs.sqlite"), new Log()))
        {
            store.SetInt("puntuacionJugador_", 48_215);
            store.SetString("nombreLeaderboard_", "Quenzara");
            Assert.True(store.Flush());
        }
        var script = Path.Combine(folder, "board.txt");
        File.WriteAllText(script, $"""
            0.5 press CanvasBoni/BoniPanel/cerrar
            1.0 press CanvasMenu/leaderboard
            1.5 press CanvasLeaderboard/acceso
            6.0 dump {Path.Combine(folder, "table.json")}
            6.1 quit
            """);
        var run = GameProcess.Run(["--scene", "menu", "--leaderboard", server.Address.ToString(), "--script", script,
            "--data-dir", folder, "--window", "270x480"], display.Name);
        Assert.True(run.ExitCode == 0, run.StandardError);

        var table = SceneDumpFile.Read(Path.Combine(folder, "table.json"));
        Assert.True(table.Active("CanvasLeaderboard/tabla"), "the table is not up");
        Assert.False(table.Active("CanvasLeaderboard/local"), "an online board is labelled as this computer's");
        var texts = RowTexts(Path.Combine(folder, "table.json"));
        Assert.Equal(["1", "Quenzara", "48215"], texts);

        // The server keeps it: a client of its own reads the same first place.
        using var reader = new RawClient(server.Address);
        var (status, page, _) = await reader.SendAsync("GET", "v1/leaderboards/QuenzarLeaderboard?start=0&count=10");
        Assert.Equal(200, status);
        var text = page.GetRawText();
        Assert.Contains("\"Quenzara\"", text);
        Assert.Contains("48215", text);
    }

    /// <summary>The rows' labels in the order the dump lists them: place, name and score of each row.</summary>
    static List<string> RowTexts(string dump)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(dump));
        var texts = new List<string>();
        foreach (var obj in document.RootElement.GetProperty("objects").EnumerateArray())
            if (obj.GetProperty("path").GetString()!.StartsWith(Rows + "/", StringComparison.Ordinal)
                && obj.TryGetProperty("text", out var text) && obj.GetProperty("active").GetBoolean())
                texts.Add(text.GetString()!);
        return texts;
    }
}
