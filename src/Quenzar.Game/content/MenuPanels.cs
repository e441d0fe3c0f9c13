namespace Quenzar.Game.content;

/// <summary>
/// The framed pieces of the menus and level panels: the gold-rimmed glass board, the title ribbon, the pill and
/// level buttons. Each is small and nine-sliced: whatever falls in the stretched middle is plain along it.
/// </summary>
internal static class MenuPanels
{
    public const float BoardBorder = 64f;
    // The ribbon's stretched rows lie in the band above the tails, so a taller ribbon grows its band and keeps its tails.
    public const float TitleCap = 120f, TitleTop = 24f, TitleBottom = 100f;
    public const float ButtonCap = 76f, ButtonEdge = 70f;
    public const float LevelBorder = 60f;

    static readonly Colour GoldLight = Colour.Hex(0xFFEBA8);
    static readonly Colour Gold = Colour.Hex(0xF2B441);
    static readonly Colour GoldDeep = Colour.Hex(0x9A520E);

    /// <summary>Dark glass in a bevelled gold rim, a pinstripe inside it and a warm glow off the rim.</summary>
    public static PixelCanvas Board()
    {
        const int size = 256;
        const float m = 10f, w = size - 2 * m;
        var c = new PixelCanvas(size, size);
        c.Glow(Shape.Box(m, m + 5f, w, w, 40f), 10f, Colour.Black.WithAlpha(0.55f));
        var rim = Shape.Box(m, m, w, w, 40f);
        c.Fill(rim, Paint.Vertical(GoldLight, GoldDeep, m, size - m));
        c.Fill(rim, Paint.Vertical(Gold.WithAlpha(0f), Gold.WithAlpha(0.55f), m, size * 0.5f));
        Emboss.Bevel(c, rim, 6f, Colour.White.WithAlpha(0.8f), Colour.Hex(0x4A2200, 0.7f));
        c.Fill(Shape.Box(m + 13f, m + 13f, w - 26f, w - 26f, 28f), Colour.Hex(0x2A1400));
        var glass = Shape.Box(m + 15f, m + 15f, w - 30f, w - 30f, 26f);
        c.Fill(glass, Paint.Vertical(Colour.Hex(0x1A2352, 0.95f), Colour.Hex(0x070920, 0.95f), m, size - m));
        Emboss.InnerGlow(c, glass, 26f, Colour.Hex(0xFFC85A, 0.32f), additive: true);
        Emboss.InnerGlow(c, glass, 5f, Colour.Black.WithAlpha(0.6f));
        // The sheen ends inside the top border, so the stretched middle stays plain.
        c.Fill(Shape.Box(m + 24f, m + 18f, w - 48f, 30f, 15f), Paint.Vertical(Colour.White.WithAlpha(0.13f), Colour.White.WithAlpha(0f), m + 18f, m + 46f));
        c.Stroke(Shape.Box(m + 25f, m + 25f, w - 50f, w - 50f, 17f), 1.6f, Gold.WithAlpha(0.5f));
        return c;
    }

    /// <summary>A ribbon: a magenta band with gold edging, its tails folded behind at either end.</summary>
    public static PixelCanvas TitleRibbon()
    {
        const int width = 400, height = 140;
        const float bandLeft = 70f, bandTop = 12f, bandHeight = 88f, tailTop = 42f, tailWidth = 104f;
        var c = new PixelCanvas(width, height);
        var pink = Colour.Hex(0xFF4FA0);
        var crimson = Colour.Hex(0xB80E58);
        for (int side = 0; side < 2; side++)
        {
            // Each tail is a strip with a notch cut from its outer end; the right one mirrors the left.
            float outer = side == 0 ? 4f : width - 4f, inner = side == 0 ? 4f + tailWidth : width - 4f - tailWidth;
            float dir = side == 0 ? 1f : -1f;
            var tail = Shape.Minus(Shape.Box(MathF.Min(outer, inner), tailTop, tailWidth, bandHeight, 4f),
                new Shape.Polygon(outer - dir, tailTop - 1f, outer + dir * 28f, tailTop + bandHeight * 0.5f, outer - dir, tailTop + bandHeight + 1f));
            c.Fill(tail, Paint.Vertical(pink.Shade(0.8f), crimson.Shade(0.62f), tailTop, tailTop + bandHeight));
            c.ClipTo(tail);
            c.Fill(Shape.Box(MathF.Min(outer, inner), tailTop + 6f, tailWidth, 4f, 0f), Gold.WithAlpha(0.8f));
            c.Fill(Shape.Box(MathF.Min(outer, inner), tailTop + bandHeight - 10f, tailWidth, 4f, 0f), Gold.WithAlpha(0.8f));
            c.ClearClip();
            c.Stroke(tail, 2.5f, Colour.Hex(0x2A0418));
            float bandEdge = side == 0 ? bandLeft : width - bandLeft;
            // The fold where the ribbon turns back from the band to the tail, in the shadow under the band.
            c.Fill(new Shape.Polygon(bandEdge, bandTop + bandHeight, inner, bandTop + bandHeight, inner, tailTop + bandHeight), Colour.Hex(0x4A0A2C));
            c.Stroke(new Shape.Polygon(bandEdge, bandTop + bandHeight, inner, bandTop + bandHeight, inner, tailTop + bandHeight), 2f, Colour.Hex(0x2A0418));
        }
        var band = Shape.Box(bandLeft, bandTop, width - 2 * bandLeft, bandHeight, 6f);
        c.Glow(Shape.Box(bandLeft, bandTop + 6f, width - 2 * bandLeft, bandHeight, 6f), 8f, Colour.Black.WithAlpha(0.5f));
        c.Fill(band, Paint.Vertical(pink, crimson, bandTop, bandTop + bandHeight));
        c.Fill(band, Paint.Vertical(crimson.WithAlpha(0f), Colour.Hex(0x6A0636, 0.8f), bandTop + bandHeight * 0.5f, bandTop + bandHeight));
        c.Fill(Shape.Box(bandLeft + 4f, bandTop + 4f, width - 2 * bandLeft - 8f, 30f, 4f), Paint.Vertical(Colour.White.WithAlpha(0.35f), Colour.White.WithAlpha(0f), bandTop + 4f, bandTop + 34f));
        foreach (float y in new[] { bandTop + 6f, bandTop + bandHeight - 10f })
        {
            c.Fill(Shape.Box(bandLeft, y, width - 2 * bandLeft, 4f, 0f), Paint.Vertical(GoldLight, Gold, y, y + 4f));
            c.Fill(Shape.Box(bandLeft, y + 4f, width - 2 * bandLeft, 1f, 0f), Colour.Hex(0x4A0826, 0.6f));
        }
        Emboss.Bevel(c, band, 4f, Colour.White.WithAlpha(0.5f), Colour.Black.WithAlpha(0.35f));
        c.Stroke(band, 2.5f, Colour.Hex(0x2A0418));
        return c;
    }

