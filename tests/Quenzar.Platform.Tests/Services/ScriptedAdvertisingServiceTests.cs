/*
 * Pins down the scripted advertising double that stands in for a real ad service. Calls only queue
 * work, and answers arrive when the test polls, so each test alternates calls and polls and
 * compares the lines that its listener recorded. The usual order is initialise, poll, load, poll,
 * show, poll; tests leave out or repeat steps to provoke each refusal. Service and listener are
 * fields, which xUnit creates anew for each test.
 */
using Quenzar.Platform.Services;
using Quenzar.Platform.Services.Doubles;

namespace Quenzar.Platform.Tests.Services;

public sealed class ScriptedAdvertisingServiceTests
{
    const string Interstitial = "Android_Interstitial";
    const string Rewarded = "Android_Rewarded";

    readonly ScriptedAdvertisingService _ads = new();
    readonly AdEvents _events = new();

    /// <summary>
    /// Polls between the two calls, because a load is refused until initialisation has been
    /// answered. The recorded lines are dropped at the end, so tests see only what follows.
    /// </summary>
    void InitializeAndLoad(string placementId)
    {
        _ads.Initialize("game", testMode: true, _events);
        _ads.Poll();
        _ads.Load(placementId, _events);
        _ads.Poll();
        _events.Take();
    }

    [Fact]
    public void Answers_come_only_from_poll_and_a_request_made_in_a_callback_waits_for_the_next_poll()
    {
        // Asks for both loads from inside the initialisation callback, while the first poll is
        // still running. They must not be answered in that poll, whose only line is the
        // initialisation.
        _events.OnComplete = () =>
        {
            _ads.Load(Interstitial, _events);
            _ads.Load(Rewarded, _events);
        };
        _ads.Initialize("1234567", testMode: true, _events);
        Assert.Empty(_events.Lines);
        Assert.False(_ads.IsInitialized);

        _ads.Poll();
        Assert.Equal(["initialised"], _events.Take());
        Assert.True(_ads.IsInitialized);

        _ads.Poll();
        Assert.Equal([$"loaded {Interstitial}", $"loaded {Rewarded}"], _events.Take());
        Assert.Equal([("1234567", true)], _ads.Initializations);
        Assert.Equal([Interstitial, Rewarded], _ads.Loads);
    }

    [Fact]
    public void A_load_before_initialisation_and_a_scripted_load_failure_are_reported_as_failures()
    {
        _ads.Load(Rewarded, _events);
        _ads.Poll();
        Assert.Equal([$"load failed {Rewarded} NotInitialized"], _events.Take());

        _ads.Initialize("game", false, _events);
        _ads.Poll();
        // The outcome is set for one placement only, so the other one loads normally in the same
        // poll.
        _ads.SetLoadOutcome(Rewarded, succeeds: false);
        _ads.Load(Rewarded, _events);
        _ads.Load(Interstitial, _events);
        _ads.Poll();
        Assert.Equal(["initialised", $"load failed {Rewarded} NoFill", $"loaded {Interstitial}"], _events.Take());
    }

    [Fact]
    public void A_show_starts_stays_on_screen_for_its_polls_then_completes_with_the_scripted_state()
    {
        InitializeAndLoad(Rewarded);
        // Three polls on screen means that the first poll starts the show, the next two pass
        // silently and the fourth completes it.
        _ads.ShowPolls = 3;
        _ads.ClickDuringShow = true;
        _ads.ShowCompletion = AdShowCompletion.Skipped;

        _ads.Show(Rewarded, _events);
        // The show is only queued here; it counts as showing once a poll has started it.
        Assert.False(_ads.IsShowing);
        _ads.Poll();
        Assert.Equal([$"start {Rewarded}", $"click {Rewarded}"], _events.Take());

        for (int i = 0; i < 2; i++)
        {
            Assert.True(_ads.IsShowing);
            _ads.Poll();
            Assert.Empty(_events.Lines);
        }
        _ads.Poll();
        Assert.False(_ads.IsShowing);
        Assert.Equal([$"complete {Rewarded} Skipped"], _events.Take());
    }

    [Fact]
    public void A_show_uses_up_its_load_and_needs_a_new_one()
    {
        InitializeAndLoad(Interstitial);

        _ads.Show(Interstitial, _events);
        _ads.Poll();
        // With the default length the second poll already completes the show, which leaves the
        // placement unloaded. The two shows after it fail alike, one with its load used up and the
        // other never loaded.
        _ads.Poll();
        _ads.Show(Interstitial, _events);
        _ads.Show(Rewarded, _events);
        _ads.Poll();

        Assert.Equal([
            $"start {Interstitial}", $"complete {Interstitial} Completed",
            $"show failed {Interstitial} NotReady", $"show failed {Rewarded} NotReady",
        ], _events.Take());
        // The list of shows records requests, the refused ones included.
        Assert.Equal([Interstitial, Interstitial, Rewarded], _ads.Shows);
    }

    [Fact]
    public void A_second_show_while_one_is_on_screen_fails()
    {
        InitializeAndLoad(Interstitial);
        // The second placement is loaded too, so its refusal can only be due to the show on screen
        // and not to a missing load.
        _ads.Load(Rewarded, _events);
        _ads.Poll();
        // Long enough to keep the first show on screen through the second poll, where the other
        // request is answered.
        _ads.ShowPolls = 5;

        _ads.Show(Interstitial, _events);
        _ads.Poll();
        _ads.Show(Rewarded, _events);
        _ads.Poll();

        Assert.Equal([$"loaded {Rewarded}", $"start {Interstitial}", $"show failed {Rewarded} AlreadyShowing"], _events.Take());
        Assert.True(_ads.IsShowing);
    }
}
