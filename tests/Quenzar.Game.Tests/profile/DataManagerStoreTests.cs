/*
 * Tests how the profile moves between memory and the store. ProfileScene takes one callback to
 * seed the store and another to set the profile's fields before it loads, and its Load opens the
 * scene anew so that a fresh profile reads the keys back. ProfileCounter gives each counter a
 * common Raise, Lower, Read and Key, which lets one test body cover them all. The other tests
 * cover what differs: levels, stars, the inventory save and the full reset.
 */
using Quenzar.Game.profile;

namespace Quenzar.Game.Tests.profile;

public class DataManagerStoreTests
{
    [Fact]
    public void A_fresh_store_gives_the_start_values_and_writes_nothing()
    {
        using var scene = new ProfileScene();
        var p = scene.Profile;

        foreach (var counter in ProfileCounter.ByName.Values) Assert.Equal(0, counter.Read(p));
        Assert.Equal(1, p.nivelJugador);
        // Milestones start at 1, which is pending, while stars and counters start at 0.
        for (var n = 1; n <= StoreKeys.MilestoneCount; n++) Assert.Equal(1, p.MilestoneOf(n));
        for (var n = 1; n <= StoreKeys.LevelCount; n++) Assert.Equal(0, p.StarsOf(n));
        Assert.Equal("00000000", scene.ScoreLabel.Text);
        Assert.Equal("0", scene.CoinsLabel.Text);
        Assert.Equal("Level 1", scene.LevelLabel.Text);
        // Loading must not write its defaults back, so that a missing key stays distinguishable
        // from a stored value.
        Assert.False(scene.Store.HasKey(StoreKeys.Nivel));
        Assert.False(scene.Store.HasKey(StoreKeys.Achievement(1)));
    }

    [Theory]
    [InlineData("score")]
    [InlineData("coins")]
    [InlineData("alargada")]
    [InlineData("iman")]
    [InlineData("laserRojo")]
    [InlineData("laserVerde")]
    [InlineData("lightningBall")]
    [InlineData("multiBall")]
    [InlineData("collectables")]
    [InlineData("totalEstrellas")]
    public void Each_counter_is_stored_at_once_and_the_next_scene_reads_it_back(string name)
    {
        var counter = ProfileCounter.ByName[name];
        using var scene = new ProfileScene();
        counter.Raise(scene.Profile, 30);
        counter.Lower(scene.Profile, 7);
        // 30 - 7 = 23 is in the store with no separate save call.
        Assert.Equal(23, scene.Store.GetInt(counter.Key));

        scene.Load();
        Assert.Equal(23, counter.Read(scene.Profile));
        // The others must still read 0, which would fail if two counters shared a key or a field.
        foreach (var other in ProfileCounter.ByName)
            if (other.Key != name) Assert.Equal(0, other.Value.Read(scene.Profile));
    }

    [Theory]
    [InlineData("score", 20, 50, 0)]
    [InlineData("score", 20, 5, 15)]
    [InlineData("coins", 20, 50, 0)]
    [InlineData("alargada", 1, 2, 0)]
    [InlineData("iman", 3, 3, 0)]
    [InlineData("laserRojo", 1, 2, 0)]
    [InlineData("laserVerde", 1, 2, 0)]
    [InlineData("lightningBall", 1, 2, 0)]
    [InlineData("multiBall", 1, 2, 0)]
    [InlineData("collectables", 1, 2, 0)]
    [InlineData("totalEstrellas", 4, 9, 0)]
    public void Lowering_a_counter_never_takes_it_below_zero(string name, int start, int taken, int left)
    {
        var counter = ProfileCounter.ByName[name];
        using var scene = new ProfileScene();
        counter.Raise(scene.Profile, start);
        counter.Lower(scene.Profile, taken);
        // Memory and store must agree on the clamped result: a score of 20 less 50 gives 0, and 20
        // less 5 gives 15.
        Assert.Equal(left, counter.Read(scene.Profile));
        Assert.Equal(left, scene.Store.GetInt(counter.Key));
    }

