/*
 * Checks when animation events call methods on an object's scripts, and what happens when the call
 * finds no receiver, throws, or switches the object off. A test fills a controller first, because
 * adding the Animator in Build locks it, then runs frames of 1/60 s and reads what Listener
 * recorded in Calls.
 */
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Tests.TestSupport;

namespace Quenzar.Platform.Tests.Animation;

public class AnimationEventTests
{
    sealed class Listener : SceneScript
    {
        public readonly List<string> Calls = new();
        public void Boom() => Calls.Add("Boom");
        /// <summary>
        /// Private on purpose of the first test: an event reaches it by name just as it reaches
        /// Boom.
        /// </summary>
        void Hidden() => Calls.Add("Hidden");
        public void Say(string word) => Calls.Add("Say:" + word);
        /// <summary>
        /// Leaves no entry in Calls, so a test can tell that nothing ran after it.
        /// </summary>
        public void Off() => SceneObject.SetActive(false);
        public void Fail() => throw new InvalidOperationException("broken");
    }

    sealed class SecondListener : SceneScript
    {
        public int Booms;
        public void Boom() => Booms++;
    }

    static (Animator, Listener) Build(TestWorld world, AnimatorController c, bool catchFaults = false)
    {
        world.Engine.CatchScriptExceptions = catchFaults;
        var obj = world.Engine.CreateObject("obj");
        var listener = obj.Add(new Listener());
        var animator = obj.Add(new Animator { Controller = c });
        return (animator, listener);
    }

    [Fact]
    public void An_event_fires_once_per_pass_through_its_time()
    {
        var c = new AnimatorController();
        // The loop lasts 30 frames, so 60 frames cover 0.25 s and 0.75 s for Boom, and the start
        // of both passes for Hidden.
        c.AddState("spin", 0.5f, loop: true).AddEvent(0.25f, "Boom").AddEvent(0, "Hidden");
        using var world = new TestWorld();
        var (_, listener) = Build(world, c);

        world.Frames(60); // two passes

        Assert.Equal(2, listener.Calls.Count(x => x == "Boom"));
        Assert.Equal(2, listener.Calls.Count(x => x == "Hidden"));
    }

    [Fact]
    public void An_event_of_a_state_that_plays_once_fires_once_even_as_the_state_stays()
    {
        var c = new AnimatorController();
        // The event sits exactly on the state's end, and the 120 frames run 1.5 s beyond it
        // without a second call.
        c.AddState("open", 0.5f).AddEvent(0.5f, "Boom");
        using var world = new TestWorld();
        var (_, listener) = Build(world, c);

        world.Frames(120);

        Assert.Equal(new[] { "Boom" }, listener.Calls);
    }

    [Fact]
    public void Every_script_on_the_object_with_the_method_is_called_and_an_argument_is_passed()
    {
        var c = new AnimatorController();
        c.AddState("a", 1).AddEvent(0.1f, "Boom").AddEvent(0.2f, "Say", "hola");
        using var world = new TestWorld();
        var (animator, listener) = Build(world, c);
        // Added after the animator and still called. It has no Say method, and the event at 0.2 s
        // reaches Listener all the same.
        var second = animator.SceneObject.Add(new SecondListener());

        world.Frames(20);

        Assert.Equal(new[] { "Boom", "Say:hola" }, listener.Calls);
        Assert.Equal(1, second.Booms);
    }

    [Fact]
    public void An_event_with_no_receiver_is_reported_once()
    {
        var c = new AnimatorController();
        // A pass takes 0.1 s, so one second comes to the unanswered event about ten times, yet the
        // log must hold exactly one entry for it.
        c.AddState("a", 0.1f, loop: true).AddEvent(0.05f, "Nobody");
        using var world = new TestWorld();
        Build(world, c);

        world.Frames(60);

        Assert.Single(world.Engine.Log.Recent, entry => entry.Message.Contains("Nobody"));
    }

    [Fact]
    public void An_event_that_switches_its_object_off_ends_the_frames_animation_work()
    {
        var c = new AnimatorController();
        // Both events share the time 0.1 s and fall due in the same frame; Off was added first, so
        // Boom is dropped once the object is inactive.
        c.AddState("a", 1).AddEvent(0.1f, "Off").AddEvent(0.1f, "Boom");
        using var world = new TestWorld();
        var (animator, listener) = Build(world, c);

        world.Frames(10);

        Assert.False(animator.SceneObject.ActiveSelf);
        Assert.Empty(listener.Calls);
    }

    [Fact]
    public void A_failing_event_is_logged_when_faults_are_caught_and_play_goes_on()
    {
        var c = new AnimatorController();
        c.AddState("a", 1).AddEvent(0.1f, "Fail").AddEvent(0.2f, "Boom");
        using var world = new TestWorld();
        Build(world, c, catchFaults: true);
        var listener = world.Engine.Find("obj")!.GetComponent<Listener>()!;

        // 20 frames reach 0.33 s, past both events: the exception's message is in the log and the
        // later Boom still arrives.
        world.Frames(20);

        Assert.True(world.Engine.Log.Contains("broken"));
        Assert.Equal(new[] { "Boom" }, listener.Calls);
    }
}
