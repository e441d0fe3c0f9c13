using System.Numerics;
using Quenzar.Platform.Device;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// The light layers laid over the backdrops: a scatter of faint stars that tiles every way (it drifts inside its
/// sprite), a row of rooftops that tiles sideways (the credits ride past it) and the glowing frame that blinks
/// round the field as play starts. All transparent but for what they draw.
/// </summary>
internal static class OverlayArt
{
    public const int StarsWidth = 540;
    public const int StarsHeight = 280;
    /// <summary>
    /// The star layer is drawn at half the screen's pixels a unit: the screen's width and the top 560 pixels of its
    /// height, the sky above the moon of the menus' backdrop.
    /// </summary>
    public const float StarsPixelsPerUnit = 96f;

    public const int SkylineWidth = 1080;
    public const int SkylineHeight = 250;

    public const int FrameSize = 128;
    /// <summary>The frame's corners keep this many pixels when it is sliced to the field's size.</summary>
    public const float FrameBorder = 48f;

    public static void AddTo(ResourceStore resources)
    {
        (string Name, Func<Sprite> Make)[] pictures =
        [
            ("stars_drift", () => Stars().ToSprite("stars_drift", StarsPixelsPerUnit)),
            ("skyline_row", () => Skyline().ToSprite("skyline_row", MenuArt.PixelsPerUnit)),
            ("field_frame", () => FieldFrame().ToSprite("field_frame", MenuArt.PixelsPerUnit, new Vector4(FrameBorder))),
        ];
        var sprites = new Sprite[pictures.Length];
        Parallel.For(0, pictures.Length, i => sprites[i] = pictures[i].Make());
        foreach (var sprite in sprites) resources.Add(sprite.Name, sprite);
    }

    public static PixelCanvas Stars()
    {
        var c = new PixelCanvas(StarsWidth, StarsHeight);
        var random = new SeededRandom(0x57A25);
        for (int i = 0; i < 55; i++)
        {
            float x = random.Range(0f, StarsWidth), y = random.Range(0f, StarsHeight), size = random.Value;
            float brightness = random.Range(0.25f, 0.6f);
            var tint = random.Value < 0.3f ? Colour.Hex(0xFFE2C8) : Colour.Hex(0xD8E4FF);
            // A star near an edge is drawn again past the opposite edge, so the picture joins itself seamlessly.
            for (int dx = -1; dx <= 1; dx++)
            for (int dy = -1; dy <= 1; dy++)
            {
                float sx = x + dx * StarsWidth, sy = y + dy * StarsHeight, reach = 6f;
                if (sx < -reach || sx > StarsWidth + reach || sy < -reach || sy > StarsHeight + reach) continue;
                c.Glow(Shape.Circle(sx, sy, 0.35f + size * 0.5f), 1.2f + size * 1.6f, tint.WithAlpha(brightness), additive: true);
            }
        }
        return c;
    }

    /// <summary>Flat rooftops against the night, darker than the backdrop's city, their windows lit here and there.</summary>
    public static PixelCanvas Skyline()
    {
        var c = new PixelCanvas(SkylineWidth, SkylineHeight);
        var random = new SeededRandom(0x5C71E);
        var data = c.Data;
        int x = 0;
        while (x < SkylineWidth)
        {
            // The last building is cut to end exactly at the picture's edge, where the first one begins again.
            int w = Math.Min((int)random.Range(70f, 160f), SkylineWidth - x);
            if (SkylineWidth - x - w < 40) w = SkylineWidth - x;
            int top = (int)random.Range(30f, 190f);
            var wall = Colour.Lerp(Colour.Hex(0x07050F), Colour.Hex(0x120A22), random.Value);
            uint seed = (uint)random.Range(0, int.MaxValue);
            for (int y = top; y < SkylineHeight; y++)
                for (int px = x; px < x + w; px++)
                {
                    var colour = px == x ? wall.Shade(1.4f) : wall;
                    int lx = px - x - 8, ly = y - top - 12;
                    if (lx >= 0 && ly >= 0 && px < x + w - 8 && lx % 18 < 8 && ly % 26 < 12)
                    {
                        uint window = Hash(seed, (uint)(lx / 18), (uint)(ly / 26));
                        if (window % 100 < 16) colour = Colour.Lerp(colour, window % 3 == 0 ? Colour.Hex(0x7FB8E0) : Colour.Hex(0xE0B060), 0.55f);
                    }
                    int i = (y * SkylineWidth + px) * 4;
                    data[i] = colour.R;
                    data[i + 1] = colour.G;
                    data[i + 2] = colour.B;
                    data[i + 3] = 1f;
                }
            x += w;
        }
        return c;
    }

    /// <summary>A thin white line round a rounded box with a soft glow either side, tinted where it is drawn.</summary>
    public static PixelCanvas FieldFrame()
    {
        var c = new PixelCanvas(FrameSize, FrameSize);
        const float inset = 20f;
        var box = Shape.Box(inset, inset, FrameSize - 2 * inset, FrameSize - 2 * inset, 14f);
        var ring = Shape.Minus(box, Shape.Box(inset + 4f, inset + 4f, FrameSize - 2 * inset - 8f, FrameSize - 2 * inset - 8f, 10f));
        c.Glow(ring, 16f, Colour.White.WithAlpha(0.45f), additive: true);
        c.Fill(ring, Colour.White);
        return c;
    }

    static uint Hash(uint a, uint b, uint c)
    {
        uint h = a * 0x9E3779B1u ^ b * 0x85EBCA77u ^ c * 0xC2B2AE3Du;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        return h ^ (h >> 12);
    }
}
