/*
 * Answers the board's queries over a single connection: finding a login, reading a page and
 * working out a rank. The constructor prepares the statements, and each method binds its values
 * and runs them. The page's ORDER BY and the rank's count follow the same order, higher value
 * first and then lower player id, so change both together or a player's rank will disagree with
 * their row.
 */
using Microsoft.Data.Sqlite;

namespace Quenzar.Leaderboard.Core.Storage.Sqlite;

/// <summary>One reader's connection and its queries, each prepared once. WAL lets readers run beside the writer.</summary>
internal sealed class SqliteReadStatements : IDisposable
{
    readonly SqliteConnection _connection;
    readonly PreparedCommand _begin, _end, _findPlayer, _page, _best, _ahead, _players;

    public SqliteReadStatements(SqliteConnection connection)
    {
        _connection = connection;
        _begin = new(connection, "BEGIN");
        _end = new(connection, "COMMIT");
        _findPlayer = new(connection, "SELECT player_id, display_name FROM players WHERE custom_id = $custom", "$custom");
        _page = new(connection, """
            SELECT s.player_id, p.display_name, s.value FROM scores s JOIN players p ON p.player_id = s.player_id
            WHERE s.statistic = $statistic ORDER BY s.value DESC, s.player_id LIMIT $count OFFSET $start
            """, "$statistic", "$count", "$start");
        _best = new(connection, "SELECT value FROM scores WHERE statistic = $statistic AND player_id = $player", "$statistic", "$player");
        _ahead = new(connection, """
            SELECT count(*) FROM scores
            WHERE statistic = $statistic AND (value > $value OR (value = $value AND player_id < $player))
            """, "$statistic", "$value", "$player");
        _players = new(connection, "SELECT count(*) FROM scores WHERE statistic = $statistic", "$statistic");
    }

    public StoredLogin? FindPlayer(string customId)
    {
        using var reader = _findPlayer.With(customId).Read();
        return reader.Read() ? new StoredLogin(reader.GetString(0), reader.GetString(1), Created: false) : null;
    }

    /// <summary>
    /// Numbers rows from start by how many are already in the list: with start 20 the first row
    /// gets 20, the next 21. The 100 caps only the list's initial capacity, not the rows read.
    /// </summary>
    public IReadOnlyList<BoardEntry> Page(string statistic, int start, int count)
    {
        var entries = new List<BoardEntry>(Math.Min(count, 100));
        using var reader = _page.With(statistic, count, start).Read();
        while (reader.Read())
            entries.Add(new BoardEntry(start + entries.Count, reader.GetString(0), reader.GetString(1), reader.GetInt32(2)));
        return entries;
    }

    /// <summary>
    /// A position is the count of players ahead. With bests a=900, b=700 and c=700, c has one
    /// higher value and one equal value with a lower id, so its position is 2.
    /// </summary>
    public PlayerRank? Rank(string statistic, string playerId)
    {
        // One read transaction, so the count and the best agree with each other.
        _begin.Execute();
        try
        {
            if (_best.With(statistic, playerId).Scalar() is not long best) return null;
            var ahead = (long)_ahead.With(statistic, best, playerId).Scalar()!;
            var players = (long)_players.With(statistic).Scalar()!;
            return new PlayerRank((int)ahead, (int)best, players);
        }
        finally
        {
            // Runs on the early null return too; a transaction left open would make the next BEGIN
            // fail.
            _end.Execute();
        }
    }

    public void Dispose()
    {
        foreach (var command in new[] { _begin, _end, _findPlayer, _page, _best, _ahead, _players }) command.Dispose();
        _connection.Dispose();
    }
}
