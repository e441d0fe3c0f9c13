/*
 * Drives AdsManager and the scripts around it against a scripted advert service, covering
 * initialisation, loading, showing, waiting and the prize. AdsStage assembles the engine, manager,
 * prizes and service; its callback sets how the service will answer before the manager starts.
 * Tests then advance time in steps that stop just before and just after a deadline, and read the
 * calls the service recorded along with the coins and points. Where the standard prize of 30 coins
 * and 1000 points is expected from a direct show, MarkSignNine is called first.
 */
using Quenzar.Game.levels;
using Quenzar.Game.presentation;
using Quenzar.Game.profile;
using Quenzar.Game.services;
using Quenzar.Platform.Core;
using Quenzar.Platform.Services;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.services;

public class AdsManagerTests
{
    const string Interstitial = AdsManager.InterstitialPlacement;
    const string Rewarded = AdsManager.RewardedPlacement;

    [Fact]
    public void A_failed_initialisation_is_tried_again_every_five_seconds_and_then_both_placements_load()
    {
        using var stage = new AdsStage(ads => ads.InitializationSucceeds = false);
        // The first attempt happens at the start, so 4.8 seconds must still show one and 5.2
        // seconds two.
        stage.Runner.RunSeconds(4.8);
        Assert.Single(stage.Service.Initializations);
        Assert.True(stage.Engine.Log.Contains("[AdsManager] Error inicialización: NoConnection"));

        stage.Service.InitializationSucceeds = true;
        stage.Runner.RunSeconds(0.4);
        Assert.Equal(2, stage.Service.Initializations.Count);
        // Loading begins after initialisation succeeds, which takes a moment more; the
        // interstitial is asked for first.
        stage.Runner.RunSeconds(0.1);
        Assert.Equal([Interstitial, Rewarded], stage.Service.Loads);
        Assert.True(stage.Manager.interstitialReady && stage.Manager.rewardedReady);
    }

    [Fact]
    public void A_failed_load_is_tried_again_every_six_seconds_of_real_time_even_while_the_game_is_stopped()
    {
        using var stage = new AdsStage(ads => ads.SetLoadOutcome(Rewarded, false));
        // With the time scale at zero, a retry timed by game time would never come due.
        stage.Engine.Time.TimeScale = 0f;
        stage.Runner.RunSeconds(5.8);
        // 5.8 and 6.2 seconds lie on either side of the retry. The interstitial loaded at once, so
        // its count stays at 1 while the rewarded one goes to 2.
        Assert.Equal((1, 1), (stage.LoadsOf(Interstitial), stage.LoadsOf(Rewarded)));
        stage.Runner.RunSeconds(0.4);
        Assert.Equal((1, 2), (stage.LoadsOf(Interstitial), stage.LoadsOf(Rewarded)));
        Assert.True(stage.Engine.Log.Contains("[AdsManager] Reintentando cargar: " + Rewarded));
        Assert.True(stage.Manager.interstitialReady);
        Assert.False(stage.Manager.rewardedReady);
    }

    /// <summary>
    /// A rewarded advert must end as Completed to pay; Skipped and Unknown do not. An interstitial
    /// pays however it ends. A show that fails pays for both placements, so the player does not
    /// lose the prize to a service fault.
    /// </summary>
    [Theory]
    [InlineData(Rewarded, AdShowCompletion.Completed, true, true)]
    [InlineData(Rewarded, AdShowCompletion.Skipped, true, false)]
    [InlineData(Rewarded, AdShowCompletion.Unknown, true, false)]
    [InlineData(Interstitial, AdShowCompletion.Skipped, true, true)]
    [InlineData(Interstitial, AdShowCompletion.Completed, true, true)]
    [InlineData(Rewarded, AdShowCompletion.Completed, false, true)]
    [InlineData(Interstitial, AdShowCompletion.Completed, false, true)]
    public void A_shown_advert_gives_the_prize_unless_a_rewarded_one_is_not_watched_to_its_end_and_then_loads_again(
        string placement, AdShowCompletion completion, bool showSucceeds, bool prized)
    {
        using var stage = new AdsStage(ads =>
        {
            ads.ShowCompletion = completion;
            ads.ShowsSucceed = showSucceeds;
        });
        var (failed, skipped) = (0, 0);
        stage.Manager.ShowFallido += () => failed++;
        stage.Manager.RecompensaOmitida += () => skipped++;
        // Gives initialisation and the first loads time to finish, so the show below takes the
        // loaded path.
        stage.Runner.RunSeconds(0.1);
        stage.MarkSignNine();

        if (placement == Rewarded) stage.Manager.ShowRewardedVideo();
        else stage.Manager.MostrarAnuncio();
        // The ready flag drops as soon as the show is asked for, since a loaded advert can be
        // shown once.
        Assert.False(placement == Rewarded ? stage.Manager.rewardedReady : stage.Manager.interstitialReady);
        stage.Runner.RunSeconds(0.1);

        Assert.Equal(prized ? (30, 1000) : (0, 0), (stage.Coins, stage.Score));
        // A failed show raises ShowFallido and an unfinished rewarded one RecompensaOmitida; a
        // normal prize raises neither.
        Assert.Equal(showSucceeds ? 0 : 1, failed);
        Assert.Equal(showSucceeds && !prized ? 1 : 0, skipped);
        // One load from the start and one after the show.
        Assert.Equal(2, stage.LoadsOf(placement));
        Assert.True(placement == Rewarded ? stage.Manager.rewardedReady : stage.Manager.interstitialReady, "the placement is loaded again");
    }

