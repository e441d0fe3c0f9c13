namespace Quenzar.Platform.Files;

/// <summary>
/// Writes a small file whole: the bytes go to a new file beside it, reach the disk, and are then moved over it,
/// so an interrupted or refused write leaves the old file as it was. Whatever stands where the new file goes
/// (a pipe, which would hold the write until something reads it, or a link) is removed first, and the new file
/// is made afresh rather than opened.
/// </summary>
public static class WholeFile
{
    /// <summary>Added to the target's name for the file a write goes to first.</summary>
    public const string TemporarySuffix = ".new";

    /// <summary>Throws the platform's IO errors; the caller decides what a refused write means.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            // Left by a write that was cut short, or put there: a file of ours is never opened there, only made.
            File.Delete(temporary);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            throw;
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left behind beside the target; the next write of the same file removes it.
        }
    }
}
