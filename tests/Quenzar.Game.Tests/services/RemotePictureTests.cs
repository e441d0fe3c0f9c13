/*
 * Follows the About panel's news picture and its no-internet notice frame by frame, with scripted
 * doubles for the downloader and the reachability check. Menu starts the game over a temporary
 * data folder, with a links file when a test gives one, and OpenAbout clicks the panel open and
 * stops after its first frame. From there the order matters: the card shows in the first frame,
 * the request goes out in the second and the picture replaces the card in the third. Tests script
 * the doubles before opening the panel, then read the image, the log and the recorded requests.
 */
using System.Numerics;
using Quenzar.Game.paths;
using Quenzar.Game.services;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Services;
using Quenzar.Platform.Services.Doubles;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.services;

/// <summary>The About panel's news picture over the game's card, and its notice for a machine without the internet.</summary>
public sealed class RemotePictureTests : IDisposable
{
    const string Frame = "CanvasAcerca/noticias";
    const string PictureAddress = "https://news.quenzar.example/today.png";

    readonly string _dataRoot = Directory.CreateTempSubdirectory("quenzar-picture-").FullName;
    readonly ScriptedPictureDownloader _pictures = new();
    readonly ScriptedReachabilityCheck _internet = new();

    public void Dispose() => Directory.Delete(_dataRoot, recursive: true);

    Engine Menu(string? ownLinks = null)
    {
        var engine = QuenzarSetup.CreateEngine(new EngineOptions
        {
            DataRoot = _dataRoot, InMemoryStore = true, Seed = 1, CatchScriptExceptions = false,
            Services = ServiceClients.Offline() with { PictureDownloader = _pictures, Reachability = _internet },
        });
        // Must come before Start: the picture and reachability addresses have to be on disk when
        // the menu's scripts run.
        if (ownLinks is not null) File.WriteAllText(Path.Join(engine.Folders.DataPath, LinkSettings.FileName), ownLinks);
        QuenzarSetup.Start(engine, sceneName: "menu");
        return engine;
    }

    /// <summary>Opens the About panel; the frame of the click is the panel's first.</summary>
    static HeadlessRunner OpenAbout(Engine engine)
    {
        var runner = new HeadlessRunner(engine);
        runner.RunFrames(2);
        Assert.True(engine.Ui.Click(engine.Find("CanvasMenu/acerca")!));
        // Exactly one frame, because the tests count from here; a second would already send the
        // picture request.
        runner.RunFrames(1);
        return runner;
    }

    static Image Picture(Engine engine) => engine.Find(Frame)!.GetComponent<Image>()!;

    static byte[] Png(int width, int height) => PngEncoder.Encode(new RgbImage(width, height));

    /// <summary>
    /// Errors count as well, since the comparison takes in each level from Warning upwards.
    /// </summary>
    static IEnumerable<LogEntry> Warnings(Engine engine) => engine.Log.Recent.Where(e => e.Level >= LogLevel.Warning);

    [Fact]
    public void With_no_picture_address_the_panel_shows_the_game_s_card_asks_for_nothing_and_warns_of_nothing()
    {
        using var engine = Menu();
        var runner = OpenAbout(engine);
        runner.RunFrames(5);

        Assert.Same(engine.Resources.Load<Sprite>(ImageUploadDownloadController.FallbackSprite), Picture(engine).Sprite);
        Assert.Empty(_pictures.Requests);
        Assert.Empty(Warnings(engine));
    }

    [Fact]
    public void A_data_folder_s_picture_is_asked_for_a_frame_after_the_card_shows_and_replaces_it_whole_in_its_shape()
    {
        // With two dollar signs only doubled braces insert a value, so the single ones stay as
        // JSON.
        using var engine = Menu($$"""{ "picture": "{{PictureAddress}}" }""");
        var png = Png(400, 100);
        _pictures.SetResponse(PictureAddress, png);
        var runner = OpenAbout(engine);

        // The card is on screen in the panel's first frame, and nothing has been asked yet.
        Assert.Equal(ImageUploadDownloadController.FallbackSprite, Picture(engine).Sprite!.Name);
        Assert.Empty(_pictures.Requests);
        runner.RunFrames(1);
        var request = Assert.Single(_pictures.Requests);
        Assert.Equal(PictureAddress, request.Url);
        Assert.Equal(TimeSpan.FromSeconds(8), request.Timeout);
        Assert.Equal("User-Agent", request.HeaderName);
        Assert.StartsWith("Mozilla/5.0 (Windows NT 10.0; Win64; x64)", request.HeaderValue);

        // This is the panel's third frame, the one after the request, in which the scripted answer
        // is put on screen.
        runner.RunFrames(1);
        var shown = Picture(engine);
        // Compares the array itself, not its contents: the sprite has to carry the very bytes the
        // downloader answered with.
        Assert.Same(png, shown.Sprite!.Encoded!.Bytes);
        Assert.Equal((400, 100), (shown.Sprite.Width, shown.Sprite.Height));
        // Four times as wide as tall, inside the card's 760 × 360: the whole width, a quarter of it high.
        Assert.Equal(new Vector2(760, 190), shown.Rect!.Size);
        // Counted again after the picture is shown, so that a controller asking anew each frame
        // would fail here.
        Assert.Single(_pictures.Requests);
    }

