/*
 * Copies a render target's pixels back from the graphics device and packs them as three bytes
 * each, dropping alpha.
 */
using Microsoft.Xna.Framework.Graphics;
using Quenzar.Platform.Services;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Quenzar.Desktop.Rendering;

/// <summary>Reads the drawn reference screen back as an RGB picture, top row first.</summary>
static class ReferenceCapture
{
    public static RgbImage Read(RenderTarget2D target)
    {
        var pixels = new XnaColor[target.Width * target.Height];
        target.GetData(pixels);
        var image = new RgbImage(target.Width, target.Height);
        var rgb = image.Pixels;
        // Pixel i fills bytes 3i to 3i + 2, so pixel 2 lands in 6, 7 and 8.
        for (int i = 0, o = 0; i < pixels.Length; i++, o += 3)
        {
            rgb[o] = pixels[i].R;
            rgb[o + 1] = pixels[i].G;
            rgb[o + 2] = pixels[i].B;
        }
        return image;
    }
}
