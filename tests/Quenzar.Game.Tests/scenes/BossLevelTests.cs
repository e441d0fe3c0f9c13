/*
 * Every test but the first starts a real level on a headless engine and plays it from the start
 * panel on. Until StartPanel.Collect closes that panel, the paddle and its steering bar are
 * hidden, so tests that play must call it first. Throw then scores a hit by placing a launched
 * ball on the boss, and BoardCaption waits for the level to be rated before reading the board's
 * button. The store is kept in memory, so a level's rating can only come from the test's own run.
 */
using Quenzar.Game.bosses;
using Quenzar.Game.levels;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.scenes;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.scenes;

public sealed class BossLevelTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case has its own
    /// engine and store, disposed of afterwards.
    /// </summary>
    readonly Engine _engine = QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, Seed = 1, CatchScriptExceptions = false });
    readonly HeadlessRunner _runner;

    public BossLevelTests() => _runner = new HeadlessRunner(_engine);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Every_twentieth_level_holds_its_boss_and_no_other_level_holds_one()
    {
        // For a level without a boss the right side is null, so BossOf has to give null there too.
        foreach (var level in LevelLibrary.DesignedLevels)
            Assert.Equal(BossLevels.BossOf(level), LevelLibrary.Load(level).Boss?.Kind);
        // The loop above passes over a boss level that is missing from the designed ones; this one
        // makes sure each boss kind has its level.
        for (var boss = 1; boss <= BossSpec.Kinds; boss++)
            Assert.Contains(BossLevels.LevelOf(boss), LevelLibrary.DesignedLevels);
    }

    /// <summary>The guns each boss carries, the magic they fire, and the lock overlay of that magic on the paddle.</summary>
    [Theory]
    [InlineData(20, 1, "magia1", "PaddleBloqueado")]
    [InlineData(40, 2, "magia3", "PaddleBloqueado2")]
    [InlineData(60, 3, null, null)]
    [InlineData(80, 4, "magia2", "PaddleBloqueado3")]
    [InlineData(100, 5, "magia3", "PaddleBloqueado4")]
    public void A_boss_level_builds_its_boss_armed_holds_the_paddle_until_the_panel_closes_and_plays_the_boss_theme(
        int level, int boss, string? magic, string? overlay)
    {
        QuenzarSetup.Start(_engine, level: level);
        _runner.RunFrames(3);

        var body = _engine.FindComponent<boss1cuerpo>()!;
        // The body and the paddle each carry five separate flags, and both must point to the same
        // boss.
        Assert.Equal(boss, Flag(body.Boss1, body.Boss2, body.Boss3, body.Boss4, body.Boss5));
        // Despite its name, damage counts the hit points left: it starts full and goes down with
        // each hit.
        Assert.Equal(LevelLibrary.Load(level).Boss!.HitPoints, body.damage);
        Assert.NotNull(body.barraDamage);
        var paddle = Paddle.Instance!;
        Assert.Equal(boss, Flag(paddle.Boss1, paddle.Boss2, paddle.Boss3, paddle.Boss4, paddle.Boss5));
        Assert.True(GameManager.Instance!.jefe);
        Assert.False(BricksManager_2.Instance!.nivelNormal);
        // The paddle found its lock overlay and hid it; the others stay hidden.
        foreach (var path in new[] { LevelPaths.LockOverlay, LevelPaths.LockOverlay2, LevelPaths.LockOverlay3, LevelPaths.LockOverlay4 })
            Assert.Null(_engine.Find(path));
        // Boss 3 has no guns and so no lock overlay, which means the paddle must hold none of the
        // four references; on the other boss levels at least one must be set.
        Assert.Equal(overlay is null, paddle.PaddleBloqueado is null && paddle.PaddleBloqueado2 is null && paddle.PaddleBloqueado3 is null && paddle.PaddleBloqueado4 is null);

        // Boss 4 puts its guns away until it arms them: shown or hidden, every gun counts.
        var guns = new List<BossShooter>();
        // WalkAll also visits hidden objects, which Find does not return, so boss 4's two stowed
        // guns are counted.
        _engine.WalkAll(obj => { if (obj.GetComponent<BossShooter>() is { } gun) guns.Add(gun); });
        Assert.Equal(magic is null ? 0 : boss == 4 ? 2 : 1, guns.Count);
        foreach (var gun in guns) Assert.Equal(magic, gun.bullet!.Name);

        // Held away under the curtain until the start panel's button brings the paddle, its bar and the theme.
        Assert.Null(_engine.Find(LevelPaths.Paddle));
        Assert.Null(_engine.Find(LevelPaths.SteeringBar));
        StartPanel.Collect(_engine, _runner);
        _runner.RunFrames(2);
        Assert.NotNull(_engine.Find(LevelPaths.Paddle));
        Assert.NotNull(_engine.Find(LevelPaths.SteeringBar));
        Assert.EndsWith("jefe", musicManager.Instance!.miAudio!.Clip!.Name, StringComparison.Ordinal);
    }

    [Fact]
    public void The_boss_walks_its_route_and_a_ball_through_it_empties_its_bar_by_a_step()
    {
        QuenzarSetup.Start(_engine, level: 20);
        StartPanel.Collect(_engine, _runner);
        var body = _engine.FindComponent<boss1cuerpo>()!;
        var start = body.boss1!.Position;
        _runner.RunSeconds(1.5);
        Assert.NotEqual(start, body.boss1.Position);

        Throw(body);
        _runner.RunFrames(2);
        var boss = LevelLibrary.Load(20).Boss!;
        Assert.Equal(boss.HitPoints - boss.BallDamage, body.damage);
        // The bar shows the share of hit points left, compared to three decimals because it is a
        // floating-point value.
        Assert.Equal(body.damage / boss.HitPoints, body.barraDamage!.FillAmount, 3);
    }

    [Fact]
    public void The_beaten_boss_ends_the_level_with_bricks_still_standing_and_its_board_leads_into_its_story()
    {
        QuenzarSetup.Start(_engine, level: 40);
        StartPanel.Collect(_engine, _runner);
        var body = _engine.FindComponent<boss1cuerpo>()!;
        // With more than one brick left, the level cannot be ending because the bricks ran out.
        Assert.True(BricksManager_2.Instance!.EnemigosRestantes > 1);
        // Only miDamage is left, so that a single throw finishes the boss.
        body.damage = body.miDamage;
        Throw(body);

        Assert.Equal("NEXT LEVEL!", BoardCaption(40));
        Assert.True(_engine.FindAllComponents<Brick>().Count > 0);
        Assert.True(_engine.Ui.Click(_engine.Find(LevelPaths.NextLevelButton)!));
        Assert.True(_runner.RunUntil(() => _engine.Scenes.ActiveScene.Name == StoryScene.AfterBoss(2), 5));
    }

    [Theory]
    [InlineData(19, "BOSS 1")]
    [InlineData(79, "BOSS 4")]
    public void The_level_before_a_boss_names_the_boss_on_its_board(int level, string caption)
    {
        QuenzarSetup.Start(_engine, level: level);
        StartPanel.Collect(_engine, _runner);
        // Setting the count of remaining bricks to zero ends the level without playing it. Level
        // 19 leads to level 20, which holds boss 1, and level 79 leads to boss 4 in level 80.
        BricksManager_2.Instance!.EnemigosRestantes = 0;
        Assert.Equal(caption, BoardCaption(level));
    }

    /// <summary>
    /// Turns the flags into a boss number: the second flag set gives index 1, hence 2. With none
    /// set, IndexOf returns -1 and the result is 0. Only the first set flag counts.
    /// </summary>
    static int Flag(params bool[] flags) => Array.IndexOf(flags, true) + 1;

    /// <summary>Once the ball has left the paddle by itself, sends it through the boss's body.</summary>
    void Throw(boss1cuerpo body)
    {
        Assert.True(_runner.RunUntil(() => GameManager.Instance is { IsGameStarted: true }, 5), "the ball was never launched");
        var ball = BallsManager.Instance!.Balls[0];
        // This only moves the ball; the hit registers in the frames the caller runs afterwards.
        ball.Transform.Position = body.Transform.Position;
    }

    /// <summary>The caption of the board's button that leads on, once the level is rated and the board offers its buttons.</summary>
    string BoardCaption(int level)
    {
        // The rating is stored before the board shows its buttons, so the two are awaited in turn
        // and a failure tells which step was not reached.
        Assert.True(_runner.RunUntil(() => _engine.Store.GetInt(Quenzar.Game.profile.StoreKeys.Snivel(level)) > 0, 20), "the level was never rated");
        Assert.True(_runner.RunUntil(() => _engine.Find(LevelPaths.NextLevelButton) is not null, 15), "the board never offered its buttons");
        _runner.RunFrames(1);
        return _engine.Find(LevelPaths.NextLevelButton + "/texto")!.GetComponent<TextLabel>()!.Text;
    }
}
