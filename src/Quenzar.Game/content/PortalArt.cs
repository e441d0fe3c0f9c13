namespace Quenzar.Game.content;

/// <summary>
/// Things of light: the swirling portal ring (violet where things go in, cyan where they come out) and the glass
/// orb the walkers light, with the soft halo shown round it while it is lit.
/// </summary>
internal static class PortalArt
{
    /// <summary>A portal's colours: its deep body, its bright edge and the dark of the hole inside.</summary>
    public readonly record struct Tint(Colour Body, Colour Edge, Colour Hole);

    public static readonly Tint Violet = new(Colour.Hex(0x8E3BFF), Colour.Hex(0xF08CFF), Colour.Hex(0x12041F));
    public static readonly Tint Cyan = new(Colour.Hex(0x1FB8FF), Colour.Hex(0xA8FBFF), Colour.Hex(0x021420));

    static readonly Colour Gold = Colour.Hex(0xFFC53A);
    static readonly Colour Brass = Colour.Hex(0xC8913A);

    /// <summary>
    /// A ring of light round a dark hole, with three arms spiralling in. Each frame turns the arms a twelfth of the
    /// way round, so four frames bring them back where they began.
    /// </summary>
    public static PixelCanvas Portal(int frame, Tint tint)
    {
        var c = Sculpt.Canvas(0.6f, 0.6f);
        float mid = c.Width * 0.5f, radius = mid - 3f;
        float phase = frame * MathF.PI * 0.5f;
        for (int y = 0; y < c.Height; y++)
            for (int x = 0; x < c.Width; x++)
            {
                float dx = x + 0.5f - mid, dy = y + 0.5f - mid;
                float d = MathF.Sqrt(dx * dx + dy * dy) / radius;
                if (d > 1.05f) continue;
                float angle = MathF.Atan2(dy, dx);
                float swirl = 0.5f + 0.5f * MathF.Sin(3f * angle - 10f * d + phase);
                // The hole: darkest in the middle, its rim lost in the ring's light.
                float hole = Math.Clamp((0.74f - d) / 0.1f, 0f, 1f);
                if (hole > 0f) c.Blend(x, y, tint.Hole, hole * (0.75f + 0.25f * (1f - d)));
                float ring = Light.Bell(d - 0.8f, 0.1f);
                float arms = swirl * swirl * Math.Clamp((d - 0.12f) / 0.5f, 0f, 1f) * Math.Clamp((0.95f - d) / 0.15f, 0f, 1f);
                float outside = Math.Clamp((1.05f - d) / 0.25f, 0f, 1f);
                float edge = ring * (0.6f + 0.6f * swirl);
                float body = (ring * 0.9f + arms * 0.55f) * outside;
                Light.Emit(c, x, y,
                    tint.Body.R * body + tint.Edge.R * edge * 0.8f,
                    tint.Body.G * body + tint.Edge.G * edge * 0.8f,
                    tint.Body.B * body + tint.Edge.B * edge * 0.8f);
            }
        // Sparks riding the ring, turned with the arms.
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.PI * 2f / 3f + frame * MathF.PI / 6f + 0.4f;
            float sx = mid + MathF.Cos(a) * radius * 0.8f, sy = mid + MathF.Sin(a) * radius * 0.8f;
            c.Glow(Shape.Circle(sx, sy, 1.5f), 5f, Colour.White.WithAlpha(0.8f), additive: true);
        }
        return c;
    }

    /// <summary>
    /// A glass ball in a brass cup. Dim, it is dark glass with a cold filament; lit, it glows gold from within
    /// and its filament burns white.
    /// </summary>
    public static PixelCanvas Orb(bool lit)
    {
        var c = Sculpt.Canvas(0.45f, 0.45f);
        float cx = c.Width * 0.5f, cy = c.Height * 0.5f - 4f;
        const float r = 33f;
        if (lit) c.Glow(Shape.Circle(cx, cy, r), 8f, Gold.WithAlpha(0.6f), additive: true);
        c.Fill(Shape.Circle(cx, cy, r + 3f), Sculpt.Ink);
        if (lit) Dome.Draw(c, cx, cy, r, Colour.Hex(0xFFF3B0), Colour.Hex(0xD8791A), Colour.Hex(0xFFE27A), rimStrength: 0.6f, shine: 1f);
        else Dome.Draw(c, cx, cy, r, Colour.Hex(0x7D8FB8), Colour.Hex(0x141A2E), Colour.Hex(0x6FA0D8), rimStrength: 0.7f, shine: 1f);
        // The filament: a coil on two wires, seen through the glass.
        var wire = lit ? Colour.White : Colour.Hex(0x8A93A8);
        c.Fill(new Shape.Segment(cx - 7f, cy + 20f, cx - 7f, cy + 2f, 1.5f), wire.WithAlpha(0.7f));
        c.Fill(new Shape.Segment(cx + 7f, cy + 20f, cx + 7f, cy + 2f, 1.5f), wire.WithAlpha(0.7f));
        for (int i = 0; i < 4; i++)
            c.Fill(new Arc(cx - 5.25f + i * 3.5f, cy + 1f, 2.2f, -90f, 100f, 1.6f), wire);
        if (lit) c.Glow(new Shape.Segment(cx - 7f, cy + 1f, cx + 7f, cy + 1f, 2f), 9f, Colour.Hex(0xFFFBE0), additive: true);
        c.Fill(new Shape.Ellipse(cx - 11f, cy - 15f, 9f, 5f), Colour.White.WithAlpha(lit ? 0.7f : 0.5f));
        c.Fill(new Arc(cx, cy, r - 5f, 45f, 35f, 2.5f), Colour.White.WithAlpha(0.25f));

        var cup = Sculpt.Bake(c, new Compound(
            Shape.Minus(new Shape.Ellipse(cx, cy + r - 6f, 22f, 12f), Shape.Box(0f, 0f, c.Width, cy + r - 6f, 0f)),
            Shape.Box(cx - 22f, cy + r - 9f, 44f, 5f, 2f),
            Shape.Box(cx - 14f, cy + r + 3f, 28f, 6f, 2f)), 5f);
        Sculpt.Figure(c, cup, Brass, 2.5f, 0.5f);
        return c;
    }

    /// <summary>The halo behind a lit orb: gold light falling off softly to nothing at the picture's edge.</summary>
    public static PixelCanvas OrbGlow()
    {
        var c = Sculpt.Canvas(0.9f, 0.9f);
        float mid = c.Width * 0.5f;
        for (int y = 0; y < c.Height; y++)
            for (int x = 0; x < c.Width; x++)
            {
                float dx = x + 0.5f - mid, dy = y + 0.5f - mid;
                float d = MathF.Sqrt(dx * dx + dy * dy) / mid;
                if (d >= 1f) continue;
                float fade = (1f - d) * (1f - d);
                Light.Emit(c, x, y, Gold, fade * 0.55f + Light.Bell(d, 0.25f) * 0.25f);
            }
        return c;
    }
}
