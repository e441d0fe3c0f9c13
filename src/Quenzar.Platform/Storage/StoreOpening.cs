using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;
using Quenzar.Platform.Files;
using Quenzar.Platform.Logging;
using SQLitePCL;

namespace Quenzar.Platform.Storage;

/// <summary>
/// Opens the store file for writing and tells what stands in the way when it cannot. Only a file whose values
/// cannot be read is damage: it is kept aside under a new name and a fresh file takes its place. A file whose
/// values can all be read but which SQLite will not write as it is (a failed integrity check, a table of
/// another layout) is rebuilt from those values, the old one kept aside too. Anything else — a full disk,
/// a folder or file that may not be written, a lock, a pipe or a folder where a file belongs — is a condition
/// of the machine: the file is left exactly as it is and its values are read if they can be.
/// </summary>
internal static class StoreOpening
{
    const string CreateTable = "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID";
    static readonly string[] Companions = ["-wal", "-shm", "-journal"];
    // errno values that .NET reports as an IOException's HResult on Unix.
    const int NoSpace = 28;
    const int ReadOnlyFileSystem = 30;

    public static StoreOutcome Open(string path, Log log)
    {
        var folder = Path.GetDirectoryName(path)!;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // No folder, so no file: an empty store is exactly what is saved.
            return Condition(ProblemOf(e), $"the folder \"{folder}\" cannot be made: {e.Message}", Empty());
        }

        if (FileKinds.Of(path) is not (FileKind.Missing or FileKind.Regular))
            return Condition(StoreProblem.Unreadable, $"\"{path}\" is not a regular file", null);
        foreach (var suffix in Companions)
        {
            // SQLite's journal cannot be a folder or a pipe, so the main file alone holds every committed value.
            if (FileKinds.Of(path + suffix) is not (FileKind.Missing or FileKind.Regular))
                return Condition(StoreProblem.Other, $"\"{path + suffix}\" is not a regular file", ReadMainFileOnly(path));
        }

