namespace Quenzar.Game.editor;

/// <summary>The placed things and brick cells picked in the editor, the ones a copy, a mirror or an erase acts on.</summary>
public sealed record Selection(IReadOnlyList<PartRef> Parts, IReadOnlyList<CellRef> Cells)
{
    public static readonly Selection Empty = new([], []);

    public bool IsEmpty => Parts.Count == 0 && Cells.Count == 0;
}
