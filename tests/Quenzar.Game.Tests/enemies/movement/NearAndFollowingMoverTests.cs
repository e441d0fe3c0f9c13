using System.Numerics;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.enemies.movement.MoverStage;

namespace Quenzar.Game.Tests.enemies.movement;

/// <summary>The two movers that do not land on their markers: one turns when near enough, one keeps a step off its marker.</summary>
public class NearAndFollowingMoverTests
{
    [Fact]
    public void A_mover_that_turns_near_its_point_walks_one_two_three_four_and_round_at_a_new_speed_each_leg()
    {
        SceneObject body = null!;
        SceneObject[] markers = null!;
        movimientoVertical mover = null!;
        using var stage = new BehaviourStage(s =>
        {
            markers = Markers(s, (0, 2), (0, 0), (1, -1), (1, 1));
            body = s.Object("enemigo");
            body.Transform.Position = new Vector3(0.3f, 2.5f, 0);
            mover = body.Add(new movimientoVertical { pos1 = markers[0], pos2 = markers[1], pos3 = markers[2], pos4 = markers[3], startPos = markers[0] });
        }, FrameTime);

        var legs = new List<int>();
        var speeds = new List<float>();
        for (var frame = 0; frame < 64 * 40 && legs.Count < 7; frame++)
        {
            stage.Frames(1);
            var leg = Array.FindIndex(markers, m => m.Transform.Position == mover.nextPos) + 1;
            if (legs.Count == 0 || legs[^1] != leg)
            {
                legs.Add(leg);
                speeds.Add(mover.velocidad);
            }
        }

        Assert.Equal(new[] { 1, 2, 3, 4, 1, 2, 3 }, legs);
        // Its first leg goes at its own speed; every later one at a speed drawn from its range.
        Assert.Equal(2f, speeds[0]);
        Assert.All(speeds.Skip(1), v => Assert.InRange(v, 1f, 3f));
        Assert.True(speeds.Skip(1).Distinct().Count() > 1, "each leg draws its own speed");
    }

    [Fact]
    public void A_mover_kept_a_step_off_its_marker_follows_the_marker_wherever_it_is_moved()
    {
        SceneObject body = null!, start = null!, end = null!;
        using var stage = new BehaviourStage(s =>
        {
            start = Marker(s, "startPos", 5, 5);
            end = Marker(s, "pos2", 0, 4);
            body = s.Object("decorado");
            body.Transform.Position = new Vector3(-2, 0, 0);
            body.Add(new movimientoObjetoBasico { startPos = start, pos2 = end, velocidad = 1f });
        }, FrameTime);

        // The marker was brought to where the object stood; the object stands one step from it, toward pos2.
        stage.Frames(1);
        var step = (float)FrameTime;
        Assert.Equal(new Vector3(-2, 0, 0), start.Transform.Position);
        Assert.Equal(Vector3.Distance(start.Transform.Position, body.Transform.Position), step, 4);

        start.Transform.Position = new Vector3(3, -1, 0);
        stage.Frames(1);
        var expected = new Vector3(3, -1, 0) + Vector3.Normalize(new Vector3(0, 4, 0) - new Vector3(3, -1, 0)) * step;
        Assert.Equal(expected.X, body.Transform.Position.X, 4);
        Assert.Equal(expected.Y, body.Transform.Position.Y, 4);
    }
}
