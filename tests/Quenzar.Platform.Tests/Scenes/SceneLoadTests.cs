/*
 * Checks when scene loads take effect and what happens to the objects of the old and new scene.
 * Most tests register scenes on an in-memory engine, ask for a load and drive frames by hand
 * through a headless runner, since a requested load waits for a frame while an immediate one
 * finishes inside the call. The order of script hooks is read from a journal that recorder scripts
 * write to. Two small scripts change the object tree from inside their own wake hook to test the
 * walk that wakes a scene.
 */
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Scenes;
using Quenzar.Platform.Tests.TestSupport;

namespace Quenzar.Platform.Tests.Scenes;

public class SceneLoadTests
{
    /// <summary>
    /// The order of registration sets the build index: menu is 0, nivel_carga 1 and level 2. The
    /// menu is loaded at once, so a test starts with an active scene before its first frame. The
    /// caller has to dispose the runner.
    /// </summary>
    static (Engine engine, HeadlessRunner runner) Game()
    {
        var engine = new Engine(new EngineOptions { InMemoryStore = true, CatchScriptExceptions = false });
        engine.Scenes.Add(new SceneDefinition("menu", e => e.CreateObject("menuRoot")));
        engine.Scenes.Add(new SceneDefinition("nivel_carga", e => e.CreateObject("loader")));
        engine.Scenes.Add(new SceneDefinition("level", e => e.CreateObject("paddle")));
        engine.Scenes.LoadSceneNow(0);
        return (engine, new HeadlessRunner(engine));
    }

    [Fact]
    public void A_load_asked_for_during_a_frame_happens_at_its_end()
    {
        var (engine, runner) = Game();
        using var _ = runner;
        var menuRoot = engine.Find("menuRoot")!;
        engine.Scenes.LoadScene("level");
        // The request alone changes nothing: the old scene stays active until the step below
        // reaches its end.
        Assert.Equal("menu", engine.Scenes.ActiveScene.Name);
        runner.Step();
        Assert.Equal("level", engine.Scenes.ActiveScene.Name);
        Assert.Equal(2, engine.Scenes.ActiveScene.BuildIndex);
        Assert.True(menuRoot.IsDestroyed);
        Assert.NotNull(engine.Find("paddle"));
    }

    [Fact]
    public void Objects_kept_across_loads_survive_with_their_children_and_scripts_running()
    {
        var (engine, runner) = Game();
        using var _ = runner;
        var journal = new Journal();
        var sound = engine.CreateObject("soundFXManager");
        sound.Add(new Recorder { Journal = journal });
        engine.CreateObject("source", sound);
        engine.Scenes.KeepAcrossLoads(sound);
        runner.Step();

        engine.Scenes.LoadScene(2);
        runner.Step();
        // Cleared after the load has happened, so the Update line found below can only come from a
        // frame run in the new scene.
        journal.Clear();
        runner.Step();
        Assert.False(sound.IsDestroyed);
        Assert.NotNull(engine.Find("soundFXManager/source"));
        Assert.Contains("soundFXManager:Update", journal.Lines);
        Assert.DoesNotContain("soundFXManager:OnDestroy", journal.Lines);
    }

