/*
 * Buys coin packs by clicking through the menu's shop and checks the balance, the pack buttons,
 * the failed sign and the store's panel at each stage. A test builds a StoreMenu over the
 * temporary folder, opens a purchase, answers it by clicking Buy or Cancel, and then reads the
 * state back from the running engine. Coins live in that folder, so a second StoreMenu over it
 * sees what the first one saved. The first must be disposed before that, because a folder held by
 * another store leaves a run with memory only.
 */
using Quenzar.Game.paths;
using Quenzar.Game.profile;
using Quenzar.Game.services;
using Quenzar.Game.services.store;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Storage;

namespace Quenzar.Game.Tests.services;

/// <summary>The shop's coin packs bought in the sandbox store, on the real menu over a data folder on disk.</summary>
public sealed class CoinPackTests : IDisposable
{
    const string Buy = Quenzar.Game.paths.RunPaths.StorePanelBuy;
    const string Cancel = Quenzar.Game.paths.RunPaths.StorePanelCancel;
    static readonly string[] PackButtons = [MenuPaths.SmallPackButton, MenuPaths.LargePackButton];

    /// <summary>
    /// xUnit builds a new instance of the class for every test case, theory rows included, so no
    /// coins carry over from one case to another.
    /// </summary>
    readonly string _root = Directory.CreateTempSubdirectory("quenzar-packs-").FullName;

    /// <summary>
    /// Runs after the test body, when its using declarations have already closed the engine and the
    /// store files in the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Single throws unless the scene holds exactly one manager, so a duplicated or missing one
    /// fails the test here.
    /// </summary>
    static purchaseManager Manager(StoreMenu run) => run.Engine.FindAllComponents<purchaseManager>().Single();

    [Theory]
    [InlineData(MenuPaths.SmallPackButton, 125)]
    [InlineData(MenuPaths.LargePackButton, 500)]
    public void A_pack_bought_in_the_store_credits_its_coins_once_and_they_are_saved(string pack, int coins)
    {
        using (var run = new StoreMenu(_root))
        {
            // Starting from 40 shows that a pack adds to the balance and does not replace it: the
            // small one must give 165, the large one 540.
            DataManager.Instance!.IncrementoMonedas(40);
            run.OpenPurchase(pack);
            run.Click(Buy);
            Assert.Equal(40 + coins, run.Coins);
            Assert.Equal((40 + coins).ToString(System.Globalization.CultureInfo.InvariantCulture),
                run.Engine.Find("CanvasTienda/monedasText")!.GetComponent<Platform.UI.TextLabel>()!.Text);
            Assert.Null(run.Engine.Find(SandboxStorePanel.Name));
            Assert.False(run.SignShown);
            // Another 30 frames give a second credit for the same purchase time to show itself.
            run.Runner.RunFrames(30);
            Assert.Equal(40 + coins, run.Coins);

            // The pack's own operation gives the same coins without the store.
            var manager = Manager(run);
            if (coins == 125) manager.incrementar125coins();
            else manager.incrementar500coins();
            Assert.Equal(40 + 2 * coins, run.Coins);
        }
        // The block above has disposed the first run, so this balance can only come from disk: 290
        // for the small pack, 1040 for the large one.
        using var reopened = new StoreMenu(_root);
        Assert.Equal(40 + 2 * coins, reopened.Coins);
    }

    [Fact]
    public void Escape_over_the_store_s_question_cancels_the_purchase_and_leaves_the_shop_open()
    {
        using var run = new StoreMenu(_root);
        run.Click("CanvasMenu/tienda");
        run.OpenPurchase(MenuPaths.SmallPackButton);
        // The key goes down in one frame and up in the next. That single press may close only the
        // store's panel, and the shop beneath must not take it as well.
        run.Engine.Input.QueueKeyDown(Platform.Input.Key.Escape);
        run.Runner.RunFrames(1);
        run.Engine.Input.QueueKeyUp(Platform.Input.Key.Escape);
        run.Runner.RunFrames(2);
        Assert.Null(run.Engine.Find(SandboxStorePanel.Name));
        Assert.NotNull(run.Engine.Find(MenuPaths.Shop));
        Assert.Equal(0, run.Coins);
        Assert.All(PackButtons, button => Assert.True(run.Usable(button)));
    }

