using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Quenzar.Leaderboard.Core.Storage.Sqlite;

namespace Quenzar.Leaderboard.Core.Storage;

/// <summary>
/// The board in one SQLite file (WAL journal, full sync). One thread writes, gathering the changes that wait into
/// one commit; reads run on the caller's thread, each on a connection of its own taken from a small pool, beside
/// the writer.
/// </summary>
public sealed class SqliteLeaderboardStore : ILeaderboardStore
{
    readonly string _path;
    readonly SqliteWriter _writer;
    readonly ConcurrentBag<SqliteReadStatements> _readers = [];
    int _disposed;

    SqliteLeaderboardStore(string path, SqliteWriter writer)
    {
        _path = path;
        _writer = writer;
    }

    public string FilePath => _path;

    /// <summary>Opens the file, making it and its folder when missing.</summary>
    public static SqliteLeaderboardStore Open(string path)
    {
        var full = Path.GetFullPath(path);
        if (Path.GetDirectoryName(full) is { Length: > 0 } folder) Directory.CreateDirectory(folder);
        return new SqliteLeaderboardStore(full, new SqliteWriter(new SqliteWriteStatements(SqliteFile.OpenWriter(full))));
    }

    public async Task<StoredLogin?> LogInAsync(string customId, string newPlayerId, bool createAccount)
    {
        // Most logins find their account, and a read needs no turn at the writer.
        if (Read(reader => reader.FindPlayer(customId)) is { } found) return found;
        if (!createAccount) return null;
        return await Write(writer => writer.LogIn(customId, newPlayerId)).ConfigureAwait(false);
    }

    public Task<bool> SetDisplayNameAsync(string playerId, string displayName) =>
        Write(writer => writer.SetName(playerId, displayName));

    public Task<int?> KeepBestAsync(string statistic, string playerId, int value) =>
        Write(writer => writer.KeepBest(statistic, playerId, value));

    public Task<IReadOnlyList<BoardEntry>> PageAsync(string statistic, int start, int count) =>
        Task.FromResult(Read(reader => reader.Page(statistic, start, count)));

    public Task<PlayerRank?> RankAsync(string statistic, string playerId) =>
        Task.FromResult(Read(reader => reader.Rank(statistic, playerId)));

    public Task PingAsync()
    {
        Read(static reader => reader.FindPlayer("-"));
        return Task.CompletedTask;
    }

    async Task<T> Write<T>(Func<SqliteWriteStatements, T> change)
    {
        try
        {
            return await _writer.Enqueue(change).ConfigureAwait(false);
        }
        catch (SqliteException e)
        {
            throw Unavailable(e);
        }
    }

    T Read<T>(Func<SqliteReadStatements, T> query)
    {
        ObjectDisposedException.ThrowIf(Volatile.Read(ref _disposed) != 0, this);
        SqliteReadStatements? reader = null;
        try
        {
            if (!_readers.TryTake(out reader)) reader = new SqliteReadStatements(SqliteFile.OpenReader(_path));
            var result = query(reader);
            _readers.Add(reader);
            return result;
        }
        catch (SqliteException e)
        {
            // A connection that faulted mid-query is not handed to the next reader.
            reader?.Dispose();
            throw Unavailable(e);
        }
    }

    StoreUnavailableException Unavailable(SqliteException e) =>
        new($"The leaderboard file \"{_path}\" could not be used (SQLite error {e.SqliteErrorCode}: {e.Message}).", e);

    public ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref _disposed, 1) != 0) return ValueTask.CompletedTask;
        _writer.Dispose();
        while (_readers.TryTake(out var reader)) reader.Dispose();
        return ValueTask.CompletedTask;
    }
}
