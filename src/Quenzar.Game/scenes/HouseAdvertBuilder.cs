using System.Globalization;
using System.Numerics;
using Quenzar.Game.paths;
using Quenzar.Game.services;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>
/// The game's own full-screen advert over everything, even the fade: a panel with a title, a row of pictures and a
/// line of text, marked as an advert, with its countdown in one corner and its close button in the other. It is
/// kept across scene loads, so a load asked for under it cannot take it away.
/// </summary>
internal static class HouseAdvertBuilder
{
    public const int AdvertOrder = KeptManagers.FadeOrder + 50;

    public static HouseAdvertView Build(Engine e, HouseAdvertising service, HouseAdvert advert, bool rewarded)
    {
        var canvas = UiBuilder.ScreenCanvas(e, ScenePath.Leaf(RunPaths.HouseAdvert), AdvertOrder);
        e.Scenes.KeepAcrossLoads(canvas);
        var backdrop = UiBuilder.Element(e, "fondo", canvas, Widgets.ScreenCentre, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        UiBuilder.Picture(e, backdrop, "menu_background", raycast: true);
        Widgets.Veil(e, canvas, alpha: 0.45f);

        // The advert itself: a click on it is a click on the advert.
        var panel = Widgets.Panel(e, ScenePath.Leaf(RunPaths.HouseAdvertPanel), canvas, new Vector2(540, 1080), new Vector2(920, 1020));
        panel.Add(new Button()).OnClick.Add(service.Click);
        Widgets.Title(e, panel, new Vector2(540, 1560), "ad." + advert.Name + ".title", width: 820);
        Pictures(e, panel, advert);
        Widgets.Text(e, "texto", panel, new Vector2(540, 800), new Vector2(800, 340), "ad." + advert.Name + ".text", 54f);

        var tag = UiBuilder.Element(e, "marca", canvas, new Vector2(540, 470), new Vector2(600, 70));
        TextBuilder.Localised(tag, "ad.tag", 40f).Color = new Color(1f, 1f, 1f, 0.7f);

        // The countdown: to the reward, or to the moment the advert may be closed.
        var ring = UiBuilder.Element(e, "cuenta", canvas, new Vector2(930, 1790), new Vector2(150, 150));
        UiBuilder.Picture(e, ring, "button_round");
        var number = UiBuilder.Element(e, "numero", ring, new Vector2(930, 1790), new Vector2(110, 110));
        var count = UiBuilder.Label(number, 64f);
        count.Color = Widgets.Ink;
        var ringCaption = UiBuilder.Element(e, "leyenda", canvas, new Vector2(930, 1680), new Vector2(300, 60));
        TextBuilder.Localised(ringCaption, rewarded ? "ad.rewardIn" : "ad.closeIn", 34f).Color = Widgets.Gold;

        var close = Widgets.IconButton(e, ScenePath.Leaf(RunPaths.HouseAdvertClose), canvas, new Vector2(150, 1790), "icon_quit", service.Close, size: 150f);
        var closeCaption = UiBuilder.Element(e, "leyendaCerrar", canvas, new Vector2(190, 1680), new Vector2(380, 60));
        TextBuilder.Localised(closeCaption, rewarded ? "ad.skip" : "ad.close", 34f).Color = Color.White;

        return new HouseAdvertView(e, advert, canvas, ring, ringCaption, count, close.SceneObject, closeCaption);
    }

    // The pictures side by side across the panel, the wide logo wider than the rest.
    static void Pictures(Engine e, SceneObject panel, HouseAdvert advert)
    {
        const float gap = 30f;
        var glow = UiBuilder.Element(e, "brillo", panel, new Vector2(540, 1200), new Vector2(760, 460));
        UiBuilder.Picture(e, glow, "star_burst").Color = new Color(1f, 0.9f, 0.6f, 0.35f);
        var sizes = advert.Pictures.Select(sprite => sprite == "logo_quenzar" ? new Vector2(480, 135)
            : advert.WidePictures ? new Vector2(240, 120) : new Vector2(170, 170)).ToArray();
        var x = 540f - (sizes.Sum(size => size.X) + gap * (sizes.Length - 1)) / 2f;
        for (var i = 0; i < sizes.Length; i++)
        {
            var picture = UiBuilder.Element(e, "imagen" + i.ToString(CultureInfo.InvariantCulture), panel, new Vector2(x + sizes[i].X / 2f, 1200), sizes[i]);
            UiBuilder.Picture(e, picture, advert.Pictures[i]);
            x += sizes[i].X + gap;
        }
    }
}
