/*
 * Checks when sequences, iterators that a script starts and the engine resumes, run, wait, nest
 * and end. A test makes a world with one host script, starts iterators on it and advances whole
 * frames; the host's list of marks shows how far each one got. The expected frame counts rest on
 * sixty frames to the second, so half a second is 30 frames. Ending is tested through handles, by
 * routine name, for the whole script, and through deactivating or destroying the object.
 */
using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;
using Quenzar.Platform.Tests.TestSupport;

namespace Quenzar.Platform.Tests.Sequences;

public class SequenceTests
{
    sealed class Host : SceneScript
    {
        public readonly List<string> Marks = new();

        /// <summary>
        /// The label is an object because the routine is also started by name with its argument
        /// passed along. It leaves one mark before and one after a wait of 60 frames, so a missing
        /// end mark shows that it was stopped.
        /// </summary>
        public IEnumerator Marker(object label)
        {
            Marks.Add(label + ":begin");
            yield return new WaitForSeconds(1f);
            Marks.Add(label + ":end");
        }

        public IEnumerator Loop()
        {
            while (true)
            {
                Marks.Add("tick");
                yield return null;
            }
        }

        /// <summary>
        /// Yields another iterator instead of a wait, so its end mark may only come after the inner
        /// one has run out.
        /// </summary>
        public IEnumerator Outer()
        {
            Marks.Add("outer:begin");
            yield return Inner();
            Marks.Add("outer:end");
        }

        IEnumerator Inner()
        {
            yield return new WaitForSeconds(0.5f);
            Marks.Add("inner:end");
        }
    }

    /// <summary>
    /// The host is assigned inside the scene callback, so it is null until the world has built its
    /// scene. One frame is run before returning, so tests start their sequences on a script that is
    /// already running.
    /// </summary>
    static (TestWorld world, Host host) Make()
    {
        Host host = null!;
        var world = new TestWorld(e => host = e.CreateObject("host").Add(new Host()));
        world.Frames(1);
        return (world, host);
    }

    public static IEnumerable<object[]> WaitKinds() => new[]
    {
        new object[] { "next frame", (Func<object?>)(() => null), 1 },
        new object[] { "half a second", (Func<object?>)(() => new WaitForSeconds(0.5f)), 30 },
        new object[] { "half a real second", (Func<object?>)(() => new WaitForSecondsRealtime(0.5f)), 30 },
    };

    [Theory]
    [MemberData(nameof(WaitKinds))]
    public void Each_wait_resumes_on_the_first_frame_it_is_over(string kind, Func<object?> wait, int frames)
    {
        var (world, host) = Make();
        using var _ = world;
        var resumed = false;
        host.StartSequence(Routine());
        // Stops one frame short to catch a wait that ends too early. For the next-frame case this
        // is zero frames, which shows that the start call itself does not go past the yield.
        world.Frames(frames - 1);
        Assert.False(resumed, kind);
        world.Frames(1);
        Assert.True(resumed, kind);

        IEnumerator Routine()
        {
            yield return wait();
            resumed = true;
        }
    }

    [Fact]
    public void A_sequence_runs_to_its_first_wait_during_the_start_call()
    {
        var (world, host) = Make();
        using var _ = world;
        host.StartSequence(host.Marker("a"));
        Assert.Equal(new[] { "a:begin" }, host.Marks);
    }

