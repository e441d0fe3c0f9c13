using System.Numerics;
using Quenzar.Platform.Core;

namespace Quenzar.Game.enemies.movement;

/// <summary>
/// Walks its object back and forth between <see cref="pos1"/> and <see cref="pos2"/>. A lift keeps its own speed,
/// a fixed mover its scene speed, anything else drifts at a new random speed each way. With
/// <see cref="desplazarYapagar"/> the object goes away on reaching <see cref="pos2"/>; with
/// <see cref="desactivarScript"/> it stays there.
/// </summary>
public sealed class movimientoObjeto : SceneScript
{
    public SceneObject? pos1;
    public SceneObject? pos2;
    public SceneObject? startPos;
    public float velocidad;
    public Vector3 nextPos;
    public bool ascensor;
    public float velocidadAscensor;
    public bool velocidadFija;
    public bool desplazarYapagar;
    public bool desactivarScript;

    protected override void Start() => nextPos = Waypoint.PositionOf(startPos, Transform.Position);

    protected override void Update()
    {
        var here = Transform.Position;
        if (Waypoint.IsAt(here, pos1))
        {
            nextPos = Waypoint.PositionOf(pos2, nextPos);
            velocidad = SpeedLeaving(0.3f, 1f);
        }
        if (Waypoint.IsAt(here, pos2))
        {
            nextPos = Waypoint.PositionOf(pos1, nextPos);
            velocidad = SpeedLeaving(0.5f, 1.5f);
            if (desplazarYapagar)
            {
                Destroy(SceneObject);
                return;
            }
            if (desactivarScript)
            {
                Enabled = false;
                return;
            }
        }
        Waypoint.Step(Transform, nextPos, velocidad, Time.DeltaTime);
    }

    float SpeedLeaving(float min, float max)
    {
        if (ascensor) return velocidadAscensor;
        if (velocidadFija) return velocidad;
        return Engine.Random.Range(min, max);
    }
}
