namespace Quenzar.Leaderboard.Sessions;

/// <summary>What a request's session came to; <see cref="PlayerId"/> is set only when it is valid.</summary>
public readonly record struct SessionCheck(SessionState State, string PlayerId);
