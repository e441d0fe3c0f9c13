/*
 * Paints one character as separate pictures: a four-frame idle loop, a still figure for a given
 * mood, and a hand in a given pose. The loop and the still figure are built the same way: legs go
 * straight onto the frame, then the body and the head, each painted on its own canvas, are stamped
 * over them. Positions are pixels measured from shared centre points, with y growing downward.
 * Each call paints new canvases and only reads the shared fields, so calls need no order.
 */
namespace Quenzar.Game.content;

/// <summary>
/// The big-bellied green ogre, 0.8 × 0.7 units, and his hands, drawn apart (0.3 × 0.3, the right one; the game
/// mirrors it for the left): pointed ears, a heavy brow, a round nose, tusks over his lip, a pale belly in a belt.
/// </summary>
internal static class WikiliksArt
{
    static readonly Colour Green = Colour.Hex(0x5DBA38);
    static readonly Colour Belly = Colour.Hex(0xC3E27A);
    /// <summary>
    /// Darkened, it also colours the brow, navel and knuckle creases, so a change here reaches
    /// beyond the warts.
    /// </summary>
    static readonly Colour Warts = Colour.Hex(0x3C8A26);
    static readonly Colour Leather = Colour.Hex(0x7B4A26);
    static readonly Colour Iris = Colour.Hex(0xFFB21E);
    static readonly Colour Grey = Colour.Hex(0x8D9A86);
    static readonly Colour Magic = Colour.Hex(0xC8FF4A);

    /// <summary>Breath through the idle frames: how far the head rises, the body with it by half as much.</summary>
    static readonly int[] Breath = [0, 1, 2, 1];

    /// <summary>
    /// The head's centre sits 12 pixels right of the body's, x 86 against 74; belly, face and feet
    /// lean the same way, which turns him to the right.
    /// </summary>
    const float Middle = 74f, Waist = 80f, HeadX = Middle + 12f, HeadY = 36f;

    /// <summary>Legs, body and head are drawn once; each frame lays the body and head a little higher as he breathes.</summary>
    public static PixelCanvas[] Idle()
    {
        // Both canvases are the size of the frame, so a stamp at offset 0 lands in place. Every
        // frame reuses these two pictures, so nothing may paint on them afterwards.
        var (body, head) = (Body(Mood.Calm), Head(Mood.Calm));
        return Array.ConvertAll(Breath, breath =>
        {
            var c = Sculpt.Canvas(0.8f, 0.7f);
            Legs(c, Green);
            // Integer division drops the half: breaths 0, 1, 2, 1 lift the body by 0, 0, 1, 0
            // pixels. The legs take no offset, so the feet stay planted.
            Sculpt.Stamp(c, body, 0, -breath / 2);
            Sculpt.Stamp(c, head, 0, -breath);
            return c;
        });
    }

    /// <summary>Pained he grimaces; dead he slumps into himself, grey.</summary>
    public static PixelCanvas Look(Mood mood)
    {
        var c = Sculpt.Canvas(0.8f, 0.7f);
        // Positive offsets move down: dead, the body sinks 4 pixels and the head 8, so the head
        // also settles 4 pixels into the body.
        int slump = mood == Mood.Dead ? 4 : 0;
        Legs(c, Skin(mood));
        Sculpt.Stamp(c, Body(mood), 0, slump);
        Sculpt.Stamp(c, Head(mood), 0, slump * 2);
        return c;
    }

    /// <summary>
    /// Hand repeats this blend for the limp pose; change both together or the dead body and its
    /// hands stop matching.
    /// </summary>
    static Colour Skin(Mood mood) => mood == Mood.Dead ? Colour.Lerp(Green, Grey, 0.5f) : Green;

    /// <summary>
    /// Must be drawn before the body: the legs start at y 103, while the belly reaches down to y
    /// 122 and hides their tops, even when a breath lifts it.
    /// </summary>
    static void Legs(PixelCanvas c, Colour skin)
    {
        foreach (float dx in new[] { -26f, 22f })
        {
            var leg = Shape.Box(Middle + dx - 10f, 103f, 20f, 19f, 6f);
            Sculpt.Outline(c, leg);
            c.Fill(leg, skin.Shade(0.75f));
            Sculpt.Figure(c, new Shape.Ellipse(Middle + dx + 3f, 123f, 14f, 6.5f), skin.Shade(0.85f), 3f, 0.3f);
        }
    }

