using System.Security.Cryptography;
using System.Text;

namespace Quenzar.Leaderboard.Sessions;

/// <summary>
/// The secret that signs sessions. Every server behind one address must hold the same one, so it comes from the
/// environment variable when set, or else from a key file, made on first start with 32 random bytes and readable
/// by its owner only.
/// </summary>
public static class SessionKey
{
    public const string EnvironmentVariable = "QUENZAR_LEADERBOARD_KEY";
    public const int MinBytes = 32;

    /// <summary>The key, and where it came from for the start-up line. Throws <see cref="InvalidDataException"/> on a key too short to trust.</summary>
    public static (byte[] Key, string Source) Load(string? environmentValue, string keyFile)
    {
        if (!string.IsNullOrEmpty(environmentValue))
            return (Decode(environmentValue, $"the {EnvironmentVariable} variable"), $"the {EnvironmentVariable} variable");
        for (var attempt = 0; ; attempt++)
        {
            if (File.Exists(keyFile)) return (Decode(File.ReadAllText(keyFile), $"\"{keyFile}\""), $"\"{keyFile}\"");
            try
            {
                Create(keyFile);
            }
            // Another server made it first: read theirs.
            catch (IOException) when (File.Exists(keyFile) && attempt == 0) { }
        }
    }

    static void Create(string keyFile)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(keyFile)) is { Length: > 0 } folder) Directory.CreateDirectory(folder);
        var text = Convert.ToBase64String(RandomNumberGenerator.GetBytes(MinBytes));
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var stream = new FileStream(keyFile, options);
        stream.Write(Encoding.ASCII.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    static byte[] Decode(string text, string source)
    {
        byte[] key;
        try
        {
            key = Convert.FromBase64String(text.Trim());
        }
        catch (FormatException)
        {
            throw new InvalidDataException($"The session key in {source} is not base64.");
        }
        if (key.Length < MinBytes) throw new InvalidDataException($"The session key in {source} holds {key.Length} bytes; it needs at least {MinBytes}.");
        return key;
    }
}
