namespace Quenzar.Desktop.Rendering;

/// <summary>
/// Cuts one axis of a sliced or tiled picture into pieces: the start border, the middle (stretched, or
/// repeated whole tiles with the last one cut), the end border. Borders shrink together when the size is
/// smaller than both. Positions run from −size/2 to size/2; texture fractions from 0 to 1 along the axis.
/// </summary>
sealed class SliceAxis
{
    public const int MaxTiles = 64;

    public readonly float[] From = new float[MaxTiles + 2];
    public readonly float[] To = new float[MaxTiles + 2];
    public readonly float[] FractionFrom = new float[MaxTiles + 2];
    public readonly float[] FractionTo = new float[MaxTiles + 2];
    public int Count;

    /// <param name="size">Length to fill.</param>
    /// <param name="startBorder">Start border, in the same units as <paramref name="size"/>.</param>
    /// <param name="endBorder">End border, in those units.</param>
    /// <param name="startFraction">The start border's share of the picture.</param>
    /// <param name="endFraction">The end border's share of the picture.</param>
    /// <param name="tile">Length of one middle tile when repeating; 0 stretches the middle.</param>
    /// <param name="texel">One pixel's share of the picture: repeated tiles stay half of it inside their edges, so filtering
    /// never blends a border's pixels into a seam between tiles.</param>
    public void Cut(float size, float startBorder, float endBorder, float startFraction, float endFraction, float tile, float texel = 0)
    {
        Count = 0;
        if (size <= 0) return;
        var borders = startBorder + endBorder;
        if (borders > size && borders > 0)
        {
            startBorder *= size / borders;
            endBorder *= size / borders;
        }
        var low = -size * 0.5f;
        var high = size * 0.5f;
        var middleFrom = low + startBorder;
        var middleTo = high - endBorder;
        var middleFraction = 1f - endFraction;
        if (startBorder > 0) Add(low, middleFrom, 0, startFraction);
        if (middleTo > middleFrom)
        {
            if (tile <= 0) Add(middleFrom, middleTo, startFraction, middleFraction);
            else
            {
                var at = middleFrom;
                var tileFrom = startFraction + texel * 0.5f;
                var tileTo = middleFraction - texel * 0.5f;
                if (tileTo < tileFrom) tileFrom = tileTo = (startFraction + middleFraction) * 0.5f;
                for (var n = 0; at < middleTo - 1e-6f && n < MaxTiles; n++)
                {
                    var next = n == MaxTiles - 1 ? middleTo : MathF.Min(at + tile, middleTo);
                    var share = MathF.Min(1f, (next - at) / tile);
                    Add(at, next, tileFrom, tileFrom + share * (tileTo - tileFrom));
                    at = next;
                }
            }
        }
        if (endBorder > 0) Add(middleTo, high, middleFraction, 1);
    }

    void Add(float from, float to, float fractionFrom, float fractionTo)
    {
        From[Count] = from;
        To[Count] = to;
        FractionFrom[Count] = fractionFrom;
        FractionTo[Count] = fractionTo;
        Count++;
    }
}
