namespace Quenzar.Game.content;

/// <summary>
/// The fifth boss, a walking tree: a trunk in two pieces of grooved bark with moss and knots, walking on its
/// roots, branches for arms, a knobbly head under a leafy crown with two round googly eyes (they roll as they
/// spin), and a mouth of wooden teeth that opens on a glow. Its left limbs are drawn; the right are mirrored.
/// </summary>
internal static class TrunkArt
{
    static readonly Colour Bark = Colour.Hex(0x8A5A32);
    static readonly Colour Groove = Colour.Hex(0x3E2412);
    static readonly Colour Moss = Colour.Hex(0x6FB83A);
    static readonly Colour Leaf = Colour.Hex(0x3FA83A);
    static readonly Colour Glow = Colour.Hex(0xC8FF5A);

    public const float LowWidth = 1.2f, LowHeight = 0.8f, HighWidth = 1f, HighHeight = 0.76f;
    public const float HeadWidth = 1.3f, HeadHeight = 0.95f, CrownWidth = 2.34f, CrownHeight = 1.1f;
    public const float BranchWidth = 0.8f, BranchHeight = 0.62f, RootWidth = 0.5f, RootHeight = 0.62f;
    public const float EyeSize = 0.36f, MouthWidth = 0.62f, MouthHeight = 0.36f;

    /// <summary>Joints in the limbs' pictures, in pixels: the branch's shoulder and the root's hip.</summary>
    public static readonly (float X, float Y) Shoulder = (140f, 92f), Hip = (70f, 12f);

    /// <summary>A piece of trunk: a slightly tapering log of bark, wider at the bottom for the lower piece.</summary>
    public static PixelCanvas Trunk(bool lower)
    {
        var c = lower ? Sculpt.Canvas(LowWidth, LowHeight) : Sculpt.Canvas(HighWidth, HighHeight);
        float w = c.Width, h = c.Height, cx = w * 0.5f;
        float top = lower ? 0.34f : 0.3f, bottom = lower ? 0.46f : 0.44f;
        var log = Sculpt.Bake(c, new Compound(new ExactPolygon(cx - w * top, 4f, cx + w * top, 4f, cx + w * bottom, h - 6f, cx - w * bottom, h - 6f)).Grown(4f), 6f);
        BarkOn(c, log, lower ? 0x7A11u : 0x7A12u);
        if (lower)
            foreach (var (x, y) in new[] { (cx - 30f, 70f), (cx + 40f, 110f) }) Knot(c, x, y, 13f);
        else Knot(c, cx + 24f, 62f, 11f);
        return c;
    }

    /// <summary>Bark over a shape: the wood shaded round, wavy grooves running up it, patches of moss, an outline.</summary>
    static void BarkOn(PixelCanvas c, DistanceMap shape, uint seed)
    {
        Sculpt.Outline(c, shape, 4f);
        var (l, t, r, b) = shape.Bounds;
        var noise = new ValueNoise(seed);
        float cx = (l + r) * 0.5f, half = (r - l) * 0.5f;
        for (int y = Math.Max(0, (int)t); y < Math.Min(c.Height, (int)MathF.Ceiling(b)); y++)
            for (int x = Math.Max(0, (int)l); x < Math.Min(c.Width, (int)MathF.Ceiling(r)); x++)
            {
                float cover = Shape.Coverage(shape.Distance(x + 0.5f, y + 0.5f));
                if (cover <= 0f) continue;
                float across = (x + 0.5f - cx) / half;
                // Round light across the log, grooves bending with the noise, moss where the noise runs high.
                float round = 1.1f - 0.55f * across * across - 0.15f * across;
                float warp = noise.Fractal(x * 0.02f, y * 0.05f, 2) * 14f;
                float groove = MathF.Pow(MathF.Abs(MathF.Sin((x + warp) * 0.16f)), 8f);
                var colour = Colour.Lerp(Bark.Shade(MathF.Max(0.3f, round)), Groove, groove * 0.85f);
                float moss = noise.At(x * 0.05f + 40f, y * 0.05f);
                if (moss > 0.74f) colour = Colour.Lerp(colour, Moss.Shade(round * 0.8f), Math.Min(0.85f, (moss - 0.74f) * 6f));
                c.Blend(x, y, colour, cover);
            }
        Emboss.Bevel(c, shape, 5f, Colour.White.WithAlpha(0.25f), Colour.Black.WithAlpha(0.35f));
    }

