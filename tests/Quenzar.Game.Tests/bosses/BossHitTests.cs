/*
 * Checks what a hit does to a boss: damage, bar, score, skill point, sound, the pause before it
 * can be hurt again, and death. Tests use an Arena, which sets up targets, profile, a BossRig and
 * three strikers, then runs one frame so the scripts have started before the first hit. Hit brings
 * the striker with the given tag onto the boss's body, and tests let time pass between hits to get
 * past or stay within the 2 s pause. Damage amounts come from the rig unless the configure
 * callback changes them.
 */
using Quenzar.Game.bosses;
using Quenzar.Game.enemies;
using Quenzar.Game.inventory;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Game.Tests.enemies;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.enemies.EnemyStage;

namespace Quenzar.Game.Tests.bosses;

public class BossHitTests
{
    sealed class Arena : IDisposable
    {
        public Arena(int boss = 1, Action<boss1cuerpo>? configure = null, int targets = 3)
        {
            Stage = new BehaviourStage(s =>
            {
                Targets = EnemyStage.Targets(s, targets);
                Profile = EnemyStage.Profile(s);
                Rig = new BossRig(s.Engine, boss, paddleAndBar: true, configure);
                Ball = Striker(s, "Ball", "ball");
                Green = Striker(s, "Projectile", "laser", box: true);
                Red = Striker(s, "ProjectileRojo", "laserRojo", box: true);
            }, FrameTime);
            // Without this frame the body would not have set its hit points or logged the target
            // count when a test begins.
            Stage.Frames(1);
        }

        public BehaviourStage Stage { get; }
        public BricksManager_2 Targets { get; private set; } = null!;
        public DataManager Profile { get; private set; } = null!;
        public BossRig Rig { get; private set; } = null!;
        public SceneObject Ball { get; private set; } = null!;
        public SceneObject Green { get; private set; } = null!;
        public SceneObject Red { get; private set; } = null!;

        public boss1cuerpo Body => Rig.Body;

        /// <summary>
        /// Any tag other than "Ball" and "Projectile" selects the red laser, as in DamageOf.
        /// </summary>
        public void Hit(string tag) => Strike(Stage, tag switch { "Ball" => Ball, "Projectile" => Green, _ => Red }, Body.SceneObject);

        public int HitSounds => OneShots(Stage, Body.miAudio, "golpeJefe");

        /// <summary>
        /// Compares the whole message and counts repeats, so a boss counted off twice shows up as
        /// 2.
        /// </summary>
        public int CountLines(int count) =>
            Stage.Engine.Log.Recent.Count(e => e.Message == BarEnemy.CountLog + count);

        public void Dispose() => Stage.Dispose();
    }

    /// <summary>
    /// Repeats the amounts BossRig gives the body, so it holds just for arenas that leave them
    /// alone.
    /// </summary>
    static float DamageOf(string tag) => tag switch { "Ball" => 25f, "Projectile" => 10f, _ => 20f };

    [Theory]
    [InlineData("Ball", "Ball", 1.9, 1)]
    [InlineData("Ball", "Ball", 2.1, 2)]
    [InlineData("Projectile", "Ball", 1.0, 1)]
    [InlineData("Ball", "ProjectileRojo", 1.9, 1)]
    [InlineData("ProjectileRojo", "Projectile", 2.1, 2)]
    [InlineData("Projectile", "ProjectileRojo", 0.2, 1)]
    public void A_hit_within_2_s_of_the_last_does_nothing_and_each_counted_hit_scores_10_and_a_skill_point(
        string first, string second, double gap, int counted)
    {
        using var arena = new Arena();
        arena.Hit(first);
        // Striking takes frames of its own; four are taken off so that the hits land close to the
        // stated gap.
        Seconds(arena.Stage, gap - 4 * FrameTime);
        arena.Hit(second);

        // Two balls 2.1 s apart leave 100 - 25 - 25 = 50, a bar at 0.5 and 20 points; 1.9 s apart
        // the second is ignored, leaving 75, 0.75 and 10 points.
        var left = BossRig.DamageStart - DamageOf(first) - (counted == 2 ? DamageOf(second) : 0f);
        Assert.Equal(left, arena.Body.damage);
        Assert.Equal(left / BossRig.DamageStart, arena.Rig.Bar.FillAmount);
        Assert.Equal(10 * counted, arena.Profile.puntuacionJugador);
        Assert.Equal(counted, arena.Profile.collectables);
        Assert.Equal(counted, habilidad.Instance!.miSkill);
        Assert.Equal(counted, arena.HitSounds);
        Assert.True(arena.Rig.Walker.vivo);
    }

    [Fact]
    public void The_boss_can_be_hurt_again_2_s_after_a_hit_and_walks_on_meanwhile()
    {
        using var arena = new Arena();
        arena.Hit("Ball");
        Assert.False(arena.Body.PuedeDamage);
        // The rig's controller has a single state and no transition to use a trigger up, so it can
        // still be read after the strike's frames.
        Assert.True(arena.Rig.Animator.GetTrigger(boss1cuerpo.DamageTrigger));
        Seconds(arena.Stage, 1.9);
        Assert.False(arena.Body.PuedeDamage);
        // Reaches 2 s after the strike, when the pause has ended and the walk trigger has been set
        // again.
        Seconds(arena.Stage, 0.1);
        Assert.True(arena.Body.PuedeDamage);
        Assert.True(arena.Rig.Animator.GetTrigger(boss1comportamientoB.Caminar));
    }

