using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.scenes;

/// <summary>
/// The stage around a level's play: the curtain over the field, the fireworks and the "stage clear" banner of
/// the level end with its fanfare, and the managers that switch the play off and open the next level.
/// </summary>
internal static class LevelStageBuilder
{
    public const int CurtainOrder = 60;
    const float CurtainSeconds = 1.1f;
    /// <summary>
    /// One tile of the curtain is 9 units tall: its fringe rests on the steering bar at the bottom of the field
    /// and its top runs on under the labels.
    /// </summary>
    static readonly Vector2 FieldCentre = new(0f, 0.95f);
    static readonly Vector2 CurtainSize = new(5.7f, 9f);
    static readonly Vector3 CurtainUp = new(0f, 9.5f, 0f);
    /// <summary>How far in from the walls each of the field's frames stands from the one outside it.</summary>
    const float FrameStep = 0.1f;

    /// <param name="raised">Up from the start, for a level that opens at once; it still falls when the level is won.</param>
    public static void Curtain(Engine e, bool raised)
    {
        var curtain = e.CreateObject("cortina");
        var cloth = e.CreateObject("tela", curtain);
        cloth.Transform.LocalPosition = new Vector3(FieldCentre, 0);
        cloth.Add(new SpriteRenderer
        {
            Sprite = e.Resources.Load<Sprite>("curtain"),
            DrawMode = SpriteDrawMode.Tiled,
            Size = CurtainSize,
            SortingOrder = CurtainOrder,
        });
        var swish = curtain.Add(new AudioSource { PlayOnAwake = false, OutputGroup = MixerVolumes.EffectsGroup });
        // The cloth's swish, played by the animation as the curtain starts to move either way.
        curtain.Add(new reproducirSonido { sonido = SceneSounds.Effect(e, "telon"), miAudio = swish });
        var animator = curtain.Add(new Animator { Controller = CurtainController(raised ? "subido" : "bajado") });
        curtain.Add(new controladorCortina { miAnimador = animator });
    }

    static AnimatorController CurtainController(string startState)
    {
        var down = new Vector3(FieldCentre, 0);
        var up = down + CurtainUp;
        var c = new AnimatorController("cortina");
        c.AddBool("subirTelon").AddBool("bajarTelon");
        c.AddState("bajado").Add(AnimationTrack.LocalPosition("tela", new Keyframe<Vector3>(0, down)));
        c.AddState("subiendo", CurtainSeconds).AddEvent(0f, nameof(reproducirSonido.ReproducirSonido)).Add(AnimationTrack.LocalPosition("tela",
            new Keyframe<Vector3>(0, down), new Keyframe<Vector3>(CurtainSeconds * 0.15f, down + new Vector3(0, -0.12f, 0)),
            new Keyframe<Vector3>(CurtainSeconds, up)));
        c.AddState("subido").Add(AnimationTrack.LocalPosition("tela", new Keyframe<Vector3>(0, up)));
        c.AddState("bajando", CurtainSeconds).AddEvent(0f, nameof(reproducirSonido.ReproducirSonido)).Add(AnimationTrack.LocalPosition("tela",
            new Keyframe<Vector3>(0, up), new Keyframe<Vector3>(CurtainSeconds * 0.85f, down + new Vector3(0, -0.1f, 0)),
            new Keyframe<Vector3>(CurtainSeconds, down)));
        c.DefaultState = startState;
        c.AddTransition("bajado", "subiendo").WhenBool("subirTelon", true);
        c.AddTransition("subiendo", "subido").AtExitTime();
        c.AddTransition("subido", "bajando").WhenBool("bajarTelon", true);
        c.AddTransition("subiendo", "bajando").WhenBool("bajarTelon", true);
        c.AddTransition("bajando", "bajado").AtExitTime();
        return c;
    }

