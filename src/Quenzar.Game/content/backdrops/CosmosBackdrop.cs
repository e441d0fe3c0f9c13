using Quenzar.Platform.Device;

namespace Quenzar.Game.content;

/// <summary>
/// The cosmos world, deep space: the band of the galaxy slanting across the stars with its dark lanes of dust, a
/// ringed planet with its rings tilted, a small red moon far off, and the great blue curve of a planet below.
/// </summary>
internal static class CosmosBackdrop
{
    const float RingedX = 392f;
    const float RingedY = 560f;
    const float RingedRadius = 40f;
    const float RingTilt = -0.32f;

    static readonly Colour Core = Colour.Hex(0xF0D2AA);
    static readonly Colour Arm = Colour.Hex(0x6A7CE0);

    public static PixelCanvas Draw()
    {
        var c = BackdropBrush.Sky([0f, 500f, 960f], [0x030208, 0x070518, 0x0A0820]);
        GalaxyBand(c);
        BackdropBrush.Stars(c, 0xC051, 300, 760f, Colour.Hex(0xE8ECFF), 0.8f);
        SmallMoon(c, 118f, 300f, 15f);
        Rings(c, back: true);
        Planet(c, RingedX, RingedY, RingedRadius, Colour.Hex(0xD8A868), Colour.Hex(0x6A3A22), bands: true);
        Rings(c, back: false);
        GreatPlanet(c);
        BackdropBrush.Vignette(c, 0.4f);
        return c;
    }

    /// <summary>
    /// A slanting band of faint light from the lower left to the upper right, warm at its heart, cut by lanes of
    /// dust and thick with small stars; fainter where the bricks stand.
    /// </summary>
    static void GalaxyBand(PixelCanvas c)
    {
        var clouds = new ValueNoise(0xC052);
        var dust = new ValueNoise(0xC053);
        // The band's middle line runs from (0, 820) to (540, 260).
        const float ax = 0f, ay = 820f, bx = 540f, by = 260f;
        float length = MathF.Sqrt((bx - ax) * (bx - ax) + (by - ay) * (by - ay));
        float nx = -(by - ay) / length, ny = (bx - ax) / length;
        BackdropBrush.Rows(c, 0, c.Height, y =>
        {
            float fade = 0.45f + 0.55f * BackdropBrush.SmoothStep(200f, 760f, y);
            for (int x = 0; x < c.Width; x++)
            {
                float across = (x - ax) * nx + (y - ay) * ny;
                float glow = Light.Bell(across, 70f);
                if (glow < 0.01f) continue;
                float cloud = 0.35f + 0.65f * clouds.Fractal(x / 40f, y / 40f, 5);
                float lane = BackdropBrush.SmoothStep(0.48f, 0.7f, dust.Fractal(x / 26f + 4f, y / 26f, 4)) * Light.Bell(across + 6f, 24f);
                float light = glow * cloud * (1f - lane * 0.85f) * fade * 0.2f;
                var colour = Colour.Lerp(Core, Arm, Math.Clamp(MathF.Abs(across) / 70f, 0f, 1f));
                Light.Emit(c, x, y, colour, light);
            }
        });
        // The band is thick with stars too faint to be seen one by one, and some that can.
        var random = new SeededRandom(0xC054);
        for (int i = 0; i < 900; i++)
        {
            float t = random.Value, spread = (random.Value + random.Value + random.Value - 1.5f) * 90f;
            float x = ax + (bx - ax) * t + nx * spread, y = ay + (by - ay) * t + ny * spread;
            float shine = random.Range(0.1f, 0.5f) * (0.5f + 0.5f * BackdropBrush.SmoothStep(200f, 760f, y));
            c.Glow(Shape.Circle(x, y, 0.3f), 1f, Colour.Hex(0xF4ECFF, shine), additive: true);
        }
    }

    /// <summary>A ball lit from the left by a far sun, day side to night side, with belts of cloud on a giant.</summary>
    static void Planet(PixelCanvas c, float cx, float cy, float r, Colour day, Colour night, bool bands)
    {
        var noise = new ValueNoise(0xC055);
        BackdropBrush.Fill(c, Shape.Circle(cx, cy, r), (x, y) =>
        {
            float dx = (x + 0.5f - cx) / r, dy = (y + 0.5f - cy) / r;
            float nz = MathF.Sqrt(MathF.Max(0f, 1f - dx * dx - dy * dy));
            float sun = Math.Clamp(-dx * 0.8f - dy * 0.25f + nz * 0.55f, 0f, 1f);
            var colour = Colour.Lerp(BackdropBrush.Lit(night, 0.25f), day, MathF.Pow(sun, 0.8f));
            if (bands)
            {
                // Belts of cloud running round the planet, tilted with its rings.
                float lat = dy * MathF.Cos(RingTilt) - dx * MathF.Sin(RingTilt);
                float belt = MathF.Sin(lat * 13f + noise.Fractal(x / 14f, y / 3f, 2) * 2.5f);
                colour = BackdropBrush.Lit(colour, 0.85f + 0.15f * belt);
            }
            return colour;
        });
    }

