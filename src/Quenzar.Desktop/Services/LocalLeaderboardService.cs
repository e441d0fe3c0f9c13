using Quenzar.Leaderboard.Core;
using Quenzar.Leaderboard.Core.Rules;
using Quenzar.Leaderboard.Core.Storage;
using Quenzar.Platform.Services;

namespace Quenzar.Desktop.Services;

/// <summary>
/// The leaderboard of this computer: the server's own board and rules run in-process over a SQLite file in the data
/// folder, for a game with no server configured. Its table holds only the players of this computer. Requests run one
/// after another off the main thread and answer from <see cref="Poll"/>, as the online client's do. The file is
/// opened by the first request, so a run that never shows the leaderboard leaves no file.
/// </summary>
public sealed class LocalLeaderboardService(string filePath, int scoreCeiling = BoardRules.DefaultScoreCeiling) : ILeaderboardService, IDisposable
{
    public const string FileName = "leaderboard.sqlite";

    readonly LeaderboardAnswers _answers = new();
    // Touched only by the requests' work, which runs one request at a time.
    SqliteLeaderboardStore? _store;
    Board? _board;
    string? _playerId;

    public bool KeptOnThisComputer => true;

    public void Login(string customId, bool createAccount, ILeaderboardListener listener) =>
        _answers.Enqueue(LeaderboardOperation.Login, listener, async () =>
        {
            _playerId = null;
            var login = Accepted(await Open().LogInAsync(customId, createAccount).ConfigureAwait(false));
            _playerId = login.PlayerId;
            return () => listener.OnLoggedIn(login.PlayerId, login.Created);
        });

    public void UpdateDisplayName(string displayName, ILeaderboardListener listener) =>
        _answers.Enqueue(LeaderboardOperation.UpdateDisplayName, listener, async () =>
        {
            var kept = Accepted(await Open().SetDisplayNameAsync(Player(), displayName).ConfigureAwait(false));
            return () => listener.OnDisplayNameUpdated(kept);
        });

    public void UpdateStatistic(string statisticName, int value, ILeaderboardListener listener) =>
        _answers.Enqueue(LeaderboardOperation.UpdateStatistic, listener, async () =>
        {
            Accepted(await Open().PostScoreAsync(statisticName, Player(), value).ConfigureAwait(false));
            return () => listener.OnStatisticUpdated(statisticName, value);
        });

    public void GetLeaderboard(string statisticName, int startPosition, int maxCount, ILeaderboardListener listener) =>
        _answers.Enqueue(LeaderboardOperation.GetLeaderboard, listener, async () =>
        {
            var page = Accepted(await Open().PageAsync(statisticName, startPosition, maxCount).ConfigureAwait(false));
            var entries = page.Select(static e => new LeaderboardEntry(e.Position, e.DisplayName, e.PlayerId, e.Value)).ToList();
            return () => listener.OnLeaderboardReceived(statisticName, entries);
        });

    public void Poll() => _answers.Deliver();

    Board Open()
    {
        if (_board is not null) return _board;
        try
        {
            _store = SqliteLeaderboardStore.Open(filePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or Microsoft.Data.Sqlite.SqliteException)
        {
            throw new LeaderboardFailure(LeaderboardProblem.Unreachable, $"The leaderboard of this computer could not be opened in \"{filePath}\" ({e.Message}).");
        }
        return _board = new Board(_store, new BoardRules(scoreCeiling));
    }

    string Player() => _playerId ?? throw new LeaderboardFailure(LeaderboardProblem.NotLoggedIn, "Not logged in.");

    static T Accepted<T>(BoardOutcome<T> outcome) =>
        outcome.Refusal is { } refusal ? throw new LeaderboardFailure(LeaderboardProblems.Of(refusal.Reason), refusal.Message) : outcome.Value;

    public void Dispose()
    {
        // The last requests finish before the file closes.
        _answers.Settled.Wait(TimeSpan.FromSeconds(5));
        _store?.DisposeAsync().AsTask().Wait();
    }
}
