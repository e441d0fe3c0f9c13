using System.Numerics;
using Quenzar.Platform.Core;

namespace Quenzar.Game.enemies.movement;

/// <summary>
/// Keeps its object one step from the marker <see cref="startPos"/> on the way to <see cref="pos2"/>, so the
/// object rides along wherever the marker is carried.
/// </summary>
public sealed class movimientoObjetoBasico : SceneScript
{
    public SceneObject? startPos;
    public SceneObject? pos2;
    public float velocidad;
    public Vector3 nextPos;

    protected override void Start()
    {
        if (startPos.Alive() is { } marker) marker.Transform.Position = Transform.Position;
        nextPos = Waypoint.PositionOf(pos2, Transform.Position);
    }

    protected override void Update()
    {
        var from = Waypoint.PositionOf(startPos, Transform.Position);
        Transform.Position = Waypoint.Toward(from, nextPos, velocidad * Time.DeltaTime);
    }
}
