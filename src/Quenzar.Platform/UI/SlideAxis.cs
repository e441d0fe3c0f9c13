using System.Numerics;

namespace Quenzar.Platform.UI;

/// <summary>
/// Positions along a slider's or scroll bar's axis. Parts (handle, bar handle) are placed through the frame's
/// transform, so they may sit deeper in the hierarchy than a direct child; they are taken as unrotated and
/// unscaled relative to the frame.
/// </summary>
internal static class SlideAxis
{
    public static bool IsVertical(SlideDirection direction) => direction is SlideDirection.BottomToTop or SlideDirection.TopToBottom;

    static bool IsReversed(SlideDirection direction) => direction is SlideDirection.RightToLeft or SlideDirection.TopToBottom;

    /// <summary>Where a point of the frame's own space lies along the axis, 0..1 from the minimum end.</summary>
    public static float NormalizedAt(RectF rect, SlideDirection direction, Vector2 local)
    {
        var vertical = IsVertical(direction);
        var length = vertical ? rect.Height : rect.Width;
        if (length <= 0) return 0f;
        var t = vertical ? (local.Y - rect.Bottom) / length : (local.X - rect.Left) / length;
        if (IsReversed(direction)) t = 1f - t;
        return Math.Clamp(t, 0f, 1f);
    }

    /// <summary>Centres the part at <paramref name="t"/> along the frame's axis, keeping its place across it.</summary>
    public static void PlaceAt(UiRect frame, UiRect part, SlideDirection direction, float t)
    {
        var coordinate = AxisCoordinate(frame.LocalRect, direction, t);
        Move(frame, part, direction, coordinate, part.Size);
    }

    /// <summary>Stretches the part over <paramref name="from"/>..<paramref name="to"/> of the frame's axis.</summary>
    public static void Span(UiRect frame, UiRect part, SlideDirection direction, float from, float to)
    {
        var rect = frame.LocalRect;
        var a = AxisCoordinate(rect, direction, from);
        var b = AxisCoordinate(rect, direction, to);
        var length = MathF.Abs(b - a);
        var size = IsVertical(direction) ? part.Size with { Y = length } : part.Size with { X = length };
        part.Size = size;
        Move(frame, part, direction, (a + b) * 0.5f, size);
    }

    static float AxisCoordinate(RectF rect, SlideDirection direction, float t)
    {
        if (IsReversed(direction)) t = 1f - t;
        return IsVertical(direction) ? rect.Bottom + t * rect.Height : rect.Left + t * rect.Width;
    }

    static void Move(UiRect frame, UiRect part, SlideDirection direction, float centreCoordinate, Vector2 size)
    {
        var frameWorld = frame.Transform.WorldMatrix;
        if (!Matrix3x2.Invert(frameWorld, out var toFrame)) return;
        var world = part.Transform.Position;
        var pivot = Vector2.Transform(new Vector2(world.X, world.Y), toFrame);
        var centreFromPivot = (new Vector2(0.5f, 0.5f) - part.Pivot) * size;
        if (IsVertical(direction)) pivot.Y = centreCoordinate - centreFromPivot.Y;
        else pivot.X = centreCoordinate - centreFromPivot.X;
        var placed = Vector2.Transform(pivot, frameWorld);
        part.Transform.Position = new Vector3(placed, world.Z);
    }
}
