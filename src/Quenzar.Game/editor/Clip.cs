namespace Quenzar.Game.editor;

/// <summary>What a copy took: the placed things and the bricks of the selection, ready to paste anywhere.</summary>
public sealed record Clip(IReadOnlyList<object> Parts, IReadOnlyList<CellPaint> Cells)
{
    public static readonly Clip Empty = new([], []);
}
