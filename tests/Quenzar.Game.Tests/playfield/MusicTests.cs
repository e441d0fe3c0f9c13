/*
 * Tests the choice of background music: playlist, boss theme, intro panel tune, game over music
 * and title theme, along with volume and the single instance of musicManager. Most tests go
 * through Stage, which builds a configured manager inside an AudioStage and runs one frame, then
 * move time on and ask MainClip for the name of the clip being heard. The short clip lengths let a
 * test run past the end of a track within a few seconds.
 */
using Quenzar.Game.playfield;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Logging;

namespace Quenzar.Game.Tests.playfield;

public class MusicTests
{
    /// <summary>
    /// Builds a stage with one music manager and runs its first frame, so the caller gets it with
    /// its opening music already chosen. The caller must dispose of the stage.
    /// </summary>
    static (AudioStage stage, musicManager music) Stage(Action<musicManager> configure, bool titleTheme = true)
    {
        musicManager music = null!;
        var stage = new AudioStage(s =>
        {
            music = new musicManager
            {
                gameOver = AudioStage.Clip("gameOver", 1f),
                musicaJefe = AudioStage.Clip("jefe", 1f),
                miCartelInicial = AudioStage.Clip("cartelInicial", 1f),
            };
            // Must come before Add, so that the level type and the playlist are in place when the
            // manager starts.
            configure(music);
            s.Add("musicManager", music);
        }, titleTheme: titleTheme);
        stage.Frames(1);
        return (stage, music);
    }

    /// <summary>
    /// Makes one clip per length, named from 1: Playlist(1f, 1.5f) gives nivel_1 and nivel_2. The
    /// names are numbered one above the list index.
    /// </summary>
    static List<AudioClip?> Playlist(params float[] lengths)
    {
        var tracks = new List<AudioClip?>();
        for (var i = 0; i < lengths.Length; i++) tracks.Add(AudioStage.Clip("nivel_" + (i + 1), lengths[i]));
        return tracks;
    }

    [Fact]
    public void The_playlist_moves_to_another_track_when_one_ends_and_never_opens_with_the_first()
    {
        var (stage, music) = Stage(m =>
        {
            m.nivelNormal = true;
            m.pistasMusicales = Playlist(1f, 1.5f, 2f);
        });
        using var _ = stage;
        var track = stage.MainClip(music.miAudio);
        Assert.NotNull(track);
        Assert.NotEqual("nivel_1", track);
        for (var change = 0; change < 8; change++)
        {
            // The time left is read from the source itself, so small delays do not add up over the
            // eight changes.
            var left = music.pistasMusicales[music.cancionActual]!.Length - music.miAudio!.Time;
            Assert.True(left > 0.5f, $"{track} has only {left} s left");
            // Stops 0.1 s before the end, where the same track must still play. The next 0.15 s
            // goes about 0.05 s past the end, where another must have taken over.
            stage.Seconds(left - 0.1);
            Assert.Equal(track, stage.MainClip(music.miAudio));
            stage.Seconds(0.15);
            var next = stage.MainClip(music.miAudio);
            Assert.NotNull(next);
            Assert.NotEqual(track, next);
            track = next;
        }
    }

    [Fact]
    public void A_playlist_of_one_track_plays_it_again_and_again()
    {
        var (stage, music) = Stage(m =>
        {
            m.nivelNormal = true;
            m.pistasMusicales = Playlist(0.5f);
        });
        using var _ = stage;
        // The checks fall at about 0, 0.5, 1 and 1.5 s, each at the start of a new pass of the 0.5
        // s track.
        for (var pass = 0; pass < 4; pass++)
        {
            Assert.Equal("nivel_1", stage.MainClip(music.miAudio));
            stage.Seconds(0.5);
        }
    }

    [Fact]
    public void A_boss_level_plays_its_theme_on_a_loop_instead_of_the_playlist()
    {
        var (stage, music) = Stage(m =>
        {
            m.jefe = true;
            m.pistasMusicales = Playlist(0.5f, 0.5f);
        });
        using var _ = stage;
        Assert.Equal("jefe", stage.MainClip(music.miAudio));
        // Three times the length of the 1 s theme, so only a loop can still be playing.
        stage.Seconds(3);
        Assert.Equal("jefe", stage.MainClip(music.miAudio));
    }

    /// <summary>
    /// The normal level continues with nivel_2 because a playlist does not open with its first
    /// track, and with two tracks that leaves only the second.
    /// </summary>
    [Theory]
    [InlineData(false, "nivel_2")]
    [InlineData(true, "jefe")]
    public void The_intro_panel_tune_holds_the_level_music_back_until_the_panel_is_answered(bool boss, string after)
    {
        var (stage, music) = Stage(m =>
        {
            m.cartelInicial = true;
            m.nivelNormal = !boss;
            m.jefe = boss;
            m.pistasMusicales = Playlist(2f, 2f);
        });
        using var _ = stage;
        // With cartelInicial set, the manager starts in silence; the tune needs CartelInicialStart
        // and the level music needs ActivarMusica.
        Assert.Null(stage.MainClip(music.miAudio));
        music.CartelInicialStart();
        Assert.Equal("cartelInicial", stage.MainClip(music.miAudio));
        music.ActivarMusica();
        Assert.False(music.cartelInicial);
        Assert.Equal(after, stage.MainClip(music.miAudio));
    }

