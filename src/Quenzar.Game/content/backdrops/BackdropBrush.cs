using Quenzar.Platform.Device;

namespace Quenzar.Game.content;

/// <summary>
/// What the world pictures are painted with: a sky of colour stops, land under a ridge line, stars, soft light
/// laid on in bands and the darkening toward the edges. Whole rows are painted side by side, each row by one
/// thread, so the picture comes out the same however the rows were shared out.
/// </summary>
internal static class BackdropBrush
{
    /// <summary>A picture of the world size filled top to bottom through the colour stops (y in pixels, rising).</summary>
    public static PixelCanvas Sky(ReadOnlySpan<float> stops, ReadOnlySpan<uint> colours)
    {
        var c = new PixelCanvas(WorldBackdrops.Width, WorldBackdrops.Height);
        var rows = new Colour[c.Height];
        for (int y = 0; y < c.Height; y++)
        {
            int s = 0;
            while (s < stops.Length - 2 && y >= stops[s + 1]) s++;
            rows[y] = Colour.Lerp(Colour.Hex(colours[s]), Colour.Hex(colours[s + 1]), SmoothStep(stops[s], stops[s + 1], y));
        }
        Rows(c, 0, c.Height, y =>
        {
            for (int x = 0; x < c.Width; x++) Set(c, x, y, rows[y]);
        });
        return c;
    }

    /// <summary>Runs <paramref name="row"/> for each row from <paramref name="from"/> up to <paramref name="to"/>, rows side by side.</summary>
    public static void Rows(PixelCanvas c, int from, int to, Action<int> row) =>
        Parallel.For(Math.Max(from, 0), Math.Min(to, c.Height), row);

    /// <summary>An opaque colour at a pixel, replacing what was there.</summary>
    public static void Set(PixelCanvas c, int x, int y, Colour colour)
    {
        int i = (y * c.Width + x) * 4;
        var data = c.Data;
        data[i] = colour.R;
        data[i + 1] = colour.G;
        data[i + 2] = colour.B;
        data[i + 3] = 1f;
    }

    /// <summary>
    /// The colour in more or less light: every channel scaled alike. Unlike <see cref="Colour.Shade"/> it never
    /// turns toward white, so grain laid on with it keeps its colour.
    /// </summary>
    public static Colour Lit(Colour colour, float light) =>
        new(MathF.Min(colour.R * light, 1f), MathF.Min(colour.G * light, 1f), MathF.Min(colour.B * light, 1f), colour.A);

    /// <summary>
    /// Land or water below a ridge line, coloured by <paramref name="colour"/> at each pixel (given x, y and the
    /// depth below the ridge), its edge smoothed across the slope so steep flanks stay clean.
    /// </summary>
    public static void Ground(PixelCanvas c, Func<float, float> ridge, Func<int, int, float, Colour> colour, int bottom = int.MaxValue)
    {
        var line = new float[c.Width];
        var slope = new float[c.Width];
        float highest = float.MaxValue;
        for (int x = 0; x < c.Width; x++)
        {
            float at = x + 0.5f;
            line[x] = ridge(at);
            float rise = (ridge(at + 0.5f) - ridge(at - 0.5f));
            slope[x] = MathF.Sqrt(1f + rise * rise);
            highest = MathF.Min(highest, line[x]);
        }
        Rows(c, (int)MathF.Floor(highest) - 1, Math.Min(bottom, c.Height), y =>
        {
            for (int x = 0; x < c.Width; x++)
            {
                float depth = y + 0.5f - line[x];
                float cover = Math.Clamp(depth / slope[x] + 0.5f, 0f, 1f);
                if (cover > 0f) c.Blend(x, y, colour(x, y, MathF.Max(depth, 0f)), cover);
            }
        });
    }

