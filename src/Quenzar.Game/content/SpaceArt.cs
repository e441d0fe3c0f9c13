/*
 * Paints each machine on a fresh canvas from Sculpt.Canvas, back to front: a later fill covers an
 * earlier one, so the order of statements is the depth order. Most parts are distance-field shapes
 * placed by fixed numbers or by offsets from the canvas middle, so changing a canvas size means
 * checking those numbers again. Hatch returns its four frames together and stamps the picture from
 * Housing into each, while ImpactFlash paints one frame per call, pixel by pixel, taking its fire
 * colours from Fire. The palette is the only shared state and is never reassigned.
 */
namespace Quenzar.Game.content;

/// <summary>
/// The space levels' machines: the hatch whose doors slide apart, the mother ship that escapes through it and its
/// escape pod, the satellite and the module of the impact scene, and the burst of the impact itself.
/// </summary>
internal static class SpaceArt
{
    /// <summary>
    /// The palette is shared between machines: changing Hull recolours the hatch doors, the mother
    /// ship's rim, the satellite's dish and the module's body together.
    /// </summary>
    static readonly Colour Hull = Colour.Hex(0xB9C3D2);
    static readonly Colour Steel = Colour.Hex(0x6C7686);
    static readonly Colour Hazard = Colour.Hex(0xF4C21C);
    static readonly Colour Cyan = Colour.Hex(0x4CEBFF);
    static readonly Colour Magenta = Colour.Hex(0xFF4FD8);
    static readonly Colour Amber = Colour.Hex(0xFFB02E);

    /// <summary>
    /// A steel frame across the field whose two doors, striped where they meet, slide apart over four frames
    /// (closed first) on a lit shaft; the warning lamps burn once they move. The frame and shaft are drawn once.
    /// </summary>
    public static PixelCanvas[] Hatch()
    {
        // Drawn once and captured by the lambda, which must only read it, since all four frames
        // stamp the same canvas.
        var housing = Housing();
        return Array.ConvertAll([0, 1, 2, 3], frame =>
        {
            // Same size arguments as in Housing, so the stamped frame and the coordinates below
            // line up; change both together.
            var c = Sculpt.Canvas(1f, 0.3f);
            Sculpt.Stamp(c, housing);
            float w = c.Width, h = c.Height, mid = w * 0.5f;
            // Half is one door's share of the shaft, which is inset 12 on each side. The door's
            // width shrinks from all of it to 8% of it: 1, 0.69, 0.39 and 0.08 times half for
            // frames 0 to 3, so a sliver of each door still shows when the hatch is open.
            float open = frame / 3f, half = (w - 24f) * 0.5f, doorWidth = half * (1f - open * 0.92f);
            foreach (float side in new[] { -1f, 1f })
            {
                // The outer end stays at the shaft wall and only the inner edge moves, so a door
                // gets shorter instead of travelling under the frame. In frame 0 both inner edges
                // are at mid and the doors touch.
                float edge = mid + side * (half - doorWidth), outer = mid + side * half;
                float left = MathF.Min(edge, outer), right = MathF.Max(edge, outer);
                var door = Shape.Box(left, 9f, right - left, h - 18f, 1.5f);
                c.Fill(door, Paint.Vertical(Hull.Shade(1.1f), Hull.Shade(0.65f), 9f, h - 9f));
                c.Fill(Shape.Box(left + 1f, 9.5f, right - left - 2f, 2.5f, 1f), Colour.White.WithAlpha(0.4f));
                // Yellow and black stripes along the meeting edge.
                float stripeLeft = side < 0f ? right - 12f : left, stripeRight = stripeLeft + 12f;
                // Overlapping the stripe with the door keeps it inside the door's outline when the
                // door gets narrower than the stripe's 12.
                var stripe = new Overlap<Shape.RoundedBox, Shape.RoundedBox>(door, Shape.Box(stripeLeft, 9f, 12f, h - 18f, 0f));
                c.Fill(stripe, Hazard);
                // Dark bands 5 high repeat every 10, leaving equal yellow between them. Each drops
                // 12 across the stripe's width of 12, a 45 degree slant.
                for (float y = -10f; y < h; y += 10f)
                    c.Fill(new Overlap<Overlap<Shape.RoundedBox, Shape.RoundedBox>, Shape.Polygon>(stripe,
                        new Shape.Polygon(stripeLeft, y, stripeLeft, y + 5f, stripeRight, y + 17f, stripeRight, y + 12f)), Colour.Hex(0x1A1A1E));
                // Panel seams every 20. A door 22 wide or narrower gets none, because the first
                // seam at left + 8 is then no longer below right - 14.
                for (float x = left + 8f; x < right - 14f; x += 20f) c.Fill(Shape.Box(x, 14f, 1.5f, h - 28f, 0.7f), Colour.Black.WithAlpha(0.25f));
                // Stroked last so that the outline lies over the stripes and seams.
                c.Stroke(door, 1.5f, Sculpt.Ink);
            }
            foreach (float x in new[] { 6f, w - 6f })
            {
                // Frame 0 is the closed hatch, so its lamps stay dark. The glow goes down before
                // the ink disc, which then covers its middle and leaves only the halo.
                bool lit = frame > 0;
                if (lit) c.Glow(Shape.Circle(x, h * 0.5f, 2.5f), 6f, Amber.WithAlpha(0.9f), additive: true);
                c.Fill(Shape.Circle(x, h * 0.5f, 3.2f), Sculpt.Ink);
                c.Fill(Shape.Circle(x, h * 0.5f, 2.4f), lit ? Colour.Lerp(Amber, Colour.White, 0.4f) : Amber.Shade(0.4f));
            }
            return c;
        });
    }

