namespace Quenzar.Game.content;

/// <summary>
/// The second boss, a caterpillar: round green segments with yellow spots and bristles, each on two stubby feet
/// (four walk frames), a big head with one eye whose pupil looks about, antennae with glowing tips, and a
/// mandibled mouth that chews, winces and lolls its tongue in death.
/// </summary>
internal static class CaterpillarArt
{
    static readonly Colour Green = Colour.Hex(0x55C23A);
    static readonly Colour Face = Colour.Hex(0x8FE05A);
    static readonly Colour Spot = Colour.Hex(0xFFD63A);
    static readonly Colour Bristle = Colour.Hex(0x3A1450);
    static readonly Colour Foot = Colour.Hex(0x2E7A2A);
    static readonly Colour Glow = Colour.Hex(0x9CFF3A);
    static readonly Colour Iris = Colour.Hex(0xFFB01E);

    public const float SegmentWidth = 0.7f, SegmentHeight = 0.8f;
    public const float HeadWidth = 1.15f, HeadHeight = 1.1f;
    public const float EyeSize = 0.52f, PupilSize = 0.26f;
    public const float MouthWidth = 0.6f, MouthHeight = 0.42f;
    public const float AntennaWidth = 0.32f, AntennaHeight = 0.56f;

    /// <summary>Each walk frame's feet: how far the front and back foot reach forward (pixels) and how high the lifted one is.</summary>
    static readonly (float Front, float Back, float Lift)[] Steps = [(9f, -9f, 0f), (0f, 0f, 6f), (-9f, 9f, 0f), (0f, 0f, -6f)];

    /// <summary>Where an antenna's root sits in its picture, in pixels.</summary>
    public const float AntennaRootX = 22f, AntennaRootY = 100f;

    /// <summary>The body is drawn once and set on each frame's feet.</summary>
    public static PixelCanvas[] Segment()
    {
        var body = SegmentBody();
        return Array.ConvertAll(Steps, step =>
        {
            var c = Sculpt.Canvas(SegmentWidth, SegmentHeight);
            var (front, back, lift) = step;
            FootAt(c, 48f, back, lift < 0f ? -lift : 0f, 0.8f);
            FootAt(c, 86f, front, lift > 0f ? lift : 0f, 1f);
            Sculpt.Stamp(c, body);
            return c;
        });
    }

    static void FootAt(PixelCanvas c, float x, float forward, float lift, float light)
    {
        float fx = x + forward, fy = 146f - lift;
        BossPaint.Limb(c, x, 112f, fx, fy - 6f, 16f, Foot.Shade(light), 2.5f);
        var hook = new Shape.Ellipse(fx + 3f, fy - 2f, 10f, 5.5f);
        Sculpt.Figure(c, hook, Colour.Hex(0x1F4A1C).Shade(light * 1.3f), 2.5f, 0.3f);
    }

    static PixelCanvas SegmentBody()
    {
        var c = Sculpt.Canvas(SegmentWidth, SegmentHeight);
        const float cx = 67f, cy = 76f, r = 52f;
        // Bristles in three tufts along the top, behind the body.
        foreach (var (x, lean) in new[] { (cx - 28f, -0.5f), (cx, 0f), (cx + 28f, 0.5f) })
            for (int k = -1; k <= 1; k++)
            {
                float bx = x + k * 6f, tip = cy - r - 22f + MathF.Abs(k) * 6f;
                var bristle = new ExactPolygon(bx - 4f, cy - r + 10f, bx + 4f, cy - r + 10f, bx + (lean + k * 0.4f) * 14f, tip);
                c.Fill(new Compound(bristle).Grown(1.5f), Sculpt.Ink);
                c.Fill(bristle, Paint.Vertical(Bristle.Shade(1.6f), Bristle, tip, cy - r + 10f));
            }
        var body = Shape.Circle(cx, cy, r);
        c.Fill(Shape.Circle(cx, cy, r + 3.5f), Sculpt.Ink);
        Dome.Draw(c, cx, cy, r, Green.Shade(1.3f), Green.Shade(0.45f), Colour.Hex(0xD8FF6A), rimStrength: 0.6f, shine: 0.6f);
        // A ring of yellow spots across the middle, each with a dark eye-like centre.
        foreach (var (x, y, s) in new[] { (cx - 26f, cy + 6f, 0.8f), (cx, cy + 10f, 1f), (cx + 26f, cy + 6f, 0.8f) })
        {
            var spot = new Shape.Ellipse(x, y, 11f * s, 9f * s);
            c.Fill(new Overlap<Shape.Ellipse, Shape.Ellipse>(body, spot), Spot);
            c.Fill(new Overlap<Shape.Ellipse, Shape.Ellipse>(body, new Shape.Ellipse(x, y + 1f, 4.5f * s, 4f * s)), Colour.Hex(0x1E3A10));
        }
        c.Fill(new Overlap<Shape.Ellipse, Shape.Ellipse>(body, new Shape.Ellipse(cx, cy + r + 6f, r * 0.95f, 22f)), Colour.Hex(0xE9F59A).WithAlpha(0.55f));
        c.Fill(new Arc(cx, cy - 8f, r - 8f, -90f, 50f, 2.5f), Colour.White.WithAlpha(0.35f));
        return c;
    }

