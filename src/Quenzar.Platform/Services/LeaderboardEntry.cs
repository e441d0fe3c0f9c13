namespace Quenzar.Platform.Services;

/// <summary>One row of a leaderboard page: a zero-based rank, the player's shown name and id, and the statistic's value.</summary>
public readonly record struct LeaderboardEntry(int Position, string DisplayName, string PlayerId, int Value);
