/*
 * Checks that the stored star total earns one achievement after a wait, and that it needs a
 * profile to do so. Each test seeds the store, builds a scene holding gestorEstrellas, lets time
 * pass and reads the five achievement keys back.
 */
using Quenzar.Game.levels;
using Quenzar.Game.profile;

namespace Quenzar.Game.Tests.levels;

public class StarAchievementTests
{
    static int[] Stored(MenuScene scene) =>
        Enumerable.Range(1, 5).Select(i => scene.Store.GetInt(StoreKeys.VarStar(i))).ToArray();

    /// <summary>
    /// Bands are sixty stars wide and the top one is open-ended: 130 falls in 120 to 179, so only
    /// the third key becomes 1 and the lower two stay 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(59, 1)]
    [InlineData(60, 2)]
    [InlineData(130, 3)]
    [InlineData(180, 4)]
    [InlineData(240, 5)]
    [InlineData(300, 5)]
    public void Only_the_band_of_the_sum_is_given_once_the_wait_is_over(int sum, int band)
    {
        using var scene = new MenuScene(m => m.Path("logros").Add(new gestorEstrellas()), s => s.SetInt(StoreKeys.TotalEstrellas, sum));
        // The default wait lies between these two checks: nothing is stored at 1.9 s and the award
        // is there at 2.1 s.
        scene.Seconds(1.9);
        Assert.Equal(new int[5], Stored(scene));

        scene.Seconds(0.2);
        Assert.Equal(Enumerable.Range(1, 5).Select(i => i == band ? 1 : 0), Stored(scene));
    }

    [Fact]
    public void A_given_achievement_is_read_back_and_never_given_again()
    {
        gestorEstrellas achievements = null!;
        // The shorter wait of 0.5 s makes the award fall due well within the one second run below.
        using var scene = new MenuScene(m => achievements = m.Path("logros").Add(new gestorEstrellas { tiempo = 0.5f }), s =>
        {
            s.SetInt(StoreKeys.TotalEstrellas, 130);
            s.SetInt("varStar3_", 1);
        });
        Assert.Equal(1, achievements.varStar3);
        Assert.False(achievements.controlLogro);

        // The field, not the store, says it was given: with the key gone, the due award writes nothing.
        scene.Store.DeleteKey("varStar3_");
        scene.Seconds(1);

        Assert.False(scene.Store.HasKey("varStar3_"));
        Assert.Equal(new int[5], Stored(scene));
    }

    [Fact]
    public void Without_a_profile_no_achievement_is_given()
    {
        // With no profile in the scene, three seconds outlast the default wait and still nothing
        // is stored.
        using var scene = new MenuScene(m => m.Path("logros").Add(new gestorEstrellas()), profile: false);
        scene.Seconds(3);

        Assert.Equal(new int[5], Stored(scene));
    }
}
