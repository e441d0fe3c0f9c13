/*
 * Sends a real ball into miImpulse and reboteBola pads and compares the velocity it leaves with.
 * Pads are trigger boxes added through the world's configure callback. Enter launches the ball,
 * drops it half a unit below the pad and steps until a condition on its velocity holds; tests that
 * need other conditions repeat those steps themselves. FlipTimes only watches the pad's direction
 * change over time.
 */
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.playfield;

public class BallPadTests
{
    /// <summary>One physics step: a force F on the ball (mass 1, no gravity) shows as a velocity of F × 0.02.</summary>
    const float Step = 0.02f;
    /// <summary>
    /// The upward force expected from a pad; 250 × 0.02 gives a speed of 5 after one step.
    /// </summary>
    const float Pace = 250f;

    static SceneObject Pad(PlayfieldWorld world, Vector2 at)
    {
        var pad = world.Engine.CreateObject("pad");
        pad.Position = new Vector3(at, 0f);
        // As a trigger the box lets the ball pass into it instead of bouncing it off. Its lower
        // edge lies 0.3 below the pad's position, so a ball dropped 0.5 below starts with its
        // centre outside.
        pad.Add(new BoxCollider { Size = new Vector2(0.6f, 0.6f), IsTrigger = true });
        return pad;
    }

    /// <summary>Sends the launched ball into a pad from below and returns its velocity once the pad has acted.</summary>
    static Vector2 Enter(PlayfieldWorld world, Vector2 pad, Vector2 velocity, Func<PhysicsBody, bool> acted)
    {
        world.LaunchByItself();
        // Lets the launch force act before the test takes the ball.
        world.Frames(3);
        var body = world.Drop(world.FirstBall, pad - new Vector2(0f, 0.5f), velocity);
        // At a speed of 3 the ball covers the 0.5 to the pad's centre in about 0.17 seconds, so
        // half a second leaves ample room before the test gives up.
        Assert.True(world.Runner.RunUntil(() => acted(body), 0.5), $"the pad never acted; the ball is at {body.Velocity}");
        return body.Velocity;
    }

    [Theory]
    [InlineData(-1f, true, -100f)]
    [InlineData(0f, true, 0f)]
    [InlineData(1f, true, 100f)]
    [InlineData(-1f, false, 100f)]
    [InlineData(0f, false, 0f)]
    [InlineData(1f, false, -100f)]
    public void The_impulse_pad_kicks_up_at_the_current_pace_and_to_the_side_its_place_and_direction_give(float x, bool sentido, float side)
    {
        miImpulse impulse = null!;
        using var world = new PlayfieldWorld(configure: w =>
            // Only the size of the force counts; long intervals keep the direction the test sets.
            impulse = Pad(w, new Vector2(x, 1f)).Add(new miImpulse { rebote = -100f, quitarVelocidad = true, rangoUno = 100f, rangoDos = 100f }));
        impulse.sentido = sentido;
        // The threshold of 4 lies between the 3 the ball arrives with and the 5 one kick gives, so
        // the wait cannot end before the pad has acted.
        var velocity = Enter(world, new Vector2(x, 1f), new Vector2(0f, 3f), b => b.Velocity.Y > 4f);
        // A side force of -100 shows as -100 × 0.02 = -2. Because quitarVelocidad is set, the
        // arriving speed of 3 must not appear in the upward part, which is 5 and not 8.
        Assert.Equal(side * Step, velocity.X, 3);
        Assert.Equal(Pace * Step, velocity.Y, 3);
    }

    [Fact]
    public void An_impulse_pad_adds_its_kick_to_the_ball_speed_unless_told_to_stop_the_ball()
    {
        using var world = new PlayfieldWorld(configure: w => Pad(w, new Vector2(0f, 1f)).Add(new miImpulse { rebote = 100f, rangoUno = 100f, rangoDos = 100f }));
        var kept = Enter(world, new Vector2(0f, 1f), new Vector2(1f, 3f), b => b.Velocity.Y > 4f);
        // The arriving (1, 3) is kept: 3 + 250 × 0.02 gives 8 upward, and a pad at x = 0 adds
        // nothing sideways.
        Assert.Equal(new Vector2(1f, 3f + Pace * Step), kept);
    }

    [Fact]
    public void An_impulse_pad_below_the_centre_line_stops_the_ball_but_does_not_push_it()
    {
        using var world = new PlayfieldWorld(configure: w => Pad(w, new Vector2(1f, -1f)).Add(new miImpulse { rebote = 100f, quitarVelocidad = true, rangoUno = 100f, rangoDos = 100f }));
        Assert.Equal(Vector2.Zero, Enter(world, new Vector2(1f, -1f), new Vector2(0f, 3f), b => b.Velocity == Vector2.Zero));
        // Runs on for a tenth of a second so that a push arriving after the stop would still be
        // noticed.
        world.Seconds(0.1);
        Assert.Equal(Vector2.Zero, world.FirstBall.GetComponent<PhysicsBody>()!.Velocity);
    }

