/*
 * Switches colliders and balls off and on, or destroys them, and then lets the scene run to see
 * whether stale size, place or motion shows. The evidence is in the contact log, the positions and
 * the velocities. Steps are run while an object is off or gone, so that physics passes through
 * that state before anything comes back.
 */
using System.Numerics;
using Quenzar.Platform.Physics;

namespace Quenzar.Platform.Tests.Physics;

/// <summary>
/// Objects leave physics when switched off and come back when switched on, reusing what the engine made for them
/// (and for objects gone before them): what comes back must be what the object is now, not what it was.
/// </summary>
public class SwitchedOffTests
{
    public enum Change { Nothing, Grown, Moved, GrownAndMoved }

    /// <summary>
    /// The edge is the centre less half the width: 1 - 0.25 = 0.75 as made, 1 - 0.75 = 0.25 grown,
    /// 3 - 0.25 = 2.75 moved and 3 - 0.75 = 2.25 with both.
    /// </summary>
    [Theory]
    [InlineData(Change.Nothing, 0.75f)]
    [InlineData(Change.Grown, 0.25f)]
    [InlineData(Change.Moved, 2.75f)]
    [InlineData(Change.GrownAndMoved, 2.25f)]
    public void A_trigger_switched_off_and_on_again_is_where_and_as_large_as_it_is_now(Change change, float enterEdge)
    {
        using var scene = new PhysicsScene();
        var zone = scene.Box("zone", new Vector2(1, 0), new Vector2(0.5f, 2), trigger: true);
        var zoneLog = PhysicsScene.Log<ContactLog>(zone);
        scene.RunSteps(2);

        zone.SceneObject.SetActive(false);
        scene.RunSteps(2);
        if (change is Change.Grown or Change.GrownAndMoved) zone.Size = new Vector2(1.5f, 2);
        if (change is Change.Moved or Change.GrownAndMoved) zone.SceneObject.Position = new Vector3(3, 0, 0);
        zone.SceneObject.SetActive(true);

        // The mover comes from the left of all four edges. At 0.05 a step, 150 steps carry it 7.5
        // units, well past the farthest edge at 2.75.
        var mover = scene.Ball("mover", new Vector2(-1, 0), new Vector2(2.5f, 0), radius: 0.1f, kinematic: true);
        // NaN means not entered yet and keeps the loop going. The 0.1 added on entry is the
        // mover's radius, which turns its centre into its front.
        var enteredAt = float.NaN;
        for (var i = 0; i < 150 && float.IsNaN(enteredAt); i++)
        {
            scene.RunSteps(1);
            if (zoneLog.Lines.Count > 0) enteredAt = PhysicsScene.XY(mover).X + 0.1f;
        }

        Assert.Equal(new[] { "trigger enter mover" }, zoneLog.Lines);
        // A step carries the mover 0.05 on, so its front is found within a step past the edge.
        Assert.InRange(enteredAt, enterEdge, enterEdge + 0.06f);
    }

    [Fact]
    public void A_ball_gone_while_moving_leaves_nothing_in_the_wall_made_after_it()
    {
        using var scene = new PhysicsScene();
        var flyer = scene.Ball("flyer", new Vector2(0, 3), new Vector2(4, 4));
        scene.RunSteps(3);
        scene.Engine.Destroy(flyer.SceneObject);
        scene.RunSteps(1);

        var wall = scene.Box("wall", new Vector2(2, 0), new Vector2(0.5f, 2));
        var ball = scene.Ball("ball", Vector2.Zero, new Vector2(5, 0));
        scene.RunSeconds(0.6);

        // The comparison is exact because a wall without a body must not drift at all, as it would
        // with the flyer's velocity left in it.
        Assert.Equal(new Vector2(2, 0), PhysicsScene.XY(wall));
        Assert.True(ball.Velocity.X < 0, $"the ball bounced off the wall, velocity {ball.Velocity}");
    }

    [Fact]
    public void A_ball_switched_off_and_on_a_few_times_still_bounces_and_keeps_its_speed()
    {
        using var scene = new PhysicsScene();
        scene.Walls(new Vector2(2, 2));
        var ball = scene.Ball("ball", Vector2.Zero, new Vector2(3, 1));
        var log = PhysicsScene.Log<ContactLog>(ball);
        for (var round = 0; round < 3; round++)
        {
            ball.SceneObject.SetActive(false);
            scene.RunSteps(1);
            ball.SceneObject.SetActive(true);
            scene.RunSeconds(1);
        }

        Assert.Contains("enter right", log.Lines);
        Assert.Contains("enter left", log.Lines);
        // The starting speed is the square root of 3² + 1², and neither the bounces nor the
        // switching may change it.
        Assert.Equal(MathF.Sqrt(10), ball.Velocity.Length(), 2);
        var p = PhysicsScene.XY(ball);
        Assert.True(MathF.Abs(p.X) < 2 && MathF.Abs(p.Y) < 2, $"the ball stayed inside the walls, at {p}");
    }
}
