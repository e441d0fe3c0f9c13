/*
 * Covers a brick from its first hit to its removal: looks, score, target count, elevator pieces,
 * lightning and the ball's return once no target is left. Hits are mostly direct calls to
 * TakeDamage, whose argument marks a lightning hit. Results are read from the brick, from the
 * BricksManager_2 and from a DataManager, which must exist before the hits they record.
 * Brick.OnBrickDestruction is static, so tests that listen to it unsubscribe in a finally block,
 * or their handlers would outlive them.
 */
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.playfield;

public class BrickTests
{
    /// <summary>
    /// The look after some hits: "3", "2", "1" for that wear look alone, "none" for no look at all, "dead" for the
    /// destruction effect.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, "dead")]
    [InlineData(2, 1, false, "1")]
    [InlineData(3, 1, false, "2")]
    [InlineData(3, 2, false, "1")]
    [InlineData(3, 3, false, "dead")]
    [InlineData(5, 1, false, "none")]
    [InlineData(5, 2, false, "3")]
    [InlineData(3, 1, true, "dead")]
    public void Hits_wear_a_brick_down_by_its_hit_points(int hitpoints, int hits, bool lightning, string look)
    {
        using var world = new PlayfieldWorld();
        var targets = world.AddTargets(4, 4);
        var brick = world.AddBrick(new Vector2(1f, 2f), hitpoints);
        var destroyed = 0;
        // The event is shared by all bricks, so the handler counts only the one under test.
        void Count(Brick b) { if (b == brick) destroyed++; }
        Brick.OnBrickDestruction += Count;
        try
        {
            // No frame runs between the hits and the checks, so looks, collider, event and target
            // count all have to change within the call.
            for (var i = 0; i < hits; i++) brick.TakeDamage(lightning);
        }
        finally
        {
            Brick.OnBrickDestruction -= Count;
        }

        var dead = look == "dead";
        // The look follows the hit points left: 5 - 1 = 4 has none, 5 - 2 = 3 shows bloque_3, and
        // 3 - 1 = 2 shows bloque_2.
        Assert.Equal(look == "3", brick.bloque_3!.ActiveSelf);
        Assert.Equal(look == "2", brick.bloque_2!.ActiveSelf);
        Assert.Equal(look == "1", brick.bloque_1!.ActiveSelf);
        Assert.Equal(dead, brick.DeathEffect!.ActiveSelf);
        // A lightning hit takes all the points at once, so 3 points and one such hit leave 0 and
        // not 2.
        Assert.Equal(dead ? 0 : hitpoints - hits, brick.Hitpoints);
        Assert.Equal(dead ? 1 : 0, destroyed);
        Assert.Equal(dead ? 3 : 4, targets.EnemigosRestantes);
        Assert.Equal(!dead, brick.boxCollider!.Enabled);
    }

    [Theory]
    [InlineData(3, 1, false, 10)]
    [InlineData(3, 2, false, 20)]
    [InlineData(3, 3, false, 55)]
    [InlineData(3, 1, true, 35)]
    [InlineData(1, 1, false, 35)]
    public void Every_hit_scores_10_and_breaking_the_brick_25_more(int hitpoints, int hits, bool lightning, int score)
    {
        using var world = new PlayfieldWorld();
        world.AddTargets(4, 4);
        var profile = world.Engine.CreateObject("DataManager").Add(new DataManager());
        // Lets the DataManager start before anything is scored.
        world.Frames(1);
        var brick = world.AddBrick(new Vector2(1f, 2f), hitpoints);
        for (var i = 0; i < hits; i++) brick.TakeDamage(lightning);
        // Three plain hits on 3 points give 10 + 10 + 10 + 25 = 55. One lightning hit breaks the
        // same brick for 10 + 25 = 35.
        Assert.Equal(score, profile.puntuacionJugador);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(1)]
    public void A_laser_shot_breaks_an_elevator_piece_and_counts_it_down_once(int hitpoints)
    {
        using var world = new PlayfieldWorld();
        var targets = world.AddTargets(2, 2);
        var profile = world.Engine.CreateObject("DataManager").Add(new DataManager());
        world.Frames(1);
        var piece = world.AddBrick(new Vector2(1f, 2f), hitpoints);
        piece.ascensor = true;

        // The shot empties the piece and then its hit lands; later shots meet a broken piece.
        for (var shot = 0; shot < 3; shot++)
        {
            // The piece has to break although TakeDamage finds it at zero already, so being broken
            // cannot be judged from the hit points alone.
            piece.Hitpoints = 0;
            piece.TakeDamage(false);
        }

        Assert.Equal(1, targets.EnemigosRestantes);
        // Only the first of the three shots pays, and the points the piece started with make no
        // difference.
        Assert.Equal(10 + 25, profile.puntuacionJugador);
        Assert.Equal(0, piece.Hitpoints);
    }

