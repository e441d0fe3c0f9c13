/*
 * Checks how a PhysicsBody moves under forces, gravity, drag and a moving parent, how templates
 * and late-added bodies behave, and which position is offered for drawing. Each test builds its
 * objects in its own PhysicsScene, advances it mostly by whole 0.02 s steps and compares the
 * outcome with a value worked out by hand. Balls from the scene's helper are weightless, so their
 * speed changes only through what the test does to them.
 */
using System.Numerics;
using Quenzar.Platform.Physics;

namespace Quenzar.Platform.Tests.Physics;

public class BodyMotionTests
{
    /// <summary>
    /// The speed gained is force × 0.02 / mass, for example 250 × 0.02 / 2 = 2.5.
    /// </summary>
    [Theory]
    [InlineData(250f, 1f, 5f)]
    [InlineData(250f, 2f, 2.5f)]
    [InlineData(100f, 0.5f, 4f)]
    public void A_force_adds_force_times_step_over_mass_in_the_next_step_only(float force, float mass, float expectedSpeed)
    {
        using var scene = new PhysicsScene();
        var ball = scene.Ball("ball", Vector2.Zero);
        ball.Mass = mass;
        scene.RunSteps(1);

        ball.AddForce(new Vector2(0, force));
        scene.RunSteps(1);
        Assert.Equal(new Vector2(0, expectedSpeed), ball.Velocity);

        // A second step without a new force leaves the speed alone, which shows that the force was
        // used up by one step.
        scene.RunSteps(1);
        Assert.Equal(new Vector2(0, expectedSpeed), ball.Velocity);
    }

    /// <summary>
    /// After one second, or 50 steps, the speed is -9.81 times the scale. A scale of -0.6 gives
    /// +5.886, so the body rises.
    /// </summary>
    [Theory]
    [InlineData(1f, -9.81f)]
    [InlineData(0f, 0f)]
    [InlineData(-0.6f, 5.886f)]
    public void Gravity_is_scaled_per_body(float scale, float expectedVerticalSpeedAfterOneSecond)
    {
        using var scene = new PhysicsScene();
        var body = scene.Ball("body", Vector2.Zero);
        body.GravityScale = scale;
        scene.RunSeconds(1);

        Assert.Equal(expectedVerticalSpeedAfterOneSecond, body.Velocity.Y, 3);
        Assert.Equal(MathF.Sign(expectedVerticalSpeedAfterOneSecond), MathF.Sign(body.Transform.Position.Y));
    }

    /// <summary>
    /// Drag balances gravity at -9.81 × scale / drag: -1.635 for 0.5 and 3, -1.962 for 1 and 5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 3f)]
    [InlineData(1f, 5f)]
    public void Drag_settles_a_falling_body_at_gravity_times_scale_over_drag_and_copies_keep_it(float scale, float drag)
    {
        using var scene = new PhysicsScene();
        var template = scene.Engine.CreateTemplate("capsule");
        template.Add(new CircleCollider { Radius = 0.1f, IsTrigger = true });
        template.Add(new PhysicsBody { GravityScale = scale, LinearDrag = drag });
        var body = scene.Engine.Instantiate(template, Vector3.Zero).GetComponent<PhysicsBody>()!;
        scene.RunSeconds(1);
        var afterOne = body.Velocity.Y;
        scene.RunSeconds(3);

        var terminal = PhysicsBody.Gravity.Y * scale / drag;
        Assert.Equal(terminal, body.Velocity.Y, 1);
        // Both speeds are negative, so "greater" means a slower fall: after 1 s the body must be
        // falling, but at no more than 1 % above its final speed, which rules out an overshoot.
        Assert.True(afterOne < 0 && afterOne > terminal * 1.01f, $"still settling after 1 s: {afterOne}");
    }

    [Fact]
    public void A_kinematic_child_rides_along_with_its_moving_parent()
    {
        using var scene = new PhysicsScene();
        var paddle = scene.Box("paddle", new Vector2(0, -4), new Vector2(2, 0.28f));
        var held = scene.Ball("held", new Vector2(0.3f, -3.73f), kinematic: true);
        // Setting the parent keeps the ball's world position. Its offset of 0.3 then rides along,
        // so ten moves of 0.1 bring it to x = 1.3.
        held.Transform.SetParent(paddle.Transform);
        scene.RunSteps(2);

        for (var i = 1; i <= 10; i++)
        {
            paddle.Transform.Position = new Vector3(0.1f * i, -4, 0);
            scene.RunSteps(1);
        }

        Assert.Equal(1.3f, held.Transform.Position.X, 4);
        Assert.Equal(-3.73f, held.Transform.Position.Y, 4);
        // The paddle now spans x from 0 to 2, so if the ball's collider had stayed behind, this
        // ray would hit the paddle instead.
        var hit = scene.Physics.RayCast(new Vector2(1.3f, 0), -Vector2.UnitY, 5f);
        Assert.Same(held.GetComponent<Collider>(), hit!.Value.Collider);
    }

