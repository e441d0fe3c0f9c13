/*
 * Checks that SpawnPool reuses an effect that has finished, and that it still works after its
 * scene is reloaded. The constructor loads a small scene holding one template with a 0.3 s
 * lifetime. The test then spawns copies and runs the clock past that lifetime to see them hide and
 * return.
 */
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Scenes;

namespace Quenzar.Game.Tests.playfield;

/// <summary>Effects shown again and again are hidden when done and shown again, not made anew.</summary>
public sealed class SpawnPoolTests : IDisposable
{
    readonly Engine _engine = new(new EngineOptions { InMemoryStore = true, CatchScriptExceptions = false });
    readonly HeadlessRunner _runner;
    SceneObject _template = null!;

    public SpawnPoolTests()
    {
        _runner = new HeadlessRunner(_engine);
        // This callback runs on each load of the scene, so _template refers to the newly built
        // template after a reload.
        _engine.Scenes.Add(new SceneDefinition("field", _ =>
        {
            _template = _engine.CreateTemplate("impacto");
            _template.Add(new EffectLifetime { seconds = 0.3f });
        }));
        _engine.Scenes.LoadSceneNow("field");
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_finished_effect_is_shown_again_where_the_next_is_wanted_and_a_scene_load_starts_the_pool_afresh()
    {
        var first = SpawnPool.Spawn(_engine, _template, new Vector3(1, 0, 0));
        var second = SpawnPool.Spawn(_engine, _template, new Vector3(2, 0, 0));
        // The first copy is still showing, so the pool has to supply a second object.
        Assert.NotSame(first, second);
        _runner.RunSeconds(0.4);
        Assert.False(first.ActiveSelf);
        Assert.False(first.IsDestroyed);

        var again = SpawnPool.Spawn(_engine, _template, new Vector3(3, 0, 0));
        // Both copies are free by now, and either may come back; the test does not tie the pool to
        // an order.
        Assert.True(again == first || again == second, "a finished copy was not shown again");
        Assert.True(again.ActiveSelf);
        Assert.Equal(new Vector3(3, 0, 0), again.Position);
        // It plays its full time again before it hides.
        _runner.RunSeconds(0.2);
        Assert.True(again.ActiveSelf);
        // Together the two waits make 0.4 s, past the 0.3 s lifetime, while 0.2 s alone falls
        // short of it.
        _runner.RunSeconds(0.2);
        Assert.False(again.ActiveSelf);

        _engine.Scenes.LoadSceneNow("field");
        _runner.RunFrames(1);
        // Copies from before the reload must not be handed out, so the spawned object has to be
        // alive and showing.
        var fresh = SpawnPool.Spawn(_engine, _template, Vector3.Zero);
        Assert.False(fresh.IsDestroyed);
        Assert.True(fresh.ActiveSelf);
    }
}
