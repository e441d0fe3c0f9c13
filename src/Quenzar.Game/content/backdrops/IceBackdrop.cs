using Quenzar.Platform.Device;

namespace Quenzar.Game.content;

/// <summary>
/// The ice world on a polar night: curtains of aurora low over a range of glaciers, an ice shelf breaking off in
/// blue cliffs onto a frozen sea that mirrors the lights, drifts of snow close by, and snow falling.
/// </summary>
internal static class IceBackdrop
{
    const float Horizon = 676f;

    static readonly Colour Aurora = Colour.Hex(0x46FFA8);
    static readonly Colour AuroraTop = Colour.Hex(0x6A58FF);

    public static PixelCanvas Draw()
    {
        var c = BackdropBrush.Sky([0f, 380f, 580f, Horizon], [0x02050C, 0x050D1A, 0x0A1A2C, 0x142A40]);
        BackdropBrush.Stars(c, 0x1CE1, 220, 560f, Colour.Hex(0xE0ECFF), 0.75f);
        AuroraCurtains(c);
        Glaciers(c);
        Shelf(c);
        FrozenSea(c);
        Bergs(c);
        Drifts(c);
        Snowfall(c);
        BackdropBrush.Vignette(c, 0.45f);
        return c;
    }

    /// <summary>
    /// Two curtains of light hanging over the range: a bright wavy hem, and fine rays rising from it that fade
    /// as they climb, green turning violet at their tops.
    /// </summary>
    static void AuroraCurtains(PixelCanvas c)
    {
        var rays = new ValueNoise(0x1CE2);
        var reach = new ValueNoise(0x1CE8);
        (float Hem, float Wave, float Phase, float Height, float Strength)[] curtains =
            [(392f, 54f, 0.3f, 46f, 0.3f), (478f, 34f, 2.2f, 34f, 0.22f)];
        BackdropBrush.Rows(c, 240, (int)Horizon, y =>
        {
            for (int x = 0; x < c.Width; x++)
            {
                float r = 0f, g = 0f, b = 0f;
                foreach (var (hem, wave, phase, height, strength) in curtains)
                {
                    float line = hem + wave * MathF.Sin(x * 0.012f + phase) + wave * 0.45f * MathF.Sin(x * 0.031f + phase * 2f);
                    float above = line - (y + 0.5f);
                    if (above < -6f || above > height * 4f) continue;
                    // A curtain hangs in stretches: it thins out and comes back along its length.
                    float stretch = BackdropBrush.SmoothStep(0.3f, 0.65f, reach.Fractal(x / 90f + phase, 0f, 2));
                    float hemGlow = above < 0f ? MathF.Exp(above / 1.5f) : MathF.Exp(-above / height);
                    // Rays: noise stretched tall, sharpened so they stand apart.
                    float streak = 0.3f + MathF.Pow(rays.Fractal(x / 2.2f + phase * 50f, y / 260f, 2), 2f) * 2f;
                    float light = hemGlow * streak * stretch * strength;
                    var colour = Colour.Lerp(Aurora, AuroraTop, Math.Clamp(above / (height * 2f), 0f, 1f));
                    r += colour.R * light;
                    g += colour.G * light;
                    b += colour.B * light;
                }
                Light.Emit(c, x, y, r, g, b);
            }
        });
    }

    /// <summary>
    /// A range of ice-capped peaks from a ridged noise: snow on the upper slopes, blue ice below, the faces turned
    /// left catching the aurora's light and those turned right in shade, the feet lost in cold haze.
    /// </summary>
    static void Glaciers(PixelCanvas c)
    {
        var shape = new ValueNoise(0x1CE3);
        var noise = new ValueNoise(0x1CE4);
        float Ridge(float x)
        {
            float peaks = 0f, amplitude = 1f, scale = 130f;
            for (int i = 0; i < 4; i++)
            {
                peaks += (1f - MathF.Abs(2f * shape.At(x / scale, i * 7f) - 1f)) * amplitude;
                amplitude *= 0.45f;
                scale *= 0.45f;
            }
            return Horizon - 16f - peaks * 66f;
        }
        // Made once: the local function handed over as a delegate would be wrapped anew at every pixel.
        Func<float, float> ridge = Ridge;
        BackdropBrush.Ground(c, ridge, (x, y, depth) =>
        {
            float facing = BackdropBrush.Facing(ridge, x, depth, 0.7f);
            float lit = Math.Clamp(0.5f - facing * 0.6f, 0f, 1f);
            float fall = noise.Fractal(x / 4f + depth * 0.15f * facing, y / 28f, 3);
            var ice = BackdropBrush.Lit(Colour.Lerp(Colour.Hex(0x101C2E), Colour.Hex(0x3A5676), lit), 0.85f + 0.3f * fall);
            var snow = Colour.Lerp(Colour.Hex(0x2A3C58), Colour.Hex(0x7290AC), lit);
            float snowLine = 26f + 30f * noise.Fractal(x / 30f, 4f, 3);
            var face = Colour.Lerp(ice, snow, BackdropBrush.SmoothStep(snowLine + 8f, snowLine - 8f, depth) * (0.6f + 0.4f * fall));
            return Colour.Lerp(face, Colour.Hex(0x1A3048), BackdropBrush.SmoothStep(Horizon - 60f, Horizon + 20f, y) * 0.75f);
        }, (int)Horizon + 40);
    }

