/*
 * Checks the level data as a whole set, reading it through LevelLibrary so that a bad edit to a
 * level file or to the grid text fails here. A level gets its bricks either from rows of its own
 * or from a numbered grid, which is why several tests branch on whether Grid is null. Grid numbers
 * are zero-based positions in the list that BrickGrids.Parse returns, so the tests that link
 * levels to grids parse the same text with the same field size.
 */
using Quenzar.Game.levels;
using Quenzar.Game.playfield;

namespace Quenzar.Game.Tests.levels;

public class LevelLibraryTests
{
    // The grid builder's field: seventeen rows of twelve.
    const int GridRows = 17;
    const int GridColumns = 12;

    [Fact]
    public void The_designed_levels_are_the_first_ten_and_more_each_loading_with_a_title_and_something_to_break()
    {
        // Comparing sequences pins the order as well as the members: the list has to begin 1, 2, 3
        // and so on up to 10.
        Assert.Equal(Enumerable.Range(1, 10), LevelLibrary.DesignedLevels.Take(10));
        var titles = new HashSet<string>();
        foreach (var level in LevelLibrary.DesignedLevels)
        {
            var data = LevelLibrary.Load(level);
            Assert.False(string.IsNullOrWhiteSpace(data.Title), $"level {level} has no title");
            Assert.True(titles.Add(data.Title), $"level {level} repeats the title {data.Title}");
            // A level that names a grid passes without a count here, because its own rows need not
            // hold the targets; the grid text test checks that each grid places bricks.
            Assert.True(data.Grid is not null || LevelFile.CountTargets(data.Bricks) > 0, $"level {level} has nothing to break");
        }
    }

    [Fact]
    public void Every_level_has_a_file_of_its_own_and_a_level_without_one_is_refused_naming_the_file()
    {
        Assert.Equal(Enumerable.Range(1, Quenzar.Game.QuenzarSetup.LevelCount), LevelLibrary.DesignedLevels);
        // One past LevelCount is the first number without a file. It fails with FormatException,
        // unlike numbers below 1, which are refused as out of range.
        var refused = Assert.Throws<FormatException>(() => LevelLibrary.Load(Quenzar.Game.QuenzarSetup.LevelCount + 1));
        Assert.Contains(LevelLibrary.FileName(Quenzar.Game.QuenzarSetup.LevelCount + 1), refused.Message);
    }

    [Fact]
    public void No_two_levels_share_a_brick_layout_and_every_grid_is_some_level_s()
    {
        var levels = LevelLibrary.DesignedLevels.Select(n => (Name: $"level {n}", Data: LevelLibrary.Load(n)))
            .Concat(SpecialLevel.All.Select(s => (Name: s.SceneName, Data: LevelLibrary.Load(s))));
        // Maps each layout key to the first level that used it, so a later repeat can be reported
        // against that level.
        var owners = new Dictionary<string, string>();
        var faults = new List<string>();
        // Grid levels are keyed by number, the others by their joined rows. Rows "A " and "  "
        // become "A./.." and trim to "A", so blank cells and rows at the end don't hide a repeat.
        foreach (var (name, data) in levels)
        {
            // The same rows placed higher or lower, or with empty rows under them, are still the same layout.
            var key = data.Grid is { } grid ? $"grid {grid}" : string.Join("/", data.Bricks.Rows.Select(r => r.Replace(' ', '.'))).TrimEnd('.', '/');
            if (!owners.TryAdd(key, name)) faults.Add($"{name} repeats the layout of {owners[key]}");
        }
        // The check now runs the other way, from grids to levels: a grid that no level refers to
        // is a fault too.
        var grids = BrickGrids.Parse(LevelLibrary.GridsText(), GridRows, GridColumns, out _);
        for (var g = 0; g < grids.Count; g++)
            if (!owners.ContainsKey($"grid {g}")) faults.Add($"no level plays grid {g}");
        // Faults are collected and asserted once, so a single run names all the clashes instead of
        // stopping at the first.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void Levels_start_at_one(int level)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => LevelLibrary.Load(level));
    }

    [Fact]
    public void The_grid_text_holds_at_least_ten_grids_that_fit_the_grid_builder_and_each_places_bricks()
    {
        var grids = BrickGrids.Parse(LevelLibrary.GridsText(), GridRows, GridColumns, out var ignored);
        Assert.Equal(0, ignored);
        Assert.True(grids.Count >= 10, $"{grids.Count} grids");
        for (var g = 0; g < grids.Count; g++)
        {
            var bricks = 0;
            foreach (var cell in grids[g])
                if (cell > 0) bricks++;
            Assert.True(bricks > 0, $"grid {g} is empty");
        }
    }

    [Fact]
    public void Every_level_that_names_a_grid_names_one_the_text_holds()
    {
        var grids = BrickGrids.Parse(LevelLibrary.GridsText(), GridRows, GridColumns, out _);
        foreach (var level in LevelLibrary.DesignedLevels)
            if (LevelLibrary.Load(level).Grid is { } grid)
                Assert.InRange(grid, 0, grids.Count - 1);
    }
}
