/*
 * Runs the house advertising service inside a headless engine and checks its delays, its closing
 * rules and its hold on the game's time, sound and input. House builds the engine around a service
 * in the chosen mode, initialises it and passes one Answers object to each call as listener.
 * Answers turns the callbacks into strings in a single list, which the tests compare whole or by
 * the last entry. Load and Show run frames after calling the service, because its answers come as
 * simulated time passes.
 */
using Quenzar.Game.paths;
using Quenzar.Game.services;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Input;
using Quenzar.Platform.Scenes;
using Quenzar.Platform.Services;

namespace Quenzar.Game.Tests.services;

public class HouseAdvertisingTests
{
    const string Interstitial = AdsManager.InterstitialPlacement;
    const string Rewarded = AdsManager.RewardedPlacement;

    /// <summary>Everything the service answers, in order, as "event placement detail".</summary>
    sealed class Answers : IAdInitializationListener, IAdLoadListener, IAdShowListener
    {
        /// <summary>
        /// One list for all kinds of event keeps their order relative to each other, so [^1] is the
        /// latest thing the service said.
        /// </summary>
        public List<string> Heard { get; } = [];
        public void OnInitializationComplete() => Heard.Add("initialised");
        public void OnInitializationFailed(AdError error, string message) => Heard.Add("initialisation failed " + error);
        public void OnAdLoaded(string placementId) => Heard.Add("loaded " + placementId);
        public void OnAdFailedToLoad(string placementId, AdError error, string message) => Heard.Add($"load failed {placementId} {error}");
        public void OnShowStart(string placementId) => Heard.Add("start " + placementId);
        public void OnShowClick(string placementId) => Heard.Add("click " + placementId);
        public void OnShowComplete(string placementId, AdShowCompletion completion) => Heard.Add($"complete {placementId} {completion}");
        public void OnShowFailure(string placementId, AdError error, string message) => Heard.Add($"show failed {placementId} {error}");
    }

    /// <summary>The game's engine with the house service, in a scene of its own, initialised.</summary>
    sealed class House : IDisposable
    {
        public House(AdsMode mode)
        {
            Service = new HouseAdvertising(mode);
            Engine = QuenzarSetup.CreateEngine(new EngineOptions
            {
                InMemoryStore = true, Seed = 1, CatchScriptExceptions = false,
                Services = ServiceClients.Offline() with { Advertising = Service },
            });
            // Scene a is where a test starts, and the empty b is there to be loaded over a showing
            // advert.
            Engine.Scenes.Add(new SceneDefinition("a", _ => Engine.CreateObject("marca")));
            Engine.Scenes.Add(new SceneDefinition("b", _ => { }));
            Engine.Scenes.LoadSceneNow("a");
            Runner = new HeadlessRunner(Engine);
            Service.Initialize("quenzar", false, Heard);
            // Enough simulated time for the initialisation to be answered, so that a test's first
            // load starts with only that entry in the list.
            Runner.RunSeconds(1.1);
        }

        public HouseAdvertising Service { get; }
        public Engine Engine { get; }
        public HeadlessRunner Runner { get; }
        public Answers Heard { get; } = new();

        /// <summary>
        /// The time runs after the request, so a value shorter than the mode's delay returns with
        /// the load still unanswered.
        /// </summary>
        public void Load(string placement, double seconds)
        {
            Service.Load(placement, Heard);
            Runner.RunSeconds(seconds);
        }

        /// <summary>
        /// Suits the Normal mode, whose load is answered within 1.7 s. In Slow mode the two seconds
        /// would end long before the advert is loaded, at about 8 s.
        /// </summary>
        public void Show(string placement)
        {
            Load(placement, 2);
            Service.Show(placement, Heard);
            Runner.Step();
        }

        /// <summary>
        /// An object that exists but is inactive does not count as on screen.
        /// </summary>
        public bool AdvertOnScreen => Engine.Find(RunPaths.HouseAdvert) is { ActiveInHierarchy: true };

        public void Dispose() => Engine.Dispose();
    }

    /// <summary>
    /// Each row brackets the delay between a time with no answer yet and a time by which it has
    /// come. In Slow mode, for example, nothing is heard at 7.8 s and the advert is loaded by 8.3
    /// s. Fail and None both refuse the load but differ in the error they give.
    /// </summary>
    [Theory]
    [InlineData(AdsMode.Normal, 1.4, 1.7, "loaded " + Rewarded)]
    [InlineData(AdsMode.Slow, 7.8, 8.3, "loaded " + Rewarded)]
    [InlineData(AdsMode.Fail, 0.8, 1.2, "load failed " + Rewarded + " NoConnection")]
    [InlineData(AdsMode.None, 0.3, 0.7, "load failed " + Rewarded + " NoFill")]
    public void Each_mode_answers_a_load_after_its_own_delay(AdsMode mode, double notYet, double by, string answer)
    {
        using var house = new House(mode);
        Assert.Equal(["initialised"], house.Heard.Heard);
        house.Load(Rewarded, notYet);
        Assert.Single(house.Heard.Heard);
        // Only the difference is run, so the total since the request is the row's second time: 1.4
        // + 0.3 = 1.7 s.
        house.Runner.RunSeconds(by - notYet);
        Assert.Equal(["initialised", answer], house.Heard.Heard);
    }

