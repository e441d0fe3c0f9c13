namespace Quenzar.Platform.Services.Doubles;

/// <summary>
/// A leaderboard kept in memory, for tests and the headless game: accounts by custom id, display names
/// and statistics (a player's best is kept), pages ranked by value, highest first, ties by player id.
/// It records every request and answers them in order from <see cref="Poll"/>. When
/// <see cref="Reachable"/> is false every request fails, as with no network.
/// </summary>
public sealed class ScriptedLeaderboardService : ILeaderboardService
{
    readonly record struct Pending(LeaderboardOperation Operation, string Text, int First, int Second, bool Flag, ILeaderboardListener Listener);

    sealed class Player(string id)
    {
        public string Id { get; } = id;
        public string DisplayName { get; set; } = "";
    }

    readonly Queue<Pending> _pending = new();
    readonly Dictionary<string, Player> _playersByCustomId = new(StringComparer.Ordinal);
    readonly Dictionary<string, Player> _playersById = new(StringComparer.Ordinal);
    readonly Dictionary<string, Dictionary<string, int>> _statistics = new(StringComparer.Ordinal);
    readonly List<(string CustomId, bool CreateAccount)> _logins = [];
    readonly List<string> _displayNames = [];
    readonly List<(string Statistic, int Value)> _statisticUpdates = [];
    readonly List<(string Statistic, int StartPosition, int MaxCount)> _leaderboardRequests = [];
    Player? _current;

    public bool Reachable { get; set; } = true;

    public bool KeptOnThisComputer { get; set; }

    /// <summary>The player logged in, or null.</summary>
    public string? CurrentPlayerId => _current?.Id;

    public IReadOnlyList<(string CustomId, bool CreateAccount)> Logins => _logins;
    public IReadOnlyList<string> DisplayNames => _displayNames;
    public IReadOnlyList<(string Statistic, int Value)> StatisticUpdates => _statisticUpdates;
    public IReadOnlyList<(string Statistic, int StartPosition, int MaxCount)> LeaderboardRequests => _leaderboardRequests;

    /// <summary>Puts another player on the board, as if they had played elsewhere.</summary>
    public void AddPlayer(string customId, string displayName, string statisticName, int value)
    {
        var player = FindOrCreate(customId);
        player.DisplayName = displayName;
        Table(statisticName)[player.Id] = value;
    }

    public void Login(string customId, bool createAccount, ILeaderboardListener listener)
    {
        _logins.Add((customId, createAccount));
        _pending.Enqueue(new Pending(LeaderboardOperation.Login, customId, 0, 0, createAccount, listener));
    }

    public void UpdateDisplayName(string displayName, ILeaderboardListener listener)
    {
        _displayNames.Add(displayName);
        _pending.Enqueue(new Pending(LeaderboardOperation.UpdateDisplayName, displayName, 0, 0, false, listener));
    }

    public void UpdateStatistic(string statisticName, int value, ILeaderboardListener listener)
    {
        _statisticUpdates.Add((statisticName, value));
        _pending.Enqueue(new Pending(LeaderboardOperation.UpdateStatistic, statisticName, value, 0, false, listener));
    }

    public void GetLeaderboard(string statisticName, int startPosition, int maxCount, ILeaderboardListener listener)
    {
        _leaderboardRequests.Add((statisticName, startPosition, maxCount));
        _pending.Enqueue(new Pending(LeaderboardOperation.GetLeaderboard, statisticName, startPosition, maxCount, false, listener));
    }

    /// <summary>Answers what was asked before this poll, in order.</summary>
    public void Poll()
    {
        for (int count = _pending.Count; count > 0; count--) Answer(_pending.Dequeue());
    }

    void Answer(Pending request)
    {
        var listener = request.Listener;
        if (!Reachable)
        {
            listener.OnRequestFailed(new LeaderboardError(request.Operation, "The leaderboard service could not be reached."));
            return;
        }
        if (request.Operation == LeaderboardOperation.Login)
        {
            bool exists = _playersByCustomId.ContainsKey(request.Text);
            if (!exists && !request.Flag)
            {
                listener.OnRequestFailed(new LeaderboardError(request.Operation, "No account has this custom id.") { Problem = LeaderboardProblem.NoAccount });
                return;
            }
            _current = FindOrCreate(request.Text);
            listener.OnLoggedIn(_current.Id, !exists);
            return;
        }
        if (_current is null)
        {
            listener.OnRequestFailed(new LeaderboardError(request.Operation, "Not logged in.") { Problem = LeaderboardProblem.NotLoggedIn });
            return;
        }
        switch (request.Operation)
        {
            case LeaderboardOperation.UpdateDisplayName:
                _current.DisplayName = request.Text;
                listener.OnDisplayNameUpdated(request.Text);
                break;
            case LeaderboardOperation.UpdateStatistic:
                var table = Table(request.Text);
                table[_current.Id] = table.TryGetValue(_current.Id, out var best) ? Math.Max(best, request.First) : request.First;
                listener.OnStatisticUpdated(request.Text, request.First);
                break;
            case LeaderboardOperation.GetLeaderboard:
                listener.OnLeaderboardReceived(request.Text, Page(request.Text, request.First, request.Second));
                break;
        }
    }

    List<LeaderboardEntry> Page(string statisticName, int startPosition, int maxCount)
    {
        var ranked = new List<KeyValuePair<string, int>>(Table(statisticName));
        ranked.Sort(static (a, b) => a.Value != b.Value ? b.Value.CompareTo(a.Value) : string.CompareOrdinal(a.Key, b.Key));
        var page = new List<LeaderboardEntry>();
        for (int position = Math.Max(0, startPosition); position < ranked.Count && page.Count < maxCount; position++)
        {
            var (playerId, value) = ranked[position];
            page.Add(new LeaderboardEntry(position, _playersById[playerId].DisplayName, playerId, value));
        }
        return page;
    }

    Player FindOrCreate(string customId)
    {
        if (_playersByCustomId.TryGetValue(customId, out var player)) return player;
        player = new Player($"P{_playersById.Count + 1:D4}");
        _playersByCustomId.Add(customId, player);
        _playersById.Add(player.Id, player);
        return player;
    }

    Dictionary<string, int> Table(string statisticName)
    {
        if (!_statistics.TryGetValue(statisticName, out var table))
        {
            table = new Dictionary<string, int>(StringComparer.Ordinal);
            _statistics.Add(statisticName, table);
        }
        return table;
    }
}
