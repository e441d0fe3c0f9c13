namespace Quenzar.Platform.Services;

/// <summary>A failed leaderboard request. The game logs <see cref="Report"/> and goes on.</summary>
public sealed record LeaderboardError(LeaderboardOperation Operation, string Message)
{
    /// <summary>What kind of failure: whether to try later, or what to tell the player about a refused name or score.</summary>
    public LeaderboardProblem Problem { get; init; } = LeaderboardProblem.Unreachable;

    /// <summary>
    /// The service answered and turned the request down (a name it does not take, a score over its ceiling):
    /// <see cref="Message"/> is its reason, fit to show the player, and sending the same again fails again. False
    /// when no answer came or no login stood, so the same request may pass later.
    /// </summary>
    public bool Refused => Problem is not (LeaderboardProblem.Unreachable or LeaderboardProblem.NotLoggedIn);

    /// <summary>One line that says which request failed and why.</summary>
    public string Report() => $"{Operation} failed: {Message}";
}
