/*
 * Holds the statements that change players and scores, together with the transaction steps around
 * them. The writer calls Begin, then wraps each job in Savepoint and either Release or
 * RollbackToSavepoint, and ends with Commit, or Rollback if that fails. LogIn, SetName and
 * KeepBest open no transaction themselves; they rely on that frame to undo a failed job without
 * losing its neighbours.
 */
using Microsoft.Data.Sqlite;

namespace Quenzar.Leaderboard.Core.Storage.Sqlite;

/// <summary>The writer's connection and its changes, each prepared once.</summary>
internal sealed class SqliteWriteStatements : IDisposable
{
    readonly SqliteConnection _connection;
    readonly PreparedCommand _begin, _commit, _rollback, _savepoint, _release, _rollbackToSavepoint;
    readonly PreparedCommand _addPlayer, _findPlayer, _setName, _keepBest, _best;

    public SqliteWriteStatements(SqliteConnection connection)
    {
        _connection = connection;
        // IMMEDIATE takes the write lock at the start, so waiting for another writer happens here
        // and not midway through the jobs.
        _begin = new(connection, "BEGIN IMMEDIATE");
        _commit = new(connection, "COMMIT");
        _rollback = new(connection, "ROLLBACK");
        _savepoint = new(connection, "SAVEPOINT job");
        _release = new(connection, "RELEASE job");
        _rollbackToSavepoint = new(connection, "ROLLBACK TO job");
        _addPlayer = new(connection,
            "INSERT INTO players (custom_id, player_id) VALUES ($custom, $player) ON CONFLICT (custom_id) DO NOTHING",
            "$custom", "$player");
        _findPlayer = new(connection, "SELECT player_id, display_name FROM players WHERE custom_id = $custom", "$custom");
        _setName = new(connection, "UPDATE players SET display_name = $name WHERE player_id = $player", "$name", "$player");
        // The "WHERE true" lets SQLite read the upsert after a SELECT; a player who is not kept inserts nothing.
        _keepBest = new(connection, """
            INSERT INTO scores (statistic, player_id, value)
            SELECT $statistic, player_id, $value FROM players WHERE player_id = $player AND true
            ON CONFLICT (statistic, player_id) DO UPDATE SET value = excluded.value WHERE excluded.value > scores.value
            """, "$statistic", "$value", "$player");
        _best = new(connection, "SELECT value FROM scores WHERE statistic = $statistic AND player_id = $player", "$statistic", "$player");
    }

    public void Begin() => _begin.Execute();
    public void Commit() => _commit.Execute();

    public void Rollback()
    {
        // After a failed COMMIT SQLite may already have ended the transaction itself.
        if (SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) != 0) return;
        _rollback.Execute();
    }

    public void Savepoint() => _savepoint.Execute();
    public void Release() => _release.Execute();

    /// <summary>
    /// ROLLBACK TO undoes the changes but leaves the savepoint open, so it is released as well
    /// before the next job opens its own.
    /// </summary>
    public void RollbackToSavepoint()
    {
        _rollbackToSavepoint.Execute();
        _release.Execute();
    }

    /// <summary>
    /// Inserts first and reads afterwards, so a new and a known custom id take the same path. For a
    /// known one the insert does nothing and the row read back holds an older player id, which
    /// differs from newPlayerId and makes Created false.
    /// </summary>
    public StoredLogin LogIn(string customId, string newPlayerId)
    {
        _addPlayer.With(customId, newPlayerId).Execute();
        using var reader = _findPlayer.With(customId).Read();
        reader.Read();
        var playerId = reader.GetString(0);
        return new StoredLogin(playerId, reader.GetString(1), playerId == newPlayerId);
    }

    public bool SetName(string playerId, string displayName) => _setName.With(displayName, playerId).Execute() > 0;

    /// <summary>
    /// Reads the best back after the upsert, whether or not it changed: with 500 kept, posting 300
    /// returns 500 and posting 700 returns 700. An unknown player selects no row to insert, so the
    /// read finds nothing and gives null.
    /// </summary>
    public int? KeepBest(string statistic, string playerId, int value)
    {
        _keepBest.With(statistic, value, playerId).Execute();
        return _best.With(statistic, playerId).Scalar() is long best ? (int)best : null;
    }

    public void Dispose()
    {
        foreach (var command in new[] { _begin, _commit, _rollback, _savepoint, _release, _rollbackToSavepoint, _addPlayer, _findPlayer, _setName, _keepBest, _best })
            command.Dispose();
        _connection.Dispose();
    }
}
