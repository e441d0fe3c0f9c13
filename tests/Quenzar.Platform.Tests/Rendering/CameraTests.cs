/*
 * Checks how an orthographic camera maps between screen pixels and world units, and which camera
 * the engine takes as its main one. The mapping tests give the camera a known place in a fresh
 * TestWorld and compare with numbers worked out by hand. The selection test switches camera
 * objects on and off and asks the engine again after each change.
 */
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Tests.TestSupport;

namespace Quenzar.Platform.Tests.Rendering;

public class CameraTests
{
    static Camera AddCamera(Engine e, string name, Vector3 position, string? tag = null)
    {
        var obj = e.CreateObject(name);
        obj.Position = position;
        if (tag is not null) obj.Tag = tag;
        return obj.Add(new Camera());
    }

    /// <summary>
    /// The screen's centre (540, 960) falls on the camera, and other points are offset by pixels /
    /// 192: (232 - 540) / 192 = -1.6041667 and (1920 - 960) / 192 = 5.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(0, 0, -2.8125, -5)]
    [InlineData(1080, 1920, 2.8125, 5)]
    [InlineData(232, 960, -1.6041667, 0)]
    [InlineData(849, 960, 1.6093750, 0)]
    public void Screen_pixels_map_to_world_units_at_192_pixels_a_unit_from_the_bottom_left(float px, float py, float wx, float wy)
    {
        using var world = new TestWorld();
        var camera = AddCamera(world.Engine, "cam", new Vector3(0, 0, -10));

        // The Z given is the distance in front of the camera, so 10 from a camera at -10 lands on
        // the plane z = 0.
        var p = camera.ScreenToWorld(new Vector3(px, py, 10));

        Assert.Equal(wx, p.X, 4);
        Assert.Equal(wy, p.Y, 4);
        Assert.Equal(0, p.Z, 4);
        Assert.Equal(192f, camera.PixelsPerUnit);
    }

    [Fact]
    public void The_paddle_clamps_put_a_width_2_paddle_against_the_walls()
    {
        using var world = new TestWorld();
        var camera = AddCamera(world.Engine, "cam", new Vector3(0, 0, -10));

        // Half the paddle's width is 1, so its ends come to -1.6042 - 1 = -2.6042 and 1.6094 + 1 =
        // 2.6094. Only X is read, so the depth of 0 does not matter.
        var leftCentre = camera.ScreenToWorld(new Vector3(232, 0, 0)).X;
        var rightCentre = camera.ScreenToWorld(new Vector3(849, 0, 0)).X;

        // The clamps are whole pixels, so the paddle's ends land within a hundredth of a unit of the walls at ±2.6.
        Assert.Equal(-2.6f, leftCentre - 1f, 0.01f);
        Assert.Equal(2.6f, rightCentre + 1f, 0.01f);
    }

    [Fact]
    public void World_to_screen_undoes_screen_to_world_for_a_moved_camera()
    {
        using var world = new TestWorld();
        var camera = AddCamera(world.Engine, "cam", new Vector3(1.5f, -2f, -10));
        var screen = new Vector3(300, 1500, 10);

        var back = camera.WorldToScreen(camera.ScreenToWorld(screen));

        Assert.Equal(screen.X, back.X, 3);
        Assert.Equal(screen.Y, back.Y, 3);
        Assert.Equal(screen.Z, back.Z, 3);
        // The round trip alone would also pass if both directions ignored the camera's position.
        // This pins it: the point straight ahead of the moved camera is the screen's centre, at
        // depth 10.
        Assert.Equal(new Vector3(540, 960, 10), camera.WorldToScreen(new Vector3(1.5f, -2f, 0)));
    }

    [Fact]
    public void The_main_camera_is_the_first_live_one_tagged_MainCamera_else_the_first_live_one()
    {
        using var world = new TestWorld();
        var e = world.Engine;
        Assert.Null(e.MainCamera);

        // The untagged camera is made first, so the tagged one wins by its tag and not by its age.
        var plain = AddCamera(e, "plain", Vector3.Zero);
        var tagged = AddCamera(e, "tagged", Vector3.Zero, Camera.MainCameraTag);
        Assert.Same(tagged, e.MainCamera);

        tagged.SceneObject.SetActive(false);
        Assert.Same(plain, e.MainCamera);

        tagged.SceneObject.SetActive(true);
        plain.SceneObject.SetActive(false);
        Assert.Same(tagged, e.MainCamera);
        // A camera whose object is switched off is not counted.
        Assert.Equal(1, e.Cameras.Count);
    }

    [Fact]
    public void A_half_height_must_be_positive()
    {
        // The camera belongs to no object or engine, so the check is made by the setter itself.
        // Zero is the boundary case.
        var camera = new Camera();
        Assert.Throws<ArgumentOutOfRangeException>(() => camera.OrthographicSize = 0);
    }
}
