/*
 * Judges the program from outside, through its exit code, its two output streams and the files it
 * leaves behind. Each test starts its own process with GameProcess.Run and waits for the result.
 * Code 0 stands for a run that ended well, code 2 for a command line or script that was refused.
 * Only the last test opens a window, on a virtual display it starts itself.
 */
using System.Text.Json;
using Quenzar.Desktop.Tests.TestSupport;

namespace Quenzar.Desktop.Tests.EndToEnd;

/// <summary>The real program, started as a player or a test harness starts it.</summary>
public class ProgramTests
{
    [Fact]
    public void A_headless_run_reports_the_frames_it_ran_at_a_fixed_frame_time()
    {
        var folder = GameProcess.TempFolder();
        var run = GameProcess.Run(["--headless", "--exit-after", "1", "--report", "-", "--data-dir", folder, "--seed", "4"]);
        Assert.True(run.ExitCode == 0, run.StandardError);
        // With "--report -" the report goes to standard output, which must hold nothing but that
        // JSON or the parse throws.
        var report = JsonDocument.Parse(run.StandardOutput).RootElement;
        // One second at 60 frames a second gives exactly 60 frames, however fast the machine runs
        // them.
        Assert.Equal(60, report.GetProperty("frames").GetInt64());
        Assert.Equal(1.0, report.GetProperty("simSeconds").GetDouble(), 6);
        Assert.Equal("running", report.GetProperty("result").GetString());
        // Real time differs from run to run, so only the presence of the value is checked.
        Assert.True(report.TryGetProperty("wallSeconds", out _));
        Assert.True(File.Exists(Path.Combine(folder, "data", "quenzar.log")));
    }

    [Theory]
    [InlineData(new[] { "--level", "x" }, "--level expects a level number")]
    [InlineData(new[] { "--bogus" }, "Unknown option --bogus")]
    [InlineData(new[] { "--clock", "31/01/2027" }, "--clock expects a local time")]
    public void A_bad_command_line_ends_with_code_2_and_says_what_is_wrong(string[] args, string message)
    {
        var run = GameProcess.Run(args);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.StandardError);
    }

    [Fact]
    public void A_malformed_script_names_its_line_before_anything_runs()
    {
        var folder = GameProcess.TempFolder();
        var script = Path.Combine(folder, "bad.txt");
        File.WriteAllText(script, "0 tap 1 2\n1 fly away\n");
        var run = GameProcess.Run(["--headless", "--script", script, "--data-dir", folder]);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("bad.txt line 2: unknown action 'fly'", run.StandardError);
    }

    [Fact]
    public void Help_lists_the_options_and_ends_well()
    {
        var run = GameProcess.Run(["--help"]);
        Assert.Equal(0, run.ExitCode);
        Assert.Contains("--exit-on-end", run.StandardOutput);
    }

    [DisplayFact]
    public void A_windowed_run_under_Xvfb_follows_its_script_and_writes_a_screenshot_of_the_reference_screen()
    {
        using var display = VirtualDisplay.TryStart() ?? throw new InvalidOperationException("Xvfb did not start.");
        var folder = GameProcess.TempFolder();
        var script = Path.Combine(folder, "run.txt");
        // The script takes its picture and report at 0.5 s, while the command line's options write
        // end.png and dump.json for the same run.
        File.WriteAllText(script, $"""
            # click, type and look
            0.2 tap 540 960
            0.3 key Space
            0.5 screenshot {Path.Combine(folder, "mid.png")}
            0.5 report {Path.Combine(folder, "mid.json")}
            0.8 quit
            """);
        var run = GameProcess.Run(["--script", script, "--screenshot", Path.Combine(folder, "end.png"), "--dump", Path.Combine(folder, "dump.json"),
            "--report", "-", "--data-dir", folder, "--window", "270x480"], display.Name);

        Assert.True(run.ExitCode == 0, run.StandardError);
        var report = JsonDocument.Parse(run.StandardOutput).RootElement;
        // The script quits at 0.8 s, which sets the lower bound; the upper one leaves room for
        // slow frames in a real window.
        Assert.InRange(report.GetProperty("simSeconds").GetDouble(), 0.8, 1.5);
        Assert.True(report.GetProperty("frames").GetInt64() > 10);
        Assert.InRange(JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "mid.json"))).RootElement.GetProperty("simSeconds").GetDouble(), 0.5, 0.8);
        Assert.True(JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "dump.json"))).RootElement.TryGetProperty("objects", out _));
        foreach (var shot in new[] { "mid.png", "end.png" })
        {
            // Whatever the game shows, the file is the whole reference screen, not the small window.
            var image = PngReader.Read(Path.Combine(folder, shot));
            // The window is 270 x 480, a quarter of this size each way, so a picture of the window
            // itself would fail here.
            Assert.Equal((1080, 1920), (image.Width, image.Height));
        }
    }
}
