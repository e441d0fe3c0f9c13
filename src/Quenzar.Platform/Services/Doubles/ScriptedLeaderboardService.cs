namespace Quenzar.Platform.Services.Doubles;

/// <summary>
/// A leaderboard kept in memory, for tests and the headless game: accounts by custom id, display names
/// and statistics (a player's best value counts), pages ranked by value, highest first, ties by player id.
/// It records every request and answers them in order from <see cref="Poll"/>. A login may be made to take
/// some polls to answer, as over a slow network; the requests made after it wait behind it, so none reaches
/// the board before the login has answered. When <see cref="Reachable"/> is false every request fails
/// unanswered, as with no network; names and scores the board does not take are refused with a reason.
/// </summary>
public sealed class ScriptedLeaderboardService : ILeaderboardService
{
    readonly record struct Pending(LeaderboardOperation Operation, string Text, int First, int Second, bool Flag, ILeaderboardListener Listener, int AnswerAt);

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
    readonly List<LeaderboardOperation> _requests = [];
    Player? _current;
    int _polls;

    public bool Reachable { get; set; } = true;

    public bool KeptOnThisComputer { get; set; }

    /// <summary>How many polls after the next one a login's answer takes; 0 answers it at the next poll.</summary>
    public int LoginDelayPolls { get; set; }

    /// <summary>The reason the board gives for refusing a display name, or null when it takes the name.</summary>
    public Func<string, string?> NameRule { get; set; } = static _ => null;

    /// <summary>The highest value the board takes for a statistic; a higher one is refused.</summary>
    public int ScoreCeiling { get; set; } = int.MaxValue;

    /// <summary>The player logged in, or null.</summary>
    public string? CurrentPlayerId => _current?.Id;

    /// <summary>Every request in the order it was made.</summary>
    public IReadOnlyList<LeaderboardOperation> Requests => _requests;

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

    /// <summary>Takes every entry off a statistic's board, as a new season would.</summary>
    public void ResetStatistic(string statisticName) => Table(statisticName).Clear();

    public void Login(string customId, bool createAccount, ILeaderboardListener listener)
    {
        _logins.Add((customId, createAccount));
        Enqueue(LeaderboardOperation.Login, customId, 0, 0, createAccount, listener, LoginDelayPolls);
    }

    public void UpdateDisplayName(string displayName, ILeaderboardListener listener)
    {
        _displayNames.Add(displayName);
        Enqueue(LeaderboardOperation.UpdateDisplayName, displayName, 0, 0, false, listener);
    }

    public void UpdateStatistic(string statisticName, int value, ILeaderboardListener listener)
    {
        _statisticUpdates.Add((statisticName, value));
        Enqueue(LeaderboardOperation.UpdateStatistic, statisticName, value, 0, false, listener);
    }

    public void GetLeaderboard(string statisticName, int startPosition, int maxCount, ILeaderboardListener listener)
    {
        _leaderboardRequests.Add((statisticName, startPosition, maxCount));
        Enqueue(LeaderboardOperation.GetLeaderboard, statisticName, startPosition, maxCount, false, listener);
    }

    void Enqueue(LeaderboardOperation operation, string text, int first, int second, bool flag, ILeaderboardListener listener, int delayPolls = 0)
    {
        _requests.Add(operation);
        _pending.Enqueue(new Pending(operation, text, first, second, flag, listener, _polls + 1 + delayPolls));
    }

    /// <summary>
    /// Answers what was asked before this poll, in order, up to a login whose answer is not due yet: what was
    /// asked after that login waits with it.
    /// </summary>
    public void Poll()
    {
        _polls++;
        for (int count = _pending.Count; count > 0 && _pending.Peek().AnswerAt <= _polls; count--) Answer(_pending.Dequeue());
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
            case LeaderboardOperation.UpdateDisplayName when NameRule(request.Text) is { } reason:
                listener.OnRequestFailed(new LeaderboardError(request.Operation, reason) { Problem = LeaderboardProblem.Refused });
                break;
            case LeaderboardOperation.UpdateDisplayName:
                _current.DisplayName = request.Text;
                listener.OnDisplayNameUpdated(request.Text);
                break;
            case LeaderboardOperation.UpdateStatistic when request.First < 0 || request.First > ScoreCeiling:
                listener.OnRequestFailed(new LeaderboardError(request.Operation, $"A score must be a whole number from 0 to {ScoreCeiling}.") { Problem = LeaderboardProblem.ScoreOutOfRange });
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
