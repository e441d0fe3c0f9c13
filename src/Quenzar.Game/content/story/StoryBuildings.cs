namespace Quenzar.Game.content;

/// <summary>
/// What stands in the valley: the wizards' tower, the stone parapet of its top seen close, a cottage, a tree, a
/// chimney's smoke and the slide the village builds at the end from the spare bricks.
/// </summary>
internal static class StoryBuildings
{
    static readonly Colour Stone = Colour.Hex(0xB9B0C8);
    static readonly Colour Slate = Colour.Hex(0x3C5AD0);
    static readonly Colour Wood = Colour.Hex(0x8E5A32);
    static readonly Colour Lamp = Colour.Hex(0xFFC95A);
    static readonly Colour Leaves = Colour.Hex(0x4CB84A);

    /// <summary>A round stone tower, 1 × 2.4 units: a blue cone roof with a pennant, a crenellated top, lit windows and a door.</summary>
    public static PixelCanvas Tower()
    {
        var c = Sculpt.Canvas(1f, 2.4f);
        float cx = c.Width * 0.5f, foot = c.Height - 6f;
        var body = new ExactPolygon(cx - 50f, 138f, cx + 50f, 138f, cx + 60f, foot, cx - 60f, foot);
        var top = Shape.Box(cx - 68f, 112f, 136f, 30f, 3f);
        var merlons = new Compound(Array.ConvertAll(MerlonsAt, x => (IDistanceField)Merlon(cx + x)));
        var roof = new ExactPolygon(cx - 60f, 100f, cx + 60f, 100f, cx + 4f, 14f, cx - 4f, 14f);
        Sculpt.Outline(c, Sculpt.Bake(c, new Compound(body, top, merlons, roof)), 3.5f);

        c.Fill(body, Paint.Horizontal(Stone.Shade(1.2f), Stone.Shade(0.6f), cx - 60f, cx + 60f));
        c.ClipTo(body);
        // Courses of stone, their joints staggered from row to row.
        for (int row = 0; row * 22f + 138f < foot; row++)
        {
            float y = 138f + row * 22f;
            c.Fill(Shape.Box(0f, y, c.Width, 2f, 0f), Stone.Shade(0.5f).WithAlpha(0.7f));
            for (float x = cx - 70f + (row % 2) * 14f; x < cx + 70f; x += 28f)
                c.Fill(Shape.Box(x, y, 2f, 22f, 0f), Stone.Shade(0.5f).WithAlpha(0.6f));
        }
        c.ClearClip();
        Emboss.Bevel(c, body, 6f, Colour.White.WithAlpha(0.35f), Colour.Black.WithAlpha(0.3f));

        // The roof stands behind the merlons.
        c.Fill(roof, Paint.Horizontal(Slate.Shade(1.35f), Slate.Shade(0.55f), cx - 60f, cx + 60f));
        c.ClipTo(roof);
        for (float y = 30f; y < 100f; y += 14f) c.Fill(new Arc(cx, y - 40f, 60f + (y - 30f) * 0.3f, 90f, 40f, 2f), Slate.Shade(0.45f).WithAlpha(0.6f));
        c.ClearClip();
        c.Fill(Shape.Box(cx - 62f, 96f, 124f, 8f, 3f), Slate.Shade(0.7f));
        Sculpt.Body(c, top, Stone.Shade(1.05f), 4f);
        c.Stroke(top, 2f, Sculpt.Ink);
        foreach (float x in MerlonsAt)
        {
            Sculpt.Body(c, Merlon(cx + x), Stone.Shade(1.05f), 3f);
            c.Stroke(Merlon(cx + x), 2f, Sculpt.Ink);
        }

        // The pennant on its pole.
        c.Fill(new Shape.Segment(cx, 16f, cx, 4f, 3.5f), Sculpt.Ink);
        var flag = new ExactPolygon(cx + 1f, 4f, cx + 30f, 9f, cx + 1f, 15f);
        Sculpt.Outline(c, flag, 2f);
        c.Fill(flag, Paint.Vertical(Colour.Hex(0xFFE066), Colour.Hex(0xF2A21E), 4f, 15f));

        Window(c, cx - 18f, 190f, 24f, 34f);
        Window(c, cx + 10f, 290f, 22f, 30f);
        // The door, arched, with iron bands.
        var door = new Compound(Shape.Box(cx - 20f, foot - 50f, 40f, 50f, 0f), Shape.Circle(cx, foot - 50f, 20f));
        c.Fill(door.Grown(3f), Stone.Shade(0.55f));
        c.Fill(door.Grown(1.5f), Sculpt.Ink);
        c.Fill(door, Paint.Horizontal(Wood.Shade(1.2f), Wood.Shade(0.7f), cx - 20f, cx + 20f));
        foreach (float y in new[] { foot - 52f, foot - 24f }) c.Fill(Shape.Box(cx - 20f, y, 40f, 4f, 0f), Colour.Hex(0x3D4350));
        c.Fill(Shape.Circle(cx + 11f, foot - 30f, 3f), Colour.Hex(0xE8B84A));
        return c;
    }

