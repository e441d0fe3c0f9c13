namespace Quenzar.Game.content;

/// <summary>
/// The house levels' fittings: the iron lantern (dark, or lit with a flickering candle), a segment of the tiled
/// roof (closed, or folded back on the night sky), a shuttered window (closed, or open on a lit room) and the
/// arched wooden door that swings shut and then bulges as something pushes behind it.
/// </summary>
internal static class HouseArt
{
    static readonly Colour Iron = Colour.Hex(0x3D4350);
    static readonly Colour Clay = Colour.Hex(0xC9542E);
    static readonly Colour Wood = Colour.Hex(0x8E5A32);
    static readonly Colour Stone = Colour.Hex(0x9A94A2);
    static readonly Colour Shutter = Colour.Hex(0x2F9A82);
    static readonly Colour Warm = Colour.Hex(0xFFB84A);

    /// <summary>Each lit frame's flame: its lean to the side and its height.</summary>
    static readonly (float Lean, float Height, float Light)[] Flicker = [(0f, 1f, 1f), (1.5f, 0.85f, 0.85f), (-1.2f, 1.1f, 0.95f)];

    /// <summary>The lantern; <paramref name="frame"/> is the lit frame, or null when it is dark.</summary>
    public static PixelCanvas Lantern(int? frame)
    {
        var c = Sculpt.Canvas(0.35f, 0.5f);
        float cx = c.Width * 0.5f;
        var glass = Shape.Box(cx - 15f, 27f, 30f, 46f, 3f);
        var flicker = frame is { } f ? Flicker[f] : default;
        if (frame is not null) c.Glow(glass, 15f, Warm.WithAlpha(0.75f * flicker.Light), additive: true);

        c.Fill(new Arc(cx, 8f, 5f, -90f, 150f, 3.5f), Sculpt.Ink);
        c.Fill(new Arc(cx, 8f, 5f, -90f, 150f, 2f), Iron.Shade(1.5f));
        Sculpt.Figure(c, new ExactPolygon(cx - 9f, 14f, cx + 9f, 14f, cx + 19f, 27f, cx - 19f, 27f), Iron, 2.5f, 0.5f);
        c.Fill(new Compound(glass).Grown(2.5f), Sculpt.Ink);
        if (frame is null)
        {
            c.Fill(glass, Paint.Vertical(Colour.Hex(0x2A3550), Colour.Hex(0x121828), 27f, 73f));
            Candle(c, cx, 0.55f);
            c.Fill(new Shape.Segment(cx - 9f, 33f, cx - 6f, 60f, 3f), Colour.White.WithAlpha(0.22f));
        }
        else
        {
            // Light pools round the flame and reddens toward the frame.
            float h = 14f * flicker.Height, fx = cx + flicker.Lean, fy = 50f;
            c.Fill(glass, Paint.Vertical(Colour.Hex(0xE0782A), Colour.Hex(0xA8481A), 27f, 73f));
            c.Glow(new Shape.Ellipse(fx, fy - h * 0.4f, 4f, 6f), 20f, Colour.Hex(0xFFD27A).WithAlpha(0.95f * flicker.Light), additive: true);
            Candle(c, cx, 1f);
            var flame = new Compound(Shape.Circle(fx, fy - h * 0.25f, 4.2f),
                new ExactPolygon(fx - 4.2f, fy - h * 0.3f, fx + 4.2f, fy - h * 0.3f, fx + flicker.Lean * 1.5f, fy - h));
            c.Fill(flame.Grown(1.5f), Colour.Hex(0xFF7A1A));
            c.Fill(flame, Paint.Vertical(Colour.Hex(0xFFF4C0), Colour.White, fy - h, fy));
            c.Fill(new Shape.Ellipse(fx, fy - 2f, 1.6f, 2.5f), Colour.Hex(0x5A8CFF).WithAlpha(0.7f));
        }
        // Corner posts between the lantern's panes.
        foreach (float x in new[] { cx - 9f, cx + 9f }) c.Fill(Shape.Box(x - 1.2f, 27f, 2.4f, 46f, 0f), Iron.WithAlpha(0.85f));
        c.Stroke(glass, 3f, Iron.Shade(1.2f));
        Sculpt.Figure(c, Shape.Box(cx - 19f, 73f, 38f, 7f, 2f), Iron, 2.5f, 0.4f);
        Sculpt.Figure(c, Shape.Box(cx - 11f, 80f, 22f, 6f, 2f), Iron.Shade(0.85f), 2.5f, 0.3f);
        return c;
    }

