/*
 * Paints the eye guardian from back to front: wings, eyeball, veins, then either a closed lid or
 * an iris under a slanting one, and at the end the gloss and the lid's ink line. A clip to the
 * eyeball is held from the veins to the lid, which lets those shapes be plain boxes and polygons.
 * The beaten flag picks the lid and lowers the wings.
 */
namespace Quenzar.Game.content;

/// <summary>The first guardian, 1.2 × 1 units: a great floating eye on little bat wings, glaring; beaten, fast asleep.</summary>
internal static class StoryEye
{
    static readonly Colour Lid = Colour.Hex(0x8A3AA8);
    static readonly Colour Iris = Colour.Hex(0xFF9A2A);

    public static PixelCanvas Draw(bool beaten)
    {
        var c = Sculpt.Canvas(1.2f, 1f);
        const float cx = 115f, cy = 98f, r = 66f;
        foreach (float side in new[] { -1f, 1f })
        {
            float droop = beaten ? 26f : 0f;
            // Only the outer points droop: the tip drops from y 38 to 64 and the trailing point by
            // half as much, while the two points at the body stay put.
            var wing = new ExactPolygon(cx + side * 56f, cy - 20f, cx + side * 106f, cy - 60f + droop, cx + side * 112f, cy - 24f + droop, cx + side * 90f, cy + 10f + droop * 0.5f, cx + side * 60f, cy + 14f);
            Sculpt.Figure(c, wing, Lid.Shade(0.8f), 3f, 0.3f);
        }
        var ball = Shape.Circle(cx, cy, r);
        Sculpt.Outline(c, ball, 3.5f);
        c.Fill(ball, Paint.Vertical(Colour.White, Colour.Hex(0xD8D0E8), cy - r, cy + r));
        c.ClipTo(ball);
        // Veins creeping in from the rim.
        foreach (var (a, bend) in new[] { (150f, 1f), (200f, -1f), (20f, 1f), (-30f, -1f), (100f, 1f) })
        {
            // With y growing downward, 90 degrees points down, so the vein at 100 starts near the
            // bottom. Each runs from the rim to 0.6 of the radius, its inner end pushed 6 pixels
            // sideways.
            float rad = a * MathF.PI / 180f, ox = cx + MathF.Cos(rad) * r, oy = cy + MathF.Sin(rad) * r;
            float ix = cx + MathF.Cos(rad) * r * 0.6f, iy = cy + MathF.Sin(rad) * r * 0.6f;
            c.Fill(new Shape.Segment(ox, oy, ix + bend * 6f, iy, 2f), Colour.Hex(0xE84A5A, 0.7f));
        }
        // The closed lid is 69.3 pixels tall and ends at y 101.3, just below the centre; no iris
        // is painted in this case.
        if (beaten)
        {
            // The lid has come right down: the eye is asleep.
            c.Fill(Shape.Box(cx - r, cy - r, r * 2f, r * 1.05f, 0f), Paint.Vertical(Lid.Shade(1.3f), Lid.Shade(0.75f), cy - r, cy));
        }
        else
        {
            var iris = Shape.Circle(cx + 8f, cy + 10f, 34f);
            c.Fill(iris, Paint.Vertical(Iris.Shade(1.3f), Iris.Shade(0.65f), cy - 24f, cy + 44f));
            c.Fill(new Shape.Ellipse(cx + 10f, cy + 12f, 8f, 22f), Sculpt.Ink);
            c.Fill(Shape.Circle(cx - 6f, cy - 4f, 7f), Colour.White.WithAlpha(0.9f));
            // A heavy lid slanting down toward the middle: a glare.
            c.Fill(new ExactPolygon(cx - r, cy - r, cx + r, cy - r, cx + r, cy - 30f, cx - r, cy - 4f), Paint.Vertical(Lid.Shade(1.3f), Lid.Shade(0.75f), cy - r, cy));
        }
        c.ClearClip();
        Sculpt.Gloss(c, ball, cx - 24f, cy - 40f, 30f, 12f, 0.5f);
        if (beaten)
        {
            c.Fill(new Arc(cx, cy - 6f, r * 0.75f, 90f, 40f, 4f), Sculpt.Ink);
            for (int i = -2; i <= 2; i++)
            {
                // Five lashes at 58, 74, 90, 106 and 122 degrees, using the arc's centre and
                // radius so their roots lie on it.
                float a = (90f + i * 16f) * MathF.PI / 180f;
                float x = cx + MathF.Cos(a) * r * 0.75f, y = cy - 6f + MathF.Sin(a) * r * 0.75f;
                c.Fill(new Shape.Segment(x, y, x + MathF.Cos(a) * 9f, y + MathF.Sin(a) * 9f, 3f), Sculpt.Ink);
            }
        }
        else c.Fill(new Shape.Segment(cx - r + 4f, cy - 4f, cx + r - 2f, cy - 30f, 5f), Sculpt.Ink);
        return c;
    }
}