    [Fact]
    public void The_second_direction_frees_a_kinematic_ball_when_the_pad_says_so_and_kicks_it_toward_the_centre()
    {
        using var world = new PlayfieldWorld(configure: w =>
            Pad(w, new Vector2(1f, 1f)).Add(new miImpulse { sentido = false, noKinematic = true, quitarVelocidad = true, rebote = 100f, rangoUno = 100f, rangoDos = 100f }));
        world.LaunchByItself();
        world.Frames(3);
        var body = world.Drop(world.FirstBall, new Vector2(1f, 0.5f), new Vector2(0f, 3f));
        // Set after Drop has placed the ball, so the wait below sees the moment the pad frees it.
        body.IsKinematic = true;
        Assert.True(world.Runner.RunUntil(() => !body.IsKinematic, 0.5), "the pad never freed the ball");
        world.Frames(3);
        // With sentido false a pad at x = 1 pushes left: (-100, 250) × 0.02 is (-2, 5), with
        // nothing left of the arriving speed.
        Assert.Equal(new Vector2(-100f, Pace) * Step, body.Velocity);
    }

    /// <summary>Records, frame by frame, the game times at which the pad's direction flipped.</summary>
    static List<double> FlipTimes(int seed, float from, float to, double seconds)
    {
        miImpulse impulse = null!;
        using var world = new PlayfieldWorld(seed: seed, configure: w => impulse = Pad(w, new Vector2(0f, 3f)).Add(new miImpulse { rangoUno = from, rangoDos = to }));
        // The start time goes in first, so the first gap runs from the start and n flips give n +
        // 1 entries.
        var flips = new List<double> { world.Engine.Time.Time };
        var last = impulse.sentido;
        while (world.Engine.Time.Time < seconds)
        {
            world.Runner.Step();
            if (impulse.sentido == last) continue;
            last = impulse.sentido;
            flips.Add(world.Engine.Time.Time);
        }
        return flips;
    }

    [Fact]
    public void The_direction_flips_back_and_forth_after_random_times_within_the_range_drawn_from_the_level_seed()
    {
        var flips = FlipTimes(PlayfieldWorld.DefaultSeed, 1f, 2f, 30);
        // Gaps of 1 to 2 seconds allow 15 to 30 flips in 30 seconds; the start time in the list
        // makes that 16 to 31.
        Assert.InRange(flips.Count, 16, 31);
        var shortest = double.MaxValue;
        var longest = 0.0;
        for (var i = 1; i < flips.Count; i++)
        {
            var gap = flips[i] - flips[i - 1];
            shortest = Math.Min(shortest, gap);
            longest = Math.Max(longest, gap);
            // A flip is noticed only at the end of a frame, so a measured gap may be off by up to
            // one frame of 1/60 second.
            Assert.InRange(gap, 1.0 - 1 / 60.0, 2.0 + 1 / 60.0);
        }
        Assert.True(longest - shortest > 0.3, "the times between flips do not vary");

        // The same seed has to repeat the times exactly and the next seed has to change them,
        // which ties the draw to the seed.
        Assert.Equal(flips, FlipTimes(PlayfieldWorld.DefaultSeed, 1f, 2f, 30));
        Assert.NotEqual(flips, FlipTimes(PlayfieldWorld.DefaultSeed + 1, 1f, 2f, 30));
    }

    [Theory]
    [InlineData(0.8f, -1f)]
    [InlineData(1.2f, 1f)]
    public void The_bounce_pad_sends_a_ball_up_with_the_launch_force_leaning_away_from_its_centre_whatever_it_was_doing(float x, float side)
    {
        using var world = new PlayfieldWorld(configure: w => Pad(w, new Vector2(1f, 1f)).Add(new reboteBola()));
        world.LaunchByItself();
        world.Frames(3);
        // The ball arrives moving sideways against the lean it should get, so any speed the pad
        // failed to clear would upset the exact comparison below.
        var body = world.Drop(world.FirstBall, new Vector2(x, 0.5f), new Vector2(-2f * side, 3f));
        Assert.True(world.Runner.RunUntil(() => body.Velocity.Y > Pace * Step * 0.9f, 0.5), "the pad never acted");
        Assert.Equal(new Vector2(side * reboteBola.Lean * Pace * Step, Pace * Step), body.Velocity);
    }

    [Fact]
    public void A_ball_falling_straight_into_the_pad_s_centre_is_sent_off_that_line_one_side_then_the_other()
    {
        using var world = new PlayfieldWorld(configure: w => Pad(w, new Vector2(1f, 1f)).Add(new reboteBola()));
        world.LaunchByItself();
        world.Frames(3);
        var sides = new List<float>();
        for (var i = 0; i < 2; i++)
        {
            // Both drops fall on the pad's own line at x = 1, so the ball's place cannot decide
            // the side. They share one world because the pad has to remember which side it used
            // last.
            var body = world.Drop(world.FirstBall, new Vector2(1f, 1.6f), new Vector2(0f, -3f));
            Assert.True(world.Runner.RunUntil(() => body.Velocity.Y > 0f, 1), "the pad never acted");
            sides.Add(MathF.Sign(body.Velocity.X));
        }
        Assert.Equal([-1f, 1f], sides);
    }
}
