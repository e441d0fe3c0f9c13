namespace Quenzar.Platform.Scenes;

/// <summary>
/// An asynchronous scene load. <see cref="Progress"/> climbs from 0 to 0.9 while loading; while
/// <see cref="AllowSceneActivation"/> is false it stays at 0.9; once allowed, the scene replaces the active
/// one at the end of that frame and the operation is done.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(int buildIndex, int loadFrames)
    {
        BuildIndex = buildIndex;
        LoadFrames = Math.Max(1, loadFrames);
    }

    public int BuildIndex { get; }
    public bool AllowSceneActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    internal int LoadFrames { get; }
    internal int FramesLoaded { get; set; }
    internal bool ReadyToActivate => FramesLoaded >= LoadFrames;
}
