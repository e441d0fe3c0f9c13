/*
 * Wraps one SQLite command that is compiled in the constructor and run again with new values.
 * Callers chain With, which binds, into Execute, Scalar or Read.
 */
using Microsoft.Data.Sqlite;

namespace Quenzar.Leaderboard.Core.Storage.Sqlite;

/// <summary>A statement prepared once on its connection, whose values only ever travel as its parameters.</summary>
internal sealed class PreparedCommand : IDisposable
{
    readonly SqliteCommand _command;

    public PreparedCommand(SqliteConnection connection, string sql, params string[] parameters)
    {
        _command = connection.CreateCommand();
        _command.CommandText = sql;
        foreach (var name in parameters) _command.Parameters.Add(new SqliteParameter { ParameterName = name });
        _command.Prepare();
    }

    /// <summary>
    /// Binds by position, in the order the names were given to the constructor, not by name. Values
    /// stay bound on the shared command until the next call replaces them.
    /// </summary>
    public PreparedCommand With(params object[] values)
    {
        for (var i = 0; i < values.Length; i++) _command.Parameters[i].Value = values[i];
        return this;
    }

    public int Execute() => _command.ExecuteNonQuery();

    public object? Scalar() => _command.ExecuteScalar();

    public SqliteDataReader Read() => _command.ExecuteReader();

    public void Dispose() => _command.Dispose();
}
