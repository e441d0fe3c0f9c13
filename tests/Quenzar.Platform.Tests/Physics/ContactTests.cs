/*
 * Checks what happens when colliders meet: which scripts hear of it, in what order and with what
 * data, and how the bodies move afterwards. Scenes come from PhysicsScene, whose balls are
 * weightless and elastic and whose boxes have no body and so stand still. Many tests attach a
 * ContactLog, run a set time and read its lines and the data of its last collision. The nested
 * scripts add behaviour to the callbacks: one relaunches the ball, one disables itself and one
 * switches its object off.
 */
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Platform.Tests.Physics;

public class ContactTests
{
    /// <summary>Bounces a ball the way the game's paddle does: velocity to zero, then one force.</summary>
    sealed class BouncePad : SceneScript
    {
        public readonly List<string> Journal = new();
        /// <summary>
        /// Both values are taken before the handler changes the ball, so the test can see what the
        /// solver had made of it.
        /// </summary>
        public Vector2 BallVelocitySeen;
        public float BallYSeen;

        protected override void FixedUpdate() => Journal.Add("FixedUpdate");

        protected override void OnCollisionEnter(Collision collision)
        {
            Journal.Add("OnCollisionEnter");
            // Body is null when the other side has no body, so this pad may only be hit by things
            // that have one.
            var ball = collision.Body!;
            BallVelocitySeen = ball.Velocity;
            BallYSeen = ball.Transform.Position.Y;
            // The force acts in the next step and adds to the velocity. Zeroing first makes the
            // ball leave at exactly 250 × 0.02 = 5, whatever the solver gave it.
            ball.Velocity = Vector2.Zero;
            ball.AddForce(new Vector2(0, 250));
        }
    }

    [Fact]
    public void A_contact_callback_that_sets_the_velocity_decides_the_motion_instead_of_the_bounce()
    {
        using var scene = new PhysicsScene();
        var pad = scene.Box("paddle", new Vector2(0, -1), new Vector2(2, 0.28f));
        var script = PhysicsScene.Log<BouncePad>(pad);
        var ball = scene.Ball("ball", new Vector2(0.2f, 0), new Vector2(0, -3));

        while (!script.Journal.Contains("OnCollisionEnter")) scene.RunSteps(1);

        // Delivered after the step: the script saw the solver's bounce and the written-back position.
        Assert.Equal("OnCollisionEnter", script.Journal[^1]);
        // Within a step, FixedUpdate comes before the contact callbacks.
        Assert.Equal("FixedUpdate", script.Journal[^2]);
        Assert.True(script.BallVelocitySeen.Y > 0, "the solver had already bounced the ball");
        Assert.Equal(script.BallYSeen, ball.Transform.Position.Y);

        scene.RunSteps(1);
        Assert.Equal(new Vector2(0, 5), ball.Velocity);
    }

    [Fact]
    public void A_ball_landing_on_a_box_reports_the_point_normal_and_other_side_to_both()
    {
        using var scene = new PhysicsScene();
        // The box spans x from 0 to 2 with its top at -0.75. The ball comes down at 1.5, away from
        // the box's centre, so the expected point is plainly in world coordinates.
        var box = scene.Box("box", new Vector2(1, -1), new Vector2(2, 0.5f));
        var boxLog = PhysicsScene.Log<ContactLog>(box);
        var ball = scene.Ball("ball", new Vector2(1.5f, 0), new Vector2(0, -4));
        var ballLog = PhysicsScene.Log<ContactLog>(ball);
        scene.RunSeconds(0.5);

        Assert.Equal("enter box", ballLog.Lines[0]);
        Assert.Equal("enter ball", boxLog.Lines[0]);
        Assert.Equal(1.5f, ballLog.Point.X, 3);
        Assert.InRange(ballLog.Point.Y, -0.76f, -0.74f);
        Assert.Equal(1, ballLog.ContactCount);
        // The normal points from the other side towards the script's own object: up for the ball,
        // down for the box.
        Assert.Equal(new Vector2(0, 1), ballLog.Normal);
        Assert.Equal(new Vector2(0, -1), boxLog.Normal);
        // This is the other side's velocity minus the ball's own, from before the bounce: 0 - (-4)
        // = 4.
        Assert.True(ballLog.RelativeVelocity.Y > 3.9f, "the box approaches the ball from below");
        Assert.Same(box.SceneObject, ballLog.OtherObject);
        // The box has no body, so the ball's script gets null, while the box's script gets the
        // ball.
        Assert.Null(ballLog.OtherBody);
        Assert.Same(ball, boxLog.OtherBody);
        Assert.Same(box, boxLog.Own);
    }

