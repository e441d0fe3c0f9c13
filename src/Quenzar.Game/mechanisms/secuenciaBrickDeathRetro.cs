using Quenzar.Platform.Core;

namespace Quenzar.Game.mechanisms;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// A running light along two rows of five blocks, lit a column at a time: <see cref="Obj1"/> with
/// <see cref="Obj6"/>, then <see cref="Obj2"/> with <see cref="Obj7"/>, up to <see cref="Obj5"/> with <see cref="Obj10"/>.
/// </summary>
public sealed class secuenciaBrickDeathRetro : SceneScript
#pragma warning restore CS8981
{
    public float pausaCoroutina;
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

    protected override void Start()
    {
        SceneObject?[][] columns = [[Obj1, Obj6], [Obj2, Obj7], [Obj3, Obj8], [Obj4, Obj9], [Obj5, Obj10]];
        StartSequence(RunningLights.Cycle(columns, () => pausaCoroutina));
    }
}
