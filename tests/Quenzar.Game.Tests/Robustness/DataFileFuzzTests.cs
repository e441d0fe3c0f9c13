/*
 * Feeds mutated copies of the game's embedded data to its parsers and gathers what goes wrong in a
 * list, asserted on at the end, so a bad case does not stop those after it. Four tests hand each
 * parse to Expect, which judges the outcome; the playing test instead keeps the level files that
 * parse and runs them in one engine. Each case brings a label, made, that opens its failure
 * message.
 */
using System.Text;
using Quenzar.Game.levels;
using Quenzar.Game.scenes;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Scenes;
using Quenzar.Tests.Shared;

namespace Quenzar.Game.Tests.Robustness;

/// <summary>
/// Thousands of damaged copies of the data files built into the game, every shipped one a seed: the level files,
/// the grid file, the star ladder and the texts. A file is read or refused with a <see cref="FormatException"/>
/// that names it in one printable line; nothing else may come out.
/// </summary>
public class DataFileFuzzTests
{
    public const int Cases = 3000;
    const int Seed = 7_340_033;
    /// <summary>Damaged level files that pass their checks, each built and played for a moment by the autopilot.</summary>
    const int PlayedLevels = 30;
    const double PlaySeconds = 7;

    static byte[] Shipped(string name)
    {
        // A name that is not embedded gives null here, so a renamed resource shows as a
        // NullReferenceException at CopyTo, before any case has run.
        using var stream = typeof(LevelLibrary).Assembly.GetManifestResourceStream(name)!;
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    // As the game reads its resources: UTF-8, a byte that is not read as the replacement character.
    static string Text(byte[] bytes) => new StreamReader(new MemoryStream(bytes)).ReadToEnd();

    /// <summary>
    /// Adds to the list instead of throwing. A normal return passes, since a mutation can leave a
    /// file valid; a FormatException passes only if Misworded, given the prefix the message must
    /// carry, such as "stars.json: ", finds nothing wrong.
    /// </summary>
    static void Expect(List<string> failures, string made, string file, Action read)
    {
        try
        {
            read();
        }
        catch (FormatException e)
        {
            if (Fuzz.Misworded(e.Message, file + ": ") is { } wrong) failures.Add($"{made}: {wrong}");
        }
        catch (Exception e)
        {
            failures.Add($"{made}: {e.GetType().Name}: {e.Message}");
        }
    }

    [Fact]
    public void A_damaged_level_file_is_read_or_refused_naming_the_file()
    {
        var files = LevelLibrary.DesignedLevels.Select(LevelLibrary.FileName).ToArray();
        var grids = LevelLibrary.GridsText();
        var failures = new List<string>();
        foreach (var (bytes, from, made) in new Mutator(Seed, files.Select(f => Shipped("levels/" + f)).ToArray()).Cases(Cases * 2))
        {
            // The mutator's seeds were made in the order of files, so from picks the name that a
            // refusal of this mutant must carry.
            var file = files[from];
            Expect(failures, made, file, () => LevelFile.CheckGrid(LevelFile.Parse(Text(bytes), file), grids, file));
        }
        Fuzz.AssertNone(failures);
    }

    [Fact]
    public void A_damaged_level_file_that_passes_its_checks_builds_a_level_that_plays()
    {
        var files = LevelLibrary.DesignedLevels.Select(LevelLibrary.FileName).ToArray();
        var grids = LevelLibrary.GridsText();
        var accepted = new List<(LevelData Data, string Made)>();
        foreach (var (bytes, from, made) in new Mutator(Seed + 1, files.Select(f => Shipped("levels/" + f)).ToArray()).Cases(Cases))
        {
            // Thirty accepted files are enough, so the remaining mutants are not parsed.
            if (accepted.Count == PlayedLevels) break;
            try
            {
                var data = LevelFile.Parse(Text(bytes), files[from]);
                LevelFile.CheckGrid(data, grids, files[from]);
                accepted.Add((data, made));
            }
            catch (FormatException)
            {
            }
        }
        // Without this, a run in which few or no mutants passed the checks would leave little to
        // play and still succeed.
        Assert.Equal(PlayedLevels, accepted.Count);

        var engine = QuenzarSetup.CreateEngine(new EngineOptions { InMemoryStore = true, Seed = 9, CatchScriptExceptions = false });
        var runner = new HeadlessRunner(engine);
        var failures = new List<string>();
        for (var i = 0; i < accepted.Count; i++)
        {
            // The lambda runs only when its scene loads, after this loop has ended. It must
            // capture data, declared afresh in each pass, because i is shared and would by then be
            // 30, past the last index, 29.
            var data = accepted[i].Data;
            engine.Scenes.Add(new SceneDefinition("fuzz" + i, e => LevelScene.Build(e, 3, PlayfieldLayout.Standard, data)));
        }
        try
        {
            for (var i = 0; i < accepted.Count; i++)
            {
                // The inner try records a faulting level and goes on to the next one in the same
                // engine; the outer one only sees to the disposal.
                try
                {
                    engine.Scenes.LoadSceneNow("fuzz" + i);
                    // As --autoplay puts it into every level: these scenes stand after the levels in the build list.
                    engine.CreateObject("Autopilot").AddComponent<Game.playfield.Autopilot>();
                    runner.RunSeconds(PlaySeconds);
                }
                catch (Exception e)
                {
                    failures.Add($"{accepted[i].Made}: {e.GetType().Name}: {e.Message}");
                }
            }
        }
        finally
        {
            engine.Dispose();
        }
        Fuzz.AssertNone(failures);
    }

    [Fact]
    public void A_damaged_grid_file_leaves_every_grid_level_read_or_refused_naming_the_level()
    {
        var gridLevels = LevelLibrary.DesignedLevels.Select(n => (File: LevelLibrary.FileName(n), Data: LevelLibrary.Load(n)))
            .Where(l => l.Data.Grid is not null).ToArray();
        // With no grid level the inner loop below would check nothing and the test would pass
        // empty.
        Assert.NotEmpty(gridLevels);
        var failures = new List<string>();
        foreach (var (bytes, _, made) in new Mutator(Seed, [Shipped(LevelLibrary.GridsResource + ".txt")]).Cases(Cases))
        {
            var text = Text(bytes);
            // Here the level data is intact and the grid text damaged, yet the refusal must name
            // the level's file. One mutant is checked against each grid level, so it can add
            // several failures.
            foreach (var (file, data) in gridLevels) Expect(failures, made, file, () => LevelFile.CheckGrid(data, text, file));
        }
        Fuzz.AssertNone(failures);
    }

    [Fact]
    public void A_damaged_star_ladder_is_read_or_refused_naming_the_file()
    {
        var failures = new List<string>();
        foreach (var (bytes, _, made) in new Mutator(Seed, [Shipped("stars.json")]).Cases(Cases))
            Expect(failures, made, "stars.json", () => StarLadder.Parse(Text(bytes)));
        Fuzz.AssertNone(failures);
    }

    [Fact]
    public void A_damaged_text_table_is_read_or_refused_naming_the_file()
    {
        var failures = new List<string>();
        // The parser gets the raw bytes, not the output of Text, so their decoding is tested too.
        foreach (var (bytes, _, made) in new Mutator(Seed, [Shipped("texts.json")]).Cases(Cases))
            Expect(failures, made, "texts.json", () => SceneTexts.Parse(new MemoryStream(bytes)));
        Fuzz.AssertNone(failures);
    }
}
