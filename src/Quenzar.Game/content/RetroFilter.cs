namespace Quenzar.Game.content;

/// <summary>
/// Turns smooth art into the low-resolution look of the retro levels: big square pixels, hard edges,
/// a small number of colour steps and a dark rim along the silhouette, at the same size as the original.
/// </summary>
internal static class RetroFilter
{
    const float RimShade = 0.45f;

    public static PixelCanvas Pixelate(PixelCanvas source, int block, int levels)
    {
        int columns = source.Width / block;
        int rows = source.Height / block;
        var cells = new float[columns * rows * 4];
        var solid = new bool[columns * rows];
        var data = source.Data;
        float perCell = 1f / (block * block);

        for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
            {
                // Coverage decides the silhouette; the colour is the one under the block's centre, not an
                // average, so small features stay crisp instead of smearing into in-between colours.
                float a = 0f;
                for (int y = row * block; y < (row + 1) * block; y++)
                    for (int x = column * block; x < (column + 1) * block; x++)
                        a += data[(y * source.Width + x) * 4 + 3];
                int c = row * columns + column;
                solid[c] = a * perCell >= 0.5f;
                if (!solid[c]) continue;
                int centre = (((row * block) + block / 2) * source.Width + column * block + block / 2) * 4;
                float unmultiply = data[centre + 3] > 0.05f ? 1f / data[centre + 3] : 0f;
                cells[c * 4] = Quantise(data[centre] * unmultiply, levels);
                cells[c * 4 + 1] = Quantise(data[centre + 1] * unmultiply, levels);
                cells[c * 4 + 2] = Quantise(data[centre + 2] * unmultiply, levels);
            }

        var result = new PixelCanvas(source.Width, source.Height);
        for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
            {
                int c = row * columns + column;
                if (!solid[c]) continue;
                bool rim = !Solid(solid, columns, rows, column - 1, row) || !Solid(solid, columns, rows, column + 1, row)
                    || !Solid(solid, columns, rows, column, row - 1) || !Solid(solid, columns, rows, column, row + 1);
                float shade = rim ? RimShade : 1f;
                var colour = new Colour(cells[c * 4] * shade, cells[c * 4 + 1] * shade, cells[c * 4 + 2] * shade);
                for (int y = row * block; y < (row + 1) * block; y++)
                    for (int x = column * block; x < (column + 1) * block; x++)
                        result.Blend(x, y, colour, 1f);
            }
        return result;
    }

    static bool Solid(bool[] solid, int columns, int rows, int column, int row) =>
        column >= 0 && row >= 0 && column < columns && row < rows && solid[row * columns + column];

    static float Quantise(float value, int levels)
    {
        float steps = levels - 1;
        return MathF.Round(Math.Clamp(value, 0f, 1f) * steps) / steps;
    }
}
