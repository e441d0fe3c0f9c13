namespace Quenzar.Platform.Files;

/// <summary>What stands at a path and whether it may be written, told without opening it and without throwing.</summary>
public static class FileKinds
{
    /// <summary>
    /// The type of what the path names, links followed. A path that cannot even be looked at (a folder on the way
    /// that may not be entered) is <see cref="FileKind.Other"/>: nothing there can be used as a file. Where the
    /// system cannot tell types apart, anything that is not a folder counts as a regular file.
    /// </summary>
    public static FileKind Of(string path)
    {
        try
        {
            if (UnixFileSystem.KindOf(path) is { } kind) return kind;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return FileKind.Other;
        }
        if (Directory.Exists(path)) return FileKind.Directory;
        return File.Exists(path) ? FileKind.Regular : FileKind.Missing;
    }

    /// <summary>Whether this process may write the file or folder; true where the system cannot be asked, and the write itself then tells.</summary>
    public static bool IsWritable(string path) => UnixFileSystem.MayWrite(path);
}