    /// <summary>Where the tower's merlons start, from its middle.</summary>
    static readonly float[] MerlonsAt = [-68f, -38f, -9f, 20f, 50f];

    static Shape.RoundedBox Merlon(float left) => Shape.Box(left, 96f, 18f, 20f, 2f);

    static void Window(PixelCanvas c, float left, float top, float w, float h)
    {
        var pane = new Compound(Shape.Box(left, top + w * 0.5f, w, h - w * 0.5f, 0f), Shape.Circle(left + w * 0.5f, top + w * 0.5f, w * 0.5f));
        c.Glow(pane, 10f, Lamp.WithAlpha(0.5f), additive: true);
        c.Fill(pane.Grown(2.5f), Sculpt.Ink);
        c.Fill(pane, Paint.Vertical(Colour.Hex(0xFFF0B0), Colour.Hex(0xF28A2A), top, top + h));
        c.Fill(Shape.Box(left + w * 0.5f - 1.2f, top, 2.4f, h, 0f), Sculpt.Ink.WithAlpha(0.8f));
    }

    /// <summary>
    /// The parapet of the tower's top seen close, 2.6 × 1 units: merlons over a course of big stones. Its ends
    /// match, so two side by side make one long wall.
    /// </summary>
    public static PixelCanvas Battlement()
    {
        var c = Sculpt.Canvas(2.6f, 1f);
        float w = c.Width, h = c.Height, step = w / 6f, wallTop = 40f;
        var parts = new List<IDistanceField> { Shape.Box(-10f, wallTop, w + 20f, h - wallTop + 10f, 0f) };
        for (int i = 0; i < 7; i++) parts.Add(Shape.Box(i * step - step * 0.32f, 4f, step * 0.64f, wallTop + 4f, 4f));
        var wall = Sculpt.Bake(c, new Compound([.. parts]), 4f);
        c.Fill(wall.Grown(3f), Sculpt.Ink);
        c.Fill(wall, Paint.Vertical(Stone.Shade(1.2f), Stone.Shade(0.62f), 0f, h));
        c.ClipTo(wall);
        for (int row = 0; wallTop + 6f + row * 26f < h; row++)
        {
            float y = wallTop + 6f + row * 26f;
            c.Fill(Shape.Box(0f, y, w, 2.5f, 0f), Stone.Shade(0.48f));
            for (float x = (row % 2) * step * 0.25f; x < w; x += step * 0.5f) c.Fill(Shape.Box(x, y, 2.5f, 26f, 0f), Stone.Shade(0.48f));
        }
        for (int i = 0; i < 7; i++)
        {
            float x = i * step;
            c.Fill(Shape.Box(x - step * 0.32f + 4f, 9f, step * 0.64f - 8f, 5f, 2.5f), Colour.White.WithAlpha(0.35f));
            c.Fill(new Shape.Ellipse(x + step * 0.18f, 30f, 6f, 3f), Colour.Hex(0x6AAE4A, 0.7f));
        }
        c.ClearClip();
        Emboss.Bevel(c, wall, 5f, Colour.White.WithAlpha(0.3f), Colour.Black.WithAlpha(0.3f));
        return c;
    }

