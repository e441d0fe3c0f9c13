using System.Diagnostics.CodeAnalysis;
using Quenzar.Platform.Files;

namespace Quenzar.Game.profile;

/// <summary>
/// Whole-file reads and writes for the small save files. A write goes to a file beside the target and is then
/// moved over it (<see cref="WholeFile"/>), so an interrupted or refused write leaves the old file whole. A read
/// opens nothing but a regular file (a named pipe in its place would hold the game) and refuses one larger than
/// any record could be, so a damaged or foreign file cannot make the game load megabytes.
/// </summary>
public static class SaveFile
{
    /// <summary>Far above the largest record (a name of <see cref="datosGuardar.MaxTextBytes"/> escaped in XML or JSON).</summary>
    public const int MaxBytes = 256 * 1024;

    /// <summary>False, with the platform's reason, when the file could not be written; the old file is then as it was.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes, [NotNullWhen(false)] out string? problem)
    {
        try
        {
            WholeFile.Write(path, bytes);
            problem = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return false;
        }
    }

    /// <summary>The whole file; false, with the reason, when it is missing, not a file, too large or cannot be read.</summary>
    public static bool TryRead(string path, [NotNullWhen(true)] out byte[]? bytes, [NotNullWhen(false)] out string? problem)
    {
        bytes = null;
        try
        {
            var content = BoundedFile.ReadAtMost(path, MaxBytes);
            if (content.Length > MaxBytes)
            {
                problem = $"ocupa más de {MaxBytes} bytes";
                return false;
            }
            bytes = content;
            problem = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return false;
        }
    }
}
