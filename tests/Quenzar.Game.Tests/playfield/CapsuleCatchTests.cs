/*
 * Drops each kind of capsule onto the paddle of a simulated playfield and checks what changes:
 * score and coins, paddle width, number and kind of balls, bounce flags or the caption shown. Most
 * tests prepare a world, call Catch, which returns once the capsule is gone, and then read the
 * state. Starting flags and velocities are set to differ from the expected result, so that a
 * capsule without effect fails the test. Effects that take time, such as the width change and the
 * caption, need further frames after the catch.
 */
using Quenzar.Platform.Device;
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.playfield;

/// <summary>Capsules falling onto the paddle and applying their effect, or falling past it and going without one.</summary>
public class CapsuleCatchTests
{
    /// <summary>Just above the paddle's centre, so the capsule lands on it within a fraction of a second.</summary>
    static readonly Vector2 AbovePaddle = new(0f, PlayfieldWorld.PaddleY + 0.8f);

    /// <summary>
    /// Returns a world whose ball is already in play, three frames after the launch. The caller
    /// owns it and must dispose it.
    /// </summary>
    static PlayfieldWorld Launched()
    {
        var world = new PlayfieldWorld();
        world.LaunchByItself();
        world.Frames(3);
        return world;
    }

    /// <summary>
    /// Waits only until the capsule is destroyed, which a capsule lost past the paddle would
    /// satisfy too. It is the drop point over the paddle's centre that makes this a catch, so the
    /// paddle must not have moved away.
    /// </summary>
    static void Catch(PlayfieldWorld world, Collectable capsule)
    {
        world.DropCapsule(capsule, AbovePaddle);
        world.RunUntilGone(capsule);
    }

    public enum Kind { Mas50, Mas100, Mas250, Mas500, Menos1000, Menos5000, Coin }

    /// <summary>
    /// The discard arm makes the coin, so a new Kind without its own arm would silently be tested
    /// as a coin.
    /// </summary>
    static Collectable Make(Kind kind) => kind switch
    {
        Kind.Mas50 => new capsula_mas_50(),
        Kind.Mas100 => new capsula_mas_100(),
        Kind.Mas250 => new capsula_mas_250(),
        Kind.Mas500 => new capsula_mas_500(),
        Kind.Menos1000 => new capsula_menos_1000(),
        Kind.Menos5000 => new capsula_menos_5000(),
        _ => new moneda(),
    };

    /// <summary>
    /// Every case starts with 4 coins, and only the coin capsule makes them 5. Taking 5000 from
    /// 3000 would give -2000, so the expected score there is 0.
    /// </summary>
    [Theory]
    [InlineData(Kind.Mas50, 3000, 3050, 4)]
    [InlineData(Kind.Mas100, 3000, 3100, 4)]
    [InlineData(Kind.Mas250, 3000, 3250, 4)]
    [InlineData(Kind.Mas500, 0, 500, 4)]
    [InlineData(Kind.Menos1000, 3000, 2000, 4)]
    [InlineData(Kind.Menos5000, 3000, 0, 4)]
    [InlineData(Kind.Coin, 3000, 3000, 5)]
    public void Score_and_coin_capsules_pay_into_the_profile_and_never_leave_the_score_below_none(
        Kind kind, int score, int scoreAfter, int coinsAfter)
    {
        using var world = new PlayfieldWorld();
        var profile = world.AddProfile(score, coins: 4);
        Catch(world, Make(kind));
        Assert.Equal(scoreAfter, profile.puntuacionJugador);
        Assert.Equal(coinsAfter, profile.monedas);
    }

    [Fact]
    public void A_capsule_that_falls_past_the_paddle_goes_at_the_death_wall_with_no_effect()
    {
        using var world = new PlayfieldWorld();
        var profile = world.AddProfile(score: 100);
        // At x = 2 the capsule falls beside the paddle, from the same height as the caught ones.
        var capsule = world.DropCapsule(new capsula_mas_500(), new Vector2(2f, PlayfieldWorld.PaddleY + 0.8f));
        world.RunUntilGone(capsule);
        Assert.Equal(100, profile.puntuacionJugador);
        // Separates a loss at the wall from a capsule removed at paddle height: it has to be more
        // than 0.8 below the paddle when it goes.
        Assert.True(capsule.Transform.Position.Y < PlayfieldWorld.PaddleY - 0.8f, "the capsule went before it reached the death wall");
    }