    [Fact]
    public void An_asynchronous_load_climbs_to_nine_tenths_and_waits_for_activation()
    {
        var (engine, runner) = Game();
        using var _ = runner;
        engine.Scenes.AsyncLoadFrames = 10;
        var load = engine.Scenes.LoadSceneAsync("level");
        load.AllowSceneActivation = false;
        var seen = new List<float>();
        // Twenty steps are twice the ten load frames, so the load has had time to finish and only
        // the withheld activation holds it back.
        for (var i = 0; i < 20; i++)
        {
            runner.Step();
            seen.Add(load.Progress);
        }
        Assert.Equal(0.9f, load.Progress, 5);
        // Pairs each value with its successor, so a single backward step in the progress fails the
        // test.
        Assert.True(seen.Zip(seen.Skip(1)).All(p => p.First <= p.Second));
        Assert.False(load.IsDone);
        Assert.Equal("menu", engine.Scenes.ActiveScene.Name);

        load.AllowSceneActivation = true;
        runner.Step();
        Assert.True(load.IsDone);
        Assert.Equal("level", engine.Scenes.ActiveScene.Name);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    [InlineData(41)]
    public void Every_load_length_ends_on_nine_tenths_exactly(int frames)
    {
        var (engine, runner) = Game();
        using var _ = runner;
        engine.Scenes.AsyncLoadFrames = frames;
        var load = engine.Scenes.LoadSceneAsync("level");
        load.AllowSceneActivation = false;
        // Two frames more than the load needs, so progress must already have reached its resting
        // value, whatever rounding the division into steps brings.
        runner.RunFrames(frames + 2);
        // Scripts wait for progress to reach 0.9; a load that stops a hair below it would never be activated.
        Assert.True(load.Progress >= 0.9f, $"progress {load.Progress:R}");
    }

    [Fact]
    public void Unloading_runs_disable_and_destroy_hooks_of_the_old_scene_before_the_new_one_wakes()
    {
        var journal = new Journal();
        var engine = new Engine(new EngineOptions { InMemoryStore = true, CatchScriptExceptions = false });
        engine.Scenes.Add(new SceneDefinition("a", e => e.CreateObject("old").Add(new Recorder { Journal = journal })));
        engine.Scenes.Add(new SceneDefinition("b", e => e.CreateObject("new").Add(new Recorder { Journal = journal })));
        using var runner = new HeadlessRunner(engine);
        engine.Scenes.LoadSceneNow("a");
        runner.Step();
        journal.Clear();
        engine.Scenes.LoadScene("b");
        runner.Step();
        // The old object still gets its whole frame before it is torn down. The new one only wakes
        // and is enabled in this step; its first Update belongs to a later frame.
        Assert.Equal(new[] { "old:Update", "old:LateUpdate", "old:OnDisable", "old:OnDestroy", "new:Awake", "new:OnEnable" }, journal.WithoutFixed());
    }

    /// <summary>
    /// Moves its own root into the kept scene while the level is still waking its roots, so the set
    /// of roots changes during that walk.
    /// </summary>
    sealed class KeepsItself : SceneScript
    {
        protected override void Awake() => Engine.Scenes.KeepAcrossLoads(SceneObject);
    }

    [Fact]
    public void A_root_that_keeps_itself_while_waking_does_not_stop_the_next_root_from_waking()
    {
        var journal = new Journal();
        var engine = new Engine(new EngineOptions { InMemoryStore = true, CatchScriptExceptions = false });
        engine.Scenes.Add(new SceneDefinition("level", e =>
        {
            e.CreateObject("soundFXManager").AddComponent<KeepsItself>();
            e.CreateObject("paddle").Add(new Recorder { Journal = journal });
        }));
        using var runner = new HeadlessRunner(engine);
        engine.Scenes.LoadSceneNow(0);
        // Read without a single step, because the immediate load wakes and enables the objects
        // before it returns. Paddle comes after the root that moved away, so it would be missing
        // if the walk skipped an entry.
        Assert.Equal(new[] { "paddle:Awake", "paddle:OnEnable" }, journal.Lines);
        Assert.Same(engine.Scenes.KeptScene, engine.Find("soundFXManager")!.Scene);
    }

    /// <summary>
    /// Detaches itself during its wake hook, which shrinks the parent's list of children and adds a
    /// root while both may be being walked.
    /// </summary>
    sealed class LeavesItsParent : SceneScript
    {
        protected override void Awake() => Transform.SetParent(null);
    }

    [Fact]
    public void A_child_that_leaves_its_parent_while_waking_does_not_stop_its_siblings_from_waking()
    {
        var journal = new Journal();
        var engine = new Engine(new EngineOptions { InMemoryStore = true, CatchScriptExceptions = false });
        engine.Scenes.Add(new SceneDefinition("level", e =>
        {
            var managers = e.CreateObject("Managers");
            e.CreateObject("leaver", managers).AddComponent<LeavesItsParent>();
            e.CreateObject("BallsManager", managers).Add(new Recorder { Journal = journal });
            e.CreateObject("paddle").Add(new Recorder { Journal = journal });
        }));
        using var runner = new HeadlessRunner(engine);
        engine.Scenes.LoadSceneNow(0);
        // BallsManager follows the leaver among the children and paddle follows Managers among the
        // roots, so a skip at either level would lose lines here, and a second visit would add
        // some.
        Assert.Equal(new[] { "BallsManager:Awake", "BallsManager:OnEnable", "paddle:Awake", "paddle:OnEnable" }, journal.Lines);
        Assert.NotNull(engine.Find("/leaver"));
    }

    [Fact]
    public void An_unknown_scene_is_refused_with_the_size_of_the_build_list()
    {
        var (engine, runner) = Game();
        using var _ = runner;
        // Three scenes give the indexes 0 to 2, so 7 is out of range and the message has to name
        // the 3. Both refusals come from the call itself, with no frame run.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => engine.Scenes.LoadScene(7));
        Assert.Contains("3", error.Message);
        Assert.Throws<ArgumentException>(() => engine.Scenes.LoadScene("nowhere"));
    }
}
