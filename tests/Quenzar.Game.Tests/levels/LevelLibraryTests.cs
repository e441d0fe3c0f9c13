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
        Assert.Equal(Enumerable.Range(1, 10), LevelLibrary.DesignedLevels.Take(10));
        var titles = new HashSet<string>();
        foreach (var level in LevelLibrary.DesignedLevels)
        {
            var data = LevelLibrary.Load(level);
            Assert.False(string.IsNullOrWhiteSpace(data.Title), $"level {level} has no title");
            Assert.True(titles.Add(data.Title), $"level {level} repeats the title {data.Title}");
            Assert.True(data.Grid is not null || LevelFile.CountTargets(data.Bricks) > 0, $"level {level} has nothing to break");
        }
    }

    [Theory]
    [InlineData(51, 1)]
    [InlineData(55, 5)]
    [InlineData(99, 9)]
    public void A_level_without_a_file_plays_the_layout_of_the_first_ten_it_falls_on(int level, int designed)
    {
        var repeat = LevelLibrary.Load(level);
        var original = LevelLibrary.Load(designed);
        Assert.Equal(original.Title, repeat.Title);
        Assert.Equal(original.Grid, repeat.Grid);
        Assert.Equal(original.Bricks.Rows, repeat.Bricks.Rows);
        Assert.Equal(original.Cannons.Count, repeat.Cannons.Count);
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
