/*
 * Paints a chosen skin onto the canvas that PaddleArt passes in, before any cannons go on top.
 * Each painter follows the same order: PaddleBody.Base, a clip to the capsule, the pattern and
 * face, then PaddleBody.Finish, which lifts the clip and adds gloss and outline. Ears come before
 * Base so that the body hides their lower edges. The top passed to Base, Capsule and Finish must
 * be the same, or the layers won't line up. Nothing here is random, so a skin's plain and laser
 * versions share an identical body.
 */
namespace Quenzar.Game.content;

/// <summary>The six paddle bodies. Faces sit in the middle, which stretches with the paddle; ears and paws stay near it.</summary>
internal static class PaddleSkins
{
    const float X = PaddleBody.CentreX;
    /// <summary>
    /// Multiplying an offset by -1 or 1 mirrors it about X, so one loop body paints the left and
    /// right features.
    /// </summary>
    static readonly float[] Sides = [-1f, 1f];
    /// <summary>
    /// Stripe centres in pixels, mirrored about 192 (70 pairs with 314), with the wide gap between
    /// 130 and 254 left for the face.
    /// </summary>
    static readonly float[] TabbyStripes = [70f, 100f, 130f, 254f, 284f, 314f];
    /// <summary>
    /// Heights of the rivets, 14 pixels above and below the lamp at 28.
    /// </summary>
    static readonly float[] RivetRows = [14f, 42f];

    /// <summary>
    /// Expects a canvas of PaddleArt's width and height, as positions are fixed pixels. A value
    /// without its own case is painted as Pride.
    /// </summary>
    public static void Draw(PixelCanvas c, PaddleSkin skin)
    {
        switch (skin)
        {
            case PaddleSkin.Azul: Azul(c); break;
            case PaddleSkin.Cat: Cat(c); break;
            case PaddleSkin.Droid: Droid(c); break;
            case PaddleSkin.Joker: Joker(c); break;
            case PaddleSkin.Pika: Pika(c); break;
            default: Pride(c); break;
        }
    }

    /// <summary>A glossy blue capsule with silver ends and a line of energy through its core.</summary>
    static void Azul(PixelCanvas c)
    {
        // The body runs from 5 to 51, so its middle is at 28, where the energy line lies.
        const float top = 5f;
        PaddleBody.Base(c, top, Colour.Hex(0x8FDCFF), Colour.Hex(0x0B2F8A));
        c.ClipTo(PaddleBody.Capsule(top));
        c.Fill(Shape.Box(0, 30, PaddleArt.Width, 10, 0), Colour.Hex(0x0A2270).WithAlpha(0.45f));
        c.Glow(Shape.Box(60, 27, PaddleArt.Width - 120, 2, 1), 7f, Colour.Hex(0x7FF3FF).WithAlpha(0.7f), additive: true);
        // The caps go on after the dark band, which runs the full width, and hide its ends. They
        // are plain boxes, so the clip must still be on to round them.
        PaddleBody.MetalCaps(c, top, Colour.Hex(0xF2F6FA), Colour.Hex(0x5B6878));
        PaddleBody.Finish(c, top, Colour.Hex(0x061A4A));
    }

