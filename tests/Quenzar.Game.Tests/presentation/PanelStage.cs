using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Scenes;

namespace Quenzar.Game.Tests.presentation;

/// <summary>
/// A scene built in code by the test, over a fresh in-memory store, stepped at a fixed frame time. Scene 1 is
/// empty, to leave the first behind. Script faults fail the test.
/// </summary>
public sealed class PanelStage : IDisposable
{
    public PanelStage(Action<Engine> build, double frameTime = HeadlessRunner.DefaultFrameTime, int seed = 1)
    {
        Engine = new Engine(new EngineOptions { InMemoryStore = true, Seed = seed, CatchScriptExceptions = false });
        Runner = new HeadlessRunner(Engine, frameTime);
        Engine.Scenes.Add(new SceneDefinition("level", _ => build(Engine)));
        Engine.Scenes.Add(new SceneDefinition("empty", _ => { }));
        Engine.Scenes.LoadSceneNow(0);
    }

    public Engine Engine { get; }
    public HeadlessRunner Runner { get; }

    public void Frames(int count) => Runner.RunFrames(count);

    /// <summary>Runs frames until the game clock has reached that time.</summary>
    public void RunUntilTime(double time)
    {
        while (Engine.Time.Time < time) Runner.Step();
    }

    /// <summary>Leaves the scene and removes whatever was kept across loads, so no manager outlives the test.</summary>
    public void Dispose()
    {
        Runner.Dispose();
    }
}
