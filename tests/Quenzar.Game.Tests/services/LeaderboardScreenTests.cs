/*
 * Plays the leaderboard screen from the menu and checks three things after each step: what is on
 * screen, what the store keeps, and which requests reached the scripted board. OpenMenu starts an
 * engine over the test's data folder, and Post goes from the menu button to the finished table.
 * The board belongs to the test and not to the engine, so calling OpenMenu again plays a later run
 * of the game against the same board and the same saved data. Tests change the board's settings,
 * such as Reachable or NameRule, before or between runs to script its answers.
 */
using System.Globalization;
using Quenzar.Game.paths;
using Quenzar.Game.profile;
using Quenzar.Game.rewards;
using Quenzar.Game.services;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Input;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Services;
using Quenzar.Platform.Services.Doubles;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.services;

/// <summary>
/// The leaderboard screen over the menu, driven by clicks and typing as a player would, against the leaderboard
/// double, over a data folder of its own on disk: two other players on the board, 12,345 points stored.
/// </summary>
public sealed class LeaderboardScreenTests : IDisposable
{
    const string Statistic = "QuenzarLeaderboard";
    const int Score = 12345;

    readonly string _dataRoot = Directory.CreateTempSubdirectory("quenzar-leaderboard-").FullName;
    ScriptedLeaderboardService _board = NewBoard();
    Engine? _engine;
    HeadlessRunner? _runner;

    /// <summary>
    /// The engine goes first, because it works on files in the folder that is deleted next. It is
    /// null if the test never opened the menu.
    /// </summary>
    public void Dispose()
    {
        _engine?.Dispose();
        Directory.Delete(_dataRoot, recursive: true);
    }

    /// <summary>
    /// Both are null until OpenMenu has run, so a test must call it before any helper that clicks,
    /// types or reads the screen.
    /// </summary>
    Engine Engine => _engine!;
    HeadlessRunner Runner => _runner!;

    static ScriptedLeaderboardService NewBoard()
    {
        var board = new ScriptedLeaderboardService();
        // The two scores lie on either side of 12345, which puts the player in second place. In
        // the logged table these players appear as P0001 and P0002, not under the first argument
        // given here.
        board.AddPlayer("other-a", "Ana", Statistic, 50000);
        board.AddPlayer("other-b", "Bea", Statistic, 100);
        return board;
    }

    /// <summary>The menu, with today's reward already claimed so the calendar does not cover it.</summary>
    void OpenMenu(int? score = Score)
    {
        // The previous engine must let go of the data folder before the next one opens it, or the
        // new run could not save. On the first call there is nothing to dispose.
        _engine?.Dispose();
        _engine = QuenzarSetup.CreateEngine(new EngineOptions
        {
            DataRoot = _dataRoot, Seed = 1, CatchScriptExceptions = false,
            Services = ServiceClients.Offline() with { Leaderboard = _board },
        });
        // Written before the menu starts, so that the scene already finds a next reward twelve
        // hours away.
        Engine.Store.SetString(StoreKeys.NextRewardTime, Reward.Pack(Engine.Clock.Now.AddHours(12)).ToString(CultureInfo.InvariantCulture));
        // Null leaves the stored score as it is, which in a fresh folder means that there is none.
        if (score is { } stored) Engine.Store.SetInt(StoreKeys.Puntuacion, stored);
        _runner = new HeadlessRunner(Engine);
        QuenzarSetup.Start(Engine, sceneName: "menu");
        Runner.RunFrames(2);
    }

    /// <summary>
    /// Fails at once if the path is missing or the object does not take the click, so a test cannot
    /// carry on from a click that did nothing. The frame afterwards lets the effects of the click
    /// show.
    /// </summary>
    void Click(string path)
    {
        var target = Engine.Find(path) ?? throw new InvalidOperationException($"nothing at {path}");
        Assert.True(Engine.Ui.Click(target), $"{path} did not take the click");
        Runner.RunFrames(1);
    }

