using System.Globalization;
using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Game.services;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.scenes;

/// <summary>
/// The twenty start panels, "selectorProbabilidad/railesMarcoInicio/movimiento/cartelInicio_1" … "_20": each
/// shows its prize (capsules, coins, score) and a button that grants it. One drawn at random drops in over the
/// field; its button slides it away and lets the ball come to the paddle. Until then a cover holds the ball.
/// Every level builds them; a level that opens another way hides them with its rails (<see cref="LevelOpening"/>).
/// </summary>
internal static class StartPanelBuilder
{
    public const string QuestionName = "cartelPregunta";
    public const int PanelOrder = 70;
    const int Titles = 5;
    static readonly Vector2 PanelSize = new(4.7f, 3.6f);
    // A prize panel is taller than the question: it also carries the advert's offer.
    static readonly Vector2 PrizePanelSize = new(4.7f, 4.0f);
    static readonly Vector3 Rest = new(0f, 0.55f, 0f);
    static readonly Vector3 Away = new(7f, 0.55f, 0f);
    static readonly Vector3 Above = new(0f, 7f, 0f);

    /// <param name="ballsManager">The ball manager's object, hidden while the panel waits and shown by its button.</param>
    /// <param name="closed">What the button does besides.</param>
    /// <param name="music">The level's music, which a question holds back until it is answered.</param>
    public static void Build(Engine e, PlayfieldLayout layout, SceneObject ballsManager, IReadOnlyList<Action> closed, LevelOpening opening,
        musicManager music)
    {
        var selector = e.CreateObject("selectorProbabilidad");
        // The panel's one button answers Enter, Space or a pad's A as soon as the panel is up.
        selector.Add(new presentation.MenuFocus { dentroDe = selector, focoInicial = true });
        var rails = e.CreateObject(ScenePath.Leaf(LevelPaths.StartRails), selector);
        var rest = Marker(e, rails, "pos1", Rest);
        var away = Marker(e, rails, "pos2", Away);
        var moving = e.CreateObject("movimiento", rails);
        moving.Add(new Animator { Controller = DropIn() });

        var cover = BallCover(e, rails, layout);
        // The panel's button brings the ball manager back and takes the cover off the ball.
        void Start()
        {
            ballsManager.SetActive(true);
            cover.DestruirObjeto();
            foreach (var then in closed) then();
        }

        for (var n = 1; n <= PremioBundle.Count; n++) Panel(e, moving, n, rails, rest, away, Start);
        switch (opening)
        {
            case LevelOpening.Prize:
                // It finds the twenty panels by their paths and hides them; the chooser then shows one.
                selector.Add(new desactivarCarteles());
                selector.Add(new elegirCartelPotenciadores());
                selector.Add(new desactivarBallsmanager());
                selector.Add(new activadorPromo { railesMarcoInicio = rails, sostenedorBola = cover.SceneObject, activar = true });
                break;
            case LevelOpening.Question:
                music.cartelInicial = true;
                Question(e, moving, rest, away, Start);
                selector.Add(new desactivarCarteles());
                selector.Add(new sceneReady { miSceneReady = true });
                selector.Add(new desactivarBallsmanager());
                break;
            case LevelOpening.AtOnce:
                // Made after the rails and the cover, which its scripts find as it wakes: play is on from the first
                // frame, and a frame later the rails go, the twenty panels with them, and the entry itself.
                var entry = e.CreateObject(ScenePath.Leaf(OpeningPaths.PanelLessEntry), selector);
                entry.Add(new desactivarPadre());
                entry.Add(new desactivarObjetos());
                // The ball's cover never shows: the ball is in play from the start.
                entry.Add(new desactivadorPromo { railesMarcoInicio = rails, sostenedorBola = cover.SceneObject, activar = true });
                break;
        }
    }

