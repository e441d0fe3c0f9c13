namespace Quenzar.Platform.Storage;

/// <summary>Whether the store's writes reach its file.</summary>
public enum PrefsStoreState
{
    /// <summary>Every write is committed at the end of its frame.</summary>
    Saving,
    /// <summary>The file cannot take writes for now (a full disk, a read-only folder, a lock): they are kept, in
    /// order, and committed together as soon as it can.</summary>
    Waiting,
    /// <summary>This run never writes the file: another copy of the game owns the folder, or the saved values could
    /// not be read and writing would put this run's values over them.</summary>
    MemoryOnly,
}
