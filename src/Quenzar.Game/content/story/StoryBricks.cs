using Quenzar.Platform.Device;

namespace Quenzar.Game.content;

/// <summary>
/// The bricks of the story: the wall that shuts the valley in, seen from afar (whole, and broken through), a heap
/// of rubble, a brick flying from the ship, one stuck where it landed, the flower pot it lands on and the burst of
/// its landing.
/// </summary>
internal static class StoryBricks
{
    const float BrickWidth = 25f, BrickHeight = 12f;

    /// <summary>
    /// A stretch of the wall, 1.3 × 1.2 units, in rows of the game's brick colours under a ragged top. Ten bricks
    /// make a row exactly, so stretches laid side by side join without a seam.
    /// </summary>
    public static PixelCanvas Wall() => Wall(breach: false);

    /// <summary>The same stretch with a hole broken through it, open to what lies beyond, light round its edge and loose bricks at its foot.</summary>
    public static PixelCanvas WallBreach() => Wall(breach: true);

    static PixelCanvas Wall(bool breach)
    {
        var c = Sculpt.Canvas(1.3f, 1.2f);
        float w = c.Width, h = c.Height, cx = w * 0.5f;
        var hole = new Compound(new Shape.Ellipse(cx, h * 0.56f, 54f, 76f), new Shape.Ellipse(cx + 14f, h * 0.3f, 34f, 30f), new Shape.Ellipse(cx - 20f, h * 0.78f, 40f, 40f));
        int rows = (int)((h - 10f) / BrickHeight);
        for (int row = 0; row < rows; row++)
        {
            float y = h - (row + 1) * BrickHeight;
            float shift = (row % 2) * BrickWidth * 0.5f;
            for (int col = -1; col <= 10; col++)
            {
                float x = col * BrickWidth + shift;
                // Colours and gaps repeat every five bricks, twice a row, so the ends match.
                int k = (col + 10) % 5;
                // The top row is ragged: some bricks are missing.
                if (row == rows - 1 && k is 1 or 3) continue;
                var colour = BrickArt.HitColours[(k * 2 + row * 3) % BrickArt.HitColours.Length];
                var brick = Shape.Box(x + 1f, y + 1f, BrickWidth - 2f, BrickHeight - 2f, 2.5f);
                if (breach && hole.Distance(x + BrickWidth * 0.5f, y + BrickHeight * 0.5f) < 0f) continue;
                c.Fill(Shape.Box(x, y, BrickWidth, BrickHeight, 1f), Colour.Hex(0x3A2230));
                c.Fill(brick, Paint.Vertical(colour.Shade(1.3f), colour.Shade(0.72f), y, y + BrickHeight));
                c.Fill(Shape.Box(x + 3f, y + 2f, BrickWidth - 8f, 2f, 1f), Colour.White.WithAlpha(0.45f));
            }
        }
        // The wall's foot lies in its own shadow.
        c.Fill(Shape.Box(0f, h - 26f, w, 26f, 0f), Paint.Vertical(Colour.Black.WithAlpha(0f), Colour.Black.WithAlpha(0.35f), h - 26f, h));
        if (breach)
        {
            // The hole is left open, so whatever lies beyond shows through; light spills round its broken edge.
            c.ClipTo(Shape.Minus(Shape.Box(0f, 0f, w, h, 0f), hole.Grown(-6f)));
            c.Glow(hole.Grown(-10f), 22f, Colour.Hex(0xFFE8A0, 0.7f), additive: true);
            c.ClearClip();
            var random = new SeededRandom(0x7B1);
            for (int i = 0; i < 9; i++)
            {
                float x = cx + random.Range(-60f, 60f), y = h - random.Range(4f, 14f);
                Loose(c, x, y, BrickArt.HitColours[i % BrickArt.HitColours.Length], random.Range(-30f, 30f));
            }
        }
        return c;
    }

    /// <summary>A heap of broken bricks, 1 × 0.4 units, with dust settling on it.</summary>
    public static PixelCanvas Rubble()
    {
        var c = Sculpt.Canvas(1f, 0.4f);
        float cx = c.Width * 0.5f, foot = c.Height - 4f;
        c.Fill(new Shape.Ellipse(cx, foot, 90f, 8f), Colour.Black.WithAlpha(0.3f));
        var random = new SeededRandom(0x7B2);
        for (int i = 0; i < 26; i++)
        {
            // Piled higher in the middle.
            float u = random.Range(-1f, 1f), x = cx + u * 80f, y = foot - 8f - (1f - u * u) * random.Range(10f, 44f);
            Loose(c, x, y, BrickArt.HitColours[random.Range(0, BrickArt.HitColours.Length)], random.Range(-40f, 40f));
        }
        return c;
    }

    /// <summary>A brick tumbling down to the right, 0.6 × 0.3 units, speed lines trailing behind it.</summary>
    public static PixelCanvas Shot()
    {
        var c = Sculpt.Canvas(0.6f, 0.3f);
        for (int i = 0; i < 3; i++)
        {
            float y = 18f + i * 10f;
            c.Fill(new Shape.Segment(8f + i * 6f, y - 8f, 62f, y + 4f, 3f - i * 0.5f), Colour.White.WithAlpha(0.55f - i * 0.12f));
        }
        Loose(c, 84f, 34f, BrickArt.HitColours[0], 24f, 1.4f);
        return c;
    }

