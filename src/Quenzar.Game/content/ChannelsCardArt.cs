namespace Quenzar.Game.content;

/// <summary>
/// The About panel's own card, shown until the game's news picture arrives and whenever it does not: a night poster
/// in a neon frame, a ball flying off the paddle into a wall of bricks on the left, and on the right the four
/// badges of the game's channels (videos, photos, posts, likes) with a glow that points down to their links. No
/// words, so it reads the same in every language.
/// </summary>
internal static class ChannelsCardArt
{
    public const int Width = 760, Height = 360;
    const float Corner = 40f, Rim = 8f;

    static readonly Colour Neon = Colour.Hex(0x2ECFFF);
    static readonly Colour Ink = Colour.Hex(0x0A1028);

    public static PixelCanvas Draw()
    {
        var c = new PixelCanvas(Width, Height);
        var card = Shape.Box(0f, 0f, Width, Height, Corner);
        c.Fill(card, Paint.Vertical(Colour.Hex(0x2A3C9E), Colour.Hex(0x4A1670), 0f, Height));
        c.ClipTo(card);
        Stars(c);
        // A soft light behind the badges draws the eye to them.
        c.Glow(Shape.Circle(560f, 180f, 40f), 190f, Colour.Hex(0x7A5CFF).WithAlpha(0.5f), additive: true);
        Bricks(c);
        BallAndPaddle(c);
        Badges(c);
        c.ClearClip();
        c.Stroke(card, Rim, Paint.Vertical(Colour.Hex(0xC8FAFF), Neon, 0f, Height));
        Emboss.InnerGlow(c, Shape.Box(Rim, Rim, Width - 2 * Rim, Height - 2 * Rim, Corner - Rim), 18f, Neon.WithAlpha(0.35f), additive: true);
        return c;
    }

    /// <summary>Small stars from a fixed sequence, so every build draws the same sky.</summary>
    static void Stars(PixelCanvas c)
    {
        uint state = 0x5EED1234u;
        float Next()
        {
            state = state * 1664525u + 1013904223u;
            return (state >> 8) / 16777216f;
        }
        for (int i = 0; i < 46; i++)
        {
            float x = Next() * Width, y = Next() * Height, size = 0.8f + Next() * 1.8f;
            c.Glow(Shape.Circle(x, y, size), size * 3f, Colour.White.WithAlpha(0.35f + Next() * 0.45f), additive: true);
        }
        Twinkle(c, 360f, 52f, 20f);
        Twinkle(c, 712f, 300f, 16f);
        Twinkle(c, 420f, 318f, 12f);
    }

