using System.Numerics;
using Quenzar.Platform.Core;

namespace Quenzar.Game.enemies.movement;

/// <summary>
/// Walks 1, 2, 3, 4 and back to 1 at a new random speed for each leg. It steps first and turns once it is within
/// <see cref="umbral"/> of the point it walks to, naming that point by the marker it lies close to.
/// </summary>
public sealed class movimientoVertical : SceneScript
{
    public SceneObject? pos1;
    public SceneObject? pos2;
    public SceneObject? pos3;
    public SceneObject? pos4;
    /// <summary>The first point walked to; the object's own place when unset.</summary>
    public SceneObject? startPos;
    public float velocidad = 2f;
    public Vector3 nextPos;
    public float rangoVelocidadA = 1f;
    public float rangoVelocidadB = 3f;
    public float umbral = 0.1f;
    /// <summary>Set on the way down from 1 to 3, clear on the way back from 3 to 1.</summary>
    public bool PosX = true;

    protected override void Start()
    {
        startPos ??= SceneObject;
        nextPos = Waypoint.PositionOf(startPos, Transform.Position);
    }

    protected override void Update()
    {
        Waypoint.Step(Transform, nextPos, velocidad, Time.DeltaTime);
        if (Vector3.Distance(Transform.Position, nextPos) >= umbral) return;
        if (Near(pos1))
        {
            GoTo(pos2);
            PosX = true;
        }
        else if (Near(pos2) && PosX) GoTo(pos3);
        else if (Near(pos3))
        {
            GoTo(pos4);
            PosX = false;
        }
        else if (Near(pos4) && !PosX) GoTo(pos1);
    }

    bool Near(SceneObject? marker) =>
        marker.Alive() is { } m && Vector3.Distance(nextPos, m.Transform.Position) < umbral;

    void GoTo(SceneObject? marker)
    {
        nextPos = Waypoint.PositionOf(marker, nextPos);
        velocidad = Engine.Random.Range(rangoVelocidadA, rangoVelocidadB);
    }
}
