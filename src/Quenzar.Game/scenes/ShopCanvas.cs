using System.Numerics;
using Quenzar.Game.inventory;
using Quenzar.Game.levels;
using Quenzar.Game.paths;
using Quenzar.Game.presentation;
using Quenzar.Game.profile;
using Quenzar.Game.services;
using Quenzar.Game.services.store;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>
/// The shop "CanvasTienda": the coins the player holds, six rows of capsules (picture, name, stock, price, a buy
/// button), two rows of coin packs bought in the store (picture, coins, price, a buy button), the way to the paddle
/// chooser and back to the menu. The chooser "PanelElegirPaddle" lies over it, and the sign of a purchase that
/// failed shows over the packs for a while.
/// </summary>
static class ShopCanvas
{
    const float FirstRowY = 1490f;
    const float RowStep = 122f;
    static readonly Vector2 RowSize = new(880, 112);
    static readonly Platform.Rendering.Color RowColour = new(0.1f, 0.1f, 0.25f, 0.55f);
    const float PurchaseFailedSeconds = 2.5f;

    /// <summary>Fills the shop's canvas; returns the paddle chooser over it, hidden.</summary>
    public static SceneObject Fill(Engine e, SceneObject canvas, gestionCanvas canvases)
    {
        Widgets.Panel(e, "panel", canvas, new Vector2(540, 960), new Vector2(960, 1560));
        Widgets.Title(e, canvas, new Vector2(540, 1730), "menu.shop");
        var shop = canvas.Add(new ShopManager_2());

        var coinIcon = UiBuilder.Element(e, "iconoMonedas", canvas, new Vector2(470, 1600), new Vector2(70, 70));
        UiBuilder.Picture(e, coinIcon, "icon_coin");
        var coins = UiBuilder.Element(e, "monedasText", canvas, new Vector2(600, 1600), new Vector2(200, 90));
        shop.monedasText = UiBuilder.Label(coins, 56f, HorizontalTextAlignment.Left);
        shop.monedasText.Color = Widgets.Gold;

        var buttons = new Button[6];
        var labels = new TextLabel[6];
        for (var i = 0; i < 6; i++)
        {
            var (sprite, caption) = CapsuleTemplates.Look(ShopManager_2.Rows[i].Kind);
            var y = FirstRowY - i * RowStep;
            var row = UiBuilder.Element(e, "fila" + (i + 1), canvas, new Vector2(540, y), RowSize);
            row.Add(new Image { Color = RowColour });
            var picture = UiBuilder.Element(e, "capsula", row, new Vector2(185, y), new Vector2(140, 70));
            UiBuilder.Picture(e, picture, sprite);
            Widgets.Text(e, "nombre", row, new Vector2(385, y), new Vector2(240, 108), caption, 38f);
            var stock = UiBuilder.Element(e, "Text" + (i + 1), row, new Vector2(560, y), new Vector2(120, 100));
            labels[i] = UiBuilder.Label(stock, 44f);
            var priceIcon = UiBuilder.Element(e, "iconoPrecio", row, new Vector2(655, y), new Vector2(50, 50));
            UiBuilder.Picture(e, priceIcon, "icon_coin");
            var price = UiBuilder.Element(e, "precio", row, new Vector2(715, y), new Vector2(70, 90));
            UiBuilder.Label(price, 44f, HorizontalTextAlignment.Left).Text = ShopManager_2.Rows[i].Price.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var index = i;
            buttons[i] = BuyButton(e, "Btn" + (i + 1), row, y, () => shop.Comprar(index));
        }
        (shop.Btn1, shop.Btn2, shop.Btn3, shop.Btn4, shop.Btn5, shop.Btn6) = (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4], buttons[5]);
        (shop.Text1, shop.Text2, shop.Text3, shop.Text4, shop.Text5, shop.Text6) = (labels[0], labels[1], labels[2], labels[3], labels[4], labels[5]);

