namespace Quenzar.Platform.Files;

/// <summary>What stands at a path, told without opening it.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Directory,
    /// <summary>A named pipe: opening it for reading waits for a writer, possibly for ever.</summary>
    Pipe,
    /// <summary>A character or block device, such as /dev/zero, which may never end.</summary>
    Device,
    /// <summary>A socket or anything else that holds no file's content.</summary>
    Other,
}
