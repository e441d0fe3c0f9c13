/*
 * Checks how repartePremios turns a chosen sign into gains in the profile's stored counters.
 * ActivarCartel marks a sign, DarPremios grants the marked bundle and takes the lock
 * premioYaOtorgado, and ResetearCerrojo clears both marks and lock for another round. Stage gives
 * most tests a profile with known counters, and Deltas reads back what was gained since. The
 * remaining tests cover a score near a milestone, the single instance that outlives scene loads,
 * and a stage without a profile.
 */
using Quenzar.Game.profile;
using Quenzar.Game.services;
using Quenzar.Game.Tests.presentation;
using Quenzar.Game.Tests.profile;

namespace Quenzar.Game.Tests.services;

public class PrizeTests
{
    /// <summary>
    /// Starting above zero tells adding from overwriting: a grant of 4 must leave 104, while
    /// storing a plain 4 would show up as a delta of -96.
    /// </summary>
    const int Stock = 100;

    /// <summary>
    /// The order is a contract: Deltas returns its numbers in it, and the table's columns, the
    /// expected arrays and the eight zeros of Nothing all follow it. A key added or moved here must
    /// be changed there too.
    /// </summary>
    static readonly string[] BundleKeys =
    [
        StoreKeys.CapsulaAlargada, StoreKeys.CapsulaIman, StoreKeys.CapsulaLaserRojo, StoreKeys.CapsulaLaserVerde,
        StoreKeys.CapsulaLightningBall, StoreKeys.CapsulaMultiBall, StoreKeys.Monedas, StoreKeys.Puntuacion,
    ];

    /// <summary>A profile whose every counter stands at <see cref="Stock"/>, and the prize giver beside it.</summary>
    static (ProfileScene scene, repartePremios prizes) Stage()
    {
        var scene = new ProfileScene(store =>
        {
            foreach (var key in BundleKeys) store.SetInt(key, Stock);
            // Kept out of BundleKeys, so Deltas does not see it; the bundle test checks separately
            // that no sign changes it.
            store.SetInt(StoreKeys.Collectables, Stock);
        });
        var prizes = scene.Engine.CreateObject("repartePremios").Add(new repartePremios());
        scene.Runner.Step();
        return (scene, prizes);
    }

    static int[] Deltas(ProfileScene scene)
    {
        var deltas = new int[BundleKeys.Length];
        for (var i = 0; i < BundleKeys.Length; i++) deltas[i] = scene.Store.GetInt(BundleKeys[i]) - Stock;
        return deltas;
    }

    static readonly int[] Nothing = new int[8];

    [Theory]
    //          sign extend magnet red green lightning multi coins score
    [InlineData(1, 4, 0, 0, 0, 4, 0, 10, 0)]
    [InlineData(2, 0, 0, 4, 4, 0, 0, 16, 0)]
    [InlineData(3, 0, 4, 0, 0, 4, 4, 0, 0)]
    [InlineData(4, 4, 0, 4, 0, 0, 0, 10, 0)]
    [InlineData(5, 0, 4, 0, 2, 0, 4, 0, 0)]
    [InlineData(6, 4, 0, 0, 2, 4, 0, 0, 0)]
    [InlineData(7, 4, 4, 0, 0, 0, 2, 0, 0)]
    [InlineData(8, 0, 2, 2, 0, 0, 0, 16, 0)]
    [InlineData(9, 0, 0, 0, 0, 0, 0, 30, 1000)]
    [InlineData(10, 0, 0, 0, 2, 4, 4, 0, 0)]
    [InlineData(11, 4, 0, 0, 0, 0, 0, 10, 1000)]
    [InlineData(12, 0, 0, 4, 0, 0, 0, 0, 300)]
    [InlineData(13, 0, 2, 0, 0, 4, 0, 0, 200)]
    [InlineData(14, 0, 0, 4, 4, 0, 2, 0, 0)]
    [InlineData(15, 2, 0, 0, 0, 2, 0, 30, 0)]
    [InlineData(16, 0, 0, 0, 4, 0, 0, 10, 2000)]
    [InlineData(17, 4, 4, 0, 0, 0, 0, 0, 200)]
    [InlineData(18, 0, 0, 0, 0, 2, 2, 20, 0)]
    [InlineData(19, 0, 0, 0, 4, 4, 0, 0, 100)]
    [InlineData(20, 0, 0, 0, 4, 0, 4, 0, 1000)]
    public void Each_sign_adds_its_own_bundle_to_the_profile(
        int sign, int extend, int magnet, int red, int green, int lightning, int multi, int coins, int score)
    {
        var (scene, prizes) = Stage();
        using var _ = scene;
        // The table numbers signs from 1 and ActivarCartel from 0, so row 20 becomes index 19, the
        // last one with a bundle.
        prizes.ActivarCartel(sign - 1);
        prizes.DarPremios();

        Assert.Equal([extend, magnet, red, green, lightning, multi, coins, score], Deltas(scene));
        // The live profile must agree with the store: for sign 9 both hold 130 coins and a score
        // of 1100.
        Assert.Equal(Stock + coins, scene.Profile.monedas);
        Assert.Equal(Stock + score, scene.Profile.puntuacionJugador);
        Assert.Equal(Stock, scene.Store.GetInt(StoreKeys.Collectables));
    }

