namespace Quenzar.Platform.Rendering;

/// <summary>
/// Anything with a tint an animation can drive: sprite renderers here, images and text labels in the UI.
/// A colour track of an animation state finds this on its target object.
/// </summary>
public interface IColorTarget
{
    Color Color { get; set; }
}
