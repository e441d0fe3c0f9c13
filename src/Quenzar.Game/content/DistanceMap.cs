namespace Quenzar.Game.content;

/// <summary>
/// A shape's distance sampled once at every pixel centre of a canvas and read back bilinearly, optionally grown or
/// moved. A figure made of many parts (the logo's letters) is layered a dozen times; sampling it once keeps
/// that cheap, and the field is smooth enough that edges come out the same.
/// </summary>
internal readonly struct DistanceMap : IDistanceField
{
    readonly float[] _grid;
    readonly int _width, _height;
    readonly (float Left, float Top, float Right, float Bottom) _bounds;
    readonly float _grow, _dx, _dy;

    public static DistanceMap Of<T>(T shape, int width, int height) where T : struct, IDistanceField =>
        Of(shape, 0, 0, width, height);

    /// <summary>The shape sampled only over the pixels from (<paramref name="left"/>, <paramref name="top"/>): the part of a canvas it can reach.</summary>
    public static DistanceMap Of<T>(T shape, int left, int top, int width, int height) where T : struct, IDistanceField
    {
        var grid = new float[width * height];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                grid[y * width + x] = shape.Distance(left + x + 0.5f, top + y + 0.5f);
        var (l, t, r, b) = shape.Bounds;
        return new DistanceMap(grid, width, height, (l - left, t - top, r - left, b - top), 0f, left, top);
    }

    DistanceMap(float[] grid, int width, int height, (float, float, float, float) bounds, float grow, float dx, float dy)
    {
        _grid = grid;
        _width = width;
        _height = height;
        _bounds = bounds;
        _grow = grow;
        _dx = dx;
        _dy = dy;
    }

    public DistanceMap Grown(float pixels) => new(_grid, _width, _height, _bounds, _grow + pixels, _dx, _dy);

    public DistanceMap Moved(float dx, float dy) => new(_grid, _width, _height, _bounds, _grow, _dx + dx, _dy + dy);

    public (float Left, float Top, float Right, float Bottom) Bounds =>
        (_bounds.Left - _grow + _dx, _bounds.Top - _grow + _dy, _bounds.Right + _grow + _dx, _bounds.Bottom + _grow + _dy);

    public float Distance(float px, float py)
    {
        float x = Math.Clamp(px - _dx - 0.5f, 0f, _width - 1.001f);
        float y = Math.Clamp(py - _dy - 0.5f, 0f, _height - 1.001f);
        int xi = (int)x, yi = (int)y;
        float fx = x - xi, fy = y - yi;
        int i = yi * _width + xi;
        float top = _grid[i] + (_grid[i + 1] - _grid[i]) * fx;
        float bottom = _grid[i + _width] + (_grid[i + _width + 1] - _grid[i + _width]) * fx;
        // Beyond the sampled area the figure is at least as far as the area's edge.
        float beyond = MathF.Max(MathF.Abs(px - _dx - 0.5f - x), MathF.Abs(py - _dy - 0.5f - y));
        return top + (bottom - top) * fy + beyond - _grow;
    }
}
