namespace Quenzar.Game.content;

/// <summary>The shared capsule every paddle skin is painted on: shadow, shaded body, gloss, rim light, outline.</summary>
internal static class PaddleBody
{
    public const float Left = 2f;
    public const float Right = PaddleArt.Width - 2f;
    public const float Bottom = PaddleArt.Height - 3f;
    public const float CentreX = PaddleArt.Width * 0.5f;

    public static Shape.RoundedBox Capsule(float top) => Shape.Box(Left, top, Right - Left, Bottom - top, (Bottom - top) * 0.5f);

    /// <summary>Shadow and the shaded body; the caller then clips to it and paints patterns before <see cref="Finish"/>.</summary>
    public static void Base(PixelCanvas c, float top, Colour light, Colour dark)
    {
        c.Glow(Shape.Box(Left + 2, top + 3, Right - Left - 4, Bottom - top, (Bottom - top) * 0.5f), 3f, Colour.Black.WithAlpha(0.4f));
        c.Fill(Capsule(top), Paint.Vertical(light, dark, top, Bottom));
    }

    /// <summary>Gloss across the upper part, a thin light along the bottom, and the outline.</summary>
    public static void Finish(PixelCanvas c, float top, Colour outline, float gloss = 0.55f)
    {
        c.ClearClip();
        float h = Bottom - top;
        c.Fill(Shape.Box(Left + h * 0.35f, top + 3f, Right - Left - h * 0.7f, h * 0.36f, h * 0.18f),
            Paint.Vertical(Colour.White.WithAlpha(gloss), Colour.White.WithAlpha(0.04f), top + 3f, top + 3f + h * 0.36f));
        c.Fill(Shape.Box(Left + h * 0.5f, Bottom - 6.5f, Right - Left - h, 2.5f, 1.25f), Colour.White.WithAlpha(0.22f));
        c.Stroke(Capsule(top), 2.2f, outline);
    }

    /// <summary>Metal end pieces inside the cap borders, parted from the middle by a dark seam.</summary>
    public static void MetalCaps(PixelCanvas c, float top, Colour light, Colour dark)
    {
        float w = PaddleArt.CapWidth - 6f;
        var paint = Paint.Vertical(light, dark, top, Bottom);
        c.Fill(Shape.Box(0, 0, w, PaddleArt.Height, 0), paint);
        c.Fill(Shape.Box(PaddleArt.Width - w, 0, w, PaddleArt.Height, 0), paint);
        c.Fill(Shape.Box(w - 1.5f, 0, 3f, PaddleArt.Height, 0), Colour.Black.WithAlpha(0.55f));
        c.Fill(Shape.Box(PaddleArt.Width - w - 1.5f, 0, 3f, PaddleArt.Height, 0), Colour.Black.WithAlpha(0.55f));
        c.Fill(Shape.Box(w + 1.5f, 0, 1.5f, PaddleArt.Height, 0), Colour.White.WithAlpha(0.25f));
        c.Fill(Shape.Box(PaddleArt.Width - w - 3f, 0, 1.5f, PaddleArt.Height, 0), Colour.White.WithAlpha(0.25f));
    }
}
