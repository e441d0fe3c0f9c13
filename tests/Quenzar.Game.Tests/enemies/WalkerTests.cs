using System.Numerics;
using Quenzar.Game.enemies;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using static Quenzar.Game.Tests.enemies.EnemyStage;

namespace Quenzar.Game.Tests.enemies;

public class WalkerTests
{
    const int GroundLayer = 9;
    const int WallLayer = 10;
    const float Speed = 2f;

    /// <summary>
    /// Ground from x = −2 to 2 with its top at y = 0, and a gnome standing on it at x, facing right, its probe
    /// point 0.3 ahead of it; optionally a wall at x = 1.2.
    /// </summary>
    static (BehaviourStage Stage, gnomo Walker) Stage(float x, bool sinRaycast = false, string? wallTag = null, int wallLayer = WallLayer,
        float crack = 0f)
    {
        gnomo walker = null!;
        var stage = new BehaviourStage(s =>
        {
            var layers = s.Engine.Physics.LayerNames;
            layers.Register(GroundLayer, "suelo");
            layers.Register(WallLayer, "pared");
            // One block of ground, or two halves with a crack between them at x = 0.
            foreach (var (centre, width) in crack > 0 ? new[] { (-1f - crack / 4, 2f - crack / 2), (1f + crack / 4, 2f - crack / 2) } : [(0f, 4f)])
            {
                var ground = s.Object("suelo");
                ground.Layer = GroundLayer;
                ground.Position = new Vector3(centre, -0.5f, 0);
                ground.Add(new BoxCollider { Size = new Vector2(width, 1f) });
            }
            if (wallTag is not null)
            {
                var wall = s.Object("pared");
                wall.Tag = wallTag;
                wall.Layer = wallLayer;
                wall.Position = new Vector3(1.2f, 0.25f, 0);
                wall.Add(new BoxCollider { Size = new Vector2(0.2f, 0.6f) });
            }
            var obj = s.Object("gnomo");
            obj.Position = new Vector3(x, 0.25f, 0);
            var probe = s.Object("puntoRayo", obj);
            probe.Transform.LocalPosition = new Vector3(0.3f, 0, 0);
            walker = obj.Add(new gnomo
            {
                velocidadMovimiento = Speed,
                puntoRayo = probe,
                sinRaycast = sinRaycast,
                mascaraDeteccionRayoAbajo = layers.GetMask("suelo"),
                mascaraDeteccionRayoAdelante = layers.GetMask("pared"),
            });
        }, FrameTime);
        return (stage, walker);
    }

    /// <summary>The lowest and highest x the walker reached over that many seconds.</summary>
    static (float Min, float Max) Range(BehaviourStage stage, gnomo walker, double seconds)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        for (var f = 0; f < seconds / FrameTime; f++)
        {
            stage.Frames(1);
            var x = walker.Transform.Position.X;
            (min, max) = (MathF.Min(min, x), MathF.Max(max, x));
        }
        return (min, max);
    }

    [Fact]
    public void A_gnome_turns_where_the_ground_ends_under_its_probe_point_at_either_end()
    {
        var (stage, walker) = Stage(0f);
        using var _ = stage;
        var (min, max) = Range(stage, walker, 10);
        // The probe point is 0.3 ahead, whichever way the gnome faces.
        Assert.InRange(max, 1.7f - 0.01f, 1.7f + Speed * (float)FrameTime);
        Assert.InRange(min, -1.7f - Speed * (float)FrameTime, -1.7f + 0.01f);
        Assert.Null(walker.hitDelante);
    }

    /// <summary>Blocks of a floor stand a hair apart; the crack between them is not the end of the ground.</summary>
    [Theory]
    [InlineData(0.01f, true)]
    [InlineData(0.04f, true)]
    [InlineData(0.3f, false)]
    public void A_gnome_walks_across_a_crack_in_its_floor_but_turns_at_a_gap(float crack, bool crosses)
    {
        var (stage, walker) = Stage(-1f, crack: crack);
        using var _ = stage;
        var (_, max) = Range(stage, walker, 10);
        Assert.Equal(crosses, max > 1f);
    }

    [Fact]
    public void Without_probes_a_gnome_walks_straight_off_the_ground()
    {
        var (stage, walker) = Stage(0f, sinRaycast: true);
        using var _ = stage;
        Seconds(stage, 2);
        Assert.Equal(2 * Speed, walker.Transform.Position.X, 3);
        Assert.False(Facing.IsHalfTurned(walker.Transform));
    }

    [Theory]
    [InlineData(Tags.Untagged, WallLayer, true)]
    [InlineData("Brick", WallLayer, true)]
    [InlineData("Ball", WallLayer, false)]
    [InlineData(Tags.Untagged, GroundLayer + 2, false)]
    public void A_gnome_turns_half_a_unit_before_an_untagged_wall_or_a_brick_on_the_layers_it_probes(string tag, int layer, bool turns)
    {
        var (stage, walker) = Stage(0f, wallTag: tag, wallLayer: layer);
        using var _ = stage;
        var (_, max) = Range(stage, walker, 3);
        // The wall's face is at 1.1: the probe from 0.3 ahead reaches it once the gnome is at 0.3.
        if (turns) Assert.InRange(max, 0.3f, 0.3f + Speed * (float)FrameTime);
        else Assert.InRange(max, 1.6f, 1.8f);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_gnome_turned_by_both_probes_in_one_frame_faces_as_before(bool wallBehind, bool turned)
    {
        // At the right end, its probe point already over the drop; the wall is behind it, where the probe
        // point swings to when it turns.
        var (stage, walker) = Stage(1.8f, wallTag: wallBehind ? "Brick" : null);
        using var _ = stage;
        stage.Frames(1);
        Assert.Equal(turned, Facing.IsHalfTurned(walker.Transform));
        Assert.Equal(wallBehind, walker.hitDelante is not null);
    }

    [Theory]
    [InlineData("gnomo", true)]
    [InlineData("gnomo(Clone)", false)]
    [InlineData("jocantaro", false)]
    public void A_turning_post_turns_round_only_what_is_named_gnomo(string name, bool turns)
    {
        SceneObject walker = null!;
        SceneObject post = null!;
        using var stage = new BehaviourStage(s =>
        {
            post = s.Object("detector");
            post.Position = new Vector3(1f, 0, 0);
            post.Add(new BoxCollider { Size = new Vector2(0.2f, 1f), IsTrigger = true });
            post.Add(new detectorGnomo());
            walker = Striker(s, "Untagged", name);
        }, FrameTime);
        stage.Frames(1);
        Strike(stage, walker, post);
        Assert.Equal(turns, Facing.IsHalfTurned(walker.Transform));
        Strike(stage, walker, post);
        Assert.False(Facing.IsHalfTurned(walker.Transform));
    }
}
