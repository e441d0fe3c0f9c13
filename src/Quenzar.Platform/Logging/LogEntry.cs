namespace Quenzar.Platform.Logging;

/// <summary>One line of the game's log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, double RealTime);
