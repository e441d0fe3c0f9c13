/*
 * Exercises two scripts that act on the same start panels at load: desactivarCarteles hides them,
 * and elegirCartelPotenciadores collects the shown ones and draws one to show again. AddPanels
 * creates the panels before either script, which lets both find them. The scripts work across
 * frames, so tests either count frames around the hiding or run to a time by which the draw has
 * finished. What is checked is which panels remain active and whether the chooser still has a
 * sequence running.
 */
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.presentation;

public class StartPanelChoiceTests
{
    /// <summary>Start panels 1 … count at their scene path, tagged and shown, as a level holds them at load.</summary>
    static List<SceneObject> AddPanels(Engine engine, int count)
    {
        // The nesting selectorProbabilidad/railesMarcoInicio/movimiento and the tag are both set
        // up, so a script may look a panel up either way.
        var selector = engine.CreateObject("selectorProbabilidad");
        var rails = engine.CreateObject("railesMarcoInicio", selector);
        var movimiento = engine.CreateObject("movimiento", rails);
        var panels = new List<SceneObject>();
        for (var n = 1; n <= count; n++)
        {
            // Names count from 1 and the list from 0: panels[0] is cartelInicio_1 and panels[19]
            // is cartelInicio_20.
            var panel = engine.CreateObject("cartelInicio_" + n, movimiento);
            panel.Tag = elegirCartelPotenciadores.TagCartel;
            panels.Add(panel);
        }
        return panels;
    }

    /// <summary>
    /// Counts each panel's own ActiveSelf; the parents stay active in these tests.
    /// </summary>
    static int CountShown(List<SceneObject> panels)
    {
        var shown = 0;
        foreach (var panel in panels)
            if (panel.ActiveSelf) shown++;
        return shown;
    }

    [Fact]
    public void The_twenty_panels_are_hidden_one_frame_after_the_first_frame()
    {
        List<SceneObject> panels = null!;
        desactivarCarteles hider = null!;
        using var stage = new PanelStage(e =>
        {
            panels = AddPanels(e, 20);
            hider = e.CreateObject("desactivarCarteles").Add(new desactivarCarteles());
        });
        // The panels must survive the first frame, because the chooser can only draw panels that
        // are shown when it collects them.
        stage.Frames(1);
        Assert.Equal(20, CountShown(panels));
        // First and last are enough to show that the numbered fields follow the panel numbers.
        Assert.Same(panels[0], hider.objeto1);
        Assert.Same(panels[19], hider.objeto20);

        stage.Frames(1);
        Assert.Equal(0, CountShown(panels));
    }

    // Long frames make the hiding and the first draw fall due in the same frame; whichever script started first,
    // the drawn panel must be the one left on screen.
    [Theory]
    [InlineData(1.0 / 60, false)]
    [InlineData(1.0 / 60, true)]
    [InlineData(1.0 / 30, false)]
    [InlineData(1.0 / 30, true)]
    [InlineData(0.1, true)]
    public void Exactly_one_drawn_panel_is_left_shown(double frameTime, bool chooserFirst)
    {
        List<SceneObject> panels = null!;
        elegirCartelPotenciadores chooser = null!;
        using var stage = new PanelStage(e =>
        {
            panels = AddPanels(e, 20);
            // Both creation orders are tried since the scripts may fall due in the same frame; a
            // hider running after the draw must not hide the drawn panel.
            if (chooserFirst) chooser = e.CreateObject("chooser").Add(new elegirCartelPotenciadores());
            e.CreateObject("desactivarCarteles").Add(new desactivarCarteles());
            if (!chooserFirst) chooser = e.CreateObject("chooser").Add(new elegirCartelPotenciadores());
        }, frameTime);
        // Half a second is 30 frames at 1/60 but only about 5 at 0.1, and the draw must be
        // finished in both cases.
        stage.RunUntilTime(0.5);

        Assert.Equal(20, chooser.cartelInicio.Count);
        Assert.Equal(1, CountShown(panels));
        // index points into chooser.cartelInicio. Using it on panels works because all twenty were
        // collected in the order they were created.
        Assert.Same(panels[chooser.index], chooser.cartelInicioActual);
        Assert.True(chooser.cartelInicioActual!.ActiveSelf);
        // A draw that succeeded ends its sequence; one still running could show a second panel
        // later.
        Assert.Equal(0, chooser.RunningSequenceCount);
    }

    [Fact]
    public void Only_panels_shown_at_load_can_be_drawn()
    {
        List<SceneObject> panels = null!;
        elegirCartelPotenciadores chooser = null!;
        using var stage = new PanelStage(e =>
        {
            panels = AddPanels(e, 3);
            // Hidden before the chooser exists, so panels 1 and 3 never enter its list and the
            // draw has one candidate.
            panels[0].SetActive(false);
            panels[2].SetActive(false);
            chooser = e.CreateObject("chooser").Add(new elegirCartelPotenciadores());
        });
        stage.RunUntilTime(0.5);
        Assert.Equal([panels[1]], chooser.cartelInicio);
        Assert.Same(panels[1], chooser.cartelInicioActual);
    }

    [Fact]
    public void With_one_panel_already_current_the_draw_goes_on_without_ever_showing_it()
    {
        List<SceneObject> panels = null!;
        elegirCartelPotenciadores chooser = null!;
        using var stage = new PanelStage(e =>
        {
            panels = AddPanels(e, 1);
            // The only candidate is already the current panel, which the draw will not pick again,
            // so it can never succeed.
            chooser = e.CreateObject("chooser").Add(new elegirCartelPotenciadores { cartelInicioActual = panels[0] });
            e.CreateObject("desactivarCarteles").Add(new desactivarCarteles());
        });
        stage.RunUntilTime(5);
        Assert.False(panels[0].ActiveSelf);
        // After 5 seconds the sequence is still alive and index still 0: it keeps trying instead
        // of giving up or showing the panel it refused.
        Assert.Equal(1, chooser.RunningSequenceCount);
        Assert.Equal(0, chooser.index);
    }

    [Fact]
    public void A_level_without_start_panels_draws_nothing()
    {
        elegirCartelPotenciadores chooser = null!;
        using var stage = new PanelStage(e =>
        {
            chooser = e.CreateObject("chooser").Add(new elegirCartelPotenciadores());
            e.CreateObject("desactivarCarteles").Add(new desactivarCarteles());
        });
        stage.RunUntilTime(0.5);
        Assert.Empty(chooser.cartelInicio);
        Assert.Null(chooser.cartelInicioActual);
        // With an empty list the chooser must not leave a draw running, in contrast to the
        // single-panel case above.
        Assert.Equal(0, chooser.RunningSequenceCount);
    }
}