    /// <summary>
    /// The panel that asks whether the player is ready, in place of a prize: its tune plays until it is answered,
    /// and its title is one of two, drawn as the level starts. Either answer slides it away and starts the level.
    /// </summary>
    static void Question(Engine e, SceneObject moving, SceneObject rest, SceneObject away, Action start)
    {
        var panel = e.CreateObject(QuestionName, moving);
        // Tagged as a start panel, it is the one a player (or the autopilot) finds to answer.
        panel.Tag = "cartelInicio";
        panel.Position = Rest;
        Looks.Still(e, panel, "panel_board", PanelSize, PanelOrder);
        panel.Add(new levels.stageClear { pos1 = rest.Transform, pos2 = away.Transform, startPos = away.Transform, velocidad = 3f, Enabled = false });
        panel.Add(new levels.activarStageClear());
        var answers = panel.Add(new scriptGobernarlosATodos());
        var source = panel.Add(new Platform.Audio.AudioSource
        {
            Clip = e.Resources.Load<Platform.Audio.AudioClip>(content.Tracks.Folder + "cartelInicial"),
            OutputGroup = MixerVolumes.MusicGroup,
            PlayOnAwake = false,
        });
        var tune = panel.Add(new pararMusica { miAudio = source });

        var canvas = WorldUi.Canvas(e, "Canvas", panel, PanelOrder + 2);
        var ribbon = WorldUi.Element(e, "cinta", canvas, new Vector2(0, 1.55f), new Vector2(3.9f, 0.8f));
        ribbon.Add(new Platform.UI.Image { Sprite = e.Resources.Load<Sprite>("panel_title"), Type = Platform.UI.ImageType.Sliced, RaycastTarget = false });
        foreach (var (name, key) in new[] { ("titulo1", "demo.title1"), ("titulo2", "demo.title2") })
        {
            var title = WorldUi.Element(e, name, ribbon, Vector2.Zero, new Vector2(3.5f, 0.7f));
            title.Tag = levels.sceneReady.TagSceneReady;
            WorldUi.Localised(title, key, 44f).Color = Widgets.Gold;
        }
        var ask = WorldUi.Element(e, "pregunta", canvas, new Vector2(0, 0.3f), new Vector2(4.2f, 1.5f));
        WorldUi.Localised(ask, "demo.ask", 40f);
        void Answer(bool yes)
        {
            start();
            tune.PararMusica();
            if (yes) answers.BotonSi();
            else answers.BotonNo();
        }
        // Two ways of saying yes: the answers' own script sounds the press.
        foreach (var (name, key, x, yes) in new[] { ("boton", "demo.go", -1.15f, true), ("botonNo", "demo.sure", 1.15f, false) })
        {
            var button = WorldUi.Button(e, name, canvas, new Vector2(x, -1.15f), new Vector2(2.05f, 0.82f), "button_wide", () => Answer(yes), click: false);
            var caption = WorldUi.Element(e, "texto", button.SceneObject, Vector2.Zero, new Vector2(1.9f, 0.7f));
            WorldUi.Localised(caption, key, 44f).Color = Widgets.Ink;
        }
    }

    static SceneObject Marker(Engine e, SceneObject parent, string name, Vector3 at)
    {
        var marker = e.CreateObject(name, parent);
        marker.Position = at;
        return marker;
    }

    static AnimatorController DropIn()
    {
        var c = new AnimatorController("movimiento");
        // The panel waits above the field while the curtain is about to rise, then drops in; the ball cannot be
        // let go before the curtain is up.
        c.AddState("entrada", 2.1f).Add(AnimationTrack.LocalPosition("",
            new Keyframe<Vector3>(0f, Above), new Keyframe<Vector3>(1.4f, Above), new Keyframe<Vector3>(1.85f, new Vector3(0, -0.12f, 0)),
            new Keyframe<Vector3>(2.1f, Vector3.Zero)));
        c.AddState("quieto").Add(AnimationTrack.LocalPosition("", new Keyframe<Vector3>(0f, Vector3.Zero)));
        c.DefaultState = "entrada";
        c.AddTransition("entrada", "quieto").AtExitTime();
        return c;
    }

