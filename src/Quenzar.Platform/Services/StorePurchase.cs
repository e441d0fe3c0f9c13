namespace Quenzar.Platform.Services;

/// <summary>A paid purchase: the store's own id for it, unique across runs, and the product bought.</summary>
public sealed record StorePurchase(string PurchaseId, string ProductId);
