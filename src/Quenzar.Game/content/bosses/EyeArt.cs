namespace Quenzar.Game.content;

/// <summary>
/// The first boss, a great eye: a lumpy violet body crowned with horns on four spider legs, an eyeball in its
/// socket, the iris apart (it looks about), and lids from shut to wide open, squeezed by a hit and drooping in death.
/// </summary>
internal static class EyeArt
{
    static readonly Colour Flesh = Colour.Hex(0x7A2F8F);
    static readonly Colour Lid = Colour.Hex(0x8F3A9C);
    static readonly Colour Vein = Colour.Hex(0xD0406E);
    static readonly Colour Horn = Colour.Hex(0xEADBC0);
    static readonly Colour Chitin = Colour.Hex(0x5B2674);
    static readonly Colour Magic = Colour.Hex(0xE04CFF);
    static readonly Colour Iris = Colour.Hex(0xB43CF0);

    public const float BodyWidth = 2.4f, BodyHeight = 1.9f;
    public const float LegWidth = 0.9f, LegHeight = 1.1f;
    public const float EyeballSize = 1.24f, IrisSize = 0.62f, LidsSize = 1.36f;

    /// <summary>Where the eye sits in the body, in the body's pixels.</summary>
    const float EyeX = 230.5f, EyeY = 160f;

    /// <summary>The lids' opening in each frame, as a share of the eye's half width: shut, sleepy, open, wide.</summary>
    public static readonly float[] Openings = [0f, 0.42f, 0.7f, 1f];

    /// <summary>The eye's place in the body, in world units from the body's middle (up is positive).</summary>
    public static float EyeRise => (Sculpt.Pixels(BodyHeight) * 0.5f - EyeY) / Sculpt.PixelsPerUnit;

    /// <summary>Where each leg's hip joint sits in its picture (the top inner corner), in pixels.</summary>
    public const float LegJointX = 150f, LegJointY = 44f;

    public static PixelCanvas Body()
    {
        var c = Sculpt.Canvas(BodyWidth, BodyHeight);
        const float cx = 230.5f;
        // Horns first, so the body covers their roots.
        for (int i = 0; i < 5; i++)
        {
            float a = (-90f + (i - 2) * 30f) * MathF.PI / 180f;
            float bx = cx + MathF.Cos(a) * 150f, by = 190f + MathF.Sin(a) * 128f;
            float tx = cx + MathF.Cos(a) * 214f + (i - 2) * 10f, ty = 190f + MathF.Sin(a) * 184f - 2f;
            float nx = -MathF.Sin(a), ny = MathF.Cos(a);
            float half = i == 2 ? 24f : 19f;
            var horn = new ExactPolygon(bx + nx * half, by + ny * half, tx + nx * 2f, ty + ny * 2f, tx - nx * 2f, ty - ny * 2f, bx - nx * half, by - ny * half);
            Sculpt.Figure(c, horn, Horn, 3f, 0.5f);
            // Rings round the horn's root.
            for (int k = 1; k <= 2; k++)
            {
                float t = k * 0.22f;
                float rx = bx + (tx - bx) * t, ry = by + (ty - by) * t, w = half * (1f - t) - 2f;
                c.Fill(new Shape.Segment(rx + nx * w, ry + ny * w, rx - nx * w, ry - ny * w, 2f), Horn.Shade(0.6f));
            }
        }
        var body = Sculpt.Bake(c, new Compound(
            new Shape.Ellipse(cx, 188f, 196f, 140f),
            new Shape.Ellipse(cx - 128f, 258f, 84f, 72f),
            new Shape.Ellipse(cx + 128f, 258f, 84f, 72f),
            new Shape.Ellipse(cx, 292f, 120f, 62f)), 6f);
        Sculpt.Figure(c, body, Flesh, 4f, 0.4f);
        Mottle(c, body);
        Veins(c, body);
        // Pustules that glow with the eye's magic.
        foreach (var (x, y, r) in new[] { (cx - 150f, 205f, 9f), (cx + 158f, 212f, 8f), (cx - 110f, 300f, 7f), (cx + 104f, 306f, 9f), (cx - 170f, 268f, 6f), (cx + 172f, 270f, 6f) })
        {
            c.Glow(Shape.Circle(x, y, r * 0.6f), r * 1.4f, Magic.WithAlpha(0.55f), additive: true);
            Sculpt.Figure(c, Shape.Circle(x, y, r), Colour.Hex(0xF08CFF), 2f, 0.7f);
        }
        Grin(c, cx);
        // The socket the eyeball sits in: a dark hollow with a fleshy rim.
        var socket = Shape.Circle(EyeX, EyeY, 128f);
        c.Fill(new Compound(socket).Grown(6f), Flesh.Shade(1.15f));
        c.Fill(socket, Colour.Hex(0x1E0826));
        Emboss.InnerGlow(c, socket, 10f, Colour.Hex(0xFF5AE8).WithAlpha(0.35f), additive: true);
        return c;
    }

