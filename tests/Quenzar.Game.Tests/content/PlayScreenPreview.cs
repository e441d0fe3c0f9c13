/*
 * Paints one still picture of a level by laying sprites over each other from back to front, so the
 * order of the calls in Build decides what covers what. Build loads each sprite by name from the
 * store it is given and places it in world units, which X and Y turn into pixels. Centred places a
 * sprite by its middle, while Bricks skips Painter and writes colour bytes straight into the
 * image. The finished image is returned to the caller, and nothing is kept between calls.
 */
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Resources;
using Quenzar.Platform.Services;

namespace Quenzar.Game.Tests.content;

/// <summary>
/// The reference screen (1080 × 1920, 192 pixels per unit, the camera 5 units above and below the centre) put
/// together from the generated sprites roughly where a level shows them, with a few stand-in bricks.
/// </summary>
internal static class PlayScreenPreview
{
    const int Width = 1080, Height = 1920;
    const float PixelsPerUnit = 192f;

    public static RgbImage Build(ResourceStore resources)
    {
        var image = new RgbImage(Width, Height);
        Sprite Get(string name) => resources.Load<Sprite>(name)!;
        Painter.Draw(image, Get("background_level"), 0, 0);
        var side = Get("wall_side");
        // The wall tiles reach 8 pixels into the field: X(-2.6) is 40, so the left wall's inner
        // edge falls at 48.
        for (int y = 120; y < Height - 260; y += side.Height)
        {
            Painter.Draw(image, side, X(-2.6f) - side.Width + 8, y);
            Painter.Draw(image, side, X(2.6f) - 8, y);
        }
        var top = Get("wall_top");
        for (int x = X(-2.6f) - side.Width; x < X(2.6f) + side.Width; x += top.Width) Painter.Draw(image, top, x, 120 - top.Height + 8);
        var panel = Get("panel_labels");
        Painter.DrawSliced(image, panel, X(-2.5f), 6, X(2.5f) - X(-2.5f));
        Bricks(image);
        var deathWall = Get("deathwall_glow");
        Painter.DrawSliced(image, deathWall, X(-2.6f), Y(-4.55f), X(2.6f) - X(-2.6f));
        var paddle = Get("paddle_joker_verde");
        Painter.DrawSliced(image, paddle, X(-1.3f), Y(-3.9f), (int)(2.6f * PixelsPerUnit));
        Centred(image, Get("ball_glow"), 0.6f, -1.2f);
        Centred(image, Get("ball_dos"), 0.6f, -1.2f);
        Centred(image, Get("ball"), -0.4f, -3.2f);
        Centred(image, Get("lightning_spark"), 0.85f, -1.0f);
        Centred(image, Get("lightning_spark"), 0.35f, -1.4f);
        var track = Get("steering_track");
        Painter.DrawSliced(image, track, X(-2.4f), Y(-4.75f), X(1.2f) - X(-2.4f));
        // The handle is centred on the track by going half the track's height down from its top at
        // -4.75; dividing by PixelsPerUnit turns that height into world units.
        Centred(image, Get("steering_handle"), -0.9f, -4.75f - track.Height * 0.5f / PixelsPerUnit);
        Centred(image, Get("button_round"), 2.0f, -4.55f);
        Centred(image, Get("icon_impulse"), 2.0f, -4.55f);
        return image;
    }

    /// <summary>Flat stand-ins for bricks, only to judge the backdrop's contrast behind them.</summary>
    static void Bricks(RgbImage image)
    {
        ReadOnlySpan<int> colours = [0xE84A5F, 0xFF9F43, 0xFECA57, 0x1DD1A1, 0x54A0FF, 0x9B59B6];
        for (int row = 0; row < 6; row++)
            for (int column = 0; column < 8; column++)
            {
                // A column step is 115.2 pixels and a row step 57.6, so bricks of 106 by 50 leave
                // thin gaps. The last brick ends at x 991, inside the image; the loops below do
                // not clip.
                int left = X(-2.4f + column * 0.6f), topY = Y(3.4f - row * 0.3f);
                int c = colours[row];
                for (int y = topY; y < topY + 50; y++)
                    for (int x = left; x < left + 106; x++)
                    {
                        bool edge = y < topY + 4 || x < left + 4;
                        int i = (y * Width + x) * 3;
                        // The cap matters for bright channels: 255 + 50 cast straight to a byte
                        // would wrap to 49 and darken the edge.
                        image.Pixels[i] = (byte)Math.Min(255, ((c >> 16) & 255) + (edge ? 50 : 0));
                        image.Pixels[i + 1] = (byte)Math.Min(255, ((c >> 8) & 255) + (edge ? 50 : 0));
                        image.Pixels[i + 2] = (byte)Math.Min(255, (c & 255) + (edge ? 50 : 0));
                    }
            }
    }

    static void Centred(RgbImage image, Sprite sprite, float worldX, float worldY) =>
        Painter.Draw(image, sprite, X(worldX) - sprite.Width / 2, Y(worldY) - sprite.Height / 2);

    static int X(float world) => (int)(Width * 0.5f + world * PixelsPerUnit);

    /// <summary>
    /// World y grows upwards and pixel rows grow downwards, hence the minus: 3.4 gives row 307.
    /// </summary>
    static int Y(float world) => (int)(Height * 0.5f - world * PixelsPerUnit);
}
