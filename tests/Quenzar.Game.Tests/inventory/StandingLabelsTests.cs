/*
 * Opens the level list from the menu and checks that its skill label shows the saved points in the
 * device's language. Each case builds its own engine with a store in memory, writes the points
 * before the game starts so that the profile loads them, and disposes the engine even when an
 * assertion fails.
 */
using Quenzar.Game.profile;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Core;
using Quenzar.Platform.Device;
using Quenzar.Platform.Headless;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.inventory;

public class StandingLabelsTests
{
    [Theory]
    [InlineData(DeviceLanguage.English, 28, "Skill: 28")]
    [InlineData(DeviceLanguage.Polish, 28, "Umiejetnosci: 28")]
    [InlineData(DeviceLanguage.French, 28, "Habileté : 28")]
    [InlineData(DeviceLanguage.Japanese, 0, "Skill: 0")]
    public void The_level_list_writes_the_saved_skill_points_in_the_device_s_language(DeviceLanguage language, int saved, string shown)
    {
        var engine = QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, Seed = 1, Language = language, CatchScriptExceptions = false });
        try
        {
            // A count of 0 is not written at all, so that case also shows that a missing entry is
            // read as zero.
            if (saved != 0) engine.Store.SetInt(StoreKeys.Collectables, saved);
            QuenzarSetup.Start(engine, sceneName: "menu");
            var runner = new HeadlessRunner(engine);
            runner.RunFrames(2);
            Assert.True(engine.Ui.Click(engine.Find("CanvasMenu/jugar")!));
            runner.RunFrames(2);
            var label = engine.Find("CanvasNiveles/canvas/GameOverPanel/skill/skill_text")!.GetComponent<TextLabel>()!;
            Assert.Equal(shown, label.Text);
            Assert.Equal(saved, DataManager.Instance!.collectables);
        }
        finally
        {
            engine.Dispose();
        }
    }
}
