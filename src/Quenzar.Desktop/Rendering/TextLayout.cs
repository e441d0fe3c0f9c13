/*
 * Turns a label's text into positioned pieces, first by breaking it into lines, then by cutting
 * each line where its runs begin and end. Build stores the inputs that Matches later compares,
 * settles the font size and hands it to Place, which fills Pieces, Font and RasterSize. Fits and
 * Place both refill _lines through BreakLines, so that list belongs to whichever size was broken
 * last.
 */
using System.Text;
using FontStashSharp;
using Quenzar.Platform.UI;

namespace Quenzar.Desktop.Rendering;

/// <summary>
/// Where each coloured piece of a label's text goes, in raster pixels from the rect's top left (y down):
/// lines broken at the rect's width (at spaces, or between any two CJK characters), aligned and spaced.
/// Kept per label and redone only when the text, font, size or rect change.
/// </summary>
sealed class TextLayout
{
    /// <summary>
    /// Shared by all layouts and refilled for each measurement, which spares a substring per call;
    /// two layouts must therefore not be built on different threads at once.
    /// </summary>
    static readonly StringBuilder Measure = new();

    readonly List<Line> _lines = new();

    public readonly List<Piece> Pieces = new();
    /// <summary>
    /// Null until the first Build. Piece positions are measured with this font, so drawing them
    /// with another one would misplace them.
    /// </summary>
    public DynamicSpriteFont? Font;
    public float RasterSize;

    // What the layout was made for.
    string? _text;
    FontSystem? _system;
    float _pixelScale, _width, _height, _fontSize, _lineSpacing;
    bool _wrap, _autoSize;
    HorizontalTextAlignment _horizontal;
    VerticalTextAlignment _vertical;

    /// <summary>
    /// Start and Length index the whole text, not the line, and Run is an index into the label's
    /// Runs.
    /// </summary>
    public readonly record struct Piece(int Start, int Length, float X, float Y, int Run);

    readonly record struct Line(int Start, int Length, float Width);

    /// <summary>True when the layout already fits this label at this scale (raster pixels per label unit).</summary>
    public bool Matches(TextLabel label, FontSystem system, float pixelScale, float width, float height) =>
        ReferenceEquals(_text, label.DisplayText) && ReferenceEquals(_system, system) && _pixelScale == pixelScale &&
        _width == width && _height == height && _fontSize == label.FontSize && _lineSpacing == label.LineSpacing &&
        _wrap == label.Wrap && _autoSize == label.AutoSize && _horizontal == label.HorizontalAlignment && _vertical == label.VerticalAlignment;

    public void Build(TextLabel label, FontSystem system, float pixelScale, float width, float height)
    {
        // Matches compares this by reference, so an equal string in a new object still causes a
        // rebuild.
        _text = label.DisplayText;
        _system = system;
        _pixelScale = pixelScale;
        _width = width;
        _height = height;
        _fontSize = label.FontSize;
        _lineSpacing = label.LineSpacing;
        _wrap = label.Wrap;
        _autoSize = label.AutoSize;
        _horizontal = label.HorizontalAlignment;
        _vertical = label.VerticalAlignment;

        // Auto-sizing from 20 down to 17.5 tries 20, 19 and 18, then settles on 17.5 without
        // testing it, so text may still overflow at the minimum.
        var size = label.FontSize;
        if (label.AutoSize)
        {
            // The largest size in range whose text fits the rect, trying whole sizes downwards.
            size = MathF.Max(label.FontSizeMin, label.FontSizeMax);
            while (size > label.FontSizeMin && !Fits(label, system, size, pixelScale, width, height)) size = MathF.Max(label.FontSizeMin, size - 1);
        }
        Place(label, system, size, pixelScale, width, height);
    }

    /// <summary>
    /// Overwrites _lines as a side effect. For wrapped text the height usually decides; the width
    /// test matters for unwrapped lines, or a single character wider than the rect.
    /// </summary>
    bool Fits(TextLabel label, FontSystem system, float size, float pixelScale, float width, float height)
    {
        var font = system.GetFont(Raster(size, pixelScale));
        BreakLines(_text!, font, label.Wrap ? width * pixelScale : float.PositiveInfinity);
        var maxWidth = 0f;
        foreach (var line in _lines) maxWidth = MathF.Max(maxWidth, line.Width);
        return TotalHeight(font, label.LineSpacing, size * pixelScale) <= height * pixelScale + 0.5f && maxWidth <= width * pixelScale + 0.5f;
    }

    /// <summary>
    /// Fonts are requested in whole pixels, at least 1: size 18 at scale 1.33 gives 23.94, so 24.
    /// </summary>
    static float Raster(float size, float pixelScale) => MathF.Max(1f, MathF.Round(size * pixelScale));