    /// <summary>
    /// The rings round the planet, seen from just above: the far half is drawn before the planet and the near half
    /// after it, so the ball stands in the rings; a dark gap splits them.
    /// </summary>
    static void Rings(PixelCanvas c, bool back)
    {
        float cos = MathF.Cos(RingTilt), sin = MathF.Sin(RingTilt);
        const float inner = 1.35f, outer = 2.45f, squash = 0.24f;
        int size = (int)(RingedRadius * outer) + 2;
        BackdropBrush.Rows(c, (int)RingedY - size, (int)RingedY + size, y =>
        {
            for (int x = (int)RingedX - size; x < (int)RingedX + size; x++)
            {
                if (x < 0 || x >= c.Width) continue;
                float px = x + 0.5f - RingedX, py = y + 0.5f - RingedY;
                // Into the ring's own frame: turned back by the tilt, then unsquashed.
                float u = (px * cos + py * sin) / RingedRadius, v = (-px * sin + py * cos) / (RingedRadius * squash);
                if (back != v < 0f) continue;
                float d = MathF.Sqrt(u * u + v * v);
                if (d < inner - 0.02f || d > outer + 0.02f) continue;
                float edge = Math.Clamp(MathF.Min(d - inner, outer - d) * RingedRadius * squash * 4f, 0f, 1f);
                float t = (d - inner) / (outer - inner);
                float gap = 1f - 0.85f * Light.Bell(t - 0.62f, 0.035f);
                float grain = 0.7f + 0.3f * MathF.Sin(t * 60f) * MathF.Sin(t * 23f + 1f);
                // The sun stands to the left: the planet's shadow lies across the rings in a strip to its right.
                float shadow = u > 0f ? 1f - 0.65f * BackdropBrush.SmoothStep(1.05f, 0.9f, MathF.Abs(v)) : 1f;
                var colour = BackdropBrush.Lit(Colour.Lerp(Colour.Hex(0xC8A880), Colour.Hex(0x8A7058), t), grain * shadow);
                c.Blend(x, y, colour, edge * gap * 0.85f);
            }
        });
    }

    static void SmallMoon(PixelCanvas c, float x, float y, float r)
    {
        c.Glow(Shape.Circle(x, y, r), 10f, Colour.Hex(0xC86A4A, 0.12f), additive: true);
        Planet(c, x, y, r, Colour.Hex(0x9A5A44), Colour.Hex(0x3A1A1A), bands: false);
    }

    /// <summary>The top of a huge planet below: oceans and cloud under a glowing rim of air, its night side to the right.</summary>
    static void GreatPlanet(PixelCanvas c)
    {
        const float cx = 170f, cy = 1540f, r = 860f;
        var noise = new ValueNoise(0xC056);
        var clouds = new ValueNoise(0xC057);
        // The air glows along the limb, brightest on the day side.
        BackdropBrush.Rows(c, 640, c.Height, y =>
        {
            for (int x = 0; x < c.Width; x++)
            {
                float dx = x + 0.5f - cx, dy = y + 0.5f - cy;
                float d = MathF.Sqrt(dx * dx + dy * dy) - r;
                float day = Math.Clamp(0.6f - dx / r * 1.4f, 0.1f, 1f);
                if (d > 0f)
                {
                    Light.Emit(c, x, y, Colour.Hex(0x4AB8FF), MathF.Exp(-d / 9f) * 0.55f * day);
                    continue;
                }
                float u = dx / r;
                float land = noise.Fractal(x / 110f, y / 36f, 4);
                var ground = land > 0.55f ? Colour.Lerp(Colour.Hex(0x2A5A3A), Colour.Hex(0x6A6A44), (land - 0.55f) * 3f) : Colour.Hex(0x0C2A5A);
                float cloud = BackdropBrush.SmoothStep(0.52f, 0.8f, clouds.Fractal(x / 70f + u * 30f, y / 18f, 4));
                var surface = Colour.Lerp(ground, Colour.Hex(0xDCE8F4), cloud * 0.8f);
                float limb = MathF.Exp(d / 22f);
                surface = Colour.Lerp(surface, Colour.Hex(0x5AB8FF), limb * 0.6f);
                float shade = day * (0.35f + 0.65f * Math.Clamp(-d / 120f, 0f, 1f)) + limb * 0.2f * day;
                var colour = BackdropBrush.Lit(surface, Math.Clamp(shade, 0f, 1f) * 0.8f);
                float cover = Math.Clamp(0.5f - d, 0f, 1f);
                c.Blend(x, y, colour, cover);
            }
        });
    }
}
