/*
 * Tests the data reset run by datosJugadorManager and the swap of the two cards by
 * restablecerDatosManager. StoreAPlayedGame fills the store from the two tables below plus
 * per-level and milestone keys, a scene loads that state, and RestablecerDatos then acts on the
 * registered profile. The checks read both store and memory, compare the result with the profile's
 * own Reseteo, and reload the scene to see what a player would start from. The tests without a
 * profile build a bare engine instead of a ProfileScene.
 */
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Scenes;
using Quenzar.Platform.Storage;

namespace Quenzar.Game.Tests.profile;

/// <summary>The settings screen's data reset and its two confirmation cards.</summary>
public class DataResetTests
{
    // Every key of the profile that the reset writes, with a value an earlier run could have left.
    static readonly (string Key, int Stored, int AfterReset)[] ResetKeys =
    [
        (StoreKeys.Puntuacion, 260_000, 0),
        (StoreKeys.Nivel, 17, 1),
        (StoreKeys.Monedas, 340, 0),
        (StoreKeys.CapsulaAlargada, 2, 0),
        (StoreKeys.CapsulaIman, 3, 0),
        (StoreKeys.CapsulaLaserRojo, 4, 0),
        (StoreKeys.CapsulaLaserVerde, 5, 0),
        (StoreKeys.CapsulaLightningBall, 6, 0),
        (StoreKeys.CapsulaMultiBall, 7, 0),
        (StoreKeys.Collectables, 80, 0),
        (StoreKeys.TotalEstrellas, 200, 0),
    ];

    // Keys of the profile and of other parts of the game that the reset must not touch.
    static readonly (string Key, int Stored)[] KeptKeys =
    [
        (StoreKeys.VariableLevelLoader, 12),
        (StoreKeys.PaddleSelect, 3),
        (StoreKeys.NivelSuperado(7), 1),
        (StoreKeys.VarStar(2), 1),
        (StoreKeys.LogroStartPlaying, 1),
        (StoreKeys.EdadJugador, 44),
    ];

    /// <summary>
    /// Has to run before the profile loads, since the tests expect memory to hold these values too.
    /// </summary>
    static void StoreAPlayedGame(PrefsStore store)
    {
        foreach (var (key, stored, _) in ResetKeys) store.SetInt(key, stored);
        foreach (var (key, stored) in KeptKeys) store.SetInt(key, stored);
        for (var n = 1; n <= StoreKeys.LevelCount; n++)
        {
            // Gives 2, 3, 1, 2 and so on from level 1. It is never 0, so each level has stars for
            // the reset to clear.
            store.SetInt(StoreKeys.Snivel(n), 1 + n % 3);
            // The reset clears a level's stars but must leave this key at 1.
            store.SetInt(StoreKeys.EstadoNivel(n), 1);
        }
        // Milestones 1 to 5 reached, the rest pending.
        for (var n = 1; n <= StoreKeys.MilestoneCount; n++) store.SetInt(StoreKeys.Achievement(n), n <= 5 ? 0 : 1);
    }

