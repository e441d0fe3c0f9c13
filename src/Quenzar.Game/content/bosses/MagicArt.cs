namespace Quenzar.Game.content;

/// <summary>
/// The bosses' magic. The eye's orb (magia1) is violet fire round a white heart, with pictures for its trail,
/// aura, orbiting sparks and burst; the machine's (magia2) is a hot orange slug of plasma in a steel ring; the
/// caterpillar's and the tree's (magia3) a green glowing spore with leaves curling round it.
/// </summary>
internal static class MagicArt
{
    static readonly Colour Violet = Colour.Hex(0xC04CFF), Pink = Colour.Hex(0xFF7CF0);
    static readonly Colour Plasma = Colour.Hex(0xFF7A1E), Ember = Colour.Hex(0xFF2A10);
    static readonly Colour Spore = Colour.Hex(0x8CFF3A), Leaf = Colour.Hex(0x3FA83A);

    public const float OrbSize = 0.4f, TrailSize = 0.2f, AuraSize = 0.64f, SparkSize = 0.12f, BurstSize = 0.26f;

    /// <summary>A ball of violet light with a white heart and three swirling arms of brighter fire.</summary>
    public static PixelCanvas Orb()
    {
        var c = Sculpt.Canvas(OrbSize, OrbSize);
        float mid = c.Width * 0.5f;
        for (int y = 0; y < c.Height; y++)
            for (int x = 0; x < c.Width; x++)
            {
                float dx = (x + 0.5f - mid) / mid, dy = (y + 0.5f - mid) / mid;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                if (d >= 1f) continue;
                float a = MathF.Atan2(dy, dx);
                float swirl = MathF.Pow(0.5f + 0.5f * MathF.Sin(3f * a + d * 9f), 3f) * Light.Bell(d - 0.5f, 0.22f);
                float body = Light.Bell(d, 0.5f) * 0.9f, heart = Light.Bell(d, 0.16f) * 1.6f, halo = (1f - d) * (1f - d) * 0.4f;
                Light.Emit(c, x, y,
                    Violet.R * (body + halo) + Pink.R * swirl + heart,
                    Violet.G * (body + halo) + Pink.G * swirl + heart,
                    Violet.B * (body + halo) + Pink.B * swirl + heart);
            }
        c.Fill(new Shape.Ellipse(mid - mid * 0.22f, mid - mid * 0.26f, mid * 0.12f, mid * 0.08f), Colour.White.WithAlpha(0.7f));
        return c;
    }

    public static PixelCanvas Trail() => BossPaint.Puff(TrailSize, Violet, 0.4f);

    public static PixelCanvas Aura()
    {
        var c = Sculpt.Canvas(AuraSize, AuraSize);
        float mid = c.Width * 0.5f;
        for (int y = 0; y < c.Height; y++)
            for (int x = 0; x < c.Width; x++)
            {
                float dx = (x + 0.5f - mid) / mid, dy = (y + 0.5f - mid) / mid;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                if (d >= 1f) continue;
                Light.Emit(c, x, y, Colour.Lerp(Violet, Pink, 0.3f), Light.Bell(d - 0.62f, 0.18f) * 0.6f + (1f - d) * 0.12f);
            }
        return c;
    }

    /// <summary>A tiny four-pointed star of pink light, for the sparks that circle the orb.</summary>
    public static PixelCanvas Spark()
    {
        var c = Sculpt.Canvas(SparkSize, SparkSize);
        float mid = c.Width * 0.5f;
        for (int y = 0; y < c.Height; y++)
            for (int x = 0; x < c.Width; x++)
            {
                float dx = (x + 0.5f - mid) / mid, dy = (y + 0.5f - mid) / mid;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                if (d >= 1f) continue;
                float star = (Light.Bell(dx, 0.1f) + Light.Bell(dy, 0.1f)) * (1f - d) + Light.Bell(d, 0.2f);
                Light.Emit(c, x, y, Colour.Lerp(Pink, Colour.White, 0.4f), star);
            }
        return c;
    }

    /// <summary>A shard of the orb's burst: a bright six-rayed flash.</summary>
    public static PixelCanvas Burst() => BossPaint.Charge(BurstSize, Pink, Violet, 6);

    /// <summary>A slug of orange plasma, white-hot inside a dark steel ring with glowing vents.</summary>
    public static PixelCanvas Slug()
    {
        var c = Sculpt.Canvas(0.36f, 0.36f);
        float mid = c.Width * 0.5f, r = mid * 0.52f;
        c.Glow(Shape.Circle(mid, mid, r), mid - r - 2f, Ember.WithAlpha(0.85f), additive: true);
        var ring = Shape.Minus(Shape.Circle(mid, mid, r + 6f), Shape.Circle(mid, mid, r));
        c.Fill(new Compound(ring).Grown(2f), Sculpt.Ink);
        c.Fill(ring, Paint.Vertical(Colour.Hex(0xC8D0DC), Colour.Hex(0x3A404A), mid - r - 6f, mid + r + 6f));
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3f;
            c.Fill(Shape.Circle(mid + MathF.Cos(a) * (r + 3f), mid + MathF.Sin(a) * (r + 3f), 2f), Colour.Hex(0xFFC070));
        }
        for (int y = 0; y < c.Height; y++)
            for (int x = 0; x < c.Width; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - mid) * (x + 0.5f - mid) + (y + 0.5f - mid) * (y + 0.5f - mid)) / r;
                if (d >= 1f) continue;
                Light.Emit(c, x, y, Plasma, (1f - d * d) * 1.2f + Light.Bell(d, 0.35f));
            }
        return c;
    }

    /// <summary>A glowing green spore, veined like a seed, with two leaves curling round it.</summary>
    public static PixelCanvas SporePod()
    {
        var c = Sculpt.Canvas(0.36f, 0.36f);
        float mid = c.Width * 0.5f, r = mid * 0.5f;
        c.Glow(Shape.Circle(mid, mid, r), mid - r - 2f, Spore.WithAlpha(0.75f), additive: true);
        foreach (float turn in new[] { 0f, 180f })
        {
            var blade = Sculpt.Turned([mid + r * 0.6f, mid - r * 0.9f, mid + r * 1.7f, mid - r * 0.2f, mid + r * 1.2f, mid + r * 0.7f], mid, mid, turn);
            var leaf = new ExactPolygon(blade);
            Sculpt.Figure(c, leaf, Leaf, 2f, 0.6f);
        }
        Sculpt.Figure(c, Shape.Circle(mid, mid, r), Colour.Hex(0x5ACB2A), 2.5f, 0.3f);
        var pod = Shape.Circle(mid, mid, r);
        c.ClipTo(pod);
        for (int i = -1; i <= 1; i++) c.Fill(new Arc(mid + i * r * 1.4f, mid, r * 1.3f, i < 0 ? 0f : 180f, 40f, 2f), Colour.Hex(0xE8FF9A).WithAlpha(0.8f));
        c.ClearClip();
        c.Glow(Shape.Circle(mid, mid, r * 0.3f), r * 0.6f, Colour.Hex(0xE8FFB0), additive: true);
        return c;
    }
}