    /// <summary>Three rows of glossy bricks in the game's hit colours, one knocked out where the ball is heading.</summary>
    static void Bricks(PixelCanvas c)
    {
        const float left = 42f, top = 44f, w = 66f, h = 30f, gap = 8f;
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 4; column++)
            {
                if (row == 2 && column == 2) continue;
                var colour = BrickArt.HitColours[(row + column) % BrickArt.HitColours.Length];
                float x = left + column * (w + gap), y = top + row * (h + gap);
                var brick = Shape.Box(x, y, w, h, 7f);
                c.Fill(Shape.Box(x + 2f, y + 4f, w, h, 7f), Ink.WithAlpha(0.45f));
                c.Fill(brick, Paint.Vertical(colour.Shade(1.25f), colour.Shade(0.8f), y, y + h));
                c.Fill(Shape.Box(x + 5f, y + 3f, w - 10f, h * 0.38f, 5f), Colour.White.WithAlpha(0.32f));
                Emboss.Bevel(c, brick, 4f, Colour.White.WithAlpha(0.6f), Colour.Black.WithAlpha(0.35f));
            }
    }

    static void BallAndPaddle(PixelCanvas c)
    {
        // The trail rises from the paddle to the ball, fading as it goes back.
        for (int i = 0; i < 24; i++)
        {
            float t = i / 23f;
            float x = 150f + (222f - 150f) * t, y = 276f + (170f - 276f) * t;
            c.Glow(Shape.Circle(x, y, 2f + 7f * t), 8f, Neon.WithAlpha(0.04f + 0.12f * t), additive: true);
        }
        var ball = Shape.Circle(226f, 164f, 17f);
        c.Glow(ball, 26f, Colour.Hex(0xFFF2B0).WithAlpha(0.7f), additive: true);
        c.Fill(ball, Paint.Vertical(Colour.White, Colour.Hex(0xFFC64A), 147f, 181f));
        Emboss.Bevel(c, ball, 5f, Colour.White.WithAlpha(0.8f), Colour.Hex(0x8A4A00, 0.55f));

        var paddle = Shape.Box(70f, 290f, 170f, 28f, 14f);
        c.Fill(Shape.Box(72f, 295f, 170f, 28f, 14f), Ink.WithAlpha(0.5f));
        c.Fill(paddle, Paint.Vertical(Colour.Hex(0xA8F8FF), Colour.Hex(0x1E5EF0), 290f, 318f));
        c.Fill(Shape.Box(70f, 290f, 30f, 28f, 14f), Paint.Vertical(Colour.Hex(0xFFEC8A), Colour.Hex(0xFF6E12), 290f, 318f));
        c.Fill(Shape.Box(210f, 290f, 30f, 28f, 14f), Paint.Vertical(Colour.Hex(0xFFEC8A), Colour.Hex(0xFF6E12), 290f, 318f));
        Emboss.Bevel(c, paddle, 5f, Colour.White.WithAlpha(0.7f), Colour.Black.WithAlpha(0.4f));
    }

    /// <summary>Four round badges, two by two, each with a white sign, and three chevrons under them toward the links.</summary>
    static void Badges(PixelCanvas c)
    {
        const float r = 56f;
        (float X, float Y, Colour Top, Colour Bottom, Compound Sign)[] badges =
        [
            (484f, 112f, Colour.Hex(0xFF6A6A), Colour.Hex(0xC8102E), Play(484f, 112f)),
            (636f, 112f, Colour.Hex(0xFFB45A), Colour.Hex(0xC2188A), Camera(636f, 112f)),
            (484f, 250f, Colour.Hex(0x7CE0FF), Colour.Hex(0x1E7AE0), Bubble(484f, 250f)),
            (636f, 250f, Colour.Hex(0x8AA8FF), Colour.Hex(0x3A4CD8), Heart(636f, 250f)),
        ];
        foreach (var (x, y, top, bottom, sign) in badges)
        {
            var disc = Shape.Circle(x, y, r);
            c.Glow(disc, 16f, Ink.WithAlpha(0.55f));
            c.Fill(Shape.Circle(x, y, r + 4f), Ink.WithAlpha(0.9f));
            c.Fill(disc, Paint.Vertical(top, bottom, y - r, y + r));
            c.Fill(new Shape.Ellipse(x, y - r * 0.45f, r * 0.7f, r * 0.38f), Colour.White.WithAlpha(0.22f));
            Emboss.Bevel(c, disc, 6f, Colour.White.WithAlpha(0.7f), Colour.Black.WithAlpha(0.35f));
            c.Fill(sign.Grown(3f), Ink.WithAlpha(0.45f));
            c.Fill(sign, Colour.White);
        }
        const float chevronY = 330f;
        for (int i = 0; i < 3; i++)
        {
            float x = 500f + i * 60f, y = chevronY;
            var chevron = new Compound(new Shape.Segment(x - 12f, y - 6f, x, y + 6f, 6f), new Shape.Segment(x, y + 6f, x + 12f, y - 6f, 6f));
            c.Glow(chevron, 8f, Neon.WithAlpha(0.5f), additive: true);
            c.Fill(chevron, Colour.Hex(0xC8FAFF));
        }
    }

    static Compound Play(float x, float y) =>
        new(new Compound(new ExactPolygon(x - 14f, y - 22f, x + 24f, y, x - 14f, y + 22f)).Grown(3f));

    static Compound Camera(float x, float y) => new(
        Shape.Minus(Shape.Box(x - 30f, y - 18f, 60f, 42f, 10f), Shape.Circle(x, y + 3f, 13f)),
        Shape.Circle(x, y + 3f, 7f),
        Shape.Box(x - 12f, y - 26f, 24f, 12f, 4f));

    static Compound Bubble(float x, float y) => new(
        Shape.Minus(Shape.Box(x - 30f, y - 24f, 60f, 40f, 14f), new Compound(
            Shape.Circle(x - 14f, y - 4f, 5f), Shape.Circle(x, y - 4f, 5f), Shape.Circle(x + 14f, y - 4f, 5f))),
        new ExactPolygon(x - 16f, y + 12f, x - 2f, y + 12f, x - 20f, y + 30f));

    static Compound Heart(float x, float y) => new(
        Shape.Circle(x - 12f, y - 8f, 15f), Shape.Circle(x + 12f, y - 8f, 15f),
        new ExactPolygon(x - 26f, y - 2f, x + 26f, y - 2f, x, y + 26f));

    static void Twinkle(PixelCanvas c, float x, float y, float size)
    {
        c.Glow(Shape.Circle(x, y, 2f), size * 0.6f, Colour.White.WithAlpha(0.7f), additive: true);
        for (int i = 0; i < 4; i++)
            c.Glow(Light.Ray(x, y, i * 90f, size, 2.2f), 2f, Colour.White.WithAlpha(0.9f), additive: true);
    }
}
