using System.Globalization;
using System.Text;

namespace Quenzar.Platform.Files;

/// <summary>
/// Text from a file or the command line made safe to quote in a message: control characters (which a terminal
/// would obey), invisible formatting marks, line separators and halves of surrogate pairs are written as
/// escapes such as \x1b or \ud800, so a message stays one readable line whatever the file held.
/// </summary>
public static class PrintableText
{
    /// <summary>A quoted excerpt longer than this is cut, so a message quoting a huge line stays short.</summary>
    public const int QuoteLength = 120;
    /// <summary>Room for a whole message that may quote what a file held, such as a parser's reason.</summary>
    public const int MessageLength = 400;

    const string Cut = "…";

    public static string Escape(string text, int maxLength = QuoteLength)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxLength);
        StringBuilder? escaped = null;
        var shown = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            var pair = char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]);
            if (shown >= maxLength)
            {
                (escaped ??= new StringBuilder(text, 0, i, i + 1)).Append(Cut);
                break;
            }
            if (pair)
            {
                escaped?.Append(c).Append(text[i + 1]);
                i++;
            }
            else if (NeedsEscape(c))
            {
                escaped ??= new StringBuilder(text, 0, i, text.Length + 8);
                escaped.Append(c < 0x100 ? $"\\x{(int)c:x2}" : $"\\u{(int)c:x4}");
            }
            else escaped?.Append(c);
            shown++;
        }
        return escaped?.ToString() ?? text;
    }

    static bool NeedsEscape(char c) =>
        char.IsControl(c) || char.IsSurrogate(c) || CharUnicodeInfo.GetUnicodeCategory(c) is
            UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
