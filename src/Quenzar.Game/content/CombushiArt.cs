namespace Quenzar.Game.content;

/// <summary>
/// The flame spirit, 0.5 × 0.6 units: a flame red at its edge, orange within and yellow at the heart, with a face
/// low in its heart. Its tongues lick up and lean back from the way it goes, changing every idle frame. Dead, it
/// is a grey wisp over a dying ember.
/// </summary>
internal static class CombushiArt
{
    static readonly Colour Red = Colour.Hex(0xF2401C);
    static readonly Colour Orange = Colour.Hex(0xFF9521);
    static readonly Colour Yellow = Colour.Hex(0xFFE55A);
    static readonly Colour Smoke = Colour.Hex(0x77809A);

    /// <summary>Each idle frame's tips: main tip x and y, back tongue x and y, front tongue x and y.</summary>
    static readonly float[][] Tips =
    [
        [40f, 11f, 14f, 36f, 76f, 42f],
        [44f, 14f, 11f, 42f, 78f, 36f],
        [37f, 12f, 16f, 32f, 74f, 46f],
        [42f, 9f, 13f, 39f, 77f, 40f],
    ];

    public static PixelCanvas[] Idle() => [Flame(0, Mood.Calm), Flame(1, Mood.Calm), Flame(2, Mood.Calm), Flame(3, Mood.Calm)];

    public static PixelCanvas Look(Mood mood) => mood == Mood.Dead ? Ember(Sculpt.Canvas(0.5f, 0.6f), 48f, 80f) : Flame(0, mood);

    static PixelCanvas Flame(int frame, Mood mood)
    {
        var c = Sculpt.Canvas(0.5f, 0.6f);
        const float cx = 48f, cy = 80f;
        // A hit knocks the flame down: its tips lower toward the body.
        float squash = mood == Mood.Pained ? 0.72f : 1f;
        var tips = Tips[frame];
        float Lower(float y) => cy - (cy - y) * squash;
        var flame = Sculpt.Bake(c, new Compound(
            Shape.Circle(cx, cy, 27f),
            new Shape.Polygon(cx - 25f, cy - 8f, tips[0], Lower(tips[1]), cx + 25f, cy - 10f),
            new Shape.Polygon(cx - 27f, cy + 2f, tips[2], Lower(tips[3]), cx - 6f, cy - 22f),
            new Shape.Polygon(cx + 8f, cy - 22f, tips[4], Lower(tips[5]), cx + 27f, cy + 2f)), 10f);

        c.Glow(flame, 7f, Red.WithAlpha(0.55f), additive: true);
        Sculpt.Outline(c, flame, 2.5f);
        c.Fill(flame, Paint.Vertical(Red.Shade(1.1f), Red.Shade(0.8f), 0f, cy + 27f));
        var middle = flame.Grown(-6f).Moved(1f, 3f);
        c.Fill(middle, Paint.Vertical(Orange.Shade(1.1f), Orange, 0f, cy + 20f));
        var heart = flame.Grown(-13f).Moved(2f, 7f);
        c.Fill(heart, Paint.Vertical(Colour.Hex(0xFFFBD8), Yellow, cy - 30f, cy + 14f));
        Emboss.Bevel(c, flame, 4f, Colour.Hex(0xFFE7A0).WithAlpha(0.6f), Colour.Hex(0x5A0A05).WithAlpha(0.5f));

        float ex = cx + 5f, ey = cy - 2f;
        if (mood == Mood.Pained)
        {
            foreach (float dx in new[] { 0f, 14f })
            {
                float x = ex + dx;
                c.Fill(new Shape.Segment(x - 4f, ey - 4f, x + 3f, ey, 2.6f), Sculpt.Ink);
                c.Fill(new Shape.Segment(x + 3f, ey, x - 4f, ey + 4f, 2.6f), Sculpt.Ink);
            }
            c.Fill(new Shape.Ellipse(ex + 7f, cy + 12f, 4.5f, 4f), Sculpt.Ink);
            return c;
        }
        foreach (float dx in new[] { 0f, 14f })
        {
            c.Fill(new Shape.Ellipse(ex + dx, ey, 4.2f, 6.5f), Sculpt.Ink);
            c.Fill(Shape.Circle(ex + dx + 1.4f, ey - 2.4f, 1.6f), Colour.White);
        }
        c.Fill(new Arc(ex + 7f, cy + 5f, 6f, 90f, 55f, 2.6f), Sculpt.Ink);
        c.Fill(new Shape.Ellipse(ex - 6f, cy + 6f, 3.5f, 2f), Red.WithAlpha(0.5f));
        c.Fill(new Shape.Ellipse(ex + 21f, cy + 6f, 3.5f, 2f), Red.WithAlpha(0.5f));
        return c;
    }

    /// <summary>What is left: a low ember glowing through cinders, a grey wisp curling up from it, a crossed-out face.</summary>
    static PixelCanvas Ember(PixelCanvas c, float cx, float cy)
    {
        // Puffs of smoke rising and thinning out, leaning back.
        ReadOnlySpan<float> puffs = [0f, -14f, 12f, -6f, -30f, 10f, 2f, -46f, 8f, -5f, -60f, 6f, 1f, -72f, 4f];
        for (int i = 0; i < puffs.Length; i += 3)
        {
            var puff = Shape.Circle(cx + puffs[i], cy + puffs[i + 1], puffs[i + 2]);
            float fade = 1f - i / (float)puffs.Length;
            c.Fill(puff, Smoke.WithAlpha(0.3f + 0.4f * fade));
            c.Fill(Shape.Circle(cx + puffs[i] - puffs[i + 2] * 0.3f, cy + puffs[i + 1] - puffs[i + 2] * 0.3f, puffs[i + 2] * 0.55f), Smoke.Shade(1.35f).WithAlpha(0.35f * fade));
        }
        var ember = Sculpt.Bake(c, new Compound(
            new Shape.Ellipse(cx, cy + 8f, 26f, 17f),
            new ExactPolygon(cx - 22f, cy + 2f, cx - 10f, cy - 14f, cx + 6f, cy - 4f),
            new ExactPolygon(cx - 2f, cy - 4f, cx + 14f, cy - 16f, cx + 24f, cy + 2f)), 6f);
        c.Glow(ember, 6f, Red.WithAlpha(0.35f), additive: true);
        Sculpt.Outline(c, ember, 2.5f);
        c.Fill(ember, Paint.Vertical(Smoke.Shade(0.8f), Colour.Hex(0x3A3444), cy - 16f, cy + 25f));
        c.Fill(new Shape.Ellipse(cx - 8f, cy + 18f, 9f, 3f), Orange.WithAlpha(0.8f));
        c.Fill(new Shape.Ellipse(cx + 11f, cy + 16f, 6f, 2.5f), Red.WithAlpha(0.8f));
        Sculpt.CrossedEye(c, cx + 4f, cy + 2f, 4.5f);
        Sculpt.CrossedEye(c, cx + 17f, cy + 2f, 4.5f);
        return c;
    }
}
