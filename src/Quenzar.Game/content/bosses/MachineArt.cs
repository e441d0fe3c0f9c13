namespace Quenzar.Game.content;

/// <summary>
/// The fourth boss, a war machine seen from the front: a riveted steel hull with a hazard band and one red lens,
/// a warning lamp on top, tank treads whose links roll (four frames), a twin-barrelled gun whose drum turns
/// (three frames), piston arms, and circular saws drawn to read as they spin.
/// </summary>
internal static class MachineArt
{
    static readonly Colour Steel = Colour.Hex(0x8E98A8);
    static readonly Colour Dark = Colour.Hex(0x2B313B);
    static readonly Colour Hazard = Colour.Hex(0xF2C230);
    static readonly Colour Lens = Colour.Hex(0xFF2A20);
    static readonly Colour Rubber = Colour.Hex(0x24272E);

    public const float HullWidth = 1.7f, HullHeight = 1.25f;
    public const float TreadWidth = 0.46f, TreadHeight = 0.56f;
    public const float GunWidth = 0.62f, GunHeight = 0.72f;
    public const float ArmWidth = 0.62f, ArmHeight = 0.26f;
    public const float SawSize = 0.68f, EyeSize = 0.36f, BeaconSize = 0.34f;

    /// <summary>The arm's shoulder, in its picture's pixels, and how far its hub lies to the left of it.</summary>
    public const float ShoulderX = 110f, ShoulderY = 25f, ArmReach = 100f;

    /// <summary>The barrels' muzzles, in world units from the gun's middle.</summary>
    public const float MuzzleX = 0.12f, MuzzleY = -0.31f;

    public static PixelCanvas Hull()
    {
        var c = Sculpt.Canvas(HullWidth, HullHeight);
        float w = c.Width, cx = w * 0.5f;
        // Exhaust stacks behind the hull's shoulders.
        foreach (float side in new[] { -1f, 1f })
        {
            var stack = Shape.Box(cx + side * 104f - 11f, 8f, 22f, 60f, 5f);
            Sculpt.Figure(c, stack, Steel.Shade(0.8f), 3f, 0.5f);
            c.Fill(Shape.Box(cx + side * 104f - 13f, 6f, 26f, 9f, 3f), Dark);
            c.Stroke(Shape.Box(cx + side * 104f - 13f, 6f, 26f, 9f, 3f), 2f, Sculpt.Ink);
        }
        var hull = Sculpt.Bake(c, new Compound(new ExactPolygon(cx - 104f, 48f, cx + 104f, 48f, cx + 144f, 206f, cx + 132f, 222f, cx - 132f, 222f, cx - 144f, 206f)).Grown(6f), 6f);
        Sculpt.Outline(c, hull, 4f);
        c.Fill(hull, Paint.Vertical(Steel.Shade(1.25f), Steel.Shade(0.55f), 42f, 228f));
        Emboss.Bevel(c, hull, 7f, Colour.White.WithAlpha(0.6f), Colour.Black.WithAlpha(0.45f));
        // Plates: seams down the front and across, a bolt at every corner.
        c.ClipTo(hull);
        foreach (float x in new[] { cx - 62f, cx + 62f })
            c.Fill(new Shape.Segment(x, 44f, x + (x < cx ? -14f : 14f), 190f, 2.5f), Dark.WithAlpha(0.7f));
        c.Fill(new Shape.Segment(0f, 130f, w, 130f, 2.5f), Dark.WithAlpha(0.7f));
        // The hazard band along the bottom edge, striped black and yellow.
        c.Fill(Shape.Box(0f, 188f, w, 40f, 0f), Hazard);
        for (float x = -40f; x < w + 40f; x += 30f)
            c.Fill(new Shape.Polygon(x, 228f, x + 15f, 228f, x + 55f, 188f, x + 40f, 188f), Sculpt.Ink.WithAlpha(0.9f));
        c.Fill(Shape.Box(0f, 186f, w, 4f, 0f), Dark);
        // Louvred vents either side of the lens.
        foreach (float side in new[] { -1f, 1f })
            for (int k = 0; k < 4; k++)
            {
                var slot = Shape.Box(cx + side * 92f - 22f, 70f + k * 12f, 44f, 6f, 3f);
                c.Fill(slot, Dark);
                c.Fill(Shape.Box(cx + side * 92f - 20f, 70f + k * 12f, 40f, 2f, 1f), Colour.White.WithAlpha(0.25f));
            }
        c.ClearClip();
        foreach (var (x, y) in new[] { (cx - 96f, 56f), (cx + 96f, 56f), (cx - 132f, 176f), (cx + 132f, 176f), (cx - 40f, 140f), (cx + 40f, 140f), (cx - 110f, 140f), (cx + 110f, 140f) })
            Fittings.Bolt(c, x, y, 4f);
        // The lens's socket, a dark visor the eye looks out of.
        var visor = Shape.Box(cx - 48f, 50f, 96f, 72f, 30f);
        c.Fill(new Compound(visor).Grown(4f), Steel.Shade(1.3f));
        c.Fill(visor, Paint.Vertical(Colour.Hex(0x07080C), Colour.Hex(0x22262E), 50f, 122f));
        c.Stroke(visor, 2f, Sculpt.Ink);
        return c;
    }

