/*
 * Checks lookups by path, tag and component type against small scene hierarchies. The path and tag
 * tests each get a fresh world from Build, so they share its shape but no state, while the
 * component test makes its own two objects. Names repeat in that hierarchy, so PathOf turns a
 * found object back into its full path to show which one was returned.
 */
using Quenzar.Platform.Core;
using Quenzar.Platform.Tests.TestSupport;

namespace Quenzar.Platform.Tests.Core;

public class LookupTests
{
    static TestWorld Build() => new(e =>
    {
        var canvas = e.CreateObject("canvas");
        var pack = e.CreateObject("PackPrefab_Canvas", canvas);
        var lives = e.CreateObject("LivesText", pack);
        // Has the same name as its parent, so "LivesText" and "LivesText/LivesText" must lead to
        // different objects.
        e.CreateObject("LivesText", lives).Tag = "Label";
        var hidden = e.CreateObject("hidden", canvas);
        // The tagged object below is never switched off itself; only this parent hides it from
        // lookups through the engine.
        hidden.SetActive(false);
        e.CreateObject("inner", hidden).Tag = "Label";
        e.CreateObject("Slider", e.CreateObject("CanvasScrollbar"));
    });

    /// <summary>
    /// A path may start at any depth, but a leading slash ties it to a root: "/PackPrefab_Canvas"
    /// fails because that object sits below canvas. No level may be skipped, so "canvas/LivesText"
    /// fails too.
    /// </summary>
    [Theory]
    [InlineData("canvas/PackPrefab_Canvas/LivesText/LivesText", "canvas/PackPrefab_Canvas/LivesText/LivesText")]
    [InlineData("PackPrefab_Canvas/LivesText/LivesText", "canvas/PackPrefab_Canvas/LivesText/LivesText")]
    [InlineData("LivesText/LivesText", "canvas/PackPrefab_Canvas/LivesText/LivesText")]
    [InlineData("/canvas/PackPrefab_Canvas", "canvas/PackPrefab_Canvas")]
    [InlineData("CanvasScrollbar/Slider", "CanvasScrollbar/Slider")]
    [InlineData("Slider", "CanvasScrollbar/Slider")]
    [InlineData("LivesText", "canvas/PackPrefab_Canvas/LivesText")]
    [InlineData("/PackPrefab_Canvas", null)]
    [InlineData("canvas/LivesText", null)]
    [InlineData("hidden/inner", null)]
    [InlineData("inner", null)]
    [InlineData("nothing", null)]
    public void A_path_matches_the_end_of_a_chain_of_active_parents(string path, string? expected)
    {
        using var world = Build();
        var found = world.Engine.Find(path);
        Assert.Equal(expected, found is null ? null : PathOf(found));
    }

    [Fact]
    public void A_child_lookup_below_an_object_sees_inactive_children()
    {
        using var world = Build();
        var canvas = world.Engine.Find("canvas")!;
        Assert.NotNull(canvas.FindChild("hidden/inner"));
        // FindChild starts at the direct children and does not search deeper, and "inner" is two
        // levels down.
        Assert.Null(canvas.FindChild("inner"));
        Assert.Same(world.Engine.Find("LivesText/LivesText"), canvas.FindChild("PackPrefab_Canvas/LivesText/LivesText"));
    }

    [Fact]
    public void Tag_lookups_return_active_objects_only()
    {
        using var world = Build();
        Assert.Equal("LivesText", world.Engine.FindWithTag("Label")!.Name);
        // Two objects carry the tag; the one under the inactive parent is left out.
        Assert.Single(world.Engine.FindAllWithTag("Label"));
        Assert.Null(world.Engine.FindWithTag("Ball"));
    }

    [Fact]
    public void Components_are_found_on_the_object_and_in_its_children()
    {
        using var world = new TestWorld();
        var root = world.Engine.CreateObject("root");
        var child = world.Engine.CreateObject("child", root);
        var recorder = child.AddComponent<Recorder>();
        Assert.Null(root.GetComponent<Recorder>());
        Assert.Same(recorder, root.GetComponentInChildren<Recorder>());
        Assert.Same(recorder, world.Engine.FindComponent<Recorder>());
        child.SetActive(false);
        Assert.Null(root.GetComponentInChildren<Recorder>());
        Assert.Same(recorder, root.GetComponentInChildren<Recorder>(includeInactive: true));
    }

    static string PathOf(SceneObject obj)
    {
        var parts = new List<string>();
        // Climbs from the object to its root, putting each name in front so that the root comes
        // first.
        for (var t = obj.Transform; t is not null; t = t.Parent) parts.Insert(0, t.SceneObject.Name);
        return string.Join("/", parts);
    }
}
