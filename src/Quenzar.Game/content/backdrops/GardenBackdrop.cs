using Quenzar.Platform.Device;

namespace Quenzar.Game.content;

/// <summary>
/// The garden world: a moonlit night over an old garden wall with an iron gate and two lanterns, the crowns of
/// trees and dark cypresses behind it, clipped hedges and a gravel path on the lawn before it, and fireflies.
/// </summary>
internal static class GardenBackdrop
{
    const float WallTop = 612f;
    const float WallFoot = 676f;
    const float GateLeft = 238f;
    const float GateRight = 302f;

    static readonly Colour Leaves = Colour.Hex(0x0B1E1E);
    static readonly Colour Moonlit = Colour.Hex(0x5F7F86);
    static readonly Colour Stone = Colour.Hex(0x34323C);
    static readonly Colour Lamp = Colour.Hex(0xFFC86A);

    public static PixelCanvas Draw()
    {
        var c = BackdropBrush.Sky([0f, 360f, 560f, WallTop], [0x04080F, 0x081223, 0x122436, 0x1D3444]);
        BackdropBrush.Stars(c, 0x6A7D, 170, 520f, Colour.Hex(0xD6E4FF), 0.7f);
        Moon(c, 398f, 500f, 28f);
        Clouds(c);
        Trees(c);
        Wall(c);
        Lawn(c);
        Hedges(c);
        BackdropBrush.Band(c, WallFoot + 18f, 16f, Colour.Hex(0x7FA6B8), 0.05f);
        Fireflies(c);
        BackdropBrush.Vignette(c, 0.45f);
        return c;
    }

    /// <summary>The full moon in a wide pale halo, with a few grey seas on its face.</summary>
    static void Moon(PixelCanvas c, float x, float y, float r)
    {
        c.Glow(Shape.Circle(x, y, r), 170f, Colour.Hex(0x9FB8D0, 0.1f), additive: true);
        c.Glow(Shape.Circle(x, y, r), 26f, Colour.Hex(0xE2ECF0, 0.22f), additive: true);
        c.Fill(Shape.Circle(x, y, r), Paint.Vertical(Colour.Hex(0xF1F4E6), Colour.Hex(0xC5D1C4), y - r, y + r));
        c.Fill(new Shape.Ellipse(x - 9f, y - 6f, 9f, 7f), Colour.Hex(0x8E9C98, 0.28f));
        c.Fill(new Shape.Ellipse(x + 8f, y + 9f, 7f, 5f), Colour.Hex(0x8E9C98, 0.22f));
        c.Fill(new Shape.Ellipse(x + 10f, y - 12f, 4f, 3f), Colour.Hex(0x8E9C98, 0.2f));
    }

    /// <summary>Two long thin clouds drifting past at the moon's height, dark against its glow.</summary>
    static void Clouds(PixelCanvas c)
    {
        var noise = new ValueNoise(0x6A71);
        BackdropBrush.Rows(c, 430, 560, y =>
        {
            for (int x = 0; x < c.Width; x++)
            {
                float streak = Light.Bell(y - 462f - 8f * MathF.Sin(x * 0.011f), 9f)
                               + 0.8f * Light.Bell(y - 528f + 6f * MathF.Sin(x * 0.015f + 1f), 7f);
                float density = streak * BackdropBrush.SmoothStep(0.35f, 0.75f, noise.Fractal(x / 60f, y / 14f, 4));
                if (density > 0.01f) c.Blend(x, y, Colour.Hex(0x1A2838), density * 0.8f);
            }
        });
    }

    /// <summary>The crowns of the trees beyond the wall, round and leafy, with tall cypresses standing out of them.</summary>
    static void Trees(PixelCanvas c)
    {
        (float X, float Radius, float Height)[] crowns =
        [
            (-10f, 70f, 70f), (70f, 56f, 84f), (150f, 62f, 58f), (200f, 40f, 46f), (340f, 58f, 64f),
            (430f, 66f, 90f), (520f, 70f, 60f),
        ];
        (float X, float Half, float Height)[] cypresses = [(112f, 13f, 190f), (468f, 15f, 210f), (484f, 11f, 150f)];
        var leaf = new ValueNoise(0x6A72);
        float Ridge(float x)
        {
            float top = WallTop + 4f;
            foreach (var (cx, r, h) in crowns)
            {
                float u = (x - cx) / r;
                if (u * u < 1f) top = MathF.Min(top, WallTop - h * MathF.Sqrt(1f - u * u));
            }
            foreach (var (cx, half, h) in cypresses)
            {
                float u = MathF.Abs(x - cx) / half;
                if (u < 1f) top = MathF.Min(top, WallTop - h * MathF.Pow(1f - u * u, 0.35f));
            }
            return top + 5f * leaf.Fractal(x / 7f, 3f, 2) - 2.5f;
        }
        BackdropBrush.Ground(c, Ridge, (x, y, depth) =>
        {
            float mottle = leaf.Fractal(x / 9f, y / 9f, 3);
            // The moon stands to the right: the crowns catch it along their upper edge on that side.
            float rim = MathF.Exp(-depth / 5f) * (0.3f + 0.5f * Math.Clamp((x - 150f) / 300f, 0f, 1f));
            return Colour.Lerp(BackdropBrush.Lit(Leaves, 0.6f + mottle * 0.7f), Moonlit, rim * 0.45f);
        }, (int)WallTop + 6);
    }

