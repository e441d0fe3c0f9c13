using Quenzar.Game.levels;

namespace Quenzar.Game.editor;

/// <summary>
/// Mirrors a selection left to right about the field's centre line: its things, the cells they name, and its
/// bricks, which swap with the cells across the line. Swapping loses no brick, so a second mirror puts back
/// whatever the first one covered.
/// </summary>
public sealed record MirrorSelection(Selection Selection) : ILevelEdit
{
    public LevelData Apply(LevelData level)
    {
        var swapped = Selection.Cells.Concat(Selection.Cells.Select(Mirrored)).Distinct()
            .Select(c => new CellPaint(c, BrickRows.At(level.Bricks, Mirrored(c))))
            .ToList();
        level = new PaintCells(swapped).Apply(level);
        return new MapParts(Selection.Parts, PlaneMap.LeftRight).Apply(level);
    }

    /// <summary>The selection after the mirror: the same things, and the cells the selected bricks went to.</summary>
    public Selection After => Selection with { Cells = [.. Selection.Cells.Select(Mirrored)] };

    static CellRef Mirrored(CellRef cell)
    {
        var (row, column) = PlaneMap.LeftRight.Cell(cell.Row, cell.Column);
        return new CellRef(row, column);
    }
}
