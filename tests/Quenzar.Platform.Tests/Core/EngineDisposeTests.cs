/*
 * Checks that disposing an engine ends its objects properly before it announces its own end. Every
 * script gets OnDisable and then OnDestroy, also on objects kept across scene loads, and only then
 * is Disposing raised. Disposing twice has no further effect.
 */
using Quenzar.Platform.Core;
using Quenzar.Platform.Scenes;

namespace Quenzar.Platform.Tests.Core;

public class EngineDisposeTests
{
    /// <summary>
    /// Static, so it outlives the engine and its scripts; the test clears it before starting and
    /// again before disposing.
    /// </summary>
    static readonly List<string> Heard = new();

    /// <summary>Hooks a static list while in play, as the game's scripts hook its static events.</summary>
    sealed class Hooked : SceneScript
    {
        protected override void OnEnable() => Heard.Add("on " + Name);
        protected override void OnDisable() => Heard.Add("off " + Name);
        protected override void OnDestroy() => Heard.Add("gone " + Name);
    }

    [Fact]
    public void Disposing_an_engine_takes_every_object_out_of_play_the_kept_ones_too_then_says_so_once()
    {
        Heard.Clear();
        var engine = new Engine(new EngineOptions { InMemoryStore = true, CatchScriptExceptions = false });
        engine.Scenes.Add(new SceneDefinition("level", e =>
        {
            e.CreateObject("brick").AddComponent<Hooked>();
            var manager = e.CreateObject("manager");
            manager.AddComponent<Hooked>();
            e.Scenes.KeepAcrossLoads(manager);
        }));
        engine.Scenes.LoadSceneNow(0);
        engine.RunFrame(1 / 60.0);
        // Sorted before comparing, because the order in which the two objects come into play is
        // not what is tested.
        Assert.Equal(new[] { "on brick", "on manager" }, Heard.Order());
        Heard.Clear();
        // Starts at -1 so that an event never raised cannot pass for one raised with nothing
        // heard.
        var heardWhenDisposing = -1;
        var disposing = 0;
        engine.Disposing += () =>
        {
            disposing++;
            heardWhenDisposing = Heard.Count;
        };

        engine.Dispose();
        engine.Dispose();

        Assert.Equal(1, disposing);
        // Two objects with an off and a gone line each make 4, all present by the time the event
        // is raised.
        Assert.Equal(4, heardWhenDisposing);
        // IndexOf gives -1 for a missing line, which would pass as earlier, so presence is checked
        // first. No order between the two objects is required.
        foreach (var name in new[] { "brick", "manager" })
            Assert.True(Heard.IndexOf("off " + name) >= 0 && Heard.IndexOf("off " + name) < Heard.IndexOf("gone " + name), string.Join(", ", Heard));
        Assert.True(engine.IsDisposed);
    }
}
