/*
 * Checks cambiarFlip, a trigger post that sets which way a passing sprite faces, depending on the
 * walker's tag. A kinematic walker starts at the origin, crosses the post at x = 1 and is examined
 * after one second.
 */
using System.Numerics;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.Tests.enemies.movement;

public class TurningPostTests
{
    [Theory]
    [InlineData("SpriteFlip", true, true)]
    [InlineData("SpriteFlip", false, false)]
    [InlineData("Ball", true, false)]
    public void A_walker_tagged_to_turn_faces_the_post_s_way_as_it_walks_into_it(string tag, bool left, bool flipped)
    {
        SceneObject walker = null!;
        using var stage = new BehaviourStage(s =>
        {
            var post = s.Object("giro");
            post.Transform.Position = new Vector3(1, 0, 0);
            post.Add(new BoxCollider { Size = new Vector2(0.2f, 1f), IsTrigger = true });
            post.Add(new cambiarFlip { triggerIzquierdo = left });
            walker = s.Object("enemigo");
            walker.Tag = tag;
            walker.Add(new CircleCollider { Radius = 0.1f });
            walker.Add(new PhysicsBody { GravityScale = 0f, IsKinematic = true });
            // Facing the other way first, so a turn shows.
            walker.Add(new SpriteRenderer { FlipX = !flipped });
            // A negative velocidadMovimiento carries the walker toward positive X, and so into the
            // post.
            walker.Add(new movimientoSencillo { velocidadMovimiento = -2f });
        }, MoverStage.FrameTime);

        // At 2 units a second the colliders meet near x = 0.8, about frame 26, and the walker ends
        // near x = 2.
        stage.Frames(64);

        Assert.True(walker.Transform.Position.X > 1.1f, $"the walker went through the post, at {walker.Transform.Position.X}");
        // A walker with another tag must keep the facing it was given at the start, the opposite
        // of flipped.
        Assert.Equal(tag == "SpriteFlip" ? flipped : !flipped, walker.GetComponent<SpriteRenderer>()!.FlipX);
    }
}
