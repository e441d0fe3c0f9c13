namespace Quenzar.Platform.Services;

/// <summary>
/// A picture of 8-bit red, green and blue samples, rows from top to bottom, with no padding between rows;
/// what a screen capture gives and <see cref="PngEncoder"/> writes.
/// </summary>
public sealed class RgbImage
{
    public const int BytesPerPixel = 3;

    public RgbImage(int width, int height)
        : this(width, height, new byte[CheckedLength(width, height)])
    {
    }

    public RgbImage(int width, int height, byte[] pixels)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        if (pixels.Length != CheckedLength(width, height))
            throw new ArgumentException($"A {width} x {height} RGB image needs {(long)width * height * BytesPerPixel} bytes, not {pixels.Length}.", nameof(pixels));
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Bytes from one row to the next.</summary>
    public int Stride => Width * BytesPerPixel;

    /// <summary>Red, green, blue of each pixel in turn.</summary>
    public byte[] Pixels { get; }

    public void Fill(byte red, byte green, byte blue)
    {
        for (int i = 0; i < Pixels.Length; i += BytesPerPixel)
        {
            Pixels[i] = red;
            Pixels[i + 1] = green;
            Pixels[i + 2] = blue;
        }
    }

    static int CheckedLength(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        long length = (long)width * height * BytesPerPixel;
        if (length > Array.MaxLength) throw new ArgumentOutOfRangeException(nameof(width), $"A {width} x {height} image is too large.");
        return (int)length;
    }
}
