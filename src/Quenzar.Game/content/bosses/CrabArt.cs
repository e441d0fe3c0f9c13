namespace Quenzar.Game.content;

/// <summary>
/// The third boss, a crab seen from the front: a wide spiny red shell with a pale face, eyes on stalks, two great
/// claws whose movable fingers open and shut, three jointed legs a side, and a mouth full of teeth that
/// chatters, grits at a hit and hangs open in death. The parts of its left side are drawn; its right is mirrored.
/// </summary>
internal static class CrabArt
{
    static readonly Colour Shell = Colour.Hex(0xE2482A);
    static readonly Colour Belly = Colour.Hex(0xF6D9A4);
    static readonly Colour Tip = Colour.Hex(0x2A1418);

    public const float ShellWidth = 2f, ShellHeight = 1.25f;
    public const float StalkWidth = 0.34f, StalkHeight = 0.66f, StalkRootY = 122f;
    public const float ArmWidth = 0.6f, ArmHeight = 0.5f;
    public const float ClawWidth = 0.8f, ClawHeight = 0.7f;
    public const float FingerWidth = 0.5f, FingerHeight = 0.42f;
    public const float LegWidth = 0.7f, LegHeight = 0.6f;
    public const float TeethWidth = 0.9f, TeethHeight = 0.5f;

    /// <summary>Joints in each picture, in its pixels: the arm's shoulder and wrist, the claw's wrist and finger hinge, the finger's hinge, the leg's hip.</summary>
    public static readonly (float X, float Y) Shoulder = (104f, 82f), Wrist = (24f, 22f), ClawWrist = (126f, 118f), Hinge = (98f, 58f), FingerHinge = (78f, 64f), Hip = (124f, 20f);

    /// <summary>The teeth's gape in each chatter frame, as a share of the widest.</summary>
    public static readonly float[] Gapes = [0.1f, 0.55f, 1f];

    public static PixelCanvas ShellPicture()
    {
        var c = Sculpt.Canvas(ShellWidth, ShellHeight);
        const float cx = 192f, cy = 124f;
        // Spines along the rim, behind the shell.
        for (int i = 0; i < 9; i++)
        {
            float a = (200f + i * 17.5f) * MathF.PI / 180f;
            float bx = cx + MathF.Cos(a) * 170f, by = cy + MathF.Sin(a) * 92f;
            float tx = cx + MathF.Cos(a) * 196f, ty = cy + MathF.Sin(a) * 118f;
            float nx = -MathF.Sin(a), ny = MathF.Cos(a) * 0.6f;
            Sculpt.Figure(c, new ExactPolygon(bx + nx * 12f, by + ny * 12f, tx, ty, bx - nx * 12f, by - ny * 12f), Shell.Shade(1.2f), 3f, 0.5f);
        }
        var shell = Sculpt.Bake(c, new Compound(new Shape.Ellipse(cx, cy, 178f, 98f), new Shape.Ellipse(cx, cy + 30f, 150f, 80f)), 6f);
        Sculpt.Outline(c, shell, 4f);
        var skin = new PixelCanvas(c.Width, c.Height);
        Dome.Draw(skin, cx, cy - 20f, 200f, Shell.Shade(1.12f), Shell.Shade(0.45f), Colour.Hex(0xFFB060), rimStrength: 0.5f, shine: 0.5f);
        BossPaint.Masked(skin, shell);
        Sculpt.Stamp(c, skin);
        // Bumps across the back of the shell.
        foreach (var (x, y, r) in new[] { (cx - 110f, cy - 48f, 10f), (cx - 60f, cy - 72f, 12f), (cx, cy - 80f, 13f), (cx + 60f, cy - 72f, 12f), (cx + 110f, cy - 48f, 10f), (cx - 145f, cy - 5f, 8f), (cx + 145f, cy - 5f, 8f) })
            Sculpt.Figure(c, Shape.Circle(x, y, r), Shell.Shade(1.25f), 2f, 0.7f);
        // The pale face where the mouth sits, under a furrowed ridge.
        var face = new Overlap<DistanceMap, Shape.Ellipse>(shell.Grown(-8f), new Shape.Ellipse(cx, cy + 62f, 128f, 64f));
        c.Fill(face, Paint.Vertical(Belly.Shade(1.1f), Belly.Shade(0.75f), cy + 10f, cy + 120f));
        Emboss.Bevel(c, face, 5f, Colour.White.WithAlpha(0.45f), Colour.Black.WithAlpha(0.3f));
        c.Fill(new Arc(cx, cy + 130f, 130f, -90f, 40f, 5f), Shell.Shade(0.5f));
        foreach (float side in new[] { -1f, 1f })
            c.Fill(new Arc(cx + side * 60f, cy - 10f, 30f, -90f + side * 20f, 40f, 4f), Shell.Shade(0.55f));
        return c;
    }

