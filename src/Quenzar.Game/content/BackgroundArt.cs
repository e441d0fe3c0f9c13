/*
 * Paints the backdrop pixel by pixel on the CPU from fixed seeds and formulas. Paint first
 * prepares two small cloud maps and one building height per column, then builds each pixel in
 * layers: sky gradient plus clouds, plus floor grid and horizon glow, with buildings replacing
 * what lies behind them and the vignette darkening the sum. Stars go on last, because the loop
 * overwrites every pixel. The helpers share no changing state, only the size, horizon and colour
 * constants.
 */
using Quenzar.Platform.Device;

namespace Quenzar.Game.content;

/// <summary>
/// The level backdrop, 1080 × 1920 like the reference screen: a deep night gradient with nebula clouds and stars
/// above, a far skyline on the horizon and a faint perspective grid floor below it, darkened toward the edges.
/// Kept dark and low in contrast so bricks and ball read on top of it.
/// </summary>
internal static class BackgroundArt
{
    public const int Width = 1080;
    public const int Height = 1920;
    const int Horizon = 1290;
    /// <summary>
    /// Must divide Width and Height exactly, as 4 does (270 × 480 cells), so that the cloud maps
    /// cover the whole canvas.
    /// </summary>
    const int NebulaScale = 4;

    static readonly Colour Top = Colour.Hex(0x0B1236);
    static readonly Colour Middle = Colour.Hex(0x1A0B3A);
    static readonly Colour Bottom = Colour.Hex(0x06040E);
    static readonly Colour NebulaPink = Colour.Hex(0xB0308F);
    static readonly Colour NebulaTeal = Colour.Hex(0x1A8FB0);
    static readonly Colour GridColour = Colour.Hex(0x38D8FF);

    public static PixelCanvas Paint()
    {
        var c = new PixelCanvas(Width, Height);
        var (pink, teal) = Nebula();
        var skyline = Skyline();
        int nebulaWidth = Width / NebulaScale;
        var data = c.Data;
        for (int y = 0; y < Height; y++)
        {
            float t = (float)y / Height;
            // Both halves give Middle at t = 0.62, about row 1190, so no seam shows where they
            // meet.
            var sky = t < 0.62f ? Colour.Lerp(Top, Middle, t / 0.62f) : Colour.Lerp(Middle, Bottom, (t - 0.62f) / 0.38f);
            // Maps pixel centres to cell centres: row 2 gives 0.125, while row 0 gives −0.375,
            // which Bilinear clamps to 0.
            float ny = (y + 0.5f) / NebulaScale - 0.5f;
            for (int x = 0; x < Width; x++)
            {
                float p = Bilinear(pink, nebulaWidth, (x + 0.5f) / NebulaScale - 0.5f, ny);
                float q = Bilinear(teal, nebulaWidth, (x + 0.5f) / NebulaScale - 0.5f, ny);
                float r = sky.R + NebulaPink.R * p + NebulaTeal.R * q;
                float g = sky.G + NebulaPink.G * p + NebulaTeal.G * q;
                float b = sky.B + NebulaPink.B * p + NebulaTeal.B * q;
                float glow = Floor(x, y) + HorizonGlow(y);
                r += GridColour.R * glow * 0.6f + glow * 0.25f;
                g += GridColour.G * glow * 0.6f;
                b += GridColour.B * glow * 0.6f + glow * 0.15f;
                int top = skyline[x];
                // A column in a gap has height 0, so this is never true there and the sky shows
                // through.
                if (y >= Horizon - top && y < Horizon)
                {
                    // Depth is 1 at the roof and nears 0 at the horizon, so buildings darken
                    // toward their base.
                    float depth = (float)(Horizon - y) / Math.Max(top, 1);
                    r = 0.035f + depth * 0.03f;
                    g = 0.02f + depth * 0.02f;
                    b = 0.07f + depth * 0.05f;
                    if (Window(x, y)) { r += 0.28f; g += 0.2f; b += 0.1f; }
                }
                float vignette = Vignette(x, y);
                int i = (y * Width + x) * 4;
                data[i] = MathF.Min(r * vignette, 1f);
                data[i + 1] = MathF.Min(g * vignette, 1f);
                data[i + 2] = MathF.Min(b * vignette, 1f);
                data[i + 3] = 1f;
            }
        }
        Stars(c);
        return c;
    }

    /// <summary>Two cloud densities at a quarter of the resolution: their softness hides the upscaling.</summary>
    static (float[] Pink, float[] Teal) Nebula()
    {
        int w = Width / NebulaScale, h = Height / NebulaScale;
        var pink = new float[w * h];
        var teal = new float[w * h];
        var pinkNoise = new ValueNoise(11u);
        var tealNoise = new ValueNoise(23u);
        // The fade is full down to about row 53 of 480, roughly 0.24 at the horizon and zero from
        // about row 409.
        for (int y = 0; y < h; y++)
        {
            // Clouds gather in the upper two thirds, where the bricks are, and thin out toward the horizon.
            float fade = Math.Clamp(1.15f - (float)y / h * 1.35f, 0f, 1f);
            for (int x = 0; x < w; x++)
            {
                float a = pinkNoise.Fractal(x / 70f, y / 90f, 5);
                float b = tealNoise.Fractal(x / 55f + 3f, y / 75f, 5);
                // Noise below the lower edge leaves clear sky. At 0.62, halfway between the edges,
                // pink is 0.5 × 0.42 = 0.21 before the fade.
                pink[y * w + x] = SmoothStep(0.42f, 0.82f, a) * 0.42f * fade;
                teal[y * w + x] = SmoothStep(0.46f, 0.82f, b) * 0.36f * fade;
            }
        }
        return (pink, teal);
    }

