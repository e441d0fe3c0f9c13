using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.enemies.movement;

/// <summary>
/// Turns an animation round at the ends of a route: "parasol" when <see cref="padre"/> stands on
/// <see cref="pos1"/>, "parasol_reverse" when this object stands on <see cref="pos2"/>.
/// </summary>
public sealed class direccionPos : SceneScript
{
    const string Parasol = "parasol";
    const string ParasolReverse = "parasol_reverse";

    public SceneObject? padre;
    public SceneObject? pos1;
    public SceneObject? pos2;
    Animator? _animador;

    protected override void Start() => _animador = GetComponent<Animator>();

    protected override void Update()
    {
        if (_animador.Alive() is not { } animator) return;
        if (padre.Alive() is { } carrier && Waypoint.IsAt(carrier.Transform.Position, pos1)) animator.SetTrigger(Parasol);
        if (Waypoint.IsAt(Transform.Position, pos2)) animator.SetTrigger(ParasolReverse);
    }
}
