using System.Globalization;
using System.Text;

namespace Quenzar.Leaderboard.Core.Rules;

/// <summary>
/// What the board accepts: the one statistic the game posts, display names a player can read on a table in any of
/// the game's languages, scores from 0 to a ceiling, identifiers and pages of bounded size. Every check gives the
/// reason a player or a developer can act on.
/// </summary>
public sealed class BoardRules(int scoreCeiling = BoardRules.DefaultScoreCeiling)
{
    public const string Statistic = "QuenzarLeaderboard";
    /// <summary>Far above what a hundred levels pay, far below what a forged post would claim.</summary>
    public const int DefaultScoreCeiling = 100_000_000;
    /// <summary>Letters as a player counts them (an accented letter or a Hangul syllable is one).</summary>
    public const int MaxNameLetters = 20;
    /// <summary>Stored units; stops a name of a few letters that carry hundreds of stacked marks.</summary>
    const int MaxNameUnits = 3 * MaxNameLetters;
    public const int MaxCustomIdLength = 64;
    public const int MaxPageCount = 100;
    public const int MaxStartPosition = 1_000_000;

    public int ScoreCeiling { get; } = scoreCeiling >= 0 ? scoreCeiling : throw new ArgumentOutOfRangeException(nameof(scoreCeiling));

    /// <summary>
    /// The name as it is kept (composed, spaces at its ends taken off), or the reason it is refused. Letters and
    /// digits of every script, marks on them, single spaces and - _ . ' pass; control and format characters
    /// (bidi overrides, zero-width joiners), symbols, emoji and broken UTF-16 do not.
    /// </summary>
    public static Refusal? CheckDisplayName(string name, out string kept)
    {
        kept = "";
        if (HasUnpairedSurrogate(name)) return NameCharacters;
        var trimmed = name.Normalize(NormalizationForm.FormC).Trim(' ', '\u3000');
        if (trimmed.Length == 0) return new Refusal(RefusalReason.NameEmpty, "Type a name to show on the table.");
        if (trimmed.Length > MaxNameUnits || new StringInfo(trimmed).LengthInTextElements > MaxNameLetters)
            return new Refusal(RefusalReason.NameTooLong, $"A name has at most {MaxNameLetters} letters.");
        var previousWasSpace = false;
        foreach (var rune in trimmed.EnumerateRunes())
        {
            var space = rune.Value is ' ' or '\u3000';
            if (space ? previousWasSpace : !Allowed(rune)) return NameCharacters;
            previousWasSpace = space;
        }
        kept = trimmed;
        return null;
    }

    static readonly Refusal NameCharacters = new(RefusalReason.NameCharacters, "A name may hold letters, digits, single spaces and - _ . ' only.");

    static bool Allowed(Rune rune) => rune.Value is '-' or '_' or '.' or '\'' || Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
            or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter
            or UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.DecimalDigitNumber => true,
        _ => false,
    };

    static bool HasUnpairedSurrogate(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) i++;
            else if (char.IsSurrogate(text[i])) return true;
        }
        return false;
    }

    public Refusal? CheckScore(long value) => value >= 0 && value <= ScoreCeiling ? null
        : new Refusal(RefusalReason.ScoreOutOfRange, $"A score is a whole number from 0 to {ScoreCeiling}.");

    public static Refusal? CheckStatistic(string statistic) => statistic == Statistic ? null
        : new Refusal(RefusalReason.UnknownStatistic, $"The board keeps the statistic \"{Statistic}\" only.");

    /// <summary>The game sends its device identifier; anything else of letters, digits, - and _ passes too.</summary>
    public static Refusal? CheckCustomId(string customId)
    {
        if (customId.Length is > 0 and <= MaxCustomIdLength && customId.All(static c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_'))
            return null;
        return new Refusal(RefusalReason.BadCustomId, $"A custom identifier is 1 to {MaxCustomIdLength} letters, digits, - or _.");
    }

    public static Refusal? CheckPage(long start, long count) =>
        start is >= 0 and <= MaxStartPosition && count is >= 1 and <= MaxPageCount ? null
            : new Refusal(RefusalReason.PageOutOfRange, $"A page starts at 0 to {MaxStartPosition} and holds 1 to {MaxPageCount} entries.");
}
