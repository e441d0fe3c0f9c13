/*
 * Exercises the ways a level gets opened: by a stored scene index, by name through the loading
 * scene, at random, by direct background load and by restarting. Each test gives SceneList
 * builders for the scenes it needs, opens one, calls a script and then steps frames to see when
 * the active scene changes. Builders hand their scripts out through captured locals, which are
 * null until the scene is opened and are assigned again at each rebuild. The destination name is
 * static on GestorCarga, so it outlives scene changes within a test.
 */
using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Logging;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.levels;

public class SceneLoadingTests
{
    /// <summary>
    /// Gives the script an object of its own and returns the script, so a builder can create it and
    /// capture it in one expression.
    /// </summary>
    static T Put<T>(Engine engine, string name, T script) where T : SceneScript => engine.CreateObject(name).Add(script);

    [Fact]
    public void Each_level_button_stores_the_scene_index_of_its_level()
    {
        using var list = new SceneList();
        gestorNivelCarga? buttons = null;
        list.Scene("menu", e => buttons = Put(e, "botones", new gestorNivelCarga()));
        list.Open("menu");
        var store = list.Engine.Store;

        buttons!.GuardarNivel_1();
        // Four scenes come before the levels in the build list, so level N sits at index N + 3: 1
        // gives 4, 50 gives 53 and 100 gives 103.
        Assert.Equal(4, store.GetInt(StoreKeys.VariableLevelLoader));
        buttons.GuardarNivel_50();
        Assert.Equal(53, store.GetInt(StoreKeys.VariableLevelLoader));
        buttons.GuardarNivel_100();
        Assert.Equal(103, store.GetInt(StoreKeys.VariableLevelLoader));

        // Every button leads to its own level's scene, by the build list's order.
        for (var level = 1; level <= 100; level++)
        {
            // The button methods differ only by the number in their name, so reflection reaches
            // all hundred; a missing one yields null and the call throws, failing the test.
            typeof(gestorNivelCarga).GetMethod("GuardarNivel_" + level)!.Invoke(buttons, null);
            var index = store.GetInt(StoreKeys.VariableLevelLoader);
            Assert.Equal("nivel" + level, list.Engine.Scenes.BuildList[index].Name);
        }
    }

    /// <summary>
    /// A missing key and a stored 0 both leave the loader on its own field value, 9, which is index
    /// 9 and so level 6. A stored 53 overrides the field and opens level 50.
    /// </summary>
    [Theory]
    [InlineData(null, "nivel6")]
    [InlineData(0, "nivel6")]
    [InlineData(53, "nivel50")]
    public void The_loader_by_number_opens_the_stored_level_or_its_own_default(int? stored, string expected)
    {
        using var list = new SceneList();
        if (stored is { } value) list.Engine.Store.SetInt(StoreKeys.VariableLevelLoader, value);
        LevelLoader? loader = null;
        list.Scene("cargadorNivel", e => loader = Put(e, "LevelLoader", new LevelLoader { variableLevelLoader = 9 }));
        list.Open("cargadorNivel");
        list.Frames(1);
        // The field is read before the load completes, while the loader's scene is still open, so
        // it shows which index was chosen.
        Assert.Equal(stored is null or 0 ? 9 : stored, loader!.variableLevelLoader);

        Assert.True(list.RunUntilActive(expected));
    }

    [Fact]
    public void The_loader_by_number_shows_the_rounded_percentage_of_the_progress()
    {
        using var list = new SceneList();
        list.Engine.Store.SetInt(StoreKeys.VariableLevelLoader, 8);
        SceneObject? screen = null;
        Slider? slider = null;
        TextLabel? label = null;
        list.Scene("cargadorNivel", e =>
        {
            screen = e.CreateObject("loadingScreen");
            screen.SetActive(false);
            slider = e.CreateObject("slider").Add(new Slider());
            label = e.CreateObject("ProgressText").Add(new TextLabel());
            Put(e, "LevelLoader", new LevelLoader { loadingScreen = screen, slider = slider, ProgressText = label });
        });
        list.Open("cargadorNivel");

        var shown = new List<string>();
        // The cap of 100 frames ends the loop if the load never finishes, so the test fails at the
        // next assertion instead of hanging.
        while (list.Active == "cargadorNivel" && shown.Count < 100)
        {
            list.Frames(1);
            shown.Add(label!.Text);
        }
        Assert.Equal("nivel5", list.Active);
        // The screen belongs to the loader's scene, so it is destroyed once the level replaces
        // that scene.
        Assert.True(screen!.IsDestroyed);

        // 30 frames of loading: progress 0.03 a frame, shown as progress / 0.9 rounded: 3.33 → 3, 6.67 → 7.
        Assert.Equal(new[] { "0%", "3%", "7%", "10%" }, shown.GetRange(0, 4));
        // The last text seen comes from 29 steps of progress: 0.87 / 0.9 is 96.67 %, rounded to
        // 97. The scene changes before 100 % is shown.
        Assert.Equal("97%", shown[^1]);
        // Starting below zero lets the first 0 % pass; after that each percentage must be at least
        // the one before it and at most 100.
        var last = -1;
        foreach (var text in shown)
        {
            var percent = int.Parse(text.TrimEnd('%'));
            Assert.InRange(percent, last, 100);
            last = percent;
        }
        // LogCount compares whole messages, so "67%" or "97%" would not be counted here.
        Assert.Equal(1, list.LogCount("7%"));
    }