    /// <summary>A tread seen head on: a rubber band of links rolling down, <paramref name="frame"/> a quarter link each.</summary>
    public static PixelCanvas Tread(int frame)
    {
        var c = Sculpt.Canvas(TreadWidth, TreadHeight);
        float w = c.Width, h = c.Height;
        var band = Shape.Box(6f, 4f, w - 12f, h - 8f, 18f);
        Sculpt.Outline(c, band, 3f);
        c.Fill(band, Paint.Horizontal(Rubber.Shade(1.8f), Rubber, 6f, w - 6f));
        c.ClipTo(band);
        const float pitch = 18f;
        for (float y = -pitch + frame * pitch / 4f; y < h + pitch; y += pitch)
        {
            c.Fill(Shape.Box(6f, y, w - 12f, 8f, 3f), Paint.Vertical(Colour.Hex(0x6A707C), Colour.Hex(0x33373F), y, y + 8f));
            c.Fill(Shape.Box(10f, y, w - 20f, 2f, 1f), Colour.White.WithAlpha(0.3f));
        }
        c.ClearClip();
        // The side plates and the hub between them.
        foreach (float x in new[] { 2f, w - 14f })
        {
            var plate = Shape.Box(x, 14f, 12f, h - 28f, 5f);
            c.Fill(plate, Paint.Horizontal(Steel.Shade(1.2f), Steel.Shade(0.6f), x, x + 12f));
            c.Stroke(plate, 2f, Sculpt.Ink);
        }
        return c;
    }

    /// <summary>The gun: a housing, a drum whose bands turn with <paramref name="frame"/>, and two barrels pointing at the player.</summary>
    public static PixelCanvas Gun(int frame)
    {
        var c = Sculpt.Canvas(GunWidth, GunHeight);
        float w = c.Width, cx = w * 0.5f;
        var housing = Shape.Box(cx - 44f, 4f, 88f, 44f, 12f);
        Sculpt.Figure(c, housing, Dark.Shade(1.6f), 3f, 0.5f);
        foreach (float x in new[] { cx - 30f, cx + 30f }) Fittings.Bolt(c, x, 18f, 3.5f);
        var drum = Shape.Box(cx - 38f, 40f, 76f, 40f, 16f);
        Sculpt.Outline(c, drum, 3f);
        c.Fill(drum, Paint.Horizontal(Steel.Shade(0.6f), Steel.Shade(1.3f), cx - 38f, cx + 10f));
        c.ClipTo(drum);
        for (int k = -1; k < 4; k++)
        {
            // Bands round the drum, sliding across as it turns and squeezed toward its edges.
            float u = (k + frame / 3f) / 3f * MathF.PI;
            float x = cx - 38f * MathF.Cos(u);
            c.Fill(Shape.Box(x - 3f, 40f, 6f, 40f, 0f), Dark.WithAlpha(0.75f));
        }
        c.ClearClip();
        foreach (float side in new[] { -1f, 1f })
        {
            float bx = cx + side * MuzzleX * Sculpt.PixelsPerUnit;
            var barrel = Shape.Box(bx - 9f, 76f, 18f, 50f, 5f);
            Sculpt.Outline(c, barrel, 3f);
            c.Fill(barrel, Paint.Horizontal(Steel.Shade(1.4f), Dark, bx - 9f, bx + 9f));
            var muzzle = Shape.Box(bx - 12f, 118f, 24f, 14f, 5f);
            Sculpt.Figure(c, muzzle, Dark.Shade(1.5f), 2.5f, 0.6f);
            c.Fill(new Shape.Ellipse(bx, 128f, 6f, 3.5f), Colour.Hex(0x050505));
        }
        return c;
    }

