using System.Text;
using Quenzar.Platform.Files;
using Quenzar.Platform.Logging;

namespace Quenzar.Platform.Device;

/// <summary>
/// This installation's unique identifier (the leaderboard logs in with it): 32 lower-case hex digits made
/// once from a random GUID and kept in a file in the data folder, so every later run reads the same one.
/// </summary>
public static class DeviceIdentifier
{
    public const string FileName = "device-id";
    const int Length = 32;
    /// <summary>Room for the digits and a line ending or two; a longer file is damaged however it goes on.</summary>
    const int MaxFileBytes = 64;

    /// <summary>
    /// Reads the kept identifier, or makes and keeps a new one when the file is missing, empty or damaged (too
    /// long, not the digits, or not a file at all: a pipe or a device in its place is never opened). When the
    /// file cannot be written the new identifier still serves this run, and the log says so.
    /// </summary>
    public static string LoadOrCreate(DataFolders folders, Log log)
    {
        var path = Path.Combine(folders.DataPath, FileName);
        try
        {
            if (Path.Exists(path))
            {
                var bytes = BoundedFile.ReadAtMost(path, MaxFileBytes);
                // Anything but ASCII digits fails the check, so no stricter decoding is needed.
                var text = bytes.Length <= MaxFileBytes ? Encoding.ASCII.GetString(bytes).Trim() : "";
                if (IsValid(text)) return text;
                log.Warning($"The device identifier in \"{path}\" was damaged; a new one is made.");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The device identifier in \"{path}\" could not be read ({e.Message}); a new one is made.");
        }

        var id = Guid.NewGuid().ToString("N");
        try
        {
            // Written beside and then moved over, so an interrupted write never leaves half an identifier.
            WholeFile.Write(path, Encoding.ASCII.GetBytes(id));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The device identifier could not be kept in \"{path}\" ({e.Message}); it will change on the next run.");
        }
        return id;
    }

    static bool IsValid(string text)
    {
        if (text.Length != Length) return false;
        foreach (var c in text)
            if (!char.IsAsciiHexDigitLower(c)) return false;
        return true;
    }
}