    [Fact]
    public void With_nothing_loaded_a_show_gives_the_prize_at_once_and_asks_for_the_placement_again()
    {
        using var stage = new AdsStage(ads => ads.LoadsSucceed = false);
        stage.Runner.RunSeconds(0.1);
        stage.MarkSignNine();
        stage.Manager.ShowRewardedVideo();
        Assert.Equal((30, 1000), (stage.Coins, stage.Score));
        // The failed load at the start counts as one, the request made by the show as the second;
        // the six-second retry is not due yet.
        Assert.Equal(2, stage.LoadsOf(Rewarded));
        Assert.Empty(stage.Service.Shows);
        Assert.True(stage.Engine.Log.Contains("[AdsManager] Rewarded NO READY al intentar mostrar directo."));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wait_for_an_advert_that_never_loads_gives_the_prize_after_twelve_seconds_of_real_time_even_while_the_game_is_stopped(bool rewarded)
    {
        using var stage = new AdsStage(ads => ads.LoadsSucceed = false);
        stage.Engine.Time.TimeScale = 0f;
        stage.Runner.RunSeconds(0.1);
        stage.MarkSignNine();
        if (rewarded) stage.Manager.ShowRewardedVideoReset();
        else stage.Manager.MostrarAnuncioReset();
        // EsperandoRecompensa marks a rewarded wait only; it stays false while an interstitial is
        // awaited.
        Assert.Equal(rewarded, stage.Manager.EsperandoRecompensa);

        stage.Runner.RunSeconds(11.8);
        // Just before the limit nothing is paid and the flag is unchanged; at 12.2 seconds the
        // fallback prize arrives, although game time stands still.
        Assert.Equal((0, true), (stage.Coins, stage.Manager.EsperandoRecompensa == rewarded));
        stage.Runner.RunSeconds(0.4);
        Assert.Equal((30, 1000), (stage.Coins, stage.Score));
        Assert.False(stage.Manager.EsperandoRecompensa);
        Assert.True(stage.Engine.Log.Contains(rewarded
            ? "[AdsManager] Timeout alcanzado en Rewarded. Entregando premio de respaldo."
            : "[AdsManager] Timeout alcanzado. Entregando premio de respaldo."));
        Assert.Empty(stage.Service.Shows);
    }

    [Fact]
    public void A_wait_shows_the_advert_as_soon_as_it_loads_and_the_prize_comes_when_it_ends()
    {
        using var stage = new AdsStage(ads =>
        {
            // The first load fails so that the wait begins with nothing ready; the 30 polls keep
            // the advert on screen long enough to check that no prize is paid during it.
            ads.SetLoadOutcome(Rewarded, false);
            ads.ShowPolls = 30;
        });
        stage.Runner.RunSeconds(0.1);
        stage.MarkSignNine();
        stage.Manager.ShowRewardedVideoReset();
        stage.Service.SetLoadOutcome(Rewarded, true);
        // The load that failed at the start is tried again six seconds later; the wait is still on then.
        stage.Runner.RunUntil(() => stage.Service.IsShowing, 7);
        Assert.Equal([Rewarded], stage.Service.Shows);
        Assert.Equal(0, stage.Coins);
        Assert.True(stage.Manager.EsperandoRecompensa);

        // Lets the advert run to its end, which pays the prize and closes the wait.
        stage.Runner.RunSeconds(0.6);
        Assert.Equal((30, 1000), (stage.Coins, stage.Score));
        Assert.False(stage.Manager.EsperandoRecompensa);
    }

    [Fact]
    public void The_prize_lock_lets_one_grant_through_until_it_is_reset()
    {
        using var stage = new AdsStage();
        stage.Runner.RunSeconds(0.1);
        stage.MarkSignNine();
        stage.Manager.MostrarAnuncio();
        stage.Runner.RunSeconds(0.1);
        // This second advert finds the lock closed by the first prize, so the totals stay at 30
        // and 1000.
        stage.Manager.MostrarAnuncio();
        stage.Runner.RunSeconds(0.1);
        Assert.Equal((30, 1000), (stage.Coins, stage.Score));

        stage.Prizes.ResetearCerrojo();
        // The sign is marked again as well as the lock reset; the third advert then doubles the
        // totals to 60 and 2000.
        stage.MarkSignNine();
        stage.Manager.MostrarAnuncio();
        stage.Runner.RunSeconds(0.1);
        Assert.Equal((60, 2000), (stage.Coins, stage.Score));
    }

    /// <summary>
    /// The step counts first and decides afterwards: a stored 3 becomes 4 and shows, 8 becomes 9
    /// and does not, and 9 reaches 10, shows, and is stored as 0 to begin the next round.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(2, false, 3)]
    [InlineData(3, true, 4)]
    [InlineData(8, false, 9)]
    [InlineData(9, true, 0)]
    public void A_pacing_step_shows_an_interstitial_on_the_fourth_sixth_eighth_and_tenth_of_ten_and_stores_the_count(
        int stored, bool shows, int storedAfter)
    {
        using var stage = new AdsStage();
        stage.Engine.Store.SetInt(StoreKeys.GestorAnunciosB, stored);
        var pacing = stage.Engine.CreateObject("moderarAnuncios").Add(new moderarAnuncios());
        stage.Runner.RunSeconds(0.1);
        // The count comes from the store when the script starts, so the round continues across
        // scenes and runs.
        Assert.Equal(stored, pacing.ObtenerContador());

        pacing.MostrarAnuncio();
        stage.Runner.RunSeconds(0.1);
        Assert.Equal(shows, stage.Service.Shows.Contains(Interstitial));
        Assert.Equal(storedAfter, stage.Engine.Store.GetInt(StoreKeys.GestorAnunciosB));
    }

    [Fact]
    public void Without_an_ads_manager_a_pacing_step_only_counts()
    {
        using var stage = new AdsStage();
        stage.Engine.Destroy(stage.Manager.SceneObject);
        // From 3 the step reaches 4, where an advert would be shown, so the missing manager really
        // matters here; the count must still be stored.
        stage.Engine.Store.SetInt(StoreKeys.GestorAnunciosB, 3);
        var pacing = stage.Engine.CreateObject("moderarAnuncios").Add(new moderarAnuncios());
        stage.Runner.RunSeconds(0.1);
        pacing.MostrarAnuncio();
        Assert.True(stage.Engine.Log.Contains("[moderarAnuncios] No se encontró AdsManager en la escena."));
        Assert.Equal(4, stage.Engine.Store.GetInt(StoreKeys.GestorAnunciosB));
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    [InlineData(true, true, 2)]
    public void An_external_bundle_is_granted_once_for_each_of_its_switches_that_is_on(bool first, bool second, int times)
    {
        using var stage = new AdsStage();
        // The eight amounts differ, so two fields written to each other's key would show up in the
        // comparison.
        var bundle = stage.Engine.CreateObject("gestorExterno").Add(new gestorExterno
        {
            capsulaAlargada = 1, capsulaIman = 2, capsulaLaserRojo = 3, capsulaLaserVerde = 4, capsulaLightningBall = 5,
            capsulaMultiBall = 6, monedas = 7, puntos = 80, cartel1 = first, cartel2 = second,
        });
        stage.Runner.Step();
        bundle.IncrementoConsumibles();
        int[] stocks =
        [
            stage.Engine.Store.GetInt(StoreKeys.CapsulaAlargada), stage.Engine.Store.GetInt(StoreKeys.CapsulaIman),
            stage.Engine.Store.GetInt(StoreKeys.CapsulaLaserRojo), stage.Engine.Store.GetInt(StoreKeys.CapsulaLaserVerde),
            stage.Engine.Store.GetInt(StoreKeys.CapsulaLightningBall), stage.Engine.Store.GetInt(StoreKeys.CapsulaMultiBall),
            stage.Coins, stage.Score,
        ];
        // With both switches on the bundle is paid twice, so 7 coins become 14 and 80 points
        // become 160.
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 7, 80 }.Select(n => n * times), stocks);
    }

