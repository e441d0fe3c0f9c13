namespace Quenzar.Leaderboard.Core.Rules;

/// <summary>Why the board turned a request down. Each has a code that travels in an answer, so a client can word it in its own language.</summary>
public enum RefusalReason
{
    NameEmpty,
    NameTooLong,
    NameCharacters,
    ScoreOutOfRange,
    UnknownStatistic,
    BadCustomId,
    NoAccount,
    PageOutOfRange,
}