        Dictionary<string, PrefsEntry>? salvaged;
        string damage;
        try
        {
            return Ready(path, log);
        }
        catch (ForeignStoreException e)
        {
            salvaged = e.Values;
            damage = e.Message;
        }
        catch (SqliteException e) when (IsDamage(e))
        {
            salvaged = null;
            damage = e.Message;
        }
        catch (Exception e) when (IsStoreFailure(e))
        {
            var values = ReadSnapshot(path);
            // A lock is another program's business; a place that refuses writes is the machine's. Either way the file stays.
            if (e is SqliteException { SqliteErrorCode: raw.SQLITE_BUSY or raw.SQLITE_LOCKED })
                return Condition(StoreProblem.Busy, e.Message, values);
            if (PlaceRefusesWrites(path) is { } refusal)
                return Condition(refusal.Problem, $"{e.Message}; {refusal.Reason}", values);
            // The place takes writes, so the file itself is what SQLite refuses.
            salvaged = values;
            damage = e.Message;
        }
        return Replace(path, salvaged, damage, log);
    }

    /// <summary>The values the file holds, read without writing anything; empty when there is no file, null when they cannot be read.</summary>
    public static Dictionary<string, PrefsEntry>? ReadSnapshot(string path)
    {
        switch (FileKinds.Of(path))
        {
            case FileKind.Missing: return Empty();
            case FileKind.Regular: break;
            default: return null;
        }
        try
        {
            using var connection = Connect(path, SqliteOpenMode.ReadOnly);
            connection.Open();
            return ReadRows(connection);
        }
        catch (Exception e) when (IsStoreFailure(e))
        {
            // A reader may need to make SQLite's shared-memory file, which a full disk or a read-only folder
            // refuses. With no journal waiting, the main file alone holds everything.
            return new FileInfo(path + "-wal") is { Exists: true, Length: > 0 } ? null : ReadMainFileOnly(path);
        }
    }

    static StoreOutcome Ready(string path, Log log)
    {
        var connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            connection.Open();
            CheckLayout(connection);
            var values = ReadRows(connection, log);
            var check = Scalar(connection, "PRAGMA quick_check");
            if (!string.Equals(check, "ok", StringComparison.Ordinal))
                throw new ForeignStoreException($"its integrity check failed: {check}", values);
            Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = FULL");
            // Another program's lock can hold a frame's commit this long at most; the commit then waits for later.
            Execute(connection, "PRAGMA busy_timeout = 200");
            Execute(connection, CreateTable);
            return new StoreOutcome { Connection = new StoreConnection(connection, onDisk: true), Values = values };
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Keeps a damaged or foreign file aside and puts a fresh one, holding whatever could be read, in its place.</summary>
    static StoreOutcome Replace(string path, Dictionary<string, PrefsEntry>? salvaged, string damage, Log log)
    {
        var rebuilt = path + ".rebuild";
        try
        {
            // The new file is made whole beside the old one first, so no moment leaves the values only in memory.
            if (salvaged is { Count: > 0 }) Write(rebuilt, salvaged);
            var aside = StoreFiles.MoveAside(path, DateTime.UtcNow);
            if (salvaged is { Count: > 0 })
            {
                File.Move(rebuilt, path);
                log.Warning($"The preferences store \"{path}\" could not be used as it was ({damage}); every value could be read and was kept in a fresh file, and the old one was kept as \"{aside}\".");
            }
            else log.Warning($"The preferences store \"{path}\" could not be read ({damage}); it was kept as \"{aside}\" and a fresh store is used.");
        }
        catch (Exception e) when (IsStoreFailure(e))
        {
            StoreFiles.DeleteQuietly(rebuilt);
            // Unreadable values are no values: once the file can be moved aside nothing of it is lost by writing anew.
            return Condition(ProblemOf(e), $"it could not be used as it was ({damage}) and could not be replaced: {e.Message}", salvaged ?? Empty());
        }
        try
        {
            return Ready(path, log);
        }
        catch (Exception e) when (IsStoreFailure(e) || e is ForeignStoreException)
        {
            return Condition(ProblemOf(e), e.Message, salvaged ?? Empty());
        }
    }

    static void Write(string path, Dictionary<string, PrefsEntry> values)
    {
        StoreFiles.DeleteQuietly(path);
        using var connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        connection.Open();
        Execute(connection, "PRAGMA journal_mode = WAL");
        Execute(connection, "PRAGMA synchronous = FULL");
        Execute(connection, CreateTable);
        using var store = new StoreConnection(connection, onDisk: true);
        var all = new List<PrefsEntry>(values.Values);
        int rc = store.Commit(clearFirst: false, all);
        if (rc != raw.SQLITE_DONE) throw new SqliteException(store.LastError, rc);
    }

    /// <summary>Our table: "prefs" with the key as its primary key, the kind and the value. Nothing at all is a fresh file.</summary>
    static void CheckLayout(SqliteConnection connection)
    {
        var type = Scalar(connection, "SELECT type FROM sqlite_master WHERE name = 'prefs' COLLATE NOCASE");
        if (type is null or "")
        {
            if (Scalar(connection, "SELECT count(*) FROM sqlite_master") != "0")
                throw new ForeignStoreException("it holds other tables and no \"prefs\"", null);
            return;
        }
        if (type != "table") throw new ForeignStoreException($"its \"prefs\" is a {type}, not a table", ReadRowsOrNull(connection));
        bool key = false, kind = false, value = false;
        int primaryKeyColumns = 0;
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "PRAGMA table_info(prefs)";
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                var name = reader.GetString(1);
                var inKey = reader.GetInt64(5) > 0;
                if (inKey) primaryKeyColumns++;
                if (name.Equals("key", StringComparison.OrdinalIgnoreCase)) key = inKey;
                else if (name.Equals("kind", StringComparison.OrdinalIgnoreCase)) kind = true;
                else if (name.Equals("value", StringComparison.OrdinalIgnoreCase)) value = true;
            }
        }
        if (!key || primaryKeyColumns != 1 || !kind || !value)
            throw new ForeignStoreException("its \"prefs\" table is not laid out as this game's (key as the primary key, kind, value)", ReadRowsOrNull(connection));
    }

    static Dictionary<string, PrefsEntry>? ReadRowsOrNull(SqliteConnection connection)
    {
        try
        {
            return ReadRows(connection);
        }
        catch (Exception e) when (IsStoreFailure(e))
        {
            return null;
        }
    }

    static Dictionary<string, PrefsEntry> ReadRows(SqliteConnection connection, Log? log = null)
    {
        var cache = Empty();
        if (Scalar(connection, "SELECT count(*) FROM sqlite_master WHERE name = 'prefs' COLLATE NOCASE") == "0") return cache;
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM prefs";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (reader.IsDBNull(0) || reader.IsDBNull(1)) continue;
            var key = reader.GetString(0);
            var entry = new PrefsEntry(Encoding.UTF8.GetBytes(key));
            bool isNull = reader.IsDBNull(2);
            switch ((PrefsValueKind)reader.GetInt64(1))
            {
                case PrefsValueKind.Int:
                    entry.Kind = PrefsValueKind.Int;
                    entry.Int = isNull ? 0 : unchecked((int)reader.GetInt64(2));
                    break;
                case PrefsValueKind.Float:
                    // SQLite stores NaN as NULL.
                    entry.Kind = PrefsValueKind.Float;
                    entry.Float = isNull ? float.NaN : (float)reader.GetDouble(2);
                    break;
                case PrefsValueKind.String:
                    // A NULL (never written by this store) reads as empty text rather than failing the open.
                    entry.Kind = PrefsValueKind.String;
                    entry.Text = isNull ? "" : reader.GetString(2);
                    break;
                default:
                    log?.Warning($"The preferences store has a value of unknown type under \"{key}\"; it is ignored.");
                    continue;
            }
            cache[key] = entry;
        }
        return cache;
    }

    /// <summary>The main file read as it stands, ignoring journal and locks; null when even that fails.</summary>
    static Dictionary<string, PrefsEntry>? ReadMainFileOnly(string path)
    {
        switch (FileKinds.Of(path))
        {
            case FileKind.Missing: return Empty();
            case FileKind.Regular: break;
            default: return null;
        }
        try
        {
            var uri = new Uri(path).AbsoluteUri + "?immutable=1";
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = uri, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
            connection.Open();
            return ReadRows(connection);
        }
        catch (Exception e) when (IsStoreFailure(e))
        {
            return null;
        }
    }

    /// <summary>Null when the folder, the file and its journal may be written and the disk has room; else what stops them.</summary>
    static (StoreProblem Problem, string Reason)? PlaceRefusesWrites(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        if (!FileKinds.IsWritable(folder)) return (StoreProblem.NotWritable, $"the folder \"{folder}\" may not be written");
        foreach (var file in new[] { path, path + "-wal", path + "-shm" })
            if (File.Exists(file) && !FileKinds.IsWritable(file)) return (StoreProblem.NotWritable, $"\"{file}\" may not be written");
        var probe = path + ".probe";
        try
        {
            using (var stream = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.WriteThrough))
                stream.Write(new byte[64 * 1024]);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (ProblemOf(e), $"the folder \"{folder}\" takes no writes: {e.Message}");
        }
        finally
        {
            StoreFiles.DeleteQuietly(probe);
        }
    }

    static StoreOutcome Condition(StoreProblem problem, string reason, Dictionary<string, PrefsEntry>? values) =>
        new() { Problem = problem, Reason = reason, Values = values };

    public static StoreProblem ProblemOf(Exception e) => e switch
    {
        SqliteException { SqliteErrorCode: raw.SQLITE_FULL } => StoreProblem.DiskFull,
        SqliteException { SqliteErrorCode: raw.SQLITE_BUSY or raw.SQLITE_LOCKED } => StoreProblem.Busy,
        SqliteException { SqliteErrorCode: raw.SQLITE_READONLY or raw.SQLITE_PERM or raw.SQLITE_CANTOPEN } => StoreProblem.NotWritable,
        IOException { HResult: NoSpace } => StoreProblem.DiskFull,
        IOException { HResult: ReadOnlyFileSystem } or UnauthorizedAccessException => StoreProblem.NotWritable,
        _ => StoreProblem.Other,
    };

    /// <summary>What a refused commit's code says; the reopening that follows looks at the place and says more.</summary>
    public static StoreProblem ProblemOf(int sqliteCode) => sqliteCode switch
    {
        raw.SQLITE_FULL => StoreProblem.DiskFull,
        raw.SQLITE_BUSY or raw.SQLITE_LOCKED => StoreProblem.Busy,
        raw.SQLITE_READONLY or raw.SQLITE_PERM or raw.SQLITE_CANTOPEN => StoreProblem.NotWritable,
        _ => StoreProblem.Other,
    };

    static bool IsDamage(SqliteException e) => e.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB;

    public static bool IsStoreFailure(Exception e) =>
        e is SqliteException or IOException or UnauthorizedAccessException or InvalidOperationException or InvalidCastException or FormatException or OverflowException;

    static SqliteConnection Connect(string path, SqliteOpenMode mode) => new(new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = mode,
        // A pooled connection would keep the file open after Dispose, in the way of moving it aside.
        Pooling = false,
        // Seconds to wait for another process's lock before giving up, so that start-up never stalls long.
        DefaultTimeout = 1,
    }.ToString());

    static Dictionary<string, PrefsEntry> Empty() => new(StringComparer.Ordinal);

    static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    static string? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }
}
