namespace Quenzar.Platform.Rendering;

/// <summary>
/// A picture: RGBA pixels made by the game's art code (or read from a file when first wanted), with the pixel
/// density that maps it to world units. The host uploads the pixels once and keeps its texture in
/// <see cref="HostTexture"/>.
/// </summary>
public sealed class Sprite
{
    byte[]? _pixels;
    readonly Func<byte[]>? _read;

    public Sprite(string name, int width, int height, byte[] rgbaPixels, float pixelsPerUnit = 100f)
        : this(name, width, height, pixelsPerUnit)
    {
        Check(rgbaPixels);
        _pixels = rgbaPixels;
    }

    /// <summary>A picture whose pixels are read only when first wanted, and again after they were given up.</summary>
    public Sprite(string name, int width, int height, Func<byte[]> readPixels, float pixelsPerUnit = 100f)
        : this(name, width, height, pixelsPerUnit) => _read = readPixels;

    /// <summary>
    /// A picture kept as the PNG or JPEG file it came in, such as one fetched for a menu: the host decodes the file
    /// when it first draws it, and <see cref="Pixels"/> stays empty.
    /// </summary>
    public Sprite(string name, EncodedPicture file, float pixelsPerUnit = 100f)
        : this(name, file.Width, file.Height, pixelsPerUnit) => Encoded = file;

    Sprite(string name, int width, int height, float pixelsPerUnit)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A sprite needs a positive size.");
        Name = name;
        Width = width;
        Height = height;
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The file a host decodes for this picture, or null for a picture of pixels.</summary>
    public EncodedPicture? Encoded { get; }

    /// <summary>
    /// Row-major RGBA bytes, top row first; empty for a picture kept as its file, and once <see cref="ReleasePixels"/>
    /// gave up pixels that cannot be read again.
    /// </summary>
    public byte[] Pixels
    {
        get
        {
            if (_pixels is null && _read is not null)
            {
                var read = _read();
                Check(read);
                _pixels = read;
            }
            return _pixels ?? [];
        }
    }

    /// <summary>Whether the pixels are in memory now, rather than to be read or made when first wanted.</summary>
    public bool HoldsPixels => _pixels is not null;

    /// <summary>Whether the pixels were given up for the host's copy and cannot be read again.</summary>
    public bool PixelsReleased => _pixels is null && _read is null && Encoded is null;

    /// <summary>
    /// Gives the pixels up once a host holds them as a texture of its own, which is then the only copy: a game
    /// with one display keeps each picture once instead of twice. Pixels read from a file are read again if
    /// wanted again.
    /// </summary>
    public void ReleasePixels() => _pixels = null;

    void Check(byte[] rgbaPixels)
    {
        if (rgbaPixels.Length != Width * Height * 4)
            throw new ArgumentException($"Expected {Width * Height * 4} bytes of RGBA pixels for {Name}, got {rgbaPixels.Length}.", nameof(rgbaPixels));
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
