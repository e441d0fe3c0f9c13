/*
 * Turns a radius and the placement cached by the base collider into an engine circle, created new
 * or rewritten in place, and into the world-space circle that overlap queries test.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Quenzar.Platform.Physics;

/// <summary>A circle centred on the object (plus <see cref="Collider.Offset"/>).</summary>
public sealed class CircleCollider : Collider
{
    const float MinimumRadius = 1e-4f;

    float _radius = 0.5f;

    /// <summary>Radius before scale; a non-uniform scale uses its larger axis, so the circle stays a circle.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            if (_radius == value) return;
            _radius = value;
            World?.OnShapeChanged(this);
        }
    }

    /// <summary>
    /// Uses the scale last cached by UpdatePlacement: radius 0.5 at scale (2, -3) gives 1.5. The
    /// floor keeps a zero radius or scale from producing an empty circle.
    /// </summary>
    float ScaledRadius => MathF.Max(MathF.Abs(_radius) * MathF.Max(AbsScale.X, AbsScale.Y), MinimumRadius);

    internal override float Area => MathF.PI * ScaledRadius * ScaledRadius;

    internal override Shape CreateShape()
    {
        // Density is zero because PhysicsBody.ApplyMass sets the mass of dynamic bodies.
        var shape = new CircleShape(ScaledRadius, 0f);
        shape.Position = LocalCenter.ToAether();
        return shape;
    }

    internal override bool WriteShape(Shape shape)
    {
        var circle = (CircleShape)shape;
        var position = LocalCenter.ToAether();
        // Unchanged inputs recompute to identical floats, so exact equality is enough to skip the
        // write.
        if (circle.Radius == ScaledRadius && circle.Position == position) return false;
        circle.Radius = ScaledRadius;
        circle.Position = position;
        return true;
    }

    internal override WorldShape GetWorldShape(in ATransform bodyTransform) =>
        WorldShape.Circle(WorldCenter(bodyTransform), ScaledRadius);
}
