/*
 * Covers the paddle: the bounce angle, the magnet, the width change, the steering limits, the
 * impulse button, the boss spell and the skin names. Ball tests start from DropOnPaddle or a
 * launch and read speeds a step or so after the force is applied. Timed effects are checked just
 * before and just after their limit, so the waits within one test add up and must be changed
 * together.
 */
using System.Numerics;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.playfield;

public class PaddleTests
{
    /// <summary>
    /// Height of the ball's centre when it touches the paddle's top: half of the paddle's 0.28
    /// height plus the ball's radius.
    /// </summary>
    const float ContactHeight = PlayfieldWorld.PaddleY + 0.14f + PlayfieldWorld.BallRadius;

    /// <summary>
    /// Launches first, because the ball must be in play before it can be dropped, then puts it 0.3
    /// above contact moving down at 5 units a second. It reaches the paddle after about 0.06 s,
    /// well within the 0.5 s that callers wait.
    /// </summary>
    static PhysicsBody DropOnPaddle(PlayfieldWorld world, float x)
    {
        world.LaunchByItself();
        world.Frames(3);
        return world.Drop(world.FirstBall, new Vector2(x, ContactHeight + 0.3f), new Vector2(0, -5));
    }

    /// <summary>
    /// The side force is 200 per unit of distance from the centre, with its sign: 0.5 gives 100 and
    /// -0.8 gives -160. The upward force stays at 250.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 100f)]
    [InlineData(-0.8f, -160f)]
    public void The_bounce_force_grows_with_the_distance_from_the_centre(float x, float sideForce)
    {
        using var world = new PlayfieldWorld();
        var body = DropOnPaddle(world, x);
        Assert.True(world.Runner.RunUntil(() => body.Velocity.Y > 0, 0.5));
        world.Frames(1);
        // A force on a mass of 1 for one 0.02 s step.
        Assert.Equal(sideForce * 0.02f, body.Velocity.X, 2);
        Assert.Equal(250f * 0.02f, body.Velocity.Y, 2);
        Assert.Equal(250f, world.BallsManager.velocidadActual);
    }

    [Fact]
    public void The_magnet_holds_the_ball_on_the_paddle_until_the_button_shoots_it_off()
    {
        using var world = new PlayfieldWorld();
        world.Paddle.noCapsula = false;
        world.Paddle.capsula_iman = true;
        var body = DropOnPaddle(world, 0.4f);
        Assert.True(world.Runner.RunUntil(() => body.IsKinematic, 0.5));
        Assert.Same(world.Paddle.Transform, world.FirstBall.Transform.Parent);

        world.Paddle.Transform.Position += new Vector3(0.5f, 0, 0);
        world.Frames(2);
        // The ball is a child of the paddle, so it moves along with it: 0.4 + 0.5 = 0.9.
        Assert.Equal(0.9f, world.FirstBall.Transform.Position.X, 1);

        world.Paddle.DisparadorIman();
        world.Frames(3);
        Assert.Null(world.FirstBall.Transform.Parent);
        Assert.False(body.IsKinematic);
        // The release force of 350 gives 350 * 0.02 = 7 in one step; the factor 0.9 lets the check
        // pass from just above 6.3.
        Assert.True(body.Velocity.Y > 350f * 0.02f * 0.9f, $"velocity {body.Velocity}");
        Assert.True(world.Paddle.capsula_iman, "the magnet stays on after a release");
    }

    [Fact]
    public void A_held_ball_is_let_go_with_no_speed_after_ten_seconds_and_the_bounce_turns_normal()
    {
        using var world = new PlayfieldWorld();
        world.Paddle.noCapsula = false;
        world.Paddle.capsula_iman = true;
        var body = DropOnPaddle(world, 0f);
        Assert.True(world.Runner.RunUntil(() => body.IsKinematic, 0.5));
        // 9.8 s is still inside the ten seconds, and the next 0.3 s goes past them to about 10.1
        // s.
        world.Seconds(9.8);
        Assert.True(body.IsKinematic);
        world.Seconds(0.3);
        Assert.False(body.IsKinematic);
        Assert.Null(world.FirstBall.Transform.Parent);
        Assert.Equal(Vector2.Zero, body.Velocity);
        Assert.True(world.Paddle.noCapsula);
        Assert.False(world.Paddle.capsula_iman);
    }

