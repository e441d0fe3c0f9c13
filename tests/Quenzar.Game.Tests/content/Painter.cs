/*
 * Works pixel by pixel with no smoothing: Draw and DrawSliced only choose which sprite pixel lands
 * on which target pixel, and Blend does the mixing. Blend also drops positions outside the target,
 * so callers may place sprites partly off the picture.
 */
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Services;

namespace Quenzar.Game.Tests.content;

/// <summary>Alpha-blends sprites onto an RGB picture, plain, shrunk, or sliced by their borders like the renderer.</summary>
internal static class Painter
{
    /// <summary>
    /// Shrinking takes every shrink-th pixel and drops the remainder: 10 pixels at shrink 4 give 2,
    /// from 0 and 4.
    /// </summary>
    public static void Draw(RgbImage target, Sprite sprite, int left, int top, int shrink = 1)
    {
        for (int y = 0; y < sprite.Height / shrink; y++)
            for (int x = 0; x < sprite.Width / shrink; x++)
                Blend(target, left + x, top + y, sprite, x * shrink, y * shrink);
    }

    /// <summary>Left and right borders keep their size; the middle stretches to make the width.</summary>
    public static void DrawSliced(RgbImage target, Sprite sprite, int left, int top, int width)
    {
        int capLeft = (int)sprite.Border.X, capRight = (int)sprite.Border.Z;
        int middle = sprite.Width - capLeft - capRight;
        int stretchedMiddle = width - capLeft - capRight;
        for (int x = 0; x < width; x++)
        {
            // With a 100 wide sprite, caps of 20 and width 200, x = 190 reads 90 from the right
            // cap, and x = 100 reads 20 + 80.5 * 60 / 160, cut to 50. If the width only just holds
            // the caps, no x reaches the division.
            int sx = x < capLeft ? x
                : x >= width - capRight ? sprite.Width - (width - x)
                : capLeft + (int)((x - capLeft + 0.5f) * middle / stretchedMiddle);
            for (int y = 0; y < sprite.Height; y++) Blend(target, left + x, top + y, sprite, sx, y);
        }
    }

    static void Blend(RgbImage target, int tx, int ty, Sprite sprite, int sx, int sy)
    {
        if (tx < 0 || ty < 0 || tx >= target.Width || ty >= target.Height) return;
        int s = (sy * sprite.Width + sx) * 4;
        int a = sprite.Pixels[s + 3];
        if (a == 0) return;
        int t = (ty * target.Width + tx) * 3;
        // Adding 127 rounds to nearest instead of down, and alpha 255 gives back the sprite's
        // colour exactly.
        for (int c = 0; c < 3; c++)
            target.Pixels[t + c] = (byte)((sprite.Pixels[s + c] * a + target.Pixels[t + c] * (255 - a) + 127) / 255);
    }
}
