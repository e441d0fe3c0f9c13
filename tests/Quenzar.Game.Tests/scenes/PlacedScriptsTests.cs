using Quenzar.Game.levels;
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;

namespace Quenzar.Game.Tests.scenes;

/// <summary>
/// Every script of the game stands where a player meets it: each scene of the build list is built and played a
/// while with the autopilot, and every script on its objects, and on those the run keeps across loads, is noted.
/// </summary>
public sealed class PlacedScriptsTests
{
    const int SecondsAScene = 40;

    /// <summary>The scripts no scene of the build list holds in such a run, each with the reason.</summary>
    static readonly Dictionary<Type, string> Unplaced = new()
    {
        [typeof(DebugScreen)] = "made as the run starts, when the debugging aids are on",
        [typeof(SaveNotice)] = "made as the run starts, over every scene, while the store cannot save",
        [typeof(UnplayableLevel)] = "the note a level whose file fails its checks leaves for the menu",
        [typeof(PlayerLevelStart)] = "only a player's own level holds it, and a run of the build list finds no player's levels in its data folder; the My levels tests play one",
        [typeof(PlayerLevelRating)] = "on the end board of a player's own level, which a run of the build list has none of; the My levels tests win one",
        [typeof(cambiarEscena)] = "takes the game straight to level 1 or 2 through the fade, past the loading screen, the locks of the list and a new game's intro; every way of ours into a level goes through the loading screen",
        [typeof(LevelLoaderDiferido)] = "asks the loader by number for a scene, but that loader lives only in its own scene, which begins its load as it opens and is gone a few frames later",
        [typeof(iniciarEscena)] = "does what desactivarPadre does for a level that opens at once, two frames later; the St Patrick level opens with desactivarPadre",
        [typeof(restablecerPosicion)] = "the capsules panel gathers its own six buttons at the bar's button as it closes and flies them out from there as it opens",
        [typeof(ControladorMenu)] = "stops moving backgrounds as a menu opens over them, with no way to start them again; our menus over moving pictures are a level's pause and capsules panels, which stop time and the pictures with it",
        [typeof(visibilidadCamara)] = "puts a level button away for good as it enters the trigger; the list scrolls both ways under a mask that already clips what is out of view, so it would leave holes",
    };

    [Fact]
    public void Every_script_of_the_game_stands_in_a_scene_of_the_build_list_but_the_few_named_with_their_reason()
    {
        var seen = new HashSet<Type>();
        int scenes;
        using (var list = NewEngine()) scenes = list.Scenes.BuildList.Count;
        for (var index = 0; index < scenes; index++)
        {
            using var engine = NewEngine();
            Autoplay.Enable(engine);
            engine.Scenes.LoadSceneNow(index);
            // Before the first frame too: the loader by number is gone into its level within it.
            Note(engine, seen);
            var runner = new HeadlessRunner(engine);
            for (var second = 0; second < SecondsAScene; second++)
            {
                runner.RunSeconds(1);
                Note(engine, seen);
            }
        }

        var scripts = typeof(QuenzarSetup).Assembly.GetTypes().Where(t => typeof(SceneScript).IsAssignableFrom(t) && !t.IsAbstract).ToList();
        var missing = scripts.Where(t => !seen.Contains(t) && !Unplaced.ContainsKey(t)).Select(t => t.Name).Order().ToList();
        Assert.True(missing.Count == 0, "no scene holds " + string.Join(", ", missing));
        // An exception a scene has come to hold is no longer one.
        var placedAfterAll = Unplaced.Keys.Where(seen.Contains).Select(t => t.Name).Order().ToList();
        Assert.True(placedAfterAll.Count == 0, "listed as unplaced but standing in a scene: " + string.Join(", ", placedAfterAll));
    }

    static Engine NewEngine() => QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, Seed = 1 });

    static void Note(Engine engine, HashSet<Type> seen)
    {
        var scripts = new List<SceneScript>();
        engine.WalkAll(obj =>
        {
            scripts.Clear();
            obj.GetComponents(scripts);
            foreach (var script in scripts) seen.Add(script.GetType());
        });
    }
}