    [Fact]
    public void An_interstitial_closes_only_after_five_seconds_and_by_itself_after_fifteen()
    {
        using var house = new House(AdsMode.Normal);
        house.Show(Interstitial);
        Assert.True(house.Service.IsShowing && house.AdvertOnScreen);
        Assert.Contains("start " + Interstitial, house.Heard.Heard);
        Assert.True(house.Engine.Find(RunPaths.HouseAdvertClose) is null, "no close button for the first five seconds");

        house.Runner.RunSeconds(4.5);
        // At about 4.5 s the service ignores a request to close. The 0.6 s that follow pass the
        // five-second mark, and only then does the button exist to be clicked.
        house.Service.Close();
        Assert.True(house.Service.IsShowing);
        house.Runner.RunSeconds(0.6);
        Assert.True(house.Engine.Ui.Click(house.Engine.Find(RunPaths.HouseAdvertClose)!));
        house.Runner.Step();
        Assert.Equal("complete " + Interstitial + " Completed", house.Heard.Heard[^1]);
        Assert.False(house.Service.IsShowing || house.AdvertOnScreen);

        house.Show(Interstitial);
        house.Runner.RunSeconds(HouseAdvertising.InterstitialLength + 0.1);
        // The completion of the first showing cannot satisfy this, because the second one's load
        // and start were added to the list after it.
        Assert.Equal("complete " + Interstitial + " Completed", house.Heard.Heard[^1]);
    }

    /// <summary>
    /// Escape closes a rewarded advert at any of these times, and only the time shown decides the
    /// result: 3 s of the ten is Skipped, 10.1 s is Completed.
    /// </summary>
    [Theory]
    [InlineData(3.0, "Skipped")]
    [InlineData(10.1, "Completed")]
    public void A_rewarded_advert_reports_skipped_when_escape_closes_it_before_its_ten_seconds(double closedAt, string completion)
    {
        using var house = new House(AdsMode.Normal);
        house.Show(Rewarded);
        house.Runner.RunSeconds(closedAt);
        house.Engine.Input.QueueKeyDown(Key.Escape);
        house.Runner.Step();
        house.Engine.Input.QueueKeyUp(Key.Escape);
        house.Runner.Step();
        Assert.Equal($"complete {Rewarded} {completion}", house.Heard.Heard[^1]);
        // Checked after the key's release has had its own frame, so a second report of the same
        // closing would be caught.
        Assert.Single(house.Heard.Heard, heard => heard.StartsWith("complete", StringComparison.Ordinal));
    }

    [Fact]
    public void While_an_advert_shows_the_game_stands_still_and_silent_and_hears_no_input_and_a_scene_load_keeps_it()
    {
        using var house = new House(AdsMode.Normal);
        // The clip is long so that it does not run out during the two seconds Show spends loading.
        // With no voice left, the check of the gains below would pass without testing anything.
        var source = house.Engine.CreateObject("musica").Add(new AudioSource { Clip = new AudioClip("tono", new float[44100 * 5]) });
        source.Play();
        house.Show(Rewarded);
        // Read once the advert is up, so the scaled time must stay exactly equal through the step
        // and the full second that follow.
        var scaled = house.Engine.Time.Time;
        house.Engine.Input.QueueKeyDown(Key.Space);
        house.Runner.Step();
        Assert.False(house.Engine.Input.KeyDown(Key.Space), "the game beneath heard a key");
        house.Runner.RunSeconds(1);
        Assert.Equal(scaled, house.Engine.Time.Time);
        Assert.All(house.Engine.Audio.Voices.ToArray(), voice => Assert.Equal(0f, voice.Gain));

        house.Engine.Scenes.LoadSceneNow("b");
        house.Runner.Step();
        Assert.True(house.AdvertOnScreen, "the advert went with the scene");

        house.Service.Close();
        house.Runner.RunSeconds(0.5);
        Assert.True(house.Engine.Time.Time > scaled);
        // Both holds must be released on closing, or the game would stay frozen or mute.
        Assert.False(house.Engine.Time.Held || house.Engine.Audio.Silenced);
    }

    [Fact]
    public void A_click_on_the_advert_is_reported_and_the_fail_mode_fails_every_show()
    {
        using (var house = new House(AdsMode.Normal))
        {
            house.Show(Interstitial);
            Assert.True(house.Engine.Ui.Click(house.Engine.Find(RunPaths.HouseAdvertPanel)!));
            Assert.Equal("click " + Interstitial, house.Heard.Heard[^1]);
        }
        using (var house = new House(AdsMode.Fail))
        {
            // Shown without a load first, since in this mode a load would fail too. The failure
            // arrives with the next step and nothing is put on screen.
            house.Service.Show(Rewarded, house.Heard);
            house.Runner.Step();
            Assert.Equal("show failed " + Rewarded + " Internal", house.Heard.Heard[^1]);
            Assert.False(house.AdvertOnScreen);
        }
    }
}