    [Fact]
    public void The_loader_by_number_shows_its_screen_and_moves_its_bar_with_the_progress()
    {
        using var list = new SceneList();
        SceneObject? screen = null;
        Slider? slider = null;
        list.Scene("cargadorNivel", e =>
        {
            screen = e.CreateObject("loadingScreen");
            screen.SetActive(false);
            slider = e.CreateObject("slider").Add(new Slider());
            Put(e, "LevelLoader", new LevelLoader { loadingScreen = screen, slider = slider, variableLevelLoader = 4 });
        });
        list.Open("cargadorNivel");
        // Fewer frames than the 30 a load takes, so the loader's scene and its slider still exist
        // when they are read.
        list.Frames(10);
        Assert.True(screen!.ActiveSelf);
        // Ten frames in, nine of progress have been read: 0.27 / 0.9.
        Assert.Equal(0.3f, slider!.Value, 4);
    }

    /// <summary>
    /// The first loader created takes the static instance. The second is moved to the kept scene,
    /// so the level change that destroys the first leaves it alive, and the instance becomes null
    /// instead of passing to it.
    /// </summary>
    [Fact]
    public void A_second_loader_by_number_stays_unregistered_and_outlives_the_load()
    {
        using var list = new SceneList();
        LevelLoader? first = null;
        LevelLoader? second = null;
        list.Scene("cargadorNivel", e =>
        {
            first = Put(e, "LevelLoader", new LevelLoader { variableLevelLoader = 5 });
            second = Put(e, "LevelLoader2", new LevelLoader { variableLevelLoader = 5 });
        });
        list.Open("cargadorNivel");
        Assert.Same(first, LevelLoader.Instance);
        Assert.Same(list.Engine.Scenes.KeptScene, second!.SceneObject.Scene);

        Assert.True(list.RunUntilActive("nivel2"));
        Assert.True(first!.IsDestroyed);
        Assert.Null(LevelLoader.Instance);
        Assert.False(second.IsDestroyed);
    }

    [Fact]
    public void A_deferred_control_has_the_registered_loader_load_its_level()
    {
        using var list = new SceneList();
        LevelLoaderDiferido? control = null;
        TextLabel? label = null;
        list.Scene("cargadorNivel", e =>
        {
            label = e.CreateObject("ProgressText").Add(new TextLabel());
            Put(e, "LevelLoader", new LevelLoader { ProgressText = label, variableLevelLoader = 4 });
            // Index 30 is level 27, while the loader's own 4 is level 1, so the level that opens
            // tells which of the two requests won.
            control = Put(e, "boton", new LevelLoaderDiferido { miLevel = 30 });
        });
        list.Open("cargadorNivel");
        // Pressed before the loader's own load starts, so this load is ahead of it.
        control!.MiLevelLoader();
        // No frame has run yet, so the label was set within the call itself.
        Assert.Equal("0%", label!.Text);
        Assert.True(list.RunUntilActive("nivel27"));
        // Checking the active scene alone would miss the loader's own level opening briefly first;
        // the list of built scenes would show it.
        Assert.DoesNotContain("nivel1", list.Built);
    }

    [Fact]
    public void A_named_level_goes_through_the_loading_scene_at_once_or_after_a_tenth_of_a_second()
    {
        using var list = new SceneList();
        levelManager? manager = null;
        list.Scene("menu", e => manager = Put(e, "levelManager", new levelManager { pNombreNivel = "nivel3" }));
        list.Open("menu");

        manager!.CargaMiNivel("nivel12");
        Assert.Equal("nivel12", GestorCarga.escenaADestino);
        Assert.Equal(1, list.LogCount("Redirigiendo a la escena de carga..."));
        // The direct call has no delay: the destination is set during the call and a single frame
        // brings up the loading scene.
        list.Frames(1);
        Assert.Equal(GestorCarga.EscenaDeCarga, list.Active);

        // Going back to the menu runs its builder again, so manager now refers to a new script.
        list.Open("menu");
        manager!.CargaNivel();
        // Five frames are about 0.083 s, so the earlier destination still stands; the sixth
        // reaches 0.1 s, when the name is replaced and the loading scene opens.
        list.Frames(5);
        Assert.Equal("menu", list.Active);
        Assert.Equal("nivel12", GestorCarga.escenaADestino);
        list.Frames(1);
        Assert.Equal("nivel3", GestorCarga.escenaADestino);
        Assert.Equal(GestorCarga.EscenaDeCarga, list.Active);
    }

