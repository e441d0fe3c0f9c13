/*
 * Tests how the two enemies with a damage bar take hits, show them and die. Rig puts an enemy on a
 * stage together with the target counter, the player's profile and three strikers: a ball, a green
 * laser and a red one. A test strikes by tag, lets stage time pass, and reads the bar, the score,
 * the looks and the counter. Death is followed from the killing hit through the flight upwards to
 * the removal and the single countdown. The last test builds its own stage, because it needs
 * movers on the enemy.
 */
using System.Globalization;
using Quenzar.Game.enemies;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.inventory;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using static Quenzar.Game.Tests.enemies.EnemyStage;

namespace Quenzar.Game.Tests.enemies;

public class BarEnemyTests
{
    /// <summary>
    /// The properties start as null! and are filled by the stage's setup callback, so they can be
    /// read once the constructor is done. Disposing the rig disposes its stage, which is why tests
    /// hold it with using.
    /// </summary>
    sealed class Rig : IDisposable
    {
        public Rig(string kind, float restarBarra, float tiempoMuerte = 1f, int targets = 3)
        {
            Stage = new BehaviourStage(s =>
            {
                Targets = EnemyStage.Targets(s, targets);
                Profile = EnemyStage.Profile(s);
                Enemy = BarEnemyRig.Add(s, kind, restarBarra, tiempoMuerte);
                Ball = Striker(s, "Ball", "ball");
                Green = Striker(s, "Projectile", "laser", box: true);
                Red = Striker(s, "ProjectileRojo", "laserRojo", box: true);
            }, FrameTime);
            Stage.Frames(1);
        }

        public BehaviourStage Stage { get; }
        public BricksManager_2 Targets { get; private set; } = null!;
        public DataManager Profile { get; private set; } = null!;
        public BarEnemy Enemy { get; private set; } = null!;
        public SceneObject Ball { get; private set; } = null!;
        public SceneObject Green { get; private set; } = null!;
        public SceneObject Red { get; private set; } = null!;

        /// <summary>
        /// Any tag other than "Ball" and "Projectile" gives the red laser.
        /// </summary>
        public SceneObject ByTag(string tag) => tag switch { "Ball" => Ball, "Projectile" => Green, _ => Red };

        public void Hit(string tag) => Strike(Stage, ByTag(tag), Enemy.SceneObject);

        public float Fill => Enemy.barraDamage!.FillAmount;

        public void Dispose() => Stage.Dispose();
    }

    [Theory]
    [InlineData(BarEnemyRig.Canary, "Ball", "Ball", 1.0, 2)]
    [InlineData(BarEnemyRig.Pachacho, "Ball", "Ball", 0.5, 2)]
    [InlineData(BarEnemyRig.Canary, "Ball", "Projectile", 0.5, 2)]
    [InlineData(BarEnemyRig.Canary, "Projectile", "Projectile", 1.0, 1)]
    [InlineData(BarEnemyRig.Pachacho, "ProjectileRojo", "ProjectileRojo", 1.9, 1)]
    [InlineData(BarEnemyRig.Canary, "ProjectileRojo", "Ball", 1.0, 1)]
    [InlineData(BarEnemyRig.Pachacho, "Projectile", "ProjectileRojo", 2.1, 2)]
    public void A_laser_hit_shields_the_enemy_for_2_s_and_a_ball_hit_does_not(string kind, string first, string second, double gap, int counted)
    {
        // The first hit decides whether there is a shield: ball then laser after 0.5 s counts
        // twice, laser then ball after 1 s only once. The gaps of 1.9 and 2.1 lie on either side
        // of the 2 s limit.
        using var rig = new Rig(kind, restarBarra: 0.25f);
        rig.Hit(first);
        Seconds(rig.Stage, gap - 4 * FrameTime);
        rig.Hit(second);

        // Two counted hits leave 1 - 0.25 * 2 = 0.5. Quarters are exact in floating point, so no
        // tolerance is needed.
        Assert.Equal(1f - 0.25f * counted, rig.Fill);
        // Each counted hit brings 10 points, one collectable and one skill point. A shielded hit
        // must leave all of them alone, not just the bar.
        Assert.Equal(10 * counted, rig.Profile.puntuacionJugador);
        Assert.Equal(counted, rig.Profile.collectables);
        Assert.Equal(counted, habilidad.Instance!.miSkill);
        Assert.True(rig.Enemy.SigueVivo);
    }

