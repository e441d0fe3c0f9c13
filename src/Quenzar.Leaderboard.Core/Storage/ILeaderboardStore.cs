namespace Quenzar.Leaderboard.Core.Storage;

/// <summary>
/// Where accounts, names and bests are kept. The rules are checked before a store is called, so a store only keeps
/// and ranks. Every store ranks alike: the higher value first, and between equal values the lower player id
/// (compared as bytes), so a page reads the same from any store and a tie never swaps places between reads.
/// </summary>
public interface ILeaderboardStore : IAsyncDisposable
{
    /// <summary>
    /// The account of <paramref name="customId"/>, made with <paramref name="newPlayerId"/> when there is none and
    /// <paramref name="createAccount"/> allows it; null when there is none and it may not be made. Two logins of a
    /// new identifier at once make one account.
    /// </summary>
    Task<StoredLogin?> LogInAsync(string customId, string newPlayerId, bool createAccount);

    /// <summary>False when no such player is kept.</summary>
    Task<bool> SetDisplayNameAsync(string playerId, string displayName);

    /// <summary>
    /// Keeps the higher of <paramref name="value"/> and the player's best, and returns the best now kept; null when
    /// no such player is kept.
    /// </summary>
    Task<int?> KeepBestAsync(string statistic, string playerId, int value);

    /// <summary>Up to <paramref name="count"/> entries in rank order from the zero-based <paramref name="start"/>.</summary>
    Task<IReadOnlyList<BoardEntry>> PageAsync(string statistic, int start, int count);

    /// <summary>Where the player stands, or null when they have posted nothing.</summary>
    Task<PlayerRank?> RankAsync(string statistic, string playerId);

    /// <summary>Throws when the store cannot be reached.</summary>
    Task PingAsync();
}
