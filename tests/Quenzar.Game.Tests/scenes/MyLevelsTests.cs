/*
 * Drives the player's own levels screen as a player would, by clicks, keys and the wheel on a
 * headless engine, with level files in a temporary data folder. WriteLevel puts a file in place,
 * OpenMyLevels walks from the menu to the list, and Text and EarnedStars read back what a row
 * shows. Tests that start with levels write them before opening the list; the import test adds its
 * files afterwards and clicks Import. Results are checked both on screen and in the engine's
 * store, whose records are kept by the level's slug.
 */
using System.Globalization;
using Quenzar.Game.levels;
using Quenzar.Game.paths;
using Quenzar.Game.profile;
using Quenzar.Game.rewards;
using Quenzar.Game.Tests.levels;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.scenes;

/// <summary>"My levels" from the menu's special levels, on a real data folder: listing, playing, records and import.</summary>
public sealed class MyLevelsTests : IDisposable
{
    /// <summary>
    /// The system adds a unique ending to the prefix, and xUnit builds a new instance of the class
    /// for each test case, so no case sees another's files.
    /// </summary>
    readonly string _root = Directory.CreateTempSubdirectory("quenzar-mylevels-menu-").FullName;
    readonly Engine _engine;
    readonly HeadlessRunner _runner;
    readonly PlayerLevelFolder _folder;

    public MyLevelsTests()
    {
        // Only the level files are on disk; the store is in memory and starts empty. With
        // CatchScriptExceptions off, a script's exception is meant to fail the test and not be
        // swallowed. The fixed seed keeps runs repeatable.
        _engine = QuenzarSetup.CreateEngine(new EngineOptions { DataRoot = _root, InMemoryStore = true, Seed = 1, CatchScriptExceptions = false });
        _runner = new HeadlessRunner(_engine);
        // Today's reward already claimed, so the daily calendar stays out of the way.
        _engine.Store.SetString(StoreKeys.NextRewardTime, Reward.Pack(_engine.Clock.Now.AddHours(12)).ToString(CultureInfo.InvariantCulture));
        // Built from the engine's own data path, so the helpers write where the game reads.
        _folder = new PlayerLevelFolder(_engine.Folders.DataPath);
    }