    /// <summary>Types as a keyboard does: a space is also the Space key, which the menu's keys would take.</summary>
    void Type(string text)
    {
        foreach (var c in text)
        {
            if (c == ' ') Engine.Input.QueueKeyDown(Key.Space);
            Engine.Input.QueueText(c);
            if (c == ' ') Engine.Input.QueueKeyUp(Key.Space);
        }
        // All the characters are queued before this, so they arrive together in a single frame.
        Runner.RunFrames(1);
    }

    void Press(Key key)
    {
        Engine.Input.QueueKeyDown(key);
        Engine.Input.QueueKeyUp(key);
        Runner.RunFrames(1);
    }

    /// <summary>Opens the screen, types a name into the field, presses the access button and lets both tables come.</summary>
    void Post(string? name = "Zoe")
    {
        // The menu must be uncovered at this point, so a test that has the screen open goes back
        // first. Typing adds to what the field already holds, and a null name leaves the field
        // untouched. The 2.5 s at the end cover both table requests, which go out two seconds
        // apart.
        Click(LeaderboardPaths.MenuButton);
        if (name is not null) Type(name);
        Click(LeaderboardPaths.Access);
        Runner.RunSeconds(2.5);
    }

    bool Shown(string path) => Engine.Find(path) is not null;

    /// <summary>The rows of the table as shown: place, name and score, with a star on the player's own.</summary>
    List<string> Rows()
    {
        var rows = new List<string>();
        foreach (var row in Engine.Find(LeaderboardPaths.Rows)!.Transform.Children)
        {
            var labels = new List<TextLabel>();
            row.SceneObject.GetComponentsInChildren(labels);
            // The player's own row is told apart only by the sprite of its background. The texts
            // are joined with one space, so an empty name leaves two spaces in a row, as in "3  0
            // *".
            var own = row.SceneObject.GetComponent<Image>()!.Sprite?.Name == "button_wide";
            rows.Add(string.Join(" ", labels.Select(l => l.Text)) + (own ? " *" : ""));
        }
        return rows;
    }

    string Label(string path) => Engine.Find(path)!.GetComponentInChildren<TextLabel>()!.Text;

    /// <summary>
    /// The mark is the number of log lines before the step under test, so only lines written since
    /// then are returned.
    /// </summary>
    IEnumerable<string> LogSince(int mark) => Engine.Log.Recent.Skip(mark).Select(line => line.Message);

    [Fact]
    public void The_menu_button_opens_the_entry_view_with_the_fanfare_the_stored_score_and_the_field_taking_the_typing()
    {
        OpenMenu();
        Assert.False(Shown(LeaderboardPaths.Canvas));
        Click(LeaderboardPaths.MenuButton);

        Assert.True(Shown(LeaderboardPaths.Canvas));
        foreach (var path in new[] { LeaderboardPaths.Score, LeaderboardPaths.NameField, LeaderboardPaths.Access, LeaderboardPaths.Hand })
            Assert.True(Shown(path), path);
        Assert.False(Shown(LeaderboardPaths.Table));
        Assert.False(Shown(LeaderboardPaths.NameReason));
        Assert.Equal("12345", Label(LeaderboardPaths.ScoreValue));
        Assert.True(Engine.Find(LeaderboardPaths.NameInput)!.GetComponent<InputField>()!.IsFocused);
        // Counts the one-shot voices playing the fanfare, so both a missing sound and one started
        // twice fail.
        var fanfares = 0;
        foreach (var voice in Engine.Audio.Voices)
            if (voice.IsOneShot && voice.Clip.Name.EndsWith("/leaderboard", StringComparison.Ordinal)) fanfares++;
        Assert.Equal(1, fanfares);
        Assert.Equal((Engine.DeviceId, true), Assert.Single(_board.Logins));

        // The keys go to the field, not to the menu's buttons: no arrow focuses one for Space or Enter to press.
        Press(Key.Down);
        // The space in this text also presses the Space key. Had the arrow focused a menu button,
        // that press would set it off.
        Type("Zoe Q");
        Press(Key.Enter);
        Runner.RunFrames(1);
        Assert.Equal("Zoe Q", Engine.Find(LeaderboardPaths.NameInput)!.GetComponent<InputField>()!.Text);
        Assert.True(Shown(LeaderboardPaths.Access));
        // Enter does not submit the name: the entry view is still up and no name has gone to the
        // board.
        Assert.Empty(_board.DisplayNames);
    }

