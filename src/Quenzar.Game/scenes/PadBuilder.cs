using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.scenes;

/// <summary>The pads a level places in the field: impulse pads, bounce pads and response plates.</summary>
internal static class PadBuilder
{
    static readonly Vector2 ImpulseSize = new(0.5f, 0.3f);
    const float BounceRadius = 0.2f;
    const float PlateHeight = 0.15f;

    public static void Build(Engine e, SceneObject field, IReadOnlyList<PadSpec> pads)
    {
        for (var i = 0; i < pads.Count; i++)
        {
            var pad = pads[i];
            var obj = e.CreateObject($"pad_{pad.Kind}_{i + 1}", field);
            obj.Position = new Vector3(pad.X, pad.Y, 0);
            switch (pad.Kind)
            {
                case PadKind.Impulse:
                    obj.Add(new BoxCollider { Size = ImpulseSize, IsTrigger = true });
                    obj.Add(Sprite(e, "pad_impulse", ImpulseSize));
                    obj.Add(new miImpulse { rangoUno = 2f, rangoDos = 5f, rebote = pad.Force });
                    break;
                case PadKind.Bounce:
                    obj.Add(new CircleCollider { Radius = BounceRadius, IsTrigger = true });
                    obj.Add(Sprite(e, "pad_bounce", new Vector2(2 * BounceRadius, 2 * BounceRadius)));
                    obj.Add(new reboteBola());
                    break;
                case PadKind.Response:
                    var size = new Vector2(pad.Width, PlateHeight);
                    obj.Add(new BoxCollider { Size = size, Material = PhysicsMaterial.Elastic });
                    obj.Add(Sprite(e, "pad_response", size));
                    obj.Add(new respuestaBola { velocidadNormal = true });
                    break;
            }
        }
    }

    static SpriteRenderer Sprite(Engine e, string name, Vector2 size) =>
        new() { Sprite = e.Resources.Load<Sprite>(name), DrawMode = SpriteDrawMode.Sliced, Size = size, SortingOrder = 8 };
}
