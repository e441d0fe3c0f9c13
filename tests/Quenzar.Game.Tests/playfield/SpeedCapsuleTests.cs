using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.playfield;

/// <summary>The slow and fast bounces of the paddle, and the capsules' kick that sends every ball straight up.</summary>
public class SpeedCapsuleTests
{
    const float Slow = PlayfieldWorld.SlowForce;
    const float Fast = PlayfieldWorld.FastForce;
    const float Step = 0.02f;

    public enum Capsule { Slow, Fast }

    static void Catch(PlayfieldWorld world, Capsule capsule)
    {
        world.Paddle.noCapsula = false;
        world.Paddle.capsula_lenta = capsule == Capsule.Slow;
        world.Paddle.capsula_rapida = capsule == Capsule.Fast;
    }

    /// <summary>A level whose ball has been launched and then stopped in the air, so it meets the paddle only when dropped.</summary>
    static PlayfieldWorld Launched()
    {
        var world = new PlayfieldWorld();
        world.LaunchByItself();
        world.Frames(3);
        Park(world.FirstBall.GetComponent<PhysicsBody>()!);
        return world;
    }

    static void Park(PhysicsBody body)
    {
        body.Velocity = Vector2.Zero;
        body.IsKinematic = true;
    }

    // The slow bounce also switches the ball's gravity off for good; the fast one leaves it alone.
    [Theory]
    [InlineData(Capsule.Slow, 0f, Slow, 0f)]
    [InlineData(Capsule.Slow, 0.5f, Slow, 0f)]
    [InlineData(Capsule.Fast, 0f, Fast, 1f)]
    [InlineData(Capsule.Fast, -0.7f, Fast, 1f)]
    public void A_slow_or_fast_bounce_sends_the_ball_off_with_its_own_force_spread_by_the_contact_point(
        Capsule capsule, float x, float upForce, float gravityAfter)
    {
        using var world = Launched();
        Catch(world, capsule);
        var ball = world.FirstBall;
        ball.GetComponent<PhysicsBody>()!.GravityScale = 1f;
        var body = world.BounceOnPaddle(ball, x);
        Assert.Equal(gravityAfter, body.GravityScale);
        // One step of the force on a mass of 1, plus one step of whatever gravity the ball still has.
        var expected = new Vector2(200f * x, upForce) * Step + PhysicsBody.Gravity * gravityAfter * Step;
        Assert.Equal(expected.X, body.Velocity.X, 2);
        Assert.Equal(expected.Y, body.Velocity.Y, 2);
        Assert.Equal(upForce, world.BallsManager.velocidadActual);
    }

    [Theory]
    [InlineData(Capsule.Slow)]
    [InlineData(Capsule.Fast)]
    public void Each_contact_runs_its_own_ten_seconds_and_the_first_to_run_out_turns_the_bounce_normal(Capsule capsule)
    {
        using var world = Launched();
        Catch(world, capsule);
        var ball = world.FirstBall;
        // Without a contact the capsule's bounce waits: its ten seconds run from the first paddle hit.
        world.Seconds(12);
        Assert.False(world.Paddle.noCapsula);

        var body = world.BounceOnPaddle(ball, 0f);
        var firstContact = world.Engine.Time.Time;
        Park(body);
        world.RunUntilTime(firstContact + 4);
        world.BounceOnPaddle(ball, 0f);
        var secondContact = world.Engine.Time.Time;
        Park(body);

        world.RunUntilTime(firstContact + 9.9);
        Assert.False(world.Paddle.noCapsula);
        world.RunUntilTime(firstContact + 10.1);
        Assert.True(world.Paddle.noCapsula);
        Assert.False(world.Paddle.capsula_lenta);
        Assert.False(world.Paddle.capsula_rapida);
        Assert.False(world.Paddle.capsula_iman);

        world.BounceOnPaddle(ball, 0f);
        Assert.Equal(250f * Step, body.Velocity.Y, 2);
        Assert.Equal(250f, world.BallsManager.velocidadActual);
        Park(body);

        // The second contact's timer is still running, so it ends the next catch early, without a contact.
        Catch(world, capsule);
        world.RunUntilTime(secondContact + 9.9);
        Assert.False(world.Paddle.noCapsula);
        world.RunUntilTime(secondContact + 10.1);
        Assert.True(world.Paddle.noCapsula);
        Assert.False(world.Paddle.capsula_lenta);
        Assert.False(world.Paddle.capsula_rapida);
    }

    [Theory]
    [InlineData(Capsule.Slow, Slow)]
    [InlineData(Capsule.Fast, Fast)]
    public void The_capsule_sends_every_ball_in_play_straight_up_at_once(Capsule capsule, float upForce)
    {
        using var world = Launched();
        world.BallsManager.SpawnBalls(Vector3.Zero, 1, false);
        world.Frames(1);
        world.Drop(world.Balls[0], new Vector2(-1f, 0f), new Vector2(3f, -2f));
        world.Drop(world.Balls[1], new Vector2(1f, 1f), new Vector2(-1f, 4f));

        Kick(world, capsule);
        Assert.Equal(upForce, world.BallsManager.velocidadActual);
        world.Frames(2);
        foreach (var ball in world.Balls)
        {
            var velocity = ball.GetComponent<PhysicsBody>()!.Velocity;
            Assert.Equal(0f, velocity.X, 4);
            Assert.Equal(upForce * Step, velocity.Y, 4);
        }
    }

    [Theory]
    [InlineData(Capsule.Slow)]
    [InlineData(Capsule.Fast)]
    public void The_capsule_leaves_a_ball_waiting_on_the_paddle_where_it_is(Capsule capsule)
    {
        using var world = new PlayfieldWorld();
        world.Frames(1);
        Kick(world, capsule);
        world.Frames(3);
        var body = world.BallsManager.initialBallRb!;
        Assert.True(body.IsKinematic);
        Assert.Equal(Vector2.Zero, body.Velocity);
        Assert.Equal(new Vector3(0f, PlayfieldWorld.PaddleY + 0.27f, 0f), world.FirstBall.Transform.Position);
        Assert.False(world.Game.IsGameStarted);
    }

    static void Kick(PlayfieldWorld world, Capsule capsule)
    {
        if (capsule == Capsule.Slow) world.Paddle.EfectoCapsulaLenta();
        else world.Paddle.EfectoCapsulaRapida();
    }
}
