/*
 * Drives soundFXManager on a simulated audio stage and checks which clips sound, on which source
 * and how loud. Two ways of playing are covered: single effects are layered as one-shots, while
 * picks from a pool replace each other as the main clip of the same source. Stage builds the scene
 * and runs its first frame, so each test sets pools and flags through the configure callback and
 * then calls the manager. Random picks follow the seed given to the stage.
 */
using Quenzar.Game.playfield;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Logging;

namespace Quenzar.Game.Tests.playfield;

public class EffectsPlayerTests
{
    /// <summary>
    /// Clips are named pick_0, pick_1 and so on, and last 0.05 seconds, which the waits of 0.1
    /// seconds in these tests outlast.
    /// </summary>
    static AudioClip[] Pool(int count)
    {
        var pool = new AudioClip[count];
        for (var i = 0; i < count; i++) pool[i] = AudioStage.Clip("pick_" + i, 0.05f);
        return pool;
    }

    /// <summary>
    /// The configure callback runs before the manager joins the scene, so its fields are already
    /// set when the first frame runs. The stage is handed over undisposed, and the caller has to
    /// dispose it.
    /// </summary>
    static (AudioStage stage, soundFXManager sound) Stage(Action<soundFXManager>? configure = null, int seed = 7)
    {
        soundFXManager sound = null!;
        var stage = new AudioStage(s =>
        {
            sound = new soundFXManager();
            configure?.Invoke(sound);
            s.Add("soundFXManager", sound);
        }, seed);
        stage.Frames(1);
        return (stage, sound);
    }

    /// <summary>
    /// Two rows do not follow the method name: AparicionEstrellas plays the clip
    /// aparicionEstrella3, and BotonPasarNivel shares recuentoMonedas with the coin count.
    /// </summary>
    [Theory]
    [InlineData(nameof(soundFXManager.PaddleBloqueado), "paddleBloqueado")]
    [InlineData(nameof(soundFXManager.ColectableBueno), "colectableBueno")]
    [InlineData(nameof(soundFXManager.ColectableMalo), "colectableMalo")]
    [InlineData(nameof(soundFXManager.SonidoMoneda), "sonidoMoneda")]
    [InlineData(nameof(soundFXManager.SonidoLaser), "sonidoLaser")]
    [InlineData(nameof(soundFXManager.PerderVida), "perderVida")]
    [InlineData(nameof(soundFXManager.DisparoEnemigo), "disparo_enemigo")]
    [InlineData(nameof(soundFXManager.BloqueFijo), "bloqueFijo")]
    [InlineData(nameof(soundFXManager.RecuentoMonedas), "recuentoMonedas")]
    [InlineData(nameof(soundFXManager.RecuentoPeque), "recuentoPeque")]
    [InlineData(nameof(soundFXManager.AparicionEstrellas), "aparicionEstrella3")]
    [InlineData(nameof(soundFXManager.EncenderLinterna), "encenderLinterna")]
    [InlineData(nameof(soundFXManager.ApagarLinterna), "apagarLinterna")]
    [InlineData(nameof(soundFXManager.SonidoBoton), "sonidoBoton")]
    [InlineData(nameof(soundFXManager.BotonPasarNivel), "recuentoMonedas")]
    public void Each_effect_plays_its_clip_once_over_what_already_sounds(string operation, string clip)
    {
        var (stage, sound) = Stage();
        using var _ = stage;
        // Looked up by name so that one test body serves all the rows. The methods take no
        // arguments, hence the null passed to Invoke.
        var play = typeof(soundFXManager).GetMethod(operation)!;
        play.Invoke(sound, null);
        // The second call comes with no frame in between. Two voices at the end show that it did
        // not cut off the first.
        play.Invoke(sound, null);
        Assert.Equal(2, stage.OneShots(sound.miAudio, clip));
        Assert.Equal(2, stage.Engine.Audio.Voices.Length);
    }

    [Fact]
    public void The_leaderboard_fanfare_is_loaded_only_for_menu_scenes()
    {
        var (plain, plainSound) = Stage();
        using (plain) Assert.Null(plainSound.leaderboard);
        var (menu, menuSound) = Stage(s => s.sonidosMenu = true);
        using (menu) Assert.Equal("leaderboard", menuSound.leaderboard?.Name);
    }

