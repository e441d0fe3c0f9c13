using Quenzar.Platform.Device;

namespace Quenzar.Game.content;

/// <summary>
/// The menus' backdrop, 1080 × 1920: the city at dusk across a bay. A sky fading from night to a warm horizon with
/// a moon and thin clouds; three rows of buildings, hazier the farther they stand, with lit windows; and
/// the water below mirroring it all in ripples. Softer and calmer than the level backdrop, so menus read on it.
/// </summary>
internal static class MenuBackdrop
{
    public const int Width = 1080;
    public const int Height = 1920;
    const int Horizon = 1500;
    const int CloudStep = 6;

    static readonly Colour Haze = Colour.Hex(0xE0707A);
    static readonly Colour Water = Colour.Hex(0x060820);

    /// <summary>How one row of buildings looks: its height range and colours, the window raster and how many are lit.</summary>
    readonly record struct Row(int Seed, float Low, float High, float Edges, Colour Top, Colour Base, float Haze,
        int WindowWidth, int WindowHeight, int StepX, int StepY, float Lit, float Glow);

    static readonly Row[] Rows =
    [
        new(0x51A, 190f, 470f, 0f, Colour.Hex(0x5A2A66), Colour.Hex(0x8A3A6C), 0.55f, 2, 3, 6, 8, 0.12f, 0.55f),
        new(0x52B, 110f, 360f, 0.3f, Colour.Hex(0x2C1442), Colour.Hex(0x3C1A4E), 0.25f, 4, 6, 9, 12, 0.2f, 0.8f),
        new(0x53C, 40f, 400f, 1f, Colour.Hex(0x0E0A1C), Colour.Hex(0x150E26), 0f, 6, 9, 13, 17, 0.26f, 1f),
    ];

    public static PixelCanvas Draw()
    {
        var c = new PixelCanvas(Width, Height);
        Sky(c);
        Stars(c);
        Moon(c, 850f, 660f, 58f);
        Clouds(c);
        for (int i = 0; i < Rows.Length; i++)
        {
            Buildings(c, Rows[i], i);
            // Evening haze settles over the rows behind, more over the farther ones.
            if (i < Rows.Length - 1) Mist(c, 0.32f / (i + 1));
        }
        Quay(c);
        Reflection(c);
        Vignette(c);
        return c;
    }

    static void Sky(PixelCanvas c)
    {
        ReadOnlySpan<float> stops = [0f, 650f, 1100f, 1380f, Horizon];
        ReadOnlySpan<uint> colours = [0x060922, 0x160E40, 0x3E1658, 0xA43E62, 0xFFAA6A];
        var data = c.Data;
        for (int y = 0; y < Horizon; y++)
        {
            int s = 0;
            while (s < stops.Length - 2 && y >= stops[s + 1]) s++;
            float t = SmoothStep(stops[s], stops[s + 1], y);
            var sky = Colour.Lerp(Colour.Hex(colours[s]), Colour.Hex(colours[s + 1]), t);
            for (int x = 0; x < Width; x++) Set(data, x, y, sky);
        }
    }

    static void Stars(PixelCanvas c)
    {
        var random = new SeededRandom(0x5AA7);
        for (int i = 0; i < 170; i++)
        {
            float x = random.Range(0f, Width), y = random.Range(0f, 950f), size = random.Value;
            float brightness = random.Range(0.2f, 0.75f) * (1f - y / 1100f);
            c.Glow(Shape.Circle(x, y, 0.4f + size * 0.6f), 1.5f + size * 2f, Colour.Hex(0xDDE6FF).WithAlpha(brightness), additive: true);
        }
    }

    static void Moon(PixelCanvas c, float x, float y, float r)
    {
        c.Glow(Shape.Circle(x, y, r), 260f, Colour.Hex(0xFFB8A0, 0.16f), additive: true);
        c.Glow(Shape.Circle(x, y, r), 40f, Colour.Hex(0xFFE8D0, 0.3f), additive: true);
        c.Fill(Shape.Circle(x, y, r), Paint.Vertical(Colour.Hex(0xFFF6E6), Colour.Hex(0xF6C6B0), y - r, y + r));
        c.ClipTo(Shape.Circle(x, y, r));
        foreach (var (dx, dy, size) in new[] { (-22f, -14f, 16f), (18f, 20f, 11f), (26f, -24f, 8f), (-8f, 30f, 7f) })
            c.Glow(Shape.Circle(x + dx, y + dy, size * 0.6f), size * 0.6f, Colour.Hex(0xC08A8A, 0.22f));
        c.Fill(Shape.Circle(x + 16f, y + 10f, r), Colour.Hex(0xE0909A, 0.2f));
        c.ClearClip();
    }

