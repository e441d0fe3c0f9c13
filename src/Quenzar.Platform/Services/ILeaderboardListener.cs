namespace Quenzar.Platform.Services;

/// <summary>
/// Answers to <see cref="ILeaderboardService"/> requests, delivered from <see cref="IPolledService.Poll"/>
/// in the order the requests were made; every request ends in exactly one of its success or
/// <see cref="OnRequestFailed"/>.
/// </summary>
public interface ILeaderboardListener
{
    void OnLoggedIn(string playerId, bool newlyCreated);
    void OnDisplayNameUpdated(string displayName);
    void OnStatisticUpdated(string statisticName, int value);
    void OnLeaderboardReceived(string statisticName, IReadOnlyList<LeaderboardEntry> entries);
    void OnRequestFailed(LeaderboardError error);
}