    [Fact]
    public void The_advert_button_answers_only_for_the_advert_and_says_so_when_no_ads_manager_is_alive()
    {
        using var stage = new AdsStage();
        var obj = stage.Engine.CreateObject("boton");
        var button = obj.Add(new Button());
        var other = 0;
        // Registered before BotonAnuncioRecompensa is added; the script must clear it when it
        // links up, so the press leaves this counter at 0.
        button.OnClick.Add(() => other++);
        obj.Add(new BotonAnuncioRecompensa());
        stage.Runner.Step();
        Assert.True(stage.Engine.Log.Contains("[BotonAnuncio] Vinculado con éxito a AdsManager.Instance en esta escena."));

        button.Press();
        Assert.Equal(0, other);
        Assert.True(stage.Manager.EsperandoRecompensa);
        Assert.True(stage.Engine.Log.Contains("[BotonAnuncio] El botón físico ha sido pulsado."));

        stage.Engine.Destroy(stage.Manager.SceneObject);
        stage.Runner.Step();
        // The button outlives the manager, so the press must look for a living instance and log
        // its absence instead of throwing.
        button.Press();
        Assert.True(stage.Engine.Log.Contains("[BotonAnuncio] ERROR: ¡No se encuentra ninguna instancia de AdsManager viva!"));
    }

