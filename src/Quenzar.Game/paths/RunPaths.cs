namespace Quenzar.Game.paths;

/// <summary>
/// Objects the game makes as it runs rather than a scene builder, looked up in any scene to learn whether they
/// are there: the debugging aids' overlay and the notes a level leaves for the level list.
/// </summary>
public static class RunPaths
{
    public const string DebugScreen = "DebugScreen";
    public const string BackToList = "volverALista";
    public const string UnplayableLevel = "nivelNoJugable";
}