    [Fact]
    public void The_width_capsule_grows_the_paddle_and_one_caught_while_it_changes_does_nothing()
    {
        // The second capsule asks for a width of 1, so a final width of 2.5 shows that only the
        // first one counted. Had the second been applied, the paddle would have ended narrower.
        using var world = new PlayfieldWorld();
        var first = world.DropCapsule(new ExtendOrShrink(), AbovePaddle);
        // Just behind the first, so it lands while the paddle is still growing.
        var second = world.DropCapsule(new ExtendOrShrink { NewWidth = 1f }, AbovePaddle + new Vector2(0f, 0.15f));
        world.RunUntilGone(first);
        Assert.True(world.Paddle.PaddleIsTransforming);
        world.RunUntilGone(second);
        Assert.True(world.Paddle.PaddleIsTransforming);
        Assert.True(world.Runner.RunUntil(() => !world.Paddle.PaddleIsTransforming, 2));
        Assert.Equal(2.5f, world.Paddle.sr!.Size.X, 1);
    }

    [Fact]
    public void A_shrinking_capsule_narrows_the_paddle()
    {
        using var world = new PlayfieldWorld();
        Catch(world, new ExtendOrShrink { NewWidth = 1.2f });
        // The width changes over several frames, so it is read only once the transformation has
        // ended, with two seconds as the limit. The comparison rounds to one decimal.
        Assert.True(world.Runner.RunUntil(() => !world.Paddle.PaddleIsTransforming, 2));
        Assert.Equal(1.2f, world.Paddle.sr!.Size.X, 1);
    }

    /// <summary>
    /// Each ball stays and gains two, so the count triples: 1 becomes 3, and 3 become 3 + 3 × 2 =
    /// 9.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 9)]
    public void The_multi_ball_capsule_gives_every_ball_two_more_and_turns_the_bounce_normal(int balls, int after)
    {
        using var world = Launched();
        if (balls > 1) world.BallsManager.SpawnBalls(new Vector3(0f, 2f, 0f), balls - 1, false);
        // Puts the paddle in the state of a fast bounce, so the last two assertions can only pass
        // if the capsule resets it.
        world.Paddle.noCapsula = false;
        world.Paddle.capsula_rapida = true;
        Catch(world, new MultiBall());
        Assert.Equal(after, world.Balls.Count);
        Assert.True(world.Paddle.noCapsula);
        Assert.False(world.Paddle.capsula_rapida);
    }

    [Fact]
    public void The_multi_ball_capsule_spawns_lightning_balls_at_a_lightning_ball()
    {
        using var world = Launched();
        // One lightning ball and one plain ball gain two each, making 6. The new balls take the
        // kind of the ball they appear at, so 3 are lightning: the first one and its two.
        world.FirstBall.StartLightningBall();
        world.BallsManager.SpawnBalls(new Vector3(1f, 2f, 0f), 1, false);
        var lightning = world.FirstBall;
        Catch(world, new MultiBall());
        Assert.Equal(6, world.Balls.Count);
        var lightningBalls = 0;
        foreach (var ball in world.Balls) if (ball.isLightningBall) lightningBalls++;
        Assert.Equal(3, lightningBalls);
        Assert.True(lightning.isLightningBall);
    }

    [Fact]
    public void The_lightning_capsule_turns_every_ball_into_a_lightning_ball()
    {
        using var world = Launched();
        // A second ball is needed to show that the effect reaches more than the first one.
        world.BallsManager.SpawnBalls(new Vector3(1f, 2f, 0f), 1, false);
        Catch(world, new LightningBall());
        Assert.All(world.Balls, ball => Assert.True(ball.isLightningBall));
    }

    [Fact]
    public void The_lightning_capsule_lets_a_held_ball_go_at_once_as_a_lightning_ball_and_ends_the_magnet()
    {
        using var world = Launched();
        // The magnet is switched on through its flags instead of by a capsule, so this test
        // depends on the lightning capsule alone. BounceOnPaddleHeld then returns only once the
        // ball is kinematic, that is, held.
        world.Paddle.noCapsula = false;
        world.Paddle.capsula_iman = true;
        var ball = world.FirstBall;
        var body = world.BounceOnPaddleHeld(ball, 0.5f);

        Catch(world, new LightningBall());
        Assert.False(body.IsKinematic);
        Assert.Null(ball.Transform.Parent);
        Assert.True(ball.isLightningBall);
        Assert.False(world.Paddle.capsula_iman);
        Assert.True(world.Paddle.noCapsula);
        world.Frames(2);
        // Caught over the paddle's centre, the ball held right of it goes off to the right and up.
        Assert.True(body.Velocity.X > 0f);
        Assert.True(body.Velocity.Y > 0f);
    }

