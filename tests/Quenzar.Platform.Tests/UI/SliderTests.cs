/*
 * Checks how a Slider turns pointer positions and assigned values into its Value, and which events
 * it raises. The Fixture centres a 1000-pixel track on the screen, so it runs from 40 to 1040
 * across, or from 460 to 1460 upwards when vertical. Values records each reported change and
 * Events the order of the drag callbacks, kept apart because a drag can go on without the value
 * changing.
 */
using System.Numerics;
using Quenzar.Platform.UI;

namespace Quenzar.Platform.Tests.UI;

public class SliderTests
{
    /// <summary>A slider 1000 pixels long centred on the screen, recording its events.</summary>
    sealed class Fixture : IDisposable
    {
        public readonly UiWorld Ui = new();
        public readonly Slider Slider;
        public readonly List<string> Events = new();
        public readonly List<float> Values = new();

        public Fixture(SlideDirection direction = SlideDirection.LeftToRight)
        {
            // The long side must follow the direction, since the value is measured along that
            // axis.
            var vertical = direction is SlideDirection.BottomToTop or SlideDirection.TopToBottom;
            var obj = Ui.Panel("Slider", Vector2.Zero, vertical ? new Vector2(100, 1000) : new Vector2(1000, 100));
            Slider = obj.Add(new Slider { Direction = direction });
            Slider.OnValueChanged.Add(v => Values.Add(v));
            Slider.DragStarted.Add(_ => Events.Add("start"));
            Slider.Dragged.Add(_ => Events.Add("drag"));
            Slider.DragEnded.Add(_ => Events.Add("end"));
        }

        public void Dispose() => Ui.Dispose();
    }

    /// <summary>
    /// Keeps y on the middle line of a horizontal slider, so only x matters.
    /// </summary>
    static Vector2 AlongX(float x) => new(x, 960);

    [Fact]
    public void Dragging_sets_the_value_from_the_pointer_and_raises_the_drag_events_in_order()
    {
        using var f = new Fixture();
        f.Ui.Down(AlongX(540));
        // The press alone sets the value, before any movement: (540 - 40) / 1000 = 0.5.
        Assert.Equal(0.5f, f.Slider.Value, 4);

        f.Ui.MoveTo(AlongX(790));
        f.Ui.MoveTo(AlongX(1040));
        f.Ui.Up(AlongX(1040));

        Assert.Equal(new[] { 0.5f, 0.75f, 1f }, f.Values);
        // One drag for each move. The release at the last position adds neither a drag nor a
        // value.
        Assert.Equal(new[] { "start", "drag", "drag", "end" }, f.Events);
    }

    [Fact]
    public void The_pointer_beyond_the_ends_holds_the_value_at_the_limit()
    {
        using var f = new Fixture();
        f.Ui.Down(AlongX(540));
        // Would be (-300 - 40) / 1000 = -0.34 unclamped. The drag goes on although the pointer has
        // left the slider, and even the screen.
        f.Ui.MoveTo(AlongX(-300));
        Assert.Equal(0f, f.Slider.Value);
        f.Ui.MoveTo(AlongX(2000));
        Assert.Equal(1f, f.Slider.Value);
    }

    /// <summary>
    /// Both points lie a quarter along the track: (290 - 40) / 1000 and (710 - 460) / 1000, with
    /// screen y growing upwards. The two reversed directions give 1 - 0.25 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(SlideDirection.LeftToRight, 290f, 960f, 0.25f)]
    [InlineData(SlideDirection.RightToLeft, 290f, 960f, 0.75f)]
    [InlineData(SlideDirection.BottomToTop, 540f, 710f, 0.25f)]
    [InlineData(SlideDirection.TopToBottom, 540f, 710f, 0.75f)]
    public void The_direction_decides_which_end_is_the_minimum(SlideDirection direction, float x, float y, float expected)
    {
        using var f = new Fixture(direction);
        f.Ui.Tap(new Vector2(x, y));
        Assert.Equal(expected, f.Slider.Value, 4);
    }

    [Fact]
    public void Setting_the_value_it_already_has_raises_nothing_and_setting_without_notify_raises_nothing()
    {
        using var f = new Fixture();
        f.Slider.Value = 0.5f;
        f.Slider.Value = 0.5f;
        // Moves the value silently, so Values still holds only the first 0.5.
        f.Slider.SetValueWithoutNotify(0.8f);
        Assert.Equal(0.8f, f.Slider.Value);
        Assert.Equal(new[] { 0.5f }, f.Values);

        // The pointer lands on the value it has: no change, no event.
        f.Ui.Tap(AlongX(840));
        Assert.Equal(new[] { 0.5f }, f.Values);
    }

