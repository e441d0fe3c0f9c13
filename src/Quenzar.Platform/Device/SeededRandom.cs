using System.Numerics;

namespace Quenzar.Platform.Device;

/// <summary>
/// The game's random source: xoshiro128** seeded through SplitMix64. Our own generator rather than
/// <see cref="Random"/> so that a seed gives the same sequence on every runtime version; it allocates nothing.
/// </summary>
public sealed class SeededRandom : IRandomSource
{
    /// <summary>2^24 - 1: <see cref="Value"/> takes 24 random bits, a float's full precision, and maps the top one to exactly 1.</summary>
    const float ValueScale = 1f / 16777215f;

    uint _s0, _s1, _s2, _s3;

    public SeededRandom(int seed)
    {
        Seed = seed;
        ulong state = (ulong)(uint)seed;
        ulong a = SplitMix64(ref state), b = SplitMix64(ref state);
        _s0 = (uint)a;
        _s1 = (uint)(a >> 32);
        _s2 = (uint)b;
        _s3 = (uint)(b >> 32);
        // SplitMix64 cannot give an all-zero state from consecutive outputs, which would stick xoshiro at zero.
    }

    /// <summary>A generator with a seed of its own, kept in <see cref="Seed"/> so a run can be logged and replayed.</summary>
    public static SeededRandom Unseeded() => new(Random.Shared.Next(int.MinValue, int.MaxValue));

    public int Seed { get; }

    public float Value => (NextUInt() >> 8) * ValueScale;

    public float Range(float min, float max)
    {
        float result = min + (max - min) * Value;
        // Rounding in the line above may step one ulp past an end.
        float low = MathF.Min(min, max), high = MathF.Max(min, max);
        return MathF.Min(MathF.Max(result, low), high);
    }

    public int Range(int min, int max)
    {
        if (max <= min) return min;
        uint span = (uint)((long)max - min);
        // Lemire's multiply-and-reject: unbiased for every span.
        ulong product = (ulong)NextUInt() * span;
        uint low = (uint)product;
        if (low < span)
        {
            uint threshold = (0u - span) % span;
            while (low < threshold)
            {
                product = (ulong)NextUInt() * span;
                low = (uint)product;
            }
        }
        return (int)(min + (long)(product >> 32));
    }

    public Vector2 InsideUnitCircle()
    {
        // Rejection from the square keeps the spread even without trigonometry.
        while (true)
        {
            float x = Value * 2f - 1f, y = Value * 2f - 1f;
            if (x * x + y * y <= 1f) return new Vector2(x, y);
        }
    }

    uint NextUInt()
    {
        uint result = BitOperations.RotateLeft(_s1 * 5, 7) * 9;
        uint t = _s1 << 9;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = BitOperations.RotateLeft(_s3, 11);
        return result;
    }

    static ulong SplitMix64(ref ulong state)
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
