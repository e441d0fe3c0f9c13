using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quenzar.Platform.Files;

/// <summary>
/// The system calls .NET does not offer: the type of what stands at a path (statx, whose record is laid out the
/// same on every Linux processor but for its byte order), an open that cannot wait on a pipe or a terminal, and
/// whether a path may be written.
/// </summary>
internal static class UnixFileSystem
{
    const int AtFdCwd = -100;
    const int AtEmptyPath = 0x1000;
    const uint StatxType = 0x1;
    const int StatxRecordBytes = 256;
    const int ModeOffset = 28;

    const int ReadOnly = 0x0;
    const int NoControllingTerminal = 0x100;
    const int NonBlocking = 0x800;
    const int CloseOnExec = 0x80000;

    const int TypeMask = 0xF000;
    const int TypeFifo = 0x1000;
    const int TypeCharacterDevice = 0x2000;
    const int TypeDirectory = 0x4000;
    const int TypeBlockDevice = 0x6000;
    const int TypeRegular = 0x8000;

    const int NotPermitted = 1;
    const int NoSuchFile = 2;
    const int PermissionDenied = 13;
    const int NotADirectory = 20;
    const int NotImplemented = 38;

    static bool _unavailable = !OperatingSystem.IsLinux();

    /// <summary>
    /// The type of what the path names, links followed; <see cref="FileKind.Missing"/> when nothing does. Null
    /// when the system cannot tell: not Linux, or a kernel or sandbox without statx.
    /// </summary>
    public static FileKind? KindOf(string path)
    {
        if (_unavailable) return null;
        var record = new byte[StatxRecordBytes];
        if (statx(AtFdCwd, path, 0, StatxType, record) == 0) return KindOf(record);
        var error = Marshal.GetLastPInvokeError();
        if (error is NoSuchFile or NotADirectory) return FileKind.Missing;
        // A kernel older than statx answers "not implemented"; some sandboxes answer "not permitted" instead.
        if (error is NotImplemented or NotPermitted)
        {
            _unavailable = true;
            return null;
        }
        throw Failure(error, path);
    }

    /// <summary>
    /// Opens a regular file for reading, once <see cref="KindOf"/> has told it is one. The open cannot block, and
    /// the handle's own type is checked, so a pipe put in the file's place after it was looked at is refused
    /// rather than waited on.
    /// </summary>
    public static FileStream OpenRegular(string path)
    {
        var fd = open(path, ReadOnly | NonBlocking | NoControllingTerminal | CloseOnExec);
        if (fd < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error is NoSuchFile or NotADirectory) throw new FileNotFoundException("no file is there", path);
            throw Failure(error, path);
        }
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        try
        {
            var record = new byte[StatxRecordBytes];
            if (statx(fd, "", AtEmptyPath, StatxType, record) != 0) throw Failure(Marshal.GetLastPInvokeError(), path);
            var kind = KindOf(record);
            if (kind != FileKind.Regular) throw new NotAFileException(path, kind);
            return new FileStream(handle, FileAccess.Read, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    static FileKind KindOf(byte[] record) => (BitConverter.ToUInt16(record, ModeOffset) & TypeMask) switch
    {
        TypeRegular => FileKind.Regular,
        TypeDirectory => FileKind.Directory,
        TypeFifo => FileKind.Pipe,
        TypeCharacterDevice or TypeBlockDevice => FileKind.Device,
        _ => FileKind.Other,
    };

    static Exception Failure(int error, string path)
    {
        var message = $"\"{PrintableText.Escape(path)}\": {Marshal.GetPInvokeErrorMessage(error)}";
        return error is PermissionDenied ? new UnauthorizedAccessException(message) : new IOException(message);
    }

    [DllImport("libc", SetLastError = true)]
    static extern int statx(int directory, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] record);

    /// <summary>Whether this process may write the path: false on a read-only filesystem or an immutable file even for root.</summary>
    public static bool MayWrite(string path) => _unavailable || access(path, WriteAccess) == 0;

    const int WriteAccess = 2;

    [DllImport("libc", SetLastError = true)]
    static extern int access([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
