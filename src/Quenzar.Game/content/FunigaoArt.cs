namespace Quenzar.Game.content;

/// <summary>
/// The walking mushroom, 0.55 × 0.55 units: a red cap with white spots over a cream stem with a face, on two
/// short legs with brown shoes. Its four idle frames are a walk: a step, passing, the other step, passing.
/// </summary>
internal static class FunigaoArt
{
    static readonly Colour Cap = Colour.Hex(0xE5283C);
    static readonly Colour Stem = Colour.Hex(0xF4E3C2);
    static readonly Colour Shoe = Colour.Hex(0x7A4A2A);
    static readonly Colour Iris = Colour.Hex(0x5B3A1E);

    /// <summary>Each walk frame: how far the front and back feet are forward, how high each is lifted, and the body's rise.</summary>
    static readonly (float Front, float Back, float LiftFront, float LiftBack, int Rise)[] Walk =
    [
        (9f, -9f, 0f, 0f, 0),
        (0f, 0f, 0f, 5f, 3),
        (-9f, 9f, 0f, 0f, 0),
        (0f, 0f, 5f, 0f, 3),
    ];

    const float Middle = 52f, Hip = 80f;

    public static PixelCanvas[] Idle()
    {
        var body = Body(Mood.Calm);
        return Array.ConvertAll(Walk, step =>
        {
            var c = Sculpt.Canvas(0.55f, 0.55f);
            Legs(c, step.Front, step.Back, step.LiftFront, step.LiftBack, Hip - step.Rise, Mood.Calm);
            Sculpt.Stamp(c, body, 0, -step.Rise);
            return c;
        });
    }

    public static PixelCanvas Look(Mood mood)
    {
        var c = Sculpt.Canvas(0.55f, 0.55f);
        Legs(c, 5f, -5f, 0f, 0f, Hip, mood);
        Sculpt.Stamp(c, Body(mood));
        return c;
    }

    static void Legs(PixelCanvas c, float front, float back, float liftFront, float liftBack, float hipY, Mood mood)
    {
        Leg(c, Middle - 8f, hipY, back, liftBack, mood, 0.8f);
        Leg(c, Middle + 8f, hipY, front, liftFront, mood, 1f);
    }

    /// <summary>Stem, face and cap, standing still.</summary>
    static PixelCanvas Body(Mood mood)
    {
        var c = Sculpt.Canvas(0.55f, 0.55f);
        const float cx = Middle, top = 6f;

        var stem = Sculpt.Bake(c, Shape.Box(cx - 19f, top + 36f, 38f, 44f, 15f), 5f);
        Sculpt.Figure(c, stem, Stem);
        float face = top + 60f;
        switch (mood)
        {
            case Mood.Calm:
                Sculpt.Eye(c, cx + 2f, face, 6.5f, Iris, 0.8f, 0.1f);
                Sculpt.Eye(c, cx + 15f, face, 6f, Iris, 0.8f, 0.1f);
                c.Fill(new Arc(cx + 9f, face + 7f, 5f, 90f, 60f, 2.5f), Sculpt.Ink);
                break;
            case Mood.Pained:
                Sculpt.ShutEye(c, cx + 2f, face, 5.5f);
                Sculpt.ShutEye(c, cx + 15f, face, 5f);
                Sculpt.Mouth(c, cx + 9f, face + 12f, 5f, 4f);
                break;
            default:
                Sculpt.CrossedEye(c, cx + 2f, face, 5.5f);
                Sculpt.CrossedEye(c, cx + 15f, face, 5f);
                c.Fill(new Shape.Segment(cx + 4f, face + 12f, cx + 14f, face + 11f, 2.5f), Sculpt.Ink);
                break;
        }
        c.Fill(new Shape.Ellipse(cx - 9f, face + 8f, 4f, 2.5f), Cap.WithAlpha(0.4f));
        c.Fill(new Shape.Ellipse(cx + 22f, face + 8f, 3f, 2.5f), Cap.WithAlpha(0.4f));

        // The cap: a dome over a rolled rim; dead, it has slumped back over the face.
        float kx = mood == Mood.Dead ? cx - 1f : cx, ky = mood == Mood.Dead ? top + 4f : top;
        var cap = Sculpt.Bake(c, new Compound(
            Shape.Minus(new Shape.Ellipse(kx, ky + 35f, 46f, 34f), Shape.Box(kx - 60f, ky + 38f, 120f, 40f, 0f)),
            new Shape.Ellipse(kx, ky + 39f, 45f, 8f)), 5f);
        Sculpt.Outline(c, cap, 3f);
        var red = mood == Mood.Dead ? Colour.Lerp(Cap, Colour.Hex(0x7A6A70), 0.4f) : Cap;
        c.Fill(cap, Paint.Vertical(red.Shade(1.3f), red.Shade(0.7f), ky, ky + 46f));
        Emboss.Bevel(c, cap, 5f, Colour.White.WithAlpha(0.45f), Colour.Black.WithAlpha(0.4f));
        ReadOnlySpan<float> spots = [-24f, 24f, 8f, 2f, 12f, 9.5f, 26f, 26f, 7f, -6f, 33f, 4.5f, 38f, 37f, 4f, -38f, 36f, 4f];
        for (int i = 0; i < spots.Length; i += 3)
        {
            float sx = kx + spots[i], sy = ky + spots[i + 1], r = spots[i + 2];
            var spot = new Overlap<DistanceMap, Shape.Ellipse>(cap.Grown(-1.5f), new Shape.Ellipse(sx, sy, r, r * 0.8f));
            c.Fill(spot, Paint.Vertical(Colour.White, Colour.Hex(0xE7D9DF), sy - r, sy + r));
        }
        Sculpt.Gloss(c, cap, kx - 14f, ky + 12f, 22f, 8f, 0.55f);
        return c;
    }

    /// <summary>A short leg from the hip down to a rounded shoe; the shoe points the way it walks, or up when dead.</summary>
    static void Leg(PixelCanvas c, float hipX, float hipY, float forward, float lift, Mood mood, float light)
    {
        float footX = hipX + forward, footY = 97f - lift;
        if (mood == Mood.Dead) (footX, footY) = (hipX + forward * 1.6f, 96f);
        var leg = new Shape.Segment(hipX, hipY - 4f, footX, footY - 4f, 8f);
        Sculpt.Outline(c, leg, 2.5f);
        c.Fill(leg, Stem.Shade(0.8f * light));
        var shoe = new Shape.Ellipse(footX + 3f, footY, 8f, 5f);
        Sculpt.Figure(c, shoe, Shoe.Shade(light), 2.5f, 0.4f);
    }
}
