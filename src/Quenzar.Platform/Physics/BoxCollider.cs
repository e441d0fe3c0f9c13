using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;

namespace Quenzar.Platform.Physics;

/// <summary>A rectangle centred on the object (plus <see cref="Collider.Offset"/>), turned with it.</summary>
public sealed class BoxCollider : Collider
{
    // The engine cannot handle a shape of no area; a box squeezed to nothing stays a sliver.
    const float MinimumHalfSize = 1e-4f;

    Vector2 _size = Vector2.One;

    /// <summary>Width and height before the transform's scale; settable while the game runs (the paddle grows).</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            if (_size == value) return;
            _size = value;
            World?.OnShapeChanged(this);
        }
    }

    Vector2 HalfSize => Vector2.Max(new Vector2(MathF.Abs(_size.X), MathF.Abs(_size.Y)) * 0.5f * AbsScale, new Vector2(MinimumHalfSize));

    internal override float Area
    {
        get
        {
            var half = HalfSize;
            return 4f * half.X * half.Y;
        }
    }

    // What the engine's shape was last made from: writing the same corners again would only make garbage
    // (the engine copies them into new lists), and a pooled shot's box comes back unchanged every time.
    (Vector2 Half, Vector2 Center, float Angle) _written;

    internal override Shape CreateShape()
    {
        _written = (HalfSize, LocalCenter, LocalAngle);
        return new PolygonShape(Corners(), 0f);
    }

    internal override bool WriteShape(Shape shape)
    {
        var key = (HalfSize, LocalCenter, LocalAngle);
        if (key == _written) return false;
        _written = key;
        ((PolygonShape)shape).Vertices = Corners();
        return true;
    }

    Vertices Corners()
    {
        var half = HalfSize;
        return PolygonTools.CreateRectangle(half.X, half.Y, LocalCenter.ToAether(), LocalAngle);
    }

    internal override WorldShape GetWorldShape(in ATransform bodyTransform)
    {
        var (sin, cos) = MathF.SinCos(LocalAngle);
        return WorldShape.Box(WorldCenter(bodyTransform), Rotate(bodyTransform, new Vector2(cos, sin)), HalfSize);
    }
}
