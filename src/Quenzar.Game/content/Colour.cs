namespace Quenzar.Game.content;

/// <summary>A straight (not premultiplied) colour with channels in 0..1, as the art code thinks of colours.</summary>
internal readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static readonly Colour White = new(1f, 1f, 1f);
    public static readonly Colour Black = new(0f, 0f, 0f);

    /// <summary>A colour from a 0xRRGGBB number, the way palettes are written down.</summary>
    public static Colour Hex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, alpha);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brightness change: above 1 moves toward white, below 1 toward black.</summary>
    public Colour Shade(float factor) => factor >= 1f
        ? Lerp(this, White.WithAlpha(A), Math.Min(factor - 1f, 1f))
        : new Colour(R * factor, G * factor, B * factor, A);

    public static Colour Lerp(Colour a, Colour b, float t) => new(
        a.R + (b.R - a.R) * t,
        a.G + (b.G - a.G) * t,
        a.B + (b.B - a.B) * t,
        a.A + (b.A - a.A) * t);
}