    [Fact]
    public void Game_over_ends_the_playlist_and_plays_its_music_once()
    {
        var (stage, music) = Stage(m =>
        {
            m.nivelNormal = true;
            m.pistasMusicales = Playlist(0.5f, 0.5f);
        });
        using var _ = stage;
        stage.Seconds(0.2);
        music.GameOver();
        Assert.Equal("gameOver", stage.MainClip(music.miAudio));
        // Longer than the 1 s game over clip. Silence afterwards shows both that the clip does not
        // loop and that the playlist does not start again.
        stage.Seconds(1.2);
        Assert.Null(stage.MainClip(music.miAudio));
    }

    [Fact]
    public void Stopping_the_playlist_lets_the_track_finish_and_starts_no_other()
    {
        var (stage, music) = Stage(m =>
        {
            m.nivelNormal = true;
            m.pistasMusicales = Playlist(0.5f, 0.5f);
        });
        using var _ = stage;
        // Stops only the change to the next track; the clip being heard is left to run out, so it
        // still plays here and is gone 0.6 s later.
        music.StopTheCoroutine();
        Assert.Equal("nivel_2", stage.MainClip(music.miAudio));
        stage.Seconds(0.6);
        Assert.Null(stage.MainClip(music.miAudio));
    }

    [Fact]
    public void A_second_music_manager_removes_its_own_object()
    {
        var (stage, music) = Stage(m => m.jefe = true);
        using var _ = stage;
        // The first manager already holds Instance, so the newcomer has to destroy its own object
        // within a frame and leave Instance as it was.
        var newcomer = stage.Add("musicManager 2", new musicManager { jefe = true });
        stage.Frames(1);
        Assert.True(newcomer.SceneObject.IsDestroyed);
        Assert.Same(music, musicManager.Instance);
    }

    [Fact]
    public void The_music_volume_parameter_sets_the_music_gain_alone()
    {
        var (stage, music) = Stage(m => m.jefe = true);
        using var _ = stage;
        MixerVolumes.Expose(stage.Engine.Mixer);
        // The second call checks that exposing the parameters again does no harm: the volume set
        // below still takes effect.
        MixerVolumes.Expose(stage.Engine.Mixer);
        Assert.True(stage.Engine.Mixer.SetFloat(MixerVolumes.Music, -20f));
        stage.Frames(1);
        // Decibels become gain as 10^(dB / 20), so -20 gives 10^-1 = 0.1, while the effects group
        // stays at 1.
        Assert.Equal(0.1f, stage.Engine.Audio.Voices[0].Gain, 3);
        Assert.Equal(1f, stage.Engine.Mixer.GainOf(MixerVolumes.EffectsGroup), 3);
    }

    [Fact]
    public void The_game_over_panel_mutes_the_effects_and_swaps_in_the_game_over_music_a_frame_later()
    {
        soundFXManager sound = null!;
        musicManager music = null!;
        using var stage = new AudioStage(s =>
        {
            var managers = s.Engine.CreateObject("Managers");
            sound = s.Add("soundFXManager", new soundFXManager());
            sound.SceneObject.Transform.SetParent(managers.Transform);
            music = s.Add("musicManager", new musicManager { jefe = true, musicaJefe = AudioStage.Clip("jefe", 1f), gameOver = AudioStage.Clip("gameOver", 1f) });
        });
        stage.Frames(1);
        var panel = stage.Add("gameOverPanel", new gestorMusicaGO());
        stage.Frames(1);
        // The first frame after the panel appears mutes the effects; the music changes only in the
        // next one, so the two are checked a frame apart.
        Assert.False(sound.Enabled);
        Assert.Same(sound.SceneObject, panel.miSoundFXManager);
        stage.Frames(1);
        Assert.Equal("gameOver", stage.MainClip(music.miAudio));
        panel.ActivarMiSoundFXManager();
        Assert.True(sound.Enabled);
    }

    [Theory]
    [InlineData(true, "entrada")]
    [InlineData(false, null)]
    public void Switching_to_the_title_theme_plays_it_once_or_logs_that_it_is_missing(bool present, string? heard)
    {
        cambiarMusica change = null!;
        // The source starts out looping, so the later check on Loop proves that the switch turned
        // it off.
        using var stage = new AudioStage(s => change = s.Add("musica", new cambiarMusica(), loop: true), titleTheme: present);
        stage.Frames(1);
        change.miAudio!.Clip = AudioStage.Clip("nivel_1", 5f);
        change.miAudio.Play();
        change.CambiarMiMusica();
        Assert.Same(change, cambiarMusica.Instance);
        // With the theme missing, nothing is heard: the track that was playing is stopped as well.
        Assert.Equal(heard, stage.MainClip(change.miAudio));
        Assert.False(change.miAudio.Loop);
        var logged = false;
        foreach (var entry in stage.Engine.Log.Recent)
            logged |= entry.Level == LogLevel.Error && entry.Message == "cambiarMusica: No se pudo cargar el archivo en 'audio/musica/entrada'";
        // The error must be logged when the theme is missing and must not be logged when it was
        // found.
        Assert.Equal(!present, logged);
    }
}