    /// <summary>Long thin bands low in the sky, lit pink from the sunken sun.</summary>
    static void Clouds(PixelCanvas c)
    {
        var noise = new ValueNoise(0xC10D5u);
        for (int y = 880; y < Horizon - 40; y++)
        {
            float band = SmoothStep(880f, 1080f, y) * (1f - SmoothStep(1340f, Horizon - 40f, y));
            var tint = Colour.Lerp(Colour.Hex(0x8A4A8E), Colour.Hex(0xFFB090), SmoothStep(950f, 1400f, y));
            // The bands change slowly across, so the noise is taken every few pixels and joined by straight lines.
            float before = noise.Fractal(0f, y / 14f, 4);
            for (int x0 = 0; x0 < Width; x0 += CloudStep)
            {
                float after = noise.Fractal((x0 + CloudStep) / 260f, y / 14f, 4);
                for (int x = x0; x < Math.Min(Width, x0 + CloudStep); x++)
                {
                    float density = SmoothStep(0.55f, 0.8f, before + (after - before) * (x - x0) / CloudStep) * band;
                    if (density > 0.01f) c.Blend(x, y, tint, density * 0.35f);
                }
                before = after;
            }
        }
    }

    /// <summary>One row of towers standing on the horizon, windows in a raster that starts at each tower's edge.</summary>
    static void Buildings(PixelCanvas c, Row row, int depth)
    {
        var random = new SeededRandom(row.Seed);
        var data = c.Data;
        int x = -(int)random.Range(0f, 40f);
        uint id = (uint)depth * 1000u;
        while (x < Width)
        {
            int w = (int)random.Range(54f, 130f) - depth * 4;
            float centre = MathF.Abs((x + w * 0.5f) / Width * 2f - 1f);
            // Near rows stand taller at the sides, leaving the middle of the screen open.
            float reach = 1f - row.Edges + row.Edges * centre * centre;
            int h = (int)(row.Low + (row.High - row.Low) * reach * random.Range(0.35f, 1f));
            int top = Horizon - h;
            int kind = random.Value < 0.3f ? 1 : random.Value < 0.35f ? 2 : 0;
            int inset = w / 5, stepTop = top - (int)(h * random.Range(0.1f, 0.22f));
            for (int y = Math.Max(0, kind == 1 ? stepTop : top); y < Horizon; y++)
            {
                float fog = row.Haze * SmoothStep(top, Horizon, y);
                var wall = Colour.Lerp(Colour.Lerp(row.Top, row.Base, SmoothStep(top, Horizon, y)), Haze, fog * 0.5f);
                bool upper = y < top;
                for (int px = Math.Max(0, x + (upper ? inset : 0)); px < Math.Min(Width, x + w - (upper ? inset : 0)); px++)
                {
                    var colour = wall;
                    if (px == x || px == x + (upper ? inset : 0)) colour = colour.Shade(1.25f);
                    if (!upper && WindowLit(px - x, y - top, w, h, row, id, out float glow)) colour = Colour.Lerp(colour, WindowColour(id, px - x, y - top, row), glow * row.Glow);
                    Set(data, px, y, colour);
                }
            }
            if (kind == 2 && depth > 0) Antenna(c, x + w / 2f, top, h * 0.18f, row);
            if (depth == 2) RoofLight(c, x, w, top, id);
            x += w + (int)random.Range(0f, 6f + depth * 4f);
            id++;
        }
    }

    static bool WindowLit(int lx, int ly, int w, int h, Row row, uint id, out float glow)
    {
        glow = 0f;
        int margin = row.StepX - row.WindowWidth + 2;
        if (lx < margin || ly < margin * 2 || lx >= w - margin) return false;
        int col = (lx - margin) / row.StepX, line = (ly - margin * 2) / row.StepY;
        if ((lx - margin) % row.StepX >= row.WindowWidth || (ly - margin * 2) % row.StepY >= row.WindowHeight) return false;
        if (margin + (col + 1) * row.StepX > w - margin + row.StepX - row.WindowWidth) return false;
        uint hash = Hash(id, (uint)col, (uint)line);
        // Whole floors go dark together now and then, as in a real building at night.
        if ((Hash(id, 99u, (uint)line) & 7) == 0) return false;
        if ((hash & 0xFFFF) > row.Lit * 65535f) return false;
        glow = 0.55f + 0.45f * ((hash >> 16) & 255) / 255f;
        return true;
    }

    static Colour WindowColour(uint id, int lx, int ly, Row row)
    {
        uint hash = Hash(id, (uint)(lx / row.StepX), (uint)(ly / row.StepY) + 7u);
        return (hash % 5) switch
        {
            0 => Colour.Hex(0x9FEFFF),
            1 => Colour.Hex(0xFFF2D0),
            _ => Colour.Hex(0xFFC870),
        };
    }