    static void Candle(PixelCanvas c, float cx, float light)
    {
        var candle = Shape.Box(cx - 5f, 53f, 10f, 20f, 2f);
        c.Fill(candle, Paint.Horizontal(Colour.Hex(0xFFF8EC).Shade(light), Colour.Hex(0xD8C8B0).Shade(light), cx - 5f, cx + 5f));
        c.Fill(new Shape.Segment(cx, 53f, cx, 49f, 1.4f), Sculpt.Ink);
    }

    /// <summary>
    /// One segment of the roof, which ten of side by side span the field: rows of clay tiles under a ridge. Open,
    /// the tiles are folded back into a strip at the top and the night sky shows between the rafters. Both ends
    /// match, so segments join without a seam.
    /// </summary>
    public static PixelCanvas Roof(bool open)
    {
        var c = Sculpt.Canvas(0.52f, 0.3f);
        float w = c.Width, h = c.Height;
        if (open)
        {
            c.Fill(Shape.Box(0f, 0f, w, h, 0f), Paint.Vertical(Colour.Hex(0x0E1A4A), Colour.Hex(0x3A2670), 0f, h));
            foreach (var (x, y, r) in new[] { (18f, 22f, 1.3f), (47f, 34f, 1f), (71f, 19f, 1.5f), (86f, 40f, 1f), (33f, 44f, 0.9f), (60f, 47f, 1.2f) })
            {
                c.Glow(Shape.Circle(x, y, r), 3f, Colour.White.WithAlpha(0.6f), additive: true);
                c.Fill(Shape.Circle(x, y, r), Colour.White);
            }
            foreach (float x in new[] { 0f, w - 5f })
                c.Fill(Shape.Box(x, 0f, 5f, h, 0f), Paint.Horizontal(Wood.Shade(1.1f), Wood.Shade(0.6f), x, x + 5f));
            // The folded tiles, seen from below: their battens and the scalloped edges of the last row.
            c.Fill(Shape.Box(0f, 0f, w, 13f, 0f), Paint.Vertical(Wood.Shade(0.7f), Wood.Shade(0.45f), 0f, 13f));
            for (float x = 0f; x < w; x += 20f) c.Fill(Shape.Box(x + 9f, 0f, 2f, 13f, 0f), Wood.Shade(0.35f));
            for (float x = -10f; x < w + 10f; x += 20f)
                c.Fill(Shape.Minus(Shape.Box(x, 12f, 20f, 5f, 0f), Shape.Circle(x + 10f, 19f, 9f)), Clay.Shade(0.55f));
            c.Fill(Shape.Box(0f, 12f, w, 1.5f, 0f), Sculpt.Ink);
        }
        else
        {
            for (int row = 0; row < 3; row++)
            {
                float top = 6f + row * 14f, shift = row % 2 == 0 ? 0f : 10f;
                for (float x = shift - 20f; x < w + 20f; x += 20f)
                {
                    var tile = Shape.Box(x + 0.5f, top, 19f, 21f, 8f);
                    c.Fill(new Compound(tile).Grown(1.2f), Colour.Hex(0x3A140A));
                    c.Fill(tile, Paint.Vertical(Clay.Shade(1.25f), Clay.Shade(0.72f), top, top + 21f));
                    c.Fill(Shape.Box(x + 4f, top + 2f, 12f, 2.5f, 1.2f), Colour.White.WithAlpha(0.3f));
                }
            }
            c.Fill(Shape.Box(0f, 0f, w, 8f, 0f), Paint.Vertical(Clay.Shade(0.95f), Clay.Shade(0.55f), 0f, 8f));
            c.Fill(Shape.Box(0f, 1f, w, 1.5f, 0f), Colour.White.WithAlpha(0.35f));
            c.Fill(Shape.Box(0f, 7f, w, 1.5f, 0f), Sculpt.Ink);
        }
        c.Fill(Shape.Box(0f, h - 8f, w, 8f, 0f), Paint.Vertical(Wood.Shade(1.15f), Wood.Shade(0.6f), h - 8f, h));
        c.Fill(Shape.Box(0f, h - 8f, w, 1.5f, 0f), Sculpt.Ink);
        c.Fill(Shape.Box(0f, h - 1.5f, w, 1.5f, 0f), Sculpt.Ink);
        return c;
    }