    /// <summary>The hatch's steel frame round the dark shaft and the row of lights down in it.</summary>
    static PixelCanvas Housing()
    {
        var c = Sculpt.Canvas(1f, 0.3f);
        float w = c.Width, h = c.Height;
        Sculpt.Figure(c, Shape.Box(0.5f, 0.5f, w - 1f, h - 1f, 6f), Steel, 1.5f, 0.35f);
        // The same rectangle that Hatch's doors fill when closed. If this inset changes, the 24, 9
        // and 18 used there must change with it, or the doors will not cover the shaft.
        var shaft = Shape.Box(12f, 9f, w - 24f, h - 18f, 3f);
        c.Fill(new Compound(shaft).Grown(1.5f), Sculpt.Ink);
        c.Fill(shaft, Paint.Vertical(Colour.Hex(0x05070C), Colour.Hex(0x17263A), 9f, h - 9f));
        for (float x = 24f; x < w - 20f; x += 24f)
        {
            c.Glow(Shape.Circle(x, h - 13f, 1.5f), 5f, Cyan.WithAlpha(0.7f), additive: true);
            c.Fill(Shape.Circle(x, h - 13f, 1.6f), Colour.Lerp(Cyan, Colour.White, 0.5f));
        }
        return c;
    }

    /// <summary>A wide saucer: a glass dome with a glow inside, a rim of coloured lights, a glowing ring beneath.</summary>
    public static PixelCanvas Mothership()
    {
        var c = Sculpt.Canvas(1.6f, 0.6f);
        float mid = c.Width * 0.5f;
        // Laid down before the belly, which hides its upper part, so the light seems to spill out
        // from underneath.
        c.Glow(new Shape.Ellipse(mid, 92f, 40f, 8f), 14f, Cyan.WithAlpha(0.6f), additive: true);
        var belly = new Shape.Ellipse(mid, 80f, 92f, 22f);
        Sculpt.Figure(c, belly, Steel.Shade(0.85f), 3f, 0.2f);
        c.Fill(new Shape.Ellipse(mid, 92f, 36f, 7f), Colour.Hex(0x0C1420));
        c.Fill(new Shape.Ellipse(mid, 92f, 30f, 4.5f), Colour.Lerp(Cyan, Colour.White, 0.4f));

        // The box cuts away all of the ellipse below y = 60: it reaches down to 120, past the
        // ellipse's bottom at 106. The flat base this leaves is hidden by the rim drawn later.
        var dome = Shape.Minus(new Shape.Ellipse(mid, 60f, 54f, 46f), Shape.Box(0f, 60f, c.Width, 60f, 0f));
        c.Fill(new Compound(dome).Grown(3f), Sculpt.Ink);
        c.Fill(dome, Paint.Vertical(Colour.Hex(0x9CE8FF).WithAlpha(0.85f), Colour.Hex(0x1B4D80).WithAlpha(0.9f), 14f, 60f));
        c.Glow(new Shape.Ellipse(mid + 6f, 50f, 10f, 8f), 18f, Magenta.WithAlpha(0.5f), additive: true);
        c.Fill(new Shape.Ellipse(mid - 20f, 30f, 16f, 7f), Colour.White.WithAlpha(0.55f));
        c.Fill(new Arc(mid, 60f, 44f, -60f, 18f, 3f), Colour.White.WithAlpha(0.35f));

        var rim = new Shape.Ellipse(mid, 64f, 147f, 20f);
        Sculpt.Figure(c, rim, Hull, 3f, 0.55f);
        c.Fill(new Overlap<Shape.Ellipse, Shape.RoundedBox>(rim, Shape.Box(0f, 68f, c.Width, 2f, 0f)), Colour.Black.WithAlpha(0.3f));
        Colour[] lights = [Cyan, Magenta, Hazard];
        for (int i = 0; i < 11; i++)
        {
            // Dividing by 5.6 rather than 5 keeps t within about ±0.89, so the root stays above
            // zero and the end lights sit in from the rim's tips. The lights follow a shallow arc:
            // y is 73 in the middle (i = 5) and about 68 at both ends.
            float t = (i - 5f) / 5.6f, x = mid + t * 129f, y = 64f + 9f * MathF.Sqrt(1f - t * t);
            var colour = lights[i % lights.Length];
            c.Glow(Shape.Circle(x, y, 2.5f), 6f, colour.WithAlpha(0.85f), additive: true);
            c.Fill(Shape.Circle(x, y, 3.6f), Sculpt.Ink);
            c.Fill(Shape.Circle(x, y, 2.8f), Colour.Lerp(colour, Colour.White, 0.45f));
        }
        return c;
    }

