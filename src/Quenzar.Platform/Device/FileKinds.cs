using System.Runtime.InteropServices;

namespace Quenzar.Platform.Device;

/// <summary>
/// Tells a regular file from a pipe, a socket or a device before anything opens it: opening a pipe for reading
/// waits for a writer, and a device such as /dev/zero never ends. .NET reports no file type, so on Linux the
/// kernel is asked directly (statx has the same layout on every architecture); elsewhere anything that is not
/// a folder counts as a regular file.
/// </summary>
public static partial class FileKinds
{
    const int AtFdCwd = -100;
    const uint StatxType = 0x1;
    const int ModeOffset = 28;
    const int TypeMask = 0xF000;
    const int RegularType = 0x8000;
    const int DirectoryType = 0x4000;
    const int WriteAccess = 2;

    /// <summary>What the path names, following symbolic links.</summary>
    public static FileKind Of(string path)
    {
        if (!OperatingSystem.IsLinux())
            return Directory.Exists(path) ? FileKind.Directory : File.Exists(path) ? FileKind.Regular : FileKind.Missing;
        Span<byte> buffer = stackalloc byte[256];
        if (statx(AtFdCwd, path, 0, StatxType, ref MemoryMarshal.GetReference(buffer)) != 0) return FileKind.Missing;
        return (BitConverter.ToUInt16(buffer[ModeOffset..]) & TypeMask) switch
        {
            RegularType => FileKind.Regular,
            DirectoryType => FileKind.Directory,
            _ => FileKind.Other,
        };
    }

    /// <summary>
    /// Whether this process may write the file or folder (false on a read-only filesystem even for root). True
    /// where the system cannot be asked; the write itself then tells.
    /// </summary>
    public static bool IsWritable(string path) => !OperatingSystem.IsLinux() || access(path, WriteAccess) == 0;

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int directory, string path, int flags, uint mask, ref byte buffer);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int access(string path, int mode);
}
