using Quenzar.Game.levels;

namespace Quenzar.Game.editor;

/// <summary>Gives a placed thing new settings: the part is replaced by <see cref="Part"/>, a record of the same kind.</summary>
public sealed record ChangePart(PartRef Target, object Part) : ILevelEdit
{
    public LevelData Apply(LevelData level)
    {
        if (PartLists.ListOf(Part) != Target.List) throw new ArgumentException($"a {Part.GetType().Name} cannot stand in {Target.List}", nameof(Part));
        return PartLists.With(level, Target.List, PartLists.Items(level, Target.List).Select((p, i) => i == Target.Index ? Part : p));
    }
}
