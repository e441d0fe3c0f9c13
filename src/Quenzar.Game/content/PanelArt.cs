/*
 * Paints six interface sprites in code and puts them in the resource store. AddTo is the way in:
 * for each name it calls one private method, which draws on a new PixelCanvas, and ToSprite turns
 * the result into straight-alpha bytes. The drawing methods share no canvas or changing state, so
 * they can be reordered, but the calls inside one run from back to front because later layers
 * cover or brighten earlier ones. Coordinates are pixels with y growing downwards.
 */
using System.Numerics;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>The on-screen controls and panels: the label panel, the steering bar and the impulse button.</summary>
internal static class PanelArt
{
    /// <summary>
    /// At this scale the 192-pixel button is one unit wide and the 480 by 144 panel is 2.5 by 0.75.
    /// Sculpt declares its own constant of the same value, so changing one leaves the other behind.
    /// </summary>
    public const float PixelsPerUnit = 192f;

    /// <summary>
    /// Ties the panel, track and handle together; the button and the two icons use warm colours of
    /// their own.
    /// </summary>
    static readonly Colour Accent = Colour.Hex(0x5FE3FF);

    public static void AddTo(ResourceStore resources)
    {
        // The panel's corners curve until 6 + 34 = 40 pixels in, so a 44-pixel border keeps them
        // whole when the middle stretches.
        resources.Add("panel_labels", LabelPanel().ToSprite("panel_labels", PixelsPerUnit, new Vector4(44f)));
        // Borders go left, bottom, right, top. The 32 pixels at each end hold the groove's round
        // cap (to x = 18) and the start of the centre light (x = 24).
        resources.Add("steering_track", Track().ToSprite("steering_track", PixelsPerUnit, new Vector4(32f, 0f, 32f, 0f)));
        resources.Add("steering_handle", Handle().ToSprite("steering_handle", PixelsPerUnit));
        resources.Add("button_round", Button().ToSprite("button_round", PixelsPerUnit));
        resources.Add("icon_impulse", ImpulseIcon().ToSprite("icon_impulse", PixelsPerUnit));
        resources.Add("icon_coin", CoinIcon().ToSprite("icon_coin", PixelsPerUnit));
    }

    /// <summary>Dark glass with a light rim and a sheen along the top; nine-sliced to any size.</summary>
    static PixelCanvas LabelPanel()
    {
        var c = new PixelCanvas(480, 144);
        var body = Shape.Box(6, 6, 468, 132, 34);
        // The halo reaches exactly to the canvas edge: a 6-pixel spread in a 6-pixel margin. A
        // wider one would be cut off square.
        c.Glow(body, 6f, Accent.WithAlpha(0.22f));
        c.Fill(body, Paint.Vertical(Colour.Hex(0x1C2458, 0.72f), Colour.Hex(0x0A0C24, 0.66f), 6, 138));
        // The sheen fades to clear at y = 50, the bottom of its box, so no lower edge shows.
        c.Fill(Shape.Box(20, 10, 440, 40, 22), Paint.Vertical(Colour.White.WithAlpha(0.16f), Colour.White.WithAlpha(0f), 10, 50));
        c.Stroke(body, 3f, Paint.Vertical(Accent.WithAlpha(0.9f), Accent.Shade(0.6f).WithAlpha(0.5f), 6, 138));
        // Inset by 4 pixels with the radius cut from 34 to 30, this hairline stays parallel to the
        // rim and just clear of its 3-pixel band.
        c.Stroke(Shape.Box(10, 10, 460, 124, 30), 1.2f, Colour.White.WithAlpha(0.12f));
        return c;
    }

    /// <summary>A recessed groove with a lit centre line; its rounded ends stay in the border.</summary>
    static PixelCanvas Track()
    {
        var c = new PixelCanvas(512, 48);
        var groove = Shape.Box(4, 10, 504, 28, 14);
        c.Glow(groove, 4f, Accent.WithAlpha(0.25f));
        c.Fill(groove, Paint.Vertical(Colour.Hex(0x05070F), Colour.Hex(0x1E2640), 10, 38));
        // Dark above and lit below, the reverse of a raised edge, makes the groove look sunken.
        c.Stroke(groove, 2f, Paint.Vertical(Colour.Black.WithAlpha(0.9f), Accent.WithAlpha(0.8f), 10, 38));
        c.Glow(Shape.Box(24, 23, 464, 2, 1), 5f, Accent.WithAlpha(0.55f), additive: true);
        return c;
    }

