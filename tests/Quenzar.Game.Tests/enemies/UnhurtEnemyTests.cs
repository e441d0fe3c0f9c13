/*
 * Tests that enemigoDinamico takes hits without being hurt: laser shots vanish in it, a ball
 * bounces off with the fixed-block sound, and a brick bounces off silently. One theory covers the
 * four tags, and the tag picks how the other body is built and brought to the enemy. The stage
 * also holds a target manager, a profile and a sound manager, whose state afterwards shows that no
 * target was counted off and no points were given.
 */
using System.Numerics;
using Quenzar.Game.enemies;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using static Quenzar.Game.Tests.enemies.EnemyStage;

namespace Quenzar.Game.Tests.enemies;

public class UnhurtEnemyTests
{
    [Theory]
    [InlineData("Projectile", true, 1)]
    [InlineData("ProjectileRojo", true, 1)]
    [InlineData("Ball", false, 1)]
    [InlineData("Brick", false, 0)]
    public void It_swallows_laser_shots_sounds_like_a_fixed_block_and_is_never_hurt(string tag, bool swallowed, int sounds)
    {
        SceneObject enemy = null!;
        SceneObject other = null!;
        soundFXManager sound = null!;
        BricksManager_2 targets = null!;
        DataManager profile = null!;
        using var stage = new BehaviourStage(s =>
        {
            targets = Targets(s, 2);
            profile = Profile(s);
            sound = Sounds(s);
            enemy = s.Object("enemigoDinamico");
            enemy.Position = new Vector3(0, 2f, 0);
            enemy.Add(new BoxCollider { Size = new Vector2(0.6f, 0.6f), Material = PhysicsMaterial.Elastic });
            enemy.Add(new enemigoDinamico());
            if (tag.StartsWith("Projectile", StringComparison.Ordinal))
            {
                // A shot gets a Projectile component, and the branch after the first frame tells
                // the two setups apart by it.
                other = Striker(s, tag, "laser", box: true);
                other.Add(new Projectile());
            }
            else
            {
                // Thrown at it, as a ball or a falling brick comes.
                other = s.Object("thrown");
                other.Tag = tag;
                other.Position = new Vector3(0, 0.5f, 0);
                other.Add(new CircleCollider { Radius = 0.1f, Material = PhysicsMaterial.Elastic });
                // Without gravity, only the bounce can make the velocity point down. The enemy's
                // lower edge is at 2 − 0.3 = 1.7, so the circle touches it at y = 1.6 after 1.1
                // units, or 0.22 s at speed 5; the half second waited leaves time to spare.
                other.Add(new PhysicsBody { GravityScale = 0f }).Velocity = new Vector2(0, 5f);
            }
        }, FrameTime);
        stage.Frames(1);

        if (other.GetComponent<Projectile>() is not null)
        {
            other.Position = enemy.Position;
            stage.Frames(3);
        }
        else
        {
            Seconds(stage, 0.5);
            Assert.True(other.GetComponent<PhysicsBody>()!.Velocity.Y < 0, "it should bounce off the enemy");
        }

        Assert.Equal(swallowed, other.IsDestroyed);
        Assert.Equal(sounds, OneShots(stage, sound.miAudio, "bloqueFijo"));
        // Still the two targets set up at the start, and no points: the hit did not count as a
        // kill.
        Assert.Equal(2, targets.EnemigosRestantes);
        Assert.Equal(0, profile.puntuacionJugador);
        Assert.False(enemy.IsDestroyed);
    }
}
