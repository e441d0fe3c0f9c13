using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// The level's mechanisms: portals and the orbs walkers light, the cage, lanterns, the roof and windows of the
/// house levels, the hatch with its mother ship and escape pod, doors, the impact scene's burst, satellite and
/// module, and the faint post where walkers turn. Animations are frames named by <see cref="Animations"/>.
/// </summary>
internal static class MechanismArt
{
    static readonly (AnimationFrames Frames, Func<PixelCanvas[]> Draw)[] Drawn =
    [
        (new("portal", 4, 8f, true), () => Frames(4, i => PortalArt.Portal(i, PortalArt.Violet))),
        (new("lantern_on", 3, 10f, true), () => Frames(3, i => HouseArt.Lantern(i))),
        (new("hatch", 4, 8f, false), SpaceArt.Hatch),
        (new("door", 4, 8f, false), HouseArt.Door),
        (new("door_squeeze", 3, 8f, true), HouseArt.DoorSqueeze),
        (new("impact_flash", 3, 12f, false), () => Frames(3, SpaceArt.ImpactFlash)),
    ];

    public static readonly AnimationFrames[] Animations = Array.ConvertAll(Drawn, d => d.Frames);

    static readonly (string Name, Func<PixelCanvas> Draw)[] Stills =
    [
        ("portal_exit", () => PortalArt.Portal(0, PortalArt.Cyan)),
        ("orb_dim", () => PortalArt.Orb(false)),
        ("orb_lit", () => PortalArt.Orb(true)),
        ("orb_glow", PortalArt.OrbGlow),
        ("cage_bar", CageBar),
        ("lantern_off", () => HouseArt.Lantern(null)),
        ("roof_closed", () => HouseArt.Roof(false)),
        ("roof_open", () => HouseArt.Roof(true)),
        ("window_closed", () => HouseArt.Window(false)),
        ("window_open", () => HouseArt.Window(true)),
        ("mothership", SpaceArt.Mothership),
        ("escape_pod", SpaceArt.EscapePod),
        ("satellite", SpaceArt.Satellite),
        ("module", SpaceArt.Module),
        ("turning_post", TurningPost),
        ("parasol", () => Parasol(hookRight: true)),
        ("parasol_reverse", () => Parasol(hookRight: false)),
    ];

    public static void AddTo(ResourceStore resources) => Sculpt.DrawAll(resources, Drawn, Stills);

    /// <summary>Frames drawn each on their own, for animations whose frames share nothing worth keeping.</summary>
    static PixelCanvas[] Frames(int count, Func<int, PixelCanvas> draw) => Enumerable.Range(0, count).Select(draw).ToArray();

    /// <summary>
    /// A beach parasol seen from the side: a domed canopy in red and cream gores, a tip and a handle whose hook
    /// points the way it is carried.
    /// </summary>
    static PixelCanvas Parasol(bool hookRight)
    {
        var c = Sculpt.Canvas(0.6f, 0.4f);
        float w = c.Width, h = c.Height;
        float rimY = h * 0.56f, cx = w / 2f;
        var canopy = Shape.Minus(new Shape.Ellipse(cx, rimY, w * 0.47f, h * 0.5f), Shape.Box(0f, rimY, w, h, 0f));
        // The handle first, so the canopy overlaps its top.
        var pole = Shape.Box(cx - 2.5f, h * 0.1f, 5f, h * 0.82f, 2f);
        c.Fill(new Compound(pole).Grown(1.5f), Sculpt.Ink);
        c.Fill(pole, Paint.Horizontal(Colour.Hex(0xE0C290), Colour.Hex(0x7A5A30), cx - 2.5f, cx + 2.5f));
        var hx = hookRight ? cx + 7f : cx - 7f;
        var hook = Shape.Minus(Shape.Circle(hx, h * 0.9f, 7f), Shape.Circle(hx, h * 0.9f, 3.5f));
        c.Fill(Shape.Minus(hook, Shape.Box(0f, 0f, w, h * 0.9f, 0f)), Colour.Hex(0x7A5A30));
        c.Fill(new Compound(canopy).Grown(2.5f), Sculpt.Ink);
        c.ClipTo(canopy);
        const int gores = 6;
        for (var i = 0; i < gores; i++)
        {
            var x0 = cx - w * 0.47f + i * (w * 0.94f / gores);
            var colour = i % 2 == 0 ? Colour.Hex(0xE2443C) : Colour.Hex(0xF6E7C8);
            c.Fill(Shape.Box(x0, 0f, w * 0.94f / gores + 1f, h, 0f), Paint.Vertical(colour.Shade(1.1f), colour.Shade(0.75f), h * 0.05f, rimY));
        }
        c.Fill(new Shape.Ellipse(cx - w * 0.15f, rimY * 0.35f, w * 0.18f, h * 0.08f), Colour.White.WithAlpha(0.45f));
        c.ClearClip();
        c.Fill(Shape.Circle(cx, h * 0.06f + 2f, 3.5f), Sculpt.Ink);
        c.Fill(Shape.Circle(cx, h * 0.06f + 2f, 2.2f), Colour.Hex(0xF2CC2E));
        return c;
    }

