/*
 * Checks the path of the two volumes from the menu's sliders to the mixer and the store, and back
 * onto the mixer in a later run, together with the menu's quit and level-load actions. MenuWith
 * builds the menu scene, exposes the volume parameters on the engine's mixer and hands out the
 * menu script. Db then reads a parameter back in decibels.
 */
using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Logging;

namespace Quenzar.Game.Tests.levels;

public class VolumeTests
{
    /// <summary>A menu holding <see cref="gestionMenu"/>, with the game's two volumes exposed on the engine's mixer.</summary>
    static MenuScene MenuWith(out Func<gestionMenu> menu, Action<Platform.Storage.PrefsStore>? stored = null, EngineOptions? options = null,
        AudioMixer? mixer = null)
    {
        // Assigned when the scene is built. The caller gets a function instead of the object, so
        // after another load it reaches the script of the latest build and not a destroyed one.
        gestionMenu script = null!;
        var scene = new MenuScene(m =>
        {
            // Must come before the menu script is added, because the script puts stored volumes
            // onto these parameters and they have to exist by then.
            MixerVolumes.Expose(m.Engine.Mixer);
            script = m.Path("gestionMenu").Add(new gestionMenu { miAudioMixer = mixer });
        }, stored, profile: false, options: options);
        menu = () => script;
        return scene;
    }

    /// <summary>
    /// A parameter that is not exposed gives NaN, which equals none of the expected volumes, so a
    /// missing parameter fails the test instead of passing as 0 dB.
    /// </summary>
    static float Db(AudioMixer mixer, string parameter) => mixer.GetFloat(parameter, out var db) ? db : float.NaN;

    [Fact]
    public void The_sliders_set_the_mixer_in_decibels_and_store_the_value()
    {
        using var scene = MenuWith(out var menu);
        menu().ControlVolumenMusica(-35f);
        menu().ControlVolumenEfectos(-12.5f);

        Assert.Equal(-35f, Db(scene.Engine.Mixer, "volMusica"));
        Assert.Equal(-12.5f, Db(scene.Engine.Mixer, "volEfectos"));
        Assert.Equal(-35f, scene.Store.GetFloat(StoreKeys.VolumenMusica));
        Assert.Equal(-12.5f, scene.Store.GetFloat(StoreKeys.VolumenEfectos));
        // Reads the gain of the music group itself, which shows that the parameter really drives
        // the group and is not just a remembered number.
        Assert.Equal(AudioMixer.DbToGain(-35f), scene.Engine.Mixer.GainOf(MixerVolumes.MusicGroup), 5);
    }

    [Fact]
    public void A_mixer_set_in_the_scene_is_the_one_the_sliders_drive()
    {
        // This mixer is not the engine's, so its parameters have to be exposed separately. The
        // engine's music volume staying at 0 dB proves that the slider did not reach both.
        var own = AudioMixer.CreateDefault();
        MixerVolumes.Expose(own);
        using var scene = MenuWith(out var menu, mixer: own);
        menu().ControlVolumenMusica(-20f);

        Assert.Equal(-20f, Db(own, "volMusica"));
        Assert.Equal(0f, Db(scene.Engine.Mixer, "volMusica"));
    }

    [Fact]
    public void The_menu_puts_stored_volumes_back_and_leaves_unstored_ones_alone()
    {
        // Only the effects volume is stored. Music then stays at the mixer's 0 dB, and reading its
        // missing setting gives 0 as well.
        using var scene = MenuWith(out _, s => s.SetFloat(StoreKeys.VolumenEfectos, -60f));

        Assert.Equal(-60f, Db(scene.Engine.Mixer, "volEfectos"));
        Assert.Equal(0f, Db(scene.Engine.Mixer, "volMusica"));
        Assert.Equal(0f, VolumeSettings.StoredMusic(scene.Store));
        Assert.Equal(-60f, VolumeSettings.StoredEffects(scene.Store));
    }

    [Fact]
    public void A_stored_full_volume_of_zero_decibels_is_applied_too()
    {
        using var scene = MenuWith(out _, s => s.SetFloat(StoreKeys.VolumenMusica, 0f));
        // Zero is also what a missing setting reads as, so the mixer is first moved to -40 dB.
        // Only if the stored zero is treated as a real value does it come back to 0.
        scene.Engine.Mixer.SetFloat("volMusica", -40f);

        VolumeSettings.Apply(scene.Engine);

        Assert.Equal(0f, Db(scene.Engine.Mixer, "volMusica"));
    }

    [Fact]
    public void Volumes_chosen_in_one_run_are_on_the_mixer_of_the_next()
    {
        var folder = Directory.CreateTempSubdirectory("quenzar-volumes-");
        try
        {
            // The same options, and so the same data folder, serve three engines in turn. Each of
            // the first two is disposed before the next starts, so the values can only travel
            // through the folder.
            var options = new EngineOptions { DataRoot = folder.FullName, Seed = 5, CatchScriptExceptions = false };
            using (var first = MenuWith(out var menu, options: options))
            {
                menu().ControlVolumenMusica(-35f);
                first.Frames(1);
                menu().ControlVolumenEfectos(-80f);
            }

            using (var menuRun = MenuWith(out _, options: options))
            {
                Assert.Equal(-35f, Db(menuRun.Engine.Mixer, "volMusica"));
                Assert.Equal(-80f, Db(menuRun.Engine.Mixer, "volEfectos"));
            }

            // A run that starts straight in a level applies them without the menu.
            using var levelRun = new Engine(options);
            // A bare engine has no menu scene to expose the parameters, so this is done here,
            // ahead of Apply.
            MixerVolumes.Expose(levelRun.Mixer);
            VolumeSettings.Apply(levelRun);
            Assert.Equal(-35f, Db(levelRun.Mixer, "volMusica"));
            Assert.Equal(AudioMixer.SilenceDb, Db(levelRun.Mixer, "volEfectos"));
        }
        finally
        {
            // The last engine belongs to the try block and is disposed when that ends, so the
            // folder is no longer in use by it when it is deleted.
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Quit_asks_the_engine_to_quit_and_a_level_load_goes_to_its_scene_index()
    {
        using var scene = MenuWith(out var menu);
        menu().CargaNivel(1);
        // The load is only requested by the call; the old scene stays active until the next frame.
        Assert.Equal(0, scene.Engine.Scenes.ActiveScene.BuildIndex);
        scene.Frames(1);
        Assert.Equal(1, scene.Engine.Scenes.ActiveScene.BuildIndex);

        scene.Load();
        menu().BotonQuitar();
        Assert.True(scene.Engine.QuitRequested);
    }

    [Fact]
    public void A_level_load_to_an_index_outside_the_build_list_is_logged_and_skipped()
    {
        using var scene = MenuWith(out var menu);
        // The index is not in the build list, so after a frame the menu must still be active, and
        // the warning must name the index 9.
        menu().CargaNivel(9);
        scene.Frames(1);

        Assert.Equal(0, scene.Engine.Scenes.ActiveScene.BuildIndex);
        Assert.Contains(scene.Engine.Log.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains("9", StringComparison.Ordinal));
    }
}
