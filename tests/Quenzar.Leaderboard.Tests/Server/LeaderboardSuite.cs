/*
 * Runs the game's real HttpLeaderboardService against a live BoardServer, so every assertion
 * covers the client, the HTTP layer and the store together. A subclass picks the store and the
 * host. xUnit builds a new instance for each test, and InitializeAsync then starts the server that
 * NewClient connects to. Calls on a client only queue work: their answers reach a BoardEvents
 * listener while Frames.PollUntil polls, so each test waits for an exact number of answers before
 * it asserts. Player and Page wrap the two common sequences, and two tests use RawClient to see
 * the HTTP answers themselves.
 */
using Quenzar.Desktop.Services;
using Quenzar.Leaderboard.Tests.TestSupport;
using Quenzar.Platform.Services;

namespace Quenzar.Leaderboard.Tests.Server;

/// <summary>
/// What a player's game meets on the board, through the game's own client: one suite run on each store, with the
/// server in this process and as a program of its own. Each test has a fresh board.
/// </summary>
public abstract class LeaderboardSuite(StoreKind store, HostKind host) : IAsyncLifetime
{
    protected const string Statistic = "QuenzarLeaderboard";
    /// <summary>
    /// Given to the server as its ScoreCeiling, so that Ceiling + 1 is the smallest score it must
    /// refuse for being too high.
    /// </summary>
    const int Ceiling = 1_000_000;

    /// <summary>
    /// Set by InitializeAsync before the test body runs; it cannot be set in a constructor because
    /// starting the server is asynchronous.
    /// </summary>
    BoardServer _server = null!;
    /// <summary>
    /// Holds what NewClient hands out, so tests need not dispose their clients themselves.
    /// </summary>
    readonly List<HttpLeaderboardService> _clients = [];

    public async Task InitializeAsync() => _server = await BoardServer.StartAsync(store, host, new BoardServer.Settings { ScoreCeiling = Ceiling });

    public async Task DisposeAsync()
    {
        // Clients go first, so that none is still talking to the server when it stops.
        foreach (var client in _clients) client.Dispose();
        await _server.DisposeAsync();
    }

    HttpLeaderboardService NewClient()
    {
        var client = new HttpLeaderboardService(_server.Address);
        _clients.Add(client);
        return client;
    }

    /// <summary>A player logged in with a name and a score, as the screen leaves one.</summary>
    (HttpLeaderboardService Client, BoardEvents Events) Player(string customId, string name, int score)
    {
        // A new client per player keeps the sessions apart, since a client posts as whoever logged
        // in on it.
        var client = NewClient();
        var events = new BoardEvents();
        client.Login(customId, true, events);
        client.UpdateDisplayName(name, events);
        client.UpdateStatistic(Statistic, score, events);
        // Three requests give three answers: login, name and score. The events returned therefore
        // start at a count of 3, and a test that sends one more request waits for 4.
        Frames.PollUntil(client, () => events.Count == 3);
        Assert.Empty(events.Errors);
        return (client, events);
    }

    static IReadOnlyList<LeaderboardEntry> Page(HttpLeaderboardService client, int start = 0, int count = 10)
    {
        // A listener of its own starts at zero, so one answer is enough to wait for, whatever the
        // client has received before. The client need not have logged in, as reading a page takes
        // no session.
        var events = new BoardEvents();
        client.GetLeaderboard(Statistic, start, count, events);
        Frames.PollUntil(client, () => events.Count == 1);
        Assert.Empty(events.Errors);
        return events.LastPage;
    }

    [Fact]
    public void Requests_sent_together_wait_for_the_login_and_the_first_page_holds_the_score_just_posted()
    {
        Player("someone-else", "Ana", 500);
        var client = NewClient();
        var events = new BoardEvents();

        // All four calls are made before the first poll, so the later three are sent without
        // waiting for a player id or session to be known here.
        client.Login("device-1", true, events);
        client.UpdateDisplayName("Zoé", events);
        client.UpdateStatistic(Statistic, 300, events);
        client.GetLeaderboard(Statistic, 0, 10, events);
        Frames.PollUntil(client, () => events.Count == 4);

        // The order matters as much as the content: the page comes last and already counts Zoé's
        // score, so it holds 2 entries.
        Assert.Equal(["created", "name Zoé", "posted 300", "page of 2"], events.Lines);
        Assert.Equal(["Ana", "Zoé"], events.LastPage.Select(static e => e.DisplayName));
        // Positions count from zero: Ana's 500 takes position 0 and Zoé's 300 takes position 1.
        Assert.Equal(new LeaderboardEntry(1, "Zoé", events.PlayerId!, 300), events.LastPage[1]);
        // Delivered on the thread that polls, as the frame loop does.
        Assert.Equal([Environment.CurrentManagedThreadId], events.Threads);
    }

