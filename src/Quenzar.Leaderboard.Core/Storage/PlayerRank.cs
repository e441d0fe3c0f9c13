namespace Quenzar.Leaderboard.Core.Storage;

/// <summary>A player's zero-based place, their best, and how many players the board holds.</summary>
public readonly record struct PlayerRank(int Position, int Value, long Players);
