namespace Quenzar.Game.content;

/// <summary>Shading that follows a shape's edge from the inside: a bevel lit from the top left, and inner glows.</summary>
internal static class Emboss
{
    // Toward the light: mostly from above, a little from the left.
    const float LightX = -0.42f, LightY = -0.91f;

    /// <summary>Lightens edges that face the light and darkens those turned away, fading over <paramref name="width"/> pixels inward.</summary>
    public static void Bevel<T>(PixelCanvas c, T shape, float width, Colour light, Colour shadow) where T : struct, IDistanceField
    {
        var (x0, y0, x1, y1) = Bounds(c, shape.Bounds);
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                float d = shape.Distance(px, py);
                if (d > 0.5f || d < -width) continue;
                float gx = shape.Distance(px + 1f, py) - shape.Distance(px - 1f, py);
                float gy = shape.Distance(px, py + 1f) - shape.Distance(px, py - 1f);
                float length = MathF.Sqrt(gx * gx + gy * gy);
                if (length < 1e-4f) continue;
                float facing = (gx * LightX + gy * LightY) / length;
                float t = 1f + d / width;
                float amount = t * t * MathF.Abs(facing) * Shape.Coverage(d);
                c.Blend(x, y, facing > 0f ? light : shadow, amount);
            }
    }

    /// <summary>A band of colour along the inside of the edge, fading out over <paramref name="spread"/> pixels.</summary>
    public static void InnerGlow<T>(PixelCanvas c, T shape, float spread, Colour colour, bool additive = false) where T : struct, IDistanceField
    {
        var (x0, y0, x1, y1) = Bounds(c, shape.Bounds);
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                float d = shape.Distance(x + 0.5f, y + 0.5f);
                if (d > 0.5f || d < -spread) continue;
                float t = 1f + d / spread;
                float strength = t * t * Shape.Coverage(d);
                if (additive) c.AddLight(x, y, colour, strength);
                else c.Blend(x, y, colour, strength);
            }
    }

    static (int X0, int Y0, int X1, int Y1) Bounds(PixelCanvas c, (float Left, float Top, float Right, float Bottom) b) => (
        Math.Max(0, (int)MathF.Floor(b.Left - 1f)), Math.Max(0, (int)MathF.Floor(b.Top - 1f)),
        Math.Min(c.Width, (int)MathF.Ceiling(b.Right + 1f)), Math.Min(c.Height, (int)MathF.Ceiling(b.Bottom + 1f)));
}
