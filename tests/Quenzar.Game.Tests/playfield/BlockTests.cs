/*
 * Tests blocks that answer to balls and to falling bricks. AddBlock gives them trigger colliders,
 * so the hit tests move a kinematic ball onto the block and off again, and each entry counts as a
 * hit. The frames after each move let physics notice the entry and the exit. The death zone test
 * lets a brick fall through under gravity instead.
 */
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.playfield;

public class BlockTests
{
    [Theory]
    [InlineData(-1f, -1)]
    [InlineData(0f, 0)]
    [InlineData(1f, 1)]
    public void The_sixth_ball_hit_on_a_stone_block_kicks_the_ball_up_and_away_from_its_side(float blockX, int side)
    {
        using var world = new PlayfieldWorld();
        world.LaunchByItself();
        var block = world.AddBlock(new Vector2(blockX, 2f), new BrickDeathPiedra());
        var body = world.FirstBall.GetComponent<PhysicsBody>()!;
        // Kinematic and at rest, the ball goes only where the loop puts it, and IsKinematic
        // turning false marks the kick.
        body.IsKinematic = true;
        body.Velocity = Vector2.Zero;

        for (var hit = 1; hit <= 6; hit++)
        {
            Assert.True(body.IsKinematic, $"kicked before hit {hit}");
            world.FirstBall.Transform.Position = new Vector3(blockX, 2f, 0);
            world.Frames(3);
            world.FirstBall.Transform.Position = new Vector3(blockX, 0f, 0);
            world.Frames(3);
        }

        // The sixth hit both kicks and starts the count again from zero.
        Assert.Equal(0, block.golpes);
        Assert.False(body.IsKinematic);
        Assert.True(body.Velocity.Y > 0);
        Assert.Equal(side, Math.Sign(body.Velocity.X));
        // Both pushes act on a ball at rest for the same time, so the ratio of the speeds equals
        // the ratio of the forces, whatever the step length.
        if (side != 0) Assert.Equal(BlockKick.SideForce / world.BallsManager.velocidadActual, MathF.Abs(body.Velocity.X / body.Velocity.Y), 3);
    }

    [Fact]
    public void A_block_with_two_rule_sets_counts_each_ball_hit_twice()
    {
        using var world = new PlayfieldWorld();
        world.LaunchByItself();
        var block = world.AddBlock(new Vector2(1f, 2f), new BrickDeath { miBrickUno = true, miBrickDos = true });
        var body = world.FirstBall.GetComponent<PhysicsBody>()!;
        body.IsKinematic = true;
        for (var hit = 1; hit <= 2; hit++)
        {
            world.FirstBall.Transform.Position = new Vector3(1f, 2f, 0);
            world.Frames(3);
            world.FirstBall.Transform.Position = new Vector3(1f, 0f, 0);
            world.Frames(3);
        }
        // Two hits under two rule sets give 2 × 2 = 4, and at that count the ball is still held.
        Assert.Equal(4, block.golpes);
        Assert.True(body.IsKinematic);
    }

    [Fact]
    public void A_brick_falling_into_the_death_zone_counts_as_one_target_and_falls_on()
    {
        using var world = new PlayfieldWorld();
        var targets = world.AddTargets(3, 3);
        var zone = world.AddBlock(new Vector2(1f, 0f), new DeathBrick());
        var brick = world.AddBrick(new Vector2(1f, 1f), 2);
        brick.SceneObject.Add(new PhysicsBody { GravityScale = 1f });

        Assert.True(world.Runner.RunUntil(() => targets.EnemigosRestantes < 3, 2), "the brick never reached the zone");
        // Another second of falling would show a second count; the brick survives without its
        // collider and ends up below the zone.
        world.Seconds(1);
        Assert.Equal(2, targets.EnemigosRestantes);
        Assert.Null(brick.SceneObject.GetComponent<BoxCollider>());
        Assert.False(brick.IsDestroyed);
        Assert.True(brick.Transform.Position.Y < zone.Transform.Position.Y);
    }
}
