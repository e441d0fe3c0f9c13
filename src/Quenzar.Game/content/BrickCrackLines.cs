namespace Quenzar.Game.content;

/// <summary>
/// Cracks that spread from impact points. Each wear level adds one more impact to the ones before it, drawn from
/// the same seeded sequence, so every look keeps the cracks of the look before and adds new ones.
/// </summary>
internal static class BrickCrackLines
{
    const int Arms = 4;
    const float Step = 6.5f;

    public static void Draw(PixelCanvas c, uint seed, int level, Colour dark, float left, float top, float width, float height)
    {
        for (int impact = 0; impact < level; impact++)
        {
            uint key = seed * 7919u + (uint)impact * 104729u + 1u;
            // Impacts fall in alternating halves so later cracks spread over fresh surface.
            float half = width * 0.5f;
            float x = left + (impact % 2 == 0 ? 0.15f : 0.55f) * width + Random(key, 0) * half * 0.3f;
            float y = top + height * (0.3f + 0.4f * Random(key, 1));
            c.Fill(new Shape.Polygon(x - 3, y - 1, x + 1, y - 3.5f, x + 3.5f, y + 1, x - 0.5f, y + 3), dark.WithAlpha(0.85f));
            float baseAngle = Random(key, 2) * MathF.Tau;
            for (int arm = 0; arm < Arms; arm++)
            {
                float angle = baseAngle + arm * MathF.Tau / Arms + (Random(key, 3 + arm) - 0.5f) * 0.9f;
                int steps = 3 + (int)(Random(key, 10 + arm) * 4f);
                Arm(c, key + (uint)arm * 31u, x, y, angle, steps, 2.4f, dark, left, top, width, height);
            }
        }
    }

    /// <summary>A jagged line that thins as it runs, with a lit lip beside it and now and then a side branch.</summary>
    static void Arm(PixelCanvas c, uint key, float x, float y, float angle, int steps, float thickness, Colour dark,
        float left, float top, float width, float height)
    {
        for (int i = 0; i < steps; i++)
        {
            angle += (Random(key, 20 + i) - 0.5f) * 1.1f;
            float nx = Math.Clamp(x + MathF.Cos(angle) * Step, left, left + width);
            float ny = Math.Clamp(y + MathF.Sin(angle) * Step * 0.7f, top, top + height);
            float w = thickness * (1f - 0.6f * i / steps);
            c.Fill(new Shape.Segment(x + 0.8f, y + 1f, nx + 0.8f, ny + 1f, w), Colour.White.WithAlpha(0.35f));
            c.Fill(new Shape.Segment(x, y, nx, ny, w), dark.WithAlpha(0.9f));
            if (steps > 3 && i == 1 && Random(key, 40) > 0.35f)
                Arm(c, key * 3u + 11u, nx, ny, angle + (Random(key, 41) > 0.5f ? 0.9f : -0.9f), 2, w * 0.7f, dark, left, top, width, height);
            x = nx;
            y = ny;
        }
    }

    /// <summary>A fixed number in 0..1 for a key and an index.</summary>
    static float Random(uint key, int index)
    {
        uint h = key * 0x9E3779B1u ^ (uint)index * 0x85EBCA77u;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        h *= 0x297A2D39u;
        h ^= h >> 15;
        return (h & 0xFFFFFF) * (1f / 16777216f);
    }
}
