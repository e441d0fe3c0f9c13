using Quenzar.Platform.Device;

namespace Quenzar.Game.content;

/// <summary>
/// The sea world, under water: shafts of light slanting down from the far-off surface, a reef of coral and sponges
/// on a sandy floor lit by ripples of light, kelp swaying up out of it, a far shoal of fish and rising bubbles.
/// </summary>
internal static class SeaBackdrop
{
    const float Floor = 700f;

    static readonly Colour Shaft = Colour.Hex(0x7FE6F0);

    public static PixelCanvas Draw()
    {
        var c = BackdropBrush.Sky([0f, 320f, 620f, 960f], [0x072230, 0x051A28, 0x051626, 0x030C16]);
        Shafts(c);
        FarReef(c);
        Shoal(c);
        Sand(c);
        Kelp(c);
        Reef(c);
        Bubbles(c);
        Specks(c);
        BackdropBrush.Vignette(c, 0.5f);
        return c;
    }

    /// <summary>Rays fanning out from the sun above the surface, rippled along their length, dying away with depth.</summary>
    static void Shafts(PixelCanvas c)
    {
        const float sunX = 380f, sunY = -520f;
        float[] rays = [-0.42f, -0.3f, -0.21f, -0.1f, -0.02f, 0.07f, 0.16f, 0.27f];
        var noise = new ValueNoise(0x5EA1);
        BackdropBrush.Rows(c, 0, (int)Floor + 60, y =>
        {
            float depth = MathF.Exp(-y / 420f);
            for (int x = 0; x < c.Width; x++)
            {
                float angle = MathF.Atan2(x + 0.5f - sunX, y + 0.5f - sunY);
                float light = 0f;
                for (int i = 0; i < rays.Length; i++)
                    light += Light.Bell(angle - rays[i], 0.012f + 0.006f * (i % 3)) * (0.6f + 0.4f * MathF.Sin(i * 2.3f));
                float ripple = 0.55f + 0.45f * noise.Fractal(angle * 90f, y / 140f, 3);
                Light.Emit(c, x, y, Shaft, light * ripple * depth * 0.11f);
            }
        });
    }

    /// <summary>Rocks and coral heads far off on the floor, blue with the water between.</summary>
    static void FarReef(PixelCanvas c)
    {
        var noise = new ValueNoise(0x5EA2);
        BackdropBrush.Ground(c, x => Floor - 40f - 34f * noise.Fractal(x / 46f, 1f, 3) - 18f * MathF.Pow(MathF.Max(0f, MathF.Sin(x * 0.02f + 0.7f)), 3f),
            (x, y, depth) =>
            {
                var rock = Colour.Lerp(Colour.Hex(0x0C3446), Colour.Hex(0x082838), Math.Clamp(depth / 60f, 0f, 1f));
                return BackdropBrush.Lit(rock, 0.9f + 0.16f * noise.Fractal(x / 16f, y / 12f, 2));
            });
    }

    /// <summary>A shoal of small fish turning far off, dark against the water.</summary>
    static void Shoal(PixelCanvas c)
    {
        var random = new SeededRandom(0x5EA3);
        var fish = Colour.Hex(0x0A2432);
        for (int i = 0; i < 36; i++)
        {
            float t = random.Value;
            float x = 70f + t * 190f + random.Range(-16f, 16f);
            float y = 560f - MathF.Sin(t * 3.1f) * 36f + random.Range(-12f, 12f);
            float size = random.Range(3.2f, 5f);
            c.Fill(new Shape.Ellipse(x, y, size, size * 0.42f), fish);
            c.Fill(new Shape.Polygon(x + size * 0.8f, y, x + size * 1.7f, y - size * 0.5f, x + size * 1.7f, y + size * 0.5f), fish);
        }
    }

    /// <summary>The sandy floor with its ripples and the light the surface throws on it in wavering nets.</summary>
    static void Sand(PixelCanvas c)
    {
        var noise = new ValueNoise(0x5EA4);
        var caustic = new ValueNoise(0x5EA5);
        BackdropBrush.Ground(c, x => Floor + 8f * MathF.Sin(x * 0.012f) + 4f * MathF.Sin(x * 0.05f + 1f), (x, y, depth) =>
        {
            float t = Math.Clamp(depth / 260f, 0f, 1f);
            var sand = Colour.Lerp(Colour.Hex(0x2C4444), Colour.Hex(0x0E1A1E), MathF.Sqrt(t));
            float ripple = 0.9f + 0.12f * MathF.Sin((y + 5f * MathF.Sin(x * 0.05f)) * (0.9f - t * 0.5f));
            float grain = 0.94f + 0.1f * noise.Fractal(x / 5f, y / 4f, 2);
            // Light focused by the waves: thin bright lines where the noise crosses its middle.
            float n = caustic.Fractal(x / (60f + depth * 0.2f), y / (22f + depth * 0.2f), 2);
            float net = MathF.Pow(1f - Math.Clamp(MathF.Abs(n - 0.5f) * 7f, 0f, 1f), 3f) * (1f - t);
            return Colour.Lerp(BackdropBrush.Lit(sand, ripple * grain), Colour.Hex(0x8FE0D8), net * 0.16f);
        });
    }

