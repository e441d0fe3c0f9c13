using System.Text;
using Quenzar.Platform.Logging;
using SQLitePCL;

namespace Quenzar.Platform.Storage;

/// <summary>
/// The persistent key-value store of the game: int, float and string values under string keys, kept in a
/// SQLite file (WAL journal with full sync). Reads come from an in-memory copy, which is the truth of the run;
/// every change also joins a list of pending writes. Outside a batch the list is committed when the call returns;
/// inside one (the engine opens one for each frame) it is committed in one transaction when the batch ends, so a
/// frame of brick hits costs one sync and a killed process loses at most the frame it was in. Main thread only.
/// </summary>
/// <remarks>
/// <para>A commit the file refuses (a full disk, a read-only folder, another program's lock) is rolled back as a
/// whole and its writes stay pending, in order, to be committed again — about once a second — until the file
/// takes them: nothing the run changed is lost while it lasts. The store then reads <see cref="PrefsStoreState.Waiting"/>
/// and raises <see cref="StateChanged"/>, and again when saving works again; the log says so once each way.</para>
/// <para>One copy of the game writes a data folder: the store holds an exclusive lock file while it runs. A second
/// copy reads the saved values and never writes (<see cref="PrefsStoreState.MemoryOnly"/>), and so does a run whose
/// file is there but cannot be read, which must not put its own values over the player's.</para>
/// <para>A key holds one value of one type. Setting a key with another type replaces the value and its type,
/// and a read of a key stored with another type returns the caller's default (an int key read as a float
/// is not converted), so a typo in a type shows up as a missing value instead of a silently reinterpreted one.
/// <see cref="HasKey"/> is true whatever the type.</para>
/// </remarks>
public sealed class PrefsStore : IDisposable
{
    readonly Dictionary<string, PrefsEntry> _cache;
    readonly List<PrefsEntry> _pending = new();
    readonly Log? _log;
    readonly string? _lockPath;
    FolderLock? _lock;
    StoreConnection? _connection;
    bool _clearFirst;
    bool _disposed;
    bool _batching;
    long _nextTryAt;
    int _refusals;

    PrefsStore(Dictionary<string, PrefsEntry> cache, Log? log, string? filePath, string? lockPath)
    {
        _cache = cache;
        _log = log;
        FilePath = filePath;
        _lockPath = lockPath;
    }

    /// <summary>The store's file, or null for an in-memory store.</summary>
    public string? FilePath { get; }

    public PrefsStoreState State { get; private set; }

    /// <summary>Why the store is not saving; <see cref="StoreProblem.None"/> while it is.</summary>
    public StoreProblem Problem { get; private set; }

    /// <summary>Changes the file has not taken yet.</summary>
    public int PendingWrites => _pending.Count + (_clearFirst ? 1 : 0);

    /// <summary>How long a refused commit waits before the next try; the wait doubles with each refusal in a row, up to eight times this.</summary>
    public TimeSpan RetryInterval { get; set; } = TimeSpan.FromSeconds(1);

    const int LongestWait = 8;

    /// <summary>Raised on the main thread when <see cref="State"/> changes.</summary>
    public event Action<PrefsStore>? StateChanged;