    /// <summary>The head, its cheeks, brow and a bump of a nose; the eye, mouth and antennae are parts of their own.</summary>
    public static PixelCanvas Head()
    {
        var c = Sculpt.Canvas(HeadWidth, HeadHeight);
        const float cx = 110f, cy = 112f;
        var head = Sculpt.Bake(c, new Compound(new Shape.Ellipse(cx, cy, 100f, 92f), new Shape.Ellipse(cx, cy + 52f, 80f, 46f)), 6f);
        Sculpt.Outline(c, head, 4f);
        var skin = new PixelCanvas(c.Width, c.Height);
        Dome.Draw(skin, cx - 4f, cy - 4f, 112f, Face.Shade(1.2f), Green.Shade(0.45f), Colour.Hex(0xE0FF70), rimStrength: 0.5f, shine: 0.5f);
        BossPaint.Masked(skin, head);
        Sculpt.Stamp(c, skin);
        foreach (float side in new[] { -1f, 1f })
        {
            c.Glow(new Shape.Ellipse(cx + side * 64f, cy + 36f, 16f, 11f), 8f, Colour.Hex(0xFF6E9A).WithAlpha(0.5f));
        }
        // The eye's socket and a stern brow over it.
        c.Fill(new Shape.Ellipse(cx, cy - 20f, 56f, 54f), Green.Shade(0.5f));
        c.Fill(new Arc(cx, cy + 40f, 100f, -90f, 30f, 12f), Green.Shade(0.4f));
        c.Fill(new Arc(cx, cy + 44f, 100f, -90f, 28f, 5f), Face.Shade(1.3f).WithAlpha(0.7f));
        return c;
    }

    public static PixelCanvas Eye()
    {
        var c = Sculpt.Canvas(EyeSize, EyeSize);
        float mid = c.Width * 0.5f, r = mid - 4f;
        c.Fill(Shape.Circle(mid, mid, r + 3f), Sculpt.Ink);
        Dome.Draw(c, mid, mid, r, Colour.White, Colour.Hex(0xB9C6A6), Colour.Hex(0xE8FF9A), rimStrength: 0.4f, shine: 0.5f);
        return c;
    }

    /// <summary>The pupil that moves about in the eye: an amber iris round a slot; dead, a crossed-out grey.</summary>
    public static PixelCanvas Pupil(bool dead)
    {
        var c = Sculpt.Canvas(PupilSize, PupilSize);
        float mid = c.Width * 0.5f, r = mid - 3f;
        if (dead)
        {
            Sculpt.CrossedEye(c, mid, mid, r - 2f);
            return c;
        }
        c.Fill(Shape.Circle(mid, mid, r + 2f), Sculpt.Ink);
        c.Fill(Shape.Circle(mid, mid, r), Paint.Vertical(Iris.Shade(1.3f), Iris.Shade(0.6f), mid - r, mid + r));
        c.Fill(new Shape.Ellipse(mid, mid, r * 0.34f, r * 0.8f), Sculpt.Ink);
        c.Fill(new Shape.Ellipse(mid - r * 0.35f, mid - r * 0.4f, r * 0.22f, r * 0.18f), Colour.White.WithAlpha(0.95f));
        return c;
    }

