namespace Quenzar.Platform.Audio;

/// <summary>A bus of the mixer: sources name it as their output; its volume multiplies into its parent's.</summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(string name, AudioMixerGroup? parent)
    {
        Name = name;
        Parent = parent;
    }

    public string Name { get; }
    public AudioMixerGroup? Parent { get; }

    /// <summary>This group's own volume in decibels; an exposed parameter bound to the group sets it.</summary>
    public float VolumeDb { get; internal set; }

    /// <summary>The linear gain of everything routed here: this group's and every ancestor's.</summary>
    public float Gain
    {
        get
        {
            var gain = 1f;
            for (var g = this; g is not null; g = g.Parent) gain *= AudioMixer.DbToGain(g.VolumeDb);
            return gain;
        }
    }
}
