/*
 * Gives the run's statics leftover values, disposes the engine, and checks that the scene to load,
 * the error text and both manager instances are back to their empty state.
 */
using Quenzar.Game.levels;
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;

namespace Quenzar.Game.Tests.scenes;

public class EngineEndTests
{
    [Fact]
    public void A_disposed_game_leaves_no_scene_to_load_no_old_error_and_no_manager_registered()
    {
        var engine = QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, Seed = 1, CatchScriptExceptions = false });
        QuenzarSetup.Start(engine, level: 1);
        new HeadlessRunner(engine).RunFrames(2);
        GestorCarga.escenaADestino = "nivel2";
        DebugScreen.myLog = "an error of that run";
        Assert.NotNull(Game.playfield.GameManager.Instance);

        // Nothing else runs before the asserts, so Dispose itself has to do the clearing.
        engine.Dispose();

        Assert.Equal("", GestorCarga.escenaADestino);
        Assert.Equal(DebugScreen.NoErrorYet, DebugScreen.myLog);
        Assert.Null(Game.playfield.GameManager.Instance);
        Assert.Null(Game.profile.DataManager.Instance);
    }
}
