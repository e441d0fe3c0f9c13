namespace Quenzar.Game.paths;

/// <summary>
/// Objects the game makes as it runs rather than a scene builder, looked up in any scene to learn whether they
/// are there: the debugging aids' overlay, the notes a level leaves for the level list and for "My levels", the house advert and the sandbox store's question.
/// </summary>
public static class RunPaths
{
    public const string DebugScreen = "DebugScreen";
    public const string BackToList = "volverALista";
    public const string UnplayableLevel = "nivelNoJugable";
    public const string PlayerLevelReturn = "volverAMisNiveles";
    public const string HouseAdvert = "anuncioCasa";
    public const string HouseAdvertPanel = HouseAdvert + "/anuncio";
    public const string HouseAdvertClose = HouseAdvert + "/cerrar";
    public const string StorePanel = "CanvasTiendaPruebas";
    public const string StorePanelBuy = StorePanel + "/comprar";
    public const string StorePanelCancel = StorePanel + "/cancelar";
}
