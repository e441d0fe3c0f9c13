using Quenzar.Game.levels;

namespace Quenzar.Game.editor;

/// <summary>Takes placed things through a <see cref="PlaneMap"/> where they stand in their lists: dragging them, or mirroring them.</summary>
public sealed record MapParts(IReadOnlyList<PartRef> Parts, PlaneMap Map) : ILevelEdit
{
    public LevelData Apply(LevelData level)
    {
        foreach (var group in Parts.GroupBy(p => p.List))
        {
            var moved = group.Select(p => p.Index).ToHashSet();
            level = PartLists.With(level, group.Key, PartLists.Items(level, group.Key).Select((part, i) => moved.Contains(i) ? PartGeometry.Map(part, Map) : part));
        }
        return level;
    }
}