    /// <summary>The round body with its warts, pale belly and belt.</summary>
    static PixelCanvas Body(Mood mood)
    {
        var c = Sculpt.Canvas(0.8f, 0.7f);
        const float cx = Middle, cy = Waist;
        var body = Sculpt.Bake(c, new Shape.Ellipse(cx, cy, 60f, 42f), 5f);
        Sculpt.Figure(c, body, Skin(mood), 3f, 0.35f);
        // All four spots lie outside the belly's ellipse, so the belly painted next does not cover
        // them.
        foreach (var (x, y, r) in new[] { (cx - 42f, cy - 16f, 3.5f), (cx - 34f, cy - 26f, 2.5f), (cx + 44f, cy - 14f, 3f), (cx - 48f, cy + 4f, 2.5f) })
            c.Fill(Shape.Circle(x, y, r), Warts);
        // Cutting the belly to the body shrunk by 3 pixels keeps a rim of skin around it.
        var belly = new Overlap<DistanceMap, Shape.Ellipse>(body.Grown(-3f), new Shape.Ellipse(cx + 8f, cy + 8f, 40f, 30f));
        // The gradient runs from y 58 to 118, exactly the height of the belly's ellipse.
        c.Fill(belly, Paint.Vertical(Belly.Shade(1.15f), Belly.Shade(0.8f), cy - 22f, cy + 38f));
        Emboss.Bevel(c, belly, 4f, Colour.White.WithAlpha(0.4f), Colour.Black.WithAlpha(0.25f));
        c.Fill(new Arc(cx + 10f, cy + 10f, 3f, 90f, 70f, 2f), Warts.Shade(0.8f));
        // The box spans the whole canvas and the body's outline trims it, so the belt's ends
        // follow the curve of his sides.
        var belt = new Overlap<DistanceMap, Shape.RoundedBox>(body, Shape.Box(0f, cy + 22f, c.Width, 10f, 0f));
        c.Fill(belt, Paint.Vertical(Leather.Shade(1.25f), Leather.Shade(0.7f), cy + 22f, cy + 32f));
        c.Stroke(Shape.Box(cx + 2f, cy + 20f, 16f, 14f, 3f), 3f, Colour.Hex(0xF2C33A));
        return c;
    }

    /// <summary>The head with its pointed ears, sitting low in front of the body's top.</summary>
    static PixelCanvas Head(Mood mood)
    {
        var c = Sculpt.Canvas(0.8f, 0.7f);
        const float hx = HeadX, hy = HeadY;
        // The ears' inner corners lie inside the skull's ellipse, so the three parts join without
        // gaps and are shaded as one silhouette.
        var head = Sculpt.Bake(c, new Compound(
            new Shape.Ellipse(hx, hy, 31f, 27f),
            new ExactPolygon(hx - 22f, hy - 6f, hx - 42f, hy - 22f, hx - 24f, hy + 10f),
            new ExactPolygon(hx + 24f, hy - 8f, hx + 44f, hy - 24f, hx + 26f, hy + 10f)), 5f);
        Sculpt.Figure(c, head, Skin(mood), 3f, 0.45f);
        Face(c, hx, hy, mood);
        return c;
    }

    static void Face(PixelCanvas c, float hx, float hy, Mood mood)
    {
        float ey = hy - 4f;
        switch (mood)
        {
            case Mood.Calm:
                Sculpt.Eye(c, hx - 3f, ey, 7.5f, Iris, 0.7f, 0.15f);
                Sculpt.Eye(c, hx + 16f, ey, 7.5f, Iris, 0.7f, 0.15f);
                c.Fill(new Shape.Segment(hx - 13f, ey - 10f, hx + 25f, ey - 8f, 6f), Warts.Shade(0.7f));
                break;
            case Mood.Pained:
                Sculpt.ShutEye(c, hx - 2f, ey, 5.5f);
                Sculpt.ShutEye(c, hx + 15f, ey, 5.5f);
                break;
            // Takes Dead and any mood not named above; the tongue and the grey skin test for Dead
            // alone.
            default:
                Sculpt.CrossedEye(c, hx - 2f, ey, 5.5f);
                Sculpt.CrossedEye(c, hx + 15f, ey, 5.5f);
                break;
        }
        var nose = new Shape.Ellipse(hx + 10f, hy + 7f, 8.5f, 6.5f);
        Sculpt.Figure(c, nose, Green.Shade(0.85f), 2.5f, 0.5f);
        float my = hy + 16f;
        if (mood == Mood.Pained)
        {
            var roar = new Shape.Ellipse(hx + 8f, my + 2f, 12f, 7f);
            // The larger ink copy goes underneath, leaving a 2.5 pixel rim once the mouth is
            // filled.
            c.Fill(new Compound(roar).Grown(2.5f), Sculpt.Ink);
            c.Fill(roar, Colour.Hex(0x5A0E1C));
        }
        else
        {
            c.Fill(new Arc(hx + 8f, my - 10f, 15f, 90f, 48f, 3.5f), Sculpt.Ink);
        }
        if (mood == Mood.Dead) c.Fill(new Shape.Ellipse(hx + 13f, my + 6f, 4f, 5f), Colour.Hex(0xFF7E9A));
        // Tusks stand up from the lower lip.
        foreach (float dx in new[] { -4f, 20f })
        {
            // Offsets -4 and 20 stand 12 pixels either side of the mouth's centre at hx + 8. Drawn
            // last, the tusks overlap the mouth and tongue.
            var tusk = new ExactPolygon(hx + dx - 3.5f, my + 6f, hx + dx + 3.5f, my + 6f, hx + dx + 0.5f, my - 5f);
            c.Fill(new Compound(tusk).Grown(1.5f), Sculpt.Ink);
            c.Fill(tusk, Colour.Hex(0xFFF6DC));
        }
    }

