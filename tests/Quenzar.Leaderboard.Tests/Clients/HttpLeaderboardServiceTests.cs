/*
 * Runs the online client against an in-process server whose handler picks each answer from the
 * request path or from the number it is given with the request. A test makes calls on the client,
 * then polls it until BoardEvents has counted the expected callbacks, because results are
 * delivered only while polling. It then compares two records: the event lines the game would see
 * and the server's Arrivals, which show the tries, their order and their headers. Retries and
 * renewed logins appear only in the second.
 */
using System.Diagnostics;
using Microsoft.AspNetCore.Http;
using Quenzar.Desktop.Services;
using Quenzar.Leaderboard.Core.Wire;
using Quenzar.Leaderboard.Tests.TestSupport;
using Quenzar.Platform.Services;

namespace Quenzar.Leaderboard.Tests.Clients;

/// <summary>The game's online client against servers that stall, fail, refuse or answer late.</summary>
public sealed class HttpLeaderboardServiceTests
{
    /// <summary>
    /// Also written out in the score paths the tests below match and expect, so a new name must be
    /// changed there too.
    /// </summary>
    const string Statistic = "QuenzarLeaderboard";

    // Short waits between tries; each try still has room for a first connection on a machine busy with other tests.
    static readonly HttpLeaderboardSettings Quick = new()
    {
        AttemptTimeout = TimeSpan.FromSeconds(2),
        Attempts = 3,
        FirstBackoff = TimeSpan.FromMilliseconds(20),
        MaxBackoff = TimeSpan.FromMilliseconds(100),
    };

    /// <summary>
    /// Answers as a newly created account, hence the "created" line in the tests. The session ends
    /// an hour ahead, so it cannot run out by the clock during a test; only a 401 ends it.
    /// </summary>
    static Task LoggedIn(HttpContext context, string token = "token-1") =>
        context.Response.WriteAsJsonAsync(new LoginAnswer("p1", true, "", token, DateTimeOffset.UtcNow.AddHours(1)), WireJson.Default.LoginAnswer);

    static Task Status(HttpContext context, int status, string code, string message)
    {
        // Set before the body is written, because writing starts the response and its status can
        // no longer change after that.
        context.Response.StatusCode = status;
        return context.Response.WriteAsJsonAsync(new ErrorAnswer(code, message), WireJson.Default.ErrorAnswer);
    }

    /// <summary>
    /// Returns after the login's single callback, success or failure alike, so a test that makes
    /// one more request waits for a count of 2.
    /// </summary>
    static BoardEvents LogIn(HttpLeaderboardService client)
    {
        var events = new BoardEvents();
        client.Login("device-1", true, events);
        Frames.PollUntil(client, () => events.Count == 1);
        return events;
    }

    [Fact]
    public async Task A_busy_server_is_tried_again_until_it_answers()
    {
        // Tries 1 and 2 get a 503 and try 3 the login, which is the last try that Quick allows.
        await using var server = await ScriptedServer.StartAsync((context, n) => n <= 2 ? Status(context, 503, "unavailable", "Busy.") : LoggedIn(context));
        using var client = new HttpLeaderboardService(server.Address, Quick);

        Assert.Equal(["created"], LogIn(client).Lines);
        Assert.Equal(3, server.Arrivals.Count);
    }

    /// <summary>
    /// Overload, rate limiting and an internal error are all treated as passing troubles: three
    /// tries, then one failure event that quotes the last status.
    /// </summary>
    [Theory]
    [InlineData(503)]
    [InlineData(429)]
    [InlineData(500)]
    public async Task A_server_that_keeps_failing_is_tried_a_bounded_number_of_times_then_unreachable(int status)
    {
        await using var server = await ScriptedServer.StartAsync((context, _) => Status(context, status, "busy", "Busy."));
        using var client = new HttpLeaderboardService(server.Address, Quick);

        var events = LogIn(client);

        Assert.Equal(["Login failed: Unreachable"], events.Lines);
        Assert.Contains($"answered {status}", events.Errors[0].Message);
        Assert.Equal(3, server.Arrivals.Count);
    }

