/*
 * Checks ray casts, overlap queries and layer names against a small fixed scene. WalkerWorld
 * builds that scene and hands back its three colliders, so a test can compare a hit by identity.
 * The tests query straight after building, without a physics step, except the one that steps once
 * and then moves the wall. The scene is disposable and belongs to the test that made it.
 */
using System.Numerics;
using Quenzar.Platform.Physics;

namespace Quenzar.Platform.Tests.Physics;

public class QueryTests
{
    /// <summary>A walker's world: ground below the probe point, a wall ahead, a trigger zone in between.</summary>
    static PhysicsScene WalkerWorld(out BoxCollider ground, out BoxCollider wall, out BoxCollider zone)
    {
        // Sizes are full widths, so the ground fills y -2 to -1, the wall x 2.5 to 3.5 and the
        // zone x 0.75 to 1.25. The distances expected below follow from these edges; moving a box
        // means recomputing them.
        var scene = new PhysicsScene();
        scene.Physics.LayerNames.Register(8, "suelo");
        scene.Physics.LayerNames.Register(9, "pared");
        ground = scene.Box("ground", new Vector2(0, -1.5f), new Vector2(10, 1));
        ground.SceneObject.Layer = 8;
        wall = scene.Box("wall", new Vector2(3, 0), new Vector2(1, 4));
        wall.SceneObject.Layer = 9;
        zone = scene.Box("zone", new Vector2(1, 0), new Vector2(0.5f, 0.5f), trigger: true);
        return scene;
    }

    [Fact]
    public void A_ray_reports_the_nearest_hit_with_point_normal_distance_and_fraction()
    {
        using var scene = WalkerWorld(out var ground, out _, out _);
        // The ground's top is 1 below the start and the ray is 2 long, hence distance 1 and
        // fraction 1 / 2 = 0.5.
        var hit = scene.Physics.RayCast(Vector2.Zero, -Vector2.UnitY, 2f, scene.Physics.LayerNames.GetMask("suelo"));

        Assert.NotNull(hit);
        Assert.Same(ground, hit.Value.Collider);
        Assert.Same(ground.SceneObject, hit.Value.SceneObject);
        Assert.Equal(-1f, hit.Value.Point.Y, 4);
        Assert.Equal(new Vector2(0, 1), hit.Value.Normal);
        Assert.Equal(1f, hit.Value.Distance, 4);
        Assert.Equal(0.5f, hit.Value.Fraction, 4);
    }

    /// <summary>
    /// Both targets are within the reach of 5, the ground at 1 and the wall at 2.5, so a null comes
    /// from the mask and not from the length.
    /// </summary>
    [Theory]
    [InlineData("suelo", 0f, -1f, "ground")]
    [InlineData("pared", 0f, -1f, null)]
    [InlineData("pared", 1f, 0f, "wall")]
    [InlineData("suelo", 1f, 0f, null)]
    public void Rays_see_only_the_layers_of_their_mask(string layer, float dx, float dy, string? expected)
    {
        using var scene = WalkerWorld(out _, out _, out _);
        var hit = scene.Physics.RayCast(Vector2.Zero, new Vector2(dx, dy), 5f, scene.Physics.LayerNames.GetMask(layer));
        Assert.Equal(expected, hit?.Collider.Name);
    }

    [Fact]
    public void Rays_skip_triggers_unless_asked_and_miss_what_they_start_inside()
    {
        using var scene = WalkerWorld(out _, out var wall, out var zone);

        Assert.Same(wall, scene.Physics.RayCast(Vector2.Zero, Vector2.UnitX, 5f)!.Value.Collider);
        Assert.Same(zone, scene.Physics.RayCast(Vector2.Zero, Vector2.UnitX, 5f, includeTriggers: true)!.Value.Collider);
        // Starting at the zone's centre leaves the zone out even with triggers included, so the
        // wall is the hit.
        Assert.Same(wall, scene.Physics.RayCast(new Vector2(1, 0), Vector2.UnitX, 5f, includeTriggers: true)!.Value.Collider);
        // From the wall's centre its far face is 0.5 away, so a ray of 0.4 ends inside it and
        // reports nothing.
        Assert.Null(scene.Physics.RayCast(new Vector2(3, 0), Vector2.UnitX, 0.4f));
    }

    [Fact]
    public void A_ray_sees_a_collider_moved_by_a_script_in_the_same_frame()
    {
        using var scene = WalkerWorld(out _, out var wall, out _);
        scene.RunSteps(1);
        // No step runs between the move and the cast. The wall's near face is now at 2 - 0.5 =
        // 1.5; a stale position would give 2.5.
        wall.Transform.Position = new Vector3(2, 0, 0);

        var hit = scene.Physics.RayCast(Vector2.Zero, Vector2.UnitX, 5f);
        Assert.Equal(1.5f, hit!.Value.Distance, 4);
    }

    [Fact]
    public void Overlap_queries_find_colliders_at_a_point_or_in_a_circle()
    {
        using var scene = WalkerWorld(out var ground, out var wall, out var zone);

        Assert.Same(ground, scene.Physics.OverlapPoint(new Vector2(4, -1.2f)));
        Assert.Null(scene.Physics.OverlapPoint(new Vector2(1, 0)));
        Assert.Same(zone, scene.Physics.OverlapPoint(new Vector2(1, 0), includeTriggers: true));
        // The wall's face is 0.2 from the centre of the circle, so a radius of 0.25 reaches it and
        // 0.15 does not.
        Assert.Same(wall, scene.Physics.OverlapCircle(new Vector2(2.3f, 1), 0.25f));
        Assert.Null(scene.Physics.OverlapCircle(new Vector2(2.3f, 1), 0.15f));
        Assert.Null(scene.Physics.OverlapCircle(new Vector2(2.3f, 1), 0.25f, scene.Physics.LayerNames.GetMask("suelo")));
    }

    [Fact]
    public void Layer_names_map_both_ways_and_unknown_names_are_errors()
    {
        using var scene = new PhysicsScene();
        var names = scene.Physics.LayerNames;
        names.Register(12, "jocantaro");

        Assert.Equal(0, names.NameToLayer("Default"));
        Assert.Equal("jocantaro", names.LayerToName(12));
        Assert.Equal(-1, names.NameToLayer("nada"));
        Assert.Equal((1 << 12) | 1, names.GetMask("jocantaro", "Default"));
        Assert.Throws<ArgumentException>(() => names.GetMask("nada"));
        Assert.Throws<ArgumentException>(() => names.Register(13, "jocantaro"));
        Assert.Throws<ArgumentOutOfRangeException>(() => names.Register(32, "fuera"));
        // An unknown name looks up as -1, so passing such a result on as a layer throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => scene.Physics.IgnoreLayerCollision(0, -1));
    }
}
