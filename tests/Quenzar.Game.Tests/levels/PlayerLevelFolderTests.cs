/*
 * Runs PlayerLevelFolder against a temporary directory that is created for each test and deleted
 * after it. Tests put files straight into the levels or import folder, then call List, Load or
 * Import and compare the results with what is left on disk. List and Import report a bad file with
 * its reason, while Load throws a FormatException. The last tests cover LevelSlug, which turns a
 * title into the file name that an import uses.
 */
using System.Text;
using Quenzar.Game.levels;

namespace Quenzar.Game.Tests.levels;

/// <summary>The player's levels folder on a real folder: what it lists, what it plays, and what an import takes in or refuses.</summary>
public sealed class PlayerLevelFolderTests : IDisposable
{
    /// <summary>
    /// Holds six bricks of kind 1 and four of kind 2, the 10 targets counted after loading. Its
    /// title gives the slug two-rows.
    /// </summary>
    internal const string SmallLevel = """{ "title": "Two Rows", "lives": 3, "safetyBarSeconds": 12, "bricks": { "top": 3.45, "rows": ["..111111..", "...2222..."] } }""";

    readonly string _data = Directory.CreateTempSubdirectory("quenzar-mylevels-").FullName;
    readonly PlayerLevelFolder _folder;

    public PlayerLevelFolderTests() => _folder = new PlayerLevelFolder(_data);

    public void Dispose() => Directory.Delete(_data, recursive: true);

    /// <summary>Damaged files as a player could make them: each with a piece of the reason it is refused for.</summary>
    public static TheoryData<string, byte[], string> Damaged() => new()
    {
        { "cut-short", Encoding.UTF8.GetBytes("""{ "title": "Cut", "bricks": { "rows": ["11" """), "cut-short.json: " },
        { "no-bricks", Encoding.UTF8.GetBytes("""{ "title": "Empty" }"""), "nothing to break" },
        { "bad-brick", Encoding.UTF8.GetBytes("""{ "bricks": { "rows": ["1x"] } }"""), "'x' is not a brick" },
        { "not-text", [0x7B, 0xFF, 0xFE, 0x7D], "not UTF-8" },
        { "huge", Encoding.UTF8.GetBytes(new string(' ', PlayerLevelFolder.MaxFileBytes + 1)), "larger than" },
        { "Not A Slug", Encoding.UTF8.GetBytes(SmallLevel), "lower-case letters" },
    };

