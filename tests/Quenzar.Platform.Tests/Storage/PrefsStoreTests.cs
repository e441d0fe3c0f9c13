/*
 * Exercises PrefsStore against real files in a temporary folder, and against an in-memory store
 * where the disk does not matter. Many tests write through one store, close it and open a second
 * on the same path, so the second can only answer from what reached the disk. Others read the file
 * through a separate SQLite connection while the store is still open, to see what is committed at
 * that moment. The last tests supply a damaged, impossible or locked path, or move files aside
 * directly, and check the log, the store's state and the files left behind.
 */
using Microsoft.Data.Sqlite;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Storage;

namespace Quenzar.Platform.Tests.Storage;

public sealed class PrefsStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case starts with an empty folder
    /// and an empty log. The assertions that expect exactly one log entry rely on that.
    /// </summary>
    readonly TempFolder _folder = new();
    readonly Log _log = new();

    string StorePath => _folder.File("prefs.sqlite");

    /// <summary>
    /// Runs after the test method has returned, so stores held in using variables are already
    /// closed when the folder goes.
    /// </summary>
    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Closes the given store before opening the next one, so the two never hold the file together.
    /// The caller must use only the returned store afterwards.
    /// </summary>
    PrefsStore Reopen(PrefsStore store)
    {
        store.Dispose();
        return PrefsStore.Open(StorePath, _log);
    }

    /// <summary>
    /// The fallback 7 is none of the tested values, so a lost value cannot pass for a stored one.
    /// With a fallback of 0 the first case would pass even if nothing had been saved.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void Int_values_come_back_after_reopening(int value)
    {
        var store = PrefsStore.Open(StorePath, _log);
        store.SetInt("monedas_", value);
        // Reads from the live store first, which tells a failed set apart from a failed save.
        Assert.Equal(value, store.GetInt("monedas_", 7));
        using var reopened = Reopen(store);
        Assert.Equal(value, reopened.GetInt("monedas_", 7));
    }

    /// <summary>
    /// NaN is the hard case: SQLite turns a NaN stored as a REAL into NULL. Assert.Equal treats two
    /// NaN values as equal, so the comparison works for it too.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1.5f)]
    [InlineData(0.1f)]
    [InlineData(float.MaxValue)]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    public void Float_values_come_back_exactly_after_reopening(float value)
    {
        var store = PrefsStore.Open(StorePath, _log);
        store.SetFloat("valorFocus_", value);
        using var reopened = Reopen(store);
        Assert.Equal(value, reopened.GetFloat("valorFocus_", 7f));
    }

    /// <summary>
    /// The empty string must count as a stored value, hence HasKey and a non-empty fallback. The
    /// last case would show text cut at the NUL character or broken by the quote.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("ejemplo")]
    [InlineData("ポイント： \n포인트")]
    [InlineData("quote ' and \0 nul")]
    public void String_values_come_back_after_reopening(string value)
    {
        var store = PrefsStore.Open(StorePath, _log);
        store.SetString("nombreJugador", value);
        using var reopened = Reopen(store);
        Assert.True(reopened.HasKey("nombreJugador"));
        Assert.Equal(value, reopened.GetString("nombreJugador", "default"));
    }

    [Fact]
    public void A_long_string_after_short_ones_is_stored_whole()
    {
        var store = PrefsStore.Open(StorePath, _log);
        // Each 'é' takes two bytes in UTF-8, so 5000 characters become 10000 bytes. Space sized by
        // character count, or left over from the short value before it, would cut the text.
        var longText = new string('é', 5000);
        store.SetString("a", "short");
        store.SetString("b", longText);
        // A short value written after the long one must not keep any of the longer text's tail.
        store.SetString("a", "again");
        using var reopened = Reopen(store);
        Assert.Equal(longText, reopened.GetString("b"));
        Assert.Equal("again", reopened.GetString("a"));
    }

    /// <summary>
    /// Covers both forms of each getter: without a fallback they give 0, 0f and the empty string,
    /// otherwise the caller's value.
    /// </summary>
    [Fact]
    public void Absent_keys_read_as_the_given_default()
    {
        using var store = PrefsStore.InMemory();
        Assert.False(store.HasKey("monedas_"));
        Assert.Equal(0, store.GetInt("monedas_"));
        Assert.Equal(1, store.GetInt("Achievement3_", 1));
        Assert.Equal(0f, store.GetFloat("valorFocus_"));
        Assert.Equal(0.5f, store.GetFloat("valorFocus_", 0.5f));
        Assert.Equal("", store.GetString("NEXT_REWARD_TIME"));
        Assert.Equal("x", store.GetString("NEXT_REWARD_TIME", "x"));
    }

    /// <summary>
    /// Nothing is converted between types: the int 3 does not read as 3f, nor the string "12" as
    /// 12. The final check shows that a mismatched read leaves the key in place.
    /// </summary>
    [Fact]
    public void A_read_with_another_type_than_stored_returns_the_default()
    {
        using var store = PrefsStore.InMemory();
        store.SetInt("i", 3);
        store.SetFloat("f", 2.5f);
        store.SetString("s", "12");

        Assert.Equal(-1f, store.GetFloat("i", -1f));
        Assert.Equal("d", store.GetString("i", "d"));
        Assert.Equal(-1, store.GetInt("f", -1));
        Assert.Equal(-1, store.GetInt("s", -1));
        Assert.True(store.HasKey("i") && store.HasKey("f") && store.HasKey("s"));
    }

    [Fact]
    public void Writing_a_key_with_another_type_replaces_its_type_on_disk()
    {
        var store = PrefsStore.Open(StorePath, _log);
        store.SetInt("k", 5);
        store.SetString("k", "five");
        using var reopened = Reopen(store);
        // Getting the fallback here proves that the earlier 5 did not survive beside the string
        // under the same key.
        Assert.Equal(-1, reopened.GetInt("k", -1));
        Assert.Equal("five", reopened.GetString("k"));
    }

    [Fact]
    public void Deleted_keys_stay_deleted_after_reopening()
    {
        var store = PrefsStore.Open(StorePath, _log);
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.DeleteKey("a");
        // Deleting a key that was never stored must pass without an exception.
        store.DeleteKey("never-stored");
        Assert.False(store.HasKey("a"));

        store = Reopen(store);
        Assert.False(store.HasKey("a"));
        Assert.Equal(2, store.GetInt("b"));

        store.DeleteAll();
        Assert.False(store.HasKey("b"));
        // A write straight after DeleteAll must survive reopening, so the clearing may not swallow
        // later writes.
        store.SetInt("c", 3);
        using var reopened = Reopen(store);
        Assert.False(reopened.HasKey("b"));
        Assert.Equal(3, reopened.GetInt("c"));
    }

    /// <summary>What another connection (another process) reads from the file now.</summary>
    long? ReadFromOutside(string key)
    {
        // Without pooling, disposing the connection really closes its file handle. Read-only mode
        // keeps this check from creating or changing the file.
        using var other = new SqliteConnection($"Data Source={StorePath};Pooling=False;Mode=ReadOnly");
        other.Open();
        using var command = other.CreateCommand();
        command.CommandText = "SELECT value FROM prefs WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        // SQLite integers arrive as long. A missing row gives null, which is how a test sees that
        // a key has not reached the file.
        return command.ExecuteScalar() is long value ? value : null;
    }

    [Fact]
    public void Writes_in_a_batch_reach_the_file_together_when_it_ends_and_outside_one_at_once()
    {
        using var store = PrefsStore.Open(StorePath, _log);
        store.SetInt("monedas_", 1);
        Assert.Equal(1, ReadFromOutside("monedas_"));

        store.BeginBatch();
        store.SetInt("puntuacionJugador_", 10);
        // Writes the same key twice in one batch: only the last value, 35, may be in the file
        // after the commit.
        store.SetInt("puntuacionJugador_", 35);
        store.SetInt("monedas_", 2);
        // The run reads its own writes at once; the file has them only when the batch ends.
        Assert.Equal(35, store.GetInt("puntuacionJugador_"));
        Assert.Null(ReadFromOutside("puntuacionJugador_"));
        Assert.Equal(1, ReadFromOutside("monedas_"));
        store.CommitBatch();
        Assert.Equal(35, ReadFromOutside("puntuacionJugador_"));
        Assert.Equal(2, ReadFromOutside("monedas_"));

        // Once the batch has ended, a single write must be visible outside at once again.
        store.SetInt("monedas_", 3);
        Assert.Equal(3, ReadFromOutside("monedas_"));
    }

    [Theory]
    [InlineData("dispose")]
    [InlineData("save")]
    public void An_open_batch_is_committed_by_save_and_by_closing_the_store(string how)
    {
        var store = PrefsStore.Open(StorePath, _log);
        store.BeginBatch();
        store.SetInt("capsula_iman_", 4);
        if (how == "save") store.Save();
        else store.Dispose();
        Assert.Equal(4, ReadFromOutside("capsula_iman_"));
        if (how == "save")
        {
            // Save commits what the batch holds but leaves the batch open, so 5 stays out of the
            // file until CommitBatch.
            store.SetInt("capsula_iman_", 5);
            Assert.Equal(4, ReadFromOutside("capsula_iman_"));
            store.CommitBatch();
            Assert.Equal(5, ReadFromOutside("capsula_iman_"));
            // Closed only in this branch, because the other case has already disposed the store as
            // its way of committing.
            store.Dispose();
        }
    }

    [Fact]
    public void Save_folds_the_journal_into_the_main_file()
    {
        using var store = PrefsStore.Open(StorePath, _log);
        store.SetInt("variableLevelLoader_", 12);
        store.SetString("NEXT_REWARD_TIME", "5249314406129831936");
        store.Save();

        // Only the main file is copied: without the checkpoint the values would still be in the journal.
        var copy = _folder.File("copy.sqlite");
        File.Copy(StorePath, copy);
        using var fromMainFile = PrefsStore.Open(copy, _log);
        Assert.Equal(12, fromMainFile.GetInt("variableLevelLoader_"));
        Assert.Equal("5249314406129831936", fromMainFile.GetString("NEXT_REWARD_TIME"));
    }

    /// <summary>
    /// The fixed seed gives the same bytes on each run. The header text is 16 bytes long, so the
    /// page size follows at offset 16, high byte first: 0x10 0x00 is 4096, and the 8192 bytes make
    /// two pages. Cloning leaves the first array as pure noise.
    /// </summary>
    public static TheoryData<byte[]> DamagedFiles()
    {
        var random = new Random(7);
        var garbage = new byte[8192];
        random.NextBytes(garbage);
        // A real SQLite header followed by noise: recognised as a database, then found malformed.
        var badPages = (byte[])garbage.Clone();
        "SQLite format 3\0"u8.CopyTo(badPages);
        badPages[16] = 0x10; // page size 4096
        badPages[17] = 0x00;
        return new TheoryData<byte[]> { garbage, badPages };
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_kept_aside_and_a_fresh_store_is_used(byte[] damaged)
    {
        File.WriteAllBytes(StorePath, damaged);

        // The block closes the fresh store before the folder is inspected and the path is opened
        // again.
        using (var store = PrefsStore.Open(StorePath, _log))
        {
            Assert.False(store.HasKey("monedas_"));
            store.SetInt("monedas_", 40);
        }

        var kept = Directory.GetFiles(_folder.Path, "prefs.sqlite.corrupt-*");
        Assert.Single(kept);
        Assert.Equal(damaged, File.ReadAllBytes(kept[0]));
        var warning = Assert.Single(_log.Recent);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(Path.GetFileName(kept[0]), warning.Message);

        using var reopened = PrefsStore.Open(StorePath, _log);
        Assert.Equal(40, reopened.GetInt("monedas_"));
        // Still one entry: the replacement file opens without a new warning.
        Assert.Single(_log.Recent);
    }

    [Fact]
    public void A_place_where_no_file_can_be_made_gives_a_working_store_that_waits_to_save()
    {
        // An ordinary file stands where the path needs a folder, so no database can be created
        // below it.
        var blocker = _folder.File("not-a-folder");
        File.WriteAllText(blocker, "");

        using var store = PrefsStore.Open(Path.Combine(blocker, "prefs.sqlite"), _log);
        store.RetryInterval = TimeSpan.Zero;
        // With no wait between retries, repeated writes have every chance to fail again. Ten
        // writes to one key must still count as one pending write and log one error.
        for (var i = 0; i < 10; i++) store.SetInt("monedas_", 5);

        Assert.Equal(5, store.GetInt("monedas_"));
        Assert.Equal(PrefsStoreState.Waiting, store.State);
        Assert.Equal(1, store.PendingWrites);
        Assert.Equal(LogLevel.Error, Assert.Single(_log.Recent).Level);
    }

    [Fact]
    public void A_store_locked_by_another_process_is_left_alone_and_the_run_uses_memory()
    {
        using (var store = PrefsStore.Open(StorePath, _log)) store.SetInt("monedas_", 9);
        using (var locker = new SqliteConnection($"Data Source={StorePath};Pooling=False"))
        {
            locker.Open();
            using (var command = locker.CreateCommand())
            {
                // In WAL mode BEGIN EXCLUSIVE alone still admits readers; the exclusive locking
                // mode shuts them out as well.
                command.CommandText = "PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE;";
                command.ExecuteNonQuery();
            }

            using var blocked = PrefsStore.Open(StorePath, _log);
            Assert.NotEqual(PrefsStoreState.Saving, blocked.State);
            Assert.Equal(StoreProblem.Busy, blocked.Problem);
            Assert.Equal(LogLevel.Error, Assert.Single(_log.Recent).Level);
        }

        // A busy file must not be mistaken for a damaged one, or the player's good data would be
        // moved away. The 9 read below confirms that it stayed.
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.corrupt-*"));
        using var reopened = PrefsStore.Open(StorePath, _log);
        Assert.Equal(9, reopened.GetInt("monedas_"));
    }

    /// <summary>
    /// Both calls get the same time, so a name built from the time alone would collide and the
    /// second move could lose the first copy. The "-wal" file must move along under the matching
    /// name, since SQLite pairs the two by name.
    /// </summary>
    [Fact]
    public void Moving_aside_twice_in_the_same_second_keeps_both_copies()
    {
        var time = new DateTime(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);
        File.WriteAllText(StorePath, "first");
        File.WriteAllText(StorePath + "-wal", "journal");
        var first = StoreFiles.MoveAside(StorePath, time);
        File.WriteAllText(StorePath, "second");
        var second = StoreFiles.MoveAside(StorePath, time);

        Assert.NotEqual(first, second);
        Assert.Equal("first", File.ReadAllText(first));
        Assert.Equal("journal", File.ReadAllText(first + "-wal"));
        Assert.Equal("second", File.ReadAllText(second));
        Assert.False(File.Exists(StorePath));
    }
}
