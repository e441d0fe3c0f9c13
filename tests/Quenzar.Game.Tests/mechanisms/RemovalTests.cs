/*
 * Checks the frame on which two scripts take objects out of the scene: DesactivarObjeto after its
 * own time, destruirObjeto after the brick it watches is broken or gone. Each test builds a
 * BehaviourStage, whose callback fills the locals before the constructor returns, then runs a
 * counted number of frames. It asserts just before the removal is due and again one frame later,
 * so a wait one frame too short or too long fails.
 */
using System.Numerics;
using Quenzar.Game.mechanisms;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.mechanisms.MechanismStage;

namespace Quenzar.Game.Tests.mechanisms;

/// <summary>Objects that switch themselves off after a while, or go with their brick.</summary>
public class RemovalTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_object_switches_itself_off_in_time_and_with_jocantaro_takes_its_whole_hierarchy_along(bool jocantaro)
    {
        SceneObject root = null!, middle = null!, obj = null!, sibling = null!;
        using var stage = new BehaviourStage(s =>
        {
            root = s.Object("jarra");
            middle = s.Object("cuerpo", root);
            sibling = s.Object("asa", root);
            obj = s.Object("gnomo", middle);
            // Half a second is 32 frames and the wait begins in frame 1, so the object is still on
            // after frame 32 and off after frame 33.
            obj.Add(new DesactivarObjeto { jocantaro = jocantaro, tiempo = 2 * Step });
        }, FrameTime);

        stage.Frames(2 * StepFrames);
        Assert.True(obj.ActiveSelf);
        stage.Frames(1);
        Assert.False(obj.ActiveSelf);
        // The sibling hangs from the root and not from the object's own branch, so its fate shows
        // that the destruction starts at the top.
        Assert.All([root, middle, sibling, obj], o => Assert.Equal(jocantaro, o.IsDestroyed));
        Assert.True(root.ActiveSelf && middle.ActiveSelf && sibling.ActiveSelf);
    }

    public enum BrickFate { Unbroken, BrokenFromTheStart, BrokenInPlay, Removed }

    [Theory]
    [InlineData(BrickFate.Unbroken)]
    [InlineData(BrickFate.BrokenFromTheStart)]
    [InlineData(BrickFate.BrokenInPlay)]
    [InlineData(BrickFate.Removed)]
    public void An_object_goes_a_second_after_its_brick_is_broken_or_gone(BrickFate fate)
    {
        Brick brick = null!;
        destruirObjeto script = null!;
        using var stage = new BehaviourStage(s =>
        {
            var obj = s.Object("parasol");
            brick = obj.Add(new Brick { Hitpoints = fate == BrickFate.BrokenFromTheStart ? 0 : 2 });
            script = s.Object("mango").Add(new destruirObjeto { parasolHijo = obj });
        }, FrameTime);

        // The object sees what became of its brick in the frame after it happened; a brick destroyed between
        // frames is gone only at the end of the next.
        var seen = fate switch { BrickFate.BrokenFromTheStart => 1, BrickFate.Removed => 12, _ => 11 };
        stage.Frames(5);
        if (fate == BrickFate.BrokenInPlay) brick.TakeDamage(false);
        stage.Frames(5);
        Assert.Equal(fate switch { BrickFate.BrokenFromTheStart => 0, BrickFate.BrokenInPlay => 1, _ => 2 }, script.Hitpoints);
        if (fate == BrickFate.BrokenInPlay) brick.TakeDamage(false);
        if (fate == BrickFate.Removed) stage.Engine.Destroy(brick.SceneObject);

        // Ten frames have run, so this stops at seen + 63, one short of a full second: broken in
        // play gives 11 + 63 = 74, and the object goes in frame 75.
        stage.Frames(seen + 63 - (int)stage.Frame);
        Assert.False(script.IsDestroyed);
        stage.Frames(1);
        Assert.Equal(fate != BrickFate.Unbroken, script.IsDestroyed);
        stage.Frames(64);
        Assert.Equal(fate != BrickFate.Unbroken, script.IsDestroyed);
    }
}
