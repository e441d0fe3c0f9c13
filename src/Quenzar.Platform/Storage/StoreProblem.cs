namespace Quenzar.Platform.Storage;

/// <summary>Why the store is not saving, in the terms a player can act on.</summary>
public enum StoreProblem
{
    None,
    /// <summary>The disk holding the data folder is full.</summary>
    DiskFull,
    /// <summary>The folder or the file may not be written (permissions, a read-only disk).</summary>
    NotWritable,
    /// <summary>Another program holds the file's lock.</summary>
    Busy,
    /// <summary>Another copy of the game is running on the same data folder.</summary>
    OtherCopy,
    /// <summary>The saved values are there but could not be read (a pipe or a folder in the file's place, an IO error).</summary>
    Unreadable,
    /// <summary>Anything else that stops writes; the log has the details.</summary>
    Other,
}
