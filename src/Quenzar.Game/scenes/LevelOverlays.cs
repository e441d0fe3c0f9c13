using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.scenes;

/// <summary>The screens over a level: the game-over panel with its retry, and the pause panel.</summary>
internal static class LevelOverlays
{
    /// <summary>Returns the game-over panel, hidden until the last life is gone.</summary>
    public static SceneObject GameOver(Engine e, SceneObject canvas, levelManager loader)
    {
        var panel = UiBuilder.Element(e, "gameOverScreen", canvas, Widgets.ScreenCentre, new Vector2(1080, 1920));
        Widgets.Veil(e, panel);
        Widgets.Panel(e, "panel", panel, new Vector2(540, 980), new Vector2(880, 760));
        Widgets.Title(e, panel, new Vector2(540, 1340), "gameover.title", width: 760f);
        var events = panel.Add(new eventosGameOver());
        // The panel mutes the effects under the game-over tune; either way out gives them back.
        var music = panel.Add(new gestorMusicaGO());
        Widgets.TextButton(e, "retry", panel, new Vector2(540, 1060), "gameover.retry", () =>
        {
            music.ActivarMiSoundFXManager();
            events.EventoTryAgain();
        }, click: false);
        Widgets.TextButton(e, "menu", panel, new Vector2(540, 860), "common.menu", () =>
        {
            music.ActivarMiSoundFXManager();
            loader.CargaMiNivel(MenuScene.Name);
        }, secondary: true, width: 420);
        panel.Add(new gestorGameOver());
        panel.Add(new MenuFocus { dentroDe = panel, focoInicial = true });
        panel.SetActive(false);
        return panel;
    }

    public static PausePanel Pause(Engine e, levelManager loader)
    {
        var canvas = UiBuilder.ScreenCanvas(e, "CanvasPausa", sortOrder: 20);
        var panel = UiBuilder.Element(e, "pausa", canvas, Widgets.ScreenCentre, new Vector2(1080, 1920));
        Widgets.Veil(e, panel);
        Widgets.Panel(e, "panel", panel, new Vector2(540, 960), new Vector2(860, 900));
        Widgets.Title(e, panel, new Vector2(540, 1370), "pause.title");
        var pause = canvas.Add(new PausePanel { panel = panel });
        canvas.Add(new MenuFocus { dentroDe = panel, focoInicial = true });
        Widgets.TextButton(e, "continuar", panel, new Vector2(540, 1140), "pause.resume", pause.Resume);
        Widgets.TextButton(e, "reiniciar", panel, new Vector2(540, 960), "pause.restart", () =>
        {
            pause.Leave();
            GameManager.Instance?.RestartGame();
        }, secondary: true);
        Widgets.TextButton(e, "menu", panel, new Vector2(540, 780), "common.menu", () =>
        {
            pause.Leave();
            loader.CargaMiNivel(MenuScene.Name);
        }, secondary: true);
        panel.SetActive(false);
        return pause;
    }
}
