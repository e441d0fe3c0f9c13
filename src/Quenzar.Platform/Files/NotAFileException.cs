namespace Quenzar.Platform.Files;

/// <summary>Something other than a regular file stands where a file was to be read; nothing was opened.</summary>
public sealed class NotAFileException(string path, FileKind kind)
    : IOException($"{Describe(kind)} stands at \"{PrintableText.Escape(path)}\", not a file")
{
    public FileKind Kind { get; } = kind;

    static string Describe(FileKind kind) => kind switch
    {
        FileKind.Directory => "a folder",
        FileKind.Pipe => "a named pipe",
        FileKind.Device => "a device",
        FileKind.Missing => "nothing",
        _ => "something",
    };
}
