/*
 * Checks the loading overlay: an image that fades in, hides the change of scene and fades out
 * again. Menu registers a builder that creates an overlay and a full-screen control each time the
 * "menu" scene opens, and collects the overlays so that tests can compare them. The first overlay
 * becomes pantalladeCarga.Instancia and moves to the kept scene, where it outlives later loads;
 * the next ones destroy themselves.
 */
using System.Globalization;
using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.levels;

public class FadeOverlayTests
{
    /// <summary>
    /// A colour that is neither black nor white, so the test can see that fading changes the alpha
    /// and leaves the tint alone.
    /// </summary>
    static readonly Color Tinte = new(0.1f, 0.2f, 0.3f);

    /// <summary>
    /// The menu as the game opens it: the overlay (a screen canvas with the covering image as a child) and a
    /// full-screen control that changes scene when tapped. Every overlay built is added to the list.
    /// </summary>
    static void Menu(SceneList list, List<pantalladeCarga> overlays, cambiarEscena.Escenas destino)
    {
        list.Scene("menu", e =>
        {
            var root = e.CreateObject("pantalladeCarga");
            // Drawn above the menu's own canvas, which is given no sort order here.
            root.Add(new Canvas { RenderMode = CanvasRenderMode.ScreenSpace, SortOrder = 10 });
            var image = e.CreateObject("imageDeCarga", root);
            image.Add(new UiRect { Size = new Vector2(1080, 1920) });
            // With RaycastTarget off, the covering image, although it is on top and full-screen,
            // does not take the tap meant for the control below it.
            var covering = image.Add(new Image { Color = Tinte, RaycastTarget = false });
            overlays.Add(root.Add(new pantalladeCarga { imageDeCarga = covering }));

            var canvas = e.CreateObject("canvas");
            canvas.Add(new Canvas { RenderMode = CanvasRenderMode.ScreenSpace });
            var button = e.CreateObject("cambiarEscena", canvas);
            button.Add(new UiRect { Size = new Vector2(1080, 1920) });
            button.Add(new Image());
            button.Add(new cambiarEscena { cargarEscena = destino });
        });
    }

    [Fact]
    public void A_tap_fades_the_overlay_in_loads_the_scene_under_it_and_fades_it_out()
    {
        using var list = new SceneList();
        var overlays = new List<pantalladeCarga>();
        Menu(list, overlays, cambiarEscena.Escenas.nivel2);
        list.Open("menu");
        // The overlay hides its image in this first frame.
        list.Frames(1);
        var image = overlays[0].imageDeCarga!;
        Assert.False(image.SceneObject.ActiveSelf);

        // What each drawn frame shows: the scene and the overlay's alpha, or "-" once it is hidden.
        var drawn = new List<string>();
        list.Engine.Render = () =>
        {
            // Two decimals in the invariant culture keep the text the same on machines that write
            // a decimal comma.
            var state = list.Active + " " + (image.SceneObject.ActiveInHierarchy ? image.Color.A.ToString("0.##", CultureInfo.InvariantCulture) : "-");
            // Equal states in a row are kept once, so the list holds the changes and not the
            // number of frames.
            if (drawn.Count == 0 || drawn[^1] != state) drawn.Add(state);
        };
        list.Runner.Tap();
        list.Frames(8);

        // The scene changes only behind full cover: no entry shows the menu at alpha 1, and nivel2
        // first appears at 1.
        Assert.Equal(new[] { "menu 0", "menu 0.5", "nivel2 1", "nivel2 0.5", "nivel2 -" }, drawn);
        Assert.Equal(Tinte, image.Color with { A = 1f });
        Assert.Same(overlays[0], pantalladeCarga.Instancia);
    }

    [Theory]
    [InlineData(cambiarEscena.Escenas.nivel1, "nivel1")]
    [InlineData(cambiarEscena.Escenas.nivel2, "nivel2")]
    public void The_control_leads_to_the_scene_named_after_its_value(cambiarEscena.Escenas destino, string scene)
    {
        using var list = new SceneList();
        Menu(list, new List<pantalladeCarga>(), destino);
        list.Open("menu");
        list.Frames(1);
        Assert.True(list.Engine.Ui.Click(list.Engine.Find("canvas/cambiarEscena")!));
        Assert.True(list.RunUntilActive(scene, 1));
        // Each scene was built once, in this order, so the load did not pass through another
        // scene.
        Assert.Equal(new[] { "menu", scene }, list.Built);
    }

    [Fact]
    public void The_first_overlay_lives_across_loads_and_one_coming_with_a_later_scene_goes()
    {
        using var list = new SceneList();
        var overlays = new List<pantalladeCarga>();
        Menu(list, overlays, cambiarEscena.Escenas.nivel1);
        list.Open("menu");
        list.Open("nivel5");
        Assert.False(overlays[0].IsDestroyed);
        // Being in the kept scene is what lets the overlay survive when "nivel5" replaces the
        // menu.
        Assert.Same(list.Engine.Scenes.KeptScene, overlays[0].SceneObject.Scene);

        list.Open("menu");
        list.Frames(1);
        // The builder ran twice, so a second overlay did exist before it removed itself.
        Assert.Equal(2, overlays.Count);
        Assert.True(overlays[1].IsDestroyed);
        Assert.Same(overlays[0], pantalladeCarga.Instancia);

        // The kept overlay still works from the new menu.
        overlays[0].CargarEscena("nivel9");
        Assert.True(list.RunUntilActive("nivel9", 1));
        list.Frames(3);
        Assert.False(overlays[0].imageDeCarga!.SceneObject.ActiveSelf);
    }
}