    [Fact]
    public void An_elevator_piece_scores_only_its_last_two_hits_and_counts_and_reports_itself_once()
    {
        using var world = new PlayfieldWorld();
        var targets = world.AddTargets(4, 4);
        var profile = world.Engine.CreateObject("DataManager").Add(new DataManager());
        world.Frames(1);
        var piece = world.AddBrick(new Vector2(1f, 2f), 3);
        piece.ascensor = true;
        piece.piezaDelAscensorSeCae = true;
        piece.tiempoDesprender = 0.2f;
        piece.tiempoDestruirObjeto = 0.5f;
        var reports = 0;
        void Count(Brick b) { if (b == piece) reports++; }
        Brick.OnBrickDestruction += Count;
        try
        {
            // The third hit breaks it: 10 for the hit, 25 for the break.
            int[] scores = [0, 10, 45, 45, 45];
            // The total goes 0, 10, then 10 + 10 + 25 = 45; the fourth and fifth hits land on a
            // broken piece and add nothing.
            for (var hit = 0; hit < scores.Length; hit++)
            {
                // The first hit is a lightning one, yet the piece still takes three: lightning
                // does not break an elevator piece at once.
                piece.TakeDamage(hit == 0);
                Assert.Equal(scores[hit], profile.puntuacionJugador);
            }
        }
        finally
        {
            Brick.OnBrickDestruction -= Count;
        }
        Assert.Equal(1, reports);
        Assert.Equal(3, targets.EnemigosRestantes);
        Assert.Equal(0, piece.Hitpoints);
        // Unlike an ordinary brick, the piece ends with two wear looks showing together.
        Assert.True(piece.bloque_1!.ActiveSelf && piece.bloque_2!.ActiveSelf && !piece.bloque_3!.ActiveSelf);

        // 0.3 seconds is past tiempoDesprender, 0.2, so the piece has come loose, without its tag
        // and with a gravity scale of its own. At 0.8 it is past 0.2 + 0.5 = 0.7 and has to be
        // gone.
        world.Seconds(0.3);
        Assert.Equal("Untagged", piece.Tag);
        Assert.Equal(-10f, piece.GetComponent<PhysicsBody>()!.GravityScale);
        world.Seconds(0.5);
        Assert.True(piece.IsDestroyed);
    }

    [Fact]
    public void A_destroyed_brick_counts_down_once_and_is_gone_a_second_later()
    {
        using var world = new PlayfieldWorld();
        var targets = world.AddTargets(4, 4);
        var brick = world.AddBrick(new Vector2(1f, 2f), 1);
        brick.TakeDamage(false);
        // This second hit reaches a brick that is broken but not yet removed; it must not lower
        // the target count again.
        brick.TakeDamage(true);
        Assert.Equal(3, targets.EnemigosRestantes);
        Assert.False(brick.vivo);

        // Checks at 0.9 and 1.1 seconds bracket the removal, and the destruction effect has to
        // stay visible until then.
        world.Seconds(0.9);
        Assert.False(brick.IsDestroyed);
        Assert.True(brick.DeathEffect!.ActiveSelf);
        world.Seconds(0.2);
        Assert.True(brick.IsDestroyed);
    }