    /// <summary>A brick stuck in the floor at a slant, 0.4 × 0.3 units, cracks round where it went in.</summary>
    public static PixelCanvas Stuck()
    {
        var c = Sculpt.Canvas(0.4f, 0.3f);
        float cx = c.Width * 0.5f, floor = c.Height - 10f;
        foreach (float a in new[] { 200f, 240f, 300f, 340f })
        {
            float r = a * MathF.PI / 180f;
            c.Fill(new Shape.Segment(cx, floor, cx + MathF.Cos(r) * 30f, floor - MathF.Sin(r) * 6f, 2f), Sculpt.Ink.WithAlpha(0.7f));
        }
        Loose(c, cx, floor - 18f, BrickArt.HitColours[0], -28f, 1.5f);
        return c;
    }

    /// <summary>A clay pot with a big daisy, 0.3 × 0.35 units: what stood where a brick lands.</summary>
    public static PixelCanvas FlowerPot()
    {
        var c = Sculpt.Canvas(0.3f, 0.35f);
        float cx = c.Width * 0.5f;
        c.Fill(new Shape.Segment(cx, 46f, cx, 24f, 3f), Colour.Hex(0x3A9A40));
        c.Fill(new Shape.Ellipse(cx + 7f, 38f, 6f, 3f), Colour.Hex(0x4CB84A));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8f;
            var petal = new Shape.Ellipse(cx + MathF.Cos(a) * 8f, 20f + MathF.Sin(a) * 8f, 5f, 5f);
            Sculpt.Outline(c, petal, 1.5f);
            c.Fill(petal, Colour.White);
        }
        c.Fill(Shape.Circle(cx, 20f, 5f), Colour.Hex(0xFFC83A));
        var pot = new ExactPolygon(cx - 18f, 46f, cx + 18f, 46f, cx + 13f, 64f, cx - 13f, 64f);
        Sculpt.Figure(c, pot, Colour.Hex(0xD2703A), 2.5f, 0.4f);
        Sculpt.Figure(c, Shape.Box(cx - 20f, 43f, 40f, 7f, 2f), Colour.Hex(0xD2703A), 2.5f, 0.4f);
        return c;
    }

    /// <summary>The burst where a brick lands, 0.8 units square: a jagged star of light with an ink rim, dust round it.</summary>
    public static PixelCanvas Boom()
    {
        var c = Sculpt.Canvas(0.8f, 0.8f);
        float m = c.Width * 0.5f;
        c.Glow(Shape.Circle(m, m, 30f), 40f, Colour.Hex(0xFFD060, 0.7f), additive: true);
        var outer = Sculpt.Bake(c, Spikes(m, 66f, 40f, 11, 0f));
        Sculpt.Outline(c, outer, 3f);
        c.Fill(outer, Paint.Vertical(Colour.Hex(0xFFB030), Colour.Hex(0xF0602A), m - 66f, m + 66f));
        var inner = Sculpt.Bake(c, Spikes(m, 44f, 26f, 11, 12f));
        c.Fill(inner, Paint.Vertical(Colour.Hex(0xFFFBE0), Colour.Hex(0xFFE070), m - 44f, m + 44f));
        c.Fill(Shape.Circle(m, m, 14f), Colour.White);
        return c;
    }

    /// <summary>A star of <paramref name="points"/> sharp points, made of one triangle each round a disc.</summary>
    static Compound Spikes(float m, float outer, float inner, int points, float turn)
    {
        var parts = new IDistanceField[points + 1];
        parts[0] = Shape.Circle(m, m, inner);
        for (int i = 0; i < points; i++)
        {
            float a = (i * 360f / points + turn) * MathF.PI / 180f, spread = MathF.PI / points;
            // Every other point reaches a little less far, so the burst looks torn rather than drawn with a compass.
            float reach = outer * (i % 2 == 0 ? 1f : 0.82f);
            parts[i + 1] = new ExactPolygon(
                m + MathF.Cos(a - spread) * inner, m + MathF.Sin(a - spread) * inner,
                m + MathF.Cos(a) * reach, m + MathF.Sin(a) * reach,
                m + MathF.Cos(a + spread) * inner, m + MathF.Sin(a + spread) * inner);
        }
        return new Compound(parts);
    }

    /// <summary>One loose brick at (x, y), turned by <paramref name="degrees"/>: dark rim, glossy face.</summary>
    static void Loose(PixelCanvas c, float x, float y, Colour colour, float degrees, float size = 1f)
    {
        float hw = 12f * size, hh = 6f * size;
        var corners = Sculpt.Turned([x - hw, y - hh, x + hw, y - hh, x + hw, y + hh, x - hw, y + hh], x, y, degrees);
        var brick = new ExactPolygon(corners);
        c.Fill(new Compound(brick).Grown(2f), Sculpt.Ink);
        c.Fill(brick, Paint.Vertical(colour.Shade(1.3f), colour.Shade(0.7f), y - hh * 1.4f, y + hh * 1.4f));
        var gloss = Sculpt.Turned([x - hw * 0.7f, y - hh * 0.6f, x + hw * 0.6f, y - hh * 0.6f, x + hw * 0.6f, y - hh * 0.15f, x - hw * 0.7f, y - hh * 0.15f], x, y, degrees);
        c.Fill(new ExactPolygon(gloss), Colour.White.WithAlpha(0.45f));
    }
}
