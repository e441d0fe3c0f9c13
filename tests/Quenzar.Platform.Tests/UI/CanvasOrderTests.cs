/*
 * Checks which canvases UiSystem lists, which graphics each canvas lists, and in what order, where
 * an earlier entry is drawn first. The tests change sort order, activity, parents or lifetime and
 * compare the names again, so stale lists show up as wrong names. UiWorld brings a canvas of its
 * own, named "canvas", which therefore appears among those that a test adds. The last test covers
 * placement instead: how a position on a screen canvas becomes a screen rectangle.
 */
using System.Numerics;
using Quenzar.Platform.UI;

namespace Quenzar.Platform.Tests.UI;

public class CanvasOrderTests
{
    /// <summary>
    /// Copies the names into a new array, so each assertion compares the list as it stood at the
    /// time of the call.
    /// </summary>
    static string[] Names(Canvas canvas)
    {
        var names = new List<string>();
        for (var i = 0; i < canvas.Graphics.Count; i++) names.Add(canvas.Graphics[i].Name);
        return names.ToArray();
    }

    static string[] CanvasNames(UiSystem ui)
    {
        var names = new List<string>();
        for (var i = 0; i < ui.Canvases.Count; i++) names.Add(ui.Canvases[i].Name);
        return names.ToArray();
    }

    [Fact]
    public void Canvases_draw_world_space_first_then_by_sort_order_and_follow_a_change_of_order()
    {
        using var ui = new UiWorld();
        var popup = ui.AddCanvas("popup", CanvasRenderMode.ScreenSpace, 10);
        // Its order of 50 is the highest, yet it must come first: world space goes before screen
        // space, and the sort order counts only within each kind.
        ui.AddCanvas("background", CanvasRenderMode.WorldSpace, 50);
        ui.AddCanvas("hud", CanvasRenderMode.ScreenSpace, 0);
        Assert.Equal(new[] { "background", "canvas", "hud", "popup" }, CanvasNames(ui.Ui));

        popup.SortOrder = -1;
        Assert.Equal(new[] { "background", "popup", "canvas", "hud" }, CanvasNames(ui.Ui));

        // An inactive canvas leaves the list altogether instead of staying in it without drawing.
        popup.SceneObject.SetActive(false);
        Assert.Equal(new[] { "background", "canvas", "hud" }, CanvasNames(ui.Ui));
    }

    [Fact]
    public void Graphics_draw_in_hierarchy_order_and_leave_and_rejoin_with_their_objects()
    {
        using var ui = new UiWorld();
        var panel = ui.Panel("panel", Vector2.Zero, new Vector2(500, 500));
        ui.Panel("icon", Vector2.Zero, new Vector2(50, 50), panel);
        // A bare element draws nothing; the TextLabel is what puts "caption" into the list.
        ui.Element("caption", Vector2.Zero, new Vector2(50, 50), panel).Add(new TextLabel());
        var footer = ui.Panel("footer", new Vector2(0, -400), new Vector2(500, 100));
        // The order is depth first: a parent, then its children, then the parent's next sibling.
        Assert.Equal(new[] { "panel", "icon", "caption", "footer" }, Names(ui.Canvas));

        panel.SetActive(false);
        Assert.Equal(new[] { "footer" }, Names(ui.Canvas));
        // The panel and its children must return to their old place ahead of "footer"; appending
        // them on return would draw them over it.
        panel.SetActive(true);
        Assert.Equal(new[] { "panel", "icon", "caption", "footer" }, Names(ui.Canvas));

        ui.Engine.Destroy(footer);
        ui.Frames(1);
        Assert.Equal(new[] { "panel", "icon", "caption" }, Names(ui.Canvas));
    }

    [Fact]
    public void A_nested_canvas_owns_its_subtree()
    {
        using var ui = new UiWorld();
        var panel = ui.Panel("panel", Vector2.Zero, new Vector2(500, 500));
        // The canvas is added to an object that already has a graphic, so that graphic must change
        // canvas too, along with children added later.
        var inner = panel.Add(new Canvas { SortOrder = 3 });
        ui.Panel("badge", Vector2.Zero, new Vector2(50, 50), panel);
        ui.Panel("other", Vector2.Zero, new Vector2(50, 50));

        Assert.Equal(new[] { "other" }, Names(ui.Canvas));
        Assert.Equal(new[] { "panel", "badge" }, Names(inner));
    }

    [Fact]
    public void A_copy_given_its_parent_after_it_went_live_joins_that_canvas()
    {
        using var ui = new UiWorld();
        var rows = ui.Element("rows", Vector2.Zero, new Vector2(600, 800));
        var template = ui.Engine.CreateTemplate("row");
        template.Add(new UiRect { Size = new Vector2(600, 80) });
        template.Add(new Image());

        // The copy is live before it has a parent, so there is no canvas above it yet. It can only
        // join through the change of parent that follows.
        var copy = ui.Engine.Instantiate(template, Vector3.Zero);
        copy.Transform.SetParent(rows.Transform, keepWorldPosition: false);

        // "rows" is missing from the list because it holds no graphic of its own.
        Assert.Equal(new[] { "row(Clone)" }, Names(ui.Canvas));
        Assert.Same(ui.Canvas, copy.GetComponent<Image>()!.Canvas);
    }

    [Fact]
    public void Moving_a_live_element_to_another_canvas_takes_it_out_of_the_first_and_into_the_second()
    {
        using var ui = new UiWorld();
        var popup = ui.AddCanvas("popup", CanvasRenderMode.ScreenSpace, 10);
        var badge = ui.Element("badge", Vector2.Zero, new Vector2(50, 50));
        badge.Add(new Image());
        Assert.Contains("badge", Names(ui.Canvas));

        badge.Transform.SetParent(popup.Transform, keepWorldPosition: false);

        Assert.DoesNotContain("badge", Names(ui.Canvas));
        Assert.Equal(new[] { "badge" }, Names(popup));
        // The graphic's own Canvas reference must change together with the two lists.
        Assert.Same(popup, badge.GetComponent<Image>()!.Canvas);
    }

    /// <summary>
    /// Measured from the centre of a 1080 by 1920 screen, (-540, -960) is the bottom left corner:
    /// 540 - 540 = 0 and 960 - 960 = 0. The zero pivot puts the element's own bottom left corner on
    /// that point; a centred pivot would start the rectangle at (-50, -25).
    /// </summary>
    [Fact]
    public void A_screen_canvas_places_its_children_from_the_screen_centre_with_a_bottom_left_origin()
    {
        using var ui = new UiWorld();
        var corner = ui.Element("corner", new Vector2(-540, -960), new Vector2(100, 50));
        corner.GetComponent<UiRect>()!.Pivot = Vector2.Zero;

        Assert.Equal(new RectF(0, 0, 100, 50), corner.GetComponent<UiRect>()!.GetScreenRect());
    }
}