    [Fact]
    public void A_login_makes_the_account_once_and_finds_it_after()
    {
        var first = new BoardEvents();
        var firstClient = NewClient();
        firstClient.Login("device-1", true, first);
        Frames.PollUntil(firstClient, () => first.Count == 1);
        var again = new BoardEvents();
        // A second client holds no session from the first, so finding the same player id shows
        // that the account came from the server.
        var secondClient = NewClient();
        secondClient.Login("device-1", true, again);
        // With false for the create flag an unknown identifier must fail with NoAccount instead of
        // making an account.
        secondClient.Login("never-seen", false, again);
        Frames.PollUntil(secondClient, () => again.Count == 2);

        Assert.Equal(["created"], first.Lines);
        Assert.Equal(["logged in", "Login failed: NoAccount"], again.Lines);
        Assert.Equal(first.PlayerId, again.PlayerId);
    }

    [Fact]
    public void Logins_of_a_new_identifier_at_once_make_one_account()
    {
        // ToList makes the ten clients once; without it each later loop over the query would build
        // new clients and listeners.
        var logins = Enumerable.Range(0, 10).Select(_ => (Client: NewClient(), Events: new BoardEvents())).ToList();
        // Every login is started before any client is polled, so that the ten can overlap on the
        // server.
        foreach (var (client, events) in logins) client.Login("device-1", true, events);
        foreach (var (client, events) in logins) Frames.PollUntil(client, () => events.Count == 1);

        // Exactly one login may report "created", and all ten must carry the same player id; a
        // race in account creation would break one or the other.
        Assert.Single(logins, static l => l.Events.Lines[0] == "created");
        Assert.Single(logins.Select(static l => l.Events.PlayerId).Distinct());
    }

    [Fact]
    public void A_lower_post_keeps_the_best_and_a_higher_one_replaces_it()
    {
        var (client, events) = Player("device-1", "Zoe", 500);
        client.UpdateStatistic(Statistic, 200, events);
        // Player left three answers, so the lower post is the fourth and the higher one below is
        // the fifth.
        Frames.PollUntil(client, () => events.Count == 4);
        Assert.Equal(500, Page(client).Single().Value);

        client.UpdateStatistic(Statistic, 800, events);
        Frames.PollUntil(client, () => events.Count == 5);
        Assert.Equal(800, Page(client).Single().Value);
        // The answer echoes the score posted and not the best kept: 200 comes back as "posted 200"
        // while the board still shows 500. The slice skips the three lines from Player.
        Assert.Equal(["posted 200", "posted 800"], events.Lines[3..]);
    }

    [Fact]
    public void Equal_scores_rank_by_player_id_and_pages_cut_the_ranking_where_asked()
    {
        // Sorted, these give 90, four of 70, 60, 55, two of 40, 25 and two of 10. Ties thus fall
        // inside the first page, and the second page holds just the two 10s.
        int[] scores = [40, 70, 70, 10, 70, 55, 40, 90, 10, 70, 25, 60];
        var players = scores.Select((score, i) => (Id: Player($"device-{i}", $"P{i}", score).Events.PlayerId!, Score: score)).ToList();
        // The ranking is worked out here independently: score descending, then player id by
        // ordinal comparison, which does not vary with culture. The ids come from the server, so
        // the order of ties differs from run to run.
        var expected = players.OrderByDescending(static p => p.Score).ThenBy(static p => p.Id, StringComparer.Ordinal).ToList();

        var client = NewClient();
        var top = Page(client);
        var rest = Page(client, 10, 10);

        Assert.Equal(expected.Take(10).Select(static p => (p.Id, p.Score)), top.Select(static e => (e.PlayerId, e.Value)));
        Assert.Equal(Enumerable.Range(0, 10), top.Select(static e => e.Position));
        Assert.Equal(expected.Skip(10).Select(static p => (p.Id, p.Score)), rest.Select(static e => (e.PlayerId, e.Value)));
        // Positions belong to the whole ranking and do not restart on a page: the twelve players
        // leave 10 and 11 for the second one.
        Assert.Equal([10, 11], rest.Select(static e => e.Position));
        // A start past the last player gives an empty page and no error.
        Assert.Empty(Page(client, 50, 10));
        // A second read gives the ties in the same places.
        Assert.Equal(top, Page(client));
    }

