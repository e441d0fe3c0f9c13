namespace Quenzar.Platform.Audio;

/// <summary>
/// Volume buses in a tree under "Master", with named parameters exposed to scripts in decibels (the menu's
/// volume sliders set them). Each exposed parameter drives the volume of one group.
/// </summary>
public sealed class AudioMixer
{
    public const string MasterGroup = "Master";
    /// <summary>At or below this level a group is silent.</summary>
    public const float SilenceDb = -80f;
    public const float MaximumDb = 20f;

    readonly Dictionary<string, AudioMixerGroup> _groups = new(StringComparer.Ordinal);
    readonly Dictionary<string, AudioMixerGroup> _parameters = new(StringComparer.Ordinal);

    public AudioMixer()
    {
        Master = new AudioMixerGroup(MasterGroup, null);
        _groups.Add(MasterGroup, Master);
    }

    public AudioMixerGroup Master { get; }

    /// <summary>A mixer with "Music" and "Effects" under "Master" and no exposed parameters yet.</summary>
    public static AudioMixer CreateDefault()
    {
        var mixer = new AudioMixer();
        mixer.AddGroup("Music");
        mixer.AddGroup("Effects");
        return mixer;
    }

    public AudioMixerGroup AddGroup(string name, string parent = MasterGroup)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("A mixer group needs a name.", nameof(name));
        if (_groups.ContainsKey(name)) throw new ArgumentException($"The mixer already has a group '{name}'.", nameof(name));
        if (!_groups.TryGetValue(parent, out var parentGroup))
            throw new ArgumentException($"The mixer has no group '{parent}' to put '{name}' under; add the parent first.", nameof(parent));
        var group = new AudioMixerGroup(name, parentGroup);
        _groups.Add(name, group);
        return group;
    }

    /// <summary>The group of that name, or null.</summary>
    public AudioMixerGroup? FindGroup(string? name) =>
        name is not null && _groups.TryGetValue(name, out var group) ? group : null;

    /// <summary>Exposes a parameter that sets the volume of <paramref name="group"/>, starting at <paramref name="initialDb"/>.</summary>
    public void ExposeParameter(string parameter, string group, float initialDb = 0f)
    {
        if (string.IsNullOrEmpty(parameter)) throw new ArgumentException("An exposed parameter needs a name.", nameof(parameter));
        if (_parameters.ContainsKey(parameter)) throw new ArgumentException($"The mixer already exposes '{parameter}'.", nameof(parameter));
        var target = FindGroup(group) ?? throw new ArgumentException($"The mixer has no group '{group}'; add it before exposing its volume.", nameof(group));
        _parameters.Add(parameter, target);
        target.VolumeDb = Clamp(initialDb);
    }

    /// <summary>Sets an exposed parameter in decibels (kept within −80 to +20); false when no such parameter is exposed.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        if (!_parameters.TryGetValue(parameter, out var group)) return false;
        group.VolumeDb = Clamp(decibels);
        return true;
    }

    public bool GetFloat(string parameter, out float decibels)
    {
        if (_parameters.TryGetValue(parameter, out var group))
        {
            decibels = group.VolumeDb;
            return true;
        }
        decibels = 0;
        return false;
    }

    /// <summary>The linear gain of a group (Master for a null or unknown name).</summary>
    public float GainOf(string? group) => (FindGroup(group) ?? Master).Gain;

    /// <summary>Decibels to a linear factor: 0 dB is 1, −6 dB about a half, −80 dB and below silence.</summary>
    public static float DbToGain(float decibels) => decibels <= SilenceDb ? 0f : MathF.Pow(10f, decibels / 20f);

    public static float GainToDb(float gain) => gain <= 0.0001f ? SilenceDb : MathF.Max(SilenceDb, 20f * MathF.Log10(gain));

    static float Clamp(float decibels) => float.IsNaN(decibels) ? SilenceDb : Math.Clamp(decibels, SilenceDb, MaximumDb);
}
