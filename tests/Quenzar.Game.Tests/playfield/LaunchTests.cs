/*
 * Pins down when and how the waiting ball leaves the paddle: early taps are ignored, a later tap
 * launches it, and without a tap it goes by itself. Each test builds its own PlayfieldWorld, moves
 * its clock on by seconds or frames, then reads the state of the game, the paddle and the balls
 * manager.
 */
using System.Numerics;
using Quenzar.Game.Tests.TestSupport;

namespace Quenzar.Game.Tests.playfield;

public class LaunchTests
{
    [Fact]
    public void A_tap_in_the_first_second_leaves_the_ball_on_the_paddle()
    {
        using var world = new PlayfieldWorld();
        // The taps fall at about 0, 0.15, 0.3, 0.45 and 0.6 s and the loop ends near 0.75 s, so
        // the whole run stays inside the first second.
        for (var i = 0; i < 5; i++)
        {
            world.Runner.Tap();
            world.Seconds(0.15);
        }
        Assert.False(world.Game.IsGameStarted);
        Assert.True(world.BallsManager.initialBallRb!.IsKinematic);
    }

    [Fact]
    public void A_tap_from_one_second_on_launches_straight_up_with_the_launch_force()
    {
        using var world = new PlayfieldWorld();
        world.Seconds(1.1);
        Assert.False(world.Game.IsGameStarted);
        world.Runner.Tap(540, 1500);
        world.Frames(1);
        Assert.True(world.Game.IsGameStarted);
        Assert.True(world.Paddle.juegoEmpezado);
        Assert.Equal(250f, world.BallsManager.velocidadActual);
        // The flags are set in the frame of the tap, but the speed shows only after a physics
        // step, hence the extra frames.
        world.Frames(2);
        // 250 on a mass of 1 over one 0.02 s step.
        Assert.Equal(new Vector2(0, 5), world.BallsManager.initialBallRb!.Velocity);
    }

    [Fact]
    public void Without_a_tap_the_ball_leaves_by_itself_at_about_one_and_a_half_seconds()
    {
        using var world = new PlayfieldWorld();
        world.LaunchByItself();
        var launchedAt = world.Engine.Time.Time;
        Assert.InRange(launchedAt, 1.55, 1.6);
        Assert.True(world.BallsManager.sonidoLanzarBola);
    }

    [Fact]
    public void The_waiting_ball_follows_the_paddle()
    {
        using var world = new PlayfieldWorld();
        world.Frames(1);
        world.Engine.Input.QueuePointerDown(world.SteeringCentre);
        world.Frames(1);
        world.Engine.Input.QueuePointerMove(new Vector2(PlayfieldWorld.ScreenXOf(1f), 150));
        world.Frames(2);
        Assert.Equal(1f, world.Paddle.Transform.Position.X, 3);
        var ball = world.FirstBall.Transform.Position;
        Assert.Equal(1f, ball.X, 3);
        Assert.Equal(PlayfieldWorld.PaddleY + 0.27f, ball.Y, 3);
    }
}
