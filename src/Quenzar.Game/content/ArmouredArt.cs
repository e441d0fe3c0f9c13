namespace Quenzar.Game.content;

/// <summary>
/// The drone nothing can hurt, 0.55 × 0.55 units: a riveted steel ball in a ring of spikes, looking right through
/// a visor with one red eye. Over its four idle frames the spikes turn an eighth of the way round (so the loop
/// closes) and the eye pulses.
/// </summary>
internal static class ArmouredArt
{
    static readonly Colour Red = Colour.Hex(0xFF2A20);
    const int Spikes = 8;
    const float Radius = 30f;

    /// <summary>The ball is drawn once and laid over each frame's ring of spikes; the eye goes on top.</summary>
    public static PixelCanvas[] Idle()
    {
        var ball = Ball();
        var frames = new PixelCanvas[4];
        for (int frame = 0; frame < frames.Length; frame++)
        {
            var c = frames[frame] = Sculpt.Canvas(0.55f, 0.55f);
            float cx = c.Width * 0.5f, cy = c.Height * 0.5f;
            var spikes = new IDistanceField[Spikes];
            for (int i = 0; i < Spikes; i++)
            {
                float a = (i * 360f / Spikes + frame * 360f / Spikes / frames.Length + 22.5f) * MathF.PI / 180f;
                float dx = MathF.Cos(a), dy = MathF.Sin(a), nx = -dy, ny = dx;
                spikes[i] = new Shape.Polygon(
                    cx + dx * (Radius - 4f) + nx * 8f, cy + dy * (Radius - 4f) + ny * 8f,
                    cx + dx * (Radius + 15f), cy + dy * (Radius + 15f),
                    cx + dx * (Radius - 4f) - nx * 8f, cy + dy * (Radius - 4f) - ny * 8f);
            }
            var ring = Sculpt.Bake(c, Shape.Minus(new Compound(spikes), Shape.Circle(cx, cy, Radius - 6f)), 4f);
            Sculpt.Outline(c, ring, 2.5f);
            c.Fill(ring, Paint.Vertical(Colour.Hex(0xE4E9F0), Colour.Hex(0x4C5564), cy - Radius - 15f, cy + Radius + 15f));
            Emboss.Bevel(c, ring, 3f, Colour.White.WithAlpha(0.6f), Colour.Black.WithAlpha(0.5f));
            Sculpt.Stamp(c, ball);

            float pulse = 0.65f + 0.35f * MathF.Cos(frame * MathF.PI * 0.5f);
            float ex = cx + 10f;
            c.Glow(Shape.Circle(ex, cy, 3f), 10f, Red.WithAlpha(0.9f * pulse), additive: true);
            c.Fill(Shape.Circle(ex, cy, 6f), Red);
            c.Fill(Shape.Circle(ex + 1f, cy, 3f), Colour.Lerp(Colour.Hex(0xFF9A7A), Colour.White, pulse * 0.6f));
            c.Fill(new Shape.Ellipse(ex - 2.5f, cy - 3f, 2f, 1.2f), Colour.White.WithAlpha(0.8f));
            c.Fill(Shape.Box(cx - 8f, cy - 7f, 26f, 3f, 1.5f), Colour.White.WithAlpha(0.18f));
        }
        return frames;
    }

    /// <summary>The steel ball with its band of bolts and the dark visor, without spikes or eye.</summary>
    static PixelCanvas Ball()
    {
        var c = Sculpt.Canvas(0.55f, 0.55f);
        float cx = c.Width * 0.5f, cy = c.Height * 0.5f;
        c.Fill(Shape.Circle(cx, cy, Radius + 3f), Sculpt.Ink);
        Dome.Draw(c, cx, cy, Radius, Colour.Hex(0xC3CCD8), Colour.Hex(0x2A303B), Colour.Hex(0xFF6A50), rimStrength: 0.35f, shine: 0.9f);
        var shell = Shape.Circle(cx, cy, Radius);
        // A darker band round the middle carries the visor; bolts stud the plates above and below it.
        var band = new Overlap<Shape.Ellipse, Shape.RoundedBox>(shell, Shape.Box(cx - Radius, cy - 13f, 2f * Radius, 26f, 0f));
        c.Fill(band, Paint.Vertical(Colour.Hex(0x9AA4B3), Colour.Hex(0x3D4450), cy - 13f, cy + 13f));
        c.Stroke(band, 1.5f, Sculpt.Ink);
        foreach (float a in new[] { -62f, -40f, 40f, 62f, 118f, 140f, 220f, 242f })
        {
            float rad = a * MathF.PI / 180f;
            Fittings.Bolt(c, cx + MathF.Sin(rad) * (Radius - 5f), cy - MathF.Cos(rad) * (Radius - 5f), 2.4f);
        }
        var visor = Shape.Box(cx - 12f, cy - 9f, 34f, 18f, 9f);
        c.Fill(visor, Colour.Hex(0x0A0B10));
        c.Stroke(visor, 2f, Colour.Hex(0x6C7585));
        return c;
    }
}
