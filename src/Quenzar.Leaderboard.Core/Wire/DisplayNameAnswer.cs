namespace Quenzar.Leaderboard.Core.Wire;

/// <summary>The name as the board keeps it (composed, its outer spaces taken off).</summary>
public sealed record DisplayNameAnswer(string DisplayName);
