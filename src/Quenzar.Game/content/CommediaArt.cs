/*
 * Paints the mask from distance-field shapes into new canvases and hands them to the caller. Idle
 * builds the looping frames and Look a single still for a given mood; both draw Ribbons first and
 * then stamp the result of Mask over them, so the face hides the ends where the ribbons are tied.
 * Shapes are placed in pixels around Middle and Level, with y growing downward. Later fills cover
 * earlier ones, so the order of drawing calls is part of the picture.
 */
namespace Quenzar.Game.content;

/// <summary>
/// The floating theatre mask, 0.55 × 0.6 units: gold with crimson brows and lips, its eyes glowing in dark holes,
/// two crimson ribbons streaming behind it. A hit turns its grin to the tragic frown; dead, it is cracked and dull.
/// </summary>
internal static class CommediaArt
{
    static readonly Colour Gold = Colour.Hex(0xF7C62F);
    static readonly Colour Crimson = Colour.Hex(0xD3173F);
    static readonly Colour Glow = Colour.Hex(0xFFF1A0);
    static readonly Colour Dull = Colour.Hex(0x9C8E6A);

    /// <summary>How far the mask bobs up and down over the idle frames.</summary>
    static readonly int[] Bob = [1, 0, -1, 0];

    /// <summary>
    /// Centre of the face in canvas pixels. The longer ribbon's tail ends at x = 62 - 30 - 24 = 8,
    /// so there is little room to move the mask left.
    /// </summary>
    const float Middle = 62f, Level = 48f;

    /// <summary>
    /// The face is painted once and stamped at each Bob offset, while the ribbons are redrawn
    /// because their wave changes. The wave advances a quarter turn per frame, so four frames close
    /// the loop; a Bob length that is not a multiple of four would make it jump.
    /// </summary>
    public static PixelCanvas[] Idle()
    {
        var mask = Mask(Mood.Calm);
        var frames = new PixelCanvas[Bob.Length];
        for (int i = 0; i < frames.Length; i++)
        {
            frames[i] = Sculpt.Canvas(0.55f, 0.6f);
            Ribbons(frames[i], Middle - 30f, Level + 4f + Bob[i], i, Mood.Calm, Crimson);
            Sculpt.Stamp(frames[i], mask, 0, Bob[i]);
        }
        return frames;
    }

    public static PixelCanvas Look(Mood mood)
    {
        var c = Sculpt.Canvas(0.55f, 0.6f);
        // The dead crimson is mixed as in Mask; change both together or the ribbons will no longer
        // match the lips and brows.
        Ribbons(c, Middle - 30f, Level + 4f, 0, mood, mood == Mood.Dead ? Colour.Lerp(Crimson, Dull, 0.5f) : Crimson);
        Sculpt.Stamp(c, Mask(mood));
        return c;
    }