    [Fact]
    public void A_good_file_lists_by_its_title_and_loads_checked()
    {
        Write("two-rows", SmallLevel);
        var listed = Assert.Single(_folder.List());
        Assert.Equal(new PlayerLevel("two-rows", "Two Rows", null), listed);
        Assert.Equal(10, LevelFile.CountTargets(_folder.Load("two-rows").Bricks));
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_lists_with_its_reason_and_does_not_load(string name, byte[] bytes, string reason)
    {
        // A good level lies beside the damaged one, so the count of 2 shows that a bad file
        // neither hides the others nor stops the listing.
        Write("two-rows", SmallLevel);
        // Raw bytes, because one row is not valid UTF-8 and could not be written as text.
        File.WriteAllBytes(Path.Join(_folder.LevelsPath, name + ".json"), bytes);
        var levels = _folder.List();
        Assert.Equal(2, levels.Count);
        var damaged = Assert.Single(levels, l => !l.Playable);
        Assert.Equal(name, damaged.Slug);
        Assert.Contains(reason, damaged.Refusal);
        // Load has to fail for the same reason that List shows, so a player is told one story in
        // both places.
        Assert.Contains(reason, Assert.Throws<FormatException>(() => _folder.Load(name)).Message);
    }

    [Fact]
    public void A_folder_in_a_level_s_place_and_a_missing_level_are_refused_not_thrown()
    {
        Directory.CreateDirectory(Path.Join(_folder.LevelsPath, "folder.json"));
        // A directory is left out of the list altogether, not shown as a damaged level, even
        // though its name ends in .json.
        Assert.Empty(_folder.List());
        Assert.Contains("gone.json", Assert.Throws<FormatException>(() => _folder.Load("gone")).Message);
        Assert.Throws<FormatException>(() => _folder.Load(""));
        Assert.Throws<FormatException>(() => _folder.Load("../levels/two-rows"));
    }

    [Fact]
    public void An_import_moves_good_files_in_under_free_slugs_and_leaves_bad_ones_with_their_reason()
    {
        Write("two-rows", SmallLevel);
        Directory.CreateDirectory(_folder.ImportPath);
        File.WriteAllText(Path.Join(_folder.ImportPath, "a.json"), SmallLevel);
        File.WriteAllText(Path.Join(_folder.ImportPath, "b.txt"), SmallLevel.Replace("Two Rows", "Ñandú: el Nº 1!"));
        File.WriteAllText(Path.Join(_folder.ImportPath, "c.json"), """{ "title": "Broken" """);

        var report = _folder.Import();

        // The title Two Rows is already taken in the folder, so a.json becomes two-rows-2. In
        // b.txt the accents are dropped and the runs of other characters become single dashes.
        Assert.Equal(["two-rows-2", "nandu-el-n-1"], report.Imported);
        var (file, reason) = Assert.Single(report.Refused);
        Assert.Equal("c.json", file);
        Assert.StartsWith("c.json: ", reason);
        Assert.Equal(SmallLevel, File.ReadAllText(_folder.FileOf("two-rows-2")));
        // Imported files are gone from the import folder, while the refused one stays with a note
        // beside it. Sorted, since GetFiles promises no order.
        Assert.Equal(["c.json", "c.json.refused"], Directory.GetFiles(_folder.ImportPath).Select(Path.GetFileName).Order());
        Assert.Equal(reason + "\n", File.ReadAllText(Path.Join(_folder.ImportPath, "c.json.refused")));
        // The level written at the start plus the two imported ones.
        Assert.Equal(3, _folder.List().Count(l => l.Playable));

        // Mended, the file comes in the next time, and its note goes.
        File.WriteAllText(Path.Join(_folder.ImportPath, "c.json"), SmallLevel.Replace("Two Rows", "Broken"));
        Assert.Equal(["broken"], _folder.Import().Imported);
        Assert.Empty(Directory.GetFiles(_folder.ImportPath));
    }

    [Fact]
    public void An_import_with_no_import_folder_takes_nothing_and_a_pipe_there_is_refused_not_waited_on()
    {
        Assert.Empty(_folder.Import().Imported);
        Directory.CreateDirectory(_folder.ImportPath);
        var pipe = Path.Join(_folder.ImportPath, "pipe.json");
        Quenzar.Tests.Shared.NamedPipe.Make(pipe);
        // Opening a pipe that has no writer can block for good, so the import runs inside Bounded.
        var (file, reason) = Assert.Single(Quenzar.Tests.Shared.NamedPipe.Bounded(pipe, _folder.Import).Refused);
        Assert.Equal("pipe.json", file);
        Assert.Contains("cannot be read", reason);
    }

    [Theory]
    [InlineData("Two Rows", "two-rows")]
    [InlineData("  ¡Él Niño!  ", "el-nino")]
    [InlineData("日本", "level")]
    [InlineData("", "level")]
    [InlineData("a_b.c--d", "a-b-c-d")]
    [InlineData("The very long title of a level that goes on and on", "the-very-long-title-of-a-level-that-goes")]
    [InlineData("../../etc/passwd", "etc-passwd")]
    [InlineData("C:\\Windows\\win.ini", "c-windows-win-ini")]
    [InlineData("Forty-letter title ends on a dash heres tail", "forty-letter-title-ends-on-a-dash-heres")]
    public void A_slug_keeps_the_title_s_letters_and_digits_joined_by_dashes(string title, string slug)
    {
        // Slugs are cut at 40 characters. The Forty-letter title would be cut right after a dash,
        // which is dropped as well, leaving 39. A title with no usable letters or digits, such as
        // 日本, falls back to level.
        Assert.Equal(slug, LevelSlug.Of(title));
        Assert.True(LevelSlug.IsSlug(slug));
    }

    [Fact]
    public void A_taken_slug_is_numbered_within_the_length()
    {
        var taken = new HashSet<string> { "two-rows", "two-rows-2" };
        Assert.Equal("two-rows-3", LevelSlug.Unique("Two Rows", taken.Contains));
        var longTitle = new string('a', 60);
        var first = LevelSlug.Of(longTitle);
        // Sixty letters are cut to 40, and that slug is reported as taken. The number has to fit
        // inside the limit, so the stem shrinks to 38 letters before -2 is added.
        var second = LevelSlug.Unique(longTitle, s => s == first);
        Assert.Equal(LevelSlug.MaxLength, second.Length);
        Assert.EndsWith("-2", second);
    }

    void Write(string slug, string json)
    {
        Directory.CreateDirectory(_folder.LevelsPath);
        File.WriteAllText(_folder.FileOf(slug), json);
    }
}