    /// <summary>A wide crescent of a grin under the eye, with a row of small teeth and two fangs.</summary>
    static void Grin(PixelCanvas c, float cx)
    {
        var mouth = Sculpt.Bake(c, Shape.Minus(new Shape.Ellipse(cx, 300f, 92f, 38f), new Shape.Ellipse(cx, 276f, 112f, 34f)), 4f);
        Sculpt.Outline(c, mouth, 3f);
        c.Fill(mouth, Paint.Vertical(Colour.Hex(0x5A0E2E), Colour.Hex(0x22040F), 300f, 338f));
        for (int i = -4; i <= 4; i++)
        {
            float x = cx + i * 17f, top = 276f + 34f * MathF.Sqrt(MathF.Max(0f, 1f - (i * 17f) * (i * 17f) / (112f * 112f))) - 2f;
            bool fang = i is -3 or 3;
            var tooth = new ExactPolygon(x - 7f, top, x + 7f, top, x, top + (fang ? 22f : 11f));
            c.Fill(new Overlap<DistanceMap, ExactPolygon>(mouth.Grown(2f), tooth), Colour.Hex(0xFFF4E0));
        }
    }

    static void Mottle(PixelCanvas c, DistanceMap body)
    {
        var noise = new ValueNoise(0xE7E1u);
        var (l, t, r, b) = body.Bounds;
        for (int y = Math.Max(0, (int)t); y < Math.Min(c.Height, (int)b); y++)
            for (int x = Math.Max(0, (int)l); x < Math.Min(c.Width, (int)r); x++)
            {
                float inside = Shape.Coverage(body.Distance(x + 0.5f, y + 0.5f) + 4f);
                if (inside <= 0f) continue;
                float n = noise.Fractal(x * 0.035f, y * 0.035f, 3);
                if (n > 0.56f) c.Blend(x, y, Flesh.Shade(0.55f), inside * Math.Min(1f, (n - 0.56f) * 4f) * 0.5f);
                else if (n < 0.32f) c.Blend(x, y, Colour.Hex(0xC170D8), inside * Math.Min(1f, (0.32f - n) * 4f) * 0.35f);
            }
    }

    /// <summary>Branching veins creeping out from under the eye, kept inside the body.</summary>
    static void Veins(PixelCanvas c, DistanceMap body)
    {
        ReadOnlySpan<float> angles = [200f, 235f, 305f, 340f, 20f, 60f, 120f, 160f];
        for (int i = 0; i < angles.Length; i++)
        {
            float a = angles[i] * MathF.PI / 180f;
            float x = EyeX + MathF.Cos(a) * 132f, y = EyeY + MathF.Sin(a) * 132f;
            float bend = i % 2 == 0 ? 0.5f : -0.5f, width = 5f;
            for (int step = 0; step < 4; step++)
            {
                a += bend * 0.4f;
                float nx = x + MathF.Cos(a) * 24f, ny = y + MathF.Sin(a) * 24f;
                c.Fill(new Overlap<DistanceMap, Shape.Segment>(body.Grown(-5f), new Shape.Segment(x, y, nx, ny, width)), Vein.WithAlpha(0.55f));
                if (step == 1)
                {
                    float fa = a - bend * 1.2f;
                    c.Fill(new Overlap<DistanceMap, Shape.Segment>(body.Grown(-5f), new Shape.Segment(nx, ny, nx + MathF.Cos(fa) * 20f, ny + MathF.Sin(fa) * 20f, 2.5f)), Vein.WithAlpha(0.45f));
                }
                (x, y, width) = (nx, ny, width * 0.78f);
            }
        }
    }

    /// <summary>The left front leg (the right ones are this mirrored): a jointed spider leg from the hip up to the knee and down to a bony claw.</summary>
    public static PixelCanvas Leg()
    {
        var c = Sculpt.Canvas(LegWidth, LegHeight);
        const float kx = 62f, ky = 16f, fx = 22f, fy = 186f;
        BossPaint.Limb(c, LegJointX, LegJointY, kx, ky, 32f, Chitin.Shade(1.1f), 3.5f);
        BossPaint.Limb(c, kx, ky, (kx + fx) / 2f, (ky + fy) / 2f, 25f, Chitin, 3.5f);
        BossPaint.Limb(c, (kx + fx) / 2f, (ky + fy) / 2f, fx, fy, 18f, Chitin.Shade(0.9f), 3.5f);
        // Bands where the plates of the shin meet, and bristles along its back.
        foreach (float t in new[] { 0.3f, 0.5f, 0.72f })
        {
            float x = kx + (fx - kx) * t, y = ky + (fy - ky) * t;
            c.Fill(new Shape.Segment(x - 12f + t * 5f, y - 2f, x + 12f - t * 5f, y + 1f, 3f), Chitin.Shade(0.7f));
            c.Fill(new Shape.Segment(x + 10f - t * 4f, y, x + 22f - t * 4f, y - 8f, 2.5f), Sculpt.Ink);
        }
        Sculpt.Figure(c, Shape.Circle(kx, ky, 15f), Chitin.Shade(1.25f), 3f, 0.6f);
        var claw = new ExactPolygon(fx - 10f, fy - 8f, fx + 10f, fy - 5f, fx - 5f, fy + 22f);
        Sculpt.Figure(c, claw, Horn, 2.5f, 0.5f);
        return c;
    }

