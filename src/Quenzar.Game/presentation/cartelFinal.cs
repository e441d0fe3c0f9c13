using Quenzar.Game.playfield;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;

namespace Quenzar.Game.presentation;

/// <summary>
/// The final panel's sound. The scene keeps this script switched off; on its first frame once switched on it
/// plays <see cref="CartelFinal"/>, through an audio source of its own if the panel has none.
/// </summary>
public sealed class cartelFinal : SceneScript
{
    public AudioClip? CartelFinal;
    public AudioSource? miAudio;

    protected override void Start()
    {
        miAudio = GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>();
        miAudio.OutputGroup ??= MixerVolumes.EffectsGroup;
        if (CartelFinal is null) return;
        miAudio.Clip = CartelFinal;
        miAudio.Play();
    }
}
