/*
 * Follows trigger overlaps from enter to exit through the lines that ContactLog components collect
 * on both colliders. Tests compare whole logs, so a repeated, missing or misplaced event fails
 * them. They cover which kinds of body raise events, colliders that change between solid and
 * trigger, the ways an overlap can end, and ignored layers. Events arise while the scene steps, so
 * a change is followed by steps before the log is read.
 */
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Platform.Tests.Physics;

public class TriggerTests
{
    public enum Kind { Static, Kinematic, Dynamic }

    /// <summary>
    /// A static collider is one with no body at all. Gravity is turned off so that a dynamic body
    /// keeps to its straight path.
    /// </summary>
    static void GiveBody(PhysicsScene scene, Component collider, Kind kind)
    {
        if (kind == Kind.Static) return;
        var body = collider.SceneObject.AddComponent<PhysicsBody>();
        body.GravityScale = 0;
        body.IsKinematic = kind == Kind.Kinematic;
    }

    [Theory]
    [InlineData(Kind.Dynamic, Kind.Static, true)]
    [InlineData(Kind.Kinematic, Kind.Static, true)]
    [InlineData(Kind.Kinematic, Kind.Kinematic, true)]
    [InlineData(Kind.Dynamic, Kind.Kinematic, true)]
    [InlineData(Kind.Dynamic, Kind.Dynamic, true)]
    [InlineData(Kind.Static, Kind.Static, false)]
    public void A_mover_crossing_a_trigger_raises_enter_then_exit_on_both_sides(Kind mover, Kind zone, bool fires)
    {
        using var scene = new PhysicsScene();
        var zoneCollider = scene.Box("zone", new Vector2(1, 0), new Vector2(0.5f, 2), trigger: true);
        GiveBody(scene, zoneCollider, zone);
        var zoneLog = PhysicsScene.Log<ContactLog>(zoneCollider);
        var moverObject = scene.Engine.CreateObject("mover");
        // The mover is put together by hand because the static case needs a collider without a
        // body.
        var moverCollider = moverObject.Add(new CircleCollider { Radius = 0.1f });
        GiveBody(scene, moverCollider, mover);
        var moverLog = moverObject.AddComponent<ContactLog>();

        // The zone spans 0.75 to 1.25, so with a radius of 0.1 the overlap lasts from about x 0.65
        // to 1.35. Forty steps of 0.05 take the mover to about 2, clear of the far side.
        for (var i = 0; i < 40; i++)
        {
            var body = moverCollider.AttachedBody;
            // Without a body the object is placed by hand at the same pace of 0.05 a step. It does
            // cross the zone, so the static pair's silence comes from the kinds and not from a
            // miss.
            if (body is null) moverObject.Position = new Vector3(0.05f * i, 0, 0);
            else body.Velocity = new Vector2(2.5f, 0);
            scene.RunSteps(1);
        }

        var expectedMover = fires ? new[] { "trigger enter zone", "trigger exit zone" } : Array.Empty<string>();
        var expectedZone = fires ? new[] { "trigger enter mover", "trigger exit mover" } : Array.Empty<string>();
        Assert.Equal(expectedMover, moverLog.Lines);
        Assert.Equal(expectedZone, zoneLog.Lines);
    }

    [Fact]
    public void A_brick_turned_trigger_lets_the_ball_through_and_turned_back_is_solid_again()
    {
        using var scene = new PhysicsScene();
        var brick = scene.Box("brick", new Vector2(1, 0), new Vector2(0.4f, 0.4f));
        var brickLog = PhysicsScene.Log<ContactLog>(brick);
        var ball = scene.Ball("ball", Vector2.Zero, new Vector2(5, 0));
        var ballLog = PhysicsScene.Log<ContactLog>(ball);

        // Set before the first step, so the ball never meets the brick as a solid. At speed 5 it
        // covers 3 units in 0.6 s, and ending beyond 2.5 shows that nothing held it up.
        brick.IsTrigger = true;
        scene.RunSeconds(0.6);
        Assert.True(ball.Transform.Position.X > 2.5f, "the ball went through");
        Assert.Equal(new[] { "trigger enter brick", "trigger exit brick" }, ballLog.Lines);
        Assert.Equal(new[] { "trigger enter ball", "trigger exit ball" }, brickLog.Lines);

        brick.IsTrigger = false;
        ball.Velocity = new Vector2(-5, 0);
        scene.RunSeconds(0.6);
        Assert.True(ball.Velocity.X > 0, "the ball bounced off the solid brick");
        // The first two lines are the enter and exit of the trigger pass, so index 2 is the first
        // event after the brick turned solid.
        Assert.Equal("enter brick", ballLog.Lines[2]);
        Assert.Equal("enter ball", brickLog.Lines[2]);
    }

