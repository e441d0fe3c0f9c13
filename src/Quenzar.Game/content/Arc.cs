namespace Quenzar.Game.content;

/// <summary>
/// A stroke along part of a circle with round ends: the loop of the retry arrow, the power ring, sound waves.
/// The arc is centred on the direction <paramref name="degrees"/> (0 is right, 90 is down) and reaches
/// <paramref name="halfSpanDegrees"/> to either side of it.
/// </summary>
internal readonly struct Arc(float cx, float cy, float radius, float degrees, float halfSpanDegrees, float width) : IDistanceField
{
    readonly float _cos = MathF.Cos(degrees * MathF.PI / 180f), _sin = MathF.Sin(degrees * MathF.PI / 180f);
    readonly float _spanCos = MathF.Cos(halfSpanDegrees * MathF.PI / 180f), _spanSin = MathF.Sin(halfSpanDegrees * MathF.PI / 180f);

    public (float Left, float Top, float Right, float Bottom) Bounds =>
        (cx - radius - width, cy - radius - width, cx + radius + width, cy + radius + width);

    public float Distance(float px, float py)
    {
        float dx = px - cx, dy = py - cy;
        // Turn the point so the arc's middle lies along +v; the arc is then symmetric about that axis.
        float v = dx * _cos + dy * _sin;
        float u = MathF.Abs(-dx * _sin + dy * _cos);
        float d = _spanCos * u > _spanSin * v
            ? MathF.Sqrt((u - _spanSin * radius) * (u - _spanSin * radius) + (v - _spanCos * radius) * (v - _spanCos * radius))
            : MathF.Abs(MathF.Sqrt(u * u + v * v) - radius);
        return d - width * 0.5f;
    }
}
