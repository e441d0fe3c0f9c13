/*
 * Checks LevelDocument, the editor's holder of a level, its selection and its undo history. Most
 * tests start from the one small level in Start, apply edits, mirrorings or pastes, and then read
 * the level back from the document. Where the whole level matters, its LevelDump text is compared,
 * so two separately built levels count as equal when their values are. Start is a static shared
 * between the tests, so they depend on the document leaving the level it was given unchanged. The
 * mirroring theory runs on the shipped levels instead.
 */
using Quenzar.Game.editor;
using Quenzar.Game.levels;

namespace Quenzar.Game.Tests.editor;

public class LevelDocumentTests
{
    /// <summary>
    /// Row 1 has its W in column 2 and its # in column 7, which are each other's mirror cells in a
    /// row of ten (9 - 2 = 7). Mirroring therefore swaps two different bricks, while the uniform
    /// row 0 looks the same afterwards. Several tests rely on these positions, so moving a brick or
    /// a part changes their expected values.
    /// </summary>
    static readonly LevelData Start = LevelFile.Parse("""
        {
          "title": "Taller",
          "bricks": { "rows": ["1111111111", "..W....#.."] },
          "guns": [ { "x": 1.5, "threshold": 4 } ],
          "enemies": [ { "kind": "imodaba", "x": -1, "y": 1, "moves": [ { "kind": "patrol", "points": [[1, 1]] } ] } ],
          "posts": [ { "for": "faceLeft", "x": 2, "y": 0 } ],
          "movers": [ { "cells": [[1, 2]], "moves": [ { "kind": "spin", "speed": 90 } ] } ]
        }
        """, "start.json");

    /// <summary>
    /// Builds one reference for each item of each part list, with its index in that list, and one
    /// for each cell of each row. Cells without a brick are selected too.
    /// </summary>
    static Selection Everything(LevelData level) => new(
        [.. Enum.GetValues<PartList>().SelectMany(list => PartLists.Items(level, list).Select((_, i) => new PartRef(list, i)))],
        [.. Enumerable.Range(0, level.Bricks.Rows.Count).SelectMany(r => Enumerable.Range(0, BrickLayout.Columns).Select(c => new CellRef(r, c)))]);

    [Fact]
    public void A_run_of_edits_undone_and_redone_gives_back_every_level_on_the_way()
    {
        var document = new LevelDocument(Start);
        // Entry 0 is the untouched level and entry i the level after step i, so the loops below
        // can use the index as the number of steps done.
        var states = new List<string> { LevelDump.Of(document.Level) };
        // The order matters: the start level has no pads, so the last edit can erase pad 0 only
        // because the second has placed it.
        ILevelEdit[] edits =
        [
            new PaintCells([new CellPaint(new CellRef(2, 4), '3'), new CellPaint(new CellRef(0, 0), '.')]),
            new PlaceParts([new PadSpec { Kind = PadKind.Bounce, X = 1, Y = -1 }, new OrbSpec { X = 0.5f, Y = 0.5f }]),
            new MapParts([new PartRef(PartList.Enemies, 0)], PlaneMap.ByDistance(0.5f, -0.25f)),
            new ChangePart(new PartRef(PartList.Guns, 0), new GunSpec { X = 1.5f, Threshold = 9, Pause = 1 }),
            new ChangeInfo("Taller grande", "nivel_3", "dusk"),
            new EraseParts([new PartRef(PartList.Posts, 0), new PartRef(PartList.Pads, 0)]),
        ];
        foreach (var edit in edits)
        {
            document.Do(edit);
            states.Add(LevelDump.Of(document.Level));
        }
        document.Selection = new Selection([new PartRef(PartList.Guns, 0)], [new CellRef(1, 2)]);
        // The shift is given as rows, then columns: cell (1, 2) is put down at (2, 2).
        document.Paste(document.Copy(), 1, 0);
        states.Add(LevelDump.Of(document.Level));
        document.MirrorSelection();
        states.Add(LevelDump.Of(document.Level));

        // A step that changed nothing would make its undo and redo checks pass without proving
        // anything, so the nine states must all differ.
        Assert.Equal(states.Count, states.Distinct().Count());
        // Starts at the state before the last one. The six edits, the paste and the mirroring must
        // each be one undo step, eight in all, and setting the selection must add none.
        for (var i = states.Count - 2; i >= 0; i--)
        {
            Assert.True(document.Undo());
            Assert.Equal(states[i], LevelDump.Of(document.Level));
        }
        Assert.False(document.Undo());
        for (var i = 1; i < states.Count; i++)
        {
            Assert.True(document.Redo());
            Assert.Equal(states[i], LevelDump.Of(document.Level));
        }
        Assert.False(document.Redo());
    }

    [Fact]
    public void An_edit_after_an_undo_drops_what_could_have_been_redone()
    {
        var document = new LevelDocument(Start);
        document.Do(new ChangeInfo("Uno", null, null));
        document.Undo();
        document.Do(new ChangeInfo("Dos", null, null));

        Assert.False(document.CanRedo);
        Assert.False(document.Redo());
        Assert.Equal("Dos", document.Level.Title);
        // One undo must lead straight back to the start title: "Uno" was undone before "Dos" was
        // done, so it is no longer on the way.
        document.Undo();
        Assert.Equal("Taller", document.Level.Title);
    }