    /// <summary>A ginger cat: ears, a face with whiskers in the middle and a paw at each end.</summary>
    static void Cat(PixelCanvas c)
    {
        // Starting at 12 rather than 5 makes the body shorter and leaves room above it for the
        // ears.
        const float top = 12f;
        var fur = Colour.Hex(0xFFAE57);
        var furDark = Colour.Hex(0xC85F14);
        var outline = Colour.Hex(0x4A2206);
        foreach (float side in Sides)
        {
            float ex = X + side * 46f;
            // The ear's foot at 24 is 12 pixels below the body's top, so Base covers it along with
            // the outline there. The tip leans 8 pixels outwards.
            var ear = new Shape.Polygon(ex - 20f, 24f, ex + side * 8f, 0.5f, ex + 20f, 24f);
            c.Fill(ear, Colour.Hex(0xF0953E));
            c.Stroke(ear, 2.2f, outline);
            c.Fill(new Shape.Polygon(ex - 11f, 20f, ex + side * 6f, 6f, ex + 11f, 20f), Colour.Hex(0xFF9EB3));
        }
        PaddleBody.Base(c, top, fur, furDark);
        c.ClipTo(PaddleBody.Capsule(top));
        // Tabby stripes from the back, short and darker.
        foreach (float sx in TabbyStripes)
            c.Fill(new Shape.Polygon(sx - 6f, top, sx + 6f, top, sx + 1f, top + 14f), furDark.WithAlpha(0.7f));
        // The muzzle reaches down to 53, past the body's bottom at 51, and relies on the clip to
        // trim it.
        c.Fill(new Shape.Ellipse(X, 41f, 40f, 12f), Colour.Hex(0xFFF1DC));
        foreach (float side in Sides)
        {
            // Paws span 8 to 40 and 344 to 376, inside the 48-pixel caps, so they keep their shape
            // when the middle stretches.
            float pawX = side < 0 ? 24f : PaddleArt.Width - 24f;
            c.Fill(new Shape.Ellipse(pawX, 42f, 16f, 9f), Colour.Hex(0xFFF1DC));
            c.Fill(new Shape.Ellipse(pawX, 44f, 5f, 3.5f), Colour.Hex(0xFF9EB3));
            for (int toe = -1; toe <= 1; toe++)
                c.Fill(Shape.Circle(pawX + toe * 6f, 37.5f, 2.3f), Colour.Hex(0xFF9EB3));
            c.Fill(new Shape.Ellipse(X + side * 28f, 37f, 8f, 4.5f), Colour.Hex(0xFF7A9A).WithAlpha(0.5f));
            // Eyes: green, a slit pupil and a glint.
            float eyeX = X + side * 19f;
            c.Fill(new Shape.Ellipse(eyeX, 26f, 6.5f, 7.5f), Colour.Hex(0x2C1A0C));
            c.Fill(new Shape.Ellipse(eyeX, 26.5f, 5f, 6f), Colour.Hex(0x8EE04A));
            c.Fill(new Shape.Ellipse(eyeX, 26.5f, 1.6f, 5.5f), Colour.Hex(0x1A0E05));
            // The glint is left of the pupil in both eyes, not mirrored, so the light seems to
            // come from one side.
            c.Fill(Shape.Circle(eyeX - 2f, 24f, 1.6f), Colour.White);
        }
        c.Fill(new Shape.Polygon(X - 4.5f, 34f, X + 4.5f, 34f, X, 38.5f), Colour.Hex(0xFF6F91));
        c.Fill(new Shape.Segment(X, 38f, X, 40.5f, 1.6f), outline);
        // Each half of the mouth starts at the foot of the line under the nose, dips to 43 and
        // turns up to 40.
        foreach (float side in Sides)
        {
            c.Fill(new Shape.Segment(X, 40.5f, X + side * 4.5f, 43f, 1.6f), outline);
            c.Fill(new Shape.Segment(X + side * 4.5f, 43f, X + side * 8.5f, 40f, 1.6f), outline);
        }
        c.ClearClip();
        // Three whiskers a side fan out, from 3 pixels apart near the face to 6 apart at their
        // tips.
        foreach (float side in Sides)
            for (int w = -1; w <= 1; w++)
                c.Fill(new Shape.Segment(X + side * 32f, 39f + w * 3f, X + side * 66f, 36f + w * 6f, 1.3f), outline.WithAlpha(0.75f));
        // The gloss covers about 15 to 29 and so crosses the eyes; a higher value would wash them
        // out more.
        PaddleBody.Finish(c, top, outline, gloss: 0.4f);
    }

