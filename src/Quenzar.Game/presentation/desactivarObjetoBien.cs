using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.presentation;

/// <summary>Hides its own object <see cref="tiempoDesactivar"/> after the scene starts.</summary>
public sealed class desactivarObjetoBien : SceneScript
{
    public float tiempoDesactivar;

    protected override void Start() => StartSequence(Desactivar());

    IEnumerator Desactivar()
    {
        yield return new WaitForSeconds(tiempoDesactivar);
        SceneObject.SetActive(false);
    }
}