    /// <summary>An old brick wall with a coping, pillars with ball finials at the gate and a lantern on each.</summary>
    static void Wall(PixelCanvas c)
    {
        var noise = new ValueNoise(0x6A73);
        BackdropBrush.Rows(c, (int)WallTop, (int)WallFoot, y =>
        {
            for (int x = 0; x < c.Width; x++)
            {
                if (x >= GateLeft && x < GateRight && y > WallTop + 6f) continue;
                float course = (y - WallTop - 8f) / 12f;
                int row = (int)MathF.Floor(course);
                float along = (x + (row & 1) * 15f) / 30f;
                bool mortar = y >= WallTop + 8f && (course - row < 0.14f || along - MathF.Floor(along) < 0.06f);
                float grain = 0.75f + 0.4f * noise.Fractal(x / 5f, y / 5f, 3);
                var colour = y < WallTop + 8f ? BackdropBrush.Lit(Stone, 1.25f) : BackdropBrush.Lit(Stone, mortar ? 0.55f : grain);
                // Lower courses sink into the shade of the hedges.
                colour = BackdropBrush.Lit(colour, 1f - 0.35f * (y - WallTop) / (WallFoot - WallTop));
                BackdropBrush.Set(c, x, y, colour);
            }
        });
        // Through the gate: the dark lawn beyond, behind iron bars under an arch.
        float mid = (GateLeft + GateRight) * 0.5f, archY = WallTop + 6f;
        const float ArchRadius = 31f;
        c.Fill(Shape.Box(GateLeft, archY, GateRight - GateLeft, WallFoot - archY, 0f), Colour.Hex(0x0A1614));
        var iron = Colour.Hex(0x101418);
        for (float x = GateLeft + 5f; x < GateRight; x += 8f)
            c.Fill(new Shape.Segment(x, archY - MathF.Sqrt(ArchRadius * ArchRadius - (x - mid) * (x - mid)), x, WallFoot, 1.6f), iron);
        var ring = Shape.Minus(Shape.Circle(mid, archY, ArchRadius + 3f), Shape.Circle(mid, archY, ArchRadius));
        var upperHalf = Shape.Box(GateLeft - 4f, archY - 40f, GateRight - GateLeft + 8f, 40f, 0f);
        c.Fill(new Overlap<Shape.Difference<Shape.Ellipse, Shape.Ellipse>, Shape.RoundedBox>(ring, upperHalf), iron);
        foreach (float x in new[] { GateLeft - 12f, GateRight + 12f })
        {
            var pillar = Paint.Horizontal(BackdropBrush.Lit(Stone, 0.8f), BackdropBrush.Lit(Stone, 1.15f), x - 12f, x + 12f);
            c.Fill(Shape.Box(x - 12f, WallTop - 22f, 24f, WallFoot - WallTop + 22f, 1f), pillar);
            c.Fill(Shape.Box(x - 15f, WallTop - 28f, 30f, 7f, 1.5f), BackdropBrush.Lit(Stone, 1.35f));
            var finial = Paint.Vertical(BackdropBrush.Lit(Stone, 1.5f), BackdropBrush.Lit(Stone, 0.8f), WallTop - 45f, WallTop - 29f);
            c.Fill(Shape.Circle(x, WallTop - 37f, 8f), finial);
            // A lantern hung on the pillar's face, throwing warm light on the stone and the path.
            float ly = WallTop + 8f;
            c.Glow(Shape.Circle(x, ly, 3f), 55f, Lamp.WithAlpha(0.22f), additive: true);
            c.Glow(Shape.Circle(x, ly, 2.5f), 9f, Lamp.WithAlpha(0.7f), additive: true);
            c.Fill(Shape.Box(x - 3f, ly - 5f, 6f, 10f, 1.5f), Colour.Hex(0xFFE2A6));
            c.Fill(Shape.Box(x - 4f, ly - 7f, 8f, 2.5f, 0.5f), Colour.Hex(0x1A1410));
        }
    }

