using System.Collections.Concurrent;
using Quenzar.Platform.Services;

namespace Quenzar.Desktop.Services;

/// <summary>
/// A leaderboard client's requests, run one after another in the order they were made, off the main thread; their
/// answers wait here until <see cref="Deliver"/>, which the frame loop's poll calls on the main thread. One at a
/// time, a request made after a login goes out only once that login has answered, and a page asked for after a
/// post already holds it.
/// </summary>
internal sealed class LeaderboardAnswers
{
    readonly ConcurrentQueue<Action> _arrived = new();
    Task _last = Task.CompletedTask;

    /// <summary>Queues <paramref name="work"/> behind the requests made before it; its answer, or its failure, reaches <paramref name="listener"/>.</summary>
    public void Enqueue(LeaderboardOperation operation, ILeaderboardListener listener, Func<Task<Action>> work)
    {
        var previous = _last;
        _last = Task.Run(async () =>
        {
            await previous.ConfigureAwait(false);
            _arrived.Enqueue(await Answer(operation, listener, work).ConfigureAwait(false));
        });
    }

    static async Task<Action> Answer(LeaderboardOperation operation, ILeaderboardListener listener, Func<Task<Action>> work)
    {
        try
        {
            return await work().ConfigureAwait(false);
        }
        catch (LeaderboardFailure failure)
        {
            return () => listener.OnRequestFailed(new LeaderboardError(operation, failure.Message) { Problem = failure.Problem });
        }
        catch (Quenzar.Leaderboard.Core.Storage.StoreUnavailableException e)
        {
            return () => listener.OnRequestFailed(new LeaderboardError(operation, e.Message));
        }
        catch (Exception e)
        {
            // Every request ends in an answer, so a screen waiting on one never waits for ever.
            return () => listener.OnRequestFailed(new LeaderboardError(operation, $"The request stopped ({e.GetType().Name}: {e.Message})."));
        }
    }

    /// <summary>Delivers what arrived before this call, in request order; answers arriving meanwhile wait for the next.</summary>
    public void Deliver()
    {
        for (var count = _arrived.Count; count > 0 && _arrived.TryDequeue(out var answer); count--) answer();
    }

    /// <summary>Completes once every request made so far has its answer queued.</summary>
    public Task Settled => _last;
}
