using System.Text;
using Microsoft.Data.Sqlite;
using Quenzar.Platform.Logging;
using SQLitePCL;

namespace Quenzar.Platform.Storage;

/// <summary>
/// The persistent key-value store of the game: int, float and string values under string keys, kept in a
/// SQLite file (WAL journal with full sync). Outside a batch every Set and Delete is a committed transaction
/// when it returns; inside one (the engine opens one for each frame) the writes are committed together when
/// the batch ends, so a frame of brick hits costs one sync, and a killed process loses at most the frame it
/// was in. <see cref="Save"/> exists because the game asks for it at a few points and only folds the journal
/// into the main file. Reads come from an in-memory copy loaded at open. Main thread only.
/// </summary>
/// <remarks>
/// A key holds one value of one type. Setting a key with another type replaces the value and its type,
/// and a read of a key stored with another type returns the caller's default (an int key read as a float
/// is not converted), so a typo in a type shows up as a missing value instead of a silently reinterpreted one.
/// <see cref="HasKey"/> is true whatever the type.
/// </remarks>
public sealed class PrefsStore : IDisposable
{
    const string CreateTable = "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID";

    readonly SqliteConnection _connection;
    readonly Dictionary<string, PrefsEntry> _cache;
    readonly Log? _log;
    readonly SqliteStatement _upsert;
    readonly SqliteStatement _delete;
    readonly SqliteStatement _deleteAll;
    readonly SqliteStatement? _checkpoint;
    readonly SqliteStatement _begin;
    readonly SqliteStatement _commit;
    byte[] _textBuffer = new byte[256];
    bool _disposed;
    bool _batching;
    bool _inTransaction;

    PrefsStore(SqliteConnection connection, Dictionary<string, PrefsEntry> cache, Log? log, string? filePath)
    {
        _connection = connection;
        _cache = cache;
        _log = log;
        FilePath = filePath;
        var db = connection.Handle ?? throw new InvalidOperationException("The SQLite connection is not open.");
        _upsert = new SqliteStatement(db, "INSERT INTO prefs (key, kind, value) VALUES (?1, ?2, ?3) ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value");
        _delete = new SqliteStatement(db, "DELETE FROM prefs WHERE key = ?1");
        _deleteAll = new SqliteStatement(db, "DELETE FROM prefs");
        if (filePath != null) _checkpoint = new SqliteStatement(db, "PRAGMA wal_checkpoint(PASSIVE)");
        _begin = new SqliteStatement(db, "BEGIN");
        _commit = new SqliteStatement(db, "COMMIT");
    }

