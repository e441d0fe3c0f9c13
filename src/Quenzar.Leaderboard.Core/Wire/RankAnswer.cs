namespace Quenzar.Leaderboard.Core.Wire;

/// <summary>A player's zero-based place, their best, and how many players the board holds.</summary>
public sealed record RankAnswer(string Statistic, int Position, int Value, long Players);
