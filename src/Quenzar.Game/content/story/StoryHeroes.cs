/*
 * Paints the two wizards and their magic, each call on a new canvas, with no state shared but
 * constant colours and measures. Corvin and Darever follow the same path: the pose picks the hand
 * and tip positions, then clothes, arms, face and hat are laid on in that order, each hiding the
 * joins of the one before. Arm and Face serve both figures, while Staff and Wand draw what each
 * one holds. Coordinates are canvas pixels with y growing downward.
 */
namespace Quenzar.Game.content;

/// <summary>
/// The two young wizards, each 0.8 × 1.3 units, standing on the bottom edge and facing us: Corvin, tall and sleepy,
/// in a blue robe and a floppy pointed hat with a crystal staff; Darever, small and quick, in a red cape and a
/// wide-brimmed hat with a star wand. And the sparkle of each one's magic.
/// </summary>
internal static class StoryHeroes
{
    static readonly Colour Skin = Colour.Hex(0xF6C8A0);
    static readonly Colour Robe = Colour.Hex(0x3D5BD0);
    static readonly Colour Gold = Colour.Hex(0xFFD34A);
    static readonly Colour Wood = Colour.Hex(0x9A6A3A);
    static readonly Colour Crystal = Colour.Hex(0x5FE3FF);
    static readonly Colour Cape = Colour.Hex(0xD8344A);
    static readonly Colour Dress = Colour.Hex(0xF2A22E);
    static readonly Colour HatPurple = Colour.Hex(0x5A2E8A);
    static readonly Colour Hair = Colour.Hex(0x8A3A1E);
    static readonly Colour Pink = Colour.Hex(0xFF5FA8);

    /// <summary>
    /// The centre column and the ground line for both wizards; shoes and hems are measured up from
    /// Foot, so the two stand level.
    /// </summary>
    const float Middle = 77f, Foot = 244f;

    /// <summary>
    /// A pose other than Stand or Cast takes the last pair of hand positions, but only Cheer itself
    /// lifts the other hand and brings the joyful face. A new pose needs its own case in each of
    /// these places.
    /// </summary>
    public static PixelCanvas Corvin(HeroPose pose)
    {
        var c = Sculpt.Canvas(0.8f, 1.3f);
        const float cx = Middle, head = 104f, shoulder = 130f;
        // The arm that holds the staff: down at his side, raised high, or thrown up with the other.
        var (hand, staffTop) = pose switch
        {
            HeroPose.Stand => ((cx + 36f, 176f), (cx + 40f, 74f)),
            HeroPose.Cast => ((cx + 46f, 96f), (cx + 62f, 16f)),
            _ => ((cx + 48f, 92f), (cx + 56f, 18f)),
        };
        // Standing, the staff rests on the ground. Raised, its foot is carried on past the hand:
        // in Cast the hand is at (123, 96) and the top at (139, 16), so the foot lands at (115,
        // 156) and the shaft passes within the hand's 7-pixel radius.
        var staffFoot = pose == HeroPose.Stand ? (cx + 34f, Foot) : (hand.Item1 - (staffTop.Item1 - hand.Item1) * 0.5f, hand.Item2 + 60f);
        // The staff goes down before the robe and the arm, so that the hand closes over it.
        Staff(c, staffFoot, staffTop, pose != HeroPose.Stand);

        foreach (float dx in new[] { -15f, 15f }) Sculpt.Figure(c, new Shape.Ellipse(cx + dx, Foot - 6f, 13f, 7f), Colour.Hex(0x6A4022), 2.5f, 0.3f);
        var robe = new ExactPolygon(cx - 22f, shoulder - 6f, cx + 22f, shoulder - 6f, cx + 40f, Foot - 8f, cx - 40f, Foot - 8f);
        Sculpt.Figure(c, robe, Robe, 3f, 0.3f);
        // The clip trims the hem band, drawn as wide as the canvas, and the stars near the edge to
        // the sloping robe. It has to be cleared before the arms, which reach outside.
        c.ClipTo(robe);
        foreach (var (x, y) in new[] { (-18f, 170f), (12f, 196f), (-6f, 222f), (22f, 150f), (26f, 224f) })
            c.Fill(new StarShape(cx + x, y, 6f, 0.45f, 1f), Gold.WithAlpha(0.9f));
        c.Fill(Shape.Box(0f, Foot - 20f, c.Width, 4f, 0f), Gold.WithAlpha(0.8f));
        c.ClearClip();
        c.Fill(new Shape.Segment(cx - 26f, 176f, cx + 26f, 176f, 4f), Gold);

        var otherHand = pose == HeroPose.Cheer ? (cx - 48f, 92f) : (cx - 34f, 182f);
        Arm(c, (cx - 16f, shoulder), otherHand, Robe);
        Arm(c, (cx + 16f, shoulder), hand, Robe);

        Face(c, cx, head, 25f, pose == HeroPose.Cheer ? Look.Joy : Look.Sleepy, Hair.Shade(0.9f));
        // The floppy hat: a cone whose tip flops over to the right, a star on it, and a wide brim.
        var hat = Sculpt.Bake(c, new Compound(
            new ExactPolygon(cx - 27f, 90f, cx + 25f, 90f, cx + 8f, 34f, cx - 2f, 32f),
            new ExactPolygon(cx - 2f, 44f, cx + 10f, 30f, cx + 44f, 22f, cx + 42f, 30f)));
        Sculpt.Figure(c, hat, Robe, 3f, 0.35f);
        c.Fill(new StarShape(cx - 2f, 68f, 9f, 0.45f, 1.5f), Gold);
        // The brim follows the face and the cone, covering the forehead and the cone's straight
        // lower edge.
        Sculpt.Figure(c, new Shape.Ellipse(cx, 90f, 44f, 9f), Robe.Shade(0.85f), 3f, 0.3f);
        c.Fill(new StarShape(cx + 45f, 26f, 6f, 0.45f, 1f), Gold);
        return c;
    }

