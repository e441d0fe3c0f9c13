using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.enemies;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// A turning post for the walkers on the layer "jocantaro". With <see cref="Ob1"/> it also holds a safety
/// collider, hidden until a walker turns here; with <see cref="Ob2"/> as well, the collider and the post go
/// <see cref="tiempoEsconder"/> seconds after that turn.
/// </summary>
public sealed class detectaJocantaro : SceneScript
#pragma warning restore CS8981
{
    public bool Ob1;
    public bool Ob2;
    public float tiempoEsconder;
    public SceneObject? _colider;

    /// <summary>The safety collider: the one set, else the post's first child, remembered once taken.</summary>
    public SceneObject? ColiderSeguro
    {
        get
        {
            if (_colider.Alive() is null && Transform.ChildCount > 0) _colider = Transform.GetChild(0).SceneObject;
            return _colider.Alive();
        }
    }

    protected override void Start()
    {
        if (Ob1) ColiderSeguro?.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var body = Contact.BodyOf(other);
        var layer = Engine.Physics.LayerNames.NameToLayer(jocantaro.LayerName);
        if (layer < 0 || body.Layer != layer) return;
        if (body.GetComponent<jocantaro>() is { } walker) walker.direccion = !walker.direccion;
        if (!Ob1 || ColiderSeguro is not { } safety) return;
        safety.SetActive(true);
        if (Ob2) StartSequence(Esconder(safety));
    }

    IEnumerator Esconder(SceneObject safety)
    {
        yield return new WaitForSeconds(tiempoEsconder);
        safety.Alive()?.SetActive(false);
        SceneObject.SetActive(false);
    }
}
