namespace Quenzar.Game.content;

/// <summary>
/// The story's skies, 0.65 × 0.75 units to be shown eight times enlarged over the whole picture (a gradient loses
/// nothing by it): day, dusk, night and
/// the dusty grey under the wall; and what hangs in them: the sun, the moon and a cloud.
/// </summary>
internal static class StorySkies
{
    /// <summary>A sky from its top colour through a middle one to the glow at its foot, with faint streaks of haze.</summary>
    public static PixelCanvas Sky(uint top, uint middle, uint foot, uint haze, uint seed)
    {
        var c = Sculpt.Canvas(0.65f, 0.75f);
        var noise = new ValueNoise(seed);
        var data = c.Data;
        for (int y = 0; y < c.Height; y++)
        {
            float t = (y + 0.5f) / c.Height;
            var sky = t < 0.55f
                ? Colour.Lerp(Colour.Hex(top), Colour.Hex(middle), Smooth(t / 0.55f))
                : Colour.Lerp(Colour.Hex(middle), Colour.Hex(foot), Smooth((t - 0.55f) / 0.45f));
            for (int x = 0; x < c.Width; x++)
            {
                // Long soft streaks, stretched sideways, stronger toward the horizon.
                float streak = MathF.Max(0f, noise.Fractal(x / 35f, y / 4.5f, 3) - 0.5f) * 2f * (0.25f + 0.75f * t);
                var colour = Colour.Lerp(sky, Colour.Hex(haze), streak * 0.35f);
                int i = (y * c.Width + x) * 4;
                data[i] = colour.R;
                data[i + 1] = colour.G;
                data[i + 2] = colour.B;
                data[i + 3] = 1f;
            }
        }
        return c;
    }

    public static PixelCanvas Day() => Sky(0x2F7FE0, 0x78BFF4, 0xE2F4FF, 0xFFFFFF, 0x5D41);

    public static PixelCanvas Dusk() => Sky(0x28205E, 0xB04A7E, 0xFFB46A, 0xFFD0A0, 0x5D42);

    public static PixelCanvas Night() => Sky(0x050820, 0x121040, 0x35235E, 0x5A4A90, 0x5D43);

    public static PixelCanvas Grey() => Sky(0x34303F, 0x6A5C68, 0xAE8C76, 0x8A7A80, 0x5D44);

    /// <summary>A warm sun with a halo and short rounded rays.</summary>
    public static PixelCanvas Sun()
    {
        var c = Sculpt.Canvas(0.8f, 0.8f);
        float m = c.Width * 0.5f;
        c.Glow(Shape.Circle(m, m, 34f), 40f, Colour.Hex(0xFFE27A, 0.55f), additive: true);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12f;
            c.Fill(new Shape.Segment(m + MathF.Cos(a) * 42f, m + MathF.Sin(a) * 42f, m + MathF.Cos(a) * 56f, m + MathF.Sin(a) * 56f, 7f),
                Colour.Hex(0xFFD34A, 0.9f));
        }
        c.Fill(Shape.Circle(m, m, 35f), Paint.Vertical(Colour.Hex(0xFFF6C0), Colour.Hex(0xFFB830), m - 35f, m + 35f));
        c.Fill(new Shape.Ellipse(m - 11f, m - 14f, 13f, 8f), Colour.White.WithAlpha(0.55f));
        return c;
    }

    /// <summary>A pale crescent moon with a soft halo.</summary>
    public static PixelCanvas Moon()
    {
        var c = Sculpt.Canvas(0.6f, 0.6f);
        float m = c.Width * 0.5f;
        c.Glow(Shape.Circle(m, m, 30f), 26f, Colour.Hex(0xC8D4FF, 0.35f), additive: true);
        var crescent = Shape.Minus(Shape.Circle(m, m, 32f), Shape.Circle(m + 17f, m - 9f, 28f));
        c.Fill(crescent, Paint.Vertical(Colour.Hex(0xFFFBEA), Colour.Hex(0xE8D8B0), m - 32f, m + 32f));
        c.Stroke(crescent, 1.5f, Colour.Hex(0xB8A880, 0.6f));
        return c;
    }

    /// <summary>A fluffy cloud, 0.5 × 0.25 units, to be laid two or three times enlarged: lit puffs on a shaded base.</summary>
    public static PixelCanvas Cloud()
    {
        var c = Sculpt.Canvas(0.5f, 0.25f);
        var puffs = new Compound(
            new Shape.Ellipse(24f, 32f, 17f, 12f), Shape.Circle(40f, 24f, 15f), Shape.Circle(58f, 20f, 17f),
            Shape.Circle(74f, 27f, 13f), new Shape.Ellipse(50f, 34f, 36f, 10f));
        c.Fill(puffs.Grown(1.5f), Colour.Hex(0xB8C8E8, 0.5f));
        c.Fill(puffs, Paint.Vertical(Colour.White, Colour.Hex(0xD4DEF2), 6f, 44f));
        c.Fill(new Overlap<Compound, Shape.Ellipse>(puffs, new Shape.Ellipse(50f, 44f, 44f, 9f)), Colour.Hex(0xA8B6D8, 0.55f));
        return c;
    }

    static float Smooth(float t) => t * t * (3f - 2f * t);
}
