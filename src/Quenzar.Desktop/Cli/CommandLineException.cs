namespace Quenzar.Desktop.Cli;

/// <summary>A command line that cannot be run; the message names the option and what it expects.</summary>
public sealed class CommandLineException(string message) : Exception(message);