    [Fact]
    public async Task An_answer_that_stalls_times_out_on_each_try()
    {
        // The delay is tied to RequestAborted, so the handler ends when the client gives up
        // instead of lingering for the full 20 seconds.
        await using var server = await ScriptedServer.StartAsync(static async (context, _) => await Task.Delay(TimeSpan.FromSeconds(20), context.RequestAborted));
        using var client = new HttpLeaderboardService(server.Address, Quick with { Attempts = 2, AttemptTimeout = TimeSpan.FromMilliseconds(300) });
        var clock = Stopwatch.StartNew();

        var events = LogIn(client);

        Assert.Equal(["Login failed: Unreachable"], events.Lines);
        Assert.Contains("did not answer within 0.3 s", events.Errors[0].Message);
        // Two tries of 0.3 s each give the lower bound of 0.6 s, which shows that both waited out
        // their timeout. The upper bound leaves room for the backoff and a slow machine, yet stays
        // well below the 20 s stall.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0.6, 5);
        Assert.Equal(2, server.Arrivals.Count);
    }

    [Fact]
    public async Task No_server_listening_is_unreachable()
    {
        using var client = new HttpLeaderboardService(new Uri($"http://127.0.0.1:{FreePort.Take()}/"), Quick);

        var events = LogIn(client);

        // Single also checks that the refused connections of all tries end in one error, not one
        // for each try.
        Assert.Equal(LeaderboardProblem.Unreachable, events.Errors.Single().Problem);
        Assert.Contains("could not be reached", events.Errors[0].Message);
    }

    [Fact]
    public async Task A_refusal_is_not_tried_again_and_brings_the_servers_reason()
    {
        // Only the login succeeds; any other request is refused with 422, an answer that would be
        // the same on a second try.
        await using var server = await ScriptedServer.StartAsync((context, _) => context.Request.Path.Value!.EndsWith("login", StringComparison.Ordinal)
            ? LoggedIn(context)
            : Status(context, 422, "name_too_long", "A name has at most 20 letters."));
        using var client = new HttpLeaderboardService(server.Address, Quick);
        var events = LogIn(client);

        client.UpdateDisplayName("a name far too long for the table", events);
        Frames.PollUntil(client, () => events.Count == 2);

        // The problem comes from the server's code and the message is the server's own sentence,
        // unlike the "answered 503" text of a server that keeps failing.
        Assert.Equal((LeaderboardProblem.NameTooLong, "A name has at most 20 letters."), (events.Errors[0].Problem, events.Errors[0].Message));
        // One login and one name change: a retried refusal would make this 4.
        Assert.Equal(2, server.Arrivals.Count);
    }

    [Fact]
    public async Task Requests_made_with_the_login_go_out_after_its_answer_and_carry_its_session()
    {
        DateTime loginAnswered = default;
        await using var server = await ScriptedServer.StartAsync(async (context, _) =>
        {
            switch (context.Request.Path.Value)
            {
                case "/v1/login":
                    await Task.Delay(300);
                    // Taken before the answer is written. Taken afterwards, it could be later than
                    // the arrival of a request the client sent as soon as it had the answer, and
                    // the order check below would fail.
                    loginAnswered = DateTime.UtcNow;
                    await LoggedIn(context, "signed-1");
                    break;
                case "/v1/player/display-name":
                    await context.Response.WriteAsJsonAsync(new DisplayNameAnswer("Zoe"), WireJson.Default.DisplayNameAnswer);
                    break;
                case "/v1/leaderboards/QuenzarLeaderboard/scores":
                    await context.Response.WriteAsJsonAsync(new ScoreAnswer(Statistic, 300, 300), WireJson.Default.ScoreAnswer);
                    break;
                default:
                    await context.Response.WriteAsJsonAsync(new PageAnswer(Statistic, [new EntryAnswer(0, "p1", "Zoe", 300)]), WireJson.Default.PageAnswer);
                    break;
            }
        });
        // The longer timeout keeps the slow login from being tried twice on a busy machine, which
        // would add an arrival and upset the list of later requests.
        using var client = new HttpLeaderboardService(server.Address, Quick with { AttemptTimeout = TimeSpan.FromSeconds(5) });
        var events = new BoardEvents();

        // All four calls are made without waiting, so the last three are asked for while the login
        // is still unanswered.
        client.Login("device-1", true, events);
        client.UpdateDisplayName("Zoe", events);
        client.UpdateStatistic(Statistic, 300, events);
        client.GetLeaderboard(Statistic, 0, 10, events);
        // Sleeps without polling for twice the login's delay. Answers may well have come in by
        // then, but no callback may run until the client is polled.
        Thread.Sleep(600);
        Assert.Empty(events.Lines);
        Frames.PollUntil(client, () => events.Count == 4);

        Assert.Equal(["created", "name Zoe", "posted 300", "page of 1"], events.Lines);
        // Leaves out the login, which is the first arrival and carries no session yet.
        var later = server.Arrivals.Skip(1).ToList();
        Assert.Equal(["PUT", "POST", "GET"], later.Select(static a => a.Method));
        Assert.All(later, a => Assert.True(a.At >= loginAnswered, $"{a.Path} went out before the login answered"));
        Assert.All(later, static a => Assert.Equal("Bearer signed-1", a.Authorization));
        // All callbacks ran on the thread that polled. Keep awaits out of the stretch between the
        // polling and this check, since the test could resume on another thread.
        Assert.Equal([Environment.CurrentManagedThreadId], events.Threads);
    }

