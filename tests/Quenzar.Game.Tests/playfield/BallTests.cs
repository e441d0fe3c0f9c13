/*
 * Checks how a ball's lightning starts, ends and is announced through the static events of Ball.
 * LightningLog subscribes when it is built and writes a line per event in the order they are
 * raised. It has to be disposed, because static events would otherwise keep its handlers into
 * later tests. Comparing the whole list makes a missing, extra or misplaced event fail.
 */
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;

namespace Quenzar.Game.Tests.playfield;

public class BallTests
{
    sealed class LightningLog : IDisposable
    {
        public readonly List<string> Lines = new();
        public LightningLog()
        {
            Ball.OnLightningBallEnable += OnEnable;
            Ball.OnLightningBallDisable += OnDisable;
            Ball.OnBallDeath += OnDeath;
        }
        void OnEnable(Ball b) => Lines.Add("on " + b.Name);
        void OnDisable(Ball b) => Lines.Add("off " + b.Name);
        void OnDeath(Ball b) => Lines.Add("death " + b.Name);
        public void Dispose()
        {
            Ball.OnLightningBallEnable -= OnEnable;
            Ball.OnLightningBallDisable -= OnDisable;
            Ball.OnBallDeath -= OnDeath;
        }
    }

    [Fact]
    public void A_second_lightning_does_not_extend_the_ten_seconds_but_still_resets_the_paddle_bounce()
    {
        using var world = new PlayfieldWorld();
        using var log = new LightningLog();
        world.Frames(1);
        var ball = world.FirstBall;
        ball.StartLightningBall();
        Assert.False(ball.sr!.Visible);
        Assert.True(ball.lightningBallEffect!.SceneObject.ActiveSelf);
        world.Seconds(5);
        // Moves both paddle flags away from their reset values, so the second start has something
        // to undo.
        world.Paddle.noCapsula = false;
        world.Paddle.capsula_lenta = true;
        ball.StartLightningBall();
        Assert.True(world.Paddle.noCapsula);
        Assert.False(world.Paddle.capsula_lenta);
        // This is 10.1 seconds after the first start but only 5.1 after the second, so extended
        // lightning would still be running here.
        world.Seconds(5.1);
        Assert.False(ball.isLightningBall);
        Assert.True(ball.sr.Visible);
        Assert.False(ball.lightningBallEffect.SceneObject.ActiveSelf);
        Assert.Equal(["on Ball(Clone)", "off Ball(Clone)"], log.Lines);
    }

    [Fact]
    public void When_one_of_two_lightning_balls_stops_the_disable_is_raised_while_the_other_still_shows_lightning()
    {
        using var world = new PlayfieldWorld();
        world.LaunchByItself();
        world.Frames(3);
        world.BallsManager.SpawnBalls(Vector3.Zero, 1, true);
        world.Seconds(3);
        var first = world.Balls[0];
        var second = world.Balls[1];
        // The log opens after the second ball was spawned with lightning, so its start is not
        // recorded: the "on" line is the first ball's and the "off" line the second's.
        using var log = new LightningLog();
        first.StartLightningBall();
        // By now the second ball's lightning has had 3 + 7.1 = 10.1 seconds and the first ball's
        // only 7.1.
        world.Seconds(7.1);
        Assert.False(second.isLightningBall);
        Assert.True(first.isLightningBall);
        Assert.Equal(["on Ball(Clone)", "off Ball(Clone)"], log.Lines);
    }

    [Fact]
    public void A_lightning_ball_that_dies_stops_its_lightning_before_it_dies()
    {
        using var world = new PlayfieldWorld();
        world.LaunchByItself();
        world.Frames(3);
        using var log = new LightningLog();
        world.FirstBall.StartLightningBall();
        world.LoseBall(world.FirstBall);
        Assert.Equal(["on Ball(Clone)", "off Ball(Clone)", "death Ball(Clone)"], log.Lines);
    }
}
