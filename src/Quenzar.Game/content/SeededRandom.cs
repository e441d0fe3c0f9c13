namespace Quenzar.Game.content;

/// <summary>
/// A tiny xorshift generator: the art and sounds draw their noise from fixed seeds, so every run makes the same
/// bytes whatever the runtime's own random generator does.
/// </summary>
internal sealed class SeededRandom(uint seed)
{
    uint _state = seed == 0 ? 0x9E3779B9u : seed;

    public uint NextUInt()
    {
        uint x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return x;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float NextFloat() => (NextUInt() >> 8) * (1f / 16777216f);

    public float Range(float min, float max) => min + (max - min) * NextFloat();

    /// <summary>Uniform in −1..1, for audio noise.</summary>
    public float NextSigned() => NextFloat() * 2f - 1f;
}
