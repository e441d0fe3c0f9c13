namespace Quenzar.Platform.Device;

/// <summary>What a path names, as far as the game cares: reading a pipe or a device could block or never end.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Directory,
    /// <summary>A pipe, a socket or a device.</summary>
    Other,
}
