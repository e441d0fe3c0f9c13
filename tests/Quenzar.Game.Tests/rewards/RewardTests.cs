/*
 * A claim goes through Controller.DailyReward, which adds the day's bundle to the profile, counts
 * the claim and sets the next due time 24 hours ahead, or returns false while the reward is still
 * waiting. Reward keeps that time in the store as a packed number in text form. The tests move a
 * manual clock or seed the store with chosen text, then compare the profile, the store and the due
 * time.
 */
using System.Globalization;
using Quenzar.Game.levels;
using Quenzar.Game.profile;
using Quenzar.Game.rewards;

namespace Quenzar.Game.Tests.rewards;

/// <summary>When the daily reward is due, how its time is kept, and what a claim gives.</summary>
public class RewardTests
{
    static readonly TimeSpan Day = TimeSpan.FromHours(24);

    [Fact]
    public void A_fresh_store_has_a_reward_due_and_a_claim_of_day_9_gives_its_bundle_and_waits_a_day()
    {
        using var menu = new RewardMenu();
        Assert.True(menu.Reward.CanReward());
        // With nothing stored, the due time is the present moment, which is what makes a first
        // reward available at once.
        Assert.Equal(menu.Clock.Now, menu.Reward.GetRewardTime());

        Assert.True(menu.Engine.FindAllComponents<Controller>().Single().DailyReward(9));
        var profile = menu.Profile;
        Assert.Equal((40, 2, 100), (profile.monedas, profile.capsula_iman, profile.puntuacionJugador));
        Assert.Equal(40, menu.Store.GetInt(StoreKeys.Monedas));
        Assert.Equal(2, menu.Store.GetInt(StoreKeys.CapsulaIman));
        Assert.Equal(menu.Clock.Now + Day, menu.Reward.GetRewardTime());
        Assert.False(menu.Reward.CanReward());
        // The count goes up by one per claim and does not take on the day number: claiming day 9
        // on a fresh store leaves 1.
        Assert.Equal(1, menu.Store.GetInt(StoreKeys.DailyRewardClaims));
    }

    [Fact]
    public void A_second_claim_in_a_row_gives_nothing_and_leaves_the_due_time()
    {
        using var menu = new RewardMenu();
        var controller = menu.Engine.FindAllComponents<Controller>().Single();
        Assert.True(controller.DailyReward(1));
        var due = menu.Store.GetString(StoreKeys.NextRewardTime);
        // One hour of the wait is left. The second claim asks for a different day, so any bundle
        // given by mistake would show in the coins or the red laser stock.
        menu.Clock.Advance(TimeSpan.FromHours(23));

        Assert.False(controller.DailyReward(2));
        Assert.Equal(40, menu.Profile.monedas);
        Assert.Equal(0, menu.Profile.capsula_laserRojo);
        Assert.Equal(due, menu.Store.GetString(StoreKeys.NextRewardTime));
        Assert.Equal(1, menu.Store.GetInt(StoreKeys.DailyRewardClaims));
    }

    [Fact]
    public void The_clock_moved_past_the_due_time_makes_a_reward_due_and_set_back_cuts_the_wait_to_one_interval()
    {
        using var menu = new RewardMenu();
        menu.Reward.ResetRewardTime();
        // The wait ends exactly at 24 hours: one second earlier the reward is refused, and at the
        // due time itself it is allowed.
        menu.Clock.Advance(Day - TimeSpan.FromSeconds(1));
        Assert.False(menu.Reward.CanReward());
        menu.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(menu.Reward.CanReward());

        // Claimed, then the clock goes back three days: the wait is one day from the new now, and stored so.
        menu.Reward.ResetRewardTime();
        // The due time now lies four days ahead, one from the claim plus three from the clock
        // change. Without the cut to one interval, the player would have to wait all four.
        menu.Clock.Advance(-3 * Day);
        Assert.Equal(menu.Clock.Now + Day, menu.Reward.GetRewardTime());
        Assert.Equal(Reward.Pack(menu.Clock.Now + Day).ToString(CultureInfo.InvariantCulture), menu.Store.GetString(StoreKeys.NextRewardTime));
        Assert.Equal(Day, menu.Reward.TimeUntilReward());
    }

    [Fact]
    public void The_due_time_is_stored_packed_and_read_back_as_the_same_local_time_by_a_later_run()
    {
        // The due time is 23.5 hours after the test clock, so the one-interval cut leaves it
        // alone. The extra ticks are a fraction of a second, which a format that stops at whole
        // seconds would lose.
        var due = new DateTime(2027, 2, 1, 8, 30, 15, DateTimeKind.Local).AddTicks(1234567);
        string stored;
        using (var menu = new RewardMenu())
        {
            menu.Reward.StoreRewardTime(due);
            stored = menu.Store.GetString(StoreKeys.NextRewardTime);
            Assert.Equal(due, menu.Reward.GetRewardTime());
        }
        var packed = long.Parse(stored, CultureInfo.InvariantCulture);
        Assert.True(packed < 0, "bit 63 marks a local time");
        // The low 62 bits hold the UTC ticks and the top two mark the kind of time, so the mask
        // strips the marker before comparing.
        Assert.Equal(due.ToUniversalTime().Ticks, packed & 0x3FFF_FFFF_FFFF_FFFF);
        Assert.Equal(due, DateTime.FromBinary(packed));

        // The second menu has its own folder and receives only the stored string, so nothing held
        // in memory can carry the time across.
        using var later = new RewardMenu(s => s.SetString(StoreKeys.NextRewardTime, stored));
        Assert.Equal(due, later.Reward.GetRewardTime());
        Assert.False(later.PanelShown);
    }

