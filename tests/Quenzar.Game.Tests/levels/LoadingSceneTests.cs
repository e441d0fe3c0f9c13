/*
 * Runs the loading scene between a starting scene and its target, checking the bar, the percentage
 * label, the wait for an advertisement and the way in from a menu button. LoadingScene registers
 * the scene in a SceneList and passes its slider and label back to the test. Most tests then set
 * GestorCarga.escenaADestino, open the scene and step frames until the target is active; the menu
 * test gets its target from the button instead.
 */
using Quenzar.Game.levels;
using Quenzar.Platform.Core;
using Quenzar.Platform.Services;
using Quenzar.Platform.Services.Doubles;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.levels;

public class LoadingSceneTests
{
    /// <summary>Builds "nivel_carga" as the game does: a bar, an optional label and the driver.</summary>
    static void LoadingScene(SceneList list, bool withLabel, Action<Slider, TextLabel?> built)
    {
        list.Scene(GestorCarga.EscenaDeCarga, e =>
        {
            var slider = e.CreateObject("barraProgreso").Add(new Slider());
            var label = withLabel ? e.CreateObject("textoProgreso").Add(new TextLabel()) : null;
            e.CreateObject("EjecutorCarga").Add(new EjecutorCarga { barraProgreso = slider, textoProgreso = label });
            // The controls come into being when the scene is built, not when it is registered, so
            // the test receives them through this callback.
            built(slider, label);
        });
    }

    [Theory]
    [InlineData(1.0 / 60, 0.1f)]
    [InlineData(0.1, 0.6f)]
    [InlineData(0.25, 0.75f)]
    public void The_bar_rises_at_most_twice_the_frame_time_a_frame_however_fast_the_load(double frameTime, float lastValue)
    {
        using var list = new SceneList(frameTime);
        // At 1/60 s a step is 0.0333 and three steps give 0.1; at 0.1 s three steps of 0.2 give
        // 0.6. At 0.25 s a step could be 0.5, yet the bar ends at 0.75, short of two full steps,
        // so there the load's progress holds it back.
        list.Engine.Scenes.AsyncLoadFrames = 4;
        Slider? bar = null;
        LoadingScene(list, withLabel: false, (slider, _) => bar = slider);
        // The target is static and outlives a test, so a test that opens the loading scene
        // directly has to set its own first.
        GestorCarga.escenaADestino = "nivel2";
        list.Open(GestorCarga.EscenaDeCarga);

        var values = new List<float> { 0f };
        // The count stops the loop after 19 frames, so a load that gets stuck fails the next
        // assertion instead of hanging the run.
        while (list.Active == GestorCarga.EscenaDeCarga && values.Count < 20)
        {
            list.Frames(1);
            // On the last pass the level has already replaced the loading scene, so the slider is
            // read through the reference kept from the build.
            values.Add(bar!.Value);
        }
        Assert.Equal("nivel2", list.Active);
        for (var i = 1; i < values.Count; i++)
            Assert.InRange(values[i] - values[i - 1], 0f, 2f * (float)frameTime + 1e-6f);
        // The scene is in long before the bar could have filled.
        Assert.Equal(lastValue, values[^1], 5);
    }

    [Fact]
    public void The_label_shows_the_bar_as_a_truncated_percentage()
    {
        // 0.0965 s frames move the bar 0.193 a frame while the load runs ahead of it: 0.193, 0.386, 0.579, 0.772.
        using var list = new SceneList(0.0965);
        list.Engine.Scenes.AsyncLoadFrames = 5;
        Slider? bar = null;
        TextLabel? text = null;
        LoadingScene(list, withLabel: true, (slider, label) => (bar, text) = (slider, label));
        GestorCarga.escenaADestino = "nivel2";
        list.Open(GestorCarga.EscenaDeCarga);

        var labels = new List<string>();
        for (var frame = 0; frame < 5; frame++)
        {
            list.Frames(1);
            labels.Add(text!.Text);
            // By the fourth frame the bar stands at 0.579, which truncates to 57% where rounding
            // would give 58%.
            if (frame == 3) Assert.Equal(0.579f, bar!.Value, 5);
        }
        Assert.Equal(new[] { "LOADING... 0%", "LOADING... 19%", "LOADING... 38%", "LOADING... 57%", "LOADING... 77%" }, labels);
        list.Frames(1);
        Assert.Equal("nivel2", list.Active);
    }