    /// <summary>
    /// Two ways to get no picture: the download itself fails, or it succeeds with bytes that are
    /// neither PNG nor JPEG. Both must end in the log under the same prefix.
    /// </summary>
    [Theory]
    [InlineData("fails", "Error en descarga: the server answered 404 (NotFound)")]
    [InlineData("is no picture", "Error en descarga: not a PNG or JPEG picture")]
    public void A_picture_that_does_not_come_leaves_the_card_and_says_why_in_the_log(string outcome, string logged)
    {
        using var engine = Menu($$"""{ "picture": "{{PictureAddress}}" }""");
        if (outcome == "fails") _pictures.SetFailure(PictureAddress, "the server answered 404 (NotFound)");
        else _pictures.SetResponse(PictureAddress, "<html>moved</html>"u8.ToArray());
        var runner = OpenAbout(engine);
        runner.RunFrames(3);

        Assert.Equal(ImageUploadDownloadController.FallbackSprite, Picture(engine).Sprite!.Name);
        // The frame must keep the card's full size; only a picture that was really shown may
        // reshape it.
        Assert.Equal(new Vector2(760, 360), Picture(engine).Rect!.Size);
        Assert.Contains(engine.Log.Recent, e => e.Message == logged);
    }

    [Fact]
    public void A_picture_that_arrives_after_its_place_has_gone_is_let_go()
    {
        using var engine = Menu($$"""{ "picture": "{{PictureAddress}}" }""");
        _pictures.SetResponse(PictureAddress, Png(8, 8));
        var runner = OpenAbout(engine);
        // Held from before the destruction, so the image can still be inspected once its object
        // has gone.
        var image = Picture(engine);
        // Gone at the end of the frame that sends the request, before the answer's frame.
        engine.Destroy(image.SceneObject);
        runner.RunFrames(3);

        // The request did go out, so the card left on the image means the answer was dropped, not
        // that none was asked for.
        Assert.Single(_pictures.Requests);
        Assert.Equal(ImageUploadDownloadController.FallbackSprite, image.Sprite!.Name);
    }

    [Fact]
    public void A_controller_without_its_image_says_so_and_asks_for_nothing()
    {
        using var engine = QuenzarSetup.CreateEngine(new EngineOptions
        {
            DataRoot = _dataRoot, InMemoryStore = true, Seed = 1, CatchScriptExceptions = false,
            Services = ServiceClients.Offline() with { PictureDownloader = _pictures },
        });
        // The controller stands alone on a new object, without the menu scene and with no image
        // assigned. Its address is set, so the missing image is what must stop the request.
        engine.CreateObject("noticias").Add(new ImageUploadDownloadController { url = PictureAddress });
        new HeadlessRunner(engine).RunFrames(3);

        Assert.Contains(engine.Log.Recent, e => e.Level == LogLevel.Error && e.Message == "¡Falta asignar la variable ImageToUpdate en el Inspector!");
        Assert.Empty(_pictures.Requests);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_notice_built_shown_is_hidden_as_the_panel_opens_and_shown_again_once_the_internet_does_not_answer(bool reachable, bool shown)
    {
        _internet.Reachable = reachable;
        using var engine = Menu();
        var runner = OpenAbout(engine);
        runner.RunFrames(2);

        // Find giving null is read as the notice being hidden, so the comparison covers both
        // cases: an answer keeps it hidden, no answer brings it back.
        Assert.Equal(shown, engine.Find(MenuPaths.InternetNotice) is not null);
        // One check in either case, sent to the game's own address because no links file was
        // written.
        Assert.Equal(["https://quenzar.example/"], _internet.Checks);
    }

    [Fact]
    public void An_empty_reachability_address_asks_nothing_and_never_shows_the_notice()
    {
        // Set to unreachable on purpose: had the check been made, the notice would appear as in
        // the test above, so its absence means something.
        _internet.Reachable = false;
        using var engine = Menu("""{ "reachability": "" }""");
        var runner = OpenAbout(engine);
        runner.RunFrames(3);

        Assert.Empty(_internet.Checks);
        Assert.Null(engine.Find(MenuPaths.InternetNotice));
        Assert.Empty(Warnings(engine));
    }
}
