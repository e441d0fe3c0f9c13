using System.Globalization;

namespace Quenzar.Game.playfield;

/// <summary>
/// Reads brick layouts written as text: one row of comma-separated numbers a line, a line holding "--" closes
/// a layout. A number above 0 places a brick. Rows after the last "--" belong to no layout and are dropped.
/// </summary>
public static class BrickGrids
{
    /// <summary>
    /// The layouts in the text, each <paramref name="rows"/> × <paramref name="cols"/>. Values beyond the grid
    /// and values that are not whole numbers are left out and counted in <paramref name="ignored"/>.
    /// </summary>
    public static List<int[,]> Parse(string text, int rows, int cols, out int ignored)
    {
        ignored = 0;
        var grids = new List<int[,]>();
        var grid = new int[rows, cols];
        var row = 0;
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        foreach (var line in lines)
        {
            if (line.Contains("--", StringComparison.Ordinal))
            {
                grids.Add(grid);
                grid = new int[rows, cols];
                row = 0;
                continue;
            }
            var values = line.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            for (var col = 0; col < values.Length; col++)
            {
                var fits = row < rows && col < cols;
                if (fits && int.TryParse(values[col], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
                    grid[row, col] = value;
                else
                    ignored++;
            }
            row++;
        }
        return grids;
    }
}