    /// <summary>A piston arm from its shoulder at the right out to the saw's hub at the left; the right arm is this mirrored.</summary>
    public static PixelCanvas Arm()
    {
        var c = Sculpt.Canvas(ArmWidth, ArmHeight);
        float hub = ShoulderX - ArmReach;
        var rod = Shape.Box(hub, ShoulderY - 5f, 60f, 10f, 5f);
        Sculpt.Outline(c, rod, 2.5f);
        c.Fill(rod, Paint.Vertical(Colour.White, Colour.Hex(0x6A7482), ShoulderY - 5f, ShoulderY + 5f));
        var sleeve = Shape.Box(hub + 46f, ShoulderY - 11f, ShoulderX - hub - 46f, 22f, 7f);
        Sculpt.Figure(c, sleeve, Hazard.Shade(0.85f), 3f, 0.5f);
        c.ClipTo(sleeve);
        for (float x = hub + 40f; x < ShoulderX; x += 14f)
            c.Fill(new Shape.Polygon(x, ShoulderY + 11f, x + 7f, ShoulderY + 11f, x + 17f, ShoulderY - 11f, x + 10f, ShoulderY - 11f), Sculpt.Ink.WithAlpha(0.8f));
        c.ClearClip();
        Sculpt.Figure(c, Shape.Circle(ShoulderX, ShoulderY, 12f), Steel, 3f, 0.6f);
        Fittings.Bolt(c, ShoulderX, ShoulderY, 4.5f);
        return c;
    }

