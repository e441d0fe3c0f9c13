/*
 * Checks when the playfield's sound manager plays, stops, and survives a scene change. Each test
 * drives a PlayfieldWorld and either counts the engine's voices by clip name or compares
 * soundFXManager.Instance with the manager it started with.
 */
using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.playfield;

public class SoundTests
{
    /// <summary>
    /// Clip names here end in a path segment. The leading slash makes that whole segment match, so
    /// a longer name with the same ending is not counted.
    /// </summary>
    static int Voices(PlayfieldWorld world, string clip)
    {
        var count = 0;
        foreach (var voice in world.Engine.Audio.Voices)
            if (voice.Clip.Name.EndsWith("/" + clip, StringComparison.Ordinal)) count++;
        return count;
    }

    [Fact]
    public void The_paddle_hit_is_silent_while_the_ball_waits_and_heard_from_the_launch_on()
    {
        using var world = new PlayfieldWorld();
        world.Frames(1);
        world.Sound.GolpePala();
        Assert.Equal(0, Voices(world, "golpePala_2"));
        // The test does not call GolpePala again: the one voice comes from the launch itself.
        world.LaunchByItself();
        Assert.Equal(1, Voices(world, "golpePala_2"));
    }

    [Fact]
    public void The_sound_manager_outlives_a_scene_load_and_a_later_one_stays_unregistered()
    {
        using var world = new PlayfieldWorld();
        world.Frames(2);
        var first = world.Sound;
        world.Engine.Scenes.LoadSceneNow(1);
        Assert.Same(first, soundFXManager.Instance);

        var second = world.Engine.CreateObject("soundFXManager");
        second.Add(new AudioSource());
        var newcomer = second.Add(new soundFXManager());
        world.Frames(2);
        Assert.Same(first, soundFXManager.Instance);
        // The second manager is neither registered nor destroyed, and it stays in the active scene
        // like an ordinary object.
        Assert.False(newcomer.IsDestroyed);
        Assert.Same(world.Engine.Scenes.ActiveScene, second.Scene);
    }

    [Fact]
    public void A_lost_life_plays_its_sound_and_stopping_silences_the_player()
    {
        using var world = new PlayfieldWorld();
        world.LaunchByItself();
        world.Frames(3);
        world.LoseBall(world.FirstBall);
        Assert.Equal(1, Voices(world, "perderVida"));
        world.Sound.PararAudio();
        Assert.Equal(0, Voices(world, "perderVida"));
    }
}
