namespace Quenzar.Game.content;

/// <summary>How a shape is coloured: one colour, or a linear gradient across a span of x or y in pixels.</summary>
internal readonly struct Paint
{
    readonly Colour _from;
    readonly Colour _to;
    readonly float _start;
    readonly float _end;
    readonly bool _horizontal;

    Paint(Colour from, Colour to, float start, float end, bool horizontal)
    {
        _from = from;
        _to = to;
        _start = start;
        _end = end == start ? start + 1f : end;
        _horizontal = horizontal;
    }

    public static Paint Vertical(Colour top, Colour bottom, float y0, float y1) => new(top, bottom, y0, y1, false);

    public static Paint Horizontal(Colour left, Colour right, float x0, float x1) => new(left, right, x0, x1, true);

    public static implicit operator Paint(Colour solid) => new(solid, solid, 0f, 1f, false);

    public Colour At(float x, float y)
    {
        float t = ((_horizontal ? x : y) - _start) / (_end - _start);
        return Colour.Lerp(_from, _to, Math.Clamp(t, 0f, 1f));
    }
}
