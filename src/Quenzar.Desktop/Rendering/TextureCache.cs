using System.Numerics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Desktop.Rendering;

/// <summary>Uploads a sprite's pixels (or decodes its file) once, premultiplied, and keeps the texture in the sprite's <see cref="Sprite.HostTexture"/>.</summary>
static class TextureCache
{
    /// <summary>The tag of a texture with no transparent pixel: drawn in full colour it needs no blending, which software GL pays for per pixel.</summary>
    public static readonly object Opaque = new();

    /// <summary>
    /// Set by a game with one display for its whole run: each sprite's pixels are given up once uploaded, and the
    /// texture is the only copy. Tests and tools that open several devices in one process leave it off.
    /// </summary>
    public static bool ReleasePixelsOnUpload { get; set; }

    public static Texture2D Get(GraphicsDevice device, Sprite sprite)
    {
        if (sprite.HostTexture is Texture2D cached && !cached.IsDisposed && cached.GraphicsDevice == device) return cached;
        if (sprite.Encoded is { } file) return Decoded(device, sprite, file);
        if (sprite.PixelsReleased)
            throw new InvalidOperationException($"The pixels of {sprite.Name} were given up for another display's texture; a run that opens more than one must keep them.");
        var source = sprite.Pixels;
        // A picture without a transparent pixel is its own premultiplied form: the backdrops, the largest
        // pictures, are uploaded as they are.
        var opaque = HasNoSeeThroughPixel(source);
        var pixels = opaque ? source : Premultiplied(source);
        var texture = new Texture2D(device, sprite.Width, sprite.Height, false, SurfaceFormat.Color) { Name = sprite.Name, Tag = opaque ? Opaque : null };
        texture.SetData(pixels);
        sprite.HostTexture = texture;
        if (ReleasePixelsOnUpload) sprite.ReleasePixels();
        return texture;
    }

    /// <summary>
    /// A picture that came as a PNG or JPEG file, decoded here and premultiplied as it is uploaded. The file is kept:
    /// it is a fraction of its pixels' size and lets another display decode it again. A file that does not decode
    /// after all draws as nothing, rather than ending the frame.
    /// </summary>
    static Texture2D Decoded(GraphicsDevice device, Sprite sprite, EncodedPicture file)
    {
        var opaque = false;
        Texture2D texture;
        try
        {
            using var stream = new MemoryStream(file.Bytes, writable: false);
            texture = Texture2D.FromStream(device, stream, rgba =>
            {
                opaque = HasNoSeeThroughPixel(rgba);
                if (!opaque) PremultiplyInPlace(rgba);
            });
        }
        catch (InvalidOperationException)
        {
            texture = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
            texture.SetData(new byte[4]);
        }
        texture.Name = sprite.Name;
        texture.Tag = opaque ? Opaque : null;
        sprite.HostTexture = texture;
        return texture;
    }

    static void PremultiplyInPlace(byte[] pixels)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var a = pixels[i + 3];
            pixels[i] = (byte)((pixels[i] * a + 127) / 255);
            pixels[i + 1] = (byte)((pixels[i + 1] * a + 127) / 255);
            pixels[i + 2] = (byte)((pixels[i + 2] * a + 127) / 255);
        }
    }

    static bool HasNoSeeThroughPixel(byte[] rgba)
    {
        var words = MemoryMarshal.Cast<byte, uint>(rgba);
        var alpha = new Vector<uint>(BitConverter.IsLittleEndian ? 0xFF000000u : 0x000000FFu);
        var i = 0;
        for (; i + Vector<uint>.Count <= words.Length; i += Vector<uint>.Count)
            if (!Vector.EqualsAll(new Vector<uint>(words[i..]) & alpha, alpha)) return false;
        for (; i < words.Length; i++)
            if ((words[i] & alpha[0]) != alpha[0]) return false;
        return true;
    }

    static byte[] Premultiplied(byte[] source)
    {
        var pixels = (byte[])source.Clone();
        PremultiplyInPlace(pixels);
        return pixels;
    }
}
