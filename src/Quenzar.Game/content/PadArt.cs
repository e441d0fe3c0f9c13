/*
 * Paints three pad pictures in code and, through AddTo, stores them as sprites under fixed names.
 * Each painter starts a fresh canvas, works from the back layer to the front and returns it, so
 * the order of the calls decides what covers what. A clip set with ClipTo holds square-cornered
 * details inside a rounded shape until ClearClip lifts it. The painters share no state beyond
 * constants and two colours.
 */
using System.Numerics;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// The pads a level sets in the field: the booster pad with glowing chevrons, the round bumper, and the
/// response plate, whose end caps keep their size while its plain middle stretches to any length.
/// </summary>
internal static class PadArt
{
    /// <summary>
    /// Impulse also uses literal positions that fit this size, such as 29 for half the height and
    /// chevrons that end at 46, so a new size means moving those too.
    /// </summary>
    public const int ImpulseWidth = 96, ImpulseHeight = 58;
    public const int BounceSize = 77;
    /// <summary>
    /// Two 24-pixel caps leave 144 pixels of middle to stretch. The height of 29 puts the centre
    /// line at 14.5, which Plate uses for its glow.
    /// </summary>
    public const int PlateWidth = 192, PlateHeight = 29;
    /// <summary>Each end cap of the response plate, in pixels; everything between them is the same column.</summary>
    public const int PlateCap = 24;

    static readonly Colour Steel = Colour.Hex(0x171B23);
    static readonly Colour Amber = Colour.Hex(0xFFB51E);

    public static void AddTo(ResourceStore resources)
    {
        resources.Add("pad_impulse", Impulse().ToSprite("pad_impulse", WeaponArt.PixelsPerUnit));
        resources.Add("pad_bounce", Bounce().ToSprite("pad_bounce", WeaponArt.PixelsPerUnit));
        // The border's first and third values hold the two caps, so slicing leaves them
        // unstretched; the plate has no fixed strip above or below.
        resources.Add("pad_response", Plate().ToSprite("pad_response", WeaponArt.PixelsPerUnit, new Vector4(PlateCap, 0f, PlateCap, 0f)));
    }

    /// <summary>A steel frame round a dark glass panel with three chevrons lighting up towards the top.</summary>
    static PixelCanvas Impulse()
    {
        var c = new PixelCanvas(ImpulseWidth, ImpulseHeight);
        const float mid = ImpulseWidth * 0.5f;
        var body = Shape.Box(0.5f, 0.5f, ImpulseWidth - 1f, ImpulseHeight - 1f, 10f);
        c.Fill(body, Paint.Vertical(Colour.Hex(0xE9EEF4), Colour.Hex(0x4A5361), 0, ImpulseHeight));
        // The side strips are square boxes, so without this clip they would stick out past the
        // body's rounded corners.
        c.ClipTo(body);
        c.Fill(Shape.Box(0, 0, 5f, ImpulseHeight, 0f), Colour.White.WithAlpha(0.2f));
        c.Fill(Shape.Box(ImpulseWidth - 5f, 0, 5f, ImpulseHeight, 0f), Colour.Black.WithAlpha(0.2f));
        c.ClearClip();
        var panel = Shape.Box(7f, 6f, ImpulseWidth - 14f, ImpulseHeight - 12f, 6f);
        c.Fill(panel, Paint.Vertical(Colour.Hex(0x0A1322), Colour.Hex(0x1C2F50), 6f, ImpulseHeight - 6f));
        c.ClipTo(panel);
        // Chevrons start at 11, 23 and 35 with strengths 1, 0.72 and 0.44, so the top one glows
        // brightest.
        for (int i = 0; i < 3; i++)
        {
            float top = 11f + i * 12f;
            float strength = 1f - i * 0.28f;
            var (left, tip, right) = (new Vector2(mid - 19f, top + 11f), new Vector2(mid, top), new Vector2(mid + 19f, top + 11f));
            foreach (var (a, b) in new[] { (left, tip), (tip, right) })
            {
                var stroke = new Shape.Segment(a.X, a.Y, b.X, b.Y, 6f);
                c.Glow(stroke, 5f, Amber.WithAlpha(0.5f * strength), additive: true);
                c.Fill(stroke, Amber.Shade(0.55f + 0.5f * strength));
                // A thinner, paler line raised 0.8 pixels leaves more amber showing below it,
                // which makes the stroke look lit from above.
                c.Fill(new Shape.Segment(a.X, a.Y - 0.8f, b.X, b.Y - 0.8f, 2f), Colour.Lerp(Amber, Colour.White, 0.7f * strength));
            }
        }
        // The sheen fades out at 19, so it lies over the top chevron's tip and must be painted
        // after the loop.
        c.Fill(Shape.Box(9f, 7f, ImpulseWidth - 18f, 12f, 5f), Paint.Vertical(Colour.White.WithAlpha(0.22f), Colour.White.WithAlpha(0f), 7f, 19f));
        c.ClearClip();
        // Outlines wait until the clip is lifted, so no part of a line outside the panel is cut
        // away.
        c.Stroke(panel, 1.5f, Colour.Hex(0x06090F));
        c.Stroke(body, 1.5f, Steel);
        // The half-pixel nudge moves each bolt towards the middle: 4 becomes 4.5 and 92 becomes
        // 91.5.
        foreach (float x in new[] { 4f, ImpulseWidth - 4f })
            foreach (float y in new[] { 4f, ImpulseHeight - 4f })
                Fittings.Bolt(c, x + (x < mid ? 0.5f : -0.5f), y + (y < 29f ? 0.5f : -0.5f), 1.9f);
        return c;
    }

