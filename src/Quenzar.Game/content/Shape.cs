namespace Quenzar.Game.content;

/// <summary>
/// The shapes the art is built from, as signed distance fields. Anti-aliasing falls out of them: a pixel's
/// coverage is how far its centre lies inside the edge, clamped to one pixel.
/// </summary>
internal static class Shape
{
    public static float Coverage(float distance) => Math.Clamp(0.5f - distance, 0f, 1f);

    /// <summary>A box from (x, y) of size w × h with corner radius r.</summary>
    public readonly struct RoundedBox(float x, float y, float w, float h, float r) : IDistanceField
    {
        readonly float _cx = x + w * 0.5f, _cy = y + h * 0.5f, _hw = w * 0.5f, _hh = h * 0.5f;
        readonly float _r = Math.Min(r, Math.Min(w, h) * 0.5f);

        public (float Left, float Top, float Right, float Bottom) Bounds => (x, y, x + w, y + h);

        public float Distance(float px, float py)
        {
            float qx = MathF.Abs(px - _cx) - (_hw - _r);
            float qy = MathF.Abs(py - _cy) - (_hh - _r);
            float ox = MathF.Max(qx, 0f);
            float oy = MathF.Max(qy, 0f);
            return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0f) - _r;
        }
    }

    /// <summary>Close to the true distance near the outline, which is all anti-aliasing needs.</summary>
    public readonly struct Ellipse(float cx, float cy, float rx, float ry) : IDistanceField
    {
        public (float Left, float Top, float Right, float Bottom) Bounds => (cx - rx, cy - ry, cx + rx, cy + ry);

        public float Distance(float px, float py)
        {
            float nx = (px - cx) / rx;
            float ny = (py - cy) / ry;
            return (MathF.Sqrt(nx * nx + ny * ny) - 1f) * MathF.Min(rx, ry);
        }
    }

    /// <summary>A stroke from a to b with round ends.</summary>
    public readonly struct Segment(float ax, float ay, float bx, float by, float width) : IDistanceField
    {
        public (float Left, float Top, float Right, float Bottom) Bounds =>
            (MathF.Min(ax, bx) - width, MathF.Min(ay, by) - width, MathF.Max(ax, bx) + width, MathF.Max(ay, by) + width);

        public float Distance(float px, float py)
        {
            float abx = bx - ax;
            float aby = by - ay;
            float lengthSquared = abx * abx + aby * aby;
            float t = lengthSquared > 0f ? Math.Clamp(((px - ax) * abx + (py - ay) * aby) / lengthSquared, 0f, 1f) : 0f;
            float dx = px - (ax + abx * t);
            float dy = py - (ay + aby * t);
            return MathF.Sqrt(dx * dx + dy * dy) - width * 0.5f;
        }
    }

    /// <summary>A convex polygon, corners as x, y pairs in either winding; exact along edges, a little sharp at corners.</summary>
    public readonly struct Polygon : IDistanceField
    {
        readonly float[] _xy;
        readonly float _sign;

        public Polygon(params float[] xy)
        {
            _xy = xy;
            float area = 0f;
            int count = xy.Length / 2;
            for (int i = 0; i < count; i++)
            {
                int j = (i + 1) % count;
                area += xy[2 * i] * xy[2 * j + 1] - xy[2 * j] * xy[2 * i + 1];
            }
            _sign = area >= 0f ? 1f : -1f;
        }

        public (float Left, float Top, float Right, float Bottom) Bounds
        {
            get
            {
                float l = float.MaxValue, t = float.MaxValue, r = float.MinValue, b = float.MinValue;
                for (int i = 0; i < _xy.Length; i += 2)
                {
                    l = MathF.Min(l, _xy[i]);
                    r = MathF.Max(r, _xy[i]);
                    t = MathF.Min(t, _xy[i + 1]);
                    b = MathF.Max(b, _xy[i + 1]);
                }
                return (l, t, r, b);
            }
        }

        public float Distance(float px, float py)
        {
            int count = _xy.Length / 2;
            float worst = float.MinValue;
            for (int i = 0; i < count; i++)
            {
                int j = (i + 1) % count;
                float ex = _xy[2 * j] - _xy[2 * i];
                float ey = _xy[2 * j + 1] - _xy[2 * i + 1];
                float length = MathF.Sqrt(ex * ex + ey * ey);
                if (length <= 0f) continue;
                // (ey, -ex) points out of the polygon when the shoelace sum is positive; the sign covers the other winding.
                worst = MathF.Max(worst, ((px - _xy[2 * i]) * ey - (py - _xy[2 * i + 1]) * ex) / length * _sign);
            }
            return worst;
        }
    }

    /// <summary>The part of one shape outside another: crescents, grins, rims.</summary>
    public readonly struct Difference<TKeep, TCut>(TKeep keep, TCut cut) : IDistanceField
        where TKeep : struct, IDistanceField
        where TCut : struct, IDistanceField
    {
        public (float Left, float Top, float Right, float Bottom) Bounds => keep.Bounds;

        public float Distance(float px, float py) => MathF.Max(keep.Distance(px, py), -cut.Distance(px, py));
    }

    public static Difference<TKeep, TCut> Minus<TKeep, TCut>(TKeep keep, TCut cut)
        where TKeep : struct, IDistanceField
        where TCut : struct, IDistanceField => new(keep, cut);

    public static RoundedBox Box(float x, float y, float w, float h, float r) => new(x, y, w, h, r);

    public static Ellipse Circle(float cx, float cy, float r) => new(cx, cy, r, r);
}
