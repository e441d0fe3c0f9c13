using System.Numerics;

namespace Quenzar.Platform.Rendering;

/// <summary>
/// Draws a sprite at its object's transform: tinted by <see cref="Color"/>, mirrored by the flips, and in
/// sliced or tiled mode stretched or repeated to <see cref="Size"/> (the paddle's width is its tiled size).
/// <see cref="TextureOffset"/> shifts the picture inside its quad for scrolling backgrounds.
/// </summary>
public sealed class SpriteRenderer : Renderer, IColorTarget, ISpriteTarget
{
    Vector2 _size;
    bool _sizeSet;
    Vector2 _textureOffset;

    public Sprite? Sprite { get; set; }

    /// <summary>Tint multiplied into the sprite's pixels; alpha fades it.</summary>
    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public SpriteDrawMode DrawMode { get; set; } = SpriteDrawMode.Simple;

    /// <summary>
    /// Size in world units (before the object's scale) in sliced and tiled mode. Until set it reads the
    /// sprite's own size, so a script that grows the paddle starts from what is on screen.
    /// </summary>
    public Vector2 Size
    {
        get => _sizeSet ? _size : Sprite?.WorldSize ?? Vector2.Zero;
        set
        {
            _size = new Vector2(MathF.Max(0, value.X), MathF.Max(0, value.Y));
            _sizeSet = true;
        }
    }

    /// <summary>The size the host draws, in world units before the object's scale: the sprite's own in simple mode.</summary>
    public Vector2 DrawSize => DrawMode == SpriteDrawMode.Simple ? Sprite?.WorldSize ?? Vector2.Zero : Size;

    /// <summary>
    /// Shift of the picture inside the quad, in fractions of the picture, wrapped into [0, 1) so that a
    /// background scrolled for a long time keeps its precision.
    /// </summary>
    public Vector2 TextureOffset
    {
        get => _textureOffset;
        set => _textureOffset = new Vector2(Wrap(value.X), Wrap(value.Y));
    }

    static float Wrap(float v)
    {
        var w = v - MathF.Floor(v);
        return w >= 1f ? 0f : w;
    }
}
