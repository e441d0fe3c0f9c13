/*
 * Kills each of the five bosses with one hit in a running playfield and checks what the death
 * leaves behind. The rig is built into a PlayfieldWorld, which brings its own paddle, bar and ball
 * in play; a second ball, parked far away, is then put on the boss to strike it. Afterwards the
 * test compares backdrops, paddle, balls and target count, and puts each boss part through two
 * helpers, ExpectedAfterDeath and Describe, whose wordings must match exactly.
 */
using System.Numerics;
using Quenzar.Game.bosses;
using Quenzar.Game.enemies;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.bosses;

public class BossDeathTests
{
    [Theory]
    // Every boss takes the count to 0 before counting itself off: with the paddle gone and the balls frozen, what
    // else the level held could never be cleared, so the level ends with bricks or monsters still about.
    [InlineData(1, 3, -1)]
    [InlineData(2, 1, -1)]
    [InlineData(3, 2, -1)]
    [InlineData(4, 5, -1)]
    [InlineData(5, 1, -1)]
    public void The_dead_boss_silences_its_parts_turns_the_field_to_the_stage_clear_freezes_the_balls_and_counts_itself_off(
        int boss, int targetsBefore, int countAfter)
    {
        BossRig rig = null!;
        BricksManager_2 targets = null!;
        SceneObject ball = null!;
        using var world = new PlayfieldWorld(configure: w =>
        {
            targets = w.Engine.CreateObject("BricksManager_2").Add(new BricksManager_2 { EnemigosRestantes = targetsBefore });
            // The world has its own paddle and bar, so the rig must not add a second pair. A hit
            // worth the full DamageStart kills at once.
            rig = new BossRig(w.Engine, boss, paddleAndBar: false, b => b.miDamage = BossRig.DamageStart);
            ball = w.Engine.CreateObject("striker");
            ball.Tag = "Ball";
            // Far below the boss, which stands at y 2, and kinematic without gravity, so it
            // touches nothing until the test moves it.
            ball.Position = new Vector3(0, -50f, 0);
            ball.Add(new PhysicsBody { IsKinematic = true, GravityScale = 0f });
            ball.Add(new CircleCollider { Radius = 0.1f });
        });
        world.LaunchByItself();
        world.Frames(10);
        var played = world.FirstBall.GetComponent<PhysicsBody>()!;
        // The ball must be moving before the death, or finding it at rest afterwards would prove
        // nothing.
        Assert.NotEqual(Vector2.Zero, played.Velocity);
        var bar = world.Engine.Find("CanvasScrollbar")!;
        var parts = BossRig.PartsOf(boss).Select(rig.Part).ToList();
        // With the parts known to be shown beforehand, "hidden" after the death can be put down to
        // the death.
        Assert.All(parts, p => Assert.True(p.ActiveSelf));

        ball.Position = rig.Body.Transform.Position;
        world.Frames(2);

        Assert.False(rig.Walker.vivo);
        Assert.Equal((false, true, true, true), (rig.Red.ActiveSelf, rig.Yellow.ActiveSelf, rig.Rails.ActiveSelf, rig.Fireworks.ActiveSelf));
        Assert.False(world.Paddle.SceneObject.ActiveSelf);
        Assert.False(bar.ActiveSelf);
        // This is the ball in play, not the striker, which was made kinematic from the start.
        Assert.Equal((Vector2.Zero, true), (played.Velocity, played.IsKinematic));
        // A plain countdown from 3 would log 2; the logged -1 shows that the count was first taken
        // to 0.
        Assert.True(world.Engine.Log.Contains(BarEnemy.CountLog + countAfter));
        // With a count of -1 the left side is true, so finNivel is expected to be false once the
        // level is over.
        Assert.Equal(countAfter <= 0, !targets.finNivel);
        foreach (var part in parts) Assert.Equal(ExpectedAfterDeath(part), Describe(part));
    }

    /// <summary>What becomes of a boss's part at its death: guns and lasers go away, boss 4's guns are only switched off, turners stop, mouths die.</summary>
    static string ExpectedAfterDeath(SceneObject part) => part.Name switch
    {
        "disparador1" or "disparador2" => "shown, gun off",
        "dentaduraCangrejo" or "bocaOruga" => "shown, dying",
        var name when name.StartsWith("sierra", StringComparison.Ordinal) || name.StartsWith("ojo", StringComparison.Ordinal) => "shown, turner off",
        _ => "hidden",
    };

    static string Describe(SceneObject part)
    {
        // Must come first: a hidden part may still carry a gun or turner script, and its state
        // does not matter then. A shown part without any of the scripts below, such as a laser, is
        // plainly "shown".
        if (!part.ActiveSelf) return "hidden";
        if (part.GetComponent<BossShooter>() is { } gun) return gun.Enabled ? "shown, gun on" : "shown, gun off";
        if (part.GetComponent<rotarObjeto>() is { } turner) return turner.Enabled ? "shown, turner on" : "shown, turner off";
        if (part.GetComponent<Animator>() is { } animator) return animator.GetTrigger(boss1comportamientoB.Muerte) ? "shown, dying" : "shown";
        return "shown";
    }
}