    // Score, level and coins treat a stored 0 as never stored; the stocks, skill points and stars read 0 as 0.
    [Theory]
    [InlineData(StoreKeys.Puntuacion, 0, 123)]
    [InlineData(StoreKeys.Puntuacion, 5, 5)]
    [InlineData(StoreKeys.Nivel, 0, 7)]
    [InlineData(StoreKeys.Nivel, 3, 3)]
    [InlineData(StoreKeys.Monedas, 0, 45)]
    [InlineData(StoreKeys.Monedas, -2, -2)]
    [InlineData(StoreKeys.CapsulaIman, 0, 0)]
    [InlineData(StoreKeys.CapsulaMultiBall, 0, 0)]
    [InlineData(StoreKeys.Collectables, 0, 0)]
    [InlineData(StoreKeys.TotalEstrellas, 0, 0)]
    public void A_stored_zero_keeps_the_scene_value_only_for_score_level_and_coins(string key, int stored, int expected)
    {
        // The second callback plays the part of values set in the scene: they are in the fields
        // before loading, and the stored value then replaces them or not. A stored score of 0
        // leaves 123, while a stored 0 for iman replaces the 9. Coins of -2 are taken as stored,
        // so only 0 counts as absent.
        using var scene = new ProfileScene(
            store => store.SetInt(key, stored),
            p =>
            {
                p.puntuacionJugador = 123;
                p.nivelJugador = 7;
                p.monedas = 45;
                p.capsula_iman = 9;
                p.capsula_multiBall = 9;
                p.collectables = 9;
                p.totalEstrellas = 9;
            });
        Assert.Equal(expected, FieldFor(scene.Profile, key));
    }

    /// <summary>
    /// Covers just the keys used by the cases above; a case with another key needs an arm here or
    /// it throws.
    /// </summary>
    static int FieldFor(DataManager p, string key) => key switch
    {
        StoreKeys.Puntuacion => p.puntuacionJugador,
        StoreKeys.Nivel => p.nivelJugador,
        StoreKeys.Monedas => p.monedas,
        StoreKeys.CapsulaIman => p.capsula_iman,
        StoreKeys.CapsulaMultiBall => p.capsula_multiBall,
        StoreKeys.Collectables => p.collectables,
        StoreKeys.TotalEstrellas => p.totalEstrellas,
        _ => throw new ArgumentException(key),
    };

    [Fact]
    public void Stars_are_stored_per_level_and_the_total_is_summed_afresh()
    {
        using var scene = new ProfileScene(store =>
        {
            store.SetInt(StoreKeys.Snivel(1), 2);
            // This total deliberately disagrees with the 2 stars stored, to show that loading
            // takes the total as it is.
            store.SetInt(StoreKeys.TotalEstrellas, 40);
        });
        var p = scene.Profile;
        Assert.Equal(2, p.Snivel1);
        Assert.Equal(40, p.totalEstrellas);

        p.EstrellasSnivel5(3);
        // The level index counts from 0 here, so 99 is level 100 and lands in Snivel100_.
        p.SetStarsUnified(99, 1);
        Assert.Equal(3, scene.Store.GetInt("Snivel5_"));
        Assert.Equal(1, scene.Store.GetInt("Snivel100_"));
        // 2 + 3 + 1 = 6: the sum is taken over the levels, and the loaded 40 is dropped.
        Assert.Equal(6, p.totalEstrellas);
        Assert.Equal(6, scene.Store.GetInt(StoreKeys.TotalEstrellas));

        // The caller keeps a level's best: a lower result is stored as given.
        p.EstrellasSnivel5(1);
        scene.Load();
        Assert.Equal(2, scene.Profile.Snivel1);
        Assert.Equal(1, scene.Profile.Snivel5);
        Assert.Equal(1, scene.Profile.Snivel100);
        // After level 5 falls from 3 to 1 the total is 2 + 1 + 1 = 4.
        Assert.Equal(4, scene.Profile.totalEstrellas);
    }

    [Fact]
    public void Level_increments_are_stored_and_the_label_gets_the_number_appended()
    {
        using var scene = new ProfileScene(store => store.SetInt(StoreKeys.Nivel, 3));
        Assert.Equal("Level 3", scene.LevelLabel.Text);
        scene.Profile.IncrementoNivel(1);
        Assert.Equal(4, scene.Profile.nivelJugador);
        // The new number is added to the text already shown, with no space: "Level 3" and 4 give
        // "Level 34".
        Assert.Equal("Level 34", scene.LevelLabel.Text);
        Assert.Equal(4, scene.Store.GetInt(StoreKeys.Nivel));
    }

