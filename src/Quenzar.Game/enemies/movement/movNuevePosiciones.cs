/*
 * Steers its object along a chain of markers by rewriting nextPos whenever the position matches
 * one of them. Start sets the first target, and Update runs the marker tests against one reading
 * of the position, then takes a step. The tests for 1 to 4 serve both routes, and diezPosiciones
 * picks the rest.
 */
using System.Numerics;
using Quenzar.Platform.Core;

namespace Quenzar.Game.enemies.movement;

/// <summary>
/// Walks five markers out and back, 1 to 5 and back to 1, at a fixed speed; with <see cref="diezPosiciones"/> a
/// loop of ten, 1 to 10 and round again. <see cref="controlNueve"/> holds which half of the route it is on.
/// </summary>
public sealed class movNuevePosiciones : SceneScript
{
    public SceneObject? pos1;
    public SceneObject? pos2;
    public SceneObject? pos3;
    public SceneObject? pos4;
    public SceneObject? pos5;
    public SceneObject? pos6;
    public SceneObject? pos7;
    public SceneObject? pos8;
    public SceneObject? pos9;
    public SceneObject? pos10;
    public SceneObject? startPos;
    public float velocidad;
    public Vector3 nextPos;
    public bool diezPosiciones;
    public bool controlNueve;

    protected override void Start() => nextPos = Waypoint.PositionOf(startPos, Transform.Position);

    protected override void Update()
    {
        var here = Transform.Position;
        // Marker 1 starts the route afresh in both modes, so clearing the flag here lets the
        // outward tests below pass again.
        if (Waypoint.IsAt(here, pos1))
        {
            GoTo(pos2);
            controlNueve = false;
        }
        if (Waypoint.IsAt(here, pos2) && !controlNueve) GoTo(pos3);
        if (Waypoint.IsAt(here, pos3) && !controlNueve) GoTo(pos4);
        if (Waypoint.IsAt(here, pos4) && !controlNueve) GoTo(pos5);
        if (diezPosiciones)
        {
            if (Waypoint.IsAt(here, pos5) && !controlNueve) GoTo(pos6);
            if (Waypoint.IsAt(here, pos6))
            {
                GoTo(pos7);
                controlNueve = true;
            }
            if (Waypoint.IsAt(here, pos7)) GoTo(pos8);
            if (Waypoint.IsAt(here, pos8)) GoTo(pos9);
            if (Waypoint.IsAt(here, pos9)) GoTo(pos10);
            // The flag keeps 10 apart from an outward marker in the same place: if 2 and 10
            // coincide, clear leads to 3 and set leads to 1.
            if (Waypoint.IsAt(here, pos10) && controlNueve) GoTo(pos1);
        }
        else
        {
            // Marker 5 is the turning point. Setting the flag makes the inner markers lead
            // backwards: at 3, clear means on to 4, set means back to 2.
            if (Waypoint.IsAt(here, pos5))
            {
                GoTo(pos4);
                controlNueve = true;
            }
            if (Waypoint.IsAt(here, pos4) && controlNueve) GoTo(pos3);
            if (Waypoint.IsAt(here, pos3) && controlNueve) GoTo(pos2);
            if (Waypoint.IsAt(here, pos2) && controlNueve) GoTo(pos1);
        }
        Waypoint.Step(Transform, nextPos, velocidad, Time.DeltaTime);
    }

    void GoTo(SceneObject? marker) => nextPos = Waypoint.PositionOf(marker, nextPos);
}
