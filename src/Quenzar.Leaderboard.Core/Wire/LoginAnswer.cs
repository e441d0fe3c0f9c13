namespace Quenzar.Leaderboard.Core.Wire;

/// <summary>A login's answer: the player, their profile's name, and the signed session every write carries until it expires.</summary>
public sealed record LoginAnswer(string PlayerId, bool NewlyCreated, string DisplayName, string SessionToken, DateTimeOffset ExpiresAt);
