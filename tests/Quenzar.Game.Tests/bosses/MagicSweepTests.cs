/*
 * Runs the sweeper in a playfield world, with still magic projectiles placed in its trigger at
 * chosen times. A projectile destroyed within two frames shows that a sweep is running, and one
 * that survives shows that it is not. Sweeps begin at the level's start, at a lost life, or by
 * calling ActivarMataMagias directly.
 */
using System.Numerics;
using Quenzar.Game.bosses;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.bosses;

public class MagicSweepTests
{
    /// <summary>A boss level's field with the sweeper's trigger over the upper half, where the magic flies.</summary>
    static PlayfieldWorld BossField(Action<mataMagias>? seen = null) => new(configure: w =>
    {
        // The trigger spans x from -2.6 to 2.6 and y from -1 to 4, so each projectile made by
        // Magic at y = 2 starts inside it.
        w.Game.jefe = true;
        var sweeper = w.Engine.CreateObject("mataMagias");
        sweeper.Position = new Vector3(0, 1.5f, 0);
        sweeper.Add(new BoxCollider { Size = new Vector2(5.2f, 5f), IsTrigger = true });
        var script = sweeper.Add(new mataMagias());
        seen?.Invoke(script);
    });

    /// <summary>A magic projectile standing still in the sweeper's reach.</summary>
    static SceneObject Magic(PlayfieldWorld world, float x)
    {
        var obj = world.Engine.CreateObject("magia");
        obj.Tag = BossMagic.MagiaTag;
        obj.Position = new Vector3(x, 2f, 0);
        obj.Add(new PhysicsBody { GravityScale = 0f });
        obj.Add(new CircleCollider { Radius = 0.1f, IsTrigger = true });
        return obj;
    }

    [Fact]
    public void The_sweeper_clears_the_magic_for_2_5_s_from_the_start_and_from_each_lost_life()
    {
        using var world = BossField();
        var atStart = Magic(world, -1f);
        world.Frames(2);
        Assert.True(atStart.IsDestroyed);
        // This is just past the opening 2.5 s window, so the new projectile must survive until the
        // life is lost.
        world.RunUntilTime(2.6);
        var flying = Magic(world, 0.5f);
        world.LaunchByItself();
        world.Seconds(0.5);
        Assert.False(flying.IsDestroyed);

        world.LoseBall(world.FirstBall);
        var lostAt = world.Engine.Time.Time;
        world.Frames(2);
        Assert.True(flying.IsDestroyed);
        world.RunUntilTime(lostAt + 2.3);
        var late = Magic(world, 1f);
        world.Frames(2);
        Assert.True(late.IsDestroyed);
        world.RunUntilTime(lostAt + 2.6);
        var after = Magic(world, 1.5f);
        world.Seconds(1);
        Assert.False(after.IsDestroyed);
        Assert.Equal(2, world.Game.Lives);
    }

    [Fact]
    public void A_sweep_asked_for_again_while_one_runs_lasts_its_own_2_5_s()
    {
        mataMagias sweeper = null!;
        using var world = BossField(s => sweeper = s);
        // The opening sweep is over by 3 s. The calls come at about 3 and 4.5 s and the projectile
        // at about 6 s: the first sweep would have ended at 5.5 s, the second runs to 7 s.
        world.RunUntilTime(3);
        sweeper.ActivarMataMagias();
        world.Seconds(1.5);
        sweeper.ActivarMataMagias();
        world.Seconds(1.5);
        var magic = Magic(world, 0f);
        world.Frames(2);
        Assert.True(magic.IsDestroyed);
    }

    [Fact]
    public void A_ball_in_the_sweep_is_left_alone()
    {
        using var world = BossField();
        var other = Magic(world, 0f);
        // Only the tag differs from real magic, so the tag alone must spare it during the opening
        // sweep.
        other.Tag = "Ball";
        world.Seconds(1);
        Assert.False(other.IsDestroyed);
    }
}
