/*
 * Moves its object from marker to marker by holding one target point, nextPos. Start takes it from
 * startPos, then each Update compares the position with the markers, re-aims through GoTo on a
 * match and steps toward the target. As the step comes last, a landing is acted on in the next
 * Update.
 */
using System.Numerics;
using Quenzar.Platform.Core;

namespace Quenzar.Game.enemies.movement;

/// <summary>
/// Walks a loop of four markers at a fixed speed, or of five with <see cref="cincoPosiciones"/>: 1, 2, 3, 4, 5 and
/// back to 1, <see cref="controlCinco"/> remembering that the third was passed.
/// </summary>
public sealed class movCuatroPosiciones : SceneScript
{
    public SceneObject? pos1;
    public SceneObject? pos2;
    public SceneObject? pos3;
    public SceneObject? pos4;
    public SceneObject? pos5;
    public SceneObject? startPos;
    public float velocidad;
    public Vector3 nextPos;
    public bool cincoPosiciones;
    public bool controlCinco;

    protected override void Start() => nextPos = Waypoint.PositionOf(startPos, Transform.Position);

    protected override void Update()
    {
        var here = Transform.Position;
        if (cincoPosiciones)
        {
            if (Waypoint.IsAt(here, pos1)) GoTo(pos2);
            // The flag tells 2 from 4 should both markers stand in one place: clear, the object
            // goes on to 3; set, only the test for 4 passes and it goes to 5.
            if (Waypoint.IsAt(here, pos2) && !controlCinco) GoTo(pos3);
            if (Waypoint.IsAt(here, pos3))
            {
                GoTo(pos4);
                controlCinco = true;
            }
            if (Waypoint.IsAt(here, pos4) && controlCinco) GoTo(pos5);
            if (Waypoint.IsAt(here, pos5))
            {
                GoTo(pos1);
                controlCinco = false;
            }
        }
        else
        {
            if (Waypoint.IsAt(here, pos1)) GoTo(pos2);
            if (Waypoint.IsAt(here, pos2)) GoTo(pos3);
            if (Waypoint.IsAt(here, pos3)) GoTo(pos4);
            if (Waypoint.IsAt(here, pos4)) GoTo(pos1);
        }
        Waypoint.Step(Transform, nextPos, velocidad, Time.DeltaTime);
    }

    /// <summary>
    /// The current target is passed as the fallback, so an unset marker leaves the course as it
    /// was.
    /// </summary>
    void GoTo(SceneObject? marker) => nextPos = Waypoint.PositionOf(marker, nextPos);
}
