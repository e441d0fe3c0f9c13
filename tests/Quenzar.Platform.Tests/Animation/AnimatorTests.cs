/*
 * Checks how an Animator moves between states: by triggers, bools, numbers, exit times and direct
 * Play calls, and how pausing, disabling and copying affect it. Most tests build a controller or
 * take Bar, attach it with Animated, set parameters, and run frames of 1/60 s. Parameters set
 * between frames are acted on when the next frame runs, so the order of Set calls and Frames calls
 * matters. An animator starts in the first state added unless DefaultState names another.
 */
using System.Numerics;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Tests.TestSupport;

namespace Quenzar.Platform.Tests.Animation;

public class AnimatorTests
{
    /// <summary>A safety bar: closed until "abrir", open until "cerrar".</summary>
    static AnimatorController Bar()
    {
        var c = new AnimatorController("bar").AddTrigger("abrir").AddTrigger("cerrar");
        c.AddState("closed", 0.5f);
        c.AddState("open", 0.5f);
        c.AddTransition("closed", "open").WhenTrigger("abrir");
        c.AddTransition("open", "closed").WhenTrigger("cerrar");
        return c;
    }

    /// <summary>
    /// The controller must be complete before this call, since adding the Animator locks it.
    /// </summary>
    static Animator Animated(Engine e, AnimatorController controller, string name = "obj") =>
        e.CreateObject(name).Add(new Animator { Controller = controller });

    [Fact]
    public void A_trigger_moves_the_state_once_and_is_used_up()
    {
        using var world = new TestWorld();
        var animator = Animated(world.Engine, Bar());
        world.Frames(1);
        Assert.Equal("closed", animator.CurrentStateName);

        animator.SetTrigger("abrir");
        // Setting the trigger only stores it; the move and the clearing both happen in the next
        // frame. "closed" lasts 0.5 s, but a transition with no exit time does not wait for that.
        Assert.True(animator.GetTrigger("abrir"));
        world.Frames(1);

        Assert.Equal("open", animator.CurrentStateName);
        Assert.False(animator.GetTrigger("abrir"));
        // Half a second more shows that the spent trigger causes no further move.
        world.Frames(30);
        Assert.Equal("open", animator.CurrentStateName);
    }

    [Fact]
    public void A_trigger_set_where_no_transition_uses_it_waits_until_one_does()
    {
        using var world = new TestWorld();
        var animator = Animated(world.Engine, Bar());
        // The only transition using "cerrar" leaves from "open", so in "closed" the trigger stays
        // set.
        animator.SetTrigger("cerrar");
        world.Frames(5);
        Assert.Equal("closed", animator.CurrentStateName);
        Assert.True(animator.GetTrigger("cerrar"));

        animator.SetTrigger("abrir");
        world.Frames(1);
        Assert.Equal("open", animator.CurrentStateName);
        // The stored "cerrar" takes effect one frame after "open" is entered, not within the same
        // frame, so the two moves can be seen separately.
        world.Frames(1);
        Assert.Equal("closed", animator.CurrentStateName);
    }

    [Fact]
    public void A_bool_holds_the_state_while_it_holds()
    {
        var c = new AnimatorController("lantern").AddBool("encender");
        c.AddState("dark", 1, loop: true);
        c.AddState("lit", 1, loop: true);
        // Unlike a trigger, a bool is not used up by the move. The two transitions test opposite
        // values, so just one of them can apply for a given value and the state does not flip
        // back.
        c.AddTransition("dark", "lit").WhenBool("encender", true);
        c.AddTransition("lit", "dark").WhenBool("encender", false);
        using var world = new TestWorld();
        var animator = Animated(world.Engine, c);

        animator.SetBool("encender", true);
        world.Frames(3);
        Assert.Equal("lit", animator.CurrentStateName);
        Assert.True(animator.GetBool("encender"));

        animator.SetBool("encender", false);
        world.Frames(1);
        Assert.Equal("dark", animator.CurrentStateName);
    }