    [Fact]
    public void The_random_level_is_one_of_levels_1_to_88_named_by_its_scene_file()
    {
        // Scene files in a folder and with an extension: the destination is the bare file name.
        using var list = new SceneList(pathOf: name => "escenas/niveles/" + name + ".escena");
        levelManager? manager = null;
        list.Scene("menu", e => manager = Put(e, "levelManager", new levelManager()));
        list.Open("menu");

        var drawn = new HashSet<int>();
        // No frame runs between draws, so the menu and its manager stay alive throughout. With 88
        // equally likely levels, the chance that 3000 draws miss any of them is about 1 in 10^13,
        // and the list's fixed seed makes the run repeatable.
        for (var i = 0; i < 3000; i++)
        {
            manager!.LoadRandomScene();
            var name = GestorCarga.escenaADestino;
            Assert.StartsWith("nivel", name);
            // Parsing what follows the prefix throws if a folder or the file extension were still
            // part of the name.
            drawn.Add(int.Parse(name["nivel".Length..]));
        }
        Assert.Equal(88, drawn.Count);
        Assert.Equal(1, drawn.Min());
        Assert.Equal(88, drawn.Max());

        list.Frames(1);
        Assert.Equal(GestorCarga.EscenaDeCarga, list.Active);
    }

    [Fact]
    public void Direct_background_loads_replace_the_scene_once_loaded()
    {
        using var list = new SceneList();
        // Shortens background loads to four frames, so the old scene is still active after three
        // and replaced on the fourth.
        list.Engine.Scenes.AsyncLoadFrames = 4;
        levelManagerAsync? manager = null;
        list.Scene("menu", e => manager = Put(e, "levelManagerAsync", new levelManagerAsync { pNombreNivel = "nivel9" }));
        list.Scene("nivel40", e => Put(e, "cargarNivelAsync", new cargarNivelAsync { pNombreNivel = "nivel41" }));
        list.Open("menu");

        manager!.CargaMiNivel("nivel40");
        Assert.Equal(1, list.LogCount("ya hemos cerrado el otro nivel"));
        list.Frames(3);
        Assert.Equal("menu", list.Active);
        list.Frames(1);
        Assert.Equal("nivel40", list.Active);
        // That level's own script starts the next load as soon as it opens.
        list.Frames(4);
        Assert.Equal("nivel41", list.Active);

        list.Open("menu");
        manager!.CargaNivel();
        // A four-frame load started at once would have finished by now, so still being in the menu
        // shows that CargaNivel waits before it starts loading.
        list.Frames(5);
        Assert.Equal("menu", list.Active);
        Assert.True(list.RunUntilActive("nivel9", 0.2));
    }

    [Fact]
    public void A_loading_button_silences_the_effects_names_the_destination_and_logs_each_step()
    {
        using var list = new SceneList();
        CargadorBotones? button = null;
        soundFXManager? sound = null;
        list.Scene("menu", e =>
        {
            sound = list.AddSound();
            button = Put(e, "boton", new CargadorBotones { nombreEscenaDestino = "nivel8" });
        });
        list.Open("menu");
        list.Frames(1);
        // The effect must be sounding before the button is pressed, or finding no voice afterwards
        // would say nothing.
        sound!.SonidoBoton();
        Assert.Equal(1, list.ButtonSounds());

        button!.CargarEscenaConCarga();
        list.Frames(5);
        Assert.Equal("", GestorCarga.escenaADestino);
        Assert.Equal(1, list.ButtonSounds());
        // The sixth frame completes the 0.1 s wait; by its end the effect is gone, the destination
        // is named and the loading scene is active.
        list.Frames(1);
        Assert.Equal(0, list.ButtonSounds());
        Assert.Equal("nivel8", GestorCarga.escenaADestino);
        Assert.Equal(GestorCarga.EscenaDeCarga, list.Active);
        // The four steps must appear in this order with no other Info message that contains a full
        // stop.
        Assert.Equal(new[]
        {
            "1. Botón pulsado, iniciando carga...",
            "2. Escena destino guardada: nivel8",
            "3. Intentando cargar nivel_carga...",
            "4. Orden de carga enviada.",
        }, Messages(list, LogLevel.Info, "."));
        Assert.Empty(Messages(list, LogLevel.Warning, ""));
    }

