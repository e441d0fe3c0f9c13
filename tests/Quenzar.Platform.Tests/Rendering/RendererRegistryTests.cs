/*
 * Checks which renderers the engine's registry lists and in what order it hands them out for
 * drawing. The Sprite helper makes an object with a renderer, and Order walks InDrawOrder and
 * returns the names. Tests often walk the list once before a change, so that the change has to
 * disturb an order already settled. Sorting layers are defined per engine, from back to front.
 */
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Tests.TestSupport;

namespace Quenzar.Platform.Tests.Rendering;

public class RendererRegistryTests
{
    static SpriteRenderer Sprite(Engine e, string name, string layer = SortingLayerTable.DefaultLayer, int order = 0) =>
        e.CreateObject(name).Add(new SpriteRenderer { SortingLayerName = layer, SortingOrder = order });

    static string[] Order(Engine e)
    {
        var list = new List<string>();
        foreach (var r in e.Renderers.InDrawOrder()) list.Add(r.Name);
        return list.ToArray();
    }

    [Fact]
    public void Renderers_draw_by_layer_then_order_then_creation()
    {
        using var world = new TestWorld();
        var e = world.Engine;
        // The layer outranks the order within it: "back" draws first despite its order of 100, and
        // "front" last despite -5. The order only counts between renderers of one layer, and
        // creation only between equal orders.
        e.Renderers.SortingLayers.Define("Background", "Default", "Foreground");
        Sprite(e, "front", "Foreground", -5);
        Sprite(e, "tieA", order: 1);
        Sprite(e, "back", "Background", 100);
        Sprite(e, "low", order: 0);
        Sprite(e, "tieB", order: 1);

        Assert.Equal(new[] { "back", "low", "tieA", "tieB", "front" }, Order(e));
        // Walking again without changes keeps the same order.
        Assert.Equal(new[] { "back", "low", "tieA", "tieB", "front" }, Order(e));
    }

    [Fact]
    public void Renderers_of_destroyed_objects_leave_the_list_within_a_frame_even_when_nothing_draws()
    {
        using var world = new TestWorld();
        var e = world.Engine;
        Sprite(e, "keep");
        for (var i = 0; i < 50; i++) e.Destroy(Sprite(e, "gone" + i).SceneObject);
        world.Frames(2);

        // Read before Order walks the list, so the clean-up must have come from the frames alone
        // and not from a walk that drops dead entries.
        Assert.Equal(1, e.Renderers.ListedCount);
        Assert.Equal(new[] { "keep" }, Order(e));
    }

    [Fact]
    public void Changing_a_renderers_order_or_layer_resorts_the_list()
    {
        using var world = new TestWorld();
        var e = world.Engine;
        e.Renderers.SortingLayers.Define("Default", "Top");
        var a = Sprite(e, "a");
        var b = Sprite(e, "b");
        Assert.Equal(new[] { "a", "b" }, Order(e));

        // The list was just walked and is sorted, so the setter itself has to make the next walk
        // sort again.
        a.SortingOrder = 3;
        Assert.Equal(new[] { "b", "a" }, Order(e));

        // The higher layer puts b last although its order is 0 and a's is 3.
        b.SortingLayerName = "Top";
        Assert.Equal(new[] { "a", "b" }, Order(e));
    }

    [Fact]
    public void Only_renderers_of_live_objects_are_listed_and_a_quick_off_and_on_keeps_one_entry()
    {
        using var world = new TestWorld();
        var e = world.Engine;
        var a = Sprite(e, "a");
        var b = Sprite(e, "b");
        // A template is not a live object, so its renderer must not turn up in any of the orders
        // below.
        var template = e.CreateTemplate("template");
        template.Add(new SpriteRenderer());

        a.SceneObject.SetActive(false);
        Assert.Equal(new[] { "b" }, Order(e));

        // No walk comes between these switches, so an entry left from before could meet a new one
        // and list "a" twice. It also has to return ahead of "b", by creation and not by when it
        // was switched on.
        a.SceneObject.SetActive(true);
        a.SceneObject.SetActive(false);
        a.SceneObject.SetActive(true);
        Assert.Equal(new[] { "a", "b" }, Order(e));

        e.Destroy(b.SceneObject);
        world.Frames(1);
        Assert.Equal(new[] { "a" }, Order(e));
        Assert.Equal(1, e.Renderers.Count);
    }

    [Fact]
    public void A_hidden_renderer_stays_in_the_list_but_is_not_drawn()
    {
        using var world = new TestWorld();
        var r = Sprite(world.Engine, "a");
        // Visible changes IsDrawn and not the membership, so code that draws from the list has to
        // check IsDrawn for each renderer.
        r.Visible = false;

        Assert.Equal(new[] { "a" }, Order(world.Engine));
        Assert.False(r.IsDrawn);
        r.Visible = true;
        Assert.True(r.IsDrawn);
    }

    [Fact]
    public void A_copy_of_a_template_draws_on_its_own_after_the_template_order()
    {
        using var world = new TestWorld();
        var e = world.Engine;
        var template = e.CreateTemplate("Brick");
        template.Add(new SpriteRenderer { SortingOrder = 2, Color = Color.Red });
        // Made after the template but before the copy, with the same order of 2. The copy drawing
        // after it shows that a copy takes its own place in creation order and not the template's.
        var first = Sprite(e, "first", order: 2);

        var copy = e.Instantiate(template, System.Numerics.Vector3.Zero);
        var copyRenderer = copy.GetComponent<SpriteRenderer>()!;
        copyRenderer.Color = Color.Blue;

        Assert.Equal(new[] { "first", "Brick(Clone)" }, Order(e));
        // The copy was turned blue above; the template keeping its red shows that the two do not
        // share the colour.
        Assert.Equal(Color.Red, template.GetComponent<SpriteRenderer>()!.Color);
        Assert.NotSame(first, copyRenderer);
    }

    [Fact]
    public void An_undefined_layer_draws_in_Default_and_is_reported()
    {
        using var world = new TestWorld();
        var e = world.Engine;
        e.Renderers.SortingLayers.Define("Back", "Default");
        // Created before "back" yet drawn after it, because an unknown layer name falls to
        // Default, which is defined here as the later layer.
        Sprite(e, "missing", "Nowhere");
        Sprite(e, "back", "Back");

        Assert.Equal(new[] { "back", "missing" }, Order(e));
        Assert.True(e.Log.Contains("Nowhere"));
    }

    [Fact]
    public void A_layer_table_rejects_duplicates_and_keeps_Default()
    {
        var table = new SortingLayerTable();
        Assert.Throws<ArgumentException>(() => table.Define("A", "A"));
        // The refused call must leave nothing behind, as "A" can still be defined. Default is not
        // among the names given, so the table puts it in front by itself.
        table.Define("A", "B");
        Assert.Equal(new[] { "Default", "A", "B" }, table.Names);
    }
}
