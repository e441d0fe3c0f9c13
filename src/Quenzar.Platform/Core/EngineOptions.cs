namespace Quenzar.Platform.Core;

/// <summary>How an engine is set up: where its files live, which language and seed it uses.</summary>
public sealed class EngineOptions
{
    /// <summary>Root of the data, persistent-data and cache folders; null for the user's default data folder.</summary>
    public string? DataRoot { get; init; }

    /// <summary>Keep the store in memory only (tests that do not look at files).</summary>
    public bool InMemoryStore { get; init; }

    /// <summary>Overrides the language read from the operating system.</summary>
    public Device.DeviceLanguage? Language { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    public Device.IClock? Clock { get; init; }

    /// <summary>The online service clients; the offline doubles when not given.</summary>
    public Services.ServiceClients? Services { get; init; }

    public bool EchoLogToConsole { get; init; }

    /// <summary>Write the log to a file in the data folder.</summary>
    public bool LogToFile { get; init; }

    public bool CatchScriptExceptions { get; init; } = true;
}