    [Theory]
    [InlineData(Buy, false)]
    [InlineData(Cancel, true)]
    public void The_packs_buttons_are_off_while_a_purchase_is_open_and_on_again_once_it_ends(string answer, bool failed)
    {
        using var run = new StoreMenu(_root);
        run.Click("CanvasMenu/tienda");
        Assert.All(PackButtons, button => Assert.True(run.Usable(button)));
        run.OpenPurchase(MenuPaths.SmallPackButton);
        Assert.All(PackButtons, button => Assert.False(run.Usable(button)));
        run.Runner.RunFrames(10);
        Assert.All(PackButtons, button => Assert.False(run.Usable(button)));
        // The store's panel covers the shop, and asked all the same the manager opens no second purchase.
        Manager(run).Comprar(CoinPack.Large);
        run.Runner.RunFrames(1);
        Assert.NotNull(run.Engine.Find(SandboxStorePanel.Name));
        Assert.All(PackButtons, button => Assert.False(run.Usable(button)));

        run.Click(answer);
        Assert.All(PackButtons, button => Assert.True(run.Usable(button)));
        Assert.Equal(failed, run.SignShown);
        // Exactly 125 also proves that the large pack asked for in between was not sold, since its
        // 500 coins would show here.
        Assert.Equal(failed ? 0 : 125, run.Coins);
    }

    [Fact]
    public void The_failed_sign_stays_up_for_its_pause_of_scaled_time_and_a_second_failure_holds_it_a_whole_pause_again()
    {
        using var run = new StoreMenu(_root);
        var pause = Manager(run).pausaHastaDesaparicionCartel;
        // The steps below stop 0.1 s before and after the pause and at half of it, which tells the
        // cases apart only if the pause is well above those margins.
        Assert.True(pause > 1f, $"a pause of {pause} s is too short to read the sign");
        run.OpenPurchase(MenuPaths.SmallPackButton);
        run.Click(Cancel);
        Assert.True(run.SignShown);
        run.Runner.RunSeconds(pause - 0.1);
        Assert.True(run.SignShown);
        run.Runner.RunSeconds(0.2);
        Assert.False(run.SignShown);

        run.OpenPurchase(MenuPaths.LargePackButton);
        run.Click(Cancel);
        // The second failure comes half a pause after the first. With a pause of 2 s the next
        // check falls about 2.9 s after the first failure, when a timer left over from it would
        // already have hidden the sign.
        run.Runner.RunSeconds(pause / 2);
        run.Click(MenuPaths.SmallPackButton);
        run.Click(Cancel);
        run.Runner.RunSeconds(pause - 0.1);
        Assert.True(run.SignShown);
        run.Runner.RunSeconds(0.2);
        Assert.False(run.SignShown);

        // Scaled time: at half speed the sign stays up twice as long.
        run.Engine.Time.TimeScale = 0.5f;
        run.Click(MenuPaths.SmallPackButton);
        run.Click(Cancel);
        // RunSeconds counts unscaled time here: 2 * pause - 0.2 is pause - 0.1 of scaled time, and
        // the 0.4 after it adds 0.2, which ends 0.1 past the pause.
        run.Runner.RunSeconds(2 * pause - 0.2);
        Assert.True(run.SignShown);
        run.Runner.RunSeconds(0.4);
        Assert.False(run.SignShown);
    }

    [Fact]
    public void A_purchase_left_open_by_a_scene_change_fails_and_the_next_menu_can_buy_again()
    {
        using var run = new StoreMenu(_root);
        run.OpenPurchase(MenuPaths.LargePackButton);
        // The menu is loaded again while the store's question is still unanswered.
        run.Engine.Scenes.LoadScene("menu");
        run.Runner.RunFrames(3);
        Assert.Null(run.Engine.Find(SandboxStorePanel.Name));
        run.Click("CanvasMenu/tienda");
        Assert.All(PackButtons, button => Assert.True(run.Usable(button)));

        run.OpenPurchase(MenuPaths.LargePackButton);
        run.Click(Buy);
        // A total of 500 and not 1000 shows that the abandoned purchase paid nothing.
        Assert.Equal(500, run.Coins);
    }

    [Fact]
    public void A_run_that_saves_nothing_sells_no_pack_and_shows_the_failed_sign()
    {
        // Another copy of the game holds the data folder, so this one's coins could never be kept.
        var folders = new Platform.Device.DataFolders(_root);
        using var log = new Log();
        // This store must open before the run so that it has the lock file first. Using
        // declarations are disposed in reverse order, so the run closes before this store and the
        // log, and all three before the folder is deleted.
        using var other = PrefsStore.Open(folders.PrefsStoreFile, log, folders.LockFile);
        using var run = new StoreMenu(_root);
        Assert.Equal(PrefsStoreState.MemoryOnly, run.Engine.Store.State);

        run.Click("CanvasMenu/tienda");
        run.Click(MenuPaths.LargePackButton);
        run.Runner.RunFrames(1);
        Assert.Null(run.Engine.Find(SandboxStorePanel.Name));
        Assert.True(run.SignShown);
        // The refusal has to free the button again, as a cancelled purchase does.
        Assert.True(run.Usable(MenuPaths.LargePackButton));
        Assert.Equal(0, run.Coins);
        Assert.False(File.Exists(run.JournalFile));
        Assert.Contains(run.Engine.Log.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains("store is closed", StringComparison.Ordinal));
    }
}
