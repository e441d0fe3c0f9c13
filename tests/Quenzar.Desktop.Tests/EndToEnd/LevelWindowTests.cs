using System.Text.Json;
using Quenzar.Desktop.Tests.TestSupport;
using Quenzar.Platform.Services;

namespace Quenzar.Desktop.Tests.EndToEnd;

/// <summary>Level 1 in the real window under Xvfb, played through a script as a player would.</summary>
public class LevelWindowTests
{
    // Where the level puts things on the 1080 × 1920 reference screen, counted from the top left as in the picture.
    const int PaddleRowFromTop = 1920 - 355;
    const int LivesLabelLeft = 40, LivesLabelRight = 360, LivesLabelTop = 40, LivesLabelBottom = 150;

    [DisplayFact]
    public void Level_one_opens_behind_its_curtain_and_start_panel_and_a_click_after_the_first_second_launches_the_ball()
    {
        using var display = VirtualDisplay.TryStart() ?? throw new InvalidOperationException("Xvfb did not start.");
        var folder = GameProcess.TempFolder();
        var script = Path.Combine(folder, "play.txt");
        // The start panel drops in at about 2 s; its button asks for an advert, which is up by 3.1 s; a click on the
        // advert's close button (top left) skips it, and then the ball comes to the paddle.
        File.WriteAllText(script, $"""
            2.4 press Canvas/boton
            3.3 dump {Path.Combine(folder, "advert.json")}
            3.4 tap 150 130
            4.3 screenshot {Path.Combine(folder, "waiting.png")}
            4.3 dump {Path.Combine(folder, "waiting.json")}
            4.7 tap 540 700
            4.9 dump {Path.Combine(folder, "launched.json")}
            5.0 key Escape
            5.2 dump {Path.Combine(folder, "paused.json")}
            5.3 quit
            """);
        var run = GameProcess.Run(["--level", "1", "--script", script, "--report", "-", "--data-dir", folder, "--window", "270x480"], display.Name);

        Assert.True(run.ExitCode == 0, run.StandardError);
        var report = JsonDocument.Parse(run.StandardOutput).RootElement;
        Assert.Equal(("nivel1", 4, 3), (report.GetProperty("scene").GetString(), report.GetProperty("sceneIndex").GetInt32(), report.GetProperty("lives").GetInt32()));

        Assert.True(SceneDumpFile.Read(Path.Combine(folder, "advert.json")).Active("anuncioCasa"), "the start panel's advert is up");
        var picture = PngReader.Read(Path.Combine(folder, "waiting.png"));
        var paddle = Pixel(picture, 540 + 60, PaddleRowFromTop + 8);
        Assert.True(paddle.B > paddle.R + 40, $"the paddle's blue body at its place, found {paddle}");
        Assert.True(CountBright(picture, LivesLabelLeft, LivesLabelRight, LivesLabelTop, LivesLabelBottom) > 200, "the lives label is written at the top left");

        var waitingY = BallY(Path.Combine(folder, "waiting.json"));
        var launchedY = BallY(Path.Combine(folder, "launched.json"));
        Assert.InRange(waitingY, -2.9, -2.85);
        Assert.True(launchedY > waitingY + 0.5, $"the ball left the paddle: {waitingY} then {launchedY}");
        // Escape pauses the level under the pause panel.
        Assert.True(SceneDumpFile.Read(Path.Combine(folder, "paused.json")).Active("CanvasPausa/pausa"));
    }

    [DisplayFact]
    public void A_windowed_run_in_a_level_ends_when_its_time_is_up()
    {
        using var display = VirtualDisplay.TryStart() ?? throw new InvalidOperationException("Xvfb did not start.");
        var folder = GameProcess.TempFolder();
        // The run closes its own window at the end; a level, which pauses when the player closes it, lets it go.
        var run = GameProcess.Run(["--level", "1", "--exit-after", "1.5", "--report", "-", "--data-dir", folder, "--window", "270x480"],
            display.Name, timeoutSeconds: 30);
        Assert.True(run.ExitCode == 0, run.StandardError);
        Assert.InRange(JsonDocument.Parse(run.StandardOutput).RootElement.GetProperty("simSeconds").GetDouble(), 1.4, 2.0);
    }

    static (int R, int G, int B) Pixel(RgbImage image, int x, int y)
    {
        var i = y * image.Stride + x * 3;
        return (image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2]);
    }

    static int CountBright(RgbImage image, int left, int right, int top, int bottom)
    {
        var count = 0;
        for (var y = top; y < bottom; y++)
        for (var x = left; x < right; x++)
        {
            var (r, g, b) = Pixel(image, x, y);
            if (r > 220 && g > 220 && b > 220) count++;
        }
        return count;
    }

    static double BallY(string dumpFile)
    {
        var objects = JsonDocument.Parse(File.ReadAllText(dumpFile)).RootElement.GetProperty("objects");
        foreach (var obj in objects.EnumerateArray())
            if (obj.GetProperty("path").GetString() == "Ball(Clone)") return obj.GetProperty("position")[1].GetDouble();
        throw new InvalidOperationException("No ball in the dump.");
    }
}