    /// <summary>Three bursts of coloured sparks over the field, played one after another at the level end.</summary>
    public static void Fireworks(Engine e)
    {
        var root = e.CreateObject(LevelPaths.Fireworks);
        var script = new fireworks { tiempoEntreFuegos = 0.35f, limiteEjecuciones = 2 };
        var colours = new[] { new Color(1f, 0.88f, 0.35f), new Color(0.45f, 0.9f, 1f), new Color(1f, 0.45f, 0.7f), new Color(0.65f, 1f, 0.5f) };
        var places = new[] { new Vector2(-1.4f, 2.4f), new Vector2(1.5f, 2.9f), new Vector2(0f, 1.9f), new Vector2(-0.6f, 3.3f) };
        for (var i = 0; i < places.Length; i++)
        {
            var burst = e.CreateObject("fuego" + (i + 1), root);
            burst.Position = new Vector3(places[i], 0);
            // Sparks at every speed up to the fastest fill the whole burst instead of drawing a thin ring.
            var effect = EffectBuilder.Burst(e, burst, "firework_spark", 150, 3.2f, 0.2f, colours[i], colours[i].WithAlpha(0f),
                lifetime: 1.5f, gravity: -1.4f, radius: 0.05f);
            effect.SpeedSpread = 0.9f;
            effect.PlayOnAwake = false;
            effect.SortingOrder = EndBoardBuilder.BoardOrder + 5;
            script.sistemasDeFuegos.Add(effect);
        }
        root.Add(script);
    }

    /// <summary>The "stage clear" banner that glides down over the top of the field when the level is won.</summary>
    public static void StageClearBanner(Engine e)
    {
        var rails = e.CreateObject(LevelPaths.StageClearBanner);
        var from = Marker(e, rails, "pos0", new Vector3(0, 6.5f, 0));
        var rest = Marker(e, rails, "pos1", new Vector3(0, 3.35f, 0));
        var banner = e.CreateObject("banner", rails);
        banner.Position = from.Position;
        var canvas = WorldUi.Canvas(e, "Canvas", banner, EndBoardBuilder.BoardOrder + 2);
        var ribbon = WorldUi.Element(e, "cinta", canvas, Vector2.Zero, new Vector2(4.6f, 0.9f));
        ribbon.Add(new Platform.UI.Image { Sprite = e.Resources.Load<Sprite>("panel_title"), Type = Platform.UI.ImageType.Sliced, RaycastTarget = false });
        var text = WorldUi.Element(e, "texto", canvas, Vector2.Zero, new Vector2(4.2f, 0.8f));
        WorldUi.Localised(text, "board.clear", 66f).Color = Widgets.Gold;
        // Only the way down is used: the banner rests where it lands.
        banner.Add(new railesEstrella { pos1 = rest, pos2 = rest, startPos = rest, velocidad = 3f });
    }

    /// <summary>
    /// Three glowing frames round the field, one inside the other, that blink from the outer to the inner and
    /// back a couple of times each time their marker is switched on: as play starts. Returns the marker.
    /// </summary>
    public static SceneObject FieldFrame(Engine e, PlayfieldLayout layout, bool shown)
    {
        var marker = e.CreateObject("areaJuego");
        var bottom = layout.DeathWallY;
        var centre = new Vector3(0, (layout.CeilingInnerY + bottom) / 2f, 0);
        var size = new Vector2(2 * layout.WallInnerX, layout.CeilingInnerY - bottom);
        var frames = new SceneObject?[3];
        for (var i = 0; i < frames.Length; i++)
        {
            var frame = e.CreateObject("marco" + (i + 1), marker);
            frame.Position = centre;
            frame.Add(new SpriteRenderer
            {
                Sprite = e.Resources.Load<Sprite>("field_frame"),
                DrawMode = SpriteDrawMode.Sliced,
                // Each frame a step further in from the walls than the last, and fainter.
                Size = size - new Vector2(FrameStep, FrameStep) * (2f * (i + 1)),
                Color = new Color(0.45f, 0.9f, 1f, 0.85f - 0.2f * i),
                // Under the bricks: the field's outline, not something to play with.
                SortingOrder = 0,
            });
            frame.SetActive(false);
            frames[i] = frame;
        }
        marker.Add(new areaJuego { areajuego = frames, repeticiones = 2, intervalo = 0.08f });
        marker.SetActive(shown);
        return marker;
    }

    static SceneObject Marker(Engine e, SceneObject parent, string name, Vector3 at)
    {
        var marker = e.CreateObject(name, parent);
        marker.Position = at;
        return marker;
    }

    /// <summary>The level end's fanfare, played by the final panel's script when the level end switches it on.</summary>
    public static void FinalPanel(Engine e)
    {
        var final = e.CreateObject("cartelFinal");
        final.Add(new activarCartelFinal());
        final.Add(new cartelFinal { CartelFinal = SceneSounds.Effect(e, "cartelFinal"), Enabled = false });
    }
}
