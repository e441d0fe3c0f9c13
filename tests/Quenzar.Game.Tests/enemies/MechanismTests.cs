/*
 * Runs three mechanisms frame by frame and checks when their objects change. gestorOrbe reacts to
 * a walker's touch with a glow, a delay and a gradual shrink. liberarEnemigo watches
 * EnemigosRestantes on the target counter and deactivates its blocks one at a time. sensorEnemigo
 * switches another object as an elevator enters and leaves. Frames last 1/64 s, so the waits are
 * checked to the exact frame.
 */
using System.Numerics;
using Quenzar.Game.enemies;
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;
using static Quenzar.Game.Tests.enemies.EnemyStage;

namespace Quenzar.Game.Tests.enemies;

/// <summary>The orb, the cage and the elevator sensor: what walkers, the target counter and elevators set off.</summary>
public class MechanismTests
{
    [Theory]
    [InlineData("gnomo", true)]
    [InlineData("jocantaro", true)]
    [InlineData("Ball", false)]
    public void A_walker_sets_the_orb_glowing_then_shrinking_toward_a_tenth_and_leaves_it_at_three_tenths(string name, bool shrinks)
    {
        gestorOrbe orb = null!;
        ParticleEffect glow = null!;
        SceneObject walker = null!;
        using var stage = new BehaviourStage(s =>
        {
            var obj = s.Object("orbe");
            obj.Add(new CircleCollider { Radius = 0.3f, IsTrigger = true });
            glow = obj.Add(new ParticleEffect { PlayOnAwake = false });
            orb = obj.Add(new gestorOrbe { velocidad = 4f });
            // The tag is the same in all the rows, so the object's name alone decides whether the
            // orb reacts.
            walker = Striker(s, "Untagged", name);
        }, FrameTime);
        stage.Frames(1);
        walker.Position = orb.Transform.Position;
        var touched = stage.FrameWhen(() => glow.IsPlaying, 3);
        Assert.Equal(shrinks, touched > 0);
        if (!shrinks)
        {
            // Two seconds is longer than the whole delay and shrink, so a late reaction would show
            // as well.
            Seconds(stage, 2);
            Assert.Equal(Vector3.One, orb.Transform.LocalScale);
            return;
        }

        // Frames after the touch: still for 0.75 s, then each frame a sixteenth of the way to 0.1.
        stage.Frames(47);
        Assert.Equal(Vector3.One, orb.Transform.LocalScale);
        Assert.False(orb.reduccion);
        stage.Frames(1);
        Assert.True(orb.reduccion);
        var scale = orb.Transform.LocalScale.X;
        for (var f = 0; f < 46; f++)
        {
            stage.Frames(1);
            var next = orb.Transform.LocalScale.X;
            // velocidad 4 over 1/64 s closes 1/16 of the distance to 0.1, so 15/16 of it remains.
            // From 1 a step gives 0.1 + 0.9 * 15/16 = 0.94375.
            Assert.Equal(0.1f + (scale - 0.1f) * 15f / 16f, next, 5);
            Assert.Equal(new Vector3(next), orb.Transform.LocalScale);
            scale = next;
        }
        Assert.True(glow.IsPlaying);
        // The shrink ends by time, not by size: 46 frames and these 2 make another 0.75 s. The
        // scale is under 0.15 by then, so the final 0.3 is a jump back up.
        stage.Frames(2);
        Assert.False(orb.reduccion);
        Assert.False(glow.IsPlaying);
        Assert.Equal(new Vector3(0.3f), orb.Transform.LocalScale);
        // The walker still stands on the orb, yet no second run may start.
        stage.Frames(10);
        Assert.Equal(new Vector3(0.3f), orb.Transform.LocalScale);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(3)]
    public void The_cage_opens_block_by_block_once_the_targets_left_come_down_to_its_number(int blocks)
    {
        liberarEnemigo cage = null!;
        BricksManager_2 targets = null!;
        var cageBlocks = new SceneObject[blocks];
        using var stage = new BehaviourStage(s =>
        {
            targets = Targets(s, 4);
            var obj = s.Object("jaula");
            obj.Add(new AudioSource { PlayOnAwake = false });
            // With three blocks, ElementAtOrDefault leaves bloque4 to bloque8 null, which covers a
            // cage with unfilled fields.
            for (var i = 0; i < blocks; i++) cageBlocks[i] = s.Object("bloque" + (i + 1), obj);
            cage = obj.Add(new liberarEnemigo
            {
                bloque1 = cageBlocks[0], bloque2 = cageBlocks[1], bloque3 = cageBlocks[2],
                bloque4 = cageBlocks.ElementAtOrDefault(3), bloque5 = cageBlocks.ElementAtOrDefault(4),
                bloque6 = cageBlocks.ElementAtOrDefault(5), bloque7 = cageBlocks.ElementAtOrDefault(6),
                bloque8 = cageBlocks.ElementAtOrDefault(7),
                tiempoDesactivacion = 0.25f,
                enemigos = 2,
                enemigoLibre = Clip("enemigoLibre"),
            });
        }, FrameTime);
        int Open() => cageBlocks.Count(b => !b.ActiveSelf);
        int Sounds() => OneShots(stage, cage.miAudio, "enemigoLibre");

        Seconds(stage, 1);
        targets.EnemigosRestantes = 3;
        Seconds(stage, 1);
        Assert.Equal((0, 0), (Open(), Sounds()));

        // Reaching the number opens the first block and plays the sound in that same frame, with
        // no wait in front.
        targets.EnemigosRestantes = 2;
        stage.Frames(1);
        Assert.Equal((1, 1), (Open(), Sounds()));
        Assert.False(cageBlocks[0].ActiveSelf);
        // The count moving on does not stop the opening, nor does it start again.
        targets.EnemigosRestantes = 1;
        for (var opened = 2; opened <= blocks; opened++)
        {
            // tiempoDesactivacion of 0.25 s is 16 frames: the next block is still closed after 15
            // and open after one more.
            stage.Frames(15);
            Assert.Equal(opened - 1, Open());
            stage.Frames(1);
            Assert.Equal(opened, Open());
            Assert.False(cageBlocks[opened - 1].ActiveSelf);
            // The count returns to the trigger number in the middle of the opening, which must not
            // restart it; this happens only in the eight-block row.
            if (opened == 4) targets.EnemigosRestantes = 2;
        }
        // activo outlasts the last block by one wait. With three blocks it also ends after 16
        // frames, so the five empty fields add no waits of their own.
        Assert.True(cage.activo);
        Seconds(stage, 0.25);
        Assert.False(cage.activo);
        Assert.Equal(1, Sounds());
    }

