using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>
/// Carries the number of a level whose file could not be built from that level's scene to the menu, across
/// the one load in between: the menu then opens on the level list and says that level could not be loaded.
/// </summary>
public sealed class UnplayableLevel : SceneScript
{

    public int nivel;

    /// <summary>Leaves the level's number for the menu that loads next.</summary>
    public static void Leave(Engine engine, int level)
    {
        var carrier = engine.CreateObject(paths.RunPaths.UnplayableLevel);
        carrier.Add(new UnplayableLevel { nivel = level });
        engine.Scenes.KeepAcrossLoads(carrier);
    }

    /// <summary>The level left by <see cref="Leave"/>, once: the carrier goes with the frame.</summary>
    public static int? Take(Engine engine)
    {
        if (engine.Find(paths.RunPaths.UnplayableLevel)?.GetComponent<UnplayableLevel>() is not { } left) return null;
        engine.Destroy(left.SceneObject);
        return left.nivel;
    }
}
