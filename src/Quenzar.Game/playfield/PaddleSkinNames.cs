namespace Quenzar.Game.playfield;

/// <summary>The paddle's sprite names by chosen skin (0 to 5) and look; retro levels add "_R".</summary>
public static class PaddleSkinNames
{
    public const int Normal = 0;
    public const int GreenLaser = 1;
    public const int RedLaser = 2;

    const string RetroSuffix = "_R";

    static readonly string[][] Names =
    [
        ["paddle_azul", "paddle_verde", "paddle_rojo"],
        ["paddle_cat_normal", "paddle_cat_verde", "paddle_cat_rojo"],
        ["paddle_droid_normal", "paddle_droid_verde", "paddle_droid_rojo"],
        ["paddle_joker_normal", "paddle_joker_verde", "paddle_joker_rojo"],
        ["paddle_pika_normal", "paddle_pika_verde", "paddle_pika_rojo"],
        ["paddle_pride_normal", "paddle_pride_verde", "paddle_pride_rojo"],
    ];

    /// <summary>The lock effect's three stages, the same for every skin and never retro.</summary>
    public static readonly string[] LockStages = ["paddle_amarillo_3", "paddle_amarillo_2", "paddle_amarillo_1"];

    /// <summary>The sprite's name, or null for a skin number outside 0 to 5 (the sprite then stays as it is).</summary>
    public static string? Name(int paddleSelect, int look, bool retro)
    {
        if (paddleSelect < 0 || paddleSelect >= Names.Length) return null;
        var name = Names[paddleSelect][look];
        return retro ? name + RetroSuffix : name;
    }
}
