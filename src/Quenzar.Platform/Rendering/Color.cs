/*
 * Holds a colour as four floats, unclamped on construction, and derives new values by replacing
 * alpha, scaling bytes, blending two colours or parsing hex text, which goes through FromBytes.
 */
namespace Quenzar.Platform.Rendering;

/// <summary>An RGBA colour with components in 0..1, as scripts and scene data write them.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>From 8-bit components, as picture data and colour tags give them.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color a, Color b, float t)
    {
        // Limits t so the blend stays between the two colours: t = 1.5 gives the same as t = 1.
        t = Math.Clamp(t, 0f, 1f);
        // Alpha blends like the other channels: from A = 1 to A = 0, t = 0.25 gives 0.75.
        return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA"; false for anything else.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        // Set before the checks, so a caller that gets false still receives White.
        color = White;
        // The '#' is optional: "FF0000" parses too.
        if (text.Length > 0 && text[0] == '#') text = text[1..];
        if (text.Length != 6 && text.Length != 8) return false;
        if (!byte.TryParse(text[..2], System.Globalization.NumberStyles.HexNumber, null, out var r) ||
            !byte.TryParse(text[2..4], System.Globalization.NumberStyles.HexNumber, null, out var g) ||
            !byte.TryParse(text[4..6], System.Globalization.NumberStyles.HexNumber, null, out var b)) return false;
        // Six digits stay opaque; with eight, the last pair replaces this, so "#FF000080" gives A
        // = 128/255, about 0.5.
        byte a = 255;
        if (text.Length == 8 && !byte.TryParse(text[6..8], System.Globalization.NumberStyles.HexNumber, null, out a)) return false;
        color = FromBytes(r, g, b, a);
        return true;
    }
}