    [Fact]
    public void A_held_kinematic_ball_still_registers_contacts_from_a_dynamic_ball()
    {
        using var scene = new PhysicsScene();
        var paddle = scene.Box("paddle", new Vector2(0, -4), new Vector2(2, 0.28f));
        var held = scene.Ball("held", new Vector2(0, -3.73f), kinematic: true);
        held.Transform.SetParent(paddle.Transform);
        var log = PhysicsScene.Log<ContactLog>(held);
        // The balls touch when this one has come down 3.53, after about 0.7 s at 5 units/s, so one
        // second covers the hit and part of the rebound.
        var other = scene.Ball("other", new Vector2(0, 0), new Vector2(0, -5));
        scene.RunSeconds(1);

        Assert.Contains("enter other", log.Lines);
        Assert.True(other.Velocity.Y > 0, "the dynamic ball bounced off the held one");
        Assert.Equal(-3.73f, held.Transform.Position.Y, 4);
    }

    [Fact]
    public void A_body_added_at_run_time_takes_over_the_colliders_of_its_object_and_children()
    {
        using var scene = new PhysicsScene();
        var piece = scene.Box("piece", new Vector2(0, 0), new Vector2(1, 1));
        var tail = scene.Box("tail", new Vector2(2, 0), new Vector2(1, 1), parent: piece.SceneObject);
        scene.RunSteps(2);
        Assert.Null(piece.AttachedBody);

        var body = piece.SceneObject.AddComponent<PhysicsBody>();
        // A scale of -10 accelerates the piece upwards at 98.1, which makes about 12 units in half
        // a second. The mass has no part in that.
        body.GravityScale = -10f;
        body.Mass = 80f;
        scene.RunSeconds(0.5);

        Assert.Same(body, piece.AttachedBody);
        Assert.Same(body, tail.AttachedBody);
        var y = piece.Transform.Position.Y;
        Assert.True(y > 10f, $"the piece flies up, y = {y}");
        // At x = 2 the ray can only meet the tail, since the piece ends at 0.5. The child's
        // collider must therefore have risen with the body.
        var hit = scene.Physics.RayCast(new Vector2(2, y + 5), -Vector2.UnitY, 10f);
        Assert.Same(tail, hit!.Value.Collider);
    }

    [Fact]
    public void Copies_of_a_template_get_bodies_of_their_own()
    {
        using var scene = new PhysicsScene();
        var template = scene.Engine.CreateTemplate("Ball");
        template.Add(new CircleCollider { Radius = 0.1f });
        template.Add(new PhysicsBody { GravityScale = 0f });

        var first = scene.Engine.Instantiate(template, new Vector3(-1, 0, 0)).GetComponent<PhysicsBody>()!;
        var second = scene.Engine.Instantiate(template, new Vector3(1, 0, 0)).GetComponent<PhysicsBody>()!;
        first.Velocity = new Vector2(0, 5);
        scene.RunSteps(10);

        Assert.Equal(1f, first.Transform.Position.Y, 4);
        Assert.Equal(0f, second.Transform.Position.Y);
        // Two of each and not three: the template itself takes no part in the simulation.
        Assert.Equal(2, scene.Physics.BodyCount);
        Assert.Equal(2, scene.Physics.ColliderCount);
    }

    [Fact]
    public void The_interpolated_position_lies_between_the_last_two_steps_by_the_frame_alpha()
    {
        using var scene = new PhysicsScene();
        var ball = scene.Ball("ball", Vector2.Zero, new Vector2(5, 0));
        scene.RunSteps(3);
        scene.Engine.RunFrame(1 / 60.0);

        var alpha = scene.Engine.Time.InterpolationAlpha;
        Assert.InRange(alpha, 0.01f, 0.99f);
        var x = ball.Transform.Position.X;
        // One step covers 5 × 0.02 = 0.1, so an alpha of 0.25 would draw the ball 0.075 behind its
        // latest position.
        Assert.Equal(x - 0.1f * (1 - alpha), ball.InterpolatedPosition.X, 4);
    }

    [Fact]
    public void A_body_a_script_placed_since_the_last_step_is_drawn_where_it_was_put()
    {
        using var scene = new PhysicsScene();
        var paddle = scene.Ball("paddle", Vector2.Zero, kinematic: true);
        scene.RunSteps(2);
        // No step runs after this, so a plain blend of the last two steps would still give the old
        // place.
        paddle.Transform.Position = new Vector3(1.5f, 0, 0);
        Assert.Equal(1.5f, paddle.InterpolatedPosition.X);
    }
}
