/*
 * Drives the scripted leaderboard through its public calls and checks what its listener hears. A
 * request made on _board is queued, and its answer reaches _events when Poll runs, so a test makes
 * its requests, polls, and then reads the recorded Lines, Problems and LastPage. Answers come in
 * the order of the requests, which lets a test compare the whole list of lines at once. The double
 * also records what it was asked, and some tests check that record too. xUnit builds a new
 * instance of the class for each test, so accounts, scores and lines do not carry over.
 */
using Quenzar.Platform.Services;
using Quenzar.Platform.Services.Doubles;

namespace Quenzar.Platform.Tests.Services;

public sealed class ScriptedLeaderboardServiceTests
{
    const string Statistic = "QuenzarLeaderboard";

    readonly ScriptedLeaderboardService _board = new();
    readonly LeaderboardEvents _events = new();

    [Fact]
    public void Requests_sent_together_are_answered_in_order_so_the_page_holds_the_score_just_posted()
    {
        // The scores 500 and 100 lie on either side of the 300 posted below, so the new player has
        // to land at position 1, between them.
        _board.AddPlayer("other-a", "Ana", Statistic, 500);
        _board.AddPlayer("other-b", "Bea", Statistic, 100);

        _board.Login("device-1", createAccount: true, _events);
        _board.UpdateDisplayName("Zoe", _events);
        _board.UpdateStatistic(Statistic, 300, _events);
        _board.GetLeaderboard(Statistic, 0, 10, _events);
        // Four requests are waiting here; an empty list proves that none of them called the
        // listener from inside its own call.
        Assert.Empty(_events.Lines);
        _board.Poll();

        Assert.Equal(["created", "name Zoe", "posted 300", "page of 3"], _events.Lines);
        // The ids of Ana and Bea are taken from the page itself, so for them this compares
        // position, name and score; Zoe's id is checked against CurrentPlayerId.
        Assert.Equal(
            [new LeaderboardEntry(0, "Ana", _events.LastPage[0].PlayerId, 500),
             new LeaderboardEntry(1, "Zoe", _board.CurrentPlayerId!, 300),
             new LeaderboardEntry(2, "Bea", _events.LastPage[2].PlayerId, 100)],
            _events.LastPage);
        Assert.Equal([("device-1", true)], _board.Logins);
        Assert.Equal([(Statistic, 0, 10)], _board.LeaderboardRequests);
    }

    [Fact]
    public void A_page_starts_at_its_position_and_holds_at_most_its_count()
    {
        for (int i = 0; i < 15; i++) _board.AddPlayer($"p{i}", $"Player {i}", Statistic, i * 10);
        _board.Login("me", true, _events);
        // Of 15 scored players, positions 10 to 14 are left from position 10 on, so a page of up
        // to 10 holds 5. The player logged in here has posted nothing and takes no place.
        _board.GetLeaderboard(Statistic, 10, 10, _events);
        // A statistic without any scores is answered with an empty page, not with a failure.
        _board.GetLeaderboard("Unknown statistic", 0, 10, _events);
        _board.Poll();

        Assert.Equal(["created", "page of 5", "page of 0"], _events.Lines);
    }

    [Fact]
    public void A_lower_post_leaves_the_best_on_the_board()
    {
        _board.Login("device-1", true, _events);
        _board.UpdateStatistic(Statistic, 300, _events);
        // The answer repeats the score that was sent, 120, while the board keeps the higher of the
        // two, 300.
        _board.UpdateStatistic(Statistic, 120, _events);
        _board.GetLeaderboard(Statistic, 0, 10, _events);
        _board.Poll();

        Assert.Equal(["created", "posted 300", "posted 120", "page of 1"], _events.Lines);
        Assert.Equal(300, _events.LastPage[0].Value);
    }

    [Fact]
    public void Logging_in_again_finds_the_same_account()
    {
        _board.Login("device-1", true, _events);
        _board.Poll();
        var first = _board.CurrentPlayerId;
        // With creation off, this login can succeed only if the account made for device-1 is still
        // known, hence "logged in" and the same player id.
        _board.Login("device-1", false, _events);
        _board.Poll();

        Assert.Equal(["created", "logged in"], _events.Lines);
        Assert.Equal(first, _board.CurrentPlayerId);
    }

