using System.Numerics;
using Quenzar.Platform.Core;

namespace Quenzar.Game.enemies.movement;

/// <summary>
/// Walks between <see cref="pos1"/> and <see cref="pos2"/> at the speed of the <see cref="movEneVertical"/> on
/// <see cref="objetoCopiado"/>, taken again at each end, so a pair of blocks moves as one.
/// </summary>
public sealed class movimientoDuplicado : SceneScript
{
    public SceneObject? pos1;
    public SceneObject? pos2;
    public SceneObject? startPos;
    public float velocidad;
    public Vector3 nextPos;
    public SceneObject? objetoCopiado;
    public float velocidadDuplicada;

    protected override void Start()
    {
        nextPos = Waypoint.PositionOf(startPos, Transform.Position);
        CopySpeed();
    }

    protected override void Update()
    {
        var here = Transform.Position;
        if (Waypoint.IsAt(here, pos1))
        {
            nextPos = Waypoint.PositionOf(pos2, nextPos);
            CopySpeed();
        }
        if (Waypoint.IsAt(here, pos2))
        {
            nextPos = Waypoint.PositionOf(pos1, nextPos);
            CopySpeed();
        }
        Waypoint.Step(Transform, nextPos, velocidad, Time.DeltaTime);
    }

    void CopySpeed()
    {
        if (objetoCopiado.Alive()?.GetComponent<movEneVertical>() is { } original) velocidadDuplicada = original.velocidad;
        velocidad = velocidadDuplicada;
    }
}