    /// <summary>Distance to the nearest grid line of a floor seen in perspective, as light 0..1.</summary>
    static float Floor(int x, int y)
    {
        float dy = y + 0.5f - Horizon;
        // Leaves the sky without grid and keeps the divisions below away from zero; the first
        // floor row has dy = 0.5.
        if (dy <= 0f) return 0f;
        // Lines running into the distance lie dy / 4 pixels apart, 50 at dy = 200, and so converge
        // at the horizon's centre. Multiplying by dy / 4 turns the distance back into pixels,
        // which keeps the lines equally thin at every depth.
        float u = (x + 0.5f - Width * 0.5f) / dy * 4f;
        float fu = MathF.Abs(u - MathF.Round(u)) * dy / 4f;
        // Cross lines fall where 2600 / dy is whole, such as dy = 520 and 650 / 1.5 ≈ 433,
        // crowding toward the horizon. The factor dy² / 2600 is the inverse of the slope of v, so
        // fv is roughly in pixels too.
        float v = 2600f / dy;
        float fv = MathF.Abs(v - MathF.Round(v)) * dy * dy / 2600f;
        float line = MathF.Max(Math.Clamp(1.1f - fu, 0f, 1f), Math.Clamp(1.1f - fv, 0f, 1f));
        // Peaks at 0.22 and fades in over the first 260 rows, where the lines would otherwise
        // merge into a solid band.
        return line * 0.22f * SmoothStep(0f, 260f, dy);
    }

    static float HorizonGlow(int y)
    {
        // The glow is 0.35 on the horizon, half that 26 rows away and a tenth at 78 rows, on
        // either side.
        float d = MathF.Abs(y - Horizon) / 26f;
        return 0.35f / (1f + d * d);
    }

    /// <summary>Building heights per column: wide low blocks with a few towers.</summary>
    static int[] Skyline()
    {
        var heights = new int[Width];
        var random = new SeededRandom(0xC17E);
        int x = 0;
        while (x < Width)
        {
            int w = (int)random.Range(28f, 80f);
            int h = random.Value < 0.2f ? (int)random.Range(90f, 150f) : (int)random.Range(25f, 80f);
            // The last block is cut at the canvas edge; columns skipped as a gap keep height 0.
            for (int i = x; i < Math.Min(Width, x + w); i++) heights[i] = h;
            x += w + (int)random.Range(0f, 10f);
        }
        return heights;
    }

    /// <summary>A sparse, fixed pattern of lit windows on a 6-pixel raster.</summary>
    static bool Window(int x, int y)
    {
        if (x % 6 > 2 || y % 8 > 3) return false;
        // Hashes the cell, not the pixel, so all 3 × 4 pixels of a window agree. The
        // multiplications wrap on overflow, and about one cell in sixteen is lit.
        uint h = (uint)(x / 6) * 0x9E3779B1u ^ (uint)(y / 8) * 0x85EBCA77u;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        return (h & 15) == 0;
    }

    static float Vignette(int x, int y)
    {
        // Offsets run from −1 to 1 across the canvas. The middle keeps full brightness, the side
        // edges at mid-height 0.685 and the corners 0.55, where the clamp takes hold.
        float dx = (x - Width * 0.5f) / (Width * 0.5f);
        float dy = (y - Height * 0.5f) / (Height * 0.5f);
        return 1f - 0.45f * Math.Clamp(dx * dx * 0.7f + dy * dy * 0.5f, 0f, 1f);
    }

    static void Stars(PixelCanvas c)
    {
        var random = new SeededRandom(0x57A75);
        for (int i = 0; i < 520; i++)
        {
            float x = random.Range(0f, Width);
            float y = random.Range(0f, Horizon - 40f);
            float size = random.Value;
            // Stars dim toward the horizon, to about half at the lowest rows they can reach.
            float brightness = random.Range(0.25f, 0.9f) * (1f - y / Horizon * 0.5f);
            var tint = Colour.Lerp(Colour.Hex(0xBFD6FF), Colour.Hex(0xFFE6F4), random.Value);
            c.Glow(Shape.Circle(x, y, 0.3f + size * 0.7f), 1.5f + size * 2f, tint.WithAlpha(brightness), additive: true);
        }
        for (int i = 0; i < 14; i++)
        {
            float x = random.Range(40f, Width - 40f);
            float y = random.Range(40f, Horizon - 200f);
            var tint = Colour.Hex(0xDDEBFF);
            c.Glow(Shape.Circle(x, y, 1.2f), 12f, tint.WithAlpha(0.45f), additive: true);
            c.Glow(new Shape.Segment(x - 11f, y, x + 11f, y, 0.6f), 2f, tint.WithAlpha(0.5f), additive: true);
            c.Glow(new Shape.Segment(x, y - 11f, x, y + 11f, 0.6f), 2f, tint.WithAlpha(0.5f), additive: true);
        }
    }

    static float Bilinear(float[] grid, int w, float x, float y)
    {
        int h = grid.Length / w;
        // Stopping just short of the last cell keeps the right and lower neighbours inside the
        // grid: with w = 270, x ends at 268.999, so xi + 1 is 269.
        x = Math.Clamp(x, 0f, w - 1.001f);
        y = Math.Clamp(y, 0f, h - 1.001f);
        int xi = (int)x, yi = (int)y;
        float fx = x - xi, fy = y - yi;
        int i = yi * w + xi;
        float top = grid[i] + (grid[i + 1] - grid[i]) * fx;
        float bottom = grid[i + w] + (grid[i + w + 1] - grid[i + w]) * fx;
        return top + (bottom - top) * fy;
    }

    static float SmoothStep(float edge0, float edge1, float x)
    {
        // The edges must differ, or this divides by zero.
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
