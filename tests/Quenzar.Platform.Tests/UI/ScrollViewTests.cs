using System.Numerics;
using Quenzar.Platform.UI;

namespace Quenzar.Platform.Tests.UI;

public class ScrollViewTests
{
    /// <summary>
    /// A level list: a 400 × 600 viewport at the screen centre (screen y 660..1260) holding a 2000-high content
    /// with its pivot at its top, and a vertical scroll bar beside it. The scroll range is 1400 pixels.
    /// </summary>
    sealed class Fixture : IDisposable
    {
        public readonly UiWorld Ui = new();
        public readonly ScrollView View;
        public readonly UiRect Content;
        public readonly Scrollbar Bar;
        public readonly List<float> BarValues = new();
        public readonly List<Vector2> ViewValues = new();

        public Fixture()
        {
            var viewport = Ui.Panel("Scroll View", Vector2.Zero, new Vector2(400, 600));
            viewport.Add(new RectMask());
            var content = Ui.Element("Content", new Vector2(0, 300), new Vector2(400, 2000), viewport);
            Content = content.GetComponent<UiRect>()!;
            Content.Pivot = new Vector2(0.5f, 1f);

            var barObject = Ui.Panel("Scrollbar", new Vector2(250, 0), new Vector2(40, 600));
            Bar = barObject.Add(new Scrollbar { Direction = SlideDirection.BottomToTop });
            Bar.Handle = Ui.Panel("Handle", Vector2.Zero, new Vector2(40, 100), barObject).GetComponent<UiRect>();
            Bar.SetValueWithoutNotify(1f);
            Bar.OnValueChanged.Add(v => BarValues.Add(v));

            View = viewport.Add(new ScrollView { Content = Content, Horizontal = false, VerticalScrollbar = Bar });
            View.OnValueChanged.Add(v => ViewValues.Add(v));
        }

        public float ContentTop => Content.Position.Y;

        public void Dispose() => Ui.Dispose();
    }

    [Fact]
    public void The_list_opens_at_the_top_and_the_bar_shows_the_part_in_view()
    {
        using var f = new Fixture();
        Assert.Equal(1f, f.View.VerticalNormalizedPosition);
        Assert.Equal(1f, f.Bar.Value);
        Assert.Equal(0.3f, f.Bar.Size, 4);
    }

    [Fact]
    public void Setting_the_bar_scrolls_the_content()
    {
        using var f = new Fixture();
        f.Bar.Value = 0.01f;
        Assert.Equal(300f + 0.99f * 1400f, f.ContentTop, 2);
        Assert.Equal(0.01f, f.View.VerticalNormalizedPosition, 4);
        Assert.Single(f.ViewValues);

        f.Bar.Value = 0f;
        Assert.Equal(1700f, f.ContentTop, 2);
    }

    [Fact]
    public void Scrolling_the_view_moves_the_bar_and_tells_the_bar_listeners()
    {
        using var f = new Fixture();
        f.View.VerticalNormalizedPosition = 0.25f;
        Assert.Equal(0.25f, f.Bar.Value, 4);
        Assert.Equal(new[] { 0.25f }, f.BarValues);
        Assert.Equal(300f + 0.75f * 1400f, f.ContentTop, 2);

        // The bar's handle covers its share of the bar at the matching place: 180 high, bottom at 0.25 × 420.
        var handle = f.Bar.Handle!.GetScreenRect();
        Assert.Equal(180f, handle.Height, 2);
        Assert.Equal(660f + 0.25f * 420f, handle.Bottom, 2);
    }

    [Fact]
    public void Dragging_the_list_moves_the_content_with_the_finger_and_stops_at_the_end()
    {
        using var f = new Fixture();
        f.Ui.Down(new Vector2(540, 700));
        f.Ui.MoveTo(new Vector2(540, 800));
        f.Ui.MoveTo(new Vector2(540, 1400));
        Assert.Equal(1000f, f.ContentTop, 2);
        Assert.Equal(0.5f, f.Bar.Value, 4);

        f.Ui.MoveTo(new Vector2(540, 3000));
        f.Ui.Up(new Vector2(540, 3000));
        Assert.Equal(1700f, f.ContentTop, 2);
        Assert.Equal(0f, f.View.VerticalNormalizedPosition);
        Assert.Equal(0f, f.Bar.Value);
    }

