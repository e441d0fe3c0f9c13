/*
 * Paints the crab guardian from back to front on a fresh canvas, so whatever comes later covers
 * what came before: legs, arms and claws, eye stalks, body, mouth, then teeth. Paired parts are
 * worked out once and mirrored by a side of -1 or 1 about cx. The beaten flag leaves the body
 * alone and changes only the claw height, the eyes and the teeth. Canvas y grows downward, so
 * subtracting from cy moves a part up.
 */
namespace Quenzar.Game.content;

/// <summary>
/// The third guardian, 1.2 × 1 units: a red crab with its claws up and a grin of big square teeth; beaten, claws
/// down, eyes spinning and its teeth falling out.
/// </summary>
internal static class StoryCrab
{
    static readonly Colour Shell = Colour.Hex(0xE8483A);

    public static PixelCanvas Draw(bool beaten)
    {
        var c = Sculpt.Canvas(1.2f, 1f);
        const float cx = 115f, cy = 124f;
        foreach (float side in new[] { -1f, 1f })
        {
            for (int leg = 0; leg < 3; leg++)
            {
                // Both segments share the knee, so they stay joined. The first right leg runs from
                // (151, 138) through the knee at (175, 138) to the foot at (181, 168).
                float kx = cx + side * (50f + leg * 12f), ky = cy + 20f + leg * 4f;
                var upper = new Shape.Segment(cx + side * (36f + leg * 8f), cy + 14f, kx + side * 10f, ky - 6f, 7f);
                var lower = new Shape.Segment(kx + side * 10f, ky - 6f, kx + side * 16f, ky + 24f, 6f);
                Sculpt.Figure(c, new Compound(upper, lower), Shell.Shade(0.8f), 2.5f, 0.2f);
            }
            // The claw on its arm: high and open, or dropped by the body.
            float clawX = cx + side * 82f, clawY = beaten ? cy + 30f : cy - 62f;
            Sculpt.Figure(c, new Shape.Segment(cx + side * 44f, cy - 8f, clawX, clawY + 18f, 12f), Shell.Shade(0.9f), 3f, 0.3f);
            var upperJaw = new Shape.Ellipse(clawX, clawY - 6f, 17f, 13f);
            var lowerJaw = new Shape.Ellipse(clawX + side * 4f, clawY + 12f, 13f, 9f);
            // The wedge cut between the jaws is scaled by side, so each claw opens away from the
            // body.
            var claw = Sculpt.Bake(c, Shape.Minus(new Compound(upperJaw, lowerJaw), new ExactPolygon(clawX + side * 4f, clawY + 3f, clawX + side * 26f, clawY - 4f, clawX + side * 26f, clawY + 8f)), 4f);
            Sculpt.Figure(c, claw, Shell.Shade(1.05f), 3f, 0.5f);
        }
        foreach (float side in new[] { -1f, 1f })
        {
            float ex = cx + side * 24f, ey = cy - 70f;
            // The stalk starts inside the body's outline, and the body painted later hides its
            // root.
            Sculpt.Figure(c, new Shape.Segment(cx + side * 18f, cy - 30f, ex, ey + 10f, 7f), Shell.Shade(0.85f), 2.5f, 0.2f);
            if (beaten) StoryFaces.Dizzy(c, ex, ey, 12f);
            else
            {
                Sculpt.Eye(c, ex, ey, 12f, Colour.Hex(0x2A2A3A), -side * 0.5f, 0.4f);
                StoryFaces.Brow(c, ex + side * 14f, ey - 18f, ex - side * 6f, ey - 10f, 4.5f);
            }
        }
        var body = new Shape.Ellipse(cx, cy, 66f, 42f);
        Sculpt.Figure(c, body, Shell, 3.5f, 0.5f);
        c.ClipTo(body);
        foreach (float dx in new[] { -34f, 0f, 34f }) c.Fill(Shape.Circle(cx + dx, cy - 30f, 5f), Shell.Shade(1.3f));
        c.ClearClip();
        var mouth = Shape.Box(cx - 38f, cy - 6f, 76f, 34f, 12f);
        // The grown shape goes down first, leaving an ink rim 2.5 pixels wide round the mouth.
        c.Fill(new Compound(mouth).Grown(2.5f), Sculpt.Ink);
        c.Fill(mouth, Colour.Hex(0x5A0E24));
        // Two rows of square teeth; once beaten, most of them have gone.
        for (int i = 0; i < 6; i++)
        {
            // Teeth 10 wide at steps of 12 span cx - 35 to cx + 35, leaving 3 pixels of mouth at
            // each end.
            float x = cx - 35f + i * 12f;
            if (!beaten || i is 1 or 4) Tooth(c, x, cy - 5f, 10f, 12f);
            if (!beaten || i == 2) Tooth(c, x, cy + 16f, 10f, 11f);
        }
        if (beaten)
        {
            Tooth(c, cx + 44f, cy + 44f, 10f, 12f);
            Tooth(c, cx - 58f, cy + 40f, 10f, 11f);
        }
        return c;
    }

    static void Tooth(PixelCanvas c, float x, float y, float w, float h)
    {
        var tooth = Shape.Box(x, y, w, h, 2.5f);
        c.Fill(new Compound(tooth).Grown(1.2f), Sculpt.Ink);
        c.Fill(tooth, Paint.Vertical(Colour.White, Colour.Hex(0xD8D4E4), y, y + h));
    }
}
