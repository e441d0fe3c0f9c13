/*
 * Checks the overlay script that puts the last logged error on a screen-space label. Stage builds
 * a BehaviourStage with the overlay added first and any extra objects after it; the tests then
 * write to the engine's log, run a frame and read the label in estilo. The error text itself is
 * kept in the static DebugScreen.myLog, which belongs to no single overlay and can be read while
 * the label is hidden.
 */
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.presentation;

public sealed class DebugScreenTests
{
    const string Waiting = "Esperando errores...";

    /// <summary>
    /// Switches itself off before it throws, so it fails in one frame only and the later frames run
    /// without a new fault.
    /// </summary>
    sealed class Breaks : SceneScript
    {
        protected override void Update()
        {
            Enabled = false;
            throw new InvalidOperationException("sin ladrillos");
        }
    }

    static BehaviourStage Stage(out DebugScreen overlay, Action<BehaviourStage>? more = null, bool catchScriptFaults = false)
    {
        // A lambda can't capture an out parameter, so the overlay goes through this local, which
        // is set while the stage's constructor loads the scene.
        DebugScreen made = null!;
        var stage = new BehaviourStage(s =>
        {
            made = s.Object("DebugScreen").Add(new DebugScreen());
            more?.Invoke(s);
        }, catchScriptFaults: catchScriptFaults);
        overlay = made;
        return stage;
    }

    [Fact]
    public void The_overlay_shows_only_the_last_error_in_yellow_over_the_whole_screen()
    {
        using var stage = Stage(out var overlay);
        stage.Frames(1);
        var label = overlay.estilo!;
        Assert.Equal("DEBUG: " + Waiting, label.Text);
        Assert.Equal(40f, label.FontSize);
        Assert.Equal(new Color(1f, 0.92156863f, 0.015686275f, 1f), label.Color);
        Assert.True(label.Wrap);
        Assert.True(label.Canvas!.IsScreenSpace);
        // A margin of 20 on each side makes this a canvas of 1080 by 1920: 20 + 1040 + 20 and 20 +
        // 1880 + 20.
        Assert.Equal(new RectF(20, 20, 1040, 1880), label.Rect!.GetCanvasRect());

        stage.Engine.Log.Info("Ejecución número: 1");
        stage.Engine.Log.Warning("Falta asignar la RawImage en: fondo");
        stage.Frames(1);
        Assert.Equal("DEBUG: " + Waiting, label.Text);

        // All three arrive within one frame: the later error replaces the earlier one, and the
        // warning after it must not.
        stage.Engine.Log.Error("primero");
        stage.Engine.Log.Error("segundo");
        stage.Engine.Log.Warning("tercero");
        stage.Frames(1);
        Assert.Equal("DEBUG: segundo", label.Text);
        Assert.Equal("segundo", DebugScreen.myLog);
    }

    [Fact]
    public void The_overlay_stays_through_scene_loads_and_goes_on_listening()
    {
        using var stage = Stage(out var overlay);
        stage.Frames(1);
        stage.LeaveScene();
        Assert.False(overlay.SceneObject.IsDestroyed);
        // The canvas has to survive the load too, or the label would have nowhere to be drawn.
        Assert.Contains(overlay.estilo!.Canvas!, stage.Engine.Ui.Canvases);

        stage.Engine.Log.Error("en la escena nueva");
        stage.Frames(1);
        Assert.Equal("DEBUG: en la escena nueva", overlay.estilo.Text);
    }

    [Fact]
    public void Switched_off_it_neither_listens_nor_shows_and_hidden_it_still_keeps_the_last_error()
    {
        using var stage = Stage(out var overlay);
        stage.Frames(1);
        var label = overlay.estilo!;

        // An error logged while the script is disabled is lost; myLog still holds the waiting
        // text.
        overlay.Enabled = false;
        stage.Engine.Log.Error("mientras apagado");
        stage.Frames(1);
        Assert.Equal(Waiting, DebugScreen.myLog);
        Assert.False(label.Enabled);

        overlay.Enabled = true;
        // This hides the label only: the script goes on listening, so the error shows as soon as
        // the flag is set again.
        overlay.mostrarDebug = false;
        stage.Engine.Log.Error("oculto");
        stage.Frames(1);
        Assert.Equal("oculto", DebugScreen.myLog);
        Assert.False(label.Enabled);

        overlay.mostrarDebug = true;
        stage.Frames(1);
        Assert.True(label.Enabled);
        Assert.Equal("DEBUG: oculto", label.Text);
    }

    [Fact]
    public void A_script_fault_the_game_survives_shows_on_the_overlay()
    {
        // Faults are caught here so that the engine logs the exception, which is how it reaches
        // the overlay; otherwise it would fail the test.
        using var stage = Stage(out var overlay, s => s.Object("ladrillo").Add(new Breaks()), catchScriptFaults: true);
        stage.Frames(2);
        Assert.StartsWith("DEBUG: Breaks on 'ladrillo' failed in Update: InvalidOperationException: sin ladrillos", overlay.estilo!.Text);
    }
}
