/*
 * Checks that pararAudioSource can stop a scene for an advert and start it again. DesactivarTodo
 * switches off the music, the background movement and the ads component and destroys the rewards
 * object; ActivarTodo then restores all but the last. A frame is run after each call before the
 * results are read.
 */
using Quenzar.Game.enemies.movement;
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Game.services;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.playfield;

public class PauseForAdvertTests
{
    [Fact]
    public void Everything_stopped_for_an_advert_comes_back_after_it_but_the_daily_rewards_are_gone_for_good()
    {
        pararAudioSource pause = null!;
        AudioSource music = null!;
        scrollingBackground scroll = null!;
        rotarObjeto spin = null!;
        AdsManager ads = null!;
        SceneObject rewards = null!;
        using var stage = new PanelStage(e =>
        {
            var tune = e.CreateObject("musica");
            // Loop and PlayOnAwake start out true, so that their being cleared and later restored
            // can both be seen.
            music = tune.Add(new AudioSource { Clip = new AudioClip("tono", new float[4410]), Loop = true, PlayOnAwake = true });
            var spiral = e.CreateObject("espiral");
            scroll = spiral.Add(new scrollingBackground());
            spin = spiral.Add(new rotarObjeto());
            var manager = e.CreateObject("AdsManager");
            ads = manager.Add(new AdsManager());
            rewards = e.CreateObject("Controller");
            // CanvasBoni is left null, so both calls must also cope without that object.
            pause = e.CreateObject("pararAudioSource").Add(new pararAudioSource
            {
                musica = tune, espiral = spiral, AdsManager = manager, Controller = rewards, CanvasBoni = null,
            });
        });
        stage.Frames(1);

        pause.DesactivarTodo();
        stage.Frames(1);
        Assert.Equal((false, false, false), (music.Enabled, music.Loop, music.PlayOnAwake));
        Assert.Equal((false, false, false), (scroll.Enabled, spin.Enabled, ads.Enabled));
        // The rewards object is destroyed, not just disabled, so ActivarTodo has nothing left to
        // switch back on.
        Assert.True(rewards.IsDestroyed);

        pause.ActivarTodo();
        stage.Frames(1);
        Assert.Equal((true, true, true), (music.Enabled, music.Loop, music.PlayOnAwake));
        Assert.Equal((true, true, true), (scroll.Enabled, spin.Enabled, ads.Enabled));
        Assert.True(music.IsPlaying, "the tune plays again");
    }
}