    /// <summary>A round white pod with an orange band, a lit porthole, two fins and a nozzle glowing under it.</summary>
    public static PixelCanvas EscapePod()
    {
        var c = Sculpt.Canvas(0.3f, 0.3f);
        float mid = c.Width * 0.5f;
        c.Glow(new Shape.Ellipse(mid, 51f, 5f, 3f), 6f, Amber.WithAlpha(0.9f), additive: true);
        // Multiplying by side mirrors the fin, which also reverses its corner order, so
        // ExactPolygon receives both windings.
        foreach (float side in new[] { -1f, 1f })
            Sculpt.Figure(c, new ExactPolygon(mid + side * 12f, 28f, mid + side * 23f, 46f, mid + side * 9f, 44f), Colour.Hex(0xF05A2A), 2.5f, 0.3f);
        Sculpt.Figure(c, Shape.Box(mid - 7f, 40f, 14f, 9f, 2f), Steel, 2.5f, 0.3f);
        var body = new Shape.Ellipse(mid, 25f, 17f, 20f);
        c.Fill(new Compound(body).Grown(3f), Sculpt.Ink);
        Dome.Draw(c, mid, 25f, 17f, Colour.White, Colour.Hex(0x7A8598), Colour.Hex(0xFFB04A), rimStrength: 0.4f);
        // Overlapping with the body bends the band's ends to the pod's outline; the plain box
        // would run across the whole canvas.
        c.Fill(new Overlap<Shape.Ellipse, Shape.RoundedBox>(body, Shape.Box(0f, 31f, c.Width, 5f, 0f)), Colour.Hex(0xF05A2A));
        c.Fill(Shape.Circle(mid + 1f, 20f, 7.5f), Sculpt.Ink);
        c.Fill(Shape.Circle(mid + 1f, 20f, 6f), Paint.Vertical(Colour.Hex(0xBFF6FF), Colour.Hex(0x2A8FC8), 14f, 26f));
        c.Fill(new Shape.Ellipse(mid - 1f, 17.5f, 2.5f, 1.5f), Colour.White.WithAlpha(0.85f));
        return c;
    }

