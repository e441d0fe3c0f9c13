using System.Numerics;
using Quenzar.Game.scenes;
using Quenzar.Platform.Core;

namespace Quenzar.Game.services.store;

/// <summary>A pack as the shop and the store show it: a heap of coins, the larger pack's heap a row taller.</summary>
internal static class CoinPackPicture
{
    public static SceneObject Build(Engine e, SceneObject parent, Vector2 centre, CoinPack pack, float coinSize)
    {
        int[] rows = pack.Coins >= CoinPack.Large.Coins ? [3, 2, 1] : [2, 1];
        var step = new Vector2(coinSize * 0.78f, coinSize * 0.5f);
        var heap = UiBuilder.Element(e, "monedasPaquete", parent, centre, new Vector2(rows[0] * step.X + coinSize, rows.Length * step.Y + coinSize));
        var bottom = centre.Y - (rows.Length - 1) * step.Y / 2f;
        var made = 0;
        // The bottom row first, so each row above lies over the one under it.
        for (var row = 0; row < rows.Length; row++)
        {
            for (var i = 0; i < rows[row]; i++)
            {
                var at = new Vector2(centre.X + (i - (rows[row] - 1) / 2f) * step.X, bottom + row * step.Y);
                UiBuilder.Picture(e, UiBuilder.Element(e, "moneda" + ++made, heap, at, new Vector2(coinSize, coinSize)), "icon_coin");
            }
        }
        return heap;
    }
}
