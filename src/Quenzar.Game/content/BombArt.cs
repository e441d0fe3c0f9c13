/*
 * Paints four sprites in code and registers them through AddTo, the only way in from other
 * classes. Each painter creates its own canvas, draws on it and returns it, and Add turns it into
 * a sprite. The painters share only constants and two colours, so they can run in any order.
 * Within a painter the order matters: y grows downward and later shapes cover earlier ones, so
 * parts are laid from back to front. The bomb and the gun are built from shapes, while the flash
 * and the smoke are computed pixel by pixel.
 */
using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// The guns under the ceiling and what they drop: the turret, the bomb with its glowing core, and the flash and
/// smoke puff of a bomb going off.
/// </summary>
internal static class BombArt
{
    public const int BombSize = 48;
    public const int FlashSize = 116;
    public const int SmokeSize = 30;
    public const int GunWidth = 86, GunHeight = 77;

    /// <summary>
    /// Used by both the bomb and the gun, as is Steel, so a change here recolours the two together.
    /// </summary>
    static readonly Colour Ember = Colour.Hex(0xFF2A1E);
    static readonly Colour Steel = Colour.Hex(0x1A1E26);

    public static void AddTo(ResourceStore resources)
    {
        Add(resources, "bomb", Bomb());
        Add(resources, "explosion_flash", Flash());
        Add(resources, "explosion_smoke", Smoke());
        Add(resources, "enemy_gun", Gun());
    }

    /// <summary>
    /// The one name serves as both the store key and the sprite's own name, and the scale is the
    /// one the other weapon art uses.
    /// </summary>
    static void Add(ResourceStore resources, string name, PixelCanvas canvas) =>
        resources.Add(name, canvas.ToSprite(name, WeaponArt.PixelsPerUnit));

    /// <summary>A dark steel shell, lit red from below, with a nose cap and a hot red core behind a round window.</summary>
    static PixelCanvas Bomb()
    {
        var c = new PixelCanvas(BombSize, BombSize);
        const float mid = BombSize * 0.5f, r = 18.5f;
        c.Glow(Shape.Circle(mid, mid + 1f, r - 1f), 5.5f, Ember.WithAlpha(0.8f), additive: true);
        var cap = Shape.Box(mid - 6f, 1.5f, 12f, 8f, 2.5f);
        c.Fill(cap, Paint.Horizontal(Colour.Hex(0xB9C2CF), Colour.Hex(0x3A414D), mid - 6f, mid + 6f));
        c.Stroke(cap, 1.2f, Steel);
        // Drawn after the cap, which spans y 1.5 to 9.5; the shell starts at y 6.5 and so hides
        // the cap's lower end.
        Dome.Draw(c, mid, mid + 1f, r, Colour.Hex(0x8D96A8), Colour.Hex(0x15171D), Colour.Hex(0xFF4A36), rimStrength: 0.85f);
        var shell = Shape.Circle(mid, mid + 1f, r);
        // The seam ellipses touch the shell's outline, so without the clip half their stroke would
        // spill past it.
        c.ClipTo(shell);
        // Panel seams curving round the shell.
        c.Stroke(new Shape.Ellipse(mid, mid + 1f, 8.5f, r), 1f, Colour.Black.WithAlpha(0.45f));
        c.Stroke(new Shape.Ellipse(mid, mid + 1f, r, 6f), 1f, Colour.Black.WithAlpha(0.35f));
        c.ClearClip();
        float coreY = mid + 3f;
        c.Fill(Shape.Circle(mid, coreY, 8f), Colour.Hex(0x0B0C10));
        c.Stroke(Shape.Circle(mid, coreY, 8f), 1.2f, Colour.Hex(0x6A7282));
        // Radius 2 plus a spread of 6 equals the window's radius of 8, which keeps the red light
        // within the window.
        c.Glow(Shape.Circle(mid, coreY, 2f), 6f, Ember, additive: true);
        c.Glow(Shape.Circle(mid, coreY, 1f), 3f, Colour.Hex(0xFFD27A), additive: true);
        c.Fill(new Shape.Ellipse(mid - 2.5f, coreY - 3.5f, 2f, 1.2f), Colour.White.WithAlpha(0.55f));
        return c;
    }

