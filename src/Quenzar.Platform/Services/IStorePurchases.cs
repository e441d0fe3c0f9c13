namespace Quenzar.Platform.Services;

/// <summary>
/// In-app purchases of the coin packs. The events are raised from <see cref="IPolledService.Poll"/>;
/// a completed purchase is what credits the coins, so each purchase raises exactly one of the two.
/// </summary>
public interface IStorePurchases : IPolledService
{
    void Purchase(string productId);

    /// <summary>The product id of a paid purchase.</summary>
    event Action<string>? PurchaseCompleted;

    event Action<string, PurchaseFailureReason>? PurchaseFailed;
}