    [Fact]
    public void The_width_changes_at_two_units_a_second_and_goes_back_after_ten_seconds()
    {
        using var world = new PlayfieldWorld();
        world.Frames(1);
        world.Paddle.StartWidthAnimation(3f);
        Assert.True(world.Paddle.PaddleIsTransforming);
        world.Seconds(0.25);
        // The paddle starts 2 wide, so 0.25 s at 2 units a second gives about 2.5. The full change
        // to 3 takes 0.5 s.
        Assert.InRange(world.Paddle.sr!.Size.X, 2.45f, 2.55f);
        world.Seconds(0.35);
        var grown = world.Paddle.sr.Size.X;
        // The width moves by 2/60 a frame, so it may pass the goal by up to one such step.
        Assert.InRange(grown, 3f, 3f + 2f / 60f);
        Assert.Equal(new Vector2(grown, 0.28f), world.Paddle.boxCol!.Size);
        Assert.False(world.Paddle.PaddleIsTransforming);

        // Brings the time since the start of the change to 9.9 s, just short of the return. The
        // next 0.7 s covers the ten-second mark and the 0.5 s needed to shrink back to 2.
        world.Seconds(9.3);
        Assert.Equal(grown, world.Paddle.sr.Size.X);
        world.Seconds(0.7);
        Assert.InRange(world.Paddle.sr.Size.X, 2f - 2f / 60f, 2f);
    }

    [Fact]
    public void A_wider_paddle_has_narrower_screen_limits()
    {
        using var world = new PlayfieldWorld();
        world.Frames(1);
        world.Engine.Input.QueuePointerDown(world.SteeringCentre);
        world.Frames(1);
        world.Engine.Input.QueuePointerMove(new Vector2(1080, 150));
        world.Frames(1);
        // Pixels become units as (x - 540) / 192. The pointer at 1080 is held to 849, which gives
        // about 1.61; at a width of 3 the limit drops to 799, or about 1.35.
        Assert.Equal((849f - 540f) / 192f, world.Paddle.Transform.Position.X, 3);
        world.Paddle.sr!.Size = new Vector2(3f, 0.28f);
        // A fresh move is queued so that the paddle's position is worked out again with the new
        // width.
        world.Engine.Input.QueuePointerMove(new Vector2(1070, 150));
        world.Frames(1);
        Assert.Equal((799f - 540f) / 192f, world.Paddle.Transform.Position.X, 3);
    }

    [Fact]
    public void The_impulse_button_hides_for_ten_seconds_and_a_lost_life_brings_it_back()
    {
        using var world = new PlayfieldWorld();
        world.LaunchByItself();
        world.Frames(3);
        world.Paddle.Transform.Position = new Vector3(-1f, PlayfieldWorld.PaddleY, 0);
        Assert.True(world.Engine.Ui.Click(world.ImpulseButton));
        Assert.False(world.ImpulseButton.ActiveSelf);
        world.Frames(2);
        var velocity = world.FirstBall.GetComponent<PhysicsBody>()!.Velocity;
        // One 0.02 s step of the force (-200, 350) on a mass of 1 gives (-4, 7).
        Assert.Equal(new Vector2(-200f, 350f) * 0.02f, velocity);
        // Parked in the air, so no lost ball stops the button's return.
        world.FirstBall.GetComponent<PhysicsBody>()!.IsKinematic = true;
        // With the two frames above, this comes to just over 9.9 s since the click, so the button
        // must still be hidden; 0.2 s later the ten seconds are over.
        world.Seconds(9.9);
        Assert.False(world.ImpulseButton.ActiveSelf);
        world.Seconds(0.2);
        Assert.True(world.ImpulseButton.ActiveSelf);

        world.Engine.Ui.Click(world.ImpulseButton);
        world.Seconds(1);
        Assert.False(world.ImpulseButton.ActiveSelf);
        // The lost life ends the wait for the button's return; it comes back with the new ball, not never.
        world.LoseBall(world.FirstBall);
        Assert.True(world.ImpulseButton.ActiveSelf);
        // Runs past the moment when the cancelled wait would have ended, to show that it leaves
        // the button alone.
        world.Seconds(12);
        Assert.True(world.ImpulseButton.ActiveSelf);
    }

