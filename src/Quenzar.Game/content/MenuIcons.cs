namespace Quenzar.Game.content;

/// <summary>
/// The menu and panel icons, white on clear with a soft dark outline so they read on any button and take a tint.
/// Each is one <see cref="Compound"/> figure on a 128-pixel square, centred on (64, 64).
/// </summary>
internal static class MenuIcons
{
    public const int Size = 128;
    const float Mid = Size * 0.5f;

    static readonly Colour Ink = Colour.Hex(0x0A1028);

    public static PixelCanvas Next() => Draw(new Compound(
        new Shape.Segment(37f, 36f, 61f, 64f, 17f), new Shape.Segment(61f, 64f, 37f, 92f, 17f),
        new Shape.Segment(67f, 36f, 91f, 64f, 17f), new Shape.Segment(91f, 64f, 67f, 92f, 17f)));

    public static PixelCanvas Menu() => Draw(new Compound(
        Shape.Box(30f, 33f, 68f, 16f, 8f), Shape.Box(30f, 56f, 68f, 16f, 8f), Shape.Box(30f, 79f, 68f, 16f, 8f)));

    /// <summary>A loop open at the top right, its arrow turning clockwise into the gap.</summary>
    public static PixelCanvas Retry()
    {
        const float r = 31f, end = -78f;
        float a = end * MathF.PI / 180f;
        float ex = Mid + MathF.Cos(a) * r, ey = Mid + 2f + MathF.Sin(a) * r;
        float tx = -MathF.Sin(a), ty = MathF.Cos(a);
        float nx = MathF.Cos(a), ny = MathF.Sin(a);
        var head = new Compound(new ExactPolygon(
            ex + tx * 20f, ey + ty * 20f,
            ex + nx * 17f - tx * 3f, ey + ny * 17f - ty * 3f,
            ex - nx * 17f - tx * 3f, ey - ny * 17f - ty * 3f)).Grown(2f);
        return Draw(new Compound(new Arc(Mid, Mid + 2f, r, 132f, 150f, 14f), head));
    }

    public static PixelCanvas Pause() => Draw(new Compound(Shape.Box(35f, 31f, 21f, 66f, 7f), Shape.Box(72f, 31f, 21f, 66f, 7f)));

    public static PixelCanvas Play() => Draw(new Compound(new ExactPolygon(47f, 37f, 97f, 64f, 47f, 91f)).Grown(8f));

