/*
 * Checks the multi-ball effect with one plain and one lightning ball in play. Both are held still
 * at known places, two balls are spawned from each, and the new ones are compared with their
 * source for position and kind, then for speed after a physics step.
 */
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.playfield;

public class MultiBallTests
{
    [Fact]
    public void Two_balls_in_play_get_two_more_each_launched_straight_up_from_where_they_are_and_as_they_are()
    {
        using var world = new PlayfieldWorld();
        world.LaunchByItself();
        world.Frames(3);
        world.BallsManager.SpawnBalls(Vector3.Zero, 1, false);
        world.Frames(1);
        var plain = world.Balls[0];
        var lightning = world.Balls[1];
        lightning.StartLightningBall();
        // Held still, so only the new balls move and each new ball's place is known.
        world.Drop(plain, new Vector2(-1f, -1f), Vector2.Zero);
        world.Drop(lightning, new Vector2(1.2f, 0.5f), Vector2.Zero);
        // A value other than 250, so the later check proves that spawning puts the speed back to
        // 250.
        world.BallsManager.velocidadActual = 150f;

        // What the multi-ball capsule does on a catch.
        foreach (var ball in new List<Ball>(world.Balls))
            world.BallsManager.SpawnBalls(ball.Transform.Position, 2, ball.isLightningBall);

        // Two balls plus two for each makes 6. The loop walks a copy of the list because spawning
        // adds to the list itself, and the originals keep their places at the front.
        Assert.Equal(6, world.Balls.Count);
        Assert.Same(plain, world.Balls[0]);
        Assert.Same(lightning, world.Balls[1]);
        Assert.Equal(250f, world.BallsManager.velocidadActual);
        // New balls are appended in the order of the loop: indexes 2 and 3 come from the plain
        // ball at x = -1, indexes 4 and 5 from the lightning ball at x = 1.2.
        float[] spawnX = [-1f, -1f, 1.2f, 1.2f];
        bool[] isLightning = [false, false, true, true];
        for (var i = 0; i < 4; i++)
        {
            var ball = world.Balls[2 + i];
            Assert.Equal(spawnX[i], ball.Transform.Position.X);
            Assert.Equal(isLightning[i], ball.isLightningBall);
            Assert.False(ball.GetComponent<PhysicsBody>()!.IsKinematic);
        }

        world.Frames(2);
        for (var i = 0; i < 4; i++)
        {
            var ball = world.Balls[2 + i];
            var velocity = ball.GetComponent<PhysicsBody>()!.Velocity;
            // The launch force on a mass of 1 for one 0.02 s step.
            Assert.Equal(0f, velocity.X, 4);
            Assert.Equal(250f * 0.02f, velocity.Y, 4);
            // An unchanged x confirms that the launch has no sideways part.
            Assert.Equal(spawnX[i], ball.Transform.Position.X, 4);
        }
        Assert.Equal(Vector2.Zero, plain.GetComponent<PhysicsBody>()!.Velocity);
        Assert.Equal(Vector2.Zero, lightning.GetComponent<PhysicsBody>()!.Velocity);
    }
}
