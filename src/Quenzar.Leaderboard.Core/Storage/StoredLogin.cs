namespace Quenzar.Leaderboard.Core.Storage;

/// <summary>An account as a login finds it.</summary>
public sealed record StoredLogin(string PlayerId, string DisplayName, bool Created);
