using System.Numerics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.content;

/// <summary>
/// A small RGBA drawing surface for the art made at start-up. Colours are kept premultiplied in floats so that
/// layers of soft shapes blend without banding; <see cref="ToSprite"/> turns them into the bytes a sprite holds.
/// An optional clip keeps stripes and patterns inside a body shape.
/// </summary>
internal sealed class PixelCanvas
{
    readonly float[] _rgba;
    float[]? _clip;

    public PixelCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        _rgba = new float[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Premultiplied red, green, blue, alpha of each pixel, top row first.</summary>
    public float[] Data => _rgba;

    /// <summary>Source-over of a straight colour at a pixel, scaled by coverage (0..1).</summary>
    public void Blend(int x, int y, Colour c, float coverage)
    {
        int p = y * Width + x;
        if (_clip is not null) coverage *= _clip[p];
        float a = c.A * coverage;
        if (a <= 0f) return;
        int i = p * 4;
        float keep = 1f - a;
        _rgba[i] = c.R * a + _rgba[i] * keep;
        _rgba[i + 1] = c.G * a + _rgba[i + 1] * keep;
        _rgba[i + 2] = c.B * a + _rgba[i + 2] * keep;
        _rgba[i + 3] = a + _rgba[i + 3] * keep;
    }

    /// <summary>Adds light: brightens what is there (and makes clear pixels glow) instead of covering it.</summary>
    public void AddLight(int x, int y, Colour c, float amount)
    {
        int p = y * Width + x;
        if (_clip is not null) amount *= _clip[p];
        float a = c.A * amount;
        if (a <= 0f) return;
        int i = p * 4;
        _rgba[i] = MathF.Min(_rgba[i] + c.R * a, 1f);
        _rgba[i + 1] = MathF.Min(_rgba[i + 1] + c.G * a, 1f);
        _rgba[i + 2] = MathF.Min(_rgba[i + 2] + c.B * a, 1f);
        float alpha = MathF.Min(_rgba[i + 3] + a, 1f);
        // Keep colour within alpha so the premultiplied value stays valid.
        _rgba[i + 3] = MathF.Max(alpha, MathF.Max(_rgba[i], MathF.Max(_rgba[i + 1], _rgba[i + 2])));
    }

    public void Fill<T>(T shape, Paint paint) where T : struct, IDistanceField
    {
        var (x0, y0, x1, y1) = PixelBounds(shape.Bounds, 1f);
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                float cover = Shape.Coverage(shape.Distance(x + 0.5f, y + 0.5f));
                if (cover > 0f) Blend(x, y, paint.At(x + 0.5f, y + 0.5f), cover);
            }
    }

    /// <summary>A band of the given thickness just inside the shape's edge.</summary>
    public void Stroke<T>(T shape, float thickness, Paint paint) where T : struct, IDistanceField
    {
        var (x0, y0, x1, y1) = PixelBounds(shape.Bounds, 1f);
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                float d = shape.Distance(x + 0.5f, y + 0.5f);
                float cover = Shape.Coverage(d) * Math.Clamp(d + thickness + 0.5f, 0f, 1f);
                if (cover > 0f) Blend(x, y, paint.At(x + 0.5f, y + 0.5f), cover);
            }
    }

    /// <summary>A soft halo that fades out over <paramref name="spread"/> pixels outside the shape (and fills it).</summary>
    public void Glow<T>(T shape, float spread, Colour colour, bool additive = false) where T : struct, IDistanceField
    {
        var (x0, y0, x1, y1) = PixelBounds(shape.Bounds, spread + 1f);
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                float d = shape.Distance(x + 0.5f, y + 0.5f);
                float t = 1f - Math.Clamp(d / spread, 0f, 1f);
                float strength = t * t * t;
                if (strength <= 0f) continue;
                if (additive) AddLight(x, y, colour, strength);
                else Blend(x, y, colour, strength);
            }
    }

    /// <summary>Until <see cref="ClearClip"/>, drawing reaches only the inside of this shape (anti-aliased).</summary>
    public void ClipTo<T>(T shape) where T : struct, IDistanceField
    {
        _clip = new float[Width * Height];
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                _clip[y * Width + x] = Shape.Coverage(shape.Distance(x + 0.5f, y + 0.5f));
    }

    public void ClearClip() => _clip = null;

    /// <summary>Straight-alpha RGBA bytes, top row first, as a sprite stores them.</summary>
    public byte[] ToBytes()
    {
        var bytes = new byte[_rgba.Length];
        for (int i = 0; i < _rgba.Length; i += 4)
        {
            float a = _rgba[i + 3];
            if (a <= 0f) continue;
            float unmultiply = 1f / a;
            bytes[i] = ToByte(_rgba[i] * unmultiply);
            bytes[i + 1] = ToByte(_rgba[i + 1] * unmultiply);
            bytes[i + 2] = ToByte(_rgba[i + 2] * unmultiply);
            bytes[i + 3] = ToByte(a);
        }
        return bytes;
    }

    /// <param name="border">Left, bottom, right, top pixels that keep their size when the sprite is sliced or tiled.</param>
    public Sprite ToSprite(string name, float pixelsPerUnit, Vector4 border = default) =>
        new(name, Width, Height, ToBytes(), pixelsPerUnit) { Border = border };

    static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);

    (int X0, int Y0, int X1, int Y1) PixelBounds((float Left, float Top, float Right, float Bottom) b, float margin) => (
        Math.Max(0, (int)MathF.Floor(b.Left - margin)),
        Math.Max(0, (int)MathF.Floor(b.Top - margin)),
        Math.Min(Width, (int)MathF.Ceiling(b.Right + margin)),
        Math.Min(Height, (int)MathF.Ceiling(b.Bottom + margin)));
}