    [Theory]
    [InlineData(AnimatorConditionMode.Greater, 2.5f, 3, true)]
    [InlineData(AnimatorConditionMode.Greater, 2.5f, 2, false)]
    [InlineData(AnimatorConditionMode.Less, 2.5f, 2, true)]
    [InlineData(AnimatorConditionMode.Equals, 4f, 4, true)]
    [InlineData(AnimatorConditionMode.Equals, 4f, 5, false)]
    [InlineData(AnimatorConditionMode.NotEqual, 4f, 5, true)]
    public void Int_conditions_compare_with_their_threshold(AnimatorConditionMode mode, float threshold, int value, bool moves)
    {
        // The parameter is an int but the threshold is a float: against 2.5, a value of 3 is
        // greater and moves to "b", while 2 is not and stays in "a".
        var c = new AnimatorController().AddInt("n");
        c.AddState("a");
        c.AddState("b");
        c.AddTransition("a", "b").When(new AnimatorCondition("n", mode, threshold));
        using var world = new TestWorld();
        var animator = Animated(world.Engine, c);

        animator.SetInteger("n", value);
        world.Frames(1);

        Assert.Equal(moves ? "b" : "a", animator.CurrentStateName);
    }

    [Fact]
    public void A_float_condition_and_an_exit_time_must_both_hold()
    {
        var c = new AnimatorController().AddFloat("speed");
        c.AddState("idle", 0.5f);
        c.AddState("run");
        // The exit time is a fraction of the state's length, so 1 means 0.5 s, or 30 frames.
        c.AddTransition("idle", "run").When(AnimatorCondition.Greater("speed", 0.1f)).AtExitTime(1f);
        using var world = new TestWorld();
        var animator = Animated(world.Engine, c);

        animator.SetFloat("speed", 1f);
        // The speed condition already holds, so only the exit time keeps "idle" going: 20 frames
        // are 0.333 s, a normalized time of 0.667.
        world.Frames(20);
        Assert.Equal("idle", animator.CurrentStateName);
        Assert.Equal(20 / 60f / 0.5f, animator.NormalizedTime, 3);

        // 31 frames in total, one past the end of the state, so float rounding in the summed time
        // cannot decide the result.
        world.Frames(11);
        Assert.Equal("run", animator.CurrentStateName);
    }

    [Fact]
    public void An_exit_time_alone_moves_on_when_the_state_has_played_through()
    {
        var c = new AnimatorController("shake");
        c.AddState("still", 1, loop: true);
        c.AddState("shake", 0.5f);
        c.AddTransition("shake", "still").AtExitTime();
        // Needed because "still" was added first and would otherwise be the starting state.
        c.DefaultState = "shake";
        using var world = new TestWorld();
        var animator = Animated(world.Engine, c);

        // 29 frames are 0.483 s, just short of the 0.5 s end; two more bring it to 0.517 s.
        world.Frames(29);
        Assert.Equal("shake", animator.CurrentStateName);
        world.Frames(2);
        Assert.Equal("still", animator.CurrentStateName);
    }

    [Fact]
    public void A_transition_from_any_state_does_not_restart_its_target_unless_allowed()
    {
        var c = new AnimatorController("boss").AddTrigger("muerte").AddTrigger("damage");
        c.AddState("walk", 1, loop: true);
        c.AddState("death", 2);
        c.AddState("hit", 1);
        c.AddAnyStateTransition("death").WhenTrigger("muerte");
        c.AddAnyStateTransition("hit").WhenTrigger("damage").AllowTransitionToSelf();
        using var world = new TestWorld();
        var animator = Animated(world.Engine, c);

        // The boss sets "muerte" every frame once dead: the death plays on instead of starting over.
        for (var i = 0; i < 30; i++)
        {
            animator.SetTrigger("muerte");
            world.Frames(1);
        }
        Assert.Equal("death", animator.CurrentStateName);
        // The first frame enters "death" at time 0 and the other 29 add 0.483 s. Had each trigger
        // restarted the state, the time would still be 0.
        Assert.True(animator.StateTime > 0.45f);

        animator.Play("hit");
        world.Frames(10);
        animator.SetTrigger("damage");
        world.Frames(1);
        Assert.Equal("hit", animator.CurrentStateName);
        // A state entered by a transition stands at time 0 in that frame, so exactly 0 shows that
        // "hit" was entered afresh and did not just play on.
        Assert.Equal(0, animator.StateTime);
    }

