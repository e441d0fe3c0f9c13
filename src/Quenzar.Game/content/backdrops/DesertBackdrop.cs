using Quenzar.Platform.Device;

namespace Quenzar.Game.content;

/// <summary>
/// The desert world at the end of the day: a huge red sun sinking behind the far dunes under the first stars, the
/// broken columns of a ruin standing against it, and rows of dunes coming closer, lit along their crests.
/// </summary>
internal static class DesertBackdrop
{
    const float Horizon = 664f;
    const float SunX = 300f;
    const float SunY = 700f;
    const float SunRadius = 116f;

    static readonly Colour Glow = Colour.Hex(0xFF7A3A);
    static readonly Colour Crest = Colour.Hex(0xFFA060);

    /// <summary>How one row of dunes looks: its ridge line, its shaded and lit sides, and how much crest light it catches.</summary>
    readonly record struct Dunes(float Base, float Swell, float Length, float Phase, uint Shadow, uint Lit, float CrestLight);

    static readonly Dunes[] Rows =
    [
        new(Horizon + 4f, 14f, 80f, 0.4f, 0x3A1A2A, 0x7A3834, 0.4f),
        new(Horizon + 36f, 22f, 110f, 2.1f, 0x301626, 0x7A3A32, 0.5f),
        new(Horizon + 82f, 34f, 140f, 4.0f, 0x26101E, 0x6E3430, 0.65f),
        new(Horizon + 140f, 46f, 180f, 5.3f, 0x1C0C18, 0x5E2C28, 0.8f),
        new(Horizon + 220f, 60f, 230f, 1.2f, 0x130810, 0x4A221E, 0.9f),
    ];

    public static PixelCanvas Draw()
    {
        var c = BackdropBrush.Sky([0f, 300f, 500f, Horizon], [0x05040F, 0x0E0A22, 0x2A1230, 0x6A2C2C]);
        BackdropBrush.Stars(c, 0x7DE1, 200, 430f, Colour.Hex(0xE6E0FF), 0.75f);
        Sun(c);
        Dune(c, Rows[0], 0x7DE3);
        Ruin(c);
        for (int i = 1; i < Rows.Length; i++) Dune(c, Rows[i], 0x7DE3 + i);
        BackdropBrush.Vignette(c, 0.45f);
        return c;
    }

    /// <summary>The sun as it sets: a deep red disc, a warm haze round it, and bands of dust drawn across its face.</summary>
    static void Sun(PixelCanvas c)
    {
        c.Glow(Shape.Circle(SunX, SunY, SunRadius), 230f, Glow.WithAlpha(0.16f), additive: true);
        BackdropBrush.Band(c, Horizon - 10f, 30f, Glow, 0.12f);
        c.Fill(Shape.Circle(SunX, SunY, SunRadius), Paint.Vertical(Colour.Hex(0xE8703A), Colour.Hex(0xB8322A), SunY - SunRadius, SunY));
        float[] bands = [Horizon - 16f, Horizon - 36f, Horizon - 54f];
        for (int i = 0; i < bands.Length; i++)
            c.Fill(new Overlap<Shape.Ellipse, Shape.RoundedBox>(Shape.Circle(SunX, SunY, SunRadius + 1f), Shape.Box(0f, bands[i], c.Width, 5f - i * 1.4f, 0f)),
                Colour.Hex(0x5A1A2A, 0.55f));
    }

    /// <summary>
    /// A row of dunes from a sum of long waves, sharpened at the crests: each face lit or in shade by whether it
    /// turns toward the low sun, a bright rim along the crests on the sunward side, and wind ripples in the sand.
    /// </summary>
    static void Dune(PixelCanvas c, Dunes row, int seed)
    {
        float Ridge(float x)
        {
            float wave = 0.5f + 0.5f * MathF.Sin(x / row.Length + row.Phase) + 0.3f * MathF.Sin(x / (row.Length * 0.43f) + row.Phase * 1.7f);
            // Wind piles the sand into sharp crests with gentle slopes between.
            return row.Base - row.Swell * MathF.Pow(Math.Clamp(wave / 1.3f, 0f, 1f), 1.8f) * 1.3f;
        }
        var noise = new ValueNoise((uint)seed);
        // Made once: the local function handed over as a delegate would be wrapped anew at every pixel.
        Func<float, float> ridge = Ridge;
        BackdropBrush.Ground(c, ridge, (x, y, depth) =>
        {
            // The low sun is behind the dunes: their crests catch its light, and the faces turned to the viewer
            // darken as they fall away from it, more on the side turned from the sun.
            float toSun = MathF.Tanh((SunX - x) / 90f);
            float facing = BackdropBrush.Facing(ridge, x, depth, 0.3f);
            float lit = Math.Clamp(0.55f + facing * toSun * 0.6f, 0f, 1f);
            float fall = BackdropBrush.SmoothStep(0f, 26f + row.Swell, depth);
            var sand = Colour.Lerp(Colour.Hex(row.Lit), Colour.Hex(row.Shadow), Math.Clamp(fall + (1f - lit) * 0.5f, 0f, 1f));
            // Wind ripples follow the run of the dune below its crest.
            float ripple = 1f + 0.05f * row.CrestLight * MathF.Sin(depth * 0.6f + 5f * MathF.Sin(x / 19f)) * noise.Fractal(x / 40f, y / 16f, 2);
            sand = BackdropBrush.Lit(sand, ripple);
            float rim = MathF.Exp(-depth / 1.8f) * (0.4f + 0.6f * lit) * row.CrestLight;
            return Colour.Lerp(sand, Crest, rim * 0.75f);
        });
    }

    /// <summary>A ruined temple far off on the dunes, black against the sun: columns under the last of their lintel, one fallen short.</summary>
    static void Ruin(PixelCanvas c)
    {
        var stone = Colour.Hex(0x1E0C14);
        const float foot = Horizon + 2f;
        (float X, float Height)[] columns = [(252f, 46f), (270f, 50f), (288f, 50f), (306f, 50f), (326f, 30f), (344f, 17f)];
        foreach (var (x, height) in columns)
        {
            c.Fill(Shape.Box(x - 3.5f, foot - height, 7f, height, 0.8f), stone);
            if (height >= 46f) c.Fill(Shape.Box(x - 5.5f, foot - height - 3f, 11f, 4f, 0.8f), stone);
            // A broken column ends in a jagged stump.
            else c.Fill(new Shape.Polygon(x - 3.5f, foot - height, x + 3.5f, foot - height, x + 1.5f, foot - height - 5f, x - 2f, foot - height - 2f), stone);
        }
        // What is left of the lintel and the pediment over the standing columns.
        c.Fill(new Shape.Polygon(244f, foot - 53f, 314f, foot - 56f, 314f, foot - 50f, 244f, foot - 48f), stone);
        c.Fill(new Shape.Polygon(250f, foot - 55f, 300f, foot - 70f, 306f, foot - 57f), stone);
        // Fallen drums half buried at its foot.
        c.Fill(new Shape.Ellipse(360f, foot - 2f, 8f, 4f), stone);
        c.Fill(new Shape.Ellipse(374f, foot, 6f, 3f), stone);
    }
}