    /// <summary>Later writes wait for <see cref="CommitBatch"/> and are committed in one transaction.</summary>
    public void BeginBatch()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _batching = true;
    }

    /// <summary>Commits the writes made since <see cref="BeginBatch"/>, if any; later writes commit at once again.</summary>
    public void CommitBatch()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _batching = false;
        if (!_inTransaction) return;
        _inTransaction = false;
        if (_commit.Run() != raw.SQLITE_DONE) _log?.Error($"The preferences store could not commit its writes: {_commit.LastError}");
    }

    /// <summary>The store's file, or null for an in-memory store.</summary>
    public string? FilePath { get; }

    /// <summary>
    /// Opens (or creates) the store file. A file that cannot be read as a store is renamed with a
    /// ".corrupt-" timestamp suffix and kept for inspection, a warning is logged, and a fresh store is
    /// used. When no file can be used (the folder cannot be written, or another running copy of the game
    /// holds the file), the run keeps its values in memory and logs an error. Either way the game starts.
    /// </summary>
    public static PrefsStore Open(string path, Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        path = Path.GetFullPath(path);
        try
        {
            return Connect(path, log);
        }
        catch (Exception e) when (IsStoreFailure(e))
        {
            // A file that is missing, or locked by another running copy of the game, is not damaged: leave it be.
            if (!File.Exists(path) || IsLocked(e)) return FallBackToMemory(path, log, e);
            try
            {
                var aside = StoreFiles.MoveAside(path, DateTime.UtcNow);
                log.Warning($"The preferences store \"{path}\" could not be read ({e.Message}); it was kept as \"{aside}\" and a fresh store is used.");
            }
            catch (Exception moveFailure) when (moveFailure is IOException or UnauthorizedAccessException)
            {
                return FallBackToMemory(path, log, moveFailure);
            }
        }
        try
        {
            return Connect(path, log);
        }
        catch (Exception e) when (IsStoreFailure(e))
        {
            return FallBackToMemory(path, log, e);
        }
    }

    /// <summary>A store that lives only as long as this object; for tests and for runs that must not touch the disk.</summary>
    public static PrefsStore InMemory(Log? log = null)
    {
        var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        Execute(connection, CreateTable);
        return new PrefsStore(connection, new Dictionary<string, PrefsEntry>(StringComparer.Ordinal), log, null);
    }

    public int GetInt(string key, int defaultValue = 0) =>
        Find(key, PrefsValueKind.Int) is { } entry ? entry.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        Find(key, PrefsValueKind.Float) is { } entry ? entry.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Find(key, PrefsValueKind.String) is { } entry ? entry.Text : defaultValue;

    public bool HasKey(string key)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        return _cache.ContainsKey(key);
    }

    public void SetInt(string key, int value)
    {
        var entry = Prepare(key, PrefsValueKind.Int);
        entry.Int = value;
        _upsert.Bind(3, (long)value);
        Write(_upsert, key);
    }

    public void SetFloat(string key, float value)
    {
        var entry = Prepare(key, PrefsValueKind.Float);
        entry.Float = value;
        _upsert.Bind(3, (double)value);
        Write(_upsert, key);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var entry = Prepare(key, PrefsValueKind.String);
        entry.Text = value;
        int needed = Encoding.UTF8.GetMaxByteCount(value.Length);
        if (needed > _textBuffer.Length) _textBuffer = new byte[needed];
        int length = Encoding.UTF8.GetBytes(value, _textBuffer);
        _upsert.Bind(3, _textBuffer.AsSpan(0, length));
        Write(_upsert, key);
    }

    public void DeleteKey(string key)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (!_cache.Remove(key, out var entry)) return;
        _delete.Bind(1, entry.KeyUtf8);
        Write(_delete, key);
    }

    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _cache.Clear();
        Write(_deleteAll, "(all keys)");
    }

    /// <summary>
    /// The explicit save the game asks for. Every write is already committed, so this only moves the
    /// journal's pages into the main file when no reader is in the way; it never waits.
    /// </summary>
    public void Save()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        // A checkpoint cannot fold what is not committed yet, so the frame's writes so far go first.
        if (_inTransaction)
        {
            CommitBatch();
            _batching = true;
        }
        _checkpoint?.Run();
    }

    public void Dispose()
    {
        if (_disposed) return;
        if (_inTransaction) CommitBatch();
        _disposed = true;
        _begin.Dispose();
        _commit.Dispose();
        _upsert.Dispose();
        _delete.Dispose();
        _deleteAll.Dispose();
        _checkpoint?.Dispose();
        _connection.Dispose();
    }

    PrefsEntry? Find(string key, PrefsValueKind kind)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        return _cache.TryGetValue(key, out var entry) && entry.Kind == kind ? entry : null;
    }

    /// <summary>Finds or adds the key's cache entry, gives it the new type and binds key and type to the upsert.</summary>
    PrefsEntry Prepare(string key, PrefsValueKind kind)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        ArgumentNullException.ThrowIfNull(key);
        if (!_cache.TryGetValue(key, out var entry))
        {
            entry = new PrefsEntry(Encoding.UTF8.GetBytes(key));
            _cache.Add(key, entry);
        }
        entry.Kind = kind;
        if (kind != PrefsValueKind.String) entry.Text = "";
        _upsert.Bind(1, entry.KeyUtf8);
        _upsert.Bind(2, (long)kind);
        return entry;
    }

    /// <summary>A failed write keeps the value in memory so this run stays consistent, and says so in the log.</summary>
    void Write(SqliteStatement statement, string key)
    {
        if (_batching && !_inTransaction)
        {
            if (_begin.Run() == raw.SQLITE_DONE) _inTransaction = true;
            else _log?.Error($"The preferences store could not start a batch: {_begin.LastError}");
        }
        int rc = statement.Run();
        if (rc != raw.SQLITE_DONE) _log?.Error($"The preferences store could not write \"{key}\": {statement.LastError}");
    }

    static PrefsStore Connect(string path, Log log)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // A pooled connection would keep the file open after Dispose, in the way of moving it aside.
            Pooling = false,
            // Seconds to wait for another process's lock before giving up, so that start-up never stalls long.
            DefaultTimeout = 1,
        }.ToString());
        try
        {
            connection.Open();
            var check = ExecuteScalar(connection, "PRAGMA quick_check");
            if (!string.Equals(check, "ok", StringComparison.Ordinal)) throw new InvalidDataException($"integrity check failed: {check}");
            Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = FULL");
            Execute(connection, "PRAGMA busy_timeout = 1000");
            Execute(connection, CreateTable);
            return new PrefsStore(connection, Load(connection, log), log, path);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    static Dictionary<string, PrefsEntry> Load(SqliteConnection connection, Log log)
    {
        var cache = new Dictionary<string, PrefsEntry>(StringComparer.Ordinal);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM prefs";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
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
                    log.Warning($"The preferences store has a value of unknown type under \"{key}\"; it is ignored.");
                    continue;
            }
            cache[key] = entry;
        }
        return cache;
    }

    static PrefsStore FallBackToMemory(string path, Log log, Exception cause)
    {
        log.Error($"No preferences store could be opened at \"{path}\" ({cause.Message}); this run keeps its values in memory only.");
        return InMemory(log);
    }

    static bool IsLocked(Exception e) =>
        e is SqliteException { SqliteErrorCode: raw.SQLITE_BUSY or raw.SQLITE_LOCKED };

    static bool IsStoreFailure(Exception e) =>
        e is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException;

    static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    static string? ExecuteScalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }
}