    [Fact]
    public void A_ball_crossing_a_row_of_trigger_bricks_overlaps_each_of_them_when_triggers_outnumber_bodies()
    {
        // A lightning ball turns a whole field of bricks into triggers: the overlaps are then found from the ball's side.
        using var scene = new PhysicsScene();
        var logs = new List<ContactLog>();
        for (var i = 0; i < 4; i++)
            logs.Add(PhysicsScene.Log<ContactLog>(scene.Box("brick" + i, new Vector2(1 + i * 0.6f, 0), new Vector2(0.3f, 0.3f), trigger: true)));
        // One body faces four triggers here, which is what makes them outnumber the bodies. The
        // last brick ends at 2.8 + 0.15 = 2.95, and 6 * 0.8 = 4.8 units of flight leave it behind,
        // so every exit is due by the end.
        var ball = scene.Ball("ball", Vector2.Zero, new Vector2(6, 0));
        scene.RunSeconds(0.8);
        Assert.True(ball.Transform.Position.X > 3.5f, "the ball flew through");
        foreach (var log in logs) Assert.Equal(new[] { "trigger enter ball", "trigger exit ball" }, log.Lines);
    }

    [Fact]
    public void A_solid_brick_turned_trigger_while_touching_ends_the_contact_and_starts_the_overlap()
    {
        using var scene = new PhysicsScene();
        var floor = scene.Box("floor", new Vector2(0, -1), new Vector2(4, 0.5f));
        var ball = scene.Ball("ball", new Vector2(0, -0.6f));
        ball.GravityScale = 1;
        ball.GetComponent<Collider>()!.Material = PhysicsMaterial.Default;
        var log = PhysicsScene.Log<ContactLog>(ball);
        scene.RunSeconds(0.5);
        // A single enter after half a second shows that the ball lies on the floor instead of
        // bouncing. The contact has to be open still when the floor changes.
        Assert.Equal(new[] { "enter floor" }, log.Lines);

        floor.IsTrigger = true;
        scene.RunSteps(1);
        // The first step brings only the end of the contact. The overlap begins in a later step,
        // so listeners hear the exit before the trigger enter.
        Assert.Equal(new[] { "enter floor", "exit floor" }, log.Lines);
        scene.RunSteps(5);
        Assert.Equal(new[] { "enter floor", "exit floor", "trigger enter floor" }, log.Lines);
    }

    public enum Ending { DisableCollider, DeactivateObject, DestroyCollider, DestroyObject, MoveAway }

    /// <summary>
    /// The flag tells whether the zone's own log gets the exit. It does not when the whole object
    /// is switched off or destroyed, since the listener goes with it; the ball hears the exit in
    /// all five cases.
    /// </summary>
    [Theory]
    [InlineData(Ending.DisableCollider, true)]
    [InlineData(Ending.DeactivateObject, false)]
    [InlineData(Ending.DestroyCollider, true)]
    [InlineData(Ending.DestroyObject, false)]
    [InlineData(Ending.MoveAway, true)]
    public void An_overlap_ends_with_one_exit_however_the_zone_goes(Ending ending, bool zoneHearsIt)
    {
        using var scene = new PhysicsScene();
        var zone = scene.Box("zone", Vector2.Zero, new Vector2(1, 1), trigger: true);
        var zoneLog = PhysicsScene.Log<ContactLog>(zone);
        // The ball rests at the zone's centre, so the overlap can only end through what is done to
        // the zone.
        var ball = scene.Ball("ball", Vector2.Zero, kinematic: true);
        var ballLog = PhysicsScene.Log<ContactLog>(ball);
        scene.RunSteps(2);
        Assert.Equal(new[] { "trigger enter zone" }, ballLog.Lines);

        switch (ending)
        {
            case Ending.DisableCollider: zone.Enabled = false; break;
            case Ending.DeactivateObject: zone.SceneObject.SetActive(false); break;
            case Ending.DestroyCollider: scene.Engine.Destroy(zone); break;
            case Ending.DestroyObject: scene.Engine.Destroy(zone.SceneObject); break;
            case Ending.MoveAway: zone.Transform.Position = new Vector3(5, 0, 0); break;
        }
        // More steps than one exit needs, so that a second exit would show up in the log.
        scene.RunSteps(3);

        Assert.Equal(new[] { "trigger enter zone", "trigger exit zone" }, ballLog.Lines);
        Assert.Equal(zoneHearsIt ? new[] { "trigger enter ball", "trigger exit ball" } : new[] { "trigger enter ball" }, zoneLog.Lines);
    }

    [Fact]
    public void Ignored_layers_do_not_trigger_each_other()
    {
        using var scene = new PhysicsScene();
        scene.Physics.IgnoreLayerCollision(3, 4);
        var zone = scene.Box("zone", Vector2.Zero, new Vector2(1, 1), trigger: true);
        zone.SceneObject.Layer = 3;
        var ball = scene.Ball("ball", Vector2.Zero, kinematic: true);
        ball.SceneObject.Layer = 4;
        var log = PhysicsScene.Log<ContactLog>(ball);
        scene.RunSteps(2);
        Assert.Empty(log.Lines);

        // Nothing moves here: the two already overlap, and the change of layer alone must start
        // the trigger on the next step.
        ball.SceneObject.Layer = 5;
        scene.RunSteps(1);
        Assert.Equal(new[] { "trigger enter zone" }, log.Lines);
    }
}
