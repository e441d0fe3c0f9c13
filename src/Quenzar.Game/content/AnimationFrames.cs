namespace Quenzar.Game.content;

/// <summary>
/// An animation as data: its frames are the sprites <see cref="Frame"/> names, from 0 to <see cref="Count"/> − 1,
/// shown at <see cref="FramesPerSecond"/>, over again when <see cref="Loop"/> is set, else held on the last.
/// </summary>
internal sealed record AnimationFrames(string Name, int Count, float FramesPerSecond, bool Loop)
{
    public string Frame(int i) => $"{Name}_{i}";
}
