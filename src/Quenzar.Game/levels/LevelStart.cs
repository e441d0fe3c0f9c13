using Quenzar.Game.profile;
using Quenzar.Platform.Storage;

namespace Quenzar.Game.levels;

/// <summary>Where a level's button leads, and the newest level the player has opened.</summary>
public static class LevelStart
{
    /// <summary>The scene a level's button opens: a new game, with level 1 never won, opens on the intro.</summary>
    public static string SceneFor(PrefsStore store, int level) =>
        level == 1 && store.GetInt(StoreKeys.Snivel(1)) == 0 ? scenes.StoryScene.Intro : scenes.LevelScene.SceneName(level);

    /// <summary>The highest level whose button is open; level 1 always is.</summary>
    public static int Newest(PrefsStore store)
    {
        for (var level = StoreKeys.LevelCount; level > 1; level--)
            if (store.GetInt(StoreKeys.EstadoNivel(level)) == gestorBotonesNiveles_soloBotones.Open) return level;
        return 1;
    }
}