    sealed class Switched : ContactLog
    {
        /// <summary>
        /// Awake runs before any contact, so the script is already disabled when the hit comes and
        /// must still log it.
        /// </summary>
        protected override void Awake() => Enabled = false;
    }

    [Fact]
    public void Contacts_reach_disabled_scripts_and_the_body_object_of_a_child_collider()
    {
        using var scene = new PhysicsScene();
        var wall = scene.Box("wall", new Vector2(0, -1), new Vector2(4, 0.5f));
        var disabled = PhysicsScene.Log<Switched>(wall);
        var body = scene.Engine.CreateObject("carrier").AddComponent<PhysicsBody>();
        body.GravityScale = 0;
        // The carrier has the body but no collider; the one that touches the wall sits on this
        // child. Scripts on both objects are expected to hear of the contact.
        var part = scene.Engine.CreateObject("part", body.SceneObject);
        part.Add(new CircleCollider { Radius = 0.1f });
        var onBody = PhysicsScene.Log<ContactLog>(body);
        var onPart = part.AddComponent<ContactLog>();
        body.Velocity = new Vector2(0, -4);
        scene.RunSeconds(0.5);

        Assert.False(disabled.Enabled);
        // The name reported is that of the object holding the collider, not of the carrier holding
        // the body.
        Assert.Equal("enter part", disabled.Lines[0]);
        Assert.Equal("enter wall", onBody.Lines[0]);
        Assert.Equal("enter wall", onPart.Lines[0]);
    }

    sealed class Deactivator : SceneScript
    {
        protected override void OnCollisionEnter(Collision collision) => SceneObject.SetActive(false);
    }