    /// <summary>An arcade bumper seen from above: chrome skirt, red rubber ring with lights, glossy cap with a star.</summary>
    static PixelCanvas Bounce()
    {
        var c = new PixelCanvas(BounceSize, BounceSize);
        const float mid = BounceSize * 0.5f;
        // Shifted right and down, the shadow shows only as a sliver beyond the skirt, which has
        // the same radius.
        c.Fill(Shape.Circle(mid + 1.2f, mid + 1.6f, 37f), Colour.Black.WithAlpha(0.35f));
        var skirt = Shape.Circle(mid, mid, 37f);
        c.Fill(skirt, Paint.Vertical(Colour.Hex(0xF2F5F9), Colour.Hex(0x4A5361), mid - 37f, mid + 37f));
        c.Stroke(skirt, 1.5f, Steel);
        var rubber = Shape.Circle(mid, mid, 32f);
        c.Fill(rubber, Paint.Vertical(Colour.Hex(0xFF4A5C), Colour.Hex(0x8E0B1D), mid - 32f, mid + 32f));
        // Taking away the same circle moved right and down leaves a crescent at the upper left,
        // about 1.8 pixels at its thickest.
        c.Fill(Shape.Minus(Shape.Circle(mid, mid, 31f), Shape.Circle(mid + 1f, mid + 1.5f, 31f)), Colour.White.WithAlpha(0.4f));
        c.Stroke(rubber, 1.2f, Colour.Hex(0x4A0610));
        // Ten lamps sit 36 degrees apart, starting at 18. Their radius of 28.5 keeps them on the
        // red ring left showing between the collar at 24.5 and the rubber's edge at 32.
        for (int i = 0; i < 10; i++)
        {
            float a = (i * 36f + 18f) * MathF.PI / 180f;
            float x = mid + MathF.Cos(a) * 28.5f, y = mid + MathF.Sin(a) * 28.5f;
            c.Glow(Shape.Circle(x, y, 1.2f), 3.5f, Colour.Hex(0xFFD23A).WithAlpha(0.8f), additive: true);
            c.Fill(Shape.Circle(x, y, 1.6f), Colour.Hex(0xFFF6C8));
        }
        var collar = Shape.Circle(mid, mid, 24.5f);
        c.Fill(collar, Paint.Vertical(Colour.Hex(0xFFFFFF), Colour.Hex(0x8C95A4), mid - 24.5f, mid + 24.5f));
        c.Stroke(collar, 1.2f, Steel);
        Dome.Draw(c, mid, mid, 21f, Colour.Hex(0xFF8FA0), Colour.Hex(0x9E0E28), Colour.Hex(0xFFC68A), rimStrength: 0.6f);
        // Five rays 72 degrees apart make the star; under each lies a larger dark one half a pixel
        // lower, as its shadow.
        for (int i = 0; i < 5; i++)
        {
            float angle = -90f + i * 72f;
            c.Fill(Light.Ray(mid, mid + 0.5f, angle, 13f, 4.2f), Colour.Hex(0x7A0A1E).WithAlpha(0.5f));
            c.Fill(Light.Ray(mid, mid, angle, 12.5f, 3.6f), Colour.Hex(0xFFF2D6));
        }
        // Covers the centre, where the rays and their shadows overlap.
        c.Fill(Shape.Circle(mid, mid, 4.5f), Colour.Hex(0xFFF2D6));
        c.Fill(new Shape.Ellipse(mid - 8f, mid - 10f, 6f, 3.2f), Colour.White.WithAlpha(0.55f));
        return c;
    }