    [Fact]
    public void Access_sends_the_name_the_score_and_two_tables_two_seconds_apart_and_the_table_shows_the_ten_best_with_the_player_s_row_marked()
    {
        OpenMenu();
        Click(LeaderboardPaths.MenuButton);
        Type("Zoe");
        // Taken after the screen has opened, so the lines logged on opening stay out of the
        // comparison at the end.
        var mark = Engine.Log.Recent.Count;
        Click(LeaderboardPaths.Access);
        // A quick second press, while the name and score go out, adds nothing.
        Click(LeaderboardPaths.Access);
        // The two views never stand over each other, though the name's answer comes before the step to the table.
        for (var frame = 0; frame < 5; frame++)
        {
            Assert.False(Shown(LeaderboardPaths.Table) && Shown(LeaderboardPaths.Access), $"both views up at frame {frame}");
            Runner.RunFrames(1);
        }
        Runner.RunSeconds(1);
        // A little over one second after the press only the first table has been asked for. The
        // further 1.2 s go past the two-second gap to the second request.
        Assert.Single(_board.LeaderboardRequests);
        Assert.True(Shown(LeaderboardPaths.Table));
        Assert.False(Shown(LeaderboardPaths.Access) || Shown(LeaderboardPaths.Hand) || Shown(LeaderboardPaths.NameField) || Shown(LeaderboardPaths.Score));
        Runner.RunSeconds(1.2);

        // The login comes from opening the screen, before the press. The name and the score appear
        // once each although the button was clicked twice.
        Assert.Equal(
            [LeaderboardOperation.Login, LeaderboardOperation.UpdateDisplayName, LeaderboardOperation.UpdateStatistic,
             LeaderboardOperation.GetLeaderboard, LeaderboardOperation.GetLeaderboard],
            _board.Requests);
        Assert.Equal(["Zoe"], _board.DisplayNames);
        Assert.Equal([(Statistic, Score)], _board.StatisticUpdates);
        // Both requests ask for ten places starting from place 0.
        Assert.All(_board.LeaderboardRequests, r => Assert.Equal((Statistic, 0, 10), r));
        // The zero-based place 0 shows as 1.
        Assert.Equal(["1 Ana 50000", "2 Zoe 12345 *", "3 Bea 100"], Rows());
        Assert.False(Shown(LeaderboardPaths.Offline));
        // Read from the board because the player's id is assigned there, unlike the name and the
        // score, which the test chooses.
        var me = _board.CurrentPlayerId;
        // The two tables are the same and log the same lines, so Distinct reduces them to one set.
        Assert.Equal(
            ["la puntuacion que consta es 12345", "Nombre en el display actualizado", "¡El Leaderboard se ha enviado!",
             "PLACE: 0 | ID: P0001 | VALUE: 50000", $"PLACE: 1 | ID: {me} | VALUE: 12345", "PLACE: 2 | ID: P0002 | VALUE: 100"],
            LogSince(mark).Distinct());
    }

    [Fact]
    public void Only_the_ten_best_come_and_the_player_outside_them_has_no_row()
    {
        // The twelve scores run from 100000 to 100011, all above Ana, Bea and the player. Of the
        // fifteen entries the ten best are P11 down to P2, so even P1 and P0 drop out.
        for (var i = 0; i < 12; i++) _board.AddPlayer($"p{i}", $"P{i}", Statistic, 100000 + i);
        OpenMenu();
        Post();

        var rows = Rows();
        Assert.Equal(10, rows.Count);
        Assert.Equal("1 P11 100011", rows[0]);
        Assert.Equal("10 P2 100002", rows[9]);
        Assert.DoesNotContain(rows, r => r.EndsWith('*'));
    }

