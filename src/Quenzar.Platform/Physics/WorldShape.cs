using System.Numerics;

namespace Quenzar.Platform.Physics;

/// <summary>A collider's shape placed in the world: a box (centre, x axis, half sizes) or a circle (centre, radius).</summary>
internal readonly struct WorldShape
{
    public readonly bool IsCircle;
    public readonly Vector2 Center;
    /// <summary>The box's own x axis (cos, sin of its angle).</summary>
    public readonly Vector2 Axis;
    public readonly Vector2 HalfSize;
    public readonly float Radius;

    WorldShape(bool isCircle, Vector2 center, Vector2 axis, Vector2 halfSize, float radius)
    {
        IsCircle = isCircle;
        Center = center;
        Axis = axis;
        HalfSize = halfSize;
        Radius = radius;
    }

    public static WorldShape Circle(Vector2 center, float radius) => new(true, center, Vector2.UnitX, Vector2.Zero, radius);

    public static WorldShape Box(Vector2 center, Vector2 axis, Vector2 halfSize) => new(false, center, axis, halfSize, 0f);
}
