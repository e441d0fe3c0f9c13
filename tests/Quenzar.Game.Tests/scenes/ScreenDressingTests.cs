/*
 * Runs the title, story, credits, menu and counter scenes and checks what they show over time.
 * Each test starts one scene on the MenuRun it shares with the helpers, advances it by frames or
 * seconds, and reads positions, texts and stored values from the live objects. Engine.Find giving
 * null stands for "not on show", which is how the tests tell when a ball, a sign or a notice
 * appears and goes. Clicks go through Click, which also runs the frame that answers them.
 */
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Game.scenes;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.scenes;

/// <summary>What the screens around the levels are dressed with, in the real scenes, seen as a player would.</summary>
public sealed class ScreenDressingTests : IDisposable
{
    /// <summary>
    /// Half the visible world in each direction: a view centred on x shows from x - HalfWidth to x
    /// + HalfWidth.
    /// </summary>
    static readonly float HalfWidth = SceneBasics.ScreenWorldSize.X / 2f;
    static readonly float HalfHeight = SceneBasics.ScreenWorldSize.Y / 2f;

    readonly MenuRun _run = new();

    Engine Engine => _run.Engine;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// False when the time runs out before the scene is the active one, so callers can assert on it
    /// with a message of their own.
    /// </summary>
    bool ArriveAt(string scene, double seconds) => _run.Runner.RunUntil(() => Engine.Scenes.ActiveScene.Name == scene, seconds);

    /// <summary>A click on the control at the path, and the frame that answers it.</summary>
    void Click(string path)
    {
        Assert.True(Engine.Ui.Click(Engine.Find(path) ?? throw new InvalidOperationException("nothing at " + path)), path + " did not take the click");
        _run.Runner.RunFrames(1);
    }

    [Fact]
    public void The_title_s_balls_come_out_one_after_another_from_the_middle_and_bounce_within_the_screen()
    {
        QuenzarSetup.Start(Engine, sceneName: TitleScene.Name);
        var balls = Enumerable.Range(1, 5).Select(i => "bolas/bola" + i).ToArray();
        // Find gives null for a ball that has not come out yet, so the paths that find something
        // are the balls in play.
        int Out() => balls.Count(path => Engine.Find(path) is not null);
        _run.Runner.RunSeconds(0.3);
        Assert.Equal(0, Out());
        _run.Runner.RunSeconds(1);
        // At about 1.3 seconds some balls must be out but not all five, which proves they come one
        // by one; by 3.3 seconds all are.
        Assert.InRange(Out(), 1, 4);
        _run.Runner.RunSeconds(2);
        Assert.Equal(5, Out());

        var bodies = balls.Select(path => Engine.Find(path)!.GetComponent<PhysicsBody>()!).ToArray();
        // One frame at a time, so that a ball outside the screen for a single frame is still
        // caught. The position tested is the ball's centre.
        for (var frame = 0; frame < 20 * 60; frame++)
        {
            _run.Runner.RunFrames(1);
            foreach (var body in bodies)
            {
                var at = body.Transform.Position;
                Assert.True(MathF.Abs(at.X) < HalfWidth && MathF.Abs(at.Y) < HalfHeight, $"{body.SceneObject.Name} left the screen at {at}");
            }
        }
        // Still on the move, each its own way.
        Assert.All(bodies, b => Assert.True(b.Velocity.Length() > 1f));
        // Positions are rounded to two decimals and must still be five different ones, so no two
        // balls may move as one.
        Assert.Equal(5, bodies.Select(b => (MathF.Round(b.Transform.Position.X, 2), MathF.Round(b.Transform.Position.Y, 2))).Distinct().Count());
    }

    [Fact]
    public void The_stars_in_a_story_s_text_box_drift_under_its_text_at_the_scale_they_have_everywhere()
    {
        QuenzarSetup.Start(Engine, sceneName: StoryScene.Intro);
        _run.Runner.RunFrames(1);
        var stars = Engine.Find("historia/cajaTexto/canvasEstrellas/estrellas")!.GetComponent<Image>()!;
        // The size of this rectangle sets the scale of the stars and its X the drift, so X has to
        // change every second while width and height end as they began.
        var shown = stars.UvRect;
        for (var second = 0; second < 20; second++)
        {
            var before = stars.UvRect.X;
            _run.Runner.RunSeconds(1);
            Assert.NotEqual(before, stars.UvRect.X);
        }
        Assert.Equal((shown.Width, shown.Height), (stars.UvRect.Width, stars.UvRect.Height));
    }