    [Fact]
    public void An_object_switched_off_by_an_earlier_callback_gets_no_more_callbacks()
    {
        using var scene = new PhysicsScene();
        var wall = scene.Box("wall", new Vector2(0, -1), new Vector2(4, 0.5f));
        // Has to be added before the log: the scripts of an object are called in the order they
        // were added, so the object is already off when the log's turn comes.
        wall.SceneObject.AddComponent<Deactivator>();
        var wallLog = wall.SceneObject.AddComponent<ContactLog>();
        var ball = scene.Ball("ball", Vector2.Zero, new Vector2(0, -4));
        var ballLog = PhysicsScene.Log<ContactLog>(ball);
        scene.RunSeconds(0.5);

        Assert.False(wall.SceneObject.ActiveInHierarchy);
        Assert.Empty(wallLog.Lines);
        // Switching off one side does not take the callback away from the other.
        Assert.Equal("enter wall", ballLog.Lines[0]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_layer_matrix_decides_whether_two_layers_collide(bool ignore)
    {
        using var scene = new PhysicsScene();
        // The pair is set as (8, 9) and read back below as (9, 8), so the order of the two layers
        // does not matter.
        scene.Physics.IgnoreLayerCollision(8, 9, ignore);
        var wall = scene.Box("wall", new Vector2(1, 0), new Vector2(0.2f, 4));
        wall.SceneObject.Layer = 9;
        var ball = scene.Ball("ball", Vector2.Zero, new Vector2(5, 0));
        ball.SceneObject.Layer = 8;
        var log = PhysicsScene.Log<ContactLog>(ball);
        scene.RunSeconds(0.5);

        Assert.Equal(ignore, scene.Physics.GetIgnoreLayerCollision(9, 8));
        // Unhindered, the ball gets to 5 × 0.5 = 2.5. If it collides, it turns back at x = 0.8 and
        // never comes near 1.5.
        Assert.Equal(ignore, ball.Transform.Position.X > 1.5f);
        Assert.Equal(ignore, log.Lines.Count == 0);
    }

    [Fact]
    public void A_layer_change_at_run_time_takes_effect_at_the_next_step()
    {
        using var scene = new PhysicsScene();
        scene.Physics.IgnoreLayerCollision(0, 9);
        var wall = scene.Box("wall", new Vector2(1, 0), new Vector2(0.2f, 4));
        var ball = scene.Ball("ball", Vector2.Zero, new Vector2(5, 0));
        wall.SceneObject.Layer = 9;
        scene.RunSeconds(0.5);
        Assert.True(ball.Transform.Position.X > 1.5f);

        // The ball is now beyond the wall at about x = 2.5. Sent back at 5 units/s, it touches the
        // right face with its centre at 1.2 after about 0.26 s, well within the half second.
        wall.SceneObject.Layer = 0;
        ball.Velocity = new Vector2(-5, 0);
        scene.RunSeconds(0.5);
        Assert.True(ball.Velocity.X > 0, "the ball bounced back off the wall");
    }

    [Fact]
    public void Destroying_one_collider_removes_it_from_physics_and_ends_its_contacts()
    {
        using var scene = new PhysicsScene();
        var floor = scene.Box("floor", new Vector2(0, -1), new Vector2(4, 0.5f));
        var marker = floor.SceneObject.AddComponent<ContactLog>();
        var ball = scene.Ball("ball", Vector2.Zero);
        // With gravity and the default material in place of the elastic one, the ball comes to
        // rest on the floor, which gives a single enter and no exit.
        ball.GravityScale = 1f;
        ball.GetComponent<Collider>()!.Material = PhysicsMaterial.Default;
        var log = PhysicsScene.Log<ContactLog>(ball);
        scene.RunSeconds(1);
        Assert.Equal(new[] { "enter floor" }, log.Lines);
        var colliders = scene.Physics.ColliderCount;

        // Only the collider goes. Its object lives on, so the log on it can still receive the
        // exit.
        scene.Engine.Destroy(floor);
        scene.RunSeconds(1);

        Assert.Equal(new[] { "enter floor", "exit floor" }, log.Lines);
        Assert.Equal(colliders - 1, scene.Physics.ColliderCount);
        Assert.True(ball.Transform.Position.Y < -2f, "the ball fell through where the floor was");
        Assert.False(floor.SceneObject.IsDestroyed);
        Assert.Equal("exit ball", marker.Lines[^1]);
    }

    [Fact]
    public void A_resized_box_collides_at_its_new_size()
    {
        using var scene = new PhysicsScene();
        var paddle = scene.Box("paddle", new Vector2(0, -1), new Vector2(2, 0.28f));
        scene.RunSteps(1);
        // The box ends at x = 1.0, so a ray at 1.2 misses it. At a width of 2.5 it ends at 1.25
        // and is hit.
        Assert.Null(scene.Physics.RayCast(new Vector2(1.2f, 0), -Vector2.UnitY, 3f));

        paddle.Size = new Vector2(2.5f, 0.28f);
        // No step runs between the resize and this ray, so queries must see the new size at once.
        var hit = scene.Physics.RayCast(new Vector2(1.2f, 0), -Vector2.UnitY, 3f);
        Assert.Same(paddle, hit!.Value.Collider);
        Assert.Equal(-0.86f, hit.Value.Point.Y, 3);
    }

    [Fact]
    public void A_fast_ball_with_continuous_collision_does_not_pass_through_a_thin_wall()
    {
        using var scene = new PhysicsScene();
        scene.Box("wall", new Vector2(2, 0), new Vector2(0.05f, 4));
        // At 60 units/s a step covers 1.2. The second step would go from x = 1.2 to 2.4 and jump
        // the wall at 2 if only the end positions were tested.
        var ball = scene.Ball("ball", Vector2.Zero, new Vector2(60, 0), radius: 0.05f);
        ball.ContinuousCollision = true;
        var log = PhysicsScene.Log<ContactLog>(ball);
        scene.RunSteps(10);

        Assert.True(ball.Transform.Position.X < 2f, $"x = {ball.Transform.Position.X}");
        Assert.Equal(-60f, ball.Velocity.X, 2);
        Assert.Equal("enter wall", log.Lines[0]);
    }

    [Theory]
    [InlineData(3f, 4f)]
    [InlineData(4.95f, 0.7f)]
    [InlineData(0.4f, 4.98f)]
    public void An_elastic_ball_keeps_its_speed_bouncing_for_a_minute(float vx, float vy)
    {
        using var scene = new PhysicsScene();
        scene.Walls(new Vector2(2.6f, 5f));
        var ball = scene.Ball("ball", new Vector2(0.3f, -1.1f), new Vector2(vx, vy));
        var start = ball.Velocity.Length();
        var bounces = PhysicsScene.Log<ContactLog>(ball);
        var slowest = start;
        var fastest = start;
        for (var second = 0; second < 60; second++)
        {
            scene.RunSeconds(1);
            var speed = ball.Velocity.Length();
            slowest = MathF.Min(slowest, speed);
            fastest = MathF.Max(fastest, speed);
        }

        // The speed is sampled once a second, and neither extreme may stray more than 1 % from the
        // launch speed, so slow losses and gains both show.
        Assert.InRange(slowest, start * 0.99f, start * 1.01f);
        Assert.InRange(fastest, start * 0.99f, start * 1.01f);
        // Frictionless axis-aligned walls keep each component's size too, also a slow one (below 1 unit/s).
        Assert.Equal(vx, MathF.Abs(ball.Velocity.X), 2);
        Assert.Equal(vy, MathF.Abs(ball.Velocity.Y), 2);
        // The log holds exits as well as enters. The ball launched at 0.4 and 4.98 bounces only
        // about 35 times in a minute, which still makes some 70 lines.
        Assert.True(bounces.Lines.Count > 60, $"{bounces.Lines.Count} contact callbacks");
    }

    [Fact]
    public void A_ball_wedged_between_two_brick_corners_gains_no_speed()
    {
        using var scene = new PhysicsScene();
        // A gap narrower than the ball: it strikes both corners in one step, and the solver bounces it off each.
        scene.Box("left brick", new Vector2(-0.25f, 2), new Vector2(0.45f, 0.2f));
        scene.Box("right brick", new Vector2(0.25f, 2), new Vector2(0.45f, 0.2f));
        // The facing lower corners are at x = ±0.025 and y = 1.9. With this launch the ball gets
        // there after about 0.3 s with its centre near x = -0.02, so it meets both.
        var ball = scene.Ball("ball", new Vector2(-0.534f, 0), new Vector2(1.69f, 5.98f), radius: 0.08f);
        var start = ball.Velocity.Length();
        var fastest = start;
        for (var i = 0; i < 40; i++)
        {
            scene.RunSteps(1);
            // Taken after each step, so a gain that a later step takes away again is still caught.
            fastest = MathF.Max(fastest, ball.Velocity.Length());
        }

        Assert.True(ball.Velocity.Y < 0, "the ball came back down");
        // Two bounces added together in one step could send the ball off faster than it came, so
        // no more than 0.1 % of gain is accepted.
        Assert.InRange(fastest, start, start * 1.001f);
    }
}
