using Microsoft.Xna.Framework.Graphics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Desktop.Rendering;

/// <summary>Uploads a sprite's pixels once, premultiplied, and keeps the texture in the sprite's <see cref="Sprite.HostTexture"/>.</summary>
static class TextureCache
{
    /// <summary>The tag of a texture with no transparent pixel: drawn in full colour it needs no blending, which software GL pays for per pixel.</summary>
    public static readonly object Opaque = new();

    public static Texture2D Get(GraphicsDevice device, Sprite sprite)
    {
        if (sprite.HostTexture is Texture2D cached && !cached.IsDisposed && cached.GraphicsDevice == device) return cached;
        var source = sprite.Pixels;
        var pixels = new byte[source.Length];
        var opaque = true;
        for (var i = 0; i < source.Length; i += 4)
        {
            var a = source[i + 3];
            opaque &= a == 255;
            pixels[i] = (byte)((source[i] * a + 127) / 255);
            pixels[i + 1] = (byte)((source[i + 1] * a + 127) / 255);
            pixels[i + 2] = (byte)((source[i + 2] * a + 127) / 255);
            pixels[i + 3] = a;
        }
        var texture = new Texture2D(device, sprite.Width, sprite.Height, false, SurfaceFormat.Color) { Name = sprite.Name, Tag = opaque ? Opaque : null };
        texture.SetData(pixels);
        sprite.HostTexture = texture;
        return texture;
    }
}
