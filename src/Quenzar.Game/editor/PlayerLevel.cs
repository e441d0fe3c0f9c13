using Quenzar.Game.levels;

namespace Quenzar.Game.editor;

/// <summary>
/// One file of the player's levels folder: its name without ".json" (what its records are kept under), and the level
/// it holds, or why it could not be read or checked.
/// </summary>
public sealed record PlayerLevel(string Name, LevelData? Level, string? Damage)
{
    public string FileName => Name + PlayerLevels.Extension;
    public string Title => Level is { Title: { Length: > 0 } title } ? title : Name;
    public bool IsDamaged => Level is null;
}
