namespace Quenzar.Game.content;

/// <summary>
/// The few capital letters and signs the capsules carry, as strokes on a 4 × 6 grid, drawn with round ends
/// over a darker outline so they read on any body colour.
/// </summary>
internal static class StrokeFont
{
    public const float GlyphWidth = 4f;

    const float Weight = 0.95f;

    static readonly float[] S = [4, 1, 3, 0, 1, 0, 0, 1, 0, 2, 1, 3, 3, 3, 4, 4, 4, 5, 3, 6, 1, 6, 0, 5];

    /// <summary>Each glyph as polylines of x, y pairs.</summary>
    static float[][] Strokes(char glyph) => glyph switch
    {
        'E' => [[4, 0, 0, 0, 0, 6, 4, 6], [0, 3, 3, 3]],
        'M' => [[0, 6, 0, 0, 2, 3.5f, 4, 0, 4, 6]],
        'Z' => [[0, 0, 4, 0, 0, 6, 4, 6]],
        'L' => [[0, 0, 0, 6, 4, 6]],
        'C' => [[4, 1, 3, 0, 1, 0, 0, 1, 0, 5, 1, 6, 3, 6, 4, 5]],
        'S' => [S],
        'F' => [[4, 0, 0, 0, 0, 6], [0, 3, 3, 3]],
        'P' => [[0, 6, 0, 0, 3, 0, 4, 1, 4, 2, 3, 3, 0, 3]],
        '$' => [S, [2, -1, 2, 7]],
        '+' => [[0, 3, 4, 3], [2, 1, 2, 5]],
        '-' => [[0, 3, 4, 3]],
        _ => throw new ArgumentOutOfRangeException(nameof(glyph), glyph, "no strokes for this glyph"),
    };

    /// <summary>Draws a glyph with its top-left grid corner at (x, y), <paramref name="scale"/> pixels per grid step.</summary>
    public static void Draw(PixelCanvas c, char glyph, float x, float y, float scale, Colour ink, Colour outline)
    {
        var strokes = Strokes(glyph);
        float width = Weight * scale;
        foreach (var line in strokes) Polyline(c, line, x, y, scale, width + 2.4f, outline.WithAlpha(0.85f));
        foreach (var line in strokes) Polyline(c, line, x, y, scale, width, ink);
    }

    static void Polyline(PixelCanvas c, float[] points, float x, float y, float scale, float width, Colour colour)
    {
        for (int i = 0; i + 3 < points.Length; i += 2)
            c.Fill(new Shape.Segment(x + points[i] * scale, y + points[i + 1] * scale,
                x + points[i + 2] * scale, y + points[i + 3] * scale, width), colour);
    }
}
