using Quenzar.Platform.Device;

namespace Quenzar.Game.content;

/// <summary>
/// The ground of the story's valley, 2.6 units wide to be shown twice enlarged across the picture: the hazy far
/// hills, the green near hill that rises on the left for the tower, and a meadow with the river running through it.
/// </summary>
internal static class StoryLand
{
    const float Width = 2.6f;

    /// <summary>
    /// Low rolling hills, pale with distance, a lighter rim along their ridge: 1.3 × 0.75 units to be shown four
    /// times enlarged, since haze has no edges to lose. They reach far down, so the near hill always covers their foot.
    /// </summary>
    public static PixelCanvas FarHills()
    {
        var c = Sculpt.Canvas(Width * 0.5f, 0.75f);
        Ground(c, x => Ridge + 8f * MathF.Sin(x * 0.042f + 0.6f) + 5f * MathF.Sin(x * 0.094f + 2.1f) + 2.5f * MathF.Sin(x * 0.22f),
            Colour.Hex(0x9CCAC6), Colour.Hex(0x7FA8B2), Colour.Hex(0xD8F0EC), 0x4A11);
        return c;
    }

    /// <summary>Where the far hills' ridge runs on the average, in pixels down from their top.</summary>
    public const float Ridge = 31f;

    /// <summary>A grassy hill, high on the left and low on the right, with tufts along the ridge and flowers in the grass.</summary>
    public static PixelCanvas NearHills()
    {
        var c = Sculpt.Canvas(Width, 0.9f);
        float w = c.Width;
        Func<float, float> ridge = x =>
        {
            float u = x / w;
            // A round knoll at a quarter of the way across, then a long gentle slope.
            float knoll = 58f * MathF.Exp(-(u - 0.24f) * (u - 0.24f) / 0.018f);
            return 80f - knoll + 10f * MathF.Sin(u * 9f + 1f) + 6f * MathF.Sin(u * 23f);
        };
        Ground(c, ridge, Colour.Hex(0x74D052), Colour.Hex(0x2C8A3E), Colour.Hex(0xB6F07A), 0x4A12);
        var random = new SeededRandom(0x4A13);
        for (float x = 4f; x < w; x += random.Range(9f, 16f))
        {
            float y = ridge(x) + 1f;
            c.Fill(new Shape.Polygon(x - 4f, y + 2f, x + 4f, y + 2f, x + random.Range(-2f, 3f), y - random.Range(4f, 8f)), Colour.Hex(0x5FBE44));
        }
        Flowers(c, ridge, random, 70);
        return c;
    }

    /// <summary>A meadow with the river winding down from the far side toward the viewer, widening as it comes.</summary>
    public static PixelCanvas Meadow()
    {
        var c = Sculpt.Canvas(Width, 0.5f);
        float w = c.Width, h = c.Height;
        Ground(c, x => 6f + 3f * MathF.Sin(x * 0.05f), Colour.Hex(0x6CC84C), Colour.Hex(0x3A9A40), Colour.Hex(0xA8E878), 0x4A14);
        for (int y = 0; y < c.Height; y++)
        {
            float t = y / h;
            float centre = w * (0.62f - 0.18f * t) + 14f * MathF.Sin(t * 5f), half = 6f + 34f * t;
            c.Fill(Shape.Box(centre - half - 3f, y, half * 2f + 6f, 1f, 0f), Colour.Hex(0x8A6A3A, 0.8f));
            c.Fill(Shape.Box(centre - half, y, half * 2f, 1f, 0f),
                Paint.Horizontal(Colour.Hex(0x5AB8F0), Colour.Hex(0x2A78D0), centre - half, centre + half));
            if (y % 7 == 3) c.Fill(new Shape.Segment(centre - half * 0.5f, y, centre + half * 0.1f, y, 1.2f), Colour.White.WithAlpha(0.5f));
        }
        Flowers(c, _ => 8f, new SeededRandom(0x4A15), 40);
        return c;
    }

    /// <summary>
    /// Fills everything under <paramref name="ridge"/> (pixels down from the top, per column) with a gradient, a lit
    /// band along the ridge and soft mottling, so a hill reads as rounded rather than cut out.
    /// </summary>
    static void Ground(PixelCanvas c, Func<float, float> ridge, Colour top, Colour bottom, Colour rim, uint seed)
    {
        var noise = new ValueNoise(seed);
        for (int x = 0; x < c.Width; x++)
        {
            float edge = ridge(x + 0.5f);
            for (int y = Math.Max(0, (int)edge - 1); y < c.Height; y++)
            {
                float below = y + 0.5f - edge;
                float cover = Math.Clamp(below + 0.5f, 0f, 1f);
                if (cover <= 0f) continue;
                float t = Math.Clamp(below / (c.Height - edge + 1f), 0f, 1f);
                var colour = Colour.Lerp(top, bottom, t);
                colour = Colour.Lerp(colour, rim, MathF.Max(0f, 1f - below / 7f) * 0.7f);
                colour = colour.Shade(0.92f + 0.16f * noise.Fractal(x / 30f, y / 12f, 3));
                c.Blend(x, y, colour, cover);
            }
        }
    }

    static void Flowers(PixelCanvas c, Func<float, float> ridge, SeededRandom random, int count)
    {
        uint[] petals = [0xFFFFFF, 0xFFE04A, 0xFF8AC8, 0xB890FF];
        for (int i = 0; i < count; i++)
        {
            float x = random.Range(3f, c.Width - 3f);
            float y = random.Range(ridge(x) + 10f, c.Height - 3f);
            if (y >= c.Height - 3f) continue;
            c.Fill(Shape.Circle(x, y, 1.8f), Colour.Hex(petals[i % petals.Length]));
            c.Fill(Shape.Circle(x, y, 0.7f), Colour.Hex(0xF2A020));
        }
    }
}
