using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Quenzar.Leaderboard.Core.Wire;
using Quenzar.Platform.Services;

namespace Quenzar.Desktop.Services;

/// <summary>
/// The online leaderboard over HTTP. Requests go out one after another in the order they were made, off the main
/// thread, and their answers are delivered from <see cref="Poll"/>, so no frame ever waits on the network. A
/// request made after a login waits for that login's answer and carries its session; an expired session is
/// renewed with the same identifier and the request sent again. Each try has a time limit, and a request that
/// times out, cannot connect or finds the server busy is tried again after a growing wait, a bounded number of
/// times: every request here may be sent twice safely (a login finds the account it made, a name is set again,
/// a post keeps the best, a page is read).
/// </summary>
public sealed class HttpLeaderboardService : ILeaderboardService, IDisposable
{
    readonly HttpClient _http;
    readonly HttpLeaderboardSettings _settings;
    readonly LeaderboardAnswers _answers = new();
    readonly CancellationTokenSource _closing = new();

    // Touched only by the requests' work, which runs one request at a time.
    (string CustomId, bool CreateAccount)? _identity;
    string? _sessionToken;

    public HttpLeaderboardService(Uri server, HttpLeaderboardSettings? settings = null, HttpMessageHandler? handler = null)
    {
        _settings = settings ?? new HttpLeaderboardSettings();
        // Relative routes join an address that ends in a slash, so a server under a path ("/quenzar/") works too.
        var baseAddress = server.AbsoluteUri.EndsWith('/') ? server : new Uri(server.AbsoluteUri + "/");
        _http = new HttpClient(handler ?? new SocketsHttpHandler { ConnectTimeout = _settings.AttemptTimeout }, disposeHandler: true)
        {
            BaseAddress = baseAddress,
            Timeout = Timeout.InfiniteTimeSpan,
        };
    }

    public Uri Server => _http.BaseAddress!;

    public bool KeptOnThisComputer => false;

    public void Login(string customId, bool createAccount, ILeaderboardListener listener) =>
        _answers.Enqueue(LeaderboardOperation.Login, listener, async () =>
        {
            _identity = (customId, createAccount);
            var login = await LogInAsync().ConfigureAwait(false);
            return () => listener.OnLoggedIn(login.PlayerId, login.NewlyCreated);
        });

    public void UpdateDisplayName(string displayName, ILeaderboardListener listener)
    {
        var body = JsonSerializer.SerializeToUtf8Bytes(new DisplayNameRequest(displayName), WireJson.Default.DisplayNameRequest);
        _answers.Enqueue(LeaderboardOperation.UpdateDisplayName, listener, async () =>
        {
            var answer = await SignedInAsync(token => SendAsync(HttpMethod.Put, Routes.DisplayName, body, token, WireJson.Default.DisplayNameAnswer)).ConfigureAwait(false);
            return () => listener.OnDisplayNameUpdated(answer.DisplayName);
        });
    }

    public void UpdateStatistic(string statisticName, int value, ILeaderboardListener listener)
    {
        var body = JsonSerializer.SerializeToUtf8Bytes(new ScoreRequest(value), WireJson.Default.ScoreRequest);
        _answers.Enqueue(LeaderboardOperation.UpdateStatistic, listener, async () =>
        {
            var answer = await SignedInAsync(token => SendAsync(HttpMethod.Post, Routes.Scores(statisticName), body, token, WireJson.Default.ScoreAnswer)).ConfigureAwait(false);
            return () => listener.OnStatisticUpdated(answer.Statistic, answer.Value);
        });
    }

    public void GetLeaderboard(string statisticName, int startPosition, int maxCount, ILeaderboardListener listener) =>
        _answers.Enqueue(LeaderboardOperation.GetLeaderboard, listener, async () =>
        {
            var page = await SendAsync(HttpMethod.Get, Routes.Page(statisticName, startPosition, maxCount), null, _sessionToken, WireJson.Default.PageAnswer).ConfigureAwait(false);
            var entries = page.Entries.Select(static e => new LeaderboardEntry(e.Position, e.DisplayName, e.PlayerId, e.Value)).ToList();
            return () => listener.OnLeaderboardReceived(page.Statistic, entries);
        });

    public void Poll() => _answers.Deliver();

    async Task<LoginAnswer> LogInAsync()
    {
        var (customId, createAccount) = _identity!.Value;
        _sessionToken = null;
        var body = JsonSerializer.SerializeToUtf8Bytes(new LoginRequest(customId, createAccount), WireJson.Default.LoginRequest);
        var login = await SendAsync(HttpMethod.Post, Routes.Login, body, null, WireJson.Default.LoginAnswer).ConfigureAwait(false);
        _sessionToken = login.SessionToken;
        return login;
    }

