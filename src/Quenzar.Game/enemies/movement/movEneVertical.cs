using System.Numerics;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.enemies.movement;

/// <summary>
/// Walks between <see cref="pos1"/> and <see cref="pos2"/> at a random speed each way and tells the animations of
/// <see cref="bloque_1"/> and <see cref="bloque_2"/> which end it reached. It steps before looking, so it turns on
/// the frame it lands. Its <see cref="velocidad"/> is copied by <see cref="movimientoDuplicado"/>.
/// </summary>
public sealed class movEneVertical : SceneScript
{
    public SceneObject? pos1;
    public SceneObject? pos2;
    public SceneObject? startPos;
    public float velocidad;
    public Vector3 nextPos;
    public SceneObject? bloque_1;
    public SceneObject? bloque_2;
    /// <summary>The last end reached was <see cref="pos2"/>.</summary>
    public bool punto2;
    /// <summary>The animations read "punto2" as it is; clear, they read it negated.</summary>
    public bool pos1pos2;

    protected override void Start() => nextPos = Waypoint.PositionOf(startPos, Transform.Position);

    protected override void Update()
    {
        Waypoint.Step(Transform, nextPos, velocidad, Time.DeltaTime);
        var here = Transform.Position;
        if (Waypoint.IsAt(here, pos1)) Arrive(pos2, false);
        else if (Waypoint.IsAt(here, pos2)) Arrive(pos1, true);
    }

    void Arrive(SceneObject? next, bool atPos2)
    {
        nextPos = Waypoint.PositionOf(next, nextPos);
        velocidad = Engine.Random.Range(0.8f, 2f);
        punto2 = atPos2;
        SideAnimation.Show(bloque_1.Alive()?.GetComponent<Animator>(), punto2, pos1pos2);
        SideAnimation.Show(bloque_2.Alive()?.GetComponent<Animator>(), punto2, pos1pos2);
    }
}
