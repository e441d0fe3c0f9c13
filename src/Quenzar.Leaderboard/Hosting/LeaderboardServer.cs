using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Quenzar.Leaderboard.Core;
using Quenzar.Leaderboard.Core.Rules;
using Quenzar.Leaderboard.Core.Storage;
using Quenzar.Leaderboard.Http;
using Quenzar.Leaderboard.Sessions;

namespace Quenzar.Leaderboard.Hosting;

/// <summary>
/// One running server: Kestrel on its address, the endpoints over a store, sessions signed with the given key, a
/// rate limit for each client and a cap on request bodies. The program runs one; tests start them in-process.
/// </summary>
public sealed class LeaderboardServer : IAsyncDisposable
{
    readonly WebApplication _app;
    readonly ILeaderboardStore _store;

    LeaderboardServer(WebApplication app, ILeaderboardStore store, Uri address)
    {
        _app = app;
        _store = store;
        Address = address;
    }

    /// <summary>Where it answers, such as "http://127.0.0.1:8080/".</summary>
    public Uri Address { get; }

    /// <summary>Starts serving; the server owns <paramref name="store"/> from here on and disposes it.</summary>
    public static async Task<LeaderboardServer> StartAsync(ServerOptions options, ILeaderboardStore store, byte[] sessionKey, TimeProvider? time = null)
    {
        time ??= TimeProvider.System;
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Logging.ClearProviders();
        builder.Logging.AddSimpleConsole(console => { console.SingleLine = true; console.TimestampFormat = "yyyy-MM-dd HH:mm:ss "; });
        // Each request is not worth a line; faults and the host's own warnings are.
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = JsonBody.MaxBytes;
            kestrel.Limits.MaxRequestHeadersTotalSize = 16 * 1024;
            kestrel.Listen(new IPEndPoint(options.Bind, options.Port), listen => listen.Protocols = HttpProtocols.Http1);
        });
        var sessions = new SessionTokens(sessionKey, options.SessionLifetime, time);
        builder.Services.AddRateLimiter(limits =>
        {
            limits.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(context =>
                RateLimitPartition.GetTokenBucketLimiter(ClientOf(context, sessions), _ => new TokenBucketRateLimiterOptions
                {
                    TokenLimit = 2 * options.RequestsPerSecond,
                    TokensPerPeriod = options.RequestsPerSecond,
                    ReplenishmentPeriod = TimeSpan.FromSeconds(1),
                    QueueLimit = 0,
                    AutoReplenishment = true,
                }));
            limits.OnRejected = (rejected, _) =>
            {
                rejected.HttpContext.Response.Headers.RetryAfter = "1";
                return new ValueTask(Answers.Error(rejected.HttpContext, StatusCodes.Status429TooManyRequests, "rate_limited", "Too many requests; wait a moment and try again."));
            };
        });

        var app = builder.Build();
        var log = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Quenzar.Leaderboard");
        app.Use((context, next) => Guarded(context, next, log));
        app.UseStatusCodePages(pages => EmptyAnswer(pages.HttpContext));
        app.UseRouting();
        app.UseRateLimiter();
        new LeaderboardEndpoints(new Board(store, new BoardRules(options.ScoreCeiling)), sessions, store).Map(app);

        try
        {
            await app.StartAsync();
        }
        catch
        {
            await app.DisposeAsync();
            await store.DisposeAsync();
            throw;
        }
        var bound = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        return new LeaderboardServer(app, store, new Uri(bound.EndsWith('/') ? bound : bound + "/"));
    }

    /// <summary>A signed-in player is one client wherever they connect from; anyone else is their address.</summary>
    static string ClientOf(HttpContext context, SessionTokens sessions)
    {
        var session = RequestSession.Of(context, sessions);
        return session.State == SessionState.Valid ? "player:" + session.PlayerId : "address:" + context.Connection.RemoteIpAddress;
    }

    /// <summary>Every fault becomes a JSON answer: a refusal with its own words, anything else with a sentence that tells nothing of the inside.</summary>
    static async Task Guarded(HttpContext context, RequestDelegate next, ILogger log)
    {
        try
        {
            await next(context);
        }
        catch (ApiRefusal refusal) when (!context.Response.HasStarted)
        {
            await Answers.Error(context, refusal.Status, refusal.Code, refusal.Message);
        }
        catch (Microsoft.AspNetCore.Http.BadHttpRequestException bad) when (!context.Response.HasStarted)
        {
            await (bad.StatusCode == StatusCodes.Status413PayloadTooLarge
                ? Answers.Error(context, bad.StatusCode, "body_too_large", $"A request body holds at most {JsonBody.MaxBytes} bytes.")
                : Answers.Error(context, StatusCodes.Status400BadRequest, "bad_request", "The request could not be read."));
        }
        catch (OperationCanceledException) when (context.RequestAborted.IsCancellationRequested)
        {
            // The client went away; there is no one to answer.
        }
        catch (StoreUnavailableException e) when (!context.Response.HasStarted)
        {
            log.LogWarning("{Method} {Path}: {Message}", context.Request.Method, context.Request.Path, e.Message);
            context.Response.Headers.RetryAfter = "2";
            await Answers.Error(context, StatusCodes.Status503ServiceUnavailable, "unavailable", "The leaderboard is unavailable for a moment; try again later.");
        }
        catch (Exception e) when (!context.Response.HasStarted)
        {
            log.LogError(e, "{Method} {Path} failed", context.Request.Method, context.Request.Path);
            await Answers.Error(context, StatusCodes.Status500InternalServerError, "internal", "The leaderboard could not answer; try again later.");
        }
    }

    /// <summary>The answers the framework gives without a body (no such route, a wrong method) get one like every other.</summary>
    static Task EmptyAnswer(HttpContext context) => context.Response.StatusCode switch
    {
        StatusCodes.Status404NotFound => Answers.Error(context, 404, "not_found", "There is nothing at this address."),
        StatusCodes.Status405MethodNotAllowed => Answers.Error(context, 405, "method_not_allowed", "This address does not take that method."),
        var status => Answers.Error(context, status, "bad_request", "The request could not be served."),
    };

    public Task WaitForShutdownAsync() => _app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
        await _store.DisposeAsync();
    }
}
