/*
 * Starts the real game on a fresh temporary data folder, feeds it a timed script that presses the
 * share button, and judges the run by its exit code and the files it leaves. The windowed run
 * gives the game its own versions of xclip and xdg-open, whose recorded arguments are compared
 * once the process has ended. The two headless runs share one script and differ in having a
 * display and a screenshot to draw: without them the picture is plain, with them it must show the
 * card.
 */
using Quenzar.Desktop.Tests.TestSupport;
using Quenzar.Platform.Services;

namespace Quenzar.Desktop.Tests.EndToEnd;

/// <summary>
/// The menu's SHARE button in the real program: the score card's picture lands in the data root's cache folder,
/// and in a window it goes to the clipboard and the notice opens its folder, through stand-ins of the desktop's
/// clipboard tool and opener put first on the game's PATH.
/// </summary>
public class ShareScoreTests
{
    /// <summary>
    /// The notice's path in the scene, used both by the script's press and by the dump lookups, so
    /// the two cannot drift apart.
    /// </summary>
    const string Notice = "CanvasAvisoCompartir/aviso";

    [DisplayFact]
    public void In_a_window_the_card_is_pictured_copied_and_its_folder_opened_from_the_notice()
    {
        using var display = VirtualDisplay.TryStart() ?? throw new InvalidOperationException("Xvfb did not start.");
        var folder = GameProcess.TempFolder();
        var tools = Path.Combine(folder, "bin");
        Directory.CreateDirectory(tools);
        // Each tool is a shell script that writes its arguments, one per line, to NAME.args in the
        // temporary folder, so ReadAllLines gives back the exact argument list.
        foreach (var tool in new[] { "xclip", "xdg-open" })
        {
            var path = Path.Combine(tools, tool);
            File.WriteAllText(path, $"#!/bin/sh\nprintf '%s\\n' \"$@\" > '{Path.Combine(folder, tool + ".args")}'\n");
            // Without the execute bit the script could not be started by name from PATH.
            if (OperatingSystem.IsLinux()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        // The order of times matters: the dump at 2.0 catches the notice after the share at 1.0
        // and before its folder button is pressed at 2.1.
        var script = Path.Combine(folder, "share.txt");
        // A fresh data folder opens on the daily calendar, which is put away first.
        File.WriteAllText(script, $"""
            0.5 press CanvasBoni/BoniPanel/cerrar
            1.0 press CanvasMenu/compartir
            2.0 dump {Path.Combine(folder, "notice.json")}
            2.1 press {Notice}/abrirCarpeta
            2.6 quit
            """);
        // The scripts' folder comes first on PATH so they are found before installed tools of the
        // same name, and the rest of PATH stays for whatever else the game starts.
        var run = GameProcess.Run(["--scene", "menu", "--script", script, "--data-dir", folder, "--window", "270x480"], display.Name,
            environment: new Dictionary<string, string>
            {
                ["PATH"] = tools + Path.PathSeparator + Environment.GetEnvironmentVariable("PATH"),
                ["WAYLAND_DISPLAY"] = "",
            });

        Assert.True(run.ExitCode == 0, run.StandardError);
        var picture = Path.Combine(folder, "cache", "Quenzar.png");
        AssertCard(PngReader.Read(picture));

        Assert.Equal(["-selection", "clipboard", "-t", "image/png", "-i", picture], File.ReadAllLines(Path.Combine(folder, "xclip.args")));
        var dump = SceneDumpFile.Read(Path.Combine(folder, "notice.json"));
        Assert.True(dump.Shown(Notice), "the notice did not show");
        // The notice breaks the path after the folder's slash, leaving the file name on a line of
        // its own.
        Assert.Equal(Path.Combine(folder, "cache") + "/\nQuenzar.png", dump.Text(Notice + "/ruta"));
        Assert.True(dump.Shown(Notice + "/copiado"), "the notice does not say the picture is on the clipboard");
        Assert.False(dump.Active("CanvasMenuShare"), "the card stayed up");
        Assert.Equal([Path.Combine(folder, "cache")], File.ReadAllLines(Path.Combine(folder, "xdg-open.args")));
    }

    [Fact]
    public void A_headless_run_without_a_display_still_writes_a_plain_picture()
    {
        var folder = GameProcess.TempFolder();
        var run = GameProcess.Run(["--headless", "--scene", "menu", "--script", HeadlessShare(folder), "--data-dir", folder]);

        Assert.True(run.ExitCode == 0, run.StandardError);
        var image = PngReader.Read(Path.Combine(folder, "cache", "Quenzar.png"));
        Assert.Equal((1080, 1920), (image.Width, image.Height));
        // With nothing to draw on, the picture keeps its full size but every channel of every
        // pixel is 128.
        Assert.All(image.Pixels, b => Assert.Equal(128, b));
    }

    [DisplayFact]
    public void A_headless_run_that_draws_off_screen_pictures_the_card()
    {
        using var display = VirtualDisplay.TryStart() ?? throw new InvalidOperationException("Xvfb did not start.");
        var folder = GameProcess.TempFolder();
        // The display and the screenshot argument are what set this run apart from the one above,
        // and the share must then give a real card.
        var run = GameProcess.Run(["--headless", "--scene", "menu", "--script", HeadlessShare(folder), "--data-dir", folder,
            "--screenshot", Path.Combine(folder, "menu.png")], display.Name);

        Assert.True(run.ExitCode == 0, run.StandardError);
        AssertCard(PngReader.Read(Path.Combine(folder, "cache", "Quenzar.png")));
    }

    static string HeadlessShare(string folder)
    {
        // The script quits 0.2 s after the press, so the picture has to be on disk by the end of
        // so short a run.
        var script = Path.Combine(folder, "share.txt");
        File.WriteAllText(script, """
            0.5 press CanvasBoni/BoniPanel/cerrar
            1.0 press CanvasMenu/compartir
            1.2 quit
            """);
        return script;
    }

    /// <summary>The card, not the menu under it: the board's gold frame at its left edge, and its dark face where the menu has a button.</summary>
    static void AssertCard(RgbImage image)
    {
        Assert.Equal((1080, 1920), (image.Width, image.Height));
        // The limits are loose ranges, not exact colours, so small changes in shading do not fail
        // the test.
        var frame = Pixel(image, 95, 960);
        Assert.True(frame.R > 180 && frame.G > 120 && frame.B < 130, $"the card's gold frame, found {frame}");
        var face = Pixel(image, 540, 1300);
        Assert.True(face.R < 60 && face.B > face.R + 15, $"the card's dark face, found {face}");
    }

    static (int R, int G, int B) Pixel(RgbImage image, int x, int y)
    {
        // Three bytes a pixel, with rows Stride bytes apart: at a stride of 3240, point (95, 960)
        // starts at 960 * 3240 + 285 = 3110685.
        var i = y * image.Stride + x * 3;
        return (image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2]);
    }
}
