/*
 * Draws one machine figure in two states, working or beaten, onto a new canvas that it returns.
 * Draw paints from back to front, so each shape covers what came before it, and calls Saw once for
 * each blade. The canvas size, tracks, body and chest stripes are the same in both states, so the
 * two pictures line up. No state is kept between calls beyond three fixed colours.
 */
namespace Quenzar.Game.content;

/// <summary>
/// The fourth guardian, 1.2 × 1 units: a riveted machine on tracks with a gun on top, two lamp eyes and four
/// circular saws on its arms; beaten, its lamps out, smoke rising and its saws dropped beside it.
/// </summary>
internal static class StorySawMachine
{
    static readonly Colour Steel = Colour.Hex(0x8A94A8);
    static readonly Colour Dark = Colour.Hex(0x3D4350);
    static readonly Colour Lamp = Colour.Hex(0xFF3A30);

    public static PixelCanvas Draw(bool beaten)
    {
        var c = Sculpt.Canvas(1.2f, 1f);
        // The figure's vertical axis: x positions are offsets from it, while y positions are
        // absolute and grow downward.
        const float cx = 115f;
        if (beaten)
            foreach (var (x, y, r) in new[] { (cx - 6f, 24f, 10f), (cx + 10f, 12f, 8f), (cx + 26f, 6f, 6f) })
            {
                c.Glow(Shape.Circle(x, y, r * 0.5f), r, Colour.Hex(0x9A96A6, 0.7f));
                c.Fill(Shape.Circle(x, y, r * 0.7f), Colour.Hex(0xB4B0C0, 0.7f));
            }
        // The arms and their saws: held out, or fallen to the ground.
        var saws = beaten
            ? new[] { (cx - 92f, 170f), (cx - 66f, 176f), (cx + 70f, 172f), (cx + 94f, 168f) }
            : new[] { (cx - 84f, 70f), (cx - 88f, 132f), (cx + 84f, 70f), (cx + 88f, 132f) };
        // Each arm starts 40 either side of the axis, inside the body's half width of 44, so the
        // body painted later hides the joint. A saw at y 70 hangs from 90, one at y 132 from 116.
        if (!beaten)
            foreach (var (x, y) in saws)
                Sculpt.Figure(c, new Shape.Segment(cx + MathF.Sign(x - cx) * 40f, y < 100f ? 90f : 116f, x, y, 9f), Dark, 2.5f, 0.3f);
        foreach (var (x, y) in saws) Saw(c, x, y, beaten ? 17f : 21f);

        // The gun on its turret, aimed up to the right; drooping once beaten.
        var barrel = beaten ? new Shape.Segment(cx + 10f, 56f, cx + 52f, 70f, 12f) : new Shape.Segment(cx + 10f, 52f, cx + 58f, 22f, 12f);
        Sculpt.Figure(c, barrel, Dark, 3f, 0.4f);
        Sculpt.Figure(c, new Shape.Ellipse(cx, 58f, 26f, 16f), Steel.Shade(0.9f), 3f, 0.4f);
        var tracks = Shape.Box(cx - 54f, 150f, 108f, 30f, 14f);
        Sculpt.Figure(c, tracks, Dark, 3f, 0.2f);
        for (int i = 0; i < 4; i++) Sculpt.Figure(c, Shape.Circle(cx - 38f + i * 25.3f, 165f, 9f), Steel.Shade(0.8f), 2f, 0.4f);
        var body = Shape.Box(cx - 44f, 64f, 88f, 90f, 10f);
        Sculpt.Figure(c, body, Steel, 3.5f, 0.45f);
        foreach (var (x, y) in new[] { (cx - 36f, 72f), (cx + 36f, 72f), (cx - 36f, 146f), (cx + 36f, 146f) }) Fittings.Bolt(c, x, y);
        // Hazard stripes across its chest.
        var band = Shape.Box(cx - 44f, 128f, 88f, 12f, 0f);
        c.Fill(band, Colour.Hex(0xF4C21C));
        // The slanted stripes start and end beyond the band, so the clip trims them to it. It must
        // be cleared before the eyes, which lie above the band.
        c.ClipTo(band);
        for (float x = cx - 60f; x < cx + 60f; x += 16f) c.Fill(new Shape.Polygon(x, 140f, x + 8f, 140f, x + 20f, 128f, x + 12f, 128f), Colour.Hex(0x1A1A1E));
        c.ClearClip();
        foreach (float side in new[] { -1f, 1f })
        {
            float ex = cx + side * 20f, ey = 98f;
            Sculpt.Figure(c, Shape.Circle(ex, ey, 14f), Dark, 2.5f, 0.3f);
            if (beaten)
            {
                c.Fill(Shape.Circle(ex, ey, 10f), Lamp.Shade(0.3f));
                c.Fill(new Shape.Segment(ex - 6f, ey - 6f, ex + 6f, ey + 6f, 3f), Sculpt.Ink);
                c.Fill(new Shape.Segment(ex - 6f, ey + 6f, ex + 6f, ey - 6f, 3f), Sculpt.Ink);
            }
            else
            {
                c.Glow(Shape.Circle(ex, ey, 8f), 14f, Lamp.WithAlpha(0.8f), additive: true);
                c.Fill(Shape.Circle(ex, ey, 10f), Paint.Vertical(Colour.Hex(0xFFB0A0), Lamp, ey - 10f, ey + 10f));
                // Multiplying by side mirrors the brow: its outer end sits at y 78 and its inner
                // end at 85, a scowl on both eyes.
                StoryFaces.Brow(c, ex + side * 16f, ey - 20f, ex - side * 8f, ey - 13f, 5f);
            }
        }
        return c;
    }

    /// <summary>A circular saw: a steel disc ringed with teeth round a bolted hub.</summary>
    static void Saw(PixelCanvas c, float x, float y, float r)
    {
        // One disc plus twelve teeth. Each tooth's base lies at 0.8 r, inside the disc's 0.86 r,
        // so no gap opens between them; tips reach 1.12 r, about 23.5 for a radius of 21.
        var teeth = new IDistanceField[13];
        teeth[0] = Shape.Circle(x, y, r * 0.86f);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12f;
            teeth[i + 1] = new ExactPolygon(x + MathF.Cos(a) * r * 0.8f, y + MathF.Sin(a) * r * 0.8f,
                x + MathF.Cos(a + 0.2f) * r * 1.12f, y + MathF.Sin(a + 0.2f) * r * 1.12f,
                x + MathF.Cos(a + 0.45f) * r * 0.8f, y + MathF.Sin(a + 0.45f) * r * 0.8f);
        }
        // Joined into one shape, disc and teeth share a single outline and one gradient.
        var blade = new Compound(teeth);
        Sculpt.Outline(c, blade, 2.5f);
        c.Fill(blade, Paint.Vertical(Colour.Hex(0xF2F4F8), Colour.Hex(0x8A94A8), y - r, y + r));
        c.Stroke(Shape.Circle(x, y, r * 0.6f), 1.5f, Colour.Hex(0x6A7488));
        Fittings.Bolt(c, x, y, r * 0.25f);
    }
}