    /// <summary>
    /// A brick-sized block of cage: iron rails top and bottom with rivets, round bars between them, and the gaps
    /// left open so what is caged shows through.
    /// </summary>
    static PixelCanvas CageBar()
    {
        var c = Sculpt.Canvas(0.5f, 0.25f);
        const float rail = 8f;
        for (float x = 8f; x < c.Width - 4f; x += 13.5f)
        {
            var bar = Shape.Box(x - 3f, rail - 1f, 6f, c.Height - 2f * rail + 2f, 2f);
            c.Fill(new Compound(bar).Grown(1.5f), Sculpt.Ink);
            c.Fill(bar, Paint.Horizontal(Colour.Hex(0xC5CCD6), Colour.Hex(0x3A404A), x - 3f, x + 3f));
            c.Fill(Shape.Box(x - 1.8f, rail, 1.2f, c.Height - 2f * rail, 0.6f), Colour.White.WithAlpha(0.55f));
        }
        foreach (float y in new[] { 0.5f, c.Height - rail - 0.5f })
        {
            var band = Shape.Box(0.5f, y, c.Width - 1f, rail, 2.5f);
            c.Fill(band, Paint.Vertical(Colour.Hex(0x8A929E), Colour.Hex(0x2C3038), y, y + rail));
            c.Fill(Shape.Box(2f, y + 1f, c.Width - 4f, 1.5f, 0.7f), Colour.White.WithAlpha(0.35f));
            c.Stroke(band, 1.5f, Sculpt.Ink);
            for (float x = 6f; x < c.Width; x += 21f) Fittings.Bolt(c, x, y + rail * 0.5f, 2f);
        }
        foreach (float x in new[] { 0.5f, c.Width - 5.5f })
        {
            var post = Shape.Box(x, 0.5f, 5f, c.Height - 1f, 2f);
            c.Fill(post, Paint.Horizontal(Colour.Hex(0x9AA2AE), Colour.Hex(0x30353D), x, x + 5f));
            c.Stroke(post, 1.5f, Sculpt.Ink);
        }
        return c;
    }

    /// <summary>A faint amber marker, two chevrons pointing out from a thin post: walkers turn round here.</summary>
    static PixelCanvas TurningPost()
    {
        var c = Sculpt.Canvas(0.2f, 0.4f);
        float cx = c.Width * 0.5f, cy = c.Height * 0.5f;
        var amber = Colour.Hex(0xFFC04A);
        for (float y = 4f; y < c.Height - 4f; y += 9f)
            c.Fill(new Shape.Segment(cx, y, cx, y + 4.5f, 2f), amber.WithAlpha(0.3f));
        foreach (float side in new[] { -1f, 1f })
            for (int i = 0; i < 2; i++)
            {
                float tip = cx + side * (9f + i * 6f), back = tip - side * 6f, y = cy;
                var upper = new Shape.Segment(back, y - 7f, tip, y, 3f);
                var lower = new Shape.Segment(tip, y, back, y + 7f, 3f);
                float alpha = 0.45f - i * 0.15f;
                c.Glow(upper, 3f, amber.WithAlpha(alpha * 0.5f), additive: true);
                c.Glow(lower, 3f, amber.WithAlpha(alpha * 0.5f), additive: true);
                c.Fill(upper, amber.WithAlpha(alpha));
                c.Fill(lower, amber.WithAlpha(alpha));
            }
        return c;
    }
}