    [Fact]
    public void The_reset_writes_the_start_values_and_leaves_milestones_labels_and_other_keys_alone()
    {
        datosJugadorManager reset = null!;
        // The callback runs while the scene is built, so the reset component lives in the same
        // scene as the profile and is assigned once the constructor returns.
        using var scene = new ProfileScene(StoreAPlayedGame,
            p => reset = p.Engine.CreateObject("datosJugadorManager").Add(new datosJugadorManager()));
        var p = scene.Profile;
        // Taken before the reset, because the labels are expected to keep showing the old values
        // afterwards.
        var labels = (scene.ScoreLabel.Text, scene.CoinsLabel.Text, scene.LevelLabel.Text);

        reset.RestablecerDatos();

        // The default of -1 makes a deleted key fail, even where 0 is expected, and the message
        // names the key that is wrong.
        foreach (var (key, _, after) in ResetKeys) Assert.True(after == scene.Store.GetInt(key, -1), $"\"{key}\" holds {scene.Store.GetInt(key, -1)}");
        for (var n = 1; n <= StoreKeys.LevelCount; n++)
        {
            Assert.Equal(0, scene.Store.GetInt(StoreKeys.Snivel(n), -1));
            // The stars must be cleared in memory as well, or the running scene would disagree
            // with the store.
            Assert.Equal(0, p.StarsOf(n));
            Assert.Equal(1, scene.Store.GetInt(StoreKeys.EstadoNivel(n)));
        }
        Assert.Equal((0, 1, 0), (p.puntuacionJugador, p.nivelJugador, p.monedas));
        Assert.Equal((0, 0, 0, 0, 0, 0), (p.capsula_alargada, p.capsula_iman, p.capsula_laserRojo, p.capsula_laserVerde, p.capsula_lightningBall, p.capsula_multiBall));
        Assert.Equal((0, 0), (p.collectables, p.totalEstrellas));

        for (var n = 1; n <= StoreKeys.MilestoneCount; n++)
        {
            var reached = n <= 5 ? 0 : 1;
            Assert.Equal(reached, scene.Store.GetInt(StoreKeys.Achievement(n), -1));
            // Flags 1 to 5 stay at 0, reached, in the store and in memory, although the score is
            // back at 0.
            Assert.Equal(reached, p.MilestoneOf(n));
        }
        foreach (var (key, stored) in KeptKeys) Assert.Equal(stored, scene.Store.GetInt(key));
        Assert.Equal(labels, (scene.ScoreLabel.Text, scene.CoinsLabel.Text, scene.LevelLabel.Text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_resets_write_the_same_profile_and_only_the_new_game_opens_the_milestones_again(bool newGame)
    {
        datosJugadorManager reset = null!;
        using var scene = new ProfileScene(StoreAPlayedGame,
            p => reset = p.Engine.CreateObject("datosJugadorManager").Add(new datosJugadorManager()));
        var scoreLabel = scene.ScoreLabel.Text;

        // Both paths start from the same stored game, so differences in the result come from the
        // method called.
        if (newGame) scene.Profile.Reseteo();
        else reset.RestablecerDatos();

        foreach (var (key, _, after) in ResetKeys) Assert.Equal(after, scene.Store.GetInt(key, -1));
        for (var n = 1; n <= StoreKeys.LevelCount; n++) Assert.Equal(0, scene.Store.GetInt(StoreKeys.Snivel(n), -1));
        // The new game sets every milestone pending again and rewrites the score label; the data reset does neither.
        Assert.Equal(newGame ? 1 : 0, scene.Store.GetInt(StoreKeys.Achievement(3), -1));
        // Milestone 6 was pending to begin with, so both paths must leave it at 1.
        Assert.Equal(1, scene.Store.GetInt(StoreKeys.Achievement(6), -1));
        Assert.Equal(newGame ? "00000000" : scoreLabel, scene.ScoreLabel.Text);
        foreach (var (key, stored) in KeptKeys) Assert.Equal(stored, scene.Store.GetInt(key));
    }

    [Fact]
    public void The_next_scene_starts_from_the_reset_profile_with_the_milestones_it_had()
    {
        using var scene = new ProfileScene(StoreAPlayedGame,
            p => p.Engine.CreateObject("datosJugadorManager").Add(new datosJugadorManager()));
        // The component is looked up in the running engine, since the callback above keeps no
        // reference to it.
        scene.Engine.FindComponent<datosJugadorManager>()!.RestablecerDatos();

        scene.Load();
        Assert.Equal("00000000", scene.ScoreLabel.Text);
        Assert.Equal("0", scene.CoinsLabel.Text);
        Assert.Equal("Level 1", scene.LevelLabel.Text);
        // Score 0 again, yet milestones already reached stay reached.
        Assert.Equal(0, scene.Profile.MilestoneOf(1));
        // Pending before the reset and still pending after the reload, so the flags are carried
        // over one by one.
        Assert.Equal(1, scene.Profile.MilestoneOf(6));
    }

    [Fact]
    public void Without_a_profile_the_reset_changes_nothing_and_says_so()
    {
        // No profile is created in this engine. With CatchScriptExceptions off, a script fault
        // would reach the test and not pass unnoticed.
        using var engine = new Engine(new EngineOptions { InMemoryStore = true, Seed = 1, CatchScriptExceptions = false });
        var runner = new HeadlessRunner(engine);
        StoreAPlayedGame(engine.Store);
        datosJugadorManager reset = null!;
        engine.Scenes.Add(new SceneDefinition("reset", e => reset = e.CreateObject("datosJugadorManager").Add(new datosJugadorManager())));
        engine.Scenes.LoadSceneNow(0);
        runner.Step();

        reset.RestablecerDatos();

        foreach (var (key, stored, _) in ResetKeys) Assert.Equal(stored, engine.Store.GetInt(key));
        // Level 1 was seeded with 1 + 1 % 3 = 2 stars, which must survive.
        Assert.Equal(2, engine.Store.GetInt(StoreKeys.Snivel(1)));
        Assert.True(engine.Log.Contains("No hay DataManager"), "the skipped reset was not reported");
    }

    [Fact]
    public void The_cards_swap_from_the_question_to_the_confirmation_and_back()
    {
        using var engine = new Engine(new EngineOptions { InMemoryStore = true, Seed = 1, CatchScriptExceptions = false });
        var runner = new HeadlessRunner(engine);
        restablecerDatosManager cards = null!;
        engine.Scenes.Add(new SceneDefinition("reset", e =>
        {
            var question = e.CreateObject("cartel_estarSeguro");
            var done = e.CreateObject("cartel_DatosRestablecidos");
            // The confirmation starts hidden, so the first swap has to change both cards.
            done.SetActive(false);
            cards = e.CreateObject("restablecerDatosManager").Add(new restablecerDatosManager { cartel_estarSeguro = question, cartel_DatosRestablecidos = done });
        }));
        engine.Scenes.LoadSceneNow(0);
        runner.Step();

        cards.CambiarCartel();
        // The pair reads question, confirmation: exactly one card is active after each swap.
        Assert.Equal((false, true), (cards.cartel_estarSeguro!.ActiveSelf, cards.cartel_DatosRestablecidos!.ActiveSelf));
        cards.CambiarCartel_deNuevo();
        Assert.Equal((true, false), (cards.cartel_estarSeguro.ActiveSelf, cards.cartel_DatosRestablecidos.ActiveSelf));
    }
}
