using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Quenzar.Game.playfield;
using Quenzar.Game.scenes;
using Quenzar.Platform.Files;

namespace Quenzar.Game.levels;

/// <summary>
/// Reads a level file (JSON, comments allowed) and checks it, so a mistyped name or an impossible value fails
/// with the file and the reason instead of building a broken level. Whatever the file holds, a
/// <see cref="FormatException"/> is all that comes out, and its message is one printable line.
/// </summary>
public static class LevelFile
{
    public const string GridsFileName = LevelLibrary.GridsResource + ".txt";

    static readonly PlayfieldLayout Field = PlayfieldLayout.Standard;

    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        // A null where a value belongs is refused with the file's name rather than failing later.
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    public static LevelData Parse(string json, string source)
    {
        LevelData? data;
        try
        {
            data = Deserialize(json);
        }
        catch (JsonException ex)
        {
            throw Refused(source, ex.Message, ex);
        }
        if (data is null) throw Refused(source, NoLevel);
        var problem = Check(data);
        if (problem is not null) throw Refused(source, problem);
        return data;
    }

    internal const string NoLevel = "the file holds no level";

    /// <summary>The file's records, unchecked; a <see cref="JsonException"/> says where the text went wrong.</summary>
    internal static LevelData? Deserialize(string json) => JsonSerializer.Deserialize<LevelData>(json, Options);

    /// <summary>
    /// The checks one by one in the order a file is checked: what every level needs, then each part's. The first
    /// with a complaint is the one <see cref="Parse"/> refuses with.
    /// </summary>
    internal static IEnumerable<Func<LevelData, string?>> Checks() =>
        [CheckEveryLevel, .. LevelParts.All.Select(part => (Func<LevelData, string?>)part.Check)];

    /// <summary>
    /// Checks that a level built from a grid names one that <paramref name="gridsText"/> (the grid file) holds,
    /// and that the level has something to break. Throws <see cref="FormatException"/> naming the level's file.
    /// </summary>
    public static void CheckGrid(LevelData data, string gridsText, string source)
    {
        if (GridProblem(data, gridsText) is { } problem) throw Refused(source, problem);
    }

    /// <summary>What is wrong with the grid a level names, or null; see <see cref="CheckGrid"/>.</summary>
    internal static string? GridProblem(LevelData data, string gridsText)
    {
        if (data.Grid is not { } grid) return null;
        var builder = new BricksManager();
        var grids = BrickGrids.Parse(gridsText, builder.maxRows, builder.maxCols, out _);
        if (grid >= grids.Count)
            return grids.Count == 0 ? $"{GridsFileName} holds no grids" : $"{GridsFileName} has no grid {grid}; its grids are 0 to {grids.Count - 1}";
        if (CountTargets(data.Bricks) > 0) return null;
        foreach (var cell in grids[grid])
            if (cell > 0) return null;
        return $"grid {grid} of {GridsFileName} has no bricks, and the level none of its own";
    }

    /// <summary>The file's name and the reason, with anything the file held that a terminal would obey escaped.</summary>
    internal static FormatException Refused(string source, string reason, Exception? inner = null) =>
        new(PrintableText.Escape($"{source}: {reason}", PrintableText.MessageLength), inner);

    /// <summary>The cells of every row, top row first; empty cells are null.</summary>
    public static BrickCell?[][] Cells(BrickLayout layout)
    {
        var rows = new BrickCell?[layout.Rows.Count][];
        for (var r = 0; r < rows.Length; r++)
        {
            var text = layout.Rows[r];
            var cells = new BrickCell?[text.Length];
            for (var c = 0; c < text.Length; c++) cells[c] = BrickCell.Parse(text[c]);
            rows[r] = cells;
        }
        return rows;
    }

    /// <summary>What every level needs, then each part's own piece of the file.</summary>
    static string? Check(LevelData d)
    {
        foreach (var check in Checks())
            if (check(d) is { } problem) return problem;
        return null;
    }

    static string? CheckEveryLevel(LevelData d)
    {
        if (HasNull(d.Bricks.Rows) || HasNull(d.Guns) || HasNull(d.Cannons) || HasNull(d.Pads) || HasNull(d.Enemies)
            || HasNull(d.Cages) || HasNull(d.Lanterns) || HasNull(d.Walkers) || HasNull(d.Posts) || HasNull(d.Portals)
            || HasNull(d.Orbs) || HasNull(d.Movers) || HasNull(d.Decorations) || HasNull(d.Mechanisms))
            return "a list holds a null";
        if (d.Lives < 1) return "a level needs at least one life";
        return null;
    }

    /// <summary>Between the walls' inner faces, and between the line under the paddle and the ceiling.</summary>
    internal static bool InField(float x, float y) =>
        Math.Abs(x) <= Field.WallInnerX && y > Field.DeathWallY && y < Field.CeilingInnerY;

    /// <summary>What is wrong with a [row, column] reference to a cell of the brick rows, or null when it names a placed cell.</summary>
    internal static string? CellProblem(BrickLayout layout, int[]? cell, string what)
    {
        if (cell is not { Length: 2 }) return $"{what} needs a cell as [row, column]";
        var (row, column) = (cell[0], cell[1]);
        if (row < 0 || row >= layout.Rows.Count || column < 0 || column >= layout.Rows[row].Length || BrickCell.Parse(layout.Rows[row][column]) is null)
            return $"{what} names the cell [{row}, {column}], where the brick rows place nothing (rows and columns count from 0)";
        return null;
    }

    internal static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    static bool HasNull<T>(IReadOnlyList<T> items) where T : class
    {
        foreach (var item in items)
            if (item is null) return true;
        return false;
    }

    public static int CountTargets(BrickLayout layout)
    {
        var count = 0;
        foreach (var row in Cells(layout))
            foreach (var cell in row)
                if (cell is { IsTarget: true }) count++;
        return count;
    }
}
