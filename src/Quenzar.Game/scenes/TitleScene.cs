using System.Numerics;
using Quenzar.Game.achievements;
using Quenzar.Game.levels;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>The title screen: the game's name over the city at dusk; a click, a tap or a key fades into the menu.</summary>
internal static class TitleScene
{
    public const string Name = "titulo";

    public static void Build(Engine e)
    {
        SceneBasics.Camera(e);
        SceneBasics.Backdrop(e, "menu_background");
        SceneBasics.SoundManager(e, menu: true);
        SceneBasics.Music(e, playfield.cambiarMusica.TitleThemePath);
        KeptManagers.Build(e);
        e.CreateObject("gestorLogroIntro").Add(new gestorLogroIntro());

        var canvas = UiBuilder.ScreenCanvas(e, "canvas", sortOrder: 0);
        var logo = UiBuilder.Element(e, "logo", canvas, new Vector2(540, 1280), new Vector2(960, 260));
        UiBuilder.Picture(e, logo, "logo_quenzar");
        var start = UiBuilder.Element(e, paths.ScenePath.Leaf(paths.TitlePaths.Start), canvas, Widgets.ScreenCentre, new Vector2(1080, 1920));
        start.Add(new Image { Color = new Color(0, 0, 0, 0.001f), RaycastTarget = true });
        start.Add(new Button()).OnClick.Add(() =>
        {
            playfield.soundFXManager.Instance?.SonidoBoton();
            pantalladeCarga.Instancia?.CargarEscena(MenuScene.Name);
        });
        start.Add(new presentation.TitleKeys());
        var tap = UiBuilder.Element(e, "toca", start, new Vector2(540, 620), new Vector2(900, 120));
        TextBuilder.Localised(tap, "title.tap", 64f).Color = Color.White;
        tap.Add(new Animator { Controller = Blink() });
    }

    /// <summary>The invitation to tap fades in and out, slowly.</summary>
    static AnimatorController Blink()
    {
        var c = new AnimatorController("toca");
        c.AddState("latido", 1.6f, loop: true).Add(AnimationTrack.Tint("",
            new Keyframe<Color>(0f, Color.White), new Keyframe<Color>(0.8f, Color.White.WithAlpha(0.25f)), new Keyframe<Color>(1.6f, Color.White)));
        c.DefaultState = "latido";
        return c;
    }
}
