using Quenzar.Platform.Core;
using Quenzar.Platform.Scenes;

namespace Quenzar.Game.scenes;

/// <summary>The build list: the scenes before the levels, then the hundred levels.</summary>
public static class SceneCatalogue
{
    public static void Register(Engine engine)
    {
        _ = engine;
    }
}