    [Fact]
    public void A_spell_locks_the_paddle_for_two_and_a_half_seconds_per_overlay_then_the_retro_skin_returns()
    {
        // Filled in by the configure callback, which runs while the world is being built.
        SceneObjectRef? first = null, second = null;
        using var world = new PlayfieldWorld(configure: w =>
        {
            var parent = w.Engine.CreateObject("canvasBackground");
            var games = w.Engine.CreateObject("elementosJuego", parent);
            var holder = w.Engine.CreateObject("Paddle", games);
            first = new(w.Engine.CreateObject("PaddleBloqueado", holder));
            second = new(w.Engine.CreateObject("PaddleBloqueado2", holder));
            w.Paddle.Boss1 = true;
            w.Paddle.Boss2 = true;
            w.Paddle.modoRetro = true;
        });
        world.Engine.Store.SetInt("paddleSelect_", 3);
        world.Paddle.paddleSelect = 3;
        world.Frames(1);
        Assert.False(first!.Object.ActiveSelf);
        world.Paddle.EfectoMagia();
        Assert.True(world.Paddle.bloqueado);
        Assert.True(first.Object.ActiveSelf);
        Assert.Equal("paddle_amarillo_3", world.Paddle.sr!.Sprite!.Name);

        world.Engine.Input.QueuePointerDown(world.SteeringCentre);
        world.Frames(1);
        world.Engine.Input.QueuePointerMove(new Vector2(900, 150));
        // Together with the frame before it, this stays just under the 2.5 s of the first overlay.
        // The pointer has moved to 900, so a paddle still at x = 0 proves that steering is locked.
        world.Seconds(2.4);
        Assert.Equal(0f, world.Paddle.Transform.Position.X);
        Assert.Equal("paddle_amarillo_1", world.Paddle.sr.Sprite!.Name);
        // Crosses 2.5 s: the second overlay replaces the first and the lock goes on. The next 2.5
        // s takes the total past 5 s, when both are gone.
        world.Seconds(0.2);
        Assert.False(first.Object.ActiveSelf);
        Assert.True(second!.Object.ActiveSelf);
        Assert.True(world.Paddle.bloqueado);
        world.Seconds(2.5);
        Assert.False(world.Paddle.bloqueado);
        Assert.False(second.Object.ActiveSelf);
        Assert.Equal("paddle_joker_normal_R", world.Paddle.sr.Sprite!.Name);
    }

    sealed record SceneObjectRef(Quenzar.Platform.Core.SceneObject Object);

    /// <summary>
    /// Retro levels add _R to the name. Skin 0 has no word for the normal look, while skin 3 has
    /// "normal". The numbers 6 and -1 lie outside the known skins and give null instead of failing.
    /// </summary>
    [Theory]
    [InlineData(0, false, PaddleLook.Normal, "paddle_azul")]
    [InlineData(3, true, PaddleLook.Normal, "paddle_joker_normal_R")]
    [InlineData(1, false, PaddleLook.Green, "paddle_cat_verde")]
    [InlineData(5, true, PaddleLook.Red, "paddle_pride_rojo_R")]
    [InlineData(6, false, PaddleLook.Normal, null)]
    [InlineData(-1, true, PaddleLook.Normal, null)]
    public void Skin_names_follow_the_chosen_skin_and_the_retro_levels(int select, bool retro, PaddleLook look, string? expected) =>
        Assert.Equal(expected, Game.playfield.PaddleSkinNames.Name(select, (int)look, retro));

    /// <summary>
    /// The test casts these to int, so their order is part of the contract: 0 normal, 1 green, 2
    /// red.
    /// </summary>
    public enum PaddleLook { Normal, Green, Red }
}
