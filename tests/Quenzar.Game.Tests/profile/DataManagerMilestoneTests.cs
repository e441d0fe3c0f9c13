/*
 * Tests the score milestones, whose flags run downwards: 1 means pending and 0 means reached.
 * IncrementoPuntos compares the new score with the milestones and stores those it reaches, and a
 * new scene reads the flags back from their keys.
 */
using Quenzar.Game.profile;

namespace Quenzar.Game.Tests.profile;

public class DataManagerMilestoneTests
{
    [Fact]
    public void One_score_gain_can_reach_several_milestones_and_the_rest_stay_pending()
    {
        using var scene = new ProfileScene(store => store.SetInt(StoreKeys.Puntuacion, 40_000));
        // 40,000 + 111,000 = 151,000, which passes the first three milestones in a single call but
        // not the fourth.
        scene.Profile.IncrementoPuntos(111_000);

        Assert.Equal(151_000, scene.Store.GetInt(StoreKeys.Puntuacion));
        for (var n = 1; n <= 3; n++)
        {
            Assert.Equal(0, scene.Profile.MilestoneOf(n));
            // A default of -1 tells a stored 0 from a missing key.
            Assert.Equal(0, scene.Store.GetInt(StoreKeys.Achievement(n), -1));
        }
        Assert.Equal(1, scene.Profile.Achievement4);
        // A gain writes only the milestones it reaches, so a pending one still has no key.
        Assert.False(scene.Store.HasKey(StoreKeys.Achievement(4)));
    }

    [Fact]
    public void A_reached_milestone_stays_reached_when_the_score_falls_and_across_scenes()
    {
        using var scene = new ProfileScene();
        scene.Profile.IncrementoPuntos(50_000);
        scene.Profile.RestarPuntos(50_000);
        // The score goes 50,000, 0, 10. This last gain checks the milestones again at a low score
        // and must not reopen the first.
        scene.Profile.IncrementoPuntos(10);
        Assert.Equal(0, scene.Profile.Achievement1);

        scene.Load();
        Assert.Equal(10, scene.Profile.puntuacionJugador);
        Assert.Equal(0, scene.Profile.Achievement1);
        Assert.Equal(1, scene.Profile.Achievement2);
    }

    [Fact]
    public void The_last_milestone_needs_two_million_points()
    {
        using var scene = new ProfileScene();
        scene.Profile.IncrementoPuntos(1_999_999);
        Assert.Equal(1, scene.Profile.Achievement40);
        Assert.Equal(0, scene.Profile.Achievement39);
        // The limit is inclusive: 1,999,999 leaves the last milestone pending and exactly
        // 2,000,000 reaches it.
        scene.Profile.IncrementoPuntos(1);
        Assert.Equal(0, scene.Profile.Achievement40);
    }

    // An absent key is pending; a stored value is taken as it is, even a reached flag with a score of 0.
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void A_milestone_loads_from_its_key_and_is_pending_when_absent(int? stored, int expected)
    {
        using var scene = new ProfileScene(store =>
        {
            // A null case leaves the key out of the store altogether.
            if (stored is { } value) store.SetInt(StoreKeys.Achievement(3), value);
        });
        Assert.Equal(0, scene.Profile.puntuacionJugador);
        Assert.Equal(expected, scene.Profile.Achievement3);
    }
}
