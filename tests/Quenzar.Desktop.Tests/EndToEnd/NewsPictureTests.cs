using Quenzar.Desktop.Tests.Services;
using Quenzar.Desktop.Tests.TestSupport;
using Quenzar.Game.services;
using Quenzar.Platform.Services;

namespace Quenzar.Desktop.Tests.EndToEnd;

/// <summary>
/// The About panel of the real program, its news picture and its reachability address set by the data folder's links
/// to a server on this machine.
/// </summary>
public class NewsPictureTests
{
    const string Frame = "CanvasAcerca/noticias";
    const string Notice = "CanvasAcerca/Aviso";
    // The picture's place on the reference screen, counted from the top left as in the screenshot.
    const int FrameCentreX = 540, FrameCentreFromTop = 1920 - 925;

    static byte[] Magenta(int width, int height)
    {
        var image = new RgbImage(width, height);
        image.Fill(255, 0, 255);
        return PngEncoder.Encode(image);
    }

    /// <summary>A fresh data folder whose links name the picture and the reachability address.</summary>
    static string DataFolder(string picture, string reachability)
    {
        var folder = GameProcess.TempFolder();
        Directory.CreateDirectory(Path.Combine(folder, "data"));
        File.WriteAllText(Path.Combine(folder, "data", "links.json"), $$"""{ "picture": "{{picture}}", "reachability": "{{reachability}}" }""");
        return folder;
    }

    /// <summary>Past the day's calendar to the About panel, then a dump (and, in a window, a screenshot) at <paramref name="seconds"/>.</summary>
    static string Script(string folder, double seconds, bool screenshot)
    {
        var script = Path.Combine(folder, "about.txt");
        var shot = screenshot ? FormattableString.Invariant($"{seconds} screenshot {Path.Combine(folder, "about.png")}") : "";
        File.WriteAllText(script, FormattableString.Invariant($"""
            0.3 press CanvasBoni/BoniPanel/cerrar
            0.5 press CanvasMenu/acerca
            {seconds} dump {Path.Combine(folder, "about.json")}
            {shot}
            {seconds + 0.1} quit
            """));
        return script;
    }

    [DisplayFact]
    public void In_the_window_the_picture_comes_in_place_of_the_card_and_no_notice_shows_while_the_internet_answers()
    {
        var png = Magenta(380, 180);
        using var server = new RawHttpServer((request, stream, _) => request.Path == "/news.png"
            ? RawHttpServer.Answer(stream, 200, png)
            : RawHttpServer.Write(stream, "HTTP/1.1 204 No Content\n"));
        using var display = VirtualDisplay.TryStart() ?? throw new InvalidOperationException("Xvfb did not start.");
        var folder = DataFolder(server.Address("/news.png"), server.Address("/"));

        var run = GameProcess.Run(["--scene", "menu", "--script", Script(folder, 2.5, screenshot: true), "--data-dir", folder, "--window", "270x480"], display.Name);

        Assert.True(run.ExitCode == 0, run.StandardError);
        var dump = SceneDumpFile.Read(Path.Combine(folder, "about.json"));
        Assert.Equal(ImageUploadDownloadController.DownloadedSprite, dump.Sprite(Frame));
        Assert.False(dump.Active(Notice));
        var shot = PngReader.Read(Path.Combine(folder, "about.png"));
        var i = (FrameCentreFromTop * shot.Width + FrameCentreX) * 3;
        Assert.Equal((255, 0, 255), (shot.Pixels[i], shot.Pixels[i + 1], shot.Pixels[i + 2]));
        var asked = server.Requests;
        Assert.Contains(asked, r => r is { Method: "GET", Path: "/news.png" } && r.Headers["user-agent"].StartsWith("Mozilla/5.0", StringComparison.Ordinal));
        Assert.Contains(asked, r => r is { Method: "HEAD", Path: "/" });
    }

    [Fact]
    public void Headless_a_picture_that_is_not_there_leaves_the_card_says_why_in_the_log_and_the_notice_shows()
    {
        using var server = new RawHttpServer((_, stream, _) => RawHttpServer.Answer(stream, 404, "gone"u8.ToArray(), "text/plain"));
        var folder = DataFolder(server.Address("/news.png"), server.Address("/"));

        // Headless frames run as fast as the machine allows: the long stay on the panel leaves the answer seconds to come.
        var run = GameProcess.Run(["--headless", "--scene", "menu", "--script", Script(folder, 3000, screenshot: false), "--data-dir", folder]);

        Assert.True(run.ExitCode == 0, run.StandardError);
        var dump = SceneDumpFile.Read(Path.Combine(folder, "about.json"));
        Assert.Equal(ImageUploadDownloadController.FallbackSprite, dump.Sprite(Frame));
        // A headless run plays a machine without the internet, whatever the address.
        Assert.True(dump.Active(Notice));
        Assert.Contains("Error en descarga: the server answered 404 (NotFound)", File.ReadAllText(Path.Combine(folder, "data", "quenzar.log")));
        Assert.DoesNotContain(server.Requests, r => r.Method == "HEAD");
    }
}
