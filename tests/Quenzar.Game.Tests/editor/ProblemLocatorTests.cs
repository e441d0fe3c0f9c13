/*
 * Holds ProblemLocator.Examine to the verdict of the game's own reader. LevelFile.Parse and
 * LevelFile.CheckGrid refuse a level by throwing, with the source name in front of the message;
 * Examine returns null for a good level, or a problem with the entry at fault and the reason. The
 * tests give the same text to both sides and compare: first a table of known refusals, then a grid
 * number that is not on file, levels that are accepted, a fault among many sound things, and
 * finally randomly damaged files. A rule changed on one side only should therefore fail here.
 */
using Quenzar.Game.editor;
using Quenzar.Game.levels;
using Quenzar.Tests.Shared;

namespace Quenzar.Game.Tests.editor;

public class ProblemLocatorTests
{
    /// <summary>
    /// Parse puts this name and a colon in front of its message. Examine is given no name, so the
    /// tests add the same prefix to its reason before comparing the two.
    /// </summary>
    const string Source = "broken.json";

    /// <summary>
    /// Every refusal of the level file's own tests, with the entry it is about: the field when one value is at
    /// fault, the thing when several of its values are, the level ("") when no one entry is.
    /// </summary>
    [Theory]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "colour": "red" }""", "colour")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "capsules": { "goodChance": 10, "good": ["lazer"] } }""", "capsules.good[0]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "pads": [ { "kind": 1 } ] }""", "pads[0].kind")]
    [InlineData("""{ "bricks": { "rows": ["11111111111"] } }""", "bricks.rows[0]")]
    [InlineData("""{ "bricks": { "rows": ["1", "1x"] } }""", "bricks.rows[1]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "lives": 0 }""", "lives")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "safetyBarSeconds": -1 }""", "safetyBarSeconds")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "capsules": { "badChance": 101, "bad": ["fast"] } }""", "capsules.badChance")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "capsules": { "goodChance": 20 } }""", "capsules.goodChance")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "capsules": { "badChance": 5 } }""", "capsules.badChance")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "cannons": [ { "y": 1 }, { "y": 0 }, { "y": -1 } ] }""", "cannons[2]")]
    [InlineData("""{ "bricks": { "rows": ["#S..", "...."] } }""", "")]
    [InlineData("""{ }""", "")]
    [InlineData("""{ "grid": -1 }""", "grid")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "guns": [ { "x": 0, "threshold": 5, "pause": 0 } ] }""", "guns[0]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "guns": [ { "x": 0, "threshold": -1 } ] }""", "guns[0]")]
    [InlineData("""null""", "")]
    [InlineData("""{ "bricks": { "rows": ["1"] """, "bricks")]
    [InlineData("""{ "bricks": null }""", "bricks")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "capsules": null }""", "capsules")]
    [InlineData("""{ "bricks": { "rows": ["1", null] } }""", "bricks.rows[1]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "guns": [ null ] }""", "guns[0]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "capsules": { "good": null } }""", "capsules.good")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "pads": [ { "kind": "response", "width": 0 } ] }""", "pads[0].width")]
    [InlineData("""[1, 2]""", "")]
    [InlineData("""5""", "")]
    [InlineData("", "")]
    [InlineData("""{ "title": "\ud800", "bricks": { "rows": ["1"] } }""", "title")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "lives": 1e30 }""", "lives")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "safetyBarSeconds": 1e39 }""", "safetyBarSeconds")]
    [InlineData("""{ "bricks": { "rows": ["1"], "top": -1e39 } }""", "bricks.top")]
    [InlineData("""{ "bricks": { "rows": ["1"], "top": 4.5 } }""", "bricks.top")]
    [InlineData("""{ "bricks": { "rows": ["1", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", "."] } }""", "bricks.rows[24]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "guns": [ { "x": 3, "threshold": 1 } ] }""", "guns[0].x")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "guns": [ { "x": 0, "threshold": 1 } ] }""", "guns[0].x")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "walkers": [ { "kind": "jug", "x": 0, "y": 0 } ], "posts": [ { "for": "jug", "x": -1, "y": 0 }, { "for": "jug", "x": 1, "y": 0, "guardSeconds": 2 } ] }""", "walkers[0].kind")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "cages": [ { "enemy": { "kind": "imodaba", "x": 0, "y": 1, "moves": [ { "kind": "patrol", "points": [[1, 1]] } ] } } ] }""", "cages[0]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "pads": [ { "kind": "impulse", "x": 1, "y": -0.5 } ] }""", "pads[0]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "pads": [ { "kind": "impulse", "x": 0, "y": 1 } ] }""", "pads[0]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "cannons": [ { "y": 1, "switch": [0, 1] } ] }""", "cannons[0].switch")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "guns": [ { "x": 0, "threshold": 1, "pause": 1e39 } ] }""", "guns[0]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "cannons": [ { "y": -4 } ] }""", "cannons[0].y")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "pads": [ { "kind": "bounce", "x": 1e39, "y": 0 } ] }""", "pads[0].x")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "pads": [ { "kind": "bounce", "x": 0, "y": 12 } ] }""", "pads[0].y")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "pads": [ { "kind": "response", "width": 6 } ] }""", "pads[0].width")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "pads": [ { "kind": "impulse", "force": -1e39 } ] }""", "pads[0]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "boss": { "kind": 6, "route": [[0,1],[1,1],[1,2],[0,2],[-1,2],[-1,1],[0,0.5],[0,1.5]] } }""", "boss.kind")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "boss": { "kind": 1, "hitPoints": 0, "route": [[0,1],[1,1],[1,2],[0,2],[-1,2],[-1,1],[0,0.5],[0,1.5]] } }""", "boss.hitPoints")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "boss": { "kind": 1, "route": [[0,1],[1,1]] } }""", "boss")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "boss": { "kind": 1, "route": [[0,1],[1,1],[1,2],[0,2],[-1,2],[-1,1],[0,0.5],[9,1.5]] } }""", "boss.route[7]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "boss": { "kind": 1, "redLaserDamage": -1, "route": [[0,1],[1,1],[1,2],[0,2],[-1,2],[-1,1],[0,0.5],[0,1.5]] } }""", "boss.redLaserDamage")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "boss": { "kind": 2, "ballDamage": 0, "route": [[0,1],[1,1],[1,2],[0,2],[-1,2],[-1,1],[0,0.5],[0,1.5]] } }""", "boss.ballDamage")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "boss": { "kind": 3, "magic": 1, "route": [[0,1],[1,1],[1,2],[0,2],[-1,2],[-1,1],[0,0.5],[0,1.5]] } }""", "boss")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "boss": { "kind": 4, "magic": 1, "route": [[0,1],[1,1],[1,2],[0,2],[-1,2],[-1,1],[0,0.5],[0,1.5]] } }""", "boss")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "boss": { "kind": 5, "fireworksSeconds": 99, "route": [[0,1],[1,1],[1,2],[0,2],[-1,2],[-1,1],[0,0.5],[0,1.5]] } }""", "boss.fireworksSeconds")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "enemies": [ { "kind": "dragon" } ] }""", "enemies[0].kind")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "enemies": [ { "kind": "imodaba", "x": 4, "y": 0 } ] }""", "enemies[0].x")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "enemies": [ { "kind": "imodaba", "hits": 0 } ] }""", "enemies[0].hits")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "enemies": [ { "kind": "imodaba" }, { "kind": "commedia", "moves": [ { "kind": "patrol" } ] } ] }""", "enemies[1].moves[0].kind")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "enemies": [ { "kind": "imodaba", "moves": [ { "kind": "sweep", "points": [[0,0],[0,0],[0,0],[0,0],[0,0],[0,0]] } ] } ] }""", "enemies[0].moves[0].points[5]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "enemies": [ { "kind": "imodaba", "moves": [ { "kind": "patrol", "points": [[9, 0]] } ] } ] }""", "enemies[0].moves[0]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "enemies": [ { "kind": "imodaba", "moves": [ { "kind": "circle", "radius": 1 } ] } ] }""", "enemies[0].moves[0].kind")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "enemies": [ { "kind": "imodaba", "moves": [ { "kind": "bob", "points": [[0, 0]], "minSpeed": 2, "maxSpeed": 1 } ] } ] }""", "enemies[0].moves[0].minSpeed")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "enemies": [ { "kind": "imodaba", "hiddenIn": [0, 0] } ] }""", "enemies[0].hiddenIn")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "enemies": [ { "kind": "imodaba", "hiddenIn": [3, 0] } ] }""", "enemies[0].hiddenIn")]
    [InlineData("""{ "bricks": { "rows": ["1#"] }, "enemies": [ { "kind": "imodaba", "hiddenIn": [0, 1] }, { "kind": "imodaba", "hiddenIn": [0, 1] } ] }""", "bricks.rows[0]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "cages": [ { "enemy": { "kind": "funigao", "x": 2.5, "y": 0 }, "opensAt": 1 } ] }""", "cages[0].enemy.x")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "cages": [ { "enemy": { "kind": "funigao" }, "opensAt": 0 } ] }""", "cages[0].opensAt")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "lanterns": [ { "x": 0, "y": 5 } ] }""", "lanterns[0].y")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "walkers": [ { "kind": "gnome", "speed": 0 } ] }""", "walkers[0].speed")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "posts": [ { "for": "gnome", "guardSeconds": 3 } ] }""", "posts[0]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "walkers": [ { "kind": "jug", "facingLeft": true } ] }""", "walkers[0].kind")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "portals": [ { "x": 0, "y": 0 } ] }""", "portals[0]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "portals": [ { "to": [[0, 0], [1, 1], [2, 2]] } ] }""", "portals[0].to[2]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "movers": [ { "cells": [[0, 0]] } ] }""", "movers[0]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "movers": [ { "cells": [[0, 5]], "moves": [ { "kind": "spin" } ] } ] }""", "movers[0]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "decorations": [ { "look": "satellite", "removeAfter": -1 } ] }""", "decorations[0].removeAfter")]
    [InlineData("""{ "bricks": { "rows": ["1111111111"] }, "mechanisms": [ { "kind": "runningLights", "cells": [[0, 0], [0, 1]] } ] }""", "mechanisms[0].kind")]
    [InlineData("""{ "bricks": { "rows": ["#######"] , "top": 3 }, "grid": 0, "mechanisms": [ { "kind": "structure", "cells": [[0,0],[0,1],[0,2],[0,3],[0,4],[0,5],[0,6]] } ] }""", "mechanisms[0].kind")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "mechanisms": [ { "kind": "roof", "y": 3.5 } ] }""", "mechanisms[0]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "mechanisms": [ { "kind": "door", "x": 3, "y": 0 } ] }""", "mechanisms[0]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "mechanisms": [ { "kind": "blinking", "cells": [[0, 0]], "seconds": 0 } ] }""", "mechanisms[0].seconds")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "backdrop": "mars" }""", "backdrop")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "music": "../../etc/passwd" }""", "music")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "enemies": [ null ] }""", "enemies[0]")]
    [InlineData("""{ "bricks": { "rows": ["1\u001b[2J"] } }""", "bricks.rows[0]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "\u001b]0;owned\u0007": 1 }""", "['\\x1b]0;owned\\x07']")]
    public void Each_refusal_names_the_entry_it_is_about_with_the_reason_the_game_gives(string json, string entry)
    {
        // Examine must return a problem even for text that is not a level at all, such as a bare
        // 5, an array or JSON that breaks off; an exception would fail the test here. In the
        // expected entries, members are joined by dots and list positions count from 0, so
        // "enemies[1].moves[0].kind" is the kind of the second enemy's first move. A name with
        // control characters is put in brackets and quotes with those characters spelled out, as
        // in the table's last row.
        var problem = ProblemLocator.Examine(json);
        // Assert.Throws accepts only FormatException itself, so a JSON error or an overflow that
        // escapes Parse in its own type fails the test too.
        var refused = Assert.Throws<FormatException>(() => LevelFile.Parse(json, Source));

        // A null here means that Examine accepted a text the game refuses.
        Assert.NotNull(problem);
        // The entry should lead to the place to edit. For a list with too many items that is the
        // first one over the limit: 25 rows give "bricks.rows[24]" and six sweep points give
        // "points[5]". When minSpeed 2 exceeds maxSpeed 1, the entry is minSpeed, and when two
        // enemies hide in the same cell of row 0, it is that row of bricks.
        Assert.Equal(entry, problem.Entry);
        // The wording must match to the letter, so whoever edits a level reads the same reason the
        // game would give. Rewording a message in only one of the two places breaks this.
        Assert.Equal(refused.Message, Source + ": " + problem.Reason);
    }

    /// <summary>
    /// Whether a grid exists cannot be told from the level alone: CheckGrid needs the text of the
    /// grids as well. Examine has to include this second check, or a level with an unknown grid
    /// would look sound.
    /// </summary>
    [Fact]
    public void A_grid_the_grid_file_lacks_is_a_problem_of_the_grid()
    {
        // Examine gets nothing but the level's JSON, so it has to find the list of grids without
        // help from its caller.
        var problem = ProblemLocator.Examine("""{ "grid": 9999 }""");
        // The game's side takes two steps, parsing the level and then checking its grid number
        // against the text from LevelLibrary.
        var refused = Assert.Throws<FormatException>(() => LevelFile.CheckGrid(LevelFile.Parse("""{ "grid": 9999 }""", Source), LevelLibrary.GridsText(), Source));
        // The null-conditional reads let a missing problem fail as an unequal pair that shows both
        // sides, instead of as a null reference.
        Assert.Equal(("grid", refused.Message), (problem?.Entry, Source + ": " + problem?.Reason));
    }

    [Fact]
    public void A_file_the_game_takes_has_no_problem()
    {
        // One row of bricks is enough for a level, and so is a grid number without any bricks, as
        // the next line shows. The refusal table has the counterpart: an object with neither is
        // turned down.
        Assert.Null(ProblemLocator.Examine("""{ "bricks": { "rows": ["1"] } }"""));
        Assert.Null(ProblemLocator.Examine("""{ "grid": 0 }"""));
        // The designed levels pass through the writer first, so this also requires that what the
        // editor would save is free of problems. The special levels are not part of this loop.
        foreach (var level in LevelLibrary.DesignedLevels)
            Assert.Null(ProblemLocator.Examine(LevelFileWriter.Write(LevelLibrary.Load(level))));
    }

    /// <summary>
    /// Entry paths carry list positions, and a search that stopped at the first item or ran on to
    /// the last would still pass a test with one item per list. Here the fault sits among sound
    /// neighbours.
    /// </summary>
    [Fact]
    public void Of_many_things_the_one_at_fault_is_named_not_the_first_nor_the_last()
    {
        // Only the third of the four enemies is wrong, with 99 hits. The neighbours and both
        // portals are acceptable, so nothing else may be named.
        const string json = """
            { "bricks": { "rows": ["1111111111"] },
              "enemies": [ { "kind": "imodaba" }, { "kind": "commedia", "x": 0.5 }, { "kind": "combushi", "hits": 99 }, { "kind": "funigao" } ],
              "portals": [ { "to": [[1, 1]] }, { "x": 1, "to": [[1, 1]] } ] }
            """;
        // Index 2 is the third enemy, and the path goes on to the field because a single value is
        // at fault.
        Assert.Equal("enemies[2].hits", ProblemLocator.Examine(json)!.Entry);
        // The first replacement cures the enemy by lowering its hits to 9; the second gives the
        // second portal another destination, at y 9. Replace does nothing when its text is not
        // found, spaces included, so a change to the JSON above has to be repeated in these search
        // strings.
        var movedOn = json.Replace("\"hits\": 99", "\"hits\": 9").Replace("{ \"x\": 1, \"to\": [[1, 1]] }", "{ \"x\": 1, \"to\": [[1, 1], [1, 9]] }");
        // The fault has moved to the second destination of the second portal, so both indexes in
        // the path are 1. Had the enemy not been cured, its hits would still be reported.
        Assert.Equal("portals[1].to[1]", ProblemLocator.Examine(movedOn)!.Entry);
    }

    /// <summary>
    /// The table above covers known refusals; this test covers damage nobody listed. It asks for no
    /// particular entry or wording, only that both sides agree on whether the text is good, and
    /// that Examine copes with whatever it is given.
    /// </summary>
    [Fact]
    public void Damaged_level_files_get_a_problem_and_never_an_exception()
    {
        // The material to damage is up to thirty designed levels in the writer's own form, as
        // UTF-8 bytes, so the cases start from real levels with many kinds of parts.
        var seeds = LevelLibrary.DesignedLevels.Take(30).Select(n => System.Text.Encoding.UTF8.GetBytes(LevelFileWriter.Write(LevelLibrary.Load(n)))).ToList();
        // The third value of each case is kept as the failure message, so that a failing case can
        // be told from the others.
        foreach (var (bytes, _, made) in new Mutator(2612, seeds).Cases(300))
        {
            // Damaged bytes need not be valid UTF-8. GetString puts replacement characters in
            // place of bad sequences instead of throwing, and both sides then judge the same
            // string.
            var text = System.Text.Encoding.UTF8.GetString(bytes);
            // Called without any guard on purpose: an exception from Examine ends the test as a
            // failure.
            var problem = ProblemLocator.Examine(text);
            // Record.Exception catches whatever type is thrown, because here only the fact of a
            // refusal counts. Parsing and the grid check run together, since Examine answers for
            // both.
            var parsed = Record.Exception(() => LevelFile.CheckGrid(LevelFile.Parse(text, Source), LevelLibrary.GridsText(), Source));
            // Damage does not always spoil a level: a changed digit may leave a valid value. So
            // the check is agreement, with either both sides refusing or neither.
            Assert.True((problem is null) == (parsed is null), made);
            // Entry and reason can quote pieces of the damaged text. A control character from it,
            // a line break included, must be spelled out rather than passed on to wherever the
            // problem is displayed.
            if (problem is not null) Assert.DoesNotContain(problem.Entry + problem.Reason, char.IsControl);
        }
    }
}
