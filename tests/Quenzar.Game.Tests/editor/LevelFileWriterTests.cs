/*
 * Checks that a level written by LevelFileWriter and read back by LevelFile.Parse holds the same
 * values, compared through LevelDump. The shipped levels provide the bulk of the cases, and a
 * separate test proves that together they contain the kinds and optional parts the round trip
 * should cover. A table of small hand-written levels adds values the shipped files seldom or never
 * set. The last test looks at the text itself, to see that starting values are left out. The
 * document tests borrow the list of shipped files and its loader from here.
 */
using Quenzar.Game.editor;
using Quenzar.Game.levels;

namespace Quenzar.Game.Tests.editor;

public class LevelFileWriterTests
{
    /// <summary>
    /// Designed levels come first, then the special ones. The names serve as test arguments, and
    /// Shipped turns each back into its level.
    /// </summary>
    static readonly string[] Files =
        [.. LevelLibrary.DesignedLevels.Select(LevelLibrary.FileName), .. SpecialLevel.All.Select(s => s.FileName)];

    public static TheoryData<string> ShippedFiles() => new(Files);

    /// <summary>
    /// Looks among the special levels first, because only the other names are read as a number
    /// between "level" and ".json": "level12.json" gives 12. A name that fits neither way makes
    /// int.Parse throw.
    /// </summary>
    internal static LevelData Shipped(string file) =>
        SpecialLevel.All.FirstOrDefault(s => s.FileName == file) is { } special
            ? LevelLibrary.Load(special)
            : LevelLibrary.Load(int.Parse(file["level".Length..^".json".Length]));

    [Theory]
    [MemberData(nameof(ShippedFiles))]
    public void Every_shipped_level_written_out_reads_back_the_same(string file)
    {
        var level = Shipped(file);
        var again = LevelFile.Parse(LevelFileWriter.Write(level), file);
        Assert.Equal(LevelDump.Of(level), LevelDump.Of(again));
    }

    /// <summary>
    /// Guards the round trip above: if a shipped level changes and was the only one with some kind
    /// of part, this fails instead of the coverage shrinking unnoticed.
    /// </summary>
    [Fact]
    public void The_shipped_levels_together_hold_every_kind_of_part_so_their_round_trip_covers_them_all()
    {
        var levels = Files.Select(Shipped).ToList();
        // Moves sit inside several kinds of part, and those of a caged enemy one level deeper, so
        // they are gathered from all these places before their kinds are compared.
        var moves = levels.SelectMany(l => l.Enemies.Concat(l.Cages.Select(c => c.Enemy)).SelectMany(e => e.Moves)
            .Concat(l.Lanterns.SelectMany(x => x.Moves)).Concat(l.Movers.SelectMany(x => x.Moves))
            .Concat(l.Decorations.SelectMany(x => x.Moves))).ToList();

        AssertAll(levels.SelectMany(l => l.Pads).Select(p => p.Kind));
        AssertAll(levels.SelectMany(l => l.Enemies.Concat(l.Cages.Select(c => c.Enemy))).Select(e => e.Kind));
        AssertAll(levels.SelectMany(l => l.Walkers).Select(w => w.Kind));
        AssertAll(levels.SelectMany(l => l.Posts).Select(p => p.For));
        AssertAll(levels.SelectMany(l => l.Decorations).Select(d => d.Look));
        AssertAll(levels.SelectMany(l => l.Mechanisms).Select(m => m.Kind));
        // No shipped level lowers a thing step by step; the table below writes one.
        AssertAll(moves.Select(m => m.Kind).Append(MoveKind.Descend));
        // Duplicates are not removed here, so each boss kind from 1 to BossSpec.Kinds must occur
        // in exactly one shipped level.
        Assert.Equal(Enumerable.Range(1, BossSpec.Kinds), levels.Where(l => l.Boss is not null).Select(l => l.Boss!.Kind).Order());
        // These features have no enum to enumerate, so each gets a condition that at least one
        // level must meet. For capsules, a single level must hold both good and bad ones.
        foreach (var (what, held) in new (string, Func<LevelData, bool>)[]
        {
            ("guns", l => l.Guns.Count > 0), ("cannons", l => l.Cannons.Count > 0), ("a cannon's switch", l => l.Cannons.Any(c => c.Switch is not null)),
            ("lanterns", l => l.Lanterns.Count > 0), ("portals", l => l.Portals.Count > 0), ("orbs", l => l.Orbs.Count > 0),
            ("a hiding enemy", l => l.Enemies.Any(e => e.HiddenIn is not null)), ("a grid", l => l.Grid is not null),
            ("music", l => l.Music is not null), ("a backdrop", l => l.Backdrop is not null),
            ("capsules", l => l.Capsules.Good.Count > 0 && l.Capsules.Bad.Count > 0),
        })
            Assert.True(levels.Any(held), $"no shipped level holds {what}");
    }

