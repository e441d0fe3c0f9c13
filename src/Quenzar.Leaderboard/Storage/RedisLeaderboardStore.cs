using System.Globalization;
using Quenzar.Leaderboard.Core.Storage;
using StackExchange.Redis;

namespace Quenzar.Leaderboard.Storage;

/// <summary>
/// The board in Redis: a sorted set per statistic and two hashes (custom identifier to player, player to name).
/// Every change and every page is one script run in Redis, so it is atomic and costs one round trip; many servers
/// on one Redis share one board. The keys carry the hash tag "{quenzar}", so on a Redis Cluster they all live in
/// one slot and the scripts, which touch several, still run there.
/// </summary>
public sealed class RedisLeaderboardStore : ILeaderboardStore
{
    const string Tag = "{quenzar}";
    static readonly RedisKey Accounts = $"{Tag}:accounts";
    static readonly RedisKey Names = $"{Tag}:names";
    static RedisKey Scores(string statistic) => $"{Tag}:scores:{statistic}";

    // A set orders equal scores by member, lowest first, so the value is kept negated: one ascending walk then
    // gives the higher value first and, between equal values, the lower player id, as the SQLite store ranks.
    const string LogInScript = """
        local id = redis.call('HGET', KEYS[1], ARGV[1])
        if id then return {id, redis.call('HGET', KEYS[2], id) or '', 0} end
        if ARGV[3] == '0' then return false end
        redis.call('HSET', KEYS[1], ARGV[1], ARGV[2])
        redis.call('HSET', KEYS[2], ARGV[2], '')
        return {ARGV[2], '', 1}
        """;

    const string SetNameScript = """
        if redis.call('HEXISTS', KEYS[1], ARGV[1]) == 0 then return 0 end
        redis.call('HSET', KEYS[1], ARGV[1], ARGV[2])
        return 1
        """;

    // LT keeps the lower of the two negated values, that is the higher score.
    const string KeepBestScript = """
        if redis.call('HEXISTS', KEYS[2], ARGV[2]) == 0 then return false end
        redis.call('ZADD', KEYS[1], 'LT', ARGV[1], ARGV[2])
        return redis.call('ZSCORE', KEYS[1], ARGV[2])
        """;

    const string PageScript = """
        local ranked = redis.call('ZRANGE', KEYS[1], ARGV[1], ARGV[2], 'WITHSCORES')
        local page = {}
        for i = 1, #ranked, 2 do
          page[#page + 1] = ranked[i]
          page[#page + 1] = redis.call('HGET', KEYS[2], ranked[i]) or ''
          page[#page + 1] = ranked[i + 1]
        end
        return page
        """;

    const string RankScript = """
        local score = redis.call('ZSCORE', KEYS[1], ARGV[1])
        if not score then return false end
        return {redis.call('ZRANK', KEYS[1], ARGV[1]), score, redis.call('ZCARD', KEYS[1])}
        """;

    readonly ConnectionMultiplexer _connection;
    readonly IDatabase _database;

    RedisLeaderboardStore(ConnectionMultiplexer connection)
    {
        _connection = connection;
        _database = connection.GetDatabase();
    }

    /// <summary>Connects to "HOST:PORT" (or a cluster's nodes, comma-separated); throws <see cref="StoreUnavailableException"/> when none answers.</summary>
    public static async Task<RedisLeaderboardStore> ConnectAsync(string address)
    {
        var configuration = ConfigurationOptions.Parse(address);
        configuration.AbortOnConnectFail = true;
        configuration.ConnectTimeout = 5000;
        configuration.SyncTimeout = 5000;
        configuration.AsyncTimeout = 5000;
        // With Redis gone a request is answered "unavailable" at once instead of waiting out a timeout in a queue.
        configuration.BacklogPolicy = BacklogPolicy.FailFast;
        try
        {
            return new RedisLeaderboardStore(await ConnectionMultiplexer.ConnectAsync(configuration).ConfigureAwait(false));
        }
        catch (Exception e) when (e is RedisException or TimeoutException)
        {
            throw new StoreUnavailableException($"Redis at {address} could not be reached ({e.Message}).", e);
        }
    }

    public async Task<StoredLogin?> LogInAsync(string customId, string newPlayerId, bool createAccount)
    {
        var result = await Run(LogInScript, [Accounts, Names], [customId, newPlayerId, createAccount ? "1" : "0"]).ConfigureAwait(false);
        if (result.IsNull) return null;
        var fields = (RedisResult[])result!;
        return new StoredLogin((string)fields[0]!, (string)fields[1]!, (int)fields[2] == 1);
    }

    public async Task<bool> SetDisplayNameAsync(string playerId, string displayName) =>
        (int)await Run(SetNameScript, [Names], [playerId, displayName]).ConfigureAwait(false) == 1;

    public async Task<int?> KeepBestAsync(string statistic, string playerId, int value)
    {
        var result = await Run(KeepBestScript, [Scores(statistic), Names], [-(long)value, playerId]).ConfigureAwait(false);
        return result.IsNull ? null : -Whole((string)result!);
    }

    public async Task<IReadOnlyList<BoardEntry>> PageAsync(string statistic, int start, int count)
    {
        var fields = (RedisResult[])(await Run(PageScript, [Scores(statistic), Names], [start, start + count - 1]).ConfigureAwait(false))!;
        var entries = new List<BoardEntry>(fields.Length / 3);
        for (var i = 0; i < fields.Length; i += 3)
            entries.Add(new BoardEntry(start + entries.Count, (string)fields[i]!, (string)fields[i + 1]!, -Whole((string)fields[i + 2]!)));
        return entries;
    }

    public async Task<PlayerRank?> RankAsync(string statistic, string playerId)
    {
        var result = await Run(RankScript, [Scores(statistic)], [playerId]).ConfigureAwait(false);
        if (result.IsNull) return null;
        var fields = (RedisResult[])result!;
        return new PlayerRank((int)fields[0], -Whole((string)fields[1]!), (long)fields[2]);
    }

    public async Task PingAsync()
    {
        try
        {
            await _database.PingAsync().ConfigureAwait(false);
        }
        // A timeout is a TimeoutException of its own, not a RedisException.
        catch (Exception e) when (e is RedisException or TimeoutException)
        {
            throw Unavailable(e);
        }
    }

    async Task<RedisResult> Run(string script, RedisKey[] keys, RedisValue[] values)
    {
        try
        {
            // The client sends a script's digest once Redis has seen it, not its text.
            return await _database.ScriptEvaluateAsync(script, keys, values).ConfigureAwait(false);
        }
        // A timeout is a TimeoutException of its own, not a RedisException.
        catch (Exception e) when (e is RedisException or TimeoutException)
        {
            throw Unavailable(e);
        }
    }

    /// <summary>Redis writes a sorted set's score as a double; every value kept here is whole and within an int.</summary>
    static int Whole(string score) => (int)double.Parse(score, NumberStyles.Float, CultureInfo.InvariantCulture);

    static StoreUnavailableException Unavailable(Exception e) => new($"Redis could not answer ({e.GetType().Name}: {e.Message}).", e);

    public async ValueTask DisposeAsync() => await _connection.CloseAsync().ConfigureAwait(false);
}