    /// <summary>
    /// A ragged fireball: white-hot at the heart through yellow and orange to a dark red fringe, its edge broken
    /// by lobes and noise, inside a soft orange glow.
    /// </summary>
    static PixelCanvas Flash()
    {
        var c = new PixelCanvas(FlashSize, FlashSize);
        const float mid = FlashSize * 0.5f, radius = 40f;
        var noise = new ValueNoise(0xB1A57u);
        for (int y = 0; y < FlashSize; y++)
            for (int x = 0; x < FlashSize; x++)
            {
                float dx = x + 0.5f - mid, dy = y + 0.5f - mid;
                float angle = MathF.Atan2(dy, dx);
                // The factors keep the edge between 0.70 and 1.16 of the radius, or 28 to 46.4
                // pixels. Atan2 jumps from π to -π on the left side, so each wave must match
                // there: 7 and 12 are whole numbers, and 4.5 turns only flip the sine's sign,
                // which Abs removes. Another fraction would leave a visible seam.
                float edge = radius * (0.86f + 0.1f * MathF.Sin(7f * angle + 0.6f) + 0.06f * MathF.Sin(12f * angle + 2.1f)
                    + 0.14f * MathF.Pow(MathF.Abs(MathF.Sin(4.5f * angle + 0.3f)), 6f));
                float u = MathF.Sqrt(dx * dx + dy * dy) / edge + (noise.Fractal(x * 0.09f, y * 0.09f, 3) - 0.5f) * 0.3f;
                // The halo below reaches zero at exactly u = 1.5, so skipping these pixels loses
                // nothing.
                if (u >= 1.5f) continue;
                if (u < 1f)
                {
                    // Solid up to 0.8, then fading to zero at 1, where the test above stops; u =
                    // 0.9 gives half cover.
                    float alpha = u < 0.8f ? 1f : 1f - (u - 0.8f) / 0.2f;
                    c.Blend(x, y, FireColour(u), alpha);
                }
                float halo = 1f - Math.Clamp((u - 0.55f) / 0.95f, 0f, 1f);
                Light.Emit(c, x, y, Colour.Hex(0xFF7A1C), halo * halo * 0.5f);
            }
        return c;
    }

    /// <summary>
    /// Finds the first stop not below u and blends from the stop before it. For u = 0.4 that is the
    /// span 0.28 to 0.52, halfway between 0xFFF3A0 and 0xFFC533. The two lists must stay equal in
    /// length and the stops ascending; anything past the last stop gets the last colour.
    /// </summary>
    static Colour FireColour(float u)
    {
        ReadOnlySpan<float> at = [0f, 0.28f, 0.52f, 0.78f, 1f];
        ReadOnlySpan<uint> colours = [0xFFFFFF, 0xFFF3A0, 0xFFC533, 0xFF7418, 0xB3260C];
        for (int i = 1; i < at.Length; i++)
            if (u <= at[i]) return Colour.Lerp(Colour.Hex(colours[i - 1]), Colour.Hex(colours[i]), (u - at[i - 1]) / (at[i] - at[i - 1]));
        return Colour.Hex(colours[^1]);
    }

    /// <summary>A soft, lumpy puff in pale grey, lit from the top left; the particles tint it as it cools.</summary>
    static PixelCanvas Smoke()
    {
        var c = new PixelCanvas(SmokeSize, SmokeSize);
        // Read in threes as centre x, centre y and radius, so the length must stay a multiple of
        // three. All four circles lie inside the 30-pixel canvas.
        ReadOnlySpan<float> puffs = [15f, 16.5f, 9f, 9.5f, 18f, 6.5f, 20.5f, 18.5f, 7f, 14f, 10.5f, 6.5f];
        var noise = new ValueNoise(0x5A0CEu);
        for (int y = 0; y < SmokeSize; y++)
            for (int x = 0; x < SmokeSize; x++)
            {
                float px = x + 0.5f, py = y + 0.5f, density = 0f;
                for (int i = 0; i < puffs.Length; i += 3)
                {
                    float d = MathF.Sqrt((px - puffs[i]) * (px - puffs[i]) + (py - puffs[i + 1]) * (py - puffs[i + 1])) / puffs[i + 2];
                    // Taking the largest value rather than the sum merges the circles into one
                    // outline without bright patches where they overlap.
                    density = MathF.Max(density, 1f - d);
                }
                if (density <= 0f) continue;
                // Fluff only inside the puff, so its outline stays round.
                density *= 1f + (noise.Fractal(px * 0.25f, py * 0.25f, 2) - 0.5f) * 0.8f;
                // Full strength is reached at a density of about 0.45 and is capped at 0.9, so
                // even the thickest smoke lets a little through.
                float alpha = MathF.Min(1f, density * 2.2f) * 0.9f;
                // Runs from about 0.8 in the top left corner through 0.5 in the middle to 0.2 in
                // the bottom right.
                float lit = Math.Clamp(0.5f + ((SmokeSize - px) + (SmokeSize - py)) / (2f * SmokeSize) * 0.6f - 0.3f, 0f, 1f);
                c.Blend(x, y, Colour.Lerp(Colour.Hex(0xA9AEB8), Colour.White, lit), alpha);
            }
        return c;
    }

