using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quenzar.Desktop.Tests.Services;

/// <summary>One request a <see cref="RawHttpServer"/> read: its method, path and headers (names in lower case).</summary>
public sealed record RawRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers);

/// <summary>
/// An HTTP server on 127.0.0.1 at a free port that writes whatever bytes its handler writes, one connection a
/// request: well-formed answers, and the garbage, slow and endless ones a real server library would not send.
/// </summary>
public sealed class RawHttpServer : IDisposable
{
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly Func<RawRequest, Stream, CancellationToken, Task> _answer;
    readonly CancellationTokenSource _stop = new();
    readonly ConcurrentQueue<RawRequest> _requests = new();

    public RawHttpServer(Func<RawRequest, Stream, CancellationToken, Task> answer)
    {
        _answer = answer;
        _listener.Start();
        _ = Task.Run(AcceptAll);
    }

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    public string Address(string path) => $"http://127.0.0.1:{Port}{path}";

    public IReadOnlyList<RawRequest> Requests => _requests.ToArray();

    /// <summary>A port nothing listens on: taken from the system and closed again at once.</summary>
    public static int ClosedPort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }

    public static async Task Write(Stream stream, string head, byte[]? body = null)
    {
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head.ReplaceLineEndings("\r\n") + "\r\n"));
        if (body is not null) await stream.WriteAsync(body);
        await stream.FlushAsync();
    }

    /// <summary>A whole answer with its length.</summary>
    public static Task Answer(Stream stream, int status, byte[] body, string contentType = "image/png") =>
        Write(stream, $"HTTP/1.1 {status} Status\nContent-Type: {contentType}\nContent-Length: {body.Length}\nConnection: close\n", body);

    public static Task Redirect(Stream stream, string location, int status = 302) =>
        Write(stream, $"HTTP/1.1 {status} Moved\nLocation: {location}\nContent-Length: 0\nConnection: close\n");

    async Task AcceptAll()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(() => Serve(client));
        }
    }

    async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var request = await ReadRequest(stream);
                if (request is null) return;
                _requests.Enqueue(request);
                await _answer(request, stream, _stop.Token);
            }
            // A client that gave up or a server that stopped ends the connection; either is part of a test.
            catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
            {
            }
        }
    }

    static async Task<RawRequest?> ReadRequest(NetworkStream stream)
    {
        var head = new StringBuilder();
        var one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            if (await stream.ReadAsync(one) == 0) return null;
            head.Append((char)one[0]);
        }
        var lines = head.ToString().Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var first = lines[0].Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in lines.Skip(1))
        {
            var colon = line.IndexOf(':');
            if (colon > 0) headers[line[..colon].Trim().ToLowerInvariant()] = line[(colon + 1)..].Trim();
        }
        return new RawRequest(first[0], first[1], headers);
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        _stop.Dispose();
    }
}