    [Fact]
    public void Mirroring_moves_things_and_bricks_to_the_other_side_and_turns_what_faces_or_spins()
    {
        var document = new LevelDocument(Start) { Selection = Everything(Start) };
        document.MirrorSelection();
        var level = document.Level;

        // Column c goes to column 9 - c: the W moves from 2 to 7 and the # from 7 to 2.
        Assert.Equal(["1111111111", "..#....W.."], level.Bricks.Rows);
        Assert.Equal(-1.5f, level.Guns[0].X);
        Assert.Equal((1f, 1f), (level.Enemies[0].X, level.Enemies[0].Y));
        // The points of a move are mirrored along with the enemy; otherwise it would patrol
        // towards the wrong side.
        Assert.Equal([-1f, 1f], level.Enemies[0].Moves[0].Points[0]);
        Assert.Equal((PostKind.FaceRight, -2f), (level.Posts[0].For, level.Posts[0].X));
        Assert.Equal([1, 7], level.Movers[0].Cells[0]);
        Assert.Equal(-90f, level.Movers[0].Moves[0].Speed);
        Assert.Equal("Taller", level.Title);
    }

    [Fact]
    public void Mirroring_part_of_the_rows_swaps_it_with_the_cells_across_the_line_and_leaves_the_rest()
    {
        // The selected cells hold W, an empty cell and a 1. Their partners in columns 7, 6 and 9
        // are not selected, yet must give up their content, or the # in column 7 would be lost.
        var document = new LevelDocument(Start) { Selection = new Selection([], [new CellRef(1, 2), new CellRef(1, 3), new CellRef(0, 0)]) };
        document.MirrorSelection();

        Assert.Equal(["1111111111", "..#....W.."], document.Level.Bricks.Rows);
        // The selection follows the bricks to the other side and keeps its order, which lets a
        // second mirroring undo the first.
        Assert.Equal([new CellRef(1, 7), new CellRef(1, 6), new CellRef(0, 9)], document.Selection.Cells);
    }

    /// <summary>
    /// MemberData looks for the named member in the test's own class, so the list of the writer
    /// tests is passed on here.
    /// </summary>
    public static TheoryData<string> ShippedFiles() => LevelFileWriterTests.ShippedFiles();

    /// <summary>Every shipped level selected whole, and, more demanding, its left half alone.</summary>
    [Theory]
    [MemberData(nameof(ShippedFiles))]
    public void Mirroring_a_selection_twice_gives_back_the_level(string file)
    {
        var level = LevelFileWriterTests.Shipped(file);
        var whole = Everything(level);
        // Takes columns 0 to 4 and, counted over all the lists together, every second part, so
        // selected and unselected things lie side by side.
        var leftHalf = whole with { Cells = [.. whole.Cells.Where(c => c.Column < BrickLayout.Columns / 2)], Parts = [.. whole.Parts.Where((_, i) => i % 2 == 0)] };
        foreach (var selection in new[] { whole, leftHalf })
        {
            var document = new LevelDocument(level) { Selection = selection };
            document.MirrorSelection();
            document.MirrorSelection();
            Assert.Equal(LevelDump.Of(level), LevelDump.Of(document.Level));
        }
    }

    [Fact]
    public void A_paste_puts_a_copy_down_shifted_and_leaves_the_original_and_the_copy_as_they_were()
    {
        var document = new LevelDocument(Start) { Selection = new Selection([new PartRef(PartList.Enemies, 0), new PartRef(PartList.Movers, 0)], [new CellRef(1, 2), new CellRef(1, 3)]) };
        var clip = document.Copy();
        // Changes the original after the copy was taken. The pasted enemies must still have 4
        // hits, which shows that the clip keeps the values of the moment of copying.
        document.Do(new ChangePart(new PartRef(PartList.Enemies, 0), Start.Enemies[0] with { Hits = 9 }));

        document.Paste(clip, 2, 1);
        document.Paste(clip, 0, -2);

        var level = document.Level;
        // The first paste moves the W from (1, 2) to (3, 3), and the level grows by two rows to
        // hold it. The second puts it at (1, 0).
        Assert.Equal(["1111111111", "W.W....#..", "..........", "...W......"], level.Bricks.Rows);
        Assert.Equal(3, level.Enemies.Count);
        Assert.Equal((9, 4, 4), (level.Enemies[0].Hits, level.Enemies[1].Hits, level.Enemies[2].Hits));
        // A shift by one column adds one column pitch to x, and a shift by two rows takes two row
        // pitches from y, because rows count downwards while y grows upwards.
        Assert.Equal(-1 + BrickLayout.ColumnPitch, level.Enemies[1].X, 5);
        Assert.Equal(1 - 2 * BrickLayout.RowPitch, level.Enemies[1].Y, 5);
        Assert.Equal(1 - 2 * BrickLayout.RowPitch, level.Enemies[1].Moves[0].Points[0][1], 5);
        Assert.Equal([[1, 2], [3, 3], [1, 0]], level.Movers.Select(m => m.Cells[0]));
        Assert.Equal(-1f, Start.Enemies[0].X);
        // Needs no assertion: Parse throws if the level with its pasted parts is one the game
        // refuses.
        LevelFile.Parse(LevelFileWriter.Write(level), "pasted.json");
    }

    [Fact]
    public void A_setting_given_to_a_thing_of_another_kind_and_a_character_that_is_no_brick_are_refused()
    {
        var document = new LevelDocument(Start);
        Assert.Throws<ArgumentException>(() => document.Do(new ChangePart(new PartRef(PartList.Guns, 0), new OrbSpec())));
        Assert.Throws<FormatException>(() => document.Do(new PaintCells([new CellPaint(new CellRef(0, 0), 'x')])));
        // A refused edit must leave no undo step behind and no partial change in the level.
        Assert.False(document.CanUndo);
        Assert.Equal(LevelDump.Of(Start), LevelDump.Of(document.Level));
    }
}
