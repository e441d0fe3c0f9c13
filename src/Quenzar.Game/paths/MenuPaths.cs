namespace Quenzar.Game.paths;

/// <summary>The objects of the menu scene that its scripts look up.</summary>
public static class MenuPaths
{
    public const string ResetCanvas = "CanvasReset";
    public const string ResetQuestion = ResetCanvas + "/cartel_estarSeguro";
    public const string ResetDone = ResetCanvas + "/cartel_DatosRestablecidos";

    /// <summary>The About panel's notice that the links and online features need the internet; any object of the name.</summary>
    public const string InternetNotice = "Aviso";

    public const string Shop = "CanvasTienda";
    public const string SmallPackButton = Shop + "/paquete125/comprar";
    public const string LargePackButton = Shop + "/paquete500/comprar";
    public const string PurchaseFailedSign = Shop + "/cartelTodoMal";

    public const string CalendarCanvas = "CanvasBoni";
    public const string Calendar = CalendarCanvas + "/BoniPanel";

    /// <summary>The score card a share pictures, with one score label per language and the date.</summary>
    public const string ShareCard = "CanvasMenuShare";
    const string ShareScoreLabel = ShareCard + "/scoreTexto/scoreTexto_";
    public const string ShareScoreEn = ShareScoreLabel + "en";
    public const string ShareScoreFr = ShareScoreLabel + "fr";
    public const string ShareScoreGe = ShareScoreLabel + "ge";
    public const string ShareScoreIt = ShareScoreLabel + "it";
    public const string ShareScoreJa = ShareScoreLabel + "ja";
    public const string ShareScoreKo = ShareScoreLabel + "ko";
    public const string ShareScorePo = ShareScoreLabel + "po";
    public const string ShareScoreSp = ShareScoreLabel + "sp";
    public const string ShareDate = ShareCard + "/Date";

    public const string LevelList = "canvas/GameOverPanel";
    const string LevelRow = LevelList + "/level_";
    const string StarsFolder = "/stars/star";

    /// <summary>Star <paramref name="star"/> (1 to 3) in the row of level <paramref name="level"/>.</summary>
    public static string LevelStar(int level, int star) => LevelRow + ScenePath.Number(level) + StarsFolder + ScenePath.Number(star);

    public static IEnumerable<string> LevelStars =>
        Enumerable.Range(1, QuenzarSetup.LevelCount).SelectMany(level => Enumerable.Range(1, 3).Select(star => LevelStar(level, star)));
}
