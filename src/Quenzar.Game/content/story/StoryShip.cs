namespace Quenzar.Game.content;

/// <summary>
/// The brick ship: an airship whose balloon is banded with bricks and whose hull is built of them, with portholes,
/// a propeller and the cannon it throws bricks with. Seen from the side (sailing right) and from the front.
/// </summary>
internal static class StoryShip
{
    static readonly Colour Balloon = Colour.Hex(0x7C3C9E);
    static readonly Colour Trim = Colour.Hex(0xF2B441);
    static readonly Colour Iron = Colour.Hex(0x4A4E5E);
    static readonly Colour Glow = Colour.Hex(0xFFB84A);

    /// <summary>The ship from the side, 2.2 × 1.35 units, its bow to the right.</summary>
    public static PixelCanvas Side()
    {
        var c = Sculpt.Canvas(2.2f, 1.35f);
        const float bx = 205f, by = 104f, rx = 165f, ry = 64f;
        // Tail fins behind the balloon, then the ropes down to the hull.
        foreach (var fin in new[] { new ExactPolygon(62f, 86f, 20f, 40f, 8f, 42f, 30f, 104f), new ExactPolygon(62f, 122f, 30f, 106f, 8f, 166f, 20f, 168f) })
            Sculpt.Figure(c, fin, Colour.Hex(0xE0463C), 3f, 0.3f);
        foreach (var (top, bottom) in new[] { (120f, 112f), (205f, 150f), (290f, 240f) })
            c.Fill(new Shape.Segment(top, by + ry - 6f, bottom + 20f, 190f, 2.5f), Sculpt.Ink);
        var balloon = new Shape.Ellipse(bx, by, rx, ry);
        Sculpt.Outline(c, balloon, 3.5f);
        c.Fill(balloon, Paint.Vertical(Balloon.Shade(1.35f), Balloon.Shade(0.55f), by - ry, by + ry));
        c.ClipTo(balloon);
        // Seams of the balloon's panels curve with it.
        for (int i = 1; i <= 3; i++) c.Stroke(new Shape.Ellipse(bx, by, rx * i / 3.6f, ry), 2f, Balloon.Shade(0.45f).WithAlpha(0.7f));
        BrickBand(c, by - 10f, 22f, 0f, c.Width);
        c.ClearClip();
        Sculpt.Gloss(c, balloon, bx - 50f, by - 40f, 90f, 18f, 0.45f);
        Pennant(c, bx + 10f, by - ry);

        // The hull, a boat built of bricks with a gold rail, its bow toward the right.
        var hull = new ExactPolygon(96f, 188f, 358f, 184f, 318f, 238f, 130f, 240f, 104f, 222f);
        Sculpt.Outline(c, hull, 3.5f);
        c.ClipTo(hull);
        for (int row = 0; row < 5; row++) BrickBand(c, 190f + row * 11f, 11f, (row % 2) * 11f, c.Width);
        c.Fill(Shape.Box(0f, 222f, c.Width, 20f, 0f), Colour.Black.WithAlpha(0.25f));
        c.ClearClip();
        c.Fill(Shape.Box(92f, 184f, 268f, 8f, 3f), Paint.Vertical(Trim.Shade(1.3f), Trim.Shade(0.7f), 184f, 192f));
        c.Stroke(Shape.Box(92f, 184f, 268f, 8f, 3f), 1.5f, Sculpt.Ink);
        foreach (float x in new[] { 160f, 210f, 260f }) Porthole(c, x, 210f, 9f);
        // The cannon at the bow, pointing down and forward.
        var barrel = new ExactPolygon(316f, 216f, 344f, 228f, 338f, 242f, 310f, 230f);
        Sculpt.Figure(c, barrel, Iron, 3f, 0.4f);
        c.Fill(new Shape.Ellipse(342f, 235f, 5f, 8f), Sculpt.Ink);
        // The propeller at the stern, a blur of turning blades round its hub.
        c.Fill(new Shape.Segment(104f, 212f, 82f, 212f, 5f), Iron);
        Propeller(c, 76f, 212f, 7f, 30f);
        return c;
    }

