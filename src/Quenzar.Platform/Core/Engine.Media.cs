using Quenzar.Platform.Audio;
using Quenzar.Platform.Rendering;

namespace Quenzar.Platform.Core;

public sealed partial class Engine
{
    RendererRegistry? _renderers;
    CameraRegistry? _cameras;
    AudioSystem? _audio;

    /// <summary>The renderers of live objects, which the host draws in order.</summary>
    public RendererRegistry Renderers => _renderers ??= new RendererRegistry(this);

    public CameraRegistry Cameras => _cameras ??= new CameraRegistry();

    /// <summary>The first live camera tagged "MainCamera", else the first live camera.</summary>
    public Camera? MainCamera => Cameras.Main;

    /// <summary>The voices playing and the play and stop commands for the host's sound output.</summary>
    public AudioSystem Audio => _audio ??= new AudioSystem(this);

    public AudioMixer Mixer => Audio.Mixer;
}
