using System.Numerics;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.enemies.movement;

/// <summary>
/// An enemy walking between <see cref="pos1"/> and <see cref="pos2"/> at a random speed each way, telling the
/// animations of its two blocks which end it reached.
/// </summary>
public sealed class movimientoEnemigo : SceneScript
{
    public SceneObject? pos1;
    public SceneObject? pos2;
    public SceneObject? startPos;
    public float velocidad;
    public Vector3 nextPos;
    public SceneObject? bloque_1;
    public SceneObject? bloque_2;
    public bool punto2;
    public bool pos1pos2;
    Animator? _animador1;
    Animator? _animador2;

    protected override void Start()
    {
        nextPos = Waypoint.PositionOf(startPos, Transform.Position);
        _animador1 = bloque_1.Alive()?.GetComponent<Animator>();
        _animador2 = bloque_2.Alive()?.GetComponent<Animator>();
    }

    protected override void Update()
    {
        var here = Transform.Position;
        if (Waypoint.IsAt(here, pos1)) Arrive(pos2, false);
        if (Waypoint.IsAt(here, pos2)) Arrive(pos1, true);
        Waypoint.Step(Transform, nextPos, velocidad, Time.DeltaTime);
    }

    void Arrive(SceneObject? next, bool atPos2)
    {
        nextPos = Waypoint.PositionOf(next, nextPos);
        velocidad = Engine.Random.Range(3f, 6f);
        punto2 = atPos2;
        SideAnimation.Show(_animador1, punto2, pos1pos2);
        SideAnimation.Show(_animador2, punto2, pos1pos2);
    }
}
