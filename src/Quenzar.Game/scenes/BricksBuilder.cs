/*
 * Check rejects unusable brick data with a message, or returns null, while Build creates the
 * bricks and adds both sources' target counts to the stage.
 */
using Quenzar.Game.levels;

namespace Quenzar.Game.scenes;

/// <summary>The level's bricks: its own rows under "bricks", then the grid it names, if any.</summary>
internal sealed class BricksBuilder : ILevelPart
{
    static readonly PlayfieldLayout Field = PlayfieldLayout.Standard;

    public string? Check(LevelData d)
    {
        if (!float.IsFinite(d.Bricks.Top)) return "the bricks' top must be a finite number";
        for (var r = 0; r < d.Bricks.Rows.Count; r++)
        {
            var row = d.Bricks.Rows[r];
            if (row.Length > BrickLayout.Columns) return $"brick row {r + 1} has {row.Length} cells; the field has {BrickLayout.Columns} columns";
            // Column 0 stands for the whole row; the negated test also rejects a NaN height.
            var y = d.Bricks.CellCentre(r, 0).Y;
            if (!(y < Field.CeilingInnerY && y > Field.PaddleY + Field.PaddleSize.Y / 2)) return $"brick row {r + 1} stands outside the field above the paddle";
            try
            {
                // Parse runs only for its FormatException, which becomes a message with the row
                // counted from 1.
                foreach (var c in row) BrickCell.Parse(c);
            }
            catch (FormatException ex)
            {
                return $"brick row {r + 1}: {ex.Message}";
            }
        }
        // Rows without targets pass if a grid is named; a negative one falls through to the next
        // test.
        if (d.Grid is null && LevelFile.CountTargets(d.Bricks) == 0) return "the level has nothing to break";
        if (d.Grid is < 0) return "grid numbers start at 0";
        return null;
    }

    public void Build(LevelStage stage)
    {
        var e = stage.Engine;
        var bricks = e.CreateObject("bricks", stage.Field);
        // Adds targets, not bricks placed.
        stage.AddTargets(BrickBuilder.PlaceRows(e, bricks, stage.Data.Bricks));
        if (stage.Data.Grid is { } grid) stage.AddTargets(GridBricks.Build(e, grid));
    }
}