    [Fact]
    public void Play_jumps_to_a_state_and_an_unknown_one_is_reported_and_ignored()
    {
        using var world = new TestWorld();
        var animator = Animated(world.Engine, Bar());

        // The second argument is a fraction of the state's length: 0.5 of 0.5 s gives a StateTime
        // of 0.25. The jump shows at once, without a frame being run.
        animator.Play("open", 0.5f);
        Assert.Equal("open", animator.CurrentStateName);
        Assert.Equal(0.25f, animator.StateTime);

        animator.Play("ajar");
        Assert.Equal("open", animator.CurrentStateName);
        Assert.True(world.Engine.Log.Contains("ajar"));
    }

    [Fact]
    public void A_wrong_parameter_name_or_type_is_reported_once_and_changes_nothing()
    {
        using var world = new TestWorld();
        var animator = Animated(world.Engine, Bar());
        // Taken after the animator is attached, so entries logged during setup do not count.
        var before = world.Engine.Log.Recent.Count;

        for (var i = 0; i < 5; i++) animator.SetTrigger("abrirse");
        animator.SetBool("abrir", true);
        world.Frames(1);

        // Five uses of the unknown "abrirse" make one entry, and SetBool on the trigger "abrir"
        // makes the second. The state then shows that the mistyped call did not set the trigger.
        Assert.Equal(before + 2, world.Engine.Log.Recent.Count);
        Assert.Equal("closed", animator.CurrentStateName);
    }

    [Fact]
    public void Copies_share_the_controller_but_keep_their_own_parameters_and_state()
    {
        using var world = new TestWorld();
        var e = world.Engine;
        var template = e.CreateTemplate("bar");
        template.Add(new Animator { Controller = Bar() });
        var a = e.Instantiate(template, Vector3.Zero).GetComponent<Animator>()!;
        var b = e.Instantiate(template, Vector3.Zero).GetComponent<Animator>()!;

        a.SetTrigger("abrir");
        world.Frames(1);

        // Sharing is harmless to the copies' independence because the controller holds only the
        // locked definition; the current state and trigger values belong to the Animator.
        Assert.Same(a.Controller, b.Controller);
        Assert.Equal("open", a.CurrentStateName);
        Assert.Equal("closed", b.CurrentStateName);
        Assert.False(b.GetTrigger("abrir"));
    }

    [Fact]
    public void An_object_switched_off_starts_again_from_the_default_state_unless_told_to_keep_it()
    {
        using var world = new TestWorld();
        var forgets = Animated(world.Engine, Bar(), "forgets");
        var keeps = Animated(world.Engine, Bar(), "keeps");
        keeps.KeepStateOnDisable = true;
        forgets.SetTrigger("abrir");
        keeps.SetTrigger("abrir");
        world.Frames(1);
        // No frame runs after this, so the trigger is still pending when the object goes off and
        // can show that the reset clears parameters as well as the state.
        forgets.SetTrigger("cerrar");

        forgets.SceneObject.SetActive(false);
        keeps.SceneObject.SetActive(false);
        forgets.SceneObject.SetActive(true);
        keeps.SceneObject.SetActive(true);

        // Read without running a frame, so the return to "closed" has already happened by the time
        // the object is on again.
        Assert.Equal("closed", forgets.CurrentStateName);
        Assert.False(forgets.GetTrigger("cerrar"));
        Assert.Equal("open", keeps.CurrentStateName);
    }

    [Theory]
    [InlineData(AnimatorUpdateMode.Normal, 0f)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 0.5f)]
    public void Only_an_unscaled_animator_runs_while_the_game_is_paused(AnimatorUpdateMode mode, float expectedTime)
    {
        var c = new AnimatorController();
        c.AddState("panel", 2);
        using var world = new TestWorld();
        var animator = Animated(world.Engine, c);
        animator.UpdateMode = mode;
        // Scaled time stops entirely, while unscaled time still gains 30 / 60 = 0.5 s over the
        // frames below.
        world.Engine.Time.TimeScale = 0;

        world.Frames(30);

        Assert.Equal(expectedTime, animator.StateTime, 3);
    }

    [Fact]
    public void A_disabled_animator_stands_still()
    {
        var c = new AnimatorController();
        c.AddState("a", 1);
        using var world = new TestWorld();
        var animator = Animated(world.Engine, c);
        // Only the component is switched off; its object stays active, and ten frames add nothing
        // to the state's time.
        animator.Enabled = false;
        world.Frames(10);
        Assert.Equal(0, animator.StateTime);
    }
}
