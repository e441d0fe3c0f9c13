namespace Quenzar.Game.content;

/// <summary>The little signs laid over the story's figures: stars circling a dazed head, a puff of dust, a heart, a hummed note and sleep.</summary>
internal static class StoryEffects
{
    static readonly Colour Gold = Colour.Hex(0xFFD34A);

    /// <summary>Three stars on a tilted ring, 0.7 × 0.3 units: laid over a beaten guardian's head.</summary>
    public static PixelCanvas Dizzy()
    {
        var c = Sculpt.Canvas(0.7f, 0.3f);
        float cx = c.Width * 0.5f, cy = c.Height * 0.5f;
        c.Stroke(new Shape.Ellipse(cx, cy, 56f, 16f), 2f, Colour.White.WithAlpha(0.5f));
        foreach (var (a, size) in new[] { (200f, 12f), (300f, 10f), (60f, 14f) })
        {
            float r = a * MathF.PI / 180f, x = cx + MathF.Cos(r) * 56f, y = cy + MathF.Sin(r) * 16f;
            var star = new StarShape(x, y, size, 0.48f, 2f);
            Sculpt.Outline(c, star, 2.5f);
            c.Fill(star, Paint.Vertical(Colour.Hex(0xFFF6B0), Gold, y - size, y + size));
        }
        return c;
    }

    /// <summary>A soft puff of dust, 0.5 × 0.35 units, thick at its foot.</summary>
    public static PixelCanvas Dust()
    {
        var c = Sculpt.Canvas(0.5f, 0.35f);
        foreach (var (x, y, r) in new[] { (30f, 48f, 16f), (50f, 40f, 20f), (70f, 48f, 16f), (42f, 26f, 12f), (60f, 24f, 11f) })
        {
            c.Glow(Shape.Circle(x, y, r * 0.6f), r * 0.5f, Colour.Hex(0xE8DCC8, 0.5f));
            c.Fill(Shape.Circle(x, y, r * 0.8f), Paint.Vertical(Colour.Hex(0xF4ECDC, 0.85f), Colour.Hex(0xC8B8A0, 0.85f), y - r, y + r));
        }
        return c;
    }

    /// <summary>A small red heart, 0.25 units square.</summary>
    public static PixelCanvas Heart()
    {
        var c = Sculpt.Canvas(0.25f, 0.25f);
        float m = c.Width * 0.5f;
        var heart = new Compound(Shape.Circle(m - 9f, m - 4f, 10f), Shape.Circle(m + 9f, m - 4f, 10f),
            new ExactPolygon(m - 18.5f, m - 1f, m + 18.5f, m - 1f, m, m + 19f));
        Sculpt.Figure(c, heart, Colour.Hex(0xFF4A6A), 2.5f, 0.6f);
        return c;
    }

    /// <summary>A musical note, 0.2 × 0.3 units, for a tune being hummed.</summary>
    public static PixelCanvas Note()
    {
        var c = Sculpt.Canvas(0.2f, 0.3f);
        var note = new Compound(new Shape.Ellipse(14f, 44f, 9f, 7f), Shape.Box(20f, 8f, 4.5f, 38f, 1f), new ExactPolygon(20f, 8f, 34f, 16f, 34f, 24f, 24f, 18f));
        Sculpt.Outline(c, note, 2.5f);
        c.Fill(note, Colour.White);
        return c;
    }

    /// <summary>Three letters Z of growing size rising to the right, 0.35 units square: someone asleep.</summary>
    public static PixelCanvas Sleep()
    {
        var c = Sculpt.Canvas(0.35f, 0.35f);
        foreach (var (x, y, s) in new[] { (12f, 50f, 8f), (28f, 34f, 11f), (46f, 14f, 14f) })
        {
            var z = new Compound(new Shape.Segment(x, y, x + s, y, 3f), new Shape.Segment(x + s, y, x, y + s, 3f), new Shape.Segment(x, y + s, x + s, y + s, 3f));
            c.Fill(z.Grown(2f), Sculpt.Ink);
            c.Fill(z, Colour.White);
        }
        return c;
    }
}