    /// <summary>The lawn, darker toward the viewer, with the gravel path widening from the gate.</summary>
    static void Lawn(PixelCanvas c)
    {
        var noise = new ValueNoise(0x6A74);
        float mid = (GateLeft + GateRight) * 0.5f;
        BackdropBrush.Rows(c, (int)WallFoot, c.Height, y =>
        {
            float t = (y - WallFoot) / (c.Height - WallFoot);
            float half = (GateRight - GateLeft) * 0.5f + t * 150f;
            var grass = Colour.Lerp(Colour.Hex(0x12281E), Colour.Hex(0x07120D), MathF.Sqrt(t));
            for (int x = 0; x < c.Width; x++)
            {
                float blades = 0.8f + 0.35f * noise.Fractal(x / 3f, y / 1.6f, 2);
                var colour = BackdropBrush.Lit(grass, blades);
                float edge = half - MathF.Abs(x + 0.5f - mid);
                if (edge > -1f)
                {
                    float gravel = 0.85f + 0.3f * noise.Fractal(x / 1.5f + 40f, y / 1.5f, 2);
                    var path = BackdropBrush.Lit(Colour.Lerp(Colour.Hex(0x3A3C44), Colour.Hex(0x1A1B20), MathF.Sqrt(t)), gravel);
                    colour = Colour.Lerp(colour, path, Math.Clamp(edge + 0.5f, 0f, 1f));
                }
                BackdropBrush.Set(c, x, y, colour);
            }
        });
        // The lanterns' light pooled on the gravel just in front of the gate.
        c.Glow(new Shape.Segment(mid - 34f, WallFoot + 14f, mid + 34f, WallFoot + 14f, 12f), 40f, Lamp.WithAlpha(0.1f), additive: true);
    }

    /// <summary>Clipped hedges along the wall's foot, topiary balls on the corners of the path, and beds of pale flowers.</summary>
    static void Hedges(PixelCanvas c)
    {
        var noise = new ValueNoise(0x6A75);
        var random = new SeededRandom(0x6A76);
        float mid = (GateLeft + GateRight) * 0.5f;
        Hedge(c, noise, Shape.Box(-20f, WallFoot - 30f, GateLeft - 40f, 44f, 10f));
        Hedge(c, noise, Shape.Box(GateRight + 60f, WallFoot - 30f, c.Width - GateRight - 40f, 44f, 10f));
        foreach (float x in new[] { mid - 70f, mid + 70f })
        {
            c.Fill(Shape.Box(x - 2.5f, WallFoot + 4f, 5f, 26f, 1f), Colour.Hex(0x1A120C));
            Hedge(c, noise, Shape.Box(x - 22f, WallFoot - 30f, 44f, 44f, 22f));
        }
        // Large dark hedges close by at the bottom corners frame the picture.
        Hedge(c, noise, Shape.Box(-60f, 760f, 170f, 260f, 60f));
        Hedge(c, noise, Shape.Box(c.Width - 120f, 740f, 200f, 280f, 70f));
        for (int i = 0; i < 140; i++)
        {
            bool left = i % 2 == 0;
            float x = left ? random.Range(10f, GateLeft - 40f) : random.Range(GateRight + 70f, c.Width - 10f);
            float y = random.Range(WallFoot + 16f, WallFoot + 34f);
            var bloom = random.Value < 0.5f ? Colour.Hex(0xC8A4C8) : Colour.Hex(0xDCE4D0);
            c.Fill(Shape.Circle(x, y, random.Range(0.8f, 1.6f)), bloom.WithAlpha(random.Range(0.25f, 0.55f)));
        }
    }

    static void Hedge(PixelCanvas c, ValueNoise noise, Shape.RoundedBox body)
    {
        var (_, top, _, bottom) = body.Bounds;
        BackdropBrush.Fill(c, body, (x, y) =>
        {
            float t = Math.Clamp((y - top) / (bottom - top), 0f, 1f);
            float leaf = noise.Fractal(x / 4f, y / 4f, 3);
            return BackdropBrush.Lit(Colour.Lerp(Colour.Hex(0x1E3A2A), Colour.Hex(0x08140E), MathF.Sqrt(t)), 0.7f + leaf * 0.6f);
        });
        c.Stroke(body, 1.5f, Colour.Hex(0x4A6E66, 0.35f));
    }

    /// <summary>Fireflies over the lawn and along the hedges, a few drifting up toward the trees.</summary>
    static void Fireflies(PixelCanvas c)
    {
        var random = new SeededRandom(0x6A77);
        for (int i = 0; i < 46; i++)
        {
            float x = random.Range(14f, c.Width - 14f);
            float y = i < 8 ? random.Range(420f, 580f) : random.Range(580f, 820f);
            float glow = random.Range(0.45f, 0.95f);
            c.Glow(Shape.Circle(x, y, 1f), random.Range(5f, 9f), Colour.Hex(0xC8FF5A, 0.45f * glow), additive: true);
            c.Glow(Shape.Circle(x, y, 0.6f), 2f, Colour.Hex(0xF4FFC0, glow), additive: true);
        }
    }
}