    /// <summary>A glossy pill on a darker lip, so it reads as a key to press.</summary>
    public static PixelCanvas WideButton(Colour top, Colour middle, Colour bottom, Colour lip, Colour outline)
    {
        const int width = 256, height = 160;
        const float m = 6f, w = width - 2 * m, face = 132f, depth = 12f;
        var c = new PixelCanvas(width, height);
        c.Glow(Shape.Box(m, m + depth + 4f, w, face, face * 0.5f), 8f, Colour.Black.WithAlpha(0.5f));
        var body = new Compound(Shape.Box(m, m, w, face, face * 0.5f), Shape.Box(m, m + depth, w, face, face * 0.5f));
        c.Fill(body, Paint.Vertical(lip.Shade(1.2f), lip.Shade(0.6f), m + face * 0.5f, m + face + depth));
        var faceShape = Shape.Box(m, m, w, face, face * 0.5f);
        c.Fill(faceShape, Paint.Vertical(top, middle, m, m + face * 0.55f));
        c.Fill(faceShape, Paint.Vertical(bottom.WithAlpha(0f), bottom, m + face * 0.45f, m + face));
        Emboss.Bevel(c, faceShape, 5f, Colour.White.WithAlpha(0.7f), lip.Shade(0.7f).WithAlpha(0.5f));
        c.Fill(Shape.Box(m + 16f, m + 6f, w - 32f, 52f, 26f), Paint.Vertical(Colour.White.WithAlpha(0.6f), Colour.White.WithAlpha(0.06f), m + 6f, m + 58f));
        c.Stroke(body, 3f, outline);
        return c;
    }

    /// <summary>A rounded square key for a level: gold rim, glossy top, darker lip below.</summary>
    public static PixelCanvas LevelButton(bool locked)
    {
        const int size = 184;
        const float m = 8f, w = size - 2 * m, face = 158f, depth = 10f;
        var c = new PixelCanvas(size, size);
        var top = locked ? Colour.Hex(0x6E7890) : Colour.Hex(0x6FE4FF);
        var bottom = locked ? Colour.Hex(0x2F3646) : Colour.Hex(0x2850E6);
        var lip = locked ? Colour.Hex(0x1E232E) : Colour.Hex(0x16287A);
        var rim = locked ? Colour.Hex(0x8E98AA) : Gold;
        c.Glow(Shape.Box(m, m + depth + 3f, w, face, 36f), 7f, Colour.Black.WithAlpha(0.5f));
        var body = new Compound(Shape.Box(m, m, w, face, 36f), Shape.Box(m, m + depth, w, face, 36f));
        c.Fill(body, Paint.Vertical(lip.Shade(1.3f), lip, m + face * 0.5f, m + face + depth));
        var faceShape = Shape.Box(m, m, w, face, 36f);
        c.Fill(faceShape, Paint.Vertical(top, bottom, m, m + face));
        Emboss.InnerGlow(c, faceShape, 7f, rim.WithAlpha(0.95f));
        Emboss.Bevel(c, faceShape, 7f, Colour.White.WithAlpha(locked ? 0.35f : 0.75f), Colour.Black.WithAlpha(0.4f));
        var inner = Shape.Box(m + 8f, m + 8f, w - 16f, face - 16f, 28f);
        c.Stroke(inner, 1.5f, Colour.Black.WithAlpha(0.35f));
        c.Fill(Shape.Box(m + 14f, m + 11f, w - 28f, 40f, 22f), Paint.Vertical(Colour.White.WithAlpha(locked ? 0.22f : 0.55f), Colour.White.WithAlpha(0.04f), m + 11f, m + 51f));
        c.Stroke(body, 3f, Colour.Hex(0x0A0E1E));
        return c;
    }
}