    void Place(TextLabel label, FontSystem system, float size, float pixelScale, float width, float height)
    {
        Pieces.Clear();
        RasterSize = Raster(size, pixelScale);
        var font = system.GetFont(RasterSize);
        Font = font;
        var text = _text!;
        var boxWidth = width * pixelScale;
        BreakLines(text, font, label.Wrap ? boxWidth : float.PositiveInfinity);
        var advance = LineAdvance(font, label.LineSpacing, size * pixelScale);
        var total = TotalHeight(font, label.LineSpacing, size * pixelScale);
        // Text taller than the rect gets a negative y: with a height of 100 and a total of 120,
        // Middle starts at −10 and Bottom at −20.
        var y = label.VerticalAlignment switch
        {
            VerticalTextAlignment.Middle => (height * pixelScale - total) * 0.5f,
            VerticalTextAlignment.Bottom => height * pixelScale - total,
            _ => 0f,
        };
        var runs = label.Runs;
        foreach (var line in _lines)
        {
            var x = label.HorizontalAlignment switch
            {
                HorizontalTextAlignment.Center => (boxWidth - line.Width) * 0.5f,
                HorizontalTextAlignment.Right => boxWidth - line.Width,
                _ => 0f,
            };
            var lineEnd = line.Start + line.Length;
            for (var r = 0; r < runs.Count; r++)
            {
                var run = runs[r];
                var start = Math.Max(run.Start, line.Start);
                var end = Math.Min(run.Start + run.Length, lineEnd);
                if (end <= start) continue;
                // Measured from the line's start, not summed over earlier pieces, so text outside
                // the runs still takes up its space.
                var offset = start == line.Start ? 0f : Width(font, text, line.Start, start - line.Start);
                Pieces.Add(new Piece(start, end - start, x + offset, y, r));
            }
            y += advance;
        }
    }

    /// <summary>
    /// Spacing counts only between lines; the last one adds just its own height.
    /// </summary>
    float TotalHeight(DynamicSpriteFont font, float lineSpacing, float rasterSize) =>
        _lines.Count == 0 ? 0 : (_lines.Count - 1) * LineAdvance(font, lineSpacing, rasterSize) + font.LineHeight;

    /// <summary>
    /// Spacing is a percentage of the font size: 10 at a raster size of 40 adds 4 pixels, and a
    /// negative value tightens the lines.
    /// </summary>
    static float LineAdvance(DynamicSpriteFont font, float lineSpacing, float rasterSize) => font.LineHeight + lineSpacing / 100f * rasterSize;

    void BreakLines(string text, DynamicSpriteFont font, float maxWidth)
    {
        _lines.Clear();
        var start = 0;
        // The bound includes text.Length so that empty text, or text ending in a newline, still
        // gets its empty last line: "a\n" makes two.
        while (start <= text.Length)
        {
            var newline = text.IndexOf('\n', start);
            var end = newline < 0 ? text.Length : newline;
            BreakParagraph(text, start, end, font, maxWidth);
            if (newline < 0) break;
            start = newline + 1;
        }
    }

    void BreakParagraph(string text, int start, int end, DynamicSpriteFont font, float maxWidth)
    {
        if (float.IsPositiveInfinity(maxWidth) || start == end)
        {
            _lines.Add(new Line(start, TrimEnd(text, start, end) - start, start == end ? 0 : Width(font, text, start, end - start)));
            return;
        }
        var lineStart = start;
        while (lineStart < end)
        {
            var breakAt = -1;
            var i = lineStart;
            var cut = end;
            // With room for four equal-width characters, "ab cde" overflows at "d" and is cut
            // after the space, giving "ab" and "cde". A word with no break point is cut at the
            // overflowing character. Testing only past lineStart leaves at least one character on
            // each line, without which the outer loop could stall. Whitespace never triggers a
            // cut; it hangs over the edge and is trimmed.
            for (; i < end; i++)
            {
                if (i > lineStart && Width(font, text, lineStart, i + 1 - lineStart) > maxWidth && !char.IsWhiteSpace(text[i]))
                {
                    cut = breakAt > lineStart ? breakAt : i;
                    break;
                }
                if (char.IsWhiteSpace(text[i]) || IsCjk(text[i])) breakAt = i + 1;
            }
            var lineEnd = TrimEnd(text, lineStart, cut);
            _lines.Add(new Line(lineStart, lineEnd - lineStart, lineEnd > lineStart ? Width(font, text, lineStart, lineEnd - lineStart) : 0));
            // Spaces at the cut are skipped so that a wrapped line doesn't start indented; those
            // opening a paragraph stay.
            lineStart = cut;
            while (lineStart < end && text[lineStart] == ' ') lineStart++;
        }
    }

    /// <summary>
    /// Stops at start, so an all-whitespace range gives length zero, never a negative one.
    /// </summary>
    static int TrimEnd(string text, int start, int end)
    {
        while (end > start && char.IsWhiteSpace(text[end - 1])) end--;
        return end;
    }

    // Kana, CJK ideographs and Hangul can break anywhere.
    static bool IsCjk(char c) => c >= '\u2E80' && c <= '\uD7FF' || c >= '\uF900' && c <= '\uFAFF' || c >= '\uFF00' && c <= '\uFFEF';

    static float Width(DynamicSpriteFont font, string text, int start, int length)
    {
        Measure.Clear();
        Measure.Append(text, start, length);
        return font.MeasureString(Measure).X;
    }
}
