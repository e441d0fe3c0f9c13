using System.Diagnostics;
using System.Reflection;
using Quenzar.Game.paths;
using Quenzar.Game.scenes;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;

namespace Quenzar.Game.Tests.scenes;

/// <summary>
/// Every scene of the build list, built and run, against the path catalogues: each path a script looks up there is
/// one of the scene's catalogues, and is there when looked up; each path of a catalogue the scene holds whole was
/// built, shown or hidden.
/// </summary>
public sealed class ScenePathTests
{
    /// <summary>The catalogues a scene holds whole, and those it may hold in part or not at all.</summary>
    static (Type[] Whole, Type[] InPart) CataloguesOf(string scene)
    {
        if (Enumerable.Range(1, QuenzarSetup.LevelCount).Any(level => scene == LevelScene.SceneName(level))
            || Quenzar.Game.levels.SpecialLevel.All.Any(special => special.SceneName == scene))
            return ([typeof(LevelPaths), typeof(ProfilePaths)], [typeof(BossPaths), typeof(CannonPaths), typeof(LamplighterPaths), typeof(OpeningPaths), typeof(RunPaths)]);
        return scene switch
        {
            MenuScene.Name => ([typeof(MenuPaths), typeof(LeaderboardPaths)], [typeof(ProfilePaths), typeof(RunPaths), typeof(TitlePaths)]),
            TitleScene.Name => ([typeof(TitlePaths)], [typeof(ProfilePaths), typeof(RunPaths)]),
            Quenzar.Game.score.ScoreIncreaser2.FirstSceneName or Quenzar.Game.score.ScoreIncreaser2.SecondSceneName => ([typeof(ScoreDemoPaths)], [typeof(ProfilePaths), typeof(RunPaths)]),
            _ when StoryScene.All().Any(story => story.Name == scene) => ([typeof(StoryPaths)], [typeof(ProfilePaths), typeof(RunPaths)]),
            _ => ([], [typeof(ProfilePaths), typeof(RunPaths)]),
        };
    }

    public static TheoryData<int> SceneIndices()
    {
        var data = new TheoryData<int>();
        using var engine = NewEngine();
        for (var i = 0; i < engine.Scenes.BuildList.Count; i++) data.Add(i);
        return data;
    }

    [Theory]
    [MemberData(nameof(SceneIndices))]
    public void Each_scene_holds_its_catalogues_and_every_path_its_scripts_look_up(int index)
    {
        using var engine = NewEngine();
        var lookups = Watch(engine);
        engine.Scenes.LoadSceneNow(index);
        var runner = new HeadlessRunner(engine);
        runner.RunFrames(1);
        var scene = engine.Scenes.ActiveScene.Name;
        var (whole, _) = CataloguesOf(scene);
        var missing = whole.SelectMany(PathsOf).Select(p => p.Path).Where(path => !Built(engine, path)).ToList();
        Assert.True(missing.Count == 0, $"{scene} lacks {string.Join(", ", missing)}");

        runner.RunSeconds(1.5);
        AssertHeld(lookups);
    }

    [Fact]
    public void A_level_played_to_its_end_with_the_inventory_opened_looks_up_only_what_it_holds()
    {
        using var engine = NewEngine();
        var lookups = Watch(engine);
        QuenzarSetup.Start(engine, level: 1, autoplay: true);
        var runner = new HeadlessRunner(engine);
        Assert.True(runner.RunUntil(() => Quenzar.Game.playfield.GameManager.Instance is { IsGameStarted: true }, 30), "the autopilot never launched the ball");
        Assert.True(engine.Ui.Click(engine.Find(LevelPaths.InventoryButton)!));
        runner.RunFrames(30);
        Assert.NotNull(engine.Find(LevelPaths.MagnetStock));
        Assert.True(engine.Ui.Click(engine.Find(LevelPaths.InventoryButton)!));
        Assert.True(runner.RunUntil(() => engine.Find(LevelPaths.NextLevelButton) is not null, 600), "level 1 never offered the next level");
        runner.RunFrames(2);
        AssertHeld(lookups);
        Assert.Contains(lookups, l => l.Path == LevelPaths.Star1);
    }

