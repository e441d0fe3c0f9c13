/*
 * Plays the special levels with the autopilot, up to the end board. The first test takes the whole
 * way from the menu's canvas to the board and back, and checks the board's texts and that the
 * numbered levels' stored progress stays untouched. The second starts the scene directly and
 * watches the score while the board counts. Both wait for the same steps in order: ball launched,
 * level line written, next-level button shown.
 */
using Quenzar.Game.levels;
using Quenzar.Game.paths;
using Quenzar.Game.profile;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.scenes;

/// <summary>The special levels, played from the menu's canvas to their end board and back.</summary>
public sealed class SpecialLevelTests
{
    /// <summary>Each special level: the menu entry that opens it, its board's level line, and whether the board adds its bonus.</summary>
    public static TheoryData<string, string, string, bool> Levels() => new()
    {
        { "nivel1", SpecialLevel.Demonstration.SceneName, aparicionEstrellas.DemoText, false },
        { "nivel3", SpecialLevel.SaintPatrick.SceneName, aparicionEstrellas.StPatrickText, true },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_special_level_plays_from_its_entry_to_a_three_star_board_that_leads_back_and_keeps_no_level_s_progress(
        string entry, string scene, string levelLine, bool addsBonus)
    {
        using var run = new MenuRun();
        var engine = run.Engine;
        QuenzarSetup.Start(engine, sceneName: "menu", autoplay: true);
        run.Runner.RunFrames(2);
        Assert.True(engine.Ui.Click(engine.Find("CanvasMenu/especiales")!));
        run.Runner.RunFrames(2);
        Assert.True(engine.Ui.Click(engine.Find("CanvasNivelesEspeciales/" + entry)!));
        Assert.True(run.Runner.RunUntil(() => engine.Scenes.ActiveScene.Name == scene, 10), $"{entry} never opened {scene}");

        Assert.True(run.Runner.RunUntil(() => Quenzar.Game.playfield.GameManager.Instance is { IsGameStarted: true }, 30), "the autopilot never launched the ball");
        // The label can be there before its text is, so the wait is for a text that is not empty.
        // Find has to come first in the condition, because Label fails on a path where nothing is
        // found.
        Assert.True(run.Runner.RunUntil(() => engine.Find(LevelPaths.BoardLevelLabel) is not null && Label(engine, LevelPaths.BoardLevelLabel) != "", 400),
            $"{scene} was never won");
        // The buttons come up once the board has counted.
        Assert.True(run.Runner.RunUntil(() => engine.Find(LevelPaths.NextLevelButton) is not null, 30));
        run.Runner.RunFrames(2);
        Assert.Equal(levelLine, Label(engine, LevelPaths.BoardLevelLabel));
        Assert.NotNull(engine.Find(LevelPaths.Star3));
        // Read only now that the button is up, since the bonus may still be running into the score
        // before that.
        var score = DataManager.Instance!.puntuacionJugador;
        // The demonstration's score label sends the player back instead of counting.
        if (addsBonus) Assert.Equal(DataManager.ScoreText(score), Label(engine, LevelPaths.BoardScoreLabel));
        else Assert.Equal(aparicionEstrellas.ReturnText, Label(engine, LevelPaths.BoardScoreLabel));
        Assert.Equal("RETURN", Label(engine, LevelPaths.NextLevelButton + "/texto"));
        // Winning a special level must not write to any numbered level, so both stored values of
        // each have to read 0.
        for (var level = 1; level <= QuenzarSetup.LevelCount; level++)
        {
            Assert.Equal(0, engine.Store.GetInt(StoreKeys.Snivel(level)));
            Assert.Equal(0, engine.Store.GetInt(StoreKeys.EstadoNivel(level)));
        }

        Assert.True(engine.Ui.Click(engine.Find(LevelPaths.NextLevelButton)!));
        // The way back goes through the board's own button, so a board that looks right but leads
        // nowhere still fails.
        Assert.True(run.Runner.RunUntil(() => engine.Scenes.ActiveScene.Name == "menu", 10), "the board's button did not lead back to the menu");
    }

    [Theory]
    [InlineData("nivelDemo", false)]
    [InlineData("nivelStPatrick", true)]
    public void A_special_level_s_bonus_runs_into_the_score_only_where_it_counts(string scene, bool addsBonus)
    {
        using var engine = QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, Seed = 1, CatchScriptExceptions = false });
        var runner = new HeadlessRunner(engine);
        QuenzarSetup.Start(engine, sceneName: scene, autoplay: true);
        Assert.True(runner.RunUntil(() => Quenzar.Game.playfield.GameManager.Instance is { IsGameStarted: true }, 30), "the autopilot never launched the ball");
        Assert.True(runner.RunUntil(() => engine.Find(LevelPaths.BoardLevelLabel) is not null && Label(engine, LevelPaths.BoardLevelLabel) != "", 400));
        // Taken when the level line appears, before the board has finished counting. Any rise
        // between here and the button is the bonus, as the play itself is over.
        var before = DataManager.Instance!.puntuacionJugador;
        Assert.True(runner.RunUntil(() => engine.Find(LevelPaths.NextLevelButton) is not null, 30));
        // One comparison serves both cases: where the bonus counts the score must have risen, and
        // where it does not it must not be higher than before.
        Assert.Equal(addsBonus, DataManager.Instance!.puntuacionJugador > before);
    }

    /// <summary>
    /// Throws when the path finds nothing or the object has no label, so callers that wait for a
    /// label check Find first.
    /// </summary>
    static string Label(Engine engine, string path) => engine.Find(path)!.GetComponent<TextLabel>()!.Text;
}
