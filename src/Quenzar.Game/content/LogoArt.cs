/*
 * Paints the title picture in layers from back to front on one canvas. Word lays out the seven
 * letters from Letter's boxes and bars and slants them together, and Draw reuses that one figure
 * for the extrusion, the face, the gloss and the bevel. Later fills cover earlier ones, so the
 * order of the calls in Draw is what makes the neon, outline and depth show as rims.
 */
namespace Quenzar.Game.content;

/// <summary>
/// The title "QUENZAR": chunky slanted capitals built from boxes and bars, filled gold to orange over a deeper
/// extrusion, wrapped in one dark outline and a cyan neon tube that glows on the night sky.
/// </summary>
internal static class LogoArt
{
    public const int Width = 960, Height = 260;
    const float Top = 46f, Tall = 150f, Bottom = Top + Tall, Stroke = 38f, Gap = 12f, Depth = 12f, Slant = 0.14f;

    static readonly Colour Neon = Colour.Hex(0x2ECFFF);
    static readonly Colour Outline = Colour.Hex(0x140828);

    public static PixelCanvas Draw()
    {
        var c = new PixelCanvas(Width, Height);
        var word = DistanceMap.Of(Word(), Width, Height);
        // Joining the word to its copy 12 pixels lower lets the outline and neon wrap face and
        // extrusion as one body.
        var solid = DistanceMap.Of(new Compound(word, word.Moved(0f, Depth)), Width, Height);
        c.Glow(solid.Grown(13f), 28f, Neon.WithAlpha(0.6f), additive: true);
        c.Fill(solid.Grown(13.5f), Paint.Vertical(Colour.Hex(0xC8FAFF), Neon, Top, Bottom + Depth));
        // Covers the neon fill out to 10 pixels, leaving a ring 3.5 pixels wide of the 13.5 as the
        // tube.
        c.Fill(solid.Grown(10f), Outline);
        c.Fill(word.Moved(0f, Depth), Paint.Vertical(Colour.Hex(0xC0500C), Colour.Hex(0x5A1A04), Top + Depth, Bottom + Depth));
        c.Fill(word, Paint.Vertical(Colour.Hex(0xFFF8C0), Colour.Hex(0xFFC233), Top, Top + Tall * 0.55f));
        // Starts fully clear at y 113.5, before the gold gradient ends at 128.5, so gold passes
        // into orange without a seam.
        c.Fill(word, Paint.Vertical(Colour.Hex(0xFF6A12, 0f), Colour.Hex(0xFF6A12), Top + Tall * 0.45f, Bottom));
        c.ClipTo(word);
        c.Fill(Shape.Box(0f, Top, Width, Tall * 0.3f, 0f), Paint.Vertical(Colour.White.WithAlpha(0.45f), Colour.White.WithAlpha(0f), Top, Top + Tall * 0.3f));
        // The bevel and the twinkles come after this, since the twinkles spill outside the letters
        // and would be cut off.
        c.ClearClip();
        Emboss.Bevel(c, word, 6f, Colour.White.WithAlpha(0.85f), Colour.Hex(0x7A2600, 0.55f));
        Twinkle(c, 72f, 52f, 26f);
        Twinkle(c, 802f, 44f, 18f);
        return c;
    }

    static Compound Word()
    {
        ReadOnlySpan<float> widths = [120f, 112f, 96f, 116f, 104f, 118f, 114f];
        // Starting at minus one gap cancels the gap added after the last letter: 780 of widths and
        // six gaps of 12 give 852.
        float total = -Gap;
        foreach (float w in widths) total += w + Gap;
        // Reserves the 21 pixels the slant adds over the letters' height, so the first letter
        // starts at (960 - 852 - 21) / 2 = 43.5.
        float x = (Width - total - Tall * Slant) * 0.5f;
        var letters = new IDistanceField[widths.Length];
        for (int i = 0; i < widths.Length; i++)
        {
            letters[i] = Letter("QUENZAR"[i], x, widths[i]);
            x += widths[i] + Gap;
        }
        return new Compound(letters).Slanted(Slant, Bottom);
    }

    /// <summary>
    /// Builds one upright letter with its left edge at x. Letters with a hollow need w above two
    /// strokes, 76 pixels; R is the default case, so any unlisted character is drawn as R.
    /// </summary>
    static Compound Letter(char letter, float x, float w)
    {
        const float t = Stroke, y = Top, h = Tall;
        return letter switch
        {
            'Q' => new Compound(
                Shape.Minus(Shape.Box(x, y, w, h, 46f), Shape.Box(x + t, y + t, w - 2 * t, h - 2 * t, 12f)),
                new Shape.Segment(x + w * 0.6f, y + h * 0.66f, x + w + 4f, y + h + 10f, t * 0.85f)),
            'U' => new Compound(Shape.Minus(
                new Compound(Shape.Box(x, y, w, h, 46f), Shape.Box(x, y, w, h * 0.5f, 6f)),
                Shape.Box(x + t, y - 10f, w - 2 * t, h - t + 10f, 12f))),
            'E' => new Compound(
                Shape.Box(x, y, t, h, 6f), Shape.Box(x, y, w, t, 6f),
                Shape.Box(x, y + (h - t) * 0.5f, w * 0.84f, t, 6f), Shape.Box(x, y + h - t, w, t, 6f)),
            'N' => new Compound(
                Shape.Box(x, y, t, h, 6f), Shape.Box(x + w - t, y, t, h, 6f),
                new ExactPolygon(x, y, x + t * 1.15f, y, x + w, y + h, x + w - t * 1.15f, y + h)),
            'Z' => new Compound(
                Shape.Box(x, y, w, t, 6f), Shape.Box(x, y + h - t, w, t, 6f),
                new ExactPolygon(x + w - t * 1.25f, y + t - 1f, x + w, y + t - 1f, x + t * 1.25f, y + h - t + 1f, x, y + h - t + 1f)),
            'A' => new Compound(Shape.Minus(Shape.Minus(
                new Compound(Shape.Box(x, y, w, h, 54f), Shape.Box(x, y + h * 0.5f, w, h * 0.5f, 6f)),
                Shape.Box(x + t, y + t, w - 2 * t, 30f, 12f)),
                Shape.Box(x + t, y + t + 30f + t * 0.85f, w - 2 * t, h, 4f))),
            _ => new Compound(
                Shape.Box(x, y, t, h, 6f),
                Shape.Minus(new Compound(Shape.Box(x, y, w, 96f, 40f), Shape.Box(x, y, 50f, 96f, 6f)),
                    Shape.Box(x + t, y + t, w - 2 * t, 96f - 2 * t, 10f)),
                new ExactPolygon(x + w * 0.34f, y + 80f, x + w * 0.34f + t * 1.2f, y + 80f, x + w, y + h, x + w - t * 1.2f, y + h)),
        };
    }

    static void Twinkle(PixelCanvas c, float x, float y, float size)
    {
        c.Glow(Shape.Circle(x, y, 2f), size * 0.6f, Colour.White.WithAlpha(0.7f), additive: true);
        // Quarter turns at 0, 90, 180 and 270 degrees make a four-pointed star.
        for (int i = 0; i < 4; i++)
            c.Glow(Light.Ray(x, y, i * 90f, size, 2.2f), 2f, Colour.White.WithAlpha(0.9f), additive: true);
    }
}
