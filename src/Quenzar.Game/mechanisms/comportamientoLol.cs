using System.Collections;
using Quenzar.Game.enemies.movement;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.mechanisms;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// An impact in three beats: after <see cref="tiempoHastaImpacto"/> seconds the impact <see cref="objA"/> shows;
/// <see cref="tiempoDespuesImpacto"/> seconds later the module takes the place of <see cref="objB"/>; after
/// <see cref="tiempoFaseDos"/> seconds more the impact goes and the module starts to move.
/// </summary>
public sealed class comportamientoLol : SceneScript
#pragma warning restore CS8981
{
    public SceneObject? objA;
    public SceneObject? objB;
    /// <summary>The module, hidden until the impact, with its mover switched off until the last beat.</summary>
    public SceneObject? modulo;
    public float tiempoHastaImpacto;
    public float tiempoDespuesImpacto;
    public float tiempoFaseDos;

    protected override void Start()
    {
        modulo.Alive()?.SetActive(false);
        StartSequence(Impacto());
    }

    IEnumerator Impacto()
    {
        yield return new WaitForSeconds(tiempoHastaImpacto);
        objA.Alive()?.SetActive(true);
        yield return new WaitForSeconds(tiempoDespuesImpacto);
        modulo.Alive()?.SetActive(true);
        objB.Alive()?.SetActive(false);
        yield return new WaitForSeconds(tiempoFaseDos);
        objA.Alive()?.SetActive(false);
        modulo.Alive()?.GetComponent<movimientoObjeto>()?.Enabled = true;
    }
}
