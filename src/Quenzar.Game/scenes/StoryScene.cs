using System.Numerics;
using Quenzar.Game.content;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.levels;
using Quenzar.Game.mechanisms;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.story;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;
using TextWriter = Quenzar.Game.story.TextWriter;

namespace Quenzar.Game.scenes;

/// <summary>
/// The story scenes: the intro before level 1, a scene after each boss and the ending. Each shows its panels in a
/// frame over the upper part of the screen and types its texts in a box under them, in the device's language;
/// a click, a tap, Space or Escape goes straight on to where the texts lead.
/// </summary>
internal static class StoryScene
{
    public const string Intro = "historiaIntro";
    public const string Ending = "historiaFinal";
    const string AfterBossPrefix = "historiaJefe";

    /// <summary>The scene after boss <paramref name="boss"/> (1 to 5) is beaten.</summary>
    public static string AfterBoss(int boss) => AfterBossPrefix + boss.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The story scenes in the order they stand in the build list, each with its builder.</summary>
    public static IEnumerable<(string Name, Action<Engine> Build)> All()
    {
        yield return (Intro, BuildIntro);
        for (var boss = 1; boss <= BossSpec.Kinds; boss++)
        {
            var n = boss;
            yield return (AfterBoss(n), e => BuildAfterBoss(e, n));
        }
        yield return (Ending, BuildEnding);
    }

    // Each text is given its time, typing included, before the next begins; a panel turns about as often.
    static readonly Vector2 PictureCentre = new(0f, 1.6f);
    static readonly Vector2 TextCentre = new(0f, -3.05f);
    static readonly Vector2 TextBoxSize = new(5.3f, 2.7f);
    const float TextPixels = 52f;
    const float SecondsPerCharacter = 0.035f;
    const int FrameOrder = 100;
    const float SkipHintSeconds = 8f;

    static void BuildIntro(Engine e)
    {
        var root = Begin(e);
        var panels = Panels(e, root, StoryPanels.Intro);
        var actors = new Dictionary<string, SceneObject>();
        foreach (var actor in StoryPanels.IntroActors)
            actors[actor.Name] = Actor(e, panels[StoryPanels.PanelOf(actor.Name)], actor, actor.Name == "pachangas" ? c => Jolt(e, c) : null);
        Impact(actors["moduloCorvinA"]);
        Impact(actors["moduloDareverA"]);
        Flyer(e, actors["pachangas"]);
        var scene = root.Add(new gestorEscena
        {
            intro = true,
            primeraPausaCoroutina = 2f,
            pausaCoroutina = 7.5f,
            pajaro = actors["pajaro"], corvin = actors["corvin"], darever = actors["darever"],
            magiaCorvin = actors["magiaCorvin"], magiaRc = actors["magiaRc"], pachangas = actors["pachangas"],
            moduloCorvinA = actors["moduloCorvinA"], moduloDareverA = actors["moduloDareverA"],
            tiro1 = actors["tiro1"], tiro2 = actors["tiro2"], tiro3 = actors["tiro3"],
            nave = actors["nave"], naveFront = actors["naveFront"],
        });
        Hand(scene, panels);
        foreach (var hidden in new[] { "pajaro", "nave", "naveFront", "tiro1", "tiro2", "tiro3" }) actors[hidden].SetActive(false);
        Texts(e, root, "story.intro.", 9, LevelScene.SceneName(1), t => { t.intro = true; t.tiempoAparicionTexto = 1f; t.tiempoPausaCoroutina = 6.5f; });
    }

    static void BuildAfterBoss(Engine e, int boss)
    {
        var root = Begin(e);
        var panels = Panels(e, root, StoryPanels.BossDefeated(boss));
        var scene = root.Add(new gestorEscena { derrotaEnemigo1 = true, primeraPausaCoroutina = 6.5f });
        Hand(scene, panels);
        var next = boss < BossSpec.Kinds ? LevelScene.SceneName(BossLevels.LevelOf(boss) + 1) : Ending;
        Texts(e, root, $"story.boss{boss}.", 2, next, t => { t.derrotaEnemigo = true; t.tiempoAparicionTexto = 0.8f; t.tiempoPausaCoroutina = 6f; });
    }

    static void BuildEnding(Engine e)
    {
        var root = Begin(e);
        var panels = Panels(e, root, StoryPanels.Ending);
        var scene = root.Add(new gestorEscena { ending = true, primeraPausaCoroutina = 2f, pausaCoroutina = 7.5f, pausaDosTomas = 10f });
        foreach (var actor in StoryPanels.EndingActors)
        {
            // The side ship flies over every panel from the third: it stands over the frame's middle, not on one panel.
            var obj = Actor(e, root.FindChild("paneles")!, actor);
            if (actor.Name == "naveLateral") scene.naveLateral = obj;
        }
        Hand(scene, panels);
        Texts(e, root, "story.ending.", 9, CreditsScene.Name, t => { t.ending = true; t.tiempoAparicionTexto = 1f; t.tiempoPausaCoroutina = 6.5f; });
    }

