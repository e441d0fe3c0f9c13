using System.Reflection;

namespace Quenzar.Game.levels;

/// <summary>
/// The level files shipped inside the game. A level without a file of its own plays the layout of the designed
/// level it falls on when the designed ones are repeated (11 plays 1, 12 plays 2 …) under its own number.
/// </summary>
public static class LevelLibrary
{
    const string Prefix = "levels/";
    public const string GridsResource = "levels";

    static readonly Assembly Source = typeof(LevelLibrary).Assembly;
    static readonly Lazy<int> Designed = new(CountDesigned);

    /// <summary>How many levels have a file of their own: 1 to this number.</summary>
    public static int DesignedCount => Designed.Value;

    public static string FileName(int level) => $"level{level:D2}.json";

    /// <summary>The level's file, checked, together with the grid it names; a mistake in either is a <see cref="FormatException"/> naming the file.</summary>
    public static LevelData Load(int level)
    {
        if (level < 1) throw new ArgumentOutOfRangeException(nameof(level), level, "Levels start at 1.");
        var designed = DesignedCount;
        if (designed == 0) throw new InvalidOperationException("The game was built without its level files.");
        var file = FileName((level - 1) % designed + 1);
        var data = LevelFile.Parse(ReadText(Prefix + file)!, file);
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

    static int CountDesigned()
    {
        var count = 0;
        while (Source.GetManifestResourceInfo(Prefix + FileName(count + 1)) is not null) count++;
        return count;
    }
}
