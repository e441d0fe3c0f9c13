/*
 * Checks the timing of the laser cannons and the scripts that hide, show and switch them off.
 * CannonRunning gives the tests of the rhythm a cannon without a manager, whose cycle starts
 * straight away; the others add a gestorLaser first, which hides its cannons until
 * ActivarCanonLaser is called. Results are read from the active state of the scene objects,
 * through EndsShown and BeamOn. gestorLaser and canonDesactivado each publish an Instance, and the
 * last tests check what happens when a second one appears.
 */
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.playfield;

/// <summary>The laser cannons: the beam's rhythm, and the manager that hides and shows them.</summary>
public class LaserCannonTests
{
    /// <summary>A cannon showing from the start; returns the game time its cycle began.</summary>
    static double CannonRunning(PlayfieldWorld world, out SceneObject cannon, bool second = false)
    {
        // Parking the ball comes first because it starts the sound recording, which must be on
        // before the cannon can sound. The cannon's first frame then runs before the time is
        // taken.
        world.ParkBall();
        cannon = world.AddCannon(second);
        world.Frames(1);
        return world.Engine.Time.Time;
    }

    static bool EndsShown(SceneObject cannon)
    {
        var left = cannon.Part(HazardField.LeftEnd).ActiveSelf;
        // The two flashes must agree, so one value can stand for both; a cannon showing only one
        // end fails here.
        Assert.Equal(left, cannon.Part(HazardField.RightEnd).ActiveSelf);
        return left;
    }

    static bool BeamOn(SceneObject cannon) => cannon.Part(HazardField.Beam).ActiveSelf;

    /// <summary>
    /// One cycle lasts 11.5 s: dark until 3 s, flashes and beam until 4.5 s, beam alone until 7 s,
    /// flashes alone until 8.5 s, then dark. The rows sit 0.05 s either side of a change. The last
    /// two fall in the second cycle: 14.55 - 11.5 = 3.05 and 18.55 - 11.5 = 7.05, so they expect
    /// the same as those rows.
    /// </summary>
    [Theory]
    [InlineData(1.0, false, false)]
    [InlineData(2.95, false, false)]
    [InlineData(3.05, true, true)]
    [InlineData(4.45, true, true)]
    [InlineData(4.55, false, true)]
    [InlineData(6.95, false, true)]
    [InlineData(7.05, true, false)]
    [InlineData(8.45, true, false)]
    [InlineData(8.55, false, false)]
    [InlineData(11.45, false, false)]
    [InlineData(14.55, true, true)]
    [InlineData(18.55, true, false)]
    public void The_end_flashes_announce_the_beam_coming_on_and_going_off(double seconds, bool endsShown, bool beamOn)
    {
        using var world = new PlayfieldWorld();
        var began = CannonRunning(world, out var cannon);

        world.RunUntilTime(began + seconds);

        Assert.Equal(endsShown, EndsShown(cannon));
        Assert.Equal(beamOn, BeamOn(cannon));
    }