    /// <summary>Kelp rising from the reef in long swaying stems, with blades along them.</summary>
    static void Kelp(PixelCanvas c)
    {
        (float X, float Top, float Sway, float Width)[] stems =
        [
            (34f, 330f, 1.1f, 5f), (62f, 440f, 0.7f, 4f), (96f, 520f, 1.4f, 3.5f),
            (452f, 380f, 0.9f, 5f), (494f, 300f, 1.2f, 5.5f), (520f, 480f, 0.6f, 4f),
        ];
        var random = new SeededRandom(0x5EA6);
        foreach (var (root, top, sway, width) in stems)
        {
            float foot = Floor + 110f;
            var stem = Colour.Hex(0x213A1E);
            float px = root, py = foot;
            for (float y = foot - 6f; y >= top; y -= 6f)
            {
                float t = (foot - y) / (foot - top);
                float x = root + MathF.Sin(t * 3.4f + root) * 26f * sway * t;
                var shade = BackdropBrush.Lit(stem, 0.55f + 0.6f * t);
                c.Fill(new Shape.Segment(px, py, x, y, width * (1f - 0.4f * t)), shade);
                if (random.Value < 0.55f)
                {
                    float side = random.Value < 0.5f ? -1f : 1f, length = random.Range(12f, 22f);
                    c.Fill(new Shape.Polygon(x, y, x + side * length * 0.5f, y - length * 0.55f, x + side * length, y - length * 0.3f, x + side * 2f, y + 3f),
                        Colour.Lerp(shade, Colour.Hex(0x3C5A24), 0.3f));
                }
                (px, py) = (x, y);
            }
            c.Fill(new Shape.Ellipse(px, py - 4f, width * 0.8f, 7f), BackdropBrush.Lit(stem, 1.1f));
        }
    }

    /// <summary>The near reef at both sides: brain coral, staghorn branches, sea fans and tube sponges, dimmed by the deep.</summary>
    static void Reef(PixelCanvas c)
    {
        var noise = new ValueNoise(0x5EA7);
        var random = new SeededRandom(0x5EA8);
        // Rock the corals grow on.
        BackdropBrush.Ground(c, x =>
        {
            float left = 760f - 130f * BackdropBrush.SmoothStep(200f, 0f, x);
            float right = 770f - 150f * BackdropBrush.SmoothStep(330f, 540f, x);
            return MathF.Min(left, right) + 10f * noise.Fractal(x / 18f, 0f, 3);
        }, (x, y, depth) =>
        {
            var rock = Colour.Lerp(Colour.Hex(0x26343A), Colour.Hex(0x0A1216), Math.Clamp(depth / 120f, 0f, 1f));
            return BackdropBrush.Lit(rock, 0.8f + 0.35f * noise.Fractal(x / 14f, y / 10f, 3));
        });

        SeaFan(c, 120f, 660f, 70f, Colour.Hex(0x8A3A66));
        SeaFan(c, 420f, 640f, 80f, Colour.Hex(0x9A4A3A));
        Staghorn(c, random, 40f, 700f, Colour.Hex(0xB07A52));
        Staghorn(c, random, 500f, 690f, Colour.Hex(0xA0609A));
        foreach (var (x, y, r, colour) in new[] { (70f, 722f, 30f, 0x7A6A3A), (470f, 716f, 34f, 0x5A7A5A), (170f, 752f, 22f, 0x8A5A4A) })
            BrainCoral(c, noise, x, y, r, Colour.Hex((uint)colour));
        foreach (var (x, y, count) in new[] { (210f, 748f, 3), (360f, 736f, 4) })
            for (int i = 0; i < count; i++)
            {
                float tx = x + i * 11f - count * 5f, height = 30f + (i * 17 % 23);
                var body = Shape.Box(tx - 4.5f, y - height, 9f, height + 20f, 4.5f);
                c.Fill(body, Paint.Horizontal(Colour.Hex(0x6A4A8A), Colour.Hex(0x2A1E40), tx - 4.5f, tx + 4.5f));
                c.Fill(new Shape.Ellipse(tx, y - height + 2f, 3f, 1.6f), Colour.Hex(0x120A1E));
            }
    }

