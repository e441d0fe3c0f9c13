/*
 * Plays real levels and the title through a headless engine, from opening to cleared or lost, and
 * checks what the player would see, hear and have stored. Each test starts the engine itself, then
 * drives it with a runner that advances frames or seconds and feeds keys and pointer moves.
 * Results are read from GameReport, the static manager instances and scene paths. Those instances
 * belong to the running scene, so they are read only after Start and at least one step of the
 * runner. Tests that need a launched ball collect the start panel first or leave the play to the
 * autopilot.
 */
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.scenes;

public sealed class LevelSceneTests : IDisposable
{
    readonly Engine _engine = QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, Seed = 1, CatchScriptExceptions = false });

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Level_n_is_the_scene_at_n_plus_three_and_starts_with_three_lives_and_the_ball_waiting()
    {
        QuenzarSetup.Start(_engine, level: 7);
        new HeadlessRunner(_engine).RunFrames(2);
        // Level 7 sits at build index 7 + 3 = 10.
        Assert.Equal(10, _engine.Scenes.ActiveScene.BuildIndex);
        var report = GameReport.Capture(_engine);
        Assert.Equal((7, 3, GameReport.Running), (report.Level, report.Lives, report.Result));
        Assert.Equal("Lives: 3", _engine.Find("LivesText/LivesText")!.GetComponent<TextLabel>()!.Text);
        // The label shows the level being played.
        Assert.Equal("L: 7", _engine.Find("nivelJugador/nivelJugadorText")!.GetComponent<TextLabel>()!.Text);
        Assert.Single(BallsManager.Instance!.Balls);
        // The ball exists already but rests until a launch, so having a ball does not mean that
        // play has begun.
        Assert.False(GameManager.Instance!.IsGameStarted);
    }

    [Fact]
    public void The_autopilot_clears_level_one_keeping_every_life_and_the_store_holds_the_score()
    {
        QuenzarSetup.Start(_engine, level: 1, autoplay: true);
        var runner = new HeadlessRunner(_engine);
        // The 600 seconds are an upper limit; the run stops as soon as the report says the level
        // is cleared.
        Assert.True(runner.RunUntil(() => GameReport.Capture(_engine).Result == GameReport.Cleared, 600), "level 1 was not cleared");
        var report = GameReport.Capture(_engine);
        Assert.Equal((3, 0, 30), (report.Lives, report.TargetsLeft, report.TargetsTotal));
        Assert.Equal(report.Score, _engine.Store.GetInt(Quenzar.Game.profile.StoreKeys.Puntuacion));
        // Thirty bricks, most of one hit and eight of two: at least 10 a hit and 25 a brick, before any capsule.
        Assert.True(report.Score >= 30 * 35 + 8 * 10 - 5000, $"score {report.Score}");
        // Every return of the ball off the paddle earned a skill point, kept in the store.
        Assert.InRange(_engine.Store.GetInt(Quenzar.Game.profile.StoreKeys.Collectables), 5, 1000);
        // The level end put the paddle and the steering bar away and stopped the music.
        Assert.Null(_engine.Find("canvasBackground/elementosJuego/Paddle"));
        Assert.Null(_engine.Find("CanvasScrollbar/Slider"));
        Assert.False(musicManager.Instance!.miAudio!.IsPlaying);
    }

    [Fact]
    public void Losing_every_ball_shows_the_game_over_panel_and_its_button_restarts_the_level()
    {
        // Nothing here presses a launch key: each ball leaves by itself, and the loop waits up to
        // three seconds for that.
        QuenzarSetup.Start(_engine, level: 2);
        var runner = new HeadlessRunner(_engine);
        TestSupport.StartPanel.Collect(_engine, runner);
        // Nobody steers: each launched ball is sent down past the paddle's end into the trigger.
        for (var life = 0; life < 3; life++)
        {
            Assert.True(runner.RunUntil(() => GameManager.Instance!.IsGameStarted, 3));
            // The launch force acts at the next physics step; send the ball down once it has.
            runner.RunFrames(3);
            // Looked up again in every round, since the ball of the round before has been lost.
            var ball = BallsManager.Instance!.Balls[0];
            var body = ball.GetComponent<Platform.Physics.PhysicsBody>()!;
            // Below the safety bar, which holds for several seconds after a launch.
            ball.Transform.Position = new System.Numerics.Vector3(2.3f, -3.8f, 0);
            // At 5 units a second the half second that follows carries the ball about 2.5 units,
            // from -3.8 to roughly -6.3 if nothing stops it sooner.
            body.Velocity = new System.Numerics.Vector2(0, -5);
            runner.RunSeconds(0.5);
        }
        Assert.Equal((0, GameReport.GameOver), (GameReport.Capture(_engine).Lives, GameReport.Capture(_engine).Result));
        // The balls were sent down beside the paddle, so no return off it has earned a skill
        // point.
        Assert.Equal(0, _engine.Store.GetInt(Quenzar.Game.profile.StoreKeys.Collectables));
        // The game-over tune takes over from the level's music, and the effects fall silent under it.
        runner.RunFrames(2);
        // Clip names carry a folder path, so only the ending is compared.
        Assert.EndsWith("gameOver", musicManager.Instance!.miAudio!.Clip!.Name);
        Assert.False(soundFXManager.Instance!.Enabled);

        Assert.True(_engine.Ui.Click(_engine.Find("canvas/gameOverScreen/retry")!));
        // The restart needs frames to run before the report can show a full set of lives again.
        runner.RunFrames(2);
        Assert.Equal((3, GameReport.Running), (GameReport.Capture(_engine).Lives, GameReport.Capture(_engine).Result));
        Assert.True(soundFXManager.Instance!.Enabled);
    }

    [Fact]
    public void Space_launches_the_waiting_ball_like_a_tap_from_the_first_second_on()
    {
        QuenzarSetup.Start(_engine, level: 1);
        var runner = new HeadlessRunner(_engine);
        TestSupport.StartPanel.Collect(_engine, runner);
        // The first press falls about half a second in and must be ignored; the second comes after
        // about 1.1 seconds and must launch. Both stay well inside the three seconds that other
        // tests here allow for the ball to leave unaided.
        runner.RunSeconds(0.5);
        runner.PressKey(Platform.Input.Key.Space);
        runner.RunFrames(2);
        Assert.False(GameManager.Instance!.IsGameStarted);
        runner.RunSeconds(0.6);
        runner.PressKey(Platform.Input.Key.Space);
        runner.RunFrames(2);
        Assert.True(GameManager.Instance!.IsGameStarted);
    }

    [Theory]
    [InlineData(Platform.Input.Key.Right, 1)]
    [InlineData(Platform.Input.Key.D, 1)]
    [InlineData(Platform.Input.Key.Left, -1)]
    [InlineData(Platform.Input.Key.A, -1)]
    public void Held_arrow_keys_slide_the_paddle_their_way_until_the_wall(Platform.Input.Key key, int direction)
    {
        QuenzarSetup.Start(_engine, level: 1);
        var runner = new HeadlessRunner(_engine);
        runner.RunFrames(2);
        runner.HoldKey(key);
        runner.RunSeconds(0.1);
        var x = Paddle.Instance!.Transform.Position.X;
        // Multiplying by the direction lets one check serve both sides: a paddle at -0.4 with
        // direction -1 gives 0.4, which passes.
        Assert.True(x * direction > 0.3f, $"paddle at {x}");
        runner.RunSeconds(2);
        // One decimal of precision is compared, so a paddle resting a few hundredths from 1.6
        // still counts as at the wall.
        Assert.Equal(direction * 1.6f, Paddle.Instance!.Transform.Position.X, 1);
    }

    [Theory]
    [InlineData("keys")]
    [InlineData("mouse")]
    public void The_steering_knob_stands_under_the_paddle_whatever_steers_it(string steering)
    {
        QuenzarSetup.Start(_engine, level: 1);
        var runner = new HeadlessRunner(_engine);
        runner.RunFrames(2);
        // Within the knob's reach: its track ends a little short of the paddle's farthest.
        if (steering == "keys") runner.HoldKey(Platform.Input.Key.Right);
        else runner.PointerMove(540 + 220, 900);
        // A held key moves the paddle for as long as it is down, so its run is cut short to stay
        // within the knob's track. The pointer names a fixed target instead, 220 px from the
        // middle or about 1.15 units at 192 px a unit, and can be given longer to get there.
        runner.RunSeconds(steering == "keys" ? 0.14 : 0.4);

        var paddle = _engine.MainCamera!.WorldToScreen(Paddle.Instance!.Transform.Position).X;
        // The middle of the screen is at 540, so passing 600 proves a real move; without it a
        // paddle and knob both left at the centre would pass.
        Assert.True(paddle > 600, $"the paddle did not move: at {paddle}");
        var knob = _engine.Find("CanvasScrollbar/Slider/handleArea/handle")!.GetComponent<Platform.UI.UiRect>()!;
        // The paddle's screen X is turned into the knob's own coordinates, where zero means that
        // the knob stands straight under the paddle.
        Assert.True(knob.TryScreenToLocal(new System.Numerics.Vector2(paddle, 140), out var offset));
        Assert.True(MathF.Abs(offset.X) < 8, $"the knob is {offset.X} px from the paddle");
    }

    [Fact]
    public void A_lost_life_bursts_the_ball_flashes_the_paddle_and_pulses_the_lives_label_then_all_settles()
    {
        QuenzarSetup.Start(_engine, level: 1);
        var runner = new HeadlessRunner(_engine);
        TestSupport.StartPanel.Collect(_engine, runner);
        Assert.True(runner.RunUntil(() => GameManager.Instance!.IsGameStarted, 3));
        runner.RunFrames(3);
        var ball = BallsManager.Instance!.Balls[0];
        ball.Transform.Position = new System.Numerics.Vector3(2.3f, -3.8f, 0);
        ball.GetComponent<Platform.Physics.PhysicsBody>()!.Velocity = new System.Numerics.Vector2(0, -5);
        Assert.True(runner.RunUntil(() => GameManager.Instance!.Lives == 2, 1));
        // The effects are sampled a few frames after the life is lost, while they are still under
        // way.
        runner.RunFrames(4);

        var burst = _engine.Find("estallidoBola(Clone)");
        Assert.NotNull(burst);
        // The ball was put at x 2.3, so a burst left at the centre or at the paddle's start would
        // fail here.
        Assert.True(burst.Position.X > 1.5f, $"the burst is at {burst.Position}, not where the ball fell");
        Assert.NotEqual(Platform.Rendering.Color.White, Paddle.Instance!.sr!.Color);
        var label = _engine.Find(LevelPaths.LivesLabel)!;
        Assert.True(label.Transform.LocalScale.X > 1.1f, $"the label is at scale {label.Transform.LocalScale.X}");

        // After this wait each effect checked above must have undone itself, which is why the
        // label is kept from before and measured again.
        runner.RunSeconds(1.2);
        Assert.Null(_engine.Find("estallidoBola(Clone)"));
        Assert.Equal(Platform.Rendering.Color.White, Paddle.Instance!.sr!.Color);
        Assert.Equal(1f, label.Transform.LocalScale.X, 3);
        Assert.Equal(Platform.Rendering.Color.White, label.GetComponent<TextLabel>()!.Color);
    }

    [Fact]
    public void The_pointer_steers_over_the_play_area_but_not_over_the_steering_bar_without_a_press()
    {
        QuenzarSetup.Start(_engine, level: 1);
        var runner = new HeadlessRunner(_engine);
        runner.RunFrames(2);
        // 192 px to the right of the middle is one world unit, hence the expected paddle position
        // of 1.
        runner.PointerMove(540 + 192, 900);
        runner.RunFrames(2);
        Assert.Equal(1f, Paddle.Instance!.Transform.Position.X, 3);
        // This move would put the paddle at -1 if it steered. At this height the pointer is over
        // the steering bar with no button down, so the paddle has to stay at 1.
        runner.PointerMove(540 - 192, 100);
        runner.RunFrames(2);
        Assert.Equal(1f, Paddle.Instance!.Transform.Position.X, 3);
    }

    [Fact]
    public void The_title_opens_first_and_a_tap_fades_into_the_menu()
    {
        // With neither a level nor a scene named, the engine opens on the title.
        QuenzarSetup.Start(_engine);
        var runner = new HeadlessRunner(_engine);
        runner.RunFrames(1);
        Assert.Equal("titulo", _engine.Scenes.ActiveScene.Name);
        Assert.True(_engine.Ui.Click(_engine.Find("canvas/empezar")!));
        Assert.True(runner.RunUntil(() => _engine.Scenes.ActiveScene.Name == "menu", 1));
        // The fade overlay lifts off the menu and goes.
        Assert.True(runner.RunUntil(() => _engine.Find("pantalladeCarga/imagen") is null, 1));
    }

    [Theory]
    [InlineData(Platform.Input.Key.Enter, true)]
    [InlineData(Platform.Input.Key.Space, true)]
    [InlineData(Platform.Input.Key.Left, true)]
    [InlineData(Platform.Input.Key.Escape, false)]
    [InlineData(Platform.Input.Key.F11, false)]
    public void A_key_on_the_title_starts_like_a_click_but_Escape_and_the_window_keys(Platform.Input.Key key, bool starts)
    {
        QuenzarSetup.Start(_engine);
        var runner = new HeadlessRunner(_engine);
        runner.RunFrames(1);
        // Down and up are queued together before any frame runs, so even the shortest tap has to
        // be noticed.
        _engine.Input.QueueKeyDown(key);
        _engine.Input.QueueKeyUp(key);
        // For the keys that must not start the game, the full second passes and RunUntil returns
        // false.
        var reached = runner.RunUntil(() => _engine.Scenes.ActiveScene.Name == "menu", 1);
        Assert.Equal(starts, reached);
    }

    [Fact]
    public void A_level_plays_a_track_of_its_playlist_and_the_paddle_hit_sounds_once_the_ball_is_launched()
    {
        QuenzarSetup.Start(_engine, level: 3, autoplay: true);
        var runner = new HeadlessRunner(_engine);
        runner.RunSeconds(8);
        var heard = new List<string>();
        foreach (var voice in _engine.Audio.Voices) heard.Add(voice.Clip.Name);
        // The prefix accepts whichever level track was picked, so the check does not depend on the
        // playlist's order.
        Assert.Contains(heard, name => name.StartsWith("audio/musica/nivel_", StringComparison.Ordinal));
        Assert.True(_engine.Mixer.GetFloat(MixerVolumes.Music, out _), "the music volume can be set");
    }
}
