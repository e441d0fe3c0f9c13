/*
 * Checks a level's pads and turns each into an object with a collider, a picture and a script.
 * Check returns the first problem as text, or null; Build then trusts the numbers and lets the
 * pad's kind choose the parts. Impulse and bounce pads are triggers, which the ball passes
 * through, while the response plate is a solid elastic box.
 */
using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.scenes;

/// <summary>The pads a level places in the field: impulse pads, bounce pads and response plates.</summary>
internal sealed class PadBuilder : ILevelPart
{
    static readonly PlayfieldLayout Field = PlayfieldLayout.Standard;

    static readonly Vector2 ImpulseSize = new(0.5f, 0.3f);
    const float BounceRadius = 0.2f;
    const float PlateHeight = 0.15f;
    const int Order = 8;

    public string? Check(LevelData d)
    {
        // The width between the walls' inner faces, 2 × 2.6 = 5.2 in the standard layout.
        var fieldWidth = 2 * Field.WallInnerX;
        foreach (var pad in d.Pads)
        {
            if (!float.IsFinite(pad.X)) return "a pad's x must be a finite number";
            if (!float.IsFinite(pad.Y)) return "a pad's y must be a finite number";
            if (!float.IsFinite(pad.Force)) return "a pad's force must be a finite number";
            if (!LevelFile.InField(pad.X, pad.Y)) return $"a pad at ({LevelFile.Number(pad.X)}, {LevelFile.Number(pad.Y)}) stands outside the field";
            // Written as "not above 0" so that NaN is refused as well, since every comparison with
            // it is false; infinity fails the upper limit. The test covers all kinds, though only
            // the response plate takes its size from the width.
            if (!(pad.Width > 0) || pad.Width > fieldWidth) return $"a pad needs a width above 0 and at most {LevelFile.Number(fieldWidth)} wide, the field's width";
            // The kick goes away from the centre line, and only in the upper field.
            if (pad.Kind == PadKind.Impulse && (pad.Y <= 0 || pad.X == 0))
                return $"an impulse pad at ({LevelFile.Number(pad.X)}, {LevelFile.Number(pad.Y)}) never pushes: it needs a place above the middle of the field and off its centre line";
        }
        return null;
    }

    public void Build(LevelStage stage) => Build(stage.Engine, stage.Field, stage.Data.Pads);

    static void Build(Engine e, SceneObject field, IReadOnlyList<PadSpec> pads)
    {
        for (var i = 0; i < pads.Count; i++)
        {
            var pad = pads[i];
            // The number is the pad's place in the whole list, not within its kind, so a bounce
            // pad listed second is pad_Bounce_2 whatever comes first.
            var obj = e.CreateObject($"pad_{pad.Kind}_{i + 1}", field);
            obj.Position = new Vector3(pad.X, pad.Y, 0);
            switch (pad.Kind)
            {
                case PadKind.Impulse:
                    // Collider and picture share ImpulseSize, so what the player sees is what the
                    // ball touches; the pad's width plays no part.
                    obj.Add(new BoxCollider { Size = ImpulseSize, IsTrigger = true });
                    Looks.Still(e, obj, "pad_impulse", ImpulseSize, Order);
                    // The ball's own speed goes first: added to a falling ball's, the kick up would only cancel it
                    // and leave the ball crawling sideways.
                    obj.Add(new miImpulse { rangoUno = 2f, rangoDos = 5f, rebote = pad.Force, quitarVelocidad = true });
                    break;
                case PadKind.Bounce:
                    obj.Add(new CircleCollider { Radius = BounceRadius, IsTrigger = true });
                    // The picture is as wide as the circle, 2 × 0.2 = 0.4, to match the collider.
                    Looks.Still(e, obj, "pad_bounce", new Vector2(2 * BounceRadius, 2 * BounceRadius), Order);
                    obj.Add(new reboteBola());
                    break;
                case PadKind.Response:
                    // Only the length comes from the level: a width of 1.5 gives a plate of 1.5 ×
                    // 0.15.
                    var size = new Vector2(pad.Width, PlateHeight);
                    obj.Add(new BoxCollider { Size = size, Material = PhysicsMaterial.Elastic });
                    Looks.Still(e, obj, "pad_response", size, Order);
                    obj.Add(new respuestaBola { velocidadNormal = true });
                    break;
            }
        }
    }
}