    [Fact]
    public void A_ball_bounces_off_a_brick_and_costs_it_one_hit()
    {
        using var world = new PlayfieldWorld();
        world.AddTargets(4, 4);
        world.LaunchByItself();
        var solid = world.AddBrick(new Vector2(-1f, 2f), 3);
        // From 0.8 below the brick's centre at a speed of 6, the ball arrives in little more than
        // a tenth of a second.
        var body = world.Drop(world.FirstBall, new Vector2(-1f, 1.2f), new Vector2(0, 6));
        Assert.True(world.Runner.RunUntil(() => solid.Hitpoints < 3, 0.5), "the ball never hit the brick");
        // Two more frames would bring out a second hit from the same contact.
        world.Frames(2);
        Assert.Equal(2, solid.Hitpoints);
        Assert.True(body.Velocity.Y < 0, "the ball should bounce off a solid brick");

    }

    [Fact]
    public void Lightning_turns_every_brick_into_a_trigger_and_any_lightning_ball_that_stops_turns_them_back()
    {
        using var world = new PlayfieldWorld();
        world.AddTargets(4, 4);
        world.LaunchByItself();
        // Spawned without lightning, so that the calls below decide when each ball's lightning
        // starts and stops.
        world.BallsManager.SpawnBalls(Vector3.Zero, 1, false);
        var first = world.AddBrick(new Vector2(-1f, 2f), 2);
        var second = world.AddBrick(new Vector2(1f, 2f), 2);
        var broken = world.AddBrick(new Vector2(0f, 3f), 1);

        world.Balls[0].StartLightningBall();
        world.Balls[1].StartLightningBall();
        // The bricks change within the event itself, as no frame runs in between. A trigger does
        // not throw the ball back, so a lightning ball can pass through.
        Assert.True(first.boxCollider!.IsTrigger);
        Assert.True(second.boxCollider!.IsTrigger);

        // Broken while lightning is on, this brick is a trigger and keeps that state, because it
        // no longer follows the events.
        broken.TakeDamage(true);
        // One ball's lightning ends while the other's still runs: the bricks are solid again for both.
        world.Balls[0].StopLightningBall();
        Assert.False(first.boxCollider.IsTrigger);
        Assert.False(second.boxCollider.IsTrigger);
        Assert.True(broken.boxCollider!.IsTrigger, "a broken brick ignores the lightning events");

        world.Balls[0].StartLightningBall();
        Assert.True(first.boxCollider.IsTrigger);
        world.Balls[0].StopLightningBall();
        world.Balls[1].StopLightningBall();
        Assert.False(first.boxCollider.IsTrigger);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Destroying_the_last_target_puts_the_ball_back_on_the_paddle(int targetsLeft, bool cleared)
    {
        using var world = new PlayfieldWorld();
        world.AddTargets(targetsLeft, 2);
        world.LaunchByItself();
        world.Frames(3);
        var launched = world.FirstBall;
        world.AddBrick(new Vector2(1f, 2f), 1).TakeDamage(false);

        Assert.Equal(!cleared, world.Game.IsGameStarted);
        Assert.Single(world.Balls);
        // There is one ball in both cases, but clearing the last target replaces the launched one
        // with a new object, so a reference kept from before no longer names the ball in play.
        Assert.Equal(!cleared, world.FirstBall == launched);
        if (!cleared) return;
        var waiting = world.FirstBall;
        // Kinematic, centred and above the paddle, the new ball waits there for the next launch.
        Assert.True(waiting.GetComponent<PhysicsBody>()!.IsKinematic);
        Assert.Equal(0f, waiting.Transform.Position.X, 3);
        Assert.True(waiting.Transform.Position.Y > PlayfieldWorld.PaddleY);
    }
}
