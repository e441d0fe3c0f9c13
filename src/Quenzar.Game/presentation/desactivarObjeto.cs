using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.presentation;

/// <summary>
/// Hides its own object after a while. Plainly, 2 s after each time the object is shown (a notice that comes
/// and goes); with <see cref="objetoPersonalizado"/>, once, <see cref="tiempoDesactivar"/> after the scene starts.
/// </summary>
public sealed class desactivarObjeto : SceneScript
{
    const float PlainDelay = 2f;

    public bool objetoPersonalizado;
    public float tiempoDesactivar;

    protected override void OnEnable()
    {
        if (!objetoPersonalizado) StartSequence(DesactivarTras(PlainDelay));
    }

    protected override void Start()
    {
        if (objetoPersonalizado) StartSequence(DesactivarTras(tiempoDesactivar));
    }

    IEnumerator DesactivarTras(float segundos)
    {
        yield return new WaitForSeconds(segundos);
        SceneObject.SetActive(false);
    }
}