    [Fact]
    public void An_empty_name_field_still_sends_an_empty_name_and_no_stored_score_posts_0()
    {
        OpenMenu(score: null);
        Post(name: null);

        Assert.Equal([""], _board.DisplayNames);
        Assert.Equal([(Statistic, 0)], _board.StatisticUpdates);
        // The empty name is accepted and shows as nothing between the two spaces. A score of 0
        // still earns a place, below Bea's 100.
        Assert.Equal(["1 Ana 50000", "2 Bea 100", "3  0 *"], Rows());
    }

    [Fact]
    public void An_empty_table_answer_clears_every_row()
    {
        OpenMenu();
        Post();
        // Confirms that there are rows to clear, since an empty table at the end would otherwise
        // prove nothing.
        Assert.Equal(3, Rows().Count);

        _board.ResetStatistic(Statistic);
        // Asks the manager directly, which fetches the table alone without sending the name or the
        // score again.
        LeaderboardManager.Instance!.GetLeaderBoard();
        Runner.RunFrames(2);

        Assert.Empty(Rows());
    }

    [Fact]
    public void Of_two_table_answers_close_together_the_last_wins_whole()
    {
        OpenMenu();
        Post();

        // Two answers in one frame: the rows of the first go with it, and the second's stay.
        LeaderboardManager.Instance!.GetLeaderBoard();
        // Both requests go out before a frame runs. If the rows of both answers stayed, the table
        // would have six rows and not three.
        LeaderboardManager.Instance.GetLeaderBoard();
        Runner.RunFrames(2);
        Assert.Equal(["1 Ana 50000", "2 Zoe 12345 *", "3 Bea 100"], Rows());

        // One a frame after the other, the board changing between them.
        LeaderboardManager.Instance.GetLeaderBoard();
        Runner.RunFrames(1);
        // Cai's 20000 falls between Ana and Zoe, so the later answer has four rows and moves Zoe
        // to third place. A leftover row from the earlier answer would show as a duplicate.
        _board.AddPlayer("other-c", "Cai", Statistic, 20000);
        LeaderboardManager.Instance.GetLeaderBoard();
        Runner.RunFrames(2);
        Assert.Equal(["1 Ana 50000", "2 Cai 20000", "3 Zoe 12345 *", "4 Bea 100"], Rows());
    }

    [Fact]
    public void A_failed_table_request_keeps_the_rows_it_had_and_says_the_board_cannot_be_reached()
    {
        OpenMenu();
        Post();
        // Rows returns a new list of texts, so this copy does not change with the table.
        var before = Rows();

        _board.Reachable = false;
        var mark = Engine.Log.Recent.Count;
        LeaderboardManager.Instance!.GetLeaderBoard();
        Runner.RunFrames(2);

        Assert.Equal(before, Rows());
        Assert.True(Shown(LeaderboardPaths.Offline));
        // The exact list also shows that one failed request writes these two lines and no more.
        Assert.Equal(["Error mientras se logueaba/¡creando cuenta! :S", "GetLeaderboard failed: The leaderboard service could not be reached."], LogSince(mark));
        Assert.All(Engine.Log.Recent.Skip(mark), line => Assert.Equal(LogLevel.Warning, line.Level));

        // A table that arrives again takes the notice down.
        _board.Reachable = true;
        LeaderboardManager.Instance.GetLeaderBoard();
        Runner.RunFrames(2);
        Assert.False(Shown(LeaderboardPaths.Offline));
    }