    /// <summary>
    /// Runs a write with the session: after a failed login the login is tried once more first, and a session the
    /// server no longer takes (it expired) is renewed and the write sent again.
    /// </summary>
    async Task<T> SignedInAsync<T>(Func<string, Task<T>> write)
    {
        if (_identity is null) throw new LeaderboardFailure(LeaderboardProblem.NotLoggedIn, "Not sent: no login was asked for before it.");
        if (_sessionToken is null)
        {
            try
            {
                await LogInAsync().ConfigureAwait(false);
            }
            catch (LeaderboardFailure failure)
            {
                throw new LeaderboardFailure(failure.Problem == LeaderboardProblem.Unreachable ? LeaderboardProblem.Unreachable : LeaderboardProblem.NotLoggedIn,
                    $"Not sent: the login did not go through ({failure.Message})");
            }
        }
        try
        {
            return await write(_sessionToken!).ConfigureAwait(false);
        }
        catch (LeaderboardFailure failure) when (failure.Problem == LeaderboardProblem.NotLoggedIn)
        {
            await LogInAsync().ConfigureAwait(false);
            return await write(_sessionToken!).ConfigureAwait(false);
        }
    }

    /// <summary>One request with its tries; the answer's body as <typeparamref name="T"/>, or a <see cref="LeaderboardFailure"/>.</summary>
    async Task<T> SendAsync<T>(HttpMethod method, string route, byte[]? body, string? token, JsonTypeInfo<T> type)
    {
        for (var attempt = 1; ; attempt++)
        {
            string fault;
            TimeSpan? serverWait = null;
            using (var attemptLimit = CancellationTokenSource.CreateLinkedTokenSource(_closing.Token))
            {
                attemptLimit.CancelAfter(_settings.AttemptTimeout);
                using var request = new HttpRequestMessage(method, route);
                if (body is not null)
                {
                    request.Content = new ByteArrayContent(body);
                    request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json") { CharSet = "utf-8" };
                }
                if (token is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
                try
                {
                    using var response = await _http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, attemptLimit.Token).ConfigureAwait(false);
                    if (response.IsSuccessStatusCode)
                    {
                        try
                        {
                            return await JsonSerializer.DeserializeAsync(await response.Content.ReadAsStreamAsync(attemptLimit.Token).ConfigureAwait(false), type, attemptLimit.Token).ConfigureAwait(false)
                                ?? throw new JsonException("an empty answer");
                        }
                        catch (JsonException)
                        {
                            fault = $"the answer of {Server} could not be read";
                        }
                    }
                    else if (Retryable(response.StatusCode))
                    {
                        fault = $"{Server} answered {(int)response.StatusCode} ({await ErrorMessageAsync(response, attemptLimit.Token).ConfigureAwait(false)})";
                        serverWait = response.Headers.RetryAfter?.Delta;
                    }
                    else
                    {
                        var error = await ErrorAsync(response, attemptLimit.Token).ConfigureAwait(false);
                        throw new LeaderboardFailure(LeaderboardProblems.OfCode(error?.Error), error?.Message ?? $"{Server} answered {(int)response.StatusCode}.");
                    }
                }
                catch (HttpRequestException e)
                {
                    fault = $"{Server} could not be reached ({e.Message})";
                }
                catch (OperationCanceledException) when (!_closing.IsCancellationRequested)
                {
                    fault = $"{Server} did not answer within {_settings.AttemptTimeout.TotalSeconds:0.#} s";
                }
            }
            if (attempt >= _settings.Attempts)
                throw new LeaderboardFailure(LeaderboardProblem.Unreachable, $"The leaderboard could not be reached: {fault}, {attempt} {(attempt == 1 ? "try" : "tries")}.");
            await Task.Delay(Backoff(attempt, serverWait), _closing.Token).ConfigureAwait(false);
        }
    }

    /// <summary>A timeout, a server error or a rate limit may pass on a later try; any other refusal will not.</summary>
    static bool Retryable(HttpStatusCode status) =>
        status is HttpStatusCode.RequestTimeout or HttpStatusCode.TooManyRequests || ((int)status >= 500 && status != HttpStatusCode.NotImplemented);

    /// <summary>Doubles from the first wait, with some randomness so many games cut off together do not come back together; a server's own wait is heeded up to the longest.</summary>
    TimeSpan Backoff(int attempt, TimeSpan? serverWait)
    {
        var doubled = _settings.FirstBackoff * Math.Pow(2, attempt - 1) * (0.75 + 0.5 * Random.Shared.NextDouble());
        var wait = serverWait is { } asked && asked > doubled ? asked : doubled;
        return wait < _settings.MaxBackoff ? wait : _settings.MaxBackoff;
    }

    static async Task<ErrorAnswer?> ErrorAsync(HttpResponseMessage response, CancellationToken cancel)
    {
        try
        {
            var error = await JsonSerializer.DeserializeAsync(await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false), WireJson.Default.ErrorAnswer, cancel).ConfigureAwait(false);
            // Fields missing from the JSON come through as null whatever the record says.
            return error is { Error: not null, Message: not null } ? error : null;
        }
        catch (JsonException)
        {
            // Not ours (a proxy's page): the status alone speaks.
            return null;
        }
    }

    static async Task<string> ErrorMessageAsync(HttpResponseMessage response, CancellationToken cancel) =>
        (await ErrorAsync(response, cancel).ConfigureAwait(false))?.Message.TrimEnd('.') ?? response.ReasonPhrase ?? "no reason given";

    public void Dispose()
    {
        _closing.Cancel();
        _http.Dispose();
        _closing.Dispose();
    }
}
