/*
 * Drives the menu's About panel without a window and checks which addresses its buttons hand to
 * the link opener. About builds an engine over a temporary data folder, may write a links file
 * there, starts the menu and opens the panel; Click then presses one button and runs a frame. The
 * recording opener takes the browser's place, and the tests read the addresses back from it in
 * click order. Each test disposes the engine it got from About before Dispose deletes the folder.
 */
using Quenzar.Game.services;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Services;
using Quenzar.Platform.Services.Doubles;

namespace Quenzar.Game.Tests.services;

/// <summary>The About panel's links and rating, over a data folder of their own on disk.</summary>
public sealed class LinkTests : IDisposable
{
    readonly string _dataRoot = Directory.CreateTempSubdirectory("quenzar-links-").FullName;
    readonly RecordingLinkOpener _opened = new();

    public void Dispose() => Directory.Delete(_dataRoot, recursive: true);

    /// <summary>The menu with the About panel open, and the data folder's own links file when one is given.</summary>
    (Engine Engine, HeadlessRunner Runner) About(string? ownLinks = null)
    {
        var engine = QuenzarSetup.CreateEngine(new EngineOptions
        {
            DataRoot = _dataRoot, InMemoryStore = true, Seed = 1, CatchScriptExceptions = false,
            Services = ServiceClients.Offline() with { LinkOpener = _opened },
        });
        // Written once the engine exists, because it supplies the data path, but before the menu
        // starts, so that the links are on disk when the scene's scripts run.
        if (ownLinks is not null) File.WriteAllText(Path.Join(engine.Folders.DataPath, LinkSettings.FileName), ownLinks);
        var runner = new HeadlessRunner(engine);
        QuenzarSetup.Start(engine, sceneName: "menu");
        runner.RunFrames(2);
        Assert.True(engine.Ui.Click(engine.Find("CanvasMenu/acerca")!));
        runner.RunFrames(2);
        return (engine, runner);
    }

    static void Click(Engine engine, HeadlessRunner runner, string button)
    {
        Assert.True(engine.Ui.Click(engine.Find("CanvasAcerca/enlaces/" + button)!), $"{button} did not take the click");
        runner.RunFrames(1);
    }

    [Fact]
    public void Each_link_and_the_rating_open_the_game_s_own_addresses_in_the_browser()
    {
        var (engine, runner) = About();
        using var _ = engine;
        // The recorder keeps click order, so this list and the expected addresses must stay in
        // step; "valorar" is the rating button and opens the store address.
        foreach (var button in new[] { "youtube", "instagram", "twitter", "facebook", "valorar" }) Click(engine, runner, button);
        Assert.Equal(
            ["https://quenzar.example/youtube", "https://quenzar.example/instagram", "https://quenzar.example/twitter",
                "https://quenzar.example/facebook", "https://quenzar.example/store"], _opened.OpenedUrls);
    }

    [Theory]
    [InlineData("""{ "youtube": "https://videos.example/q" }""", "https://videos.example/q")]
    [InlineData("""{ "youtube": "file:///etc/passwd" }""", "https://quenzar.example/youtube")]
    [InlineData("""{ "youtube": "javascript:alert(1)" }""", "https://quenzar.example/youtube")]
    [InlineData("""{ "youtube": 12 }""", "https://quenzar.example/youtube")]
    [InlineData("""not json at all""", "https://quenzar.example/youtube")]
    public void The_data_folder_s_links_replace_the_game_s_but_only_with_web_addresses(string ownLinks, string opened)
    {
        var (engine, runner) = About(ownLinks);
        using var _ = engine;
        Click(engine, runner, "youtube");
        Assert.Equal([opened], _opened.OpenedUrls);
        // The given file never names instagram, so the game's own address is expected in every
        // case: replacing one link leaves the others alone.
        Click(engine, runner, "instagram");
        Assert.Equal("https://quenzar.example/instagram", _opened.OpenedUrls[^1]);
    }
}
