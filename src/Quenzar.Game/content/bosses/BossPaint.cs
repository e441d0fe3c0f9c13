namespace Quenzar.Game.content;

/// <summary>What the bosses' pictures share beyond the creatures' kit: mirrored parts, charges of light, shaded tubes.</summary>
internal static class BossPaint
{
    /// <summary>The picture turned over left to right: the part on the boss's other side.</summary>
    public static PixelCanvas Mirrored(PixelCanvas c)
    {
        var mirrored = new PixelCanvas(c.Width, c.Height);
        var (from, to) = (c.Data, mirrored.Data);
        for (int y = 0; y < c.Height; y++)
            for (int x = 0; x < c.Width; x++)
            {
                int i = (y * c.Width + x) * 4, j = (y * c.Width + c.Width - 1 - x) * 4;
                for (int k = 0; k < 4; k++) to[j + k] = from[i + k];
            }
        return mirrored;
    }

    /// <summary>Keeps only what lies inside the shape (anti-aliased at its edge): a picture cut to a part's outline.</summary>
    public static void Masked<T>(PixelCanvas c, T shape) where T : struct, IDistanceField
    {
        var data = c.Data;
        for (int y = 0; y < c.Height; y++)
            for (int x = 0; x < c.Width; x++)
            {
                float keep = Shape.Coverage(shape.Distance(x + 0.5f, y + 0.5f));
                if (keep >= 1f) continue;
                int i = (y * c.Width + x) * 4;
                for (int k = 0; k < 4; k++) data[i + k] *= keep;
            }
    }

    /// <summary>
    /// A charge of light filling the canvas: a white-hot heart, a ring in <paramref name="ring"/>, a haze in
    /// <paramref name="haze"/> and <paramref name="rays"/> thin rays, all fading to nothing at the edge.
    /// </summary>
    public static PixelCanvas Charge(float units, Colour ring, Colour haze, int rays, float turnDegrees = 0f)
    {
        var c = Sculpt.Canvas(units, units);
        float mid = c.Width * 0.5f, turn = turnDegrees * MathF.PI / 180f;
        for (int y = 0; y < c.Height; y++)
            for (int x = 0; x < c.Width; x++)
            {
                float dx = (x + 0.5f - mid) / mid, dy = (y + 0.5f - mid) / mid;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                if (d >= 1f) continue;
                float fade = (1f - d) * (1f - d);
                float spoke = rays > 0 ? MathF.Pow(MathF.Abs(MathF.Cos((MathF.Atan2(dy, dx) + turn) * rays * 0.5f)), 24f) : 0f;
                float heart = Light.Bell(d, 0.14f) * 1.7f;
                float halo = Light.Bell(d - 0.28f, 0.13f) * 0.85f;
                float rayLight = spoke * (1f - d) * 0.9f;
                float hazeLight = fade * 0.55f;
                Light.Emit(c, x, y,
                    heart + ring.R * halo + haze.R * hazeLight + rayLight * Colour.Lerp(ring, Colour.White, 0.5f).R,
                    heart + ring.G * halo + haze.G * hazeLight + rayLight * Colour.Lerp(ring, Colour.White, 0.5f).G,
                    heart + ring.B * halo + haze.B * hazeLight + rayLight * Colour.Lerp(ring, Colour.White, 0.5f).B);
            }
        return c;
    }

    /// <summary>A soft round puff of light, brightest in the middle: a particle's picture.</summary>
    public static PixelCanvas Puff(float units, Colour colour, float core = 0.35f)
    {
        var c = Sculpt.Canvas(units, units);
        float mid = c.Width * 0.5f;
        for (int y = 0; y < c.Height; y++)
            for (int x = 0; x < c.Width; x++)
            {
                float dx = (x + 0.5f - mid) / mid, dy = (y + 0.5f - mid) / mid;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                if (d >= 1f) continue;
                float light = (1f - d) * (1f - d) + Light.Bell(d, core) * 0.6f;
                Light.Emit(c, x, y, colour, light);
            }
        return c;
    }

    /// <summary>A round limb from one point to another, outlined and shaded across its length like a tube.</summary>
    public static void Limb(PixelCanvas c, float ax, float ay, float bx, float by, float width, Colour colour, float outline = 3f)
    {
        var limb = new Shape.Segment(ax, ay, bx, by, width);
        Sculpt.Outline(c, limb, outline);
        c.Fill(limb, colour.Shade(0.8f));
        // A lit stripe along the upper side of the tube.
        float dx = bx - ax, dy = by - ay, length = MathF.Max(1f, MathF.Sqrt(dx * dx + dy * dy));
        float nx = dy / length, ny = -dx / length;
        if (ny > 0f) (nx, ny) = (-nx, -ny);
        float off = width * 0.18f;
        c.Fill(new Shape.Segment(ax + nx * off, ay + ny * off, bx + nx * off, by + ny * off, width * 0.45f), colour.Shade(1.1f));
        c.Fill(new Shape.Segment(ax + nx * off * 1.6f, ay + ny * off * 1.6f, bx + nx * off * 1.6f, by + ny * off * 1.6f, width * 0.15f), Colour.White.WithAlpha(0.35f));
    }
}
