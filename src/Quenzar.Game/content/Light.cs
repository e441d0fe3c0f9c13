namespace Quenzar.Game.content;

/// <summary>
/// Helpers for art that glows: energy beams, flashes and sparks. The field draws sprites with plain alpha
/// blending, so light is stored as the colour and coverage that give that much light over a dark backdrop.
/// </summary>
internal static class Light
{
    /// <summary>Adds red, green and blue light (each 0 and up) at a pixel; bright light turns white-hot.</summary>
    public static void Emit(PixelCanvas c, int x, int y, float r, float g, float b)
    {
        // Light beyond full in one channel spills into the others, as an overexposed glow does.
        float spill = MathF.Max(0f, MathF.Max(r, MathF.Max(g, b)) - 1f) * 0.6f;
        r = MathF.Min(r + spill, 1f);
        g = MathF.Min(g + spill, 1f);
        b = MathF.Min(b + spill, 1f);
        float alpha = MathF.Max(r, MathF.Max(g, b));
        if (alpha <= 0.002f) return;
        c.AddLight(x, y, new Colour(r / alpha, g / alpha, b / alpha), alpha);
    }

    public static void Emit(PixelCanvas c, int x, int y, Colour colour, float amount) =>
        Emit(c, x, y, colour.R * amount, colour.G * amount, colour.B * amount);

    /// <summary>A thin pointed ray from (cx, cy) at <paramref name="degrees"/> (0 is right, 90 is down).</summary>
    public static Shape.Polygon Ray(float cx, float cy, float degrees, float length, float width)
    {
        float a = degrees * MathF.PI / 180f;
        float dx = MathF.Cos(a), dy = MathF.Sin(a);
        return new Shape.Polygon(
            cx + dx * length, cy + dy * length,
            cx - dy * width, cy + dx * width,
            cx - dx * width, cy - dy * width,
            cx + dy * width, cy - dx * width);
    }

    /// <summary>A bell curve: 1 at the centre, about a third at <paramref name="width"/> away.</summary>
    public static float Bell(float offset, float width) => MathF.Exp(-(offset * offset) / (width * width));
}
