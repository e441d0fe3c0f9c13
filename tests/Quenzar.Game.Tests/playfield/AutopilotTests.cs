using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;

namespace Quenzar.Game.Tests.playfield;

public class AutopilotTests
{
    [Fact]
    public void The_autopilot_keeps_the_ball_in_play_for_three_minutes_on_an_empty_field()
    {
        using var world = new PlayfieldWorld(configure: w => w.Engine.CreateObject("autopilot").Add(new Autopilot()));
        var deaths = 0;
        void Count(Ball _) => deaths++;
        Ball.OnBallDeath += Count;
        try
        {
            var hits = 0;
            var falling = false;
            for (var frame = 0; frame < 180 * 60; frame++)
            {
                world.Frames(1);
                if (!world.Game.IsGameStarted || world.Balls.Count == 0) continue;
                var vy = world.FirstBall.GetComponent<Platform.Physics.PhysicsBody>()!.Velocity.Y;
                // The bounce zeroes the velocity for a step, so only the turn from falling to rising counts.
                if (falling && vy > 0 && world.FirstBall.Transform.Position.Y < -3f) hits++;
                if (vy != 0) falling = vy < 0;
            }
            Assert.Equal(0, deaths);
            Assert.Equal(3, world.Game.Lives);
            Assert.True(world.Game.IsGameStarted);
            // About one return every two seconds: the paddle really met the ball, it was not a lucky loop.
            Assert.InRange(hits, 40, 200);
        }
        finally
        {
            Ball.OnBallDeath -= Count;
        }
    }
}