    [Fact]
    public void A_hit_shows_the_hit_look_for_2_s_and_the_normal_look_after()
    {
        using var rig = new Rig(BarEnemyRig.Canary, restarBarra: 0.25f);
        Assert.Equal("normal", BarEnemyRig.LookShown(rig.Enemy));
        // Struck with a laser because that is the hit that also clears PuedeDamage; after a ball
        // the enemy stays hurtable.
        rig.Hit("Projectile");
        Assert.Equal("damage", BarEnemyRig.LookShown(rig.Enemy));
        Assert.False(rig.Enemy.PuedeDamage);
        Seconds(rig.Stage, 1.9);
        Assert.Equal("damage", BarEnemyRig.LookShown(rig.Enemy));
        // Completes the 2 s: the normal look and the ability to be hurt must come back together.
        Seconds(rig.Stage, 0.1);
        Assert.Equal("normal", BarEnemyRig.LookShown(rig.Enemy));
        Assert.True(rig.Enemy.PuedeDamage);
    }

    [Theory]
    [InlineData(BarEnemyRig.Canary, 0.25f, 4)]
    [InlineData(BarEnemyRig.Pachacho, 0.25f, 4)]
    [InlineData(BarEnemyRig.Canary, 0.5f, 2)]
    // Five fifths leave a crumb of 3e-8 on the bar: a sixth hit is needed.
    [InlineData(BarEnemyRig.Canary, 0.2f, 6)]
    [InlineData(BarEnemyRig.Pachacho, 0.2f, 6)]
    // The fourth hit would take the bar below 0; it stops at 0 and kills.
    [InlineData(BarEnemyRig.Canary, 0.3f, 4)]
    public void The_hit_that_leaves_the_bar_at_exactly_0_kills(string kind, float restarBarra, int killingHit)
    {
        // Ball hits raise no shield, so they can follow one another without waiting. With 0.3 the
        // bar goes from 1 to about 0.7, 0.4 and 0.1, and the fourth hit stops at 0.
        using var rig = new Rig(kind, restarBarra);
        for (var hit = 1; hit < killingHit; hit++)
        {
            rig.Hit("Ball");
            Assert.True(rig.Enemy.SigueVivo, $"dead after hit {hit} of {killingHit}");
            Assert.True(rig.Fill > 0f);
        }
        rig.Hit("Ball");
        Assert.Equal(0f, rig.Fill);
        Assert.False(rig.Enemy.SigueVivo);
        // The killing hit scores like the others: four hits make 40 points.
        Assert.Equal(10 * killingHit, rig.Profile.puntuacionJugador);
    }