    static void Knot(PixelCanvas c, float x, float y, float r)
    {
        c.Fill(new Shape.Ellipse(x, y, r, r * 1.3f), Groove);
        c.Fill(new Shape.Ellipse(x, y, r * 0.6f, r * 0.8f), Bark.Shade(0.7f));
        c.Fill(new Shape.Ellipse(x, y, r * 0.25f, r * 0.35f), Groove);
    }

    /// <summary>The head: a knobbly round of bark with sockets for the eyes and a furrowed brow.</summary>
    public static PixelCanvas Head()
    {
        var c = Sculpt.Canvas(HeadWidth, HeadHeight);
        float cx = c.Width * 0.5f;
        var head = Sculpt.Bake(c, new Compound(
            new Shape.Ellipse(cx, 98f, 112f, 76f),
            new Shape.Ellipse(cx - 78f, 64f, 36f, 34f),
            new Shape.Ellipse(cx + 80f, 60f, 34f, 34f),
            new Shape.Ellipse(cx, 44f, 70f, 36f)), 6f);
        BarkOn(c, head, 0x7A13u);
        foreach (float side in new[] { -1f, 1f })
        {
            var socket = new Shape.Ellipse(cx + side * 50f, 86f, 36f, 34f);
            c.Fill(new Compound(socket).Grown(5f), Bark.Shade(1.25f));
            c.Fill(socket, Colour.Hex(0x1A0C04));
            c.Fill(new Arc(cx + side * 50f, 120f, 64f, -90f + side * 12f, 26f, 9f), Groove);
        }
        Knot(c, cx + 86f, 120f, 8f);
        return c;
    }

    /// <summary>The crown: clumps of leaves heaped round and over the head, lit on top, with a few glowing seed pods.</summary>
    public static PixelCanvas Crown()
    {
        var c = Sculpt.Canvas(CrownWidth, CrownHeight);
        float cx = c.Width * 0.5f, cy = c.Height * 0.64f;
        var clumps = new List<(float X, float Y, float R)>();
        for (int ring = 0; ring < 3; ring++)
            for (int i = 0; i < 7 - ring; i++)
            {
                float a = MathF.PI * (1f + (i + 0.5f) / (7 - ring));
                float rx = 170f - ring * 50f, ry = 82f - ring * 26f;
                clumps.Add((cx + MathF.Cos(a) * rx, cy + MathF.Sin(a) * ry + ring * 6f, 44f - ring * 4f));
            }
        var crown = Sculpt.Bake(c, new Compound([.. clumps.Select(k => (IDistanceField)Shape.Circle(k.X, k.Y, k.R))]), 6f);
        Sculpt.Outline(c, crown, 4f);
        c.Fill(crown, Paint.Vertical(Leaf.Shade(0.95f), Leaf.Shade(0.45f), cy - 130f, cy + 40f));
        // Each clump lit on its upper left, so the crown reads as heaped leaves rather than one blob.
        foreach (var (x, y, r) in clumps)
        {
            var clump = Shape.Circle(x, y, r);
            c.Fill(new Overlap<DistanceMap, Shape.Ellipse>(crown, new Shape.Ellipse(x - r * 0.2f, y - r * 0.25f, r * 0.75f, r * 0.65f)), Leaf.Shade(1.15f).WithAlpha(0.8f));
            c.Fill(new Overlap<DistanceMap, Shape.Ellipse>(crown, new Shape.Ellipse(x - r * 0.35f, y - r * 0.45f, r * 0.35f, r * 0.25f)), Colour.Hex(0xC8F080).WithAlpha(0.7f));
            c.Stroke(new Overlap<DistanceMap, Shape.Ellipse>(crown, clump), 2f, Leaf.Shade(0.35f).WithAlpha(0.6f));
        }
        foreach (var (x, y) in new[] { (cx - 120f, cy - 40f), (cx + 90f, cy - 70f), (cx - 20f, cy - 120f), (cx + 150f, cy - 10f) })
        {
            c.Glow(Shape.Circle(x, y, 4f), 12f, Glow.WithAlpha(0.7f), additive: true);
            Sculpt.Figure(c, Shape.Circle(x, y, 8f), Colour.Hex(0xE8FF7A), 2f, 0.8f);
        }
        return c;
    }