    [Fact]
    public void The_credits_ride_along_rooftops_that_never_leave_a_gap_under_rising_lanterns_and_their_farewell_leads_to_the_menu()
    {
        QuenzarSetup.Start(Engine, sceneName: CreditsScene.Name);
        _run.Runner.RunFrames(1);
        var camera = Engine.MainCamera!.Transform;
        var row = Engine.Find("tejados")!.Transform;
        var farewell = Engine.Find("rollo/Canvas/despedida")!.GetComponent<TextLabel>()!;
        var lanternSeen = false;
        var typed = "";
        // The view moves towards lower X, so the distance covered at the end is startX - x, with x
        // holding the last position seen while the credits were still running.
        var startX = camera.Position.X;
        var x = startX;
        while (Engine.Scenes.ActiveScene.Name == CreditsScene.Name)
        {
            x = camera.Position.X;
            var tiles = row.Children.Select(t => t.SceneObject.GetComponent<SpriteRenderer>()!).Select(r => (r.Transform.Position.X, r.DrawSize.X / 2f)).ToList();
            // The point up to which the view is covered so far. With a view from -9 to 9 and tiles
            // 12 wide centred on -6 and 6, it goes from -9 to 0 and then to 12, past the right
            // edge. Were the second tile centred on 7, it would start at 1, beyond 0, so the point
            // would stay at 0 and the gap be reported. The 0.01 allows for rounding.
            var left = x - HalfWidth;
            // Walks the tiles from the screen's left edge: each must start before where the last one ended.
            foreach (var (centre, half) in tiles.OrderBy(t => t.X))
                if (centre - half <= left + 0.01f) left = MathF.Max(left, centre + half);
            Assert.True(left >= x + HalfWidth - 0.01f, $"the rooftops leave a gap at {left} with the view at {x}");
            // Kept once true: a lantern has to be within the view in at least one frame, not in
            // all of them.
            lanternSeen |= Engine.Find("farolillos")!.Transform.Children.Any(l =>
                MathF.Abs(l.Position.X - x) < HalfWidth && MathF.Abs(l.Position.Y) < HalfHeight);
            // The farewell goes away with its scene, so its last text that was not empty is kept
            // here for the check after the loop.
            if (farewell.Text.Length > 0) typed = farewell.DisplayText;
            _run.Runner.RunFrames(1);
            // Without this limit, credits that never change scene would keep the loop running
            // forever.
            Assert.True(Engine.Time.Time < 45, "the credits never led on");
        }
        Assert.Equal(MenuScene.Name, Engine.Scenes.ActiveScene.Name);
        Assert.True(lanternSeen, "no lantern rose into view");
        Assert.Contains("Until the next adventure!", typed, StringComparison.Ordinal);
        // The view did drift along the row, well past one tile of it.
        Assert.True(startX - x > SceneBasics.ScreenWorldSize.X, $"the view drifted only from {startX} to {x}");
    }

    [Theory]
    [InlineData("contador", "scoreText")]
    [InlineData("marcador", "scoreText2")]
    [InlineData("guardar", SaveLoadScene.Name)]
    public void Each_tool_of_the_special_levels_canvas_is_reached_through_the_loading_screen_and_leads_back_to_the_menu(string tool, string scene)
    {
        QuenzarSetup.Start(Engine, sceneName: MenuScene.Name, debug: true);
        _run.Runner.RunFrames(2);
        Click("CanvasMenu/especiales");
        Click("CanvasNivelesEspeciales/herramientas/" + tool);
        // The loading scene has to be seen as the active one first; a tool opened directly would
        // fail here even though it reached the right scene.
        Assert.True(ArriveAt(Quenzar.Game.levels.GestorCarga.EscenaDeCarga, 2), "the tool was not loaded through the loading screen");
        Assert.True(ArriveAt(scene, 5), $"{tool} never opened {scene}");
        _run.Runner.RunFrames(2);
        Click("Canvas/menu");
        Assert.True(ArriveAt(MenuScene.Name, 2), $"{scene}'s menu button did not lead back");
    }

    [Fact]
    public void The_counter_s_data_reset_asks_first_resets_only_on_yes_and_says_so_for_a_moment()
    {
        // The values are stored before the scene starts, and none is 0, so the zeros expected
        // after the reset can only come from the reset.
        Engine.Store.SetInt(StoreKeys.Puntuacion, 4200);
        Engine.Store.SetInt(StoreKeys.Monedas, 35);
        Engine.Store.SetInt(StoreKeys.Snivel(3), 2);
        QuenzarSetup.Start(Engine, sceneName: "scoreText");
        _run.Runner.RunFrames(2);
        const string Ask = "CanvasBorrarDatos/cartel_estarSeguro";
        const string Done = "CanvasBorrarDatos/cartel_DatosRestablecidos";
        Assert.Null(Engine.Find(Ask));

        Click("Canvas/borrarDatos");
        Click(Ask + "/no");
        Assert.Null(Engine.Find(Ask));
        // The score must still be whole after "no", and the question is then asked a second time
        // to show that it can be reopened.
        Assert.Equal(4200, Engine.Store.GetInt(StoreKeys.Puntuacion));

        Click("Canvas/borrarDatos");
        Click(Ask + "/si");
        Assert.Null(Engine.Find(Ask));
        Assert.NotNull(Engine.Find(Done));
        Assert.Equal((0, 0, 0), (Engine.Store.GetInt(StoreKeys.Puntuacion), Engine.Store.GetInt(StoreKeys.Monedas), Engine.Store.GetInt(StoreKeys.Snivel(3))));
        // The label shows the score on its last line, so this checks that the screen followed the
        // reset and not just the store.
        Assert.EndsWith("\n0", Engine.Find("Canvas/score")!.GetComponent<TextLabel>()!.Text, StringComparison.Ordinal);
        Assert.True(_run.Runner.RunUntil(() => Engine.Find(Done) is null, 2.5), "the notice stayed");
    }

    [Fact]
    public void The_counter_s_gifts_go_into_the_player_s_profile_and_its_score_at_the_top()
    {
        QuenzarSetup.Start(Engine, sceneName: "scoreText");
        _run.Runner.RunFrames(2);
        // The test gift gives a different amount of each capsule, so two capsules mixed up would
        // show. With one more of each they end at 2 to 7, and the coins at 200 + 1.
        Click("Canvas/regalos/regaloPrueba");
        Click("Canvas/regalos/unoDeCada");
        var profile = DataManager.Instance!;
        Assert.EndsWith("\n100", Engine.Find("Canvas/score")!.GetComponent<TextLabel>()!.Text, StringComparison.Ordinal);
        // The test gift's 200 coins and its one to six of each capsule, and one more of each.
        Assert.Equal((201, 2, 3, 4, 5, 6, 7), (profile.monedas, profile.capsula_alargada, profile.capsula_iman, profile.capsula_laserRojo,
            profile.capsula_laserVerde, profile.capsula_lightningBall, profile.capsula_multiBall));
    }
}
