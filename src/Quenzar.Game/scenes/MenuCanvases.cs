using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Game.paths;
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>
/// The menu's canvases over the level list. One of the six managed ones shows at a time; options, about and the
/// quit question stand beside them. The bar along the bottom of the list opens the menu and the options. A
/// level that could not be loaded opens the menu on the list, under a notice the player dismisses.
/// </summary>
internal static class MenuCanvases
{
    const int PanelOrder = 10;

    /// <summary>The game's version as the build names it, without the source revision a build may append.</summary>
    static string GameVersion =>
        (typeof(MenuCanvases).Assembly.GetCustomAttributes(typeof(System.Reflection.AssemblyInformationalVersionAttribute), false)
            .OfType<System.Reflection.AssemblyInformationalVersionAttribute>().FirstOrDefault()?.InformationalVersion ?? "?").Split('+')[0];

    /// <param name="calendar">The daily calendar over the canvases, which Escape puts away first.</param>
    /// <param name="fromPlayerLevel">Back from a player's level, "My levels" opens over the list, with <paramref name="playerRefusal"/> when its file was refused.</param>
    public static void Build(Engine e, gestionMenu menu, levelManager loader, SceneObject calendar, int? unplayableLevel = null,
        bool openOnList = false, bool fromPlayerLevel = false, string? playerRefusal = null)
    {
        var canvases = new gestionCanvas { abrirEnLista = openOnList || unplayableLevel is not null };
        canvases.CanvasFondo = Backdrop(e);
        if (unplayableLevel is { } level) UnplayableNotice(e, level);
        var special = new nivelesEspeciales();
        var options = Options(e, menu, canvases, special);
        var about = About(e, canvases);
        var quit = QuitQuestion(e);
        var reset = new gestorReset();

        canvases.CanvasMenu = MainMenu(e, canvases, reset, options, about, quit);
        var shareNotice = ShareCanvas.Build(e, canvases.CanvasMenu);
        var leaderboard = LeaderboardCanvas.Build(e, canvases.CanvasMenu);
        var (myLevels, openMyLevels) = MyLevelsCanvas.Build(e, loader, canvases.mostrarCanvasNivelesEspeciales, fromPlayerLevel, playerRefusal);
        canvases.CanvasNivelesEspeciales = SpecialLevels(e, canvases, loader, special, openMyLevels, out var hideLucky);
        canvases.CanvasNuevaPartida = NewGame(e);
        canvases.CanvasTienda = Shop(e, canvases, out var paddleChooser);
        canvases.CanvasReset = Reset(e, canvases, reset);
        canvases.CanvasTutorial = Tutorial(e, canvases);
        e.CreateObject("gestionCanvas").Add(canvases);

        var bar = UiBuilder.ScreenCanvas(e, "CanvasBarra", sortOrder: 2);
        Widgets.IconButton(e, "botonMenu", bar, new Vector2(150, 160), "icon_menu", canvases.mostrarCanvasMenu);
        // The last level chosen, straight through the loader by number.
        Widgets.IconButton(e, "botonSeguir", bar, new Vector2(540, 160), "icon_play", () => e.Scenes.LoadScene(LoadingScenes.ByNumber), size: 190f);
        Widgets.IconButton(e, "botonOpciones", bar, new Vector2(930, 160), "icon_options", () =>
        {
            canvases.mostrarCanvasOptions();
            options.SetActive(true);
        });
        e.CreateObject("salida").Add(new QuitQuestion { pregunta = quit, menus = canvases, paneles = [options, about], preguntas = [calendar, hideLucky, paddleChooser, shareNotice, leaderboard, myLevels] });
    }

    /// <summary>The menu's own backdrop, under its canvases and over the level list, which it hides and keeps from clicks.</summary>
    static SceneObject Backdrop(Engine e)
    {
        var canvas = Widgets.ScreenCanvas(e, "CanvasFondoMenu", PanelOrder - 1, active: true);
        var picture = UiBuilder.Element(e, "fondo", canvas, Widgets.ScreenCentre, new Vector2(1080, 1920));
        UiBuilder.Picture(e, picture, "menu_background", raycast: true);
        return canvas;
    }

    static SceneObject Modal(Engine e, string name, int order = PanelOrder, bool active = true)
    {
        var canvas = Widgets.ScreenCanvas(e, name, order, active);
        Widgets.Veil(e, canvas);
        return canvas;
    }