        var purchases = CoinPacks(e, canvas);
        SceneObject? chooser = null;
        Widgets.TextButton(e, "paddles", canvas, new Vector2(540, 460), "shop.paddles", () => chooser!.SetActive(true), width: 520);
        Widgets.TextButton(e, "volver", canvas, new Vector2(540, 300), "common.back", canvases.mostrarCanvasMenu, secondary: true, width: 420);
        canvas.Add(new MenuFocus { dentroDe = canvas });
        // Over the packs, where the player looks as a purchase ends.
        purchases.cartelTodoMal = PurchaseFailedSign(e, canvas);
        // Made last, the chooser is drawn over the whole shop.
        chooser = PaddleChooser(e, canvas);
        return chooser;
    }

    /// <summary>
    /// The two coin packs under the capsules, bought in the store. Their purchases are run by a manager outside the
    /// shop's canvas, so a purchase the store owes from an earlier run is credited as soon as the menu opens.
    /// </summary>
    static purchaseManager CoinPacks(Engine e, SceneObject canvas)
    {
        var manager = e.CreateObject("gestorCompras").Add(new purchaseManager { pausaHastaDesaparicionCartel = PurchaseFailedSeconds });
        string[] buttonPaths = [MenuPaths.SmallPackButton, MenuPaths.LargePackButton];
        var handles = new miHandle[CoinPack.All.Length];
        for (var i = 0; i < CoinPack.All.Length; i++)
        {
            var pack = CoinPack.All[i];
            var y = FirstRowY - (ShopManager_2.Rows.Length + i) * RowStep;
            var amount = pack.Coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var row = UiBuilder.Element(e, "paquete" + amount, canvas, new Vector2(540, y), RowSize);
            row.Add(new Image { Color = RowColour });
            CoinPackPicture.Build(e, row, new Vector2(185, y), pack, coinSize: 46f);
            var name = SceneTexts.Get("shop.pack.coins").Fill("{coins}", amount);
            TextBuilder.Localised(UiBuilder.Element(e, "nombre", row, new Vector2(385, y), new Vector2(240, 108)), name, 40f).Color = Widgets.Gold;
            Widgets.Text(e, "precio", row, new Vector2(640, y), new Vector2(240, 100), "shop.pack.price", 44f);
            handles[i] = BuyButton(e, ScenePath.Leaf(buttonPaths[i]), row, y, () => manager.Comprar(pack)).SceneObject.Add(new miHandle());
        }
        manager.botones = handles;
        return manager;
    }

    /// <summary>A row's buy button, its caption on one line, smaller where the language's word is long ("ACHETER").</summary>
    static Button BuyButton(Engine e, string name, SceneObject row, float y, Action buy)
    {
        var button = Widgets.TextButton(e, name, row, new Vector2(880, y), "shop.buy", buy, width: 200, height: 100);
        var caption = button.SceneObject.FindChild("texto")!.GetComponent<TextLabel>()!;
        (caption.Wrap, caption.AutoSize, caption.FontSizeMin, caption.FontSizeMax) = (false, true, 36f, 54f);
        return button;
    }

    static SceneObject PurchaseFailedSign(Engine e, SceneObject canvas)
    {
        var centre = new Vector2(540, FirstRowY - (ShopManager_2.Rows.Length + 0.5f) * RowStep);
        var sign = Widgets.Panel(e, ScenePath.Leaf(MenuPaths.PurchaseFailedSign), canvas, centre, new Vector2(900, 260));
        Widgets.Text(e, "texto", sign, centre, new Vector2(800, 200), "shop.pack.failed", 50f).Color = Widgets.Gold;
        sign.SetActive(false);
        return sign;
    }

    /// <summary>The six paddles as they look in play, two columns of three, the chosen one framed.</summary>
    static SceneObject PaddleChooser(Engine e, SceneObject canvas)
    {
        var panel = UiBuilder.Element(e, "PanelElegirPaddle", canvas, Widgets.ScreenCentre, new Vector2(1080, 1920));
        Widgets.Veil(e, panel);
        Widgets.Panel(e, "marcoPanel", panel, new Vector2(540, 960), new Vector2(900, 1080));
        Widgets.Title(e, panel, new Vector2(540, 1470), "paddles.title");
        var selector = panel.Add(new selectorPaddles { PanelElegirPaddle = panel });
        // Made before the looks, the frame is drawn behind them.
        var mark = UiBuilder.Element(e, "marco", panel, new Vector2(300, 1250), new Vector2(380, 190));
        mark.Add(new Image { Color = Widgets.Gold with { A = 0.9f } });
        var choices = new Action[] { selector.Paddle_0, selector.Paddle_1, selector.Paddle_2, selector.Paddle_3, selector.Paddle_4, selector.Paddle_5 };
        var places = new SceneObject[6];
        for (var i = 0; i < 6; i++)
        {
            var centre = new Vector2(i % 2 == 0 ? 320 : 760, 1250 - i / 2 * 230);
            var place = UiBuilder.Element(e, "paddle" + i, panel, centre, new Vector2(360, 170));
            place.Add(new Image { Color = new Platform.Rendering.Color(0.1f, 0.1f, 0.25f, 0.6f), RaycastTarget = true });
            var look = UiBuilder.Element(e, "aspecto", place, centre, new Vector2(300, 60));
            UiBuilder.Picture(e, look, playfield.PaddleSkinNames.Name(i, 0, retro: false)!);
            var choose = choices[i];
            place.Add(new Button()).OnClick.Add(() =>
            {
                playfield.soundFXManager.Instance?.SonidoBoton();
                choose();
            });
            places[i] = place;
        }
        selector.opciones = places;
        selector.marco = mark;
        Widgets.TextButton(e, "volver", panel, new Vector2(540, 530), "common.back", () => panel.SetActive(false), secondary: true, width: 420);
        panel.Add(new MenuFocus { dentroDe = panel, focoInicial = true });
        panel.SetActive(false);
        return panel;
    }
}
