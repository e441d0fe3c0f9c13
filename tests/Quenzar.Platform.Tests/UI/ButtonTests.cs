/*
 * Drives buttons with a simulated pointer and with scripted clicks through ui.Ui.Click. Buttons
 * made by ui.Button write their name into a shared list when clicked, so comparing that list shows
 * which handlers ran, how often and in what order. Positions count from the canvas centre, and
 * UiWorld.OnScreen turns them into the screen points that the pointer calls take. A pointer click
 * needs a press and a release over the same usable, topmost button.
 */
using System.Numerics;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Platform.Tests.UI;

public class ButtonTests
{
    /// <summary>
    /// A button of this size reaches 100 units sideways and 50 up and down from its centre. The
    /// pointer offsets in the tests are chosen against those limits.
    /// </summary>
    static readonly Vector2 Size = new(200, 100);

    [Fact]
    public void A_tap_runs_every_handler_once_in_the_order_bound()
    {
        using var ui = new UiWorld();
        var clicks = new List<string>();
        var button = ui.Button("play", Vector2.Zero, Size, clicks);
        // ui.Button has already bound the handler that records "play", so this one comes second.
        button.OnClick.Add(() => clicks.Add("second"));

        ui.Tap(UiWorld.ScreenCentre);
        Assert.Equal(new[] { "play", "second" }, clicks);

        // Idle frames after the tap must not replay it, so the count stays at 2.
        ui.Frames(3);
        Assert.Equal(2, clicks.Count);
    }