    [Fact]
    public void The_wheel_over_the_list_scrolls_it_a_step_a_notch_and_stops_at_the_ends()
    {
        using var f = new Fixture();
        var clicks = new List<string>();
        // Over a button in the list: the button does not scroll, so the wheel goes on to the list around it.
        f.Ui.Button("level1", new Vector2(0, -100), new Vector2(300, 150), clicks, f.Content.SceneObject);
        void Wheel(float notches)
        {
            f.Ui.Engine.Input.QueuePointerMove(new Vector2(540, 1100));
            f.Ui.Engine.Input.QueueScroll(notches);
            f.Ui.Frames(1);
        }

        Wheel(-2f);
        Assert.Equal(300f + 2 * f.View.ScrollSensitivity, f.ContentTop, 2);
        Wheel(1f);
        Assert.Equal(300f + f.View.ScrollSensitivity, f.ContentTop, 2);
        Assert.Equal(1f - f.View.ScrollSensitivity / 1400f, f.Bar.Value, 4);
        Wheel(-100f);
        Assert.Equal(0f, f.View.VerticalNormalizedPosition);
        Wheel(100f);
        Assert.Equal(1f, f.View.VerticalNormalizedPosition);
        Assert.Empty(clicks);
    }

    [Fact]
    public void The_wheel_outside_the_list_leaves_it_where_it_is()
    {
        using var f = new Fixture();
        f.Ui.Engine.Input.QueuePointerMove(new Vector2(100, 200));
        f.Ui.Engine.Input.QueueScroll(-3f);
        f.Ui.Frames(1);
        Assert.Equal(300f, f.ContentTop, 2);
        // The frame's turn is there for scripts to read, and gone the frame after.
        Assert.Equal(-3f, f.Ui.Engine.Input.ScrollDelta);
        f.Ui.Frames(1);
        Assert.Equal(0f, f.Ui.Engine.Input.ScrollDelta);
    }

    [Fact]
    public void Dragging_the_bar_scrolls_the_list()
    {
        using var f = new Fixture();
        // Take the handle at its centre (the bar is 600 high, the handle 180 at the top) and pull it to the bottom.
        f.Ui.Down(new Vector2(790, 1170));
        f.Ui.MoveTo(new Vector2(790, 600));
        f.Ui.Up(new Vector2(790, 600));
        Assert.Equal(0f, f.Bar.Value);
        Assert.Equal(1700f, f.ContentTop, 2);
    }

    [Fact]
    public void A_drag_that_starts_on_a_level_button_scrolls_instead_of_clicking_and_a_tap_clicks()
    {
        using var f = new Fixture();
        var clicks = new List<string>();
        f.Ui.Button("level1", new Vector2(0, -100), new Vector2(300, 150), clicks, f.Content.SceneObject);

        f.Ui.Down(new Vector2(540, 1160));
        f.Ui.MoveTo(new Vector2(540, 1164));
        f.Ui.MoveTo(new Vector2(540, 1260));
        f.Ui.Up(new Vector2(540, 1260));
        Assert.Empty(clicks);
        Assert.Equal(400f, f.ContentTop, 2);

        // The button moved up with the list: its centre is now at 1260, at the viewport's top edge.
        f.Ui.Tap(new Vector2(540, 1250));
        Assert.Equal(new[] { "level1" }, clicks);
    }

    [Fact]
    public void A_button_scrolled_out_of_the_viewport_cannot_be_pressed()
    {
        using var f = new Fixture();
        var clicks = new List<string>();
        // 700 below the content's top: just under the viewport, still on the screen.
        var button = f.Ui.Button("level5", new Vector2(0, -700), new Vector2(300, 150), clicks, f.Content.SceneObject);
        var rect = button.GetComponent<UiRect>()!;
        Assert.Equal(560f, rect.GetScreenRect().Center.Y, 2);

        f.Ui.Tap(rect.GetScreenRect().Center);
        Assert.Empty(clicks);

        f.View.VerticalNormalizedPosition = 1f - 400f / 1400f;
        Assert.Equal(960f, rect.GetScreenRect().Center.Y, 2);
        f.Ui.Tap(rect.GetScreenRect().Center);
        Assert.Equal(new[] { "level5" }, clicks);
    }
}