    /// <summary>A glossy round knob with grip ridges and a ring of light.</summary>
    static PixelCanvas Handle()
    {
        var c = new PixelCanvas(112, 112);
        const float mid = 56f;
        c.Glow(Shape.Circle(mid, mid, 40f), 14f, Accent.WithAlpha(0.45f), additive: true);
        // The face drawn next has the same radius but sits 3 pixels higher, so only a crescent of
        // this shadow stays visible below it.
        c.Fill(Shape.Circle(mid, mid + 3f, 42f), Colour.Black.WithAlpha(0.5f));
        c.Fill(Shape.Circle(mid, mid, 42f), Paint.Vertical(Colour.Hex(0xF3F8FF), Colour.Hex(0x6A7B96), 14, 98));
        // The gradient runs opposite to the outer disc's, which makes the middle look dished.
        c.Fill(Shape.Circle(mid, mid, 33f), Paint.Vertical(Colour.Hex(0x8795AD), Colour.Hex(0xE6EEF8), 23, 89));
        for (int i = -1; i <= 1; i++)
        {
            float x = mid + i * 11f;
            c.Fill(new Shape.Segment(x, mid - 14f, x, mid + 14f, 4.5f), Colour.Hex(0x4A5872));
            c.Fill(new Shape.Segment(x - 1.5f, mid - 14f, x - 1.5f, mid + 14f, 1.5f), Colour.White.WithAlpha(0.6f));
        }
        c.Fill(new Shape.Ellipse(mid, mid - 24f, 24f, 10f), Colour.White.WithAlpha(0.35f));
        c.Stroke(Shape.Circle(mid, mid, 42f), 2.5f, Colour.Hex(0x1A2236));
        c.Stroke(Shape.Circle(mid, mid, 39f), 2f, Accent.WithAlpha(0.8f));
        return c;
    }

    /// <summary>A round button base: a dark metal ring with a light rim around a warm, glossy face.</summary>
    static PixelCanvas Button()
    {
        var c = new PixelCanvas(192, 192);
        const float mid = 96f;
        c.Glow(Shape.Circle(mid, mid, 82f), 12f, Colour.Hex(0xFF9A3C).WithAlpha(0.4f), additive: true);
        c.Fill(Shape.Circle(mid, mid + 4f, 84f), Colour.Black.WithAlpha(0.55f));
        c.Fill(Shape.Circle(mid, mid, 84f), Paint.Vertical(Colour.Hex(0xC9D3E0), Colour.Hex(0x2C3442), 12, 180));
        c.Fill(Shape.Circle(mid, mid, 72f), Paint.Vertical(Colour.Hex(0x1B2130), Colour.Hex(0x4A5466), 24, 168));
        c.Fill(Shape.Circle(mid, mid, 66f), Paint.Vertical(Colour.Hex(0xFFB24A), Colour.Hex(0xD9430B), 30, 162));
        // Clear down to y = 60, then darkening towards the bottom. The circle ends at y = 160,
        // inside the face's edge at 162.
        c.Fill(Shape.Circle(mid, mid + 6f, 58f), Paint.Vertical(Colour.Hex(0xFF8A2A, 0f), Colour.Hex(0xA8300A, 0.5f), 60, 164));
        c.Fill(new Shape.Ellipse(mid, mid - 36f, 44f, 20f), Paint.Vertical(Colour.White.WithAlpha(0.55f), Colour.White.WithAlpha(0.05f), 40, 76));
        c.Stroke(Shape.Circle(mid, mid, 66f), 2.5f, Colour.Hex(0xFFE0A0).WithAlpha(0.8f));
        c.Stroke(Shape.Circle(mid, mid, 84f), 2f, Colour.Hex(0x10141C));
        return c;
    }

