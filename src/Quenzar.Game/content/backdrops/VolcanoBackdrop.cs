using Quenzar.Platform.Device;

namespace Quenzar.Game.content;

/// <summary>
/// The volcano world: a cone of black rock glowing from its crater under a sky thick with smoke lit red from
/// below, rivers of lava running down its flanks and across the scorched ground in front, and embers rising.
/// </summary>
internal static class VolcanoBackdrop
{
    const float CraterX = 262f;
    const float CraterY = 478f;
    const float Foot = 720f;

    static readonly Colour Lava = Colour.Hex(0xFF6A1A);
    static readonly Colour LavaHot = Colour.Hex(0xFFD45A);

    public static PixelCanvas Draw()
    {
        var c = BackdropBrush.Sky([0f, 320f, 560f, 680f], [0x050204, 0x0C0507, 0x1E0A0A, 0x3A120C]);
        BackdropBrush.Stars(c, 0x70C1, 60, 300f, Colour.Hex(0xFFD8C8), 0.45f);
        Smoke(c);
        FarRange(c);
        Cone(c);
        Flows(c);
        Ground(c);
        Embers(c);
        BackdropBrush.Vignette(c, 0.5f);
        return c;
    }

    /// <summary>A plume of smoke rising from the crater and leaning away with the wind, lit red from beneath.</summary>
    static void Smoke(PixelCanvas c)
    {
        var noise = new ValueNoise(0x70C2);
        BackdropBrush.Rows(c, 0, (int)CraterY + 10, y =>
        {
            float rise = (CraterY - y) / CraterY;
            float middle = CraterX + rise * rise * 230f + rise * 20f;
            float width = 20f + rise * 200f;
            float heat = MathF.Exp(-(CraterY - y) / 110f);
            for (int x = 0; x < c.Width; x++)
            {
                float across = (x - middle) / width;
                float body = MathF.Exp(-across * across * 2.2f);
                float billow = noise.Fractal(x / 30f - rise * 4f, y / 26f, 5);
                float density = Math.Clamp(body * (0.55f + billow) - 0.3f, 0f, 1f) * (1f - rise * 0.4f);
                if (density <= 0.005f) continue;
                // Lit from beneath: the puffs' lower sides catch the crater's red, their tops stay grey.
                float under = Math.Clamp(billow - noise.Fractal(x / 30f - rise * 4f, (y - 6f) / 26f, 5) + 0.5f, 0f, 1f);
                var smoke = Colour.Lerp(Colour.Hex(0x171012), Colour.Hex(0x2E2224), billow);
                smoke = Colour.Lerp(smoke, Colour.Hex(0x8A2A12), heat * under);
                c.Blend(x, y, smoke, density * 0.9f);
            }
        });
        // The sky glows over the crater.
        c.Glow(Shape.Circle(CraterX, CraterY - 16f, 24f), 150f, Lava.WithAlpha(0.12f), additive: true);
    }

    /// <summary>Far peaks along the horizon, dim red in the haze.</summary>
    static void FarRange(PixelCanvas c)
    {
        var noise = new ValueNoise(0x70C3);
        BackdropBrush.Ground(c, x => 640f - 40f * noise.Fractal(x / 50f, 5f, 3) - 20f * MathF.Pow(MathF.Abs(MathF.Sin(x / 60f + 1f)), 4f),
            (x, y, depth) => Colour.Lerp(Colour.Hex(0x2A0E0E), Colour.Hex(0x160808), Math.Clamp(depth / 60f, 0f, 1f)));
    }

    /// <summary>The cone's outline: steep flanks rising to two shoulders, higher on the left, with the crater between.</summary>
    static float ConeRidge(float x)
    {
        float d = x - CraterX;
        float flank = CraterY + MathF.Pow(MathF.Max(MathF.Abs(d) - 24f, 0f) / 250f, 1.3f) * 250f;
        // The rim: a shoulder on each side of the mouth, the left one a little higher, and the mouth dipping between.
        float shoulder = Light.Bell(MathF.Abs(d) - 22f, 9f) * (d < 0f ? 9f : 5f);
        float mouth = Light.Bell(d, 14f) * 5f;
        return flank - shoulder + mouth;
    }

    /// <summary>The cone of dark rock, gullied down its flanks, reddened under the rim where the crater glows.</summary>
    static void Cone(PixelCanvas c)
    {
        var noise = new ValueNoise(0x70C4);
        float Ridge(float x) => ConeRidge(x) + 2.5f * noise.Fractal(x / 8f, 1f, 2);
        // Made once: the local function handed over as a delegate would be wrapped anew at every pixel.
        Func<float, float> ridge = Ridge;
        BackdropBrush.Ground(c, ridge, (x, y, depth) =>
        {
            // Ridges and gullies run down the flanks from the rim, fanning out as they go.
            float fan = (x - CraterX) / (y - CraterY + 30f);
            float gully = 0.5f + 0.5f * noise.Fractal(fan * 18f, y / 90f, 3);
            float rock = 0.7f + 0.45f * gully + 0.15f * noise.Fractal(x / 10f, y / 10f, 2);
            // The far sky's glow lights the left flank a little more than the right.
            float facing = BackdropBrush.Facing(ridge, x, depth, 0.5f);
            var colour = BackdropBrush.Lit(Colour.Hex(0x1C0E0E), rock * (1f + facing * 0.25f));
            // The crater's light reddens the rock below its rim.
            float heat = MathF.Exp(-depth / 26f) * MathF.Exp(-MathF.Abs(x - CraterX) / 50f);
            colour = Colour.Lerp(colour, Colour.Hex(0x7A200C), heat * 0.8f);
            // The glowing sky outlines the cone's edge.
            return Colour.Lerp(colour, Colour.Hex(0x5A2218), MathF.Exp(-depth / 2.5f) * 0.6f);
        });
        c.Glow(new Shape.Segment(CraterX - 12f, CraterY + 2f, CraterX + 12f, CraterY + 2f, 5f), 22f, Lava.WithAlpha(0.6f), additive: true);
        c.Fill(new Shape.Ellipse(CraterX, CraterY + 3f, 13f, 2f), LavaHot);
    }

