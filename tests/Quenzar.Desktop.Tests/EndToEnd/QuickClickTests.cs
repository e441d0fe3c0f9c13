using System.Diagnostics;
using System.Text.Json;
using Quenzar.Desktop.Tests.TestSupport;

namespace Quenzar.Desktop.Tests.EndToEnd;

/// <summary>
/// A click whose press and release reach the window between two frames, as a quick click, a touchpad tap or a
/// touch screen sends them, still clicks: the title's click goes on to the menu.
/// </summary>
public class QuickClickTests
{
    [ClickFact]
    public void A_click_inside_one_frame_on_the_title_opens_the_menu()
    {
        var xdotool = ClickFactAttribute.XdotoolPath()!;
        using var display = VirtualDisplay.TryStart() ?? throw new InvalidOperationException("Xvfb did not start.");
        var folder = GameProcess.TempFolder();
        var report = Path.Combine(folder, "report.json");
        var log = Path.Combine(folder, "data", "quenzar.log");
        var game = Task.Run(() => GameProcess.Run(["--data-dir", folder, "--window", "270x480", "--exit-after", "6", "--report", report], display.Name));

        var up = Stopwatch.StartNew();
        while (!(File.Exists(log) && File.ReadAllText(log).Contains("keeps its picture")) && up.Elapsed < TimeSpan.FromSeconds(20)) Thread.Sleep(100);
        var window = Run(xdotool, display.Name, "search", "--name", "Quenzar").Split('\n', StringSplitOptions.RemoveEmptyEntries).First();
        // xdotool presses and releases at once: both land between two frames.
        Run(xdotool, display.Name, "mousemove", "--window", window, "135", "300", "click", "1");

        var run = game.Result;
        Assert.True(run.ExitCode == 0, run.StandardError);
        Assert.Equal("menu", JsonDocument.Parse(File.ReadAllText(report)).RootElement.GetProperty("scene").GetString());
    }

    static string Run(string program, string display, params string[] args)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args) info.ArgumentList.Add(arg);
        info.Environment["DISPLAY"] = display;
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', args)}: {process.StandardError.ReadToEnd()}");
        return output;
    }
}
