/*
 * Starts a leaderboard server for one test and removes all of it afterwards. StartAsync creates
 * the temp folder and, if asked, a Redis server, then either hosts LeaderboardServer in this
 * process or launches the built program through StartProcess. Both ways listen on a port the
 * system picks, and Address holds the one actually in use. The instance owns everything it was
 * built with, and DisposeAsync stops the server before the store and folder beneath it.
 */
using System.Diagnostics;
using System.Net;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Quenzar.Leaderboard.Core.Storage;
using Quenzar.Leaderboard.Hosting;
using Quenzar.Leaderboard.Storage;

namespace Quenzar.Leaderboard.Tests.TestSupport;

/// <summary>A leaderboard server of one test's own, with a fresh board: a SQLite file in a temp folder or a Redis server started for it.</summary>
public sealed partial class BoardServer : IAsyncDisposable
{
    readonly TempFolder _folder;
    /// <summary>
    /// Exactly one of _inProcess and _process is set, depending on the HostKind.
    /// </summary>
    readonly LeaderboardServer? _inProcess;
    readonly Process? _process;

    BoardServer(Uri address, TempFolder folder, RedisServer? redis, LeaderboardServer? inProcess, Process? process)
    {
        Address = address;
        _folder = folder;
        Redis = redis;
        _inProcess = inProcess;
        _process = process;
    }

    public Uri Address { get; }

    /// <summary>The Redis the board is kept in, for a test that stops it; null with SQLite.</summary>
    public RedisServer? Redis { get; }

    /// <summary>The limits the server starts with; a test lowers what it tries.</summary>
    public sealed record Settings
    {
        public int ScoreCeiling { get; init; } = 1_000_000;
        /// <summary>High enough that a test's bursts of requests never meet the limit unless it means to.</summary>
        public int RequestsPerSecond { get; init; } = 10_000;
        public TimeSpan SessionLifetime { get; init; } = TimeSpan.FromHours(1);
        /// <summary>The server's clock, in-process only.</summary>
        public TimeProvider? Time { get; init; }
    }

    public static async Task<BoardServer> StartAsync(StoreKind store, HostKind host, Settings? settings = null)
    {
        settings ??= new Settings();
        var folder = new TempFolder();
        // Null means SQLite from here on: the store opened, the program's arguments and the
        // cleanup all follow from it.
        var redis = store == StoreKind.Redis ? RedisServer.Start() : null;
        // Until a BoardServer is returned nobody else owns the folder and Redis, so a failed start
        // has to release them here before the error goes on.
        try
        {
            if (host == HostKind.InProcess)
            {
                ILeaderboardStore opened = redis is null
                    ? SqliteLeaderboardStore.Open(folder.File("board.sqlite"))
                    : await RedisLeaderboardStore.ConnectAsync(redis.Address);
                // Port 0 lets the system choose a free port, so servers of different tests do not
                // collide; the real one is read back from server.Address.
                var options = new ServerOptions
                {
                    Bind = IPAddress.Loopback,
                    Port = 0,
                    ScoreCeiling = settings.ScoreCeiling,
                    RequestsPerSecond = settings.RequestsPerSecond,
                    SessionLifetime = settings.SessionLifetime,
                };
                // A random key for each server, so a session from one test's server means nothing
                // to another. A null Time leaves the choice of clock to the server.
                var server = await LeaderboardServer.StartAsync(options, opened, RandomNumberGenerator.GetBytes(32), settings.Time);
                return new BoardServer(server.Address, folder, redis, server, null);
            }
            var (process, address) = StartProcess(folder, redis, settings);
            return new BoardServer(address, folder, redis, null, process);
        }
        catch
        {
            redis?.Dispose();
            folder.Dispose();
            throw;
        }
    }

    static (Process, Uri) StartProcess(TempFolder folder, RedisServer? redis, Settings settings)
    {
        // Redirecting the streams requires UseShellExecute to be false, and so does changing the
        // environment below.
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Quenzar.Leaderboard.dll"));
        // The same settings as in process, but as text. The lifetime is cut to whole minutes, so
        // 90 seconds becomes 1. Settings.Time cannot be passed to another process and is ignored.
        var args = new List<string> { "--port", "0", "--key-file", folder.File("session.key"),
            "--max-score", settings.ScoreCeiling.ToString(), "--rate", settings.RequestsPerSecond.ToString(),
            "--session-minutes", ((int)settings.SessionLifetime.TotalMinutes).ToString() };
        args.AddRange(redis is null ? ["--db", folder.File("board.sqlite")] : ["--redis", redis.Address]);
        foreach (var arg in args) info.ArgumentList.Add(arg);
        // The child inherits this process's environment, where a key would win over the key file
        // given above.
        info.Environment.Remove("QUENZAR_LEADERBOARD_KEY");
        var process = Process.Start(info)!;
        // Reading starts at once, so a child that writes many errors cannot block on a full pipe,
        // and the text is there for the exception below.
        var errors = process.StandardError.ReadToEndAsync();
        var line = process.StandardOutput.ReadLineAsync();
        // The first line of output doubles as the ready signal. The start fails if no line comes
        // in 30 seconds, if output ends without one (null), or if the line is not the expected
        // announcement.
        if (!line.Wait(TimeSpan.FromSeconds(30)) || line.Result is null || ListeningLine().Match(line.Result) is not { Success: true } match)
        {
            // The process must be gone before errors.Result is read, as that task completes only
            // when the error stream closes.
            if (!process.HasExited) process.Kill();
            process.WaitForExit();
            throw new InvalidOperationException($"The server did not start: {(line.IsCompleted ? line.Result : "no line in 30 s")} {errors.Result}");
        }
        // Whatever it writes later still has to be read, or a full pipe would stall it.
        _ = process.StandardOutput.ReadToEndAsync();
        // Group 1 is the address printed by the program, the only way to learn the port chosen in
        // the other process.
        return (process, new Uri(match.Groups[1].Value));
    }

    /// <summary>
    /// The space after the group is part of the pattern, so the line must go on after the address.
    /// </summary>
    [GeneratedRegex(@"^Leaderboard listening on (\S+) ")]
    private static partial Regex ListeningLine();

    public async ValueTask DisposeAsync()
    {
        // The server stops first, while its store is still there; Redis and the folder with the
        // database file follow once nothing uses them.
        if (_inProcess is not null) await _inProcess.DisposeAsync();
        if (_process is not null)
        {
            // Kill only asks for the end, so the wait after it ensures the process has let go of
            // its files before the folder is deleted.
            if (!_process.HasExited) _process.Kill();
            await _process.WaitForExitAsync();
            _process.Dispose();
        }
        Redis?.Dispose();
        _folder.Dispose();
    }
}
