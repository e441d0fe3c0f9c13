/*
 * Tests HttpReachabilityCheck, which takes an address and a callback and hands over a yes or no
 * during later calls to Poll. The Check helper starts one check and polls until the answer is set
 * or Patience runs out. The last test goes through the same steps itself, since it must look at
 * the state between the first poll and the timeout.
 */
using System.Diagnostics;
using Quenzar.Desktop.Services;

namespace Quenzar.Desktop.Tests.Services;

/// <summary>The desktop's check whether the internet answers, against a server on this machine and a port nobody holds.</summary>
public sealed class HttpReachabilityCheckTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    /// <summary>Checks, then polls on this thread until the answer comes, as the frame loop would.</summary>
    static bool Check(string address, TimeSpan? timeout = null)
    {
        var check = new HttpReachabilityCheck(timeout);
        // Null means no answer yet, which keeps it apart from false, an answer that ends the loop.
        bool? answer = null;
        check.Check(address, reachable => answer = reachable);
        var clock = Stopwatch.StartNew();
        while (answer is null && clock.Elapsed < Patience)
        {
            Thread.Sleep(10);
            check.Poll();
        }
        Assert.True(answer is not null, $"no answer about {address} within {Patience.TotalSeconds} s");
        return answer.Value;
    }

    [Theory]
    [InlineData(200)]
    [InlineData(405)]
    public void Any_answer_of_a_server_is_the_internet_there_asked_with_a_HEAD(int status)
    {
        using var server = new RawHttpServer((_, stream, _) => RawHttpServer.Write(stream, $"HTTP/1.1 {status} Status\nContent-Length: 0\n"));

        Assert.True(Check(server.Address("/")));
        Assert.Equal("HEAD", Assert.Single(server.Requests).Method);
    }

    [Theory]
    [InlineData("closed port")]
    [InlineData("ftp://127.0.0.1/")]
    [InlineData("")]
    public void A_refused_connection_or_an_address_that_is_not_a_web_one_is_no_internet(string address)
    {
        if (address == "closed port") address = $"http://127.0.0.1:{RawHttpServer.ClosedPort()}/";

        Assert.False(Check(address));
    }

    [Fact]
    public void A_server_that_never_answers_is_no_internet_once_the_time_is_up_and_the_game_never_waits_for_it()
    {
        // Holds the connection open without sending a byte until Dispose cancels the token, so the
        // check's own 0.5 s limit has to end the wait.
        using var server = new RawHttpServer((_, _, stop) => Task.Delay(Timeout.Infinite, stop));
        var check = new HttpReachabilityCheck(TimeSpan.FromSeconds(0.5));
        bool? answer = null;

        check.Check(server.Address("/"), reachable => answer = reachable);
        check.Poll();
        // The server holds the request; the game's frame went on all the same.
        Assert.Null(answer);

        var clock = Stopwatch.StartNew();
        while (answer is null && clock.Elapsed < Patience)
        {
            Thread.Sleep(10);
            check.Poll();
        }
        // A null answer fails here too, so running out of Patience is not taken for a no.
        Assert.False(answer);
        Assert.Single(server.Requests);
    }
}
