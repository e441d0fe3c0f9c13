/*
 * Tests movimientoCircular, which carries an object round a centre marker while its speed changes
 * every two seconds. Circle puts the given mover on a stage with a fixed centre and radius, so a
 * test sets only the angle and speed settings it cares about. The tests then step frames and
 * compare the object's position, the mover's angle and its current speed. A frame places the
 * object first and advances the angle afterwards, and several expected values depend on that
 * order.
 */
using System.Numerics;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.enemies.movement.MoverStage;

namespace Quenzar.Game.Tests.enemies.movement;

public class CircleTests
{
    static readonly Vector3 Centre = new(1f, -2f, 0);
    const float Radius = 1.5f;

    /// <summary>
    /// Overwrites the mover's centre and radius, so a test must not rely on setting those itself.
    /// </summary>
    static (BehaviourStage, movimientoCircular, SceneObject) Circle(movimientoCircular mover, int seed = 5)
    {
        SceneObject body = null!;
        var stage = new BehaviourStage(s =>
        {
            mover.centroDeRotacion = Marker(s, "centro", Centre.X, Centre.Y);
            mover.radioDeRotacion = Radius;
            body = s.Object("ojo");
            body.Add(mover);
        }, FrameTime, seed);
        return (stage, mover, body);
    }

    [Fact]
    public void The_first_frame_puts_the_object_at_its_starting_angle_then_the_angle_moves_on()
    {
        var (stage, mover, body) = Circle(new movimientoCircular { angulo = 0.5f, velocidadDeRotacion = 1f });
        using var _ = stage;
        stage.Frames(1);
        // Uses the starting angle 0.5, not the advanced one; the angle has already moved on by one
        // frame's share, 1/64, when it is read below.
        var expected = new Vector3(Centre.X + MathF.Cos(0.5f) * Radius, Centre.Y + MathF.Sin(0.5f) * Radius, 0);
        Assert.Equal(expected.X, body.Transform.Position.X, 1e-5f);
        Assert.Equal(expected.Y, body.Transform.Position.Y, 1e-5f);
        Assert.Equal(0.5f + 1f / 64, mover.angulo, 1e-6f);
    }

    [Fact]
    public void The_speed_changes_every_two_seconds_through_six_three_four_five_two_and_round_again()
    {
        var (stage, mover, _) = Circle(new movimientoCircular { velocidadDeRotacion = 1f });
        using var _ = stage;
        var seen = new List<float>();
        // Sampled a second into each two-second stretch.
        for (var stretch = 0; stretch < 7; stretch++)
        {
            // One second first, then two at a time, puts the samples at 1, 3, 5 s and so on,
            // midway between changes, so a change landing a frame early or late cannot alter what
            // is seen. The seventh sample shows the cycle coming back to 6.
            stage.Frames(stretch == 0 ? 64 : 128);
            seen.Add(mover.velocidadDeRotacion);
        }
        Assert.Equal([1f, 6f, 3f, 4f, 5f, 2f, 6f], seen);
    }

    [Fact]
    public void A_custom_cycle_draws_each_speed_from_its_range()
    {
        var (stage, mover, _) = Circle(new movimientoCircular { velPersonalizada = true, velA = 0.5f, velB = 1.5f });
        using var _ = stage;
        var seen = new List<float>();
        for (var stretch = 0; stretch < 6; stretch++)
        {
            // The first sample is taken at 3 s, past the first change, because the speed before it
            // is not drawn from the range.
            stage.Frames(stretch == 0 ? 192 : 128);
            seen.Add(mover.velocidadDeRotacion);
        }
        Assert.All(seen, v => Assert.InRange(v, 0.5f, 1.5f));
        // Six draws with at least five different values: one repeat is tolerated, a constant speed
        // is not.
        Assert.True(seen.Distinct().Count() >= 5);
    }

    [Fact]
    public void Ten_minutes_on_it_still_goes_round_the_circle_a_frame_at_a_time()
    {
        // Starting just short of a full turn, so the angle wraps on the second frame.
        var (stage, mover, body) = Circle(new movimientoCircular { angulo = 2f * MathF.PI - 0.01f, velocidadDeRotacion = 1f });
        using var _ = stage;
        stage.Frames(1);
        var last = body.Transform.Position;
        var speed = mover.velocidadDeRotacion;
        for (var f = 0; f < 64 * 600; f++)
        {
            // A frame places the object by the turn of the frame before, so a new speed shows a frame late.
            var used = speed;
            speed = mover.velocidadDeRotacion;
            stage.Frames(1);
            var here = body.Transform.Position;
            // Checked on every one of the 38,400 frames, so a slow drift off the circle would show
            // up.
            Assert.Equal(Radius, Vector3.Distance(here, Centre), 1e-4f);
            Assert.InRange(mover.angulo, 0f, 2f * MathF.PI);
            // The arc walked each frame is the speed's share of a frame: no jump where the angle wraps.
            var turned = MathF.Atan2(Cross(last - Centre, here - Centre), Vector3.Dot(last - Centre, here - Centre));
            Assert.Equal(used / 64, turned, 1e-3f);
            last = here;
        }
    }

    /// <summary>
    /// The z part of the cross product. With the dot product in Atan2 it gives the signed angle
    /// from one arm to the next, positive for an anticlockwise turn.
    /// </summary>
    static float Cross(Vector3 a, Vector3 b) => a.X * b.Y - a.Y * b.X;
}
