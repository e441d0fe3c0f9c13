using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>
/// The main menu's volume sliders, quit button and direct scene loads. The sliders hand their value straight
/// to the mixer in decibels and the store keeps it, so the next run starts at the same volumes; the menu puts
/// the stored volumes back on the mixer before its first frame.
/// </summary>
public sealed class gestionMenu : SceneScript
{
    /// <summary>The mixer the sliders drive; the engine's own when the scene sets none.</summary>
    public AudioMixer? miAudioMixer;

    AudioMixer Mixer => miAudioMixer ??= Engine.Mixer;

    protected override void Start() => VolumeSettings.Apply(Engine.Store, Mixer);

    public void ControlVolumenMusica(float volumen) => VolumeSettings.SetMusic(Engine.Store, Mixer, volumen);

    public void ControlVolumenEfectos(float volumen) => VolumeSettings.SetEffects(Engine.Store, Mixer, volumen);

    public void BotonQuitar() => Engine.Quit();

    /// <summary>Loads the scene at build index <paramref name="indice"/> at the end of this frame; a button bound to an index the build list lacks only logs it.</summary>
    public void CargaNivel(int indice)
    {
        if (indice < 0 || indice >= Engine.Scenes.SceneCount)
        {
            Engine.Log.Warning("[gestionMenu] No hay ninguna escena con el índice " + indice.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return;
        }
        Engine.Scenes.LoadScene(indice);
    }
}
