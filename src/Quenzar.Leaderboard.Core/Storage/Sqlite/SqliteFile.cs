using Microsoft.Data.Sqlite;

namespace Quenzar.Leaderboard.Core.Storage.Sqlite;

/// <summary>Opens connections to the board's file and lays out its tables on first use.</summary>
internal static class SqliteFile
{
    /// <summary>Raised when the layout changes, so an older build can tell a file it does not know.</summary>
    const int SchemaVersion = 1;

    public static SqliteConnection OpenWriter(string path)
    {
        var connection = Open(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            Execute(connection, "PRAGMA journal_mode = WAL");
            // Each commit reaches the disk before its answers go out; the writer gathers many changes into one commit.
            Execute(connection, "PRAGMA synchronous = FULL");
            Execute(connection, "PRAGMA foreign_keys = ON");
            var version = Convert.ToInt64(Scalar(connection, "PRAGMA user_version"));
            if (version > SchemaVersion)
                throw new InvalidDataException($"The leaderboard file \"{path}\" was written by a newer build (layout {version}).");
            Execute(connection, """
                CREATE TABLE IF NOT EXISTS players (
                  player_id TEXT NOT NULL PRIMARY KEY,
                  custom_id TEXT NOT NULL UNIQUE,
                  display_name TEXT NOT NULL DEFAULT ''
                ) WITHOUT ROWID;
                CREATE TABLE IF NOT EXISTS scores (
                  statistic TEXT NOT NULL,
                  player_id TEXT NOT NULL REFERENCES players(player_id),
                  value INTEGER NOT NULL,
                  PRIMARY KEY (statistic, player_id)
                ) WITHOUT ROWID;
                -- Rank order itself: a page is a walk from its start, and a rank a count up to the player.
                CREATE INDEX IF NOT EXISTS scores_by_rank ON scores (statistic, value DESC, player_id);
                """);
            Execute(connection, $"PRAGMA user_version = {SchemaVersion}");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public static SqliteConnection OpenReader(string path) => Open(path, SqliteOpenMode.ReadOnly);

    static SqliteConnection Open(string path, SqliteOpenMode mode)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            // The store keeps its own connections, each with its statements prepared once.
            Pooling = false,
            DefaultTimeout = 5,
        }.ToString());
        connection.Open();
        // Another process on the same file (a second copy of the game) waits its turn rather than failing.
        Execute(connection, "PRAGMA busy_timeout = 5000");
        return connection;
    }

    static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
