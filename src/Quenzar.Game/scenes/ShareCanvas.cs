using System.Numerics;
using Quenzar.Game.paths;
using Quenzar.Game.presentation;
using Quenzar.Game.services;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>
/// Sharing the score from the menu: the SHARE button on the main menu, the score card "CanvasMenuShare" a share
/// pictures (the logo, the score in the device language, the level reached, the stars won, the date and a
/// challenge) and the notice "CanvasAvisoCompartir" that says where the picture went.
/// </summary>
internal static class ShareCanvas
{
    /// <summary>Over every canvas of the menu while a share pictures it, under the fade.</summary>
    const int CardOrder = 50;
    /// <summary>Over the menu's canvases, under the calendar and the quit question.</summary>
    const int NoticeOrder = 13;
    static readonly Color Tick = new(0.55f, 0.95f, 0.55f);

    /// <summary>Builds the card, the button on <paramref name="menu"/> and the notice; returns the notice's panel, for Escape to put away.</summary>
    public static SceneObject Build(Engine e, SceneObject menu)
    {
        var share = e.CreateObject("gestorCompartir").Add(new shareSocialMedia());
        Card(e);
        Widgets.TextButton(e, "compartir", menu, new Vector2(300, 240), "share.button", share.ShareScore, secondary: true, width: 430);
        return Notice(e);
    }

    static void Card(Engine e)
    {
        // Built shown, so the share finds its labels before the first frame. It hides itself a frame later, and that
        // first frame is never seen: the fade covers it, and a window's first picture is plain black.
        var card = Widgets.ScreenCanvas(e, MenuPaths.ShareCard, CardOrder);
        card.Add(new desactivarObjetoPersonalizado());
        UiBuilder.Picture(e, UiBuilder.Element(e, "fondo", card, Widgets.ScreenCentre, new Vector2(1080, 1920)), "menu_background");
        UiBuilder.Picture(e, UiBuilder.Element(e, "logo", card, new Vector2(540, 1620), new Vector2(960, 260)), "logo_quenzar");
        Widgets.Panel(e, "tablero", card, new Vector2(540, 960), new Vector2(920, 1000));

        var scoreCentre = new Vector2(540, 1230);
        var labels = UiBuilder.Element(e, "scoreTexto", card, scoreCentre, new Vector2(860, 320));
        foreach (var path in shareSocialMedia.ScoreLabelPaths)
        {
            var label = UiBuilder.Label(UiBuilder.Element(e, ScenePath.Leaf(path), labels, scoreCentre, new Vector2(860, 320)), 100f);
            label.Font = path == MenuPaths.ShareScoreJa ? GameFonts.Japanese : path == MenuPaths.ShareScoreKo ? GameFonts.Korean : GameFonts.Western;
            label.Color = Widgets.Gold;
            label.LineSpacing = idioma_20carteles.LineSpacing;
        }
        UiBuilder.Element(e, "linea", card, new Vector2(540, 1045), new Vector2(760, 6)).Add(new Image { Color = Widgets.Gold with { A = 0.6f } });

        Widgets.Text(e, "nivelTexto", card, new Vector2(330, 960), new Vector2(380, 70), "board.level", 46f);
        var level = Figure(e, card, "nivel", new Vector2(330, 855), HorizontalTextAlignment.Center);
        Widgets.Text(e, "estrellasTexto", card, new Vector2(750, 960), new Vector2(380, 70), "share.card.stars", 46f);
        UiBuilder.Picture(e, UiBuilder.Element(e, "estrella", card, new Vector2(680, 855), new Vector2(100, 100)), "star_full");
        var stars = Figure(e, card, "estrellas", new Vector2(860, 855), HorizontalTextAlignment.Left);
        card.Add(new ScoreCardFigures { nivel = level, estrellas = stars });

        UiBuilder.Label(UiBuilder.Element(e, ScenePath.Leaf(MenuPaths.ShareDate), card, new Vector2(540, 620), new Vector2(700, 80)), 52f);
        Widgets.Text(e, "reto", card, new Vector2(540, 300), new Vector2(960, 100), "share.card.challenge", 60f).Color = Widgets.Gold;
    }

    static TextLabel Figure(Engine e, SceneObject card, string name, Vector2 centre, HorizontalTextAlignment align)
    {
        var label = UiBuilder.Label(UiBuilder.Element(e, name, card, centre, new Vector2(240, 130)), 110f, align);
        label.Color = Widgets.Gold;
        return label;
    }

    static SceneObject Notice(Engine e)
    {
        var canvas = UiBuilder.ScreenCanvas(e, "CanvasAvisoCompartir", NoticeOrder);
        var panel = Widgets.Veil(e, canvas, "aviso");
        var notice = canvas.Add(new ShareNotice { panel = panel });
        Widgets.Panel(e, "tablero", panel, new Vector2(540, 960), new Vector2(900, 940));
        Widgets.Title(e, panel, new Vector2(540, 1430), "share.saved");
        Widgets.Text(e, "donde", panel, new Vector2(540, 1260), new Vector2(800, 80), "share.where", 44f);
        notice.ruta = UiBuilder.Label(UiBuilder.Element(e, "ruta", panel, new Vector2(540, 1120), new Vector2(800, 160)), 38f);
        notice.ruta.Color = Widgets.Gold;
        var copied = Widgets.Text(e, "copiado", panel, new Vector2(540, 970), new Vector2(820, 110), "share.copied", 42f);
        copied.Color = Tick;
        notice.copiado = copied.SceneObject;
        Widgets.TextButton(e, "abrirCarpeta", panel, new Vector2(540, 800), "share.openfolder", notice.AbrirCarpeta, width: 600);
        var close = Widgets.TextButton(e, "cerrar", panel, new Vector2(540, 630), "share.close", notice.Cerrar, secondary: true, width: 420);
        panel.Add(new MenuFocus { dentroDe = panel, focoInicial = true, preferido = close });
        panel.SetActive(false);
        return panel;
    }
}
