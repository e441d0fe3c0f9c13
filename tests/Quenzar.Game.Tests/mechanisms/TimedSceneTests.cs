/*
 * Checks three scripts that play a scene once: compuerta (hatch), comportamientoLol (impact) and
 * ambos (door). Each test builds its scene in a BehaviourStage, runs it frame by frame and
 * compares what the animator or the active flags showed with an expected timetable. The first wait
 * begins in frame 1 and a Step lasts 16 frames, so a beat that comes n steps into the scene falls
 * in frame 1 + 16n. The first two scenes share Ship, whose pulse and mover stay off until the
 * script under test enables them.
 */
using System.Numerics;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.mechanisms;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.mechanisms.MechanismStage;

namespace Quenzar.Game.Tests.mechanisms;

/// <summary>The hatch, the impact and the doors: scenes that play once, in beats a quarter second or more apart.</summary>
public class TimedSceneTests
{
    /// <summary>A mother ship waiting behind the hatch, its pulse and its mover switched off.</summary>
    static SceneObject Ship(BehaviourStage s, string name)
    {
        var ship = s.Object(name);
        var from = s.Object(name + "_pos1");
        var to = s.Object(name + "_pos2");
        // Ten units is farther than the ship gets in either test, so it is still on its way when
        // its position is checked.
        to.Position = new Vector3(0, 10f, 0);
        ship.Add(new escalarObjeto { ampliar = true, factorDeCrecimiento = 1f, ampliarTamano = 2f, Enabled = false });
        ship.Add(new movimientoObjeto { pos1 = from, pos2 = to, startPos = to, velocidadFija = true, Enabled = false });
        return ship;
    }

    [Fact]
    public void The_hatch_opens_closes_and_then_the_capsule_goes_and_the_mother_ship_pulses_away_slowly()
    {
        Animator hatch = null!;
        SceneObject ship = null!, capsule = null!;
        using var stage = new BehaviourStage(s =>
        {
            var controller = new AnimatorController("compuerta").AddTrigger(compuerta.OpenTrigger).AddTrigger(compuerta.CloseTrigger);
            controller.AddState("cerrada");
            controller.AddState("abierta");
            controller.AddState("cerrada de nuevo");
            // The second closed state can be reached only from the open one, so the recorded
            // states also prove the order of the triggers.
            controller.AddTransition("cerrada", "abierta").WhenTrigger(compuerta.OpenTrigger);
            controller.AddTransition("abierta", "cerrada de nuevo").WhenTrigger(compuerta.CloseTrigger);
            var obj = s.Object("compuerta");
            hatch = obj.Add(new Animator { Controller = controller });
            ship = Ship(s, "naveNodriza");
            capsule = s.Object("capsula");
            obj.Add(new compuerta
            {
                pausaHastaAbrir = Step, pausaHastaCerrar = 2 * Step, pausaHastaEscapar = Step, naveNodriza = ship, capsula = capsule,
            });
        }, FrameTime);

        var states = new List<(long Frame, string? State)>();
        string? last = null;
        for (var f = 0; f < 4 * StepFrames; f++)
        {
            stage.Frames(1);
            // Only a change of state is recorded; last starts as null, so the state of frame 1 is
            // recorded too.
            if (hatch.CurrentStateName != last) states.Add((stage.Frame, last = hatch.CurrentStateName));
            if (stage.Frame < 1 + 4 * StepFrames)
            {
                // Until frame 65 the capsule must stay and the ship must keep its place and size,
                // which shows that neither of its scripts runs early.
                Assert.True(capsule.ActiveSelf);
                Assert.Equal((Vector3.Zero, Vector3.One), (ship.Position, ship.Transform.LocalScale));
            }
        }
        Assert.Equal([(1, "cerrada"), (1 + StepFrames, "abierta"), (1 + 3 * StepFrames, "cerrada de nuevo")], states);

        stage.Frames(1);
        Assert.False(capsule.ActiveSelf);
        var mover = ship.GetComponent<movimientoObjeto>()!;
        Assert.True(mover.Enabled && ship.GetComponent<escalarObjeto>()!.Enabled);
        // Ship leaves velocidad unset, so this is the speed the ship has without any help from the
        // test.
        Assert.Equal(0.3f, mover.velocidad);
        // One second at 0.3 units a second gives 0.3 units; the tolerance of 0.02 allows about
        // four frames of travel either way.
        stage.Frames(64);
        Assert.Equal(0.3f, ship.Position.Y, 0.02f);
        Assert.True(ship.Transform.LocalScale.X > 1.5f);
    }

