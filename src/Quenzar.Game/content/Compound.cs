namespace Quenzar.Game.content;

/// <summary>
/// Several shapes taken as one (their union), optionally grown by a margin or slanted. Icons and the logo are
/// outlined as one compound, so the dark rim runs round the whole figure and never across its own strokes.
/// </summary>
internal readonly struct Compound : IDistanceField
{
    readonly IDistanceField[] _parts;
    // Each part's box (left, top, right, bottom): a part whose box lies farther than the nearest part so far is skipped.
    readonly float[] _boxes;
    readonly float _grow, _slant, _baseline;

    public Compound(params IDistanceField[] parts) : this(parts, Boxes(parts), 0f, 0f, 0f)
    {
    }

    Compound(IDistanceField[] parts, float[] boxes, float grow, float slant, float baseline)
    {
        _parts = parts;
        _boxes = boxes;
        _grow = grow;
        _slant = slant;
        _baseline = baseline;
    }

    /// <summary>The same figure with its edge pushed out by <paramref name="pixels"/> (corners round off).</summary>
    public Compound Grown(float pixels) => new(_parts, _boxes, _grow + pixels, _slant, _baseline);

    /// <summary>Leans the figure right by <paramref name="slant"/> pixels across per pixel up from <paramref name="baseline"/>.</summary>
    public Compound Slanted(float slant, float baseline) => new(_parts, _boxes, _grow, slant, baseline);

    public (float Left, float Top, float Right, float Bottom) Bounds
    {
        get
        {
            float l = float.MaxValue, t = float.MaxValue, r = float.MinValue, b = float.MinValue;
            for (int i = 0; i < _boxes.Length; i += 4)
            {
                l = MathF.Min(l, _boxes[i]);
                t = MathF.Min(t, _boxes[i + 1]);
                r = MathF.Max(r, _boxes[i + 2]);
                b = MathF.Max(b, _boxes[i + 3]);
            }
            float leanTop = (_baseline - t) * _slant, leanBottom = (_baseline - b) * _slant;
            return (l + MathF.Min(leanTop, leanBottom) - _grow, t - _grow, r + MathF.Max(leanTop, leanBottom) + _grow, b + _grow);
        }
    }

    public float Distance(float px, float py)
    {
        px += (py - _baseline) * _slant;
        float nearest = float.MaxValue;
        for (int i = 0; i < _parts.Length; i++)
        {
            int b = i * 4;
            float outside = MathF.Max(MathF.Max(_boxes[b] - px, px - _boxes[b + 2]), MathF.Max(_boxes[b + 1] - py, py - _boxes[b + 3]));
            if (outside > 0f && outside >= nearest) continue;
            nearest = MathF.Min(nearest, _parts[i].Distance(px, py));
        }
        return nearest - _grow;
    }

    static float[] Boxes(IDistanceField[] parts)
    {
        var boxes = new float[parts.Length * 4];
        for (int i = 0; i < parts.Length; i++)
            (boxes[i * 4], boxes[i * 4 + 1], boxes[i * 4 + 2], boxes[i * 4 + 3]) = parts[i].Bounds;
        return boxes;
    }
}
