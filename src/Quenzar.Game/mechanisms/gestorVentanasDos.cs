using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.mechanisms;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// With <see cref="DiezVentanas"/>, ten windows that open one after the other, one every
/// <see cref="velocidadVentanas"/> seconds, then close one after the other the same way, for ever. Each window is
/// a pair, its closed look (odd number) and its open look (the even number after it).
/// </summary>
public sealed class gestorVentanasDos : SceneScript
#pragma warning restore CS8981
{
    public SceneObject? Obj1;
    public SceneObject? Obj2;
    public SceneObject? Obj3;
    public SceneObject? Obj4;
    public SceneObject? Obj5;
    public SceneObject? Obj6;
    public SceneObject? Obj7;
    public SceneObject? Obj8;
    public SceneObject? Obj9;
    public SceneObject? Obj10;
    public SceneObject? Obj11;
    public SceneObject? Obj12;
    public SceneObject? Obj13;
    public SceneObject? Obj14;
    public SceneObject? Obj15;
    public SceneObject? Obj16;
    public SceneObject? Obj17;
    public SceneObject? Obj18;
    public SceneObject? Obj19;
    public SceneObject? Obj20;
    public bool DiezVentanas;
    public float velocidadVentanas;

    protected override void Start()
    {
        if (DiezVentanas) StartSequence(AbrirYCerrar());
    }

    IEnumerator AbrirYCerrar()
    {
        (SceneObject? Closed, SceneObject? Open)[] windows =
        [
            (Obj1, Obj2), (Obj3, Obj4), (Obj5, Obj6), (Obj7, Obj8), (Obj9, Obj10),
            (Obj11, Obj12), (Obj13, Obj14), (Obj15, Obj16), (Obj17, Obj18), (Obj19, Obj20),
        ];
        while (true)
        {
            foreach (var open in (bool[])[true, false])
            {
                foreach (var (closedLook, openLook) in windows)
                {
                    closedLook.Alive()?.SetActive(!open);
                    openLook.Alive()?.SetActive(open);
                    yield return new WaitForSeconds(velocidadVentanas);
                }
            }
        }
    }
}