    [Fact]
    public void Requests_made_before_a_slow_login_answers_wait_for_it_and_none_is_lost()
    {
        // The login is answered only after 90 polls, well beyond the ten frames run before the
        // first checks.
        _board.LoginDelayPolls = 90;
        OpenMenu();
        Click(LeaderboardPaths.MenuButton);
        Type("Zoe");
        Click(LeaderboardPaths.Access);
        Runner.RunFrames(10);
        // The screen moves on to the table without waiting for the login. The rows stay empty
        // because the name, score and table requests are still held back.
        Assert.True(Shown(LeaderboardPaths.Table));
        Assert.Empty(Rows());
        Assert.Null(_board.CurrentPlayerId);

        Runner.RunSeconds(2.5);

        Assert.Equal(["1 Ana 50000", "2 Zoe 12345 *", "3 Bea 100"], Rows());
        // Sending the requests before the login had answered would have logged a failure above
        // Info level.
        Assert.DoesNotContain(Engine.Log.Recent, line => line.Level != LogLevel.Info && line.Message.Contains("failed", StringComparison.Ordinal));
        Assert.False(Shown(LeaderboardPaths.Offline));
    }

    [Fact]
    public void With_no_network_the_table_view_says_so_and_keeps_the_score_which_the_next_opening_posts()
    {
        _board.Reachable = false;
        OpenMenu();
        Post();

        Assert.True(Shown(LeaderboardPaths.Table));
        Assert.Empty(Rows());
        Assert.True(Shown(LeaderboardPaths.Offline));
        Assert.True(Shown(LeaderboardPaths.Kept));
        Assert.Equal("Your score of 12345 is kept and goes up the next time you open this screen.", Label(LeaderboardPaths.Kept));
        // A score that got no answer is saved under a key of its own, apart from the player's
        // stored score, so it outlasts this run.
        Assert.Equal(Score, Engine.Store.GetInt(StoreKeys.PuntuacionPendiente));

        // Opened again in the same visit, still offline: the kept score is tried and stays kept.
        Click(LeaderboardPaths.Back);
        Click(LeaderboardPaths.MenuButton);
        Runner.RunFrames(2);
        // The first login failed, so opening the screen again tries another. The board records
        // attempts it never answered as well, which is why two updates are listed.
        Assert.Equal(2, _board.Logins.Count);
        Assert.Equal([Score, Score], _board.StatisticUpdates.Select(u => u.Value));
        Assert.Equal(Score, Engine.Store.GetInt(StoreKeys.PuntuacionPendiente));

        // The next run, with the network back: opening the screen logs in and posts it, no button pressed.
        _board.Reachable = true;
        // The new run stores a score of 3, so the 12345 posted on opening can only come from the
        // kept one.
        OpenMenu(score: 3);
        Click(LeaderboardPaths.MenuButton);
        Runner.RunFrames(2);

        Assert.Equal(Score, _board.StatisticUpdates[^1].Value);
        Assert.NotNull(_board.CurrentPlayerId);
        // The key is removed once the board has taken the score, so the next opening does not post
        // it again.
        Assert.False(Engine.Store.HasKey(StoreKeys.PuntuacionPendiente));
        Assert.Equal("3", Label(LeaderboardPaths.ScoreValue));
        Click(LeaderboardPaths.Access);
        Runner.RunSeconds(2.5);
        // The board keeps the best of the two.
        Assert.Equal(["1 Ana 50000", "2  12345 *", "3 Bea 100"], Rows());
    }

    [Fact]
    public void Of_two_scores_that_got_no_answer_the_higher_is_kept_and_one_the_board_refuses_is_let_go()
    {
        _board.Reachable = false;
        OpenMenu();
        Post();
        Click(LeaderboardPaths.Back);
        // The second unanswered score is lower than the first, so the kept value must stay at
        // 12345 and not fall to 900.
        Engine.Store.SetInt(StoreKeys.Puntuacion, 900);
        Post(name: null);
        Assert.Equal(Score, Engine.Store.GetInt(StoreKeys.PuntuacionPendiente));

        // The board answers now, but takes no score over 10,000.
        _board.Reachable = true;
        // With this ceiling the kept 12345 is refused while the current 900 is accepted.
        _board.ScoreCeiling = 10000;
        Click(LeaderboardPaths.Back);
        Post(name: null);

        // A refusal counts as an answer, unlike a lost connection. If the score were kept all the
        // same, it would be sent and refused again at every opening.
        Assert.False(Engine.Store.HasKey(StoreKeys.PuntuacionPendiente));
        Assert.False(Shown(LeaderboardPaths.Kept));
        Assert.False(Shown(LeaderboardPaths.Offline));
        // The name is still Zoe although nothing was typed this time, because the field keeps its
        // text within the same run.
        Assert.Equal(["1 Ana 50000", "2 Zoe 900 *", "3 Bea 100"], Rows());
    }

