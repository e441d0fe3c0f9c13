using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Platform.UI;

/// <summary>
/// A visible UI element (an image or a text label) drawn over its object's <see cref="UiRect"/>. Only graphics
/// are hit by the pointer; a control without one (a button) is reached through the graphics on it or below it.
/// </summary>
public abstract class Graphic : Component, IColorTarget
{
    UiRect? _rect;

    private protected Graphic() { }

    /// <summary>The colour scripts, fades and animations set.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The state tint a control puts on its target (pressed, disabled), kept apart from <see cref="Color"/> so a fade and a press never overwrite each other.</summary>
    public Color Tint { get; internal set; } = Color.White;

    /// <summary>What the host draws with: the colour times the tint.</summary>
    public Color DrawColor
    {
        get
        {
            var c = Color;
            var t = Tint;
            return new Color(c.R * t.R, c.G * t.G, c.B * t.B, c.A * t.A);
        }
    }

    /// <summary>Switched off, the graphic neither draws nor takes hits; its object stays active.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Whether the pointer can hit this graphic; off, taps go through it to what lies below.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The canvas that draws this graphic, while it is live.</summary>
    public Canvas? Canvas { get; internal set; }

    /// <summary>The nearest mask that clips this graphic (the host clips drawing to it), or null.</summary>
    public RectMask? Mask { get; internal set; }

    /// <summary>The rect on the same object; a graphic without one is neither drawn nor hit.</summary>
    public UiRect? Rect
    {
        get
        {
            if (_rect is null || _rect.IsDestroyed) _rect = GetComponent<UiRect>();
            return _rect;
        }
    }

    protected internal override void OnBecameLive()
    {
        Canvas = SceneObject.GetComponentInParent<Canvas>();
        Canvas?.MarkOrderDirty();
    }

    protected internal override void OnLeftLive()
    {
        Canvas?.MarkOrderDirty();
        Canvas = null;
        Mask = null;
    }

    // A copy goes live before the builder parents it under a canvas (leaderboard rows); moves inside a canvas change the order.
    protected internal override void OnParentChanged()
    {
        OnLeftLive();
        OnBecameLive();
    }

    protected internal override void ResetAfterClone()
    {
        _rect = null;
        Canvas = null;
        Mask = null;
        Tint = Color.White;
    }
}
