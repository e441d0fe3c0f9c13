using System.Globalization;
using System.Text;
using Quenzar.Game.levels;
using Quenzar.Platform.Files;

namespace Quenzar.Game.editor;

/// <summary>
/// The levels the player made or was given: one file a level in the "levels" folder of the data folder, named by a
/// slug of its title, in the format the game ships and checked by the same checks. Nothing here writes outside that
/// folder, takes a shipped level's name, or lets a damaged file through.
/// </summary>
public sealed class PlayerLevels
{
    public const string FolderName = "levels";
    public const string Extension = ".json";
    public const int MaxNameLength = 40;
    /// <summary>The largest file read; the biggest shipped level is a few kilobytes.</summary>
    public const int MaxFileBytes = 256 * 1024;

    const string TempExtension = ".saving";

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    static readonly HashSet<string> ShippedNames =
    [
        .. LevelLibrary.DesignedLevels.Select(n => Path.GetFileNameWithoutExtension(LevelLibrary.FileName(n))),
        .. SpecialLevel.All.Select(s => Path.GetFileNameWithoutExtension(s.FileName)),
    ];

    public PlayerLevels(string dataFolder) => Folder = Path.GetFullPath(Path.Combine(dataFolder, FolderName));

    public string Folder { get; }

    /// <summary>Every level file in the folder by name; a file that does not read or check is listed with its reason.</summary>
    public IReadOnlyList<PlayerLevel> List()
    {
        if (!Directory.Exists(Folder)) return [];
        var levels = new List<PlayerLevel>();
        foreach (var path in Directory.EnumerateFiles(Folder, "*" + Extension).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            try
            {
                levels.Add(new PlayerLevel(name, Read(path, Path.GetFileName(path)), null));
            }
            catch (FormatException ex)
            {
                levels.Add(new PlayerLevel(name, null, ex.Message));
            }
        }
        return levels;
    }

    /// <summary>
    /// Writes the level, checked, under <paramref name="name"/> when given (saving again over the player's own file),
    /// else under a new slug of its title; returns the name. A level that fails a check is refused with a
    /// <see cref="FormatException"/> and nothing is written.
    /// </summary>
    public string Save(LevelData level, string? name = null)
    {
        if (name is not null && !IsPlayerName(name)) throw new ArgumentException($"'{name}' is not a name for a level of the player's", nameof(name));
        name ??= FreeName(level.Title);
        var text = LevelFileWriter.Write(level);
        Check(text, name + Extension);
        WriteInFolder(name, text);
        return name;
    }

    /// <summary>
    /// Copies a level file from anywhere into the folder under a new slug of its title, once it reads and checks.
    /// A file that does not is refused with a <see cref="FormatException"/> giving the reason.
    /// </summary>
    public PlayerLevel Import(string path)
    {
        var shown = Path.GetFileName(path);
        var level = Read(path, shown);
        var name = FreeName(level.Title);
        WriteInFolder(name, LevelFileWriter.Write(level));
        return new PlayerLevel(name, level, null);
    }

    /// <summary>A title as a file name: lower case letters without accents, digits and dashes, at most 40 of them.</summary>
    public static string Slug(string title)
    {
        var slug = new StringBuilder();
        foreach (var c in title.Normalize(NormalizationForm.FormD).ToLowerInvariant())
        {
            if (c is >= 'a' and <= 'z' or >= '0' and <= '9') slug.Append(c);
            else if (CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark) continue;
            else if (slug.Length > 0 && slug[^1] != '-') slug.Append('-');
            if (slug.Length >= MaxNameLength) break;
        }
        var text = slug.ToString().Trim('-');
        return text.Length == 0 ? "level" : text;
    }

    /// <summary>The title's slug, or the slug with "-2", "-3" ... when the folder or the shipped levels hold it.</summary>
    string FreeName(string title)
    {
        var slug = Slug(title);
        var name = slug;
        for (var n = 2; ShippedNames.Contains(name) || File.Exists(PathOf(name)); n++)
        {
            var suffix = "-" + n.ToString(CultureInfo.InvariantCulture);
            name = slug[..Math.Min(slug.Length, MaxNameLength - suffix.Length)].TrimEnd('-') + suffix;
        }
        return name;
    }

    static bool IsPlayerName(string name) =>
        name.Length is > 0 and <= MaxNameLength && name.All(c => c is >= 'a' and <= 'z' or >= '0' and <= '9' or '-')
        && !ShippedNames.Contains(name);

    string PathOf(string name) => Path.Combine(Folder, name + Extension);

    /// <summary>Writes beside the file and moves it over, so a crash mid-save leaves the old level whole.</summary>
    void WriteInFolder(string name, string text)
    {
        var path = PathOf(name);
        if (Path.GetDirectoryName(path) != Folder) throw new ArgumentException($"'{name}' would leave the levels folder", nameof(name));
        Directory.CreateDirectory(Folder);
        var temp = path + TempExtension;
        File.WriteAllText(temp, text, StrictUtf8);
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>The level a file holds, checked; whatever goes wrong, a <see cref="FormatException"/> with the reason.</summary>
    static LevelData Read(string path, string shown)
    {
        string text;
        try
        {
            var bytes = BoundedFile.ReadAtMost(path, MaxFileBytes);
            if (bytes.Length > MaxFileBytes) throw LevelFile.Refused(shown, $"the file is larger than {MaxFileBytes} bytes, more than any level needs");
            // A byte-order mark from a text editor is no part of the level.
            text = StrictUtf8.GetString(bytes).TrimStart('\uFEFF');
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or DecoderFallbackException or ArgumentException)
        {
            throw LevelFile.Refused(shown, ex is DecoderFallbackException ? "the file is not text (UTF-8)" : ex.Message, ex);
        }
        return Check(text, shown);
    }

    static LevelData Check(string text, string shown)
    {
        var level = LevelFile.Parse(text, shown);
        LevelFile.CheckGrid(level, LevelLibrary.GridsText(), shown);
        return level;
    }
}
