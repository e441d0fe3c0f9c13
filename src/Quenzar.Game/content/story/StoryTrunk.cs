/*
 * Paints the captain as vector shapes on a fresh canvas, either in one of four poses (Draw) or
 * grown into a tree (Tree). Both paint back to front, since later fills cover earlier ones: ground
 * and limbs first, then Arms, Body and HeadAndFace. Those three helpers take the centre line and
 * heights from the caller, so one set of parts serves both pictures, and the TrunkLook passed
 * along picks the arm pose and the face. Clipping is state held by the canvas, so each ClipTo is
 * paired with a ClearClip before anything outside that shape is painted.
 */
namespace Quenzar.Game.content;

/// <summary>
/// The fifth guardian and captain of the brick ship, 1.2 × 1 units: a walking trunk on root legs with twig arms,
/// a round wooden head with two eyes under a captain's cap. Knocked down and sorry he sits; planted, he sprouts;
/// at the end he is a tree, 1.4 × 1.8 units, with a nest in his leaves.
/// </summary>
internal static class StoryTrunk
{
    /// <summary>
    /// Legs, roots, arms, trunk and sprig stalks are all shades of this one colour, so changing it
    /// recolours them together.
    /// </summary>
    static readonly Colour Bark = Colour.Hex(0x8E5A32);
    static readonly Colour Face = Colour.Hex(0xD8A870);
    static readonly Colour Cap = Colour.Hex(0x243A7A);
    static readonly Colour Gold = Colour.Hex(0xFFD34A);
    static readonly Colour Leaf = Colour.Hex(0x4CB84A);

    public static PixelCanvas Draw(TrunkLook look)
    {
        var c = Sculpt.Canvas(1.2f, 1f);
        // A fixed centre, unlike Tree, which takes half the canvas width; resizing this canvas
        // does not move the figure.
        const float cx = 115f;
        bool sitting = look is TrunkLook.Beaten or TrunkLook.Sad;
        // Y grows downward, so a smaller top stands taller. Fierce spans 70 to 156, Sprout 84 to
        // 178, and the two sitting looks share 96 to 172, a trunk of only 76.
        float top = look switch { TrunkLook.Fierce => 70f, TrunkLook.Sprout => 84f, _ => 96f };
        float foot = look switch { TrunkLook.Fierce => 156f, TrunkLook.Sprout => 178f, _ => 172f };
        if (look == TrunkLook.Sprout)
        {
            // The mound spans y 170 to 194, the same range as its gradient, and the trunk's foot
            // at 178 ends inside it, so he looks planted rather than set on top.
            c.Fill(new Shape.Ellipse(cx, 182f, 80f, 12f), Paint.Vertical(Colour.Hex(0x9A6A3A), Colour.Hex(0x5A3A1E), 170f, 194f));
            foreach (float dx in new[] { -50f, -24f, 26f, 54f })
                c.Fill(new Shape.Segment(cx + dx * 0.4f, 176f, cx + dx, 184f, 6f), Bark.Shade(0.7f));
        }
        else if (sitting)
            foreach (float side in new[] { -1f, 1f })
                Sculpt.Figure(c, new Shape.Segment(cx + side * 20f, foot - 6f, cx + side * 62f, foot + 8f, 20f), Bark.Shade(0.85f), 3f, 0.3f);
        else
            foreach (float side in new[] { -1f, 1f })
            {
                // Only Fierce gets here, as the branches above take the other three looks. The
                // legs reach 26 below the foot line, which is why his foot value is the smallest.
                Sculpt.Figure(c, new Shape.Segment(cx + side * 18f, foot - 8f, cx + side * 34f, foot + 26f, 20f), Bark.Shade(0.85f), 3f, 0.3f);
                Sculpt.Figure(c, new Shape.Ellipse(cx + side * 40f, foot + 28f, 16f, 7f), Bark.Shade(0.7f), 2.5f, 0.2f);
            }
        Arms(c, cx, top + 24f, look);
        Body(c, cx, top, foot);
        float head = top - 22f;
        HeadAndFace(c, cx, head, 28f, look, capTilt: look == TrunkLook.Beaten ? 14f : 0f);
        // Sprigs come last because they root at the trunk's edge (36 and 38 from the centre,
        // against a half width of 34) and must lie over the bark and arms.
        if (look == TrunkLook.Sprout)
            foreach (var (x, y, a) in new[] { (cx - 36f, top + 20f, -40f), (cx + 38f, top + 34f, 30f) }) Sprig(c, x, y, a, 1f);
        return c;
    }

