/*
 * Builds label text by joining a prefix, picked by a switch on the device language, to the numbers
 * the caller passes; it keeps no state, so UIManager must call again whenever a number or the
 * language changes.
 */
using Quenzar.Platform.Device;

namespace Quenzar.Game.playfield;

/// <summary>The play screen's three labels in the languages the game speaks there; English for the rest.</summary>
public static class PlayScreenTexts
{
    /// <summary>
    /// Each prefix carries its own colon and trailing space, because Lives appends the number
    /// directly.
    /// </summary>
    public static string LivesPrefix(DeviceLanguage language) => language switch
    {
        DeviceLanguage.Dutch => "Leeft: ",
        DeviceLanguage.French => "Vies: ",
        DeviceLanguage.German => "Lebt: ",
        DeviceLanguage.Italian => "Vive: ",
        DeviceLanguage.Polish => "Zyje: ",
        DeviceLanguage.Portuguese => "Vive: ",
        DeviceLanguage.Spanish => "Vidas: ",
        _ => "Lives: ",
    };

    /// <summary>
    /// The trailing space ends up just before the line break that Target inserts.
    /// </summary>
    public static string TargetPrefix(DeviceLanguage language) => language switch
    {
        DeviceLanguage.Dutch => "Doelwit: ",
        DeviceLanguage.French => "Cible: ",
        DeviceLanguage.German => "Ziel: ",
        DeviceLanguage.Italian => "Obiettivo: ",
        DeviceLanguage.Polish => "Cel: ",
        DeviceLanguage.Portuguese => "Alvo: ",
        DeviceLanguage.Spanish => "Objetivo: ",
        _ => "Target: ",
    };

    /// <summary>
    /// Italian has no arm here, unlike in the other two prefixes, and gets "L: " from the default.
    /// </summary>
    public static string LevelPrefix(DeviceLanguage language) => language switch
    {
        DeviceLanguage.Dutch or DeviceLanguage.French or DeviceLanguage.Portuguese or DeviceLanguage.Spanish => "N: ",
        DeviceLanguage.German => "E: ",
        DeviceLanguage.Polish => "P: ",
        _ => "L: ",
    };

    /// <summary>
    /// The count is not clamped: Spanish with 3 gives "Vidas: 3", and zero is written as 0.
    /// </summary>
    public static string Lives(DeviceLanguage language, int lives) => LivesPrefix(language) + lives;

    /// <summary>The target label: its prefix on one line, "left / total" on the next.</summary>
    public static string Target(DeviceLanguage language, int left, int total) =>
        $"{TargetPrefix(language)}\n{left} / {total}";

    /// <summary>
    /// German with level 7 gives "E: 7".
    /// </summary>
    public static string Level(DeviceLanguage language, int level) => LevelPrefix(language) + level;
}
