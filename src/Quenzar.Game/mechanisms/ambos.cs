using System.Collections;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.mechanisms;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// A door that moves once, <see cref="tiempoCambiarEstado"/> seconds in: the last door closes, any other gives
/// its squeeze.
/// </summary>
public sealed class ambos : SceneScript
#pragma warning restore CS8981
{
    public const string CloseTrigger = "cerrar";
    public const string SqueezeTrigger = "apreton";

    public Animator? miAnimator;
    public float tiempoCambiarEstado;
    public bool puertaFinal;

    protected override void Start()
    {
        miAnimator = GetComponent<Animator>();
        StartSequence(CambiarEstado());
    }

    IEnumerator CambiarEstado()
    {
        yield return new WaitForSeconds(tiempoCambiarEstado);
        miAnimator.Alive()?.SetTrigger(puertaFinal ? CloseTrigger : SqueezeTrigger);
    }
}
