/*
 * Checks the three ways rotarObjeto can spin: steadily, back and forth on a fixed wait, and back
 * and forth at random speeds and times. Turns steps the stage and records what each frame added to
 * the Z angle, and Runs groups those turns into stretches of one direction. The tests then compare
 * stretch lengths in frames and turn sizes in degrees with the script's settings.
 */
using Quenzar.Game.enemies.movement;
using Quenzar.Game.Tests.presentation;

namespace Quenzar.Game.Tests.enemies.movement;

public class RotatorTests
{
    // 64 frames a second: every turn per frame below is an exact binary fraction.
    const double FrameTime = 1.0 / 64;

    /// <summary>
    /// The seed goes to the stage, so a test can repeat the random cycle with other draws.
    /// </summary>
    static BehaviourStage Stage(rotarObjeto spinner, int seed = 5) =>
        new(s => s.Object("sierra").Add(spinner), FrameTime, seed);

    /// <summary>The turn of each of the next frames, in degrees, with the direction the script held going into it.</summary>
    static List<(float Turn, bool Forward, float Speed)> Turns(BehaviourStage stage, rotarObjeto spinner, int frames)
    {
        var turns = new List<(float, bool, float)>();
        for (var i = 0; i < frames; i++)
        {
            // Angle, direction and speed are read before the frame runs, because the script may
            // change direction and speed during it. The turn is a plain difference of Z angles
            // with no wrap correction.
            var before = spinner.Transform.LocalEulerAngles.Z;
            var forward = spinner.anclaUpdateA;
            var speed = spinner.velocidad;
            stage.Frames(1);
            turns.Add((spinner.Transform.LocalEulerAngles.Z - before, forward, speed));
        }
        return turns;
    }

    /// <summary>Lengths in frames of the stretches turning one way, and whether the first went forward.</summary>
    static (List<int> Runs, bool FirstForward) Runs(List<(float Turn, bool Forward, float Speed)> turns)
    {
        // Starts with the first turn already counted, so the list must hold at least one turn.
        var runs = new List<int> { 1 };
        for (var i = 1; i < turns.Count; i++)
        {
            if (MathF.Sign(turns[i].Turn) == MathF.Sign(turns[i - 1].Turn)) runs[^1]++;
            else runs.Add(1);
        }
        return (runs, turns[0].Turn > 0);
    }

    [Theory]
    [InlineData(true, 90f)]
    [InlineData(false, 90f)]
    [InlineData(true, -45f)]
    public void A_plain_spinner_turns_steadily_and_stops_at_once_when_switched_off(bool miForward, float speed)
    {
        var spinner = new rotarObjeto { speed = speed, miForward = miForward };
        using var stage = Stage(spinner);
        stage.Frames(64);
        // 64 frames make one second, so the whole turn equals the speed. The comparison can be
        // exact because 90/64 and 45/64 are exact in binary. A negative speed with miForward set
        // gives -45, not 315.
        var expected = (miForward ? 1 : -1) * speed;
        Assert.Equal(expected, spinner.Transform.LocalEulerAngles.Z);

        spinner.Enabled = false;
        stage.Frames(20);
        Assert.Equal(expected, spinner.Transform.LocalEulerAngles.Z);
    }

    [Fact]
    public void A_controlled_spinner_turns_forward_then_back_at_its_speed_for_its_wait_each_way()
    {
        var spinner = new rotarObjeto { rotacionControlada = true, velocidad = 64f, esperaCoroutina = 0.25f };
        using var stage = Stage(spinner);
        var turns = Turns(stage, spinner, 200);
        // 64 degrees a second is 1 degree a frame, in either direction.
        Assert.All(turns, t => Assert.Equal(1f, MathF.Abs(t.Turn)));

        var (runs, firstForward) = Runs(turns);
        Assert.True(firstForward);
        // The first stretch also holds the first frame itself, before the wait is counted.
        Assert.InRange(runs[0], 16, 17);
        // A wait of 0.25 seconds is 16 frames. The last stretch is left out because the 200 frames
        // may end in the middle of it.
        for (var i = 1; i < runs.Count - 1; i++) Assert.Equal(16, runs[i]);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(11)]
    public void A_head_looks_one_way_then_the_other_at_a_random_speed_for_a_random_time(int seed)
    {
        var spinner = new rotarObjeto
        {
            alternarRotacion = true, rangoAvelocidad = 30f, rangoBvelocidad = 90f, rangoA = 0.25f, rangoB = 0.5f,
        };
        using var stage = Stage(spinner, seed);
        var turns = Turns(stage, spinner, 64 * 10);

        var (runs, firstForward) = Runs(turns);
        Assert.True(firstForward);
        // Stretches last 16 to 33 frames, so 640 frames hold at least 20 of them (640/33 is 19.4)
        // and at most 41, counting a cut-off one.
        Assert.InRange(runs.Count, 20, 41);
        var speeds = new HashSet<float>();
        var start = 0;
        for (var r = 0; r < runs.Count; r++)
        {
            // Whole stretches only: the last one is cut off by the end of the test.
            if (r < runs.Count - 1) Assert.InRange(runs[r], 16, 33);
            // Turns degrees a frame back into degrees a second, to compare with the range the
            // speed is drawn from. The loop below then holds the whole stretch to that one speed.
            var speed = MathF.Abs(turns[start].Turn) * 64;
            Assert.InRange(speed, 30f, 90f);
            for (var i = start; i < start + runs[r]; i++) Assert.Equal(speed / 64, MathF.Abs(turns[i].Turn), 1e-3f);
            speeds.Add(speed);
            start += runs[r];
        }
        Assert.True(speeds.Count > runs.Count / 2, "each stretch draws its own speed");
    }

    [Fact]
    public void With_both_cycles_on_both_turns_add_up_every_frame()
    {
        var spinner = new rotarObjeto
        {
            alternarRotacion = true, rotacionControlada = true, velocidad = 10f, esperaCoroutina = 0.3f,
            rangoAvelocidad = 20f, rangoBvelocidad = 40f, rangoA = 0.2f, rangoB = 0.6f,
        };
        using var stage = Stage(spinner);
        // The first frame is run unrecorded: velocidad begins at 10, outside the 20 to 40 range
        // that every recorded speed must meet.
        stage.Frames(1);
        var turns = Turns(stage, spinner, 64 * 5);
        // Both cycles turn the object by the same velocidad and direction, hence the factor of 2:
        // at 32 degrees a second the object turns 1 degree a frame, not half a degree.
        Assert.All(turns, t => Assert.Equal((t.Forward ? 2 : -2) * t.Speed / 64, t.Turn, 1e-3f));
        Assert.All(turns, t => Assert.InRange(t.Speed, 20f, 40f));
    }
}
