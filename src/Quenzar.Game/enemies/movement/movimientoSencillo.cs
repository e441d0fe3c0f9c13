using System.Numerics;
using Quenzar.Platform.Core;

namespace Quenzar.Game.enemies.movement;

/// <summary>Drifts its object toward its own left at <see cref="velocidadMovimiento"/>.</summary>
public sealed class movimientoSencillo : SceneScript
{
    static readonly Vector3 Left = new(-1, 0, 0);

    public float velocidadMovimiento;

    protected override void Update() => Transform.Translate(Left * (velocidadMovimiento * Time.DeltaTime));
}
