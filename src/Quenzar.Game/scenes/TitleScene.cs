using System.Numerics;
using Quenzar.Game.achievements;
using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>The title screen: the game's name over the city at dusk; a click, a tap or a key fades into the menu.</summary>
internal static class TitleScene
{
    public const string Name = "titulo";
    const float BallRadius = 0.12f;

    public static void Build(Engine e)
    {
        SceneBasics.Camera(e);
        SceneBasics.Backdrop(e, "menu_background");
        SceneBasics.SoundManager(e, menu: true);
        SceneBasics.Music(e, playfield.cambiarMusica.TitleThemePath);
        KeptManagers.Build(e);
        e.CreateObject("gestorLogroIntro").Add(new gestorLogroIntro());
        // Where the new player's achievement will be given, beside the achievement of starting to play.
        e.CreateObject("gestorLogroNewPlayer").Add(new gestorLogroNewPlayer());
        DriftingStars(e);
        Balls(e);

        var canvas = UiBuilder.ScreenCanvas(e, "canvas", sortOrder: 0);
        var logo = UiBuilder.Element(e, "logo", canvas, new Vector2(540, 1280), new Vector2(960, 260));
        UiBuilder.Picture(e, logo, "logo_quenzar");
        Tagline(e, canvas);
        LuckyNumber(e, canvas);
        var start = UiBuilder.Element(e, paths.ScenePath.Leaf(paths.TitlePaths.Start), canvas, Widgets.ScreenCentre, new Vector2(1080, 1920));
        start.Add(new Image { Color = new Color(0, 0, 0, 0.001f), RaycastTarget = true });
        start.Add(new Button()).OnClick.Add(() =>
        {
            playfield.soundFXManager.Instance?.SonidoBoton();
            pantalladeCarga.Instancia?.CargarEscena(MenuScene.Name);
        });
        start.Add(new presentation.TitleKeys());
        var tap = UiBuilder.Element(e, "toca", start, new Vector2(540, 620), new Vector2(900, 120));
        TextBuilder.Localised(tap, "title.tap", 64f).Color = Color.White;
        tap.Add(new Animator { Controller = Blink() });
    }

    /// <summary>A faint second layer of stars over the sky of the backdrop, rising slowly past the still ones.</summary>
    static void DriftingStars(Engine e)
    {
        var stars = e.CreateObject("estrellas");
        stars.Position = new Vector3(0, SceneBasics.StarsCentreY, 0);
        var renderer = stars.Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>("stars_drift"), SortingOrder = -99 });
        stars.Add(new scrollingBg2 { bfRend = renderer, bgSpeed = 0.012f });
    }

    /// <summary>
    /// Five balls let go from the middle of the screen one after another, to bounce behind the logo within the
    /// screen's edges for as long as the title shows.
    /// </summary>
    static void Balls(Engine e)
    {
        LevelScene.BallLayerIgnoresItself(e);
        var box = e.CreateObject("bordes");
        var half = SceneBasics.ScreenWorldSize / 2f;
        foreach (var (name, centre, size) in new[]
                 {
                     ("izquierda", new Vector2(-half.X - 0.5f, 0), new Vector2(1f, 2 * half.Y + 2f)),
                     ("derecha", new Vector2(half.X + 0.5f, 0), new Vector2(1f, 2 * half.Y + 2f)),
                     ("arriba", new Vector2(0, half.Y + 0.5f), new Vector2(2 * half.X + 2f, 1f)),
                     ("abajo", new Vector2(0, -half.Y - 0.5f), new Vector2(2 * half.X + 2f, 1f)),
                 })
        {
            var wall = e.CreateObject(name, box);
            wall.Position = new Vector3(centre, 0);
            wall.Add(new BoxCollider { Size = size, Material = PhysicsMaterial.Elastic });
        }
        var balls = e.CreateObject("bolas");
        var release = new activarObjeto { CincoObjetos = true, tiempo = 0.6f };
        var made = new SceneObject[5];
        for (var i = 0; i < made.Length; i++)
        {
            var ball = made[i] = e.CreateObject("bola" + (i + 1), balls);
            ball.Layer = LevelScene.BallLayer;
            ball.Add(new PhysicsBody { GravityScale = 0f });
            ball.Add(new CircleCollider { Radius = BallRadius, Material = PhysicsMaterial.Elastic });
            ball.Add(new SpriteRenderer
            {
                Sprite = e.Resources.Load<Sprite>("ball"),
                DrawMode = SpriteDrawMode.Sliced,
                Size = new Vector2(2 * BallRadius, 2 * BallRadius),
                Color = Color.White.WithAlpha(0.85f),
                SortingOrder = -90,
            });
            ball.Add(new bola { velocidad = 2.2f });
            // Shown by the release, so each one starts from the middle when its turn comes.
            ball.SetActive(false);
        }
        (release.obj1, release.obj2, release.obj3, release.obj4, release.obj5) = (made[0], made[1], made[2], made[3], made[4]);
        balls.Add(release);
    }

    /// <summary>The game's motto under the logo, in Spanish on a Spanish device and in English anywhere else.</summary>
    static void Tagline(Engine e, SceneObject canvas)
    {
        var motto = UiBuilder.Element(e, "eslogan", canvas, new Vector2(540, 1090), new Vector2(960, 90));
        SceneObject Line(string name, string text)
        {
            var line = UiBuilder.Element(e, name, motto, new Vector2(540, 1090), new Vector2(960, 90));
            var label = UiBuilder.Label(line, 52f);
            label.Text = text;
            label.Color = new Color(1f, 0.93f, 0.82f);
            return line;
        }
        motto.Add(new script_Idioma { objeto_spanish = Line("espanol", "¡Rompe todos los ladrillos!"), objeto_english = Line("ingles", "Break every brick!") });
    }

    /// <summary>A number drawn afresh at every visit, under a caption that says it is only for luck.</summary>
    static void LuckyNumber(Engine e, SceneObject canvas)
    {
        var caption = UiBuilder.Element(e, "suerte", canvas, new Vector2(540, 1800), new Vector2(900, 60));
        var captionLabel = UiBuilder.Label(caption, 38f);
        captionLabel.Color = new Color(0.75f, 0.8f, 0.95f);
        caption.Add(new idioma
        {
            ingles = "LUCKY NUMBER", espanol = "NÚMERO DE LA SUERTE", aleman = "GLÜCKSZAHL", frances = "NOMBRE PORTE-BONHEUR",
            portugues = "NÚMERO DA SORTE", italiano = "NUMERO FORTUNATO", polaco = "SZCZĘŚLIWA LICZBA", holandes = "GELUKSGETAL",
        });
        var number = UiBuilder.Element(e, "numeroSuerte", canvas, new Vector2(540, 1730), new Vector2(400, 90));
        var numberLabel = UiBuilder.Label(number, 72f);
        numberLabel.Color = Widgets.Gold;
        number.Add(new score.scoreRandom { txtScoreHome = numberLabel });
    }

    /// <summary>The invitation to tap fades in and out, slowly.</summary>
    static AnimatorController Blink()
    {
        var c = new AnimatorController("toca");
        c.AddState("latido", 1.6f, loop: true).Add(AnimationTrack.Tint("",
            new Keyframe<Color>(0f, Color.White), new Keyframe<Color>(0.8f, Color.White.WithAlpha(0.25f)), new Keyframe<Color>(1.6f, Color.White)));
        c.DefaultState = "latido";
        return c;
    }
}
