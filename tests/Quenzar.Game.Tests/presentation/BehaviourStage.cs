using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Scenes;

namespace Quenzar.Game.Tests.presentation;

/// <summary>
/// A scene built by the test, loaded but with no frame run yet, so the first <see cref="Frames"/> call runs the
/// scripts' first frame. Scene 1 is empty, to leave the stage behind as a scene load does. Script faults fail
/// the test.
/// </summary>
public sealed class BehaviourStage : IDisposable
{
    public BehaviourStage(Action<BehaviourStage> build, double frameTime = HeadlessRunner.DefaultFrameTime, int seed = 5,
        bool catchScriptFaults = false)
    {
        Engine = new Engine(new EngineOptions { InMemoryStore = true, Seed = seed, CatchScriptExceptions = catchScriptFaults });
        Engine.Disposing += GameStatics.Reset;
        Runner = new HeadlessRunner(Engine, frameTime);
        Engine.Scenes.Add(new SceneDefinition("stage", _ => build(this)));
        Engine.Scenes.Add(new SceneDefinition("empty", _ => { }));
        Engine.Scenes.LoadSceneNow(0);
    }

    public Engine Engine { get; }
    public HeadlessRunner Runner { get; }

    /// <summary>Frames run so far; the scripts' first frame is frame 1.</summary>
    public long Frame => Runner.FramesRun;

    public SceneObject Object(string name, SceneObject? parent = null) => Engine.CreateObject(name, parent);

    public void Frames(int count) => Runner.RunFrames(count);

    /// <summary>Runs frames until the condition holds and gives the frame it first held on, or −1 if it never did.</summary>
    public long FrameWhen(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            Runner.Step();
            if (condition()) return Frame;
        }
        return -1;
    }

    /// <summary>Loads the empty scene, as leaving the screen does.</summary>
    public void LeaveScene()
    {
        Engine.Scenes.LoadSceneNow(1);
        Runner.Step();
    }

    /// <summary>Leaves the stage and removes whatever was kept across loads, so nothing registered outlives the test.</summary>
    public void Dispose()
    {
        Runner.Dispose();
    }
}