    /// <summary>Eight tapered teeth round a wheel with a hole through it.</summary>
    public static PixelCanvas Options()
    {
        var parts = new IDistanceField[9];
        parts[0] = Shape.Circle(Mid, Mid, 32f);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            float cx = MathF.Cos(a), sy = MathF.Sin(a);
            float px = -sy, py = cx;
            parts[i + 1] = new Compound(new ExactPolygon(
                Mid + cx * 26f + px * 9f, Mid + sy * 26f + py * 9f,
                Mid + cx * 44f + px * 6f, Mid + sy * 44f + py * 6f,
                Mid + cx * 44f - px * 6f, Mid + sy * 44f - py * 6f,
                Mid + cx * 26f - px * 9f, Mid + sy * 26f - py * 9f)).Grown(2f);
        }
        return Draw(new Compound(Shape.Minus(new Compound(parts), Shape.Circle(Mid, Mid, 13f))));
    }

    public static PixelCanvas Quit() => Draw(new Compound(
        new Arc(Mid, Mid + 4f, 32f, 90f, 142f, 14f), new Shape.Segment(Mid, 24f, Mid, 60f, 14f)));

    public static PixelCanvas Back() => Draw(new Compound(
        new Compound(new ExactPolygon(28f, 64f, 60f, 34f, 60f, 94f)).Grown(4f), Shape.Box(52f, 54f, 50f, 20f, 7f)));

    /// <summary>A speaker cone with two waves coming off it.</summary>
    public static PixelCanvas Sound() => Draw(new Compound(
        Shape.Box(23f, 50f, 22f, 28f, 5f),
        new Compound(new ExactPolygon(40f, 52f, 64f, 31f, 64f, 97f, 40f, 76f)).Grown(3f),
        new Arc(62f, Mid, 20f, 0f, 46f, 9f), new Arc(62f, Mid, 37f, 0f, 44f, 9f)));

    /// <summary>Two beamed quavers.</summary>
    public static PixelCanvas Music() => Draw(new Compound(
        new Shape.Ellipse(42f, 90f, 16f, 12f), new Shape.Ellipse(86f, 81f, 16f, 12f),
        new Shape.Segment(53f, 88f, 53f, 36f, 9f), new Shape.Segment(97f, 79f, 97f, 27f, 9f),
        new ExactPolygon(49f, 30f, 101f, 21f, 101f, 39f, 49f, 48f)));

    /// <summary>
    /// A gloved hand pointing left with its index finger, the other fingers curled under it and the thumb folded
    /// over them, the glove's cuff at the wrist; creases in the outline's ink part the fingers.
    /// </summary>
    public static PixelCanvas Pointer()
    {
        var c = Draw(new Compound(
            new Shape.Segment(17f, 50f, 66f, 50f, 19f),
            Shape.Box(52f, 40f, 50f, 56f, 17f),
            new Shape.Segment(47f, 67f, 62f, 67f, 15f),
            new Shape.Segment(49f, 81f, 62f, 81f, 14f),
            new Shape.Ellipse(69f, 41f, 17f, 9f),
            Shape.Box(99f, 35f, 19f, 66f, 6f)));
        var crease = Ink.WithAlpha(0.8f);
        c.Fill(new Shape.Segment(43f, 59.5f, 62f, 59.5f, 2.5f), crease);
        c.Fill(new Shape.Segment(45f, 74f, 60f, 74f, 2.5f), crease);
        c.Fill(new Shape.Segment(56f, 47f, 80f, 47f, 2.5f), crease);
        c.Fill(new Shape.Segment(99f, 39f, 99f, 97f, 3f), crease);
        return c;
    }

    /// <summary>A padlock: a steel shackle over a gold body with a keyhole. It keeps its colours, unlike the white icons.</summary>
    public static PixelCanvas Lock()
    {
        const int size = 96;
        const float mid = size * 0.5f;
        var c = new PixelCanvas(size, size);
        var shackle = new Compound(new Arc(mid, 40f, 19f, -90f, 90f, 10f),
            new Shape.Segment(mid - 19f, 40f, mid - 19f, 52f, 10f), new Shape.Segment(mid + 19f, 40f, mid + 19f, 52f, 10f));
        var body = Shape.Box(19f, 45f, 58f, 43f, 10f);
        var all = new Compound(shackle, body);
        c.Glow(all.Grown(3f), 6f, Ink.WithAlpha(0.6f));
        c.Fill(all.Grown(3f), Ink.WithAlpha(0.9f));
        c.Fill(shackle, Paint.Horizontal(Colour.Hex(0xF4F8FF), Colour.Hex(0x6C7890), mid - 24f, mid + 24f));
        Emboss.Bevel(c, shackle, 3f, Colour.White.WithAlpha(0.7f), Colour.Hex(0x1A2030, 0.5f));
        c.Fill(body, Paint.Vertical(Colour.Hex(0xFFE27A), Colour.Hex(0xC86A10), 45f, 88f));
        Emboss.Bevel(c, body, 5f, Colour.White.WithAlpha(0.7f), Colour.Hex(0x5A2800, 0.6f));
        c.Fill(Shape.Box(24f, 48f, 48f, 12f, 6f), Paint.Vertical(Colour.White.WithAlpha(0.45f), Colour.White.WithAlpha(0f), 48f, 60f));
        var keyhole = new Compound(Shape.Circle(mid, 62f, 6.5f), new ExactPolygon(mid - 4f, 63f, mid + 4f, 63f, mid + 5.5f, 77f, mid - 5.5f, 77f));
        c.Fill(keyhole, Colour.Hex(0x3A1A00));
        return c;
    }

    static PixelCanvas Draw(Compound figure)
    {
        var c = new PixelCanvas(Size, Size);
        var rim = figure.Grown(3.5f);
        c.Glow(rim, 9f, Ink.WithAlpha(0.5f));
        c.Fill(rim, Ink.WithAlpha(0.85f));
        c.Fill(figure, Paint.Vertical(Colour.White, Colour.Hex(0xDCE4F2), 24f, 104f));
        Emboss.Bevel(c, figure, 4f, Colour.White.WithAlpha(0.9f), Colour.Hex(0x8A96AE, 0.55f));
        return c;
    }
}
