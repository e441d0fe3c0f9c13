using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;

namespace Quenzar.Game.playfield;

/// <summary>A music source that starts with its scene and that a control can stop.</summary>
public sealed class pararMusica : SceneScript
{
    public AudioSource? miAudio;

    protected override void Start() => miAudio.Alive()?.Play();

    public void PararMusica() => miAudio.Alive()?.Stop();
}
