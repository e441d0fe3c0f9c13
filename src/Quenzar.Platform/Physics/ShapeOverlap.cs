/*
 * Decides by geometry alone whether two world-space shapes overlap or a shape holds a point. Test
 * picks a routine by shape kind; circles and points are first moved into a box's own frame, while
 * two boxes are compared by their projections. No state is kept, so calls may come in any order.
 */
using System.Numerics;

namespace Quenzar.Platform.Physics;

/// <summary>
/// Exact overlap of our two shape kinds, for triggers and overlap queries. Touching edges do not count:
/// a ball resting exactly on a sensor's edge is not inside it.
/// </summary>
internal static class ShapeOverlap
{
    public static bool Test(in WorldShape a, in WorldShape b)
    {
        if (a.IsCircle && b.IsCircle) return CircleCircle(a, b);
        if (a.IsCircle) return CircleBox(a.Center, a.Radius, b);
        if (b.IsCircle) return CircleBox(b.Center, b.Radius, a);
        return BoxBox(a, b);
    }

    public static bool ContainsPoint(in WorldShape shape, Vector2 point)
    {
        // Unlike Test, the boundary counts here: a point exactly Radius from the centre is
        // contained.
        if (shape.IsCircle) return Vector2.DistanceSquared(point, shape.Center) <= shape.Radius * shape.Radius;
        var local = ToBoxFrame(shape, point);
        return MathF.Abs(local.X) <= shape.HalfSize.X && MathF.Abs(local.Y) <= shape.HalfSize.Y;
    }

    static bool CircleCircle(in WorldShape a, in WorldShape b)
    {
        var r = a.Radius + b.Radius;
        return Vector2.DistanceSquared(a.Center, b.Center) < r * r;
    }

    static bool CircleBox(Vector2 center, float radius, in WorldShape box)
    {
        var local = ToBoxFrame(box, center);
        // A centre inside the box clamps to itself, giving distance zero. With HalfSize (2, 1),
        // local (3, 0) clamps to (2, 0), so radius 1 only touches and fails.
        var closest = Vector2.Clamp(local, -box.HalfSize, box.HalfSize);
        return Vector2.DistanceSquared(local, closest) < radius * radius;
    }

    // Separating axes: the two axes of each box.
    static bool BoxBox(in WorldShape a, in WorldShape b)
    {
        var d = b.Center - a.Center;
        var ax = a.Axis;
        var ay = new Vector2(-ax.Y, ax.X);
        var bx = b.Axis;
        var by = new Vector2(-bx.Y, bx.X);
        // One separating axis settles it as no overlap.
        return Overlaps(ax, d, a.HalfSize.X, b, bx, by) && Overlaps(ay, d, a.HalfSize.Y, b, bx, by)
            && Overlaps(bx, -d, b.HalfSize.X, a, ax, ay) && Overlaps(by, -d, b.HalfSize.Y, a, ax, ay);
    }

    static bool Overlaps(Vector2 axis, Vector2 offset, float ownHalf, in WorldShape other, Vector2 otherX, Vector2 otherY)
    {
        // The other box's reach along this axis: half sizes (1, 1) turned 45 degrees give about
        // 1.41.
        var otherHalf = MathF.Abs(Vector2.Dot(axis, otherX)) * other.HalfSize.X + MathF.Abs(Vector2.Dot(axis, otherY)) * other.HalfSize.Y;
        return MathF.Abs(Vector2.Dot(axis, offset)) < ownHalf + otherHalf;
    }

    static Vector2 ToBoxFrame(in WorldShape box, Vector2 point)
    {
        var d = point - box.Center;
        // Distances survive this rotation only while Axis has unit length.
        return new Vector2(d.X * box.Axis.X + d.Y * box.Axis.Y, -d.X * box.Axis.Y + d.Y * box.Axis.X);
    }
}
