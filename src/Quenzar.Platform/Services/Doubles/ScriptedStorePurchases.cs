namespace Quenzar.Platform.Services.Doubles;

/// <summary>
/// A store without a network: each purchase is recorded and answered from <see cref="Poll"/>, completed
/// or failed as set for its product, else by <see cref="DefaultFailure"/> (null: purchases complete).
/// </summary>
public sealed class ScriptedStorePurchases : IStorePurchases
{
    readonly Queue<string> _pending = new();
    readonly Dictionary<string, PurchaseFailureReason?> _outcomes = new(StringComparer.Ordinal);
    readonly List<string> _purchases = [];

    public event Action<string>? PurchaseCompleted;
    public event Action<string, PurchaseFailureReason>? PurchaseFailed;

    public PurchaseFailureReason? DefaultFailure { get; set; }

    public IReadOnlyList<string> Purchases => _purchases;

    /// <summary>The product's purchases fail for this reason, or complete when it is null.</summary>
    public void SetOutcome(string productId, PurchaseFailureReason? failure) => _outcomes[productId] = failure;

    public void Purchase(string productId)
    {
        _purchases.Add(productId);
        _pending.Enqueue(productId);
    }

    public void Poll()
    {
        for (int count = _pending.Count; count > 0; count--)
        {
            var productId = _pending.Dequeue();
            var failure = _outcomes.TryGetValue(productId, out var set) ? set : DefaultFailure;
            if (failure is { } reason) PurchaseFailed?.Invoke(productId, reason);
            else PurchaseCompleted?.Invoke(productId);
        }
    }
}
