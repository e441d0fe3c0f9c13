using System.Collections;
using Quenzar.Game.enemies.movement;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.mechanisms;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// The hatch the mother ship escapes through: it opens after <see cref="pausaHastaAbrir"/> seconds and closes
/// <see cref="pausaHastaCerrar"/> seconds later; <see cref="pausaHastaEscapar"/> seconds after that the capsule
/// goes and the mother ship starts to pulse and to move off, slowly.
/// </summary>
public sealed class compuerta : SceneScript
#pragma warning restore CS8981
{
    public const string OpenTrigger = "abrir";
    public const string CloseTrigger = "cerrar";
    const float EscapeSpeed = 0.3f;

    public Animator? miAnimador;
    public float pausaHastaAbrir;
    public float pausaHastaCerrar;
    public float pausaHastaEscapar;
    /// <summary>The mother ship, with its pulse and its mover switched off until it escapes.</summary>
    public SceneObject? naveNodriza;
    public SceneObject? capsula;

    protected override void Start()
    {
        miAnimador = GetComponent<Animator>();
        StartSequence(Escapar());
    }

    IEnumerator Escapar()
    {
        yield return new WaitForSeconds(pausaHastaAbrir);
        miAnimador.Alive()?.SetTrigger(OpenTrigger);
        yield return new WaitForSeconds(pausaHastaCerrar);
        miAnimador.Alive()?.SetTrigger(CloseTrigger);
        yield return new WaitForSeconds(pausaHastaEscapar);
        capsula.Alive()?.SetActive(false);
        if (naveNodriza.Alive() is not { } ship) yield break;
        ship.GetComponent<escalarObjeto>()?.Enabled = true;
        if (ship.GetComponent<movimientoObjeto>() is { } mover)
        {
            mover.Enabled = true;
            mover.velocidad = EscapeSpeed;
        }
    }
}