    /// <summary>A gold-foiled body with a dish on top, on struts between two blue solar panels.</summary>
    public static PixelCanvas Satellite()
    {
        var c = Sculpt.Canvas(0.8f, 0.5f);
        float mid = c.Width * 0.5f, cy = 56f;
        // One strut runs the full width and is drawn first; the panels and body cover it, leaving
        // it visible only in the gaps between them.
        c.Fill(new Shape.Segment(8f, cy, c.Width - 8f, cy, 3f), Steel.Shade(0.8f));
        foreach (float side in new[] { -1f, 1f })
        {
            // The left panel is placed from the canvas edge but the right one from the middle, so
            // a new canvas width changes the left gap to the body and not the right.
            float left = side < 0f ? 4f : mid + 24f;
            var panel = Shape.Box(left, cy - 16f, 49f, 32f, 2f);
            c.Fill(new Compound(panel).Grown(2.5f), Sculpt.Ink);
            c.Fill(panel, Paint.Vertical(Colour.Hex(0x4A7CF0), Colour.Hex(0x14286E), cy - 16f, cy + 16f));
            // Five lines make six columns, and the line below splits them into two rows of cells.
            for (float x = left + 8f; x < left + 48f; x += 8f) c.Fill(Shape.Box(x, cy - 16f, 1f, 32f, 0f), Colour.Hex(0x9FC0FF).WithAlpha(0.5f));
            c.Fill(Shape.Box(left, cy - 0.5f, 49f, 1f, 0f), Colour.Hex(0x9FC0FF).WithAlpha(0.5f));
            c.Fill(new Shape.Polygon(left + 2f, cy - 14f, left + 20f, cy - 14f, left + 8f, cy - 2f, left + 2f, cy - 2f), Colour.White.WithAlpha(0.18f));
        }
        c.Fill(new Shape.Segment(mid + 6f, cy - 24f, mid + 18f, cy - 44f, 2f), Steel);
        // The cutting ellipse sits higher and is slightly wider than the bowl, so it removes the
        // whole top and leaves a crescent 7 thick at its centre, from cy - 32 to cy - 25.
        var dish = Shape.Minus(new Shape.Ellipse(mid - 4f, cy - 34f, 16f, 9f), new Shape.Ellipse(mid - 4f, cy - 40f, 17f, 8f));
        c.Fill(new Compound(dish).Grown(2.5f), Sculpt.Ink);
        c.Fill(dish, Paint.Horizontal(Colour.White, Hull.Shade(0.7f), mid - 20f, mid + 12f));
        c.Fill(new Shape.Segment(mid - 4f, cy - 30f, mid - 4f, cy - 22f, 3f), Steel);
        var body = Shape.Box(mid - 20f, cy - 22f, 40f, 44f, 4f);
        Sculpt.Outline(c, body);
        c.Fill(body, Paint.Vertical(Colour.Hex(0xFFE07A), Colour.Hex(0xB07A1A), cy - 22f, cy + 22f));
        // Crinkled foil: light and dark creases.
        foreach (var (ax, ay, bx, by) in new[] { (-16f, -14f, -4f, -2f), (2f, -18f, 14f, -6f), (-12f, 6f, 4f, 16f), (8f, 2f, 16f, 14f) })
        {
            c.Fill(new Shape.Segment(mid + ax, cy + ay, mid + bx, cy + by, 1.5f), Colour.White.WithAlpha(0.45f));
            c.Fill(new Shape.Segment(mid + ax + 2f, cy + ay, mid + bx + 2f, cy + by, 1.2f), Colour.Hex(0x7A4A0A).WithAlpha(0.4f));
        }
        Emboss.Bevel(c, body, 4f, Colour.White.WithAlpha(0.5f), Colour.Black.WithAlpha(0.4f));
        c.Glow(Shape.Circle(mid + 12f, cy + 14f, 1.5f), 4f, Colour.Hex(0xFF3A2E), additive: true);
        return c;
    }

