using Quenzar.Platform.Core;
using Quenzar.Platform.Scenes;

namespace Quenzar.Desktop.Tests.TestSupport;

/// <summary>An engine for host tests: an in-memory store, a fixed seed, faults that fail the test.</summary>
public static class TestScenes
{
    public static Engine Engine() => new(new EngineOptions
    {
        InMemoryStore = true,
        DataRoot = Path.Combine(Path.GetTempPath(), "quenzar-desktop-tests", Guid.NewGuid().ToString("N")),
        Seed = 1,
        CatchScriptExceptions = false,
    });

    /// <summary>An engine whose only scene is built by <paramref name="build"/>, already loaded.</summary>
    public static Engine With(string name, Action<Engine> build)
    {
        var engine = Engine();
        engine.Scenes.Add(new SceneDefinition(name, build));
        engine.Scenes.LoadSceneNow(0);
        return engine;
    }
}
