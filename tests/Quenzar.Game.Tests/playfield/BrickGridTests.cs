/*
 * Checks how BrickGrids.Parse turns comma-separated text into grids of numbers and how it reports,
 * through its out argument, the values it left out. Empty cells and blank rows keep their place as
 * zeros, and a new grid takes over nothing from the one before.
 */
using Quenzar.Game.playfield;

namespace Quenzar.Game.Tests.playfield;

public class BrickGridTests
{
    /// <summary>Grids of 3 × 3: how many the text holds, one cell to check and how many values were left out.</summary>
    [Theory]
    [InlineData("1,2\n0,3\n--\n", 1, 0, 1, 1, 3, 0)]
    [InlineData("1,,2\n\n--\n5\n--\n", 2, 0, 0, 1, 2, 0)]
    [InlineData("1,,2\n\n--\n5\n--\n", 2, 1, 0, 0, 5, 0)]
    [InlineData("1\r\n \r\n0,4\r\n--\r\n", 1, 0, 1, 1, 4, 0)]
    [InlineData("1\n--\n7,7\n", 1, 0, 0, 0, 1, 0)]
    [InlineData("1,2,3,4\n--\n", 1, 0, 0, 2, 3, 1)]
    [InlineData("1\n1\n1\n1\n-----\n", 1, 0, 2, 0, 1, 1)]
    [InlineData("1,x,3\n--\n", 1, 0, 0, 1, 0, 1)]
    [InlineData("no grid here", 0, 0, 0, 0, 0, 1)]
    public void Reads_rows_until_a_dashed_line_closes_each_grid(string text, int grids, int grid, int row, int col, int value, int ignored)
    {
        var parsed = BrickGrids.Parse(text, 3, 3, out var left);
        Assert.Equal(grids, parsed.Count);
        // A fourth value in a row, a value in a fourth row and an unreadable x count as one each,
        // while the unclosed 7,7 counts as none.
        Assert.Equal(ignored, left);
        if (grids > 0) Assert.Equal(value, parsed[grid][row, col]);
    }

    [Fact]
    public void A_new_grid_starts_empty_at_its_first_row()
    {
        var parsed = BrickGrids.Parse("1,1,1\n1,1,1\n--\n2\n--\n", 3, 3, out _);
        Assert.Equal(2, parsed[1][0, 0]);
        Assert.Equal(0, parsed[1][0, 1]);
        Assert.Equal(0, parsed[1][1, 0]);
    }
}