    /// <summary>A cottage, 0.7 units square: white walls, a red roof with a chimney, a door and two lit windows.</summary>
    public static PixelCanvas Cottage()
    {
        var c = Sculpt.Canvas(0.7f, 0.7f);
        var walls = Shape.Box(22f, 64f, 90f, 58f, 3f);
        var roof = new ExactPolygon(8f, 70f, 126f, 70f, 70f, 14f, 64f, 14f);
        var chimney = Shape.Box(88f, 22f, 14f, 36f, 2f);
        c.Fill(new Shape.Ellipse(67f, 124f, 56f, 7f), Colour.Black.WithAlpha(0.25f));
        Sculpt.Outline(c, new Compound(walls, roof, chimney), 3f);
        Sculpt.Body(c, chimney, Colour.Hex(0xA0605A), 3f);
        Sculpt.Body(c, walls, Colour.Hex(0xF6EAD0), 4f);
        c.Fill(roof, Paint.Vertical(Colour.Hex(0xF0704E), Colour.Hex(0xA83226), 14f, 70f));
        c.ClipTo(roof);
        for (float y = 28f; y < 72f; y += 11f) c.Fill(Shape.Box(0f, y, c.Width, 2f, 0f), Colour.Hex(0x7A2018, 0.5f));
        c.ClearClip();
        Emboss.Bevel(c, roof, 4f, Colour.White.WithAlpha(0.4f), Colour.Black.WithAlpha(0.3f));
        var door = Shape.Box(58f, 90f, 20f, 32f, 8f);
        c.Fill(new Compound(door).Grown(2f), Sculpt.Ink);
        c.Fill(door, Paint.Horizontal(Wood.Shade(1.2f), Wood.Shade(0.75f), 58f, 78f));
        c.Fill(Shape.Circle(73f, 107f, 2f), Colour.Hex(0xE8B84A));
        foreach (float x in new[] { 32f, 88f })
        {
            var pane = Shape.Box(x, 80f, 16f, 16f, 2f);
            c.Glow(pane, 6f, Lamp.WithAlpha(0.45f), additive: true);
            c.Fill(new Compound(pane).Grown(2f), Sculpt.Ink);
            c.Fill(pane, Paint.Vertical(Colour.Hex(0xFFF0B0), Colour.Hex(0xF29A3A), 80f, 96f));
            c.Fill(Shape.Box(x + 7f, 80f, 2f, 16f, 0f), Sculpt.Ink);
            c.Fill(Shape.Box(x, 87f, 16f, 2f, 0f), Sculpt.Ink);
        }
        return c;
    }

    /// <summary>A round leafy tree, 0.6 × 0.8 units.</summary>
    public static PixelCanvas Tree()
    {
        var c = Sculpt.Canvas(0.6f, 0.8f);
        float cx = c.Width * 0.5f;
        c.Fill(new Shape.Ellipse(cx, 148f, 34f, 5f), Colour.Black.WithAlpha(0.25f));
        var trunk = new ExactPolygon(cx - 9f, 80f, cx + 9f, 80f, cx + 12f, 148f, cx - 12f, 148f);
        Sculpt.Figure(c, trunk, Wood, 3f, 0.3f);
        var crown = Sculpt.Bake(c, new Compound(Shape.Circle(cx, 50f, 36f), Shape.Circle(cx - 30f, 74f, 24f), Shape.Circle(cx + 30f, 72f, 26f),
            Shape.Circle(cx - 6f, 84f, 24f)));
        Sculpt.Figure(c, crown, Leaves, 3f, 0.4f);
        c.ClipTo(crown);
        foreach (var (x, y) in new[] { (-14f, 40f), (16f, 58f), (-28f, 70f), (4f, 82f), (30f, 80f) })
            c.Fill(new Arc(cx + x, y, 8f, -90f, 60f, 2.5f), Leaves.Shade(0.6f));
        c.ClearClip();
        return c;
    }

