/*
 * Breaks bricks by calling TakeDamage directly and checks what follows: enemies turned active,
 * clips played, a spinner switched on, a roof counter raised. Each test adds a target counter,
 * sets the brick's fields and runs a frame before the first hit, so that the brick starts with
 * those fields in place. Delayed effects are checked both before and after they are due.
 */
using System.Numerics;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.playfield;

/// <summary>What a brick lets loose as it breaks: its hidden enemies, its sounds and a character's voice.</summary>
public class BrickReleaseTests
{
    [Theory]
    [InlineData("two", 2)]
    [InlineData("four", 4)]
    [InlineData("six", 6)]
    [InlineData("twelve", 12)]
    [InlineData("none", 0)]
    public void A_brick_hides_its_enemies_until_it_breaks_and_then_shows_as_many_as_its_kind(string kind, int released)
    {
        using var world = new PlayfieldWorld();
        world.AddTargets(20, 20);
        var brick = world.AddBrick(new Vector2(0f, 2f), 2);
        // At most one flag is set; the kind "none" leaves all four false, and then no enemy is
        // hidden.
        brick.DosEnemies = kind == "two";
        brick.CuatroEnemies = kind == "four";
        brick.SeisEnemies = kind == "six";
        brick.DoceEnemies = kind == "twelve";
        var enemies = new SceneObject[12];
        // All twelve enemies are made and assigned whatever the kind, so a brick that handled more
        // of them than its flag allows would be caught.
        for (var i = 0; i < enemies.Length; i++) enemies[i] = world.Engine.CreateObject("enemigo" + (i + 1));
        (brick.enemigoUno, brick.enemigoDos, brick.enemigoTres, brick.enemigoCuatro, brick.enemigoCinco, brick.enemigoSeis) =
            (enemies[0], enemies[1], enemies[2], enemies[3], enemies[4], enemies[5]);
        (brick.ene7, brick.ene8, brick.ene9, brick.ene10, brick.ene11, brick.ene12) =
            (enemies[6], enemies[7], enemies[8], enemies[9], enemies[10], enemies[11]);
        // The brick hides its enemies during this frame, so the flags and references have to be
        // set before it.
        world.Frames(1);
        // Enemies a brick of fewer does not name keep the state their scene gave them.
        for (var i = 0; i < 12; i++) Assert.Equal(i >= released, enemies[i].ActiveSelf);

        // The brick has 2 hit points: this hit only wears it and must release nothing, and the
        // next one breaks it.
        brick.TakeDamage(false);
        for (var i = 0; i < 12; i++) Assert.Equal(i >= released, enemies[i].ActiveSelf);
        brick.TakeDamage(false);
        for (var i = 0; i < 12; i++) Assert.True(enemies[i].ActiveSelf, $"enemy {i + 1} after the break");
        // The broken brick is removed after about a second, and the enemies it released have to
        // outlast it.
        world.Seconds(1.2);
        Assert.True(brick.IsDestroyed);
        Assert.All(enemies, e => Assert.False(e.IsDestroyed));
    }

    [Theory]
    [InlineData(false, false, null)]
    [InlineData(true, false, "darever")]
    [InlineData(false, true, "corvin")]
    [InlineData(true, true, null)]
    public void Every_hit_sounds_the_break_sounds_a_death_and_a_quarter_second_later_the_brick_s_voice(
        bool darever, bool corvin, string? voice)
    {
        using var world = new PlayfieldWorld();
        world.AddTargets(5, 5);
        var sound = world.Sound;
        // One clip in each pool makes the clip that plays certain, however the pool chooses.
        sound.golpeBrick = [AudioStage.Clip("hit", 0.05f)];
        sound.muerteEnemigo = [AudioStage.Clip("death", 0.1f)];
        sound.audioDarever = [AudioStage.Clip("darever", 0.5f)];
        sound.audioCorvin = [AudioStage.Clip("corvin", 0.5f)];
        var brick = world.AddBrick(new Vector2(0f, 2f), 2);
        brick.darever = darever;
        brick.corvin = corvin;
        world.Frames(1);

        brick.TakeDamage(false);
        Assert.Equal("hit", sound.miAudio!.Clip?.Name);
        world.Seconds(0.1);
        brick.TakeDamage(false);
        Assert.Equal("death", sound.miAudio.Clip?.Name);
        // Only 0.15 seconds have passed since the break, so the voice is not due and the death
        // clip must still be set.
        world.Seconds(0.15);
        Assert.Equal("death", sound.miAudio.Clip?.Name);
        world.Seconds(0.2);
        // By now 0.35 seconds have passed. With neither flag set, or with both, no voice follows
        // and the death clip stays.
        Assert.Equal(voice ?? "death", sound.miAudio.Clip?.Name);
    }

