/*
 * Drops one pickup into a running playfield and checks what the catch does to the score, the skill
 * points, the saved skill, the label and the sounds. World builds the level and its profile, Drop
 * adds a falling pickup to it, and the test then steps the engine until a watched value changes.
 * The profile must hold its numbers before the drop, because the wait compares against the skill
 * it started with. The last tests cover a miss and the timed removal after a catch.
 */
using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.Tests.playfield;

/// <summary>Pickups that pay or charge ten points and a skill point when the paddle catches them.</summary>
public class PlayerPickupTests
{
    /// <summary>
    /// The sound test walks this whole list, so a wrong or additional pickup sound fails as surely
    /// as a missing one.
    /// </summary>
    static readonly string[] PickupClips = { "colectableBueno", "colectableMalo", "sonidoMoneda" };
    static readonly Vector2 AbovePaddle = new(0.5f, PlayfieldWorld.PaddleY + 0.8f);

    /// <summary>A level with the skill label and the pickup sounds, and a profile holding a score and skill points.</summary>
    static PlayfieldWorld World(int score, int skill, out DataManager profile)
    {
        var world = new PlayfieldWorld(configure: w =>
        {
            // The resource key carries the folder path but the clip itself gets the bare name,
            // which is what Sounding compares. The samples are blank because tests look at which
            // clip plays, not at what it sounds like.
            foreach (var name in PickupClips) w.Engine.Resources.Add("audio/efectos/sonidosJuego/" + name, new AudioClip(name, new float[4410]));
            w.AddSkillLabel();
        });
        profile = world.AddProfile(score);
        profile.collectables = skill;
        return world;
    }

    /// <summary>
    /// Builds the object from its parts, with the pickup script added last so its body and collider
    /// are already there. The collider is a trigger, so the paddle detects it without knocking it
    /// away. Returns the script, through which a test can follow the object's position and removal.
    /// </summary>
    static DatosJugadorCollectables Drop(PlayfieldWorld world, DatosJugadorCollectables pickup, Vector2 at)
    {
        var obj = world.Engine.CreateObject("pickup");
        obj.Position = new Vector3(at, 0);
        obj.Add(new PhysicsBody { GravityScale = 1f });
        obj.Add(new BoxCollider { Size = CapsuleField.CapsuleSize, IsTrigger = true });
        return obj.Add(pickup);
    }

    /// <summary>
    /// Takes a change in skill as the sign of a catch. This cannot work for a charge at zero skill,
    /// where the number stays the same.
    /// </summary>
    static void RunUntilCaught(PlayfieldWorld world, DataManager profile, int skillBefore) =>
        Assert.True(world.Runner.RunUntil(() => profile.collectables != skillBefore, 1), "the paddle never caught the pickup");

    static int Sounding(PlayfieldWorld world, string clip)
    {
        var count = 0;
        foreach (var voice in world.Engine.Audio.Voices)
            if (voice.Clip.Name == clip) count++;
        return count;
    }

    // A charging pickup sounds bad whatever its coin flag says.
    [Theory]
    [InlineData(true, true, "sonidoMoneda", 110, 6)]
    [InlineData(true, false, "colectableBueno", 110, 6)]
    [InlineData(false, false, "colectableMalo", 90, 4)]
    [InlineData(false, true, "colectableMalo", 90, 4)]
    public void A_caught_pickup_pays_or_charges_with_its_sound_and_redraws_the_skill_label(
        bool suma, bool moneda, string clip, int scoreAfter, int skillAfter)
    {
        using var world = World(score: 100, skill: 5, out var profile);
        Drop(world, new DatosJugadorCollectables { suma = suma, moneda = moneda }, AbovePaddle);
        RunUntilCaught(world, profile, 5);

        Assert.Equal(scoreAfter, profile.puntuacionJugador);
        Assert.Equal(skillAfter, profile.collectables);
        // The store is read straight after the catch, so the new skill has to be saved as part of
        // it.
        Assert.Equal(skillAfter, world.Engine.Store.GetInt(StoreKeys.Collectables));
        Assert.Equal("Skill: " + skillAfter, world.SkillText().Text);
        foreach (var name in PickupClips) Assert.Equal(name == clip ? 1 : 0, Sounding(world, name));
    }

    [Fact]
    public void A_charging_pickup_takes_nothing_below_none()
    {
        // Ten points off 5 would give -5 and one off 0 would give -1, so both values have to stop
        // at zero.
        using var world = World(score: 5, skill: 0, out var profile);
        Drop(world, new DatosJugadorCollectables(), AbovePaddle);
        // Skill stays at 0 here, so the sound marks the catch instead of RunUntilCaught.
        Assert.True(world.Runner.RunUntil(() => Sounding(world, "colectableMalo") == 1, 1), "the paddle never caught the pickup");
        Assert.Equal(0, profile.puntuacionJugador);
        Assert.Equal(0, profile.collectables);
        Assert.Equal("Skill: 0", world.SkillText().Text);
    }

    [Fact]
    public void A_pickup_that_falls_past_the_paddle_changes_nothing()
    {
        using var world = World(score: 100, skill: 5, out var profile);
        // Same height as the other drops, but x = 2 puts it beyond the paddle's reach.
        var pickup = Drop(world, new DatosJugadorCollectables { suma = true }, new Vector2(2f, PlayfieldWorld.PaddleY + 0.8f));
        Assert.True(world.Runner.RunUntil(() => pickup.Transform.Position.Y < -5.5f, 2), "the pickup never fell past the death wall");
        Assert.Equal(100, profile.puntuacionJugador);
        Assert.Equal(5, profile.collectables);
        Assert.False(pickup.SceneObject.IsDestroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_multiball_pickup_removes_itself_a_tenth_of_a_second_after_the_catch(bool multiball)
    {
        using var world = World(score: 100, skill: 5, out var profile);
        var pickup = Drop(world, new DatosJugadorCollectables { suma = true, multiball_ = multiball }, AbovePaddle);
        RunUntilCaught(world, profile, 5);
        // The two waits bracket the delay: the object still exists 0.05 s after the catch and, for
        // multiball, is gone by 0.15 s. The other pickup outlasts both.
        world.Seconds(0.05);
        Assert.False(pickup.SceneObject.IsDestroyed);
        world.Seconds(0.1);
        Assert.Equal(multiball, pickup.SceneObject.IsDestroyed);
    }
}