    sealed record Lookup(string Scene, string Path, bool Found, string Caller);

    static Engine NewEngine() => QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, Seed = 1, CatchScriptExceptions = false });

    /// <summary>Records the lookups the game's own code makes, with the scene in play and the script that asked.</summary>
    static List<Lookup> Watch(Engine engine)
    {
        var lookups = new List<Lookup>();
        engine.LookupObserver = (path, found) =>
        {
            if (CallerInGame() is { } caller) lookups.Add(new Lookup(engine.Scenes.ActiveScene.Name, path, found is not null, caller));
        };
        return lookups;
    }

    static string? CallerInGame()
    {
        // The frames of this watch come first; past them, the first of the game's own frames names the asker.
        var frames = new StackTrace().GetFrames();
        var start = 0;
        while (start < frames.Length && frames[start].GetMethod()?.DeclaringType?.Assembly == typeof(ScenePathTests).Assembly) start++;
        foreach (var frame in frames.AsSpan(start))
        {
            var type = frame.GetMethod()?.DeclaringType;
            // A coroutine or a lambda runs in a type the compiler made inside the script's own.
            while (type?.DeclaringType is not null && type.Name.Contains('<', StringComparison.Ordinal)) type = type.DeclaringType;
            if (type?.Assembly == typeof(QuenzarSetup).Assembly) return type.Name;
            if (type?.Assembly == typeof(ScenePathTests).Assembly) return null;
        }
        return null;
    }

    static void AssertHeld(List<Lookup> lookups)
    {
        var faults = new List<string>();
        foreach (var lookup in lookups.Distinct())
        {
            var (whole, inPart) = CataloguesOf(lookup.Scene);
            var held = whole.Concat(inPart).SelectMany(PathsOf).Where(p => p.Path == lookup.Path).ToList();
            if (held.Count == 0)
                faults.Add($"{lookup.Caller} looks up \"{lookup.Path}\" in {lookup.Scene}, which none of its catalogues holds");
            else if (!lookup.Found && !held.Any(p => p.MayBeHidden || inPart.Contains(p.Catalogue)))
                faults.Add($"{lookup.Caller} looks up \"{lookup.Path}\" in {lookup.Scene}, and nothing is there");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    sealed record CataloguePath(Type Catalogue, string Path, bool MayBeHidden);

    /// <summary>A catalogue's paths: its public constants, and the runs of numbered paths its public properties list.</summary>
    static IEnumerable<CataloguePath> PathsOf(Type catalogue)
    {
        foreach (var field in catalogue.GetFields(BindingFlags.Public | BindingFlags.Static))
            if (field is { IsLiteral: true } && field.FieldType == typeof(string))
                yield return new CataloguePath(catalogue, (string)field.GetRawConstantValue()!, field.GetCustomAttribute<MayBeHiddenAttribute>() is not null);
        foreach (var property in catalogue.GetProperties(BindingFlags.Public | BindingFlags.Static))
            if (property.GetValue(null) is IEnumerable<string> run)
                foreach (var path in run) yield return new CataloguePath(catalogue, path, false);
    }

    /// <summary>Whether an object, shown or hidden, stands at the end of the path's chain of names.</summary>
    static bool Built(Engine engine, string path)
    {
        var names = path.Split('/');
        var found = false;
        engine.WalkAll(obj =>
        {
            if (found || obj.Name != names[^1]) return;
            var at = obj.Transform;
            for (var i = names.Length - 1; i >= 0; i--, at = at.Parent!)
                if (at is null || at.SceneObject.Name != names[i]) return;
            found = true;
        });
        return found;
    }
}
