namespace Quenzar.Platform.Services;

/// <summary>Why a purchase did not go through; the game shows one sign whatever the reason.</summary>
public enum PurchaseFailureReason
{
    StoreUnavailable,
    Cancelled,
    PaymentDeclined,
    ProductUnavailable,
    Unknown,
}