    /// <summary>
    /// The missing manager costs a single warning and nothing else: the destination is still stored
    /// and the loading scene still opens. The 0.2 s run leaves ample room for the button's 0.1 s
    /// wait.
    /// </summary>
    [Fact]
    public void A_loading_button_without_a_sound_manager_warns_and_loads_all_the_same()
    {
        using var list = new SceneList();
        CargadorBotones? button = null;
        list.Scene("menu", e => button = Put(e, "boton", new CargadorBotones { nombreEscenaDestino = "nivel8" }));
        list.Open("menu");
        button!.CargarEscenaConCarga();
        list.Seconds(0.2);
        Assert.Equal(new[] { "¡Ojo! soundFXManager.Instance es nulo." }, Messages(list, LogLevel.Warning, ""));
        Assert.Equal(GestorCarga.EscenaDeCarga, list.Active);
        Assert.Equal("nivel8", GestorCarga.escenaADestino);
    }

    [Fact]
    public void The_button_sound_plays_once_and_the_loading_scene_follows_a_fifth_of_a_second_later()
    {
        using var list = new SceneList();
        soundFXManager? sound = null;
        list.Scene("menu", _ => sound = list.AddSound());
        list.Open("menu");
        list.Frames(1);
        sound!.nivel = "nivel20";

        sound.SonidoBotonYCargarNivel();
        Assert.Equal(1, list.ButtonSounds());
        // Eleven frames, about 0.183 s, change nothing; the twelfth completes 0.2 s, and both the
        // destination and the scene change in it.
        list.Frames(11);
        Assert.Equal("", GestorCarga.escenaADestino);
        Assert.Equal("menu", list.Active);
        list.Frames(1);
        Assert.Equal("nivel20", GestorCarga.escenaADestino);
        Assert.Equal(GestorCarga.EscenaDeCarga, list.Active);
    }

    [Fact]
    public void The_destination_holder_is_kept_once_and_a_later_one_tagged_Gestor_goes()
    {
        using var list = new SceneList();
        GestorCarga? first = null;
        GestorCarga? later = null;
        list.Scene("menu", e =>
        {
            var obj = e.CreateObject("GestorCarga");
            obj.Tag = GestorCarga.GestorTag;
            var holder = obj.Add(new GestorCarga());
            // The builder runs each time the menu opens, so the first visit fills first and the
            // second visit, with its own tagged holder, fills later.
            if (first is null) first = holder;
            else later = holder;
        });
        list.Open("menu");
        // Set between the two visits, to show that neither the scene changes nor the removal of
        // the second holder disturbs the static destination.
        GestorCarga.escenaADestino = "nivel4";
        list.Open("nivel1");
        Assert.False(first!.IsDestroyed);

        list.Open("menu");
        list.Frames(1);
        Assert.True(later!.IsDestroyed);
        Assert.False(first.IsDestroyed);
        Assert.Same(list.Engine.Scenes.KeptScene, first.SceneObject.Scene);
        Assert.Equal("nivel4", GestorCarga.escenaADestino);
    }

    [Fact]
    public void Restarting_loads_the_active_scene_again_by_its_index()
    {
        using var list = new SceneList();
        var restarts = new List<reiniciarEscena>();
        list.Scene("nivel7", e => restarts.Add(Put(e, "reiniciar", new reiniciarEscena())));
        list.Open("nivel7");
        restarts[0].ReiniciarEscena();
        list.Frames(1);
        Assert.Equal("nivel7", list.Active);
        // Level 7 has build index 7 + 3 = 10, the index the restart has to load.
        Assert.Equal(10, list.Engine.Scenes.ActiveScene.BuildIndex);
        // The scene has the same name before and after, so the second script built and the
        // destruction of the first are what prove a real reload.
        Assert.Equal(2, restarts.Count);
        Assert.True(restarts[0].IsDestroyed);
    }

    /// <summary>
    /// Returns the messages of one level that contain the given text, in the order the log lists
    /// them, so callers can compare a whole sequence at once.
    /// </summary>
    static List<string> Messages(SceneList list, LogLevel level, string containing)
    {
        var messages = new List<string>();
        foreach (var entry in list.Engine.Log.Recent)
            if (entry.Level == level && entry.Message.Contains(containing, StringComparison.Ordinal)) messages.Add(entry.Message);
        return messages;
    }
}
