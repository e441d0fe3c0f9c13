using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

/// <summary>Plays its clip once on its object's source as the object comes into the scene.</summary>
public sealed class activarAudioClip : SceneScript
{
    public AudioClip? miAudioClip;

    protected override void Start()
    {
        if (miAudioClip is not null && GetComponent<AudioSource>() is { IsActiveAndEnabled: true } audio) audio.PlayOneShot(miAudioClip);
    }
}
