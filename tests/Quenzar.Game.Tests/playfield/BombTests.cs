/*
 * Follows bombs made by DropBomb in a running PlayfieldWorld and judges them by when the explosion
 * object turns active, how often each clip has sounded and when the bomb's object is destroyed.
 * Moments are measured from a recorded game time and checked shortly before and after they are
 * due. ParkBall deals with the ball first, except in the magnet test, which needs a launched ball
 * on the paddle.
 */
using System.Numerics;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.playfield;

/// <summary>An enemy bomb: what it costs at the paddle, how it knocks a ball, and how it ends when nobody meets it.</summary>
public class BombTests
{
    /// <summary>
    /// Seconds from the explosion showing to the bomb's object being destroyed.
    /// </summary>
    const double HalfSecond = 0.5;

    /// <summary>
    /// Points and coins stop at zero: 100 and 3 become 75 and 2, 25 and 1 become exactly 0 and 0,
    /// and 24 points with no coin end at 0 rather than -1.
    /// </summary>
    [Theory]
    [InlineData(100, 3, 75, 2)]
    [InlineData(25, 1, 0, 0)]
    [InlineData(24, 0, 0, 0)]
    public void A_bomb_on_the_paddle_costs_25_points_and_a_coin_and_explodes(int score, int coins, int scoreAfter, int coinsAfter)
    {
        using var world = new PlayfieldWorld();
        world.ParkBall();
        var profile = world.AddProfile(score, coins);
        var bomb = world.DropBomb(new Vector2(0.5f, PlayfieldWorld.PaddleY + 0.8f), new Vector2(0f, -2f), gravityScale: 0.1f);

        Assert.True(world.Runner.RunUntil(() => bomb.exploBala!.ActiveSelf, 1), "the bomb never reached the paddle");
        var exploded = world.Engine.Time.Time;

        Assert.Equal(scoreAfter, profile.puntuacionJugador);
        Assert.Equal(coinsAfter, profile.monedas);
        Assert.Equal(1, world.Sounded(HazardField.BlastClip));
        world.RunUntilTime(exploded + HalfSecond - 0.05);
        Assert.False(bomb.SceneObject.IsDestroyed);
        world.RunUntilTime(exploded + HalfSecond + 0.05);
        Assert.True(bomb.SceneObject.IsDestroyed);
        // Read again once the bomb is gone, so a second charge during its half second of explosion
        // would show.
        Assert.Equal(scoreAfter, profile.puntuacionJugador);
    }

    [Fact]
    public void A_ball_the_magnet_holds_that_a_bomb_meets_is_let_go_of_and_stays_in_the_field()
    {
        using var world = new PlayfieldWorld();
        world.LaunchByItself();
        world.Frames(3);
        // Together these two flags put the paddle in the state in which it holds a ball that
        // bounces on it.
        world.Paddle.noCapsula = false;
        world.Paddle.capsula_iman = true;
        var ball = world.FirstBall;
        var body = world.BounceOnPaddleHeld(ball, 0.3f);
        world.Frames(5);
        // A held ball is a child of what carries it. Without this check, the release below could
        // pass for a ball that was never held.
        Assert.NotNull(ball.Transform.Parent);
        world.DropBomb(new Vector2(ball.Transform.Position.X, ball.Transform.Position.Y + 0.6f), new Vector2(0f, -3f), gravityScale: 0.1f);

        Assert.True(world.Runner.RunUntil(() => !body.IsKinematic, 1), "the bomb never met the held ball");
        Assert.Null(ball.Transform.Parent);
        // The paddle sweeping across no longer carries the ball with it.
        world.Paddle.Transform.Position = new Vector3(-2f, world.Paddle.Transform.Position.Y, 0);
        world.Frames(2);
        // A ball still attached would have moved left with the paddle and out of this range.
        Assert.InRange(ball.Transform.Position.X, -0.5f, 1.5f);
    }

    [Theory]
    [InlineData(-1.2f, -1)]
    [InlineData(0f, 0)]
    [InlineData(0.8f, 1)]
    public void A_ball_meeting_a_bomb_is_knocked_up_and_to_the_bombs_side(float bombX, int side)
    {
        using var world = new PlayfieldWorld();
        var ball = world.ParkBall();
        // Fixes the pace, so the upward push can be checked as exactly 250 × step.
        world.BallsManager.velocidadActual = 250f;
        world.DropBomb(new Vector2(bombX, 1f));
        world.Frames(1);
        ball.Transform.Position = new Vector3(bombX, 1.6f, 0);
        ball.Velocity = new Vector2(0f, -3f);

        // The ball comes down at 3, so its vertical speed turning positive marks the knock.
        Assert.True(world.Runner.RunUntil(() => ball.Velocity.Y > 0, 1), "the ball was never knocked");

        // One physics step of the push from a standstill.
        var step = world.Engine.Time.FixedDeltaTime;
        Assert.False(ball.IsKinematic);
        // The side is the sign of the bomb's x: a bomb at -1.2 pushes left with 200, one at 0
        // pushes straight up.
        Assert.Equal(side * 200f * step, ball.Velocity.X, 3);
        Assert.Equal(250f * step, ball.Velocity.Y, 3);
        Assert.Equal(1, world.Sounded(HazardField.BounceClip));
        Assert.Equal(0, world.Sounded(HazardField.BlastClip));
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-3f, 0)]
    public void A_bomb_nobody_meets_explodes_after_ten_seconds_silently_off_the_bottom(float y, int blasts)
    {
        using var world = new PlayfieldWorld();
        world.ParkBall();
        var bomb = world.DropBomb(new Vector2(1.5f, y));
        var dropped = world.Engine.Time.Time;
        // One frame is enough for the shot to sound, which ties that clip to the drop and not to
        // the explosion.
        world.Frames(1);
        Assert.Equal(1, world.Sounded(HazardField.ShotClip));

        world.RunUntilTime(dropped + 9.9);
        Assert.False(bomb.exploBala!.ActiveSelf);
        world.RunUntilTime(dropped + 10.05);
        Assert.True(bomb.exploBala.ActiveSelf);

        // The explosion starts once, not on every frame of its half second.
        world.RunUntilTime(dropped + 10 + HalfSecond - 0.05);
        Assert.False(bomb.SceneObject.IsDestroyed);
        // The bomb at y = 0 sounds its blast once. The one at y = -3 goes through the same
        // explosion and removal, but without the sound.
        Assert.Equal(blasts, world.Sounded(HazardField.BlastClip));
        world.RunUntilTime(dropped + 10 + HalfSecond + 0.05);
        Assert.True(bomb.SceneObject.IsDestroyed);
    }
}
