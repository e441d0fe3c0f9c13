/*
 * Checks that a turn about the y axis acts as a left-right mirror in this flat world, not as a
 * turn into depth. The tests set LocalEulerAngles in degrees on a parent, then read world
 * positions and axes from it and its child. The last test carries the same rule into physics,
 * where a ray cast after a step shows on which side the child's collider lies.
 */
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Tests.Physics;

namespace Quenzar.Platform.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// The mirror follows the sign of the angle's cosine, with exact quarter turns left unmirrored:
    /// 135 is mirrored, 90 and 270 are not.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(90f, false)]
    [InlineData(135f, true)]
    [InlineData(180f, true)]
    [InlineData(-180f, true)]
    [InlineData(270f, false)]
    [InlineData(360f, false)]
    public void Turning_about_the_vertical_axis_past_a_quarter_shows_the_object_mirrored(float yDegrees, bool mirrored)
    {
        using var scene = new PhysicsScene();
        var walker = scene.Engine.CreateObject("walker");
        walker.Position = new Vector3(1f, 2f, 0);
        var probe = scene.Engine.CreateObject("probe", walker);
        probe.Transform.LocalPosition = new Vector3(0.5f, -0.25f, 0);

        walker.Transform.LocalEulerAngles = new Vector3(0, yDegrees, 0);

        var side = mirrored ? -1f : 1f;
        // The child's offset of 0.5 changes sign with the mirror, giving x = 1.5 or 0.5, while y
        // stays 2 - 0.25 = 1.75. The comparison is exact, so a rounding remainder from a sine or
        // cosine would fail.
        Assert.Equal(new Vector3(1f + 0.5f * side, 1.75f, 0), probe.Transform.Position);
        Assert.Equal(new Vector3(side, 0, 0), walker.Transform.Right);
        Assert.Equal(new Vector3(side, 0, 0), probe.Transform.Right);
        Assert.Equal(Vector3.UnitY, walker.Transform.Up);
    }

    [Fact]
    public void A_half_turned_object_walks_its_own_way_and_its_turn_about_z_goes_with_the_mirror()
    {
        using var scene = new PhysicsScene();
        var walker = scene.Engine.CreateObject("walker");
        walker.Transform.LocalEulerAngles = new Vector3(0, 180, 90);
        // Turned a quarter about z and then half about y: its x axis points up, its y axis right.
        Assert.Equal(0f, walker.Transform.Right.X, 5);
        Assert.Equal(1f, walker.Transform.Right.Y, 5);
        Assert.Equal(1f, walker.Transform.Up.X, 5);

        walker.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        // Translate moves along the object's own axes, so +2 on a mirrored x axis ends at -2 in
        // the world.
        walker.Transform.Translate(new Vector3(2f, 0, 0));
        Assert.Equal(new Vector3(-2f, 0, 0), walker.Transform.Position);
    }

    [Fact]
    public void A_collider_on_a_child_swings_round_with_its_half_turned_parent()
    {
        using var scene = new PhysicsScene();
        var walker = scene.Engine.CreateObject("walker");
        // Kinematic and without gravity, so the steps do not make the walker fall and only the
        // turn moves the box.
        walker.Add(new PhysicsBody { IsKinematic = true, GravityScale = 0f });
        var nose = scene.Engine.CreateObject("nose", walker);
        nose.Transform.LocalPosition = new Vector3(1f, 0, 0);
        nose.Add(new BoxCollider { Size = new Vector2(0.2f, 0.2f) });
        scene.RunSteps(1);
        // The ray drops from y = 1 to y = -1 at x = 1, through the box whose top is at y = 0.1.
        Assert.NotNull(scene.Physics.RayCast(new Vector2(1f, 1f), -Vector2.UnitY, 2f));

        walker.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        scene.RunSteps(1);
        // The box now lies around x = -1, so the old spot must be empty and the mirrored ray must
        // hit it.
        Assert.Null(scene.Physics.RayCast(new Vector2(1f, 1f), -Vector2.UnitY, 2f));
        Assert.Equal("nose", scene.Physics.RayCast(new Vector2(-1f, 1f), -Vector2.UnitY, 2f)?.SceneObject.Name);
    }
}
