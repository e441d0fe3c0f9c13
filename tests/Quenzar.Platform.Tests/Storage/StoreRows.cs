using Microsoft.Data.Sqlite;

namespace Quenzar.Platform.Tests.Storage;

/// <summary>Every row of a store file as another program reads it, in key order: what the player has on disk.</summary>
internal static class StoreRows
{
    public static List<(string Key, long Kind, string? Value)> Read(string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False;Mode=ReadOnly");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, quote(value) FROM prefs ORDER BY key";
        using var reader = command.ExecuteReader();
        var rows = new List<(string, long, string?)>();
        while (reader.Read()) rows.Add((reader.GetString(0), reader.GetInt64(1), reader.IsDBNull(2) ? null : reader.GetString(2)));
        return rows;
    }
}
