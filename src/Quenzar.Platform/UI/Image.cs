using Quenzar.Platform.Rendering;

namespace Quenzar.Platform.UI;

/// <summary>
/// A picture (or a plain coloured rect when it has no sprite) stretched over its rect. A filled image shows only
/// <see cref="FillAmount"/> of itself (a boss's hit-point bar); <see cref="UvRect"/> picks the part of the
/// picture shown, which scrolling backgrounds move (the host samples it wrapped).
/// </summary>
public sealed class Image : Graphic, ISpriteTarget
{
    float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Fills from the other end (right, top) or sweeps anticlockwise.</summary>
    public bool FillReversed { get; set; }

    /// <summary>The shown part of a filled image, clamped to 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The sub-rectangle of the picture shown, in fractions of it; (0, 0, 1, 1) is the whole picture.</summary>
    public RectF UvRect { get; set; } = RectF.Unit;
}
