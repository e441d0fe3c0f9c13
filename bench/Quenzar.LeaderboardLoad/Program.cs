/*
 * Compares the leaderboard's stores under the same load. Main reads the arguments, then for each
 * store in turn starts a server, sends a warm-up run and a measured run to it, and prints the
 * outcome. CPU use is the difference between readings taken on either side of the measured run.
 */
using System.Diagnostics;
using System.Globalization;

namespace Quenzar.LeaderboardLoad;

/// <summary>
/// Load on the leaderboard server on 127.0.0.1, for each store: 200 clients at once, 20,000 score posts and 20,000
/// top-ten reads. Says the throughput, each kind's p50, p99 and p99.9, and the CPU the server (and Redis) spent.
/// Usage: dotnet run -c Release --project bench/Quenzar.LeaderboardLoad -- [sqlite|redis ...] [--clients N] [--posts N] [--reads N]
/// </summary>
public static class Program
{
    public static async Task<int> Main(string[] args)
    {
        var stores = new List<string>();
        var settings = LoadSettings.Default;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // Stores run in the order given, and one named twice runs twice.
                case "sqlite" or "redis": stores.Add(args[i]); break;
                // The increment steps past the option's value, so the loop does not take it for an
                // argument of its own.
                case "--clients": settings = settings with { Clients = int.Parse(args[++i], CultureInfo.InvariantCulture) }; break;
                case "--posts": settings = settings with { Posts = int.Parse(args[++i], CultureInfo.InvariantCulture) }; break;
                case "--reads": settings = settings with { Reads = int.Parse(args[++i], CultureInfo.InvariantCulture) }; break;
                default:
                    Console.Error.WriteLine($"Unknown argument '{args[i]}'; give sqlite, redis, --clients N, --posts N or --reads N.");
                    return 2;
            }
        }
        if (stores.Count == 0) stores = ["sqlite", "redis"];
        Console.WriteLine($"{settings.Clients} clients, {settings.Posts:N0} posts and {settings.Reads:N0} top-ten reads on 127.0.0.1, {Environment.ProcessorCount} cores.");
        foreach (var store in stores)
        {
            // Disposed at the end of each pass, so one store's processes are gone before the next
            // store's start.
            using var server = ServerUnderLoad.Start(store);
            // A short warm-up, so the first timed requests do not pay for the server's compiling.
            await new LoadRun(server.Address, settings with { Posts = 2000, Reads = 2000 }).RunAsync();
            // These counters run from each process's start; reading them after the warm-up keeps
            // its CPU out of the differences.
            var (serverCpu, redisCpu, clientCpu) = (server.ServerCpu, server.RedisCpu, Process.GetCurrentProcess().TotalProcessorTime);
            var outcome = await new LoadRun(server.Address, settings).RunAsync();
            Report(store, outcome, server.ServerCpu - serverCpu, server.RedisCpu - redisCpu, Process.GetCurrentProcess().TotalProcessorTime - clientCpu);
        }
        return 0;
    }

    static void Report(string store, LoadRun.Outcome outcome, TimeSpan serverCpu, TimeSpan redisCpu, TimeSpan clientCpu)
    {
        // A copy, so sorting the posts and reads below leaves it alone; it is sorted in its own
        // turn.
        var all = outcome.PostMilliseconds.Concat(outcome.ReadMilliseconds).ToArray();
        var seconds = outcome.Elapsed.TotalSeconds;
        Console.WriteLine();
        Console.WriteLine($"{store}: {all.Length:N0} requests in {seconds:0.00} s = {all.Length / seconds:N0} a second, {outcome.Failures} failed{(outcome.Stopped ? ", stopped at the time limit" : "")}");
        Console.WriteLine($"  {"",-6} {"count",8} {"p50 ms",8} {"p99 ms",8} {"p99.9 ms",9} {"max ms",8}");
        foreach (var (name, times) in new[] { ("posts", outcome.PostMilliseconds), ("reads", outcome.ReadMilliseconds), ("all", all) })
        {
            // Sorts the outcome's own array in place, as At and the maximum in the last column
            // need ascending times.
            Array.Sort(times);
            Console.WriteLine($"  {name,-6} {times.Length,8:N0} {At(times, 0.50),8:0.00} {At(times, 0.99),8:0.00} {At(times, 0.999),9:0.00} {times[^1],8:0.00}");
        }
        // CPU seconds over elapsed seconds give the average number of cores kept busy: 30 s of CPU
        // in a 10 s run is 3.0 cores. Redis is left out when it spent nothing, as with the SQLite
        // store.
        Console.WriteLine($"  CPU: server {serverCpu.TotalSeconds / seconds:0.0} cores, load generator {clientCpu.TotalSeconds / seconds:0.0} cores{(redisCpu > TimeSpan.Zero ? $", redis-server {redisCpu.TotalSeconds / seconds:0.00} cores" : "")}");
    }

    /// <summary>
    /// Nearest rank: the smallest time that at least this share of the times do not exceed. With 10
    /// times, 0.50 gives index 4 and 0.99 gives ceil(9.9) - 1 = 9, the last.
    /// </summary>
    static double At(double[] sorted, double quantile) => sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(quantile * sorted.Length) - 1)];
}