    /// <summary>
    /// A bevelled steel bar with a glowing green channel along it and bolted end caps. Only x-uniform bands
    /// cross the middle, so it stretches without smearing.
    /// </summary>
    static PixelCanvas Plate()
    {
        var c = new PixelCanvas(PlateWidth, PlateHeight);
        var body = Shape.Box(0.5f, 0.5f, PlateWidth - 1f, PlateHeight - 1f, 7f);
        c.Fill(body, Paint.Vertical(Colour.Hex(0xE6EBF1), Colour.Hex(0x4B5462), 0, PlateHeight));
        // This clip stays on through the caps as well, since the bands and caps are square boxes
        // that must follow the body's rounded ends.
        c.ClipTo(body);
        c.Fill(Shape.Box(0, 1.5f, PlateWidth, 2f, 0f), Colour.White.WithAlpha(0.65f));
        c.Fill(Shape.Box(0, PlateHeight - 4f, PlateWidth, 3f, 0f), Colour.Black.WithAlpha(0.3f));
        c.Fill(Shape.Box(0, 10f, PlateWidth, 9f, 0f), Paint.Vertical(Colour.Hex(0x070B12), Colour.Hex(0x1A2232), 10f, 19f));
        c.Fill(Shape.Box(0, 19f, PlateWidth, 1f, 0f), Colour.White.WithAlpha(0.35f));
        var glow = Colour.Hex(0x3CFFB0);
        // The light depends on y alone, so all columns get the same amount and the middle can
        // stretch. Row 14 has its centre at 14.5 and is brightest; rows 10 and 18 lie 4 pixels
        // away.
        for (int y = 10; y < 19; y++)
            for (int x = 0; x < PlateWidth; x++)
                Light.Emit(c, x, y, glow, Light.Bell(y + 0.5f - 14.5f, 2.2f) * 0.9f + Light.Bell(y + 0.5f - 14.5f, 0.8f) * 0.6f);
        // The caps start at 0 and 170 and are 22 pixels wide. That leaves 2 pixels of each
        // 24-pixel border for the seam, which would smear if it reached the stretching middle.
        foreach (float left in new[] { 0f, PlateWidth - PlateCap + 2f })
        {
            var cap = Shape.Box(left, 0, PlateCap - 2f, PlateHeight, 0f);
            c.Fill(cap, Paint.Vertical(Colour.Hex(0xCBD2DC), Colour.Hex(0x3A424F), 0, PlateHeight));
            c.Fill(Shape.Box(left, 1.5f, PlateCap - 2f, 2f, 0f), Colour.White.WithAlpha(0.5f));
            float seam = left == 0f ? PlateCap - 2f : left - 1.5f;
            c.Fill(Shape.Box(seam, 0, 1.5f, PlateHeight, 0f), Colour.Black.WithAlpha(0.6f));
            // The bolt is moved 1.5 pixels towards the middle, to 12.5 on the left and 179.5 on
            // the right, equally far from the two ends.
            Fittings.Bolt(c, left + (PlateCap - 2f) * 0.5f + (left == 0f ? 1.5f : -1.5f), PlateHeight * 0.5f, 3.2f);
        }
        c.ClearClip();
        c.Stroke(body, 1.5f, Steel);
        return c;
    }
}