    static SceneObject Panel(Engine e, SceneObject moving, int sign, SceneObject root, SceneObject rest, SceneObject away, Action start)
    {
        var panel = e.CreateObject(ScenePath.Leaf(LevelPaths.StartPanelCard(sign)), moving);
        panel.Tag = "cartelInicio";
        panel.Position = Rest;
        Looks.Still(e, panel, "panel_board", PrizePanelSize, PanelOrder);
        panel.Add(new levels.stageClear { pos1 = rest.Transform, pos2 = away.Transform, startPos = away.Transform, velocidad = 3f, Enabled = false });

        var canvas = WorldUi.Canvas(e, "Canvas", panel, PanelOrder + 2);
        var ribbon = WorldUi.Element(e, "cinta", canvas, new Vector2(0, 1.75f), new Vector2(3.9f, 0.8f));
        ribbon.Add(new Platform.UI.Image { Sprite = e.Resources.Load<Sprite>("panel_title"), Type = Platform.UI.ImageType.Sliced, RaycastTarget = false });
        var title = WorldUi.Element(e, "titulo", ribbon, Vector2.Zero, new Vector2(3.5f, 0.7f));
        WorldUi.Localised(title, "start.title" + ((sign - 1) % Titles + 1).ToString(CultureInfo.InvariantCulture), 54f).Color = Widgets.Gold;

        Prize(e, canvas, PremioBundle.At(sign - 1));

        // The offer under the prize: the English text, or the device language's where it has one.
        var hasOwn = publiEspanol.TextoPara(e.Language) is not null;
        foreach (var (name, own) in new[] { ("ofertaIngles", false), ("oferta", true) })
        {
            var offer = WorldUi.Element(e, name, canvas, new Vector2(0, -0.74f), new Vector2(4.3f, 0.8f));
            var offerLabel = WorldUi.Label(offer, 36f);
            offerLabel.Text = publiIngles.Texto;
            offerLabel.Color = Widgets.Gold;
            if (own) offer.Add(new publiEspanol());
            else offer.Add(new publiIngles());
            offer.SetActive(own == hasOwn);
        }

        var activar = new activarScript { tiempo = 1.2f, objetoRaiz = root, alSoltar = start };
        SceneObject? watch = null, waiting = null;
        Platform.UI.Button? button = null;
        button = WorldUi.Button(e, "boton", canvas, new Vector2(0, -1.5f), new Vector2(2.7f, 0.66f), "button_wide", () =>
        {
            // One press asks for one advertisement; the button says so while it loads.
            button!.Interactable = false;
            watch!.SetActive(false);
            waiting!.SetActive(true);
            activar.ActivarScript();
        });
        watch = WorldUi.Element(e, "texto", button.SceneObject, Vector2.Zero, new Vector2(2.5f, 0.62f));
        WorldUi.Localised(watch, "start.watch", 46f).Color = Widgets.Ink;
        waiting = WorldUi.Element(e, "esperando", button.SceneObject, Vector2.Zero, new Vector2(2.5f, 0.62f));
        WorldUi.Localised(waiting, "start.waiting", 40f).Color = Widgets.Ink;
        waiting.SetActive(false);
        panel.Add(activar);
        return panel;
    }

    /// <summary>The prize in a row: each capsule, the coins and the score with its amount under it.</summary>
    static void Prize(Engine e, SceneObject canvas, PremioBundle prize)
    {
        var items = new List<(string Sprite, int Amount, bool Wide)>();
        void Add(string sprite, int amount, bool wide = true)
        {
            if (amount > 0) items.Add((sprite, amount, wide));
        }
        Add("capsule_extend", prize.Alargada);
        Add("capsule_magnet", prize.Iman);
        Add("capsule_laser_red", prize.LaserRojo);
        Add("capsule_laser_green", prize.LaserVerde);
        Add("capsule_lightning", prize.LightningBall);
        Add("capsule_multiball", prize.MultiBall);
        Add("icon_coin", prize.Monedas, wide: false);
        Add("star_full", prize.Puntos, wide: false);
        const float pitch = 1.12f;
        var x = -(items.Count - 1) * pitch / 2f;
        foreach (var (sprite, amount, wide) in items)
        {
            var icon = WorldUi.Element(e, sprite, canvas, new Vector2(x, 0.6f), wide ? new Vector2(0.95f, 0.48f) : new Vector2(0.62f, 0.62f));
            icon.Add(new Platform.UI.Image { Sprite = e.Resources.Load<Sprite>(sprite), RaycastTarget = false });
            var count = WorldUi.Element(e, sprite + "_cantidad", canvas, new Vector2(x, 0f), new Vector2(1.1f, 0.45f));
            WorldUi.Label(count, 44f).Text = "+" + amount.ToString(CultureInfo.InvariantCulture);
            x += pitch;
        }
    }

    /// <summary>A glowing cover over the ball while it waits for the start panel, "railesMarcoInicio/sostenedorBola".</summary>
    static sostenedorBola BallCover(Engine e, SceneObject rails, PlayfieldLayout layout)
    {
        var cover = e.CreateObject(ScenePath.Leaf(LevelPaths.BallHolder), rails);
        cover.Position = new Vector3(0, layout.PaddleY + layout.PaddleSize.Y / 2f + layout.BallRadius, 0);
        cover.Add(new SpriteRenderer
        {
            Sprite = e.Resources.Load<Sprite>("ball_glow"),
            Color = new Color(1f, 0.85f, 0.4f, 0.85f),
            DrawMode = SpriteDrawMode.Sliced,
            Size = new Vector2(0.55f, 0.55f),
            SortingOrder = 31,
        });
        return cover.Add(new sostenedorBola());
    }
}
