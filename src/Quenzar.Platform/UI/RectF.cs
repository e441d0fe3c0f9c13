using System.Numerics;

namespace Quenzar.Platform.UI;

/// <summary>An axis-aligned rectangle with its origin at the bottom left, y up, as the reference screen is.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    /// <summary>The whole picture, as a sub-rectangle of it.</summary>
    public static readonly RectF Unit = new(0, 0, 1, 1);

    public float Left => X;
    public float Bottom => Y;
    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);
    public Vector2 Size => new(Width, Height);

    /// <summary>Edges count as inside, so a tap on the seam of two touching buttons reaches the one on top.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public static RectF FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
}