    /// <summary>The camera, the backdrop, the story's tune, the frames of the picture and of the text box, and the skip hint.</summary>
    static SceneObject Begin(Engine e)
    {
        SceneBasics.Camera(e);
        SceneBasics.Backdrop(e, "menu_background");
        // The story's own tune, which the sequence may turn to the title theme; the menus' tune stays behind.
        SceneBasics.Music(e, Tracks.Folder + "cartelInicial", carriesOn: false);
        var root = e.CreateObject("historia");
        var frame = e.CreateObject("marco", root);
        frame.Position = new Vector3(PictureCentre, 0);
        frame.Add(new SpriteRenderer
        {
            Sprite = e.Resources.Load<Sprite>(StorySprites.PictureFrame), DrawMode = SpriteDrawMode.Sliced, Size = StoryPanels.PictureSize, SortingOrder = FrameOrder,
        });
        var box = e.CreateObject("cajaTexto", root);
        box.Position = new Vector3(TextCentre, 0);
        box.Add(new SpriteRenderer
        {
            Sprite = e.Resources.Load<Sprite>(StorySprites.TextFrame), DrawMode = SpriteDrawMode.Sliced, Size = TextBoxSize, SortingOrder = FrameOrder,
        });
        BoxStars(e, box);
        var hint = WorldUi.Element(e, "saltar", WorldUi.Canvas(e, "canvasSaltar", root, FrameOrder + 2), new Vector2(0f, -4.72f), new Vector2(5f, 0.4f));
        WorldUi.Localised(hint, StoryTexts.Get("story.skip"), 36f).Color = new Color(1f, 0.96f, 0.86f, 0.6f);
        // Once read, the hint leaves the picture to the story; the skip itself works to the end.
        hint.Add(new presentation.desactivarObjetoBien { tiempoDesactivar = SkipHintSeconds });
        return root;
    }

    /// <summary>
    /// Faint stars drifting sideways inside the text box, over its glass and under the typed text, for as long as
    /// the scene lasts.
    /// </summary>
    static void BoxStars(Engine e, SceneObject box)
    {
        var canvas = WorldUi.Canvas(e, "canvasEstrellas", box, FrameOrder);
        var size = TextBoxSize - new Vector2(0.4f, 0.4f);
        var layer = WorldUi.Element(e, "estrellas", canvas, Vector2.Zero, size);
        // The picture at the scale it has everywhere: the box shows a part of it, which drifts on.
        var picture = new Vector2(content.OverlayArt.StarsWidth, content.OverlayArt.StarsHeight) / content.OverlayArt.StarsPixelsPerUnit;
        var image = layer.Add(new Image
        {
            Sprite = e.Resources.Load<Sprite>("stars_drift"),
            Color = Color.White.WithAlpha(0.7f),
            UvRect = new RectF(0f, 0f, size.X / picture.X, size.Y / picture.Y),
            RaycastTarget = false,
        });
        layer.Add(new presentation.scrollFondos { texture = image, fondoDeHistoria = true, movHorizontal = true, velocidad = 0.01f });
    }

    /// <summary>Every panel at the picture's centre with its layers, all hidden: the sequence shows them in turn.</summary>
    static Dictionary<string, SceneObject> Panels(Engine e, SceneObject root, IReadOnlyList<StoryPanel> panels)
    {
        var holder = e.CreateObject("paneles", root);
        holder.Position = new Vector3(PictureCentre, 0);
        var made = new Dictionary<string, SceneObject>();
        foreach (var panel in panels)
        {
            var obj = e.CreateObject(panel.Name, holder);
            Layers(e, obj, panel.Layers);
            obj.SetActive(false);
            made[panel.Name] = obj;
        }
        return made;
    }

    static SceneObject Actor(Engine e, SceneObject parent, StoryActor actor, Action<AnimatorController>? more = null)
    {
        var obj = e.CreateObject(actor.Name, parent);
        var layers = Layers(e, obj, actor.Layers);
        if (actor.Animation is { } name && layers.Count > 0)
        {
            var frames = ArtAnimations.Named(name);
            var controller = new AnimatorController(frames.Name);
            controller.AddState("play", frames.Count / frames.FramesPerSecond, frames.Loop).Add(Looks.Track(e, layers[0].Name, frames));
            controller.DefaultState = "play";
            more?.Invoke(controller);
            obj.Add(new Animator { Controller = controller });
        }
        return obj;
    }

