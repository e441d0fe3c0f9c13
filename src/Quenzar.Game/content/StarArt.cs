namespace Quenzar.Game.content;

/// <summary>The rating stars (won and empty, the same outline) and the sparks of the fireworks and twinkles.</summary>
internal static class StarArt
{
    public const int StarSize = 224;
    const float Mid = StarSize * 0.5f, CentreY = Mid + 6f, Radius = 100f, Inner = 0.52f;
    // A bold rim so the star still has an edge when drawn at a quarter of its size on a level button.
    const float Rim = 12f;

    static StarShape Body => Inset(0f);

    /// <summary>The body with its edge moved in by <paramref name="pixels"/>, keeping the same inner star.</summary>
    static StarShape Inset(float pixels) => new(Mid, CentreY, Radius - Rim - pixels, Inner, 9f - pixels);

    /// <summary>Gold, faceted like a cut gem: each point has a lit and a shaded half, with a gleam at the top left.</summary>
    public static PixelCanvas Full()
    {
        var c = new PixelCanvas(StarSize, StarSize);
        var star = Body;
        var outline = Outline();
        c.Glow(outline, 6f, Colour.Hex(0xFFB020, 0.35f), additive: true);
        c.Fill(outline, Colour.Hex(0x3A1600));
        c.Fill(star, Paint.Vertical(Colour.Hex(0xFFF4A8), Colour.Hex(0xFFB81C), CentreY - Radius, CentreY + Radius * 0.4f));
        c.Fill(star, Paint.Vertical(Colour.Hex(0xE86A08, 0f), Colour.Hex(0xE86A08), CentreY, CentreY + Radius));
        c.ClipTo(star);
        Facets(c, Colour.White.WithAlpha(0.22f), Colour.Hex(0x8A3A00, 0.22f));
        c.ClearClip();
        Emboss.Bevel(c, star, 8f, Colour.White.WithAlpha(0.85f), Colour.Hex(0x7A3000, 0.6f));
        // A gleam along the upper left arm and the top point, and a glint where they meet.
        c.ClipTo(star);
        c.Fill(new Shape.Segment(Mid - 58f, CentreY - 26f, Mid - 30f, CentreY - 30f, 9f), Colour.White.WithAlpha(0.35f));
        c.Fill(new Shape.Segment(Mid - 20f, CentreY - 44f, Mid - 8f, CentreY - 72f, 8f), Colour.White.WithAlpha(0.4f));
        c.ClearClip();
        c.Glow(Shape.Circle(Mid - 24f, CentreY - 36f, 2.5f), 12f, Colour.White.WithAlpha(0.85f), additive: true);
        return c;
    }

    /// <summary>The slot a star has not filled yet: dark, see-through glass sunk into the same outline.</summary>
    public static PixelCanvas Empty()
    {
        var c = new PixelCanvas(StarSize, StarSize);
        var star = Body;
        // Only the rim is solid; the glass inside lets the panel show through.
        c.Fill(Shape.Minus(Outline(), Inset(1f)), Colour.Hex(0x05060F, 0.92f));
        // A faint rim of light round the outside, so the empty slot still shows on dark glass.
        c.Stroke(Outline(), 2f, Colour.Hex(0x4A5C94, 0.7f));
        c.Fill(star, Paint.Vertical(Colour.Hex(0x0C1030, 0.6f), Colour.Hex(0x2A3560, 0.6f), CentreY - Radius, CentreY + Radius));
        c.ClipTo(star);
        Facets(c, Colour.White.WithAlpha(0.05f), Colour.Black.WithAlpha(0.12f));
        c.ClearClip();
        // Sunk in, so the light catches the lower edges and the upper ones lie in shadow.
        Emboss.InnerGlow(c, star, 10f, Colour.Black.WithAlpha(0.45f));
        Emboss.Bevel(c, star, 4f, Colour.Black.WithAlpha(0.4f), Colour.Hex(0x8AA4E0, 0.45f));
        return c;
    }

    /// <summary>A soft white dot with a hot core, tinted by the fireworks.</summary>
    public static PixelCanvas Spark()
    {
        var c = new PixelCanvas(32, 32);
        c.Glow(Shape.Circle(16f, 16f, 2.5f), 13.5f, Colour.White.WithAlpha(0.85f), additive: true);
        c.Glow(Shape.Circle(16f, 16f, 3.5f), 3f, Colour.White, additive: true);
        return c;
    }

    /// <summary>A four-pointed twinkle: two long rays across, two short diagonals and a glowing core.</summary>
    public static PixelCanvas Twinkle()
    {
        const float mid = 32f;
        var c = new PixelCanvas(64, 64);
        c.Glow(Shape.Circle(mid, mid, 3f), 14f, Colour.White.WithAlpha(0.6f), additive: true);
        for (int i = 0; i < 4; i++)
        {
            c.Glow(Light.Ray(mid, mid, i * 90f, 30f, 3.2f), 2.5f, Colour.White.WithAlpha(0.9f), additive: true);
            c.Glow(Light.Ray(mid, mid, 45f + i * 90f, 13f, 1.8f), 2f, Colour.White.WithAlpha(0.6f), additive: true);
        }
        c.Fill(Shape.Circle(mid, mid, 3.2f), Colour.White);
        return c;
    }

    static StarShape Outline() => new(Mid, CentreY, Radius, Inner, 9f + Rim);

    static void Facets(PixelCanvas c, Colour lit, Colour shaded)
    {
        float valley = (Radius - Rim) * Inner;
        for (int i = 0; i < 5; i++)
        {
            float tip = -MathF.PI * 0.5f + i * MathF.Tau / 5f;
            float tx = Mid + MathF.Cos(tip) * Radius, ty = CentreY + MathF.Sin(tip) * Radius;
            float left = tip - MathF.PI / 5f, right = tip + MathF.PI / 5f;
            c.Fill(new Shape.Polygon(Mid, CentreY, tx, ty, Mid + MathF.Cos(left) * valley * 1.3f, CentreY + MathF.Sin(left) * valley * 1.3f), lit);
            c.Fill(new Shape.Polygon(Mid, CentreY, Mid + MathF.Cos(right) * valley * 1.3f, CentreY + MathF.Sin(right) * valley * 1.3f, tx, ty), shaded);
        }
    }
}