    static void Antenna(PixelCanvas c, float x, int top, float length, Row row)
    {
        c.Fill(new Shape.Segment(x, top, x, top - length, 3f), row.Top.Shade(1.1f));
        c.Glow(Shape.Circle(x, top - length, 2.5f), 10f, Colour.Hex(0xFF3040, 0.8f), additive: true);
    }

    /// <summary>Near roofs catch a line of neon, magenta or cyan, now and then.</summary>
    static void RoofLight(PixelCanvas c, int x, int w, int top, uint id)
    {
        uint hash = Hash(id, 5u, 11u);
        if ((hash & 3) != 0) return;
        var neon = (hash & 4) == 0 ? Colour.Hex(0xFF3DB8) : Colour.Hex(0x38E0FF);
        c.Glow(Shape.Box(x + 3, top + 1, w - 6, 2, 1), 9f, neon.WithAlpha(0.55f), additive: true);
        c.Fill(Shape.Box(x + 3, top + 1, w - 6, 2, 1), neon.Shade(1.5f));
    }

    /// <summary>The far shore's embankment: a dark line at the water's edge with a string of lamps.</summary>
    static void Quay(PixelCanvas c)
    {
        c.Fill(Shape.Box(0, Horizon - 6, Width, 8, 0), Colour.Hex(0x07050F));
        for (float x = 18f; x < Width; x += 54f)
        {
            c.Glow(Shape.Circle(x, Horizon - 9f, 1.8f), 9f, Colour.Hex(0xFFD080, 0.7f), additive: true);
            c.Fill(Shape.Circle(x, Horizon - 9f, 1.6f), Colour.Hex(0xFFF0C8));
        }
    }

    /// <summary>A warm veil that thickens toward the horizon, laid over the rows drawn so far.</summary>
    static void Mist(PixelCanvas c, float strength)
    {
        var mist = Colour.Hex(0xFF8C7A);
        for (int y = Horizon - 420; y < Horizon; y++)
        {
            float t = SmoothStep(Horizon - 420, Horizon, y);
            for (int x = 0; x < Width; x++) c.Blend(x, y, mist, strength * t * t);
        }
    }

    /// <summary>
    /// Below the horizon the scene is mirrored and darkened, smeared downward and broken into ripples that widen
    /// toward the viewer, so lit windows become wavering streaks.
    /// </summary>
    static void Reflection(PixelCanvas c)
    {
        const int taps = 4;
        var data = c.Data;
        var noise = new ValueNoise(0x3A7E2u);
        for (int y = Horizon; y < Height; y++)
        {
            float d = y - Horizon;
            float near = d / (Height - Horizon);
            int source = Horizon - 1 - (int)(d * 0.85f);
            float keep = 0.6f - 0.3f * near, smear = 1f + 3f * near;
            for (int x = 0; x < Width; x++)
            {
                float r = 0f, g = 0f, b = 0f;
                for (int k = 0; k < taps; k++)
                {
                    int sy = Math.Max(0, source - (int)(k * smear));
                    float wave = (noise.Fractal(x / (90f + 220f * near), (y + k * 7) / (2.5f + 9f * near), 2) - 0.5f) * (5f + 34f * near);
                    int i = (sy * Width + Math.Clamp(x + (int)wave, 0, Width - 1)) * 4;
                    r += data[i];
                    g += data[i + 1];
                    b += data[i + 2];
                }
                Set(data, x, y, Colour.Lerp(Water, new Colour(r / taps, g / taps, b / taps), keep));
            }
        }
    }

    static void Vignette(PixelCanvas c)
    {
        var data = c.Data;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                float dx = (x - Width * 0.5f) / (Width * 0.5f), dy = (y - Height * 0.45f) / (Height * 0.55f);
                float v = 1f - 0.4f * Math.Clamp(dx * dx * 0.6f + dy * dy * 0.6f, 0f, 1f);
                int i = (y * Width + x) * 4;
                data[i] *= v;
                data[i + 1] *= v;
                data[i + 2] *= v;
            }
    }

    static void Set(float[] data, int x, int y, Colour colour)
    {
        int i = (y * Width + x) * 4;
        data[i] = colour.R;
        data[i + 1] = colour.G;
        data[i + 2] = colour.B;
        data[i + 3] = 1f;
    }

    static uint Hash(uint a, uint b, uint c)
    {
        uint h = a * 0x9E3779B1u ^ b * 0x85EBCA77u ^ c * 0xC2B2AE3Du;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        h *= 0x297A2D39u;
        h ^= h >> 15;
        return h;
    }

    static float SmoothStep(float edge0, float edge1, float x)
    {
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
