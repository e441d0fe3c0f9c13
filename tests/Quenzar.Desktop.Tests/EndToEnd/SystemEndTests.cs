using System.Diagnostics;
using System.Text.Json;
using Quenzar.Desktop.Tests.TestSupport;

namespace Quenzar.Desktop.Tests.EndToEnd;

/// <summary>
/// The system ending the game (logout, shutdown, a closed terminal, Ctrl+C) ends it at once, saved, even on the
/// title, where the window's close button asks the player first.
/// </summary>
public class SystemEndTests
{
    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int signal);

    [DisplayTheory]
    [InlineData("SIGTERM", 15)]
    [InlineData("SIGHUP", 1)]
    [InlineData("SIGINT", 2)]
    public void A_signal_to_end_ends_the_windowed_game_with_its_report(string name, int signal)
    {
        using var display = VirtualDisplay.TryStart() ?? throw new InvalidOperationException("Xvfb did not start.");
        var folder = GameProcess.TempFolder();
        var report = Path.Combine(folder, "report.json");
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Quenzar.dll"));
        foreach (var arg in new[] { "--data-dir", folder, "--window", "270x480", "--report", report }) info.ArgumentList.Add(arg);
        info.Environment["DISPLAY"] = display.Name;
        using var process = Process.Start(info)!;
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEndAsync();
        var log = Path.Combine(folder, "data", "quenzar.log");
        // The title is up once its first frames are logged as drawn; the game is then well past start-up.
        var up = Stopwatch.StartNew();
        while (!(File.Exists(log) && File.ReadAllText(log).Contains("keeps its picture")) && up.Elapsed < TimeSpan.FromSeconds(30)) Thread.Sleep(100);

        Assert.Equal(0, kill(process.Id, signal));
        var ended = process.WaitForExit(TimeSpan.FromSeconds(10));
        if (!ended) process.Kill();
        Assert.True(ended, $"{name}: the game was still running 10 s later; {errors.Result}");
        Assert.Equal(0, process.ExitCode);
        Assert.Contains($"The system asked the game to end ({name})", File.ReadAllText(log));
        Assert.True(JsonDocument.Parse(File.ReadAllText(report)).RootElement.GetProperty("progressSaved").GetBoolean());
    }
}