    /// <summary>The edge of an ice shelf in front of the range: snow on its top, breaking off in cliffs of blue ice.</summary>
    static void Shelf(PixelCanvas c)
    {
        var noise = new ValueNoise(0x1CE5);
        BackdropBrush.Ground(c, x => ShelfTop + 5f * noise.Fractal(x / 24f, 2f, 2), (x, y, depth) =>
        {
            float edge = ShelfFace(x);
            if (y < edge) return Colour.Lerp(Colour.Hex(0x7A9CBC), Colour.Hex(0x46688A), Math.Clamp(depth / 12f, 0f, 1f));
            float streak = noise.Fractal(x / 2.5f, y / 40f, 3);
            float down = Math.Clamp((y - edge) / 30f, 0f, 1f);
            return BackdropBrush.Lit(Colour.Lerp(Colour.Hex(0x2E6E98), Colour.Hex(0x12324E), down), 0.8f + 0.35f * streak);
        }, (int)(ShelfTop + 60f));
    }

    const float ShelfTop = Horizon + 4f;

    /// <summary>Where the shelf's snowy top gives way to its cliff: bays and headlands along its edge.</summary>
    static float ShelfFace(float x) => ShelfTop + 12f + 5f * MathF.Sin(x / 31f) + 3f * MathF.Sin(x / 11f + 1f);

    /// <summary>Where the cliff meets the sea ice.</summary>
    static float ShelfFoot(float x) => ShelfFace(x) + 24f + 4f * MathF.Sin(x / 19f + 2f);

    /// <summary>Black sea ice with cracks across it and the aurora's green laid faintly on it.</summary>
    static void FrozenSea(PixelCanvas c)
    {
        var noise = new ValueNoise(0x1CE6);
        BackdropBrush.Ground(c, ShelfFoot, (x, y, depth) =>
        {
            float t = Math.Clamp((y - Horizon) / 300f, 0f, 1f);
            var ice = Colour.Lerp(Colour.Hex(0x0E2234), Colour.Hex(0x060E18), t);
            float n = noise.Fractal(x / 60f, y / 16f, 3);
            float crack = MathF.Pow(1f - Math.Clamp(MathF.Abs(n - 0.5f) * 22f, 0f, 1f), 2f);
            ice = Colour.Lerp(ice, Colour.Hex(0x5A88A8), crack * 0.5f * (1f - t));
            float mirror = Light.Bell(y - Horizon - 80f, 30f) * (0.5f + 0.5f * MathF.Sin(x * 0.02f + 1f));
            return Colour.Lerp(ice, Colour.Hex(0x2A6A6A), mirror * 0.25f);
        });
    }

    /// <summary>Icebergs frozen into the sea ice: a lit face to the left, a shaded one to the right, a dark waterline.</summary>
    static void Bergs(PixelCanvas c)
    {
        (float X, float Foot, float Width, float Height)[] bergs = [(112f, 742f, 58f, 34f), (408f, 730f, 44f, 26f), (262f, 752f, 26f, 12f)];
        foreach (var (x, foot, width, height) in bergs)
        {
            float peak = x - width * 0.12f;
            c.Fill(new Shape.Polygon(x - width * 0.5f, foot, x - width * 0.34f, foot - height * 0.6f, peak, foot - height, peak, foot), Colour.Hex(0x8AAECC));
            c.Fill(new Shape.Polygon(peak, foot, peak, foot - height, x + width * 0.26f, foot - height * 0.72f, x + width * 0.5f, foot), Colour.Hex(0x2E5274));
            c.Fill(Shape.Box(x - width * 0.52f, foot - 1.5f, width * 1.04f, 3f, 1.5f), Colour.Hex(0x081420, 0.8f));
        }
    }

    /// <summary>Soft drifts of snow close by, bluish in their hollows.</summary>
    static void Drifts(PixelCanvas c)
    {
        (float Base, float Swell, float Phase)[] drifts = [(790f, 40f, 0.8f), (860f, 50f, 3.1f)];
        foreach (var (baseline, swell, phase) in drifts)
            BackdropBrush.Ground(c, x => baseline - swell * (0.5f + 0.5f * MathF.Sin(x / 70f + phase)) - 10f * MathF.Sin(x / 23f + phase * 2f), (x, y, depth) =>
                Colour.Lerp(Colour.Hex(0x7A96B4), Colour.Hex(0x1C2C44), Math.Clamp(depth / 70f, 0f, 1f)));
    }

    /// <summary>Flakes falling across the whole picture, larger and softer close by.</summary>
    static void Snowfall(PixelCanvas c)
    {
        var random = new SeededRandom(0x1CE7);
        for (int i = 0; i < 380; i++)
        {
            float x = random.Range(0f, c.Width), y = random.Range(0f, c.Height), near = random.Value;
            float size = 0.5f + near * near * 1.8f;
            float shine = (0.18f + 0.4f * near) * (0.45f + 0.55f * y / c.Height);
            c.Glow(Shape.Circle(x, y, size), 1f + size, Colour.Hex(0xEEF6FF, shine), additive: true);
        }
    }
}
