/*
 * Tests two followers that depend on another object: movimientoDuplicado, which takes its speed
 * from a copied block, and direccionPos, which fires an animator trigger at either end of a route.
 * The first test lets both blocks walk and compares speeds whenever the copy turns. The second
 * moves the objects by hand, so that it can show which of them is tested at which end.
 */
using Quenzar.Game.enemies.movement;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.enemies.movement.MoverStage;

namespace Quenzar.Game.Tests.enemies.movement;

public class CopyAndParasolTests
{
    [Fact]
    public void A_copy_takes_the_speed_of_the_block_it_copies_at_every_end()
    {
        movEneVertical original = null!;
        movimientoDuplicado copy = null!;
        using var stage = new BehaviourStage(s =>
        {
            var route = Markers(s, (0f, 0f), (0f, 1.3f));
            // The same route one unit to the right, so the copy's legs are as long as those of the
            // block it copies.
            var copyRoute = new[] { Marker(s, "copia1", 1f, 0f), Marker(s, "copia2", 1f, 1.3f) };
            var block = s.Object("bloque");
            block.Transform.Position = route[0].Transform.Position;
            original = block.Add(new movEneVertical { pos1 = route[0], pos2 = route[1], startPos = route[0], velocidad = 1f });
            var twin = s.Object("bloqueCopia");
            twin.Transform.Position = copyRoute[0].Transform.Position;
            copy = twin.Add(new movimientoDuplicado { pos1 = copyRoute[0], pos2 = copyRoute[1], startPos = copyRoute[0], objetoCopiado = block });
        }, FrameTime);
        stage.Frames(1);
        Assert.Equal(original.velocidad, copy.velocidad);
        var ends = 0;
        var next = copy.nextPos;
        for (var f = 0; f < 64 * 20; f++)
        {
            stage.Frames(1);
            // A change of nextPos marks the copy reaching an end. Speeds are compared only on
            // those frames, since in between the original may have changed its own.
            if (copy.nextPos == next) continue;
            next = copy.nextPos;
            ends++;
            Assert.Equal(original.velocidad, copy.velocidad);
            Assert.Equal(copy.velocidadDuplicada, copy.velocidad);
        }
        // Guards against a copy that never moves, which would skip the checks in the loop and
        // pass.
        Assert.True(ends >= 6, "the copy walked its route several times");
    }

    [Fact]
    public void The_parasol_turns_round_at_the_ends_of_its_route()
    {
        SceneObject carrier = null!, parasol = null!;
        Animator animator = null!;
        SceneObject[] markers = null!;
        using var stage = new BehaviourStage(s =>
        {
            markers = Markers(s, (-2f, 0f), (2f, 1f));
            carrier = s.Object("padre");
            parasol = s.Object("parasol", carrier);
            // The offset keeps parasol and carrier apart: when one stands on a marker the other is
            // half a unit away, so the test can tell whose position counts.
            parasol.Transform.LocalPosition = new System.Numerics.Vector3(0, 0.5f, 0);
            // The controller has no transitions that would use up a trigger, so one that was set
            // stays readable until the test resets it.
            var controller = new AnimatorController("parasol").AddTrigger("parasol").AddTrigger("parasol_reverse");
            controller.AddState("abierto", 1f, loop: true);
            animator = parasol.Add(new Animator { Controller = controller });
            parasol.Add(new direccionPos { padre = carrier, pos1 = markers[0], pos2 = markers[1] });
        }, FrameTime);
        stage.Frames(1);
        Assert.False(animator.GetTrigger("parasol") || animator.GetTrigger("parasol_reverse"));

        // At the first end it is the carrier that must reach the marker; the parasol itself is
        // then at y = 0.5, off it.
        carrier.Transform.Position = markers[0].Transform.Position;
        stage.Frames(1);
        Assert.True(animator.GetTrigger("parasol"));
        Assert.False(animator.GetTrigger("parasol_reverse"));

        // The far end is tested on the parasol itself, not on what carries it.
        animator.ResetTrigger("parasol");
        // Puts the parasol at (2, 1.5), above the marker at (2, 1), so neither trigger may fire
        // yet.
        carrier.Transform.Position = markers[1].Transform.Position;
        stage.Frames(1);
        Assert.False(animator.GetTrigger("parasol") || animator.GetTrigger("parasol_reverse"));
        parasol.Transform.Position = markers[1].Transform.Position;
        stage.Frames(1);
        Assert.True(animator.GetTrigger("parasol_reverse"));
    }
}
