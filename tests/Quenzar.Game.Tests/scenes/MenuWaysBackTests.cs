using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Input;

namespace Quenzar.Game.Tests.scenes;

/// <summary>Every way back in and around the menu leads where the player came from.</summary>
public sealed class MenuWaysBackTests : IDisposable
{
    readonly Engine _engine = QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, Seed = 1, CatchScriptExceptions = false });
    readonly HeadlessRunner _runner;

    public MenuWaysBackTests() => _runner = new HeadlessRunner(_engine);

    public void Dispose()
    {
        _engine.Scenes.LoadSceneNow(0);
        foreach (var root in new List<SceneObject>(_engine.Scenes.KeptScene.Roots)) _engine.Destroy(root);
        _engine.RunFrame(HeadlessRunner.DefaultFrameTime);
        _engine.Dispose();
    }

    /// <summary>
    /// Where the menu scene stands, as the player sees it: the topmost of the quit question, a panel, a managed
    /// canvas, or the level list when nothing covers it.
    /// </summary>
    string Screen()
    {
        if (_engine.Scenes.ActiveScene.Name != "menu") return _engine.Scenes.ActiveScene.Name;
        foreach (var (path, name) in new[]
                 {
                     ("CanvasSalir", "quit"), ("CanvasOcultarSuerte", "hide lucky"), ("CanvasOpciones", "options"), ("CanvasAcerca", "about"), ("CanvasMenu", "menu"),
                     ("CanvasNivelesEspeciales", "special"), ("CanvasTienda", "shop"), ("CanvasTutorial", "tutorial"), ("CanvasReset", "newgame"),
                 })
            if (_engine.Find(path) is not null) return name;
        // The level list shows only with the menu's own backdrop down.
        return _engine.Find("CanvasFondoMenu") is null ? "list" : "backdrop alone";
    }

    public static TheoryData<string, string, string, string> WaysBack => new()
    {
        // start, first step, second step (or ""), where the player ends up
        { "title", "click CanvasMenu/jugar", "", "list" },
        { "title", "click CanvasMenu/jugar", "Escape", "menu" },
        { "title", "Escape", "", "quit" },
        { "title", "Escape", "Escape", "menu" },
        { "title", "click CanvasMenu/opciones", "click CanvasOpciones/volver", "menu" },
        { "title", "click CanvasMenu/opciones", "Escape", "menu" },
        { "title", "click CanvasMenu/acerca", "click CanvasAcerca/volver", "menu" },
        { "title", "click CanvasMenu/especiales", "Escape", "menu" },
        { "title", "click CanvasMenu/tutorial", "Escape", "menu" },
        { "title", "click CanvasMenu/nuevaPartida", "click CanvasReset/cartel_estarSeguro/no", "menu" },
        { "title", "click CanvasMenu/especiales", "click CanvasNivelesEspeciales/nivel2/ocultar", "hide lucky" },
        { "hide lucky", "Escape", "", "special" },
        { "list", "click CanvasBarra/botonOpciones", "", "options" },
        { "list", "click CanvasBarra/botonOpciones", "click CanvasOpciones/volver", "list" },
        { "list", "click CanvasBarra/botonOpciones", "Escape", "list" },
        { "list", "click CanvasBarra/botonMenu", "", "menu" },
        { "game over", "click canvas/gameOverScreen/menu", "", "list" },
        { "pause", "click CanvasPausa/pausa/menu", "", "list" },
    };

    [Theory]
    [MemberData(nameof(WaysBack))]
    public void A_way_back_leads_where_the_player_came_from(string start, string first, string second, string reached)
    {
        Begin(start);
        Do(first);
        if (second != "") Do(second);
        Assert.Equal(reached, Screen());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Special_levels_offer_the_score_demonstrations_only_with_the_debugging_aids(bool debug)
    {
        QuenzarSetup.Start(_engine, sceneName: "menu", debug: debug);
        _runner.RunFrames(2);
        Do("click CanvasMenu/especiales");
        Assert.Equal("special", Screen());
        Assert.NotNull(_engine.Find("CanvasNivelesEspeciales/nivel2"));
        Assert.Equal(debug, _engine.Find("CanvasNivelesEspeciales/nivel1") is not null);
        Assert.Equal(debug, _engine.Find("CanvasNivelesEspeciales/nivel3") is not null);
    }

    void Press(Key key)
    {
        _engine.Input.QueueKeyDown(key);
        _engine.Input.QueueKeyUp(key);
        _runner.RunFrames(1);
    }

    string? FocusedName() => _engine.FindAllComponents<Quenzar.Game.presentation.MenuFocus>()
        .Select(f => f.Focused?.SceneObject.Name).FirstOrDefault(n => n is not null);

    [Fact]
    public void The_arrows_move_through_the_menu_s_buttons_with_the_focused_one_larger_and_Enter_presses_it()
    {
        Begin("title");
        Assert.Null(FocusedName());
        Press(Platform.Input.Key.Down);
        Assert.Equal("jugar", FocusedName());
        var play = _engine.Find("CanvasMenu/jugar")!;
        Assert.True(play.Transform.LocalScale.X > 1.05f);
        Press(Platform.Input.Key.Down);
        Assert.Equal("especiales", FocusedName());
        Assert.Equal(1f, play.Transform.LocalScale.X, 3);
        Press(Platform.Input.Key.Down);
        Press(Platform.Input.Key.Down);
        Press(Platform.Input.Key.Down);
        Press(Platform.Input.Key.Down);
        Assert.Equal("opciones", FocusedName());
        Press(Platform.Input.Key.Right);
        Assert.Equal("acerca", FocusedName());
        Press(Platform.Input.Key.Enter);
        _runner.RunFrames(2);
        Assert.Equal("about", Screen());
        // On the panel the arrows reach only its own button, not the menu under its veil.
        Press(Platform.Input.Key.Up);
        Assert.Equal("volver", FocusedName());
        Press(Platform.Input.Key.Space);
        _runner.RunFrames(2);
        Assert.Equal("menu", Screen());
    }

    [Fact]
    public void The_pause_panel_takes_the_focus_when_it_opens_so_Enter_resumes()
    {
        Begin("pause");
        Assert.Equal("continuar", FocusedName());
        Press(Platform.Input.Key.Enter);
        Assert.False(_engine.FindAllComponents<Quenzar.Game.presentation.PausePanel>().Single().Paused);
    }

    [Fact]
    public void Hiding_the_lucky_level_asks_first_and_options_bring_it_back()
    {
        Begin("title");
        Do("click CanvasMenu/especiales");
        Do("click CanvasNivelesEspeciales/nivel2/ocultar");
        Assert.NotNull(_engine.Find("CanvasOcultarSuerte"));
        Do("click CanvasOcultarSuerte/no");
        Assert.NotNull(_engine.Find("CanvasNivelesEspeciales/nivel2"));

        Do("click CanvasNivelesEspeciales/nivel2/ocultar");
        Do("click CanvasOcultarSuerte/si");
        Assert.Null(_engine.Find("CanvasNivelesEspeciales/nivel2"));
        Assert.Equal(1, _engine.Store.GetInt(Quenzar.Game.profile.StoreKeys.ComprobTablets));

        Do("Escape");
        Do("click CanvasMenu/opciones");
        Do("click CanvasOpciones/mostrarSuerte");
        Assert.Null(_engine.Find("CanvasOpciones/mostrarSuerte"));
        Do("click CanvasOpciones/volver");
        Do("click CanvasMenu/especiales");
        Assert.NotNull(_engine.Find("CanvasNivelesEspeciales/nivel2"));
        Assert.Equal(0, _engine.Store.GetInt(Quenzar.Game.profile.StoreKeys.ComprobTablets));
        // With the level offered, Options has nothing to bring back.
        Do("Escape");
        Do("click CanvasMenu/opciones");
        Assert.Null(_engine.Find("CanvasOpciones/mostrarSuerte"));
    }

    [Fact]
    public void How_to_play_turns_its_pages_with_a_pair_of_arrows_under_an_indicator_and_DONE_leaves_from_any_page()
    {
        Begin("title");
        Do("click CanvasMenu/tutorial");
        string State()
        {
            var pages = new[] { "PanelTutorialA", "PanelTutorialB", "PanelTutorialC" }.Where(p => _engine.Find("CanvasTutorial/" + p) is not null);
            var arrows = (_engine.Find("CanvasTutorial/anterior") is null ? "" : "<") + (_engine.Find("CanvasTutorial/siguiente") is null ? "" : ">");
            return $"{string.Join("+", pages)} {arrows} {_engine.Find("CanvasTutorial/indicador")!.GetComponent<Platform.UI.TextLabel>()!.Text}";
        }
        Assert.Equal("PanelTutorialA > 1 / 3", State());
        Do("click CanvasTutorial/siguiente");
        Assert.Equal("PanelTutorialB <> 2 / 3", State());
        Do("click CanvasTutorial/siguiente");
        Assert.Equal("PanelTutorialC < 3 / 3", State());
        Do("click CanvasTutorial/anterior");
        Assert.Equal("PanelTutorialB <> 2 / 3", State());
        Do("click CanvasTutorial/listo");
        Assert.Equal("menu", Screen());
        Do("click CanvasMenu/tutorial");
        Assert.Equal("PanelTutorialA > 1 / 3", State());
    }

    [Fact]
    public void About_names_the_build_s_version_and_the_credits()
    {
        Begin("title");
        Do("click CanvasMenu/acerca");
        Assert.Equal("about", Screen());
        Assert.Matches(@"^Version \d+\.\d+\.\d+$", _engine.Find("CanvasAcerca/version")!.GetComponent<Platform.UI.TextLabel>()!.Text);
        Assert.Contains("MonoGame", _engine.Find("CanvasAcerca/creditos")!.GetComponentInChildren<Platform.UI.TextLabel>()!.Text);
    }

    [Fact]
    public void The_new_game_question_has_no_button_outside_its_panels()
    {
        Begin("title");
        Do("click CanvasMenu/nuevaPartida");
        var canvas = _engine.Find("CanvasReset")!;
        var loose = canvas.Transform.Children.Select(c => c.SceneObject)
            .Where(o => o.ActiveSelf && o.GetComponent<Platform.UI.Button>() is not null).Select(o => o.Name).ToArray();
        Assert.Empty(loose);
    }

    void Begin(string start)
    {
        switch (start)
        {
            case "title":
                QuenzarSetup.Start(_engine, sceneName: "menu");
                _runner.RunFrames(2);
                break;
            case "list":
                Begin("title");
                Do("click CanvasMenu/jugar");
                break;
            case "game over":
                QuenzarSetup.Start(_engine, level: 1);
                _runner.RunFrames(2);
                Quenzar.Game.playfield.GameManager.Instance!.MostrarGameOver();
                _runner.RunFrames(1);
                break;
            case "hide lucky":
                Begin("title");
                Do("click CanvasMenu/especiales");
                Do("click CanvasNivelesEspeciales/nivel2/ocultar");
                break;
            case "pause":
                QuenzarSetup.Start(_engine, level: 1);
                _runner.RunFrames(2);
                Do("Escape");
                break;
        }
        Assert.NotEqual("backdrop alone", Screen());
    }

    void Do(string step)
    {
        if (step == "Escape")
        {
            _engine.Input.QueueKeyDown(Key.Escape);
            _engine.Input.QueueKeyUp(Key.Escape);
            _runner.RunFrames(1);
            return;
        }
        var path = step["click ".Length..];
        var target = _engine.Find(path) ?? throw new InvalidOperationException($"nothing at {path} on {Screen()}");
        Assert.True(_engine.Ui.Click(target), $"{path} did not take the click");
        // Long enough for a scene load through the fade and the loading screen.
        _runner.RunUntil(() => _engine.Scenes.ActiveScene.Name == "menu" && _engine.Find("pantalladeCarga/imagen") is null, 6);
        _runner.RunFrames(2);
    }
}
