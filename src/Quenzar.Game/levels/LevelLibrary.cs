using System.Reflection;

namespace Quenzar.Game.levels;

/// <summary>
/// The level files shipped inside the game, one a level. Levels 20, 40, 60, 80 and 100 are the boss fights,
/// bosses 1 to 5 in that order (<see cref="BossLevels"/>). A level without its file is refused like a file with a
/// mistake.
/// </summary>
public static class LevelLibrary
{
    const string Prefix = "levels/";
    public const string GridsResource = "levels";

    static readonly Assembly Source = typeof(LevelLibrary).Assembly;

    static readonly Lazy<int[]> Designed = new(FindDesigned);

    /// <summary>The levels that have a file of their own, in order.</summary>
    public static IReadOnlyList<int> DesignedLevels => Designed.Value;

    public static string FileName(int level) => $"level{level:D2}.json";

    /// <summary>The level's file, checked, together with the grid it names; a mistake in either is a <see cref="FormatException"/> naming the file.</summary>
    public static LevelData Load(int level)
    {
        if (level < 1) throw new ArgumentOutOfRangeException(nameof(level), level, "Levels start at 1.");
        return Read(FileName(level));
    }

    /// <summary>A special level's file, checked like a numbered level's.</summary>
    public static LevelData Load(SpecialLevel level) => Read(level.FileName);

    static LevelData Read(string file)
    {
        var data = LevelFile.Parse(ReadText(Prefix + file) ?? throw LevelFile.Refused(file, "the game holds no such level file"), file);
        LevelFile.CheckGrid(data, GridsText(), file);
        return data;
    }

    /// <summary>The text of the brick grids read by the grid builder.</summary>
    public static string GridsText() => ReadText(GridsResource + ".txt")
        ?? throw new InvalidOperationException("The game was built without its brick grids.");

    static string? ReadText(string name)
    {
        using var stream = Source.GetManifestResourceStream(name);
        if (stream is null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    static int[] FindDesigned() =>
        [.. Enumerable.Range(1, QuenzarSetup.LevelCount).Where(n => Source.GetManifestResourceInfo(Prefix + FileName(n)) is not null)];
}
