/*
 * Checks the badge that turns the sum of the level ratings into one to five lit stars. StoreStars
 * spreads a wanted sum over the level keys before the scene is built; the badge then adds them up
 * and writes the total to its own field, the profile and the store.
 */
using Quenzar.Game.levels;
using Quenzar.Game.profile;
using Quenzar.Platform.Storage;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.levels;

public class StandingBadgeTests
{
    /// <summary>Stores ratings that add up to <paramref name="sum"/>: threes from level 1 on, the rest in the next level.</summary>
    internal static void StoreStars(PrefsStore store, int sum)
    {
        // A negative sum cannot be dealt out in threes, so it goes whole into level 1.
        if (sum < 0)
        {
            store.SetInt(StoreKeys.Snivel(1), sum);
            return;
        }
        // For 59, levels 1 to 19 get 3 each, making 57, and level 20 gets 2. A sum of 300 fills
        // levels 1 to 100.
        for (var level = 1; sum > 0; level++)
        {
            var stars = Math.Min(3, sum);
            store.SetInt(StoreKeys.Snivel(level), stars);
            sum -= stars;
        }
    }

    /// <summary>
    /// The count is 1 + sum / 60 in whole numbers, capped at 5: 119 gives 2, 120 gives 3 and 300
    /// stays at 5. A negative sum lights none.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(59, 1)]
    [InlineData(60, 2)]
    [InlineData(119, 2)]
    [InlineData(120, 3)]
    [InlineData(180, 4)]
    [InlineData(239, 4)]
    [InlineData(240, 5)]
    [InlineData(300, 5)]
    [InlineData(-2, 0)]
    public void The_badge_shows_one_star_for_each_sixty_of_the_sum(int sum, int shown)
    {
        var badges = new Image[5];
        starUpdater badge = null!;
        using var scene = new MenuScene(m =>
        {
            var panel = m.Path("canvas/GameOverPanel");
            for (var k = 1; k <= 5; k++) badges[k - 1] = m.Image("skill/stars/star" + k, panel);
            badge = panel.Add(new starUpdater());
        }, s =>
        {
            StoreStars(s, sum);
            // A stale stored total: the badge sums the levels afresh.
            s.SetInt(StoreKeys.TotalEstrellas, 999);
        });

        Assert.Equal(Enumerable.Range(1, 5).Select(k => k <= shown), badges.Select(b => b.Enabled));
        Assert.Equal(sum, badge.totalEstrellas);
        Assert.Equal(sum, scene.Profile!.totalEstrellas);
        Assert.Equal(sum, scene.Store.GetInt(StoreKeys.TotalEstrellas));
        Assert.Same(badge, starUpdater.Instance);
    }

    [Fact]
    public void The_badge_keeps_a_copy_of_every_level_rating()
    {
        starUpdater badge = null!;
        using var scene = new MenuScene(m => badge = m.Path("GameOverPanel").Add(new starUpdater()), s =>
        {
            s.SetInt(StoreKeys.Snivel(1), 3);
            s.SetInt(StoreKeys.Snivel(64), 2);
            s.SetInt(StoreKeys.Snivel(100), 1);
        });

        // The first, a middle and the last level are sampled, with an unrated one reading 0; the
        // sum is 3 + 2 + 1 = 6.
        Assert.Equal(3, badge.Snivel1);
        Assert.Equal(2, badge.Snivel64);
        Assert.Equal(1, badge.Snivel100);
        Assert.Equal(0, badge.Snivel2);
        Assert.Equal(6, badge.totalEstrellas);
    }
}
