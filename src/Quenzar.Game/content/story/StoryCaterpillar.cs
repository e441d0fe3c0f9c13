/*
 * Draws the caterpillar in one of two poses, which StoryArt registers as Boss(2) and
 * BossBeaten(2). The pose first fixes a list of body circles and a head position; the body is then
 * painted from tail to neck, followed by the antennae, the head and the face, each covering part
 * of what came before. Coordinates are canvas pixels with y growing downwards.
 */
namespace Quenzar.Game.content;

/// <summary>The second guardian, 1.2 × 1 units: a caterpillar rearing up, cross and fanged; beaten, on its back giggling.</summary>
internal static class StoryCaterpillar
{
    static readonly Colour Green = Colour.Hex(0x6ACD3A);
    static readonly Colour Spot = Colour.Hex(0xFFE04A);

    public static PixelCanvas Draw(bool beaten)
    {
        var c = Sculpt.Canvas(1.2f, 1f);
        // Segments from the tail to the neck: reared up, or lying on its back with its feet kicking in the air.
        var segments = new List<(float X, float Y, float R)>();
        // Both poses must set these: antennae and face are placed relative to them, while the body
        // segments are not and have to be moved separately to stay joined.
        float headX, headY;
        if (beaten)
        {
            // Centres 26 apart with radius 20 overlap into one body; the last lies at x = 158, so
            // the head at 184 continues the same spacing.
            for (int i = 0; i < 6; i++) segments.Add((28f + i * 26f, 150f - 6f * MathF.Sin(i * 1.1f), 20f));
            (headX, headY) = (184f, 132f);
        }
        else
        {
            // The two arrays are read in step and need equal lengths. Falling y values lift the
            // neck from 162 to 98, while the radius grows from 20 to 24.
            float[] xs = [30f, 56f, 84f, 112f, 138f, 156f], ys = [162f, 160f, 156f, 146f, 124f, 98f];
            for (int i = 0; i < xs.Length; i++) segments.Add((xs[i], ys[i], 20f + i * 0.8f));
            (headX, headY) = (170f, 62f);
        }
        foreach (var (x, y, r) in segments)
        {
            // Feet under it, or kicking up from its belly.
            float footY = beaten ? y - r - 6f : y + r - 6f;
            // The foot goes in before its body circle, which hides the inner end. With r = 20 the
            // box spans y + 14 to y + 28 when upright, or y - 28 to y - 14 when beaten, so 8 of
            // its 14 pixels stick out either way.
            Sculpt.Figure(c, Shape.Box(x - 5f, footY - (beaten ? 2f : 0f), 10f, 14f, 4f), Green.Shade(0.7f), 2.5f, 0.2f);
            Sculpt.Figure(c, Shape.Circle(x, y, r), Green, 3f, 0.45f);
            if (beaten) c.Fill(new Shape.Ellipse(x, y - r * 0.35f, r * 0.6f, r * 0.35f), Spot.Shade(1.2f).WithAlpha(0.7f));
            else c.Fill(Shape.Circle(x + 2f, y - r * 0.35f, r * 0.28f), Spot);
        }
        var head = Shape.Circle(headX, headY, 33f);
        foreach (float side in new[] { -1f, 1f })
        {
            // The extra 8 leans both antennae right, putting the tips at -10 and +26 from the
            // head's middle.
            float tipX = headX + side * 18f + 8f, tipY = headY - 50f;
            c.Fill(new Shape.Segment(headX + side * 10f, headY - 24f, tipX, tipY, 6f), Sculpt.Ink);
            c.Fill(new Shape.Segment(headX + side * 10f, headY - 24f, tipX, tipY, 3f), Green.Shade(0.6f));
            Sculpt.Figure(c, Shape.Circle(tipX, tipY, 6f), Colour.Hex(0xFF6A9A), 2.5f, 0.5f);
        }
        // Painted after the antennae so that it covers their roots, which start inside its radius
        // of 33.
        Sculpt.Figure(c, head, Green.Shade(1.1f), 3f, 0.5f);
        if (beaten)
        {
            StoryFaces.Glad(c, headX - 12f, headY - 4f, 9f);
            StoryFaces.Glad(c, headX + 12f, headY - 4f, 9f);
            Sculpt.Mouth(c, headX, headY + 14f, 12f, 9f);
            foreach (float side in new[] { -1f, 1f })
            {
                c.Fill(new Shape.Ellipse(headX + side * 21f, headY + 6f, 6f, 4f), Colour.Hex(0xFF6A8A, 0.6f));
                StoryFaces.Tear(c, headX + side * 24f, headY - 4f, 3.5f);
            }
        }
        else
        {
            // The fierce face looks right: eyes at -10 and +14 centre on +2, and the brows mirror
            // about the same line, their inner ends 8 pixels lower for the scowl.
            Sculpt.Eye(c, headX - 10f, headY - 4f, 10f, Colour.Hex(0xD02A2A), 0.7f, 0.2f);
            Sculpt.Eye(c, headX + 14f, headY - 4f, 10f, Colour.Hex(0xD02A2A), 0.7f, 0.2f);
            StoryFaces.Brow(c, headX - 22f, headY - 20f, headX - 2f, headY - 12f);
            StoryFaces.Brow(c, headX + 26f, headY - 20f, headX + 6f, headY - 12f);
            c.Fill(new Arc(headX + 2f, headY + 26f, 12f, -90f, 55f, 3.5f), Sculpt.Ink);
            foreach (float dx in new[] { -6f, 9f })
            {
                var fang = new ExactPolygon(headX + dx - 3.5f, headY + 15f, headX + dx + 3.5f, headY + 15f, headX + dx, headY + 24f);
                c.Fill(new Compound(fang).Grown(1.5f), Sculpt.Ink);
                c.Fill(fang, Colour.White);
            }
        }
        return c;
    }
}
