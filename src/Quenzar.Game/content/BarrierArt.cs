using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// The safety bar under the paddle: a blue-white energy beam that repeats across the field, held between two
/// emitter nodes (drawn for the left wall, facing right; the right one is mirrored).
/// </summary>
internal static class BarrierArt
{
    public const int BarWidth = 96, BarHeight = 23;
    public const int NodeSize = 38;

    static readonly Colour Haze = Colour.Hex(0x2E63FF);
    static readonly Colour Blue = Colour.Hex(0x78C6FF);
    static readonly Colour Steel = Colour.Hex(0x171B23);

    public static void AddTo(ResourceStore resources)
    {
        resources.Add("safety_bar", Bar().ToSprite("safety_bar", WeaponArt.PixelsPerUnit));
        resources.Add("safety_bar_node", Node().ToSprite("safety_bar_node", WeaponArt.PixelsPerUnit));
    }

    /// <summary>
    /// A white core in pale blue with a deep blue haze, a thin arc wandering along it and soft pulses. Every wave
    /// fits a whole number of times into the tile, so tiles join without a seam; the top and bottom rows are clear.
    /// </summary>
    static PixelCanvas Bar()
    {
        var c = new PixelCanvas(BarWidth, BarHeight);
        const float half = BarHeight * 0.5f;
        for (int y = 0; y < BarHeight; y++)
            for (int x = 0; x < BarWidth; x++)
            {
                float phase = 2f * MathF.PI * (x + 0.5f) / BarWidth;
                float v = (y + 0.5f - half) / half;
                float edge = MathF.Max(0f, 1f - MathF.Abs(v));
                float window = MathF.Min(1f, edge * 4f);
                float pulse = MathF.Pow(0.5f + 0.5f * MathF.Sin(2f * phase), 6f);
                float haze = MathF.Pow(edge, 1.2f) * 0.9f;
                float body = Light.Bell(v, 0.45f) * (0.75f + 0.15f * MathF.Sin(4f * phase) + 0.35f * pulse);
                float core = Light.Bell(v, 0.16f) * (1.1f + 0.4f * pulse);
                float arc = Light.Bell(v - 0.32f * MathF.Sin(3f * phase) - 0.12f * MathF.Sin(7f * phase + 1f), 0.08f) * 0.55f;
                float r = Haze.R * haze + Blue.R * body + core + arc * 0.8f;
                float g = Haze.G * haze + Blue.G * body + core + arc * 0.9f;
                float b = Haze.B * haze + Blue.B * body + core + arc;
                Light.Emit(c, x, y, r * window, g * window, b * window);
            }
        return c;
    }

    /// <summary>A steel collar round a glowing blue orb, with a short emitter fork on the side the beam leaves from.</summary>
    static PixelCanvas Node()
    {
        var c = new PixelCanvas(NodeSize, NodeSize);
        const float mid = NodeSize * 0.5f, cx = mid - 1.5f;
        var fork = Shape.Box(cx, mid - 5f, NodeSize - 1f - cx, 10f, 2.5f);
        c.Fill(fork, Paint.Vertical(Colour.Hex(0xE4E9F0), Colour.Hex(0x4A5361), mid - 5f, mid + 5f));
        c.Stroke(fork, 1.2f, Steel);
        c.Glow(Shape.Box(cx + 12f, mid - 1.5f, NodeSize - 13.5f - cx, 3f, 1.5f), 3f, Haze.WithAlpha(0.8f), additive: true);
        c.Fill(Shape.Box(cx + 12f, mid - 1f, NodeSize - 13f - cx, 2f, 1f), Colour.Hex(0xD8F0FF));

        var collar = Shape.Circle(cx, mid, 13f);
        c.Fill(collar, Paint.Vertical(Colour.Hex(0xE6EBF2), Colour.Hex(0x444D5B), mid - 13f, mid + 13f));
        c.Stroke(collar, 1.4f, Steel);
        c.Fill(Shape.Minus(Shape.Circle(cx, mid, 11.5f), Shape.Circle(cx + 0.8f, mid + 1.2f, 11.5f)), Colour.White.WithAlpha(0.45f));
        foreach (float angle in new[] { 135f, 225f })
        {
            float a = angle * MathF.PI / 180f;
            Fittings.Bolt(c, cx + MathF.Cos(a) * 10.3f, mid + MathF.Sin(a) * 10.3f, 1.6f);
        }
        var socket = Shape.Circle(cx, mid, 8.3f);
        c.Fill(socket, Colour.Hex(0x0A0D14));
        c.Stroke(socket, 1.2f, Colour.Hex(0x6C7687));
        c.Glow(Shape.Circle(cx + 0.5f, mid, 4.5f), 3.5f, Haze.WithAlpha(0.9f), additive: true);
        Dome.Draw(c, cx + 0.5f, mid, 5.8f, Colour.Hex(0xD6EEFF), Colour.Hex(0x1D49C8), Colour.Hex(0x7FF0FF), shine: 1.2f);
        c.Glow(Shape.Circle(cx + 1.5f, mid + 0.5f, 1.3f), 3.5f, Colour.White.WithAlpha(0.6f), additive: true);
        return c;
    }
}