    static SceneObject MainMenu(Engine e, gestionCanvas canvases, gestorReset reset, SceneObject options, SceneObject about, SceneObject quit)
    {
        var canvas = Modal(e, "CanvasMenu");
        var logo = UiBuilder.Element(e, "logo", canvas, new Vector2(540, 1580), new Vector2(960, 260));
        UiBuilder.Picture(e, logo, "logo_quenzar");
        // How far the player has come, under the name of the game.
        var standing = UiBuilder.Element(e, "nivelJugador", canvas, new Vector2(540, 1400), new Vector2(700, 70));
        var label = UiBuilder.Label(standing, 46f);
        label.Color = Widgets.Gold;
        standing.Add(new IdiomaNivelJugador
        {
            miTexto = label, ingles = "LEVEL", espanol = "NIVEL", aleman = "LEVEL", frances = "NIVEAU", portugues = "NÍVEL",
            italiano = "LIVELLO", polaco = "POZIOM", holandes = "NIVEAU",
        });
        var x = 540f;
        Widgets.TextButton(e, "jugar", canvas, new Vector2(x, 1260), "menu.levels", canvases.mostrarLista, width: 620, height: 170);
        // Under PLAY a column of five, the leaderboard's at 960 put there by its own builder.
        Widgets.TextButton(e, "especiales", canvas, new Vector2(x, 1097), "menu.special", canvases.mostrarCanvasNivelesEspeciales, height: 120);
        Widgets.TextButton(e, "tienda", canvas, new Vector2(x, 823), "menu.shop", canvases.mostrarCanvasTienda, height: 120);
        Widgets.TextButton(e, "tutorial", canvas, new Vector2(x, 686), "menu.tutorial", canvases.mostrarCanvasTutorial, height: 120);
        Widgets.TextButton(e, "nuevaPartida", canvas, new Vector2(x, 549), "menu.newgame", () =>
        {
            canvases.mostrarCanvasReset();
            reset.MostrarCarteles();
        }, height: 120);
        Widgets.TextButton(e, "opciones", canvas, new Vector2(300, 400), "menu.options", () =>
        {
            canvases.mostrarCanvasOptions();
            options.SetActive(true);
        }, secondary: true, width: 430);
        Widgets.TextButton(e, "acerca", canvas, new Vector2(780, 400), "menu.about", () =>
        {
            canvases.mostrarCanvasAboutMe();
            about.SetActive(true);
        }, secondary: true, width: 430);
        // Beside the share button, which the share's own builder puts at its left.
        Widgets.TextButton(e, "salir", canvas, new Vector2(780, 240), "menu.quit", () => quit.SetActive(true), secondary: true, width: 430);
        return canvas;
    }

    /// <summary>
    /// The demonstration level, the lucky level (which the player may hide), the St Patrick level and the player's
    /// own levels; with the debugging aids on, a row of our tools under them: the two score counters and the
    /// save-and-load screen.
    /// </summary>
    static SceneObject SpecialLevels(Engine e, gestionCanvas canvases, levelManager loader, nivelesEspeciales entries, Action openMyLevels,
        out SceneObject hideLucky)
    {
        var canvas = Modal(e, "CanvasNivelesEspeciales");
        Widgets.Panel(e, "panel", canvas, new Vector2(540, 910), new Vector2(900, 1160));
        Widgets.Title(e, canvas, new Vector2(540, 1420), "menu.special");
        entries.nivel1 = Widgets.TextButton(e, "nivel1", canvas, new Vector2(540, 1250), "special.demo",
            () => loader.CargaMiNivel(SpecialLevel.Demonstration.SceneName)).SceneObject;
        var lucky = Widgets.TextButton(e, "nivel2", canvas, new Vector2(450, 1090), "special.random", loader.LoadRandomScene, width: 480);
        // Hiding the lucky level says so, asks first, and Options brings it back.
        var ask = hideLucky = HideLuckyQuestion(e, entries);
        Widgets.TextButton(e, "ocultar", lucky.SceneObject, new Vector2(820, 1090), "special.hide", () => ask.SetActive(true),
            secondary: true, width: 200, height: 110);
        entries.nivel2 = lucky.SceneObject;
        entries.nivel3 = Widgets.TextButton(e, "nivel3", canvas, new Vector2(540, 930), "special.stpatrick",
            () => loader.CargaMiNivel(SpecialLevel.SaintPatrick.SceneName)).SceneObject;
        Widgets.TextButton(e, ScenePath.Leaf(MyLevelsPaths.Entry), canvas, new Vector2(540, 770), "mylevels.entry", openMyLevels);
        canvas.Add(entries);
        Tools(e, canvas);
        Widgets.TextButton(e, "volver", canvas, new Vector2(540, 450), "common.back", canvases.mostrarCanvasMenu, secondary: true, width: 420);
        return canvas;
    }

