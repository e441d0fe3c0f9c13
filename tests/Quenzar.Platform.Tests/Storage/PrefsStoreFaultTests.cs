/*
 * Runs the preferences store on real SQLite files while something around them goes wrong, then
 * reads the rows back to see what was saved. FaultFree plays the same number of frames on a
 * healthy folder and gives the rows to compare with. The disk tests work on a small mounted Tmpfs
 * whose space and write access they can change; the others use _folder. A typical test saves a
 * profile, closes the store, causes the fault, opens and plays again, lifts the fault, and closes
 * the store before reading the rows. State, Problem and the entries in _log show what the player
 * would be told on the way.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Storage;
using Quenzar.Platform.Tests.TestSupport;

namespace Quenzar.Platform.Tests.Storage;

/// <summary>
/// Faults of the machine around a real store file: a disk that fills, a folder that turns read-only, strange
/// files beside the store, tables of another layout, a second copy on the same folder. In every case what the
/// run changed reaches the file once the fault is gone, exactly as a run without the fault leaves it, and
/// nothing that could be read is moved aside.
/// </summary>
public sealed class PrefsStoreFaultTests : IDisposable
{
    /// <summary>
    /// xUnit creates and disposes one instance per test and per theory row, so the log counts below
    /// start from zero each time.
    /// </summary>
    readonly TempFolder _folder = new();
    readonly Log _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    /// <summary>What the file holds after the same frames of play on a healthy disk.</summary>
    static List<(string, long, string?)> FaultFree(params int[] framesPerRun)
    {
        using var folder = new TempFolder();
        // One ProfilePlay spans all the runs while the store is reopened for each, so
        // FaultFree(80, 121) means 80 frames, a close, a new open and 121 more frames.
        var play = new ProfilePlay();
        using var log = new Log();
        foreach (var frames in framesPerRun)
        {
            // Disposed at the end of each pass, so the store is closed before the next run opens
            // it and before the rows are read.
            using var store = PrefsStore.Open(folder.File("prefs.sqlite"), log);
            play.Run(store, frames);
        }
        return StoreRows.Read(folder.File("prefs.sqlite"));
    }

    /// <summary>
    /// Sets the wait between retries to zero. The frames here run far faster than real play, so
    /// with a real wait a test could end before the store tried again. The interval is set after
    /// Open, which itself still runs with the default.
    /// </summary>
    static PrefsStore OpenRetryingAtOnce(string path, Log log)
    {
        var store = PrefsStore.Open(path, log);
        store.RetryInterval = TimeSpan.Zero;
        return store;
    }

    int Count(LogLevel level) => _log.Recent.Count(e => e.Level == level);

    static void AssertNothingMovedAside(string folder) => Assert.Empty(Directory.GetFiles(folder, "*.corrupt-*"));

    [MountFact]
    public void A_disk_that_fills_during_play_and_empties_again_loses_no_write_and_says_so_once_each_way()
    {
        using var disk = new Tmpfs(8192);
        var path = disk.File("prefs.sqlite");
        var states = new List<PrefsStoreState>();
        var play = new ProfilePlay();
        using (var store = OpenRetryingAtOnce(path, _log))
        {
            // Records changes, not the state at the start, so the expected pair Waiting, Saving
            // means the store went each way exactly once.
            store.StateChanged += s => states.Add(s.State);
            play.Run(store, 300, frame =>
            {
                // The disk is full from frame 100 to frame 200 of 300, which leaves the rest of
                // the run to recover in.
                if (frame == 100) disk.Fill();
                if (frame == 200) disk.Empty();
            });
            // Checked while the store is still open, so the recovery has to come from play itself
            // and not from closing the store.
            Assert.Equal(PrefsStoreState.Saving, store.State);
            Assert.Equal(0, store.PendingWrites);
        }

        Assert.Equal([PrefsStoreState.Waiting, PrefsStoreState.Saving], states);
        Assert.Equal(1, Count(LogLevel.Error));
        Assert.Single(_log.Recent, e => e.Message.Contains("saving again"));
        Assert.Equal(FaultFree(300), StoreRows.Read(path));
        AssertNothingMovedAside(disk.Path);
    }

    [MountFact]
    public void A_full_disk_at_start_keeps_the_saved_profile_and_saves_the_run_once_space_is_back()
    {
        // The case of 120 opens a saved profile on a full disk; the case of 0 has no store file at
        // all, so the store must start with no room to create one.
        foreach (var saved in new[] { 120, 0 })
        {
            using var disk = new Tmpfs(8192);
            var path = disk.File("prefs.sqlite");
            var play = new ProfilePlay();
            if (saved > 0)
                using (var before = PrefsStore.Open(path, _log)) play.Run(before, saved);
            disk.Fill();

            using (var store = OpenRetryingAtOnce(path, _log))
            {
                // MemoryOnly is the state in which a second copy further down refuses to save,
                // whereas this run still has to reach the disk.
                Assert.NotEqual(PrefsStoreState.MemoryOnly, store.State);
                // Each frame of play adds 35 points: 120 saved frames give 4200, and with nothing
                // saved the missing key reads as 0.
                Assert.Equal(35 * saved, store.GetInt("puntuacionJugador_"));
                play.Run(store, 60);
                Assert.Equal(PrefsStoreState.Waiting, store.State);
                disk.Empty();
                play.Run(store, 60);
                Assert.Equal(PrefsStoreState.Saving, store.State);
            }

            // The two stretches of 60 frames share one open store, so they count as a single run
            // of 120 in the comparison.
            Assert.Equal(saved > 0 ? FaultFree(saved, 120) : FaultFree(120), StoreRows.Read(path));
            AssertNothingMovedAside(disk.Path);
        }
    }

    [MountFact]
    public void A_read_only_folder_keeps_the_profile_says_so_once_and_saves_the_run_when_it_can_be_written_again()
    {
        using var disk = new Tmpfs(8192);
        var path = disk.File("prefs.sqlite");
        var play = new ProfilePlay();
        using (var before = PrefsStore.Open(path, _log)) play.Run(before, 80);
        disk.MakeReadOnly();
        try
        {
            using var store = OpenRetryingAtOnce(path, _log);
            // The fault is already noticed by Open, before this run has written anything, and the
            // saved 80 frames, 2800 points, can still be read.
            Assert.Equal(PrefsStoreState.Waiting, store.State);
            Assert.Equal(StoreProblem.NotWritable, store.Problem);
            Assert.Equal(35 * 80, store.GetInt("puntuacionJugador_"));
            play.Run(store, 120);
            // The store may retry throughout these 120 frames, yet it must log the failure once
            // and not per attempt.
            Assert.Equal(1, Count(LogLevel.Error));

            disk.MakeWritable();
            // A single frame after write access returns is enough to save all that was waiting; it
            // makes the run 121 frames long in the comparison below.
            play.Run(store, 1);
            Assert.Equal(PrefsStoreState.Saving, store.State);
        }
        finally
        {
            // Lifts the fault even when an assert above fails; when the test passes this is the
            // second call, so MakeWritable has to accept a folder that is already writable.
            disk.MakeWritable();
        }
        Assert.Equal(FaultFree(80, 121), StoreRows.Read(path));
        AssertNothingMovedAside(disk.Path);
    }

    [MountFact]
    public void A_store_file_that_may_not_be_written_keeps_the_profile_and_saves_the_run_once_it_may()
    {
        using var disk = new Tmpfs(8192);
        var path = disk.File("prefs.sqlite");
        var play = new ProfilePlay();
        using (var before = PrefsStore.Open(path, _log)) play.Run(before, 80);
        // Immutable: not even root may write it, as a file of another user's is to a player.
        Chattr("+i", path);
        try
        {
            using var store = OpenRetryingAtOnce(path, _log);
            Assert.Equal(35 * 80, store.GetInt("puntuacionJugador_"));
            play.Run(store, 50);
            Assert.Equal(PrefsStoreState.Waiting, store.State);
            Assert.Equal(StoreProblem.NotWritable, store.Problem);
            Chattr("-i", path);
            play.Run(store, 1);
            Assert.Equal(PrefsStoreState.Saving, store.State);
        }
        finally
        {
            // An immutable file cannot be deleted, so the flag comes off even when an assert
            // fails. When the test passes it is cleared twice, and the second chattr must also
            // exit with 0.
            Chattr("-i", path);
        }
        Assert.Equal(FaultFree(80, 51), StoreRows.Read(path));
        AssertNothingMovedAside(disk.Path);
        Assert.Equal(1, Count(LogLevel.Error));
    }

    /// <summary>
    /// Checking the exit code stops the test if the flag could not be changed; otherwise it would
    /// go on without the fault it is meant to have.
    /// </summary>
    static void Chattr(string change, string path)
    {
        using var chattr = Process.Start("chattr", [change, path]);
        chattr.WaitForExit();
        Assert.Equal(0, chattr.ExitCode);
    }

    /// <summary>
    /// The suffix is added to the store's path: -wal and -shm are the files SQLite keeps beside a
    /// database, and the empty suffix is the store file itself.
    /// </summary>
    public static TheoryData<string, string> StrangeNeighbours() => new()
    {
        { "-wal", "folder" },
        { "-shm", "folder" },
        { "-wal", "pipe" },
        { "", "pipe" },
        { "", "folder" },
    };

    [Theory]
    [MemberData(nameof(StrangeNeighbours))]
    public async Task A_folder_or_a_pipe_where_a_store_file_belongs_is_reported_and_moves_nothing_aside(string suffix, string what)
    {
        var path = _folder.File("prefs.sqlite");
        using (var before = PrefsStore.Open(path, _log)) before.SetInt("monedas_", 12);
        var strange = path + suffix;
        // Frees the name for the folder or pipe. With the empty suffix it is the store file itself
        // that goes.
        if (File.Exists(strange)) File.Delete(strange);
        if (what == "folder") Directory.CreateDirectory(strange);
        else MakePipe(strange);

        // A pipe opened for reading waits for a writer: the open must never touch it.
        var opening = Task.Run(() => PrefsStore.Open(path, _log));
        // If Open blocks, WhenAny returns the delay after 20 seconds and the assert fails instead
        // of hanging the run. Awaiting the task afterwards also rethrows whatever Open threw.
        Assert.Same(opening, await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(20))));
        using var store = await opening;

        Assert.NotEqual(PrefsStoreState.Saving, store.State);
        Assert.Equal(1, Count(LogLevel.Error));
        AssertNothingMovedAside(_folder.Path);
        if (suffix == "")
        {
            // The saved value cannot be read, so this run must not write over it.
            Assert.Equal(PrefsStoreState.MemoryOnly, store.State);
            return;
        }
        Assert.Equal(12, store.GetInt("monedas_"));
        // Written while the fault still stands, so the value is held in memory until the Flush
        // below puts it in the file.
        store.SetInt("monedas_", 13);
        // Deleting a folder this way throws if it has anything in it, so this also shows that the
        // store put nothing there.
        if (what == "folder") Directory.Delete(strange);
        else File.Delete(strange);
        // This store keeps its normal retry interval, so the test asks for the save directly
        // instead of waiting for a retry.
        Assert.True(store.Flush());
        Assert.Equal(PrefsStoreState.Saving, store.State);
        // Closes the file before it is reopened; the using declaration disposes the store again at
        // the end of the test, so a second Dispose must do no harm.
        store.Dispose();
        using var reopened = PrefsStore.Open(path, _log);
        Assert.Equal(13, reopened.GetInt("monedas_"));
    }

    /// <summary>
    /// The flag says whether the values can be carried over. They can when prefs offers the columns
    /// key, kind and value, even without a primary key or as a view; they cannot when the columns
    /// have other names or there is no prefs at all.
    /// </summary>
    public static TheoryData<string, bool> ForeignLayouts() => new()
    {
        { "CREATE TABLE prefs (key TEXT, kind INTEGER, value); INSERT INTO prefs VALUES ('monedas_', 0, 12), ('nombreJugador', 2, 'Ana');", true },
        { "CREATE TABLE datos (key TEXT, kind INTEGER, value); INSERT INTO datos VALUES ('monedas_', 0, 12), ('nombreJugador', 2, 'Ana'); CREATE VIEW prefs AS SELECT * FROM datos;", true },
        { "CREATE TABLE prefs (clave TEXT PRIMARY KEY, valor); INSERT INTO prefs VALUES ('monedas_', 12);", false },
        { "CREATE TABLE cosas (a, b); INSERT INTO cosas VALUES (1, 2);", false },
    };

    [Theory]
    [MemberData(nameof(ForeignLayouts))]
    public void A_store_of_another_layout_is_kept_aside_and_what_it_holds_in_this_games_terms_is_kept(string sql, bool readable)
    {
        var path = _folder.File("prefs.sqlite");
        // Without pooling, disposing the connection really closes the file, so no handle is left
        // on it when the store opens it and moves it aside.
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }

        using (var store = PrefsStore.Open(path, _log))
        {
            Assert.Equal(PrefsStoreState.Saving, store.State);
            // Where the layout cannot be read, the keys count as missing and give the defaults, 0
            // and an empty string.
            Assert.Equal(readable ? 12 : 0, store.GetInt("monedas_"));
            Assert.Equal(readable ? "Ana" : "", store.GetString("nombreJugador"));
            store.SetInt("collectables_", 5);
        }
        Assert.Single(Directory.GetFiles(_folder.Path, "prefs.sqlite.corrupt-*"));
        Assert.Equal(LogLevel.Warning, Assert.Single(_log.Recent).Level);

        // The file now in its place is this game's own: it opens without a word, every start.
        using var reopened = PrefsStore.Open(path, _log);
        Assert.Equal(5, reopened.GetInt("collectables_"));
        Assert.Equal(readable ? 12 : 0, reopened.GetInt("monedas_"));
        // Still the one warning from the first open, so the replacement file was accepted without
        // another entry.
        Assert.Single(_log.Recent);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_plays_on_the_saved_values_and_writes_nothing()
    {
        var path = _folder.File("prefs.sqlite");
        var lockFile = _folder.File("quenzar.lock");
        // The lock file is what tells the copies apart: the first open holds it until it is
        // disposed, and a later open with the same path finds it taken.
        using var first = PrefsStore.Open(path, _log, lockFile);
        first.SetInt("puntuacionJugador_", 500);

        using (var second = PrefsStore.Open(path, _log, lockFile))
        {
            Assert.Equal(PrefsStoreState.MemoryOnly, second.State);
            Assert.Equal(StoreProblem.OtherCopy, second.Problem);
            // The first copy is still open, so its 500 must already be in the file for the second
            // to read it.
            Assert.Equal(500, second.GetInt("puntuacionJugador_"));
            second.SetInt("puntuacionJugador_", 9000);
            // The 9000 stays with the second copy as one pending write: Flush reports false, and
            // disposing the store must not write it either.
            Assert.False(second.Flush());
            Assert.Equal(1, second.PendingWrites);
        }
        first.SetInt("puntuacionJugador_", 535);
        first.Dispose();

        // One row holding 535 proves that the 9000 never reached the file and that the first copy
        // could still save after the second had closed.
        Assert.Equal(("puntuacionJugador_", 0L, "535"), Assert.Single(StoreRows.Read(path)));
        // With the first copy disposed the lock is free again, so the next open is a normal store
        // that saves.
        using var afterwards = PrefsStore.Open(path, _log, lockFile);
        Assert.Equal(PrefsStoreState.Saving, afterwards.State);
    }

    static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", path);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
