using Quenzar.Platform.Core;
using Quenzar.Platform.Scenes;

namespace Quenzar.Game.scenes;

/// <summary>
/// The build list: the title, the menu with the level list, the loading screen by name and the loader by
/// number; then the hundred levels at index N + 3; then the two demonstration counters and the screen of the saved records, the
/// story scenes, the credits and the special levels.
/// </summary>
public static class SceneCatalogue
{
    public static readonly string[] ScenesBeforeLevels = { TitleScene.Name, MenuScene.Name, LoadingScenes.ByName, LoadingScenes.ByNumber };

    public static void Register(Engine engine)
    {
        engine.Scenes.Add(new SceneDefinition(TitleScene.Name, TitleScene.Build));
        engine.Scenes.Add(new SceneDefinition(MenuScene.Name, MenuScene.Build));
        engine.Scenes.Add(new SceneDefinition(LoadingScenes.ByName, LoadingScenes.BuildByName));
        engine.Scenes.Add(new SceneDefinition(LoadingScenes.ByNumber, LoadingScenes.BuildByNumber));
        for (var level = 1; level <= QuenzarSetup.LevelCount; level++)
        {
            var n = level;
            engine.Scenes.Add(new SceneDefinition(LevelScene.SceneName(n), e => LevelScene.Build(e, n, PlayfieldLayout.Standard)));
        }
        // The two demonstration counters, after the levels so level N keeps its place.
        engine.Scenes.Add(new SceneDefinition(score.ScoreIncreaser2.FirstSceneName, ScoreDemoScene.BuildFirst));
        engine.Scenes.Add(new SceneDefinition(score.ScoreIncreaser2.SecondSceneName, ScoreDemoScene.BuildSecond));
        engine.Scenes.Add(new SceneDefinition(SaveLoadScene.Name, SaveLoadScene.Build));
        foreach (var (name, build) in StoryScene.All()) engine.Scenes.Add(new SceneDefinition(name, build));
        engine.Scenes.Add(new SceneDefinition(CreditsScene.Name, CreditsScene.Build));
        foreach (var special in levels.SpecialLevel.All)
            engine.Scenes.Add(new SceneDefinition(special.SceneName, e => LevelScene.Build(e, special, PlayfieldLayout.Standard)));
        engine.Scenes.Add(new SceneDefinition(levels.SpecialLevel.PlayerSceneName, e => LevelScene.BuildPlayerLevel(e, PlayfieldLayout.Standard)));
    }
}
