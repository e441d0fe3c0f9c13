using System.Globalization;

namespace Quenzar.Platform.Storage;

/// <summary>Moves a damaged store out of the way without losing it, together with its journal files.</summary>
internal static class StoreFiles
{
    /// <summary>
    /// Renames the file to "name.corrupt-yyyyMMddTHHmmssZ" (a counter is added when that name is taken)
    /// and its "-wal" and "-shm" companions to the same name with their suffix, so that SQLite can still
    /// open the kept copy with its journal. Returns the new name of the main file.
    /// </summary>
    public static string MoveAside(string path, DateTime utcNow)
    {
        var stamp = utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{stamp}";
        for (int n = 2; File.Exists(aside); n++) aside = $"{path}.corrupt-{stamp}-{n}";
        File.Move(path, aside);
        foreach (var suffix in JournalSuffixes)
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix, overwrite: true);
        return aside;
    }

    /// <summary>Removes a file of the store's own making, with its journal; one that cannot be removed is left.</summary>
    public static void DeleteQuietly(string path)
    {
        foreach (var suffix in AllSuffixes)
        {
            try
            {
                File.Delete(path + suffix);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Left behind; the next write of the same name replaces it.
            }
        }
    }

    static readonly string[] JournalSuffixes = ["-wal", "-shm"];
    static readonly string[] AllSuffixes = ["", "-wal", "-shm"];
}
