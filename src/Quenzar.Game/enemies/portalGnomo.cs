using System.Collections;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.enemies;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// A portal: a ball or brick that comes into it is moved, still flying as it flew, to <see cref="target"/>, or
/// with <see cref="portalesAleatorios"/> to one of two places chosen at random. The place's own box collider
/// is off until 2 s after the latest trip, so that what arrives does not set it off at once.
/// </summary>
public sealed class portalGnomo : SceneScript
#pragma warning restore CS8981
{
    const float ColliderOffSeconds = 2f;

    public SceneObject? target;
    public SceneObject? targetAleatorio1;
    public SceneObject? targetAleatorio2;
    public bool portalesAleatorios;
    public AudioClip? sonidoPortal;
    public AudioSource? miAudio;

    Sequence? _reopening;

    protected override void Start() => miAudio = GetComponent<AudioSource>();

    protected override void OnTriggerEnter(Collider other)
    {
        var body = Contact.BodyOf(other);
        if (!body.CompareTag("Brick") && !body.CompareTag("Ball")) return;
        var destination = portalesAleatorios
            ? (Engine.Random.Range(0, 2) == 0 ? targetAleatorio1 : targetAleatorio2).Alive()
            : target.Alive();
        if (destination is null) return;
        SwitchCollider(destination, false);
        body.Transform.Position = destination.Transform.Position;
        if (sonidoPortal is not null) miAudio.Alive()?.PlayOneShot(sonidoPortal);
        // Counted from the latest trip: an earlier trip's wait must not open the place under what just arrived.
        StopSequence(_reopening);
        _reopening = StartSequence(ReactivarColliders());
    }

    IEnumerator ReactivarColliders()
    {
        yield return new WaitForSeconds(ColliderOffSeconds);
        if (portalesAleatorios)
        {
            SwitchCollider(targetAleatorio1, true);
            SwitchCollider(targetAleatorio2, true);
        }
        else SwitchCollider(target, true);
    }

    static void SwitchCollider(SceneObject? place, bool on) => place.Alive()?.GetComponent<BoxCollider>()?.Enabled = on;
}
