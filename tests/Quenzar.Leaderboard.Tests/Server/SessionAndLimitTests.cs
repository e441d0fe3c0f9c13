/*
 * Covers behaviour that needs a server set up for one test alone: a clock moved by hand, a rate of
 * 2 requests a second, or a Redis that is killed midway. Each test therefore starts its own
 * BoardServer and disposes it at the end. RawClient shows the exact status and body, while
 * HttpLeaderboardService shows what the game makes of the same condition.
 */
using Quenzar.Desktop.Services;
using Quenzar.Leaderboard.Tests.TestSupport;

namespace Quenzar.Leaderboard.Tests.Server;

/// <summary>Sessions that run out, clients past their rate, and a store that goes away, on a server in this process.</summary>
public sealed class SessionAndLimitTests
{
    const string Statistic = "QuenzarLeaderboard";

    [Fact]
    public async Task An_expired_session_is_refused_and_the_game_logs_in_again_to_post()
    {
        // The server reads this clock in place of the system one, so an hour can pass without
        // waiting.
        var time = new ManualTime();
        await using var server = await BoardServer.StartAsync(StoreKind.Sqlite, HostKind.InProcess, new BoardServer.Settings { Time = time });
        using var raw = new RawClient(server.Address);
        using var client = new HttpLeaderboardService(server.Address);
        var events = new BoardEvents();
        client.Login("device-1", true, events);
        Frames.PollUntil(client, () => events.Count == 1);
        var (token, _) = await raw.LogInAsync("device-2");

        // One minute past the default session lifetime of an hour, so both sessions have run out.
        time.Advance(TimeSpan.FromMinutes(61));
        var (status, body, _) = await raw.SendAsync("PUT", "v1/player/display-name", """{"displayName":"Bea"}""", token);
        // The client still holds its expired session and must renew it unseen. The listener hears
        // no second login, only the post and the page, which makes 3 answers in all.
        client.UpdateStatistic(Statistic, 300, events);
        client.GetLeaderboard(Statistic, 0, 10, events);
        Frames.PollUntil(client, () => events.Count == 3);

        Assert.Equal((401, "session_expired"), (status, body.GetProperty("error").GetString()));
        // The page has one entry because device-2 logged in but never posted a score.
        Assert.Equal(["created", "posted 300", "page of 1"], events.Lines);
        Assert.Equal(300, events.LastPage[0].Value);
    }

    [Fact]
    public async Task A_client_past_its_rate_is_told_to_wait_and_another_client_is_not()
    {
        await using var server = await BoardServer.StartAsync(StoreKind.Sqlite, HostKind.InProcess, new BoardServer.Settings { RequestsPerSecond = 2 });
        using var raw = new RawClient(server.Address);
        var (token, _) = await raw.LogInAsync("device-1");

        var answers = new List<(int Status, System.Text.Json.JsonElement Body, HttpResponseMessage Response)>();
        // Sent without a token, so these ten count against the address, as the login did.
        for (var i = 0; i < 10; i++) answers.Add(await raw.SendAsync("GET", $"v1/leaderboards/{Statistic}"));
        // Sent by the same RawClient straight after the refusals; only the token differs, so a
        // signed-in player must be counted apart from the address.
        var signedIn = await raw.SendAsync("GET", $"v1/leaderboards/{Statistic}", token: token);

        // A burst of twice the rate passes, less the login's request from the same address; of the rest most find the
        // bucket empty, a slow machine refilling a token or two.
        Assert.All(answers.Take(3), static a => Assert.Equal(200, a.Status));
        var refused = answers.Where(static a => a.Status == 429).ToList();
        // The burst is 4 and the login took 1, so 3 of the ten pass and 7 are refused. The lower
        // bound of 4 leaves room for three tokens refilled while the loop runs.
        Assert.InRange(refused.Count, 4, 7);
        Assert.All(refused, static a => Assert.Equal("rate_limited", a.Body.GetProperty("error").GetString()));
        Assert.All(refused, static a => Assert.Equal(TimeSpan.FromSeconds(1), a.Response.Headers.RetryAfter?.Delta));
        Assert.Equal(200, signedIn.Status);
    }

    [Fact]
    public async Task With_Redis_gone_requests_are_unavailable_without_a_word_of_why_and_the_game_hears_unreachable()
    {
        await using var server = await BoardServer.StartAsync(StoreKind.Redis, HostKind.InProcess);
        using var raw = new RawClient(server.Address);
        // The login has to come before the kill, because the post below needs a session that was
        // issued while the store still answered.
        var (token, _) = await raw.LogInAsync("device-1");
        server.Redis!.Kill();

        var post = await raw.SendAsync("POST", $"v1/leaderboards/{Statistic}/scores", """{"value":10}""", token);
        var health = await raw.SendAsync("GET", "health");
        // Two attempts and a 10 ms first backoff let the client give up quickly, so the test does
        // not sit through longer retries.
        using var client = new HttpLeaderboardService(server.Address, new HttpLeaderboardSettings { Attempts = 2, FirstBackoff = TimeSpan.FromMilliseconds(10) });
        var events = new BoardEvents();
        client.Login("device-1", true, events);
        Frames.PollUntil(client, () => events.Count == 1);

        Assert.Equal((503, "unavailable"), (post.Status, post.Body.GetProperty("error").GetString()));
        Assert.DoesNotContain("Redis", post.Body.GetProperty("message").GetString());
        Assert.Equal((503, "unavailable"), (health.Status, health.Body.GetProperty("status").GetString()));
        // The web server itself still answers, with 503, yet the game is told Unreachable; the
        // status survives only in the error's message.
        Assert.Equal(["Login failed: Unreachable"], events.Lines);
        Assert.Contains("503", events.Errors[0].Message);
    }
}
