using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.mechanisms;

/// <summary>
/// Switches its object off <see cref="tiempo"/> seconds in; with <see cref="jocantaro"/> the whole hierarchy it
/// belongs to goes away with it.
/// </summary>
public sealed class DesactivarObjeto : SceneScript
{
    public bool jocantaro;
    public float tiempo;

    protected override void Start() => StartSequence(Desactivar());

    IEnumerator Desactivar()
    {
        yield return new WaitForSeconds(tiempo);
        if (jocantaro)
        {
            var top = Transform;
            while (top.Parent is { } parent) top = parent;
            Destroy(top.SceneObject);
        }
        SceneObject.SetActive(false);
    }
}