    /// <summary>
    /// Her head is at 138 against Corvin's 104 on the same ground line, which makes her 34 pixels
    /// shorter. The cape is painted before the dress and is wider at shoulder and hem, 46 against
    /// 30 each side at the foot, so it shows as a border behind her.
    /// </summary>
    public static PixelCanvas Darever(HeroPose pose)
    {
        var c = Sculpt.Canvas(0.8f, 1.3f);
        const float cx = Middle, head = 138f, shoulder = 164f;
        var cape = new ExactPolygon(cx - 24f, shoulder - 4f, cx + 24f, shoulder - 4f, cx + 46f, Foot - 4f, cx - 46f, Foot - 4f);
        Sculpt.Figure(c, cape, Cape, 3f, 0.25f);
        foreach (float dx in new[] { -12f, 12f }) Sculpt.Figure(c, new Shape.Ellipse(cx + dx, Foot - 6f, 11f, 7f), Colour.Hex(0x3A2A4A), 2.5f, 0.3f);
        var dress = new ExactPolygon(cx - 17f, shoulder - 4f, cx + 17f, shoulder - 4f, cx + 30f, Foot - 10f, cx - 30f, Foot - 10f);
        Sculpt.Figure(c, dress, Dress, 3f, 0.35f);
        c.ClipTo(dress);
        c.Fill(Shape.Box(0f, Foot - 24f, c.Width, 5f, 0f), Cape.Shade(0.8f));
        c.ClearClip();

        var (hand, wandTip) = pose switch
        {
            HeroPose.Stand => ((cx + 30f, 204f), (cx + 50f, 176f)),
            HeroPose.Cast => ((cx + 40f, 134f), (cx + 62f, 100f)),
            _ => ((cx + 40f, 128f), (cx + 50f, 92f)),
        };
        var otherHand = pose == HeroPose.Cheer ? (cx - 40f, 128f) : (cx - 28f, 208f);
        Arm(c, (cx - 13f, shoulder + 2f), otherHand, Cape);
        // The wand comes between the two arms: over the dress, but under the hand that grips it.
        Wand(c, hand, wandTip, pose != HeroPose.Stand);
        Arm(c, (cx + 13f, shoulder + 2f), hand, Cape);

        // Braids either side of her face, tied with gold.
        foreach (float side in new[] { -1f, 1f })
        {
            // A 13-wide ink line under a 9-wide one in the hair colour leaves a 2-pixel outline.
            // The braids come before the face, which hides their upper ends.
            c.Fill(new Shape.Segment(cx + side * 20f, head, cx + side * 26f, head + 30f, 13f), Sculpt.Ink);
            c.Fill(new Shape.Segment(cx + side * 20f, head, cx + side * 26f, head + 30f, 9f), Hair);
            c.Fill(Shape.Circle(cx + side * 26f, head + 34f, 4f), Gold);
        }
        Face(c, cx, head, 24f, pose == HeroPose.Cheer ? Look.Joy : Look.Bright, Hair);
        var hat = new ExactPolygon(cx - 24f, 124f, cx + 24f, 124f, cx + 14f, 70f, cx + 6f, 64f);
        Sculpt.Figure(c, hat, HatPurple, 3f, 0.35f);
        // The band is a box as wide as the canvas, cut to the hat by the overlap, so it needs no
        // clip.
        c.Fill(new Overlap<ExactPolygon, Shape.RoundedBox>(hat, Shape.Box(0f, 108f, c.Width, 9f, 0f)), Cape);
        Sculpt.Figure(c, new Shape.Ellipse(cx, 124f, 48f, 9f), HatPurple.Shade(0.85f), 3f, 0.3f);
        return c;
    }

