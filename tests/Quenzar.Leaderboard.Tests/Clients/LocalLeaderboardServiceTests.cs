/*
 * Exercises the board that needs no server, through the same calls, events and polling as the
 * online client. Each test works on a file in a temporary folder, and a second service opened on
 * the same file stands for the next run of the game.
 */
using Quenzar.Desktop.Services;
using Quenzar.Leaderboard.Tests.TestSupport;
using Quenzar.Platform.Services;

namespace Quenzar.Leaderboard.Tests.Clients;

/// <summary>The board of this computer, in a real file in the test's own folder.</summary>
public sealed class LocalLeaderboardServiceTests : IDisposable
{
    const string Statistic = "QuenzarLeaderboard";
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees another's board.
    /// </summary>
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_board_is_this_computers_kept_in_its_file_and_found_again_by_the_next_run()
    {
        var file = _folder.File(LocalLeaderboardService.FileName);
        var first = new BoardEvents();
        // The block disposes the first board before the second opens, so what the second finds
        // must have come from the file.
        using (var board = new LocalLeaderboardService(file))
        {
            Assert.True(board.KeptOnThisComputer);
            board.Login("device-1", true, first);
            board.UpdateDisplayName("  Zoé ", first);
            board.UpdateStatistic(Statistic, 700, first);
            // A lower score after a higher one is still answered with "posted 300", but the next
            // run's table must show 700.
            board.UpdateStatistic(Statistic, 300, first);
            board.GetLeaderboard(Statistic, 0, 10, first);
            Frames.PollUntil(board, () => first.Count == 5);
        }
        var next = new BoardEvents();
        using (var board = new LocalLeaderboardService(file))
        {
            // The same device identifier now gives "logged in" instead of "created", and the page
            // below must carry the first run's player id.
            board.Login("device-1", true, next);
            board.GetLeaderboard(Statistic, 0, 10, next);
            Frames.PollUntil(board, () => next.Count == 2);
        }

        Assert.Equal(["created", "name Zoé", "posted 700", "posted 300", "page of 1"], first.Lines);
        Assert.Equal(["logged in", "page of 1"], next.Lines);
        Assert.Equal(new LeaderboardEntry(0, "Zoé", first.PlayerId!, 700), next.LastPage[0]);
        Assert.Equal([Environment.CurrentManagedThreadId], first.Threads);
    }

    [Fact]
    public void The_rules_of_the_server_refuse_here_too()
    {
        // With the ceiling at 1000, the 1001 posted below is the smallest score out of range.
        using var board = new LocalLeaderboardService(_folder.File(LocalLeaderboardService.FileName), scoreCeiling: 1000);
        var events = new BoardEvents();
        // Posted before any login, it is refused at once and not held back for the login that
        // follows.
        board.UpdateStatistic(Statistic, 10, events);
        board.Login("device-1", true, events);
        // The name ends in a zero-width joiner, which a reader of the table could not see.
        board.UpdateDisplayName("ana\u200D", events);
        board.UpdateStatistic(Statistic, 1001, events);
        Frames.PollUntil(board, () => events.Count == 4);

        Assert.Equal(["UpdateStatistic failed: NotLoggedIn", "created", "UpdateDisplayName failed: NameCharacters", "UpdateStatistic failed: ScoreOutOfRange"], events.Lines);
    }

    [Fact]
    public void A_data_folder_that_cannot_hold_the_file_fails_every_request_as_unreachable_and_naming_the_file()
    {
        // A file stands where the folder of the board should be.
        File.WriteAllText(_folder.File("data"), "");
        var file = Path.Combine(_folder.File("data"), LocalLeaderboardService.FileName);
        using var board = new LocalLeaderboardService(file);
        var events = new BoardEvents();
        // Opening the board did not throw; the unusable path is reported as a failure event for
        // each request.
        board.Login("device-1", true, events);
        board.GetLeaderboard(Statistic, 0, 10, events);
        Frames.PollUntil(board, () => events.Count == 2);

        Assert.Equal(["Login failed: Unreachable", "GetLeaderboard failed: Unreachable"], events.Lines);
        Assert.Contains(file, events.Errors[0].Message);
    }

    [Fact]
    public void A_run_that_never_asks_leaves_no_file()
    {
        var file = _folder.File(LocalLeaderboardService.FileName);
        // Creating and disposing the service must not touch the disk, so the file can only come
        // with a first request.
        new LocalLeaderboardService(file).Dispose();
        Assert.False(File.Exists(file));
    }
}
