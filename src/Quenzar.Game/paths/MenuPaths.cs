namespace Quenzar.Game.paths;

/// <summary>The objects of the menu scene that its scripts look up.</summary>
public static class MenuPaths
{
    public const string ResetCanvas = "CanvasReset";
    public const string ResetQuestion = ResetCanvas + "/cartel_estarSeguro";
    public const string ResetDone = ResetCanvas + "/cartel_DatosRestablecidos";

    public const string Shop = "CanvasTienda";
    public const string SmallPackButton = Shop + "/paquete125/comprar";
    public const string LargePackButton = Shop + "/paquete500/comprar";
    public const string PurchaseFailedSign = Shop + "/cartelTodoMal";

    public const string CalendarCanvas = "CanvasBoni";
    public const string Calendar = CalendarCanvas + "/BoniPanel";

    public const string LevelList = "canvas/GameOverPanel";
    const string LevelRow = LevelList + "/level_";
    const string StarsFolder = "/stars/star";

    /// <summary>Star <paramref name="star"/> (1 to 3) in the row of level <paramref name="level"/>.</summary>
    public static string LevelStar(int level, int star) => LevelRow + ScenePath.Number(level) + StarsFolder + ScenePath.Number(star);

    public static IEnumerable<string> LevelStars =>
        Enumerable.Range(1, QuenzarSetup.LevelCount).SelectMany(level => Enumerable.Range(1, 3).Select(star => LevelStar(level, star)));
}
