/*
 * Pairs a reason with a message and maps each reason to a fixed text code and back. Parsing tries
 * the same switch that writes the codes, so a new enum value needs its own arm there: without one,
 * CodeOf throws for it, and so does any parse that reaches it.
 */
namespace Quenzar.Leaderboard.Core.Rules;

/// <summary>A request the board turned down, with a reason a player can read.</summary>
public sealed record Refusal(RefusalReason Reason, string Message)
{
    /// <summary>The reason as it travels in an answer's "error" field.</summary>
    public string Code => CodeOf(Reason);

    public static string CodeOf(RefusalReason reason) => reason switch
    {
        RefusalReason.NameEmpty => "name_empty",
        RefusalReason.NameTooLong => "name_too_long",
        RefusalReason.NameCharacters => "name_characters",
        RefusalReason.ScoreOutOfRange => "score_out_of_range",
        RefusalReason.UnknownStatistic => "unknown_statistic",
        RefusalReason.BadCustomId => "bad_custom_id",
        RefusalReason.NoAccount => "no_account",
        RefusalReason.PageOutOfRange => "page_out_of_range",
        _ => throw new ArgumentOutOfRangeException(nameof(reason), reason, null),
    };

    /// <summary>
    /// Matches by exact, case-sensitive text. On null or an unknown code it returns false and
    /// leaves reason at NameEmpty, the zero value, so test the result first.
    /// </summary>
    public static bool TryParseCode(string? code, out RefusalReason reason)
    {
        foreach (var candidate in Enum.GetValues<RefusalReason>())
        {
            if (CodeOf(candidate) != code) continue;
            reason = candidate;
            return true;
        }
        reason = default;
        return false;
    }
}
