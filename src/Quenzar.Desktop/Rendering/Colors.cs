/*
 * Converts the platform's float colours to XNA vertex colours, clamping channels to 0–1 only in
 * that last step; Multiply combines colours before it, unclamped.
 */
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Quenzar.Desktop.Rendering;

/// <summary>Platform colours as premultiplied vertex colours, which is how every texture here is blended.</summary>
static class Colors
{
    public static XnaColor Premultiplied(Platform.Rendering.Color c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        // Clamping before scaling keeps each channel at or below alpha: red 2 at alpha 0.5 gives
        // 0.5, not 1.
        return new XnaColor(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }

    /// <summary>
    /// Ignores alpha instead of scaling by it: white at alpha 0.5 becomes solid white.
    /// </summary>
    public static XnaColor Opaque(Platform.Rendering.Color c) =>
        new(Math.Clamp(c.R, 0f, 1f), Math.Clamp(c.G, 0f, 1f), Math.Clamp(c.B, 0f, 1f), 1f);

    public static Platform.Rendering.Color Multiply(Platform.Rendering.Color a, Platform.Rendering.Color b) =>
        new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
