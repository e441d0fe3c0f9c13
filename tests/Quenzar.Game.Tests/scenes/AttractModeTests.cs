using Quenzar.Game.profile;
using Quenzar.Game.scenes;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;

namespace Quenzar.Game.Tests.scenes;

/// <summary>A game started with the autopilot from the title or the menu plays on by itself from the newest open level.</summary>
public sealed class AttractModeTests
{
    [Theory]
    // A fresh profile: the newest open level is 1, and a new game opens on its intro.
    [InlineData(TitleScene.Name, 0, 0, StoryScene.Intro)]
    [InlineData(MenuScene.Name, 0, 0, StoryScene.Intro)]
    // Level 1 won and levels up to 7 open: level 7.
    [InlineData(TitleScene.Name, 3, 7, "nivel7")]
    [InlineData(MenuScene.Name, 2, 7, "nivel7")]
    public void The_autopilot_goes_on_from_the_title_or_the_menu_to_the_newest_open_level(string start, int starsOnLevel1, int newest, string arrives)
    {
        using var engine = QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, Seed = 1, CatchScriptExceptions = false });
        engine.Store.SetInt(StoreKeys.Snivel(1), starsOnLevel1);
        for (var level = 2; level <= newest; level++) engine.Store.SetInt(StoreKeys.EstadoNivel(level), 1);
        QuenzarSetup.Start(engine, sceneName: start, autoplay: true);
        var runner = new HeadlessRunner(engine);
        Assert.True(runner.RunUntil(() => engine.Scenes.ActiveScene.Name == arrives, 15), $"the autopilot stayed in {engine.Scenes.ActiveScene.Name}");
    }
}