    [Fact]
    public void The_magnet_capsule_makes_the_paddle_hold_the_next_ball_and_shows_its_breaker_zone()
    {
        // The zone is created while the world is being set up, so the paddle already refers to it,
        // and has it hidden, before the capsule falls.
        using var world = new PlayfieldWorld(configure: w =>
        {
            var zone = w.Engine.CreateObject("rompeCapsulas_iman");
            zone.Add(new BoxCollider { Size = new Vector2(2f, 0.5f), IsTrigger = true });
            zone.Add(new rompeCapsulas_iman());
        });
        world.LaunchByItself();
        world.Frames(3);
        var zone = world.Paddle.rompeCapsulas_iman!;
        Assert.False(zone.ActiveSelf);

        Catch(world, new Capsula_Iman());
        Assert.True(world.Paddle.capsula_iman);
        Assert.False(world.Paddle.noCapsula);
        Assert.True(zone.ActiveSelf);
        // The flags alone would not prove the magnet works, so a ball is dropped to see that the
        // paddle really stops it.
        var body = world.BounceOnPaddleHeld(world.FirstBall, 0.3f);
        Assert.True(body.IsKinematic);
    }

    [Theory]
    [InlineData(true, PlayfieldWorld.SlowForce)]
    [InlineData(false, PlayfieldWorld.FastForce)]
    public void The_slow_and_fast_capsules_set_the_bounce_and_send_every_ball_straight_up(bool slow, float force)
    {
        using var world = Launched();
        // The ball starts with a sideways and downward velocity, so ending with no X and a
        // positive Y must come from the capsule.
        world.Drop(world.FirstBall, new Vector2(-1f, 1f), new Vector2(3f, -2f));
        Catch(world, slow ? new CapsulaLenta() : new CapsulaRapida());
        Assert.False(world.Paddle.noCapsula);
        Assert.Equal(slow, world.Paddle.capsula_lenta);
        Assert.Equal(!slow, world.Paddle.capsula_rapida);
        Assert.False(world.Paddle.capsula_iman);
        Assert.Equal(force, world.BallsManager.velocidadActual);
        // The new velocity is read after one more frame, not straight after the catch.
        world.Frames(1);
        var velocity = world.FirstBall.GetComponent<PhysicsBody>()!.Velocity;
        Assert.Equal(0f, velocity.X, 3);
        Assert.True(velocity.Y > 0f);
    }

    /// <summary>
    /// The first value is a key that the test below turns into a capsule. Score captions are plain
    /// numbers and read the same in either language listed for them, while the named effects are
    /// translated.
    /// </summary>
    public static TheoryData<string, DeviceLanguage, string> Captions => new()
    {
        { "multiball", DeviceLanguage.English, "MULTIBALL" },
        { "multiball", DeviceLanguage.Spanish, "MULTIBOLA" },
        { "red lasers", DeviceLanguage.English, "RED LASERS" },
        { "shrink", DeviceLanguage.German, "KURZER SCHLÄGER" },
        { "-1000", DeviceLanguage.English, "-1000" },
        { "+500", DeviceLanguage.Japanese, "+500" },
    };

    [Theory]
    [MemberData(nameof(Captions))]
    public void A_caught_capsule_says_what_it_did_in_a_caption_that_rises_and_goes(string capsule, DeviceLanguage language, string caption)
    {
        using var world = new PlayfieldWorld(language);
        world.LaunchByItself();
        world.Frames(3);
        // Keys without an arm of their own, here "+500", fall through to the 500 point capsule.
        Catch(world, capsule switch
        {
            "multiball" => new MultiBall(),
            "red lasers" => new ShootingPaddleRojo(),
            "shrink" => new ExtendOrShrink { NewWidth = 1.5f },
            "-1000" => new capsula_menos_1000(),
            _ => new capsula_mas_500(),
        });
        world.Frames(1);
        var shown = world.Engine.Find("capsuleCaption/texto")?.GetComponent<Platform.UI.TextLabel>();
        Assert.NotNull(shown);
        Assert.Equal(caption, shown.Text);
        var rect = shown.SceneObject.GetComponent<Platform.UI.UiRect>()!;
        var y = rect.Position.Y;
        // Half a second in, the caption must still exist and be higher. After one more second,
        // about 1.5 in total, it must have been removed.
        world.Seconds(0.5);
        Assert.True(rect.Position.Y > y, "the caption rises");
        world.Seconds(1);
        Assert.Null(world.Engine.Find("capsuleCaption"));
    }
}
