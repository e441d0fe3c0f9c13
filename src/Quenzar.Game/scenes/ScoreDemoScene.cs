using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Game.profile;
using Quenzar.Game.score;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>
/// The two demonstration scenes of the counters. The first shows the counter kept in its own file and leads to
/// the second; the second shows the same counter, which came along with the scene change, beside the counter
/// kept in the store, and leads back. Both show the player's score at the top.
/// </summary>
internal static class ScoreDemoScene
{
    const string CanvasName = "Canvas";
    static readonly Vector2 PanelSize = new(860, 300);
    static readonly Color CaptionColour = new(1f, 0.86f, 0.35f);

    /// <summary>Where a count is kept, as the counters' captions name it.</summary>
    enum Kept { File, Store }

    public static void BuildFirst(Engine e)
    {
        var canvas = Begin(e);
        // This scene's label takes the display back when the player returns from the second scene.
        Counter(e, canvas, ScenePath.Leaf(ScoreDemoPaths.Counter), new Vector2(540, 1180), Kept.File).SceneObject.Add(new GetScoreFromSingleton());
        RoundButton(e, canvas, "Save", new Vector2(360, 870), "+1", Kept.File, () => ScoreIncreaser2.si?.Save());
        RoundButton(e, canvas, "Next", new Vector2(720, 870), "\u2192", null, () => ScoreIncreaser2.si?.CambiarNivel());
        ProfileTools(e, canvas);
    }

    public static void BuildSecond(Engine e)
    {
        var canvas = Begin(e);
        var stored = e.CreateObject("ScoreIncrease").Add(new ScoreIncrease());
        Counter(e, canvas, ScenePath.Leaf(ScoreDemoPaths.Counter), new Vector2(540, 1180), Kept.Store);
        Counter(e, canvas, "TextSingleton", new Vector2(540, 820), Kept.File).SceneObject.Add(new GetScoreFromSingleton());
        RoundButton(e, canvas, "AumentarScore", new Vector2(270, 420), "+1", Kept.Store, stored.AumentarScore);
        RoundButton(e, canvas, "Save", new Vector2(540, 420), "+1", Kept.File, () => ScoreIncreaser2.si?.Save());
        RoundButton(e, canvas, "Back", new Vector2(810, 420), "\u2190", null, () => ScoreIncreaser2.si?.RetrocederNivel());
    }

    /// <summary>
    /// Our tools on the player's own profile, whose score the top of the screen shows: two gifts, and the reset of
    /// the player's data behind a question, answered by a notice that goes by itself.
    /// </summary>
    static void ProfileTools(Engine e, SceneObject canvas)
    {
        var gifts = UiBuilder.Element(e, "regalos", canvas, new Vector2(540, 520), new Vector2(1000, 120));
        var fixedGift = gifts.Add(new pruebaIncremento());
        Widgets.TextButton(e, "regaloPrueba", gifts, new Vector2(290, 520), "tools.gift", fixedGift.incrementoConNumeros, secondary: true, width: 460, height: 110);
        var eachGift = gifts.Add(new aumentadorCollectables
        {
            extendPaddle = true, magnet = true, multiBall = true, greenLaser = true, redLaser = true, lightningBall = true, monedas = true,
            cantidad_extendPaddle = 1, cantidad_magnet = 1, cantidad_multiball = 1, cantidad_greenLaser = 1, cantidad_redLaser = 1,
            cantidad_lightningBall = 1, cantidad_monedas = 1,
        });
        Widgets.TextButton(e, "unoDeCada", gifts, new Vector2(790, 520), "tools.each", eachGift.AumentarCollectables, secondary: true, width: 460, height: 110);

        var cards = Widgets.ScreenCanvas(e, "CanvasBorrarDatos", sortOrder: 10);
        var reset = cards.Add(new datosJugadorManager());
        var switcher = cards.Add(new restablecerDatosManager());
        var ask = UiBuilder.Element(e, "cartel_estarSeguro", cards, Widgets.ScreenCentre, new Vector2(1080, 1920));
        Widgets.Veil(e, ask);
        Widgets.Panel(e, "panel", ask, new Vector2(540, 960), new Vector2(900, 560));
        Widgets.Text(e, "pregunta", ask, new Vector2(540, 1060), new Vector2(800, 220), "tools.reset.ask", 48f);
        Widgets.TextButton(e, "si", ask, new Vector2(340, 830), "common.yes", () =>
        {
            reset.RestablecerDatos();
            switcher.CambiarCartel();
        }, width: 340);
        var closes = ask.Add(new desactivarPadre1());
        Widgets.TextButton(e, "no", ask, new Vector2(740, 830), "common.no", closes.DesactivarObjeto, secondary: true, width: 340);
        ask.SetActive(false);
        var done = UiBuilder.Element(e, "cartel_DatosRestablecidos", cards, new Vector2(540, 960), new Vector2(800, 260));
        UiBuilder.Picture(e, done, "panel_board", ImageType.Sliced);
        Widgets.Text(e, "texto", done, new Vector2(540, 960), new Vector2(700, 160), "tools.reset.done", 56f).Color = Widgets.Gold;
        // A notice that comes and goes: two seconds after each reset.
        done.Add(new desactivarObjeto());
        done.SetActive(false);
        (switcher.cartel_estarSeguro, switcher.cartel_DatosRestablecidos) = (ask, done);
        Widgets.TextButton(e, "borrarDatos", canvas, new Vector2(540, 370), "tools.reset", switcher.CambiarCartel_deNuevo, secondary: true, width: 600, height: 100);
    }

