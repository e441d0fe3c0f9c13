namespace Quenzar.Leaderboard.Hosting;

/// <summary>A command line the server cannot start from; the message says what to give instead.</summary>
public sealed class ServerCommandLineException(string message) : Exception(message);