    [Fact]
    public void The_impact_shows_then_the_module_takes_the_place_of_the_target_then_the_impact_goes_and_the_module_moves()
    {
        SceneObject impact = null!, target = null!, module = null!;
        using var stage = new BehaviourStage(s =>
        {
            impact = s.Object("objA");
            // The impact is hidden here so that its appearance counts as a change. The module is
            // left shown, and the script itself hides it in frame 1.
            impact.SetActive(false);
            target = s.Object("objB");
            module = Ship(s, "modulo");
            s.Object("comportamientoLol").Add(new comportamientoLol
            {
                objA = impact, objB = target, modulo = module, tiempoHastaImpacto = Step, tiempoDespuesImpacto = 2 * Step, tiempoFaseDos = Step,
            });
        }, FrameTime);
        var mover = module.GetComponent<movimientoObjeto>()!;
        // One unit a second makes the 32 frames at the end of the test come to half a unit.
        mover.velocidad = 1f;

        // The check runs ahead of each frame and sees what the one before it left. The run ends
        // with frame 65, so the mover must be off through frame 64, and the assertion after the
        // run finds it on.
        var changes = Changes(stage, [impact, target, module], 4 * StepFrames + 1, before: frame =>
            Assert.Equal(frame > 1 + 4 * StepFrames, mover.Enabled));
        // Within one frame the changes come in the order of the array, so in frame 49 the target
        // (2) is listed before the module (3).
        Assert.Equal(
        [
            (1, 3, false), (1 + StepFrames, 1, true), (1 + 3 * StepFrames, 2, false), (1 + 3 * StepFrames, 3, true),
            (1 + 4 * StepFrames, 1, false),
        ], changes);
        Assert.True(mover.Enabled);
        Assert.Equal(Vector3.Zero, module.Position);
        stage.Frames(32);
        Assert.Equal(0.5f, module.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(true, "cerrada")]
    [InlineData(false, "apretada")]
    public void A_door_closes_when_it_is_the_last_and_squeezes_otherwise_once_its_time_is_up(bool puertaFinal, string state)
    {
        Animator door = null!;
        using var stage = new BehaviourStage(s =>
        {
            var controller = new AnimatorController("puerta").AddTrigger(ambos.CloseTrigger).AddTrigger(ambos.SqueezeTrigger);
            controller.AddState("abierta");
            controller.AddState("cerrada");
            controller.AddState("apretada");
            // Both transitions leave the open state, so the state reached tells which trigger the
            // script set.
            controller.AddTransition("abierta", "cerrada").WhenTrigger(ambos.CloseTrigger);
            controller.AddTransition("abierta", "apretada").WhenTrigger(ambos.SqueezeTrigger);
            var obj = s.Object("puerta");
            door = obj.Add(new Animator { Controller = controller });
            obj.Add(new ambos { tiempoCambiarEstado = 2 * Step, puertaFinal = puertaFinal });
        }, FrameTime);

        // The wait of two steps is 32 frames from frame 1, so the door is still open after frame
        // 32 and changes in frame 33.
        stage.Frames(2 * StepFrames);
        Assert.Equal("abierta", door.CurrentStateName);
        stage.Frames(1);
        Assert.Equal(state, door.CurrentStateName);
        // The trigger that moved the door has been used up, and the other must not be left
        // waiting.
        Assert.False(door.GetTrigger(ambos.CloseTrigger) || door.GetTrigger(ambos.SqueezeTrigger));
    }
}