    [Fact]
    public void The_leaderboard_sound_loads_its_scene_once_the_fanfare_is_over()
    {
        var (stage, sound) = Stage(s =>
        {
            s.sonidosMenu = true;
            s.nivel = "next";
        });
        using var _ = stage;
        sound.SonidoLeaderboardYCargarNivel();
        Assert.Equal(1, stage.OneShots(sound.miAudio, "leaderboard"));
        // The scene must not change while the fanfare sounds: after 0.05 seconds the old one is
        // still active, and by 0.2 seconds in total the next has been loaded.
        stage.Seconds(0.05);
        Assert.Equal("stage", stage.Engine.Scenes.ActiveScene.Name);
        stage.Seconds(0.15);
        Assert.Equal("next", stage.Engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void A_pool_pick_replaces_the_previous_one_and_never_repeats_it()
    {
        var pool = Pool(3);
        var (stage, sound) = Stage(s => s.golpeBrick = [.. pool]);
        using var _ = stage;
        var seen = new HashSet<string>();
        string? previous = null;
        for (var hit = 0; hit < 40; hit++)
        {
            sound.EligeGolpeBrick();
            var now = stage.MainClip(sound.miAudio);
            Assert.NotNull(now);
            Assert.NotEqual(previous, now);
            // A single voice on the source shows that the pick took the place of the previous one
            // instead of being layered over it.
            Assert.Single(stage.Engine.Audio.Voices.ToArray(), v => v.Source == sound.miAudio);
            seen.Add(now);
            previous = now;
            stage.Frames(1);
        }
        // Avoiding repeats could also be met by alternating between two clips, so all three must
        // have been heard.
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void The_same_seed_picks_the_same_clips_and_another_seed_other_ones()
    {
        static string Picks(int seed)
        {
            var pool = Pool(4);
            var (stage, sound) = Stage(s => s.muerteEnemigo = [.. pool], seed);
            using var _ = stage;
            var picks = "";
            for (var i = 0; i < 12; i++)
            {
                sound.EligeMuerteEnemigo();
                // Keeps the last character of the clip name, its index, so twelve picks become a
                // string of twelve digits that can be compared.
                picks += stage.MainClip(sound.miAudio)![^1];
            }
            return picks;
        }
        Assert.Equal(Picks(3), Picks(3));
        Assert.NotEqual(Picks(3), Picks(4));
    }

    [Fact]
    public void A_pool_of_one_clip_plays_it_every_time()
    {
        var pool = Pool(1);
        var (stage, sound) = Stage(s => s.audioCorvin = [.. pool]);
        using var _ = stage;
        sound.EligeAudioCorvin();
        // Waits until the clip has ended, so the name found after the second pick proves a new
        // start. With one clip the rule against repeats cannot apply.
        stage.Seconds(0.1);
        Assert.Null(stage.MainClip(sound.miAudio));
        sound.EligeAudioCorvin();
        Assert.Equal("pick_0", stage.MainClip(sound.miAudio));
    }

    /// <summary>
    /// Left empty, the enemy pool is filled with 4 silent slots. With the flag set it stays null or
    /// empty, and picking from it must still be harmless. The brick pool gets its 3 slots in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 0)]
    public void An_empty_enemy_pool_gets_silent_slots_unless_the_scene_opts_out(bool optOut, int slots)
    {
        var (stage, sound) = Stage(s => s.muerteEnemigo_ = optOut);
        using var _ = stage;
        Assert.Equal(slots, sound.muerteEnemigo?.Count ?? 0);
        Assert.Equal(3, sound.golpeBrick?.Count);
        for (var i = 0; i < 10; i++) sound.EligeMuerteEnemigo();
        sound.EligeGolpeBrick();
        sound.EligeAudioDarever();
        Assert.Equal(0, stage.Engine.Audio.Voices.Length);
    }

    [Fact]
    public void A_pool_with_silent_slots_still_plays_its_real_clips()
    {
        var clip = AudioStage.Clip("pick_real", 0.05f);
        var (stage, sound) = Stage(s => s.audioDarever = [null, clip, null]);
        using var _ = stage;
        var heard = 0;
        for (var i = 0; i < 30; i++)
        {
            sound.EligeAudioDarever();
            if (stage.MainClip(sound.miAudio) == "pick_real") heard++;
            // Lets the clip run out before the next pick, otherwise a silent pick could be counted
            // as heard.
            stage.Seconds(0.1);
        }
        // Silent slots take part in the draw, so some of the 30 picks must be heard and some not.
        Assert.InRange(heard, 1, 29);
        foreach (var entry in stage.Engine.Log.Recent) Assert.NotEqual(LogLevel.Error, entry.Level);
    }

    [Fact]
    public void The_effects_feed_the_effects_volume()
    {
        var (stage, sound) = Stage();
        using var _ = stage;
        MixerVolumes.Expose(stage.Engine.Mixer);
        Assert.True(stage.Engine.Mixer.SetFloat(MixerVolumes.Effects, -20f));
        // Music is turned down much further, so a sound wrongly fed to it would show a far smaller
        // gain.
        Assert.True(stage.Engine.Mixer.SetFloat(MixerVolumes.Music, -80f));
        sound.SonidoBoton();
        stage.Frames(1);
        // A volume of -20 dB is a gain of 10^(-20/20) = 0.1.
        Assert.Equal(0.1f, stage.Engine.Audio.Voices[0].Gain, 3);
    }
}