    public void Dispose()
    {
        // The engine goes first, so its data folder is not deleted from under it while it is still
        // running.
        _engine.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void A_level_in_the_folder_plays_from_its_row_to_a_board_that_keeps_its_own_records_and_leads_back_to_the_list()
    {
        WriteLevel("two-rows", PlayerLevelFolderTests.SmallLevel);
        OpenMyLevels(autoplay: true);
        Assert.Equal("Two Rows", Text(MyLevelsPaths.Row(1) + "/" + MyLevelsPaths.RowTitle));
        // A level not yet won has an empty score, not a zero.
        Assert.Equal("", Text(MyLevelsPaths.Row(1) + "/" + MyLevelsPaths.RowScore));
        Assert.Equal(0, EarnedStars(1));

        Assert.True(_engine.Ui.Click(_engine.Find(MyLevelsPaths.Row(1))!));
        Assert.True(_runner.RunUntil(() => _engine.Scenes.ActiveScene.Name == SpecialLevel.PlayerSceneName, 10), "the row never opened its level");
        Assert.True(_runner.RunUntil(() => Quenzar.Game.playfield.GameManager.Instance is { IsGameStarted: true }, 30), "the autopilot never launched the ball");
        // Read once the ball is in play. The level's own points are the later value of this
        // counter less this one, which is what the record is compared with below.
        var scoreAtStart = DataManager.Instance!.puntuacionJugador;
        var storedAtStart = _engine.Store.GetInt(StoreKeys.Puntuacion);
        // The label can be there before it has its text, so both are waited for.
        Assert.True(_runner.RunUntil(() => _engine.Find(LevelPaths.BoardLevelLabel) is not null && Text(LevelPaths.BoardLevelLabel) != "", 400),
            "the level was never won");
        // The buttons come up once the board has counted.
        Assert.True(_runner.RunUntil(() => _engine.Find(LevelPaths.NextLevelButton) is not null, 30));
        _runner.RunFrames(2);

        var stars = _engine.Store.GetInt(StoreKeys.MiNivelEstrellas("two-rows"));
        var best = _engine.Store.GetInt(StoreKeys.MiNivelPuntuacion("two-rows"));
        Assert.InRange(stars, 1, 3);
        // The running score in memory does grow during the level; it is the stored total, checked
        // next, that must stay put.
        Assert.Equal(DataManager.Instance!.puntuacionJugador - scoreAtStart, best);
        Assert.True(best > 0);
        // The level's points are its own: the game's score, which the leaderboard posts, is as it was.
        Assert.Equal(storedAtStart, _engine.Store.GetInt(StoreKeys.Puntuacion));
        Assert.Equal(DataManager.ScoreText(best), Text(MyLevelsPaths.BoardBestLabel));
        Assert.NotNull(_engine.Find(stars == 3 ? LevelPaths.Star3 : stars == 2 ? LevelPaths.Star2 : LevelPaths.Star1));
        // Winning a player's level must neither rate nor open any level of the game itself, so
        // both keys are checked for every level number.
        for (var level = 1; level <= QuenzarSetup.LevelCount; level++)
        {
            Assert.Equal(0, _engine.Store.GetInt(StoreKeys.Snivel(level)));
            Assert.Equal(0, _engine.Store.GetInt(StoreKeys.EstadoNivel(level)));
        }

        // On this board the next level button leads to the menu, and the list must already be open
        // there without another click.
        Assert.True(_engine.Ui.Click(_engine.Find(LevelPaths.NextLevelButton)!));
        Assert.True(_runner.RunUntil(() => _engine.Scenes.ActiveScene.Name == "menu", 10), "the board did not lead back to the menu");
        _runner.RunFrames(2);
        Assert.NotNull(_engine.Find(MyLevelsPaths.Canvas));
        Assert.Equal(DataManager.ScoreText(best), Text(MyLevelsPaths.Row(1) + "/" + MyLevelsPaths.RowScore));
        Assert.Equal(stars, EarnedStars(1));
    }

    [Fact]
    public void A_weaker_run_leaves_the_best_records_as_they_were()
    {
        // Stars and score are kept apart, each at its own best. The second run has fewer stars but
        // more points, and the third more stars but only 100 points, so the records end as 3 stars
        // from the last run and 7000 points from the second.
        PlayerLevelRecords.Record(_engine.Store, "two-rows", 2, 5000);
        PlayerLevelRecords.Record(_engine.Store, "two-rows", 1, 7000);
        PlayerLevelRecords.Record(_engine.Store, "two-rows", 3, 100);
        Assert.Equal(3, PlayerLevelRecords.BestStars(_engine.Store, "two-rows"));
        Assert.Equal(7000, PlayerLevelRecords.BestScore(_engine.Store, "two-rows"));
        Assert.False(PlayerLevelRecords.Won(_engine.Store, "other"));
    }

    /// <summary>
    /// With 10 targets, 4 points still give one star, 5 reach the second at exactly half, and all
    /// 10 give the third. A negative gain does not drop below one star.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1)]
    [InlineData(4, 10, 1)]
    [InlineData(5, 10, 2)]
    [InlineData(10, 10, 3)]
    [InlineData(-3, 10, 1)]
    public void A_player_s_level_rates_the_skill_points_of_the_run_against_its_targets(int gained, int targets, int stars) =>
        Assert.Equal(stars, PlayerLevelRating.Stars(gained, targets));

    [Fact]
    public void A_damaged_file_s_row_says_why_and_plays_nothing()
    {
        // The JSON itself is well formed; it is the brick "x" that the level's own checks refuse.
        // This takes another way to a refusal than the cut-off files used further down.
        WriteLevel("broken", """{ "title": "Broken", "bricks": { "rows": ["1x"] } }""");
        OpenMyLevels();
        // The row shows the slug, in lower case, and not the title "Broken" from inside the file.
        Assert.Equal("broken", Text(MyLevelsPaths.Row(1) + "/" + MyLevelsPaths.RowTitle));
        var reason = Text(MyLevelsPaths.Row(1) + "/" + MyLevelsPaths.RowReason);
        Assert.Contains("broken.json", reason);
        Assert.Contains("'x' is not a brick", reason);
        Assert.Null(_engine.Find(MyLevelsPaths.Row(1) + "/" + MyLevelsPaths.RowStars));

        // Whether the click is taken does not matter, so its result is dropped. The second that
        // follows gives a wrongly started load time to show.
        _engine.Ui.Click(_engine.Find(MyLevelsPaths.Row(1))!);
        _runner.RunSeconds(1);
        Assert.Equal("menu", _engine.Scenes.ActiveScene.Name);
        Assert.Equal("", PlayerLevelChoice.Chosen(_engine.Store));
    }

    [Fact]
    public void A_chosen_level_whose_file_went_bad_lands_back_on_the_list_with_the_reason()
    {
        WriteLevel("two-rows", PlayerLevelFolderTests.SmallLevel);
        OpenMyLevels();
        // The file is still good here, so the row is an ordinary one and accepts the click.
        Assert.True(_engine.Ui.Click(_engine.Find(MyLevelsPaths.Row(1))!));
        // Spoilt between the click and the load.
        File.WriteAllText(_folder.FileOf("two-rows"), "{");
        // The level's scene does open before the file is refused, so the way back is a second
        // scene change and has to be waited for separately.
        Assert.True(_runner.RunUntil(() => _engine.Scenes.ActiveScene.Name == SpecialLevel.PlayerSceneName, 10));
        Assert.True(_runner.RunUntil(() => _engine.Scenes.ActiveScene.Name == "menu", 10), "the refused level did not send the player back");
        _runner.RunFrames(2);
        Assert.NotNull(_engine.Find(MyLevelsPaths.Canvas));
        Assert.Contains("two-rows.json", Text(MyLevelsPaths.Notice + "/texto"));
        // The row carries the reason as well as the notice, which shows that the list was read
        // afresh and not kept from before the click.
        Assert.Contains("two-rows.json", Text(MyLevelsPaths.Row(1) + "/" + MyLevelsPaths.RowReason));
        Assert.Contains(_engine.Log.Recent, entry => entry.Level == Quenzar.Platform.Logging.LogLevel.Error && entry.Message.Contains("two-rows.json", StringComparison.Ordinal));
    }

    [Fact]
    public void An_empty_folder_says_how_to_make_a_level_and_import_fills_the_list()
    {
        OpenMyLevels();
        Assert.NotNull(_engine.Find(MyLevelsPaths.Empty));
        Assert.Null(_engine.Find(MyLevelsPaths.Row(1)));

        // The import folder is made only after the list has opened, so the files can only be found
        // by the click on Import itself.
        Directory.CreateDirectory(_folder.ImportPath);
        File.WriteAllText(Path.Join(_folder.ImportPath, "shared.json"), PlayerLevelFolderTests.SmallLevel);
        // Cut off after the title's colon, so it cannot be parsed. It must be counted as refused
        // without stopping the good file beside it.
        File.WriteAllText(Path.Join(_folder.ImportPath, "torn.json"), "{ \"title\":");
        Assert.True(_engine.Ui.Click(_engine.Find(MyLevelsPaths.Import)!));
        _runner.RunFrames(2);

        Assert.Null(_engine.Find(MyLevelsPaths.Empty));
        Assert.Equal("Two Rows", Text(MyLevelsPaths.Row(1) + "/" + MyLevelsPaths.RowTitle));
        // A refused import gets no row, unlike a damaged file that already lies in the levels
        // folder.
        Assert.Null(_engine.Find(MyLevelsPaths.Row(2)));
        // One row fits; the scroll bar stays away.
        Assert.Null(_engine.Find(MyLevelsPaths.Canvas + "/barra"));
        var notice = Text(MyLevelsPaths.Notice + "/texto");
        Assert.Contains("Imported: 1. Refused: 1.", notice);
        Assert.Contains("torn.json", notice);
        Assert.True(File.Exists(Path.Join(_folder.ImportPath, "torn.json.refused")));
    }

    [Fact]
    public void A_long_list_scrolls_under_the_wheel_and_back_or_escape_returns_to_the_special_levels()
    {
        // The numbers are padded to two digits so that order by name and order by number agree.
        // Without the padding, "level-10" would sort before "level-2" and row 12 would not be
        // Level 12.
        for (var n = 1; n <= 12; n++) WriteLevel($"level-{n:D2}", PlayerLevelFolderTests.SmallLevel.Replace("Two Rows", $"Level {n:D2}"));
        OpenMyLevels();
        Assert.Equal("Level 12", Text(MyLevelsPaths.Row(12) + "/" + MyLevelsPaths.RowTitle));
        var view = _engine.Find(MyLevelsPaths.View)!.GetComponent<UiRect>()!.GetScreenRect();
        // Asked anew each time, since scrolling moves the row. The view's own rectangle is read
        // once.
        RectF Last() => _engine.Find(MyLevelsPaths.Row(12))!.GetComponent<UiRect>()!.GetScreenRect();
        Assert.False(view.Contains(Last().Center), "the twelfth row shows before the list is scrolled");
        Assert.NotNull(_engine.Find(MyLevelsPaths.Canvas + "/barra"));

        // The wheel over the list, as a player turns it.
        _engine.Input.QueuePointerMove(view.Center);
        // The pointer has to be over the list first for the wheel to act on it. Twenty notches are
        // meant to be more than the list needs, so the exact step of a notch does not matter.
        for (var notch = 0; notch < 20; notch++) _engine.Input.QueueScroll(-1);
        _runner.RunFrames(3);
        Assert.True(view.Contains(Last().Center), "the wheel did not bring the twelfth row into view");

        Assert.True(_engine.Ui.Click(_engine.Find(MyLevelsPaths.Back)!));
        _runner.RunFrames(1);
        Assert.Null(_engine.Find(MyLevelsPaths.Canvas));
        Assert.NotNull(_engine.Find("CanvasNivelesEspeciales"));

        // Escape puts the list away too, back onto the special levels.
        Assert.True(_engine.Ui.Click(_engine.Find(MyLevelsPaths.Entry)!));
        _runner.RunFrames(1);
        _engine.Input.QueueKeyDown(Quenzar.Platform.Input.Key.Escape);
        _engine.Input.QueueKeyUp(Quenzar.Platform.Input.Key.Escape);
        _runner.RunFrames(2);
        Assert.Null(_engine.Find(MyLevelsPaths.Canvas));
        Assert.NotNull(_engine.Find("CanvasNivelesEspeciales"));
    }

    /// <summary>
    /// Starts the game at the menu and goes through the special levels to the list. Frames are run
    /// after each click so that the next canvas is up before it is looked for; the final check
    /// stops a test here if the list did not open.
    /// </summary>
    void OpenMyLevels(bool autoplay = false)
    {
        QuenzarSetup.Start(_engine, sceneName: "menu", autoplay: autoplay);
        _runner.RunFrames(2);
        Assert.True(_engine.Ui.Click(_engine.Find("CanvasMenu/especiales")!));
        _runner.RunFrames(1);
        Assert.True(_engine.Ui.Click(_engine.Find(MyLevelsPaths.Entry)!));
        _runner.RunFrames(2);
        Assert.NotNull(_engine.Find(MyLevelsPaths.Canvas));
    }

    /// <summary>
    /// The folder may not exist yet, and creating it again does no harm. Writing the same slug
    /// twice replaces the file.
    /// </summary>
    void WriteLevel(string slug, string json)
    {
        Directory.CreateDirectory(_folder.LevelsPath);
        File.WriteAllText(_folder.FileOf(slug), json);
    }

    /// <summary>
    /// Counts the row's three star images that show the full sprite. The row must have stars: on a
    /// damaged level's row, which has none, this would throw instead of giving 0.
    /// </summary>
    int EarnedStars(int row)
    {
        var full = _engine.Resources.Load<Sprite>("star_full");
        return Enumerable.Range(1, 3).Count(k =>
            _engine.Find($"{MyLevelsPaths.Row(row)}/{MyLevelsPaths.RowStars}/star{k}")!.GetComponent<Image>()!.Sprite == full);
    }

    /// <summary>
    /// A missing object throws with its path, which says more than a null reference would. An
    /// object without a label still fails as a plain null reference.
    /// </summary>
    string Text(string path) => (_engine.Find(path) ?? throw new InvalidOperationException($"nothing at {path}")).GetComponent<TextLabel>()!.Text;
}