    /// <summary>The captain grown into a tree: his leaves spread over his head, a nest with the bluebird in them.</summary>
    public static PixelCanvas Tree(PixelCanvas bird)
    {
        var c = Sculpt.Canvas(1.4f, 1.8f);
        float cx = c.Width * 0.5f;
        const float top = 184f, foot = 330f;
        c.Fill(new Shape.Ellipse(cx, foot + 4f, 100f, 12f), Paint.Vertical(Colour.Hex(0x7ACA52), Colour.Hex(0x3A8A3A), foot - 8f, foot + 16f));
        foreach (float dx in new[] { -60f, -30f, 32f, 64f }) c.Fill(new Shape.Segment(cx + dx * 0.3f, foot - 4f, cx + dx, foot + 6f, 8f), Bark.Shade(0.7f));
        // The crown is built once and used both to paint the leaves and to clip the leaf marks.
        // Its lowest circle reaches y 196, past the trunk's top at 184, so no gap shows between
        // them.
        var crown = Sculpt.Bake(c, new Compound(
            Shape.Circle(cx, 88f, 74f), Shape.Circle(cx - 74f, 118f, 52f), Shape.Circle(cx + 74f, 114f, 56f),
            Shape.Circle(cx - 40f, 52f, 48f), Shape.Circle(cx + 44f, 50f, 46f), Shape.Circle(cx, 146f, 50f)));
        Sculpt.Figure(c, crown, Leaf, 3.5f, 0.35f);
        c.ClipTo(crown);
        foreach (var (x, y) in new[] { (-70f, 100f), (-30f, 40f), (20f, 70f), (60f, 30f), (86f, 120f), (-90f, 140f), (-10f, 120f), (40f, 150f) })
            c.Fill(new Arc(cx + x, y, 14f, -90f, 60f, 3f), Leaf.Shade(0.6f));
        c.ClearClip();
        foreach (var (x, y) in new[] { (-56f, 70f), (30f, 110f), (70f, 70f), (-90f, 120f), (0f, 30f) })
        {
            Sculpt.Figure(c, Shape.Circle(cx + x, y, 6f), Colour.Hex(0xFF6A8A), 2f, 0.6f);
            c.Fill(Shape.Circle(cx + x, y, 2f), Colour.Hex(0xFFE04A));
        }
        // The nest on a bough to the right, the bluebird sitting in it.
        Sculpt.Stamp(c, bird, (int)cx + 40, 92);
        // Painted after the bird so that the rim hides its lower part. The slanted straws overrun
        // the ellipse and rely on the clip to trim them.
        var nest = new Shape.Ellipse(cx + 80f, 156f, 30f, 12f);
        Sculpt.Figure(c, nest, Colour.Hex(0xB8884A), 3f, 0.2f);
        c.ClipTo(nest);
        for (float x = cx + 50f; x < cx + 112f; x += 8f) c.Fill(new Shape.Segment(x, 146f, x + 10f, 168f, 2f), Colour.Hex(0x7A5A2A));
        c.ClearClip();
        // The figure goes over the crown, or the leaves would hide his face: the head is centred
        // at y 162, well inside them. The Sprout look gives lowered arms and a glad face.
        Arms(c, cx, top + 30f, TrunkLook.Sprout);
        Body(c, cx, top, foot);
        HeadAndFace(c, cx, top - 22f, 30f, TrunkLook.Sprout, 0f);
        return c;
    }

