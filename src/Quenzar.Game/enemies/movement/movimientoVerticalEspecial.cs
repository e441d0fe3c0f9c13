/*
 * Patrols four markers and changes the scenery as it goes. Start looks up the posts and the
 * lantern by path and sets the first target. Update then tests the position against the markers; a
 * match re-aims and draws a speed through GoTo, and Show switches the posts. PosX carries the
 * direction from one frame to the next, and the step comes last.
 */
using System.Numerics;
using Quenzar.Game.paths;
using Quenzar.Platform.Core;

namespace Quenzar.Game.enemies.movement;

/// <summary>
/// Walks 1, 2, 3, 4 and back to 1 at a random speed each leg, and at each marker shows two of the four background
/// objects and moves the lantern onto one of them, unless <see cref="noTieneObjetos"/>.
/// </summary>
public sealed class movimientoVerticalEspecial : SceneScript
{

    public SceneObject? pos1;
    public SceneObject? pos2;
    public SceneObject? pos3;
    public SceneObject? pos4;
    public SceneObject? startPos;
    public float velocidad;
    public Vector3 nextPos;
    public float rangoVelocidadA;
    public float rangoVelocidadB;
    public bool PosX;
    public bool noTieneObjetos;
    public SceneObject? Obj1;
    public SceneObject? Obj2;
    public SceneObject? Obj3;
    public SceneObject? Obj4;
    public SceneObject? linterna;

    protected override void Start()
    {
        // The lookups replace whatever these fields held before; with noTieneObjetos set they are
        // skipped, and Show returns before using them.
        if (!noTieneObjetos)
        {
            Obj1 = Find(LamplighterPaths.Post1);
            Obj2 = Find(LamplighterPaths.Post2);
            Obj3 = Find(LamplighterPaths.Post3);
            Obj4 = Find(LamplighterPaths.Post4);
            linterna = Find(LamplighterPaths.Lantern);
        }
        if (startPos.Alive() is null)
            Engine.Log.Warning("Falta asignar startPos en el objeto: " + Name + ". Usando posición actual por defecto.");
        nextPos = Waypoint.PositionOf(startPos, Transform.Position);
    }

    protected override void Update()
    {
        var here = Transform.Position;
        if (Waypoint.IsAt(here, pos1))
        {
            GoTo(pos2);
            PosX = true;
            Show(false, false, true, true, Obj4);
        }
        // PosX is set at 1 and cleared at 3, so 2 and 4 may share a place: set leads on to 3,
        // clear leads back to 1. A walk starting at 2 needs it set beforehand.
        if (Waypoint.IsAt(here, pos2) && PosX)
        {
            GoTo(pos3);
            Show(true, false, false, true, Obj1);
        }
        if (Waypoint.IsAt(here, pos3))
        {
            GoTo(pos4);
            PosX = false;
            Show(true, true, false, false, Obj2);
        }
        if (Waypoint.IsAt(here, pos4) && !PosX)
        {
            GoTo(pos1);
            Show(false, true, true, false, Obj3);
        }
        Waypoint.Step(Transform, nextPos, velocidad, Time.DeltaTime);
    }

    void GoTo(SceneObject? marker)
    {
        nextPos = Waypoint.PositionOf(marker, nextPos);
        velocidad = Engine.Random.Range(rangoVelocidadA, rangoVelocidadB);
    }

    /// <summary>
    /// The lit post must be one of the two switched on. The callers light the post before the
    /// marker reached, wrapping round: marker 1 lights post 4, marker 2 post 1, marker 3 post 2,
    /// marker 4 post 3.
    /// </summary>
    void Show(bool first, bool second, bool third, bool fourth, SceneObject? lit)
    {
        if (noTieneObjetos) return;
        Obj1.Alive()?.SetActive(first);
        Obj2.Alive()?.SetActive(second);
        Obj3.Alive()?.SetActive(third);
        Obj4.Alive()?.SetActive(fourth);
        if (linterna.Alive() is { } lantern && lit.Alive() is { } target) lantern.Transform.Position = target.Transform.Position;
    }
}
