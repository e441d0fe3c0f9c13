/*
 * Checks the paddle's lasers from the caught capsule to the spent shot. Catch drops a capsule and
 * runs the world until it is gone, which starts the lasers for about ten seconds; tests that care
 * only about the shots call StartShooting directly. While one colour runs, a lock refuses the
 * other, and AssertOff describes the state to which the paddle must return. Shots are kept and
 * fired again, so volleys are counted with ShotCounter, which looks after each frame, and not by
 * the number of shot objects.
 */
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.playfield;

/// <summary>The paddle's green and red lasers: their capsules, volleys, colour lock, skins and shots.</summary>
public class LaserTests
{
    static readonly Vector2 AbovePaddle = new(0f, PlayfieldWorld.PaddleY + 0.8f);

    /// <summary>
    /// The caller owns the world returned here and disposes of it with using.
    /// </summary>
    static PlayfieldWorld Armed()
    {
        var world = new PlayfieldWorld();
        world.Frames(2);
        return world;
    }

    /// <summary>
    /// Game time passes while the capsule falls, so callers that measure the ten seconds take their
    /// start after this returns.
    /// </summary>
    static void Catch(PlayfieldWorld world, bool red)
    {
        Collectable capsule = red ? new ShootingPaddleRojo() : new ShootingPaddle();
        world.DropCapsule(capsule, AbovePaddle, "ShootingPaddle");
        world.RunUntilGone(capsule);
    }

    static string Tag(bool red) => red ? LaserField.RedTag : LaserField.GreenTag;

