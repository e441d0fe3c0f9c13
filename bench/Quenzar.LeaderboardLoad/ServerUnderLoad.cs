/*
 * Runs the server, and redis-server if that store is chosen, as child processes that live as long
 * as this object. Start makes a temporary folder, brings redis up first because the server is
 * given its address, then learns the server's own address from the first line it prints. The CPU
 * properties read the live processes, so they are for use before Dispose, which ends both and
 * deletes the folder.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quenzar.LeaderboardLoad;

/// <summary>The leaderboard server started as its own program on 127.0.0.1 with a fresh board, and the redis-server it keeps it in when asked.</summary>
public sealed class ServerUnderLoad : IDisposable
{
    readonly Process _server;
    readonly Process? _redis;
    /// <summary>
    /// Holds the session key file and, for SQLite, the database; owned by this object and deleted
    /// in Dispose.
    /// </summary>
    readonly string _folder;

    ServerUnderLoad(Process server, Process? redis, string folder, Uri address)
    {
        _server = server;
        _redis = redis;
        _folder = folder;
        Address = address;
    }

    public Uri Address { get; }

    /// <summary>CPU the server's process has spent so far.</summary>
    public TimeSpan ServerCpu
    {
        get
        {
            // Process keeps the figures it has read; without a refresh a second reading could
            // repeat the first.
            _server.Refresh();
            return _server.TotalProcessorTime;
        }
    }

    public TimeSpan RedisCpu
    {
        get
        {
            // Zero without redis, so callers can subtract two readings whatever the store.
            if (_redis is null) return TimeSpan.Zero;
            _redis.Refresh();
            return _redis.TotalProcessorTime;
        }
    }

    public static ServerUnderLoad Start(string store)
    {
        var folder = Path.Combine(Path.GetTempPath(), "quenzar-leaderboard-load", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Process? redis = null;
        var args = new List<string> { "--port", "0", "--key-file", Path.Combine(folder, "session.key"),
            // One machine's load generator is one address and 200 players; the limit per client is not what is measured.
            "--rate", "1000000" };
        try
        {
            if (store == "redis")
            {
                var port = FreePort();
                // The empty save rule and appendonly no turn off redis's writing to disk, so the
                // board is held in memory only.
                redis = Start("/usr/bin/redis-server", ["--port", port.ToString(), "--bind", "127.0.0.1", "--save", "", "--appendonly", "no"]);
                WaitForRedis(port);
                args.AddRange(["--redis", $"127.0.0.1:{port}"]);
            }
            else args.AddRange(["--db", Path.Combine(folder, "board.sqlite")]);

            var server = Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Quenzar.Leaderboard.dll"), .. args]);
            // Blocks until the server prints its first line. Null means its output closed without
            // one, and its error output then goes into the exception.
            var line = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The server ended before it listened: " + server.StandardError.ReadToEnd());
            // Both pipes are drained from here on; a full pipe would block the server in the
            // middle of the load.
            _ = server.StandardOutput.ReadToEndAsync();
            _ = server.StandardError.ReadToEndAsync();
            // The address is the fourth word of that line, so a change to the server's wording
            // breaks this.
            return new ServerUnderLoad(server, redis, folder, new Uri(line.Split(' ')[3]));
        }
        catch
        {
            // A redis-server left behind would outlive the run.
            if (redis is { HasExited: false }) redis.Kill();
            throw;
        }
    }

    static Process Start(string program, IEnumerable<string> args)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args) info.ArgumentList.Add(arg);
        // Children inherit this process's environment; a key set there must not reach the server,
        // which is given a key file in its own folder.
        info.Environment.Remove("QUENZAR_LEADERBOARD_KEY");
        return Process.Start(info)!;
    }

    static int FreePort()
    {
        // Port 0 lets the system pick a free port, which is read back and then released for redis
        // to bind.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    static void WaitForRedis(int port)
    {
        // Up to 200 tries with 25 ms between them, about 5 s of waiting. Refused connections are
        // expected while redis starts, so they only lead to another try.
        for (var i = 0; i < 200; i++)
        {
            try
            {
                using var client = new TcpClient("127.0.0.1", port);
                client.GetStream().Write("PING\r\n"u8);
                var buffer = new byte[8];
                if (Encoding.ASCII.GetString(buffer, 0, client.GetStream().Read(buffer)).StartsWith("+PONG", StringComparison.Ordinal)) return;
            }
            catch (Exception e) when (e is SocketException or IOException) { }
            Thread.Sleep(25);
        }
        throw new InvalidOperationException("redis-server did not start.");
    }

    public void Dispose()
    {
        foreach (var process in new[] { _server, _redis })
        {
            if (process is null) continue;
            if (!process.HasExited) process.Kill();
            // Kill does not wait for the end; the folder is deleted only once the processes that
            // use its files are gone.
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(_folder, recursive: true);
    }
}
