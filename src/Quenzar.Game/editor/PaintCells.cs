using Quenzar.Game.levels;

namespace Quenzar.Game.editor;

/// <summary>Places or erases bricks: each cell gets its character.</summary>
public sealed record PaintCells(IReadOnlyList<CellPaint> Cells) : ILevelEdit
{
    public LevelData Apply(LevelData level) => level with { Bricks = BrickRows.Paint(level.Bricks, Cells) };
}
