/*
 * Tests how movers show which way they face as they walk between two markers. Three of them write
 * a bool on the animators of their blocks, and movEneFlip mirrors two sprites instead. Both tests
 * follow the same path: run one frame at the first marker, wait until the body stands on the
 * second, run one more frame, and check that the look has reversed.
 */
using Quenzar.Game.enemies.movement;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using static Quenzar.Game.Tests.enemies.movement.MoverStage;

namespace Quenzar.Game.Tests.enemies.movement;

public class FacingTests
{
    /// <summary>
    /// Gives the animator the one bool the movers write; the single looping state has no
    /// transitions, so the parameter can be read without the animation mattering.
    /// </summary>
    static Animator Block(BehaviourStage s, string name)
    {
        var controller = new AnimatorController(name).AddBool(SideAnimation.Parameter);
        controller.AddState("quieto", 1f, loop: true);
        return s.Object(name).Add(new Animator { Controller = controller });
    }

    /// <summary>
    /// With pos1pos2 true the bool is false at the first marker and true at the second; with it
    /// false, both values are negated. The kind picks the mover, as the three have no shared setup
    /// here.
    /// </summary>
    [Theory]
    [InlineData("movEneVertical", true)]
    [InlineData("movEneVertical", false)]
    [InlineData("movimientoEnemigo", true)]
    [InlineData("movimientoEnemigo", false)]
    [InlineData("movimientoEnemigo_noBrick", true)]
    [InlineData("movimientoEnemigo_noBrick", false)]
    public void The_blocks_animation_learns_which_end_was_reached_negated_for_a_route_walked_the_other_way(string kind, bool pos1pos2)
    {
        SceneObject body = null!;
        SceneObject[] markers = null!;
        var animators = new List<Animator>();
        using var stage = new BehaviourStage(s =>
        {
            markers = Markers(s, (0f, 0f), (0f, 1.3f));
            body = s.Object("enemigo");
            var (p1, p2) = (markers[0], markers[1]);
            if (kind == "movimientoEnemigo_noBrick")
            {
                // This mover drives one animator through objetoConAnimator, where the other two
                // drive a pair of blocks; the later checks run over the list, so they fit either
                // case.
                animators.Add(Block(s, "cuerpo"));
                body.Add(new movimientoEnemigo_noBrick
                    { pos1 = p1, pos2 = p2, startPos = p1, objetoConAnimator = animators[0].SceneObject, pos1pos2 = pos1pos2 });
                return;
            }
            animators.Add(Block(s, "bloque_1"));
            animators.Add(Block(s, "bloque_2"));
            var (b1, b2) = (animators[0].SceneObject, animators[1].SceneObject);
            if (kind == "movEneVertical")
                body.Add(new movEneVertical { pos1 = p1, pos2 = p2, startPos = p1, bloque_1 = b1, bloque_2 = b2, pos1pos2 = pos1pos2 });
            else
                body.Add(new movimientoEnemigo { pos1 = p1, pos2 = p2, startPos = p1, bloque_1 = b1, bloque_2 = b2, pos1pos2 = pos1pos2 });
        }, FrameTime);

        stage.Frames(1);
        Assert.All(animators, a => Assert.Equal(!pos1pos2, a.GetBool(SideAnimation.Parameter)));
        // Exact equality works because the mover lands on the marker itself. The route of 1.3
        // units has to be walked within three seconds, or the wait fails.
        Assert.True(stage.FrameWhen(() => body.Transform.Position == markers[1].Transform.Position, 64 * 3) > 0);
        // A mover that looks before it steps turns on the frame after it lands.
        stage.Frames(1);
        Assert.All(animators, a => Assert.Equal(pos1pos2, a.GetBool(SideAnimation.Parameter)));
    }

    [Fact]
    public void A_flipping_mover_turns_both_sprites_leaving_the_first_marker_and_back_leaving_the_second()
    {
        SceneObject body = null!;
        SceneObject[] markers = null!;
        SpriteRenderer first = null!, second = null!;
        using var stage = new BehaviourStage(s =>
        {
            markers = Markers(s, (0f, 0f), (1.3f, 0f));
            first = s.Object("cabeza").Add(new SpriteRenderer());
            second = s.Object("cola").Add(new SpriteRenderer());
            body = s.Object("enemigo");
            body.Add(new movEneFlip
            {
                pos1 = markers[0], pos2 = markers[1], startPos = markers[0], range1 = 2f, range2 = 3f,
                Objeto1 = first.SceneObject, Objeto2 = second.SceneObject,
            });
        }, FrameTime);
        stage.Frames(1);
        // Both sprites must be mirrored here, and neither after the turn; the && and the || make
        // sure that one sprite lagging behind the other fails the test.
        Assert.True(first.FlipX && second.FlipX);
        Assert.True(stage.FrameWhen(() => body.Transform.Position == markers[1].Transform.Position, 64 * 3) > 0);
        // The flip back belongs to leaving the second marker, so it is looked for one frame after
        // the landing.
        stage.Frames(1);
        Assert.False(first.FlipX || second.FlipX);
    }
}