    public static PixelCanvas Eyeball()
    {
        var c = Sculpt.Canvas(EyeballSize, EyeballSize);
        float mid = c.Width * 0.5f, r = mid - 5f;
        c.Fill(Shape.Circle(mid, mid, r + 3f), Sculpt.Ink);
        Dome.Draw(c, mid, mid, r, Colour.Hex(0xFFFBFF), Colour.Hex(0xB5A6C8), Colour.Hex(0xFF7AB0), rimStrength: 0.5f, shine: 0.4f);
        c.ClipTo(Shape.Circle(mid, mid, r));
        // Bloodshot veins from the rim toward the iris.
        for (int i = 0; i < 14; i++)
        {
            float a = (i * 360f / 14f + (i % 3) * 7f) * MathF.PI / 180f;
            float x = mid + MathF.Cos(a) * r, y = mid + MathF.Sin(a) * r, width = 3.4f;
            float bend = i % 2 == 0 ? 0.35f : -0.35f;
            for (int step = 0; step < 3; step++)
            {
                float inward = a + MathF.PI + bend * (step + 1) * 0.5f;
                float nx = x + MathF.Cos(inward) * 17f, ny = y + MathF.Sin(inward) * 17f;
                c.Fill(new Shape.Segment(x, y, nx, ny, width), Vein.WithAlpha(0.75f));
                (x, y, width) = (nx, ny, width * 0.7f);
            }
        }
        c.ClearClip();
        return c;
    }

    /// <summary>The iris: rings of violet fire round a deep pupil, glinting; dead, a grey iris with a dizzy spiral.</summary>
    public static PixelCanvas IrisPicture(bool dead)
    {
        var c = Sculpt.Canvas(IrisSize, IrisSize);
        float mid = c.Width * 0.5f, r = mid - 3f;
        var iris = Shape.Circle(mid, mid, r);
        c.Fill(Shape.Circle(mid, mid, r + 2f), Sculpt.Ink);
        if (dead)
        {
            c.Fill(iris, Paint.Vertical(Colour.Hex(0xA49AB0), Colour.Hex(0x5E5468), mid - r, mid + r));
            for (float t = 0f; t < 3.2f * MathF.PI; t += 0.08f)
            {
                float rr = 4f + t * 4.4f, a = t;
                float x0 = mid + MathF.Cos(a) * rr, y0 = mid + MathF.Sin(a) * rr;
                float x1 = mid + MathF.Cos(a + 0.08f) * (rr + 0.35f), y1 = mid + MathF.Sin(a + 0.08f) * (rr + 0.35f);
                c.Fill(new Shape.Segment(x0, y0, x1, y1, 4f), Sculpt.Ink);
            }
            return c;
        }
        c.Fill(iris, Paint.Vertical(Iris.Shade(1.3f), Iris.Shade(0.55f), mid - r, mid + r));
        // Fibres radiating from the pupil, alternately lit and dark.
        for (int i = 0; i < 36; i++)
        {
            float a = i * MathF.PI * 2f / 36f;
            var fibre = new Shape.Segment(mid + MathF.Cos(a) * 20f, mid + MathF.Sin(a) * 20f, mid + MathF.Cos(a) * (r - 4f), mid + MathF.Sin(a) * (r - 4f), 1.6f);
            c.Fill(fibre, i % 2 == 0 ? Colour.Hex(0xFFA8FF).WithAlpha(0.45f) : Colour.Hex(0x3A0A5A).WithAlpha(0.4f));
        }
        c.Stroke(iris, 5f, Colour.Hex(0x2A0840).WithAlpha(0.8f));
        c.Glow(Shape.Circle(mid, mid, 22f), 10f, Colour.Hex(0xFF7CF8).WithAlpha(0.9f), additive: true);
        c.Fill(Shape.Circle(mid, mid, 20f), Sculpt.Ink);
        c.Fill(new Shape.Ellipse(mid - 17f, mid - 19f, 9f, 7f), Colour.White.WithAlpha(0.95f));
        c.Fill(Shape.Circle(mid + 15f, mid + 14f, 4f), Colour.White.WithAlpha(0.7f));
        return c;
    }

