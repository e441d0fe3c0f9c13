namespace Quenzar.Platform.Services;

/// <summary>Why a leaderboard request failed, for the screen to say so in the player's language and to know whether a later try may go through.</summary>
public enum LeaderboardProblem
{
    /// <summary>No answer: no network, no server, a timeout, or a server too busy. The same request may go through later.</summary>
    Unreachable,
    /// <summary>No login has answered yet, or the login failed.</summary>
    NotLoggedIn,
    /// <summary>No account has the custom identifier, and none was to be made.</summary>
    NoAccount,
    NameEmpty,
    NameTooLong,
    /// <summary>The name holds a character the board does not show (a symbol, an emoji, a control or format character).</summary>
    NameCharacters,
    /// <summary>The score is below 0 or above the highest the board accepts.</summary>
    ScoreOutOfRange,
    /// <summary>Any other refusal of the service: a request it will never take as it stands.</summary>
    Refused,
}
