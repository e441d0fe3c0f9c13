using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>The title screen: the game's name over the night city; a tap anywhere starts level 1.</summary>
internal static class TitleScene
{
    public static void Build(Engine e)
    {
        var camera = e.CreateObject("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.Position = new Vector3(0, 0, -10);
        camera.Add(new Camera { BackgroundColor = new Color(0.02f, 0.02f, 0.06f) });
        e.CreateObject("fondo").Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>("background_level"), SortingOrder = -100 });

        var canvas = UiBuilder.ScreenCanvas(e, "canvas", sortOrder: 0);
        var title = UiBuilder.Element(e, "titulo", canvas, new Vector2(540, 1250), new Vector2(1000, 260));
        var label = UiBuilder.Label(title, 150f);
        label.Text = "QUENZAR";
        label.Color = new Color(1f, 0.86f, 0.35f);
        var start = UiBuilder.Element(e, "empezar", canvas, new Vector2(540, 760), new Vector2(300, 300));
        UiBuilder.Picture(e, start, "button_round", raycast: true);
        var icon = UiBuilder.Element(e, "icono", start, new Vector2(540, 760), new Vector2(200, 200));
        UiBuilder.Picture(e, icon, "icon_impulse");
        start.Add(new Button()).OnClick.Add(() => e.Scenes.LoadScene(QuenzarSetup.LevelSceneIndex(1)));
    }
}
