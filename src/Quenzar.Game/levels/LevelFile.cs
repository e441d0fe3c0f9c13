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
    public const int MaxCannons = 2;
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
            data = JsonSerializer.Deserialize<LevelData>(json, Options);
        }
        catch (JsonException ex)
        {
            throw Refused(source, ex.Message, ex);
        }
        if (data is null) throw Refused(source, "the file holds no level");
        var problem = Check(data);
        if (problem is not null) throw Refused(source, problem);
        return data;
    }

    /// <summary>
    /// Checks that a level built from a grid names one that <paramref name="gridsText"/> (the grid file) holds,
    /// and that the level has something to break. Throws <see cref="FormatException"/> naming the level's file.
    /// </summary>
    public static void CheckGrid(LevelData data, string gridsText, string source)
    {
        if (data.Grid is not { } grid) return;
        var builder = new BricksManager();
        var grids = BrickGrids.Parse(gridsText, builder.maxRows, builder.maxCols, out _);
        if (grid >= grids.Count)
            throw Refused(source, grids.Count == 0 ? $"{GridsFileName} holds no grids" : $"{GridsFileName} has no grid {grid}; its grids are 0 to {grids.Count - 1}");
        if (CountTargets(data.Bricks) > 0) return;
        foreach (var cell in grids[grid])
            if (cell > 0) return;
        throw Refused(source, $"grid {grid} of {GridsFileName} has no bricks, and the level none of its own");
    }

    /// <summary>The file's name and the reason, with anything the file held that a terminal would obey escaped.</summary>
    static FormatException Refused(string source, string reason, Exception? inner = null) =>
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

    static string? Check(LevelData d)
    {
        if (HasNull(d.Bricks.Rows) || HasNull(d.Guns) || HasNull(d.Cannons) || HasNull(d.Pads)) return "a list holds a null";
        if (d.Lives < 1) return "a level needs at least one life";
        // JSON has no infinity, but a number too large for a float reads as one.
        if (!float.IsFinite(d.SafetyBarSeconds)) return "safetyBarSeconds must be a finite number";
        if (d.SafetyBarSeconds < 0) return "the safety bar's seconds cannot be negative";
        var capsules = d.Capsules;
        if (capsules.GoodChance is < 0 or > 100 || capsules.BadChance is < 0 or > 100) return "capsule chances are percentages, 0 to 100";
        if (capsules.GoodChance > 0 && capsules.Good.Count == 0) return "a good-capsule chance needs good capsules";
        if (capsules.BadChance > 0 && capsules.Bad.Count == 0) return "a bad-capsule chance needs bad capsules";
        if (!float.IsFinite(d.Bricks.Top)) return "the bricks' top must be a finite number";
        for (var r = 0; r < d.Bricks.Rows.Count; r++)
        {
            var row = d.Bricks.Rows[r];
            if (row.Length > BrickLayout.Columns) return $"brick row {r + 1} has {row.Length} cells; the field has {BrickLayout.Columns} columns";
            var y = d.Bricks.CellCentre(r, 0).Y;
            if (!(y < Field.CeilingInnerY && y > Field.PaddleY + Field.PaddleSize.Y / 2)) return $"brick row {r + 1} stands outside the field above the paddle";
            try
            {
                foreach (var c in row) BrickCell.Parse(c);
            }
            catch (FormatException ex)
            {
                return $"brick row {r + 1}: {ex.Message}";
            }
        }
        if (d.Grid is null && CountTargets(d.Bricks) == 0) return "the level has nothing to break";
        if (d.Grid is < 0) return "grid numbers start at 0";
        if (d.Cannons.Count > MaxCannons) return $"a level has at most {MaxCannons} laser cannons";
        foreach (var cannon in d.Cannons)
        {
            if (!float.IsFinite(cannon.Y)) return "a laser cannon's y must be a finite number";
            if (!InField(0, cannon.Y)) return $"a laser cannon at y = {Number(cannon.Y)} stands outside the field";
        }
        var fieldWidth = 2 * Field.WallInnerX;
        foreach (var pad in d.Pads)
        {
            if (!float.IsFinite(pad.X)) return "a pad's x must be a finite number";
            if (!float.IsFinite(pad.Y)) return "a pad's y must be a finite number";
            if (!float.IsFinite(pad.Force)) return "a pad's force must be a finite number";
            if (!InField(pad.X, pad.Y)) return $"a pad at ({Number(pad.X)}, {Number(pad.Y)}) stands outside the field";
            if (!(pad.Width > 0) || pad.Width > fieldWidth) return $"a pad needs a width above 0 and at most {Number(fieldWidth)} wide, the field's width";
        }
        foreach (var gun in d.Guns)
        {
            if (!float.IsFinite(gun.X)) return "a gun's x must be a finite number";
            if (!float.IsFinite(gun.Pause)) return "a gun's pause must be a finite number";
            if (!InField(gun.X, 0)) return $"a gun at x = {Number(gun.X)} stands outside the field";
            if (gun.Threshold < 0 || !(gun.Pause > 0)) return "a gun needs a threshold of 0 or more and a pause above 0";
        }
        return null;
    }

    /// <summary>Between the walls' inner faces, and between the line under the paddle and the ceiling.</summary>
    static bool InField(float x, float y) =>
        Math.Abs(x) <= Field.WallInnerX && y > Field.DeathWallY && y < Field.CeilingInnerY;

    static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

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
