namespace Quenzar.Platform.Services;

/// <summary>A failed leaderboard request. The game logs <see cref="Report"/> and goes on.</summary>
public sealed record LeaderboardError(LeaderboardOperation Operation, string Message)
{
    /// <summary>What kind of failure: whether to try later, or what to tell the player about a refused name or score.</summary>
    public LeaderboardProblem Problem { get; init; } = LeaderboardProblem.Unreachable;

    /// <summary>One line that says which request failed and why.</summary>
    public string Report() => $"{Operation} failed: {Message}";
}
