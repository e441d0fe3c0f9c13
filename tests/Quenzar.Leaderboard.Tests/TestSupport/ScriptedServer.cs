using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Quenzar.Leaderboard.Tests.TestSupport;

/// <summary>
/// A real HTTP server on 127.0.0.1 that answers as the test says: for the faults the leaderboard server cannot be
/// made to show on cue (an answer that stalls, a server busy twice and then not). It notes each request as it arrives.
/// </summary>
public sealed class ScriptedServer : IAsyncDisposable
{
    public sealed record Arrival(string Method, string Path, string Authorization, DateTime At);

    readonly WebApplication _app;

    ScriptedServer(WebApplication app, Uri address, ConcurrentQueue<Arrival> arrivals)
    {
        _app = app;
        Address = address;
        _arrivals = arrivals;
    }

    readonly ConcurrentQueue<Arrival> _arrivals;

    public Uri Address { get; }
    public IReadOnlyList<Arrival> Arrivals => [.. _arrivals];

    /// <summary>Starts a server whose every request goes to <paramref name="answer"/>, given the request's number among those to the same path (from 1).</summary>
    public static async Task<ScriptedServer> StartAsync(Func<HttpContext, int, Task> answer)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(k => k.Listen(IPAddress.Loopback, 0));
        var app = builder.Build();
        var arrivals = new ConcurrentQueue<Arrival>();
        var counts = new ConcurrentDictionary<string, int>();
        app.Run(context =>
        {
            arrivals.Enqueue(new Arrival(context.Request.Method, context.Request.Path.Value!, context.Request.Headers.Authorization.ToString(), DateTime.UtcNow));
            return answer(context, counts.AddOrUpdate(context.Request.Path.Value!, 1, static (_, n) => n + 1));
        });
        await app.StartAsync();
        var bound = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        return new ScriptedServer(app, new Uri(bound + "/"), arrivals);
    }

    public async ValueTask DisposeAsync()
    {
        using var hurry = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await _app.StopAsync(hurry.Token);
        await _app.DisposeAsync();
    }
}
