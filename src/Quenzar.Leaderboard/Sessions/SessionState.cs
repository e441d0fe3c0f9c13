namespace Quenzar.Leaderboard.Sessions;

public enum SessionState
{
    Missing,
    /// <summary>Not one of ours: malformed, or its signature does not match.</summary>
    Forged,
    Expired,
    Valid,
}
