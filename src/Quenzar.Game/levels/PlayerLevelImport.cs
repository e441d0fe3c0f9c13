namespace Quenzar.Game.levels;

/// <summary>What one import did: the slugs the good files were filed under, and each refused file with its reason.</summary>
public sealed class PlayerLevelImport
{
    public List<string> Imported { get; } = [];
    public List<(string File, string Reason)> Refused { get; } = [];
}
