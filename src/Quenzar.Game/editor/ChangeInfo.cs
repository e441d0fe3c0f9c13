using Quenzar.Game.levels;

namespace Quenzar.Game.editor;

/// <summary>The level's name, tune and backdrop; none for the tune or backdrop gives the standard one.</summary>
public sealed record ChangeInfo(string Title, string? Music, string? Backdrop) : ILevelEdit
{
    public LevelData Apply(LevelData level) => level with { Title = Title, Music = Music, Backdrop = Backdrop };
}