    /// <summary>
    /// The values fail in different ways: the first two are not whole numbers, the third is too
    /// large for a long, and the last parses as a long but holds more ticks than a DateTime can
    /// represent.
    /// </summary>
    [Theory]
    [InlineData("tomorrow")]
    [InlineData("12.5")]
    [InlineData("99999999999999999999")]
    [InlineData("4611686018427387903")]
    public void A_stored_value_that_is_no_packed_time_makes_the_reward_due_and_is_logged_once(string value)
    {
        using var menu = new RewardMenu(s => s.SetString(StoreKeys.NextRewardTime, value));
        Assert.True(menu.Reward.CanReward());
        Assert.True(menu.PanelShown);
        // The extra frames give a repeated check of the bad value the chance to log again; a
        // single line must remain.
        menu.Runner.RunFrames(5);
        var lines = menu.Engine.Log.Recent.Where(l => l.Message.Contains("NEXT_REWARD_TIME", StringComparison.Ordinal)).ToList();
        Assert.Single(lines);
        Assert.Contains($"\"{value}\"", lines[0].Message);
    }

    [Theory]
    [InlineData(1, 40, CapsuleKind.GreenLaser, null, 100)]
    [InlineData(4, 10, CapsuleKind.GreenLaser, null, 1000)]
    [InlineData(9, 40, CapsuleKind.Magnet, null, 100)]
    [InlineData(24, 10, CapsuleKind.Extend, null, 1000)]
    [InlineData(25, 50, CapsuleKind.GreenLaser, CapsuleKind.RedLaser, 0)]
    [InlineData(32, 30, CapsuleKind.RedLaser, CapsuleKind.GreenLaser, 0)]
    [InlineData(54, 10, CapsuleKind.Extend, CapsuleKind.MultiBall, 0)]
    public void A_claim_adds_the_day_s_coins_capsules_and_score_to_the_profile(int day, int coins, CapsuleKind first, CapsuleKind? second, int score)
    {
        using var menu = new RewardMenu();
        Assert.True(menu.Engine.FindAllComponents<Controller>().Single().DailyReward(day));
        // All six stocks are listed at zero, so a capsule added to a kind the day does not give
        // fails as well as a missing one.
        var expected = new Dictionary<string, int>
        {
            [StoreKeys.CapsulaLaserVerde] = 0, [StoreKeys.CapsulaLaserRojo] = 0, [StoreKeys.CapsulaIman] = 0,
            [StoreKeys.CapsulaLightningBall] = 0, [StoreKeys.CapsulaMultiBall] = 0, [StoreKeys.CapsulaAlargada] = 0,
        };
        // Each capsule kind in a bundle is worth two capsules: day 25 gives two green and two red
        // lasers.
        expected[StockKey(first)] += 2;
        if (second is { } kind) expected[StockKey(kind)] += 2;
        foreach (var (key, count) in expected) Assert.True(count == menu.Store.GetInt(key), $"{key}: {menu.Store.GetInt(key)}");
        Assert.Equal(coins, menu.Store.GetInt(StoreKeys.Monedas));
        Assert.Equal(score, menu.Store.GetInt(StoreKeys.Puntuacion));
    }

    /// <summary>
    /// The last arm serves Extend, and a kind added without an arm of its own would also be counted
    /// there.
    /// </summary>
    static string StockKey(CapsuleKind kind) => kind switch
    {
        CapsuleKind.GreenLaser => StoreKeys.CapsulaLaserVerde,
        CapsuleKind.RedLaser => StoreKeys.CapsulaLaserRojo,
        CapsuleKind.Magnet => StoreKeys.CapsulaIman,
        CapsuleKind.Lightning => StoreKeys.CapsulaLightningBall,
        CapsuleKind.MultiBall => StoreKeys.CapsulaMultiBall,
        _ => StoreKeys.CapsulaAlargada,
    };

    [Fact]
    public void A_claim_s_score_reaches_a_score_milestone_as_any_score_does()
    {
        // The score starts 500 short of the first milestone, and day 3 adds exactly 500, so the
        // milestone has to trigger on reaching the step and not only on passing it. MilestoneOf(1)
        // goes from 1 to 0 when that happens.
        using var menu = new RewardMenu(s => s.SetInt(StoreKeys.Puntuacion, DataManager.MilestoneStep - 500));
        Assert.Equal(1, menu.Profile.MilestoneOf(1));
        Assert.True(menu.Engine.FindAllComponents<Controller>().Single().DailyReward(3));
        Assert.Equal(0, menu.Profile.MilestoneOf(1));
        Assert.Equal(0, menu.Store.GetInt(StoreKeys.Achievement(1)));
        Assert.Equal(DataManager.MilestoneStep, menu.Store.GetInt(StoreKeys.Puntuacion));
    }
}