    /// <summary>Three soft grey puffs rising from a chimney, fading as they climb.</summary>
    public static PixelCanvas Smoke()
    {
        var c = Sculpt.Canvas(0.3f, 0.5f);
        foreach (var (x, y, r, a) in new[] { (24f, 80f, 9f, 0.75f), (32f, 52f, 12f, 0.55f), (26f, 22f, 14f, 0.35f) })
        {
            c.Glow(Shape.Circle(x, y, r * 0.6f), r * 0.6f, Colour.Hex(0xF2F0F6, a));
            c.Fill(Shape.Circle(x, y, r * 0.75f), Colour.Hex(0xE8E6F0, a * 0.8f));
        }
        return c;
    }

    /// <summary>A tall tower of the spare bricks with a ladder up its side and a yellow slide winding down from its top.</summary>
    public static PixelCanvas Slide()
    {
        var c = Sculpt.Canvas(1f, 1.4f);
        float left = 26f, width = 58f, top = 34f, foot = c.Height - 8f;
        var tower = Shape.Box(left, top, width, foot - top, 3f);
        Sculpt.Outline(c, tower, 3f);
        c.ClipTo(tower);
        for (int row = 0; top + row * 16f < foot; row++)
            for (int col = -1; col < 3; col++)
            {
                float x = left + col * 29f + (row % 2) * 14.5f, y = top + row * 16f;
                var brick = Shape.Box(x + 1f, y + 1f, 27f, 14f, 3f);
                var colour = BrickArt.HitColours[(row * 3 + col + 5) % BrickArt.HitColours.Length];
                c.Fill(brick, Paint.Vertical(colour.Shade(1.25f), colour.Shade(0.75f), y, y + 16f));
            }
        c.ClearClip();
        // The platform on top, its rail, and the ladder against the tower's left side.
        Sculpt.Figure(c, Shape.Box(left - 6f, top - 10f, width + 12f, 12f, 3f), Wood, 2.5f, 0.3f);
        c.Fill(new Shape.Segment(left - 2f, top - 10f, left - 2f, top - 30f, 3f), Sculpt.Ink);
        c.Fill(new Shape.Segment(left - 2f, top - 30f, left + width * 0.5f, top - 30f, 3f), Sculpt.Ink);
        foreach (float x in new[] { left - 16f, left - 4f }) c.Fill(new Shape.Segment(x, top - 8f, x, foot, 3.5f), Wood.Shade(0.7f));
        for (float y = top + 4f; y < foot; y += 18f) c.Fill(new Shape.Segment(left - 16f, y, left - 4f, y, 3f), Wood.Shade(0.7f));
        // The slide: a wide band waving out to the right as it falls, drawn as overlapping beads.
        var slide = new List<IDistanceField>();
        for (float t = 0f; t <= 1f; t += 0.02f)
        {
            float x = left + width + 6f + 70f * t + 14f * MathF.Sin(t * MathF.Tau * 1.5f), y = top + 2f + t * (foot - top - 14f);
            slide.Add(Shape.Circle(x, y, 10f));
        }
        var band = Sculpt.Bake(c, new Compound([.. slide]), 4f);
        c.Fill(band.Grown(3f), Sculpt.Ink);
        c.Fill(band, Paint.Horizontal(Colour.Hex(0xFFE870), Colour.Hex(0xF29A1E), left + width, c.Width));
        c.Fill(band.Grown(-6f), Colour.Hex(0xFFF6C0, 0.6f));
        return c;
    }
}
