namespace Quenzar.Platform.Files;

/// <summary>
/// Reads of small files that anyone may have put in the game's folders. Only a regular file is opened: a named
/// pipe would hold the game until something writes to it, and a device such as /dev/zero never ends. However
/// large a file says it is, no more than the caller's limit and one byte is read.
/// </summary>
public static class BoundedFile
{
    const int PipeChunk = 4096;

    /// <summary>
    /// At most <paramref name="limit"/> + 1 bytes from the start of the file, so the caller tells a file over
    /// its limit from one at it. A named pipe is read only when <paramref name="allowPipe"/> says it was given on
    /// purpose, and then as its writer sends, up to the same bound. Throws <see cref="NotAFileException"/> for
    /// anything else that is not a regular file, <see cref="FileNotFoundException"/> when nothing is there, and
    /// the platform's IO errors.
    /// </summary>
    public static byte[] ReadAtMost(string path, int limit, bool allowPipe = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(limit);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(limit, Array.MaxLength);
        var told = UnixFileSystem.KindOf(path);
        // Where the system cannot tell, a folder is the only thing besides a file that .NET tells apart.
        var kind = told ?? (Directory.Exists(path) ? FileKind.Directory : File.Exists(path) ? FileKind.Regular : FileKind.Missing);
        if (kind == FileKind.Missing) throw new FileNotFoundException("no file is there", path);
        if (kind == FileKind.Pipe && allowPipe)
        {
            using var pipe = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
            return ReadUpTo(pipe, limit + 1, PipeChunk);
        }
        if (kind != FileKind.Regular) throw new NotAFileException(path, kind);
        using var stream = told is null
            ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0)
            : UnixFileSystem.OpenRegular(path);
        // The length is only a first guess: the file may grow or shrink while it is read.
        return ReadUpTo(stream, limit + 1, (int)Math.Min(stream.Length + 1, limit + 1L));
    }

    static byte[] ReadUpTo(Stream stream, int most, int firstGuess)
    {
        var bytes = new byte[Math.Clamp(firstGuess, 1, most)];
        var total = 0;
        while (total < most)
        {
            if (total == bytes.Length) Array.Resize(ref bytes, (int)Math.Min(most, 2L * bytes.Length));
            var read = stream.Read(bytes, total, bytes.Length - total);
            if (read == 0) break;
            total += read;
        }
        Array.Resize(ref bytes, total);
        return bytes;
    }
}