    /// <summary>The ship coming straight on, 1.8 × 1.55 units: two glowing portholes over the cannon's mouth, like a frown.</summary>
    public static PixelCanvas Front()
    {
        var c = Sculpt.Canvas(1.8f, 1.55f);
        float cx = c.Width * 0.5f;
        const float by = 122f, rx = 118f, ry = 84f;
        foreach (float side in new[] { -1f, 1f })
        {
            var fin = new ExactPolygon(cx + side * 96f, 100f, cx + side * 150f, 80f, cx + side * 162f, 92f, cx + side * 104f, 148f);
            Sculpt.Figure(c, fin, Colour.Hex(0xE0463C), 3f, 0.3f);
            c.Fill(new Shape.Segment(cx + side * 70f, by + 70f, cx + side * 60f, 210f, 2.5f), Sculpt.Ink);
        }
        var balloon = new Shape.Ellipse(cx, by, rx, ry);
        Sculpt.Outline(c, balloon, 3.5f);
        c.Fill(balloon, Paint.Horizontal(Balloon.Shade(1.3f), Balloon.Shade(0.55f), cx - rx, cx + rx));
        c.ClipTo(balloon);
        for (int i = 1; i <= 3; i++) c.Stroke(new Shape.Ellipse(cx, by, rx * i / 3.4f, ry + 2f), 2f, Balloon.Shade(0.45f).WithAlpha(0.7f));
        BrickBand(c, by - 8f, 22f, 0f, c.Width);
        c.ClearClip();
        Sculpt.Gloss(c, balloon, cx - 40f, by - 52f, 56f, 18f, 0.45f);
        Pennant(c, cx, by - ry);

        foreach (float side in new[] { -1f, 1f })
        {
            float px = cx + side * 122f;
            c.Fill(new Shape.Segment(cx + side * 80f, 236f, px, 236f, 5f), Iron);
            Propeller(c, px, 236f, 30f, 30f);
        }
        var hull = new ExactPolygon(cx - 86f, 206f, cx + 86f, 206f, cx + 70f, 276f, cx + 30f, 292f, cx - 30f, 292f, cx - 70f, 276f);
        Sculpt.Outline(c, hull, 3.5f);
        c.ClipTo(hull);
        for (int row = 0; row < 8; row++) BrickBand(c, 206f + row * 11f, 11f, (row % 2) * 11f, c.Width);
        c.Fill(Shape.Box(0f, 266f, c.Width, 30f, 0f), Colour.Black.WithAlpha(0.25f));
        c.ClearClip();
        c.Fill(Shape.Box(cx - 90f, 200f, 180f, 9f, 3f), Paint.Vertical(Trim.Shade(1.3f), Trim.Shade(0.7f), 200f, 209f));
        c.Stroke(Shape.Box(cx - 90f, 200f, 180f, 9f, 3f), 1.5f, Sculpt.Ink);
        Porthole(c, cx - 44f, 230f, 12f);
        Porthole(c, cx + 44f, 230f, 12f);
        // Brows over the portholes make the ship look cross.
        c.Fill(new Shape.Segment(cx - 62f, 212f, cx - 28f, 220f, 5f), Sculpt.Ink);
        c.Fill(new Shape.Segment(cx + 62f, 212f, cx + 28f, 220f, 5f), Sculpt.Ink);
        var mouth = Shape.Circle(cx, 262f, 17f);
        Sculpt.Figure(c, Shape.Circle(cx, 262f, 22f), Iron, 3f, 0.4f);
        c.Fill(mouth, Colour.Hex(0x120A18));
        c.Fill(Shape.Box(cx - 10f, 266f, 20f, 10f, 2f), BrickArt.HitColours[0]);
        return c;
    }

    /// <summary>A band of little bricks <paramref name="height"/> tall from <paramref name="top"/>, in the game's brick colours.</summary>
    static void BrickBand(PixelCanvas c, float top, float height, float shift, float width)
    {
        const float brick = 22f;
        int n = 0;
        for (float x = shift - brick; x < width; x += brick, n++)
        {
            var colour = BrickArt.HitColours[(n + (int)(top / height)) % BrickArt.HitColours.Length];
            c.Fill(Shape.Box(x, top, brick, height, 0f), Colour.Hex(0x3A2230));
            c.Fill(Shape.Box(x + 1f, top + 1f, brick - 2f, height - 2f, 2f), Paint.Vertical(colour.Shade(1.25f), colour.Shade(0.72f), top, top + height));
        }
    }

    /// <summary>A propeller turning too fast to see: a pale blur, two ghostly blades across it and the hub.</summary>
    static void Propeller(PixelCanvas c, float x, float y, float rx, float ry)
    {
        c.Fill(new Shape.Ellipse(x, y, rx, ry), Colour.Hex(0xDDE4F0, 0.3f));
        c.Fill(new Shape.Ellipse(x, y, rx * 0.35f + 2f, ry), Colour.Hex(0xC8D0E0, 0.45f));
        c.Fill(new Shape.Ellipse(x, y, rx, ry * 0.3f + 2f), Colour.Hex(0xC8D0E0, 0.35f));
        c.Stroke(new Shape.Ellipse(x, y, rx, ry), 1.5f, Colour.Hex(0x8890A8, 0.55f));
        Sculpt.Figure(c, Shape.Circle(x, y, 7f), Iron, 2.5f, 0.5f);
    }

    static void Porthole(PixelCanvas c, float x, float y, float r)
    {
        c.Glow(Shape.Circle(x, y, r), r, Glow.WithAlpha(0.6f), additive: true);
        Sculpt.Figure(c, Shape.Circle(x, y, r + 3f), Trim, 2.5f, 0.3f);
        c.Fill(Shape.Circle(x, y, r), Paint.Vertical(Colour.Hex(0xFFF0B0), Colour.Hex(0xF07A2A), y - r, y + r));
        c.Fill(Shape.Circle(x - r * 0.35f, y - r * 0.35f, r * 0.3f), Colour.White.WithAlpha(0.8f));
    }

    /// <summary>The captain's pennant on a short mast: a green flag with a stump on it.</summary>
    static void Pennant(PixelCanvas c, float x, float top)
    {
        c.Fill(new Shape.Segment(x, top + 4f, x, top - 30f, 3.5f), Sculpt.Ink);
        var flag = new ExactPolygon(x + 1f, top - 28f, x + 34f, top - 21f, x + 1f, top - 12f);
        Sculpt.Outline(c, flag, 2f);
        c.Fill(flag, Paint.Vertical(Colour.Hex(0x7AE060), Colour.Hex(0x2E9A40), top - 28f, top - 12f));
        c.Fill(Shape.Box(x + 6f, top - 24f, 7f, 8f, 2f), Colour.Hex(0x8E5A32));
    }
}