    /// <summary>
    /// A circular saw: hooked teeth round a steel blade with a groove, three holes and a red mark off the middle,
    /// so its turning shows, and a bolted orange hub.
    /// </summary>
    public static PixelCanvas Saw()
    {
        var c = Sculpt.Canvas(SawSize, SawSize);
        float mid = c.Width * 0.5f, r = mid - 10f;
        const int teeth = 18;
        var points = new IDistanceField[teeth + 1];
        for (int i = 0; i < teeth; i++)
        {
            float a = i * 2f * MathF.PI / teeth, b = a + 2f * MathF.PI / teeth;
            points[i] = new Shape.Polygon(
                mid + MathF.Cos(a) * (r - 4f), mid + MathF.Sin(a) * (r - 4f),
                mid + MathF.Cos(a + 0.05f) * (r + 9f), mid + MathF.Sin(a + 0.05f) * (r + 9f),
                mid + MathF.Cos(b) * (r - 2f), mid + MathF.Sin(b) * (r - 2f));
        }
        points[teeth] = Shape.Circle(mid, mid, r);
        var blade = Sculpt.Bake(c, new Compound(points), 4f);
        Sculpt.Outline(c, blade, 2.5f);
        c.Fill(blade, Paint.Vertical(Colour.Hex(0xF2F5FA), Colour.Hex(0x7A8494), mid - r, mid + r));
        c.Fill(new Overlap<DistanceMap, Shape.Difference<Shape.Ellipse, Shape.Ellipse>>(blade, Shape.Minus(Shape.Circle(mid, mid, r + 12f), Shape.Circle(mid, mid, r - 3f))), Colour.Hex(0x3C424C));
        c.Stroke(Shape.Circle(mid, mid, r * 0.72f), 2.5f, Colour.Hex(0x5A6270));
        c.Fill(new Arc(mid, mid, r * 0.6f, -130f, 40f, 3f), Colour.White.WithAlpha(0.7f));
        for (int i = 0; i < 3; i++)
        {
            float a = i * 2f * MathF.PI / 3f + 0.5f;
            var hole = Shape.Circle(mid + MathF.Cos(a) * r * 0.5f, mid + MathF.Sin(a) * r * 0.5f, 7f);
            c.Fill(hole, Colour.Hex(0x101318));
            c.Stroke(hole, 1.5f, Colour.Hex(0x5A6270));
        }
        c.Fill(new Shape.Segment(mid + r * 0.28f, mid - r * 0.1f, mid + r * 0.62f, mid - r * 0.22f, 7f), Colour.Hex(0xE2302A));
        Sculpt.Figure(c, Shape.Circle(mid, mid, 17f), Colour.Hex(0xF08A24), 3f, 0.6f);
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2f + 0.3f;
            Fittings.Bolt(c, mid + MathF.Cos(a) * 9f, mid + MathF.Sin(a) * 9f, 3f);
        }
        return c;
    }

    /// <summary>The red lens in its steel ring; dead, dark and cracked.</summary>
    public static PixelCanvas Eye(bool dead)
    {
        var c = Sculpt.Canvas(EyeSize, EyeSize);
        float mid = c.Width * 0.5f, r = mid - 10f;
        if (!dead) c.Glow(Shape.Circle(mid, mid, r), 10f, Lens.WithAlpha(0.7f), additive: true);
        var ring = Shape.Circle(mid, mid, r);
        c.Fill(new Compound(ring).Grown(5f), Sculpt.Ink);
        c.Fill(new Compound(ring).Grown(3.5f), Paint.Vertical(Colour.White, Colour.Hex(0x5A6270), mid - r, mid + r));
        if (dead)
        {
            c.Fill(ring, Paint.Vertical(Colour.Hex(0x4A4A52), Colour.Hex(0x1A1A20), mid - r, mid + r));
            c.Fill(new Shape.Segment(mid - r * 0.6f, mid - r * 0.5f, mid + r * 0.1f, mid + r * 0.1f, 2f), Colour.Hex(0xB0B4BE));
            c.Fill(new Shape.Segment(mid + r * 0.1f, mid + r * 0.1f, mid + r * 0.3f, mid + r * 0.7f, 2f), Colour.Hex(0xB0B4BE));
            return c;
        }
        c.Fill(ring, Paint.Vertical(Colour.Hex(0xFF8A6A), Colour.Hex(0x7A0A08), mid - r, mid + r));
        c.Glow(Shape.Circle(mid, mid, r * 0.3f), r * 0.5f, Colour.Hex(0xFFD0A0), additive: true);
        c.Fill(new Shape.Ellipse(mid - r * 0.35f, mid - r * 0.4f, r * 0.28f, r * 0.18f), Colour.White.WithAlpha(0.8f));
        return c;
    }

    /// <summary>The warning lamp: a red glass dome on a steel base, glowing.</summary>
    public static PixelCanvas Beacon()
    {
        var c = Sculpt.Canvas(BeaconSize, BeaconSize);
        float mid = c.Width * 0.5f;
        c.Glow(new Shape.Ellipse(mid, mid, 12f, 10f), 16f, Lens.WithAlpha(0.8f), additive: true);
        var dome = Shape.Minus(new Shape.Ellipse(mid, mid + 8f, 15f, 18f), Shape.Box(0f, mid + 8f, c.Width, c.Height, 0f));
        Sculpt.Figure(c, dome, Lens.Shade(1.2f), 2.5f, 0.8f);
        Sculpt.Figure(c, Shape.Box(mid - 19f, mid + 7f, 38f, 9f, 3f), Steel, 2.5f, 0.5f);
        return c;
    }

    public static PixelCanvas Laser() => BossPaint.Charge(0.6f, Colour.Hex(0xFF7A1E), Colour.Hex(0xFF2A10), 4);
}
