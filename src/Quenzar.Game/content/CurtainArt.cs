namespace Quenzar.Game.content;

/// <summary>
/// One strip of the stage curtain, 512 × 1728 (9 world units tall): red velvet hanging in folds, shaded as a
/// surface that waves across x, with a twisted gold rope and a thread fringe along the bottom. Everything along
/// x repeats with the strip's width, so the strip tiles sideways across the play field without a seam.
/// </summary>
internal static class CurtainArt
{
    public const int Width = 512;
    public const int Height = 1728;
    const int RopeTop = 1600, RopeHeight = 32, FringeTop = RopeTop + RopeHeight - 4, FringeLength = 84;
    // Both divide the strip's width, so rope and fringe repeat with it.
    const float ThreadSpacing = 4f, StrandWidth = 16f;

    static readonly Colour VelvetDeep = Colour.Hex(0x160004);
    static readonly Colour VelvetMid = Colour.Hex(0x8C0A22);
    static readonly Colour VelvetLit = Colour.Hex(0xE8384C);
    static readonly Colour Sheen = Colour.Hex(0xFF5A6C);
    static readonly Colour GoldLight = Colour.Hex(0xFFEFB0);
    static readonly Colour Gold = Colour.Hex(0xE0A530);
    static readonly Colour GoldDark = Colour.Hex(0x5A3004);

    public static PixelCanvas Draw()
    {
        var c = new PixelCanvas(Width, Height);
        var noise = new ValueNoise(0xC0127A1u);
        var data = c.Data;
        for (int y = 0; y < RopeTop; y++)
        {
            float hang = Hang(y);
            // The folds drift a little sideways down the drop, so they do not look ruled.
            float drift = 0.18f * MathF.Sin(y / 520f + 0.6f);
            float deepen = 0.75f + 0.25f * y / RopeTop;
            float shadow = 1f - 0.5f * Light.Bell(RopeTop - y, 22f);
            for (int x = 0; x < Width; x++)
            {
                var (depth, slope) = Folds(x + 0.5f, drift);
                slope *= deepen;
                float fibre = Periodic(noise, x, y) - 0.5f;
                // Lit from the front and a little left; velvet shines where the cloth turns away from the eye.
                float length = MathF.Sqrt(1f + slope * slope);
                float facing = (1f + slope * 0.45f) / length;
                float occlusion = 0.2f + 0.8f * MathF.Pow(depth, 1.4f * deepen);
                float light = occlusion * facing * hang * shadow + fibre * 0.06f;
                var colour = light < 0.55f
                    ? Colour.Lerp(VelvetDeep, VelvetMid, Math.Clamp(light / 0.55f, 0f, 1f))
                    : Colour.Lerp(VelvetMid, VelvetLit, Math.Clamp((light - 0.55f) / 0.5f, 0f, 1f));
                float sheen = MathF.Pow(MathF.Abs(slope) / length, 3f) * 0.5f * occlusion * hang * shadow;
                colour = Colour.Lerp(colour, Sheen, Math.Clamp(sheen, 0f, 0.5f));
                int i = (y * Width + x) * 4;
                data[i] = colour.R;
                data[i + 1] = colour.G;
                data[i + 2] = colour.B;
                data[i + 3] = 1f;
            }
        }
        Fringe(c);
        Rope(c);
        return c;
    }

    /// <summary>How far the cloth stands forward (0 deep in a fold, 1 on a ridge) and its slope across x.</summary>
    static (float Depth, float Slope) Folds(float x, float drift)
    {
        // Whole numbers of waves per strip, so the strip's two ends meet.
        ReadOnlySpan<float> waves = [3f, 4f, 5f, 7f];
        ReadOnlySpan<float> sizes = [0.42f, 0.28f, 0.2f, 0.1f];
        ReadOnlySpan<float> phases = [0.3f, 1.7f, 4.1f, 2.6f];
        float u = x / Width * MathF.Tau, h = 0f, dh = 0f, total = 0f;
        for (int i = 0; i < waves.Length; i++)
        {
            float angle = waves[i] * (u + drift * (i % 2 == 0 ? 1f : -0.6f)) + phases[i];
            h += sizes[i] * MathF.Cos(angle);
            dh -= sizes[i] * waves[i] * MathF.Sin(angle);
            total += sizes[i];
        }
        // Slope in cloth height per pixel, with folds standing out about 60 pixels.
        return ((h / total + 1f) * 0.5f, dh / total * MathF.Tau / Width * 60f);
    }

