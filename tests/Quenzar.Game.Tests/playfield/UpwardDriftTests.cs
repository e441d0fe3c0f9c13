/*
 * Checks that controlGravedad keeps a body's gravity scale at -0.6, so that it accelerates upward.
 * The test first looks at the scale, including after something else has changed it, and then
 * measures a second of free movement.
 */
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.playfield;

public class UpwardDriftTests
{
    [Fact]
    public void The_body_drifts_up_at_six_tenths_of_gravity_whatever_else_sets_its_gravity()
    {
        using var world = new PlayfieldWorld();
        var holder = world.Engine.CreateObject("bubble");
        holder.Position = new Vector3(0f, -2f, 0f);
        var body = holder.Add(new PhysicsBody { GravityScale = 1f });
        holder.Add(new controlGravedad());
        world.Frames(1);
        Assert.Equal(-0.6f, body.GravityScale);

        // As the slow paddle bounce does to a ball.
        body.GravityScale = 0f;
        // One frame is enough to restore the scale, so the script sets it repeatedly and not just
        // at the start.
        world.Frames(1);
        Assert.Equal(-0.6f, body.GravityScale);

        body.Velocity = Vector2.Zero;
        // Velocity grows in physics steps, so the expected speed uses the physics time that really
        // passed and not the second asked for.
        var from = world.Engine.Time.FixedTime;
        var startY = holder.Position.Y;
        world.Seconds(1);
        var elapsed = (float)(world.Engine.Time.FixedTime - from);
        Assert.Equal(-0.6f * PhysicsBody.Gravity.Y * elapsed, body.Velocity.Y, 3);
        Assert.True(holder.Position.Y > startY + 2.5f, $"the body only reached y = {holder.Position.Y}");
    }
}