    static void Body(PixelCanvas c, float cx, float top, float foot)
    {
        // The trunk is 34 wide to each side of the centre; Arms starts its limbs at 26, so
        // painting the body afterwards hides their inner ends.
        var trunk = Shape.Box(cx - 34f, top, 68f, foot - top, 14f);
        Sculpt.Outline(c, trunk, 3.5f);
        c.Fill(trunk, Paint.Horizontal(Bark.Shade(1.25f), Bark.Shade(0.6f), cx - 34f, cx + 34f));
        c.ClipTo(trunk);
        // The grooves run down to the foot line and would poke out at the rounded corners without
        // the clip.
        foreach (float dx in new[] { -20f, -6f, 10f, 24f })
            c.Fill(new Shape.Segment(cx + dx, top + 10f, cx + dx + 3f, foot, 2.5f), Bark.Shade(0.5f));
        c.Fill(new Shape.Ellipse(cx + 8f, top + (foot - top) * 0.55f, 6f, 9f), Bark.Shade(0.4f));
        c.ClearClip();
        Emboss.Bevel(c, trunk, 5f, Colour.White.WithAlpha(0.25f), Colour.Black.WithAlpha(0.3f));
    }

    /// <summary>Twig arms: raised and grasping when he fights, lowered otherwise.</summary>
    static void Arms(PixelCanvas c, float cx, float shoulder, TrunkLook look)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            var (hx, hy) = look == TrunkLook.Fierce ? (cx + side * 84f, shoulder - 40f) : (cx + side * 66f, shoulder + 30f);
            var arm = new Shape.Segment(cx + side * 26f, shoulder, hx, hy, 10f);
            Sculpt.Figure(c, arm, Bark.Shade(0.9f), 3f, 0.2f);
            foreach (float spread in new[] { -34f, 0f, 34f })
            {
                // The middle twig continues the arm's own direction and the others fan 34 degrees
                // to either side. Fierce's right arm runs 58 across and 40 up, about -35 degrees,
                // so its twigs point at roughly -69, -35 and -1.
                float a = MathF.Atan2(hy - shoulder, hx - cx - side * 26f) + spread * MathF.PI / 180f;
                var twig = new Shape.Segment(hx, hy, hx + MathF.Cos(a) * 14f, hy + MathF.Sin(a) * 14f, 5f);
                Sculpt.Figure(c, twig, Bark.Shade(0.9f), 2.5f, 0.2f);
            }
        }
    }

    static void HeadAndFace(PixelCanvas c, float cx, float y, float r, TrunkLook look, float capTilt)
    {
        var head = Shape.Circle(cx, y, r);
        Sculpt.Figure(c, head, Face, 3f, 0.45f);
        c.Stroke(Shape.Circle(cx + 4f, y + 4f, r * 0.55f), 1.5f, Face.Shade(0.7f).WithAlpha(0.6f));
        // Eye spacing and size scale with the head radius: for 28 they are about 10.6 and 7.3.
        // Brow and tear offsets are partly fixed, so a much different radius needs those checked
        // too.
        float ex = r * 0.38f, ey = y + 2f, er = r * 0.26f;
        switch (look)
        {
            case TrunkLook.Fierce:
                Sculpt.Eye(c, cx - ex, ey, er, Colour.Hex(0x3A8A2A), 0.2f, 0.1f);
                Sculpt.Eye(c, cx + ex, ey, er, Colour.Hex(0x3A8A2A), 0.2f, 0.1f);
                // The inner ends sit 6 lower than the outer ones, which makes the scowl; Sad
                // reverses this slope.
                StoryFaces.Brow(c, cx - ex - 10f, ey - 14f, cx - 3f, ey - 8f);
                StoryFaces.Brow(c, cx + ex + 10f, ey - 14f, cx + 3f, ey - 8f);
                c.Fill(new Arc(cx, y + r * 0.78f, r * 0.32f, -90f, 50f, 3f), Sculpt.Ink);
                break;
            case TrunkLook.Beaten:
                StoryFaces.Dizzy(c, cx - ex, ey, er);
                StoryFaces.Dizzy(c, cx + ex, ey, er);
                c.Fill(new Shape.Ellipse(cx, y + r * 0.62f, 5f, 4f), Sculpt.Ink);
                break;
            case TrunkLook.Sad:
                Sculpt.Eye(c, cx - ex, ey, er, Colour.Hex(0x3A8A2A), 0f, 0.6f);
                Sculpt.Eye(c, cx + ex, ey, er, Colour.Hex(0x3A8A2A), 0f, 0.6f);
                // Brows raised toward the middle: sorry, not cross.
                StoryFaces.Brow(c, cx - ex - 9f, ey - 9f, cx - 4f, ey - 15f, 4f);
                StoryFaces.Brow(c, cx + ex + 9f, ey - 9f, cx + 4f, ey - 15f, 4f);
                c.Fill(new Arc(cx, y + r * 0.86f, r * 0.26f, -90f, 50f, 3f), Sculpt.Ink);
                StoryFaces.Tear(c, cx - ex - 2f, ey + er, 3.5f);
                StoryFaces.Tear(c, cx + ex + 3f, ey + er + 3f, 3f);
                break;
            // Sprout is the only look left for this case; a new TrunkLook value would also land
            // here and smile.
            default:
                StoryFaces.Glad(c, cx - ex, ey, er);
                StoryFaces.Glad(c, cx + ex, ey, er);
                c.Fill(new Arc(cx, y + r * 0.36f, r * 0.34f, 90f, 60f, 3f), Sculpt.Ink);
                break;
        }
        // The captain's cap: a navy crown over a peak, a gold anchor badge. Knocked askew when he falls.
        float cap = y - r * 0.78f;
        // Crown, peak and badge are turned about the same pivot with the same tilt values, so the
        // cap moves as one piece; change all three calls together. The peak follows the crown to
        // cover its lower edge.
        var crown = new ExactPolygon(Sculpt.Turned([cx - r * 0.85f, cap + 2f, cx + r * 0.85f, cap + 2f, cx + r * 0.95f, cap - 18f, cx - r * 0.95f, cap - 18f], cx, cap, capTilt, capTilt * 0.6f));
        Sculpt.Figure(c, crown, Cap, 3f, 0.35f);
        var peak = new ExactPolygon(Sculpt.Turned([cx - r * 0.9f, cap - 2f, cx + r * 0.9f, cap - 2f, cx + r * 0.7f, cap + 6f, cx - r * 0.7f, cap + 6f], cx, cap, capTilt, capTilt * 0.6f));
        Sculpt.Figure(c, peak, Colour.Hex(0x1A1A2A), 2.5f, 0.3f);
        var badge = Sculpt.Turned([cx, cap - 9f], cx, cap, capTilt, capTilt * 0.6f);
        c.Fill(Shape.Circle(badge[0], badge[1], 4.5f), Gold);
    }

    /// <summary>A little sprouting twig with two leaves, leaning by <paramref name="degrees"/> from upright.</summary>
    static void Sprig(PixelCanvas c, float x, float y, float degrees, float size)
    {
        // Subtracting 90 makes 0 degrees point straight up. With 30 and size 1 the tip lands 9
        // right and about 15.6 above the root; negative degrees lean left.
        float a = (degrees - 90f) * MathF.PI / 180f, tx = x + MathF.Cos(a) * 18f * size, ty = y + MathF.Sin(a) * 18f * size;
        c.Fill(new Shape.Segment(x, y, tx, ty, 4f), Bark.Shade(0.8f));
        foreach (float side in new[] { -1f, 1f })
        {
            // The leaves sit level on both sides of the tip whatever the lean. Size scales them
            // and the stalk's length, but not its thickness.
            var leaf = new Shape.Ellipse(tx + side * 7f * size, ty - 2f, 8f * size, 4.5f * size);
            Sculpt.Figure(c, leaf, Leaf, 2f, 0.5f);
        }
    }
}
