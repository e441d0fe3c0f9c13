using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.playfield;

/// <summary>
/// A zone bricks fall into: each brick that reaches it counts as a target defeated and loses its collider, so
/// it falls on through the zone and counts only once.
/// </summary>
public sealed class DeathBrick : SceneScript
{
    public AudioSource? miAudio;
    public AudioClip? miGnomo;

    protected override void Start() => miAudio = GetComponent<AudioSource>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("Brick")) return;
        if (BricksManager_2.Instance is { } targets) targets.EnemigosRestantes--;
        if (miAudio.Alive() is { } audio)
        {
            audio.PlayOneShot(miGnomo);
            audio.Play();
        }
        Destroy(other);
    }
}
