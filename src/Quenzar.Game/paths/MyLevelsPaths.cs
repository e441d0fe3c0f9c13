namespace Quenzar.Game.paths;

/// <summary>
/// "My levels" over the menu's special levels: its entry, the list of the player's levels with its rows, the
/// notice line, the import and back buttons; and the best line a player's level's end board adds.
/// </summary>
public static class MyLevelsPaths
{
    public const string Entry = "CanvasNivelesEspeciales/misNiveles";

    public const string Canvas = "CanvasMisNiveles";
    /// <summary>Says what an import did, or why the level just chosen did not play.</summary>
    public const string Notice = Canvas + "/aviso";
    public const string Empty = Canvas + "/vacio";
    public const string View = Canvas + "/vista";
    public const string Rows = View + "/filas";
    public const string Import = Canvas + "/importar";
    public const string Back = Canvas + "/volver";

    /// <summary>The row's parts, under a row of <see cref="Row"/>.</summary>
    public const string RowTitle = "titulo";
    public const string RowScore = "mejor";
    public const string RowReason = "motivo";
    public const string RowStars = "estrellas";

    public const string BoardBestLabel = LevelPaths.Board + "/Canvas/mejor_";

    /// <summary>The row of the <paramref name="n"/>th level in the list, from 1.</summary>
    public static string Row(int n) => Rows + "/fila" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
