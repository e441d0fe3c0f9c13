/*
 * Tests movimientoVector, a lift that comes down in steps with a wait between them, and the way an
 * emptied target manager stretches that wait. Descent builds the lift with a half-second wait, and
 * with a manager only when a target count is given. Steps runs the stage and records the frame of
 * each change of height, which the tests compare with the expected timetable. The first frame must
 * be run before counting, as it puts the lift at its starting place.
 */
using Quenzar.Game.enemies.movement;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.enemies.movement.MoverStage;

namespace Quenzar.Game.Tests.enemies.movement;

public class DescentTests
{
    /// <summary>
    /// A null count leaves the stage without a BricksManager_2, so the lift also has to work when
    /// there is none.
    /// </summary>
    static (BehaviourStage, movimientoVector, BricksManager_2?) Descent(int? targetsLeft)
    {
        movimientoVector lift = null!;
        BricksManager_2? targets = null;
        var stage = new BehaviourStage(s =>
        {
            if (targetsLeft is { } left)
                targets = s.Object("BricksManager").Add(new BricksManager_2 { EnemigosRestantes = left, finNivel = false });
            var body = s.Object("ascensor");
            body.Add(new AudioSource { PlayOnAwake = false });
            lift = body.Add(new movimientoVector { tiempo = 0.5f, ascensor = new AudioClip("ascensor", new float[441]) });
        }, FrameTime);
        return (stage, lift, targets);
    }

    /// <summary>The frame and height of each step down, over the given frames.</summary>
    static List<(long Frame, float Y)> Steps(BehaviourStage stage, movimientoVector lift, int frames, Action<int>? each = null)
    {
        var steps = new List<(long, float)>();
        var y = lift.Transform.Position.Y;
        for (var f = 0; f < frames; f++)
        {
            // Called before each frame with the number of steps seen so far, so a test can change
            // the stage at a chosen point of the descent.
            each?.Invoke(steps.Count);
            stage.Frames(1);
            if (lift.Transform.Position.Y != y) steps.Add((stage.Frame, y = lift.Transform.Position.Y));
        }
        return steps;
    }

    [Fact]
    public void It_comes_down_a_tenth_every_wait_from_one_point_four_to_minus_point_nine_and_stops()
    {
        var (stage, lift, _) = Descent(null);
        using var _ = stage;
        stage.Frames(1);
        Assert.Equal(new System.Numerics.Vector3(0.3f, 1.7f, 0), lift.Transform.Position);

        // 24 steps of half a second take 12 s; the remaining 4 s would reveal a 25th.
        var steps = Steps(stage, lift, 64 * 16);
        Assert.Equal(24, steps.Count);
        for (var i = 0; i < 24; i++)
        {
            // The first step drops from 1.7 straight to 1.4; later ones go a tenth at a time, down
            // to (14 − 23) / 10 = −0.9.
            Assert.Equal((14 - i) / 10f, steps[i].Y);
            // Half a second each, counted from the first frame.
            AssertAbout(1 + 32 * (i + 1), steps[i].Frame);
        }
        Assert.Equal(-0.9f, lift.Transform.Position.Y);
        Assert.Equal(0.3f, lift.Transform.Position.X);
    }

    [Fact]
    public void Once_no_target_is_left_the_wait_under_way_ends_as_set_and_every_later_one_lasts_two_minutes()
    {
        var (stage, lift, targets) = Descent(3);
        using var _ = stage;
        stage.Frames(1);
        // The last target goes a quarter second after the third step.
        var emptiedAt = -1L;
        var steps = Steps(stage, lift, 64 * 250, done =>
        {
            // The third step falls at about frame 97, so this empties the manager at about frame
            // 113, midway through the fourth wait. The check on emptiedAt makes it happen once.
            if (done == 3 && emptiedAt < 0 && stage.Frame >= 1 + 32 * 3 + 16) { targets!.EnemigosRestantes = 0; emptiedAt = stage.Frame; }
        });
        Assert.True(emptiedAt > 0);
        Assert.Equal(120f, lift.tiempo);
        Assert.True(steps.Count >= 5);
        // The fourth step still comes at about frame 129, on the old half-second wait; only the
        // fifth is 120 s later.
        AssertAbout(1 + 32 * 4, steps[3].Frame);
        AssertAbout(steps[3].Frame + 64 * 120, steps[4].Frame);
    }

    /// <summary>Within a frame: a wait ends on the first frame whose clock reaches it.</summary>
    static void AssertAbout(long expected, long frame) => Assert.InRange(frame, expected - 1, expected + 1);
}
