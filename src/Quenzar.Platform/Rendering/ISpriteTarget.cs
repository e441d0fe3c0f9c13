namespace Quenzar.Platform.Rendering;

/// <summary>Anything showing a sprite an animation can swap: sprite renderers here, images in the UI.</summary>
public interface ISpriteTarget
{
    Sprite? Sprite { get; set; }
}
