namespace Quenzar.Game.paths;

/// <summary>
/// The labels the profile writes whenever the player's score, coins or level change, in whichever scene shows
/// them: the levels do, along their top.
/// </summary>
public static class ProfilePaths
{
    public const string ScoreLabel = LevelPaths.Hud + "/puntuacionJugadorText";
    public const string CoinsLabel = LevelPaths.Hud + "/monedasText";
    public const string LevelLabel = LevelPaths.HudPanel + "/nivelJugador/nivelJugadorText";
}