    [Fact]
    public void Names_and_scores_the_rules_refuse_come_back_with_their_reason_and_change_nothing()
    {
        var (client, events) = Player("device-1", "O'Brien", 400);
        client.UpdateDisplayName("", events);
        client.UpdateDisplayName("\u202Eevil", events);
        client.UpdateDisplayName(new string('a', 21), events);
        client.UpdateStatistic(Statistic, Ceiling + 1, events);
        client.UpdateStatistic(Statistic, -1, events);
        // Three answers from Player and five refusals make 8.
        Frames.PollUntil(client, () => events.Count == 8);

        // Errors must come back in the order the requests were made, since an answer is matched to
        // its request only by its place.
        Assert.Equal([LeaderboardProblem.NameEmpty, LeaderboardProblem.NameCharacters, LeaderboardProblem.NameTooLong,
            LeaderboardProblem.ScoreOutOfRange, LeaderboardProblem.ScoreOutOfRange], events.Errors.Select(static e => e.Problem));
        Assert.All(events.Errors, static e => Assert.DoesNotContain("Exception", e.Message));
        Assert.Contains("20 letters", events.Errors[2].Message);
        // The earlier name and score survive all five refusals; the name also shows that an
        // apostrophe is accepted and stored unchanged.
        Assert.Equal(("O'Brien", 400), (Page(client).Single().DisplayName, Page(client).Single().Value));
    }

    [Fact]
    public void Many_players_posting_at_once_each_keep_their_best()
    {
        var clients = Enumerable.Range(0, 20).Select(i => (Client: NewClient(), Events: new BoardEvents(), Id: i)).ToList();
        foreach (var (client, events, id) in clients)
        {
            client.Login($"device-{id}", true, events);
            client.UpdateDisplayName($"P{id}", events);
            // Each player's scores lie in a band of their own, id * 1000 to id * 1000 + 99, so a
            // score credited to the wrong player would show. The best is rarely the last: player 0
            // posts 0, 37, 74, 11, 48, 85, 22, 59, 96, 33 and must keep 96.
            for (var post = 0; post < 10; post++) client.UpdateStatistic(Statistic, (post * 37 + id * 11) % 100 + id * 1000, events);
        }
        // One login, one name and ten posts give 12 answers.
        foreach (var (client, events, _) in clients) Frames.PollUntil(client, () => events.Count == 12);

        var board = Page(clients[0].Client, 0, 20);
        Assert.Equal(20, board.Count);
        foreach (var (_, events, id) in clients)
        {
            Assert.Empty(events.Errors);
            var best = Enumerable.Range(0, 10).Max(post => (post * 37 + id * 11) % 100 + id * 1000);
            Assert.Equal(best, board.Single(e => e.PlayerId == events.PlayerId).Value);
        }
    }

    [Fact]
    public async Task A_player_reads_their_own_rank_with_their_session()
    {
        Player("device-1", "Ana", 900);
        Player("device-2", "Bea", 300);
        using var raw = new RawClient(_server.Address);
        // Logs in to the account the game client made for Bea, so the rank below is read with that
        // player's session.
        var (token, playerId) = await raw.LogInAsync("device-2");
        // Has an account but no score, which gives 404 below and leaves the player count at 2.
        var (newcomer, _) = await raw.LogInAsync("device-3");

        var (status, body, _) = await raw.SendAsync("GET", $"v1/leaderboards/{Statistic}/players/me", token: token);
        Assert.Equal(200, status);
        // Bea is second of two, which is position 1 counted from zero.
        Assert.Equal((1, 300, 2L), (body.GetProperty("position").GetInt32(), body.GetProperty("value").GetInt32(), body.GetProperty("players").GetInt64()));
        Assert.Equal(404, (await raw.SendAsync("GET", $"v1/leaderboards/{Statistic}/players/me", token: newcomer)).Status);
        // Without a token the same address gives 401, where a valid session with no score gives
        // 404.
        Assert.Equal(401, (await raw.SendAsync("GET", $"v1/leaderboards/{Statistic}/players/me")).Status);
        Assert.NotEmpty(playerId);
    }

    [Fact]
    public async Task The_health_address_says_the_store_answers()
    {
        using var raw = new RawClient(_server.Address);
        var (status, body, _) = await raw.SendAsync("GET", "health");
        Assert.Equal((200, "ok"), (status, body.GetProperty("status").GetString()));
    }
}
