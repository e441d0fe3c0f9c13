using System.Text;

namespace Quenzar.Game.Tests.content;

/// <summary>
/// Lays a text out the way the game's text layout does, greedily, breaking at spaces or between any two Japanese
/// or Korean characters, with the advances of the fonts the game draws with: DejaVu Sans for Western letters,
/// Droid Sans Fallback for Japanese (every character a full em) and NanumGothic for Korean (0.94 em a syllable).
/// Japanese and Korean are set a tenth smaller, as the game sets them.
/// </summary>
internal static class StoryTextMeasure
{
    // DejaVu Sans advances of the printable ASCII characters from the space, in 2048ths of an em.
    static readonly int[] Ascii =
    [
        651, 821, 942, 1716, 1303, 1946, 1597, 563, 799, 799, 1024, 1716, 651, 739, 651, 690, 1303, 1303, 1303, 1303, 1303, 1303,
        1303, 1303, 1303, 1303, 690, 690, 1716, 1716, 1716, 1087, 2048, 1401, 1405, 1430, 1577, 1294, 1178, 1587, 1540, 604, 604,
        1343, 1141, 1767, 1532, 1612, 1235, 1612, 1423, 1300, 1251, 1499, 1401, 2025, 1403, 1251, 1403, 799, 690, 799, 1716, 1024,
        1024, 1255, 1300, 1126, 1300, 1260, 721, 1300, 1298, 569, 569, 1186, 569, 1995, 1298, 1253, 1300, 1300, 842, 1067, 803,
        1298, 1212, 1675, 1212, 1212, 1075, 1303, 690, 1303, 1716,
    ];

    static readonly Dictionary<char, int> Marks = new()
    {
        ['…'] = 2048, ['—'] = 2048, ['«'] = 1253, ['»'] = 1253, ['¡'] = 821, ['¿'] = 1087, ['’'] = 651,
        ['“'] = 1061, ['”'] = 1061, ['„'] = 1061, ['ß'] = 1290, ['œ'] = 2095, ['æ'] = 2011, ['\u00A0'] = 651,
    };

    public const float CjkScale = 0.9f;

    /// <summary>The lines <paramref name="text"/> breaks into in a box <paramref name="width"/> wide at <paramref name="size"/> (world units).</summary>
    public static List<string> Lines(string text, string language, float size, float width)
    {
        if (language is "ja" or "ko") size *= CjkScale;
        var lines = new List<string>();
        int start = 0;
        while (start < text.Length)
        {
            int breakAt = -1, cut = text.Length;
            float run = 0f;
            for (int i = start; i < text.Length; i++)
            {
                run += Advance(text[i], language) * size;
                if (i > start && run > width && !char.IsWhiteSpace(text[i]))
                {
                    cut = breakAt > start ? breakAt : i;
                    break;
                }
                if (char.IsWhiteSpace(text[i]) || IsCjk(text[i])) breakAt = i + 1;
            }
            lines.Add(text[start..cut].TrimEnd());
            start = cut;
            while (start < text.Length && text[start] == ' ') start++;
        }
        return lines;
    }

    /// <summary>Kana, CJK ideographs and Hangul: the game may break a line between any two of them.</summary>
    public static bool IsCjk(char c) => c is >= '\u2E80' and <= '\uD7FF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';

    /// <summary>A character's advance in ems; a sign none of the tables knows counts a whole em, to err on the safe side.</summary>
    static float Advance(char c, string language)
    {
        if (IsCjk(c)) return language == "ko" && c is >= '\uAC00' and <= '\uD7A3' ? 0.94f : 1f;
        if (c is >= ' ' and <= '~') return Ascii[c - ' '] / 2048f;
        if (Marks.TryGetValue(c, out var mark)) return mark / 2048f;
        // Accented letters are as wide as their bare letter.
        var bare = c.ToString().Normalize(NormalizationForm.FormD)[0];
        return bare is >= ' ' and <= '~' ? Ascii[bare - ' '] / 2048f : 1f;
    }
}