    /// <summary>Our tools, not levels: a player meets them only with the debugging aids on (--debug), or by naming their scene.</summary>
    static void Tools(Engine e, SceneObject canvas)
    {
        var tools = UiBuilder.Element(e, "herramientas", canvas, new Vector2(540, 610), new Vector2(860, 200));
        Widgets.Text(e, "titulo", tools, new Vector2(540, 675), new Vector2(600, 60), "special.tools", 36f).Color = Widgets.Gold;
        (string Name, string Key, string Scene, float X)[] entries =
        [
            ("contador", "special.counter", score.ScoreIncreaser2.FirstSceneName, 250f),
            ("marcador", "special.board", score.ScoreIncreaser2.SecondSceneName, 540f),
            ("guardar", "special.saves", SaveLoadScene.Name, 830f),
        ];
        foreach (var (name, key, scene, x) in entries)
        {
            // Each step of the way is logged, which is what a tool's way in should tell us when it fails.
            var goes = new CargadorBotones { nombreEscenaDestino = scene };
            Widgets.TextButton(e, name, tools, new Vector2(x, 590), key, goes.CargarEscenaConCarga, secondary: true, width: 270, height: 100)
                .SceneObject.Add(goes);
        }
        canvas.Add(new ShownWhen { objeto = tools, condicion = () => e.Find(RunPaths.DebugScreen) is not null });
    }

    static SceneObject HideLuckyQuestion(Engine e, nivelesEspeciales entries)
    {
        var canvas = Modal(e, "CanvasOcultarSuerte", PanelOrder + 3, active: false);
        Widgets.Panel(e, "panel", canvas, new Vector2(540, 960), new Vector2(860, 560));
        Widgets.Text(e, "pregunta", canvas, new Vector2(540, 1060), new Vector2(780, 220), "special.hide.ask", 50f);
        // Either answer puts the question away.
        var closes = canvas.Add(new desactivarPadre1());
        Widgets.TextButton(e, "si", canvas, new Vector2(340, 830), "common.yes", () =>
        {
            entries.DesactivarNivel2();
            closes.DesactivarObjeto();
        }, width: 340);
        Widgets.TextButton(e, "no", canvas, new Vector2(740, 830), "common.no", closes.DesactivarObjeto, secondary: true, width: 340);
        return canvas;
    }

    static SceneObject NewGame(Engine e)
    {
        var canvas = Modal(e, "CanvasNuevaPartida", PanelOrder + 1);
        Widgets.Title(e, canvas, new Vector2(540, 1000), "newgame.title");
        return canvas;
    }

    static SceneObject Shop(Engine e, gestionCanvas canvases, out SceneObject paddleChooser)
    {
        var canvas = Modal(e, "CanvasTienda");
        paddleChooser = ShopCanvas.Fill(e, canvas, canvases);
        return canvas;
    }

    /// <summary>The new-game question and its answer: the question's sign covers the answer's until it is hidden.</summary>
    static SceneObject Reset(Engine e, gestionCanvas canvases, gestorReset reset)
    {
        var canvas = Modal(e, "CanvasReset");
        var centre = new Vector2(540, 1000);
        var done = Widgets.Panel(e, ScenePath.Leaf(MenuPaths.ResetDone), canvas, centre, new Vector2(900, 760));
        Widgets.Text(e, "texto", done, centre + new Vector2(0, 80), new Vector2(760, 360), "reset.done", 58f).Color = Widgets.Gold;
        // The answer's own way back: the return button goes with the question.
        Widgets.TextButton(e, "volver", done, centre + new Vector2(0, -230), "common.menu", canvases.mostrarCanvasMenu, width: 420);
        var ask = Widgets.Panel(e, ScenePath.Leaf(MenuPaths.ResetQuestion), canvas, centre, new Vector2(900, 760));
        Widgets.Text(e, "texto", ask, centre + new Vector2(0, 130), new Vector2(780, 380), "reset.ask", 46f);
        // A new game's level list opens at its top.
        var scroll = canvas.Add(new services.restablecerPubli());
        Widgets.TextButton(e, "si", ask, centre + new Vector2(-200, -230), "common.yes", () =>
        {
            reset.Reseteo();
            scroll.RestablecerFocus();
            reset.MostrarCartelDatosRestablecidos();
        }, width: 340);
        // "No" is the question's way back: no other button stands outside the panels.
        Widgets.TextButton(e, "no", ask, centre + new Vector2(200, -230), "common.no", canvases.mostrarCanvasMenu, secondary: true, width: 340);
        reset.CanvasTienda = canvases.CanvasTienda;
        reset.CanvasNuevaPartida = canvases.CanvasNuevaPartida;
        canvas.Add(reset);
        return canvas;
    }

