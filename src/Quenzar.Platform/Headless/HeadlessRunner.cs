using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Input;

namespace Quenzar.Platform.Headless;

/// <summary>
/// Drives an engine without a window at a fixed frame time, for tests and for the game's headless mode:
/// run frames or seconds, feed pointer and keys as a player would, read objects, the store and the log.
/// </summary>
public sealed class HeadlessRunner : IDisposable
{
    public const double DefaultFrameTime = 1.0 / 60.0;

    public HeadlessRunner(Engine engine, double frameTime = DefaultFrameTime)
    {
        if (frameTime <= 0) throw new ArgumentOutOfRangeException(nameof(frameTime), "The frame time must be positive.");
        Engine = engine;
        FrameTime = frameTime;
    }

    public Engine Engine { get; }
    public double FrameTime { get; }
    public long FramesRun { get; private set; }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count && !Engine.QuitRequested; i++) Step();
    }

    /// <summary>Runs as many frames as cover that many seconds of real time.</summary>
    public void RunSeconds(double seconds) => RunFrames((int)Math.Round(seconds / FrameTime));

    /// <summary>Runs frames until the condition holds or the time limit passes; true when it held.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds)
    {
        var frames = (int)Math.Round(maxSeconds / FrameTime);
        for (var i = 0; i < frames && !Engine.QuitRequested; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    public void Step()
    {
        Engine.RunFrame(FrameTime);
        FramesRun++;
    }

    /// <summary>A tap at a reference-screen point (bottom-left origin), read by the next frame.</summary>
    public void Tap(float x = 540, float y = 960) => Engine.Input.QueueTap(new Vector2(x, y));

    public void PointerDown(float x, float y) => Engine.Input.QueuePointerDown(new Vector2(x, y));
    public void PointerMove(float x, float y) => Engine.Input.QueuePointerMove(new Vector2(x, y));
    public void PointerUp(float x, float y) => Engine.Input.QueuePointerUp(new Vector2(x, y));

    public void PressKey(Key key)
    {
        Engine.Input.QueueKeyDown(key);
        Engine.Input.QueueKeyUp(key);
    }

    public void HoldKey(Key key) => Engine.Input.QueueKeyDown(key);
    public void ReleaseKey(Key key) => Engine.Input.QueueKeyUp(key);

    public SceneObject? Find(string path) => Engine.Find(path);

    public void Dispose() => Engine.Dispose();
}
