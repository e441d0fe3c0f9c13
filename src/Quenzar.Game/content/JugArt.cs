namespace Quenzar.Game.content;

/// <summary>
/// The walking clay jug, 0.45 × 0.55 units: a round terracotta belly with a painted zigzag band, a neck with a
/// pinched spout, a handle at its back, a face, and two little legs. Four walk frames, bobbing as it goes.
/// </summary>
internal static class JugArt
{
    static readonly Colour Clay = Colour.Hex(0xD46A38);
    static readonly Colour Band = Colour.Hex(0xF3DCA6);
    static readonly Colour Glaze = Colour.Hex(0x6E2C14);

    /// <summary>Each walk frame: the feet's steps, the lift of one of them, and how far the jug rises and sways.</summary>
    static readonly (float Front, float Back, float Lift, int Rise, int Sway)[] Steps =
    [
        (6f, -6f, 0f, 0, 1),
        (0f, 0f, 4f, 2, 0),
        (-6f, 6f, 0f, 0, -1),
        (0f, 0f, -4f, 2, 0),
    ];

    const float Middle = 44f;

    public static PixelCanvas[] Walk()
    {
        var jug = Jug();
        return Array.ConvertAll(Steps, step =>
        {
            var c = Sculpt.Canvas(0.45f, 0.55f);
            var (front, back, lift, rise, sway) = step;
            Leg(c, Middle + sway - 8f, back, lift < 0f ? -lift : 0f, 0.78f);
            Leg(c, Middle + sway + 8f, front, lift > 0f ? lift : 0f, 1f);
            Sculpt.Stamp(c, jug, sway, -rise);
            return c;
        });
    }

    /// <summary>The jug with its handle and face, without its legs.</summary>
    static PixelCanvas Jug()
    {
        var c = Sculpt.Canvas(0.45f, 0.55f);
        const float cx = Middle;

        var handle = new Arc(cx - 24f, 44f, 12f, 180f, 85f, 6f);
        Sculpt.Outline(c, handle, 2.5f);
        c.Fill(handle, Clay.Shade(0.8f));

        var jug = Sculpt.Bake(c, new Compound(
            new Shape.Ellipse(cx, 66f, 30f, 27f),
            Shape.Box(cx - 12f, 20f, 24f, 30f, 6f),
            new Shape.Ellipse(cx, 20f, 16f, 5.5f),
            new ExactPolygon(cx + 8f, 15f, cx + 25f, 12f, cx + 14f, 26f)), 5f);
        Sculpt.Figure(c, jug, Clay, 3f, 0.5f);
        c.Fill(new Shape.Ellipse(cx, 19.5f, 11f, 3f), Colour.Hex(0x3A160A));

        var band = new Overlap<DistanceMap, Shape.RoundedBox>(jug.Grown(-1.5f), Shape.Box(0f, 74f, c.Width, 10f, 0f));
        c.Fill(band, Band);
        for (float x = cx - 32f; x < cx + 32f; x += 8f)
            c.Fill(new Overlap<DistanceMap, Shape.Polygon>(jug.Grown(-1.5f), new Shape.Polygon(x, 84f, x + 4f, 76f, x + 8f, 84f)), Glaze);
        c.Fill(new Overlap<DistanceMap, Shape.RoundedBox>(jug, Shape.Box(0f, 72.5f, c.Width, 1.5f, 0f)), Glaze);
        c.Fill(new Overlap<DistanceMap, Shape.RoundedBox>(jug, Shape.Box(0f, 84.5f, c.Width, 1.5f, 0f)), Glaze);

        float ey = 55f;
        Sculpt.Eye(c, cx + 6f, ey, 5.5f, Colour.Hex(0x3A2A6E), 0.8f, 0f);
        Sculpt.Eye(c, cx + 19f, ey, 5f, Colour.Hex(0x3A2A6E), 0.8f, 0f);
        c.Fill(new Arc(cx + 13f, ey + 5f, 6f, 90f, 60f, 2.5f), Sculpt.Ink);
        c.Fill(new Shape.Ellipse(cx + 1f, ey + 10f, 3.5f, 2f), Colour.Hex(0xFF7A6A).WithAlpha(0.55f));
        c.Fill(new Shape.Ellipse(cx + 25f, ey + 9f, 2.5f, 2f), Colour.Hex(0xFF7A6A).WithAlpha(0.55f));
        return c;
    }

    static void Leg(PixelCanvas c, float hipX, float forward, float lift, float light)
    {
        float footX = hipX + forward, footY = 98f - lift;
        var leg = new Shape.Segment(hipX, 88f, footX, footY - 3f, 6f);
        Sculpt.Outline(c, leg, 2.5f);
        c.Fill(leg, Clay.Shade(0.7f * light));
        Sculpt.Figure(c, new Shape.Ellipse(footX + 2.5f, footY, 6.5f, 4f), Clay.Shade(0.85f * light), 2.5f, 0.35f);
    }
}