    /// <summary>
    /// Opens (or creates) the store file and takes the data folder's lock (<paramref name="lockPath"/>, by default
    /// a file beside the store). The game always starts: see the class remarks for what each fault leads to.
    /// </summary>
    public static PrefsStore Open(string path, Log log, string? lockPath = null)
    {
        ArgumentNullException.ThrowIfNull(log);
        path = Path.GetFullPath(path);
        lockPath = Path.GetFullPath(lockPath ?? path + ".lock");

        var folderLock = TakeLock(lockPath, out var heldElsewhere, out var lockProblem);
        if (heldElsewhere)
        {
            log.Error($"Another copy of the game is running with the data in \"{Path.GetDirectoryName(lockPath)}\"; this one plays on a copy of the saved values and saves nothing.");
            return new PrefsStore(StoreOpening.ReadSnapshot(path) ?? Empty(), log, path, lockPath) { State = PrefsStoreState.MemoryOnly, Problem = StoreProblem.OtherCopy };
        }
        var outcome = folderLock is null
            ? new StoreOutcome { Problem = StoreProblem.NotWritable, Reason = $"the lock file \"{lockPath}\" cannot be made: {lockProblem}", Values = StoreOpening.ReadSnapshot(path) }
            : StoreOpening.Open(path, log);

        if (outcome.Connection is not null)
            return new PrefsStore(outcome.Values!, log, path, lockPath) { _lock = folderLock, _connection = outcome.Connection };
        if (outcome.Values is { } known)
        {
            log.Error($"The preferences store \"{path}\" cannot be written ({outcome.Reason}); the game keeps its changes and saves them as soon as it can.");
            return new PrefsStore(known, log, path, lockPath) { _lock = folderLock, State = PrefsStoreState.Waiting, Problem = outcome.Problem };
        }
        log.Error($"The preferences store \"{path}\" could not be read ({outcome.Reason}); this run keeps its values in memory only and leaves the file as it is.");
        folderLock?.Dispose();
        return new PrefsStore(Empty(), log, path, lockPath) { State = PrefsStoreState.MemoryOnly, Problem = outcome.Problem };
    }

    /// <summary>A store that lives only as long as this object; for tests and for runs that must not touch the disk.</summary>
    public static PrefsStore InMemory(Log? log = null) => new(Empty(), log, null, null);

