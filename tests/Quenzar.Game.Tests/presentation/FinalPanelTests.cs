/*
 * Checks that the final panel's sound starts when the panel is switched on and not before. Two
 * scripts share the panel's object: cartelFinal starts disabled, and activarCartelFinal, reached
 * through its static Instance, enables it. The tests run at least one frame before they use
 * Instance and one more after the call, so that the sound has started when they look.
 */
using Quenzar.Game.presentation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.presentation;

public class FinalPanelTests
{
    /// <summary>
    /// A silent clip, long enough to be still playing one frame after it starts; voices are matched
    /// to it by reference.
    /// </summary>
    static readonly AudioClip Clip = new("cartelFinal", new float[44100]);

    /// <summary>
    /// Counting the voices, rather than asking whether one exists, also shows a clip started twice.
    /// </summary>
    static int VoicesOf(Engine engine, AudioClip clip)
    {
        var count = 0;
        foreach (var voice in engine.Audio.Voices)
            if (voice.Clip == clip) count++;
        return count;
    }

    [Fact]
    public void The_final_panel_sounds_only_once_switched_on_and_brings_its_own_audio_source()
    {
        SceneObject panel = null!;
        using var stage = new PanelStage(e =>
        {
            panel = e.CreateObject("cartelFinal");
            panel.Add(new cartelFinal { CartelFinal = Clip, Enabled = false });
            panel.Add(new activarCartelFinal());
        });
        // Ten frames with the script disabled: neither a voice nor an audio source may appear.
        stage.Frames(10);
        Assert.Equal(0, VoicesOf(stage.Engine, Clip));
        Assert.Null(panel.GetComponent<AudioSource>());

        activarCartelFinal.Instance!.ActivarCartelFinal();
        stage.Frames(1);
        var source = panel.GetComponent<AudioSource>();
        Assert.NotNull(source);
        Assert.Same(Clip, source.Clip);
        Assert.True(source.IsPlayingClip);
        Assert.Equal(1, VoicesOf(stage.Engine, Clip));
    }

    [Fact]
    public void The_final_panel_plays_through_the_audio_source_it_already_has()
    {
        AudioSource own = null!;
        using var stage = new PanelStage(e =>
        {
            var panel = e.CreateObject("cartelFinal");
            // PlayOnAwake is off, so if this source plays, the script started it.
            own = panel.Add(new AudioSource { PlayOnAwake = false });
            panel.Add(new cartelFinal { CartelFinal = Clip, Enabled = false });
            panel.Add(new activarCartelFinal());
        });
        stage.Frames(1);
        activarCartelFinal.Instance!.ActivarCartelFinal();
        stage.Frames(1);
        Assert.Same(own, own.SceneObject.GetComponent<cartelFinal>()!.miAudio);
        Assert.True(own.IsPlayingClip);
    }

    [Fact]
    public void A_second_final_panel_switch_stays_unregistered_and_keeps_its_object()
    {
        activarCartelFinal first = null!, second = null!;
        using var stage = new PanelStage(e =>
        {
            first = e.CreateObject("a").Add(new activarCartelFinal());
            // Unlike a second curtain, the later switch keeps its object; it just doesn't replace
            // the first as Instance.
            second = e.CreateObject("b").Add(new activarCartelFinal());
        });
        stage.Frames(1);
        Assert.Same(first, activarCartelFinal.Instance);
        Assert.False(second.SceneObject.IsDestroyed);
    }
}
