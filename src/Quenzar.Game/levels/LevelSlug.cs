using System.Globalization;
using System.Text;

namespace Quenzar.Game.levels;

/// <summary>
/// The file name a player's level goes by, made from its title: lower-case a–z, 0–9 and "-", at most 40
/// characters. Accents fall away ("Niño" is "nino"), so a title in any of the game's Western languages keeps its
/// words; a title with nothing of them left is "level".
/// </summary>
public static class LevelSlug
{
    public const int MaxLength = 40;
    const string Fallback = "level";

    public static string Of(string title)
    {
        var slug = new StringBuilder(MaxLength);
        foreach (var c in title.Normalize(NormalizationForm.FormD).ToLowerInvariant())
        {
            if (CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark) continue;
            if (c is >= 'a' and <= 'z' or >= '0' and <= '9') slug.Append(c);
            else if (slug.Length > 0 && slug[^1] != '-') slug.Append('-');
            if (slug.Length >= MaxLength) break;
        }
        var made = slug.ToString(0, Math.Min(slug.Length, MaxLength)).Trim('-');
        return made.Length == 0 ? Fallback : made;
    }

    /// <summary>The slug of <paramref name="title"/>, numbered "-2", "-3" … until <paramref name="taken"/> says it is free.</summary>
    public static string Unique(string title, Func<string, bool> taken)
    {
        var stem = Of(title);
        var slug = stem;
        for (var n = 2; taken(slug); n++)
        {
            var suffix = "-" + n.ToString(CultureInfo.InvariantCulture);
            slug = stem[..Math.Min(stem.Length, MaxLength - suffix.Length)].TrimEnd('-') + suffix;
        }
        return slug;
    }

    public static bool IsSlug(string name) =>
        name.Length is > 0 and <= MaxLength && name.All(c => c is >= 'a' and <= 'z' or >= '0' and <= '9' or '-');
}
