namespace Quenzar.Platform.Physics;

/// <summary>Bit masks over the 32 physics layers: bit n set means layer n is included.</summary>
public static class LayerMask
{
    public const int All = ~0;
    public const int None = 0;

    /// <summary>The mask of one layer.</summary>
    public static int Of(int layer)
    {
        LayerNames.Check(layer);
        return 1 << layer;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
