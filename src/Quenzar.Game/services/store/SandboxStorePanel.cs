using Quenzar.Game.paths;
using System.Globalization;
using System.Numerics;
using Quenzar.Game.presentation;
using Quenzar.Game.scenes;
using Quenzar.Platform.Core;

namespace Quenzar.Game.services.store;

/// <summary>
/// The sandbox store's question, over whatever screen asked: the pack's picture and coins, a line saying that this
/// store takes no money, and "buy" and "cancel".
/// </summary>
internal static class SandboxStorePanel
{
    public static readonly string Name = ScenePath.Leaf(RunPaths.StorePanel);
    public static readonly string BuyButton = ScenePath.Leaf(RunPaths.StorePanelBuy);
    public static readonly string CancelButton = ScenePath.Leaf(RunPaths.StorePanelCancel);
    // Over the menu's canvases and panels, under the quit question, which the window's close button may raise.
    const int SortOrder = 14;

    public static SceneObject Build(Engine e, CoinPack pack, Action buy, Action cancel)
    {
        var canvas = Widgets.ScreenCanvas(e, Name, SortOrder);
        Widgets.Veil(e, canvas);
        Widgets.Panel(e, "panel", canvas, new Vector2(540, 960), new Vector2(860, 940));
        Widgets.Title(e, canvas, new Vector2(540, 1420), "store.title");
        CoinPackPicture.Build(e, canvas, new Vector2(540, 1200), pack, coinSize: 110f);
        var coins = SceneTexts.Get("shop.pack.coins").Fill("{coins}", pack.Coins.ToString(CultureInfo.InvariantCulture));
        TextBuilder.Localised(UiBuilder.Element(e, "monedas", canvas, new Vector2(540, 1030), new Vector2(760, 90)), coins, 64f).Color = Widgets.Gold;
        Widgets.Text(e, "aviso", canvas, new Vector2(540, 850), new Vector2(760, 220), "store.notice", 44f);
        var yes = Widgets.TextButton(e, BuyButton, canvas, new Vector2(335, 640), "shop.buy", buy, width: 350);
        Widgets.TextButton(e, CancelButton, canvas, new Vector2(745, 640), "store.cancel", cancel, secondary: true, width: 350);
        canvas.Add(new MenuFocus { dentroDe = canvas, focoInicial = true, preferido = yes });
        return canvas;
    }
}
