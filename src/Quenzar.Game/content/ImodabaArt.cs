namespace Quenzar.Game.content;

/// <summary>The one-eyed purple flyer, 0.6 × 0.5 units: a round blob with two ear tufts on bat wings, looking right.</summary>
internal static class ImodabaArt
{
    static readonly Colour Purple = Colour.Hex(0x9B4CE6);
    static readonly Colour Bone = Colour.Hex(0x4A1F7E);
    static readonly Colour Membrane = Colour.Hex(0xD46CF0);
    static readonly Colour Iris = Colour.Hex(0x7CF25A);
    static readonly Colour Grey = Colour.Hex(0x8C8497);

    /// <summary>How far the wings are raised in each idle frame (degrees), and how far the body rises as they beat down.</summary>
    static readonly float[] Flap = [30f, 6f, -22f, 6f];
    static readonly int[] Rise = [-2, 0, 3, 1];

    const float Middle = 57.5f, Level = 50f;

    public static PixelCanvas[] Idle()
    {
        var body = Body(Mood.Calm);
        var frames = new PixelCanvas[Flap.Length];
        for (int i = 0; i < frames.Length; i++)
        {
            frames[i] = Sculpt.Canvas(0.6f, 0.5f);
            Wings(frames[i], Level - 6f - Rise[i], Flap[i], Mood.Calm);
            Sculpt.Stamp(frames[i], body, 0, -Rise[i]);
        }
        return frames;
    }

    /// <summary>Pained, its wings thrown up; dead, they hang limp.</summary>
    public static PixelCanvas Look(Mood mood)
    {
        var c = Sculpt.Canvas(0.6f, 0.5f);
        Wings(c, Level - 6f, mood == Mood.Pained ? 44f : -60f, mood);
        Sculpt.Stamp(c, Body(mood));
        return c;
    }

    /// <summary>The blob with its feet and face, without the wings.</summary>
    static PixelCanvas Body(Mood mood)
    {
        var c = Sculpt.Canvas(0.6f, 0.5f);
        const float cx = Middle, cy = Level;
        var skin = mood == Mood.Dead ? Colour.Lerp(Purple, Grey, 0.45f) : Purple;
        Feet(c, cx, cy, mood, skin);
        var body = Sculpt.Bake(c, new Compound(
            new Shape.Ellipse(cx, cy, 30f, 27.5f),
            new ExactPolygon(cx - 19f, cy - 19f, cx - 14f, cy - 37f, cx - 5f, cy - 25f),
            new ExactPolygon(cx + 3f, cy - 26f, cx + 13f, cy - 38f, cx + 16f, cy - 19f)));
        Sculpt.Figure(c, body, skin);
        // A paler belly, so the blob reads as round rather than flat.
        c.Fill(new Overlap<DistanceMap, Shape.Ellipse>(body, new Shape.Ellipse(cx + 2f, cy + 16f, 19f, 11f)), skin.Shade(1.25f).WithAlpha(0.55f));

        float ex = cx + 6f, ey = cy - 4f;
        switch (mood)
        {
            case Mood.Calm:
                Sculpt.Eye(c, ex, ey, 13f, Iris, 0.7f, 0.05f);
                c.Fill(new Arc(ex - 1f, cy + 8f, 9f, 90f, 48f, 3f), Sculpt.Ink);
                c.Fill(new Shape.Polygon(ex + 2f, cy + 16.5f, ex + 7f, cy + 15.5f, ex + 5f, cy + 21.5f), Colour.White);
                break;
            case Mood.Pained:
                Sculpt.ShutEye(c, ex, ey, 12f);
                Sculpt.Mouth(c, ex - 1f, cy + 16f, 7f, 5f);
                break;
            default:
                Sculpt.CrossedEye(c, ex, ey, 12f);
                c.Fill(new Shape.Segment(ex - 8f, cy + 14f, ex + 6f, cy + 14f, 3f), Sculpt.Ink);
                c.Fill(new Shape.Ellipse(ex + 2f, cy + 19f, 4f, 5.5f), Colour.Hex(0xFF7FA8));
                c.Stroke(new Shape.Ellipse(ex + 2f, cy + 19f, 4f, 5.5f), 1.5f, Sculpt.Ink);
                break;
        }
        return c;
    }

    static void Wings(PixelCanvas c, float shoulderY, float raise, Mood mood)
    {
        Wing(c, Middle, shoulderY, raise, false, mood);
        Wing(c, Middle, shoulderY, raise, true, mood);
    }

    /// <summary>
    /// A bat wing from a shoulder 20 pixels right of the body's middle, pointing away from it: a leading bone, two
    /// fingers, a scalloped membrane. The left wing is the same mirrored about the middle.
    /// </summary>
    static void Wing(PixelCanvas c, float cx, float sy, float raise, bool left, Mood mood)
    {
        float sx = cx + 20f;
        float[] Place(params float[] xy)
        {
            var turned = Sculpt.Turned(Array.ConvertAll(xy, v => v * 0.86f), 0f, 0f, -raise, sx, sy);
            return left ? Sculpt.Mirrored(turned, cx) : turned;
        }
        var sail = Place(-2f, -7f, 12f, -20f, 33f, -23f, 38f, -8f, 31f, 8f, 9f, 11f, -2f, 6f);
        var cuts = Place(32f, 13f, 19f, 16f);
        var wing = Sculpt.Bake(c, Shape.Minus(new ExactPolygon(sail), new Compound(Shape.Circle(cuts[0], cuts[1], 6.2f), Shape.Circle(cuts[2], cuts[3], 5.7f))), 4f);
        var colour = mood == Mood.Dead ? Colour.Lerp(Membrane, Grey, 0.5f) : Membrane;
        Sculpt.Outline(c, wing, 2.5f);
        c.Fill(wing, Paint.Vertical(colour.Shade(1.15f), colour.Shade(0.6f), sy - 25f, sy + 14f));
        var bones = Place(0f, 0f, 12f, -20f, 33f, -23f, 38f, -8f, 31f, 8f);
        c.Fill(new Shape.Segment(bones[0], bones[1], bones[2], bones[3], 4.5f), Bone);
        c.Fill(new Shape.Segment(bones[2], bones[3], bones[4], bones[5], 3.5f), Bone);
        c.Fill(new Shape.Segment(bones[2], bones[3], bones[6], bones[7], 2.5f), Bone);
        c.Fill(new Shape.Segment(bones[2], bones[3], bones[8], bones[9], 2.5f), Bone);
        c.Fill(Shape.Circle(bones[2], bones[3], 3f), Bone.Shade(1.6f));
    }

    static void Feet(PixelCanvas c, float cx, float cy, Mood mood, Colour skin)
    {
        float dangle = mood == Mood.Dead ? 4f : 0f;
        foreach (float dx in new[] { -11f, 9f })
        {
            var foot = new Shape.Ellipse(cx + dx, cy + 28f + dangle, 5.5f, 6f);
            Sculpt.Outline(c, foot, 2.5f);
            c.Fill(foot, skin.Shade(0.8f));
        }
    }
}
