using System.Collections;
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.enemies.movement;

/// <summary>
/// A pulse: grows to <see cref="ampliarTamano"/> and back to its own size with <see cref="ampliar"/>, or shrinks
/// to <see cref="reducirTamano"/> and back without it, resting <see cref="tiempoDeEspera"/> at each end.
/// </summary>
public sealed class escalarObjeto : SceneScript
{
    const float NormalSize = 1f;

    public bool ampliar;
    /// <summary>Scale gained or lost a second, on every axis.</summary>
    public float factorDeCrecimiento;
    public float ampliarTamano;
    public float reducirTamano;
    public float tiempoDeEspera;

    protected override void Start() => StartSequence(Pulso());

    IEnumerator Pulso()
    {
        while (true)
        {
            if (ampliar)
            {
                while (Transform.LocalScale.X < ampliarTamano) yield return Grow(1);
                yield return new WaitForSeconds(tiempoDeEspera);
                while (Transform.LocalScale.X > NormalSize) yield return Grow(-1);
            }
            else
            {
                while (Transform.LocalScale.X > reducirTamano) yield return Grow(-1);
                yield return new WaitForSeconds(tiempoDeEspera);
                while (Transform.LocalScale.X < NormalSize) yield return Grow(1);
            }
            yield return new WaitForSeconds(tiempoDeEspera);
        }
    }

    /// <summary>One frame's growth (or shrinking), then the wait for the next frame.</summary>
    object? Grow(int sign)
    {
        // Sequences outlive a switched-off script; the pulse holds until it is switched on again.
        if (!Enabled) return null;
        var step = sign * factorDeCrecimiento * Time.DeltaTime;
        Transform.LocalScale += new Vector3(step, step, step);
        return null;
    }
}
