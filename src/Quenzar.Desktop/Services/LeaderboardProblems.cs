using Quenzar.Leaderboard.Core.Rules;
using Quenzar.Platform.Services;

namespace Quenzar.Desktop.Services;

/// <summary>The board's refusals and the server's error codes as the game's kinds of leaderboard failure.</summary>
internal static class LeaderboardProblems
{
    public static LeaderboardProblem Of(RefusalReason reason) => reason switch
    {
        RefusalReason.NameEmpty => LeaderboardProblem.NameEmpty,
        RefusalReason.NameTooLong => LeaderboardProblem.NameTooLong,
        RefusalReason.NameCharacters => LeaderboardProblem.NameCharacters,
        RefusalReason.ScoreOutOfRange => LeaderboardProblem.ScoreOutOfRange,
        RefusalReason.NoAccount => LeaderboardProblem.NoAccount,
        _ => LeaderboardProblem.Refused,
    };

    /// <summary>A server's error code; one this build does not know is a refusal all the same.</summary>
    public static LeaderboardProblem OfCode(string? code) => code switch
    {
        "unauthorized" or "session_expired" => LeaderboardProblem.NotLoggedIn,
        _ => Refusal.TryParseCode(code, out var reason) ? Of(reason) : LeaderboardProblem.Refused,
    };
}
