using Quenzar.Game.levels;

namespace Quenzar.Game.editor;

/// <summary>Adds placed things, each at the end of its list.</summary>
public sealed record PlaceParts(IReadOnlyList<object> Parts) : ILevelEdit
{
    public LevelData Apply(LevelData level)
    {
        foreach (var part in Parts)
        {
            var list = PartLists.ListOf(part);
            level = PartLists.With(level, list, PartLists.Items(level, list).Append(part));
        }
        return level;
    }
}
