using Quenzar.Game.levels;

namespace Quenzar.Game.editor;

/// <summary>Takes placed things out of their lists; the ones after them move up.</summary>
public sealed record EraseParts(IReadOnlyList<PartRef> Parts) : ILevelEdit
{
    public LevelData Apply(LevelData level)
    {
        foreach (var group in Parts.GroupBy(p => p.List))
        {
            var gone = group.Select(p => p.Index).ToHashSet();
            level = PartLists.With(level, group.Key, PartLists.Items(level, group.Key).Where((_, i) => !gone.Contains(i)));
        }
        return level;
    }
}