    /// <summary>Brushed metal with a dark visor of cyan lights, riveted gunmetal ends and status lamps.</summary>
    static void Droid(PixelCanvas c)
    {
        const float top = 5f;
        PaddleBody.Base(c, top, Colour.Hex(0xE9EEF4), Colour.Hex(0x56626F));
        c.ClipTo(PaddleBody.Capsule(top));
        for (int i = 0; i < 4; i++)
            c.Fill(Shape.Box(0, 14f + i * 9f, PaddleArt.Width, 1f, 0), Colour.White.WithAlpha(0.18f));
        c.Fill(Shape.Box(0, 41f, PaddleArt.Width, 2f, 0), Colour.Black.WithAlpha(0.3f));
        // Caps must come before the lamps and rivets, which sit on them at 19 pixels from either
        // end.
        PaddleBody.MetalCaps(c, top, Colour.Hex(0x8793A1), Colour.Hex(0x262D36));
        var visor = Shape.Box(X - 86f, 17f, 172f, 19f, 9.5f);
        c.Fill(visor, Paint.Vertical(Colour.Hex(0x04080F), Colour.Hex(0x13233A), 17f, 36f));
        c.Stroke(visor, 1.5f, Colour.Hex(0xA9B9CA));
        // Seven lights 22 pixels apart run from X - 66 to X + 66, the fourth on the centre, at the
        // visor's mid height of 26.5.
        for (int i = 0; i < 7; i++)
        {
            float lx = X - 66f + i * 22f;
            c.Glow(Shape.Circle(lx, 26.5f, 2.5f), 8f, Colour.Hex(0x29E5FF).WithAlpha(0.85f), additive: true);
            c.Fill(Shape.Circle(lx, 26.5f, 2.6f), Colour.Hex(0xD8FCFF));
        }
        foreach (float side in Sides)
        {
            float capX = side < 0 ? 19f : PaddleArt.Width - 19f;
            var lamp = side < 0 ? Colour.Hex(0xFF4136) : Colour.Hex(0x2EFF6E);
            c.Glow(Shape.Circle(capX, 28f, 3f), 8f, lamp.WithAlpha(0.9f), additive: true);
            c.Fill(Shape.Circle(capX, 28f, 3.5f), lamp.Shade(1.4f));
            foreach (float ry in RivetRows)
            {
                c.Fill(Shape.Circle(capX, ry, 2.6f), Colour.Hex(0x1B2027));
                c.Fill(Shape.Circle(capX - 0.6f, ry - 0.6f, 1.3f), Colour.Hex(0xDDE4EC));
            }
        }
        PaddleBody.Finish(c, top, Colour.Hex(0x1A2129), gloss: 0.6f);
    }

    /// <summary>Purple with a green harlequin band and a wide red grin full of teeth.</summary>
    static void Joker(PixelCanvas c)
    {
        const float top = 5f;
        PaddleBody.Base(c, top, Colour.Hex(0xB06BFF), Colour.Hex(0x3A0A73));
        c.ClipTo(PaddleBody.Capsule(top));
        // Diamonds are 27.4 wide and spaced by the same amount, so neighbours meet at their side
        // corners. Fourteen of them cover 0.3 to 383.9, almost the whole width.
        for (int i = 0; i < 14; i++)
        {
            float dx = 14f + i * 27.4f;
            var green = i % 2 == 0 ? Colour.Hex(0x3BE36B) : Colour.Hex(0x1E9E45);
            c.Fill(new Shape.Polygon(dx, 5f, dx + 13.7f, 28f, dx, 51f, dx - 13.7f, 28f), green.WithAlpha(i % 2 == 0 ? 0.9f : 0.55f));
        }
        // The purple ellipse shows as a rim, 6 pixels at the sides and 3 above and below, parting
        // the pale face from the diamonds.
        c.Fill(new Shape.Ellipse(X, 28f, 78f, 22f), Colour.Hex(0x5A1AA8));
        c.Fill(new Shape.Ellipse(X, 28f, 72f, 19f), Colour.Hex(0xF4F0FF));
        // Cutting a wider, higher ellipse out of the lower one leaves a smile: at the centre, red
        // from 29 to 43.
        var grin = Shape.Minus(new Shape.Ellipse(X, 26f, 60f, 17f), new Shape.Ellipse(X, 14f, 66f, 15f));
        c.Fill(grin, Colour.Hex(0xD4142F));
        // The same cut with smaller shapes gives 30 to 38.5 at the centre, which leaves red lips
        // showing round the teeth.
        var teeth = Shape.Minus(new Shape.Ellipse(X, 26f, 54f, 12.5f), new Shape.Ellipse(X, 15f, 60f, 15f));
        c.Fill(teeth, Colour.White);
        // The gaps between teeth are straight bars from 20 to 40, so they need this clip to stay
        // within the white.
        c.ClipTo(teeth);
        for (int i = -5; i <= 5; i++)
            c.Fill(Shape.Box(X + i * 9f - 0.6f, 20f, 1.2f, 20f, 0), Colour.Hex(0x9A8FB0));
        c.ClearClip();
        c.Fill(new Shape.Segment(X - 58f, 25f, X - 66f, 20f, 2.5f), Colour.Hex(0xD4142F));
        c.Fill(new Shape.Segment(X + 58f, 25f, X + 66f, 20f, 2.5f), Colour.Hex(0xD4142F));
        foreach (float side in Sides)
            c.Fill(new Shape.Polygon(X + side * 30f, 11f, X + side * 38f, 15f, X + side * 30f, 19f, X + side * 22f, 15f), Colour.Hex(0x1E9E45));
        PaddleBody.Finish(c, top, Colour.Hex(0x1A0433));
    }