    /// <summary>A swirl of sparkles in the colour of a wizard's magic, 0.6 units square.</summary>
    public static PixelCanvas Magic(bool corvin)
    {
        var c = Sculpt.Canvas(0.6f, 0.6f);
        var colour = corvin ? Crystal : Pink;
        float m = c.Width * 0.5f;
        c.Glow(Shape.Circle(m, m, 10f), 30f, colour.WithAlpha(0.5f), additive: true);
        for (int i = 0; i < 14; i++)
        {
            // t runs from 0 to exactly 1 over the 14 sparkles, winding 1.4 turns while the radius
            // grows from 8 to 48 and the size halves from 7 to 3.5. Darever's swirl starts half a
            // turn round from Corvin's.
            float t = i / 13f, a = t * MathF.Tau * 1.4f + (corvin ? 0f : MathF.PI), r = 8f + t * 40f;
            float x = m + MathF.Cos(a) * r, y = m + MathF.Sin(a) * r * 0.8f, size = 7f - t * 3.5f;
            c.Glow(Shape.Circle(x, y, size * 0.3f), size * 1.4f, colour.WithAlpha(0.85f), additive: true);
            // Sparkles 0, 3, 6, 9 and 12 also get four rays, a quarter turn apart.
            if (i % 3 == 0)
                for (int k = 0; k < 4; k++) c.Glow(Light.Ray(x, y, k * 90f, size * 2f, 1.4f), 1.5f, Colour.White.WithAlpha(0.9f), additive: true);
            c.Fill(Shape.Circle(x, y, size * 0.3f), Colour.White);
        }
        return c;
    }

    enum Look
    {
        Sleepy,
        Bright,
        Joy,
    }