    [Fact]
    public void Without_a_label_only_the_bar_moves()
    {
        using var list = new SceneList();
        Slider? bar = null;
        LoadingScene(list, withLabel: false, (slider, _) => bar = slider);
        GestorCarga.escenaADestino = "nivel60";
        list.Open(GestorCarga.EscenaDeCarga);
        list.Frames(10);
        Assert.True(bar!.Value > 0f);
        Assert.True(list.RunUntilActive("nivel60"));
    }

    [Fact]
    public void An_advertisement_on_screen_keeps_the_loaded_level_waiting_until_it_closes()
    {
        // The advertisement stays up far longer than the 5 frames given to the load, so the wait
        // below is the advertisement's doing.
        var ads = new ScriptedAdvertisingService { ShowPolls = 40 };
        using var list = new SceneList(services: ServiceClients.Offline() with { Advertising = ads });
        list.Engine.Scenes.AsyncLoadFrames = 5;
        LoadingScene(list, withLabel: true, (_, _) => { });
        GestorCarga.escenaADestino = "nivel3";
        list.Open(GestorCarga.EscenaDeCarga);
        PutAdvertOnScreen(ads);

        var frames = 0;
        while (ads.IsShowing)
        {
            // Checked before the step, because the frame that closes the advertisement also brings
            // the level in and ends the loop.
            Assert.Equal(GestorCarga.EscenaDeCarga, list.Active);
            list.Frames(1);
            frames++;
        }
        Assert.True(frames > 30);
        // The frame the advertisement closes, the level comes in.
        Assert.Equal("nivel3", list.Active);
    }

    [Fact]
    public void A_level_button_in_the_menu_leads_through_the_loading_scene_to_its_level()
    {
        using var list = new SceneList();
        CargadorBotones? button = null;
        list.Scene("menu", e =>
        {
            var holder = e.CreateObject("GestorCarga");
            holder.Tag = GestorCarga.GestorTag;
            holder.Add(new GestorCarga());
            button = e.CreateObject("boton").Add(new CargadorBotones { nombreEscenaDestino = "nivel7" });
        });
        LoadingScene(list, withLabel: true, (_, _) => { });
        list.Open("menu");
        list.Frames(1);

        button!.CargarEscenaConCarga();
        Assert.True(list.RunUntilActive("nivel7"));
        Assert.Equal(new[] { "menu", GestorCarga.EscenaDeCarga, "nivel7" }, list.Built);
        // One tagged manager is still found after two scene changes: it was neither lost with the
        // menu nor doubled.
        Assert.Single(list.Engine.FindAllWithTag(GestorCarga.GestorTag));
    }

    /// <summary>
    /// The scripted service moves on when polled, so initializing, loading and showing are each
    /// followed by a Poll before the next call.
    /// </summary>
    static void PutAdvertOnScreen(ScriptedAdvertisingService ads)
    {
        var listener = new QuietListener();
        ads.Initialize("juego", testMode: true, listener);
        ads.Poll();
        ads.Load("Android_Interstitial", listener);
        ads.Poll();
        ads.Show("Android_Interstitial", listener);
        ads.Poll();
        Assert.True(ads.IsShowing);
    }

    sealed class QuietListener : IAdInitializationListener, IAdLoadListener, IAdShowListener
    {
        public void OnInitializationComplete() { }
        public void OnInitializationFailed(AdError error, string message) { }
        public void OnAdLoaded(string placementId) { }
        public void OnAdFailedToLoad(string placementId, AdError error, string message) { }
        public void OnShowStart(string placementId) { }
        public void OnShowClick(string placementId) { }
        public void OnShowComplete(string placementId, AdShowCompletion completion) { }
        public void OnShowFailure(string placementId, AdError error, string message) { }
    }
}
