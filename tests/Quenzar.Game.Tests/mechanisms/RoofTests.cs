/*
 * Checks how gestorTecho opens a roof once its count, abertura, reaches twelve, and how
 * gestorVentanas opens the windows on the same count. The nested Roof builds both scripts in one
 * stage; the tests then write abertura directly, in place of breaking bricks, and compare every
 * change of the objects' active flags with a computed timetable. Nothing wires the two scripts to
 * each other here. The last test covers gestorTecho.Instance, which is static and must be cleared
 * when its roof is destroyed.
 */
using Quenzar.Game.mechanisms;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.mechanisms.MechanismStage;

namespace Quenzar.Game.Tests.mechanisms;

public class RoofTests
{
    /// <summary>
    /// 8 / 64 is an eighth of a second, which a float holds exactly, so each window wait ends on a
    /// whole frame.
    /// </summary>
    const int WindowFrames = 8;

    /// <summary>The roof with its ten segments up and its open look hidden, and the windows behind it, all closed.</summary>
    sealed class Roof : IDisposable
    {
        public Roof(int abertura)
        {
            // The callback runs inside this constructor, before Stage is assigned, so it must use
            // s; it also fills the properties that start as null!.
            Stage = new BehaviourStage(s =>
            {
                Segments = Row(s, "techo", 10, _ => true);
                OpenLook = Row(s, "techoAbierto", 10, _ => false);
                var roof = s.Object("gestorTecho");
                Audio = roof.Add(new AudioSource { PlayOnAwake = false });
                Script = roof.Add(new gestorTecho { abertura = abertura, velocidadAbertura = Step, aperturaAscensor = Clip("aperturaAscensor") });
                // Wire finds Obj1 to Obj10 by name, and the next call Obj1b to Obj10b, so renaming
                // those fields fails at run time and not at compile time.
                Wire(Script, Segments);
                Wire(Script, OpenLook, "b");
                // Odd numbers are the closed looks, shown; even numbers the open ones, hidden.
                Windows = Row(s, "ventana", 30, obj => obj % 2 == 1);
                WindowScript = s.Object("gestorVentanas").Add(new gestorVentanas { velocidadVentanas = WindowFrames * (float)FrameTime });
                Wire(WindowScript, Windows);
            }, FrameTime);
        }

        public BehaviourStage Stage { get; }
        public SceneObject[] Segments { get; private set; } = null!;
        public SceneObject[] OpenLook { get; private set; } = null!;
        public SceneObject[] Windows { get; private set; } = null!;
        public AudioSource Audio { get; private set; } = null!;
        public gestorTecho Script { get; private set; } = null!;
        public gestorVentanas WindowScript { get; private set; } = null!;

        public void Dispose() => Stage.Dispose();
    }

