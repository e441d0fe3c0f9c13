/*
 * Runs a BricksManager on a small two-level text asset and checks the grid it builds, then
 * switches level and checks that the old grid is gone. The brick template carries the size and
 * hitpoints that the built bricks are compared with. One frame must pass after the manager is
 * added before its bricks can be read.
 */
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.Tests.playfield;

public class BricksManagerTests
{
    [Fact]
    public void Builds_the_chosen_grid_row_by_row_and_rebuilds_on_another_level()
    {
        using var world = new PlayfieldWorld();
        // A line of "--" closes a level, so this text holds two. In the first, "0,1" leaves column
        // 0 empty and "1" fills column 0 of the next row, which gives two bricks.
        world.Engine.Resources.Add("levels", new TextAsset("levels", "0,1\n1\n--\n1,1,1\n--\n"));
        var template = world.Engine.CreateTemplate("Brick");
        template.Tag = "Brick";
        template.Add(new BoxCollider { Size = BrickField.BrickSize });
        template.Add(new Brick { Hitpoints = 2 });
        var loads = 0;
        void Count() => loads++;
        BricksManager.OnLevelLoaded += Count;
        try
        {
            var manager = world.Engine.CreateObject("BricksManager").Add(new BricksManager { brickPrefab = template });
            world.Frames(1);
            Assert.NotNull(world.Engine.Find("BricksContainer"));
            Assert.Equal(2, manager.LevelsData.Count);
            Assert.Equal(2, manager.InitialBricksCount);
            Assert.Equal(1, loads);
            var first = manager.RemainingBricks[0].Transform.Position;
            var second = manager.RemainingBricks[1].Transform.Position;
            Assert.Equal(-1.96f + 0.365f, first.X, 4);
            Assert.Equal(3.325f, first.Y, 4);
            Assert.Equal(-1.96f, second.X, 4);
            Assert.Equal(3.325f - 0.365f, second.Y, 4);
            Assert.True(second.Z < first.Z, "each later brick lies nearer the camera");
            Assert.Equal(2, manager.RemainingBricks[0].Hitpoints);

            // Copied so the check below still reaches the first level's bricks after LoadLevel
            // refills the manager.
            var old = new List<Brick>(manager.RemainingBricks);
            manager.LoadLevel(1);
            world.Frames(1);
            Assert.All(old, b => Assert.True(b.IsDestroyed));
            Assert.Equal(3, manager.InitialBricksCount);
            Assert.Equal(2, loads);
            Assert.Equal(3.325f, manager.RemainingBricks[2].Transform.Position.Y, 4);
        }
        finally
        {
            // The event is static and would keep calling Count after this test, so it is released
            // even when an assertion fails.
            BricksManager.OnLevelLoaded -= Count;
        }
    }
}