    [Fact]
    public void The_cage_opens_when_two_targets_going_at_once_take_the_count_past_its_number()
    {
        liberarEnemigo cage = null!;
        BricksManager_2 targets = null!;
        SceneObject first = null!;
        using var stage = new BehaviourStage(s =>
        {
            targets = Targets(s, 4);
            var obj = s.Object("jaula");
            obj.Add(new AudioSource { PlayOnAwake = false });
            first = s.Object("bloque1", obj);
            cage = obj.Add(new liberarEnemigo { bloque1 = first, tiempoDesactivacion = 0.25f, enemigos = 2 });
        }, FrameTime);
        Seconds(stage, 0.5);
        // The count jumps from 4 to 1 and never equals 2, so the cage has to react to any value at
        // or below its number.
        targets.EnemigosRestantes = 1;
        stage.Frames(1);
        Assert.False(first.ActiveSelf);
    }

    [Theory]
    [InlineData(true, "ascensor", true)]
    [InlineData(false, "ascensor", true)]
    [InlineData(true, "Ball", false)]
    public void The_sensor_hides_its_object_while_an_elevator_stands_in_it(bool posicionInicial, string tag, bool hides)
    {
        SceneObject shown = null!;
        SceneObject sensor = null!;
        SceneObject lift = null!;
        using var stage = new BehaviourStage(s =>
        {
            shown = s.Object("enemigo");
            // Starting in the opposite state means the check after the first frame can pass only
            // if the sensor itself applied posicionInicial.
            shown.SetActive(!posicionInicial);
            sensor = s.Object("sensor");
            sensor.Add(new BoxCollider { Size = new Vector2(1f, 0.2f), IsTrigger = true });
            sensor.Add(new sensorEnemigo { obj = shown, posicionInicial = posicionInicial });
            // Here the name is fixed and the tag varies, so it is the tag that identifies an
            // elevator.
            lift = Striker(s, tag, "ascensor");
        }, FrameTime);
        stage.Frames(1);
        Assert.Equal(posicionInicial, shown.ActiveSelf);

        lift.Position = sensor.Position;
        stage.Frames(2);
        Assert.Equal(hides ? false : posicionInicial, shown.ActiveSelf);
        stage.Frames(30);
        Assert.Equal(hides ? false : posicionInicial, shown.ActiveSelf);
        lift.Position = Aside;
        stage.Frames(2);
        // Once an elevator leaves, the object is shown even if posicionInicial was false; it does
        // not go back to its initial state. The ball changes nothing, so its row keeps the initial
        // true.
        Assert.Equal(hides || posicionInicial, shown.ActiveSelf);
    }
}