    /// <summary>
    /// Each state is tried by both routes, because a scripted click does not go through the pointer
    /// and has to refuse by itself, which it reports by returning false.
    /// </summary>
    [Theory]
    [InlineData("not interactable")]
    [InlineData("inactive")]
    [InlineData("parent inactive")]
    [InlineData("destroyed")]
    public void A_button_that_cannot_be_used_ignores_taps_and_scripted_clicks(string state)
    {
        using var ui = new UiWorld();
        var clicks = new List<string>();
        var holder = ui.Element("holder", Vector2.Zero, Size);
        var button = ui.Button("play", Vector2.Zero, Size, clicks, holder);
        switch (state)
        {
            case "not interactable": button.Interactable = false; break;
            case "inactive": button.SceneObject.SetActive(false); break;
            case "parent inactive": holder.SetActive(false); break;
            // The extra frame lets the destruction take effect before the tap.
            case "destroyed": ui.Engine.Destroy(button.SceneObject); ui.Frames(1); break;
        }

        ui.Tap(UiWorld.ScreenCentre);
        Assert.False(ui.Ui.Click(button.SceneObject));
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_button_made_interactable_again_clicks_again()
    {
        using var ui = new UiWorld();
        var clicks = new List<string>();
        var button = ui.Button("level2", Vector2.Zero, Size, clicks);
        button.Interactable = false;
        ui.Tap(UiWorld.ScreenCentre);
        button.Interactable = true;
        ui.Tap(UiWorld.ScreenCentre);
        // A single entry shows that the tap made while the button was disabled was dropped, not
        // kept for later.
        Assert.Equal(new[] { "level2" }, clicks);
    }

    /// <summary>
    /// The tap at x = 30 lies inside both buttons in every arrangement, so only the drawing order
    /// can decide. As a later sibling, "top" spans -50 to 150; as a child it spans -30 to 70;
    /// "under" spans -100 to 100.
    /// </summary>
    [Theory]
    [InlineData("later sibling")]
    [InlineData("child of the other")]
    [InlineData("higher canvas order")]
    public void Of_two_overlapping_buttons_only_the_topmost_is_clicked(string arrangement)
    {
        using var ui = new UiWorld();
        var clicks = new List<string>();
        switch (arrangement)
        {
            case "later sibling":
                ui.Button("under", Vector2.Zero, Size, clicks);
                ui.Button("top", new Vector2(50, 0), Size, clicks);
                break;
            case "child of the other":
                var parent = ui.Button("under", Vector2.Zero, Size, clicks);
                // Made as a child of the other button, it lies above its parent and must take the
                // tap, without the parent clicking too.
                ui.Button("top", new Vector2(20, 0), new Vector2(100, 50), clicks, parent.SceneObject);
                break;
            case "higher canvas order":
                // Made first, so only the sort order puts it on top.
                var high = ui.AddCanvas("popup", CanvasRenderMode.ScreenSpace, 5);
                ui.Button("top", Vector2.Zero, Size, clicks, high.SceneObject);
                var low = ui.AddCanvas("menu", CanvasRenderMode.ScreenSpace, 1);
                ui.Button("under", Vector2.Zero, Size, clicks, low.SceneObject);
                break;
        }

        ui.Tap(UiWorld.OnScreen(new Vector2(30, 0)));
        Assert.Equal(new[] { "top" }, clicks);
    }

    /// <summary>
    /// The buttons span -300 to -100 and 100 to 300, so the press and the release each hit exactly
    /// one of them, and never the same one.
    /// </summary>
    [Fact]
    public void Down_on_one_button_and_up_on_another_clicks_neither()
    {
        using var ui = new UiWorld();
        var clicks = new List<string>();
        ui.Button("left", new Vector2(-200, 0), Size, clicks);
        ui.Button("right", new Vector2(200, 0), Size, clicks);

        ui.Down(UiWorld.OnScreen(new Vector2(-200, 0)));
        ui.MoveTo(UiWorld.OnScreen(new Vector2(200, 0)));
        ui.Up(UiWorld.OnScreen(new Vector2(200, 0)));
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_press_held_over_several_frames_clicks_on_release_over_the_same_button()
    {
        using var ui = new UiWorld();
        var clicks = new List<string>();
        var button = ui.Button("shop", Vector2.Zero, Size, clicks);

        ui.Down(UiWorld.ScreenCentre);
        ui.Frames(5);
        // While held, the button reports itself pressed but has not clicked: the handlers wait for
        // the release.
        Assert.True(button.IsPressed);
        Assert.Empty(clicks);

        // The pointer moves, yet (60, 20) is still within 100 by 50 of the centre, so the release
        // counts as being over the same button.
        ui.MoveTo(UiWorld.OnScreen(new Vector2(60, 20)));
        ui.Up(UiWorld.OnScreen(new Vector2(60, 20)));
        Assert.Equal(new[] { "shop" }, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Releasing_off_the_button_clicks_nothing()
    {
        using var ui = new UiWorld();
        var clicks = new List<string>();
        ui.Button("shop", Vector2.Zero, Size, clicks);

        ui.Down(UiWorld.ScreenCentre);
        // A height of 400 is far beyond the button's 50, and no other element is there to receive
        // the release.
        ui.MoveTo(UiWorld.OnScreen(new Vector2(0, 400)));
        ui.Up(UiWorld.OnScreen(new Vector2(0, 400)));
        Assert.Empty(clicks);
    }

    /// <summary>
    /// The button's state lives in Image.Tint, apart from the Color set by the game, and the drawn
    /// colour is the product of the two. Writing the state into Color would lose the game's red
    /// once the state changed.
    /// </summary>
    [Fact]
    public void The_state_tint_shows_pressed_and_disabled_without_touching_the_colour()
    {
        using var ui = new UiWorld();
        var button = ui.Button("b", Vector2.Zero, Size, new List<string>());
        var image = button.GetComponent<Image>()!;
        image.Color = Color.Red;

        ui.Down(UiWorld.ScreenCentre);
        Assert.Equal(button.PressedTint, image.Tint);
        ui.Up(UiWorld.ScreenCentre);
        Assert.Equal(button.NormalTint, image.Tint);
        button.Interactable = false;
        // No frame runs after Interactable changes, so the tint has to follow at once.
        Assert.Equal(button.DisabledTint, image.Tint);
        Assert.Equal(Color.Red, image.Color);
        Assert.Equal(Color.Red.R * button.DisabledTint.R, image.DrawColor.R, 5);
    }

    [Fact]
    public void A_scripted_click_runs_the_handlers_and_a_failing_handler_does_not_stop_the_next()
    {
        using var ui = new UiWorld();
        // TestWorld-style strictness would end the test at the throwing handler; with catching on,
        // the engine logs the exception and the remaining handlers still run.
        ui.Engine.CatchScriptExceptions = true;
        var clicks = new List<string>();
        // The pointer never visits this button: Click takes the object itself, so its place on the
        // screen plays no part.
        var button = ui.Button("retry", new Vector2(0, -700), Size, clicks);
        button.OnClick.Add(() => throw new InvalidOperationException("broken binding"));
        button.OnClick.Add(() => clicks.Add("after"));

        Assert.True(ui.Ui.Click(button.SceneObject));
        Assert.Equal(new[] { "retry", "after" }, clicks);
        Assert.True(ui.Engine.Log.Contains("broken binding"));
    }

    [Fact]
    public void A_copy_of_a_button_template_keeps_its_bindings_and_gets_its_own_list()
    {
        using var ui = new UiWorld();
        var clicks = new List<string>();
        var template = ui.Engine.CreateTemplate("levelButton");
        template.Add(new UiRect { Size = Size });
        template.Add(new Image());
        var original = template.Add(new Button());
        original.OnClick.Add(() => clicks.Add("bound"));

        var copy = ui.Engine.Instantiate(template, Vector3.Zero);
        // Dropping the world position places the copy relative to the canvas, at its centre, where
        // the tap lands.
        copy.Transform.SetParent(ui.Canvas.Transform, keepWorldPosition: false);
        var copied = copy.GetComponent<Button>()!;
        copied.OnClick.Add(() => clicks.Add("copy only"));

        ui.Tap(UiWorld.ScreenCentre);
        Assert.Equal(new[] { "bound", "copy only" }, clicks);
        // The handler added to the copy must not appear in the template's list; a shared list
        // would count 2 here and would affect later copies.
        Assert.Equal(1, original.OnClick.Count);
    }

    [Fact]
    public void A_button_made_not_interactable_before_it_is_added_starts_dimmed_and_ignores_clicks()
    {
        using var ui = new UiWorld();
        var obj = ui.Element("locked", Vector2.Zero, Size);
        var image = obj.Add(new Image());
        // Interactable is already false before the button belongs to an object with an image, so
        // the dimming must be applied when it joins, not only when the property changes.
        var button = obj.Add(new Button { Interactable = false });
        button.OnClick.Add(() => throw new InvalidOperationException("a locked button was pressed"));
        ui.Frames(1);

        Assert.False(ui.Ui.Click(obj));
        Assert.Equal(button.DisabledTint, image.Tint);
    }
}
