using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

/// <summary>A control's own sound: its clip once, over the source's main clip, which it also starts.</summary>
public sealed class reproducirSonido : SceneScript
{
    public AudioClip? sonido;
    public AudioSource? miAudio;

    protected override void Awake() => miAudio ??= GetComponent<AudioSource>();

    public void ReproducirSonido()
    {
        if (miAudio.Alive() is not { IsActiveAndEnabled: true } audio) return;
        if (sonido is not null) audio.PlayOneShot(sonido);
        if (audio.Clip is not null) audio.Play();
    }
}
