/*
 * Checks that disabling a script freezes its object and that enabling it again sets the object
 * moving. Place builds each script by name with settings that keep it in motion through the test,
 * and the theory runs the same steps on each: move, switch off, hold for three seconds, switch on.
 */
using System.Numerics;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.enemies.movement.MoverStage;

namespace Quenzar.Game.Tests.enemies.movement;

public class SwitchOffTests
{
    /// <summary>
    /// The movers that follow no route of markers and move on their own; the route movers are switched off in the
    /// step's tests.
    /// </summary>
    public static TheoryData<string> Movers() =>
        ["movimientoCircular", "movimientoVector", "movimientoSencillo", "seguirTarget", "rotarObjetoExpert",
         "escalarObjeto"];

    /// <summary>
    /// Must have a case for every name in Movers; an unknown name throws. It is called during stage
    /// setup, since some scripts need a marker created in the same scene. The pulse grows 0.2 a
    /// second toward 3, which takes 10 seconds, so it is still growing when the test ends.
    /// </summary>
    static SceneScript Place(string kind, BehaviourStage s, SceneObject body) => kind switch
    {
        "movimientoCircular" => new movimientoCircular { centroDeRotacion = Marker(s, "centro", 0, 0), radioDeRotacion = 1f, velocidadDeRotacion = 2f },
        "movimientoVector" => new movimientoVector { tiempo = 0.25f },
        "movimientoSencillo" => new movimientoSencillo { velocidadMovimiento = 1f },
        "seguirTarget" => new seguirTarget { target = Marker(s, "Paddle", 5f, 5f), speed = 0.5f },
        "rotarObjetoExpert" => new rotarObjetoExpert(),
        "escalarObjeto" => new escalarObjeto { ampliar = true, factorDeCrecimiento = 0.2f, ampliarTamano = 3f, tiempoDeEspera = 0.1f },
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    [Theory]
    [MemberData(nameof(Movers))]
    public void A_switched_off_mover_holds_its_object_still_at_once_and_moves_it_again_when_switched_on(string kind)
    {
        SceneObject body = null!;
        SceneScript script = null!;
        using var stage = new BehaviourStage(s =>
        {
            body = s.Object("enemigo");
            script = body.Add(Place(kind, s, body));
        }, FrameTime);
        (Vector3, Vector3, Vector3) Pose() => (body.Transform.Position, body.Transform.LocalEulerAngles, body.Transform.LocalScale);

        stage.Frames(40);
        var moving = Pose();
        stage.Frames(40);
        Assert.NotEqual(moving, Pose());

        script.Enabled = false;
        // Taken right after switching off, before another frame runs, so even one further step
        // would break the exact equality below.
        var held = Pose();
        stage.Frames(64 * 3);
        Assert.Equal(held, Pose());

        script.Enabled = true;
        stage.Frames(64);
        Assert.NotEqual(held, Pose());
    }
}
