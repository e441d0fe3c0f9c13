/*
 * Checks that the seguro script keeps its box collider in step with the target count of
 * BricksManager_2: off while targets remain, on at zero or below. The objects are created in the
 * configure callback, and the count is then changed in the running world.
 */
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.playfield;

public class LevelClearColliderTests
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(-1, true)]
    public void The_collider_exists_exactly_when_no_targets_are_left(int targets, bool enabled)
    {
        BoxCollider collider = null!;
        BricksManager_2 manager = null!;
        using var world = new PlayfieldWorld(configure: w =>
        {
            var holder = w.Engine.CreateObject("seguro");
            holder.Position = new Vector3(0f, -4.6f, 0f);
            // The collider starts in the state opposite to the final one. For 3 and 1 it starts
            // on, so the first assertion proves that the script turned it off; for 0 and -1 it
            // must be turned on.
            collider = holder.Add(new BoxCollider { Size = new Vector2(5f, 0.1f), Enabled = !enabled });
            holder.Add(new seguro());
            manager = w.Engine.CreateObject("targets").Add(new BricksManager_2 { EnemigosRestantes = 2 });
        });
        world.Frames(2);
        Assert.False(collider.Enabled);
        manager.EnemigosRestantes = targets;
        world.Frames(2);
        Assert.Equal(enabled, collider.Enabled);
    }
}
