namespace Quenzar.Game.services;

/// <summary>A pack of coins the store sells, under the product id the store knows it by.</summary>
public sealed record CoinPack(string ProductId, int Coins)
{
    public static readonly CoinPack Small = new("coins125", 125);
    public static readonly CoinPack Large = new("coins500", 500);

    /// <summary>In the order the shop shows them.</summary>
    public static readonly CoinPack[] All = [Small, Large];

    /// <summary>The pack sold as <paramref name="productId"/>, or null for a product the game does not sell.</summary>
    public static CoinPack? Find(string productId) => Array.Find(All, pack => pack.ProductId == productId);
}