    [Fact]
    public void A_brick_with_its_own_death_voice_plays_that_instead_of_the_pool()
    {
        using var world = new PlayfieldWorld();
        world.AddTargets(5, 5);
        world.Sound.muerteEnemigo = [AudioStage.Clip("death", 0.1f)];
        var brick = world.AddBrick(new Vector2(0f, 2f), 1);
        // The brick needs a source of its own for its voice; PlayOnAwake is off so that the break
        // alone starts it.
        brick.SceneObject.Add(new AudioSource { PlayOnAwake = false });
        brick.monster = true;
        brick.miMonster = AudioStage.Clip("roar", 0.3f);
        world.Frames(1);
        // Cleared so that a clip found here after the hit could only have come from the shared
        // pool.
        world.Sound.miAudio!.Clip = null;

        brick.TakeDamage(false);
        Assert.Null(world.Sound.miAudio.Clip);
        Assert.Contains(world.Engine.Audio.Voices.ToArray(), v => v.Source == brick.miAudio && v.Clip.Name == "roar");
    }

    [Fact]
    public void A_broken_elevator_piece_spins_as_it_flies_off()
    {
        using var world = new PlayfieldWorld();
        world.AddTargets(5, 5);
        var piece = world.AddBrick(new Vector2(0f, 2f), 1);
        piece.ascensor = true;
        piece.piezaDelAscensorSeCae = true;
        piece.tiempoDesprender = 0.1f;
        piece.tiempoDestruirObjeto = 2f;
        // Starts disabled, so turning before the piece comes loose would be an error the checks
        // can see.
        var spinner = piece.SceneObject.Add(new rotarObjeto { speed = 180f, Enabled = false });
        world.Frames(1);

        piece.TakeDamage(false);
        var before = piece.Transform.EulerAngles;
        // 0.05 seconds is short of tiempoDesprender, 0.1, so nothing turns yet. The later 0.35 is
        // past it but well before the removal at 2 seconds.
        world.Seconds(0.05);
        Assert.False(spinner.Enabled);
        Assert.Equal(before, piece.Transform.EulerAngles);
        world.Seconds(0.3);
        Assert.True(spinner.Enabled);
        Assert.NotEqual(before, piece.Transform.EulerAngles);
    }

    [Fact]
    public void A_broken_elevator_piece_opens_the_roof_one_step_however_often_it_is_hit()
    {
        using var world = new PlayfieldWorld();
        world.AddTargets(5, 5);
        // A start at 3 rather than zero shows that the break adds one step instead of setting a
        // fixed value.
        var roof = world.Engine.CreateObject("techo").Add(new Quenzar.Game.mechanisms.gestorTecho { abertura = 3 });
        var piece = world.AddBrick(new Vector2(0f, 2f), 2);
        piece.ascensor = true;
        world.Frames(1);

        piece.TakeDamage(false);
        Assert.Equal(3, roof.abertura);
        piece.TakeDamage(false);
        Assert.Equal(4, roof.abertura);
        // This hit meets a piece that is already broken, so the roof must not open any further.
        piece.TakeDamage(false);
        Assert.Equal(4, roof.abertura);
    }
}
