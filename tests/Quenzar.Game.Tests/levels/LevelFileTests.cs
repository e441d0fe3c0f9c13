/*
 * Checks how LevelFile turns the JSON text of a level into an object, or refuses it with a
 * FormatException that starts with the file's name. Parse judges the text on its own: syntax,
 * names, ranges and whether things stand inside the field. CheckGrid is a second step that needs
 * the parsed level and the text of the grid file, because Parse cannot know which grids exist. The
 * remaining tests cover the defaults for values left out, the geometry of BrickLayout, and
 * CountTargets, which decides how many bricks there are to break.
 */
using Quenzar.Game.levels;
using Quenzar.Game.scenes;

namespace Quenzar.Game.Tests.levels;

public class LevelFileTests
{
    /// <summary>
    /// Parse is handed the text itself, so this name only has to turn up at the start of the
    /// message.
    /// </summary>
    const string Source = "broken.json";

    /// <summary>
    /// Rows whose reason is only the file name cover broken syntax, nulls and wrong types, where
    /// the test asks for a FormatException but not for its wording. Numbers fail in two ways: 1e39
    /// is above the largest float, about 3.4e38, and meets the finite-number check, while 1e30 for
    /// lives does not fit an integer at all. Kinds must be written as names, so "kind": 1 is
    /// refused. Brick rows are numbered from 1 in messages, and empty ones count too: row 25 holds
    /// only a dot and is still outside the field.
    /// </summary>
    [Theory]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "colour": "red" }""", "'colour'")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "capsules": { "goodChance": 10, "good": ["lazer"] } }""", "CapsuleKind")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "pads": [ { "kind": 1 } ] }""", "PadKind")]
    [InlineData("""{ "bricks": { "rows": ["11111111111"] } }""", "brick row 1 has 11 cells")]
    [InlineData("""{ "bricks": { "rows": ["1", "1x"] } }""", "brick row 2: 'x' is not a brick")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "lives": 0 }""", "at least one life")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "safetyBarSeconds": -1 }""", "cannot be negative")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "capsules": { "badChance": 101, "bad": ["fast"] } }""", "0 to 100")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "capsules": { "goodChance": 20 } }""", "needs good capsules")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "capsules": { "badChance": 5 } }""", "needs bad capsules")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "cannons": [ { "y": 1 }, { "y": 0 }, { "y": -1 } ] }""", "at most 2 laser cannons")]
    [InlineData("""{ "bricks": { "rows": ["#S..", "...."] } }""", "nothing to break")]
    [InlineData("""{ }""", "nothing to break")]
    [InlineData("""{ "grid": -1 }""", "grid numbers start at 0")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "guns": [ { "x": 0, "threshold": 5, "pause": 0 } ] }""", "a pause above 0")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "guns": [ { "x": 0, "threshold": -1 } ] }""", "a threshold of 0 or more")]
    [InlineData("""null""", "holds no level")]
    [InlineData("""{ "bricks": { "rows": ["1"] """, "broken.json: ")]
    [InlineData("""{ "bricks": null }""", "broken.json: ")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "capsules": null }""", "broken.json: ")]
    [InlineData("""{ "bricks": { "rows": ["1", null] } }""", "broken.json: ")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "guns": [ null ] }""", "a list holds a null")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "capsules": { "good": null } }""", "broken.json: ")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "pads": [ { "kind": "response", "width": 0 } ] }""", "a width above 0")]
    [InlineData("""[1, 2]""", "broken.json: ")]
    [InlineData("""5""", "broken.json: ")]
    [InlineData("", "broken.json: ")]
    [InlineData("""{ "title": "\ud800", "bricks": { "rows": ["1"] } }""", "broken.json: ")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "lives": 1e30 }""", "broken.json: ")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "safetyBarSeconds": 1e39 }""", "safetyBarSeconds must be a finite number")]
    [InlineData("""{ "bricks": { "rows": ["1"], "top": -1e39 } }""", "the bricks' top must be a finite number")]
    [InlineData("""{ "bricks": { "rows": ["1"], "top": 4.5 } }""", "brick row 1 stands outside the field above the paddle")]
    [InlineData("""{ "bricks": { "rows": ["1", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", ".", "."] } }""", "brick row 25 stands outside the field")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "guns": [ { "x": 3, "threshold": 1 } ] }""", "a gun at x = 3 stands outside the field")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "guns": [ { "x": 0, "threshold": 1 } ] }""", "a gun on the centre line")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "walkers": [ { "kind": "jug", "x": 0, "y": 0 } ], "posts": [ { "for": "jug", "x": -1, "y": 0 }, { "for": "jug", "x": 1, "y": 0, "guardSeconds": 2 } ] }""", "a jug needs a jug's post without a guard on each side")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "cages": [ { "enemy": { "kind": "imodaba", "x": 0, "y": 1, "moves": [ { "kind": "patrol", "points": [[1, 1]] } ] } } ] }""", "enemy cannot travel")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "pads": [ { "kind": "impulse", "x": 1, "y": -0.5 } ] }""", "an impulse pad at (1, -0.5) never pushes")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "pads": [ { "kind": "impulse", "x": 0, "y": 1 } ] }""", "an impulse pad at (0, 1) never pushes")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "cannons": [ { "y": 1, "switch": [0, 1] } ] }""", "a laser cannon's switch names the cell [0, 1]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "guns": [ { "x": 0, "threshold": 1, "pause": 1e39 } ] }""", "a gun's pause must be a finite number")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "cannons": [ { "y": -4 } ] }""", "a laser cannon at y = -4 stands outside the field")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "pads": [ { "kind": "bounce", "x": 1e39, "y": 0 } ] }""", "a pad's x must be a finite number")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "pads": [ { "kind": "bounce", "x": 0, "y": 12 } ] }""", "a pad at (0, 12) stands outside the field")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "pads": [ { "kind": "response", "width": 6 } ] }""", "at most 5.2 wide")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "pads": [ { "kind": "impulse", "force": -1e39 } ] }""", "a pad's force must be a finite number")]
    public void A_malformed_file_is_refused_naming_the_file_and_the_reason(string json, string reason)
    {
        // Assert.Throws accepts exactly FormatException and no derived type, so a JSON or
        // null-reference exception escaping from Parse would fail the row.
        var error = Assert.Throws<FormatException>(() => LevelFile.Parse(json, Source));
        Assert.StartsWith(Source + ": ", error.Message, StringComparison.Ordinal);
        // A row must break just the rule it names, or another check may answer first. The jug row,
        // for instance, has a post on both sides, but the right one has guardSeconds 2 and so does
        // not count as a post without a guard.
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }

    /// <summary>What a level holds besides bricks: each entry is checked by its part, and refused with the entry and the reason.</summary>
    [Theory]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "boss": { "kind": 6, "route": [[0,1],[1,1],[1,2],[0,2],[-1,2],[-1,1],[0,0.5],[0,1.5]] } }""", "the boss is numbered 1 to 5")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "boss": { "kind": 1, "hitPoints": 0, "route": [[0,1],[1,1],[1,2],[0,2],[-1,2],[-1,1],[0,0.5],[0,1.5]] } }""", "the boss needs hit points")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "boss": { "kind": 1, "route": [[0,1],[1,1]] } }""", "the boss walks 8 points")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "boss": { "kind": 1, "route": [[0,1],[1,1],[1,2],[0,2],[-1,2],[-1,1],[0,0.5],[9,1.5]] } }""", "point 8 of the boss's walk is not an [x, y] in the field")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "boss": { "kind": 1, "redLaserDamage": -1, "route": [[0,1],[1,1],[1,2],[0,2],[-1,2],[-1,1],[0,0.5],[0,1.5]] } }""", "the damage a red shot does to the boss")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "boss": { "kind": 2, "ballDamage": 0, "route": [[0,1],[1,1],[1,2],[0,2],[-1,2],[-1,1],[0,0.5],[0,1.5]] } }""", "a ball must hurt the boss")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "boss": { "kind": 3, "magic": 1, "route": [[0,1],[1,1],[1,2],[0,2],[-1,2],[-1,1],[0,0.5],[0,1.5]] } }""", "the crab casts no magic")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "boss": { "kind": 4, "magic": 1, "route": [[0,1],[1,1],[1,2],[0,2],[-1,2],[-1,1],[0,0.5],[0,1.5]] } }""", "the machine's guns fire at its mark: magic 2")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "boss": { "kind": 5, "fireworksSeconds": 99, "route": [[0,1],[1,1],[1,2],[0,2],[-1,2],[-1,1],[0,0.5],[0,1.5]] } }""", "the boss's fireworks last 0 to 30 seconds")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "enemies": [ { "kind": "dragon" } ] }""", "EnemyKind")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "enemies": [ { "kind": "imodaba", "x": 4, "y": 0 } ] }""", "enemy 1 stands outside the field")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "enemies": [ { "kind": "imodaba", "hits": 0 } ] }""", "enemy 1 needs 1 to 20 hits")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "enemies": [ { "kind": "imodaba" }, { "kind": "commedia", "moves": [ { "kind": "patrol" } ] } ] }""", "enemy 2's patrol needs 1 point, not 0")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "enemies": [ { "kind": "imodaba", "moves": [ { "kind": "sweep", "points": [[0,0],[0,0],[0,0],[0,0],[0,0],[0,0]] } ] } ] }""", "sweep needs 5 or 10 points, not 6")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "enemies": [ { "kind": "imodaba", "moves": [ { "kind": "patrol", "points": [[9, 0]] } ] } ] }""", "has a point that is not an [x, y] inside the field")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "enemies": [ { "kind": "imodaba", "moves": [ { "kind": "circle", "radius": 1 } ] } ] }""", "circle needs a centre")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "enemies": [ { "kind": "imodaba", "moves": [ { "kind": "bob", "points": [[0, 0]], "minSpeed": 2, "maxSpeed": 1 } ] } ] }""", "0 <= minSpeed <= maxSpeed")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "enemies": [ { "kind": "imodaba", "hiddenIn": [0, 0] } ] }""", "hides 1 enemies; a brick hides 2, 4, 6 or 12")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "enemies": [ { "kind": "imodaba", "hiddenIn": [3, 0] } ] }""", "names the cell [3, 0], where the brick rows place nothing")]
    [InlineData("""{ "bricks": { "rows": ["1#"] }, "enemies": [ { "kind": "imodaba", "hiddenIn": [0, 1] }, { "kind": "imodaba", "hiddenIn": [0, 1] } ] }""", "cannot hide enemies: nothing breaks it")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "cages": [ { "enemy": { "kind": "funigao", "x": 2.5, "y": 0 }, "opensAt": 1 } ] }""", "cage 1's bars reach outside the field")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "cages": [ { "enemy": { "kind": "funigao" }, "opensAt": 0 } ] }""", "opensAt 1 or more")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "lanterns": [ { "x": 0, "y": 5 } ] }""", "lantern 1 stands outside the field")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "walkers": [ { "kind": "gnome", "speed": 0 } ] }""", "walker 1 needs a speed above 0")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "posts": [ { "for": "gnome", "guardSeconds": 3 } ] }""", "only a jug's post raises a guard")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "walkers": [ { "kind": "jug", "facingLeft": true } ] }""", "walker 1: a jug always sets off to the right")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "portals": [ { "x": 0, "y": 0 } ] }""", "portal 1 needs one place to send to, or two")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "portals": [ { "to": [[0, 0], [1, 1], [2, 2]] } ] }""", "portal 1 needs one place to send to, or two")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "movers": [ { "cells": [[0, 0]] } ] }""", "mover 1 has no movements")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "movers": [ { "cells": [[0, 5]], "moves": [ { "kind": "spin" } ] } ] }""", "mover 1 names the cell [0, 5]")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "decorations": [ { "look": "satellite", "removeAfter": -1 } ] }""", "decoration 1 needs removeAfter of 0 or more seconds")]
    [InlineData("""{ "bricks": { "rows": ["1111111111"] }, "mechanisms": [ { "kind": "runningLights", "cells": [[0, 0], [0, 1]] } ] }""", "mechanism 1 (runninglights) needs 10 or 15 cells")]
    [InlineData("""{ "bricks": { "rows": ["#######"] , "top": 3 }, "grid": 0, "mechanisms": [ { "kind": "structure", "cells": [[0,0],[0,1],[0,2],[0,3],[0,4],[0,5],[0,6]] } ] }""", "needs cells that break")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "mechanisms": [ { "kind": "roof", "y": 3.5 } ] }""", "mechanism 1 (roof) needs a y from -1 to")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "mechanisms": [ { "kind": "door", "x": 3, "y": 0 } ] }""", "mechanism 1 (door) stands outside the field")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "mechanisms": [ { "kind": "blinking", "cells": [[0, 0]], "seconds": 0 } ] }""", "needs seconds above 0")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "backdrop": "mars" }""", "the backdrop 'mars' is not one of neon, dusk")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "music": "../../etc/passwd" }""", "the music '../../etc/passwd' is not one of nivel_1")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "enemies": [ null ] }""", "a list holds a null")]
    public void An_entry_besides_the_bricks_is_refused_naming_it_and_the_reason(string json, string reason)
    {
        // Entries and points are numbered from 1 in messages, while cells are [row, column] from
        // 0. In the boss row with [9,1.5], the last of eight points is therefore "point 8",
        // whereas hiddenIn [3, 0] means the fourth row of a layout that has one. The boss rows
        // share one valid walk of eight points, except the two that test the walk, so that only
        // the value under test is wrong.
        var error = Assert.Throws<FormatException>(() => LevelFile.Parse(json, Source));
        Assert.StartsWith(Source + ": ", error.Message, StringComparison.Ordinal);
        // Two rows show separate rules for hiding: one enemy in a breakable brick is refused for
        // the number, while two enemies, an allowed number, are refused because cell [0, 1] of
        // "1#" is a block. The comparison is case-sensitive, and a mechanism's kind is quoted in
        // lower case, so runningLights in the file is expected as runninglights.
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("""{ "bricks": { "rows": ["1\u001b[2J"] } }""", "'\\x1b' is not a brick")]
    [InlineData("""{ "bricks": { "rows": ["1"] }, "\u001b]0;owned\u0007": 1 }""", "'\\x1b]0;owned\\x07'")]
    [InlineData("{ \"bricks\": { \"rows\": [\"1\"] } } \0\u001b[2J", "broken.json: ")]
    public void A_refusal_quotes_control_characters_as_escapes_and_stays_one_line(string json, string reason)
    {
        var error = Assert.Throws<FormatException>(() => LevelFile.Parse(json, Source));
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
        // Line breaks are control characters too, so this one check also proves that the message
        // stays on one line.
        Assert.DoesNotContain(error.Message, char.IsControl);
    }

    [Fact]
    public void A_grid_level_must_name_a_grid_of_the_grid_file_that_holds_bricks()
    {
        // Two grids, each closed by a line of dashes: grid 0 has two bricks and grid 1 has none.
        // The last separator does not open a third grid, which is why the message below gives the
        // range 0 to 1.
        const string grids = "1,1,0\n--\n0,0,0\n--\n";
        var level = LevelFile.Parse("""{ "grid": 0 }""", "grid.json");
        // CheckGrid reports only by throwing, so returning normally is the whole assertion here
        // and in the last call.
        LevelFile.CheckGrid(level, grids, "grid.json");

        // Parse accepts grid 2 without complaint, since it never sees the grid text. It runs
        // inside the lambda, so the full message is compared to make sure the refusal came from
        // CheckGrid.
        var missing = Assert.Throws<FormatException>(() => LevelFile.CheckGrid(LevelFile.Parse("""{ "grid": 2 }""", "far.json"), grids, "far.json"));
        Assert.Equal("far.json: levels.txt has no grid 2; its grids are 0 to 1", missing.Message);
        var empty = Assert.Throws<FormatException>(() => LevelFile.CheckGrid(LevelFile.Parse("""{ "grid": 1 }""", "empty.json"), grids, "empty.json"));
        Assert.Equal("empty.json: grid 1 of levels.txt has no bricks, and the level none of its own", empty.Message);
        // Bricks of its own keep a level playable over an empty grid.
        LevelFile.CheckGrid(LevelFile.Parse("""{ "grid": 1, "bricks": { "rows": ["1"] } }""", "own.json"), grids, "own.json");
    }

    [Fact]
    public void A_minimal_file_with_comments_and_trailing_commas_gets_the_defaults()
    {
        // The row is ten cells wide, the most a row may have, and its single coloured brick is
        // enough to give the level something to break.
        const string json = """
            // One brick, one gun and one pad, every optional value left out.
            {
              "bricks": { "rows": ["..1......."], },
              "guns": [ { "x": 1.5, "threshold": 4 } ],
              "pads": [ { "kind": "response", "x": 0, "y": -1 } ],
            }
            """;
        var level = LevelFile.Parse(json, "minimal.json");

        // Grid has to be null rather than 0 when left out, because 0 names the first grid. The
        // title defaults to an empty string, not null.
        Assert.Equal(("", 3, 8f, null), (level.Title, level.Lives, level.SafetyBarSeconds, level.Grid));
        Assert.Equal(3.45f, level.Bricks.Top);
        Assert.Equal((0f, 0f, 0, 0), (level.Capsules.GoodChance, level.Capsules.BadChance, level.Capsules.Good.Count, level.Capsules.Bad.Count));
        Assert.Empty(level.Cannons);
        var gun = Assert.Single(level.Guns);
        // The position and the threshold come from the file; only the pause of 3 is a default.
        Assert.Equal((1.5f, 4, 3f), (gun.X, gun.Threshold, gun.Pause));
        var pad = Assert.Single(level.Pads);
        Assert.Equal((PadKind.Response, 1f, 150f), (pad.Kind, pad.Width, pad.Force));
    }

    /// <summary>
    /// Naming a grid is enough for Parse, although an empty object is refused with "nothing to
    /// break"; whether that grid holds bricks is left to CheckGrid. The chance of 100 is the top of
    /// the allowed range, and the capsules keep the order in which the file lists them.
    /// </summary>
    [Fact]
    public void A_grid_level_needs_no_rows_of_its_own()
    {
        var level = LevelFile.Parse("""{ "grid": 0, "capsules": { "goodChance": 100, "good": ["multiBall", "coin"] } }""", "grid.json");
        Assert.Equal(0, level.Grid);
        Assert.Equal([CapsuleKind.MultiBall, CapsuleKind.Coin], level.Capsules.Good);
    }

    [Fact]
    public void The_ten_columns_are_spread_evenly_about_the_centre_line_and_fit_between_the_walls()
    {
        var layout = new BrickLayout { Top = 2f };
        for (var c = 0; c < BrickLayout.Columns; c++)
        {
            var at = layout.CellCentre(0, c);
            var mirror = layout.CellCentre(0, BrickLayout.Columns - 1 - c);
            // Column c and column Columns - 1 - c must lie equally far from x = 0: with ten
            // columns, 0 pairs with 9 and 4 with 5. Floats are compared to five decimals, since
            // the positions are computed.
            Assert.Equal(-mirror.X, at.X, 5);
            // Top is the centre line of the first row, not its upper edge.
            Assert.Equal(2f, at.Y, 5);
            // Column 0 has no neighbour on its left, so the spacing check starts at column 1.
            if (c > 0) Assert.Equal(BrickLayout.ColumnPitch, at.X - layout.CellCentre(0, c - 1).X, 5);
        }
        // Neighbours must not overlap, and the outer bricks must stay clear of the walls' inner faces.
        Assert.True(BrickLayout.ColumnPitch >= BrickBuilder.Size.X);
        Assert.True(BrickLayout.RowPitch >= BrickBuilder.Size.Y);
        // CellCentre gives the middle of a brick, so half its width is added to reach the edge
        // nearest the wall. Checking the right side is enough because the loop has proved the
        // columns symmetrical.
        var outerEdge = layout.CellCentre(0, BrickLayout.Columns - 1).X + BrickBuilder.Size.X / 2;
        Assert.True(outerEdge <= PlayfieldLayout.Standard.WallInnerX, $"the last column reaches x = {outerEdge}");
        // Rows go downwards from Top: row 3 lies three row pitches below row 0, whatever the
        // column.
        Assert.Equal(2f - 3 * BrickLayout.RowPitch, layout.CellCentre(3, 4).Y, 5);
    }

    /// <summary>
    /// Digits, W and E count as targets; #, S, dots and spaces do not. In "#1S2W3E4.5" the five
    /// digits, one W and one E make 7, and in "#S#S" with "1.#." only the 1 is left.
    /// </summary>
    [Theory]
    [InlineData(new[] { "12345" }, 5)]
    [InlineData(new[] { "WWEE", "..  " }, 4)]
    [InlineData(new[] { "#S#S", "1.#." }, 1)]
    [InlineData(new[] { "#1S2W3E4.5" }, 7)]
    [InlineData(new string[0], 0)]
    public void Counting_targets_takes_coloured_wall_and_elevator_bricks_but_not_blocks(string[] rows, int expected)
    {
        // The layout is built directly, without Parse, so an empty one simply counts 0 here, where
        // Parse would refuse a level with nothing to break.
        Assert.Equal(expected, LevelFile.CountTargets(new BrickLayout { Rows = rows }));
    }
}
