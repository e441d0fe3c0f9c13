using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>The ball's two looks, the glow of the second look's lightning state and the lightning spark particle.</summary>
internal static class BallArt
{
    public const float PixelsPerUnit = 192f;
    /// <summary>About 0.2 world units across.</summary>
    public const int BallSize = 38;

    public static void AddTo(ResourceStore resources)
    {
        resources.Add("ball", Ball().ToSprite("ball", PixelsPerUnit));
        resources.Add("ball_dos", SecondBall().ToSprite("ball_dos", PixelsPerUnit));
        resources.Add("ball_glow", Glow().ToSprite("ball_glow", PixelsPerUnit));
        resources.Add("lightning_spark", Spark().ToSprite("lightning_spark", PixelsPerUnit));
    }

    /// <summary>A polished steel ball: lit from the top left, a cool rim light from below, a sharp highlight.</summary>
    static PixelCanvas Ball()
    {
        var c = new PixelCanvas(BallSize, BallSize);
        Sphere(c, BallSize * 0.5f, BallSize * 0.5f, BallSize * 0.5f - 1.5f,
            Colour.Hex(0xF4F8FF), Colour.Hex(0x2E3B57), Colour.Hex(0x7FD8FF));
        return c;
    }

    /// <summary>A golden energy orb with a hot core and a thin halo.</summary>
    static PixelCanvas SecondBall()
    {
        var c = new PixelCanvas(BallSize, BallSize);
        float mid = BallSize * 0.5f;
        c.Glow(Shape.Circle(mid, mid, mid - 4f), 3.5f, Colour.Hex(0xFFB020).WithAlpha(0.6f), additive: true);
        Sphere(c, mid, mid, mid - 3f, Colour.Hex(0xFFE27A), Colour.Hex(0xB3320A), Colour.Hex(0xFF6A3D));
        c.Glow(Shape.Circle(mid + 1f, mid + 1.5f, 3f), 7f, Colour.Hex(0xFFF4C0).WithAlpha(0.55f), additive: true);
        return c;
    }

    /// <summary>Soft electric light that fades to nothing, to lay over the ball while lightning lasts.</summary>
    static PixelCanvas Glow()
    {
        const int size = 112;
        var c = new PixelCanvas(size, size);
        float mid = size * 0.5f;
        c.Glow(Shape.Circle(mid, mid, 6f), mid - 7f, Colour.Hex(0x5A7BFF).WithAlpha(0.8f), additive: true);
        c.Glow(Shape.Circle(mid, mid, 12f), 28f, Colour.Hex(0x9FE8FF).WithAlpha(0.85f), additive: true);
        c.Glow(Shape.Circle(mid, mid, 6f), 10f, Colour.White.WithAlpha(0.8f), additive: true);
        return c;
    }

    /// <summary>A four-pointed white-blue star with a halo.</summary>
    static PixelCanvas Spark()
    {
        const int size = 24;
        var c = new PixelCanvas(size, size);
        const float mid = size * 0.5f;
        c.Glow(Shape.Circle(mid, mid, 1.5f), 10f, Colour.Hex(0x6FD8FF).WithAlpha(0.8f), additive: true);
        c.Fill(new Shape.Polygon(mid, 1f, mid + 2.2f, mid, mid, size - 1f, mid - 2.2f, mid), Colour.Hex(0xE8FBFF));
        c.Fill(new Shape.Polygon(1f, mid, mid, mid - 2.2f, size - 1f, mid, mid, mid + 2.2f), Colour.Hex(0xE8FBFF));
        c.Fill(Shape.Circle(mid, mid, 2.5f), Colour.White);
        return c;
    }

    /// <summary>Lambert shading toward a top-left light, a rim light from the lower right and a specular spot.</summary>
    static void Sphere(PixelCanvas c, float cx, float cy, float r, Colour light, Colour dark, Colour rim)
    {
        const float lx = -0.45f, ly = -0.6f, lz = 0.66f;
        for (int y = 0; y < c.Height; y++)
            for (int x = 0; x < c.Width; x++)
            {
                float dx = (x + 0.5f - cx) / r;
                float dy = (y + 0.5f - cy) / r;
                float rr = dx * dx + dy * dy;
                float cover = Shape.Coverage((MathF.Sqrt(rr) - 1f) * r);
                if (cover <= 0f) continue;
                float nz = MathF.Sqrt(MathF.Max(0f, 1f - rr));
                float diffuse = MathF.Max(0f, dx * lx + dy * ly + nz * lz);
                var colour = Colour.Lerp(dark, light, MathF.Pow(diffuse, 0.8f));
                float rimLight = MathF.Max(0f, dx * 0.5f + dy * 0.7f) * MathF.Pow(1f - nz, 2f);
                colour = Colour.Lerp(colour, rim, Math.Clamp(rimLight * 1.6f, 0f, 0.8f));
                // Reflection of the light about the normal, seen from the front: a small bright spot.
                float reflectZ = 2f * diffuse * nz - lz;
                float specular = MathF.Pow(MathF.Max(0f, reflectZ), 24f);
                colour = Colour.Lerp(colour, Colour.White, Math.Clamp(specular, 0f, 1f));
                // A faint dark edge keeps the ball readable on light bricks.
                colour = Colour.Lerp(colour, dark.Shade(0.5f), Math.Clamp((MathF.Sqrt(rr) - 0.9f) * 6f, 0f, 0.6f));
                c.Blend(x, y, colour, cover);
            }
    }
}
