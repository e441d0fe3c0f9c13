using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenzar.Game.levels;

/// <summary>
/// Reads a level file (JSON, comments allowed) and checks it, so a mistyped name or an impossible value fails
/// with the file and the reason instead of building a broken level.
/// </summary>
public static class LevelFile
{
    public const int MaxCannons = 2;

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
            throw new FormatException($"{source}: {ex.Message}", ex);
        }
        if (data is null) throw new FormatException($"{source}: the file holds no level");
        var problem = Check(data);
        if (problem is not null) throw new FormatException($"{source}: {problem}");
        return data;
    }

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
        if (d.SafetyBarSeconds < 0) return "the safety bar's seconds cannot be negative";
        var capsules = d.Capsules;
        if (capsules.GoodChance is < 0 or > 100 || capsules.BadChance is < 0 or > 100) return "capsule chances are percentages, 0 to 100";
        if (capsules.GoodChance > 0 && capsules.Good.Count == 0) return "a good-capsule chance needs good capsules";
        if (capsules.BadChance > 0 && capsules.Bad.Count == 0) return "a bad-capsule chance needs bad capsules";
        for (var r = 0; r < d.Bricks.Rows.Count; r++)
        {
            var row = d.Bricks.Rows[r];
            if (row.Length > BrickLayout.Columns) return $"brick row {r + 1} has {row.Length} cells; the field has {BrickLayout.Columns} columns";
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
        foreach (var pad in d.Pads)
            if (!(pad.Width > 0)) return "a pad needs a width above 0";
        foreach (var gun in d.Guns)
            if (gun.Threshold < 0 || !(gun.Pause > 0)) return "a gun needs a threshold of 0 or more and a pause above 0";
        return null;
    }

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