    [Fact]
    public void End_of_frame_waits_resume_after_late_update_in_the_same_frame()
    {
        var journal = new Journal();
        Recorder recorder = null!;
        using var world = new TestWorld(e => recorder = e.CreateObject("r").Add(new Recorder { Journal = journal }));
        world.Frames(1);
        journal.Clear();
        // Started between frames, the routine runs to its wait at once and is then resumed within
        // the next frame, after both update hooks.
        recorder.StartSequence(EndOfFrame());
        world.Frames(1);
        Assert.Equal(new[] { "r:Update", "r:LateUpdate", "end of frame" }, journal.WithoutFixed());

        IEnumerator EndOfFrame()
        {
            yield return WaitForEndOfFrame.Instance;
            journal.Add("end of frame");
        }
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_waits_but_not_real_ones()
    {
        var (world, host) = Make();
        using var _ = world;
        var scaledDone = false;
        var realDone = false;
        host.StartSequence(Wait(new WaitForSeconds(0.2f), () => scaledDone = true));
        host.StartSequence(Wait(new WaitForSecondsRealtime(0.2f), () => realDone = true));
        world.Engine.Time.TimeScale = 0;
        // Sixty frames are a full real second, well past the 0.2 seconds that both waits ask for,
        // so only the frozen scaled clock can hold the first one back.
        world.Frames(60);
        Assert.False(scaledDone);
        Assert.True(realDone);

        world.Engine.Time.TimeScale = 1;
        // 0.2 seconds are 12 frames; the thirteenth leaves room for rounding in the summed frame
        // times. The frozen frames must not have counted.
        world.Frames(13);
        Assert.True(scaledDone);
    }

    static IEnumerator Wait(object wait, Action done)
    {
        yield return wait;
        done();
    }

    [Fact]
    public void Deactivating_the_object_ends_its_sequences_but_disabling_the_script_does_not()
    {
        var (world, host) = Make();
        using var _ = world;
        host.StartSequence(host.Loop());
        host.Enabled = false;
        world.Frames(3);
        // One tick comes from the start call and one from each of the three frames, so the
        // disabled script's sequence kept running.
        Assert.Equal(4, host.Marks.Count);

        // Switched off and on again with no frame between: the sequence must end at the
        // deactivation itself, and reactivating must not bring it back.
        host.SceneObject.SetActive(false);
        host.SceneObject.SetActive(true);
        world.Frames(3);
        Assert.Equal(4, host.Marks.Count);
        Assert.Equal(0, host.RunningSequenceCount);
    }

    [Fact]
    public void Destroying_the_object_ends_its_sequences_at_the_end_of_the_frame()
    {
        var (world, host) = Make();
        using var _ = world;
        var sequence = host.StartSequence(host.Loop());
        world.Engine.Destroy(host.SceneObject);
        // Destroying only marks the object for removal, so the handle stays unfinished until the
        // frame has run.
        Assert.False(sequence.IsFinished);
        world.Frames(1);
        Assert.True(sequence.IsFinished);
        // Counted after that frame, because the sequence may still tick once in it; what matters
        // is that no further tick follows.
        var ticks = host.Marks.Count;
        world.Frames(2);
        Assert.Equal(ticks, host.Marks.Count);
    }

    [Fact]
    public void Several_instances_of_one_routine_run_side_by_side_and_stop_one_by_one_or_by_name()
    {
        var (world, host) = Make();
        using var _ = world;
        var first = host.StartSequence(nameof(Host.Marker), "first");
        world.Frames(30);
        host.StartSequence(nameof(Host.Marker), "second");
        var third = host.StartSequence(host.Marker("third"));
        Assert.Equal(3, host.RunningSequenceCount);

        // First has now had 30 + 30 frames and is over, while second and third have had 30 and are
        // halfway through their second.
        world.Frames(30);
        Assert.True(first.IsFinished);
        Assert.Contains("first:end", host.Marks);

        // Stopping by name reaches second, which was started by name. Third runs the same routine
        // but was started from an iterator, so it goes on until its handle is stopped.
        host.StopSequence(nameof(Host.Marker));
        Assert.False(third.IsFinished);
        host.StopSequence(third);
        world.Frames(60);
        Assert.DoesNotContain("second:end", host.Marks);
        Assert.DoesNotContain("third:end", host.Marks);
    }

    [Fact]
    public void Stop_all_ends_every_sequence_of_the_script_and_a_finished_handle_stays_finished()
    {
        var (world, host) = Make();
        using var _ = world;
        var a = host.StartSequence(host.Loop());
        var b = host.StartSequence(host.Marker("m"));
        host.StopAllSequences();
        Assert.True(a.IsFinished && b.IsFinished);
        var c = host.StartSequence(host.Loop());
        // Stopping through an old handle must do nothing; if it reached the script's current
        // sequences, c would end here.
        a.Stop();
        Assert.False(c.IsFinished);
    }

    [Fact]
    public void Yielding_an_iterator_runs_it_nested_and_waits_for_its_end()
    {
        var (world, host) = Make();
        using var _ = world;
        host.StartSequence(host.Outer());
        // The inner wait ends on frame 30, so after 29 only the first mark exists. The two further
        // frames let the outer routine resume in the same frame as the inner one ends or in the
        // next.
        world.Frames(29);
        Assert.Equal(new[] { "outer:begin" }, host.Marks);
        world.Frames(2);
        Assert.Equal(new[] { "outer:begin", "inner:end", "outer:end" }, host.Marks);
    }

    [Fact]
    public void A_wait_of_one_second_started_on_the_first_frame_ends_on_frame_sixty_one()
    {
        var (world, host) = Make();
        using var _ = world;
        host.StartSequence(host.Marker("x"));
        // Read before further frames run, so the wait is measured from the frame in which the
        // routine began: one second later is 60 frames on.
        var startFrame = world.Engine.Time.FrameCount;
        world.Runner.RunUntil(() => host.Marks.Contains("x:end"), 2);
        Assert.Equal(startFrame + 60, world.Engine.Time.FrameCount);
    }

    [Fact]
    public void Starting_by_an_unknown_name_says_which_method_is_missing()
    {
        var (world, host) = Make();
        using var _ = world;
        var error = Assert.Throws<MissingMethodException>(() => host.StartSequence("NoSuchRoutine"));
        Assert.Contains("NoSuchRoutine", error.Message);
    }
}
