namespace Quenzar.Platform.Storage;

/// <summary>What an attempt to open the store file for writing found.</summary>
internal sealed class StoreOutcome
{
    /// <summary>The file, open and checked, ready for commits; null when it cannot take writes now.</summary>
    public StoreConnection? Connection { get; init; }

    /// <summary>
    /// The values the file holds, when they are known: always with a connection; without one, when they could
    /// still be read (or there is no file at all). Null when a file is there whose values could not be read.
    /// </summary>
    public Dictionary<string, PrefsEntry>? Values { get; init; }

    public StoreProblem Problem { get; init; }

    /// <summary>Why there is no connection, for the log.</summary>
    public string Reason { get; init; } = "";
}
