namespace Quenzar.Game.content;

/// <summary>
/// A convex polygon whose distance is exact outside too (to the nearest edge, so round past a corner), corners as
/// x, y pairs in either winding. Grown or outlined it keeps round corners, where <see cref="Shape.Polygon"/>
/// would push sharp spikes out of every acute point.
/// </summary>
internal readonly struct ExactPolygon(params float[] xy) : IDistanceField
{
    readonly Shape.Polygon _planes = new(xy);

    public (float Left, float Top, float Right, float Bottom) Bounds => _planes.Bounds;

    public float Distance(float px, float py)
    {
        float inside = _planes.Distance(px, py);
        if (inside <= 0f) return inside;
        int count = xy.Length / 2;
        float nearest = float.MaxValue;
        for (int i = 0; i < count; i++)
        {
            int j = (i + 1) % count;
            float ax = xy[2 * i], ay = xy[2 * i + 1];
            float ex = xy[2 * j] - ax, ey = xy[2 * j + 1] - ay;
            float lengthSquared = ex * ex + ey * ey;
            float t = lengthSquared > 0f ? Math.Clamp(((px - ax) * ex + (py - ay) * ey) / lengthSquared, 0f, 1f) : 0f;
            float dx = px - ax - ex * t, dy = py - ay - ey * t;
            nearest = MathF.Min(nearest, dx * dx + dy * dy);
        }
        return MathF.Sqrt(nearest);
    }
}
