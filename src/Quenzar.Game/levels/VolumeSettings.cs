using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Storage;

namespace Quenzar.Game.levels;

/// <summary>
/// The player's music and effects volumes, kept in the store so they outlive a run. Values are the mixer's own
/// decibels, passed through unchanged: the menu's sliders run from <see cref="SliderMinimumDb"/> (silent) to
/// <see cref="SliderMaximumDb"/> (full level). A stored 0 dB is a real choice (full level), so presence of the
/// key, not a non-zero value, decides whether a volume was stored.
/// </summary>
public static class VolumeSettings
{
    public const float SliderMinimumDb = AudioMixer.SilenceDb;
    public const float SliderMaximumDb = 0f;

    /// <summary>Puts the stored volumes on the engine's mixer; any scene may call it when it starts.</summary>
    public static void Apply(Engine engine) => Apply(engine.Store, engine.Mixer);

    public static void Apply(PrefsStore store, AudioMixer mixer)
    {
        ApplyOne(store, mixer, StoreKeys.VolumenMusica, MixerVolumes.Music);
        ApplyOne(store, mixer, StoreKeys.VolumenEfectos, MixerVolumes.Effects);
    }

    public static void SetMusic(PrefsStore store, AudioMixer mixer, float decibels)
    {
        mixer.SetFloat(MixerVolumes.Music, decibels);
        store.SetFloat(StoreKeys.VolumenMusica, decibels);
    }

    public static void SetEffects(PrefsStore store, AudioMixer mixer, float decibels)
    {
        mixer.SetFloat(MixerVolumes.Effects, decibels);
        store.SetFloat(StoreKeys.VolumenEfectos, decibels);
    }

    /// <summary>The stored music volume, or <paramref name="fallback"/>: where a scene puts its slider's handle.</summary>
    public static float StoredMusic(PrefsStore store, float fallback = SliderMaximumDb) =>
        store.HasKey(StoreKeys.VolumenMusica) ? store.GetFloat(StoreKeys.VolumenMusica) : fallback;

    public static float StoredEffects(PrefsStore store, float fallback = SliderMaximumDb) =>
        store.HasKey(StoreKeys.VolumenEfectos) ? store.GetFloat(StoreKeys.VolumenEfectos) : fallback;

    static void ApplyOne(PrefsStore store, AudioMixer mixer, string key, string parameter)
    {
        if (store.HasKey(key)) mixer.SetFloat(parameter, store.GetFloat(key));
    }
}