    [Fact]
    public void A_name_the_service_refuses_brings_the_entry_view_back_with_the_service_s_reason_at_the_field()
    {
        // The rule returns the reason for a refusal, or null to accept the name. "Al" has two
        // letters and is refused, "Alice" passes.
        _board.NameRule = name => name.Trim().Length < 3 ? "A name needs 3 to 16 letters." : null;
        OpenMenu();
        Post("Al");

        Assert.True(Shown(LeaderboardPaths.NameField));
        Assert.True(Shown(LeaderboardPaths.Access));
        Assert.False(Shown(LeaderboardPaths.Table));
        Assert.Equal("A name needs 3 to 16 letters.", Label(LeaderboardPaths.NameReason));
        Assert.False(Shown(LeaderboardPaths.Offline));
        // The score went out all the same, and nothing was kept: the board was reached.
        Assert.Equal([(Statistic, Score)], _board.StatisticUpdates);
        Assert.False(Engine.Store.HasKey(StoreKeys.PuntuacionPendiente));
        // Only a name the board has accepted is saved, so the refused one does not come back at a
        // later visit.
        Assert.False(Engine.Store.HasKey(StoreKeys.NombreLeaderboard));

        // The field still holds "Al" and takes the typing without a click, so adding "ice" makes
        // "Alice".
        Type("ice");
        Click(LeaderboardPaths.Access);
        Runner.RunSeconds(2.5);
        Assert.True(Shown(LeaderboardPaths.Table));
        Assert.Equal(["Al", "Alice"], _board.DisplayNames);
        Assert.Contains("2 Alice 12345 *", Rows());
    }

    [Fact]
    public void The_name_the_board_took_is_in_the_field_at_the_next_visit()
    {
        OpenMenu();
        Post("Zoe");
        // A new engine over the same folder: the name in the field has to come from the store, as
        // nothing is typed in this run.
        OpenMenu();
        Click(LeaderboardPaths.MenuButton);

        Assert.Equal("Zoe", Engine.Find(LeaderboardPaths.NameInput)!.GetComponent<InputField>()!.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_screen_says_the_board_is_this_computer_s_own_only_when_the_client_keeps_it_here(bool local)
    {
        // Set before the menu opens, then checked in the entry view and again after a second, when
        // the table has replaced it.
        _board.KeptOnThisComputer = local;
        OpenMenu();
        Click(LeaderboardPaths.MenuButton);
        Assert.Equal(local, Shown(LeaderboardPaths.Local));
        Click(LeaderboardPaths.Access);
        Runner.RunSeconds(1);
        Assert.Equal(local, Shown(LeaderboardPaths.Local));
    }

    [Fact]
    public void Back_and_Escape_close_the_screen_and_it_opens_again_on_the_entry_view()
    {
        OpenMenu();
        Post();
        Click(LeaderboardPaths.Back);
        Assert.False(Shown(LeaderboardPaths.Canvas));
        Assert.True(Shown("CanvasMenu"));

        Click(LeaderboardPaths.MenuButton);
        // The screen was closed on the table, so this shows that opening it starts from the entry
        // view and not where it was left.
        Assert.True(Shown(LeaderboardPaths.Access));
        Assert.False(Shown(LeaderboardPaths.Table));
        Engine.Input.QueueKeyDown(Key.Escape);
        Engine.Input.QueueKeyUp(Key.Escape);
        Runner.RunFrames(1);
        Assert.False(Shown(LeaderboardPaths.Canvas));
        // The Escape that closes the screen must not reach the menu as well, where this canvas
        // would open.
        Assert.False(Shown("CanvasSalir"));
    }
}
