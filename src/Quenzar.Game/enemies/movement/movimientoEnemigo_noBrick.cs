using System.Numerics;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.enemies.movement;

/// <summary>
/// An enemy with no blocks of its own walking between <see cref="pos1"/> and <see cref="pos2"/>: a special one at
/// its set speed, others at a random speed each way; the animation of <see cref="objetoConAnimator"/> learns
/// which end it reached.
/// </summary>
public sealed class movimientoEnemigo_noBrick : SceneScript
{
    public SceneObject? pos1;
    public SceneObject? pos2;
    public SceneObject? startPos;
    public float velocidad;
    public Vector3 nextPos;
    public bool enemigoEspecial;
    public float velocidadEspecial;
    public SceneObject? objetoConAnimator;
    public bool punto2;
    public bool pos1pos2;

    protected override void Start() => nextPos = Waypoint.PositionOf(startPos, Transform.Position);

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
        velocidad = enemigoEspecial ? velocidadEspecial : Engine.Random.Range(3f, 6f);
        punto2 = atPos2;
        SideAnimation.Show(objetoConAnimator.Alive()?.GetComponent<Animator>(), punto2, pos1pos2);
    }
}
