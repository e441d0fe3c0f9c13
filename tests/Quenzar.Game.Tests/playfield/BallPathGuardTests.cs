/*
 * Puts a launched ball carrying BallPathGuard on flat, vertical and slanted paths, and checks that
 * the guard bends the first two without changing the speed and leaves the third alone. BallOnPath
 * adds the floor and the guard and runs a frame before it drops the ball. The world it returns is
 * still running, so each test disposes of it.
 */
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.playfield;

public class BallPathGuardTests
{
    /// <summary>A launched ball with the guard, put on a path; a steel floor at y = 0 keeps it in the upper field.</summary>
    static (PlayfieldWorld World, PhysicsBody Body) BallOnPath(Vector2 at, Vector2 velocity)
    {
        var world = new PlayfieldWorld();
        world.LaunchByItself();
        var floor = world.Engine.CreateObject("floor");
        floor.Add(new BoxCollider { Size = new Vector2(5.2f, 0.2f), Material = PhysicsMaterial.Elastic });
        world.FirstBall.SceneObject.Add(new BallPathGuard());
        world.Frames(1);
        return (world, world.Drop(world.FirstBall, at, velocity));
    }

    [Fact]
    public void A_ball_flying_flat_from_wall_to_wall_is_tipped_down_at_the_same_speed()
    {
        var (world, body) = BallOnPath(new Vector2(0, 2f), new Vector2(5f, 0));
        using var _ = world;
        world.Seconds(1.5);
        // The path must still be flat after 1.5 seconds and tipped within the next 1.5, which
        // brackets the guard's patience from both sides.
        Assert.True(MathF.Abs(body.Velocity.Y) < 0.5f, "tipped too soon");
        Assert.True(world.Runner.RunUntil(() => MathF.Abs(body.Velocity.Y) > 1f, 1.5), "the flat ball was never tipped");
        Assert.Equal(5f, body.Velocity.Length(), 1);
    }

    [Fact]
    public void A_ball_bouncing_straight_up_and_down_away_from_the_paddle_is_tipped_sideways_after_a_while()
    {
        var (world, body) = BallOnPath(new Vector2(0.7f, 2f), new Vector2(0, 5f));
        using var _ = world;
        // A vertical path is put up with longer than a flat one: still straight after 7 seconds,
        // tipped before 9.
        world.Seconds(7);
        Assert.True(MathF.Abs(body.Velocity.X) < 0.1f, "tipped too soon");
        Assert.True(world.Runner.RunUntil(() => MathF.Abs(body.Velocity.X) > 1f, 2), "the vertical ball was never tipped");
        Assert.Equal(5f, body.Velocity.Length(), 1);
    }

    [Fact]
    public void A_ball_on_a_slant_is_left_alone()
    {
        var (world, body) = BallOnPath(new Vector2(0, 2f), new Vector2(3f, 4f));
        using var _ = world;
        var angles = new List<float>();
        // Sixty samples, six frames apart, cover many bounces; for (3, 4) the share is 4 / 5 =
        // 0.8.
        for (var i = 0; i < 60; i++)
        {
            world.Frames(6);
            angles.Add(MathF.Abs(body.Velocity.Y) / body.Velocity.Length());
        }
        // Bounces off walls, ceiling and floor only swap signs: the slant stays 4 in 5 throughout.
        foreach (var share in angles) Assert.Equal(0.8f, share, 1);
    }
}
