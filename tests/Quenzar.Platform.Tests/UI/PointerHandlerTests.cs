/*
 * Checks which object a pointer event reaches and in what order the handlers run. Most tests stack
 * panels around the screen centre, tap once through UiWorld and read either a ClickCounter's
 * Events or a button's click list. Between them they cover hit testing (raycast flags, rotation,
 * scale, canvas kind) and the walk from the hit element up to a handler.
 */
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Platform.Tests.UI;

public class PointerHandlerTests
{
    static readonly Vector2 Size = new(200, 200);

    /// <summary>A scene script on a pointer-sensitive control, as the game's scene-changing pictures are.</summary>
    sealed class ClickCounter : SceneScript, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
    {
        public readonly List<string> Events = new();
        /// <summary>
        /// Written by the click alone, so it shows the position that the click event carried.
        /// </summary>
        public Vector2 LastPosition;

        public void OnPointerClick(PointerEventData eventData)
        {
            Events.Add("click");
            LastPosition = eventData.Position;
        }

        public void OnPointerDown(PointerEventData eventData) => Events.Add("down");
        public void OnPointerUp(PointerEventData eventData) => Events.Add("up");
    }

    [Fact]
    public void A_script_on_a_ui_object_receives_down_up_and_click_in_order()
    {
        using var ui = new UiWorld();
        var counter = ui.Panel("picture", Vector2.Zero, Size).Add(new ClickCounter());
        // Gives (580, 930), off the centre but inside the 200-pixel panel, so a position that was
        // merely the panel's centre would fail.
        var tap = UiWorld.OnScreen(new Vector2(40, -30));

        ui.Tap(tap);
        // Tap runs a single frame, so press, release and click all arrive within it, the click
        // last.
        Assert.Equal(new[] { "down", "up", "click" }, counter.Events);
        Assert.Equal(tap, counter.LastPosition);
    }

    [Fact]
    public void A_switched_off_script_hears_nothing()
    {
        using var ui = new UiWorld();
        var counter = ui.Panel("picture", Vector2.Zero, Size).Add(new ClickCounter());
        counter.Enabled = false;
        ui.Tap(UiWorld.ScreenCentre);
        Assert.Empty(counter.Events);
    }

    [Fact]
    public void A_hit_on_a_child_without_handlers_goes_to_the_nearest_ancestor_that_has_one()
    {
        using var ui = new UiWorld();
        var outer = ui.Panel("outer", Vector2.Zero, new Vector2(600, 600)).Add(new ClickCounter());
        // Both panels have handlers and lie under the tap. The event climbs from the label to
        // inner and stops there, so outer hears nothing.
        var inner = ui.Panel("inner", Vector2.Zero, Size, outer.SceneObject).Add(new ClickCounter());
        var label = ui.Element("label", Vector2.Zero, new Vector2(100, 50), inner.SceneObject);
        label.Add(new TextLabel { Text = "PLAY" });

        ui.Tap(UiWorld.ScreenCentre);
        Assert.Equal(new[] { "down", "up", "click" }, inner.Events);
        Assert.Empty(outer.Events);
    }

    [Fact]
    public void Graphics_that_are_not_raycast_targets_or_are_switched_off_let_taps_through()
    {
        using var ui = new UiWorld();
        var clicks = new List<string>();
        ui.Button("below", Vector2.Zero, Size, clicks);
        // Added after the button, in the same place, so either image would take the tap if it
        // could be hit.
        var glass = ui.Panel("glass", Vector2.Zero, Size).GetComponent<Image>()!;
        glass.RaycastTarget = false;
        var hidden = ui.Panel("hidden", Vector2.Zero, Size).GetComponent<Image>()!;
        hidden.Enabled = false;

        ui.Tap(UiWorld.ScreenCentre);
        Assert.Equal(new[] { "below" }, clicks);
    }

