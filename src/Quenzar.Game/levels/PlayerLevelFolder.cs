using System.Text;
using Quenzar.Platform.Files;

namespace Quenzar.Game.levels;

/// <summary>
/// The player's own levels: one file a level in "levels" under the data folder, named by the slug of its title,
/// in the format the game ships and read by the same checks. The editor saves into it (<see cref="Save"/>), a file
/// from anywhere comes in through <see cref="ImportFile"/>, and files a player drops into "import" beside it through
/// <see cref="Import"/>. Nothing here writes outside the folder or takes a shipped level's name, and whatever a file
/// holds, a bad one is a reason, never a crash.
/// </summary>
public sealed class PlayerLevelFolder
{
    public const string FolderName = "levels";
    public const string ImportFolderName = "import";
    public const string Extension = ".json";
    public const string RefusedExtension = ".refused";
    /// <summary>A level file is a few kilobytes; anything far larger is not one, and is not read whole.</summary>
    public const int MaxFileBytes = 256 * 1024;
    const string TempExtension = ".saving";

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // A player's level never goes by a shipped level's name, so no list or record can mistake one for the other.
    static readonly HashSet<string> ShippedNames =
    [
        .. LevelLibrary.DesignedLevels.Select(n => Path.GetFileNameWithoutExtension(LevelLibrary.FileName(n))),
        .. SpecialLevel.All.Select(s => Path.GetFileNameWithoutExtension(s.FileName)),
    ];

    public PlayerLevelFolder(string dataPath)
    {
        LevelsPath = Path.Join(dataPath, FolderName);
        ImportPath = Path.Join(dataPath, ImportFolderName);
    }

    public string LevelsPath { get; }
    public string ImportPath { get; }

    public string FileOf(string slug) => Path.Join(LevelsPath, slug + Extension);

    /// <summary>Every level file in the folder by title, the damaged ones with their reason.</summary>
    public IReadOnlyList<PlayerLevel> List()
    {
        if (!Directory.Exists(LevelsPath)) return [];
        var levels = new List<PlayerLevel>();
        foreach (var file in Directory.EnumerateFiles(LevelsPath, "*" + Extension))
        {
            var slug = Path.GetFileNameWithoutExtension(file);
            try
            {
                levels.Add(new PlayerLevel(slug, Load(slug).Title, null));
            }
            catch (FormatException e)
            {
                levels.Add(new PlayerLevel(slug, slug, e.Message));
            }
        }
        return [.. levels.OrderBy(l => l.Title, StringComparer.CurrentCultureIgnoreCase).ThenBy(l => l.Slug, StringComparer.Ordinal)];
    }

    /// <summary>The level filed under <paramref name="slug"/>, checked; anything wrong is a <see cref="FormatException"/> naming the file.</summary>
    public LevelData Load(string slug)
    {
        var name = slug + Extension;
        if (!LevelSlug.IsSlug(slug))
            throw LevelFile.Refused(name, "a level's file name is lower-case letters, digits and dashes, at most 40 of them");
        return Check(ReadText(FileOf(slug), name), name);
    }

    /// <summary>
    /// Takes in every file in the import folder: a good one moves into the levels under a slug of its title not
    /// yet taken; a bad one stays where it is with a note beside it, "NAME.refused", giving the reason.
    /// </summary>
    public PlayerLevelImport Import()
    {
        var report = new PlayerLevelImport();
        if (!Directory.Exists(ImportPath)) return report;
        Directory.CreateDirectory(LevelsPath);
        foreach (var file in Directory.EnumerateFiles(ImportPath).Where(f => !f.EndsWith(RefusedExtension, StringComparison.Ordinal)).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(file);
            var note = file + RefusedExtension;
            try
            {
                var data = Check(ReadText(file, name), name);
                var slug = FreeSlug(data.Title);
                File.Move(file, FileOf(slug));
                if (File.Exists(note)) File.Delete(note);
                report.Imported.Add(slug);
            }
            catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
            {
                var reason = e is FormatException ? e.Message : PrintableText.Escape($"{name}: {e.Message}", PrintableText.MessageLength);
                WholeFile.Write(note, Encoding.UTF8.GetBytes(reason + "\n"));
                report.Refused.Add((name, reason));
            }
        }
        return report;
    }

    /// <summary>
    /// Writes the level, checked, under <paramref name="slug"/> when given (saving again over the player's own file),
    /// else under a new slug of its title; returns the slug. A level that fails a check is refused with a
    /// <see cref="FormatException"/> and nothing is written.
    /// </summary>
    public string Save(LevelData level, string? slug = null)
    {
        if (slug is not null && (!LevelSlug.IsSlug(slug) || ShippedNames.Contains(slug)))
            throw new ArgumentException($"'{slug}' is not a name for a level of the player's", nameof(slug));
        slug ??= FreeSlug(level.Title);
        var text = editor.LevelFileWriter.Write(level);
        Check(text, slug + Extension);
        WriteInFolder(slug, text);
        return slug;
    }

    /// <summary>
    /// Copies a level file from anywhere into the folder under a new slug of its title, once it reads and checks;
    /// returns the slug. A file that does not is refused with a <see cref="FormatException"/> giving the reason.
    /// </summary>
    public string ImportFile(string path)
    {
        var name = Path.GetFileName(path);
        var level = Check(ReadText(path, name), name);
        var slug = FreeSlug(level.Title);
        WriteInFolder(slug, editor.LevelFileWriter.Write(level));
        return slug;
    }

    /// <summary>The title's slug, numbered "-2", "-3" … while the folder or the shipped levels hold it.</summary>
    string FreeSlug(string title) => LevelSlug.Unique(title, s => ShippedNames.Contains(s) || File.Exists(FileOf(s)));

    /// <summary>Writes beside the file and moves it over, so a crash mid-save leaves the old level whole.</summary>
    void WriteInFolder(string slug, string text)
    {
        Directory.CreateDirectory(LevelsPath);
        var path = FileOf(slug);
        var temp = path + TempExtension;
        File.WriteAllText(temp, text, StrictUtf8);
        File.Move(temp, path, overwrite: true);
    }

    static LevelData Check(string json, string name)
    {
        var data = LevelFile.Parse(json, name);
        LevelFile.CheckGrid(data, LevelLibrary.GridsText(), name);
        return data;
    }

    static string ReadText(string path, string name)
    {
        byte[] bytes;
        try
        {
            bytes = BoundedFile.ReadAtMost(path, MaxFileBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw LevelFile.Refused(name, "the file cannot be read: " + e.Message, e);
        }
        if (bytes.Length > MaxFileBytes) throw LevelFile.Refused(name, $"the file is larger than {MaxFileBytes / 1024} KB, far more than a level");
        try
        {
            // A byte-order mark from a text editor is no part of the level.
            return StrictUtf8.GetString(bytes).TrimStart('\uFEFF');
        }
        catch (DecoderFallbackException e)
        {
            throw LevelFile.Refused(name, "the file is not UTF-8 text", e);
        }
    }
}
