/*
 * Each test opens the menu through RewardMenu, with a stored claim count or a moved clock deciding
 * what the panel offers. The claim count picks the highlighted day, while the due time decides
 * whether the panel appears at all. Claims go through a day's button or Reclamar, and frames are
 * run afterwards so that the screen can catch up before it is checked.
 */
using Quenzar.Game.profile;
using Quenzar.Game.rewards;
using Quenzar.Platform.Input;

namespace Quenzar.Game.Tests.rewards;

/// <summary>The bonus panel on the menu, as the player meets it: when it shows, which day it offers, what a claim says.</summary>
public class CalendarTests
{
    static readonly TimeSpan Day = TimeSpan.FromHours(24);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(8, 9)]
    [InlineData(53, 54)]
    [InlineData(54, 1)]
    [InlineData(55, 2)]
    [InlineData(108, 1)]
    public void After_n_claims_the_next_day_is_highlighted_the_days_before_it_ticked_and_day_54_wraps_to_day_1(int claims, int next)
    {
        // The next day is the claim count modulo 54, plus 1: 53 gives 54, 54 gives 1 and 55 gives
        // 2. After a wrap the ticks start over, so at 54 claims no day is ticked.
        using var menu = new RewardMenu(s => s.SetInt(StoreKeys.DailyRewardClaims, claims));
        Assert.True(menu.PanelShown);
        var days = menu.Calendar.dias;
        for (var day = 1; day <= RewardBundle.Days; day++)
        {
            var look = days[day - 1];
            Assert.True(look.Siguiente == (day == next), $"day {day} highlighted");
            Assert.True(look.Reclamado == (day < next), $"day {day} ticked");
            Assert.True(look.boton!.Interactable == (day == next), $"day {day} pressable");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    [InlineData(53)]
    public void The_calendar_opens_scrolled_to_the_day_to_claim_so_a_tap_on_it_reaches_it(int claims)
    {
        using var menu = new RewardMenu(s => s.SetInt(StoreKeys.DailyRewardClaims, claims));
        var day = menu.Engine.Find(RewardMenu.PanelPath + "/dias/contenido/dia_" + (claims + 1))!;
        // The raycast at the centre of the day's rectangle finds what a tap there would hit, so a
        // day scrolled out of view or covered by something else fails.
        var hit = menu.Engine.Ui.RaycastAt(day.GetComponent<Platform.UI.UiRect>()!.GetScreenRect().Center)?.SceneObject;
        // The hit may be a child of the day, such as its label, so the loop climbs the parents
        // until it meets the day or runs out and leaves null.
        for (; hit is not null && hit != day; hit = hit.Transform.Parent?.SceneObject) { }
        Assert.Same(day, hit);
    }

    [Fact]
    public void Only_the_highlighted_day_claims_and_then_the_panel_says_what_it_gave_and_when_the_next_is_due()
    {
        using var menu = new RewardMenu();
        // Day 2 is not the day on offer, so the call must neither count a claim nor use up the
        // reward that is due.
        menu.Calendar.Reclamar(2);
        Assert.Equal(0, menu.Store.GetInt(StoreKeys.DailyRewardClaims));
        Assert.True(menu.Reward.CanReward());

        Assert.True(menu.Click(1));
        menu.Runner.RunFrames(2);
        Assert.Equal(1, menu.Store.GetInt(StoreKeys.DailyRewardClaims));
        Assert.Equal(40, menu.Profile.monedas);
        Assert.Equal("Day 1: you received", Label(menu, "resultado/dado"));
        // The test clock stands at 09:00 on 31 January 2027, and the next reward is due 24 hours
        // after the claim.
        Assert.Equal("Next reward: 2027-02-01 at 09:00", Label(menu, "resultado/siguiente"));
        Assert.Equal("40", Label(menu, "resultado/monedasTexto"));
        Assert.Equal("+100", Label(menu, "resultado/puntos"));
        // The array starts at 0, so index 1 is day 2.
        Assert.True(menu.Calendar.dias[1].Siguiente);
        // The message's OK is then the one way out: LATER is gone from under it.
        Assert.Null(menu.Engine.Find(RewardMenu.PanelPath + "/cerrar"));

        Assert.True(menu.Engine.Ui.Click(menu.Engine.Find(RewardMenu.PanelPath + "/resultado/aceptar")!));
        menu.Runner.RunFrames(1);
        Assert.False(menu.PanelShown);
    }

    static string Label(RewardMenu menu, string path) =>
        menu.Engine.Find(RewardMenu.PanelPath + "/" + path)!.GetComponent<Platform.UI.TextLabel>()!.Text;

    [Fact]
    public void The_panel_shows_once_a_menu_visit_while_a_reward_is_due_and_not_while_the_reward_waits()
    {
        using var menu = new RewardMenu();
        Assert.True(menu.PanelShown);
        // Closing without claiming leaves the reward due, so the 30 frames that follow check that
        // the panel does not reopen within the same visit.
        menu.Engine.Ui.Click(menu.Engine.Find(RewardMenu.PanelPath + "/cerrar")!);
        menu.Runner.RunFrames(30);
        Assert.False(menu.PanelShown);

        // Back to the menu with the reward still due: shown again.
        menu.Visit();
        Assert.True(menu.PanelShown);
        menu.Calendar.Reclamar(1);
        menu.Calendar.Cerrar();

        menu.Visit();
        Assert.False(menu.PanelShown);
        // The day comes while the player is on the menu: the panel opens there and then.
        menu.Clock.Advance(Day);
        // One frame is enough for the open menu to notice that the reward has come due; no new
        // visit is made.
        menu.Runner.RunFrames(1);
        Assert.True(menu.PanelShown);
        Assert.True(menu.Calendar.dias[1].Siguiente);
    }

    [Fact]
    public void Escape_puts_the_calendar_away_before_it_asks_to_quit()
    {
        using var menu = new RewardMenu();
        // One key press must have one effect: it closes the panel, and the quit dialog must not
        // open in the same frame.
        menu.Engine.Input.QueueKeyDown(Key.Escape);
        menu.Engine.Input.QueueKeyUp(Key.Escape);
        menu.Runner.RunFrames(1);
        Assert.False(menu.PanelShown);
        Assert.Null(menu.Engine.Find("CanvasSalir"));
    }
}
