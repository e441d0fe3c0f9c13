namespace Quenzar.Leaderboard.Core.Storage;

/// <summary>One row of the board: zero-based position, the player, the name shown and the best kept.</summary>
public readonly record struct BoardEntry(int Position, string PlayerId, string DisplayName, int Value);