    static List<SceneObject> Layers(Engine e, SceneObject parent, IReadOnlyList<StoryLayer> layers)
    {
        var made = new List<SceneObject>();
        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            var obj = e.CreateObject("capa" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), parent);
            obj.Transform.LocalPosition = new Vector3(layer.At, 0);
            obj.Transform.LocalScale = new Vector3(layer.Scale, layer.Scale, 1f);
            obj.Add(new SpriteRenderer
            {
                Sprite = e.Resources.Load<Sprite>(layer.Sprite),
                SortingOrder = layer.Order,
                Color = layer.Tint ?? Color.White,
                FlipX = layer.FlipX,
            });
            made.Add(obj);
        }
        return made;
    }

    /// <summary>A brick landing by a wizard: the flower pot stands, the burst shows, then the brick is left in the floor.</summary>
    static void Impact(SceneObject actor)
    {
        var pot = actor.FindChild("capa0")!;
        var burst = actor.FindChild("capa1")!;
        var brick = actor.FindChild("capa2")!;
        burst.SetActive(false);
        brick.SetActive(false);
        actor.Add(new comportamientoLol { objA = burst, objB = pot, modulo = brick, tiempoHastaImpacto = 0.3f, tiempoDespuesImpacto = 0.15f, tiempoFaseDos = 0.5f, Enabled = false });
    }

    /// <summary>Pachangas, startled: it flies off across the panel and spins, each switched on by the sequence.</summary>
    static void Flyer(Engine e, SceneObject actor)
    {
        var away = e.CreateObject("destino", actor.Transform.Parent!.SceneObject);
        away.Transform.LocalPosition = actor.Transform.LocalPosition + new Vector3(1.6f, 1.2f, 0);
        var home = e.CreateObject("origen", actor.Transform.Parent!.SceneObject);
        home.Transform.LocalPosition = actor.Transform.LocalPosition;
        actor.Add(new movimientoObjeto { pos1 = home, pos2 = away, startPos = away, velocidad = 1.2f, velocidadFija = true, Enabled = false });
        actor.Add(new rotarObjeto { speed = 240f, miForward = true, Enabled = false });
    }

    /// <summary>The startle: its jolt frames once with a quick squash and stretch, then back to its flight.</summary>
    static void Jolt(Engine e, AnimatorController controller)
    {
        var jolt = StoryArt.PachangasJolt;
        var seconds = jolt.Count / jolt.FramesPerSecond;
        controller.AddTrigger(gestorEscena.TriggerPachangas);
        controller.AddState("susto", seconds)
            .Add(Looks.Track(e, "capa0", jolt))
            .Add(AnimationTrack.LocalScale("", new Keyframe<Vector3>(0f, Vector3.One), new Keyframe<Vector3>(seconds * 0.35f, new Vector3(1.25f, 0.8f, 1f)),
                new Keyframe<Vector3>(seconds * 0.7f, new Vector3(0.9f, 1.15f, 1f)), new Keyframe<Vector3>(seconds, Vector3.One)));
        controller.AddTransition("play", "susto").WhenTrigger(gestorEscena.TriggerPachangas);
        controller.AddTransition("susto", "play").AtExitTime();
    }

    static void Hand(gestorEscena scene, Dictionary<string, SceneObject> panels)
    {
        SceneObject? Panel(int n) => panels.GetValueOrDefault("cartel" + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
        (scene.cartel1, scene.cartel2, scene.cartel3, scene.cartel4) = (Panel(1), Panel(2), Panel(3), Panel(4));
        (scene.cartel5, scene.cartel6, scene.cartel7, scene.cartel8) = (Panel(5), Panel(6), Panel(7), Panel(8));
    }

    /// <summary>The text box's label with its sequencer and the typewriter, the texts of every language, and the skip.</summary>
    static void Texts(Engine e, SceneObject root, string keyPrefix, int count, string next, Action<gestorFrases_2> sequence)
    {
        var canvas = WorldUi.Canvas(e, "canvasTexto", root, FrameOrder + 1);
        var box = WorldUi.Element(e, "texto", canvas, TextCentre, TextBoxSize - new Vector2(0.5f, 0.45f));
        var label = WorldUi.Label(box, TextPixels);
        label.Color = new Color(1f, 0.96f, 0.86f);
        label.RichText = true;
        label.Wrap = true;
        var writer = e.CreateObject("textWriter", root).Add(new TextWriter());
        var texts = new gestorFrases_2 { textWriter = writer, velocidadCaracteres = SecondsPerCharacter, miNivel = next };
        sequence(texts);
        for (var n = 1; n <= count; n++) Fill(texts, n, StoryTexts.Get(keyPrefix + n.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        box.Add(texts);
        var cleanUp = root.Add(new destruirObjeto_ { textWriter = writer.SceneObject });
        root.Add(new saltarEscena { textWriter = writer, frases = texts, limpieza = cleanUp });
    }

    /// <summary>Text <paramref name="n"/> in every language the game ships; Polish and Dutch read the English one.</summary>
    static void Fill(gestorFrases_2 texts, int n, LocalisedText text)
    {
        foreach (var (language, value) in new[]
                 {
                     ("ingles", text.En), ("espanol", text.Es), ("aleman", text.De), ("frances", text.Fr),
                     ("portugues", text.Pt), ("italiano", text.It), ("japones", text.Ja), ("coreano", text.Ko),
                 })
            typeof(gestorFrases_2).GetField($"texto{n}_{language}")!.SetValue(texts, value);
    }
}
