using System.Security.Cryptography;
using Quenzar.Leaderboard.Core.Rules;
using Quenzar.Leaderboard.Core.Storage;

namespace Quenzar.Leaderboard.Core;

/// <summary>
/// The leaderboard's operations over a store, each checked against the rules before the store is touched, so a
/// refused request keeps nothing. The server runs it behind its sessions; the game runs it in-process for the
/// board of this computer. Who the player is has been settled before a call: a signed session on the server, the
/// one login in the game.
/// </summary>
public sealed class Board(ILeaderboardStore store, BoardRules rules)
{
    public BoardRules Rules => rules;

    public async Task<BoardOutcome<StoredLogin>> LogInAsync(string customId, bool createAccount)
    {
        if (BoardRules.CheckCustomId(customId) is { } refusal) return refusal;
        var login = await store.LogInAsync(AccountKey(customId), NewPlayerId(), createAccount).ConfigureAwait(false);
        return login is null ? NoSuchCustomId : login;
    }

    /// <summary>
    /// What the store keeps for a custom identifier: its SHA-256, not the identifier. The identifier is all a
    /// player logs in with, so a copy of the store must not be enough to log in as anyone.
    /// </summary>
    public static string AccountKey(string customId) =>
        Convert.ToHexStringLower(SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(customId)));

    public async Task<BoardOutcome<string>> SetDisplayNameAsync(string playerId, string displayName)
    {
        if (BoardRules.CheckDisplayName(displayName, out var kept) is { } refusal) return refusal;
        return await store.SetDisplayNameAsync(playerId, kept).ConfigureAwait(false) ? kept : NoAccount;
    }

    /// <summary>Returns the player's best after the post, which is the value posted unless an earlier one was higher.</summary>
    public async Task<BoardOutcome<int>> PostScoreAsync(string statistic, string playerId, long value)
    {
        if ((BoardRules.CheckStatistic(statistic) ?? rules.CheckScore(value)) is { } refusal) return refusal;
        return await store.KeepBestAsync(statistic, playerId, (int)value).ConfigureAwait(false) is { } best ? best : NoAccount;
    }

    public async Task<BoardOutcome<IReadOnlyList<BoardEntry>>> PageAsync(string statistic, long start, long count)
    {
        if ((BoardRules.CheckStatistic(statistic) ?? BoardRules.CheckPage(start, count)) is { } refusal) return refusal;
        return new BoardOutcome<IReadOnlyList<BoardEntry>>(await store.PageAsync(statistic, (int)start, (int)count).ConfigureAwait(false), null);
    }

    /// <summary>The player's place, or a null value when they have posted nothing yet.</summary>
    public async Task<BoardOutcome<PlayerRank?>> RankAsync(string statistic, string playerId)
    {
        if (BoardRules.CheckStatistic(statistic) is { } refusal) return refusal;
        return new BoardOutcome<PlayerRank?>(await store.RankAsync(statistic, playerId).ConfigureAwait(false), null);
    }

    static readonly Refusal NoSuchCustomId = new(RefusalReason.NoAccount, "No account has this custom identifier.");
    static readonly Refusal NoAccount = new(RefusalReason.NoAccount, "This player is not on the board; log in again.");

    /// <summary>Random, so an id says nothing of the device or of how many players came before.</summary>
    static string NewPlayerId() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8));
}