    /// <summary>
    /// A turret hanging from a bolted ceiling plate: a rounded steel housing with a red eye, and a barrel
    /// pointing down.
    /// </summary>
    static PixelCanvas Gun()
    {
        var c = new PixelCanvas(GunWidth, GunHeight);
        const float mid = GunWidth * 0.5f;
        // Neck and barrel come before the housing, which then covers their inner ends: the neck
        // below y 19 and the barrel above y 53.
        var neck = Shape.Box(mid - 12f, 12f, 24f, 10f, 2f);
        c.Fill(neck, Paint.Horizontal(Colour.Hex(0xC9D1DC), Colour.Hex(0x3A424F), mid - 12f, mid + 12f));
        c.Fill(Shape.Box(mid - 12f, 15f, 24f, 2f, 0f), Colour.Black.WithAlpha(0.4f));
        c.Stroke(neck, 1.2f, Steel);
        var barrel = Shape.Box(mid - 6f, 40f, 12f, 30f, 2f);
        c.Fill(barrel, Paint.Horizontal(Colour.Hex(0xE0E6EE), Colour.Hex(0x3C4450), mid - 6f, mid + 6f));
        c.Stroke(barrel, 1.2f, Steel);
        var muzzle = Shape.Box(mid - 8f, 66f, 16f, 10f, 2.5f);
        c.Fill(muzzle, Paint.Horizontal(Colour.Hex(0xF2F5F9), Colour.Hex(0x4E5764), mid - 8f, mid + 8f));
        c.Fill(Shape.Box(mid - 8f, 72.5f, 16f, 2f, 0.5f), Ember.WithAlpha(0.9f));
        c.Stroke(muzzle, 1.2f, Steel);

        // The box removes everything above y 19 (-40 + 59), leaving the lower half of the ellipse,
        // from y 19 to 53.
        var housing = Shape.Minus(new Shape.Ellipse(mid, 19f, 32f, 34f), Shape.Box(-1f, -40f, GunWidth + 2f, 59f, 0f));
        c.ClipTo(housing);
        // Larger than the housing on purpose of coverage: its radius of 41 fills the whole clipped
        // shape, and the clip gives the outline.
        Dome.Draw(c, mid, 15f, 41f, Colour.Hex(0xB3BDCB), Colour.Hex(0x262B35), Colour.Hex(0x7D8BA3), rimStrength: 0.5f, shine: 0.8f);
        c.Fill(Shape.Box(0, 19f, GunWidth, 5f, 0f), Colour.Black.WithAlpha(0.35f));
        // Gives five lights, at x 21, 32, 43, 54 and 65, centred in the dark band.
        for (float x = mid - 22f; x <= mid + 22f; x += 11f) c.Fill(Shape.Circle(x, 21.5f, 1.3f), Colour.Hex(0xFF5A48));
        // The clip has to end here, since the plate lies wholly above the housing and would
        // otherwise vanish.
        c.ClearClip();
        c.Stroke(housing, 1.5f, Steel);

        var plate = Shape.Box(1f, 0.5f, GunWidth - 2f, 14f, 3f);
        c.Fill(plate, Paint.Vertical(Colour.Hex(0xDDE3EA), Colour.Hex(0x5E6878), 0, 14f));
        c.Fill(Shape.Box(4f, 2f, GunWidth - 8f, 1.5f, 0.7f), Colour.White.WithAlpha(0.7f));
        c.Stroke(plate, 1.3f, Steel);
        foreach (float x in new[] { 8f, GunWidth - 8f }) Fittings.Bolt(c, x, 7.5f);

        float eyeY = 35f;
        c.Fill(Shape.Circle(mid, eyeY, 9f), Colour.Hex(0x0C0E12));
        c.Stroke(Shape.Circle(mid, eyeY, 9f), 1.4f, Colour.Hex(0x7C8696));
        c.Glow(Shape.Circle(mid, eyeY, 3f), 6f, Ember, additive: true);
        c.Fill(Shape.Circle(mid, eyeY, 3.2f), Colour.Hex(0xFF8A6A));
        c.Fill(Shape.Circle(mid, eyeY, 1.6f), Colour.Hex(0xFFF0D8));
        c.Fill(new Shape.Ellipse(mid - 3.5f, eyeY - 4.5f, 2.6f, 1.4f), Colour.White.WithAlpha(0.6f));
        return c;
    }
}
