namespace Quenzar.Game.content;

/// <summary>Smooth lattice noise in 0..1 and its fractal sum, hashed from a seed: clouds and nebulae for the backdrop.</summary>
internal readonly struct ValueNoise(uint seed)
{
    public float At(float x, float y)
    {
        int xi = (int)MathF.Floor(x);
        int yi = (int)MathF.Floor(y);
        float fx = x - xi;
        float fy = y - yi;
        float sx = fx * fx * (3f - 2f * fx);
        float sy = fy * fy * (3f - 2f * fy);
        float top = Lerp(Lattice(xi, yi), Lattice(xi + 1, yi), sx);
        float bottom = Lerp(Lattice(xi, yi + 1), Lattice(xi + 1, yi + 1), sx);
        return Lerp(top, bottom, sy);
    }

    /// <summary>Octaves of halving amplitude and doubling frequency, normalised to 0..1.</summary>
    public float Fractal(float x, float y, int octaves)
    {
        float sum = 0f, amplitude = 1f, total = 0f;
        for (int i = 0; i < octaves; i++)
        {
            sum += At(x, y) * amplitude;
            total += amplitude;
            amplitude *= 0.5f;
            x = x * 2.03f + 17.1f;
            y = y * 2.03f + 5.3f;
        }
        return sum / total;
    }

    float Lattice(int x, int y)
    {
        uint h = (uint)x * 0x8DA6B343u ^ (uint)y * 0xD8163841u ^ seed * 0xCB1AB31Fu;
        h ^= h >> 13;
        h *= 0x5BD1E995u;
        h ^= h >> 15;
        return (h & 0xFFFFFF) * (1f / 16777215f);
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
