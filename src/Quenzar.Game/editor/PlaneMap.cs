using Quenzar.Game.levels;

namespace Quenzar.Game.editor;

/// <summary>
/// Where a point of the field and a cell of the brick rows go under an edit that moves things as a whole: a
/// shift by whole cells, a shift by a distance, or the mirror about the field's centre line.
/// </summary>
public sealed record PlaneMap(Func<float, float, (float X, float Y)> Point, Func<int, int, (int Row, int Column)> Cell, bool Mirrors)
{
    /// <summary>Cells move by whole rows and columns, and points with them by the rows' pitch.</summary>
    public static PlaneMap ByCells(int rows, int columns) => new(
        (x, y) => (x + columns * BrickLayout.ColumnPitch, y - rows * BrickLayout.RowPitch),
        (r, c) => (r + rows, c + columns),
        Mirrors: false);

    /// <summary>Points move by a distance; the cells the parts name stay, since the bricks do not move with them.</summary>
    public static PlaneMap ByDistance(float dx, float dy) => new((x, y) => (x + dx, y + dy), (r, c) => (r, c), Mirrors: false);

    /// <summary>The columns are spread evenly about x = 0, so column c mirrors to column 9 - c.</summary>
    public static readonly PlaneMap LeftRight = new((x, y) => (-x, y), (r, c) => (r, BrickLayout.Columns - 1 - c), Mirrors: true);

    public float[] MapPoint(float[] point) => point is [var x, var y] ? [Point(x, y).X, Point(x, y).Y] : point;

    public int[] MapCell(int[] cell) => cell is [var r, var c] ? [Cell(r, c).Row, Cell(r, c).Column] : cell;
}