    [Theory]
    [InlineData(BarEnemyRig.Canary, true)]
    [InlineData(BarEnemyRig.Pachacho, true)]
    [InlineData(BarEnemyRig.Canary, false)]
    public void A_dead_enemy_flies_up_and_counts_itself_down_once_after_its_time_however_often_it_is_hit(string kind, bool counted)
    {
        // One hit empties the whole bar, and the 3 s until removal leave time to strike the dead
        // enemy again and watch it fly.
        using var rig = new Rig(kind, restarBarra: 1f, tiempoMuerte: 3f);
        var enemy = rig.Enemy;
        enemy.enemigoRestante = counted;
        var deaths = 0;
        enemy.Muerto += () => deaths++;
        var startY = enemy.Transform.Position.Y;

        rig.Hit("Ball");
        var killedAt = rig.Stage.Engine.Time.Time;
        Assert.False(enemy.SigueVivo);
        Assert.Equal("death", BarEnemyRig.LookShown(enemy));
        Assert.False(enemy.miCanvas!.ActiveSelf);
        var body = enemy.GetComponent<PhysicsBody>()!;
        // The negative gravity scale is what carries the body upwards, and it must not be
        // kinematic, or gravity would not move it.
        Assert.Equal((-10f, 80f, false), (body.GravityScale, body.Mass, body.IsKinematic));
        // Remembered so that the extra hits can be shown not to play or draw a death sound again.
        var deathSound = DeathSound(rig);

        // Struck again while it is still slow enough to be caught: by the ball, which left it hurtable, and by a shot.
        rig.Hit("Ball");
        rig.Hit("Ball");
        rig.Hit("Projectile");
        // Subtracts the time the extra strikes took, so the checks below run 2.5 s after the kill,
        // before the 3 s are over.
        Seconds(rig.Stage, 2.5 - (rig.Stage.Engine.Time.Time - killedAt));
        Assert.True(enemy.Transform.Position.Y > startY + 5f, "the dead enemy should fly up out of the field");
        // The killing hit's reaction ended with the death: the normal look does not come back.
        Assert.Equal("death", BarEnemyRig.LookShown(enemy));
        Assert.Equal(3, rig.Targets.EnemigosRestantes);
        Assert.Equal(0, deaths);
        Assert.Equal(deathSound, DeathSound(rig));

        Assert.True(rig.Stage.FrameWhen(() => enemy.IsDestroyed, 64) > 0, "the dead enemy was never removed");
        Assert.InRange(rig.Stage.Engine.Time.Time - killedAt, 3 - 4 * FrameTime, 3 + 2 * FrameTime);
        Assert.True(enemy.IsDestroyed);
        // An enemy marked as counted lowers the counter from 3 to 2 and raises Muerto once; an
        // unmarked one does neither, but is removed and logged all the same.
        Assert.Equal(counted ? 2 : 3, rig.Targets.EnemigosRestantes);
        Assert.Equal(counted ? 1 : 0, deaths);
        Assert.False(enemy.enemigoRestante);
        // Only the killing hit scored; the three strikes after it added nothing.
        Assert.Equal(10, rig.Profile.puntuacionJugador);
        var lines = rig.Stage.Engine.Log.Recent.Count(e => e.Message.StartsWith(BarEnemy.CountLog, StringComparison.Ordinal));
        Assert.Equal(1, lines);
        Assert.True(rig.Stage.Engine.Log.Contains("los enemigos restantes son" + (counted ? 2 : 3)));
    }

    /// <summary>What the death sounds left: the canary's drawn clip (a second draw would be the other one), the pachacho's count of one-shots.</summary>
    static string DeathSound(Rig rig) => rig.Enemy switch
    {
        elvisCanario canary => canary.miAudio!.Clip!.Name,
        pachacho p => OneShots(rig.Stage, p.miAudio, "wikMuerte").ToString(CultureInfo.InvariantCulture),
        _ => throw new ArgumentException("not a bar enemy"),
    };

    /// <summary>
    /// Each mover type has its own flag on the enemy. Two flags are set, and the third mover is
    /// left unmarked to show that death does not simply switch off all of them.
    /// </summary>
    [Fact]
    public void Death_stops_only_the_movers_the_enemy_is_marked_to_stop()
    {
        movimientoObjeto mover = null!;
        rotarObjeto spinner = null!;
        movCuatroPosiciones loop = null!;
        BarEnemy enemy = null!;
        // Rig has no way to add components during setup, so the stage is built here with the
        // movers in place before its first frame.
        using var stage = new BehaviourStage(s =>
        {
            enemy = BarEnemyRig.Add(s, BarEnemyRig.Canary, 1f);
            enemy.scriptMovObjeto = true;
            enemy.scriptRotarObjeto = true;
            mover = enemy.SceneObject.Add(new movimientoObjeto());
            spinner = enemy.SceneObject.Add(new rotarObjeto());
            loop = enemy.SceneObject.Add(new movCuatroPosiciones());
            Striker(s, "Ball", "ball");
        }, FrameTime);
        stage.Frames(1);
        Strike(stage, stage.Engine.Find("ball")!, enemy.SceneObject);
        Assert.False(enemy.SigueVivo);
        Assert.False(mover.Enabled);
        Assert.False(spinner.Enabled);
        Assert.True(loop.Enabled);
    }
}