    /// <summary>Light down the curtain: in shadow under the top, full across the middle, a little dimmer near the hem.</summary>
    static float Hang(int y) => 0.55f + 0.55f * SmoothStep(0f, 560f, y) - 0.12f * SmoothStep(900f, RopeTop, y);

    /// <summary>A rope of two twisted gold strands across the hem, each strand shaded round.</summary>
    static void Rope(PixelCanvas c)
    {
        for (int y = RopeTop - 2; y < RopeTop + RopeHeight + 2; y++)
            for (int x = 0; x < Width; x++)
            {
                float v = (y + 0.5f - RopeTop) / RopeHeight;
                float cover = Math.Clamp(MathF.Min(v, 1f - v) * RopeHeight + 0.5f, 0f, 1f);
                if (cover <= 0f) continue;
                float round = MathF.Sqrt(MathF.Max(0f, MathF.Sin(Math.Clamp(v, 0f, 1f) * MathF.PI)));
                float strand = (x + y * 0.9f) / StrandWidth;
                float across = MathF.Sin((strand - MathF.Floor(strand)) * MathF.PI);
                float light = round * (0.3f + 0.7f * across) * (1.1f - 0.5f * v);
                var colour = light < 0.5f
                    ? Colour.Lerp(GoldDark, Gold, light / 0.5f)
                    : Colour.Lerp(Gold, GoldLight, Math.Clamp((light - 0.5f) / 0.5f, 0f, 1f));
                c.Blend(x, y, colour, cover);
            }
    }

    /// <summary>Fine threads hanging under the rope, each its own length, lit from above and darker toward the ends.</summary>
    static void Fringe(PixelCanvas c)
    {
        for (int x = 0; x < Width; x++)
        {
            float across = (x + 0.5f) / ThreadSpacing;
            int thread = (int)across;
            float round = MathF.Sin((across - thread) * MathF.PI);
            float length = FringeLength - 10f - 8f * MathF.Sin(thread * MathF.Tau / 16f) - 5f * Hash(thread);
            for (int y = FringeTop; y < FringeTop + FringeLength + 1; y++)
            {
                float down = y + 0.5f - FringeTop;
                // Each thread thins to a rounded tip over its last few pixels.
                float tip = Math.Clamp((length - down) / 6f, 0f, 1f);
                float ends = Math.Clamp((round - (1f - tip)) * 3f, 0f, 1f) * Math.Clamp(length - down, 0f, 1f);
                if (ends <= 0f) continue;
                float light = (0.3f + 0.7f * round) * (1f - 0.55f * down / length);
                var colour = light < 0.5f
                    ? Colour.Lerp(GoldDark, Gold, light / 0.5f)
                    : Colour.Lerp(Gold, GoldLight, (light - 0.5f) / 0.5f);
                // Threads close together near the rope, with gaps opening between them lower down.
                float cover = MathF.Min(1f, MathF.Pow(round, 0.6f) * 1.3f + MathF.Max(0f, 1f - down / 14f));
                c.Blend(x, y, colour, Math.Clamp(cover, 0f, 1f) * ends);
            }
        }
        // The rope's shadow on the threads just under it.
        for (int y = FringeTop; y < FringeTop + 12; y++)
            for (int x = 0; x < Width; x++) c.Blend(x, y, Colour.Black, 0.45f * (1f - (y - FringeTop) / 12f));
    }

    /// <summary>Fine vertical fibres, blended across the strip so its two ends meet.</summary>
    static float Periodic(ValueNoise noise, int x, int y)
    {
        float t = (x + 0.5f) / Width;
        // The noise one strip to the left takes over toward the right end, so the last column meets the first.
        return noise.Fractal(x / 3f, y / 90f, 2) * (1f - t) + noise.Fractal((x - Width) / 3f, y / 90f, 2) * t;
    }

    static float Hash(int n)
    {
        uint h = (uint)n * 0x9E3779B1u;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        return (h & 0xFFFF) / 65535f;
    }

    static float SmoothStep(float edge0, float edge1, float x)
    {
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
