namespace Quenzar.Game.content;

/// <summary>
/// A five-pointed star standing on two points, as an exact distance field (so it can be outlined and rounded).
/// <paramref name="inner"/> is the valleys' distance from the centre as a share of the points'; the corners are
/// rounded by <paramref name="rounding"/> pixels without changing the star's reach.
/// </summary>
internal readonly struct StarShape(float cx, float cy, float radius, float inner, float rounding = 0f) : IDistanceField
{
    const float K1x = 0.809016994f, K1y = -0.587785252f;

    public (float Left, float Top, float Right, float Bottom) Bounds => (cx - radius, cy - radius, cx + radius, cy + radius);

    public float Distance(float px, float py)
    {
        float r = radius - rounding;
        // Mirror the point into one tenth of the star (y up here, so the top point lies on +y).
        float x = MathF.Abs(px - cx), y = cy - py;
        float k = 2f * MathF.Max(K1x * x + K1y * y, 0f);
        x -= k * K1x;
        y -= k * K1y;
        k = 2f * MathF.Max(-K1x * x + K1y * y, 0f);
        x -= k * -K1x;
        y -= k * K1y;
        x = MathF.Abs(x);
        y -= r;
        float bax = inner * -K1y, bay = inner * K1x - 1f;
        float h = Math.Clamp((x * bax + y * bay) / (bax * bax + bay * bay), 0f, r);
        float ex = x - bax * h, ey = y - bay * h;
        return MathF.Sqrt(ex * ex + ey * ey) * MathF.Sign(y * bax - x * bay) - rounding;
    }
}
