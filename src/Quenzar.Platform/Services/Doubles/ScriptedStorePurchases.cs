namespace Quenzar.Platform.Services.Doubles;

/// <summary>
/// A store without a network: each purchase is recorded and answered from <see cref="Poll"/>, completed or failed
/// as set for its product, else by <see cref="DefaultFailure"/> (null: purchases complete). A completed purchase
/// stays in <see cref="Unconfirmed"/> until confirmed; a double made from another's unconfirmed purchases delivers
/// them again, as a store does in the next run.
/// </summary>
public sealed class ScriptedStorePurchases : IStorePurchases
{
    readonly Queue<string> _pending = new();
    readonly Queue<StorePurchase> _toDeliver = new();
    readonly Dictionary<string, PurchaseFailureReason?> _outcomes = new(StringComparer.Ordinal);
    readonly List<string> _purchases = [];
    readonly List<StorePurchase> _unconfirmed = [];

    public ScriptedStorePurchases(IEnumerable<StorePurchase>? unconfirmed = null)
    {
        foreach (var purchase in unconfirmed ?? [])
        {
            _unconfirmed.Add(purchase);
            _toDeliver.Enqueue(purchase);
        }
    }

    public event Action<StorePurchase>? PurchaseCompleted;
    public event Action<string, PurchaseFailureReason>? PurchaseFailed;

    public PurchaseFailureReason? DefaultFailure { get; set; }

    public IReadOnlyList<string> Purchases => _purchases;

    /// <summary>Completed purchases not confirmed yet, in the order they completed.</summary>
    public IReadOnlyList<StorePurchase> Unconfirmed => _unconfirmed;

    /// <summary>The product's purchases fail for this reason, or complete when it is null.</summary>
    public void SetOutcome(string productId, PurchaseFailureReason? failure) => _outcomes[productId] = failure;

    public void Purchase(string productId)
    {
        _purchases.Add(productId);
        _pending.Enqueue(productId);
    }

    public void Confirm(string purchaseId) => _unconfirmed.RemoveAll(p => p.PurchaseId == purchaseId);

    public void Poll()
    {
        Deliver();
        for (int count = _pending.Count; count > 0; count--)
        {
            var productId = _pending.Dequeue();
            var failure = _outcomes.TryGetValue(productId, out var set) ? set : DefaultFailure;
            if (failure is { } reason)
            {
                PurchaseFailed?.Invoke(productId, reason);
                continue;
            }
            var purchase = new StorePurchase(Guid.NewGuid().ToString("N"), productId);
            _unconfirmed.Add(purchase);
            _toDeliver.Enqueue(purchase);
            Deliver();
        }
    }

    // Kept until someone listens: a completed purchase is owed to the player.
    void Deliver()
    {
        for (int count = _toDeliver.Count; count > 0 && PurchaseCompleted is { } completed; count--) completed(_toDeliver.Dequeue());
    }
}
