/*
 * Records leaderboard callbacks so that a test can wait on Count and then compare Lines. Every
 * callback ends in Add, which adds exactly one line, so Count equals the number of answers
 * received. The collections have no locking and rely on callbacks coming from the thread that
 * polls.
 */
using Quenzar.Platform.Services;

namespace Quenzar.Leaderboard.Tests.TestSupport;

/// <summary>Writes down each leaderboard answer as a short line, with the thread it came on, and keeps the last page and errors.</summary>
public sealed class BoardEvents : ILeaderboardListener
{
    public List<string> Lines { get; } = [];
    public List<LeaderboardError> Errors { get; } = [];
    /// <summary>
    /// A set, so a single entry means that all answers came on one thread.
    /// </summary>
    public HashSet<int> Threads { get; } = [];
    /// <summary>
    /// Replaced by each page received; empty until the first.
    /// </summary>
    public IReadOnlyList<LeaderboardEntry> LastPage { get; private set; } = [];
    public string? PlayerId { get; private set; }

    public int Count => Lines.Count;

    public void OnLoggedIn(string playerId, bool newlyCreated)
    {
        // Stored before Add raises Count, so whoever waits on Count finds it set.
        PlayerId = playerId;
        Add(newlyCreated ? "created" : "logged in");
    }

    public void OnDisplayNameUpdated(string displayName) => Add($"name {displayName}");
    public void OnStatisticUpdated(string statisticName, int value) => Add($"posted {value}");

    public void OnLeaderboardReceived(string statisticName, IReadOnlyList<LeaderboardEntry> entries)
    {
        LastPage = entries;
        Add($"page of {entries.Count}");
    }

    public void OnRequestFailed(LeaderboardError error)
    {
        Errors.Add(error);
        Add($"{error.Operation} failed: {error.Problem}");
    }

    void Add(string line)
    {
        Threads.Add(Environment.CurrentManagedThreadId);
        Lines.Add(line);
    }
}
