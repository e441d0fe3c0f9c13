/*
 * Renders an engine's visible sprites in software into an RGB image. Draw builds the matrix from
 * world to image and passes the sprites on in draw order; Sprite walks the image pixels each one
 * may cover, maps them back into the picture, and blends what Sample reads there with Mix. The
 * image is changed in place and not cleared first, so its earlier content shows through as the
 * background, and several calls can fill different rectangles of one image.
 */
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Services;

namespace Quenzar.Game.Tests.content;

/// <summary>
/// Draws an engine's sprites the way the window does (draw order, transforms, flips, tints) onto a picture of a
/// patch of the world, 192 pixels a unit, so turned and scaled parts can be looked at without a window.
/// </summary>
internal static class WorldPicture
{
    const float PixelsPerUnit = 192f;

    /// <summary>
    /// The centre lands in the middle of the given rectangle, and a negative width or height means
    /// up to the image's edge. The rectangle must lie inside the image, because pixels are clipped
    /// to it alone.
    /// </summary>
    public static void Draw(RgbImage image, Engine engine, Vector2 centre, int left = 0, int top = 0, int width = -1, int height = -1)
    {
        if (width < 0) width = image.Width - left;
        if (height < 0) height = image.Height - top;
        // The steps apply from left to right, and the negative scale turns y over because rows
        // count downwards. In a 400 by 200 image centred on (2, 1), the point (2.5, 1.5) becomes
        // (96, -96) and then (296, 4).
        var worldToImage = Matrix3x2.CreateTranslation(-centre) * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) *
                           Matrix3x2.CreateTranslation(left + width * 0.5f, top + height * 0.5f);
        foreach (var renderer in engine.Renderers.InDrawOrder())
            if (renderer is SpriteRenderer { IsDrawn: true, Sprite: { } sprite } sr)
                Sprite(image, sr, sprite, worldToImage, (left, top, left + width, top + height));
    }

    static void Sprite(RgbImage image, SpriteRenderer sr, Sprite sprite, Matrix3x2 worldToImage, (int L, int T, int R, int B) clip)
    {
        var size = sr.DrawSize;
        // The flip comes first, in the sprite's own space, so it mirrors about the sprite's centre
        // before any turning.
        var toImage = Matrix3x2.CreateScale(sr.FlipX ? -1 : 1, sr.FlipY ? -1 : 1) * sr.Transform.WorldMatrix * worldToImage;
        // A sprite scaled to nothing has no inverse and covers no pixels.
        if (!Matrix3x2.Invert(toImage, out var fromImage)) return;
        var half = size * 0.5f;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        // All four corners are needed, since turning can make any of them the outermost.
        foreach (var corner in new[] { new Vector2(-half.X, -half.Y), new Vector2(half.X, -half.Y), new Vector2(-half.X, half.Y), half })
        {
            var p = Vector2.Transform(corner, toImage);
            (minX, minY, maxX, maxY) = (MathF.Min(minX, p.X), MathF.Min(minY, p.Y), MathF.Max(maxX, p.X), MathF.Max(maxY, p.Y));
        }
        var pixels = sprite.Pixels;
        var tint = sr.Color;
        for (int y = Math.Max(clip.T, (int)minY); y < Math.Min(clip.B, (int)MathF.Ceiling(maxY)); y++)
            for (int x = Math.Max(clip.L, (int)minX); x < Math.Min(clip.R, (int)MathF.Ceiling(maxX)); x++)
            {
                // Going back from each pixel's centre fills every covered pixel once; going
                // forward from the sprite would leave holes when it is enlarged.
                var local = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), fromImage);
                // Texel centres sit at whole numbers, hence the half taken off: the middle of a
                // 192 pixel sprite gives 95.5, between texels 95 and 96.
                float u = (local.X / size.X + 0.5f) * sprite.Width - 0.5f, v = (0.5f - local.Y / size.Y) * sprite.Height - 0.5f;
                // The box around a turned sprite has corners the sprite does not reach.
                if (u < -0.5f || v < -0.5f || u > sprite.Width - 0.5f || v > sprite.Height - 0.5f) continue;
                var (r, g, b, a) = Sample(pixels, sprite.Width, sprite.Height, u, v);
                a *= tint.A;
                if (a <= 0f) continue;
                int i = (y * image.Width + x) * 3;
                // Sample's colour already carries the texture's alpha, so only the tint's alpha is
                // still to be multiplied in.
                image.Pixels[i] = Mix(image.Pixels[i], r * tint.R * tint.A, a);
                image.Pixels[i + 1] = Mix(image.Pixels[i + 1], g * tint.G * tint.A, a);
                image.Pixels[i + 2] = Mix(image.Pixels[i + 2], b * tint.B * tint.A, a);
            }
    }

    /// <summary>
    /// Half of white over 100 gives 127.5 + 50 + 0.5, which is 178. The clamp keeps a bright tint
    /// from wrapping round in the byte.
    /// </summary>
    static byte Mix(byte under, float premultiplied, float alpha) =>
        (byte)Math.Clamp(premultiplied * 255f + under * (1f - alpha) + 0.5f, 0f, 255f);

    /// <summary>Bilinear, in premultiplied colour, as a texture sampler filters.</summary>
    static (float R, float G, float B, float A) Sample(byte[] pixels, int w, int h, float u, float v)
    {
        // Floor matters at the rim: -0.5 must give -1 with a fraction of 0.5, where a cast would
        // give 0.
        int x0 = (int)MathF.Floor(u), y0 = (int)MathF.Floor(v);
        float fx = u - x0, fy = v - y0;
        float r = 0, g = 0, b = 0, a = 0;
        for (int j = 0; j < 2; j++)
            for (int i = 0; i < 2; i++)
            {
                // Neighbours past the rim repeat the edge texel.
                int x = Math.Clamp(x0 + i, 0, w - 1), y = Math.Clamp(y0 + j, 0, h - 1);
                float weight = (i == 0 ? 1 - fx : fx) * (j == 0 ? 1 - fy : fy);
                int p = (y * w + x) * 4;
                // Weighting colour by alpha keeps the hidden colour of clear texels from bleeding
                // into edges.
                float alpha = pixels[p + 3] / 255f * weight;
                r += pixels[p] / 255f * alpha;
                g += pixels[p + 1] / 255f * alpha;
                b += pixels[p + 2] / 255f * alpha;
                a += alpha;
            }
        return (r, g, b, a);
    }
}
