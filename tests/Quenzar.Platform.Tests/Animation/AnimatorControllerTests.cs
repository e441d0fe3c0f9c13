/*
 * Checks which mistakes in building an AnimatorController are refused, and when. Duplicate names
 * and bad keyframe lists fail in the very call that makes them. Mistakes that depend on the whole
 * graph, such as a missing state or parameter, surface only when an Animator with the controller
 * is added to an object, which is what FailsToLock provokes. From then on the controller is locked
 * against change.
 */
using Quenzar.Platform.Animation;
using Quenzar.Platform.Tests.TestSupport;

namespace Quenzar.Platform.Tests.Animation;

public class AnimatorControllerTests
{
    /// <summary>
    /// Returns the exception so that the caller can check its message. Assert.Throws wants exactly
    /// InvalidOperationException, so a derived type or no exception at all fails the test.
    /// </summary>
    static InvalidOperationException FailsToLock(AnimatorController c)
    {
        using var world = new TestWorld();
        var obj = world.Engine.CreateObject("x");
        return Assert.Throws<InvalidOperationException>(() => obj.Add(new Animator { Controller = c }));
    }

    [Fact]
    public void A_condition_on_an_undeclared_parameter_names_the_parameter_and_the_fix()
    {
        var c = new AnimatorController("door");
        c.AddState("shut");
        c.AddState("open");
        // Accepted here although "abrir" is not declared; parameters can therefore be added after
        // the transitions that use them.
        c.AddTransition("shut", "open").WhenTrigger("abrir");

        var e = FailsToLock(c);
        Assert.Contains("'abrir'", e.Message);
        Assert.Contains("AddTrigger", e.Message);
    }

    [Fact]
    public void A_transition_to_a_missing_state_or_with_no_condition_is_rejected()
    {
        // The trigger is declared, so the absent state "b" is the only thing wrong with this
        // controller.
        var missing = new AnimatorController().AddTrigger("t");
        missing.AddState("a");
        missing.AddTransition("a", "b").WhenTrigger("t");
        Assert.Contains("'b'", FailsToLock(missing).Message);

        var bare = new AnimatorController();
        bare.AddState("a");
        bare.AddState("b");
        // Both states exist here, leaving the lack of any condition or exit time as the sole
        // reason to refuse.
        bare.AddTransition("a", "b");
        Assert.Contains("neither a condition nor an exit time", FailsToLock(bare).Message);
    }

    [Fact]
    public void A_condition_that_does_not_fit_its_parameter_type_is_rejected()
    {
        var c = new AnimatorController().AddTrigger("t");
        c.AddState("a");
        // A trigger has no number to compare with 1. The transition leads back to "a", so one
        // state is enough to make it otherwise valid.
        c.AddTransition("a", "a").When(AnimatorCondition.Greater("t", 1));
        Assert.Contains("Greater", FailsToLock(c).Message);
    }

    [Fact]
    public void A_controller_in_use_cannot_change()
    {
        var c = new AnimatorController();
        var state = c.AddState("a", 1);
        using var world = new TestWorld();
        world.Engine.CreateObject("x").Add(new Animator { Controller = c });

        Assert.True(c.IsLocked);
        Assert.Throws<InvalidOperationException>(() => c.AddState("b"));
        // The lock also covers a state object obtained before the controller came into use.
        Assert.Throws<InvalidOperationException>(() => state.AddEvent(0.5f, "Foo"));
    }

    [Fact]
    public void Names_are_unique_and_keyframes_in_time_order()
    {
        var c = new AnimatorController().AddBool("b");
        c.AddState("a");
        Assert.Throws<ArgumentException>(() => c.AddState("a"));
        // Parameters share one set of names whatever their type, so a trigger cannot reuse the
        // name of the bool.
        Assert.Throws<ArgumentException>(() => c.AddTrigger("b"));
        Assert.Throws<ArgumentException>(() => AnimationTrack.RotationZ("", new Keyframe<float>(1, 0), new Keyframe<float>(0.5f, 0)));
        // A track needs at least one key.
        Assert.Throws<ArgumentException>(() => AnimationTrack.RotationZ(""));
    }

    [Fact]
    public void A_state_without_a_duration_lasts_as_long_as_its_longest_track()
    {
        var c = new AnimatorController();
        // No duration is given, so the later of the last keys counts: the larger of 0.75 and 0.25.
        // It can be read before any Animator uses the controller.
        var s = c.AddState("a")
            .Add(AnimationTrack.RotationZ("", new Keyframe<float>(0, 0), new Keyframe<float>(0.75f, 90)))
            .Add(AnimationTrack.Active("child", new Keyframe<bool>(0.25f, true)));
        Assert.Equal(0.75f, s.Duration);
    }
}