    /// <summary>Electric yellow with black-tipped ears, red cheeks and lightning bolts at the ends.</summary>
    static void Pika(PixelCanvas c)
    {
        const float top = 12f;
        var outline = Colour.Hex(0x5E3F00);
        foreach (float side in Sides)
        {
            float ex = X + side * 52f;
            // The foot at 26 will be hidden by Base, while the tip leans 34 pixels outwards.
            var ear = new Shape.Polygon(ex - side * 16f, 26f, ex + side * 34f, 0.5f, ex + side * 16f, 26f);
            c.Fill(ear, Colour.Hex(0xFFD93B));
            // The black patch is wider than the ear's point and is cut to shape by this clip. It
            // has to be lifted again before the outline and the next ear.
            c.ClipTo(ear);
            c.Fill(new Shape.Polygon(ex + side * 12f, 0f, ex + side * 40f, 0f, ex + side * 40f, 6f, ex + side * 24f, 6f), Colour.Hex(0x1C1406));
            c.ClearClip();
            c.Stroke(ear, 2f, outline);
        }
        PaddleBody.Base(c, top, Colour.Hex(0xFFF06B), Colour.Hex(0xF0A000));
        c.ClipTo(PaddleBody.Capsule(top));
        foreach (float side in Sides)
        {
            float bx = side < 0 ? 26f : PaddleArt.Width - 26f;
            // Two triangles overlapping between 30 and 33 make one bolt. It spans 8 pixels either
            // side of bx, well inside the cap.
            c.Fill(new Shape.Polygon(bx + 4f, 14f, bx - 8f, 33f, bx + 1f, 33f), Colour.Hex(0xB86A00));
            c.Fill(new Shape.Polygon(bx - 1f, 30f, bx + 8f, 30f, bx - 4f, 50f), Colour.Hex(0xB86A00));
            float cheekX = X + side * 46f;
            c.Fill(Shape.Circle(cheekX, 36f, 9.5f), Colour.Hex(0xFF3B2E));
            c.Fill(Shape.Circle(cheekX - 3f, 33f, 3f), Colour.Hex(0xFF9A8A));
            float eyeX = X + side * 20f;
            c.Fill(Shape.Circle(eyeX, 27f, 6f), Colour.Hex(0x1C1406));
            c.Fill(Shape.Circle(eyeX - 1.8f, 24.8f, 2.3f), Colour.White);
        }
        c.Fill(new Shape.Ellipse(X, 33f, 2.2f, 1.4f), Colour.Hex(0x1C1406));
        c.Fill(new Shape.Segment(X - 7f, 38f, X, 40f, 1.6f), outline);
        c.Fill(new Shape.Segment(X + 7f, 38f, X, 40f, 1.6f), outline);
        // The tongue follows the two mouth lines, so it covers the point at 40 where they meet.
        c.Fill(new Shape.Ellipse(X, 42f, 4f, 3f), Colour.Hex(0xE8475A));
        PaddleBody.Finish(c, top, outline, gloss: 0.5f);
    }

    /// <summary>Six rainbow stripes under a glassy gloss.</summary>
    static void Pride(PixelCanvas c)
    {
        const float top = 5f;
        ReadOnlySpan<uint> stripes = [0xE8202A, 0xFF8C1A, 0xFFE81F, 0x17A84A, 0x2A6BFF, 0x8A2BC9];
        // The stripes will hide this white body; the call still supplies the shadow beneath it.
        PaddleBody.Base(c, top, Colour.White, Colour.White);
        c.ClipTo(PaddleBody.Capsule(top));
        float band = (PaddleBody.Bottom - top) / stripes.Length;
        for (int i = 0; i < stripes.Length; i++)
        {
            var colour = Colour.Hex(stripes[i]);
            float y = top + i * band;
            // Each band is about 7.67 high and runs half a pixel into the next, which is then
            // painted over it, so no white shows at the joins. The last one ends at 51.5 and is
            // clipped at 51.
            c.Fill(Shape.Box(0, y, PaddleArt.Width, band + 0.5f, 0), Paint.Vertical(colour.Shade(1.15f), colour.Shade(0.85f), y, y + band));
        }
        // Darkens the lower part across all the stripes, from clear at 25 to 30 percent black at
        // the bottom, so the flat bands read as one rounded body.
        c.Fill(Shape.Box(0, top, PaddleArt.Width, PaddleBody.Bottom - top, 0),
            Paint.Vertical(Colour.Black.WithAlpha(0f), Colour.Black.WithAlpha(0.3f), top + 20f, PaddleBody.Bottom));
        PaddleBody.Finish(c, top, Colour.Hex(0x2A1840), gloss: 0.6f);
    }
}
