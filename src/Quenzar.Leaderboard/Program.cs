/*
 * Runs the leaderboard server as a console program and reports how it ended through the exit code:
 * 2 for a rejected command line, 1 when the key, the store or the listener fails, 0 after help or
 * a normal shutdown. Parsing comes first, so a bad argument or a help request ends the run before
 * any key or store is touched. The session key and the store are then made ready, and the server
 * starts last because it is handed both.
 */
using Quenzar.Leaderboard.Core.Storage;
using Quenzar.Leaderboard.Hosting;
using Quenzar.Leaderboard.Sessions;
using Quenzar.Leaderboard.Storage;

namespace Quenzar.Leaderboard;

public static class Program
{
    public static async Task<int> Main(string[] args)
    {
        ServerOptions options;
        try
        {
            options = ServerCommandLine.Parse(args);
        }
        catch (ServerCommandLineException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        if (options.Help)
        {
            Console.Out.WriteLine(ServerCommandLine.Usage);
            return 0;
        }

        // Used only where the options name no key file or database file of their own.
        var folder = ServerOptions.DefaultFolder(Environment.GetEnvironmentVariable);
        byte[] key;
        string keySource;
        ILeaderboardStore store;
        string storeText;
        try
        {
            (key, keySource) = SessionKey.Load(Environment.GetEnvironmentVariable(SessionKey.EnvironmentVariable), options.KeyFile ?? Path.Join(folder, "session.key"));
            // A Redis address decides the store: DatabaseFile is read only in the other branch.
            if (options.Redis is { } redis)
            {
                store = await RedisLeaderboardStore.ConnectAsync(redis);
                storeText = $"Redis at {redis}";
            }
            else
            {
                var sqlite = SqliteLeaderboardStore.Open(options.DatabaseFile ?? Path.Join(folder, "leaderboard.sqlite"));
                store = sqlite;
                storeText = $"the SQLite file \"{sqlite.FilePath}\"";
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or StoreUnavailableException or Microsoft.Data.Sqlite.SqliteException)
        {
            // Only the exception types in the filter become a one-line message; any other leaves
            // Main unhandled with its stack trace.
            Console.Error.WriteLine($"The leaderboard cannot start: {e.Message}");
            return 1;
        }

        LeaderboardServer server;
        try
        {
            server = await LeaderboardServer.StartAsync(options, store, key);
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"The leaderboard cannot listen on {options.Bind}:{options.Port}: {e.Message}");
            return 1;
        }
        // Leaving this block disposes the server, so that finishes before 0 is returned.
        await using (server)
        {
            // One line a script can wait for, with the port a --port 0 was given.
            Console.Out.WriteLine($"Leaderboard listening on {server.Address} with {storeText}; sessions signed with the key from {keySource}.");
            await server.WaitForShutdownAsync();
        }
        return 0;
    }
}
