using System.Diagnostics;
using System.Net.Sockets;
using System.Text;

namespace Quenzar.Leaderboard.Tests.TestSupport;

/// <summary>
/// A real redis-server (Debian's package, which ./test installs) of the test's own on a free port of 127.0.0.1, with
/// nothing saved to disk, ended with the test.
/// </summary>
public sealed class RedisServer : IDisposable
{
    readonly Process _process;

    public int Port { get; }
    public string Address => $"127.0.0.1:{Port}";

    RedisServer(Process process, int port)
    {
        _process = process;
        Port = port;
    }

    public static RedisServer Start()
    {
        const string program = "/usr/bin/redis-server";
        if (!File.Exists(program)) throw new InvalidOperationException("redis-server is not installed (Debian's package redis-server; ./test installs it as root).");
        // A port taken between the check and the start makes redis-server end at once; another port then.
        for (var attempt = 0; ; attempt++)
        {
            var port = FreePort.Take();
            var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var arg in new[] { "--port", port.ToString(), "--bind", "127.0.0.1", "--save", "", "--appendonly", "no", "--daemonize", "no" })
                info.ArgumentList.Add(arg);
            var process = Process.Start(info)!;
            process.OutputDataReceived += static (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            try
            {
                if (Answers(port, process)) return new RedisServer(process, port);
            }
            catch
            {
                Stop(process);
                throw;
            }
            Stop(process);
            if (attempt == 3) throw new InvalidOperationException("redis-server did not start on a free port.");
        }
    }

    static bool Answers(int port, Process process)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (DateTime.UtcNow < deadline && !process.HasExited)
        {
            try
            {
                using var client = new TcpClient("127.0.0.1", port);
                var stream = client.GetStream();
                stream.Write("PING\r\n"u8);
                var buffer = new byte[16];
                var read = stream.Read(buffer);
                if (Encoding.ASCII.GetString(buffer, 0, read).StartsWith("+PONG", StringComparison.Ordinal)) return true;
            }
            catch (Exception e) when (e is SocketException or IOException) { }
            Thread.Sleep(20);
        }
        return false;
    }

    /// <summary>Ends the server at once, as a crash or a cut cable would.</summary>
    public void Kill() => Stop(_process);

    static void Stop(Process process)
    {
        if (!process.HasExited) process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
