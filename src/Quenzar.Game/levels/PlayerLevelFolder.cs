using System.Text;
using Quenzar.Platform.Files;

namespace Quenzar.Game.levels;

/// <summary>
/// The player's own levels: one file a level in "levels" under the data folder, named by the slug of its title,
/// in the format the game ships and read by the same checks. Files a player drops into "import" beside it come in
/// through <see cref="Import"/>. Whatever a file holds, a bad one is a reason, never a crash.
/// </summary>
public sealed class PlayerLevelFolder
{
    public const string FolderName = "levels";
    public const string ImportFolderName = "import";
    public const string Extension = ".json";
    public const string RefusedExtension = ".refused";
    /// <summary>A level file is a few kilobytes; anything far larger is not one, and is not read whole.</summary>
    public const int MaxFileBytes = 1 << 20;

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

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
                var slug = LevelSlug.Unique(data.Title, s => File.Exists(FileOf(s)));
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
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException e)
        {
            throw LevelFile.Refused(name, "the file is not UTF-8 text", e);
        }
    }
}
