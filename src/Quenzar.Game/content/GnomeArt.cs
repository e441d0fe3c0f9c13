namespace Quenzar.Game.content;

/// <summary>
/// The walking gnome, 0.45 × 0.55 units: a tall red hat bent back at its tip, a round nose over a big white beard,
/// a blue coat with a belt, brown boots. Four walk frames: a step, passing, the other step, passing.
/// </summary>
internal static class GnomeArt
{
    static readonly Colour Hat = Colour.Hex(0xE42F2F);
    static readonly Colour CoatBlue = Colour.Hex(0x2F72DD);
    static readonly Colour Skin = Colour.Hex(0xF6C09A);
    static readonly Colour Beard = Colour.Hex(0xF4F2EE);
    static readonly Colour Boot = Colour.Hex(0x6E4024);
    static readonly Colour Trousers = Colour.Hex(0x2E7A3C);

    static readonly (float Front, float Back, float Lift, int Rise)[] Steps =
    [
        (7f, -7f, 0f, 0),
        (0f, 0f, 4f, 2),
        (-7f, 7f, 0f, 0),
        (0f, 0f, -4f, 2),
    ];

    const float Middle = 41f;

    /// <summary>The coat and the head are drawn once and laid on each frame over its swinging arms and legs.</summary>
    public static PixelCanvas[] Walk()
    {
        var (coat, head) = (Coat(), Head());
        return Array.ConvertAll(Steps, step =>
        {
            var c = Sculpt.Canvas(0.45f, 0.55f);
            var (front, back, lift, rise) = step;
            const float cx = Middle;
            // The far arm and leg, darker, behind the body.
            Arm(c, cx - 6f, 54f - rise, -front, 0.75f);
            Leg(c, cx - 8f, 80f - rise, back, lift < 0f ? -lift : 0f, 0.75f);
            Leg(c, cx + 8f, 80f - rise, front, lift > 0f ? lift : 0f, 1f);
            Sculpt.Stamp(c, coat, 0, -rise);
            Arm(c, cx + 2f, 54f - rise, front, 1f);
            Sculpt.Stamp(c, head, 0, -rise);
            return c;
        });
    }

    static PixelCanvas Coat()
    {
        var c = Sculpt.Canvas(0.45f, 0.55f);
        const float cx = Middle;
        var coat = Sculpt.Bake(c, new ExactPolygon(cx - 17f, 46f, cx + 21f, 46f, cx + 26f, 84f, cx - 24f, 84f), 5f);
        Sculpt.Figure(c, coat, CoatBlue, 3f, 0.4f);
        c.Fill(new Overlap<DistanceMap, Shape.RoundedBox>(coat, Shape.Box(0f, 72f, c.Width, 6f, 0f)), Colour.Hex(0x4A2A14));
        return c;
    }

    /// <summary>Face, beard, nose and hat.</summary>
    static PixelCanvas Head()
    {
        var c = Sculpt.Canvas(0.45f, 0.55f);
        const float cx = Middle;
        var face = new Shape.Ellipse(cx + 7f, 39f, 15f, 11f);
        Sculpt.Figure(c, face, Skin, 2.5f, 0.3f);
        foreach (float x in new[] { cx + 7f, cx + 16f })
        {
            c.Fill(new Shape.Ellipse(x, 36f, 2.4f, 3f), Sculpt.Ink);
            c.Fill(Shape.Circle(x + 0.8f, 35f, 1f), Colour.White);
        }
        var beard = Sculpt.Bake(c, new Compound(
            new Shape.Ellipse(cx + 6f, 51f, 19f, 9f),
            new ExactPolygon(cx - 12f, 52f, cx + 24f, 52f, cx + 7f, 78f)), 5f);
        Sculpt.Figure(c, beard, Beard, 3f, 0.3f);
        c.Fill(new Arc(cx + 1f, 57f, 7f, 90f, 50f, 1.5f), Colour.Hex(0xB8B4C0));
        c.Fill(new Arc(cx + 12f, 62f, 7f, 90f, 50f, 1.5f), Colour.Hex(0xB8B4C0));
        Sculpt.Figure(c, new Shape.Ellipse(cx + 19f, 44f, 6.5f, 5.5f), Colour.Hex(0xF08A7A), 2f, 0.6f);

        // A tall cone of a hat down to the brow, its tip bent back.
        var hat = Sculpt.Bake(c, new Compound(
            new ExactPolygon(cx - 18f, 32f, cx + 27f, 32f, cx + 9f, 13f, cx - 8f, 13f),
            new ExactPolygon(cx - 8f, 14f, cx + 9f, 14f, cx - 20f, 6f)), 5f);
        Sculpt.Figure(c, hat, Hat, 3f, 0.45f);
        c.Fill(new Overlap<DistanceMap, Shape.RoundedBox>(hat, Shape.Box(0f, 27f, c.Width, 5f, 0f)), Hat.Shade(0.6f));
        return c;
    }

    static void Arm(PixelCanvas c, float x, float y, float swing, float light)
    {
        var arm = new Shape.Segment(x, y, x + swing * 1.1f, y + 16f, 8f);
        Sculpt.Outline(c, arm, 2.5f);
        c.Fill(arm, CoatBlue.Shade(0.9f * light));
        var mitten = Shape.Circle(x + swing * 1.1f, y + 18f, 5f);
        Sculpt.Outline(c, mitten, 2.5f);
        c.Fill(mitten, Skin.Shade(light));
    }

    static void Leg(PixelCanvas c, float hipX, float hipY, float forward, float lift, float light)
    {
        float footX = hipX + forward, footY = 97f - lift;
        var leg = new Shape.Segment(hipX, hipY, footX, footY - 4f, 8f);
        Sculpt.Outline(c, leg, 2.5f);
        c.Fill(leg, Trousers.Shade(light));
        Sculpt.Figure(c, new Shape.Ellipse(footX + 3f, footY, 8.5f, 5f), Boot.Shade(light), 2.5f, 0.35f);
    }
}
