namespace Quenzar.Game.content;

/// <summary>The loading bar (a recessed groove and its glowing fill, laid over each other) and the thin scroll bar.</summary>
internal static class BarArt
{
    public const int BarWidth = 800, BarHeight = 60;
    public const float BarCap = 30f, BarEdge = 28f;
    public const int ScrollWidth = 24;
    // The scroll bar keeps its width and is sliced only along its length, so its rounded ends stay whole.
    public const float ScrollEdge = 12f, HandleEdge = 14f;

    static readonly Colour Cyan = Colour.Hex(0x3FE6FF);
    static readonly Colour Gold = Colour.Hex(0xFFC83A);
    static readonly Colour Pale = Colour.Hex(0xEFFBE8);

    public static PixelCanvas BarBack()
    {
        var c = new PixelCanvas(BarWidth, BarHeight);
        var groove = Shape.Box(3, 4, BarWidth - 6, BarHeight - 8, (BarHeight - 8) * 0.5f);
        c.Glow(groove, 4f, Colour.Hex(0xFFC85A, 0.25f), additive: true);
        c.Fill(groove, Paint.Vertical(Colour.Hex(0x03040C, 0.95f), Colour.Hex(0x161C36, 0.95f), 4, BarHeight - 4));
        Emboss.InnerGlow(c, groove, 9f, Colour.Black.WithAlpha(0.6f));
        c.Stroke(groove, 2.5f, Paint.Vertical(Colour.Hex(0x7A4A10), Colour.Hex(0xFFD77A), 4, BarHeight - 4));
        return c;
    }

    /// <summary>Cyan at the start turning gold toward the end, with a glassy highlight; it sits inside the back's groove.</summary>
    public static PixelCanvas BarFill()
    {
        var c = new PixelCanvas(BarWidth, BarHeight);
        var fill = Shape.Box(11, 12, BarWidth - 22, BarHeight - 24, (BarHeight - 24) * 0.5f);
        c.Glow(fill, 5f, Colour.White.WithAlpha(0.3f), additive: true);
        // Through a pale warm white in the middle: a straight blend of cyan and gold would pass through a dull green.
        c.Fill(fill, Paint.Horizontal(Cyan, Pale, 11, BarWidth * 0.5f));
        c.ClipTo(fill);
        c.Fill(Shape.Box(BarWidth * 0.5f, 0, BarWidth * 0.5f, BarHeight, 0), Paint.Horizontal(Pale, Gold, BarWidth * 0.5f, BarWidth - 11));
        c.ClearClip();
        c.Fill(fill, Paint.Vertical(Colour.Black.WithAlpha(0f), Colour.Hex(0x302060, 0.45f), 28, BarHeight - 12));
        c.Fill(Shape.Box(22, 15, BarWidth - 44, 12, 6), Paint.Vertical(Colour.White.WithAlpha(0.75f), Colour.White.WithAlpha(0.1f), 15, 27));
        c.Stroke(fill, 1.5f, Colour.Hex(0x0A1030, 0.7f));
        return c;
    }

    public static PixelCanvas ScrollTrack()
    {
        var c = new PixelCanvas(ScrollWidth, 128);
        var groove = Shape.Box(5, 2, 14, 124, 7);
        c.Fill(groove, Paint.Horizontal(Colour.Hex(0x03040C, 0.9f), Colour.Hex(0x1A2140, 0.9f), 5, 19));
        c.Stroke(groove, 1.5f, Colour.Hex(0x5FE3FF, 0.55f));
        return c;
    }

    /// <summary>A gold rod, rounded like a cylinder lit from the left.</summary>
    public static PixelCanvas ScrollHandle()
    {
        var c = new PixelCanvas(ScrollWidth, 96);
        var rod = Shape.Box(2, 2, 20, 92, 10);
        c.Fill(rod, Paint.Horizontal(Colour.Hex(0xFFF0B8), Colour.Hex(0xB8680E), 4, 22));
        c.Fill(Shape.Box(4.5f, 8, 3.5f, 80, 1.75f), Colour.White.WithAlpha(0.55f));
        c.Stroke(rod, 2f, Colour.Hex(0x3A1C00));
        return c;
    }
}
