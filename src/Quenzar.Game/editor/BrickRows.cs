using Quenzar.Game.levels;

namespace Quenzar.Game.editor;

/// <summary>Reading and painting cells of the brick rows. Painted rows come out ten cells wide, as the shipped ones are.</summary>
public static class BrickRows
{
    public const char Empty = '.';

    public static char At(BrickLayout bricks, CellRef cell) =>
        cell.Row >= 0 && cell.Row < bricks.Rows.Count && cell.Column >= 0 && cell.Column < bricks.Rows[cell.Row].Length
            ? bricks.Rows[cell.Row][cell.Column]
            : Empty;

    /// <summary>The rows with the cells painted; a cell off the ten columns or above the first row is left out.</summary>
    public static BrickLayout Paint(BrickLayout bricks, IEnumerable<CellPaint> paints)
    {
        var rows = bricks.Rows.Select(r => r.PadRight(BrickLayout.Columns, Empty).ToCharArray()).ToList();
        foreach (var (cell, brick) in paints)
        {
            if (cell.Row < 0 || cell.Column is < 0 or >= BrickLayout.Columns) continue;
            // A character that is no brick is refused here, not later when the file is read.
            BrickCell.Parse(brick);
            while (rows.Count <= cell.Row) rows.Add(new string(Empty, BrickLayout.Columns).ToCharArray());
            rows[cell.Row][cell.Column] = brick == ' ' ? Empty : brick;
        }
        return bricks with { Rows = [.. rows.Select(r => new string(r))] };
    }
}
