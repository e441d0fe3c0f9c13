namespace Quenzar.Game.content;

/// <summary>
/// The boss's hit-point bar, wide along the top of the field: a dark frame trimmed in gold with a horned skull
/// at its left end (the frame's ends keep their size when it is stretched), and the fill that lies in its trough.
/// </summary>
internal static class BossBarArt
{
    /// <summary>The frame as drawn: its ends and a short middle, which the bar stretches to the field's width.</summary>
    public const float BackWidth = 1.2f, BackHeight = 0.42f;

    /// <summary>The trough the fill lies in: how far in from the frame's ends, and how high.</summary>
    public const float TroughLeft = 0.5f, TroughRight = 0.14f, TroughHeight = 0.14f;

    /// <summary>The bar's width along the top of the field, and the fill's, which lies in the trough at that width.</summary>
    public const float Width = 4.6f, FillWidth = Width - TroughLeft - TroughRight;

    /// <summary>The ends that keep their size when the frame is stretched: the skull's end and the right cap.</summary>
    public const float LeftCap = 0.62f, RightCap = 0.2f;

    static readonly Colour Gold = Colour.Hex(0xF2C34A);
    static readonly Colour Frame = Colour.Hex(0x3A2448);

    public static PixelCanvas Back()
    {
        var c = Sculpt.Canvas(BackWidth, BackHeight);
        float w = c.Width, h = c.Height, mid = h * 0.5f, px = Sculpt.PixelsPerUnit;
        var band = Shape.Box(h * 0.5f, mid - 15f, w - h * 0.5f - 4f, 30f, 15f);
        Sculpt.Outline(c, band, 3f);
        c.Fill(band, Paint.Vertical(Frame.Shade(1.5f), Frame.Shade(0.5f), mid - 15f, mid + 15f));
        c.Stroke(band, 2.5f, Gold);
        var trough = Shape.Box(TroughLeft * px, mid - TroughHeight * px * 0.5f, w - (TroughLeft + TroughRight) * px, TroughHeight * px, 6f);
        c.Fill(trough, Paint.Vertical(Colour.Hex(0x07040A), Colour.Hex(0x1E1426), mid - 13f, mid + 13f));
        c.Stroke(trough, 1.5f, Colour.Black.WithAlpha(0.8f));
        Skull(c, h * 0.5f + 2f, mid);
        return c;
    }

    /// <summary>A round medallion with a horned skull on it, over the bar's left end.</summary>
    static void Skull(PixelCanvas c, float x, float y)
    {
        float r = y - 3f;
        var medal = Shape.Circle(x, y, r);
        Sculpt.Figure(c, medal, Gold.Shade(0.9f), 3f, 0.6f);
        c.Fill(Shape.Circle(x, y, r - 6f), Paint.Vertical(Frame.Shade(1.3f), Frame.Shade(0.6f), y - r, y + r));
        foreach (float side in new[] { -1f, 1f })
        {
            var horn = new ExactPolygon(x + side * 8f, y - 6f, x + side * 14f, y - 2f, x + side * 20f, y - 20f);
            c.Fill(horn, Colour.Hex(0xF4E6C8));
        }
        var skull = new Shape.Ellipse(x, y - 1f, 12f, 11f);
        c.Fill(skull, Colour.Hex(0xF4E6C8));
        c.Fill(Shape.Box(x - 7f, y + 6f, 14f, 8f, 3f), Colour.Hex(0xF4E6C8));
        foreach (float side in new[] { -1f, 1f }) c.Fill(new Shape.Ellipse(x + side * 5f, y - 1f, 3.5f, 4f), Colour.Hex(0xE2302A));
        c.Fill(new Shape.Segment(x - 4f, y + 9f, x + 4f, y + 9f, 1.5f), Frame);
    }

    /// <summary>The fill: a bar of red deepening to crimson, bright along its top, notched every tenth.</summary>
    public static PixelCanvas Fill()
    {
        var c = Sculpt.Canvas(FillWidth, TroughHeight);
        float w = c.Width, h = c.Height;
        var bar = Shape.Box(0f, 0f, w, h, h * 0.45f);
        c.Fill(bar, Paint.Vertical(Colour.Hex(0xFF6A3A), Colour.Hex(0xA80E1E), 0f, h));
        c.Fill(Shape.Box(3f, 2f, w - 6f, h * 0.32f, h * 0.16f), Colour.White.WithAlpha(0.45f));
        for (int i = 1; i < 10; i++) c.Fill(Shape.Box(w * i / 10f - 1f, 1f, 2f, h - 2f, 0f), Colour.Black.WithAlpha(0.35f));
        return c;
    }
}
