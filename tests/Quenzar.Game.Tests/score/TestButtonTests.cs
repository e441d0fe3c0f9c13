/*
 * Checks the fixed gift that pruebaIncremento adds to the player's profile, and that the totals
 * reach the profile, the store and the score label alike. ProfileScene provides the profile and a
 * store filled beforehand.
 */
using Quenzar.Game.profile;
using Quenzar.Game.score;
using Quenzar.Game.Tests.profile;

namespace Quenzar.Game.Tests.score;

public class TestButtonTests
{
    [Fact]
    public void The_test_button_adds_its_fixed_gift_on_top_of_what_the_profile_holds_and_stores_it()
    {
        using var scene = new ProfileScene(store =>
        {
            store.SetInt(StoreKeys.Puntuacion, 1000);
            store.SetInt(StoreKeys.CapsulaIman, 10);
        });
        var button = scene.Engine.CreateObject("test").Add(new pruebaIncremento());

        // Two calls show that the gift accumulates rather than setting fixed totals.
        button.incrementoConNumeros();
        button.incrementoConNumeros();

        var p = scene.Profile;
        // Each call adds 100 points and 200 coins: 1000 + 2 * 100 = 1200, and 2 * 200 = 400.
        Assert.Equal((1200, 400), (p.puntuacionJugador, p.monedas));
        // The magnet stock starts at 10 and gains 2 per call, giving 14; the others start at 0.
        Assert.Equal((2, 14, 6, 8, 10, 12),
            (p.capsula_alargada, p.capsula_iman, p.capsula_laserRojo, p.capsula_laserVerde, p.capsula_lightningBall, p.capsula_multiBall));
        var s = scene.Store;
        Assert.Equal((1200, 400), (s.GetInt(StoreKeys.Puntuacion), s.GetInt(StoreKeys.Monedas)));
        Assert.Equal((2, 14, 6, 8, 10, 12),
            (s.GetInt(StoreKeys.CapsulaAlargada), s.GetInt(StoreKeys.CapsulaIman), s.GetInt(StoreKeys.CapsulaLaserRojo),
             s.GetInt(StoreKeys.CapsulaLaserVerde), s.GetInt(StoreKeys.CapsulaLightningBall), s.GetInt(StoreKeys.CapsulaMultiBall)));
        Assert.Equal("00001200", scene.ScoreLabel.Text);
    }

    [Fact]
    public void Without_a_profile_the_button_does_nothing()
    {
        using var scene = new ProfileScene(store => store.SetInt(StoreKeys.Monedas, 5));
        // Leaves the profile's scene, so the call finds no profile; it must neither throw nor
        // write to the store.
        scene.Engine.Scenes.LoadSceneNow(1);
        scene.Engine.CreateObject("test").Add(new pruebaIncremento()).incrementoConNumeros();
        Assert.Equal(5, scene.Store.GetInt(StoreKeys.Monedas));
        Assert.Equal(0, scene.Store.GetInt(StoreKeys.Puntuacion));
    }
}
