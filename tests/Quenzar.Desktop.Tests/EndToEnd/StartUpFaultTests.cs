using System.Diagnostics;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Quenzar.Desktop.Tests.TestSupport;

namespace Quenzar.Desktop.Tests.EndToEnd;

/// <summary>
/// The real program started on data folders that are wrong in the ways a player's machine can be. Each start
/// plays, says what is wrong in plain lines without a stack trace, and ends with the code and report that tell
/// whether the progress reached the disk.
/// </summary>
public sealed class StartUpFaultTests
{
    public static TheoryData<string, int, string> Faults() => new()
    {
        { "data folder is a file", 3, "The log cannot be written" },
        { "log file is a folder", 0, "The log cannot be written" },
        { "store is a pipe", 3, "could not be read" },
        { "store is a view", 0, "could not be used as it was" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_start_on_a_faulty_data_folder_plays_says_what_is_wrong_and_tells_whether_progress_was_saved(string fault, int exitCode, string said)
    {
        var root = GameProcess.TempFolder();
        var dataDir = Path.Combine(root, "quenzar");
        var persistent = Path.Combine(dataDir, "persistent");
        Directory.CreateDirectory(persistent);
        switch (fault)
        {
            case "data folder is a file":
                Directory.Delete(dataDir, recursive: true);
                File.WriteAllText(dataDir, "");
                break;
            case "log file is a folder":
                Directory.CreateDirectory(Path.Combine(dataDir, "data", "quenzar.log"));
                break;
            case "store is a pipe":
                using (var mkfifo = Process.Start("mkfifo", Path.Combine(persistent, "prefs.sqlite"))) mkfifo.WaitForExit();
                break;
            default:
                using (var connection = new SqliteConnection($"Data Source={Path.Combine(persistent, "prefs.sqlite")};Pooling=False"))
                {
                    connection.Open();
                    using var command = connection.CreateCommand();
                    command.CommandText = "CREATE TABLE t (key, kind, value); INSERT INTO t VALUES ('monedas_', 0, 77); CREATE VIEW prefs AS SELECT * FROM t;";
                    command.ExecuteNonQuery();
                }
                break;
        }

        var run = GameProcess.Run(["--headless", "--level", "1", "--autoplay", "--exit-after", "2", "--report", "-", "--data-dir", dataDir]);

        Assert.True(exitCode == run.ExitCode, $"exit {run.ExitCode}: {run.StandardError}");
        Assert.Contains(said, run.StandardError);
        Assert.DoesNotContain("   at ", run.StandardError);
        var report = JsonDocument.Parse(run.StandardOutput).RootElement;
        Assert.Equal("running", report.GetProperty("result").GetString());
        Assert.Equal(exitCode == 0, report.GetProperty("progressSaved").GetBoolean());
        if (exitCode != 0) Assert.Contains("Progress was not saved", run.StandardError);
        if (fault == "store is a view")
        {
            // What the foreign file held in this game's terms is still the player's after the run.
            using var connection = new SqliteConnection($"Data Source={Path.Combine(persistent, "prefs.sqlite")};Pooling=False;Mode=ReadOnly");
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT value FROM prefs WHERE key = 'monedas_'";
            Assert.True((long)command.ExecuteScalar()! >= 77);
        }
    }
}
