using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.mechanisms;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// Fifteen windows that open one after the other once the roof has counted its twelve marked bricks, one every
/// <see cref="velocidadVentanas"/> seconds. Each window is a pair, its closed look (odd number) and its open look
/// (the even number after it). It happens once: the count goes past twelve only after the roof has opened.
/// </summary>
public sealed class gestorVentanas : SceneScript
#pragma warning restore CS8981
{
    const int RoofOpening = 12;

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
    public SceneObject? Obj21;
    public SceneObject? Obj22;
    public SceneObject? Obj23;
    public SceneObject? Obj24;
    public SceneObject? Obj25;
    public SceneObject? Obj26;
    public SceneObject? Obj27;
    public SceneObject? Obj28;
    public SceneObject? Obj29;
    public SceneObject? Obj30;
    /// <summary>The windows have yet to open.</summary>
    public bool boolVentanas = true;
    public float velocidadVentanas;

    bool _abriendo;

    protected override void Update()
    {
        if (!boolVentanas || _abriendo || gestorTecho.Instance is not { abertura: RoofOpening }) return;
        _abriendo = true;
        StartSequence(Abrir());
    }

    IEnumerator Abrir()
    {
        (SceneObject? Closed, SceneObject? Open)[] windows =
        [
            (Obj1, Obj2), (Obj3, Obj4), (Obj5, Obj6), (Obj7, Obj8), (Obj9, Obj10), (Obj11, Obj12), (Obj13, Obj14),
            (Obj15, Obj16), (Obj17, Obj18), (Obj19, Obj20), (Obj21, Obj22), (Obj23, Obj24), (Obj25, Obj26),
            (Obj27, Obj28),
        ];
        foreach (var (closed, open) in windows)
        {
            closed.Alive()?.SetActive(false);
            open.Alive()?.SetActive(true);
            yield return new WaitForSeconds(velocidadVentanas);
        }
        Obj29.Alive()?.SetActive(false);
        Obj30.Alive()?.SetActive(true);
        boolVentanas = false;
    }
}
