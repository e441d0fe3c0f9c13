/*
 * Starts the real menu on a temporary data folder and follows the notices about saving. One test
 * blocks the store with a file and later removes it; the other opens the same folder with two
 * engines at once. Both step frames past the banner's time, to tell the passing banner from the
 * strip that stays.
 */
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Storage;

namespace Quenzar.Game.Tests.presentation;

/// <summary>The game's own start-up on a data folder whose store cannot be written, as a player meets it.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    /// <summary>
    /// A fresh name for each test instance keeps runs apart, since the folder is really written to
    /// and then deleted whole.
    /// </summary>
    readonly string _root = Path.Combine(Path.GetTempPath(), "quenzar-notice-" + Guid.NewGuid().ToString("N"));

    public SaveNoticeTests() => Directory.CreateDirectory(_root);

    public void Dispose() => Directory.Delete(_root, recursive: true);

    Engine StartMenu()
    {
        var engine = QuenzarSetup.CreateEngine(new EngineOptions { DataRoot = _root, Seed = 2, CatchScriptExceptions = false });
        // Without a wait between attempts, the store can try again in the first frame after the
        // obstacle has gone.
        engine.Store.RetryInterval = TimeSpan.Zero;
        QuenzarSetup.Start(engine, sceneName: "menu");
        return engine;
    }

    static SaveNotice Notice(Engine engine) => engine.Find("avisoGuardado")!.GetComponent<SaveNotice>()!;

    /// <summary>
    /// False for a missing object as well as for one hidden by itself or through a parent.
    /// </summary>
    static bool Active(SceneObject? obj) => obj is { ActiveInHierarchy: true };

    [Fact]
    public void A_store_that_cannot_be_written_is_told_once_then_a_strip_stays_until_saving_works_and_that_is_told_too()
    {
        // A file where the store's folder belongs: nothing can be saved until it goes.
        var blocker = Path.Combine(_root, "persistent");
        File.WriteAllText(blocker, "");
        using var engine = StartMenu();
        var runner = new HeadlessRunner(engine);
        var notice = Notice(engine);

        runner.RunFrames(2);
        Assert.Same(notice.sinEscritura, notice.Shown);
        Assert.True(Active(notice.tira));
        // Turns seconds into frames at 60 a second, with two to spare: a banner of 4 seconds would
        // give 242.
        runner.RunFrames((int)(SaveNotice.BannerSeconds * 60) + 2);
        Assert.Null(notice.Shown);
        Assert.True(Active(notice.tira));

        File.Delete(blocker);
        // Gives the store something new to save, so that one frame is enough to find out that
        // writing works again.
        engine.Store.SetInt("monedas_", 7);
        runner.RunFrames(1);
        Assert.Equal(PrefsStoreState.Saving, engine.Store.State);
        Assert.Same(notice.guardaDeNuevo, notice.Shown);
        Assert.False(Active(notice.tira));
        runner.RunFrames((int)(SaveNotice.BannerSeconds * 60) + 2);
        Assert.Null(notice.Shown);
        // Exactly one matching entry: the failure must not be logged again with each retry.
        Assert.Single(engine.Log.Recent, e => e.Message.Contains("cannot be written"));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_and_keeps_saying_it_saves_nothing()
    {
        // The order decides the roles: the engine started first keeps saving, and the second is
        // the one that must say it cannot.
        using var first = StartMenu();
        using var second = StartMenu();
        var runner = new HeadlessRunner(second);
        var notice = Notice(second);

        // Half the banner's time, so it must still show; the full length run next brings the total
        // to one and a half, when only the strip may remain.
        runner.RunFrames((int)(SaveNotice.BannerSeconds * 60) / 2);
        Assert.Same(notice.otraCopia, notice.Shown);
        runner.RunFrames((int)(SaveNotice.BannerSeconds * 60));
        Assert.Null(notice.Shown);
        Assert.True(Active(notice.tira));
        Assert.Equal(PrefsStoreState.Saving, first.Store.State);
        Assert.False(Active(Notice(first).tira));
    }
}