    [Theory]
    [InlineData(2, "bocaOruga")]
    [InlineData(3, "dentaduraCangrejo")]
    public void The_caterpillar_and_the_crab_reel_with_their_mouths_too(int boss, string mouth)
    {
        using var arena = new Arena(boss);
        var jaw = arena.Stage.Engine.Find(mouth)!.GetComponent<Platform.Animation.Animator>()!;
        // Read before the hit as well, so that the trigger found afterwards must come from it.
        Assert.False(jaw.GetTrigger(boss1cuerpo.DamageTrigger));
        arena.Hit("Ball");
        Assert.True(jaw.GetTrigger(boss1cuerpo.DamageTrigger));
    }

    [Theory]
    [InlineData(100f, 25f, 4)]
    // The fourth hit would take it below 0; it stops at 0 and the bar shows empty.
    [InlineData(100f, 30f, 4)]
    [InlineData(100f, 100f, 1)]
    // Five fifths leave a crumb of 3e-8: a sixth hit is needed.
    [InlineData(1f, 0.2f, 6)]
    // Ten tenths end a hair below 0, which kills.
    [InlineData(1f, 0.1f, 10)]
    public void The_hit_that_leaves_no_hit_points_kills_and_empties_the_bar(float damageStart, float miDamage, int killingHit)
    {
        // The callback runs before the body joins its object, so the changed amounts are in place
        // when the fight starts.
        using var arena = new Arena(configure: b =>
        {
            b.damageStart = damageStart;
            b.miDamage = miDamage;
        });
        for (var hit = 1; hit < killingHit; hit++)
        {
            arena.Hit("Ball");
            Assert.True(arena.Rig.Walker.vivo, $"dead after hit {hit} of {killingHit}");
            // Above zero even for the 3e-8 left after five fifths: a bar that showed empty with
            // the boss alive would fail here.
            Assert.True(arena.Rig.Bar.FillAmount > 0f);
            // Longer than the 2 s pause, so no hit in the series is ignored. With 100 and 30 the
            // points go 70, 40, 10 and then 0, not -20.
            Seconds(arena.Stage, 2.1);
        }
        arena.Hit("Ball");

        Assert.False(arena.Rig.Walker.vivo);
        Assert.Equal(0f, arena.Body.damage);
        Assert.Equal(0f, arena.Rig.Bar.FillAmount);
        // The killing hit scores like the others, so four hits give 40.
        Assert.Equal(10 * killingHit, arena.Profile.puntuacionJugador);
        // The killing hit sounds twice: as a hit and as the death.
        Assert.Equal(killingHit + 1, arena.HitSounds);
        Assert.True(arena.Targets.EnemigosRestantes <= 0, "the dead boss left the level unfinished");
    }

    [Fact]
    public void A_dead_boss_struck_again_after_its_pause_does_not_die_a_second_time()
    {
        using var arena = new Arena(configure: b => b.miDamage = BossRig.DamageStart);
        arena.Hit("Ball");
        // The arena starts with 3 targets; the death takes them to 0 and then counts the boss off,
        // which logs -1.
        Assert.Equal(1, arena.CountLines(-1));
        Seconds(arena.Stage, 2.5);
        // The pause ends even for a dead boss, so what stops the strikes below is its death and
        // not the pause.
        Assert.True(arena.Body.PuedeDamage);

        arena.Hit("Ball");
        arena.Hit("Projectile");
        // The death counts the boss off once: its line is logged once.
        Assert.Equal(1, arena.CountLines(-1));
        // Both sounds belong to the killing hit; the later strikes add neither sound nor points.
        Assert.Equal(2, arena.HitSounds);
        Assert.Equal(10, arena.Profile.puntuacionJugador);
    }

    [Theory]
    [InlineData("Projectile", true)]
    [InlineData("ProjectileRojo", true)]
    [InlineData("Projectile", false)]
    public void A_laser_hit_shows_its_impact_on_the_boss_when_the_shot_carries_one(string tag, bool withImpact)
    {
        SceneObject impact = null!;
        SceneObject shot = null!;
        boss1cuerpo body = null!;
        using var stage = new BehaviourStage(s =>
        {
            body = new BossRig(s.Engine, 1, paddleAndBar: true).Body;
            impact = s.Engine.CreateTemplate("impacto");
            shot = Striker(s, tag, "laser", box: true);
            // The impact is optional. Without one the hit must still do its damage, which the last
            // check confirms in each case.
            shot.Add(new Projectile { impactoEnBrick = withImpact ? impact : null });
        }, FrameTime);
        stage.Frames(1);
        Strike(stage, shot, body.SceneObject);

        // Copies of a template are named with "(Clone)", so this finds the shown impact and not
        // the template.
        var shown = stage.Engine.Find("impacto(Clone)");
        Assert.Equal(withImpact, shown is not null);
        if (shown is not null) Assert.Equal(body.Transform.Position, shown.Position);
        Assert.Equal(BossRig.DamageStart - DamageOf(tag), body.damage);
    }

    [Fact]
    public void The_fight_starts_on_the_red_backdrop_with_full_hit_points_and_says_how_many_targets_are_left()
    {
        using var arena = new Arena(targets: 4);
        var rig = arena.Rig;
        Assert.Equal(BossRig.DamageStart, arena.Body.damage);
        Assert.Equal((true, false, false, false), (rig.Red.ActiveSelf, rig.Yellow.ActiveSelf, rig.Rails.ActiveSelf, rig.Fireworks.ActiveSelf));
        // The body logs the count once as it starts, before anything has been hit.
        Assert.Equal(1, arena.CountLines(4));
    }
}
