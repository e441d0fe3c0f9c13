namespace Quenzar.Platform.Services;

/// <summary>
/// In-app purchases of the coin packs. The events are raised from <see cref="IPolledService.Poll"/>. Each purchase
/// is answered by one of the two; a completed one is what credits the coins, and it is delivered again, in a later
/// run too, until the game confirms it, so that a game stopped between the payment and the credit still credits it.
/// A completion waits for a listener: it is raised in the first poll that has one.
/// </summary>
public interface IStorePurchases : IPolledService
{
    void Purchase(string productId);

    /// <summary>A paid purchase, new or delivered before and never confirmed: the game credits it unless it has, then confirms it.</summary>
    event Action<StorePurchase>? PurchaseCompleted;

    /// <summary>The product id of a purchase that took nothing, and why.</summary>
    event Action<string, PurchaseFailureReason>? PurchaseFailed;

    /// <summary>
    /// Told once what <paramref name="purchaseId"/> gives is saved for good: the store stops delivering it. An id the
    /// store no longer holds is passed over.
    /// </summary>
    void Confirm(string purchaseId);
}
