using Quenzar.Game.playfield;
using System.Numerics;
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

    /// <summary>The offset that sends the ball to the target is the one whose way out the paddle gives points at it.</summary>
    [Theory]
    [InlineData(0f, 0f, 4f, 0f)]
    [InlineData(0f, 1f, 3f, 1.25f / 3f)]
    [InlineData(1f, -1f, 3f, -2.5f / 3f)]
    [InlineData(-2f, 2.3f, 1f, null)]
    [InlineData(0f, 1f, -0.5f, null)]
    public void The_aim_is_the_offset_whose_way_out_reaches_the_target(float x, float tx, float rise, float? offset)
    {
        var aimed = Autopilot.Aim(x, -3f, new Vector2(tx, -3f + rise), force: 250f, widest: 0.9f);
        Assert.Equal(offset is null, aimed is null);
        if (offset is not null) Assert.Equal(offset.Value, aimed!.Value, 3);
    }
}
