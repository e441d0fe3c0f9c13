using System.Globalization;
using Quenzar.Game.paths;
using Quenzar.Game.profile;
using Quenzar.Game.rewards;
using Quenzar.Game.services.store;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Services;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.services;

/// <summary>
/// One run of the game on the menu with the sandbox store, over a data folder on disk that the next run opens
/// again, as a restarted game would. Disposing it without running another frame is how a kill leaves the game.
/// </summary>
sealed class StoreMenu : IDisposable
{
    public StoreMenu(string root)
    {
        Engine = QuenzarSetup.CreateEngine(new EngineOptions
        {
            DataRoot = root, Seed = 1, CatchScriptExceptions = false,
            Services = ServiceClients.Offline() with { StorePurchases = Store },
        });
        // Today's reward already claimed, so the daily calendar does not cover the shop.
        Engine.Store.SetString(StoreKeys.NextRewardTime, Reward.Pack(Engine.Clock.Now.AddHours(12)).ToString(CultureInfo.InvariantCulture));
        Runner = new HeadlessRunner(Engine);
        QuenzarSetup.Start(Engine, sceneName: "menu");
        Runner.RunFrames(2);
    }

    public SandboxStore Store { get; } = new();
    public Engine Engine { get; }
    public HeadlessRunner Runner { get; }

    public int Coins => DataManager.Instance!.monedas;

    public string JournalFile => Path.Join(Engine.Folders.DataPath, PurchaseJournal.FileName);

    public void Dispose() => Engine.Dispose();

    /// <summary>Clicks as a player would, and runs the frame that follows.</summary>
    public void Click(string path)
    {
        Press(path);
        Runner.RunFrames(1);
    }

    /// <summary>Clicks without running a frame: what the click did, and nothing after it yet.</summary>
    public void Press(string path)
    {
        var target = Engine.Find(path) ?? throw new InvalidOperationException($"nothing at {path}");
        Assert.True(Engine.Ui.Click(target), $"{path} did not take the click");
    }

    /// <summary>The shop open, if it was not, and the pack's purchase asked for: the store's panel shows it.</summary>
    public void OpenPurchase(string packButton)
    {
        if (Engine.Find(MenuPaths.Shop) is null) Click("CanvasMenu/tienda");
        Click(packButton);
        Assert.NotNull(Engine.Find(SandboxStorePanel.Name));
    }

    public bool Usable(string button) => Engine.Find(button)!.GetComponent<Button>()!.Interactable;

    public bool SignShown => Engine.Find(MenuPaths.PurchaseFailedSign) is not null;
}
