/*
 * Turns a level's safety bar seconds into a bar spanning the playfield between its walls. Check
 * vets the number and Build assembles the objects: the root holds the collider, sound source,
 * animator and script, with the beam and the two nodes as its children. The script's two triggers
 * drive the controller's states. The animation tracks address only the beam, so opening and
 * closing leave the collider and the nodes as they are.
 */
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.scenes;

/// <summary>
/// The safety bar between the paddle and the floor: an energy beam between two nodes on the walls. Opening, the
/// beam shrinks to nothing towards the centre and fades; closing, it grows back.
/// </summary>
internal sealed class SafetyBarBuilder : ILevelPart
{
    /// <summary>
    /// Both the beam's object name and the path the animation tracks find it by, so the beam has to
    /// stay a direct child of the object with the animator.
    /// </summary>
    public const string BeamPath = "barra";
    /// <summary>
    /// Sets both the length of a moving state and its last keyframe, so the beam finishes just as
    /// the state exits.
    /// </summary>
    const float Seconds = 0.5f;
    const float Height = 0.12f;

    public string? Check(levels.LevelData d)
    {
        // JSON has no infinity, but a number too large for a float reads as one.
        if (!float.IsFinite(d.SafetyBarSeconds)) return "safetyBarSeconds must be a finite number";
        // Zero passes. NaN would slip through this comparison, but the finite test above has
        // already refused it.
        if (d.SafetyBarSeconds < 0) return "the safety bar's seconds cannot be negative";
        return null;
    }

    public void Build(LevelStage stage) => Build(stage.Engine, stage.Field, stage.Layout, stage.Data.SafetyBarSeconds);

    static barraSeguro Build(Engine e, SceneObject field, PlayfieldLayout layout, float secondsAfterLaunch)
    {
        var bar = e.CreateObject("barraSeguro", field);
        bar.Position = new Vector3(0, layout.SafetyBarY, 0);
        // The bar is centred on x = 0, so an inner wall at 2.5 gives a width of 5, shared by
        // collider and beam.
        var width = 2 * layout.WallInnerX;
        bar.Add(new BoxCollider { Size = new Vector2(width, Height), Material = PhysicsMaterial.Elastic });
        bar.Add(new AudioSource { PlayOnAwake = false });
        var beam = e.CreateObject(BeamPath, bar);
        beam.Add(new SpriteRenderer
        {
            Sprite = e.Resources.Load<Sprite>("safety_bar"),
            DrawMode = SpriteDrawMode.Tiled,
            Size = new Vector2(width, Height),
            SortingOrder = 6,
        });
        // The nodes sit at the beam's two ends and are drawn over it, order 7 against 6. Only the
        // right one, with x above 0, is mirrored.
        foreach (var (name, x) in new[] { ("nodoIzq", -layout.WallInnerX), ("nodoDch", layout.WallInnerX) })
        {
            var node = e.CreateObject(name, bar);
            node.Transform.LocalPosition = new Vector3(x, 0, 0);
            node.Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>("safety_bar_node"), FlipX = x > 0, SortingOrder = 7 });
        }
        bar.Add(new Animator { Controller = Controller() });
        return bar.Add(new barraSeguro
        {
            tiempoQuitarBarra = secondsAfterLaunch,
            abrirBarra = SceneSounds.Effect(e, "abrirBarra"),
            cerrarBarra = SceneSounds.Effect(e, "cerrarBarra"),
        });
    }

    static AnimatorController Controller()
    {
        var c = new AnimatorController("barraSeguro");
        c.AddTrigger(barraSeguro.OpenTrigger).AddTrigger(barraSeguro.CloseTrigger);
        var shown = new Vector3(1, 1, 1);
        var gone = new Vector3(0, 1, 1);
        // The resting states need no tint track, because the animation leading into each ends at
        // the matching alpha.
        c.AddState("cerrada").Add(AnimationTrack.LocalScale(BeamPath, new Keyframe<Vector3>(0, shown)));
        c.AddState("abriendo", Seconds)
            .Add(AnimationTrack.LocalScale(BeamPath, new Keyframe<Vector3>(0, shown), new Keyframe<Vector3>(Seconds, gone)))
            .Add(AnimationTrack.Tint(BeamPath, new Keyframe<Color>(0, Color.White), new Keyframe<Color>(Seconds, Color.White.WithAlpha(0f))));
        c.AddState("abierta").Add(AnimationTrack.LocalScale(BeamPath, new Keyframe<Vector3>(0, gone)));
        c.AddState("cerrando", Seconds)
            .Add(AnimationTrack.LocalScale(BeamPath, new Keyframe<Vector3>(0, gone), new Keyframe<Vector3>(Seconds, shown)))
            .Add(AnimationTrack.Tint(BeamPath, new Keyframe<Color>(0, Color.White.WithAlpha(0f)), new Keyframe<Color>(Seconds, Color.White)));
        c.DefaultState = "cerrada";
        // Leaving from any state lets a close cut in on an opening still under way, and the
        // reverse.
        c.AddAnyStateTransition("abriendo").WhenTrigger(barraSeguro.OpenTrigger);
        c.AddAnyStateTransition("cerrando").WhenTrigger(barraSeguro.CloseTrigger);
        // No trigger is needed here: after half a second the moving state passes to the resting
        // one, which holds the final scale.
        c.AddTransition("abriendo", "abierta").AtExitTime();
        c.AddTransition("cerrando", "cerrada").AtExitTime();
        return c;
    }
}
