using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// What shoots and what is shot at: the paddle's green and red laser bolts with their glows and muzzle flashes,
/// the impact spark, and the level's hazards and fixtures (bombs and guns, laser cannons, the safety bar, pads),
/// which their own classes draw.
/// </summary>
internal static class WeaponArt
{
    public const float PixelsPerUnit = 192f;
    public const int ShotWidth = 12, ShotHeight = 58;
    public const int ShotGlowWidth = 38, ShotGlowHeight = 86;
    public const int MuzzleSize = 42;
    public const int SparkSize = 16;

    /// <summary>Each laser's name, its bright edge colour and the dark line around it.</summary>
    static readonly (string Name, Colour Edge, Colour Outline)[] Lasers =
    [
        ("green", Colour.Hex(0x39F25E), Colour.Hex(0x0A6A25)),
        ("red", Colour.Hex(0xFF3B2F), Colour.Hex(0x7E0E0A)),
    ];

    public static void AddTo(ResourceStore resources)
    {
        foreach (var (name, edge, outline) in Lasers)
        {
            Add(resources, $"shot_{name}", Shot(edge, outline));
            Add(resources, $"shot_{name}_glow", ShotGlow(edge));
            Add(resources, $"muzzle_{name}", Muzzle(edge));
        }
        Add(resources, "impact_spark", Spark());
        BombArt.AddTo(resources);
        CannonArt.AddTo(resources);
        BarrierArt.AddTo(resources);
        PadArt.AddTo(resources);
    }

    static void Add(ResourceStore resources, string name, PixelCanvas canvas) =>
        resources.Add(name, canvas.ToSprite(name, PixelsPerUnit));

    /// <summary>A bolt with a white-hot core inside its colour and a dark edge; the head, at the top, burns brightest.</summary>
    static PixelCanvas Shot(Colour edge, Colour outline)
    {
        var c = new PixelCanvas(ShotWidth, ShotHeight);
        const float mid = ShotWidth * 0.5f;
        var body = Shape.Box(1.5f, 1f, ShotWidth - 3f, ShotHeight - 2f, mid);
        c.Fill(body, outline);
        c.Fill(Shape.Box(2.5f, 2f, ShotWidth - 5f, ShotHeight - 4f, mid), Paint.Vertical(edge.Shade(1.2f), edge.Shade(0.85f), 2f, ShotHeight));
        c.Fill(Shape.Box(3.5f, 3f, ShotWidth - 7f, ShotHeight - 7f, mid), Paint.Vertical(edge.Shade(1.75f), edge.Shade(1.3f), 3f, ShotHeight));
        c.Fill(Shape.Box(mid - 1.3f, 4f, 2.6f, ShotHeight - 12f, 1.3f), Paint.Vertical(Colour.White, Colour.White.WithAlpha(0.7f), 4f, ShotHeight - 8f));
        c.Glow(Shape.Circle(mid, 8f, 1.5f), 5f, Colour.White.WithAlpha(0.9f), additive: true);
        return c;
    }

    /// <summary>A soft oval of the laser's light that fades to nothing, drawn behind the bolt.</summary>
    static PixelCanvas ShotGlow(Colour edge)
    {
        var c = new PixelCanvas(ShotGlowWidth, ShotGlowHeight);
        const float cx = ShotGlowWidth * 0.5f, cy = ShotGlowHeight * 0.5f;
        for (int y = 0; y < ShotGlowHeight; y++)
            for (int x = 0; x < ShotGlowWidth; x++)
            {
                float dx = (x + 0.5f - cx) / cx;
                float dy = (y + 0.5f - cy) / cy;
                float r = MathF.Sqrt(dx * dx + dy * dy);
                if (r >= 1f) continue;
                float fade = (1f - r) * (1f - r);
                float core = Light.Bell(dx, 0.18f) * Light.Bell(dy, 0.62f);
                Light.Emit(c, x, y, edge, fade * 1.1f + core * 0.5f);
            }
        return c;
    }

    /// <summary>An eight-pointed flash, its upward point longest, in the laser's colour around a white centre.</summary>
    static PixelCanvas Muzzle(Colour edge)
    {
        var c = new PixelCanvas(MuzzleSize, MuzzleSize);
        const float mid = MuzzleSize * 0.5f;
        c.Glow(Shape.Circle(mid, mid, 3f), 17f, edge.WithAlpha(0.75f), additive: true);
        for (int i = 0; i < 8; i++)
        {
            float angle = -90f + i * 45f;
            float length = i == 0 ? 20f : i % 2 == 0 ? 15f : 9f;
            c.Fill(Light.Ray(mid, mid, angle, length, i % 2 == 0 ? 3.2f : 2.4f), edge.Shade(1.35f));
            c.Fill(Light.Ray(mid, mid, angle, length * 0.7f, 1.4f), Colour.White.WithAlpha(0.9f));
        }
        c.Glow(Shape.Circle(mid, mid, 4f), 5f, Colour.White, additive: true);
        c.Fill(Shape.Circle(mid, mid, 4.5f), Colour.White);
        return c;
    }

    /// <summary>A white four-pointed star in a soft halo; each effect tints it to its own colour.</summary>
    static PixelCanvas Spark()
    {
        var c = new PixelCanvas(SparkSize, SparkSize);
        const float mid = SparkSize * 0.5f;
        c.Glow(Shape.Circle(mid, mid, 1.5f), 6.5f, Colour.White.WithAlpha(0.7f), additive: true);
        for (int i = 0; i < 4; i++) c.Fill(Light.Ray(mid, mid, i * 90f, 7.5f, 1.6f), Colour.White);
        c.Fill(Shape.Circle(mid, mid, 2f), Colour.White);
        return c;
    }
}