    /// <summary>A white cylinder of a module with round windows lit from inside, a docking ring at its front and a fin on top.</summary>
    public static PixelCanvas Module()
    {
        var c = Sculpt.Canvas(0.5f, 0.35f);
        float cy = 38f;
        // The fin's base reaches 1 below the body's top edge, so the body, drawn later, covers the
        // joint. The docking ring is tucked under the body's right end in the same way.
        Sculpt.Figure(c, new ExactPolygon(30f, cy - 18f, 58f, cy - 18f, 52f, cy - 32f, 38f, cy - 32f), Colour.Hex(0x3A62D8), 2.5f, 0.4f);
        var ring = Shape.Box(c.Width - 18f, cy - 16f, 13f, 32f, 4f);
        Sculpt.Figure(c, ring, Steel, 2.5f, 0.4f);
        var body = Shape.Box(4.5f, cy - 19f, c.Width - 18f, 38f, 13f);
        Sculpt.Figure(c, body, Hull, 3f, 0.55f);
        // These bands fall between the windows, which span 12 to 24, 35 to 47 and 56 to 68 with
        // their ink rims.
        foreach (float x in new[] { 30f, 50f })
            c.Fill(new Overlap<Shape.RoundedBox, Shape.RoundedBox>(body, Shape.Box(x, cy - 19f, 3f, 38f, 0f)), Steel.Shade(0.8f));
        foreach (float x in new[] { 18f, 41f, 62f })
        {
            c.Fill(Shape.Circle(x, cy, 6f), Sculpt.Ink);
            c.Fill(Shape.Circle(x, cy, 4.5f), Paint.Vertical(Colour.Hex(0xFFF2B0), Colour.Hex(0xFFA33A), cy - 4.5f, cy + 4.5f));
            c.Fill(Shape.Circle(x - 1.5f, cy - 1.5f, 1.3f), Colour.White.WithAlpha(0.8f));
        }
        c.Glow(Shape.Circle(c.Width - 10f, cy, 1.5f), 4f, Cyan.WithAlpha(0.8f), additive: true);
        return c;
    }