    /// <summary>
    /// How to Play: the controls, the capsules and stars, and what each capsule does, turned with a pair of arrows
    /// under a page indicator; DONE goes back to the menu from any page.
    /// </summary>
    static SceneObject Tutorial(Engine e, gestionCanvas canvases)
    {
        var canvas = Modal(e, "CanvasTutorial");
        Widgets.Panel(e, "panel", canvas, new Vector2(540, 980), new Vector2(940, 1180));
        Widgets.Title(e, canvas, new Vector2(540, 1510), "menu.tutorial");
        canvases.PanelTutorialA = TutorialPage(e, canvas, "PanelTutorialA", "tutorial.a");
        canvases.PanelTutorialB = TutorialPage(e, canvas, "PanelTutorialB", "tutorial.b");
        var legend = CapsuleLegend(e, canvas);
        var pager = canvas.Add(new TutorialPager { paginas = [canvases.PanelTutorialA, canvases.PanelTutorialB, legend] });
        pager.anterior = Widgets.IconButton(e, "anterior", canvas, new Vector2(220, 620), "icon_back", pager.Anterior, size: 130f).SceneObject;
        // The pair is one arrow and its mirror image.
        pager.siguiente = Widgets.IconButton(e, "siguiente", canvas, new Vector2(860, 620), "icon_back", pager.Siguiente, size: 130f).SceneObject;
        pager.siguiente.FindChild("icono")!.Transform.LocalScale = new Vector3(-1, 1, 1);
        var indicator = UiBuilder.Element(e, "indicador", canvas, new Vector2(540, 620), new Vector2(240, 80));
        pager.indicador = UiBuilder.Label(indicator, 46f);
        pager.indicador.Color = Widgets.Gold;
        Widgets.TextButton(e, "listo", canvas, new Vector2(540, 470), "common.done", canvases.mostrarCanvasMenu, secondary: true, width: 420);
        return canvas;
    }

    static SceneObject TutorialPage(Engine e, SceneObject canvas, string name, string key)
    {
        var page = UiBuilder.Element(e, name, canvas, new Vector2(540, 1080), new Vector2(860, 760));
        Widgets.Text(e, "texto", page, new Vector2(540, 1080), new Vector2(820, 700), key, 50f);
        return page;
    }

    /// <summary>Each capsule's picture, with its letter on it, beside what it does.</summary>
    static SceneObject CapsuleLegend(Engine e, SceneObject canvas)
    {
        (string Sprite, string Key)[] capsules =
        [
            ("capsule_extend", "capsule.extend"), ("capsule_shrink", "capsule.shrink"), ("capsule_multiball", "capsule.multiball"),
            ("capsule_lightning", "capsule.lightning"), ("capsule_laser_green", "capsule.lasergreen"), ("capsule_laser_red", "capsule.laserred"),
            ("capsule_magnet", "capsule.magnet"), ("capsule_slow", "capsule.slow"), ("capsule_fast", "capsule.fast"),
            ("capsule_score_good", "capsule.scoregood"), ("capsule_score_bad", "capsule.scorebad"), ("capsule_coins_good", "capsule.coins"),
        ];
        var page = UiBuilder.Element(e, "PanelTutorialC", canvas, new Vector2(540, 1080), new Vector2(860, 760));
        Widgets.Text(e, "titulo", page, new Vector2(540, 1400), new Vector2(820, 70), "tutorial.capsules", 44f).Color = Widgets.Gold;
        for (var i = 0; i < capsules.Length; i++)
        {
            var (sprite, key) = capsules[i];
            var column = i / 6;
            var row = i % 6;
            var at = new Vector2(column == 0 ? 130 : 560, 1310 - row * 102);
            var picture = UiBuilder.Element(e, "capsula" + i, page, at, new Vector2(120, 60));
            UiBuilder.Picture(e, picture, sprite);
            Widgets.Text(e, "nombre" + i, page, at + new Vector2(205, 0), new Vector2(270, 90), key, 36f, HorizontalTextAlignment.Left);
        }
        return page;
    }

