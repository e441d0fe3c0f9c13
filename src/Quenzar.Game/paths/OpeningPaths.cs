namespace Quenzar.Game.paths;

/// <summary>
/// What the clearer of a level's start puts away besides the start panel's rails: the entry of a level that opens
/// without a panel, and the rails of two more panels, which a level of ours does not lay.
/// </summary>
public static class OpeningPaths
{
    public const string PanelLessEntry = LevelPaths.StartSelector + "/inicioSinCartel";
    public const string StartRails2 = LevelPaths.StartRails + "2";
    public const string StartRails3 = LevelPaths.StartRails + "3";
}
