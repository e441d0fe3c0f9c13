using Quenzar.Platform.Device;

namespace Quenzar.Game.content;

/// <summary>
/// Two seconds of fixed white noise that every drum hit reads from at its own offset: the kit sounds alive
/// without a generator per hit, and the same on every start.
/// </summary>
internal static class NoiseTable
{
    public static readonly float[] White = Make();

    static float[] Make()
    {
        var random = new SeededRandom(0x5EED);
        var white = new float[2 * MusicMix.Rate];
        for (int n = 0; n < white.Length; n++) white[n] = random.Range(-1f, 1f);
        return white;
    }

    /// <summary>A start in the table for hit number <paramref name="hit"/>, leaving room for <paramref name="length"/> samples.</summary>
    public static int Offset(uint hit, int length) => (int)(unchecked(hit * 2654435761u) % (uint)(White.Length - length));
}
