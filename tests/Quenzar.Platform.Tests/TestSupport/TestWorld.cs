using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Scenes;

namespace Quenzar.Platform.Tests.TestSupport;

/// <summary>An engine with one scene built by the test, run at 60 frames a second; script faults fail the test.</summary>
public sealed class TestWorld : IDisposable
{
    public TestWorld(Action<Engine>? build = null)
    {
        Engine = new Engine(new EngineOptions { InMemoryStore = true, Seed = 1, CatchScriptExceptions = false });
        Runner = new HeadlessRunner(Engine);
        Engine.Scenes.Add(new SceneDefinition("test", build ?? (_ => { })));
        Engine.Scenes.LoadSceneNow(0);
    }

    public Engine Engine { get; }
    public HeadlessRunner Runner { get; }

    public void Frames(int count) => Runner.RunFrames(count);

    public void Dispose() => Runner.Dispose();
}