    /// <summary>A branch reaching out and up from its shoulder, forking into twigs with a tuft of leaves.</summary>
    public static PixelCanvas Branch()
    {
        var c = Sculpt.Canvas(BranchWidth, BranchHeight);
        const float ex = 44f, ey = 34f;
        BossPaint.Limb(c, Shoulder.X, Shoulder.Y, 86f, 62f, 26f, Bark.Shade(0.9f), 3.5f);
        BossPaint.Limb(c, 86f, 62f, ex, ey, 18f, Bark.Shade(0.9f), 3f);
        foreach (var (x, y) in new[] { (18f, 40f), (30f, 12f), (56f, 8f) }) BossPaint.Limb(c, ex, ey, x, y, 8f, Bark.Shade(0.85f), 2.5f);
        var tuft = Sculpt.Bake(c, new Compound(Shape.Circle(20f, 22f, 16f), Shape.Circle(42f, 12f, 14f), Shape.Circle(12f, 42f, 11f)), 5f);
        Sculpt.Figure(c, tuft, Leaf, 3f, 0.5f);
        return c;
    }

    /// <summary>A root leg from its hip down and out, splitting into three toes.</summary>
    public static PixelCanvas Root()
    {
        var c = Sculpt.Canvas(RootWidth, RootHeight);
        const float kx = 52f, ky = 70f;
        BossPaint.Limb(c, Hip.X, Hip.Y, kx, ky, 28f, Bark.Shade(0.85f), 3.5f);
        foreach (var (x, y) in new[] { (18f, 110f), (44f, 114f), (70f, 108f) }) BossPaint.Limb(c, kx, ky, x, y, 13f, Bark.Shade(0.8f), 3f);
        return c;
    }

    /// <summary>A googly eye: the pupil sits off the middle, so it rolls round as the eye spins; dead, crossed out.</summary>
    public static PixelCanvas Eye(bool dead)
    {
        var c = Sculpt.Canvas(EyeSize, EyeSize);
        float mid = c.Width * 0.5f, r = mid - 5f;
        if (dead)
        {
            Sculpt.CrossedEye(c, mid, mid, r - 2f);
            return c;
        }
        c.Fill(Shape.Circle(mid, mid, r + 3f), Sculpt.Ink);
        Dome.Draw(c, mid, mid, r, Colour.White, Colour.Hex(0xC8C2B0), Colour.Hex(0xFFF0A0), rimStrength: 0.3f, shine: 0.5f);
        c.Fill(Shape.Circle(mid + r * 0.3f, mid + r * 0.28f, r * 0.5f), Sculpt.Ink);
        c.Fill(Shape.Circle(mid + r * 0.14f, mid + r * 0.12f, r * 0.14f), Colour.White);
        return c;
    }

    /// <summary>The mouth: a jagged shut crack, open on a glow between wooden teeth, gritted at a hit, or hanging open in death.</summary>
    public static PixelCanvas Mouth(bool open, bool hurt = false, bool dead = false)
    {
        var c = Sculpt.Canvas(MouthWidth, MouthHeight);
        float cx = c.Width * 0.5f, cy = c.Height * 0.45f;
        if (!open && !dead)
        {
            var zig = new float[18];
            for (int i = 0; i < 9; i++) (zig[2 * i], zig[2 * i + 1]) = (cx - 48f + i * 12f, cy + (i % 2 == 0 ? -5f : 5f) + (hurt ? 0f : MathF.Abs(i - 4) * -1.5f));
            for (int i = 0; i < 8; i++) c.Fill(new Shape.Segment(zig[2 * i], zig[2 * i + 1], zig[2 * i + 2], zig[2 * i + 3], hurt ? 7f : 5f), Sculpt.Ink);
            return c;
        }
        var mouth = new Shape.Ellipse(cx, cy + 4f, 50f, dead ? 22f : 26f);
        c.Fill(new Compound(mouth).Grown(5f), Bark.Shade(0.7f));
        c.Fill(new Compound(mouth).Grown(2f), Sculpt.Ink);
        c.Fill(mouth, Paint.Vertical(Colour.Hex(0x2A1404), Colour.Hex(0x120602), cy - 20f, cy + 30f));
        if (!dead) c.Glow(new Shape.Ellipse(cx, cy + 8f, 20f, 10f), 18f, Glow.WithAlpha(0.8f), additive: true);
        for (int i = -3; i <= 3; i++)
        {
            float x = cx + i * 13f;
            var tooth = new ExactPolygon(x - 6f, cy - 24f, x + 6f, cy - 24f, x + 2f, cy - 10f + MathF.Abs(i) * 2f);
            c.Fill(new Overlap<Shape.Ellipse, ExactPolygon>(mouth, tooth), Colour.Hex(0xD8B27A));
        }
        return c;
    }

    public static PixelCanvas Laser() => BossPaint.Charge(0.8f, Colour.Hex(0xB8FF4A), Colour.Hex(0x3AB82A), 6, 30f);
}