    [Fact]
    public void The_ads_manager_is_switched_on_a_second_after_the_scene_starts_and_only_then_initialises()
    {
        using var stage = new AdsStage(managerEnabled: false);
        stage.Manager.SceneObject.Add(new activarAdsManager());
        // 0.9 and 1.1 seconds bracket the switch-on. While the manager is disabled its start does
        // not run, so no initialisation is recorded.
        stage.Runner.RunSeconds(0.9);
        Assert.False(stage.Manager.Enabled);
        Assert.Empty(stage.Service.Initializations);
        stage.Runner.RunSeconds(0.2);
        Assert.True(stage.Manager.Enabled);
        Assert.Single(stage.Service.Initializations);
        Assert.True(stage.Engine.Log.Contains("[AdsManager] Start() - Inicializado: False"));
    }

    [Fact]
    public void A_start_panel_lets_the_level_go_only_once_its_advert_has_ended_and_a_skipped_advert_grants_nothing()
    {
        // Each outcome gets a new stage, so coins and a used prize lock do not carry over.
        foreach (var (completion, prized) in new[] { (AdShowCompletion.Completed, true), (AdShowCompletion.Skipped, false) })
        {
            using var stage = new AdsStage(ads =>
            {
                ads.ShowPolls = 60;
                ads.ShowCompletion = completion;
            });
            stage.Runner.RunSeconds(0.1);
            var released = 0;
            var panel = stage.Engine.CreateObject("cartelInicio_9");
            var banner = panel.Add(new stageClear { Enabled = false });
            // The banner starts disabled and alSoltar counts releases, so together they show when
            // the level is let go.
            var button = panel.Add(new activarScript { tiempo = 0.5f, alSoltar = () => released++ });
            stage.Runner.Step();

            button.ActivarScript();
            // The button's own half second has passed but the 60-poll advert is still showing, so
            // the panel must keep waiting.
            stage.Runner.RunSeconds(0.5);
            Assert.True(stage.Service.IsShowing);
            Assert.Equal((0, false), (released, banner.Enabled));

            stage.Runner.RunSeconds(0.6);
            // Both outcomes release the level exactly once; a skip costs the prize, not the level.
            // MarkSignNine is not called here, so the press itself must lead to the prize.
            Assert.Equal((1, true), (released, banner.Enabled));
            Assert.Equal(prized ? (30, 1000) : (0, 0), (stage.Coins, stage.Score));
        }
    }

    [Fact]
    public void An_offer_on_a_panel_grants_its_bundle_once_each_time_the_panel_shows()
    {
        using var stage = new AdsStage(ads => ads.LoadsSucceed = false);
        var panel = stage.Engine.CreateObject("panel");
        var button = stage.Engine.CreateObject("anuncio", panel).Add(new Button());
        var bundle = panel.Add(new gestorExterno { monedas = 5 });
        // Links the advert's prize to this panel's bundle; the 5 coins counted below are that
        // bundle alone, as sign nine is not marked.
        panel.Add(new AnuncioConRegalo { regalo = bundle, boton = button });
        stage.Runner.Step();

        // With no advert loaded, each show grants the prize at once.
        stage.Manager.ShowRewardedVideo();
        // The offer was used up by the first show, so this one adds nothing and the button stays
        // disabled.
        stage.Manager.ShowRewardedVideo();
        Assert.Equal(5, stage.Coins);
        Assert.False(button.Interactable);

        // A hidden panel must not collect prizes from adverts shown elsewhere; showing it again
        // renews the offer, so the next prize brings the coins to 10.
        panel.SetActive(false);
        stage.Manager.ShowRewardedVideo();
        Assert.Equal(5, stage.Coins);
        panel.SetActive(true);
        Assert.True(button.Interactable);
        stage.Manager.ShowRewardedVideo();
        Assert.Equal(10, stage.Coins);
    }
}
