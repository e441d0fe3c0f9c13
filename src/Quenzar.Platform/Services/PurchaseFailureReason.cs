namespace Quenzar.Platform.Services;

/// <summary>Why a purchase did not go through; the game shows one sign whatever the reason.</summary>
public enum PurchaseFailureReason
{
    StoreUnavailable,
    Cancelled,
    PaymentDeclined,
    ProductUnavailable,
    /// <summary>Another purchase is still waiting for the player's answer.</summary>
    AnotherPurchaseOpen,
    Unknown,
}