    [Fact]
    public void The_beam_is_on_for_four_seconds_of_every_eleven_and_a_half_with_its_sound_each_time()
    {
        using var world = new PlayfieldWorld();
        var began = CannonRunning(world, out var cannon);

        var framesOn = 0;
        // The 23 seconds cover two whole cycles. The beam is on from 3 s to 7 s in each, which
        // makes 8 s or 480 frames, with two frames allowed for rounding at the edges.
        while (world.Engine.Time.Time < began + 23)
        {
            world.Runner.Step();
            if (BeamOn(cannon)) framesOn++;
        }

        Assert.InRange(framesOn, 8 * 60 - 2, 8 * 60 + 2);
        Assert.Equal(2, world.Sounded(HazardField.CannonClip));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_cannon_takes_the_parts_under_its_own_path(bool second)
    {
        using var world = new PlayfieldWorld();
        world.ParkBall();
        // Both cannons stand in the scene under one parent with child parts of the same names, so
        // a search by part name alone could pick up the other cannon's beam or flashes.
        var first = world.AddCannon();
        var other = world.AddCannon(second: true);
        world.Frames(1);

        var script = (second ? other : first).GetComponent<canonLaser>()!;
        var own = second ? other : first;
        Assert.Same(own.Part(HazardField.LeftEnd), script.DeathEffectIzq);
        Assert.Same(own.Part(HazardField.RightEnd), script.DeathEffectDch);
        Assert.Same(own.Part(HazardField.Beam), script.laser);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_manager_hides_its_cannons_when_the_level_begins_and_shows_them_when_asked(bool two)
    {
        using var world = new PlayfieldWorld();
        world.ParkBall();
        var manager = world.AddCannonManager(two);
        var first = world.AddCannon();
        var second = world.AddCannon(second: true);
        world.Frames(1);

        Assert.False(first.ActiveSelf);
        // A manager set up for one cannon leaves the second showing; only the setting for two
        // hides both.
        Assert.Equal(!two, second.ActiveSelf);
        Assert.Same(gestorLaser.Instance, manager);

        manager.ActivarCanonLaser();
        world.Frames(1);
        Assert.True(first.ActiveSelf);
        Assert.True(second.ActiveSelf);
    }

    [Fact]
    public void The_starter_shows_the_cannon_after_a_tenth_of_a_second_and_its_cycle_runs_from_then()
    {
        using var world = new PlayfieldWorld();
        world.ParkBall();
        world.AddCannonManager(two: false);
        var cannon = world.AddCannon();
        var starter = world.Engine.CreateObject("activarCanon").Add(new activarCanon());
        var added = world.Engine.Time.Time;

        // The delay is a tenth of a second, checked at 0.09 s and 0.14 s to leave room for whole
        // frames. The starter then disables itself.
        world.RunUntilTime(added + 0.09);
        Assert.False(cannon.ActiveSelf);
        world.RunUntilTime(added + 0.14);
        Assert.True(cannon.ActiveSelf);
        Assert.False(starter.Enabled);

        var shown = world.Engine.Time.Time;
        // Hidden time does not count towards the cycle: the beam comes on about three seconds
        // after the cannon was shown, not after it was added.
        world.RunUntilTime(shown + 2.9);
        Assert.False(BeamOn(cannon));
        world.RunUntilTime(shown + 3.1);
        Assert.True(BeamOn(cannon));
        Assert.True(EndsShown(cannon));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cannons_go_when_the_level_is_cleared(bool two)
    {
        using var world = new PlayfieldWorld();
        world.ParkBall();
        var targets = world.AddTargets(5, 5);
        var manager = world.AddCannonManager(two);
        var first = world.AddCannon();
        var second = world.AddCannon(second: true);
        world.Frames(1);
        manager.ActivarCanonLaser();
        world.Seconds(1);
        Assert.True(first.ActiveSelf);

        targets.EnemigosRestantes = 0;
        world.Frames(1);

        Assert.False(first.ActiveSelf);
        Assert.Equal(!two, second.ActiveSelf);
        // Once the level is cleared, asking the manager to show its cannons has no effect.
        manager.ActivarCanonLaser();
        world.Frames(1);
        Assert.False(first.ActiveSelf);
    }

    [Fact]
    public void A_second_manager_removes_itself_and_leaves_the_cannons_alone()
    {
        using var world = new PlayfieldWorld();
        world.ParkBall();
        var manager = world.AddCannonManager(two: false);
        var cannon = world.AddCannon();
        world.Frames(1);
        // The cannon is shown before the second manager arrives. If the newcomer did its usual
        // hiding before removing itself, the last check would find the cannon hidden.
        manager.ActivarCanonLaser();

        var late = world.AddCannonManager(two: false);
        world.Frames(2);

        Assert.True(late.SceneObject.IsDestroyed);
        Assert.Same(manager, gestorLaser.Instance);
        Assert.True(cannon.ActiveSelf);
    }

    [Fact]
    public void The_first_cannon_switch_registers_and_a_later_one_is_kept_across_loads_unregistered()
    {
        using var world = new PlayfieldWorld();
        world.ParkBall();
        var cannon = world.AddCannon();
        var first = world.Engine.CreateObject("canonDesactivado").Add(new canonDesactivado { miCanon = cannon });
        var later = world.Engine.CreateObject("canonDesactivado2").Add(new canonDesactivado());
        world.Frames(1);

        Assert.Same(first, canonDesactivado.Instance);
        Assert.Same(world.Engine.Scenes.ActiveScene, first.SceneObject.Scene);
        // The later switch is not destroyed, unlike a second gestorLaser: it moves to the scene
        // kept across loads, while Instance still points to the first.
        Assert.Same(world.Engine.Scenes.KeptScene, later.SceneObject.Scene);

        canonDesactivado.Instance!.DesactivarCanon();
        Assert.False(cannon.ActiveSelf);
    }
}
