/*
 * Covers how PlayerLevelFolder writes levels and takes in single files: Save picks a slug from the
 * title or reuses a given name, and ImportFile reads an outside file and stores it under its own
 * title. Each test works in a data directory of its own, with the levels in a subfolder named by
 * PlayerLevelFolder.FolderName. Results are checked through List and Load and on the disk itself.
 * Refusals are expected as exceptions that leave the folder's contents unchanged.
 */
using System.Text;
using Quenzar.Game.levels;
using Quenzar.Game.Tests.editor;
using Quenzar.Tests.Shared;

namespace Quenzar.Game.Tests.levels;

public sealed class PlayerLevelSaveTests : IDisposable
{
    readonly string _data = Path.Combine(Path.GetTempPath(), "quenzar-mylevels-" + Guid.NewGuid().ToString("N"));
    readonly PlayerLevelFolder _levels;

    public PlayerLevelSaveTests()
    {
        Directory.CreateDirectory(_data);
        _levels = new PlayerLevelFolder(_data);
    }

    public void Dispose() => Directory.Delete(_data, recursive: true);

    /// <summary>
    /// A small level that passes the checks, so tests can spoil one property at a time using with.
    /// </summary>
    static LevelData Level(string title) => new() { Title = title, Bricks = new BrickLayout { Rows = ["1111", "..W."] } };

