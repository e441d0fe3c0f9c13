using Quenzar.Platform.Core;
using Quenzar.Platform.Services;
using Quenzar.Platform.Storage;

namespace Quenzar.Game.services.store;

/// <summary>
/// The desktop's store, a sandbox that takes no money. A purchase shows its pack on a panel over the screen, saying
/// so; "buy" completes it and "cancel" fails it. A completed purchase is in the journal in the data folder before the
/// game hears of it, and leaves it only when the game confirms it, so a game stopped before it credited the coins is
/// delivered the purchase again in its next run. Made before the engine and attached to it once it exists; until
/// then, and in a run that saves nothing (whose coins could not be kept), every purchase fails.
/// </summary>
public sealed class SandboxStore : IStorePurchases
{
    sealed record OpenPurchase(CoinPack Pack, SceneObject Panel);

    readonly Queue<StorePurchase> _toDeliver = new();
    readonly Queue<(string ProductId, PurchaseFailureReason Reason)> _failures = new();
    Engine? _engine;
    PurchaseJournal? _journal;
    OpenPurchase? _open;

    public event Action<StorePurchase>? PurchaseCompleted;
    public event Action<string, PurchaseFailureReason>? PurchaseFailed;

    /// <summary>Opens the journal in the engine's data folder and owes the game every purchase it holds.</summary>
    public void Attach(Engine engine)
    {
        if (_engine is not null) throw new InvalidOperationException("The store already serves an engine.");
        _engine = engine;
        engine.Disposing += () =>
        {
            _engine = null;
            _open = null;
        };
        if (engine.Store.State == PrefsStoreState.MemoryOnly)
        {
            engine.Log.Warning("The store is closed: this run saves nothing, so coins bought in it could not be kept.");
            return;
        }
        _journal = PurchaseJournal.Open(Path.Join(engine.Folders.DataPath, PurchaseJournal.FileName), engine.Log);
        if (_journal is not { Purchases.Count: > 0 } journal) return;
        foreach (var purchase in journal.Purchases) _toDeliver.Enqueue(purchase);
        var owed = journal.Purchases.Count;
        engine.Log.Info($"The store delivers again {owed} purchase{(owed == 1 ? "" : "s")} completed in an earlier run and not confirmed.");
    }

    public void Purchase(string productId)
    {
        if (_engine is not { } engine || _journal is null) Fail(productId, PurchaseFailureReason.StoreUnavailable);
        else if (CoinPack.Find(productId) is not { } pack) Fail(productId, PurchaseFailureReason.ProductUnavailable);
        else if (_open is not null) Fail(productId, PurchaseFailureReason.AnotherPurchaseOpen);
        else _open = new OpenPurchase(pack, SandboxStorePanel.Build(engine, pack, Buy, Cancel));
    }

    public void Confirm(string purchaseId)
    {
        try
        {
            _journal?.Remove(purchaseId);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _engine?.Log.Warning($"The purchase {purchaseId} is confirmed, but the store's journal could not be written ({e.Message}); a later run may deliver it again, and its mark will keep it from being credited twice.");
        }
    }

    public void Poll()
    {
        // A panel gone with its scene, or put away by anything but its own buttons, took nothing.
        if (_open is { } open && open.Panel.Alive() is not { ActiveInHierarchy: true })
        {
            Close(open);
            Fail(open.Pack.ProductId, PurchaseFailureReason.Cancelled);
        }
        for (int count = _failures.Count; count > 0; count--)
        {
            var (productId, reason) = _failures.Dequeue();
            PurchaseFailed?.Invoke(productId, reason);
        }
        // Kept until someone listens: a completed purchase is owed to the player.
        for (int count = _toDeliver.Count; count > 0 && PurchaseCompleted is { } completed; count--) completed(_toDeliver.Dequeue());
    }

    void Buy()
    {
        if (_open is not { } open) return;
        Close(open);
        var purchase = new StorePurchase(Guid.NewGuid().ToString("N"), open.Pack.ProductId);
        try
        {
            _journal!.Add(purchase);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _engine?.Log.Error($"The purchase of \"{purchase.ProductId}\" was not made: the store's journal could not be written ({e.Message}).");
            Fail(purchase.ProductId, PurchaseFailureReason.StoreUnavailable);
            return;
        }
        _toDeliver.Enqueue(purchase);
    }

    void Cancel()
    {
        if (_open is not { } open) return;
        Close(open);
        Fail(open.Pack.ProductId, PurchaseFailureReason.Cancelled);
    }

    void Close(OpenPurchase open)
    {
        _open = null;
        if (open.Panel.Alive() is { } panel) panel.Engine.Destroy(panel);
    }

    // Answered from the next poll, like every answer of a service.
    void Fail(string productId, PurchaseFailureReason reason) => _failures.Enqueue((productId, reason));
}