    [Fact]
    public void A_level_scene_stores_its_own_number_but_the_label_shows_the_stored_one()
    {
        using var scene = new ProfileScene(store => store.SetInt(StoreKeys.Nivel, 7), p =>
        {
            // With two flags set, the lower level is the one that counts here.
            p.nivel42 = true;
            p.nivel60 = true;
        });
        Assert.Equal(42, scene.Profile.nivelJugador);
        Assert.Equal(42, scene.Store.GetInt(StoreKeys.Nivel));
        // The label keeps the 7 read from the store, although memory and store have already moved
        // on to 42.
        Assert.Equal("Level 7", scene.LevelLabel.Text);
    }

    [Fact]
    public void Save_all_inventory_writes_memory_values_but_not_skill_points_or_stars()
    {
        using var scene = new ProfileScene();
        var p = scene.Profile;
        // The fields are set directly, which stores nothing, so whatever is found in the store
        // later was written by SaveAllInventory.
        p.capsula_alargada = 1;
        p.capsula_iman = 2;
        p.capsula_laserRojo = 3;
        p.capsula_laserVerde = 4;
        p.capsula_lightningBall = 5;
        p.capsula_multiBall = 6;
        p.monedas = 7;
        p.puntuacionJugador = 8;
        p.collectables = 9;
        p.totalEstrellas = 10;
        p.SaveAllInventory();

        // The order must follow the assignments above: the key at position i is expected to hold i
        // + 1, for example Puntuacion, the eighth, holds 8.
        string[] keys = [StoreKeys.CapsulaAlargada, StoreKeys.CapsulaIman, StoreKeys.CapsulaLaserRojo, StoreKeys.CapsulaLaserVerde,
            StoreKeys.CapsulaLightningBall, StoreKeys.CapsulaMultiBall, StoreKeys.Monedas, StoreKeys.Puntuacion];
        for (var i = 0; i < keys.Length; i++) Assert.Equal(i + 1, scene.Store.GetInt(keys[i]));
        // Both fields hold values in memory, so a missing key means the save skipped them.
        Assert.False(scene.Store.HasKey(StoreKeys.Collectables));
        Assert.False(scene.Store.HasKey(StoreKeys.TotalEstrellas));
    }

    [Fact]
    public void Reset_clears_the_profile_and_its_keys_and_leaves_other_keys_alone()
    {
        using var scene = new ProfileScene(store =>
        {
            foreach (var counter in ProfileCounter.ByName.Values) store.SetInt(counter.Key, 50);
            store.SetInt(StoreKeys.Nivel, 9);
            store.SetInt(StoreKeys.Snivel(77), 3);
            store.SetInt(StoreKeys.Achievement(2), 0);
            store.SetInt(StoreKeys.PaddleSelect, 4);
        });
        var p = scene.Profile;
        p.Reseteo();

        foreach (var counter in ProfileCounter.ByName.Values)
        {
            Assert.Equal(0, counter.Read(p));
            // The keys must be present with 0, not deleted; a deleted key would read -1.
            Assert.Equal(0, scene.Store.GetInt(counter.Key, -1));
        }
        Assert.Equal(1, p.nivelJugador);
        Assert.Equal(1, scene.Store.GetInt(StoreKeys.Nivel));
        Assert.Equal(0, p.Snivel77);
        for (var n = 1; n <= StoreKeys.LevelCount; n++) Assert.Equal(0, scene.Store.GetInt(StoreKeys.Snivel(n), -1));
        for (var n = 1; n <= StoreKeys.MilestoneCount; n++) Assert.Equal(1, scene.Store.GetInt(StoreKeys.Achievement(n)));
        // The reset stores 1 for this milestone but leaves the loaded flag in memory at 0. Only
        // the next scene, loaded below, sees it as pending.
        Assert.Equal(0, p.Achievement2);
        Assert.Equal("00000000", scene.ScoreLabel.Text);
        Assert.Equal("0", scene.CoinsLabel.Text);
        // The reset rewrites the score and coin labels but not the level label, which still shows
        // the level loaded at the start.
        Assert.Equal("Level 9", scene.LevelLabel.Text);
        Assert.Equal(4, scene.Store.GetInt(StoreKeys.PaddleSelect));

        scene.Load();
        Assert.Equal(1, scene.Profile.Achievement2);
    }
}
