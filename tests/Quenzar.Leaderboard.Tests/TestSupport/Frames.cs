using Quenzar.Platform.Services;

namespace Quenzar.Leaderboard.Tests.TestSupport;

/// <summary>The frame loop as far as a leaderboard client sees it: a poll on this thread every few milliseconds.</summary>
public static class Frames
{
    public static void PollUntil(IPolledService client, Func<bool> done, double timeoutSeconds = 30)
    {
        var deadline = DateTime.UtcNow.AddSeconds(timeoutSeconds);
        while (!done())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException($"No answer within {timeoutSeconds} s.");
            Thread.Sleep(5);
            client.Poll();
        }
    }
}
