using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quenzar.Platform.Storage;

/// <summary>
/// An open, checked store file and the statements prepared once on it. A commit writes the pending entries in
/// one transaction and either all of them land or none: a refused commit is rolled back and leaves the entries
/// pending for the next try.
/// </summary>
internal sealed class StoreConnection : IDisposable
{
    readonly SqliteConnection _connection;
    readonly SqliteStatement _upsert;
    readonly SqliteStatement _delete;
    readonly SqliteStatement _deleteAll;
    readonly SqliteStatement? _checkpoint;
    readonly SqliteStatement _begin;
    readonly SqliteStatement _commit;
    readonly SqliteStatement _rollback;
    byte[] _textBuffer = new byte[256];

    public StoreConnection(SqliteConnection connection, bool onDisk)
    {
        _connection = connection;
        var db = connection.Handle ?? throw new InvalidOperationException("The SQLite connection is not open.");
        _upsert = new SqliteStatement(db, "INSERT INTO prefs (key, kind, value) VALUES (?1, ?2, ?3) ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value");
        _delete = new SqliteStatement(db, "DELETE FROM prefs WHERE key = ?1");
        _deleteAll = new SqliteStatement(db, "DELETE FROM prefs");
        if (onDisk) _checkpoint = new SqliteStatement(db, "PRAGMA wal_checkpoint(PASSIVE)");
        // Immediate: the write lock is taken (or waited for) at the start, not halfway through the writes.
        _begin = new SqliteStatement(db, "BEGIN IMMEDIATE");
        _commit = new SqliteStatement(db, "COMMIT");
        _rollback = new SqliteStatement(db, "ROLLBACK");
    }

    /// <summary>SQLite's message for the last failure.</summary>
    public string LastError => raw.sqlite3_errmsg(_connection.Handle!).utf8_to_string();

    /// <summary>
    /// Writes every pending entry, after clearing the table first when <paramref name="clearFirst"/>, in one
    /// transaction. Returns SQLite's result code: SQLITE_DONE when all of it is committed.
    /// </summary>
    public int Commit(bool clearFirst, List<PrefsEntry> pending)
    {
        int rc = _begin.Run();
        if (rc != raw.SQLITE_DONE) return rc;
        if (clearFirst && (rc = _deleteAll.Run()) != raw.SQLITE_DONE) return Abandon(rc);
        foreach (var entry in pending)
        {
            rc = entry.Removed ? Delete(entry) : Upsert(entry);
            if (rc != raw.SQLITE_DONE) return Abandon(rc);
        }
        rc = _commit.Run();
        return rc == raw.SQLITE_DONE ? rc : Abandon(rc);
    }

    /// <summary>Moves the journal's committed pages into the main file when no reader is in the way; never waits.</summary>
    public void Checkpoint() => _checkpoint?.Run();

    int Upsert(PrefsEntry entry)
    {
        _upsert.Bind(1, entry.KeyUtf8);
        _upsert.Bind(2, (long)entry.Kind);
        switch (entry.Kind)
        {
            case PrefsValueKind.Int: _upsert.Bind(3, (long)entry.Int); break;
            case PrefsValueKind.Float: _upsert.Bind(3, (double)entry.Float); break;
            default:
                int needed = Encoding.UTF8.GetMaxByteCount(entry.Text.Length);
                if (needed > _textBuffer.Length) _textBuffer = new byte[needed];
                int length = Encoding.UTF8.GetBytes(entry.Text, _textBuffer);
                _upsert.Bind(3, _textBuffer.AsSpan(0, length));
                break;
        }
        return _upsert.Run();
    }

    int Delete(PrefsEntry entry)
    {
        _delete.Bind(1, entry.KeyUtf8);
        return _delete.Run();
    }

    // The first failure is what the caller hears about; the rollback's own outcome changes nothing it can do.
    int Abandon(int rc)
    {
        _rollback.Run();
        return rc;
    }

    public void Dispose()
    {
        _begin.Dispose();
        _commit.Dispose();
        _rollback.Dispose();
        _upsert.Dispose();
        _delete.Dispose();
        _deleteAll.Dispose();
        _checkpoint?.Dispose();
        _connection.Dispose();
    }
}