    /// <summary>
    /// The lids over the eyeball with an almond opening <paramref name="opening"/> of the eye's half width high
    /// (0 shut), its middle lowered by <paramref name="droop"/> of it; lashes on the upper lid.
    /// </summary>
    public static PixelCanvas Lids(float opening, float droop = 0f, bool squeezed = false)
    {
        var c = Sculpt.Canvas(LidsSize, LidsSize);
        float mid = c.Width * 0.5f, outer = mid - 6f, w = 112f;
        var disc = Shape.Circle(mid, mid, outer);
        float oy = mid + droop * w;
        if (opening <= 0f)
        {
            Skin(c, Sculpt.Bake(c, disc, 6f), mid, outer);
            Creases(c, mid, oy, w);
            // The seam where the lids meet, bowed like a sleeper's, lashes hanging from it.
            float sag = squeezed ? -10f : 14f;
            c.Fill(new Arc(mid, oy - 240f + sag, 240f, 90f, 27f, squeezed ? 6f : 4.5f), Sculpt.Ink);
            if (squeezed)
                foreach (float side in new[] { -1f, 1f })
                    for (int k = 0; k < 3; k++)
                    {
                        float x = mid + side * (w + 8f), y = oy - 20f + k * 20f;
                        c.Fill(new Shape.Segment(x, y, x + side * 16f, y + (k - 1) * 8f, 4f), Sculpt.Ink);
                    }
            else
                for (int i = -3; i <= 3; i++)
                {
                    float x = mid + i * 26f, y = oy + sag * (1f - i * i / 12f) + 2f;
                    c.Fill(new Shape.Segment(x, y, x + i * 2f, y + 11f, 3f), Sculpt.Ink);
                }
            return c;
        }
        float h = opening * w, rho = (w * w + h * h) / (2f * h);
        var open = new Overlap<Shape.Ellipse, Shape.Ellipse>(Shape.Circle(mid, oy - h + rho, rho), Shape.Circle(mid, oy + h - rho, rho));
        var lids = Sculpt.Bake(c, Shape.Minus(disc, open), 6f);
        Skin(c, lids, mid, outer);
        Creases(c, mid, oy, w);
        // The wet dark rim of the opening.
        c.Fill(new Overlap<DistanceMap, Compound>(lids, new Compound(open).Grown(5f)), Sculpt.Ink);
        c.Fill(new Overlap<DistanceMap, Compound>(lids, new Compound(open).Grown(7f)), Colour.Hex(0xD58AE0).WithAlpha(0.35f));
        // Lashes curl up and out from the upper lid's edge.
        float reach = MathF.Asin(MathF.Min(1f, w / rho)) * 0.8f;
        for (int i = -3; i <= 3; i++)
        {
            float a = -MathF.PI * 0.5f + i / 3f * reach;
            float ex = mid + MathF.Cos(a) * rho, ey = oy - h + rho + MathF.Sin(a) * rho;
            float lx = ex + MathF.Cos(a) * 14f + i * 1.5f, ly = ey + MathF.Sin(a) * 14f - 2f;
            c.Fill(new Shape.Segment(ex, ey, lx, ly, 3.4f), Sculpt.Ink);
        }
        return c;
    }

    /// <summary>The lids' skin, shaded as the ball it wraps so they read as round, outlined.</summary>
    static void Skin(PixelCanvas c, DistanceMap lids, float mid, float outer)
    {
        Sculpt.Outline(c, lids, 3f);
        var skin = new PixelCanvas(c.Width, c.Height);
        Dome.Draw(skin, mid, mid, outer, Lid.Shade(1.3f), Lid.Shade(0.42f), Colour.Hex(0xFF86D2), rimStrength: 0.55f, shine: 0.45f);
        BossPaint.Masked(skin, lids);
        Sculpt.Stamp(c, skin);
    }

    /// <summary>Soft folds of skin above and below the opening, so the lids read as flesh, not a disc.</summary>
    static void Creases(PixelCanvas c, float mid, float oy, float w)
    {
        c.Fill(new Arc(mid, oy + 60f, w + 40f, -90f, 30f, 3f), Lid.Shade(0.62f).WithAlpha(0.7f));
        c.Fill(new Arc(mid, oy - 70f, w + 30f, 90f, 24f, 2.5f), Lid.Shade(0.62f).WithAlpha(0.6f));
    }

    public static PixelCanvas Laser() => BossPaint.Charge(1f, Colour.Hex(0xFF4AF0), Colour.Hex(0x8A2BFF), 6);
}
