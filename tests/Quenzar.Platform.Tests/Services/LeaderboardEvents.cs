/*
 * Records leaderboard answers in order of arrival so that tests can compare them as text. A
 * refusal is kept twice, as its report among the lines and as its problem code in a separate list.
 */
using Quenzar.Platform.Services;

namespace Quenzar.Platform.Tests.Services;

/// <summary>Writes down every leaderboard answer as a short line, a refusal marked so, and keeps the last page received.</summary>
internal sealed class LeaderboardEvents : ILeaderboardListener
{
    public List<string> Lines { get; } = [];

    public IReadOnlyList<LeaderboardEntry> LastPage { get; private set; } = [];

    public List<LeaderboardProblem> Problems { get; } = [];

    public void OnLoggedIn(string playerId, bool newlyCreated) => Lines.Add(newlyCreated ? "created" : "logged in");
    public void OnDisplayNameUpdated(string displayName) => Lines.Add($"name {displayName}");
    public void OnStatisticUpdated(string statisticName, int value) => Lines.Add($"posted {value}");

    public void OnLeaderboardReceived(string statisticName, IReadOnlyList<LeaderboardEntry> entries)
    {
        Lines.Add($"page of {entries.Count}");
        // Holds the received list itself, not a copy. A later page replaces it, while the lines
        // still show the size of both.
        LastPage = entries;
    }

    public void OnRequestFailed(LeaderboardError error)
    {
        Lines.Add(error.Report());
        Problems.Add(error.Problem);
    }
}
