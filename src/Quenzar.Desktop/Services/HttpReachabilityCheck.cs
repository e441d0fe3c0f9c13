using System.Collections.Concurrent;
using Quenzar.Platform.Services;

namespace Quenzar.Desktop.Services;

/// <summary>
/// Asks an address with an HTTP HEAD on a thread of the pool: any answer at all, whatever its status, means the
/// internet is there; no answer within the time limit, a refused connection or an address that is not http or https
/// means it is not. Answers wait for <see cref="Poll"/>.
/// </summary>
public sealed class HttpReachabilityCheck(TimeSpan? timeout = null) : IReachabilityCheck
{
    /// <summary>Long enough for a slow connection to answer a HEAD, short enough for a player still looking at the panel.</summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(4);

    readonly TimeSpan _timeout = timeout ?? DefaultTimeout;
    readonly ConcurrentQueue<(Action<bool> OnDone, bool Reachable)> _arrived = new();

    public void Check(string address, Action<bool> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        _ = Task.Run(async () => _arrived.Enqueue((onDone, await Answers(address))));
    }

    public void Poll()
    {
        while (_arrived.TryDequeue(out var arrived)) arrived.OnDone(arrived.Reachable);
    }

    async Task<bool> Answers(string address)
    {
        if (!WebAddress.TryParse(address, out var uri)) return false;
        try
        {
            using var limit = new CancellationTokenSource(_timeout);
            using var message = new HttpRequestMessage(HttpMethod.Head, uri);
            using var response = await DesktopHttp.Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            return true;
        }
        // Whatever went wrong, nothing answered: a timeout, a refusal, a name that does not resolve.
        catch (Exception)
        {
            return false;
        }
    }
}
