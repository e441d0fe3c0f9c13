using System.Numerics;
using Quenzar.Game.inventory;
using Quenzar.Game.levels;
using Quenzar.Game.presentation;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>
/// The shop "CanvasTienda": the coins the player holds, six rows of capsules (picture, name, stock, price, a buy
/// button), the way to the paddle chooser and back to the menu. The chooser "PanelElegirPaddle" lies over it.
/// </summary>
static class ShopCanvas
{
    /// <summary>Fills the shop's canvas; returns the paddle chooser over it, hidden.</summary>
    public static SceneObject Fill(Engine e, SceneObject canvas, gestionCanvas canvases)
    {
        Widgets.Panel(e, "panel", canvas, new Vector2(540, 960), new Vector2(960, 1560));
        Widgets.Title(e, canvas, new Vector2(540, 1730), "menu.shop");
        var shop = canvas.Add(new ShopManager_2());

        var coinIcon = UiBuilder.Element(e, "iconoMonedas", canvas, new Vector2(470, 1590), new Vector2(70, 70));
        UiBuilder.Picture(e, coinIcon, "icon_coin");
        var coins = UiBuilder.Element(e, "monedasText", canvas, new Vector2(600, 1590), new Vector2(200, 90));
        shop.monedasText = UiBuilder.Label(coins, 56f, HorizontalTextAlignment.Left);
        shop.monedasText.Color = Widgets.Gold;

        var buttons = new Button[6];
        var labels = new TextLabel[6];
        for (var i = 0; i < 6; i++)
        {
            var (sprite, caption) = CapsuleTemplates.Look(ShopManager_2.Rows[i].Kind);
            var y = 1450 - i * 165;
            var row = UiBuilder.Element(e, "fila" + (i + 1), canvas, new Vector2(540, y), new Vector2(880, 150));
            row.Add(new Image { Color = new Platform.Rendering.Color(0.1f, 0.1f, 0.25f, 0.55f) });
            var picture = UiBuilder.Element(e, "capsula", row, new Vector2(185, y), new Vector2(140, 70));
            UiBuilder.Picture(e, picture, sprite);
            Widgets.Text(e, "nombre", row, new Vector2(385, y), new Vector2(240, 130), caption, 38f);
            var stock = UiBuilder.Element(e, "Text" + (i + 1), row, new Vector2(560, y), new Vector2(120, 100));
            labels[i] = UiBuilder.Label(stock, 44f);
            var priceIcon = UiBuilder.Element(e, "iconoPrecio", row, new Vector2(655, y), new Vector2(50, 50));
            UiBuilder.Picture(e, priceIcon, "icon_coin");
            var price = UiBuilder.Element(e, "precio", row, new Vector2(715, y), new Vector2(70, 90));
            UiBuilder.Label(price, 44f, HorizontalTextAlignment.Left).Text = ShopManager_2.Rows[i].Price.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var index = i;
            buttons[i] = Widgets.TextButton(e, "Btn" + (i + 1), row, new Vector2(880, y), "shop.buy", () => shop.Comprar(index), width: 200, height: 110);
        }
        (shop.Btn1, shop.Btn2, shop.Btn3, shop.Btn4, shop.Btn5, shop.Btn6) = (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4], buttons[5]);
        (shop.Text1, shop.Text2, shop.Text3, shop.Text4, shop.Text5, shop.Text6) = (labels[0], labels[1], labels[2], labels[3], labels[4], labels[5]);

        SceneObject? chooser = null;
        Widgets.TextButton(e, "paddles", canvas, new Vector2(540, 445), "shop.paddles", () => chooser!.SetActive(true), width: 520);
        Widgets.TextButton(e, "volver", canvas, new Vector2(540, 290), "common.back", canvases.mostrarCanvasMenu, secondary: true, width: 420);
        canvas.Add(new MenuFocus { dentroDe = canvas });
        // Made last, the chooser is drawn over the whole shop.
        chooser = PaddleChooser(e, canvas);
        return chooser;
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