    /// <summary>
    /// Writes into the data directory, beside the levels folder and not in it, so the file is not
    /// listed until it is imported.
    /// </summary>
    string Outside(string name, byte[] bytes)
    {
        var path = Path.Combine(_data, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    [Fact]
    public void Saved_levels_list_by_name_with_their_titles_and_read_back_whole()
    {
        var first = _levels.Save(Level("Castle"));
        var second = _levels.Save(Level("Bridge") with { Lives = 5 });

        Assert.Equal(("castle", "bridge"), (first, second));
        var listed = _levels.List();
        // Castle was saved first, yet bridge leads: the list is ordered by slug, not by time of
        // saving.
        Assert.Equal(["bridge", "castle"], listed.Select(l => l.Slug));
        Assert.Equal(["Bridge", "Castle"], listed.Select(l => l.Title));
        // Compared as dumps, because two lists holding the same rows are not equal by reference.
        Assert.Equal(LevelDump.Of(Level("Bridge") with { Lives = 5 }), LevelDump.Of(_levels.Load(listed[0].Slug)));
        Assert.True(File.Exists(Path.Combine(_data, PlayerLevelFolder.FolderName, "castle.json")));
        // A finished save leaves no .saving file behind.
        Assert.Empty(Directory.GetFiles(Path.Combine(_data, PlayerLevelFolder.FolderName), "*.saving"));
    }

    [Fact]
    public void A_title_already_in_the_folder_or_of_a_shipped_level_gets_a_new_slug_and_saving_again_keeps_the_name()
    {
        Assert.Equal("castle", _levels.Save(Level("Castle")));
        // The three titles differ in case and punctuation but share the slug castle, so the second
        // and third are numbered.
        Assert.Equal("castle-2", _levels.Save(Level("castle!")));
        Assert.Equal("castle-3", _levels.Save(Level("CASTLE")));
        // No level01 is in the folder here; the number comes from the clash with a shipped level's
        // name.
        Assert.Equal("level01-2", _levels.Save(Level("Level01")));
        Assert.Equal("demo-2", _levels.Save(Level("Demo")));
        var longTitle = new string('x', 60);
        Assert.Equal(new string('x', 40), _levels.Save(Level(longTitle)));
        // The limit of 40 includes the number, so 38 letters are kept in front of -2.
        Assert.Equal(new string('x', 38) + "-2", _levels.Save(Level(longTitle)));

        // Passing the existing name overwrites that level. The new title would give another slug,
        // but the file keeps its name.
        Assert.Equal("castle", _levels.Save(Level("Castle, rebuilt") with { Lives = 1 }, "castle"));
        Assert.Equal(1, _levels.Load("castle").Lives);
    }

    [Theory]
    [InlineData("level01")]
    [InlineData("stpatrick")]
    [InlineData("../castle")]
    [InlineData("sub/castle")]
    [InlineData("Castle")]
    [InlineData("")]
    public void Saving_under_a_name_that_is_shipped_or_leaves_the_folder_is_refused(string name)
    {
        // A bad name is an ArgumentException, unlike a bad level, which is a FormatException.
        // Castle is refused for its capital, since names given here must already be slugs.
        Assert.Throws<ArgumentException>(() => _levels.Save(Level("Castle"), name));
        Assert.Empty(_levels.List());
    }

    [Fact]
    public void A_level_that_fails_a_check_is_not_saved()
    {
        var error = Assert.Throws<FormatException>(() => _levels.Save(Level("Empty") with { Bricks = new BrickLayout { Rows = ["#S"] } }));
        Assert.Contains("nothing to break", error.Message, StringComparison.Ordinal);
        Assert.Throws<FormatException>(() => _levels.Save(Level("Lost grid") with { Grid = 9999 }));
        // The levels folder may or may not have been created by the refused saves; either is
        // accepted as long as nothing is in it.
        Assert.False(Directory.Exists(Path.Combine(_data, PlayerLevelFolder.FolderName)) && Directory.EnumerateFileSystemEntries(Path.Combine(_data, PlayerLevelFolder.FolderName)).Any());
    }

    [Fact]
    public void A_damaged_file_in_the_folder_is_listed_as_damaged_with_its_reason_beside_the_good_ones()
    {
        _levels.Save(Level("Good"));
        var folder = Path.Combine(_data, PlayerLevelFolder.FolderName);
        // Valid JSON that fails a check because of its zero lives. It has no title, so the list
        // shows the file's slug in its place.
        File.WriteAllText(Path.Combine(folder, "broken.json"), """{ "bricks": { "rows": ["1"] }, "lives": 0 }""");
        File.WriteAllBytes(Path.Combine(folder, "noise.json"), [0xFF, 0xFE, 0x00, 0x1B]);
        NotAFile.Put(Path.Combine(folder, "pipe.json"), NotAFile.Pipe);

        // A listing that tried to read the pipe could wait forever, so the call is bounded.
        var listed = NamedPipe.Bounded(Path.Combine(folder, "pipe.json"), _levels.List);

        Assert.Equal(["broken", "good", "noise", "pipe"], listed.Select(l => l.Slug));
        // True marks a level that cannot be played; only good, the second by slug, can.
        Assert.Equal([true, false, true, true], listed.Select(l => !l.Playable));
        Assert.Contains("at least one life", listed[0].Refusal, StringComparison.Ordinal);
        Assert.Contains("UTF-8", listed[2].Refusal, StringComparison.Ordinal);
        Assert.Contains("named pipe", listed[3].Refusal, StringComparison.Ordinal);
        Assert.Equal("broken", listed[0].Title);
    }

    [Fact]
    public void An_imported_file_comes_into_the_folder_under_its_title_and_a_clash_gets_a_new_slug()
    {
        _levels.Save(Level("Shared"));
        // Each Prepend goes in front of the one before, so the bytes are given in reverse and the
        // file starts EF BB BF, the UTF-8 byte-order mark. The trailing comma after the lives must
        // be accepted too.
        var path = Outside("from-a-friend.json", Encoding.UTF8.GetBytes("""
            // Made by a friend, with a byte-order mark and comments.
            { "title": "Shared", "bricks": { "rows": ["22", "1"] }, "lives": 4, }
            """).Prepend((byte)0xBF).Prepend((byte)0xBB).Prepend((byte)0xEF).ToArray());

        var imported = _levels.ImportFile(path);

        Assert.Equal("shared-2", imported);
        var again = _levels.Load("shared-2");
        Assert.Equal((4, 2), (again.Lives, again.Bricks.Rows.Count));
        // ImportFile copies: the friend's file stays where it was, whereas Import empties its
        // folder of the files it takes.
        Assert.True(File.Exists(path));
    }

    /// <summary>
    /// Each row gives a label for the failure message, the file's bytes and a piece of the expected
    /// reason. Rows that expect damaged.json: check just that the message names the file.
    /// </summary>
    public static TheoryData<string, byte[], string> DamagedImports() => new()
    {
        { "garbage bytes", [0x89, 0x50, 0x4E, 0x47, 0xFF, 0x00, 0xC3, 0x28], "UTF-8" },
        { "a huge file", Encoding.UTF8.GetBytes("{ \"title\": \"" + new string('a', PlayerLevelFolder.MaxFileBytes) + "\" }"), "larger than" },
        { "text that is not JSON", Encoding.UTF8.GetBytes("bricks: 1111"), "damaged.json: " },
        { "wrong types", Encoding.UTF8.GetBytes("""{ "title": 5, "bricks": { "rows": "1111" } }"""), "damaged.json: " },
        { "a number where a kind belongs", Encoding.UTF8.GetBytes("""{ "bricks": { "rows": ["1"] }, "pads": [ { "kind": 2 } ] }"""), "PadKind" },
        { "a failed check", Encoding.UTF8.GetBytes("""{ "bricks": { "rows": ["1"] }, "guns": [ { "x": 0, "threshold": 1 } ] }"""), "centre line" },
        { "an empty file", [], "damaged.json: " },
    };

    [Theory]
    [MemberData(nameof(DamagedImports))]
    public void A_damaged_import_is_refused_with_the_reason_and_leaves_the_folder_as_it_was(string what, byte[] bytes, string reason)
    {
        _levels.Save(Level("Kept"));
        var error = Assert.Throws<FormatException>(() => _levels.ImportFile(Outside("damaged.json", bytes)));
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
        // The message must hold no control characters, not even a line break, whatever bytes the
        // file contained.
        Assert.DoesNotContain(error.Message, char.IsControl);
        // The list must hold exactly the level saved at the start, still playable.
        Assert.True(_levels.List() is [{ Slug: "kept", Refusal: null }], what);
    }

    [Theory]
    [MemberData(nameof(NotAFile.Kinds), MemberType = typeof(NotAFile))]
    public void An_import_of_something_that_is_not_a_file_is_refused(string kind)
    {
        var path = Path.Combine(_data, "odd.json");
        NotAFile.Put(path, kind);
        var error = NamedPipe.Bounded(path, () => Assert.Throws<FormatException>(() => _levels.ImportFile(path)));
        // The kind serves twice: it tells NotAFile what to create and is also the wording the
        // refusal must contain.
        Assert.Contains(kind, error.Message, StringComparison.Ordinal);
        Assert.Throws<FormatException>(() => _levels.ImportFile(Path.Combine(_data, "missing.json")));
    }

    [Fact]
    public void An_import_whose_title_climbs_out_of_the_folder_lands_inside_it()
    {
        var path = Outside("sly.json", Encoding.UTF8.GetBytes("""{ "title": "../../../outside/level01", "bricks": { "rows": ["1"] } }"""));
        var imported = _levels.ImportFile(path);

        // Dots and slashes act as separators in a slug, so the climbing part of the title vanishes
        // and the rest is joined by a dash.
        Assert.Equal("outside-level01", imported);
        Assert.Equal(["outside-level01.json"], Directory.GetFiles(Path.Combine(_data, PlayerLevelFolder.FolderName)).Select(Path.GetFileName));
        Assert.False(Directory.Exists(Path.Combine(_data, "..", "outside")));
    }
}
