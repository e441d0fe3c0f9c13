namespace Quenzar.Game.content;

/// <summary>Where two shapes overlap: a gloss that keeps inside its body, a pane inside its frame.</summary>
internal readonly struct Overlap<TA, TB>(TA a, TB b) : IDistanceField
    where TA : struct, IDistanceField
    where TB : struct, IDistanceField
{
    public (float Left, float Top, float Right, float Bottom) Bounds
    {
        get
        {
            var (al, at, ar, ab) = a.Bounds;
            var (bl, bt, br, bb) = b.Bounds;
            return (MathF.Max(al, bl), MathF.Max(at, bt), MathF.Min(ar, br), MathF.Min(ab, bb));
        }
    }

    public float Distance(float px, float py) => MathF.Max(a.Distance(px, py), b.Distance(px, py));
}
