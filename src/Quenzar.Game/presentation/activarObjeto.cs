using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.presentation;

/// <summary>
/// Shows an object some time after the scene starts, or reveals five or ten objects one after another,
/// <see cref="tiempo"/> apart, the first one <see cref="tiempo"/> after the start.
/// </summary>
public sealed class activarObjeto : SceneScript
{
    public SceneObject? objeto;
    public float tiempo;
    public bool CincoObjetos;
    /// <summary>Ten objects; it includes the five, so it wins when both flags are set.</summary>
    public bool DiezObjetos;
    public SceneObject? obj1;
    public SceneObject? obj2;
    public SceneObject? obj3;
    public SceneObject? obj4;
    public SceneObject? obj5;
    public SceneObject? obj6;
    public SceneObject? obj7;
    public SceneObject? obj8;
    public SceneObject? obj9;
    public SceneObject? obj10;

    protected override void Start()
    {
        if (DiezObjetos) StartSequence(MostrarEnOrden([obj1, obj2, obj3, obj4, obj5, obj6, obj7, obj8, obj9, obj10]));
        else if (CincoObjetos) StartSequence(MostrarEnOrden([obj1, obj2, obj3, obj4, obj5]));
        else StartSequence(MostrarEnOrden([objeto]));
    }

    IEnumerator MostrarEnOrden(SceneObject?[] objetos)
    {
        foreach (var o in objetos) o.Alive()?.SetActive(false);
        foreach (var o in objetos)
        {
            yield return new WaitForSeconds(tiempo);
            o.Alive()?.SetActive(true);
        }
    }
}