    /// <summary>An upward arrow bursting out of rays, with speed chevrons under it.</summary>
    static PixelCanvas ImpulseIcon()
    {
        var c = new PixelCanvas(128, 128);
        const float mid = 64f;
        var glow = Colour.Hex(0xFFE066);
        for (int i = 0; i < 9; i++)
        {
            // Angles run from 1.1π to 1.9π, the upper half since y points down. At i = 4 the ray
            // goes straight up from y = 16 to y = -6, and the canvas crops its tip.
            float angle = MathF.PI * (1.1f + i * 0.1f);
            float cx = mid + MathF.Cos(angle) * 30f, cy = 46f + MathF.Sin(angle) * 30f;
            float ex = mid + MathF.Cos(angle) * 52f, ey = 46f + MathF.Sin(angle) * 52f;
            c.Fill(new Shape.Segment(cx, cy, ex, ey, i % 2 == 0 ? 4f : 2.5f), glow.WithAlpha(0.85f));
        }
        // Head and shaft are drawn apart (each convex): first in the outline colour, then inset in white.
        var head = new Shape.Polygon(mid, 11f, mid + 33f, 51f, mid - 33f, 51f);
        // The shaft starts at y = 44, above the head's base at 51, so the two overlap without a
        // seam.
        var shaft = Shape.Box(mid - 15f, 44f, 30f, 38f, 4f);
        c.Glow(head, 10f, glow.WithAlpha(0.7f), additive: true);
        c.Glow(shaft, 10f, glow.WithAlpha(0.7f), additive: true);
        // Both outlines go down before either white fill; otherwise the shaft's outline would cut
        // across the white of the head.
        c.Fill(head, Colour.Hex(0xB85A00));
        c.Fill(shaft, Colour.Hex(0xB85A00));
        // One gradient spans head and shaft, so the shading runs on unbroken where they meet.
        var fill = Paint.Vertical(Colour.White, Colour.Hex(0xFFE9A0), 14, 80);
        c.Fill(new Shape.Polygon(mid, 17f, mid + 26.5f, 48.5f, mid - 26.5f, 48.5f), fill);
        c.Fill(Shape.Box(mid - 12.5f, 44f, 25f, 35.5f, 2.5f), fill);
        for (int i = 0; i < 2; i++)
        {
            float y = 92f + i * 14f;
            // Opacity drops from 0.9 to 0.55 for the lower chevron, so the trail fades.
            var chevron = Colour.White.WithAlpha(0.9f - i * 0.35f);
            c.Fill(new Shape.Segment(mid - 22f, y + 8f, mid, y, 6f), chevron);
            c.Fill(new Shape.Segment(mid + 22f, y + 8f, mid, y, 6f), chevron);
        }
        return c;
    }

    /// <summary>A gold coin for the coins label: lit from the top left, with a rim and a stamped bar.</summary>
    static PixelCanvas CoinIcon()
    {
        const float size = 64f, r = 28f, mid = size / 2f;
        var gold = Colour.Hex(0xFFD23A);
        var c = new PixelCanvas((int)size, (int)size);
        c.Fill(Shape.Circle(mid, mid, r), Paint.Vertical(gold.Shade(1.35f), gold.Shade(0.6f), mid - r, mid + r));
        // Starting a pixel inside the coin's edge leaves a thin line of bright gold around the
        // dark rim.
        c.Stroke(Shape.Circle(mid, mid, r - 1f), 2.5f, gold.Shade(0.4f));
        c.Stroke(Shape.Circle(mid, mid, r * 0.68f), 2.2f, gold.Shade(0.55f));
        c.Fill(Shape.Box(mid - 3.5f, mid - 11f, 7f, 22f, 3f), gold.Shade(0.5f));
        // The body's gradient is only vertical; this offset highlight is what places the light on
        // the left.
        c.Fill(new Shape.Ellipse(mid - 9f, mid - 13f, 7f, 3.5f), Colour.White.WithAlpha(0.55f));
        return c;
    }
}
