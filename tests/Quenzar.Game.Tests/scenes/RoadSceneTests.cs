/*
 * Plays through the game's scenes on a headless engine: the menu and its panels, the two loading
 * scenes, levels, the end board, the story and the credits. Most steps go through Click and
 * ArriveAt, which press a button by its path and run the engine until a named scene is active.
 * State flows between scenes through the engine's in-memory store, so a test that needs progress
 * writes it there before opening the menu. Levels are won by setting the count of remaining
 * enemies to zero, not by playing.
 */
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Game.scenes;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.scenes;

/// <summary>The real menu, loading screens and level scenes wired together, driven through their buttons.</summary>
public sealed class RoadSceneTests : IDisposable
{
    readonly Engine _engine = QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, Seed = 3, CatchScriptExceptions = false });
    readonly HeadlessRunner _runner;

    public RoadSceneTests() => _runner = new HeadlessRunner(_engine);

    public void Dispose()
    {
        _engine.Dispose();
    }

    /// <summary>
    /// Values the menu should show must be in the store before this is called. The two frames let
    /// the scene's scripts start.
    /// </summary>
    void Menu()
    {
        QuenzarSetup.Start(_engine, sceneName: "menu");
        _runner.RunFrames(2);
    }

    /// <summary>
    /// False both when nothing is found at the path and when the button does not take the click, as
    /// with a locked level. Tests assert the result either way.
    /// </summary>
    bool Click(string path) => _engine.Find(path) is { } obj && _engine.Ui.Click(obj);

    /// <summary>
    /// Runs the engine for at most the given seconds and answers false if the scene never came, so
    /// the result has to be asserted.
    /// </summary>
    bool ArriveAt(string scene, double seconds = 5) => _runner.RunUntil(() => _engine.Scenes.ActiveScene.Name == scene, seconds);

    [Fact]
    public void A_fresh_menu_shows_only_the_menu_canvas_and_only_level_one_open()
    {
        Menu();
        Assert.NotNull(_engine.Find("CanvasMenu/jugar"));
        foreach (var canvas in new[] { "CanvasTienda", "CanvasReset", "CanvasTutorial", "CanvasNivelesEspeciales", "CanvasNuevaPartida" })
            Assert.Null(_engine.Find(canvas));
        // The store is empty here, so level 1 is open without any stored state, while level 2
        // needs its own.
        Assert.True(_engine.Find("canvas/GameOverPanel/level_1")!.GetComponent<Button>()!.Interactable);
        Assert.False(_engine.Find("canvas/GameOverPanel/level_2")!.GetComponent<Button>()!.Interactable);
        Assert.False(Click("canvas/GameOverPanel/level_2"));
    }

    [Fact]
    public void An_open_level_button_goes_through_the_loading_screen_into_its_level_and_remembers_the_choice()
    {
        // Opens level 37 alone, with none of the levels before it, to show that a button depends
        // only on its own key.
        _engine.Store.SetInt(StoreKeys.EstadoNivel(37), 1);
        Menu();
        Assert.True(Click("CanvasMenu/jugar"));
        Assert.True(Click("canvas/GameOverPanel/level_37"));
        // The loading scene is only passed through, so it has to be caught first; waiting for the
        // level alone would not show that the way led through it.
        Assert.True(ArriveAt("nivel_carga", 1));
        Assert.True(ArriveAt("nivel37"));
        // The store keeps the index of the scene, not the number of the level, so the two must be
        // converted with LevelSceneIndex.
        Assert.Equal(QuenzarSetup.LevelSceneIndex(37), _engine.Store.GetInt(StoreKeys.VariableLevelLoader));
        Assert.Equal(37, GameReport.Capture(_engine).Level);
    }

    [Fact]
    public void The_play_button_under_the_list_opens_the_last_level_chosen_through_the_loader_by_number()
    {
        _engine.Store.SetInt(StoreKeys.VariableLevelLoader, QuenzarSetup.LevelSceneIndex(12));
        Menu();
        Assert.True(Click("CanvasBarra/botonSeguir"));
        // The play button takes another loading scene than the level buttons do: "cargadorNivel",
        // which reads the stored index.
        Assert.True(ArriveAt("cargadorNivel", 1));
        Assert.True(ArriveAt("nivel12"));
    }

    [Fact]
    public void Winning_a_level_and_going_on_opens_the_next_level_with_the_list_scrolled_to_it()
    {
        QuenzarSetup.Start(_engine, level: 4);
        // The start panel has to be dealt with before the level is under way; only then is the win
        // below set off.
        TestSupport.StartPanel.Collect(_engine, _runner);
        _runner.RunSeconds(0.5);
        // No enemies left is what the level takes for a win, so the end board follows without a
        // ball being played.
        BricksManager_2.Instance!.EnemigosRestantes = 0;
        const string Next = "railesMarcoPuntos/cartelPuntos/CanvasBtn/btn_NextLevel";
        // The board comes in from above the screen, rates the level, counts the bonus, then offers its buttons.
        Assert.True(_runner.RunUntil(() => _engine.Store.GetInt(StoreKeys.Snivel(4)) > 0, 10), "the level was never rated");
        Assert.True(_runner.RunUntil(() => _engine.Find(Next) is not null, 15), "the board never offered the next level");
        var stars = _engine.Store.GetInt(StoreKeys.Snivel(4));
        Assert.InRange(stars, 1, 3);
        _runner.RunFrames(1);
        Assert.Equal("NEXT LEVEL!", _engine.Find(Next + "/texto")!.GetComponent<TextLabel>()!.Text);

        Assert.True(Click(Next));
        Assert.True(ArriveAt("nivel5"));
        // Only the managers meant to last go on: the next level plays with its own ball manager.
        _runner.RunFrames(1);
        // A manager carried over from level 4 would still be the shared Instance. The check is
        // that it belongs to the scene now active, and the loop that none is left among the kept
        // objects.
        Assert.Same(_engine.Scenes.ActiveScene, BallsManager.Instance!.SceneObject.Scene);
        foreach (var kept in _engine.Scenes.KeptScene.Roots) Assert.Null(kept.FindChild("BallsManager"));
        Assert.Equal(1, _engine.Store.GetInt(StoreKeys.EstadoNivel(5)));
        // Going on to level 5 stores the list's scroll position; the menu, loaded further down,
        // must set its scroll bar to the same value.
        Assert.Equal(0.95f, _engine.Store.GetFloat(StoreKeys.ValorFocus));
        Assert.Equal(1, _engine.Store.GetInt(StoreKeys.NivelSuperado(4)));

        _engine.Scenes.LoadScene("menu");
        _runner.RunFrames(3);
        Assert.True(_engine.Find("canvas/GameOverPanel/level_5")!.GetComponent<Button>()!.Interactable);
        Assert.Equal(0.95f, _engine.Find("CanvasNiveles/barraNiveles")!.GetComponent<Scrollbar>()!.Value, 3);
        Assert.True(_engine.Find("canvas/GameOverPanel/level_4/stars/star1")!.GetComponent<Image>()!.Enabled);
    }

    [Fact]
    public void A_new_game_from_the_menu_puts_the_profile_back_and_keeps_the_levels_open()
    {
        _engine.Store.SetInt(StoreKeys.Puntuacion, 12345);
        _engine.Store.SetInt(StoreKeys.Monedas, 70);
        _engine.Store.SetInt(StoreKeys.Snivel(3), 2);
        _engine.Store.SetInt(StoreKeys.EstadoNivel(4), 1);
        Menu();
        Assert.True(Click("CanvasMenu/nuevaPartida"));
        _runner.RunFrames(1);
        Assert.True(Click("CanvasReset/cartel_estarSeguro/si"));
        _runner.RunSeconds(0.3);

        // Score, coins and the stars of level 3 all go back to zero, while the opened state of
        // level 4, checked next, survives.
        Assert.Equal((0, 0, 0), (_engine.Store.GetInt(StoreKeys.Puntuacion), _engine.Store.GetInt(StoreKeys.Monedas), _engine.Store.GetInt(StoreKeys.Snivel(3))));
        Assert.Equal(1, _engine.Store.GetInt(StoreKeys.EstadoNivel(4)));
        // The question and its return button give way to the answer, which has its own way back.
        Assert.Null(_engine.Find("CanvasReset/cartel_estarSeguro"));
        Assert.Null(_engine.Find("CanvasReset/volver"));
        Assert.True(Click("CanvasReset/cartel_DatosRestablecidos/volver"));
        Assert.NotNull(_engine.Find("CanvasMenu/jugar"));
    }

    [Fact]
    public void The_volume_sliders_set_the_mixer_and_a_new_run_starts_with_the_volumes_kept()
    {
        Menu();
        Assert.True(Click("CanvasMenu/opciones"));
        _runner.RunFrames(1);
        // Setting the value in code stands for dragging the slider, and must reach both the mixer
        // and the store.
        _engine.Find("CanvasOpciones/volumenMusica")!.GetComponent<Slider>()!.Value = -24f;
        Assert.True(_engine.Mixer.GetFloat(MixerVolumes.Music, out var music));
        Assert.Equal(-24f, music);

        using var again = QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, CatchScriptExceptions = false });
        // The second engine begins with an empty store of its own, so the value is carried over by
        // hand as a saved profile would be. It is read from the first store, so the check also
        // fails if the slider never saved it.
        again.Store.SetFloat(StoreKeys.VolumenMusica, _engine.Store.GetFloat(StoreKeys.VolumenMusica));
        QuenzarSetup.Start(again, level: 1);
        Assert.True(again.Mixer.GetFloat(MixerVolumes.Music, out var kept));
        Assert.Equal(-24f, kept);
        again.Scenes.LoadSceneNow(0);
    }

    [Fact]
    public void The_curtain_rises_two_seconds_into_a_level_with_its_swish_and_falls_again_when_the_level_is_won()
    {
        QuenzarSetup.Start(_engine, level: 2);
        var curtain = _engine.Find("cortina")!;
        var source = curtain.GetComponent<Platform.Audio.AudioSource>()!;
        // Counts the voices sounding at this moment from the curtain's own source with its clip,
        // so other sounds of the level do not matter.
        int Swishes()
        {
            var count = 0;
            foreach (var voice in _engine.Audio.Voices)
                if (voice.Source == source && voice.Clip.Name.EndsWith("telon", StringComparison.Ordinal)) count++;
            return count;
        }

        // The two looks, at 1.9 and 2.2 seconds, close in on the two-second mark from both sides.
        _runner.RunSeconds(1.9);
        Assert.Equal("bajado", curtain.GetComponent<Platform.Animation.Animator>()!.CurrentStateName);
        Assert.Equal(0, Swishes());
        _runner.RunSeconds(0.3);
        Assert.Equal("subiendo", curtain.GetComponent<Platform.Animation.Animator>()!.CurrentStateName);
        Assert.Equal(1, Swishes());

        TestSupport.StartPanel.Collect(_engine, _runner);
        BricksManager_2.Instance!.EnemigosRestantes = 0;
        _runner.RunFrames(2);
        Assert.Equal("bajando", curtain.GetComponent<Platform.Animation.Animator>()!.CurrentStateName);
    }

    /// <summary>
    /// Each row names a menu button and the canvas it opens. The play button must be gone while the
    /// panel is up, so a panel laid over a menu that is still live would fail.
    /// </summary>
    [Theory]
    [InlineData("opciones", "CanvasOpciones")]
    [InlineData("acerca", "CanvasAcerca")]
    [InlineData("tienda", "CanvasTienda")]
    [InlineData("especiales", "CanvasNivelesEspeciales")]
    public void Every_panel_of_the_menu_leads_back_to_the_menu(string entry, string panel)
    {
        Menu();
        Assert.True(Click("CanvasMenu/" + entry));
        _runner.RunFrames(1);
        Assert.Null(_engine.Find("CanvasMenu/jugar"));
        Assert.True(Click(panel + "/volver"));
        _runner.RunFrames(1);
        Assert.Null(_engine.Find(panel + "/volver"));
        Assert.NotNull(_engine.Find("CanvasMenu/jugar"));
    }

    [Fact]
    public void The_menu_tune_plays_on_from_the_title_into_the_menu_and_stops_for_the_loading_screen()
    {
        QuenzarSetup.Start(_engine);
        _runner.RunSeconds(1);
        // This very component is held on to, so that later checks can tell the title's source from
        // another one of the same name.
        var tune = _engine.Find("musica")!.GetComponent<Platform.Audio.AudioSource>()!;
        Assert.True(tune.IsPlaying);
        Assert.True(Click("canvas/empezar"));
        Assert.True(ArriveAt("menu"));
        _runner.RunFrames(2);
        // The title's tune goes on; the menu's own copy never started.
        Assert.Same(tune, _engine.Find("musica")!.GetComponent<Platform.Audio.AudioSource>());
        Assert.True(tune.IsPlaying);
        var voices = 0;
        // Counted by clip and not by source, so a second copy of the tune would be found wherever
        // it played from.
        foreach (var voice in _engine.Audio.Voices)
            if (voice.Clip.Name == cambiarMusica.TitleThemePath) voices++;
        Assert.Equal(1, voices);

        Assert.True(Click("CanvasMenu/jugar"));
        Assert.True(Click("canvas/GameOverPanel/level_1"));
        Assert.True(ArriveAt("nivel_carga", 1));
        _runner.RunFrames(1);
        Assert.True(tune.IsDestroyed);
        Assert.Null(Quenzar.Game.presentation.MenuMusic.Instance);
    }

    [Fact]
    public void The_last_level_leads_through_its_boss_s_story_and_the_ending_to_the_credits_and_back_to_the_menu()
    {
        QuenzarSetup.Start(_engine, level: 100);
        TestSupport.StartPanel.Collect(_engine, _runner);
        BricksManager_2.Instance!.EnemigosRestantes = 0;
        const string Next = "railesMarcoPuntos/cartelPuntos/CanvasBtn/btn_NextLevel";
        Assert.True(_runner.RunUntil(() => _engine.Store.GetInt(StoreKeys.Snivel(100)) > 0, 10), "the level was never rated");
        Assert.True(_runner.RunUntil(() => _engine.Find(Next) is not null, 15), "the board never offered its buttons");
        _runner.RunFrames(1);
        Assert.Equal("ENDING", _engine.Find(Next + "/texto")!.GetComponent<TextLabel>()!.Text);
        Assert.True(Click(Next));
        Assert.True(ArriveAt(StoryScene.AfterBoss(5)));
        Assert.Equal(1, _engine.Store.GetInt(StoreKeys.NivelSuperado(100)));
        // Each scene of the way out is skipped with Space; the credits too.
        foreach (var next in new[] { StoryScene.Ending, CreditsScene.Name, MenuScene.Name })
        {
            // The scene just reached gets two frames to start before the key is pressed, so that
            // its scripts are there to hear it.
            _runner.RunFrames(2);
            _runner.PressKey(Platform.Input.Key.Space);
            Assert.True(ArriveAt(next), $"Space did not lead on to {next}");
        }
    }
}
