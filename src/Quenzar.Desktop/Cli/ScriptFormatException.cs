namespace Quenzar.Desktop.Cli;

/// <summary>A script line that cannot be read; the message names the file and line.</summary>
public sealed class ScriptFormatException(string message) : Exception(message);