    [Theory]
    [InlineData(12)]
    [InlineData(13)]
    public void At_twelve_marked_bricks_the_roof_opens_from_the_middle_outward_holding_the_count_at_twelve_until_it_is_open(int reached)
    {
        using var roof = new Roof(abertura: 11);
        // Changes numbers objects by their place in this array: 1 to 10 are the segments, 11 to 20
        // the open looks.
        var all = roof.Segments.Concat(roof.OpenLook).ToArray();
        Assert.Empty(Changes(roof.Stage, all, 10));
        Assert.Equal(0, OneShots(roof.Stage.Engine, roof.Audio, "aperturaAscensor"));

        // Two marked bricks breaking in one frame may take the count past twelve.
        roof.Script.abertura = reached;
        var counts = new List<int>();
        var changes = Changes(roof.Stage, all, 6 * StepFrames, before: frame =>
        {
            // The count as the last frame left it; then another marked brick breaks while the roof opens.
            if (roof.Script.miAbertura) counts.Add(roof.Script.abertura);
            // This must come after the sample above, or frame 30 would record 13. The roof puts
            // the count back to 12 during that frame, which the sample before frame 31 checks.
            if (frame == 30) roof.Script.abertura++;
        });

        const int opening = 11;
        // Ten quiet frames came first, so the roof reacts in frame 11 and shows all ten open looks
        // at once. The segments then go in pairs every 16 frames: 5 and 6 in frame 27, 1 and 10 in
        // frame 91.
        var expected = Enumerable.Range(11, 10).Select(obj => ((long)opening, obj, true)).ToList();
        int[][] middleOutward = [[5, 6], [4, 7], [3, 8], [2, 9], [1, 10]];
        for (var step = 0; step < 5; step++)
            expected.AddRange(middleOutward[step].Select(obj => ((long)(opening + StepFrames * (step + 1)), obj, false)));
        Assert.Equal(expected, changes);
        // The roof is opening from the end of frame 11 until frame 91, so the samples before
        // frames 12 to 91 make 80.
        Assert.Equal(5 * StepFrames, counts.Count);
        Assert.All(counts, count => Assert.Equal(12, count));
        Assert.Equal(1, OneShots(roof.Stage.Engine, roof.Audio, "aperturaAscensor"));
        Assert.False(roof.Script.miAbertura);
        Assert.False(roof.Script.scriptActivo);

        // Once the roof is open, marked bricks count on past twelve.
        roof.Script.abertura = 13;
        roof.Stage.Frames(StepFrames);
        Assert.Equal(13, roof.Script.abertura);
    }

    [Fact]
    public void Once_the_roof_counts_twelve_the_windows_open_one_by_one_and_only_once()
    {
        using var roof = new Roof(abertura: 11);
        Assert.Empty(Changes(roof.Stage, roof.Windows, 10));

        roof.Script.abertura = 12;
        // The last window is due in frame 11 + 8 * 14 = 123 and the run goes on to frame 170, so a
        // second round would show up as extra changes.
        var changes = Changes(roof.Stage, roof.Windows, 10 * StepFrames);
        var expected = new List<(long, int, bool)>();
        for (var window = 0; window < 15; window++)
        {
            var frame = 11L + WindowFrames * window;
            expected.Add((frame, 2 * window + 1, false));
            expected.Add((frame, 2 * window + 2, true));
        }
        Assert.Equal(expected, changes);
        Assert.False(roof.WindowScript.boolVentanas);
    }

    [Fact]
    public void Windows_that_wake_after_the_roof_has_opened_and_counted_on_stay_closed()
    {
        using var roof = new Roof(abertura: 12);
        roof.WindowScript.Enabled = false;
        // The roof starts at twelve, opens in frame 1 and is done in frame 81, within these 96
        // frames. Only then can the count be moved to 13, because an opening roof would set it
        // back to 12.
        roof.Stage.Frames(6 * StepFrames);
        Assert.False(roof.Script.scriptActivo);
        roof.Script.abertura = 13;

        roof.WindowScript.Enabled = true;
        Assert.Empty(Changes(roof.Stage, roof.Windows, 6 * StepFrames));
        Assert.True(roof.WindowScript.boolVentanas);
    }

    [Fact]
    public void A_second_roof_removes_its_own_object_and_the_first_stays_the_one_the_bricks_reach()
    {
        gestorTecho first = null!, second = null!;
        using var stage = new BehaviourStage(s =>
        {
            first = s.Object("gestorTecho").Add(new gestorTecho());
            second = s.Object("gestorTecho").Add(new gestorTecho());
        }, FrameTime);
        stage.Frames(1);
        Assert.True(second.SceneObject.IsDestroyed);
        Assert.False(first.SceneObject.IsDestroyed);
        Assert.Same(first, gestorTecho.Instance);

        // The destruction takes effect in the next frame, so one more must run before Instance is
        // checked.
        stage.Engine.Destroy(first.SceneObject);
        stage.Frames(1);
        Assert.Null(gestorTecho.Instance);
    }
}
