/*
 * Starts each special level by its scene name on a headless engine, steps time by hand and reads
 * the outcome from scene paths, managers and the profile. A null from Find is taken to mean that
 * the player has no such object in front of them. The demonstration test works in two halves
 * around one click: before it nothing of play exists, after it the ball, the music and the field's
 * frame must all have come up.
 */
using Quenzar.Game.levels;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Game.scenes;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;

namespace Quenzar.Game.Tests.scenes;

/// <summary>
/// How the special levels open without a start panel's prize: the St Patrick level at once, the demonstration
/// with a question whose either answer starts it. Both are the real scenes of the build list.
/// </summary>
public sealed class LevelOpeningTests : IDisposable
{
    const string Question = LevelPaths.StartRails + "/movimiento/" + StartPanelBuilder.QuestionName;

    /// <summary>
    /// xUnit builds a new instance of the class for each test and each theory row, so no engine is
    /// carried from one answer to the next.
    /// </summary>
    readonly Engine _engine = QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, Seed = 1, CatchScriptExceptions = false });
    readonly HeadlessRunner _runner;

    public LevelOpeningTests() => _runner = new HeadlessRunner(_engine);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_St_Patrick_level_opens_with_the_ball_on_the_paddle_under_a_raised_curtain_and_plays_without_a_press()
    {
        QuenzarSetup.Start(_engine, sceneName: SpecialLevel.SaintPatrick.SceneName);
        _runner.RunFrames(3);

        Assert.NotNull(_engine.Find(LevelPaths.Paddle));
        Assert.NotNull(_engine.Find(LevelPaths.SteeringBar));
        Assert.NotNull(_engine.Find(LevelPaths.BallsManager));
        Assert.Null(_engine.Find(LevelPaths.BallHolder));
        // Nothing of a start panel is left a player could see or press.
        Assert.Null(_engine.Find(LevelPaths.StartRails));
        Assert.Null(_engine.Find(OpeningPaths.PanelLessEntry));
        Assert.Null(_engine.FindWithTag("cartelInicio"));
        Assert.Equal("subido", _engine.Find("cortina")!.GetComponent<Animator>()!.CurrentStateName);
        Assert.True(FrameShown(), "the field's frame did not blink as play started");

        // The pattern is false while Instance is null too, so the wait also covers a manager that
        // is not there yet.
        Assert.True(_runner.RunUntil(() => GameManager.Instance is { IsGameStarted: true }, 3), "the ball never left the paddle");
        Assert.Equal(0, DataManager.Instance!.monedas);
    }

    [Theory]
    [InlineData("boton")]
    [InlineData("botonNo")]
    public void The_demonstration_asks_whether_the_player_is_ready_and_either_answer_starts_it_with_its_music_and_no_prize(string answer)
    {
        QuenzarSetup.Start(_engine, sceneName: SpecialLevel.Demonstration.SceneName);
        // The question drops in as the curtain rises, like a start panel.
        _runner.RunSeconds(2.3);
        Assert.NotNull(_engine.Find(Question + "/Canvas/" + answer));
        // The count must be exactly one: it fails when both titles show as well as when none does.
        var titles = new[] { "titulo1", "titulo2" }.Count(t => _engine.Find(Question + "/Canvas/cinta/" + t) is not null);
        Assert.Equal(1, titles);
        foreach (var card in LevelPaths.StartPanelCards) Assert.Null(_engine.Find(card));
        Assert.Null(_engine.Find(LevelPaths.BallsManager));
        // Both sources are fetched before the click and kept, because the question's path stops
        // resolving once it has slid away.
        var tune = _engine.Find(Question)!.GetComponent<AudioSource>()!;
        var music = _engine.Find("musicManager")!.GetComponent<AudioSource>()!;
        Assert.True(tune.IsPlaying);
        Assert.False(music.IsPlaying);
        Assert.False(FrameShown());

        Assert.True(_engine.Ui.Click(_engine.Find(Question + "/Canvas/" + answer)!));
        _runner.RunFrames(2);
        Assert.NotNull(_engine.Find(LevelPaths.BallsManager));
        Assert.False(tune.IsPlaying);
        Assert.True(music.IsPlaying);
        // Which track plays is left open; it only has to come from the manager's own list.
        Assert.Contains(music.Clip, _engine.Find("musicManager")!.GetComponent<musicManager>()!.pistasMusicales);
        Assert.True(FrameShown(), "the field's frame did not blink as play started");
        Assert.True(_runner.RunUntil(() => GameManager.Instance is { IsGameStarted: true }, 3), "the ball never left the paddle");
        Assert.True(_runner.RunUntil(() => _engine.Find(Question) is null, 6), "the question never slid away");

        var profile = DataManager.Instance!;
        // Capsule counters are summed in two groups, and comparing one tuple shows all three
        // totals when any of them is not zero.
        Assert.Equal((0, 0, 0), (profile.monedas, profile.capsula_alargada + profile.capsula_iman + profile.capsula_multiBall, profile.capsula_laserRojo + profile.capsula_laserVerde + profile.capsula_lightningBall));
    }

    /// <summary>
    /// One of the three pieces is enough, as the test does not fix which of them is lit on the
    /// sampled frame.
    /// </summary>
    bool FrameShown() => new[] { "marco1", "marco2", "marco3" }.Any(f => _engine.Find("areaJuego/" + f) is not null);
}
