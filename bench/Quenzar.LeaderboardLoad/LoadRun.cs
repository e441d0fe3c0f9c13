/*
 * Measures a leaderboard server from the client side. RunAsync first logs every client in, then
 * starts the clock and runs one task per client, each working through its own shuffled plan one
 * request at a time. The tasks share the HTTP client, the failure count and the time limit, but
 * each adds times only to its own two lists, which are joined once all tasks have ended. Program
 * runs it twice per store, first as a warm-up.
 */
using System.Diagnostics;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;

namespace Quenzar.LeaderboardLoad;

/// <summary>
/// One run: every client logs in (not timed), then all of them at once send their share of score posts and top-ten
/// reads, mixed in an order fixed by a seed, each waiting for its answer before the next, as a game does. Every
/// request's time is kept; the run stops at the time limit whatever is left.
/// </summary>
public sealed class LoadRun(Uri server, LoadSettings settings)
{
    const string Statistic = "QuenzarLeaderboard";

    /// <summary>
    /// The arrays are grouped by client, not sorted. Failures counts both answers with an error
    /// status and requests that got no answer; both kinds also have their time in the arrays.
    /// </summary>
    public sealed record Outcome(double[] PostMilliseconds, double[] ReadMilliseconds, int Failures, TimeSpan Elapsed, bool Stopped);

    public async Task<Outcome> RunAsync()
    {
        // One connection allowed per client, and each client has one request under way at a time,
        // so the times do not include waiting in the client's own pool.
        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = settings.Clients, PooledConnectionLifetime = Timeout.InfiniteTimeSpan })
        {
            BaseAddress = server,
            Timeout = TimeSpan.FromSeconds(30),
        };
        // WhenAll keeps the order of its tasks, so tokens[i] belongs to the player load-i.
        var tokens = await Task.WhenAll(Enumerable.Range(0, settings.Clients).Select(i => LogInAsync(http, $"load-{i}")));
        // The limit starts counting here, after the logins, so slow logins do not shorten the
        // timed part.
        using var limit = new CancellationTokenSource(settings.TimeLimit);
        var posts = new List<double>[settings.Clients];
        var reads = new List<double>[settings.Clients];
        var failures = 0;
        var clock = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, settings.Clients).Select(client => Task.Run(async () =>
        {
            // Both slots are filled before anything can return, so the joining at the end finds a
            // list for every client, even one stopped at once.
            var (postTimes, readTimes) = (posts[client] = [], reads[client] = []);
            // Seeded by the client's number, so each run with the same settings sends the same mix
            // and the same scores from each client.
            var random = new Random(client);
            var plan = Plan(client, random);
            foreach (var isPost in plan)
            {
                if (limit.IsCancellationRequested) return;
                using var request = isPost
                    ? Post(Routes(Statistic, "scores"), $$"""{"value":{{random.Next(0, 1_000_000)}}}""", tokens[client])
                    : new HttpRequestMessage(HttpMethod.Get, $"v1/leaderboards/{Statistic}?start=0&count=10");
                var started = Stopwatch.GetTimestamp();
                try
                {
                    using var response = await http.SendAsync(request, limit.Token);
                    // The body is read inside the timing, so a request counts as done only when
                    // its whole answer has arrived.
                    await response.Content.ReadAsByteArrayAsync(limit.Token);
                    if (!response.IsSuccessStatusCode) Interlocked.Increment(ref failures);
                }
                catch (OperationCanceledException) when (limit.IsCancellationRequested)
                {
                    // A request cut off by the limit is dropped: it adds neither a time nor a
                    // failure.
                    return;
                }
                catch (HttpRequestException)
                {
                    Interlocked.Increment(ref failures);
                }
                (isPost ? postTimes : readTimes).Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            }
        })));
        clock.Stop();
        return new Outcome([.. posts.SelectMany(static p => p)], [.. reads.SelectMany(static r => r)], failures, clock.Elapsed, limit.IsCancellationRequested);
    }

    /// <summary>This client's share of the posts and reads, shuffled.</summary>
    bool[] Plan(int client, Random random)
    {
        // The remainder goes to the first clients, one each, so the shares add up to the total: 7
        // posts over 3 clients give 3, 2 and 2.
        int Share(int total) => total / settings.Clients + (client < total % settings.Clients ? 1 : 0);
        var plan = Enumerable.Repeat(true, Share(settings.Posts)).Concat(Enumerable.Repeat(false, Share(settings.Reads))).ToArray();
        random.Shuffle(plan);
        return plan;
    }

    static string Routes(string statistic, string what) => $"v1/leaderboards/{statistic}/{what}";

    static HttpRequestMessage Post(string path, string json, string token)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new StringContent(json, Encoding.UTF8, "application/json") };
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        return request;
    }

    static async Task<string> LogInAsync(HttpClient http, string customId)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "v1/login")
        {
            Content = new StringContent($$"""{"customId":"{{customId}}","createAccount":true}""", Encoding.UTF8, "application/json"),
        };
        using var response = await http.SendAsync(request);
        response.EnsureSuccessStatusCode();
        using var answer = JsonDocument.Parse(await response.Content.ReadAsStringAsync());
        var token = answer.RootElement.GetProperty("sessionToken").GetString()!;
        using var name = Post("v1/player/display-name", $$"""{"displayName":"{{customId}}"}""", token);
        // Post is reused for its JSON body and bearer header; only the method differs.
        name.Method = HttpMethod.Put;
        (await http.SendAsync(name)).EnsureSuccessStatusCode();
        return token;
    }
}
