/*
 * Draws the picture that tells one capsule from another, straight onto the canvas that CapsuleArt
 * has already painted with the pill and the dark disc. One switch picks the picture, and each case
 * layers filled shapes, strokes and glows at offsets from the centre, with y growing downward.
 * Later fills cover earlier ones, so the order inside a case matters. Only the star needs computed
 * corners, so it has its own helper. A value with no case draws nothing.
 */
namespace Quenzar.Game.content;

/// <summary>The small pictures inside a capsule's disc, about 22 pixels across, drawn around a centre.</summary>
internal static class CapsuleIcons
{
    /// <summary>
    /// The caller passes red ink for bad capsules and white for good ones. The body colour only
    /// tints the glows of the bolt and the beams, while bad swaps the fixed colours of magnet tips,
    /// star and coin.
    /// </summary>
    public static void Draw(PixelCanvas c, CapsuleIcon icon, float x, float y, Colour ink, Colour body, bool bad)
    {
        switch (icon)
        {
            case CapsuleIcon.Extend:
                // The shaft ends at 6 either side but the heads start at 4, so they overlap and
                // leave no gap.
                c.Fill(new Shape.Segment(x - 6f, y, x + 6f, y, 3f), ink);
                c.Fill(new Shape.Polygon(x - 10f, y, x - 4f, y - 5.5f, x - 4f, y + 5.5f), ink);
                c.Fill(new Shape.Polygon(x + 10f, y, x + 4f, y + 5.5f, x + 4f, y - 5.5f), ink);
                break;
            case CapsuleIcon.Balls:
                foreach (var (bx, by) in new[] { (x, y - 4.5f), (x - 5f, y + 4f), (x + 5f, y + 4f) })
                {
                    c.Fill(Shape.Circle(bx, by, 4.2f), Paint.Vertical(ink, ink.Shade(0.6f), by - 4f, by + 4f));
                    c.Fill(Shape.Circle(bx - 1.3f, by - 1.4f, 1.2f), Colour.White.WithAlpha(0.9f));
                }
                break;
            case CapsuleIcon.Bolt:
                // The glow goes down first so the ink stays crisp on top.
                c.Glow(new Shape.Polygon(x + 3f, y - 10f, x - 6f, y + 1.5f, x + 0.5f, y + 1.5f), 4f, body.Shade(1.4f).WithAlpha(0.6f), additive: true);
                c.Fill(new Shape.Polygon(x + 3f, y - 10f, x - 6f, y + 1.5f, x + 0.5f, y + 1.5f), ink);
                // This lower triangle starts 3 pixels above the upper one's base, and that overlap
                // near the centre joins the two into one zigzag.
                c.Fill(new Shape.Polygon(x - 0.5f, y - 1.5f, x + 6f, y - 1.5f, x - 3f, y + 10f), ink);
                break;
            case CapsuleIcon.Beams:
                foreach (float bx in new[] { x - 4f, x + 4f })
                {
                    c.Glow(new Shape.Segment(bx, y - 8f, bx, y + 8f, 2f), 4f, body.Shade(1.3f).WithAlpha(0.8f), additive: true);
                    c.Fill(new Shape.Segment(bx, y - 8f, bx, y + 8f, 2.6f), ink);
                }
                break;
            case CapsuleIcon.Magnet:
                // The box removes everything above the centre line, leaving the lower half of a
                // ring 5 pixels thick (9.5 - 4.5).
                var ring = Shape.Minus(Shape.Minus(Shape.Circle(x, y, 9.5f), Shape.Circle(x, y, 4.5f)), Shape.Box(x - 11f, y - 11f, 22f, 11f, 0f));
                c.Fill(ring, ink);
                // The legs match the ring's thickness and run 0.2 past the cut, which hides the
                // seam.
                c.Fill(Shape.Box(x - 9.5f, y - 8f, 5f, 8.2f, 0f), ink);
                c.Fill(Shape.Box(x + 4.5f, y - 8f, 5f, 8.2f, 0f), ink);
                var tip = bad ? Colour.Hex(0x7A1A1A) : Colour.Hex(0x9AA6B4);
                c.Fill(Shape.Box(x - 9.5f, y - 9f, 5f, 3.5f, 0.8f), tip);
                c.Fill(Shape.Box(x + 4.5f, y - 9f, 5f, 3.5f, 0.8f), tip);
                break;
            case CapsuleIcon.Hourglass:
                c.Fill(Shape.Box(x - 7.5f, y - 10f, 15f, 2.5f, 1f), ink);
                c.Fill(Shape.Box(x - 7.5f, y + 7.5f, 15f, 2.5f, 1f), ink);
                c.Fill(new Shape.Polygon(x - 6f, y - 7.5f, x + 6f, y - 7.5f, x + 0.8f, y, x - 0.8f, y), ink.WithAlpha(0.55f));
                c.Fill(new Shape.Polygon(x - 0.8f, y, x + 0.8f, y, x + 6f, y + 7.5f, x - 6f, y + 7.5f), ink.WithAlpha(0.55f));
                // Solid sand over the half-transparent lower glass.
                c.Fill(new Shape.Polygon(x - 4f, y + 7.5f, x, y + 2.5f, x + 4f, y + 7.5f), ink);
                break;
            case CapsuleIcon.Chevrons:
                foreach (float cx in new[] { x - 5f, x + 2f })
                {
                    c.Fill(new Shape.Segment(cx - 2f, y - 7f, cx + 4f, y, 3f), ink);
                    c.Fill(new Shape.Segment(cx + 4f, y, cx - 2f, y + 7f, 3f), ink);
                }
                break;
            case CapsuleIcon.Star:
                Star(c, x, y + 0.5f, 10f, bad ? ink : Colour.Hex(0xFFF4B0));
                break;
            case CapsuleIcon.Coin:
                var gold = bad ? Colour.Hex(0x8A2A1E) : Colour.Hex(0xFFD23A);
                c.Fill(Shape.Circle(x, y, 9f), Paint.Vertical(gold.Shade(1.4f), gold.Shade(0.6f), y - 9f, y + 9f));
                c.Stroke(Shape.Circle(x, y, 6.5f), 1.3f, gold.Shade(0.45f));
                c.Fill(Shape.Box(x - 1.2f, y - 4f, 2.4f, 8f, 1.2f), gold.Shade(0.45f));
                c.Stroke(Shape.Circle(x, y, 9f), 1f, bad ? ink : gold.Shade(0.4f));
                break;
        }
    }

