using Quenzar.Platform.Core;
using Quenzar.Platform.Scenes;

namespace Quenzar.Game.scenes;

/// <summary>
/// The build list: four scenes before the levels, then the hundred levels at index N + 3, then the two
/// demonstration counters. The title stands
/// first; the menu, the level list and the loading scenes take the other three places when they are built,
/// and until then those places open the title too.
/// </summary>
public static class SceneCatalogue
{
    public static readonly string[] ScenesBeforeLevels = { "titulo", "menu", "nivel_carga", "cargadorNivel" };

    public static void Register(Engine engine)
    {
        foreach (var name in ScenesBeforeLevels) engine.Scenes.Add(new SceneDefinition(name, TitleScene.Build));
        for (var level = 1; level <= QuenzarSetup.LevelCount; level++)
        {
            var n = level;
            engine.Scenes.Add(new SceneDefinition("nivel" + n, e => LevelScene.Build(e, n, PlayfieldLayout.Standard)));
        }
        // The two demonstration counters, after the levels so level N keeps its place.
        engine.Scenes.Add(new SceneDefinition(score.ScoreIncreaser2.FirstSceneName, ScoreDemoScene.BuildFirst));
        engine.Scenes.Add(new SceneDefinition(score.ScoreIncreaser2.SecondSceneName, ScoreDemoScene.BuildSecond));
    }
}
