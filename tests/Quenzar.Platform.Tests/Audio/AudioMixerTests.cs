/*
 * Checks the mixer that turns decibel settings into the gain of each playing voice. Groups form a
 * tree under master, and a group's gain is its own multiplied by that of its ancestors. Scripts
 * reach a group's volume through an exposed parameter name, which has to be registered before
 * SetFloat or GetFloat accepts it. The last test follows the result through a running engine,
 * where the source's volume and mute also count.
 */
using Quenzar.Platform.Audio;
using Quenzar.Platform.Tests.TestSupport;

namespace Quenzar.Platform.Tests.Audio;

public class AudioMixerTests
{
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(6.0206f, 2f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    public void Decibels_turn_into_a_linear_gain(float decibels, float gain)
    {
        Assert.Equal(gain, AudioMixer.DbToGain(decibels), 4);
        // Silence is left out of the way back, because -80 and -200 both give 0 and cannot be told
        // apart again.
        if (gain > 0) Assert.Equal(decibels, AudioMixer.GainToDb(gain), 3);
    }

    [Fact]
    public void An_exposed_parameter_sets_its_groups_volume_and_groups_multiply_down_the_tree()
    {
        var mixer = AudioMixer.CreateDefault();
        mixer.ExposeParameter("volMusica", "Music");
        mixer.ExposeParameter("master", AudioMixer.MasterGroup);

        Assert.True(mixer.SetFloat("volMusica", -6.0206f));
        Assert.True(mixer.SetFloat("master", -6.0206f));

        // Music is halved by its own parameter and again by master, 0.5 x 0.5 = 0.25, while
        // Effects is halved by master alone.
        Assert.Equal(0.25f, mixer.GainOf("Music"), 4);
        Assert.Equal(0.5f, mixer.GainOf("Effects"), 4);
        Assert.True(mixer.GetFloat("volMusica", out var db));
        // Reading a parameter gives the group's own setting, without master's share.
        Assert.Equal(-6.0206f, db, 4);
    }

    [Fact]
    public void Unknown_names_are_refused_or_fall_back_to_master()
    {
        var mixer = AudioMixer.CreateDefault();
        // An unexposed parameter is reported by a false return, whereas wiring mistakes such as a
        // missing group, a missing parent or a duplicate group throw.
        Assert.False(mixer.SetFloat("volEfectos", -10));
        Assert.False(mixer.GetFloat("volEfectos", out _));
        Assert.Throws<ArgumentException>(() => mixer.ExposeParameter("x", "Voices"));
        Assert.Throws<ArgumentException>(() => mixer.AddGroup("Voices", "Nowhere"));
        Assert.Throws<ArgumentException>(() => mixer.AddGroup("Music"));
        Assert.Equal(1f, mixer.GainOf("Voices"));
    }

    [Theory]
    [InlineData(-500f, -80f)]
    [InlineData(100f, 20f)]
    [InlineData(float.NaN, -80f)]
    public void Parameters_stay_within_the_mixers_range(float written, float read)
    {
        var mixer = AudioMixer.CreateDefault();
        mixer.ExposeParameter("v", "Effects");
        mixer.SetFloat("v", written);
        mixer.GetFloat("v", out var db);
        Assert.Equal(read, db);
    }

    [Fact]
    public void A_playing_voice_follows_the_mixer_the_source_volume_and_mute()
    {
        using var world = new TestWorld();
        var e = world.Engine;
        e.Mixer.ExposeParameter("volEfectos", "Effects");
        // The clip lasts 10 seconds, so the voice is still playing through the frames below.
        var source = e.CreateObject("sfx").Add(new AudioSource
        {
            Clip = new AudioClip("hum", new float[10_000], 1000), OutputGroup = "Effects", Volume = 0.5f, PlayOnAwake = true,
        });
        Assert.Equal(0.5f, e.Audio.Voices[0].Gain, 4);

        e.Mixer.SetFloat("volEfectos", -6.0206f);
        world.Frames(1);
        Assert.Equal(0.25f, e.Audio.Voices[0].Gain, 4);

        source.Mute = true;
        // Muting only brings the gain to 0; the voice keeps its place and the source still counts
        // as playing.
        world.Frames(1);
        Assert.Equal(0f, e.Audio.Voices[0].Gain);
        Assert.True(source.IsPlaying);
    }
}
