namespace Quenzar.Game.levels;

/// <summary>
/// A level played from the menu's special levels and not from the level list: it has a scene and a file of its
/// own, earns no stars and unlocks nothing, and its end board leads back to the menu. The demonstration level's
/// board adds no bonus; the St Patrick level's board names it and adds its bonus like any level's. Neither grants
/// a start panel's prize: the demonstration asks whether the player is ready, the St Patrick level starts at once.
/// </summary>
public sealed record SpecialLevel(string SceneName, string FileName, bool Demo, bool StPatrick, LevelOpening Opening)
{
    public static readonly SpecialLevel Demonstration = new("nivelDemo", "demo.json", Demo: true, StPatrick: false, LevelOpening.Question);
    public static readonly SpecialLevel SaintPatrick = new("nivelStPatrick", "stpatrick.json", Demo: false, StPatrick: true, LevelOpening.AtOnce);

    public static IReadOnlyList<SpecialLevel> All { get; } = [Demonstration, SaintPatrick];

    /// <summary>The scene that plays the player's level last chosen in "My levels".</summary>
    public const string PlayerSceneName = "miNivel";

    /// <summary>The file name, without ".json", of the player's level this is; null for the game's own.</summary>
    public string? PlayerSlug { get; init; }

    /// <summary>
    /// A player's level from the levels folder of the data folder: it opens at once, as a start panel's prize is
    /// not a thing to earn again and again on a level of one's own making.
    /// </summary>
    public static SpecialLevel Player(string slug) =>
        new(PlayerSceneName, slug + PlayerLevelFolder.Extension, Demo: false, StPatrick: false, LevelOpening.AtOnce) { PlayerSlug = slug };
}
