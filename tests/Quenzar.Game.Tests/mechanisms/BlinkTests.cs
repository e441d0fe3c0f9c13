/*
 * Checks a script that switches a list of blocks on and off together at a fixed interval,
 * beginning with the state given by sentido. The first test compares the full list of changes with
 * a computed one, the second lets a brick break between two blinks, and the third gives the script
 * nothing to blink. The stage helpers supply the row of blocks and the log of changes, each with
 * its frame, block number and new state.
 */
using Quenzar.Game.mechanisms;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.mechanisms.MechanismStage;

namespace Quenzar.Game.Tests.mechanisms;

public class BlinkTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_blocks_start_in_the_first_state_and_change_together_every_interval(bool sentido)
    {
        SceneObject[] blocks = null!;
        using var stage = new BehaviourStage(s =>
        {
            // Mixed to begin with, so the first state is seen being set on every block.
            blocks = Row(s, "bloque", 3, obj => obj == 2);
            // A block the scene never placed is passed over.
            s.Object("ocultarBloques").Add(new ocultarBloques { bloques = [blocks[0], null, blocks[1], blocks[2]], tiempo = Step, sentido = sentido });
        }, FrameTime);

        // The first state is set in frame 1 and the fourth change falls 4 × StepFrames later, so
        // the extra frame is needed to see it.
        var changes = Changes(stage, blocks, 4 * StepFrames + 1);
        // In frame 1 only blocks that differ from the first state change. Block 2 alone starts
        // active, so with sentido true blocks 1 and 3 switch on, and with false only block 2
        // switches off.
        var expected = new List<(long, int, bool)>();
        for (var obj = 1; obj <= 3; obj++)
            if ((obj == 2) != sentido) expected.Add((1, obj, sentido));
        for (var change = 1; change <= 4; change++)
            for (var obj = 1; obj <= 3; obj++)
                expected.Add((1 + StepFrames * change, obj, change % 2 == 1 ? !sentido : sentido));
        // Comparing whole lists also fails on a change too many, or on blocks that switch in
        // different frames.
        Assert.Equal(expected, changes);
    }

    [Fact]
    public void A_brick_broken_between_two_blinks_finishes_breaking_and_goes_instead_of_blinking_on_half_broken()
    {
        using var world = new Quenzar.Game.Tests.TestSupport.PlayfieldWorld();
        world.Frames(2);
        var brick = Quenzar.Game.Tests.playfield.BrickField.AddBrick(world, new System.Numerics.Vector2(0f, 2f), hitpoints: 1);
        // The brick starts shown, and the first blink after 0.3 s would hide it. The break comes
        // about 0.25 s in, so the blink falls due while the brick is still breaking.
        world.Engine.CreateObject("ocultarBloques").Add(new ocultarBloques { bloques = [brick.SceneObject], tiempo = 0.3f, sentido = true });
        world.Frames(2);
        // Broken just before the blink would hide it.
        world.Seconds(0.25);
        brick.TakeDamage(instantKill: true);
        // Being destroyed is the proof that the break ran to its end; a brick merely hidden
        // halfway would never satisfy this.
        Assert.True(world.Runner.RunUntil(() => brick.SceneObject.IsDestroyed, 2), "the broken brick never went");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_list_or_an_empty_one_starts_no_blinking(bool empty)
    {
        // Covers a null list and an empty one. Three intervals pass without an error, and no
        // sequence may be running afterwards.
        ocultarBloques script = null!;
        using var stage = new BehaviourStage(s =>
            script = s.Object("ocultarBloques").Add(new ocultarBloques { bloques = empty ? [] : null, tiempo = Step, sentido = true }), FrameTime);
        stage.Frames(3 * StepFrames);
        Assert.Equal(0, script.RunningSequenceCount);
    }
}