    /// <summary>
    /// Both sides are in ascending order and the repeats are dropped, so the comparison fails as
    /// soon as one value of the enum is missing from the parts.
    /// </summary>
    static void AssertAll<T>(IEnumerable<T> held) where T : struct, Enum =>
        Assert.Equal(Enum.GetValues<T>(), held.Distinct().Order());

    /// <summary>
    /// Values a shipped file seldom sets: each equals the type's default but not the record's own starting value,
    /// or is a kind or optional the shipped files leave out, so a writer that drops "default" values loses them.
    /// </summary>
    [Theory]
    [InlineData("a safety bar that never holds", """{ "bricks": { "rows": ["1"] }, "safetyBarSeconds": 0 }""")]
    [InlineData("rows from the centre line", """{ "bricks": { "rows": ["1"], "top": 0 }, "title": "Línea \"media\"" }""")]
    [InlineData("a blinking row that starts hidden", """{ "bricks": { "rows": ["11"] }, "mechanisms": [ { "kind": "blinking", "cells": [[0, 1]], "seconds": 1, "shown": false } ] }""")]
    [InlineData("a pad with no push and a cage that opens at once", """{ "bricks": { "rows": ["1"] }, "pads": [ { "kind": "impulse", "x": 1, "y": 1, "force": 0 } ], "cages": [ { "enemy": { "kind": "funigao", "x": 0, "y": 1 }, "opensAt": 2, "pause": 0 } ] }""")]
    [InlineData("a boss shots cannot hurt, with no fireworks", """{ "bricks": { "rows": ["1"] }, "boss": { "kind": 1, "greenLaserDamage": 0, "redLaserDamage": 0, "fireworksSeconds": 0, "magic": 3, "route": [[0,1],[1,1],[1,2],[0,2],[-1,2],[-1,1],[0,0.5],[0,1.5]] } }""")]
    [InlineData("a move with its own pace and fractions", """{ "bricks": { "rows": ["1"] }, "lanterns": [ { "x": 0.1, "y": -0.3, "moves": [ { "kind": "circle", "centre": [0.25, 0.5], "radius": 0.7, "speed": 0, "seconds": 0.1 } ] } ] }""")]
    [InlineData("a decoration lowered step by step", """{ "bricks": { "rows": ["1"] }, "decorations": [ { "look": "module", "x": 0, "y": 1, "moves": [ { "kind": "descend", "seconds": 2 } ] } ] }""")]
    public void Values_equal_to_a_type_default_survive_the_round_trip(string what, string json)
    {
        // The description doubles as the source name for Parse, so a refusal of the table's own
        // JSON says which row it came from.
        var level = LevelFile.Parse(json, what);
        var again = LevelFile.Parse(LevelFileWriter.Write(level), what);
        // The dump includes nulls and defaults, so a 0 or false that the writer dropped shows up
        // as the record's starting value on the second side.
        Assert.Equal(LevelDump.Of(level), LevelDump.Of(again));
    }

    [Fact]
    public void A_written_file_leaves_out_what_a_fresh_level_holds()
    {
        // Only the title and one brick row are set; everything else keeps the value a new level
        // starts with.
        var text = LevelFileWriter.Write(new LevelData { Title = "Uno", Bricks = new BrickLayout { Rows = ["1"] } });
        Assert.Contains("\"title\": \"Uno\"", text, StringComparison.Ordinal);
        // The quotes are part of the search, so only a whole property name matches. "top" belongs
        // to the bricks, which are written, so leaving out starting values must also work inside a
        // nested object.
        foreach (var name in new[] { "lives", "guns", "boss", "music", "top", "capsules" })
            Assert.DoesNotContain($"\"{name}\"", text, StringComparison.Ordinal);
    }
}
