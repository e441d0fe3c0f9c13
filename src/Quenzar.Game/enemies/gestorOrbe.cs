using System.Collections;
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.enemies;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// An orb that a walker ("gnomo" or "jocantaro") sets glowing: 0.75 s later it shrinks toward a tenth of its
/// size for 0.75 s, then the glow goes out and it stays at 0.3.
/// </summary>
public sealed class gestorOrbe : SceneScript
#pragma warning restore CS8981
{
    const string Gnome = "gnomo";
    const string JugWalker = "jocantaro";
    const float StepSeconds = 0.75f;
    static readonly Vector3 ShrinkToward = new(0.1f);
    static readonly Vector3 FinalScale = new(0.3f);

    /// <summary>How fast the orb closes on its small size: the share of the way left covered per second.</summary>
    public float velocidad;
    /// <summary>Shrinking now.</summary>
    public bool reduccion;

    /// <summary>The glow: the orb's own particle effect or its child's.</summary>
    ParticleEffect? _efecto;

    protected override void Start() => _efecto = GetComponentInChildren<ParticleEffect>(includeInactive: true);

    protected override void OnTriggerEnter(Collider other)
    {
        var name = Contact.BodyOf(other).Name;
        if (name == Gnome || name == JugWalker) StartSequence(Encoger());
    }

    protected override void Update()
    {
        if (!reduccion) return;
        var t = Math.Clamp(Time.DeltaTime * velocidad, 0f, 1f);
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, ShrinkToward, t);
    }

    IEnumerator Encoger()
    {
        _efecto.Alive()?.Play();
        yield return new WaitForSeconds(StepSeconds);
        reduccion = true;
        yield return new WaitForSeconds(StepSeconds);
        reduccion = false;
        _efecto.Alive()?.Stop();
        Transform.LocalScale = FinalScale;
    }
}
