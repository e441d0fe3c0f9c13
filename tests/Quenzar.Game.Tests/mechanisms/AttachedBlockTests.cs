/*
 * Checks that an attached block takes its place 0.45 below its brick in each frame, copies the
 * brick's hit points, and keeps its last place once the brick is destroyed. One stage holds both
 * objects, and the test alternates between stepping a frame and moving the brick.
 */
using System.Numerics;
using Quenzar.Game.mechanisms;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.mechanisms.MechanismStage;

namespace Quenzar.Game.Tests.mechanisms;

public class AttachedBlockTests
{
    [Fact]
    public void The_block_hangs_below_its_brick_wherever_the_brick_goes_and_stays_put_once_it_is_gone()
    {
        SceneObject brick = null!, block = null!;
        bloqueAdosado script = null!;
        using var stage = new BehaviourStage(s =>
        {
            brick = s.Object("brick");
            brick.Position = new Vector3(1f, 2f, -0.5f);
            brick.Add(new Brick { Hitpoints = 3 });
            // Away from the brick, and not at half its place.
            block = s.Object("bloque");
            block.Position = new Vector3(-0.7f, 0.3f, 0.2f);
            script = block.Add(new bloqueAdosado { objBrick = brick });
        }, FrameTime);

        // The brick moves after the check, so each following pass proves that the block caught up
        // within one frame. The first pass proves that it leaves its own starting place.
        for (var f = 0; f < 6; f++)
        {
            stage.Frames(1);
            Assert.Equal(new Vector3(brick.Position.X, brick.Position.Y - 0.45f, brick.Position.Z), block.Position);
            brick.Position += new Vector3(0.25f, -0.125f, 0);
        }
        Assert.Equal(3, script.objHitpoints);

        // The loop ends with a move the block has not followed yet, hence one more frame before
        // the brick is destroyed. After six moves the brick is at (2.5, 1.25), so the block must
        // remain at a height of 0.8.
        var last = brick.Position;
        stage.Frames(1);
        stage.Engine.Destroy(brick);
        stage.Frames(3);
        Assert.Equal(new Vector3(last.X, last.Y - 0.45f, last.Z), block.Position);
    }
}