    /// <summary>
    /// The impact: a white-hot flash with rays, then the fireball at its fullest, then a ring of fire breaking up
    /// as it fades. Played once.
    /// </summary>
    public static PixelCanvas ImpactFlash(int frame)
    {
        var c = Sculpt.Canvas(0.9f, 0.9f);
        float mid = c.Width * 0.5f;
        var noise = new ValueNoise(0x1A9AC7u);
        // The burst's nominal radius as a share of half the canvas. Any frame other than 0 or 1
        // gets the last picture.
        float size = frame switch { 0 => 0.45f, 1 => 0.85f, _ => 0.88f };
        for (int y = 0; y < c.Height; y++)
            for (int x = 0; x < c.Width; x++)
            {
                float dx = x + 0.5f - mid, dy = y + 0.5f - mid;
                // Distance from the centre in burst radii, measured at the pixel's centre: 1 is
                // the nominal edge. It uses mid for both axes, so the canvas must stay square.
                float d = MathF.Sqrt(dx * dx + dy * dy) / (mid * size);
                // Skips pixels the burst hardly reaches. The limit must stay above 1.2, where the
                // fireball's glow in frame 1 ends, or that glow would be cut off in a hard circle.
                if (d > 1.25f) continue;
                switch (frame)
                {
                    case 0:
                        float angle = MathF.Atan2(dy, dx);
                        // The first term peaks 8 times per turn and the second 12 times, thinner
                        // and 0.6 as strong; the high powers narrow the peaks into rays.
                        float rays = MathF.Pow(MathF.Abs(MathF.Cos(angle * 4f + 0.3f)), 12f) + MathF.Pow(MathF.Abs(MathF.Cos(angle * 6f + 1.1f)), 30f) * 0.6f;
                        Light.Emit(c, x, y, Colour.Hex(0xFFF2C0), Light.Bell(d, 0.45f) * 2.2f + rays * MathF.Max(0f, 1f - d) * 1.4f);
                        break;
                    case 1:
                        // Noise pushes the edge in or out: a value of 0.7 adds 0.07 to the
                        // distance, 0.5 adds nothing. Opacity then falls from full at 0.87 to none
                        // at 0.95, so 0.91 gives half.
                        float ragged = d + (noise.Fractal(x * 0.07f, y * 0.07f, 3) - 0.5f) * 0.35f;
                        if (ragged < 0.95f) c.Blend(x, y, Fire(ragged), Math.Clamp((0.95f - ragged) / 0.08f, 0f, 1f));
                        Light.Emit(c, x, y, Colour.Hex(0xFF8A2A), MathF.Max(0f, 1.2f - d) * 0.6f);
                        break;
                    default:
                        // The same noise and scale as the fireball's edge, so the ring keeps its
                        // bumps from one frame to the next.
                        float torn = d + (noise.Fractal(x * 0.07f, y * 0.07f, 3) - 0.5f) * 0.35f;
                        float band = Light.Bell(torn - 0.82f, 0.14f);
                        if (band > 0.02f)
                        {
                            // The shift of 40 reads another region of the noise, so the gaps do
                            // not follow the ragged edge. Values up to 0.4 leave a hole and those
                            // from 0.48 are solid.
                            float holes = noise.Fractal(x * 0.12f + 40f, y * 0.12f, 2);
                            c.Blend(x, y, Fire(0.55f + (1f - band) * 0.4f), band * 0.9f * Math.Clamp((holes - 0.4f) / 0.08f, 0f, 1f));
                            Light.Emit(c, x, y, Colour.Hex(0xFF6A1A), band * 0.35f);
                        }
                        // Thin smoke inside the ring, growing from nothing at 0.72 to 0.18 opacity
                        // at 0.42 and nearer the centre.
                        if (torn < 0.72f) c.Blend(x, y, Colour.Hex(0x6A5A60), Math.Clamp((0.72f - torn) / 0.3f, 0f, 1f) * 0.18f);
                        break;
                }
            }
        return c;
    }

    /// <summary>
    /// Maps heat to colour, from near white at 0 to dark red at 1, by blending between the two
    /// nearest stops: 0.4 lies between 0.3 and 0.55, so it is 40% of the way from the second colour
    /// to the third. Above 1 the last colour holds. The stops must ascend and match the colours in
    /// number.
    /// </summary>
    static Colour Fire(float u)
    {
        ReadOnlySpan<float> at = [0f, 0.3f, 0.55f, 0.8f, 1f];
        ReadOnlySpan<uint> colours = [0xFFFFF2, 0xFFF08A, 0xFFB22E, 0xF25A18, 0x9A200C];
        for (int i = 1; i < at.Length; i++)
            if (u <= at[i]) return Colour.Lerp(Colour.Hex(colours[i - 1]), Colour.Hex(colours[i]), (u - at[i - 1]) / (at[i] - at[i - 1]));
        return Colour.Hex(colours[^1]);
    }
}