    /// <summary>A stone-framed window on a sill; closed, two planked shutters; open, the shutters thrown back on a warm room.</summary>
    public static PixelCanvas Window(bool open)
    {
        var c = Sculpt.Canvas(0.4f, 0.45f);
        float cx = c.Width * 0.5f;
        var surround = Shape.Box(9f, 5f, c.Width - 18f, 66f, 4f);
        Sculpt.Figure(c, surround, Stone, 2.5f, 0.35f);
        var opening = Shape.Box(17f, 13f, c.Width - 34f, 52f, 2f);
        c.Fill(new Compound(opening).Grown(2f), Sculpt.Ink);
        if (open)
        {
            c.Fill(opening, Paint.Vertical(Colour.Hex(0xFFE49A), Colour.Hex(0xF08A32), 13f, 65f));
            c.Glow(Shape.Circle(cx, 34f, 6f), 18f, Colour.White.WithAlpha(0.5f), additive: true);
            // Curtains drawn aside, and the cross of the window's frame.
            c.Fill(new ExactPolygon(17f, 13f, 27f, 13f, 21f, 40f, 17f, 52f), Colour.Hex(0xC8263E));
            c.Fill(new ExactPolygon(c.Width - 27f, 13f, c.Width - 17f, 13f, c.Width - 17f, 52f, c.Width - 21f, 40f), Colour.Hex(0xC8263E));
            c.Fill(Shape.Box(cx - 2f, 13f, 4f, 52f, 0f), Wood.Shade(0.55f));
            c.Fill(Shape.Box(17f, 36f, c.Width - 34f, 4f, 0f), Wood.Shade(0.55f));
            foreach (float side in new[] { -1f, 1f })
            {
                float inner = cx + side * (cx - 15f), outer = cx + side * (cx - 4f);
                var leaf = new ExactPolygon(inner, 11f, outer, 6f, outer, 74f, inner, 67f);
                Sculpt.Figure(c, leaf, Shutter.Shade(0.8f), 2.5f, 0.2f);
                c.Fill(new Shape.Segment((inner + outer) * 0.5f, 9f, (inner + outer) * 0.5f, 70f, 1.2f), Shutter.Shade(0.45f));
            }
        }
        else
        {
            foreach (float left in new[] { 17f, cx })
            {
                var leaf = Shape.Box(left + 0.5f, 13.5f, cx - 17f - 1f, 51f, 1.5f);
                c.Fill(leaf, Paint.Vertical(Shutter.Shade(1.2f), Shutter.Shade(0.7f), 13f, 65f));
                for (float x = left + 6.5f; x < left + cx - 18f; x += 6.5f)
                    c.Fill(Shape.Box(x, 14f, 1.2f, 50f, 0f), Shutter.Shade(0.45f));
                c.Fill(new Shape.Segment(left + 3f, 58f, left + cx - 20f, 22f, 3f), Shutter.Shade(0.8f));
                c.Stroke(leaf, 1.5f, Sculpt.Ink);
                foreach (float y in new[] { 21f, 56f })
                    c.Fill(Shape.Box(left + (left < cx ? 0f : cx - 27f), y, 10f, 3f, 1f), Iron);
            }
            c.Fill(Shape.Box(cx - 2f, 36f, 4f, 5f, 1f), Colour.Hex(0xE8B84A));
        }
        var sill = Shape.Box(4f, 68f, c.Width - 8f, 9f, 3f);
        Sculpt.Figure(c, sill, Stone.Shade(1.1f), 2.5f, 0.4f);
        c.Fill(Shape.Box(8f, 77f, c.Width - 16f, 3f, 1.5f), Colour.Black.WithAlpha(0.35f));
        return c;
    }

    /// <summary>The door from open (frame 0, its edge toward us) to shut (the last frame, which also serves as shut).</summary>
    public static PixelCanvas[] Door()
    {
        var arch = Arch();
        return Array.ConvertAll([0, 1, 2, 3], frame => Hung(arch, frame == 3 ? 1f : 0.08f + frame * 0.31f, 0f));
    }

    /// <summary>The shut door bowing out further each frame, light squeezing through round its edge.</summary>
    public static PixelCanvas[] DoorSqueeze()
    {
        var arch = Arch();
        return Array.ConvertAll([1f, 2f, 3f], bulge => Hung(arch, 1f, bulge));
    }

    /// <summary>The door in its arch; a warm light deep in the hall shows while the door stands open.</summary>
    static PixelCanvas Hung(PixelCanvas arch, float shut, float bulge)
    {
        var c = Sculpt.Canvas(0.5f, 0.6f);
        Sculpt.Stamp(c, arch);
        if (shut < 1f) c.Glow(new Shape.Ellipse(52f, 96f, 8f, 12f), 14f, Warm.WithAlpha(0.45f * (1f - shut)), additive: true);
        Panel(c, shut, bulge);
        return c;
    }

    static Compound Opening(float grow) => new Compound(Shape.Box(20f, 44f, 56f, 70f, 0f), new Shape.Ellipse(48f, 44f, 28f, 24f)).Grown(grow);