    public static PixelCanvas Hand(HandPose pose)
    {
        var c = Sculpt.Canvas(0.3f, 0.3f);
        var skin = pose == HandPose.Limp ? Colour.Lerp(Green, Grey, 0.5f) : Green;
        // Each pose lists palm, four fingers, then thumb. Fingers point up at rest and in the
        // grab; the last arm, used for Limp, hangs them down.
        IDistanceField[] parts = pose switch
        {
            HandPose.Rest =>
            [
                new Shape.Ellipse(31f, 34f, 17f, 15f),
                Shape.Circle(20f, 22f, 7f), Shape.Circle(29f, 18.5f, 7f), Shape.Circle(38.5f, 19.5f, 7f), Shape.Circle(46f, 25f, 6.5f),
                new Shape.Segment(15f, 38f, 25f, 30f, 10f),
            ],
            HandPose.Grab =>
            [
                new Shape.Ellipse(30f, 36f, 14f, 12.5f),
                new Shape.Segment(22f, 28f, 15f, 13f, 8f), new Shape.Segment(29f, 26f, 28.5f, 10f, 8f),
                new Shape.Segment(35f, 27f, 41f, 12f, 8f), new Shape.Segment(40f, 31f, 50f, 21f, 7.5f),
                new Shape.Segment(19f, 40f, 9f, 32f, 9f),
            ],
            _ =>
            [
                new Shape.Ellipse(30f, 22f, 14.5f, 12.5f),
                new Shape.Segment(21f, 29f, 18f, 46f, 7.5f), new Shape.Segment(27f, 32f, 26f, 49f, 7.5f),
                new Shape.Segment(34f, 32f, 35f, 48f, 7.5f), new Shape.Segment(40f, 28f, 44f, 43f, 7f),
                new Shape.Segment(18f, 22f, 9f, 33f, 8f),
            ],
        };
        var hand = Sculpt.Bake(c, new Compound(parts), 8f);
        // The outer glow goes on before the hand so that it stays behind it; the inner glow has to
        // follow the skin, which would otherwise paint over it.
        if (pose == HandPose.Grab) c.Glow(hand, 8f, Magic.WithAlpha(0.8f), additive: true);
        Sculpt.Figure(c, hand, skin, 3f, 0.45f);
        switch (pose)
        {
            case HandPose.Rest:
                // Knuckle creases between the curled fingers.
                foreach (float x in new[] { 24.5f, 34f, 42.5f })
                    c.Fill(new Shape.Segment(x, 21f, x + 0.5f, 28f, 1.6f), Warts.Shade(0.8f));
                break;
            case HandPose.Grab:
                Emboss.InnerGlow(c, hand, 5f, Magic.WithAlpha(0.9f), additive: true);
                c.Glow(Shape.Circle(30f, 37f, 3f), 7f, Colour.Hex(0xF4FFB0), additive: true);
                break;
        }
        // The wrist is above a hanging hand and below a raised one. Drawn last, the cuff covers
        // the palm's edge: at rest the palm ends at y 49 and the cuff starts at 46.
        var cuff = pose == HandPose.Limp ? Shape.Box(19f, 6f, 22f, 8f, 3f) : Shape.Box(19f, 46f, 24f, 8f, 3f);
        Sculpt.Figure(c, cuff, Leather, 2.5f, 0.35f);
        return c;
    }
}
