namespace Quenzar.Platform.Core;

/// <summary>How an engine is set up: where its files live, which language and seed it uses.</summary>
public sealed class EngineOptions
{
    /// <summary>Root of the data, persistent-data and cache folders; null for the user's default data folder.</summary>
    public string? DataRoot { get; init; }

    /// <summary>Keep the store in memory only (tests that do not look at files).</summary>
    public bool InMemoryStore { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    public bool EchoLogToConsole { get; init; }

    /// <summary>Write the log to a file in the data folder.</summary>
    public bool LogToFile { get; init; }

    public bool CatchScriptExceptions { get; init; } = true;
}
