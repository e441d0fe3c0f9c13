/*
 * Checks ServerCommandLine.Parse alone, with no server started: one test reads valid options into
 * ServerOptions, the other expects a ServerCommandLineException whose message says what to give.
 */
using System.Net;
using Quenzar.Leaderboard.Hosting;

namespace Quenzar.Leaderboard.Tests.Server;

public sealed class ServerCommandLineTests
{
    [Fact]
    public void Each_option_is_read_into_its_setting()
    {
        var options = ServerCommandLine.Parse(["--port", "0", "--bind=0.0.0.0", "--redis", "10.1.2.3:6379,10.1.2.4:6379", "--key-file", "k",
            "--max-score", "5000", "--session-minutes", "5", "--rate", "50"]);

        Assert.Equal((0, IPAddress.Any, "10.1.2.3:6379,10.1.2.4:6379", "k"), (options.Port, options.Bind, options.Redis, options.KeyFile));
        Assert.Equal((5000, TimeSpan.FromMinutes(5), 50), (options.ScoreCeiling, options.SessionLifetime, options.RequestsPerSecond));
        // Naming Redis leaves the database file unset, since only one store may be named.
        Assert.Null(options.DatabaseFile);
        Assert.Equal((ServerOptions.DefaultPort, IPAddress.Loopback), (ServerCommandLine.Parse([]).Port, ServerCommandLine.Parse([]).Bind));
    }

    [Theory]
    [InlineData("--port 70000", "--port expects a whole number from 0 to 65535")]
    [InlineData("--port", "--port needs a value")]
    [InlineData("--db a.sqlite --redis h:1", "--db and --redis both name the store")]
    [InlineData("--redis localhost", "--redis expects HOST:PORT")]
    [InlineData("--redis h:1,h", "--redis expects HOST:PORT")]
    [InlineData("--bind localhost", "--bind expects an IP address")]
    [InlineData("--max-score -1", "--max-score expects a whole number")]
    [InlineData("--verbose", "Unknown argument '--verbose'")]
    public void A_command_line_the_server_cannot_start_from_says_what_to_give(string line, string message)
    {
        // Split makes one argument per space, so a row cannot hold a value with a space in it.
        // "--port" alone becomes an option with no value after it.
        var e = Assert.Throws<ServerCommandLineException>(() => ServerCommandLine.Parse(line.Split(' ')));
        Assert.Contains(message, e.Message);
    }
}