    /// <summary>Five points drawn as triangles around a pentagon, since the shapes are convex.</summary>
    static void Star(PixelCanvas c, float x, float y, float r, Colour colour)
    {
        // For the radius of 10 used above, the inner corners sit 4.2 from the centre.
        float inner = r * 0.42f;
        Span<float> ix = stackalloc float[5];
        Span<float> iy = stackalloc float[5];
        for (int i = 0; i < 5; i++)
        {
            // Inner corners lie 36 degrees past the tips: corner 0 is at -54 degrees, tip 0 at
            // -90, straight up.
            float a = -MathF.PI * 0.5f + MathF.PI / 5f + i * MathF.Tau / 5f;
            ix[i] = x + MathF.Cos(a) * inner;
            iy[i] = y + MathF.Sin(a) * inner;
        }
        c.Fill(new Shape.Polygon(ix[0], iy[0], ix[1], iy[1], ix[2], iy[2], ix[3], iy[3], ix[4], iy[4]), colour);
        for (int i = 0; i < 5; i++)
        {
            float a = -MathF.PI * 0.5f + i * MathF.Tau / 5f;
            // Tip i stands between inner corners i - 1 and i; adding 4 instead of subtracting 1
            // keeps the index from going negative, so tip 0 uses corners 4 and 0.
            int before = (i + 4) % 5;
            c.Fill(new Shape.Polygon(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r, ix[i], iy[i], ix[before], iy[before]), colour);
        }
    }
}