    [Theory]
    [InlineData(false, "paddle_verde")]
    [InlineData(true, "paddle_rojo")]
    public void A_laser_capsule_fires_a_volley_every_half_second_for_ten_seconds(bool red, string skin)
    {
        using var world = Armed();
        // The flags are set so that the catch has something to change: noCapsula must turn true
        // and capsula_lenta false, while capsula_iman must survive.
        world.Paddle.noCapsula = false;
        world.Paddle.capsula_lenta = true;
        world.Paddle.capsula_iman = true;
        Catch(world, red);
        var start = world.Engine.Time.Time;
        var counter = new LaserField.ShotCounter(world, Tag(red));

        Assert.True(world.Paddle.PaddleIsShooting);
        Assert.Equal(skin, world.SkinName());
        Assert.True(world.Paddle.noCapsula);
        Assert.False(world.Paddle.capsula_lenta);
        Assert.True(world.Paddle.capsula_iman);
        // The lock works crosswise: running red blocks the green capsule, and running green blocks
        // the red one.
        Assert.Equal(red, world.Paddle.noPuedeCapsulaVerde);
        Assert.Equal(!red, world.Paddle.noPuedeCapsulaRoja);

        counter.RunUntil(start + 9.9);
        Assert.True(world.Paddle.PaddleIsShooting);
        Assert.Equal(skin, world.SkinName());

        counter.RunUntil(start + 10.2);
        var shots = counter.Fired;
        AssertVolleysOverTenSeconds(shots);
        Assert.Empty(world.Shots(Tag(!red)));
        AssertOff(world);

        // A further second would hold about two more volleys, so an unchanged count shows that the
        // firing has really ended.
        counter.RunSeconds(1);
        Assert.Equal(shots, counter.Fired);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_capsule_of_the_other_colour_is_refused_and_the_running_lasers_go_on(bool red)
    {
        using var world = Armed();
        Catch(world, red);
        var skin = world.SkinName();
        world.Seconds(1);
        var counter = new LaserField.ShotCounter(world, Tag(red));
        // The counter starts with the shots already in flight, so this baseline may be above zero
        // and only growth beyond it proves new firing.
        var before = counter.Fired;

        Catch(world, !red);
        counter.RunSeconds(1);

        Assert.Empty(world.Shots(Tag(!red)));
        Assert.True(counter.Fired > before);
        Assert.Equal(skin, world.SkinName());
        Assert.True(world.Paddle.PaddleIsShooting);
    }

    [Fact]
    public void A_second_capsule_of_the_same_colour_does_not_renew_the_ten_seconds()
    {
        using var world = Armed();
        Catch(world, red: false);
        var start = world.Engine.Time.Time;
        var counter = new LaserField.ShotCounter(world, LaserField.GreenTag);
        counter.RunUntil(start + 5);
        // Caught halfway, this capsule would keep the lasers on until about 15 s if it renewed
        // them. The volley count and the off state at 10.2 s rule that out.
        Catch(world, red: false);

        counter.RunUntil(start + 10.2);

        AssertVolleysOverTenSeconds(counter.Fired);
        AssertOff(world);
    }

    [Fact]
    public void Shots_leave_both_ends_of_the_paddle_and_fly_up()
    {
        using var world = Armed();

        // No frame runs between firing and reading, so the shots are still exactly where they left
        // the paddle.
        world.Paddle.StartShooting();

        var shots = world.Shots(LaserField.GreenTag);
        Assert.Equal(2, shots.Count);
        var xs = new[] { shots[0].Transform.Position.X, shots[1].Transform.Position.X };
        // Sorting puts the left shot first whatever the order of the scene's roots. The ends are
        // not mirror images: -0.9 on the left and 0.847 on the right.
        Array.Sort(xs);
        Assert.Equal(-0.9f, xs[0], 0.001f);
        Assert.Equal(0.847f, xs[1], 0.001f);
        Assert.All(shots, s => Assert.Equal(-3.6f, s.Transform.Position.Y, 0.001f));
        Assert.True(world.Paddle.leftMuzzle!.ActiveSelf);
        Assert.True(world.Paddle.rightMuzzle!.ActiveSelf);
        Assert.False(world.Paddle.leftMuzzle_rojo!.ActiveSelf);

        world.Frames(10);
        Assert.All(shots, s => Assert.True(s.Transform.Position.Y > -3.4f));
    }

    [Fact]
    public void A_shot_breaks_the_brick_it_meets_shows_the_impact_and_flies_on()
    {
        using var world = new PlayfieldWorld();
        world.Frames(2);
        // The brick stands straight above the left muzzle, at the same x of -0.9 and 1.6 units
        // higher than the shot's start at -3.6.
        var brick = world.AddBrick(new Vector2(-0.9f, -2f), hitpoints: 1);
        world.Frames(1);

        world.Paddle.StartShooting();
        var shots = world.Shots(LaserField.GreenTag);
        // The limit of 0.5 s matches the gap between volleys, so the hit has to come from the
        // first one.
        Assert.True(world.Runner.RunUntil(() => brick.Hitpoints == 0, 0.5), "the first volley never hit the brick");

        Assert.Contains(world.Engine.Scenes.ActiveScene.Roots, r => r.Name == "impactoVerde(Clone)");
        world.Frames(10);
        Assert.All(shots, s => Assert.True(s.SceneObject.ActiveSelf));
        Assert.True(shots[0].Transform.Position.Y > -2f || shots[1].Transform.Position.Y > -2f, "the shot stopped at the brick");
        Assert.True(world.Runner.RunUntil(() => brick.SceneObject.IsDestroyed, 2), "the broken brick stayed");
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void A_shot_breaks_a_brick_of_several_hits_outright_whichever_of_the_two_takes_the_meeting_first(int hitpoints)
    {
        using var world = new PlayfieldWorld();
        world.Frames(2);
        var brick = world.AddBrick(new Vector2(-0.9f, -2f), hitpoints);
        world.Frames(1);

        world.Paddle.StartShooting();
        // Any count at or below zero is accepted, so the test does not depend on how far the hit
        // lowers it. The brick must then stop being vivo within 0.1 s, and its object may take up
        // to 2 s to go.
        Assert.True(world.Runner.RunUntil(() => brick.Hitpoints <= 0, 0.5), "the first volley never hit the brick");
        Assert.True(world.Runner.RunUntil(() => !brick.vivo, 0.1), $"the brick stood on at {brick.Hitpoints} hit points");
        Assert.True(world.Runner.RunUntil(() => brick.SceneObject.IsDestroyed, 2), "the broken brick stayed");
    }

    [Fact]
    public void A_shot_reaching_a_death_wall_leaves_play_and_goes_after_its_delay_to_be_fired_again()
    {
        using var world = Armed();
        var wall = world.Engine.CreateObject("DeathWallTop");
        wall.Tag = "DeathWall";
        // The wall lies 0.6 above the muzzles and is 8 wide, so it spans the paths of both shots
        // and is met early in their flight.
        wall.Position = new Vector3(0, -3f, 0);
        wall.Add(new BoxCollider { Size = new Vector2(8f, 0.3f), IsTrigger = true });
        wall.Add(new DeathWall());
        world.Frames(1);

        world.Paddle.StartShooting();
        var shot = world.Shots(LaserField.GreenTag)[0];
        var collider = shot.GetComponent<BoxCollider>()!;
        // The collider going off is the first sign that the wall took the shot. The graphics must
        // be hidden by then too, while the object itself waits out tiempoDestruccion.
        Assert.True(world.Runner.RunUntil(() => !collider.Enabled, 1), "the shot never reached the wall");

        Assert.False(shot.Graphics!.ActiveSelf);
        Assert.False(shot.Graphics_glow!.ActiveSelf);
        Assert.False(shot.SceneObject.IsDestroyed);
        // Past its delay, and before the next volley half a second after the first.
        world.Seconds(shot.tiempoDestruccion + 0.05);
        // Gone from play, and kept: the next volley fires it again, whole, instead of making a new shot.
        Assert.False(shot.SceneObject.ActiveSelf);
        Assert.False(shot.SceneObject.IsDestroyed);
        Assert.True(world.Runner.RunUntil(() => shot.SceneObject.ActiveSelf, 1), "the kept shot was not fired again");
        // Firing a kept shot must undo what the wall did to it: without its collider it would fly
        // through bricks, and without its graphics it would not be seen.
        Assert.True(collider.Enabled);
        Assert.True(shot.Graphics!.ActiveSelf);
        Assert.True(shot.Graphics_glow!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Losing_the_ball_stops_the_lasers_at_once(bool red)
    {
        using var world = Armed();
        world.LaunchByItself();
        Catch(world, red);
        world.Seconds(1);

        world.LoseBall(world.FirstBall);
        // Shots fired before the loss may still be flying, and the new counter includes them. The
        // two seconds that follow, long enough for about four volleys, must add none.
        var counter = new LaserField.ShotCounter(world, Tag(red));
        var shots = counter.Fired;

        AssertOff(world);
        counter.RunSeconds(2);
        Assert.Equal(shots, counter.Fired);
        // With the lock gone the other colour may fire at once.
        Catch(world, !red);
        Assert.True(world.Paddle.PaddleIsShooting);
    }

    /// <summary>
    /// Two shots a volley, the first at once and then one every 0.5 s: 21 volleys, or 20 when a frame's rounding
    /// pushes each cooldown one frame past the half second.
    /// </summary>
    static void AssertVolleysOverTenSeconds(int shots)
    {
        // An odd number would mean that one end fired without the other. The accepted totals are
        // 40 and 42 shots.
        Assert.Equal(0, shots % 2);
        Assert.InRange(shots / 2, 20, 21);
    }

    /// <summary>
    /// Off means more than not shooting: the blue skin is back, both colour locks are open and the
    /// four muzzle flashes are hidden. A lock left closed would refuse the next capsule of that
    /// colour.
    /// </summary>
    static void AssertOff(PlayfieldWorld world)
    {
        var paddle = world.Paddle;
        Assert.False(paddle.PaddleIsShooting);
        Assert.Equal("paddle_azul", world.SkinName());
        Assert.False(paddle.noPuedeCapsulaVerde);
        Assert.False(paddle.noPuedeCapsulaRoja);
        Assert.False(paddle.leftMuzzle!.ActiveSelf);
        Assert.False(paddle.rightMuzzle!.ActiveSelf);
        Assert.False(paddle.leftMuzzle_rojo!.ActiveSelf);
        Assert.False(paddle.rightMuzzle_rojo!.ActiveSelf);
    }
}
