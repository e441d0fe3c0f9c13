namespace Quenzar.Leaderboard.Core.Storage;

/// <summary>The store could not be reached or could not keep a change (a Redis gone, a file locked or a disk full): try again later.</summary>
public sealed class StoreUnavailableException(string message, Exception inner) : Exception(message, inner);
