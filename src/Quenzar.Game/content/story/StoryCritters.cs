namespace Quenzar.Game.content;

/// <summary>
/// The little ones, facing right: the bluebird of the tower (four wingbeats) and Pachangas, the flying piglet:
/// four wingbeats, the jolt of a fright in three frames (squashed, flung up, wide-eyed) and asleep.
/// </summary>
internal static class StoryCritters
{
    static readonly Colour Feathers = Colour.Hex(0x4A9AF0);
    static readonly Colour Beak = Colour.Hex(0xFFA82E);
    static readonly Colour Piglet = Colour.Hex(0xFF9AC0);
    static readonly Colour Membrane = Colour.Hex(0xD8BCFF);

    static readonly float[] Flap = [34f, 6f, -26f, 6f];
    static readonly int[] Bob = [-2, 0, 3, 1];

    /// <summary>The bird's wingbeat, 0.4 × 0.3 units a frame.</summary>
    public static PixelCanvas[] Bird() => Array.ConvertAll([0, 1, 2, 3], frame =>
    {
        var c = Sculpt.Canvas(0.4f, 0.3f);
        float cx = 38f, cy = 32f + Bob[frame];
        var tail = new ExactPolygon(cx - 14f, cy - 2f, cx - 32f, cy - 10f, cx - 30f, cy + 4f);
        Sculpt.Figure(c, tail, Feathers.Shade(0.8f), 2.5f, 0.2f);
        var body = Sculpt.Bake(c, new Compound(new Shape.Ellipse(cx, cy, 17f, 12f), Shape.Circle(cx + 14f, cy - 8f, 10f)), 4f);
        Sculpt.Figure(c, body, Feathers, 2.5f, 0.5f);
        c.Fill(new Overlap<DistanceMap, Shape.Ellipse>(body, new Shape.Ellipse(cx + 4f, cy + 8f, 13f, 6f)), Colour.White.WithAlpha(0.85f));
        var beak = new ExactPolygon(cx + 23f, cy - 11f, cx + 33f, cy - 7f, cx + 23f, cy - 4f);
        Sculpt.Figure(c, beak, Beak, 2f, 0.3f);
        Sculpt.Eye(c, cx + 17f, cy - 10f, 3.2f, Colour.Hex(0x2A2A3A), 0.6f);
        BirdWing(c, cx - 2f, cy - 4f, Flap[frame]);
        return c;
    });

    /// <summary>Pachangas flying: four wingbeats, 0.6 units square a frame.</summary>
    public static PixelCanvas[] PachangasFly() =>
        Array.ConvertAll([0, 1, 2, 3], frame => Pachangas(Flap[frame], 1f, Bob[frame], Face.Happy));

    /// <summary>The fright: squashed small with eyes popping, flung up long with wings thrown wide, then wide-eyed.</summary>
    public static PixelCanvas[] PachangasJolt() =>
    [
        Pachangas(-10f, 0.82f, 4, Face.Shocked),
        Pachangas(50f, 1.14f, -6, Face.Shocked, startled: true),
        Pachangas(20f, 1f, -2, Face.Shocked),
    ];

    /// <summary>Pachangas asleep, wings folded and eyes shut.</summary>
    public static PixelCanvas PachangasSleep() => Pachangas(-50f, 0.9f, 4, Face.Asleep);

    enum Face
    {
        Happy,
        Shocked,
        Asleep,
    }