    /// <summary>A round face with hair peeking out under the hat, rosy cheeks and eyes in the given look.</summary>
    static void Face(PixelCanvas c, float x, float y, float r, Look look, Colour hair)
    {
        var head = Shape.Circle(x, y, r);
        Sculpt.Outline(c, head, 3f);
        c.Fill(head, Paint.Vertical(Skin.Shade(1.1f), Skin.Shade(0.85f), y - r, y + r));
        // The hair is an ellipse wider than the head, so without the clip it would stick out at
        // the sides.
        c.ClipTo(head);
        c.Fill(new Shape.Ellipse(x, y - r * 0.9f, r * 1.1f, r * 0.45f), hair);
        c.ClearClip();
        foreach (float side in new[] { -1f, 1f }) c.Fill(new Shape.Ellipse(x + side * r * 0.55f, y + r * 0.3f, r * 0.2f, r * 0.13f), Colour.Hex(0xFF7A8A, 0.55f));
        // Eyes, cheeks and mouth scale with r, but the freckles further down use fixed offsets
        // that suit a radius near 24.
        float ey = y + r * 0.02f, er = r * 0.2f;
        foreach (float side in new[] { -1f, 1f })
        {
            float ex = x + side * r * 0.36f;
            switch (look)
            {
                case Look.Sleepy:
                    // The whole eye is painted first, then a skin-coloured box covers it down to
                    // ey, where the ink line marks the lid's edge. Painted the other way round,
                    // the eye would be wide open.
                    Sculpt.Eye(c, ex, ey, er, Colour.Hex(0x4A7A3A), 0f, 0.4f);
                    // Heavy lids over the top half.
                    c.Fill(Shape.Box(ex - er - 2f, ey - er - 2f, er * 2f + 4f, er + 2f, 0f), Skin.Shade(0.95f));
                    c.Fill(new Shape.Segment(ex - er - 1f, ey, ex + er + 1f, ey, 2.5f), Sculpt.Ink);
                    break;
                case Look.Bright:
                    Sculpt.Eye(c, ex, ey, er * 1.1f, Colour.Hex(0x3A8AD8), 0.3f, -0.2f);
                    break;
                default:
                    c.Fill(new Arc(ex, ey + er * 0.4f, er, -90f, 70f, 2.8f), Sculpt.Ink);
                    break;
            }
        }
        if (look == Look.Bright)
            foreach (var (dx, dy) in new[] { (-13f, 9f), (-9f, 11f), (9f, 11f), (13f, 9f) }) c.Fill(Shape.Circle(x + dx, y + dy, 1.1f), Colour.Hex(0xB8663A));
        if (look == Look.Joy) Sculpt.Mouth(c, x, y + r * 0.5f, r * 0.3f, r * 0.22f);
        else c.Fill(new Arc(x, y + r * 0.3f, r * 0.28f, 90f, 55f, 2.5f), Sculpt.Ink);
    }

    /// <summary>A sleeve from the shoulder to the hand, and the hand.</summary>
    static void Arm(PixelCanvas c, (float X, float Y) shoulder, (float X, float Y) hand, Colour sleeve)
    {
        // The highlight is the same line shifted 2 pixels up and left, and the hand comes last to
        // cover the sleeve's end.
        var arm = new Shape.Segment(shoulder.X, shoulder.Y, hand.X, hand.Y, 14f);
        Sculpt.Outline(c, arm, 3f);
        c.Fill(arm, sleeve);
        c.Fill(new Shape.Segment(shoulder.X - 2f, shoulder.Y - 2f, hand.X - 2f, hand.Y - 2f, 5f), Colour.White.WithAlpha(0.2f));
        Sculpt.Figure(c, Shape.Circle(hand.X, hand.Y, 7f), Skin, 2.5f, 0.4f);
    }

    static void Staff(PixelCanvas c, (float X, float Y) foot, (float X, float Y) top, bool lit)
    {
        var staff = new Shape.Segment(foot.X, foot.Y, top.X, top.Y, 6f);
        Sculpt.Outline(c, staff, 2.5f);
        c.Fill(staff, Wood);
        if (lit) c.Glow(Shape.Circle(top.X, top.Y, 8f), 22f, Crystal.WithAlpha(0.8f), additive: true);
        // The gem is painted after the glow so that its edges stay sharp. It reaches 14 pixels
        // above the top, so in Cast, with the top at 16, only 2 pixels remain before the canvas
        // ends.
        var gem = new ExactPolygon(top.X, top.Y - 14f, top.X + 8f, top.Y, top.X, top.Y + 10f, top.X - 8f, top.Y);
        Sculpt.Figure(c, gem, Crystal, 2.5f, 0.7f);
    }

    static void Wand(PixelCanvas c, (float X, float Y) hand, (float X, float Y) tip, bool lit)
    {
        var wand = new Shape.Segment(hand.X, hand.Y, tip.X, tip.Y, 4f);
        Sculpt.Outline(c, wand, 2f);
        c.Fill(wand, Colour.Hex(0x2A1A30));
        // As with the staff, the glow goes under the tip's ornament, and only when the wand is
        // lit.
        if (lit) c.Glow(Shape.Circle(tip.X, tip.Y, 6f), 20f, Pink.WithAlpha(0.8f), additive: true);
        var star = new StarShape(tip.X, tip.Y, 11f, 0.45f, 2f);
        Sculpt.Outline(c, star, 2f);
        c.Fill(star, Paint.Vertical(Colour.Hex(0xFFD0E8), Pink, tip.Y - 11f, tip.Y + 11f));
    }
}
