namespace Quenzar.Bench;

/// <summary>Where a benchmark's engine keeps the player profile.</summary>
public enum StoreKind
{
    /// <summary>The SQLite file in the data folder, every write committed and synced as in the shipped game.</summary>
    File,

    /// <summary>An in-memory SQLite store: the same code paths without the disk.</summary>
    Memory,
}
