using System.Text.Json;
using Quenzar.Desktop.Tests.TestSupport;

namespace Quenzar.Desktop.Tests.EndToEnd;

/// <summary>The real window draws a frame only when its picture changes: a still screen costs next to nothing, play draws every frame.</summary>
public class FrameDrawingTests
{
    static (long Frames, long Drawn, string Log) Run(string display, params string[] args)
    {
        var folder = GameProcess.TempFolder();
        var run = GameProcess.Run([.. args, "--report", "-", "--data-dir", folder, "--window", "270x480"], display);
        Assert.True(run.ExitCode == 0, run.StandardError);
        var report = JsonDocument.Parse(run.StandardOutput).RootElement;
        var log = File.ReadAllText(Path.Combine(folder, "data", "quenzar.log"));
        return (report.GetProperty("frames").GetInt64(), report.GetProperty("framesDrawn").GetInt64(), log);
    }

    [DisplayFact]
    public void The_still_level_list_is_drawn_a_few_times_a_second_while_play_is_drawn_every_frame()
    {
        using var display = VirtualDisplay.TryStart() ?? throw new InvalidOperationException("Xvfb did not start.");
        var script = Path.Combine(GameProcess.TempFolder(), "list.txt");
        File.WriteAllText(script, "1 press CanvasMenu/jugar\n");

        var (listFrames, listDrawn, _) = Run(display.Name, "--scene", "menu", "--script", script, "--exit-after", "5");
        // The St Patrick level is in play from its first frame, with no start panel and no advert before it.
        var (playFrames, playDrawn, playLog) = Run(display.Name, "--scene", "nivelStPatrick", "--autoplay", "--exit-after", "5");

        // Five seconds at 60 frames a second; the list settles within the first two.
        Assert.InRange(listFrames, 250, 330);
        Assert.True(listDrawn < listFrames / 4, $"the still list drew {listDrawn} of {listFrames} frames");
        // The ball waits still on the paddle for a moment; from then on every frame moves.
        Assert.True(playDrawn > playFrames / 2, $"play drew only {playDrawn} of {playFrames} frames");
        // Software GL keeps the window's picture between frames, so play draws only what moves.
        Assert.Contains("The window keeps its picture between frames at 270 x 480", playLog);
    }
}