    /// <summary>The mouth chewing (shut, half open, open), wincing at a hit, or slack with its tongue out.</summary>
    public static PixelCanvas Mouth(float open, bool hurt = false, bool dead = false)
    {
        var c = Sculpt.Canvas(MouthWidth, MouthHeight);
        float cx = c.Width * 0.5f, top = 22f;
        // Dark mandibles either side, hooked in toward the mouth.
        foreach (float side in new[] { -1f, 1f })
        {
            float bx = cx + side * 40f;
            var jaw = new ExactPolygon(bx - side * 2f, top + 2f, bx + side * 12f, top + 10f, bx + side * 4f, top + 30f + open * 8f, bx - side * 12f, top + 44f + open * 10f);
            Sculpt.Figure(c, jaw, Colour.Hex(0x4A2A16), 2.5f, 0.6f);
        }
        if (hurt)
        {
            var grit = Shape.Box(cx - 40f, top + 6f, 80f, 26f, 10f);
            Sculpt.Outline(c, grit, 3f);
            c.Fill(grit, Colour.White);
            c.Fill(new Shape.Segment(cx - 38f, top + 19f, cx + 38f, top + 19f, 2.5f), Sculpt.Ink);
            for (int i = -3; i <= 3; i++) c.Fill(new Shape.Segment(cx + i * 11f, top + 7f, cx + i * 11f, top + 31f, 2f), Sculpt.Ink);
            return c;
        }
        float h = 6f + open * 26f;
        var mouth = new Shape.Ellipse(cx, top + 8f + h * 0.5f, 36f + open * 4f, h * 0.5f + 3f);
        Sculpt.Outline(c, mouth, 3f);
        c.Fill(mouth, Paint.Vertical(Colour.Hex(0x6A1030), Colour.Hex(0x2A0412), top, top + h + 10f));
        if (open > 0.2f || dead)
        {
            var tongue = new Shape.Ellipse(cx + 6f, top + 8f + h * (dead ? 1.05f : 0.85f), 15f, dead ? 16f : 8f);
            Sculpt.Figure(c, tongue, Colour.Hex(0xFF6A8E), 2f, 0.5f);
            if (dead) c.Fill(new Shape.Segment(cx + 6f, top + 8f + h * 0.9f, cx + 6f, top + 8f + h * 1.05f + 10f, 2f), Colour.Hex(0xC23A5E));
        }
        // Little square teeth along the top lip.
        for (int i = -2; i <= 2; i++)
        {
            var tooth = Shape.Box(cx + i * 11f - 4.5f, top + 6f, 9f, 7f + open * 3f, 2f);
            c.Fill(new Overlap<Shape.Ellipse, Shape.RoundedBox>(mouth, tooth), Colour.White);
        }
        return c;
    }

    /// <summary>An antenna curving up and out to the right from its root, tipped with a glowing bulb; the other is this mirrored.</summary>
    public static PixelCanvas Antenna()
    {
        var c = Sculpt.Canvas(AntennaWidth, AntennaHeight);
        float bx = AntennaRootX, by = AntennaRootY;
        BossPaint.Limb(c, bx, by, bx + 3f, by - 42f, 8f, Green, 2.5f);
        BossPaint.Limb(c, bx + 3f, by - 42f, 38f, 22f, 7f, Green, 2.5f);
        c.Glow(Shape.Circle(38f, 20f, 6f), 12f, Glow.WithAlpha(0.8f), additive: true);
        Sculpt.Figure(c, Shape.Circle(38f, 20f, 11f), Colour.Hex(0xD8FF5A), 2.5f, 0.8f);
        return c;
    }

    public static PixelCanvas Laser() => BossPaint.Charge(0.8f, Colour.Hex(0x7CFF3A), Colour.Hex(0x1FB85A), 4, 45f);
}
