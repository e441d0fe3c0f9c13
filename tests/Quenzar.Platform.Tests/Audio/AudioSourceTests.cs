/*
 * Follows an audio source from Play to silence, using silent clips and frames of 1/60 second so
 * that each ending falls on a known frame. A source has one main clip, which Play restarts, and
 * any number of one-shots on top; each sound is a voice in the engine's audio list until it ends
 * or is stopped. Voices advance in real time, whatever the game's time scale. When command
 * queueing is on, the same starts and stops are also queued for the host to read and clear.
 */
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Tests.TestSupport;

namespace Quenzar.Platform.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>A silent clip of that many seconds (1000 samples a second).</summary>
    static AudioClip Clip(string name, float seconds) => new(name, new float[(int)(seconds * 1000)], sampleRate: 1000);

    /// <summary>
    /// Builds a speaker whose settings are in place before Add, since Add on a live object starts a
    /// PlayOnAwake source at once.
    /// </summary>
    static AudioSource Source(Engine e, AudioClip? clip = null, bool playOnAwake = false, bool loop = false) =>
        e.CreateObject("speaker").Add(new AudioSource { Clip = clip, PlayOnAwake = playOnAwake, Loop = loop });

    [Fact]
    public void A_clip_plays_for_its_length_in_real_time()
    {
        using var world = new TestWorld();
        var source = Source(world.Engine, Clip("hit", 0.5f), playOnAwake: true);

        // Half a second is 30 frames, so after 29 the clip is at 0.483 s and still sounding, and
        // the next frame ends it and removes its voice.
        world.Frames(29);
        Assert.True(source.IsPlaying);
        Assert.Equal(29 / 60f, source.Time, 3);

        world.Frames(1);
        Assert.False(source.IsPlaying);
        Assert.Empty(world.Engine.Audio.Voices.ToArray());
    }

    [Fact]
    public void A_paused_game_does_not_hold_the_sound_back()
    {
        using var world = new TestWorld();
        // A zero scale stops game time altogether, yet 31 frames still bring 0.517 s of real time,
        // enough to end the clip.
        world.Engine.Time.TimeScale = 0;
        var source = Source(world.Engine, Clip("music", 0.5f), playOnAwake: true);

        world.Frames(31);

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_plays_on_and_switching_the_loop_off_finishes_the_pass_it_is_in()
    {
        using var world = new TestWorld();
        var source = Source(world.Engine, Clip("theme", 0.5f), playOnAwake: true, loop: true);

        world.Frames(90); // three lengths
        Assert.True(source.IsPlaying);
        // The position wraps at each pass: 90 frames are 1.5 s, exactly three passes of 0.5 s, so
        // it reads 0 again.
        Assert.Equal(0f, source.Time, 3);

        world.Frames(15); // a quarter into the fourth pass
        // Clearing Loop does not cut the sound. The pass is 15 frames in and has 15 left, so it
        // survives 14 more and ends on the one after.
        source.Loop = false;
        world.Frames(14);
        Assert.True(source.IsPlaying);
        world.Frames(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_one_shot_plays_over_the_main_clip_without_stopping_it()
    {
        using var world = new TestWorld();
        var source = Source(world.Engine, Clip("music", 2f));
        source.Play();
        world.Frames(10);

        source.PlayOneShot(Clip("coin", 0.2f), 0.5f);
        // The same sound may overlap itself: each call adds a voice of its own after the main one,
        // and the optional scale affects only that call.
        source.PlayOneShot(Clip("coin", 0.2f));

        var voices = world.Engine.Audio.Voices;
        Assert.Equal(3, voices.Length);
        Assert.True(source.IsPlayingClip);
        // Starting the one-shots leaves the main clip's position where ten frames had brought it.
        Assert.Equal(10 / 60f, source.Time, 3);
        Assert.Equal(0.5f, voices[1].Gain, 3);

        // The coins last 12 frames and are gone after 15, while the 2 s main clip has played only
        // 25 of its 120.
        world.Frames(15);
        Assert.True(source.IsPlayingClip);
        Assert.Single(world.Engine.Audio.Voices.ToArray());
    }

    [Fact]
    public void Play_restarts_the_main_clip_and_a_new_clip_replaces_it()
    {
        using var world = new TestWorld();
        var first = Clip("a", 1f);
        var source = Source(world.Engine, first);
        source.Play();
        world.Frames(30);

        // A second Play goes back to the beginning and reuses the main slot, so there is still one
        // voice and not two.
        source.Play();
        Assert.Equal(0f, source.Time);
        Assert.Single(world.Engine.Audio.Voices.ToArray());

        // Assigning another clip silences the old one but does not start the new one; that takes
        // another Play.
        source.Clip = Clip("b", 1f);
        Assert.False(source.IsPlaying);
        source.Play();
        Assert.Equal("b", world.Engine.Audio.Voices[0].Clip.Name);
    }

    /// <summary>
    /// The ways of silencing a source that the theory below tries in turn, each expected to end the
    /// main clip and the one-shots alike.
    /// </summary>
    public enum Silencer { Stop, Disable, Deactivate, DeactivateParent, Destroy }

    [Theory]
    [InlineData(Silencer.Stop)]
    [InlineData(Silencer.Disable)]
    [InlineData(Silencer.Deactivate)]
    [InlineData(Silencer.DeactivateParent)]
    [InlineData(Silencer.Destroy)]
    public void Stopping_disabling_or_switching_off_a_source_silences_all_its_voices(Silencer how)
    {
        using var world = new TestWorld();
        var e = world.Engine;
        var parent = e.CreateObject("parent");
        var source = e.CreateObject("speaker", parent).Add(new AudioSource { Clip = Clip("music", 5f), Loop = true });
        // A second speaker outside the parent acts as the control: its voice must be the only one
        // left, which shows that the silencing does not spread to other sources.
        var other = Source(e, Clip("other", 5f));
        source.Play();
        // Three seconds is far longer than the single frame run below, so this voice can disappear
        // only by being silenced.
        source.PlayOneShot(Clip("boom", 3f));
        other.Play();

        switch (how)
        {
            case Silencer.Stop: source.Stop(); break;
            case Silencer.Disable: source.Enabled = false; break;
            case Silencer.Deactivate: source.SceneObject.SetActive(false); break;
            case Silencer.DeactivateParent: parent.SetActive(false); break;
            case Silencer.Destroy: e.Destroy(source.SceneObject); break;
        }
        // Destroy takes effect at the end of a frame, so that case needs one to run; the other
        // cases share the same check.
        world.Frames(1);

        Assert.False(source.IsPlaying);
        Assert.Single(e.Audio.Voices.ToArray());
        Assert.Same(other, e.Audio.Voices[0].Source);
    }

    [Fact]
    public void Play_on_awake_starts_when_the_object_goes_live_and_again_when_the_source_is_enabled()
    {
        using var world = new TestWorld();
        var e = world.Engine;
        var obj = e.CreateObject("music");
        // Switched off before the source is added, so that adding it does not count as going live
        // and PlayOnAwake waits.
        obj.SetActive(false);
        var source = obj.Add(new AudioSource { Clip = Clip("theme", 5f), PlayOnAwake = true });
        Assert.False(source.IsPlaying);

        obj.SetActive(true);
        Assert.True(source.IsPlaying);

        source.Enabled = false;
        // Enabling starts a PlayOnAwake source from the beginning rather than resuming where it
        // was.
        source.Enabled = true;
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void A_source_that_cannot_sound_says_so_and_plays_nothing()
    {
        using var world = new TestWorld();
        var source = Source(world.Engine, Clip("a", 1f));
        // Both kinds of refusal are tried: first a disabled source, with Play and PlayOneShot,
        // then an enabled source without a clip. Neither throws; each leaves a message in the log.
        source.Enabled = false;

        source.Play();
        source.PlayOneShot(Clip("b", 1f));
        source.Enabled = true;
        source.Clip = null;
        source.Play();

        Assert.Empty(world.Engine.Audio.Voices.ToArray());
        Assert.True(world.Engine.Log.Contains("cannot play"));
        Assert.True(world.Engine.Log.Contains("no clip"));
    }

    [Fact]
    public void A_higher_pitch_ends_the_clip_sooner()
    {
        using var world = new TestWorld();
        var source = Source(world.Engine, Clip("a", 1f));
        source.Pitch = 2;
        source.Play();

        // At pitch 2 a one-second clip is used up in half a second, so it ends on frame 30 instead
        // of frame 60.
        world.Frames(29);
        Assert.True(source.IsPlaying);
        world.Frames(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_host_gets_a_start_and_a_stop_for_every_voice()
    {
        using var world = new TestWorld();
        var audio = world.Engine.Audio;
        // Turned on before anything plays, so that the very first start is queued too.
        audio.QueueCommands = true;
        var source = Source(world.Engine, Clip("music", 5f));

        source.Play();
        source.PlayOneShot(Clip("coin", 0.1f));
        // The coin lasts 6 frames and ends by itself within these 10, which is why its stop comes
        // before the one caused by Stop.
        world.Frames(10);
        source.Stop();

        var log = new List<string>();
        foreach (var c in audio.Commands) log.Add($"{c.Kind}:{c.Voice.Clip.Name}");
        Assert.Equal(new[] { "Start:music", "Start:coin", "Stop:coin", "Stop:music" }, log);
        // Reading the commands does not remove them; the reader has to clear the queue itself.
        audio.ClearCommands();
        Assert.Equal(0, audio.Commands.Length);
    }

    [Fact]
    public void A_copy_of_a_template_plays_on_its_own()
    {
        using var world = new TestWorld();
        var template = world.Engine.CreateTemplate("brick");
        // The template is not live, so its PlayOnAwake source stays quiet; each copy starts its
        // own voice when it is instantiated.
        template.Add(new AudioSource { Clip = Clip("hit", 1f), PlayOnAwake = true });

        var a = world.Engine.Instantiate(template, default).GetComponent<AudioSource>()!;
        var b = world.Engine.Instantiate(template, default).GetComponent<AudioSource>()!;
        // Stopping one copy must not reach the other, so a voice has to belong to the copied
        // source and not to anything the copies share.
        a.Stop();

        Assert.False(a.IsPlaying);
        Assert.True(b.IsPlaying);
    }
}