    /// <summary>
    /// What both scenes share: the camera, the file counter (made before the labels, so it has read its file
    /// when a label asks it for the count), the profile and the canvas with the player's score.
    /// </summary>
    static SceneObject Begin(Engine e)
    {
        SceneBasics.Camera(e);
        e.CreateObject("fondo").Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>("background_level"), SortingOrder = -100 });
        SceneBasics.SoundManager(e, menu: true);
        KeptManagers.Build(e);

        e.CreateObject("ScoreIncreaser2").Add(new ScoreIncreaser2());
        e.CreateObject("DataManager").Add(new DataManager());

        var canvas = UiBuilder.ScreenCanvas(e, CanvasName, sortOrder: 0);
        // The way back to the menu, where the special levels are chosen, loaded behind the screen as it stays.
        var back = canvas.Add(new levelManagerAsync { pNombreNivel = MenuScene.Name });
        Widgets.IconButton(e, "menu", canvas, new Vector2(540, 150), "icon_menu", back.CargaNivel);
        var centre = new Vector2(540, 1540);
        UiBuilder.Picture(e, UiBuilder.Element(e, "scorePanel", canvas, centre, PanelSize), "panel_labels", ImageType.Sliced);
        var player = UiBuilder.Element(e, "score", canvas, centre, PanelSize - new Vector2(80, 60));
        UiBuilder.Label(player, 64f);
        player.Add(new score.score());
        return canvas;
    }

    /// <summary>A counter's label on its panel, with a caption naming where the count is kept.</summary>
    static TextLabel Counter(Engine e, SceneObject canvas, string name, Vector2 centre, Kept kept)
    {
        UiBuilder.Picture(e, UiBuilder.Element(e, name + "Panel", canvas, centre, PanelSize), "panel_labels", ImageType.Sliced);
        Caption(UiBuilder.Element(e, name + "Caption", canvas, centre + new Vector2(0, 80), new Vector2(760, 70)), kept, 40f);
        return UiBuilder.Label(UiBuilder.Element(e, name, canvas, centre - new Vector2(0, 30), new Vector2(760, 150)), 88f);
    }

    /// <summary>A round button with its icon, and under it a caption naming the counter it adds to.</summary>
    static void RoundButton(Engine e, SceneObject canvas, string name, Vector2 centre, string icon, Kept? kept, Action onClick)
    {
        var button = UiBuilder.Element(e, name, canvas, centre, new Vector2(220, 220));
        UiBuilder.Picture(e, button, "button_round", raycast: true);
        var text = UiBuilder.Element(e, "icono", button, centre, new Vector2(180, 180));
        UiBuilder.Label(text, 96f).Text = icon;
        button.Add(new Button()).OnClick.Add(onClick);
        if (kept is { } where) Caption(UiBuilder.Element(e, name + "Caption", canvas, centre - new Vector2(0, 150), new Vector2(240, 60)), where, 36f);
    }

    /// <summary>Where a count is kept, in the Western languages; the others read the English word.</summary>
    static void Caption(SceneObject obj, Kept kept, float size)
    {
        var label = UiBuilder.Label(obj, size);
        label.Color = CaptionColour;
        obj.Add(kept == Kept.File
            ? new idiomaText
            {
                miTexto = label, ingles = "FILE", espanol = "ARCHIVO", aleman = "DATEI", frances = "FICHIER",
                portugues = "FICHEIRO", italiano = "FILE", polaco = "PLIK", holandes = "BESTAND",
            }
            : new idiomaText
            {
                miTexto = label, ingles = "STORE", espanol = "ALMACÉN", aleman = "SPEICHER", frances = "STOCKAGE",
                portugues = "ARMAZÉM", italiano = "MEMORIA", polaco = "MAGAZYN", holandes = "OPSLAG",
            });
    }
}
