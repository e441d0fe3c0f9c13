namespace Quenzar.Leaderboard.Core.Wire;

/// <summary>The value posted and the player's best after it.</summary>
public sealed record ScoreAnswer(string Statistic, int Value, int Best);