    static PixelCanvas Mask(Mood mood)
    {
        var c = Sculpt.Canvas(0.55f, 0.6f);
        const float cx = Middle, cy = Level;
        var gold = mood == Mood.Dead ? Dull : Gold;
        var crimson = mood == Mood.Dead ? Colour.Lerp(Crimson, Dull, 0.5f) : Crimson;

        // The second, narrower ellipse sits 19 pixels lower and draws the face out into a chin.
        var face = Sculpt.Bake(c, new Compound(new Shape.Ellipse(cx, cy, 38f, 30f), new Shape.Ellipse(cx, cy + 19f, 27f, 29f)));
        Sculpt.Figure(c, face, gold, 3f, 0.6f);
        Emboss.InnerGlow(c, face, 5f, gold.Shade(0.55f).WithAlpha(0.6f));
        c.Fill(new Shape.Polygon(cx, cy - 31f, cx + 5f, cy - 24f, cx, cy - 17f, cx - 5f, cy - 24f), crimson);
        c.Stroke(new Shape.Polygon(cx, cy - 31f, cx + 5f, cy - 24f, cx, cy - 17f, cx - 5f, cy - 24f), 1.5f, Sculpt.Ink);

        // Pained and Dead share the brows and the frown; only eyes, colours and the crack tell
        // them apart.
        bool sad = mood != Mood.Calm;
        foreach (float dx in new[] { -15f, 15f })
        {
            float ex = cx + dx, ey = cy - 2f;
            // Brows: raised arches when grinning, slanted up toward the middle when sad.
            if (sad) c.Fill(new Shape.Segment(ex - 10f, ey - (dx < 0 ? 9f : 16f), ex + 10f, ey - (dx < 0 ? 16f : 9f), 5f), crimson);
            else c.Fill(new Arc(ex, ey + 2f, 13f, -90f, 48f, 5f), crimson);
            var hole = new Overlap<Shape.Ellipse, Shape.Ellipse>(new Shape.Ellipse(ex, ey - 6f, 13f, 14f), new Shape.Ellipse(ex, ey + 6f, 13f, 14f));
            c.Fill(new Compound(hole).Grown(1.5f), Sculpt.Ink);
            c.Fill(hole, Colour.Hex(0x2A0A14));
            switch (mood)
            {
                case Mood.Calm:
                    // Both pupils sit 3 pixels right of centre, so the mask looks away from its
                    // ribbons.
                    c.Glow(Shape.Circle(ex + 3f, ey, 2.5f), 6f, Glow.WithAlpha(0.8f), additive: true);
                    c.Fill(Shape.Circle(ex + 3f, ey, 2.8f), Colour.White);
                    break;
                case Mood.Pained:
                    c.Fill(new Shape.Segment(ex - 6f, ey + 1f, ex + 6f, ey + 1f, 2.5f), Glow);
                    break;
                default:
                    c.Fill(new Shape.Segment(ex - 4f, ey - 4f, ex + 4f, ey + 4f, 2.2f), Dull.Shade(0.6f));
                    c.Fill(new Shape.Segment(ex - 4f, ey + 4f, ex + 4f, ey - 4f, 2.2f), Dull.Shade(0.6f));
                    break;
            }
        }

        // The grin is a crescent bowed downward; the frown the same turned over.
        float my = cy + 24f;
        // The second ellipse bites the crescent out of the first: its centre is 8 pixels higher
        // for the grin, 9 lower for the frown.
        var mouth = sad
            ? Shape.Minus(new Shape.Ellipse(cx, my + 4f, 19f, 12f), new Shape.Ellipse(cx, my + 13f, 24f, 12f))
            : Shape.Minus(new Shape.Ellipse(cx, my - 7f, 21f, 13f), new Shape.Ellipse(cx, my - 15f, 26f, 14f));
        // Widest first: the later fills leave a 2-pixel crimson lip around a 1.5-pixel ink line.
        c.Fill(new Compound(mouth).Grown(3.5f), crimson);
        c.Fill(new Compound(mouth).Grown(1.5f), Sculpt.Ink);
        c.Fill(mouth, Colour.Hex(0x2A0A14));
        c.Fill(new Shape.Ellipse(cx - 22f, cy + 15f, 6f, 3.5f), crimson.WithAlpha(0.45f));
        c.Fill(new Shape.Ellipse(cx + 22f, cy + 15f, 6f, 3.5f), crimson.WithAlpha(0.45f));

        if (mood == Mood.Dead)
        {
            var crack = new Compound(
                new Shape.Segment(cx + 8f, cy - 34f, cx + 3f, cy - 20f, 2.5f),
                new Shape.Segment(cx + 3f, cy - 20f, cx + 10f, cy - 10f, 2.5f),
                new Shape.Segment(cx + 10f, cy - 10f, cx + 2f, cy + 6f, 2.2f),
                new Shape.Segment(cx + 2f, cy + 6f, cx + 7f, cy + 16f, 2f),
                new Shape.Segment(cx + 10f, cy - 10f, cx + 20f, cy - 14f, 1.6f));
            c.Fill(crack.Grown(0.8f), Colour.White.WithAlpha(0.35f));
            c.Fill(crack, Sculpt.Ink);
        }
        return c;
    }

    /// <summary>
    /// Two ribbons tied at the mask's left side, streaming out behind it; their wave runs along them frame by
    /// frame. Dead, they hang down.
    /// </summary>
    static void Ribbons(PixelCanvas c, float x, float y, int frame, Mood mood, Colour crimson)
    {
        const int Steps = 7;
        var parts = new List<IDistanceField>();
        for (int ribbon = 0; ribbon < 2; ribbon++)
        {
            float px = x, py = y;
            for (int i = 1; i <= Steps; i++)
            {
                float t = i / (float)Steps;
                float nx, ny;
                if (mood == Mood.Dead)
                {
                    // The frame plays no part here, so dead ribbons keep one shape, 9 pixels
                    // apart.
                    nx = x - 6f - ribbon * 9f + MathF.Sin(t * 3f) * 4f;
                    ny = y + t * (44f + ribbon * 6f);
                }
                else
                {
                    float phase = frame * MathF.PI * 0.5f + ribbon * 1.6f;
                    nx = x - t * (22f + ribbon * 2f);
                    // The sway is scaled by t, so it is nothing at the knot and grows to 6 pixels
                    // at the tail.
                    ny = y + t * (26f + ribbon * 20f) + MathF.Sin(t * 5.5f - phase) * 6f * t;
                }
                parts.Add(new Shape.Segment(px, py, nx, ny, 13f - t * 6f));
                (px, py) = (nx, ny);
            }
        }
        var ribbons = Sculpt.Bake(c, new Compound([.. parts]), 5f);
        // Outlined as one union before the pieces are coloured, so no dark line falls between
        // neighbouring segments.
        Sculpt.Outline(c, ribbons, 2.5f);
        // Each piece lit or shaded as the ribbon twists, the twist running along it with the wave.
        for (int i = 0; i < parts.Count; i++)
        {
            // Parts lie ribbon after ribbon, seven each: i = 9 is piece 2 of ribbon 1, with its
            // middle at t = 2.5 / 7. The whole-number division i / Steps below gives the ribbon,
            // so it must stay integer.
            float t = (i % Steps + 0.5f) / Steps;
            float twist = MathF.Cos(t * 6f - frame * MathF.PI * 0.5f - i / Steps * 1.6f);
            c.Fill((Shape.Segment)parts[i], crimson.Shade(twist > 0f ? 1f + 0.3f * twist : 1f + 0.35f * twist));
        }
        Sculpt.Figure(c, new Shape.Ellipse(x + 2f, y, 7f, 8f), crimson, 2.5f);
    }
}
