using System.Numerics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.content;

/// <summary>
/// The frames of the story screen, in the gold of the game's boards: a rim round the pictures, open in the middle
/// so the panel shows through, and the dark glass of the text box. Both are nine-sliced to any size.
/// </summary>
internal static class StoryFrames
{
    /// <summary>The pixels at each edge that keep their size when a frame is stretched.</summary>
    public const float Border = 48f;

    /// <summary>
    /// How far the picture frame's rim reaches in from its outer edge, in world units at the screen's density. A frame
    /// drawn to the picture's size covers that much of the picture's edge, hiding where the layers end.
    /// </summary>
    public const float Rim = 22f / Sculpt.PixelsPerUnit;

    static readonly Colour GoldLight = Colour.Hex(0xFFEBA8);
    static readonly Colour Gold = Colour.Hex(0xF2B441);
    static readonly Colour GoldDeep = Colour.Hex(0x9A520E);

    public static Sprite Picture() => ToSprite(StorySprites.PictureFrame, PictureCanvas());

    public static Sprite Text() => ToSprite(StorySprites.TextFrame, TextCanvas());

    static Sprite ToSprite(string name, PixelCanvas c) => c.ToSprite(name, Sculpt.PixelsPerUnit, new Vector4(Border));

    /// <summary>A bevelled gold rim with a dark inner line, open glass in the middle, the corners studded.</summary>
    static PixelCanvas PictureCanvas()
    {
        const int size = 160;
        var c = new PixelCanvas(size, size);
        var outer = Shape.Box(1f, 1f, size - 2f, size - 2f, 18f);
        var inner = Shape.Box(22f, 22f, size - 44f, size - 44f, 6f);
        var rim = Shape.Minus(outer, inner);
        c.Fill(rim, Paint.Vertical(GoldLight, GoldDeep, 0f, size));
        c.Fill(rim, Paint.Vertical(Gold.WithAlpha(0f), Gold.WithAlpha(0.5f), 0f, size * 0.5f));
        Emboss.Bevel(c, outer, 5f, Colour.White.WithAlpha(0.8f), Colour.Hex(0x4A2200, 0.7f));
        c.Stroke(Shape.Box(8f, 8f, size - 16f, size - 16f, 12f), 1.5f, Colour.Hex(0xFFF4D0, 0.6f));
        // A dark lip where the rim meets the picture, so it seems to sit in front of it.
        c.Stroke(Shape.Box(19f, 19f, size - 38f, size - 38f, 8f), 3.5f, Colour.Hex(0x2A1400));
        c.Stroke(outer, 2f, Colour.Hex(0x2A1400));
        foreach (var (x, y) in new[] { (11f, 11f), (size - 11f, 11f), (11f, size - 11f), (size - 11f, size - 11f) })
        {
            c.Fill(Shape.Circle(x, y, 5f), Paint.Vertical(Colour.White, Gold.Shade(0.7f), y - 5f, y + 5f));
            c.Stroke(Shape.Circle(x, y, 5f), 1.2f, Colour.Hex(0x4A2200));
        }
        return c;
    }

    /// <summary>Dark blue glass in a thinner gold rim with a warm glow inside, like the game's boards.</summary>
    static PixelCanvas TextCanvas()
    {
        const int size = 160;
        var c = new PixelCanvas(size, size);
        c.Glow(Shape.Box(6f, 10f, size - 12f, size - 12f, 24f), 6f, Colour.Black.WithAlpha(0.5f));
        var rim = Shape.Box(4f, 4f, size - 8f, size - 8f, 24f);
        c.Fill(rim, Paint.Vertical(GoldLight, GoldDeep, 4f, size - 4f));
        Emboss.Bevel(c, rim, 4f, Colour.White.WithAlpha(0.8f), Colour.Hex(0x4A2200, 0.7f));
        var glass = Shape.Box(13f, 13f, size - 26f, size - 26f, 16f);
        c.Fill(new Compound(glass).Grown(2f), Colour.Hex(0x2A1400));
        c.Fill(glass, Paint.Vertical(Colour.Hex(0x1A2352, 0.94f), Colour.Hex(0x070920, 0.94f), 13f, size - 13f));
        Emboss.InnerGlow(c, glass, 16f, Colour.Hex(0xFFC85A, 0.28f), additive: true);
        c.Fill(Shape.Box(22f, 16f, size - 44f, 16f, 8f), Paint.Vertical(Colour.White.WithAlpha(0.12f), Colour.White.WithAlpha(0f), 16f, 32f));
        c.Stroke(rim, 2f, Colour.Hex(0x2A1400));
        return c;
    }
}