    /// <summary>An eye on its stalk, looking a little inward; dead, crossed out.</summary>
    public static PixelCanvas EyeStalk(bool dead)
    {
        var c = Sculpt.Canvas(StalkWidth, StalkHeight);
        float cx = c.Width * 0.5f;
        BossPaint.Limb(c, cx, StalkRootY, cx - 2f, 52f, 15f, Shell.Shade(1.05f), 3f);
        foreach (float y in new[] { 78f, 100f }) c.Fill(new Shape.Segment(cx - 7f, y, cx + 7f, y + 2f, 2.5f), Shell.Shade(0.6f));
        if (dead)
        {
            Sculpt.CrossedEye(c, cx, 29f, 24f);
            return c;
        }
        Sculpt.Eye(c, cx, 29f, 24f, Colour.Hex(0x2ED0FF), 0.45f, 0.2f);
        return c;
    }

    public static PixelCanvas Arm()
    {
        var c = Sculpt.Canvas(ArmWidth, ArmHeight);
        BossPaint.Limb(c, Shoulder.X, Shoulder.Y, Wrist.X, Wrist.Y, 30f, Shell, 3.5f);
        Sculpt.Figure(c, Shape.Circle((Shoulder.X + Wrist.X) / 2f, (Shoulder.Y + Wrist.Y) / 2f, 15f), Shell.Shade(1.15f), 3f, 0.5f);
        foreach (var (x, y) in new[] { (64f, 38f), (44f, 30f) })
            Sculpt.Figure(c, new ExactPolygon(x - 5f, y + 2f, x + 5f, y - 2f, x - 2f, y - 14f), Shell.Shade(1.3f), 2f, 0.5f);
        return c;
    }

    /// <summary>The claw's palm and its fixed finger curving up; the movable finger is a part of its own, hinged at its upper right.</summary>
    public static PixelCanvas Claw()
    {
        var c = Sculpt.Canvas(ClawWidth, ClawHeight);
        (float X, float Y, float R)[] finger = [(62f, 66f, 22f), (52f, 44f, 18f), (45f, 26f, 13f), (42f, 12f, 8f)];
        var claw = Sculpt.Bake(c, new Compound(
            new Shape.Ellipse(82f, 90f, 56f, 42f),
            new Shape.Ellipse(120f, 114f, 18f, 16f),
            new Compound([.. finger.Select(k => (IDistanceField)Shape.Circle(k.X, k.Y, k.R))]),
            new Shape.Segment(62f, 66f, 42f, 12f, 20f)), 6f);
        Sculpt.Outline(c, claw, 3.5f);
        var skin = new PixelCanvas(c.Width, c.Height);
        Dome.Draw(skin, 78f, 76f, 92f, Shell.Shade(1.15f), Shell.Shade(0.45f), Colour.Hex(0xFFB060), rimStrength: 0.5f, shine: 0.6f);
        BossPaint.Masked(skin, claw);
        Sculpt.Stamp(c, skin);
        // The finger darkens to a black tip, with teeth along its inner edge.
        c.Fill(new Overlap<DistanceMap, Shape.RoundedBox>(claw, Shape.Box(0f, 0f, 90f, 34f, 0f)), Paint.Vertical(Tip, Tip.WithAlpha(0f), 8f, 34f));
        for (int i = 0; i < 3; i++)
        {
            float x = 64f - i * 6f, y = 52f - i * 14f;
            c.Fill(new ExactPolygon(x, y - 4f, x + 9f, y, x, y + 4f), Colour.Hex(0xFFF2D8));
        }
        foreach (var (x, y, r) in new[] { (76f, 104f, 6f), (102f, 90f, 5f), (90f, 116f, 4.5f), (60f, 92f, 4f) })
            Sculpt.Figure(c, Shape.Circle(x, y, r), Shell.Shade(1.3f), 1.5f, 0.7f);
        return c;
    }

