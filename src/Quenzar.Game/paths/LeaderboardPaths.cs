namespace Quenzar.Game.paths;

/// <summary>The leaderboard screen over the menu: its button, the entry view, the table and the notices on it.</summary>
public static class LeaderboardPaths
{
    public const string MenuButton = "CanvasMenu/leaderboard";

    public const string Canvas = "CanvasLeaderboard";
    /// <summary>Says the board is this computer's own, when no server keeps it.</summary>
    public const string Local = Canvas + "/local";

    public const string Score = Canvas + "/puntuacion";
    public const string ScoreValue = Score + "/valor";
    public const string NameField = Canvas + "/nombre";
    public const string NameInput = NameField + "/campo";
    public const string NameReason = NameField + "/motivo";
    public const string Access = Canvas + "/acceso";
    public const string Hand = Canvas + "/mano";

    public const string Table = Canvas + "/tabla";
    public const string Rows = Table + "/filas";
    public const string Offline = Table + "/sinConexion";
    public const string Kept = Table + "/pendiente";

    public const string Back = Canvas + "/volver";
    public const string Manager = Canvas + "/LeaderboardManager";
    public const string Screen = Canvas + "/gestorEscenaLeaderboard";
}
