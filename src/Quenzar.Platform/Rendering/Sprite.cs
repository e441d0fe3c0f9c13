namespace Quenzar.Platform.Rendering;

/// <summary>
/// A picture: RGBA pixels made by the game's art code (or loaded), with the pixel density that maps it to world
/// units. The host uploads the pixels once and keeps its texture in <see cref="HostTexture"/>.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, int width, int height, byte[] rgbaPixels, float pixelsPerUnit = 100f)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A sprite needs a positive size.");
        if (rgbaPixels.Length != width * height * 4) throw new ArgumentException($"Expected {width * height * 4} bytes of RGBA pixels, got {rgbaPixels.Length}.", nameof(rgbaPixels));
        Name = name;
        Width = width;
        Height = height;
        Pixels = rgbaPixels;
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>Row-major RGBA bytes, top row first; empty once <see cref="ReleasePixels"/> gave them up.</summary>
    public byte[] Pixels { get; private set; }

    /// <summary>Whether the pixels were given up for the host's copy.</summary>
    public bool PixelsReleased { get; private set; }

    /// <summary>
    /// Gives the pixels up once a host holds them as a texture of its own, which is then the only copy: a game
    /// with one display keeps each picture once instead of twice.
    /// </summary>
    public void ReleasePixels()
    {
        Pixels = [];
        PixelsReleased = true;
    }
    public float PixelsPerUnit { get; }

    /// <summary>Size in world units at scale 1.</summary>
    public System.Numerics.Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    /// <summary>
    /// Borders in pixels (left, bottom, right, top) that keep their size when the sprite is stretched or tiled
    /// to another size, like the rounded ends of the paddle.
    /// </summary>
    public System.Numerics.Vector4 Border { get; init; }

    /// <summary>The host's texture for these pixels, set by the host on first draw.</summary>
    public object? HostTexture { get; set; }

    public override string ToString() => Name;
}
