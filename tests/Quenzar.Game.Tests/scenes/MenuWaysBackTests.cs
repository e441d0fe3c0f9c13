/*
 * Walks the menu, its panels and the pause and game-over screens, checking which screen each click
 * or key leads to. The tests share one vocabulary supplied by MenuRun: Begin brings the game to a
 * named start, Do carries out one step written as text, and Screen names where the player now is.
 * Begin has to come before the first Do, unless a test starts the engine itself. Keyboard focus is
 * read from the MenuFocus components, and the rest from scene paths and the store.
 */
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Input;

namespace Quenzar.Game.Tests.scenes;

/// <summary>Every way back in and around the menu leads where the player came from.</summary>
public sealed class MenuWaysBackTests : IDisposable
{
    readonly MenuRun _run = new();
    /// <summary>
    /// The engine and runner are the ones MenuRun holds, kept here for short access; disposing of
    /// the run is therefore all the cleanup this class does.
    /// </summary>
    readonly Engine _engine;
    readonly HeadlessRunner _runner;

    public MenuWaysBackTests()
    {
        _engine = _run.Engine;
        _runner = _run.Runner;
    }

    public void Dispose() => _run.Dispose();

    string Screen() => _run.Screen();
    void Begin(string start) => _run.Begin(start);
    void Do(string step) => _run.Do(step);

    /// <summary>
    /// A step is either "click" followed by a scene path or the name of a key. The row from "list"
    /// through botonOpciones and then Escape, for instance, must end on "list", while Escape from
    /// options opened on the title's menu must end on "menu": the same panel returns to different
    /// places.
    /// </summary>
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
        // An empty second step marks a row whose first step already reaches the expected screen.
        if (second != "") Do(second);
        Assert.Equal(reached, Screen());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Special_levels_offer_their_three_levels_always_and_our_tools_only_with_the_debugging_aids(bool debug)
    {
        // Started directly instead of through Begin, because the debug flag has to be given at the
        // start.
        QuenzarSetup.Start(_engine, sceneName: "menu", debug: debug);
        _runner.RunFrames(2);
        Do("click CanvasMenu/especiales");
        Assert.Equal("special", Screen());
        foreach (var entry in new[] { "nivel1", "nivel2", "nivel3" }) Assert.NotNull(_engine.Find("CanvasNivelesEspeciales/" + entry));
        foreach (var tool in new[] { "contador", "marcador", "guardar" })
            Assert.Equal(debug, _engine.Find("CanvasNivelesEspeciales/herramientas/" + tool) is not null);
    }

    void Press(Key key) => _run.Press(key);

    /// <summary>
    /// Several MenuFocus components can exist at once, so the first that holds a focus gives the
    /// name; null means that no button is focused.
    /// </summary>
    string? FocusedName() => _engine.FindAllComponents<Quenzar.Game.presentation.MenuFocus>()
        .Select(f => f.Focused?.SceneObject.Name).FirstOrDefault(n => n is not null);

    [Fact]
    public void The_arrows_move_through_the_menu_s_buttons_with_the_focused_one_larger_and_Enter_presses_it()
    {
        Begin("title");
        // Nothing is focused until an arrow is used; the first Down lands on the top button
        // instead of skipping past it.
        Assert.Null(FocusedName());
        Press(Platform.Input.Key.Down);
        Assert.Equal("jugar", FocusedName());
        var play = _engine.Find("CanvasMenu/jugar")!;
        Assert.True(play.Transform.LocalScale.X > 1.05f);
        Press(Platform.Input.Key.Down);
        Assert.Equal("especiales", FocusedName());
        // The button left behind must return to its normal size, or two would look focused.
        Assert.Equal(1f, play.Transform.LocalScale.X, 3);
        Press(Platform.Input.Key.Down);
        Assert.Equal("leaderboard", FocusedName());
        // Four presses lead from leaderboard to opciones; the stops between are not checked, but
        // adding or removing a button there changes the count needed.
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
        // On the panel the arrows reach only its own buttons, not the menu under its veil: the links at the top,
        // the rating under them, the way back at the bottom.
        Press(Platform.Input.Key.Up);
        Assert.Equal("youtube", FocusedName());
        Press(Platform.Input.Key.Down);
        Assert.Equal("valorar", FocusedName());
        Press(Platform.Input.Key.Down);
        Assert.Equal("volver", FocusedName());
        // Space presses the focused button just as Enter did above.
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
        // Single also fails when the scene has no pause panel or more than one.
        Assert.False(_engine.FindAllComponents<Quenzar.Game.presentation.PausePanel>().Single().Paused);
    }

    [Fact]
    public void Hiding_the_lucky_level_asks_first_and_options_bring_it_back()
    {
        Begin("title");
        Do("click CanvasMenu/especiales");
        Do("click CanvasNivelesEspeciales/nivel2/ocultar");
        Assert.NotNull(_engine.Find("CanvasOcultarSuerte"));
        // Answering no must leave the level offered, so the same question can be asked again
        // below.
        Do("click CanvasOcultarSuerte/no");
        Assert.NotNull(_engine.Find("CanvasNivelesEspeciales/nivel2"));

        Do("click CanvasNivelesEspeciales/nivel2/ocultar");
        Do("click CanvasOcultarSuerte/si");
        Assert.Null(_engine.Find("CanvasNivelesEspeciales/nivel2"));
        // The choice is kept in the store: 1 while the level is hidden, 0 once it is offered
        // again.
        Assert.Equal(1, _engine.Store.GetInt(Quenzar.Game.profile.StoreKeys.ComprobTablets));

        Do("Escape");
        Do("click CanvasMenu/opciones");
        Do("click CanvasOpciones/mostrarSuerte");
        // The button goes away with its own click, without Options being reopened.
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
        // Folds the whole page state into one string, such as "PanelTutorialB <> 2 / 3": visible
        // page, available arrows, indicator. Two pages showing at once would be joined by a plus
        // sign and fail the comparison.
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
        // Left from the second page on purpose, so the reopening below proves that the tutorial
        // begins at the first page again.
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
        // The anchors demand exactly three numbers parted by dots, so a suffix after the last one
        // fails.
        Assert.Matches(@"^Version \d+\.\d+\.\d+$", _engine.Find("CanvasAcerca/version")!.GetComponent<Platform.UI.TextLabel>()!.Text);
        Assert.Contains("MonoGame", _engine.Find("CanvasAcerca/creditos")!.GetComponentInChildren<Platform.UI.TextLabel>()!.Text);
    }

    [Fact]
    public void The_new_game_question_has_no_button_outside_its_panels()
    {
        Begin("title");
        Do("click CanvasMenu/nuevaPartida");
        var canvas = _engine.Find("CanvasReset")!;
        // Only direct children of the canvas are examined, so buttons inside its panels are not
        // counted, nor are children that are switched off. Names are collected so that a failure
        // shows which button is loose.
        var loose = canvas.Transform.Children.Select(c => c.SceneObject)
            .Where(o => o.ActiveSelf && o.GetComponent<Platform.UI.Button>() is not null).Select(o => o.Name).ToArray();
        Assert.Empty(loose);
    }
}
