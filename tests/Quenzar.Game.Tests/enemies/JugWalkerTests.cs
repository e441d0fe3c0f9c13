/*
 * Drives jocantaro walkers through simulated frames, alone and into a detectaJocantaro post. The
 * first test sets direccion by hand and checks travel and facing. The second lets the walker run
 * into a trigger post, then follows the post's safety collider through three moments: at the
 * start, just after the turn, and once tiempoEsconder has passed. Ob1, Ob2 and the walker's layer
 * choose the expected outcome.
 */
using System.Numerics;
using Quenzar.Game.enemies;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using static Quenzar.Game.Tests.enemies.EnemyStage;

namespace Quenzar.Game.Tests.enemies;

public class JugWalkerTests
{
    /// <summary>
    /// The number is registered under jocantaro.LayerName by the post test; walkers meant to be
    /// ignored stay on layer 0.
    /// </summary>
    const int WalkerLayer = 11;

    [Theory]
    [InlineData(true, 2f, false)]
    [InlineData(false, -2f, true)]
    public void A_jug_walker_goes_right_facing_right_or_left_turned_round(bool direccion, float x, bool halfTurned)
    {
        jocantaro walker = null!;
        using var stage = new BehaviourStage(s => walker = s.Object("jocantaro").Add(new jocantaro { velocidadMovimiento = 2f }), FrameTime);
        // The first frame leaves direccion true, so the test's own direction is set only
        // afterwards. The position is zeroed too, which drops any movement made in that frame: one
        // second at speed 2 then ends at exactly 2 or -2.
        stage.Frames(1);
        Assert.True(walker.direccion);
        walker.Transform.Position = Vector3.Zero;
        walker.direccion = direccion;
        Seconds(stage, 1);
        Assert.Equal(x, walker.Transform.Position.X, 3);
        Assert.Equal(halfTurned, Facing.IsHalfTurned(walker.Transform));
    }

    [Theory]
    // Ob1, Ob2, walker on the layer; then: the safety collider shown at the start, after the turn, after the wait; the post there after the wait.
    [InlineData(false, false, true, true, true, true, true)]
    [InlineData(false, true, true, true, true, true, true)]
    [InlineData(true, false, true, false, true, true, true)]
    [InlineData(true, true, true, false, true, false, false)]
    [InlineData(true, true, false, false, false, false, true)]
    public void A_post_turns_the_walkers_of_its_layer_and_shows_its_safety_collider_for_a_while(
        bool ob1, bool ob2, bool onLayer, bool shownAtStart, bool shownAfterTurn, bool shownAfterWait, bool postAfterWait)
    {
        jocantaro walker = null!;
        detectaJocantaro post = null!;
        SceneObject safety = null!;
        using var stage = new BehaviourStage(s =>
        {
            // The layer name is registered before the post and the walker are created, so it
            // exists by the time their scripts run.
            s.Engine.Physics.LayerNames.Register(WalkerLayer, jocantaro.LayerName);
            var postObj = s.Object("poste");
            postObj.Position = new Vector3(1f, 0, 0);
            postObj.Add(new BoxCollider { Size = new Vector2(0.2f, 1f), IsTrigger = true });
            // The post's first child stands in for an unset collider field.
            safety = s.Object("seguro", postObj);
            safety.Transform.LocalPosition = new Vector3(0, -1f, 0);
            safety.Add(new BoxCollider { Size = new Vector2(1f, 0.2f) });
            post = postObj.Add(new detectaJocantaro { Ob1 = ob1, Ob2 = ob2, tiempoEsconder = 0.5f });
            var obj = s.Object("jocantaro");
            obj.Layer = onLayer ? WalkerLayer : 0;
            obj.Add(new CircleCollider { Radius = 0.1f });
            obj.Add(new PhysicsBody { IsKinematic = true, GravityScale = 0f });
            walker = obj.Add(new jocantaro { velocidadMovimiento = 2f });
        }, FrameTime);
        stage.Frames(1);
        Assert.Equal(shownAtStart, safety.ActiveSelf);

        // The post's near edge is at 1 - 0.1 = 0.9 and the walker's radius is 0.1, so they meet
        // near x = 0.8. At 2/64 of a unit a frame, 64 frames cover 2 units, enough to pass the
        // post if nothing turns the walker.
        var turnedAt = stage.FrameWhen(() => !walker.direccion, 64);
        Assert.Equal(onLayer, turnedAt > 0);
        if (onLayer) Assert.InRange(walker.Transform.Position.X, 0.7f, 0.9f);
        Assert.Equal(shownAfterTurn, safety.ActiveSelf);
        // The two waits straddle tiempoEsconder, which is 0.5 s or 32 frames: 0.45 s rounds to 29
        // frames, with nothing changed yet, and 0.1 s adds 6, making 35.
        Seconds(stage, 0.45);
        Assert.Equal(shownAfterTurn, safety.ActiveSelf);
        Seconds(stage, 0.1);
        Assert.Equal(shownAfterWait, safety.ActiveSelf);
        Assert.Equal(postAfterWait, post.SceneObject.ActiveSelf);
        // Neither field was set by the test, so both must have been filled with the post's first
        // child.
        Assert.Same(safety, post.ColiderSeguro);
        Assert.Same(safety, post._colider);
    }
}
