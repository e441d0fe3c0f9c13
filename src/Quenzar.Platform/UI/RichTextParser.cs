/*
 * Turns tagged label text into plain text plus coloured runs whose offsets index the plain text,
 * not the source. Parse scans left to right with the open colours on a stack. Each accepted tag
 * first ends the current run through CloseRun, in the colour still in force, and only then changes
 * the stack. TryParseOpening and TryNamed decide whether an opening tag is accepted; a refused one
 * is copied out character by character.
 */
using System.Text;
using Quenzar.Platform.Rendering;

namespace Quenzar.Platform.UI;

/// <summary>
/// Splits a label's text at colour tags: <c>&lt;color=#rrggbb&gt;</c>, <c>&lt;color=#rrggbbaa&gt;</c>, quoted values,
/// a few colour names, the short <c>&lt;#rrggbb&gt;</c>, and <c>&lt;/color&gt;</c>; tags nest. Anything else that
/// looks like a tag, and a tag that does not parse, stays in the text as typed.
/// </summary>
internal static class RichTextParser
{
    /// <summary>
    /// An opening tag at this depth is left as text, which keeps writes inside the stack buffer.
    /// </summary>
    const int MaxDepth = 16;

    /// <summary>Fills <paramref name="runs"/> and returns the text without its tags.</summary>
    public static string Parse(string text, List<TextRun> runs)
    {
        runs.Clear();
        if (text.IndexOf('<') < 0)
        {
            if (text.Length > 0) runs.Add(new TextRun(0, text.Length, false, Color.White));
            return text;
        }

        Span<Color> stack = stackalloc Color[MaxDepth];
        var depth = 0;
        var output = new StringBuilder(text.Length);
        var runStart = 0;
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (c == '<')
            {
                // On refusal only the '<' is copied and the scan resumes right after it, so
                // "<<#ff0000>" yields a literal '<' and then a working tag.
                var close = text.IndexOf('>', i + 1);
                if (close > i)
                {
                    var tag = text.AsSpan(i + 1, close - i - 1);
                    if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase) && depth > 0)
                    {
                        CloseRun(runs, output.Length, ref runStart, depth, stack);
                        depth--;
                        i = close + 1;
                        continue;
                    }
                    if (depth < MaxDepth && TryParseOpening(tag, out var color))
                    {
                        CloseRun(runs, output.Length, ref runStart, depth, stack);
                        stack[depth++] = color;
                        i = close + 1;
                        continue;
                    }
                }
            }
            output.Append(c);
            i++;
        }
        // Ends the last run, even if its tag was never closed. "a<color=red>b</color>c" returns
        // "abc" with runs at 0, 1 and 2, each one long, the middle one red.
        CloseRun(runs, output.Length, ref runStart, depth, stack);
        return output.ToString();
    }

    static void CloseRun(List<TextRun> runs, int end, ref int runStart, int depth, Span<Color> stack)
    {
        // Adjacent tags leave no text between them, so no empty run is added. The flag is true
        // only under an open tag, which tells tagged white from untagged text.
        if (end > runStart)
            runs.Add(depth > 0 ? new TextRun(runStart, end - runStart, true, stack[depth - 1]) : new TextRun(runStart, end - runStart, false, Color.White));
        runStart = end;
    }

    static bool TryParseOpening(ReadOnlySpan<char> tag, out Color color)
    {
        color = Color.White;
        if (tag.Length > 0 && tag[0] == '#') return Color.TryParseHex(tag, out color);
        const string prefix = "color=";
        if (!tag.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)) return false;
        var value = tag[prefix.Length..];
        // The length check matters for a lone quote, which is both first and last character and
        // would make the slice throw.
        if (value.Length >= 2 && value[0] == '"' && value[^1] == '"') value = value[1..^1];
        if (value.Length > 0 && value[0] == '#') return Color.TryParseHex(value, out color);
        return TryNamed(value, out color);
    }

    /// <summary>
    /// An unknown name returns false, so its tag stays visible in the text.
    /// </summary>
    static bool TryNamed(ReadOnlySpan<char> name, out Color color)
    {
        color = Color.White;
        if (name.Equals("red", StringComparison.OrdinalIgnoreCase)) color = Color.Red;
        else if (name.Equals("green", StringComparison.OrdinalIgnoreCase)) color = Color.Green;
        else if (name.Equals("blue", StringComparison.OrdinalIgnoreCase)) color = Color.Blue;
        else if (name.Equals("white", StringComparison.OrdinalIgnoreCase)) color = Color.White;
        else if (name.Equals("black", StringComparison.OrdinalIgnoreCase)) color = Color.Black;
        else if (name.Equals("yellow", StringComparison.OrdinalIgnoreCase)) color = Color.FromBytes(255, 255, 0);
        else if (name.Equals("orange", StringComparison.OrdinalIgnoreCase)) color = Color.FromBytes(255, 128, 0);
        else if (name.Equals("purple", StringComparison.OrdinalIgnoreCase)) color = Color.FromBytes(160, 32, 240);
        else return false;
        return true;
    }
}
