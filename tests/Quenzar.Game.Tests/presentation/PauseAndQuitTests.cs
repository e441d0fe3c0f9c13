/*
 * Drives Escape, loss of focus and close requests through a real engine and checks pausing and
 * quitting. The constructor registers a level scene with a pause panel and a menu scene with a
 * quit question, and each test loads the one it needs by name. The fields are filled only when a
 * scene is built, so they must not be read before a load. A close request answers false when the
 * game holds the window open and true when it may close.
 */
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Input;
using Quenzar.Platform.Scenes;

namespace Quenzar.Game.Tests.presentation;

/// <summary>Escape and the window's close button: a level pauses, the menu asks before quitting.</summary>
public sealed class PauseAndQuitTests : IDisposable
{
    readonly Engine _engine = new(new EngineOptions { InMemoryStore = true, CatchScriptExceptions = false });
    readonly HeadlessRunner _runner;
    /// <summary>
    /// Shared by both scenes: it refers to the pause panel or to the quit question, whichever scene
    /// was built last.
    /// </summary>
    SceneObject _panel = null!;
    PausePanel _pause = null!;
    QuitQuestion _quit = null!;

    public PauseAndQuitTests()
    {
        _runner = new HeadlessRunner(_engine);
        _engine.Scenes.Add(new SceneDefinition("level", _ =>
        {
            _panel = _engine.CreateObject("pausa");
            _panel.SetActive(false);
            _pause = _engine.CreateObject("CanvasPausa").Add(new PausePanel { panel = _panel });
        }));
        _engine.Scenes.Add(new SceneDefinition("menu", _ =>
        {
            _panel = _engine.CreateObject("pregunta");
            _panel.SetActive(false);
            _quit = _engine.CreateObject("salida").Add(new QuitQuestion { pregunta = _panel });
        }));
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Queues press and release together and runs one frame to process them, so each call counts as
    /// one separate press.
    /// </summary>
    void Escape()
    {
        _engine.Input.QueueKeyDown(Key.Escape);
        _engine.Input.QueueKeyUp(Key.Escape);
        _runner.RunFrames(1);
    }

    [Fact]
    public void Escape_in_a_level_stops_time_under_the_panel_and_escape_again_lets_it_run_as_before()
    {
        _engine.Scenes.LoadSceneNow("level");
        // Half speed instead of the usual 1, so that restoring the earlier scale can be told from
        // simply resetting it to 1.
        _engine.Time.TimeScale = 0.5f;
        _runner.RunFrames(2);
        Escape();
        Assert.True(_panel.ActiveSelf);
        Assert.Equal(0f, _engine.Time.TimeScale);
        Escape();
        Assert.False(_panel.ActiveSelf);
        Assert.Equal(0.5f, _engine.Time.TimeScale);
    }

    [Fact]
    public void A_level_pauses_when_the_window_loses_the_focus_and_stays_paused_until_the_player_resumes()
    {
        _engine.Scenes.LoadSceneNow("level");
        _runner.RunFrames(1);
        _engine.LoseFocus();
        Assert.True(_pause.Paused);
        Assert.Equal(0f, _engine.Time.TimeScale);
        // Losing it again while paused changes nothing; coming back does not resume by itself.
        _engine.LoseFocus();
        _runner.RunFrames(30);
        Assert.True(_pause.Paused);
        Escape();
        Assert.False(_pause.Paused);
        Assert.Equal(1f, _engine.Time.TimeScale);
    }

    [Fact]
    public void The_close_button_in_a_level_pauses_first_and_quits_when_pressed_again()
    {
        _engine.Scenes.LoadSceneNow("level");
        _runner.RunFrames(1);
        Assert.False(_engine.RequestClose());
        Assert.True(_pause.Paused);
        Assert.False(_engine.QuitRequested);
        // No frame runs between the two requests: the paused state left by the first is enough for
        // the second to be granted.
        Assert.True(_engine.RequestClose());
        Assert.True(_engine.QuitRequested);
    }

    [Fact]
    public void Leaving_from_the_pause_panel_lets_time_run_in_the_next_scene()
    {
        _engine.Scenes.LoadSceneNow("level");
        _runner.RunFrames(1);
        _pause.Pause();
        _pause.Leave();
        // Read straight after leaving, with no frame in between, so the scale is restored by the
        // call itself.
        Assert.Equal(1f, _engine.Time.TimeScale);
        Assert.False(_pause.Paused);
    }

    [Fact]
    public void On_the_menu_the_close_button_asks_and_escape_takes_the_question_away()
    {
        _engine.Scenes.LoadSceneNow("menu");
        _runner.RunFrames(1);
        Assert.False(_engine.RequestClose());
        Assert.True(_panel.ActiveSelf);
        Escape();
        Assert.False(_panel.ActiveSelf);
        Assert.False(_engine.QuitRequested);
        // With the question away, Escape brings it up again, and a close request made while it
        // shows is granted.
        Escape();
        Assert.True(_panel.ActiveSelf);
        Assert.True(_engine.RequestClose());
    }

    [Fact]
    public void A_scene_left_behind_no_longer_holds_the_window_open()
    {
        _engine.Scenes.LoadSceneNow("menu");
        _runner.RunFrames(1);
        _engine.Scenes.LoadSceneNow("level");
        _runner.RunFrames(1);
        // An unpaused level refuses its first close request itself. Pausing removes that refusal,
        // so a false answer could only come from the menu left behind.
        _pause.Pause();
        // The menu's question went with its scene; only the paused level answers, and lets the game close.
        Assert.True(_engine.RequestClose());
    }
}
