using Quenzar.Game.levels;

namespace Quenzar.Game.editor;

/// <summary>Puts a copy down shifted by whole rows and columns: its bricks over the cells there, its things added with the same shift.</summary>
public sealed record PasteClip(Clip Clip, int Rows, int Columns) : ILevelEdit
{
    public LevelData Apply(LevelData level)
    {
        var map = PlaneMap.ByCells(Rows, Columns);
        var cells = Clip.Cells.Select(p => p with { Cell = new CellRef(p.Cell.Row + Rows, p.Cell.Column + Columns) }).ToList();
        level = new PaintCells(cells).Apply(level);
        return new PlaceParts([.. Clip.Parts.Select(p => PartGeometry.Map(p, map))]).Apply(level);
    }
}
