using SQLitePCL;

namespace Quenzar.Platform.Storage;

/// <summary>
/// One statement prepared once on the store's connection and reused for every call. It talks to SQLite's
/// own API, below the ADO.NET command layer, because that layer boxes parameter values and builds a reader
/// object per execution, and the store writes on gameplay paths.
/// </summary>
internal sealed class SqliteStatement : IDisposable
{
    readonly sqlite3 _db;
    readonly sqlite3_stmt _stmt;

    public SqliteStatement(sqlite3 db, string sql)
    {
        _db = db;
        int rc = raw.sqlite3_prepare_v2(db, sql, out _stmt);
        if (rc != raw.SQLITE_OK) throw new InvalidOperationException($"SQLite could not prepare \"{sql}\": {raw.sqlite3_errmsg(db).utf8_to_string()}");
    }

    static readonly byte[] EmptyText = [0];

    /// <summary>Binds text given as UTF-8 without a terminator. An empty span would reach SQLite as a null
    /// pointer and bind NULL, so empty text goes through the terminated form.</summary>
    public void Bind(int index, ReadOnlySpan<byte> utf8Text)
    {
        if (utf8Text.IsEmpty) raw.sqlite3_bind_text(_stmt, index, utf8z.FromSpan(EmptyText));
        else raw.sqlite3_bind_text(_stmt, index, utf8Text);
    }
    public void Bind(int index, long value) => raw.sqlite3_bind_int64(_stmt, index, value);
    public void Bind(int index, double value) => raw.sqlite3_bind_double(_stmt, index, value);

    /// <summary>Runs the statement to its end and resets it for the next call. Returns SQLite's result code
    /// (SQLITE_DONE on success); the error text is read through <see cref="LastError"/> only when needed.</summary>
    public int Run()
    {
        int rc;
        do rc = raw.sqlite3_step(_stmt);
        while (rc == raw.SQLITE_ROW);
        raw.sqlite3_reset(_stmt);
        raw.sqlite3_clear_bindings(_stmt);
        return rc;
    }

    public string LastError => raw.sqlite3_errmsg(_db).utf8_to_string();

    public void Dispose() => raw.sqlite3_finalize(_stmt);
}
