/*
 * Proves when an enemy gun drops its bombs, where they start and how a spent bomb comes back. Each
 * test builds a PlayfieldWorld with 30 targets and one gun, parks the ball, then writes
 * EnemigosRestantes by hand in place of breaking targets. Time is simulated: the tests run the
 * world to just before and just after a due moment and count the bombs in play. ParkBall also
 * starts the recording of sounds, so it has to come before any shot that Sounded is to count.
 */
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;

namespace Quenzar.Game.Tests.playfield;

/// <summary>An enemy gun: it waits for its threshold of targets left, then drops bombs until the level is cleared.</summary>
public class EnemyGunTests
{
    static readonly Vector2 GunPlace = new(1.5f, 3f);
    const float GunAngle = 30f;
    const float Pause = 1.5f;

    [Fact]
    public void A_gun_fires_from_its_threshold_every_pause_until_the_targets_are_gone()
    {
        using var world = new PlayfieldWorld();
        var targets = world.AddTargets(30, 30);
        world.AddGun(GunPlace, GunAngle, threshold: 10, Pause);
        world.ParkBall();

        // The loop takes 19 steps of 0.25 s, 4.75 s in all. That is over three pauses, so a gun
        // that started above its threshold would have been seen firing.
        for (var left = 29; left > 10; left--)
        {
            targets.EnemigosRestantes = left;
            world.Seconds(0.25);
        }
        Assert.Empty(world.Bombs());

        // Reaching the threshold starts the wait, not a shot: the first bomb is due one pause
        // later, at 1.5 s, and is looked for at 1.45 s and 1.55 s.
        targets.EnemigosRestantes = 10;
        var twentiethFell = world.Engine.Time.Time;
        world.RunUntilTime(twentiethFell + Pause - 0.05);
        Assert.Empty(world.Bombs());
        world.RunUntilTime(twentiethFell + Pause + 0.05);
        var first = Assert.Single(world.Bombs());
        Assert.Equal(GunPlace, new Vector2(first.Transform.Position.X, first.Transform.Position.Y));
        Assert.Equal(GunAngle, first.Transform.Angle, 3);
        Assert.Equal(1, world.Sounded(HazardField.ShotClip));

        // Further targets falling do not restart the gun: it keeps its own pace.
        targets.EnemigosRestantes = 3;
        world.RunUntilTime(twentiethFell + 2 * Pause + 0.05);
        Assert.Equal(2, world.Bombs().Count);
        world.RunUntilTime(twentiethFell + 3 * Pause - 0.05);
        Assert.Equal(2, world.Bombs().Count);

        // The third bomb, due at 4.5 s, must not fall. The run ends at 10.5 s, before the first
        // bomb, dropped at 1.5 s, reaches the end of its ten seconds, so both earlier bombs still
        // count.
        targets.EnemigosRestantes = 0;
        world.RunUntilTime(twentiethFell + 7 * Pause);
        Assert.Equal(2, world.Bombs().Count);
    }

    [Fact]
    public void A_level_cleared_in_one_go_past_the_threshold_leaves_the_gun_silent()
    {
        using var world = new PlayfieldWorld();
        var targets = world.AddTargets(30, 30);
        world.AddGun(GunPlace, 0f, threshold: 10, Pause);
        world.ParkBall();

        // The count jumps from 30 to 0 without ever standing at 10, and three pauses then pass
        // without a bomb.
        targets.EnemigosRestantes = 0;
        world.Seconds(3 * Pause);

        Assert.Empty(world.Bombs());
    }

    [Fact]
    public void A_bomb_that_has_blown_up_is_dropped_again_whole_from_the_gun()
    {
        // The pause must outlast a bomb's ten seconds plus its explosion, so that the first bomb
        // is gone before the second falls: dropped at 11 s, blown up at 21 s, dropped again at 22
        // s.
        const float LongPause = 11f;
        using var world = new PlayfieldWorld();
        var targets = world.AddTargets(30, 30);
        world.AddGun(GunPlace, GunAngle, threshold: 10, LongPause);
        world.ParkBall();
        targets.EnemigosRestantes = 10;
        var start = world.Engine.Time.Time;

        world.RunUntilTime(start + LongPause + 0.05);
        var first = Assert.Single(world.Bombs());
        // These bombs have no gravity and would hang at the gun. The push moves this one away, so
        // the later checks of place and zero velocity show a real reset.
        first.GetComponent<Quenzar.Platform.Physics.PhysicsBody>()!.Velocity = new Vector2(0, -0.5f);
        world.RunUntilTime(start + LongPause + 10 + HalfSecond + 0.05);
        Assert.Empty(world.Bombs());

        world.RunUntilTime(start + 2 * LongPause + 0.05);
        var again = Assert.Single(world.Bombs());
        // The same object must return: the gun reuses its spent bomb rather than making another.
        Assert.Same(first, again);
        Assert.Equal(GunPlace, new Vector2(again.Transform.Position.X, again.Transform.Position.Y));
        Assert.Equal(GunAngle, again.Transform.Angle, 3);
        Assert.Equal(Vector2.Zero, again.GetComponent<Quenzar.Platform.Physics.PhysicsBody>()!.Velocity);
        Assert.False(again.exploBala!.ActiveSelf);
        Assert.Equal(2, world.Sounded(HazardField.ShotClip));

        // It has its own ten seconds again.
        world.RunUntilTime(start + 2 * LongPause + 9.9);
        Assert.False(again.exploBala.ActiveSelf);
        world.RunUntilTime(start + 2 * LongPause + 10.1);
        Assert.True(again.exploBala.ActiveSelf);
    }

    const float HalfSecond = bala.ExplosionSeconds;
}
