namespace Quenzar.Platform.Services;

/// <summary>A failed leaderboard request. The game logs <see cref="Report"/> and goes on.</summary>
/// <param name="Refused">
/// The service answered and turned the request down (a name it does not take, a score over its ceiling, no
/// session): <see cref="Message"/> is its reason, fit to show the player, and sending the same again fails again.
/// False when no answer came (no network, a timeout, the service down), so the same request may pass later.
/// </param>
public sealed record LeaderboardError(LeaderboardOperation Operation, string Message, bool Refused = false)
{
    /// <summary>One line that says which request failed and why.</summary>
    public string Report() => $"{Operation} failed: {Message}";
}
