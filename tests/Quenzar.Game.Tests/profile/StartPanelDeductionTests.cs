/*
 * Each test starts a ProfileScene on a store it has filled, starts a panel's deduction as a
 * sequence, and moves game time with the runner. The deduction waits two seconds, then changes the
 * counters in memory and saves them, so checks fall either side of that moment. Leaving the scene
 * drops a sequence that is still waiting.
 */
using Quenzar.Game.profile;

namespace Quenzar.Game.Tests.profile;

public class StartPanelDeductionTests
{
    [Fact]
    public void A_deduction_lands_after_two_seconds_without_a_floor_or_a_label_refresh()
    {
        using var scene = new ProfileScene(store =>
        {
            store.SetInt(StoreKeys.Monedas, 10);
            store.SetInt(StoreKeys.Puntuacion, 300);
        });
        // Panel 9 takes 30 coins and 1000 points: 10 becomes -20 and 300 becomes -700, with no
        // stop at zero.
        scene.Profile.Cartel9();
        scene.Runner.RunSeconds(1.9);
        Assert.Equal(10, scene.Profile.monedas);

        // This brings the total to 2.1 seconds, just past the wait.
        scene.Runner.RunSeconds(0.2);
        Assert.Equal(-20, scene.Profile.monedas);
        Assert.Equal(-700, scene.Profile.puntuacionJugador);
        Assert.Equal(-20, scene.Store.GetInt(StoreKeys.Monedas));
        Assert.Equal(-700, scene.Store.GetInt(StoreKeys.Puntuacion));
        // The labels keep the amounts from before the deduction, because the sequence changes the
        // counters and store without redrawing them.
        Assert.Equal("00000300", scene.ScoreLabel.Text);
        Assert.Equal("10", scene.CoinsLabel.Text);
    }

    [Theory]
    [InlineData(3, 0, 0, 0, 4, 0, 0, 2, 2)]
    [InlineData(14, 0, 0, 0, 0, 3, 3, 0, 2)]
    [InlineData(20, 500, 0, 0, 0, 0, 3, 0, 3)]
    [InlineData(0, 0, 0, 0, 0, 0, 0, 0, 0)]
    [InlineData(21, 0, 0, 0, 0, 0, 0, 0, 0)]
    public void Each_panel_takes_its_own_bundle_and_an_unknown_one_only_saves(
        int id, int score, int coins, int alargada, int iman, int rojo, int verde, int lightning, int multi)
    {
        using var scene = new ProfileScene(store =>
        {
            // Starting every counter at 1000 makes a deduction from the wrong one visible. Panel
            // 14, for example, must leave both lasers at 997, multi-ball at 998 and the rest at
            // 1000.
            foreach (var counter in ProfileCounter.ByName.Values) store.SetInt(counter.Key, 1000);
        });
        var p = scene.Profile;
        // This in-memory change checks that the save after a deduction does not write skill
        // points.
        p.collectables = 7;
        p.StartSequence(p.RestarCartelUnified(id));
        scene.Runner.RunSeconds(2.1);

        Assert.Equal(1000 - score, scene.Store.GetInt(StoreKeys.Puntuacion));
        Assert.Equal(1000 - coins, scene.Store.GetInt(StoreKeys.Monedas));
        Assert.Equal(1000 - alargada, scene.Store.GetInt(StoreKeys.CapsulaAlargada));
        Assert.Equal(1000 - iman, scene.Store.GetInt(StoreKeys.CapsulaIman));
        Assert.Equal(1000 - rojo, scene.Store.GetInt(StoreKeys.CapsulaLaserRojo));
        Assert.Equal(1000 - verde, scene.Store.GetInt(StoreKeys.CapsulaLaserVerde));
        Assert.Equal(1000 - lightning, scene.Store.GetInt(StoreKeys.CapsulaLightningBall));
        Assert.Equal(1000 - multi, scene.Store.GetInt(StoreKeys.CapsulaMultiBall));
        // Skill points changed only in memory stay unsaved.
        Assert.Equal(1000, scene.Store.GetInt(StoreKeys.Collectables));
    }

    [Fact]
    public void Leaving_the_scene_during_the_wait_cancels_the_deduction()
    {
        using var scene = new ProfileScene(store => store.SetInt(StoreKeys.Monedas, 100));
        scene.Profile.Cartel2();
        scene.Runner.RunSeconds(1);
        scene.Load();
        // Three seconds have now passed since the panel started, so a sequence that survived the
        // reload would already have run.
        scene.Runner.RunSeconds(2);
        Assert.Equal(100, scene.Store.GetInt(StoreKeys.Monedas));
        Assert.Equal(100, scene.Profile.monedas);
    }
}
