using Quenzar.Platform.Audio;

namespace Quenzar.Game.playfield;

/// <summary>
/// The two volumes the player sets: exposed mixer parameters over the music and effects groups, in decibels,
/// which the menu's sliders write straight through <see cref="AudioMixer.SetFloat"/>.
/// </summary>
public static class MixerVolumes
{
    public const string Music = "volMusica";
    public const string Effects = "volEfectos";
    public const string MusicGroup = "Music";
    public const string EffectsGroup = "Effects";

    /// <summary>Exposes both volumes on a mixer that has the two groups; a mixer that already exposes them is left as it is.</summary>
    public static void Expose(AudioMixer mixer)
    {
        if (!mixer.GetFloat(Music, out _)) mixer.ExposeParameter(Music, MusicGroup);
        if (!mixer.GetFloat(Effects, out _)) mixer.ExposeParameter(Effects, EffectsGroup);
    }
}