    [Fact]
    public void A_prize_is_granted_once_until_the_lock_is_reset()
    {
        var (scene, prizes) = Stage();
        using var _ = scene;
        prizes.ActivarCartel(3);
        // Choosing again moves the mark instead of adding one, so the grant below is that of index
        // 8 (30 coins, 1000 points) with nothing from index 3.
        prizes.ActivarCartel(8);
        Assert.Equal(1, CountMarks(prizes));

        prizes.DarPremios();
        prizes.DarPremios();
        Assert.Equal([0, 0, 0, 0, 0, 0, 30, 1000], Deltas(scene));

        prizes.ResetearCerrojo();
        Assert.False(prizes.premioYaOtorgado);
        Assert.Equal(0, CountMarks(prizes));
        prizes.ActivarCartel(8);
        prizes.DarPremios();
        // Deltas still counts from the starting stock, so the two grants add up: 30 + 30 coins and
        // 1000 + 1000 points.
        Assert.Equal([0, 0, 0, 0, 0, 0, 60, 2000], Deltas(scene));
    }

    [Theory]
    [InlineData(25)]
    [InlineData(20)]
    [InlineData(-1)]
    public void A_sign_out_of_range_marks_nothing_yet_the_grant_takes_the_lock(int index)
    {
        var (scene, prizes) = Stage();
        using var _ = scene;
        // A valid mark is set first, so the zero count below proves that an index out of range
        // clears the earlier choice and is not merely ignored.
        prizes.ActivarCartel(0);
        prizes.ActivarCartel(index);
        Assert.Equal(0, CountMarks(prizes));

        prizes.DarPremios();
        Assert.True(prizes.premioYaOtorgado);
        // The empty grant has already taken the lock, so even a valid sign gives nothing until
        // ResetearCerrojo is called.
        prizes.ActivarCartel(0);
        prizes.DarPremios();
        Assert.Equal(Nothing, Deltas(scene));
    }

    [Fact]
    public void Score_from_a_prize_can_reach_a_score_milestone()
    {
        // Begins 500 points short of the step, so the 1000 points of index 8 carry the score 500
        // past it. Stage is not used because its score is fixed at 100.
        var scene = new ProfileScene(store => store.SetInt(StoreKeys.Puntuacion, DataManager.MilestoneStep - 500));
        using var _ = scene;
        var prizes = scene.Engine.CreateObject("repartePremios").Add(new repartePremios());
        scene.Runner.Step();
        prizes.ActivarCartel(8);
        prizes.DarPremios();
        Assert.Equal(0, scene.Store.GetInt(StoreKeys.Achievement(1)));
    }

    [Fact]
    public void One_prize_giver_lives_across_scene_loads_and_a_newcomer_removes_itself()
    {
        var (scene, prizes) = Stage();
        using var _ = scene;
        prizes.ActivarCartel(4);
        scene.Load();
        Assert.Same(prizes, repartePremios.Instance);
        Assert.True(prizes.carteles[4]);

        // The newcomer is gone only after a step has run; until then two prize givers exist, and
        // Instance must go on naming the first.
        var newcomer = scene.Engine.CreateObject("repartePremios").Add(new repartePremios());
        scene.Runner.Step();
        Assert.True(newcomer.SceneObject.IsDestroyed);
        Assert.Same(prizes, repartePremios.Instance);

        // The profile of the new scene receives the prize.
        prizes.DarPremios();
        // Index 4 was marked before the load, so receiving the bundle of sign 5 shows that the
        // choice survived the scene change.
        Assert.Equal([0, 4, 0, 2, 0, 4, 0, 0], Deltas(scene));
    }

    [Fact]
    public void Without_a_profile_the_grant_only_takes_the_lock()
    {
        repartePremios prizes = null!;
        using var stage = new PanelStage(e => prizes = e.CreateObject("repartePremios").Add(new repartePremios()));
        stage.Frames(1);
        prizes.ActivarCartel(8);
        prizes.DarPremios();
        Assert.True(prizes.premioYaOtorgado);
        // Index 8 carries 30 coins, so the missing key shows that nothing was written for them.
        Assert.False(stage.Engine.Store.HasKey(StoreKeys.Monedas));
    }

    static int CountMarks(repartePremios prizes)
    {
        var marks = 0;
        foreach (var mark in prizes.carteles)
            if (mark) marks++;
        return marks;
    }
}