    /// <summary>Later writes wait for <see cref="CommitBatch"/> and are committed in one transaction.</summary>
    public void BeginBatch()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _batching = true;
    }

    /// <summary>Commits the writes made since <see cref="BeginBatch"/>, with any still pending; later writes commit at once again.</summary>
    public void CommitBatch()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _batching = false;
        TryCommit(force: false);
    }

    /// <summary>
    /// Makes the changes of <paramref name="change"/> in one commit, so the file holds all of them or none (a coin
    /// price and what it bought). Inside a batch they are already part of its one transaction.
    /// </summary>
    public void Atomically(Action change)
    {
        if (_batching)
        {
            change();
            return;
        }
        BeginBatch();
        try
        {
            change();
        }
        finally
        {
            CommitBatch();
        }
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
        Changed(entry);
    }

    public void SetFloat(string key, float value)
    {
        var entry = Prepare(key, PrefsValueKind.Float);
        entry.Float = value;
        Changed(entry);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var entry = Prepare(key, PrefsValueKind.String);
        entry.Text = value;
        Changed(entry);
    }

    public void DeleteKey(string key)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (!_cache.Remove(key, out var entry)) return;
        entry.Removed = true;
        Changed(entry);
    }

    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _cache.Clear();
        ForgetPending();
        _clearFirst = true;
        if (!_batching) TryCommit(force: false);
    }

    /// <summary>
    /// The explicit save the game asks for: commits whatever is pending now, even inside a batch, then moves the
    /// journal's pages into the main file when no reader is in the way; it never waits.
    /// </summary>
    public void Save()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        TryCommit(force: false);
        _connection?.Checkpoint();
    }

    /// <summary>Tries to commit everything pending now, whenever the last try was; true when nothing is left pending.</summary>
    public bool Flush()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        TryCommit(force: true);
        return PendingWrites == 0;
    }

    public void Dispose()
    {
        if (_disposed) return;
        TryCommit(force: true);
        if (PendingWrites > 0 && State != PrefsStoreState.MemoryOnly)
            _log?.Error($"The preferences store \"{FilePath}\" could not take {Changes(PendingWrites)} before closing; they are lost.");
        _disposed = true;
        _connection?.Dispose();
        _connection = null;
        _lock?.Dispose();
        _lock = null;
    }

    PrefsEntry? Find(string key, PrefsValueKind kind)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        return _cache.TryGetValue(key, out var entry) && entry.Kind == kind ? entry : null;
    }

    /// <summary>Finds or adds the key's cache entry and gives it the new type.</summary>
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
        return entry;
    }

    void Changed(PrefsEntry entry)
    {
        MarkPending(entry);
        if (!_batching) TryCommit(force: false);
    }

    // An entry joins the list once however often it changes; a deleted and re-added key is a second entry after the first.
    void MarkPending(PrefsEntry entry)
    {
        if (entry.Pending) return;
        entry.Pending = true;
        _pending.Add(entry);
    }

    void ForgetPending()
    {
        foreach (var entry in _pending) entry.Pending = false;
        _pending.Clear();
        _clearFirst = false;
    }

    void TryCommit(bool force)
    {
        if (_pending.Count == 0 && !_clearFirst) return;
        if (FilePath is null || State == PrefsStoreState.MemoryOnly)
        {
            // Nothing to write to: an in-memory store keeps no list, a memory-only one keeps it only to count.
            if (FilePath is null) ForgetPending();
            return;
        }
        if (State == PrefsStoreState.Waiting && !force && Environment.TickCount64 < _nextTryAt) return;
        if (_connection is null && !Reconnect()) return;

        int rc = _connection!.Commit(_clearFirst, _pending);
        if (rc == raw.SQLITE_DONE)
        {
            var written = PendingWrites;
            ForgetPending();
            _refusals = 0;
            if (State == PrefsStoreState.Waiting) Recovered(written);
            return;
        }
        var error = _connection.LastError;
        // The next try opens the file again, which checks it and says precisely what stands in the way.
        _connection.Dispose();
        _connection = null;
        Refused(StoreOpening.ProblemOf(rc), error);
    }

    /// <summary>Opens the file again after a refusal. It may have been replaced meanwhile, so the whole run is written.</summary>
    bool Reconnect()
    {
        if (_lock is null)
        {
            _lock = TakeLock(_lockPath!, out var heldElsewhere, out var problem);
            if (heldElsewhere)
            {
                _log?.Error($"Another copy of the game took the data in \"{Path.GetDirectoryName(_lockPath)}\" while this one could not save; this one saves nothing from now on.");
                SetState(PrefsStoreState.MemoryOnly, StoreProblem.OtherCopy);
                return false;
            }
            if (_lock is null)
            {
                Refused(StoreProblem.NotWritable, $"the lock file \"{_lockPath}\" cannot be made: {problem}");
                return false;
            }
        }
        var outcome = StoreOpening.Open(FilePath!, _log!);
        if (outcome.Connection is null)
        {
            Refused(outcome.Problem, outcome.Reason);
            return false;
        }
        _connection = outcome.Connection;
        foreach (var entry in _cache.Values) MarkPending(entry);
        return true;
    }

    void Refused(StoreProblem problem, string reason)
    {
        // Each try can cost a frame a moment (another program's lock is waited for briefly), so a lasting fault is tried less often.
        _refusals = Math.Min(_refusals + 1, 4);
        _nextTryAt = Environment.TickCount64 + (long)RetryInterval.TotalMilliseconds * Math.Min(1 << (_refusals - 1), LongestWait);
        if (State == PrefsStoreState.Waiting)
        {
            Problem = problem;
            return;
        }
        _log?.Error($"The preferences store \"{FilePath}\" cannot be written ({reason}); the game keeps its changes and saves them as soon as it can.");
        SetState(PrefsStoreState.Waiting, problem);
    }

    void Recovered(int written)
    {
        _log?.Info($"The preferences store \"{FilePath}\" is saving again: {Changes(written)} waiting were written.");
        SetState(PrefsStoreState.Saving, StoreProblem.None);
    }

    void SetState(PrefsStoreState state, StoreProblem problem)
    {
        State = state;
        Problem = problem;
        StateChanged?.Invoke(this);
    }

    static FolderLock? TakeLock(string lockPath, out bool heldElsewhere, out string? problem)
    {
        try
        {
            var folder = Path.GetDirectoryName(lockPath);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            heldElsewhere = false;
            problem = e.Message;
            return null;
        }
        return FolderLock.TryTake(lockPath, out heldElsewhere, out problem);
    }

    static Dictionary<string, PrefsEntry> Empty() => new(StringComparer.Ordinal);

    /// <summary>"1 change", "3 changes".</summary>
    public static string Changes(int count) => count == 1 ? "1 change" : $"{count} changes";
}