    /// <summary>A sea fan: a lacework of fine branches forking out from one foot into a half round.</summary>
    static void SeaFan(PixelCanvas c, float x, float y, float size, Colour colour)
    {
        var shade = BackdropBrush.Lit(colour, 0.55f);
        void Branch(float bx, float by, float angle, float length, float width, int depth)
        {
            float ex = bx + MathF.Sin(angle) * length, ey = by - MathF.Cos(angle) * length * 0.9f;
            c.Fill(new Shape.Segment(bx, by, ex, ey, width), shade.WithAlpha(0.75f));
            if (depth == 0) return;
            Branch(ex, ey, angle - 0.2f, length * 0.8f, width * 0.8f, depth - 1);
            Branch(ex, ey, angle + 0.2f, length * 0.8f, width * 0.8f, depth - 1);
        }
        for (float a = -1.1f; a <= 1.11f; a += 0.44f) Branch(x, y, a, size * 0.3f, 1.8f, 4);
    }

    /// <summary>Antler-like coral: branches that fork as they climb, paler at the tips.</summary>
    static void Staghorn(PixelCanvas c, SeededRandom random, float x, float y, Colour colour)
    {
        void Branch(float bx, float by, float angle, float length, float width, int depth)
        {
            float ex = bx + MathF.Sin(angle) * length, ey = by - MathF.Cos(angle) * length;
            c.Fill(new Shape.Segment(bx, by, ex, ey, width), BackdropBrush.Lit(colour, 0.4f + 0.12f * (4 - depth)));
            if (depth == 0)
            {
                c.Fill(Shape.Circle(ex, ey, width * 0.55f), BackdropBrush.Lit(colour, 0.95f));
                return;
            }
            Branch(ex, ey, angle - random.Range(0.25f, 0.55f), length * random.Range(0.65f, 0.85f), width * 0.75f, depth - 1);
            Branch(ex, ey, angle + random.Range(0.25f, 0.55f), length * random.Range(0.65f, 0.85f), width * 0.75f, depth - 1);
        }
        Branch(x, y + 10f, -0.5f, 30f, 7f, 3);
        Branch(x + 6f, y + 10f, 0.4f, 26f, 6f, 3);
    }

    /// <summary>A dome of coral with winding grooves, lit from above.</summary>
    static void BrainCoral(PixelCanvas c, ValueNoise noise, float x, float y, float r, Colour colour)
    {
        BackdropBrush.Fill(c, new Shape.Ellipse(x, y, r, r * 0.7f), (px, py) =>
        {
            float up = Math.Clamp((y - py) / (r * 0.7f), -1f, 1f);
            float groove = MathF.Abs(MathF.Sin(noise.Fractal(px / 9f, py / 9f, 2) * 40f));
            return BackdropBrush.Lit(colour, 0.35f + 0.3f * up + 0.25f * groove);
        });
    }

    /// <summary>Strings of bubbles rising from the reef, rimmed with light, smaller and fewer the higher they are.</summary>
    static void Bubbles(PixelCanvas c)
    {
        var random = new SeededRandom(0x5EA9);
        float[] vents = [150f, 196f, 388f, 430f];
        foreach (float vent in vents)
        {
            float y = Floor + 20f, x = vent;
            while (y > 120f)
            {
                // Bubbles leave in little bursts, with longer gaps between.
                int burst = random.Value < 0.4f ? 3 : 1;
                for (int i = 0; i < burst; i++)
                {
                    float r = random.Range(1.2f, 4f) * (0.5f + 0.5f * y / Floor);
                    float bx = x + random.Range(-3f, 3f), by = y - i * r * 2.6f;
                    var body = Shape.Circle(bx, by, r);
                    c.Fill(body, Colour.Hex(0x9FE8F4, 0.08f));
                    c.Stroke(body, 0.9f, Colour.Hex(0xBFF4FF, 0.4f));
                    c.Fill(Shape.Circle(bx - r * 0.35f, by - r * 0.35f, r * 0.25f), Colour.Hex(0xE8FCFF, 0.55f));
                }
                y -= random.Range(18f, 70f) * (1.7f - y / Floor);
                x += random.Range(-7f, 7f);
            }
        }
    }

    /// <summary>Motes drifting in the water, catching the light.</summary>
    static void Specks(PixelCanvas c)
    {
        var random = new SeededRandom(0x5EAA);
        for (int i = 0; i < 220; i++)
        {
            float x = random.Range(0f, c.Width), y = random.Range(0f, Floor);
            c.Glow(Shape.Circle(x, y, 0.35f), 1.2f, Colour.Hex(0xA8E4E8, random.Range(0.1f, 0.35f)), additive: true);
        }
    }
}