    /// <summary>The stone arch round the dark hall behind the door.</summary>
    static PixelCanvas Arch()
    {
        var c = Sculpt.Canvas(0.5f, 0.6f);
        var arch = Sculpt.Bake(c, new Compound(Shape.Box(5f, 40f, 86f, 74f, 2f), new Shape.Ellipse(48f, 42f, 43f, 38f)), 4f);
        Sculpt.Figure(c, arch, Stone, 2.5f, 0.3f);
        // Joints between the arch's stones.
        for (int i = 0; i <= 6; i++)
        {
            float a = MathF.PI * (1f + i / 6f);
            c.Fill(new Shape.Segment(48f + MathF.Cos(a) * 29f, 44f + MathF.Sin(a) * 25f, 48f + MathF.Cos(a) * 42f, 44f + MathF.Sin(a) * 37f, 1.5f), Stone.Shade(0.55f));
        }
        foreach (float y in new[] { 62f, 84f, 104f })
        {
            c.Fill(Shape.Box(5f, y, 15f, 1.5f, 0f), Stone.Shade(0.55f));
            c.Fill(Shape.Box(76f, y, 15f, 1.5f, 0f), Stone.Shade(0.55f));
        }
        var opening = Opening(0f);
        c.Fill(opening.Grown(2f), Sculpt.Ink);
        c.Fill(opening, Paint.Vertical(Colour.Hex(0x120C1C), Colour.Hex(0x2A1C2E), 20f, 114f));
        return c;
    }

    /// <summary>
    /// The planked door hung on the left of the opening, <paramref name="shut"/> of the way closed (seen nearer
    /// its free edge as it swings), bowed out by <paramref name="bulge"/> pixels.
    /// </summary>
    static void Panel(PixelCanvas c, float shut, float bulge)
    {
        float right = 20f + 56f * shut, reach = (1f - shut) * 6f + bulge;
        var outline = new ExactPolygon(20f, 0f, right, -reach, right, 115f + reach, 20f, 115f);
        var panel = Sculpt.Bake(c, new Overlap<Compound, ExactPolygon>(Opening(bulge), outline), 3f);
        c.Fill(panel.Grown(2f), Sculpt.Ink);
        c.Fill(panel, Paint.Horizontal(Wood.Shade(1.15f), Wood.Shade(0.7f), 20f, right));
        // Planks: their seams crowd together as the door turns edge-on, and bow outward as it bulges.
        for (int i = 1; i < 5; i++)
        {
            float x = 20f + (right - 20f) * i / 5f, bow = (x - 48f) / 28f * bulge * 2.5f;
            c.Fill(new Overlap<DistanceMap, Shape.Segment>(panel, new Shape.Segment(x, 0f, x + bow, 80f, 1.6f)), Wood.Shade(0.45f));
            c.Fill(new Overlap<DistanceMap, Shape.Segment>(panel, new Shape.Segment(x + bow, 80f, x, 120f, 1.6f)), Wood.Shade(0.45f));
        }
        foreach (float y in new[] { 52f, 98f })
        {
            float sag = (y < 75f ? -1f : 1f) * bulge * 1.5f;
            var band = new Overlap<DistanceMap, Compound>(panel, new Compound(
                new Shape.Segment(20f, y, (20f + right) * 0.5f, y + sag, 5f), new Shape.Segment((20f + right) * 0.5f, y + sag, right, y, 5f)));
            c.Fill(band, Iron);
            c.Fill(new Overlap<DistanceMap, Compound>(panel, new Compound(
                new Shape.Segment(20f, y - 1.5f, (20f + right) * 0.5f, y - 1.5f + sag, 1.2f), new Shape.Segment((20f + right) * 0.5f, y - 1.5f + sag, right, y - 1.5f, 1.2f))),
                Colour.White.WithAlpha(0.25f));
            for (float x = 24f; x < right - 2f; x += 14f) Fittings.Bolt(c, x, y + sag * (1f - MathF.Abs(x - (20f + right) * 0.5f) / 28f), 1.6f);
        }
        if (bulge > 0f)
            c.Fill(new Overlap<DistanceMap, Shape.Ellipse>(panel, new Shape.Ellipse(48f, 72f, 12f + bulge * 3f, 18f + bulge * 4f)), Colour.White.WithAlpha(0.05f + bulge * 0.04f));
        // Light squeezes out through the gap the bulge opens round the door's edge.
        if (bulge > 0f)
        {
            c.Stroke(panel.Grown(2f + bulge), 2f + bulge, Warm.WithAlpha(0.12f + 0.1f * bulge));
            c.Stroke(panel.Grown(2f), 1.5f, Colour.Hex(0xFFE7A8).WithAlpha(0.2f + 0.2f * bulge));
        }
        if (shut >= 1f)
        {
            c.Fill(new Arc(66f, 80f, 4.5f, 90f, 150f, 2.5f), Sculpt.Ink);
            c.Fill(new Arc(66f, 80f, 4.5f, 90f, 150f, 1.3f), Colour.Hex(0xE8B84A));
            Fittings.Bolt(c, 66f, 75.5f, 2f);
        }
    }
}
