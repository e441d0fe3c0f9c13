namespace Quenzar.Platform.Files;

/// <summary>
/// Something other than a regular file stands where a file was to be read; nothing was opened. The message says
/// what is there; the path is in <see cref="Path"/>, for the caller's own message.
/// </summary>
public sealed class NotAFileException(string path, FileKind kind) : IOException($"{Describe(kind)} is there instead of a file")
{
    public string Path { get; } = path;

    public FileKind Kind { get; } = kind;

    static string Describe(FileKind kind) => kind switch
    {
        FileKind.Directory => "a folder",
        FileKind.Pipe => "a named pipe",
        FileKind.Device => "a device",
        _ => "a socket or the like",
    };
}