    /// <summary>The claw's movable finger, thick at its hinge at the lower right and curving up to a black tip.</summary>
    public static PixelCanvas Finger()
    {
        var c = Sculpt.Canvas(FingerWidth, FingerHeight);
        float hx = FingerHinge.X, hy = FingerHinge.Y;
        (float X, float Y, float R)[] bones = [(hx, hy, 19f), (hx - 10f, hy - 20f, 16f), (hx - 21f, hy - 37f, 12f), (hx - 33f, hy - 47f, 7.5f)];
        var finger = Sculpt.Bake(c, new Compound(
            new Compound([.. bones.Select(k => (IDistanceField)Shape.Circle(k.X, k.Y, k.R))]),
            new Shape.Segment(hx, hy, hx - 10f, hy - 20f, 30f),
            new Shape.Segment(hx - 10f, hy - 20f, hx - 21f, hy - 37f, 22f)), 5f);
        Sculpt.Figure(c, finger, Shell.Shade(1.05f), 3f, 0.5f);
        c.Fill(new Overlap<DistanceMap, Shape.RoundedBox>(finger, Shape.Box(0f, 0f, c.Width, hy - 30f, 0f)), Paint.Vertical(Tip, Tip.WithAlpha(0f), hy - 50f, hy - 28f));
        for (int i = 0; i < 3; i++)
        {
            float x = hx - 14f - i * 10f, y = hy - 14f - i * 13f;
            c.Fill(new ExactPolygon(x, y - 4f, x, y + 4f, x - 9f, y + 1f), Colour.Hex(0xFFF2D8));
        }
        return c;
    }

    /// <summary>A walking leg from its hip out to a knee and down to a pointed foot.</summary>
    public static PixelCanvas Leg()
    {
        var c = Sculpt.Canvas(LegWidth, LegHeight);
        const float kx = 58f, ky = 14f, fx = 16f, fy = 106f;
        BossPaint.Limb(c, Hip.X, Hip.Y, kx, ky, 22f, Shell.Shade(0.95f), 3f);
        BossPaint.Limb(c, kx, ky, fx, fy, 17f, Shell.Shade(0.9f), 3f);
        Sculpt.Figure(c, Shape.Circle(kx, ky, 11f), Shell.Shade(1.1f), 2.5f, 0.6f);
        var foot = new ExactPolygon(fx - 7f, fy - 12f, fx + 7f, fy - 9f, fx - 3f, fy + 10f);
        Sculpt.Figure(c, foot, Tip.Shade(2.2f), 2.5f, 0.5f);
        return c;
    }

    /// <summary>A wide mouth of jagged teeth: gaping by <paramref name="gape"/>, gritted at a hit, or hanging slack and dull in death.</summary>
    public static PixelCanvas Teeth(float gape, bool gritted = false, bool dead = false)
    {
        var c = Sculpt.Canvas(TeethWidth, TeethHeight);
        float cx = c.Width * 0.5f, cy = c.Height * 0.5f;
        float h = gritted ? 10f : 12f + gape * 26f;
        var mouth = new Shape.Ellipse(cx, cy, 78f, h + 8f);
        var lips = Sculpt.Bake(c, new Compound(mouth).Grown(7f), 4f);
        Sculpt.Figure(c, lips, Shell.Shade(0.75f), 3f, 0.3f);
        c.Fill(mouth, Paint.Vertical(Colour.Hex(0x5A0A16), Colour.Hex(0x1C0206), cy - h, cy + h));
        if (dead)
            Sculpt.Figure(c, new Shape.Ellipse(cx + 14f, cy + h * 0.6f, 22f, 11f), Colour.Hex(0xE06A80), 2f, 0.4f);
        var enamel = dead ? Colour.Hex(0xC8C0A8) : Colour.Hex(0xFFF8E6);
        // Pointed teeth down from the top and up from the bottom, meeting when gritted.
        for (int i = -5; i <= 5; i++)
        {
            float x = cx + i * 13f, edge = MathF.Sqrt(MathF.Max(0f, 1f - (x - cx) * (x - cx) / (78f * 78f)));
            float top = cy - (h + 8f) * edge, bottom = cy + (h + 8f) * edge;
            float reach = gritted ? h + 8f : 10f + (i % 2 == 0 ? 6f : 0f);
            if (top + reach > cy - 1f && !gritted) reach = cy - 1f - top;
            c.Fill(new Overlap<Shape.Ellipse, ExactPolygon>(mouth, new ExactPolygon(x - 6f, top, x + 6f, top, x, top + reach)), enamel);
            if (i != 5) c.Fill(new Overlap<Shape.Ellipse, ExactPolygon>(mouth, new ExactPolygon(x + 0.5f, bottom, x + 12.5f, bottom, x + 6.5f, bottom - reach * 0.8f)), enamel);
        }
        if (gritted) c.Fill(new Shape.Segment(cx - 74f, cy, cx + 74f, cy, 2.5f), Sculpt.Ink);
        return c;
    }
}
