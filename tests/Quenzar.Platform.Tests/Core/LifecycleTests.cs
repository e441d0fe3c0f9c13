/*
 * Checks the order in which scripts receive their hooks and what changes that order. Recorder
 * scripts write each hook into a shared Journal, and the tests compare its lines with the expected
 * sequence. Scenes are built while TestWorld is constructed, so Awake and OnEnable have run before
 * the first frame; Start waits for that frame. The tests also cover template copies, switching
 * objects and scripts on and off, the fixed physics step and a failing script.
 */
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Tests.TestSupport;

namespace Quenzar.Platform.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void A_scene_wakes_every_object_before_any_start_and_starts_before_the_first_update()
    {
        var journal = new Journal();
        using var world = new TestWorld(e =>
        {
            e.CreateObject("a").Add(new Recorder { Journal = journal });
            e.CreateObject("b").Add(new Recorder { Journal = journal });
        });
        // Awake and OnEnable run as a pair for each object, not as two rounds over the scene.
        Assert.Equal(new[] { "a:Awake", "a:OnEnable", "b:Awake", "b:OnEnable" }, journal.Lines);

        world.Frames(1);
        // 1/60 s is less than one physics step, so the first frame has no FixedUpdate.
        Assert.Equal(new[] { "a:Awake", "a:OnEnable", "b:Awake", "b:OnEnable", "a:Start", "b:Start", "a:Update", "b:Update", "a:LateUpdate", "b:LateUpdate" }, journal.Lines);
    }

    [Fact]
    public void Fields_set_by_the_scene_builder_are_in_place_when_awake_runs()
    {
        string? seen = null;
        // The initializer fills the fields before Add is called, and Add is what leads to Awake;
        // fields set after it could come too late.
        using var world = new TestWorld(e => e.CreateObject("x").Add(new FieldReader { Value = "configured", Seen = v => seen = v }));
        Assert.Equal("configured", seen);
    }

    [Fact]
    public void Instantiate_runs_awake_and_on_enable_during_the_call_and_start_before_the_copy_updates()
    {
        var journal = new Journal();
        using var world = new TestWorld();
        var template = world.Engine.CreateTemplate("Ball");
        template.Add(new Recorder { Journal = journal, Label = "copy" });
        // Scripts on a template get no hooks; only its copies do.
        Assert.Empty(journal.Lines);

        var copy = world.Engine.Instantiate(template, new Vector3(1, 2, 0));
        Assert.Equal(new[] { "copy:Awake", "copy:OnEnable" }, journal.Lines);
        // A copy takes its template's name with "(Clone)" added, so a lookup by the plain name
        // does not match it.
        Assert.Equal("Ball(Clone)", copy.Name);
        Assert.Equal(new Vector3(1, 2, 0), copy.Position);

        world.Frames(1);
        Assert.Equal(new[] { "copy:Awake", "copy:OnEnable", "copy:Start", "copy:Update", "copy:LateUpdate" }, journal.Lines);
    }

    [Fact]
    public void A_copy_points_at_its_own_children_and_never_shares_a_list_with_its_template()
    {
        using var world = new TestWorld();
        var template = world.Engine.CreateTemplate("Ball");
        var glow = world.Engine.CreateTemplate("glow", template);
        // Covers the kinds of reference that copying treats differently: one to the template's own
        // child, one to an object outside it, and a list holding the child.
        var holder = template.Add(new ReferenceHolder { Glow = glow, Outside = null });
        holder.Items.Add(glow);
        var outside = world.Engine.CreateObject("wall");
        holder.Outside = outside;

        var copy = world.Engine.Instantiate(template, Vector3.Zero);
        var copied = copy.GetComponent<ReferenceHolder>()!;
        // References into the template are redirected to the matching object in the copy, while
        // those pointing outside it are kept as they are.
        Assert.Same(copy.FindChild("glow"), copied.Glow);
        Assert.Same(outside, copied.Outside);
        Assert.NotSame(holder.Items, copied.Items);
        // The new list's entries are redirected as well; a plain copy of the list would still
        // point at the template's child.
        Assert.Same(copied.Glow, copied.Items[0]);
        Assert.Same(glow, holder.Glow);
    }

    [Fact]
    public void Deactivating_a_parent_disables_the_whole_subtree_and_reactivating_enables_it_again_without_a_second_awake()
    {
        var journal = new Journal();
        SceneObject parent = null!;
        using var world = new TestWorld(e =>
        {
            parent = e.CreateObject("parent");
            parent.Add(new Recorder { Journal = journal });
            var child = e.CreateObject("child", parent);
            child.Add(new Recorder { Journal = journal });
            e.CreateObject("grandchild", child).Add(new Recorder { Journal = journal });
        });
        world.Frames(1);
        // Drops the start-up lines, so that what follows shows only the effect of switching.
        journal.Clear();

        parent.SetActive(false);
        Assert.Equal(new[] { "parent:OnDisable", "child:OnDisable", "grandchild:OnDisable" }, journal.Lines);
        Assert.False(parent.FindChild("child/grandchild")!.ActiveInHierarchy);
        // Switching the parent off leaves the grandchild's own flag set; only its state in the
        // hierarchy changes. That is how reactivating the parent can bring back the whole subtree.
        Assert.True(parent.FindChild("child/grandchild")!.ActiveSelf);

        journal.Clear();
        world.Frames(1);
        Assert.Empty(journal.Lines);

        parent.SetActive(true);
        Assert.Equal(new[] { "parent:OnEnable", "child:OnEnable", "grandchild:OnEnable" }, journal.Lines);
    }

    [Fact]
    public void A_script_on_an_object_that_starts_inactive_wakes_only_when_first_activated()
    {
        var journal = new Journal();
        SceneObject panel = null!;
        using var world = new TestWorld(e =>
        {
            panel = e.CreateObject("panel");
            // Must come before Add, or the script would wake straight away.
            panel.SetActive(false);
            panel.Add(new Recorder { Journal = journal });
        });
        world.Frames(3);
        Assert.Empty(journal.Lines);

        panel.SetActive(true);
        world.Frames(1);
        // The fourth frame brings the time to 0.067 s and crosses a 0.02 s step, so a FixedUpdate
        // line is due and is filtered out.
        Assert.Equal(new[] { "panel:Awake", "panel:OnEnable", "panel:Start", "panel:Update", "panel:LateUpdate" }, journal.WithoutFixed());
    }

    [Fact]
    public void A_disabled_script_still_wakes_but_neither_starts_nor_updates_until_enabled()
    {
        var journal = new Journal();
        Recorder recorder = null!;
        using var world = new TestWorld(e => recorder = e.CreateObject("s").Add(new Recorder { Journal = journal, Enabled = false }));
        world.Frames(2);
        // Awake depends on the object being active and not on the script being enabled, so it runs
        // without OnEnable.
        Assert.Equal(new[] { "s:Awake" }, journal.Lines);

        recorder.Enabled = true;
        world.Frames(1);
        Assert.Equal(new[] { "s:Awake", "s:OnEnable", "s:Start", "s:Update", "s:LateUpdate" }, journal.WithoutFixed());
    }

    [Fact]
    public void Physics_steps_run_fixed_update_every_two_hundredths_of_a_second_of_scaled_time()
    {
        var counter = new FixedCounter();
        using var world = new TestWorld(e => e.CreateObject("c").Add(counter));
        world.Frames(60);
        // 60 frames make one second, which holds 50 steps of 0.02 s. Scale 0 adds none, and scale
        // 0.5 adds 25 for the third second, giving 75.
        Assert.Equal(50, counter.Steps);

        world.Engine.Time.TimeScale = 0;
        world.Frames(60);
        Assert.Equal(50, counter.Steps);

        world.Engine.Time.TimeScale = 0.5f;
        world.Frames(60);
        Assert.Equal(75, counter.Steps);
    }

    [Fact]
    public void A_fault_in_one_script_is_logged_and_the_others_still_update_when_faults_are_caught()
    {
        var journal = new Journal();
        using var world = new TestWorld(e =>
        {
            // Created first, so its fault comes before the other script's update and would prevent
            // it if it ended the loop.
            e.CreateObject("broken").Add(new Throwing());
            e.CreateObject("fine").Add(new Recorder { Journal = journal });
        });
        world.Engine.CatchScriptExceptions = true;
        world.Frames(1);
        Assert.Contains("fine:Update", journal.Lines);
        // The log entry names the script type, the object and the hook, which is enough to find
        // the fault.
        Assert.True(world.Engine.Log.Contains("Throwing on 'broken' failed in Update"));
    }

    sealed class FieldReader : SceneScript
    {
        public string Value = "";
        /// <summary>
        /// Does nothing by default, so Awake can call it without a null check.
        /// </summary>
        public Action<string> Seen = _ => { };
        protected override void Awake() => Seen(Value);
    }

    /// <summary>
    /// Holds references for the copy test; its fields are what Instantiate has to redirect, keep or
    /// duplicate.
    /// </summary>
    sealed class ReferenceHolder : SceneScript
    {
        public SceneObject? Glow;
        public SceneObject? Outside;
        public List<SceneObject> Items = new();
    }

    sealed class FixedCounter : SceneScript
    {
        public int Steps;
        protected override void FixedUpdate() => Steps++;
    }

    sealed class Throwing : SceneScript
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }
}