    static SceneObject Options(Engine e, gestionMenu menu, gestionCanvas canvases, nivelesEspeciales special)
    {
        var canvas = Modal(e, "CanvasOpciones", PanelOrder, active: false);
        Widgets.Panel(e, "panel", canvas, new Vector2(540, 940), new Vector2(900, 940));
        Widgets.Title(e, canvas, new Vector2(540, 1350), "menu.options");
        VolumeSlider(e, canvas, "volumenMusica", new Vector2(540, 1130), "options.music", "icon_music",
            VolumeSettings.StoredMusic(e.Store), menu.ControlVolumenMusica);
        VolumeSlider(e, canvas, "volumenEfectos", new Vector2(540, 900), "options.effects", "icon_sound",
            VolumeSettings.StoredEffects(e.Store), menu.ControlVolumenEfectos);
        // Only while the lucky level is hidden: the way to bring it back.
        SceneObject showLucky = null!;
        showLucky = Widgets.TextButton(e, "mostrarSuerte", canvas, new Vector2(540, 740), "options.showlucky", () =>
        {
            special.MostrarNivel2();
            showLucky.SetActive(false);
        }, secondary: true, width: 620, height: 120).SceneObject;
        canvas.Add(new ShownWhen { objeto = showLucky, condicion = () => special.Nivel2Oculto });
        Widgets.TextButton(e, "volver", canvas, new Vector2(540, 580), "common.back", () =>
        {
            canvas.SetActive(false);
            canvases.volverDePanel();
        }, secondary: true, width: 420);
        return canvas;
    }

    static void VolumeSlider(Engine e, SceneObject parent, string name, Vector2 centre, string key, string icon, float value, Action<float> set)
    {
        var caption = UiBuilder.Element(e, name + "Texto", parent, centre + new Vector2(0, 70), new Vector2(700, 70));
        TextBuilder.Localised(caption, key, 44f);
        var glyph = UiBuilder.Element(e, name + "Icono", parent, centre + new Vector2(-340, -30), new Vector2(90, 90));
        UiBuilder.Picture(e, glyph, icon);
        var sliderCentre = centre + new Vector2(60, -30);
        var track = UiBuilder.Element(e, name, parent, sliderCentre, new Vector2(600, 60));
        UiBuilder.Picture(e, track, "loading_bar_back", ImageType.Sliced, raycast: true);
        var fill = UiBuilder.Element(e, "relleno", track, sliderCentre, new Vector2(600, 60));
        var fillImage = UiBuilder.Picture(e, fill, "loading_bar_fill", ImageType.Filled);
        var area = UiBuilder.Element(e, "area", track, sliderCentre, new Vector2(540, 60));
        var handle = UiBuilder.Element(e, "handle", area, sliderCentre, new Vector2(96, 96));
        UiBuilder.Picture(e, handle, "steering_handle");
        var slider = track.Add(new Slider
        {
            MinValue = VolumeSettings.SliderMinimumDb,
            MaxValue = VolumeSettings.SliderMaximumDb,
            FillImage = fillImage,
            Handle = handle.GetComponent<UiRect>(),
            HandleArea = area.GetComponent<UiRect>(),
        });
        slider.SetValueWithoutNotify(value);
        slider.OnValueChanged.Add(set);
    }

    static SceneObject About(Engine e, gestionCanvas canvases)
    {
        var canvas = Modal(e, "CanvasAcerca", PanelOrder, active: false);
        Widgets.Panel(e, "panel", canvas, new Vector2(540, 975), new Vector2(900, 1570));
        Widgets.Title(e, canvas, new Vector2(540, 1700), "menu.about");
        Widgets.Text(e, "texto", canvas, new Vector2(540, 1515), new Vector2(780, 260), "about.text", 46f);
        var version = SceneTexts.Get("about.version").Fill("{version}", GameVersion);
        TextBuilder.Localised(UiBuilder.Element(e, "version", canvas, new Vector2(540, 1355), new Vector2(780, 70)), version, 40f).Color = Widgets.Gold;
        Widgets.Text(e, "creditos", canvas, new Vector2(540, 1230), new Vector2(800, 160), "about.credits", 38f);
        News(e, canvas);
        Links(e, canvas);
        Widgets.TextButton(e, "volver", canvas, new Vector2(540, 330), "common.back", () =>
        {
            canvas.SetActive(false);
            canvases.volverDePanel();
        }, secondary: true, width: 420);
        return canvas;
    }

