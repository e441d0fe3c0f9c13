/*
 * Checks when destroyed objects and components really go, and how references to them read
 * afterwards. Destroy only marks its target: the frame still runs its updates, then OnDisable and
 * OnDestroy follow at the end, and children go with their parent. References held elsewhere stay
 * non-null in C#, so scripts test them with Alive or Exists. The spawner test covers the opposite
 * end of life, objects born in the middle of a frame.
 */
using Quenzar.Platform.Core;
using Quenzar.Platform.Tests.TestSupport;

namespace Quenzar.Platform.Tests.Core;

public class DestroyTests
{
    sealed class Manager : SceneScript
    {
        /// <summary>
        /// The field keeps pointing at the destroyed script; Instance passes it through Alive,
        /// which turns a destroyed one into null.
        /// </summary>
        static Manager? _instance;
        public static Manager? Instance => _instance.Alive();
        protected override void Awake() => _instance = this;
    }

    [Fact]
    public void A_destroyed_object_stays_until_the_end_of_the_frame_then_counts_as_absent()
    {
        var journal = new Journal();
        using var world = new TestWorld();
        var obj = world.Engine.CreateObject("brick");
        obj.Add(new Recorder { Journal = journal });
        var child = world.Engine.CreateObject("crack", obj);
        world.Frames(1);

        world.Engine.Destroy(obj);
        // Until a frame has run, the object is only marked and can still be found by name.
        Assert.False(obj.IsDestroyed);
        Assert.NotNull(world.Engine.Find("brick"));

        journal.Clear();
        world.Frames(1);
        Assert.True(obj.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.Null(world.Engine.Find("brick"));
        // Fixed steps are filtered out: the second frame brings the time to 0.033 s, past the 0.02
        // s step, and would add a FixedUpdate line. The hooks that remain show a full last frame
        // before the object goes.
        Assert.Equal(new[] { "brick:Update", "brick:LateUpdate", "brick:OnDisable", "brick:OnDestroy" }, journal.WithoutFixed());
    }

    [Fact]
    public void A_delayed_destroy_waits_that_many_scaled_seconds()
    {
        using var world = new TestWorld();
        var ball = world.Engine.CreateObject("Ball");
        world.Engine.Destroy(ball, 1f);
        // 59 frames make 0.983 s, just short of the delay; the 60th completes the second.
        world.Frames(59);
        Assert.False(ball.IsDestroyed);
        world.Frames(1);
        Assert.True(ball.IsDestroyed);
    }

    [Fact]
    public void A_registered_instance_reads_as_absent_once_its_object_is_destroyed()
    {
        using var world = new TestWorld(e => e.CreateObject("manager").AddComponent<Manager>());
        var manager = Manager.Instance;
        Assert.NotNull(manager);
        world.Engine.Destroy(manager!.SceneObject);
        world.Frames(1);
        Assert.Null(Manager.Instance);
        Assert.False(manager.Exists());
    }

    [Fact]
    public void Destroying_one_component_leaves_the_object_and_its_other_components()
    {
        var journal = new Journal();
        using var world = new TestWorld();
        var obj = world.Engine.CreateObject("brick");
        var recorder = obj.Add(new Recorder { Journal = journal });
        // A journal of its own keeps this recorder's lines out of the one checked at the end.
        var other = obj.Add(new Recorder { Journal = new Journal(), Label = "other" });
        world.Frames(1);
        world.Engine.Destroy(recorder);
        world.Frames(1);
        Assert.True(recorder.IsDestroyed);
        Assert.False(obj.IsDestroyed);
        // Both components have the same type, so the lookup must skip the destroyed first one to
        // find this one.
        Assert.Same(other, obj.GetComponent<Recorder>());
        Assert.Contains("brick:OnDestroy", journal.Lines);
    }

    [Fact]
    public void Objects_created_by_scripts_during_update_first_update_on_the_next_frame()
    {
        using var world = new TestWorld();
        var spawner = world.Engine.CreateObject("spawner").AddComponent<Spawner>();
        world.Frames(5);
        Assert.Equal(5, world.Engine.FindAllWithTag("Spawned").Count);
        // Each of the five frames spawns one object, but the fifth frame's object has not had its
        // first update yet.
        Assert.Equal(4, spawner.FirstUpdates);
    }

    sealed class Spawner : SceneScript
    {
        public int FirstUpdates;

        protected override void Update()
        {
            var obj = Engine.CreateObject("spawned");
            obj.Tag = "Spawned";
            obj.Add(new Counter { Owner = this });
        }
    }

    sealed class Counter : SceneScript
    {
        public Spawner Owner = null!;
        /// <summary>
        /// Makes each counter report once, so FirstUpdates counts objects and not frames.
        /// </summary>
        bool _counted;

        protected override void Update()
        {
            if (_counted) return;
            _counted = true;
            Owner.FirstUpdates++;
        }
    }
}