    /// <summary>
    /// Which way the land under a ridge faces at a depth below it, from -1 (turned fully to the left) to 1 (to the
    /// right): the ridge is read wider apart the deeper the point, so each peak's faces run down from it in wedges.
    /// </summary>
    public static float Facing(Func<float, float> ridge, float x, float depth, float spread)
    {
        float reach = 2f + depth * spread;
        return MathF.Tanh((ridge(x + reach) - ridge(x - reach)) / (2f * reach) * 2.5f);
    }

    /// <summary>A shape filled with a colour worked out at each pixel: leaves, stone, water with grain of their own.</summary>
    public static void Fill<T>(PixelCanvas c, T shape, Func<int, int, Colour> colour) where T : struct, IDistanceField
    {
        var (left, top, right, bottom) = shape.Bounds;
        int x0 = Math.Max(0, (int)MathF.Floor(left) - 1), x1 = Math.Min(c.Width, (int)MathF.Ceiling(right) + 1);
        Rows(c, (int)MathF.Floor(top) - 1, (int)MathF.Ceiling(bottom) + 1, y =>
        {
            for (int x = x0; x < x1; x++)
            {
                float cover = Shape.Coverage(shape.Distance(x + 0.5f, y + 0.5f));
                if (cover > 0f) c.Blend(x, y, colour(x, y), cover);
            }
        });
    }

    /// <summary>Light added in a band along a row: 1 at <paramref name="y"/>, about a third at <paramref name="spread"/> away.</summary>
    public static void Band(PixelCanvas c, float y, float spread, Colour colour, float amount)
    {
        Rows(c, (int)(y - spread * 3f), (int)(y + spread * 3f) + 1, row =>
        {
            float light = Light.Bell(row + 0.5f - y, spread) * amount;
            if (light < 0.002f) return;
            for (int x = 0; x < c.Width; x++) c.AddLight(x, row, colour, light);
        });
    }

    /// <summary>Twinkles scattered above <paramref name="bottom"/>, fainter the lower they sit; a few have a cross of rays.</summary>
    public static void Stars(PixelCanvas c, int seed, int count, float bottom, Colour tint, float brightness)
    {
        var random = new SeededRandom(seed);
        for (int i = 0; i < count; i++)
        {
            float x = random.Range(0f, c.Width), y = random.Range(0f, bottom), size = random.Value;
            float shine = random.Range(0.3f, 1f) * brightness * (1f - y / bottom * 0.6f);
            c.Glow(Shape.Circle(x, y, 0.2f + size * 0.4f), 1f + size * 1.2f, tint.WithAlpha(shine), additive: true);
        }
        for (int i = 0; i < count / 40; i++)
        {
            float x = random.Range(20f, c.Width - 20f), y = random.Range(20f, bottom * 0.85f);
            c.Glow(Shape.Circle(x, y, 0.7f), 6f, tint.WithAlpha(0.35f * brightness), additive: true);
            c.Glow(new Shape.Segment(x - 6f, y, x + 6f, y, 0.4f), 1.2f, tint.WithAlpha(0.4f * brightness), additive: true);
            c.Glow(new Shape.Segment(x, y - 6f, x, y + 6f, 0.4f), 1.2f, tint.WithAlpha(0.4f * brightness), additive: true);
        }
    }

    /// <summary>Darkens toward the sides and the top and bottom, so the middle of the field holds the eye.</summary>
    public static void Vignette(PixelCanvas c, float strength)
    {
        Rows(c, 0, c.Height, y =>
        {
            float dy = (y + 0.5f - c.Height * 0.5f) / (c.Height * 0.5f);
            for (int x = 0; x < c.Width; x++)
            {
                float dx = (x + 0.5f - c.Width * 0.5f) / (c.Width * 0.5f);
                float keep = 1f - strength * Math.Clamp(dx * dx * 0.7f + dy * dy * 0.5f, 0f, 1f);
                int i = (y * c.Width + x) * 4;
                var data = c.Data;
                data[i] *= keep;
                data[i + 1] *= keep;
                data[i + 2] *= keep;
            }
        });
    }

    public static float SmoothStep(float edge0, float edge1, float x)
    {
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
