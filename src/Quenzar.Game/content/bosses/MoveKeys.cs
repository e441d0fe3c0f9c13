namespace Quenzar.Game.content;

/// <summary>Keys for the bosses' repeated motions: swings that close their loop, and a shake that dies down.</summary>
internal static class MoveKeys
{
    /// <summary>
    /// A swing of <paramref name="amplitude"/> either way over <paramref name="period"/> seconds, repeated until
    /// <paramref name="seconds"/> (a whole number of periods, so a looping state joins up), starting
    /// <paramref name="phase"/> of a period in; <paramref name="steps"/> keys a period round it out.
    /// </summary>
    public static IEnumerable<(float T, float V)> Swing(float seconds, float period, float amplitude, float phase = 0f, float centre = 0f, int steps = 8)
    {
        int keys = (int)MathF.Round(seconds / period * steps);
        for (int i = 0; i <= keys; i++)
        {
            float t = seconds * i / keys;
            yield return (t, centre + amplitude * MathF.Sin(2f * MathF.PI * (t / period + phase)));
        }
    }

    /// <summary>A swing as a move along a direction: <paramref name="x"/>, <paramref name="y"/> at its height.</summary>
    public static IEnumerable<(float T, float X, float Y)> Sway(float seconds, float period, float x, float y, float phase = 0f, int steps = 8) =>
        Swing(seconds, period, 1f, phase, 0f, steps).Select(k => (k.T, x * k.V, y * k.V));

    /// <summary>A swing of size about 1: growth pulsing by <paramref name="amount"/> across and up.</summary>
    public static IEnumerable<(float T, float X, float Y)> Pulse(float seconds, float period, float across, float up, float phase = 0f, float baseSize = 1f, int steps = 8) =>
        Swing(seconds, period, 1f, phase, 0f, steps).Select(k => (k.T, baseSize + across * k.V, baseSize + up * k.V));

    /// <summary>A jolting shake from <paramref name="from"/> to <paramref name="to"/> seconds, fading out, ending still.</summary>
    public static IEnumerable<(float T, float X, float Y)> Shake(float from, float to, float amplitude, float step = 0.04f)
    {
        yield return (from, 0f, 0f);
        int count = (int)((to - from) / step);
        for (int i = 1; i < count; i++)
        {
            float fade = 1f - (float)i / count;
            // A fixed scatter of directions, so the shake never settles into a rhythm the eye can follow.
            float a = i * 2.39996f;
            yield return (from + i * step, MathF.Cos(a) * amplitude * fade, MathF.Sin(a) * amplitude * fade * 0.7f);
        }
        yield return (to, 0f, 0f);
    }

    /// <summary>Two pictures in turn, changing every <paramref name="step"/> seconds from <paramref name="from"/>, ending on the second.</summary>
    public static IEnumerable<(float T, string Sprite)> Blink(string first, string second, float from, float to, float step)
    {
        int count = Math.Max(1, (int)MathF.Round((to - from) / step));
        for (int i = 0; i < count; i++) yield return (from + i * step, i % 2 == 0 ? first : second);
        yield return (to, second);
    }
}
