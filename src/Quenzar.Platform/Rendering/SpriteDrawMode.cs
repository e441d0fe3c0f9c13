namespace Quenzar.Platform.Rendering;

/// <summary>How a sprite fills its renderer's size.</summary>
public enum SpriteDrawMode
{
    /// <summary>The sprite at its own size (times the object's scale); <see cref="SpriteRenderer.Size"/> is ignored.</summary>
    Simple,
    /// <summary>Stretched to <see cref="SpriteRenderer.Size"/>, the sprite's borders keeping their size.</summary>
    Sliced,
    /// <summary>Repeated to fill <see cref="SpriteRenderer.Size"/>, the borders kept at the ends (the paddle).</summary>
    Tiled,
}