    [Fact]
    public void A_blocking_panel_without_handlers_swallows_the_tap()
    {
        using var ui = new UiWorld();
        var clicks = new List<string>();
        ui.Button("below", Vector2.Zero, Size, clicks);
        // Covers the whole 1080 × 1920 screen. It has no handler, nor does its canvas, yet the hit
        // ends here: the search goes up through parents, not down to elements behind.
        ui.Panel("curtain", Vector2.Zero, new Vector2(1080, 1920));

        ui.Tap(UiWorld.ScreenCentre);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Is_pointer_over_ui_tells_taps_on_elements_from_taps_on_the_playfield()
    {
        using var ui = new UiWorld();
        // Centred at screen y 160 and reaching up to 260, so the screen centre at 960 is bare
        // canvas.
        ui.Button("impulse", new Vector2(0, -800), Size, new List<string>());

        ui.MoveTo(UiWorld.OnScreen(new Vector2(0, -800)));
        Assert.True(ui.Ui.IsPointerOverUi);
        ui.MoveTo(UiWorld.ScreenCentre);
        Assert.False(ui.Ui.IsPointerOverUi);
    }

    [Fact]
    public void A_rotated_and_scaled_element_is_hit_on_its_own_shape()
    {
        using var ui = new UiWorld();
        var counter = ui.Panel("bar", Vector2.Zero, new Vector2(400, 40)).Add(new ClickCounter());
        counter.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        counter.Transform.LocalScale = new Vector3(2, 1, 1);

        // Turned upright and doubled in length: 800 tall and 40 wide on screen.
        ui.Tap(UiWorld.OnScreen(new Vector2(300, 0)));
        // 300 to the right would lie on the bar if it were not turned, as it would reach 400 each
        // way. Upright, it reaches only 20 to each side.
        Assert.Empty(counter.Events);
        // 350 is beyond the unscaled half length of 200 but within the doubled 400, so this hit
        // needs the scale as well as the turn.
        ui.Tap(UiWorld.OnScreen(new Vector2(0, 350)));
        Assert.Contains("click", counter.Events);
    }

    [Fact]
    public void Elements_of_a_world_space_canvas_are_hit_through_the_main_camera()
    {
        using var ui = new UiWorld();
        var world = ui.AddCanvas("canvasBackground", CanvasRenderMode.WorldSpace, 0);
        // Position and size are world units here, so the sign is 192 pixels square, centred at
        // (732, 1344).
        var sign = ui.Panel("sign", new Vector2(1, 2), new Vector2(1, 1), world.SceneObject).Add(new ClickCounter());
        // 192 pixels a world unit around the screen centre.
        var onScreen = new Vector2(540 + 192, 960 + 2 * 192);

        ui.Tap(onScreen);
        // Without a camera there is no mapping from the screen to the world canvas, so the tap
        // misses.
        Assert.Empty(sign.Events);

        // The scale of 192 follows from the default camera showing 10 world units over the
        // 1920-pixel height.
        ui.Engine.CreateObject("Main Camera").Add(new Camera());
        ui.Tap(onScreen);
        Assert.Equal(new[] { "down", "up", "click" }, sign.Events);
        var rect = sign.GetComponent<UiRect>()!.GetScreenRect();
        Assert.Equal(onScreen.X, rect.Center.X, 3);
        Assert.Equal(192f, rect.Width, 3);
    }

    [Fact]
    public void A_screen_space_canvas_is_hit_before_a_world_space_one_whatever_their_orders()
    {
        using var ui = new UiWorld();
        ui.Engine.CreateObject("Main Camera").Add(new Camera());
        // Order 100 against the screen canvas's 0 would win if sort order alone decided.
        var world = ui.AddCanvas("canvasBackground", CanvasRenderMode.WorldSpace, 100);
        // 4 units are 768 pixels, so the backdrop lies under the tap as well and could have taken
        // it.
        var behind = ui.Panel("backdrop", Vector2.Zero, new Vector2(4, 4), world.SceneObject).Add(new ClickCounter());
        var front = ui.Panel("hud", Vector2.Zero, Size).Add(new ClickCounter());

        ui.Tap(UiWorld.ScreenCentre);
        Assert.Contains("click", front.Events);
        Assert.Empty(behind.Events);
    }
}
