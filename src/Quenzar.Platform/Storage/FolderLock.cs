namespace Quenzar.Platform.Storage;

/// <summary>
/// One running copy of the game per data folder: an exclusive lock on a file of the folder, held while the copy
/// runs. The operating system drops it when the process ends, however it ends, so a killed game never leaves a
/// stale lock behind, and the file itself is never deleted (deleting lock files races with their next holder).
/// </summary>
internal sealed class FolderLock : IDisposable
{
    // errno values .NET reports as an IOException's HResult on Unix when another open file holds the lock.
    const int WouldBlock = 11;

    readonly FileStream _file;

    FolderLock(FileStream file) => _file = file;

    /// <summary>Takes the lock. Null when another process holds it (<paramref name="heldElsewhere"/>) or when
    /// the lock file cannot be made at all (<paramref name="problem"/> says why).</summary>
    public static FolderLock? TryTake(string path, out bool heldElsewhere, out string? problem)
    {
        heldElsewhere = false;
        problem = null;
        try
        {
            // FileShare.None is an exclusive, non-blocking lock of the whole file on every platform .NET runs on.
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (e.HResult == WouldBlock || (e.HResult & 0xFFFF) == 32 /* sharing violation on Windows */)
        {
            heldElsewhere = true;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