    /// <summary>Lava running from the crater down the flanks in winding streams, white-hot at the core.</summary>
    static void Flows(PixelCanvas c)
    {
        var random = new SeededRandom(0x70C5);
        (float Start, float Lean, float Length)[] streams = [(-14f, -1.1f, 230f), (8f, 0.7f, 250f), (16f, 1.6f, 170f), (-4f, -0.2f, 200f)];
        foreach (var (start, lean, length) in streams)
        {
            float x = CraterX + start, y = ConeRidge(CraterX + start) + 2f;
            float width = 3.5f;
            for (float travelled = 0f; travelled < length; travelled += 7f)
            {
                float nx = x + lean * 3.2f + random.Range(-2.5f, 2.5f);
                float ny = ConeRidge(nx) + travelled * 0.35f + 2f;
                ny = MathF.Max(ny, y + 3f);
                float cool = travelled / length;
                c.Glow(new Shape.Segment(x, y, nx, ny, width), 10f, Lava.WithAlpha(0.35f * (1f - cool * 0.5f)), additive: true);
                c.Fill(new Shape.Segment(x, y, nx, ny, width), Colour.Lerp(LavaHot, BackdropBrush.Lit(Lava, 0.7f), cool));
                (x, y) = (nx, ny);
                width = MathF.Min(width + 0.12f, 6f);
            }
        }
    }

    /// <summary>Scorched ground in front, cracked and glowing, with a river of lava winding across it.</summary>
    static void Ground(PixelCanvas c)
    {
        var noise = new ValueNoise(0x70C6);
        var cracks = new ValueNoise(0x70C7);
        BackdropBrush.Ground(c, x => Foot + 14f * MathF.Sin(x / 80f) + 6f * noise.Fractal(x / 10f, 3f, 2), (x, y, depth) =>
        {
            float t = Math.Clamp(depth / 240f, 0f, 1f);
            var rock = BackdropBrush.Lit(Colour.Lerp(Colour.Hex(0x1E0E0C), Colour.Hex(0x0A0506), t), 0.75f + 0.5f * noise.Fractal(x / 9f, y / 6f, 3));
            // The river: a band winding from the left toward the lower right, widening as it comes near, crusted
            // over in dark plates with the melt glowing between them.
            float middle = 780f + 34f * MathF.Sin(x / 70f + 0.5f) + 12f * MathF.Sin(x / 23f) + (x - 270f) * 0.12f;
            float half = 6f + (y - Foot) * 0.06f + 3f * noise.Fractal(x / 20f, 9f, 2);
            float off = MathF.Abs(y - middle);
            float river = Math.Clamp(half - off, 0f, 1f);
            float halo = MathF.Exp(-MathF.Max(off - half, 0f) / 10f);
            float n = cracks.Fractal(x / 22f, y / 9f, 3);
            float crack = MathF.Pow(1f - Math.Clamp(MathF.Abs(n - 0.5f) * 16f, 0f, 1f), 3f) * (1f - t * 0.6f);
            rock = Colour.Lerp(rock, BackdropBrush.Lit(Lava, 0.8f), MathF.Max(crack * 0.5f, halo * 0.35f));
            float plates = BackdropBrush.SmoothStep(0.5f, 0.62f, cracks.Fractal(x / 9f + 30f, y / 5f, 3)) * Math.Clamp(off / half + 0.3f, 0f, 1f);
            float flow = noise.Fractal(x / 8f - y / 10f, y / 4f, 2);
            var melt = Colour.Lerp(Lava, LavaHot, Math.Clamp(flow * 1.4f - 0.35f - off / half * 0.4f, 0f, 1f));
            return Colour.Lerp(rock, Colour.Lerp(melt, Colour.Hex(0x2A0E08), plates * 0.85f), river);
        });
    }

    /// <summary>Sparks lifting off the lava and drifting up, many low down and a few high in the smoke.</summary>
    static void Embers(PixelCanvas c)
    {
        var random = new SeededRandom(0x70C8);
        for (int i = 0; i < 150; i++)
        {
            float high = random.Value;
            float y = 830f - high * high * 560f, x = random.Range(10f, c.Width - 10f);
            float shine = random.Range(0.4f, 1f) * (1f - high * 0.6f);
            float size = random.Range(0.5f, 1.3f);
            c.Glow(Shape.Circle(x, y, size), 3f + size * 3f, Lava.WithAlpha(0.55f * shine), additive: true);
            c.Fill(Shape.Circle(x, y, size * 0.6f), LavaHot.WithAlpha(shine));
        }
    }
}
