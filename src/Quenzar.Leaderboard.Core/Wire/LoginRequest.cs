namespace Quenzar.Leaderboard.Core.Wire;

/// <summary>The body of a login: the device's identifier, and whether a new one makes its account.</summary>
public sealed record LoginRequest(string CustomId, bool CreateAccount);
