using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// The laser cannons on the side walls: the emitter head (pointing right; the right wall's head is the same
/// picture mirrored), the beam that repeats across the field, and the flare at the beam's ends.
/// </summary>
internal static class CannonArt
{
    public const int HeadSize = 58;
    public const int BeamWidth = 96, BeamHeight = 31;
    public const int EndSize = 68;

    static readonly Colour Cyan = Colour.Hex(0x38EEFF);
    static readonly Colour Magenta = Colour.Hex(0xFF3BD8);
    static readonly Colour Steel = Colour.Hex(0x171B23);

    public static void AddTo(ResourceStore resources)
    {
        Add(resources, "cannon_head", Head());
        Add(resources, "cannon_beam", Beam());
        Add(resources, "cannon_end", End());
    }

    static void Add(ResourceStore resources, string name, PixelCanvas canvas) =>
        resources.Add(name, canvas.ToSprite(name, WeaponArt.PixelsPerUnit));

    /// <summary>A bolted wall plate, a ribbed housing with charge lights, and a flared nozzle with a glowing lens.</summary>
    static PixelCanvas Head()
    {
        var c = new PixelCanvas(HeadSize, HeadSize);
        const float mid = HeadSize * 0.5f;
        var plate = Shape.Box(0.5f, 3f, 13f, HeadSize - 6f, 3f);
        c.Fill(plate, Paint.Vertical(Colour.Hex(0xDCE2EA), Colour.Hex(0x596373), 3f, HeadSize - 3f));
        c.Fill(Shape.Box(2f, 4.5f, 10f, 1.5f, 0.7f), Colour.White.WithAlpha(0.7f));
        c.Stroke(plate, 1.3f, Steel);
        foreach (float y in new[] { 9f, HeadSize - 9f }) Fittings.Bolt(c, 7f, y);

        var housing = Shape.Box(11f, mid - 16f, 30f, 32f, 5f);
        c.Fill(housing, Paint.Vertical(Colour.Hex(0xA9B3C2), Colour.Hex(0x2C323D), mid - 16f, mid + 16f));
        c.ClipTo(housing);
        c.Fill(Shape.Box(11f, mid - 16f, 30f, 4f, 0f), Colour.White.WithAlpha(0.35f));
        for (float x = 17f; x < 40f; x += 7f)
        {
            c.Fill(Shape.Box(x, mid - 16f, 3f, 32f, 0f), Colour.Black.WithAlpha(0.3f));
            c.Fill(Shape.Box(x + 3f, mid - 16f, 1f, 32f, 0f), Colour.White.WithAlpha(0.18f));
        }
        c.ClearClip();
        c.Stroke(housing, 1.4f, Steel);
        // Charge lights along the housing, brightest next to the nozzle.
        for (int i = 0; i < 3; i++)
        {
            float x = 20f + i * 7f;
            c.Glow(Shape.Circle(x, mid + 10f, 1f), 3f, Cyan.WithAlpha(0.4f + i * 0.2f), additive: true);
            c.Fill(Shape.Circle(x, mid + 10f, 1.4f), Colour.Lerp(Cyan, Colour.White, 0.3f * i));
        }

        var nozzle = new Shape.Polygon(38f, mid - 9f, 52f, mid - 14f, 52f, mid + 14f, 38f, mid + 9f);
        c.Fill(nozzle, Paint.Vertical(Colour.Hex(0xE8EDF3), Colour.Hex(0x4A5361), mid - 14f, mid + 14f));
        c.Stroke(nozzle, 1.3f, Steel);
        var rim = Shape.Box(49f, mid - 15f, 6f, 30f, 2.5f);
        c.Fill(rim, Paint.Vertical(Colour.Hex(0xF4F7FA), Colour.Hex(0x3E4653), mid - 15f, mid + 15f));
        c.Stroke(rim, 1.2f, Steel);
        c.Glow(new Shape.Ellipse(53f, mid, 2f, 8f), 5f, Magenta.WithAlpha(0.7f), additive: true);
        c.Fill(new Shape.Ellipse(53f, mid, 2.6f, 9f), Cyan);
        c.Fill(new Shape.Ellipse(53.5f, mid, 1.3f, 6f), Colour.White);
        return c;
    }

    /// <summary>
    /// The beam: a white core in a cyan body, a magenta haze at its edges, and two strands twisting round it.
    /// Every wave fits a whole number of times into the tile, so tiles join without a seam.
    /// </summary>
    static PixelCanvas Beam()
    {
        var c = new PixelCanvas(BeamWidth, BeamHeight);
        const float half = BeamHeight * 0.5f;
        for (int y = 0; y < BeamHeight; y++)
            for (int x = 0; x < BeamWidth; x++)
            {
                float phase = 2f * MathF.PI * (x + 0.5f) / BeamWidth;
                float v = (y + 0.5f - half) / half;
                float edge = MathF.Max(0f, 1f - MathF.Abs(v));
                float window = MathF.Min(1f, edge * 4f);
                float haze = MathF.Pow(edge, 1.3f) * (0.7f + 0.1f * MathF.Sin(3f * phase));
                float body = Light.Bell(v, 0.42f + 0.05f * MathF.Sin(2f * phase + 1f)) * (0.9f + 0.15f * MathF.Sin(4f * phase));
                float core = Light.Bell(v, 0.13f) * 1.3f;
                float twist = 0.42f * MathF.Sin(2f * phase);
                float strandA = Light.Bell(v - twist, 0.09f) * (0.55f + 0.45f * MathF.Cos(2f * phase));
                float strandB = Light.Bell(v + twist, 0.09f) * (0.55f - 0.45f * MathF.Cos(2f * phase));
                float r = Magenta.R * haze + Cyan.R * body + core + Magenta.R * strandB + strandA * 0.5f;
                float g = Magenta.G * haze + Cyan.G * body + core + Magenta.G * strandB + strandA * 0.9f;
                float b = Magenta.B * haze + Cyan.B * body + core + Magenta.B * strandB + strandA;
                Light.Emit(c, x, y, r * window, g * window, b * window);
            }
        return c;
    }

    /// <summary>A charge flare: a white-hot heart, a cyan ring of light, a magenta haze and long horizontal rays.</summary>
    static PixelCanvas End()
    {
        var c = new PixelCanvas(EndSize, EndSize);
        const float mid = EndSize * 0.5f;
        for (int y = 0; y < EndSize; y++)
            for (int x = 0; x < EndSize; x++)
            {
                float dx = (x + 0.5f - mid) / mid, dy = (y + 0.5f - mid) / mid;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                if (d >= 1f) continue;
                float fade = (1f - d) * (1f - d);
                float haze = fade * 0.6f;
                float ring = Light.Bell(d - 0.3f, 0.12f) * 0.8f;
                float heart = Light.Bell(d, 0.16f) * 1.6f;
                float rays = (Light.Bell(dy, 0.035f) * 0.9f + Light.Bell(dx, 0.05f) * 0.35f) * (1f - d);
                float r = Magenta.R * haze + Cyan.R * ring + heart + rays * 0.8f;
                float g = Magenta.G * haze + Cyan.G * ring + heart + rays;
                float b = Magenta.B * haze + Cyan.B * ring + heart + rays;
                Light.Emit(c, x, y, r, g, b);
            }
        return c;
    }
}
