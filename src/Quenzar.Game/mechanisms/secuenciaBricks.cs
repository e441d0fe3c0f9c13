using Quenzar.Platform.Core;

namespace Quenzar.Game.mechanisms;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// A running light along fifteen bricks, or along the first ten with <see cref="diezPiezas"/>, one brick lit
/// for <see cref="pausaCoroutina"/> seconds at a time. A row of ten leaves the other five as the scene set them.
/// </summary>
public sealed class secuenciaBricks : SceneScript
#pragma warning restore CS8981
{
    public bool diezPiezas;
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
    public float pausaCoroutina;

    // The row is read at the start, not on waking, so a copy whose bricks are set after it is made still runs.
    // The first step hides the rest of the row before the first frame.
    protected override void Start()
    {
        SceneObject?[] row = diezPiezas
            ? [Obj1, Obj2, Obj3, Obj4, Obj5, Obj6, Obj7, Obj8, Obj9, Obj10]
            : [Obj1, Obj2, Obj3, Obj4, Obj5, Obj6, Obj7, Obj8, Obj9, Obj10, Obj11, Obj12, Obj13, Obj14, Obj15];
        StartSequence(RunningLights.Cycle(Array.ConvertAll(row, obj => new[] { obj }), () => pausaCoroutina));
    }
}