    [Fact]
    public void Requests_fail_before_a_login_and_for_an_unknown_account_without_creation()
    {
        // The post is queued ahead of any login and fails by itself; the queue goes on, and the
        // login after it gets its own, different problem.
        _board.UpdateStatistic(Statistic, 10, _events);
        _board.Login("new-device", createAccount: false, _events);
        _board.Poll();

        Assert.Equal(["UpdateStatistic failed: Not logged in.", "Login failed: No account has this custom id."], _events.Lines);
        Assert.Equal([LeaderboardProblem.NotLoggedIn, LeaderboardProblem.NoAccount], _events.Problems);
    }

    [Fact]
    public void An_unreachable_service_fails_every_request_and_says_which()
    {
        _board.Reachable = false;
        _board.Login("device-1", true, _events);
        // The empty name is still recorded in DisplayNames, although the request fails as
        // unreachable like the others.
        _board.UpdateDisplayName("", _events);
        _board.GetLeaderboard(Statistic, 0, 10, _events);
        _board.Poll();

        Assert.Equal(3, _events.Lines.Count);
        Assert.All(_events.Problems, static problem => Assert.Equal(LeaderboardProblem.Unreachable, problem));
        Assert.StartsWith("Login failed", _events.Lines[0]);
        Assert.StartsWith("UpdateDisplayName failed", _events.Lines[1]);
        Assert.StartsWith("GetLeaderboard failed", _events.Lines[2]);
        Assert.Null(_board.CurrentPlayerId);
        Assert.Equal([""], _board.DisplayNames);
    }

    [Fact]
    public void A_slow_login_holds_every_request_made_after_it_until_it_has_answered()
    {
        // With a delay of 2, the first two polls answer nothing; the third answers the login and,
        // in that same poll, the three requests held behind it.
        _board.LoginDelayPolls = 2;
        _board.Login("device-1", true, _events);
        _board.UpdateDisplayName("Zoe", _events);
        _board.UpdateStatistic(Statistic, 300, _events);
        _board.GetLeaderboard(Statistic, 0, 10, _events);
        _board.Poll();
        _board.Poll();
        Assert.Empty(_events.Lines);
        _board.Poll();

        Assert.Equal(["created", "name Zoe", "posted 300", "page of 1"], _events.Lines);
        Assert.Equal(
            [LeaderboardOperation.Login, LeaderboardOperation.UpdateDisplayName, LeaderboardOperation.UpdateStatistic, LeaderboardOperation.GetLeaderboard],
            _board.Requests);
    }

    [Fact]
    public void The_board_keeps_a_player_s_best_and_refuses_with_a_reason_the_names_and_scores_it_does_not_take()
    {
        // The rule returns null for a name it accepts, or the reason for refusing it, which then
        // appears word for word in the failure line.
        _board.NameRule = name => name.Length == 0 ? "A name cannot be empty." : null;
        _board.ScoreCeiling = 1000;
        _board.Login("device-1", true, _events);
        _board.UpdateDisplayName("", _events);
        _board.UpdateStatistic(Statistic, 300, _events);
        _board.UpdateStatistic(Statistic, 200, _events);
        // One above the ceiling of 1000: it is refused as out of range and leaves the best of 300
        // and 200 in place, as the page below shows.
        _board.UpdateStatistic(Statistic, 1001, _events);
        _board.GetLeaderboard(Statistic, 0, 10, _events);
        _board.Poll();

        Assert.Equal(
            ["created", "UpdateDisplayName failed: A name cannot be empty.", "posted 300", "posted 200",
             "UpdateStatistic failed: A score must be a whole number from 0 to 1000.", "page of 1"],
            _events.Lines);
        Assert.Equal([LeaderboardProblem.Refused, LeaderboardProblem.ScoreOutOfRange], _events.Problems);
        Assert.Equal(300, Assert.Single(_events.LastPage).Value);

        // The reset clears the scores but not the login, so the next page is answered without
        // logging in again, and it is empty.
        _board.ResetStatistic(Statistic);
        _board.GetLeaderboard(Statistic, 0, 10, _events);
        _board.Poll();
        Assert.Empty(_events.LastPage);
    }
}