    /// <summary>
    /// The piglet with its wings raised by <paramref name="raise"/> degrees, its body stretched upright by
    /// <paramref name="stretch"/> (below 1 squashed) and lifted by <paramref name="bob"/> pixels.
    /// </summary>
    static PixelCanvas Pachangas(float raise, float stretch, int bob, Face face, bool startled = false)
    {
        var c = Sculpt.Canvas(0.6f, 0.6f);
        float cx = 54f, rx = 30f / MathF.Sqrt(stretch), ry = 24f * stretch, cy = c.Height - 20f - ry + bob;
        // The far wing shows behind the body, a little higher; the near one is laid over the back.
        Wing(c, cx - 4f, cy - ry * 0.75f, raise + 14f, 40f, Membrane.Shade(0.75f), 3f);
        // The curly tail at the back and the trotters underneath.
        c.Fill(new Arc(cx - rx - 4f, cy - 2f, 6f, 180f, 140f, 5f), Sculpt.Ink);
        c.Fill(new Arc(cx - rx - 4f, cy - 2f, 6f, 180f, 140f, 2.5f), Piglet.Shade(0.85f));
        foreach (float dx in new[] { -16f, -4f, 10f, 20f })
            Sculpt.Figure(c, Shape.Box(cx + dx - 4f, cy + ry - 8f, 8f, 14f, 3f), Piglet.Shade(0.8f), 2.5f, 0.2f);
        var ears = new[] { new ExactPolygon(cx + 2f, cy - ry + 6f, cx + 12f, cy - ry - 12f, cx + 16f, cy - ry + 8f), new ExactPolygon(cx + 14f, cy - ry + 8f, cx + 26f, cy - ry - 8f, cx + 28f, cy - ry + 12f) };
        var body = Sculpt.Bake(c, new Compound(new Shape.Ellipse(cx, cy, rx, ry), ears[0], ears[1]), 4f);
        Sculpt.Figure(c, body, Piglet, 3f, 0.5f);
        foreach (var ear in ears) c.Fill(new Overlap<ExactPolygon, Shape.Ellipse>(ear, new Shape.Ellipse(cx + 15f, cy - ry - 2f, 10f, 8f)), Colour.Hex(0xE86A98, 0.6f));
        c.Fill(new Overlap<DistanceMap, Shape.Ellipse>(body, new Shape.Ellipse(cx - 2f, cy + ry * 0.55f, rx * 0.7f, ry * 0.35f)), Piglet.Shade(1.25f).WithAlpha(0.6f));
        Wing(c, cx - 8f, cy - ry * 0.6f, raise, 44f, Membrane, 3f);
        var snout = new Shape.Ellipse(cx + rx - 2f, cy + 2f, 9f, 8f);
        Sculpt.Figure(c, snout, Piglet.Shade(0.95f), 2.5f, 0.3f);
        foreach (float dy in new[] { -3f, 3f }) c.Fill(new Shape.Ellipse(cx + rx + 1f, cy + 2f + dy, 1.6f, 2.2f), Colour.Hex(0x8A2A4A));
        float ex = cx + 12f, ey = cy - 6f;
        switch (face)
        {
            case Face.Happy:
                Sculpt.Eye(c, ex, ey, 6f, Colour.Hex(0x2A2A3A), 0.5f);
                c.Fill(new Arc(cx + 12f, cy + 8f, 6f, 90f, 50f, 2.5f), Sculpt.Ink);
                break;
            case Face.Shocked:
                Sculpt.Eye(c, ex, ey - 1f, 8.5f, Colour.Hex(0x2A2A3A), 0f, 0f);
                c.Fill(new Shape.Ellipse(cx + 12f, cy + 12f, 4f, 5f), Sculpt.Ink);
                break;
            default:
                c.Fill(new Arc(ex, ey - 2f, 5f, 90f, 70f, 2.5f), Sculpt.Ink);
                c.Fill(new Arc(cx + 12f, cy + 8f, 5f, 90f, 45f, 2f), Sculpt.Ink);
                break;
        }
        c.Fill(new Shape.Ellipse(cx + 2f, cy + 4f, 5f, 3f), Colour.Hex(0xFF5A8A, 0.5f));
        if (startled)
        {
            // Fright lines round the head and a drop of sweat flying off.
            foreach (float a in new[] { -70f, -40f, -10f })
            {
                float r = a * MathF.PI / 180f;
                c.Fill(new Shape.Segment(cx + 10f + MathF.Cos(r) * 36f, cy - 4f + MathF.Sin(r) * 36f, cx + 10f + MathF.Cos(r) * 46f, cy - 4f + MathF.Sin(r) * 46f, 2.5f), Sculpt.Ink);
            }
            var drop = new Compound(Shape.Circle(cx - 22f, cy - ry + 4f, 4f), new ExactPolygon(cx - 26f, cy - ry + 3f, cx - 18f, cy - ry + 3f, cx - 24f, cy - ry - 7f));
            Sculpt.Outline(c, drop, 1.5f);
            c.Fill(drop, Colour.Hex(0x9AE0FF));
        }
        return c;
    }

    /// <summary>A feathered wing from the bird's shoulder, raised by <paramref name="raise"/> degrees, its tips split into three.</summary>
    static void BirdWing(PixelCanvas c, float sx, float sy, float raise)
    {
        float[] Placed(params float[] xy) => Sculpt.Turned(xy, 0f, 0f, -150f + raise, sx, sy);
        var wing = Sculpt.Bake(c, new Compound(new ExactPolygon(Placed(-2f, -3f, 14f, -7f, 22f, -3f, 20f, 4f, 2f, 5f)),
            new ExactPolygon(Placed(14f, -6f, 26f, -4f, 20f, 1f)), new ExactPolygon(Placed(14f, 0f, 24f, 3f, 16f, 5f))), 4f);
        Sculpt.Outline(c, wing, 2.5f);
        c.Fill(wing, Paint.Vertical(Feathers.Shade(1.3f), Feathers.Shade(0.8f), sy - 24f, sy + 6f));
    }

    /// <summary>
    /// A bat-like wing from a shoulder, a leading bone and a scalloped sail: level with the back at a raise of 0,
    /// up over it as <paramref name="raise"/> grows (degrees), drooping behind below 0.
    /// </summary>
    static void Wing(PixelCanvas c, float sx, float sy, float raise, float span, Colour colour, float outline)
    {
        float k = span / 40f, turn = -150f + raise;
        float[] Placed(params float[] xy) => Sculpt.Turned(Array.ConvertAll(xy, v => v * k), 0f, 0f, turn, sx, sy);
        // Turned clockwise on screen from pointing right: -90 points up, -180 straight back.
        var sail = Placed(-2f, 5f, 10f, -7f, 30f, -11f, 41f, 0f, 34f, 10f, 8f, 11f);
        var cuts = Placed(31f, 13f, 18f, 14f);
        var wing = Sculpt.Bake(c, Shape.Minus(new ExactPolygon(sail),
            new Compound(Shape.Circle(cuts[0], cuts[1], 7f * k), Shape.Circle(cuts[2], cuts[3], 6.5f * k))), 4f);
        Sculpt.Outline(c, wing, outline);
        c.Fill(wing, Paint.Vertical(colour.Shade(1.2f), colour.Shade(0.7f), sy - span, sy + 6f));
        var bones = Placed(0f, 0f, 30f, -11f, 41f, 0f, 24f, 9f);
        c.Fill(new Shape.Segment(bones[0], bones[1], bones[2], bones[3], 2.8f * k), colour.Shade(0.5f));
        c.Fill(new Shape.Segment(bones[2], bones[3], bones[4], bones[5], 2f * k), colour.Shade(0.5f));
        c.Fill(new Shape.Segment(bones[2], bones[3], bones[6], bones[7], 2f * k), colour.Shade(0.5f));
    }
}
