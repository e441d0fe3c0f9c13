/*
 * Steps a boss rig through a BehaviourStage and judges its walker from outside, by the root's
 * position, the drawn speed and the animator triggers. Each test builds the rig inside the stage's
 * setup callback, so the rig and any waypoints exist before the first frame, and then advances
 * time with Frames or Seconds. The tests cover the walk round the waypoints, the timed opening and
 * closing, and standing still after death.
 */
using System.Numerics;
using Quenzar.Game.bosses;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.enemies.EnemyStage;

namespace Quenzar.Game.Tests.bosses;

public class BossWalkTests
{
    /// <summary>Eight waypoints round an octagon of radius 1.5 about the boss's place: legs of about 1.15 units.</summary>
    static SceneObject[] Waypoints(BehaviourStage stage, boss1comportamientoB walker)
    {
        // Points sit 45 degrees apart: index 0 is at (1.5, 0) from the boss's place and index 2 at
        // about (0, 1.5). Index i becomes the walker's pos(i+1).
        var points = new SceneObject[8];
        for (var i = 0; i < 8; i++)
        {
            points[i] = stage.Object("pos" + (i + 1));
            var angle = MathF.PI / 4 * i;
            points[i].Position = BossRig.Place + new Vector3(1.5f * MathF.Cos(angle), 1.5f * MathF.Sin(angle), 0);
        }
        (walker.pos1, walker.pos2, walker.pos3, walker.pos4) = (points[0], points[1], points[2], points[3]);
        (walker.pos5, walker.pos6, walker.pos7, walker.pos8) = (points[4], points[5], points[6], points[7]);
        return points;
    }

    [Fact]
    public void The_boss_walks_its_eight_waypoints_in_turn_and_round_again_at_a_speed_drawn_between_2_and_4_for_each_leg()
    {
        BossRig rig = null!;
        SceneObject[] points = null!;
        using var stage = new BehaviourStage(s =>
        {
            rig = new BossRig(s.Engine, 1, paddleAndBar: true);
            points = Waypoints(s, rig.Walker);
            rig.Walker.startPos = points[2];
        }, FrameTime);

        var visits = new List<(int point, double time)>();
        var speeds = new HashSet<float>();
        while (visits.Count < 12)
        {
            stage.Frames(1);
            var at = Array.FindIndex(points, p => p.Position == rig.Root.Position);
            // Only an exact position match counts, so the walker must land on a waypoint and not
            // just pass near it; frames spent on one point are recorded once.
            if (at >= 0 && (visits.Count == 0 || visits[^1].point != at)) visits.Add((at, stage.Engine.Time.Time));
            Assert.True(stage.Engine.Time.Time < 60, "the boss stopped walking");
            if (visits.Count > 0) speeds.Add(rig.Walker.velocidad);
        }

        Assert.Equal([2, 3, 4, 5, 6, 7, 0, 1, 2, 3, 4, 5], visits.Select(v => v.point));
        var leg = Vector3.Distance(points[0].Position, points[1].Position);
        // A leg is about 1.148 units, so it takes about 0.287 s at speed 4 and 0.574 s at speed 2.
        // The extra frame allows for arrivals being sampled once a frame.
        for (var i = 1; i < visits.Count; i++)
            Assert.InRange(visits[i].time - visits[i - 1].time, leg / boss1comportamientoB.MaxSpeed, leg / boss1comportamientoB.MinSpeed + FrameTime);
        Assert.All(speeds, v => Assert.InRange(v, boss1comportamientoB.MinSpeed, boss1comportamientoB.MaxSpeed));
        Assert.True(speeds.Count > 5, "each waypoint should draw a new speed");
    }

    /// <summary>
    /// The times lie 0.1 s either side of the switches: open from 7 to 12 s, closed to 14, open to
    /// 19, closed to 21, then open again.
    /// </summary>
    [Theory]
    [InlineData(6.9, false)]
    [InlineData(7.1, true)]
    [InlineData(11.9, true)]
    [InlineData(12.1, false)]
    [InlineData(13.9, false)]
    [InlineData(14.1, true)]
    [InlineData(18.9, true)]
    [InlineData(19.1, false)]
    [InlineData(21.1, true)]
    public void The_boss_walks_closed_for_7_s_then_opens_for_5_s_and_closes_for_2_s_over_and_over(double time, bool open)
    {
        BossRig rig = null!;
        using var stage = new BehaviourStage(s => rig = new BossRig(s.Engine, 1, paddleAndBar: true), FrameTime);
        Seconds(stage, time);

        Assert.Equal(open, rig.Walker.meAbro);
        var pose = open ? boss1comportamientoB.Abrirse : boss1comportamientoB.Caminar;
        Assert.Equal(pose, BossRig.TriggersSet(rig.Animator, () => stage.Frames(1), BossRig.Triggers));
    }

    [Fact]
    public void A_dead_boss_stands_where_it_died_and_shows_its_death_every_frame()
    {
        BossRig rig = null!;
        using var stage = new BehaviourStage(s =>
        {
            rig = new BossRig(s.Engine, 1, paddleAndBar: true);
            rig.Walker.startPos = Waypoints(s, rig.Walker)[0];
        }, FrameTime);
        Seconds(stage, 0.3);
        rig.Walker.vivo = false;
        // One frame lets the walker react to vivo before its resting place is recorded.
        stage.Frames(1);
        var there = rig.Root.Position;
        Assert.NotEqual(BossRig.Place, there);

        for (var frame = 0; frame < 30; frame++)
            Assert.Equal(boss1comportamientoB.Muerte, BossRig.TriggersSet(rig.Animator, () => stage.Frames(1), BossRig.Triggers));
        Assert.Equal(there, rig.Root.Position);
        Assert.Equal(0f, rig.Walker.velocidad);
    }
}
