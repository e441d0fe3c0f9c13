using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.scenes;

/// <summary>The screens over a level: the game-over panel with its retry, and the pause panel.</summary>
internal static class LevelOverlays
{
    const float BreathSeconds = 1.6f;

    /// <summary>Returns the game-over panel, hidden until the last life is gone.</summary>
    public static SceneObject GameOver(Engine e, SceneObject canvas, levelManager loader)
    {
        var panel = UiBuilder.Element(e, "gameOverScreen", canvas, Widgets.ScreenCentre, new Vector2(1080, 1920));
        Widgets.Veil(e, panel);
        Widgets.Panel(e, "panel", panel, new Vector2(540, 970), new Vector2(880, 900));
        Widgets.Title(e, panel, new Vector2(540, 1400), "gameover.title", width: 760f);
        var events = panel.Add(new eventosGameOver());
        // The panel mutes the effects under the game-over tune; either way out gives them back.
        var music = panel.Add(new gestorMusicaGO());
        Widgets.TextButton(e, "retry", panel, new Vector2(540, 1190), "gameover.retry", () =>
        {
            music.ActivarMiSoundFXManager();
            events.EventoTryAgain();
        }, click: false);
        Widgets.TextButton(e, "menu", panel, new Vector2(540, 1020), "common.menu", () =>
        {
            music.ActivarMiSoundFXManager();
            loader.CargaMiNivel(MenuScene.Name);
        }, secondary: true, width: 420);
        AdvertOffer(e, panel);
        panel.Add(new gestorGameOver());
        panel.Add(new MenuFocus { dentroDe = panel, focoInicial = true });
        panel.SetActive(false);
        return panel;
    }

    /// <summary>Capsules for the next try, for watching an advert: one of each that helps most against a lost ball.</summary>
    static void AdvertOffer(Engine e, SceneObject panel)
    {
        Widgets.Text(e, "oferta", panel, new Vector2(540, 840), new Vector2(780, 130), "gameover.offer", 40f).Color = Widgets.Gold;
        var offer = Widgets.TextButton(e, "anuncio", panel, new Vector2(540, 680), "start.watch", () => { }, width: 420, height: 120);
        offer.SceneObject.Add(new services.BotonAnuncioRecompensa());
        var bundle = panel.Add(new services.gestorExterno { capsulaAlargada = 1, capsulaMultiBall = 1, capsulaLightningBall = 1 });
        panel.Add(new services.AnuncioConRegalo { regalo = bundle, boton = offer });
    }

    public static PausePanel Pause(Engine e, levelManager loader)
    {
        var canvas = UiBuilder.ScreenCanvas(e, "CanvasPausa", sortOrder: 20);
        var panel = UiBuilder.Element(e, "pausa", canvas, Widgets.ScreenCentre, new Vector2(1080, 1920));
        Widgets.Veil(e, panel);
        Widgets.Panel(e, "panel", panel, new Vector2(540, 960), new Vector2(860, 900));
        Widgets.Title(e, panel, new Vector2(540, 1370), "pause.title");
        Breathing(e, panel, new Vector2(540, 615));
        KeysHint(e, panel, new Vector2(540, 1262));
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

    /// <summary>The keys that resume, under the title: in Spanish on a Spanish device, in English anywhere else.</summary>
    static void KeysHint(Engine e, SceneObject panel, Vector2 centre)
    {
        var hint = UiBuilder.Element(e, "pista", panel, centre, new Vector2(800, 56));
        SceneObject Line(string name, string text)
        {
            var line = UiBuilder.Element(e, name, hint, centre, new Vector2(800, 56));
            var label = UiBuilder.Label(line, 36f);
            label.Text = text;
            label.Color = new Platform.Rendering.Color(0.75f, 0.8f, 0.95f);
            return line;
        }
        var spanish = Line("espanol", "Pulsa P o Escape para seguir");
        var english = Line("ingles", "Press P or Escape to resume");
        hint.Add(new script_idioma_exp { objeto_spanish = [spanish], objeto_english = [english] });
    }

    /// <summary>
    /// The pause sign under the buttons, swelling and easing like a slow breath. The game's time stands still while
    /// the panel is up, so its animation runs on the real clock.
    /// </summary>
    static void Breathing(Engine e, SceneObject panel, Vector2 centre)
    {
        var sign = UiBuilder.Element(e, "respira", panel, centre, new Vector2(96, 96));
        UiBuilder.Picture(e, sign, "icon_pause").Color = new Platform.Rendering.Color(1f, 0.86f, 0.35f);
        var c = new AnimatorController("respira");
        c.AddState("respira", BreathSeconds, loop: true).Add(AnimationTrack.LocalScale("",
            new Keyframe<Vector3>(0f, Vector3.One), new Keyframe<Vector3>(BreathSeconds / 2f, new Vector3(1.18f, 1.18f, 1f)),
            new Keyframe<Vector3>(BreathSeconds, Vector3.One)));
        c.DefaultState = "respira";
        sign.Add(new Animator { Controller = c });
        sign.Add(new Unscaled());
    }
}