    [Fact]
    public async Task A_session_the_server_no_longer_takes_is_renewed_and_the_write_sent_again()
    {
        // The first session is turned away with 401 on every path but the login, and each login's
        // token is built from n, so a renewed session can be told from the old one.
        await using var server = await ScriptedServer.StartAsync((context, n) => context.Request.Path.Value switch
        {
            "/v1/login" => LoggedIn(context, $"signed-{n}"),
            _ when context.Request.Headers.Authorization == "Bearer signed-1" => Status(context, 401, "session_expired", "The session has expired; log in again."),
            _ => context.Response.WriteAsJsonAsync(new ScoreAnswer(Statistic, 300, 300), WireJson.Default.ScoreAnswer),
        });
        using var client = new HttpLeaderboardService(server.Address, Quick);
        var events = LogIn(client);

        client.UpdateStatistic(Statistic, 300, events);
        Frames.PollUntil(client, () => events.Count == 2);

        // The second login raises no event of its own; the game sees only its post succeed.
        Assert.Equal(["created", "posted 300"], events.Lines);
        Assert.Equal(["/v1/login", "/v1/leaderboards/QuenzarLeaderboard/scores", "/v1/login", "/v1/leaderboards/QuenzarLeaderboard/scores"],
            server.Arrivals.Select(static a => a.Path));
        Assert.Equal("Bearer signed-2", server.Arrivals[^1].Authorization);
    }

    [Fact]
    public async Task A_post_after_a_failed_login_tries_the_login_again_and_without_any_login_is_not_sent()
    {
        // The handler reads this captured variable at each request, so clearing it below makes the
        // running server accept logins from then on.
        var loginsFailing = true;
        await using var server = await ScriptedServer.StartAsync((context, _) => context.Request.Path.Value == "/v1/login"
            ? (loginsFailing ? Status(context, 503, "unavailable", "Busy.") : LoggedIn(context))
            : context.Response.WriteAsJsonAsync(new ScoreAnswer(Statistic, 300, 300), WireJson.Default.ScoreAnswer));
        // With one attempt the first 503 already fails the login, so the later success can only
        // come from the post asking for a login again.
        using var client = new HttpLeaderboardService(server.Address, Quick with { Attempts = 1 });
        using var never = new HttpLeaderboardService(server.Address, Quick);
        var events = LogIn(client);
        var orphan = new BoardEvents();

        loginsFailing = false;
        client.UpdateStatistic(Statistic, 300, events);
        never.UpdateStatistic(Statistic, 300, orphan);
        // Each client delivers its callbacks through its own polling, so the two are waited for
        // separately.
        Frames.PollUntil(client, () => events.Count == 2);
        Frames.PollUntil(never, () => orphan.Count == 1);

        // The post succeeds without another call to Login: the client repeats the login it was
        // given before. The client that was never given one has nothing to repeat and reports
        // NotLoggedIn.
        Assert.Equal(["Login failed: Unreachable", "posted 300"], events.Lines);
        Assert.Equal(["UpdateStatistic failed: NotLoggedIn"], orphan.Lines);
    }
}