    /// <summary>
    /// The picture of the game's news over the game's own card, which stays when it cannot be fetched, and under it the
    /// notice, hidden until the internet is found not to answer, that the links and online features need it.
    /// </summary>
    static void News(Engine e, SceneObject canvas)
    {
        var frame = UiBuilder.Element(e, "noticias", canvas, new Vector2(540, 925), new Vector2(760, 360));
        frame.Add(new services.ImageUploadDownloadController { imageToUpdate = frame.Add(new Image()) });
        var notice = Widgets.Text(e, ScenePath.Leaf(MenuPaths.InternetNotice), canvas, new Vector2(540, 690), new Vector2(840, 110), "about.offline", 36f);
        notice.Color = Widgets.Gold;
        canvas.Add(new services.comprobacionInternet());
    }

    /// <summary>The game's channels in a row, each opening in the browser, and the store page to rate the game.</summary>
    static void Links(Engine e, SceneObject canvas)
    {
        var row = UiBuilder.Element(e, "enlaces", canvas, new Vector2(540, 520), new Vector2(860, 220));
        var links = row.Add(new services.urlManager());
        // Side by side across the panel's face, each as wide as its name needs.
        (string Name, string Key, Action Open, float X, float Width)[] buttons =
        [
            ("youtube", "links.youtube", links.YouTube, 238f, 210f), ("instagram", "links.instagram", links.Instagram, 471f, 240f),
            ("twitter", "links.twitter", links.Twitter, 654f, 110f), ("facebook", "links.facebook", links.Facebook, 832f, 230f),
        ];
        foreach (var (name, key, open, x, width) in buttons)
            TextBuilder.Resize(Widgets.TextButton(e, name, row, new Vector2(x, 580), key, open, secondary: true, width: width, height: 90)
                .SceneObject.FindChild("texto")!, 36f);
        var rating = row.Add(new services.gestorValoracion());
        TextBuilder.Resize(Widgets.TextButton(e, "valorar", row, new Vector2(540, 460), "about.rate", rating.Rate, width: 520, height: 100)
            .SceneObject.FindChild("texto")!, 42f);
    }

    /// <summary>Over the level list: the level that could not be loaded, and a button that puts the notice away.</summary>
    static void UnplayableNotice(Engine e, int level)
    {
        var canvas = Modal(e, "CanvasNivelNoJugable", PanelOrder + 2);
        Widgets.Panel(e, "panel", canvas, new Vector2(540, 1000), new Vector2(900, 620));
        Widgets.Title(e, canvas, new Vector2(540, 1310), "list.unplayable");
        var text = SceneTexts.Get("list.unplayable.text").Fill("{level}", level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        TextBuilder.Localised(UiBuilder.Element(e, "texto", canvas, new Vector2(540, 1070), new Vector2(780, 300)), text, 50f);
        Widgets.TextButton(e, "aceptar", canvas, new Vector2(540, 820), "common.ok", () => canvas.SetActive(false), width: 420);
    }

    static SceneObject QuitQuestion(Engine e)
    {
        var canvas = Modal(e, "CanvasSalir", PanelOrder + 5, active: false);
        Widgets.Panel(e, "panel", canvas, new Vector2(540, 960), new Vector2(860, 560));
        Widgets.Text(e, "pregunta", canvas, new Vector2(540, 1060), new Vector2(760, 200), "quit.ask", 60f);
        var quits = canvas.Add(new quitar());
        var closes = canvas.Add(new desactivarPadre1());
        Widgets.TextButton(e, "si", canvas, new Vector2(340, 830), "common.yes", quits.QuitarElJuego, width: 340);
        Widgets.TextButton(e, "no", canvas, new Vector2(740, 830), "common.no", closes.DesactivarObjeto, secondary: true, width: 340);
        return canvas;
    }
}