    /// <summary>
    /// With whole numbers 3.6 rounds to 4. 12 and -1 fall outside the range 0 to 10 and come back
    /// to its ends.
    /// </summary>
    [Theory]
    [InlineData(false, 3.6f, 3.6f)]
    [InlineData(true, 3.6f, 4f)]
    [InlineData(true, 12f, 10f)]
    [InlineData(false, -1f, 0f)]
    public void The_value_is_clamped_to_the_range_and_rounded_for_whole_numbers(bool whole, float set, float expected)
    {
        using var f = new Fixture();
        // Must come before Value is set: the range starts as 0 to 1, and 3.6 would be cut to 1.
        f.Slider.MaxValue = 10f;
        f.Slider.WholeNumbers = whole;
        f.Slider.Value = set;
        Assert.Equal(expected, f.Slider.Value, 4);
    }

    [Fact]
    public void Shrinking_the_range_pulls_the_value_in_and_reports_it()
    {
        using var f = new Fixture();
        f.Slider.Value = 0.9f;
        // Lowering the maximum clamps the current 0.9 at once and notifies listeners as an
        // ordinary change would.
        f.Slider.MaxValue = 0.5f;
        Assert.Equal(new[] { 0.9f, 0.5f }, f.Values);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_ignores_the_pointer_and_raises_no_drag_events()
    {
        using var f = new Fixture();
        f.Slider.Interactable = false;
        f.Ui.Down(AlongX(540));
        f.Ui.MoveTo(AlongX(900));
        f.Ui.Up(AlongX(900));
        Assert.Empty(f.Values);
        Assert.Empty(f.Events);
        Assert.Equal(0f, f.Slider.Value);
    }

    [Fact]
    public void The_handle_and_fill_follow_the_value()
    {
        using var f = new Fixture();
        // As long as the slider itself, so the handle's centre at 0.25 is 40 + 250 = 290.
        var area = f.Ui.Element("HandleSlideArea", Vector2.Zero, new Vector2(1000, 100), f.Slider.SceneObject);
        var handle = f.Ui.Panel("Handle", Vector2.Zero, new Vector2(80, 100), area);
        var fill = f.Ui.Panel("Fill", Vector2.Zero, new Vector2(1000, 100), f.Slider.SceneObject).GetComponent<Image>()!;
        fill.Type = ImageType.Filled;
        f.Slider.Handle = handle.GetComponent<UiRect>();
        f.Slider.FillImage = fill;

        f.Slider.Value = 0.25f;
        Assert.Equal(290f, handle.GetComponent<UiRect>()!.GetScreenRect().Center.X, 3);
        Assert.Equal(0.25f, fill.FillAmount);
    }

    [Fact]
    public void A_drag_begun_on_a_button_on_the_handle_moves_the_slider_and_does_not_click_the_button()
    {
        using var f = new Fixture();
        var clicks = new List<string>();
        // A bare element without an image, so the press lands on the button inside it and has to
        // climb to the slider.
        var handle = f.Ui.Element("Handle", Vector2.Zero, new Vector2(120, 100), f.Slider.SceneObject);
        f.Ui.Button("Btn_inventory", Vector2.Zero, new Vector2(120, 100), clicks, handle);
        f.Slider.Handle = handle.GetComponent<UiRect>();
        // Brings the handle to x 540, under the coming press, without adding to Values.
        f.Slider.SetValueWithoutNotify(0.5f);

        f.Ui.Down(AlongX(540));
        f.Ui.MoveTo(AlongX(560));
        f.Ui.MoveTo(AlongX(640));
        f.Ui.Up(AlongX(640));

        Assert.Empty(clicks);
        Assert.Equal(new[] { "start", "drag", "drag", "end" }, f.Events);
        // The value follows the pointer's final place: (640 - 40) / 1000.
        Assert.Equal(0.6f, f.Slider.Value, 4);

        // A tap on the handle's button, with no movement, is a click.
        f.Ui.Tap(AlongX(640));
        // The handle went along to x 640, so the button is under this tap.
        Assert.Equal(new[] { "Btn_inventory" }, clicks);
    }
}
